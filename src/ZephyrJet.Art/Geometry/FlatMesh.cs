using System;
using System.Collections.Generic;
using System.Numerics;

namespace ZephyrJet.Art.Geometry;

/// <summary>
/// Ground surfaces that change colour across them (water shading from deep to shallow, grass with
/// baked tree shadows): triangles with a colour per corner, lit as faces of their own like the rest
/// of the models, and joined with models built the usual way.
/// </summary>
internal sealed class FlatMesh
{
    private readonly List<ModelVertex> vertices = new();

    /// <summary>A triangle with a colour at each corner, wound counter-clockwise about its normal (up for any face that is not upside down).</summary>
    public void Triangle(Vector3 a, Vector4 ca, Vector3 b, Vector4 cb, Vector3 c, Vector4 cc, bool textured)
    {
        Vector3 cross = Vector3.Cross(b - a, c - a);
        if (cross.LengthSquared() < 1e-14f)
        {
            return;
        }

        if (cross.Y < 0f)
        {
            (b, c, cb, cc, cross) = (c, b, cc, cb, -cross);
        }

        Vector3 n = Vector3.Normalize(cross);
        vertices.Add(new ModelVertex(a, n, Vector2.Zero, ca, textured));
        vertices.Add(new ModelVertex(b, n, Vector2.Zero, cb, textured));
        vertices.Add(new ModelVertex(c, n, Vector2.Zero, cc, textured));
    }

    /// <summary>A quad a, b, c, d round its edge, as two triangles.</summary>
    public void Quad(Vector3 a, Vector4 ca, Vector3 b, Vector4 cb, Vector3 c, Vector4 cc, Vector3 d, Vector4 cd, bool textured)
    {
        Triangle(a, ca, b, cb, c, cc, textured);
        Triangle(a, ca, c, cc, d, cd, textured);
    }

    /// <summary>
    /// A flat patch in rings round a centre: ring 0 is the rim, the last the innermost, each ring a
    /// closed outline of the same point count at the height <paramref name="y"/>, coloured by <paramref name="colour"/> of its index.
    /// </summary>
    public void Rings(IReadOnlyList<Vector2[]> rings, Vector2 centre, float y, Func<int, Vector4> colour, bool textured)
    {
        for (int r = 0; r < rings.Count; r++)
        {
            Vector2[] outer = rings[r];
            Vector4 co = colour(r), ci = colour(r + 1);
            for (int i = 0; i < outer.Length; i++)
            {
                int j = (i + 1) % outer.Length;
                if (r + 1 < rings.Count)
                {
                    Vector2[] inner = rings[r + 1];
                    Quad(At(outer[i], y), co, At(outer[j], y), co, At(inner[j], y), ci, At(inner[i], y), ci, textured);
                }
                else
                {
                    Triangle(At(outer[i], y), co, At(outer[j], y), co, At(centre, y), ci, textured);
                }
            }
        }
    }

    /// <summary>This surface together with models built the usual way, as one model.</summary>
    public ModelMesh With(params ModelMesh[] others)
    {
        var all = new List<ModelVertex>(vertices);
        foreach (ModelMesh m in others)
        {
            all.AddRange(m.Vertices);
        }

        return new ModelMesh(all.ToArray());
    }

    public static Vector3 At(Vector2 p, float y) => new(p.X, y, p.Y);
}
