using System;
using System.Collections.Generic;
using System.Numerics;

namespace ZephyrJet.Art.Geometry;

/// <summary>Vertices shared by the triangles over them: each corner once, the triangles as index triples.</summary>
internal sealed record IndexedPart(ModelVertex[] Vertices, ushort[] Indices);

/// <summary>
/// A model made ready for drawing: its skinned and its plain faces as separate indexed parts (they
/// go to different textures), and its outline shell as positions alone, corners shared between
/// every face that meets there. Sharing corners sends the GPU a third to a half fewer vertices.
/// </summary>
internal sealed class ModelParts
{
    private ModelParts(IndexedPart textured, IndexedPart plain, Vector3[] shell, ushort[] shellIndices)
    {
        Textured = textured;
        Plain = plain;
        Shell = shell;
        ShellIndices = shellIndices;
    }

    public IndexedPart Textured { get; }

    public IndexedPart Plain { get; }

    public Vector3[] Shell { get; }

    public ushort[] ShellIndices { get; }

    public static ModelParts Of(ModelMesh mesh)
    {
        var shellAt = new Dictionary<Vector3, ushort>();
        var shell = new List<Vector3>();
        var shellIndices = new List<ushort>();
        foreach (ModelVertex v in mesh.Vertices)
        {
            if (!shellAt.TryGetValue(v.Position, out ushort index))
            {
                index = Checked(shell.Count);
                shellAt.Add(v.Position, index);
                shell.Add(v.Position);
            }

            shellIndices.Add(index);
        }

        return new ModelParts(Part(mesh, textured: true), Part(mesh, textured: false), shell.ToArray(), shellIndices.ToArray());
    }

    private static IndexedPart Part(ModelMesh mesh, bool textured)
    {
        var at = new Dictionary<ModelVertex, ushort>();
        var vertices = new List<ModelVertex>();
        var indices = new List<ushort>();
        ModelVertex[] all = mesh.Vertices;
        for (int i = 0; i < all.Length; i += 3)
        {
            if (all[i].Textured != textured)
            {
                continue;
            }

            for (int k = 0; k < 3; k++)
            {
                ModelVertex v = all[i + k];
                if (!at.TryGetValue(v, out ushort index))
                {
                    index = Checked(vertices.Count);
                    at.Add(v, index);
                    vertices.Add(v);
                }

                indices.Add(index);
            }
        }

        return new IndexedPart(vertices.ToArray(), indices.ToArray());
    }

    private static ushort Checked(int index) =>
        index < ushort.MaxValue ? (ushort)index : throw new InvalidOperationException("A model has more corners than 16-bit indices reach.");
}
