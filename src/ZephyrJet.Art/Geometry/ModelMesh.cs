using System;
using System.Numerics;

namespace ZephyrJet.Art.Geometry;

/// <summary>One corner of a flat-shaded triangle: where it is, which way its face looks, its colour and texture place.</summary>
/// <param name="Textured">False for parts painted in their colour alone (canopies, nozzles, lamps): the skin texture stays off them.</param>
internal readonly record struct ModelVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Colour, bool Textured);

/// <summary>The box that holds a model, in its own axes.</summary>
internal readonly record struct ModelBounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) * 0.5f;
}

/// <summary>
/// A generated low-poly model in the game's own axes (x right, y up, z forward, the nose along +z):
/// a list of flat-shaded triangles, three vertices each, and the box that holds them.
/// </summary>
internal sealed class ModelMesh
{
    public ModelMesh(ModelVertex[] vertices)
    {
        if (vertices.Length == 0 || vertices.Length % 3 != 0)
        {
            throw new ArgumentException($"A model needs whole triangles, not {vertices.Length} vertices.", nameof(vertices));
        }

        Vertices = vertices;
        Vector3 min = vertices[0].Position, max = vertices[0].Position;
        foreach (ModelVertex v in vertices)
        {
            min = Vector3.Min(min, v.Position);
            max = Vector3.Max(max, v.Position);
        }

        Bounds = new ModelBounds(min, max);
    }

    public ModelVertex[] Vertices { get; }

    public int TriangleCount => Vertices.Length / 3;

    public ModelBounds Bounds { get; }

    public Vector3 Min => Bounds.Min;

    public Vector3 Max => Bounds.Max;

    public Vector3 Size => Bounds.Size;

    public Vector3 Centre => Bounds.Centre;
}
