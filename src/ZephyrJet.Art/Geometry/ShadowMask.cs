using System;
using System.Collections.Generic;
using System.Numerics;

namespace ZephyrJet.Art.Geometry;

/// <summary>
/// A model's footprint seen from above as a soft mask: a grid of points over the model's x–z
/// plane (at the model's middle height), each with how much of the model covers it, blurred so
/// the edge fades (and raised so the most covered point is full shadow); only the grid cells the
/// footprint touches are kept, as triangles over the points.
/// </summary>
internal sealed class ShadowMask
{
    /// <summary>The fewest cells along the longer side of a footprint (a plane's).</summary>
    public const int Cells = 14;

    /// <summary>The most cells along the longer side (a boss's), however long it is.</summary>
    public const int MostCells = 30;

    /// <summary>Cells need be no smaller than this, in model units: a big model's edge fades over a few of them.</summary>
    public const float FineCell = 0.45f;

    /// <summary>Grid points past the footprint on every side, room for the blur.</summary>
    private const int Margin = 2;

    private ShadowMask(Vector3[] points, float[] alpha, int[] triangles)
    {
        Points = points;
        Alpha = alpha;
        Triangles = triangles;
    }

    /// <summary>Grid points in model space.</summary>
    public Vector3[] Points { get; }

    /// <summary>How much shadow each point has, 0..1.</summary>
    public float[] Alpha { get; }

    /// <summary>Index triples over <see cref="Points"/>, turning counter-clockwise seen from above (raylib's mirrored space).</summary>
    public int[] Triangles { get; }

    public static ShadowMask Of(ModelMesh mesh)
    {
        Vector3 min = mesh.Min, size = Vector3.Max(mesh.Size, new Vector3(1e-3f));
        float longest = MathF.Max(size.X, size.Z);
        float cell = MathF.Min(longest / Cells, MathF.Max(longest / MostCells, FineCell));
        int nx = (int)MathF.Ceiling(size.X / cell) + 1 + (2 * Margin);
        int nz = (int)MathF.Ceiling(size.Z / cell) + 1 + (2 * Margin);
        float x0 = mesh.Centre.X - ((nx - 1) * cell * 0.5f), z0 = mesh.Centre.Z - ((nz - 1) * cell * 0.5f);
        var cover = new float[nx * nz];
        ModelVertex[] v = mesh.Vertices;
        for (int t = 0; t < v.Length; t += 3)
        {
            Cover(cover, nx, nz, x0, z0, cell, Flat(v[t].Position), Flat(v[t + 1].Position), Flat(v[t + 2].Position));
        }

        Blur(cover, nx, nz);
        Blur(cover, nx, nz);

        // Thin wings blur to half their cover: the darkest point of every footprint is full shadow.
        float peak = 0f;
        foreach (float c in cover)
        {
            peak = MathF.Max(peak, c);
        }

        for (int k = 0; k < cover.Length && peak > 0.05f; k++)
        {
            cover[k] = MathF.Min(1f, cover[k] / peak);
        }

        float y = min.Y + (size.Y * 0.5f);
        var index = new int[nx * nz];
        Array.Fill(index, -1);
        var points = new List<Vector3>();
        var alpha = new List<float>();
        var triangles = new List<int>();
        int At(int i, int j)
        {
            int k = (j * nx) + i;
            if (index[k] < 0)
            {
                index[k] = points.Count;
                points.Add(new Vector3(x0 + (i * cell), y, z0 + (j * cell)));
                alpha.Add(cover[k]);
            }

            return index[k];
        }

        const float Empty = 0.01f;
        for (int j = 0; j + 1 < nz; j++)
        {
            for (int i = 0; i + 1 < nx; i++)
            {
                int k = (j * nx) + i;
                if (cover[k] < Empty && cover[k + 1] < Empty && cover[k + nx] < Empty && cover[k + nx + 1] < Empty)
                {
                    continue;
                }

                int a = At(i, j), b = At(i + 1, j), c = At(i + 1, j + 1), d = At(i, j + 1);
                triangles.AddRange([a, c, b, a, d, c]);
            }
        }

        return new ShadowMask(points.ToArray(), alpha.ToArray(), triangles.ToArray());
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    /// <summary>Marks the grid points inside a triangle seen from above (faces seen edge on cover nothing).</summary>
    private static void Cover(float[] cover, int nx, int nz, float x0, float z0, float cell, Vector2 a, Vector2 b, Vector2 c)
    {
        float area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-7f)
        {
            return;
        }

        int i0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.X, MathF.Min(b.X, c.X)) - x0) / cell));
        int i1 = Math.Min(nx - 1, (int)MathF.Ceiling((MathF.Max(a.X, MathF.Max(b.X, c.X)) - x0) / cell));
        int j0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - z0) / cell));
        int j1 = Math.Min(nz - 1, (int)MathF.Ceiling((MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) - z0) / cell));
        float sign = MathF.Sign(area);
        for (int j = j0; j <= j1; j++)
        {
            for (int i = i0; i <= i1; i++)
            {
                var p = new Vector2(x0 + (i * cell), z0 + (j * cell));
                if (Cross(b - a, p - a) * sign >= 0f && Cross(c - b, p - b) * sign >= 0f && Cross(a - c, p - c) * sign >= 0f)
                {
                    cover[(j * nx) + i] = 1f;
                }
            }
        }
    }

    /// <summary>A 3 × 3 blur, the edge points reading as empty beyond the grid.</summary>
    private static void Blur(float[] cover, int nx, int nz)
    {
        var copy = (float[])cover.Clone();
        for (int j = 0; j < nz; j++)
        {
            for (int i = 0; i < nx; i++)
            {
                float sum = 0f;
                for (int dj = -1; dj <= 1; dj++)
                {
                    for (int di = -1; di <= 1; di++)
                    {
                        int x = i + di, z = j + dj;
                        if (x >= 0 && x < nx && z >= 0 && z < nz)
                        {
                            float w = (di == 0 ? 2f : 1f) * (dj == 0 ? 2f : 1f);
                            sum += copy[(z * nx) + x] * w;
                        }
                    }
                }

                cover[(j * nx) + i] = sum / 16f;
            }
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
