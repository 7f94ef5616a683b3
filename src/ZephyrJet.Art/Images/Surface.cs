using System;

namespace ZephyrJet.Art.Images;

/// <summary>
/// Building blocks of the generated skins and ground textures, all in texture coordinates 0..1
/// and seamless across the edges: panel seams with rivets, camouflage blotches, grime, streaks.
/// </summary>
internal static class Surface
{
    /// <summary>
    /// How much a point lies on a panel seam (0..1): rows of panels <paramref name="rows"/> high,
    /// each row cut into panels of uneven width, seams <paramref name="width"/> wide (in 0..1 units).
    /// </summary>
    public static float PanelSeam(float u, float v, int rows, int seed, float width)
    {
        float rowV = v * rows;
        int row = (int)MathF.Floor(rowV);
        float inRow = rowV - row;
        float seamH = Edge(MathF.Min(inRow, 1f - inRow) / rows, width);
        int panels = 2 + (int)(Noise.Hash(row, 0, seed) * 3f);
        float shift = Noise.Hash(row, 1, seed);
        float pu = ((u + shift) % 1f) * panels;
        float inPanel = pu - MathF.Floor(pu);
        float seamV = Edge(MathF.Min(inPanel, 1f - inPanel) / panels, width);
        return MathF.Max(seamH, seamV);
    }

    /// <summary>Rivet dots in lines along the panel rows (0..1 coverage).</summary>
    public static float Rivets(float u, float v, int rows, int perRow, float radius)
    {
        float rowV = v * rows;
        float inRow = rowV - MathF.Floor(rowV);
        float du = (u * perRow) - MathF.Floor(u * perRow) - 0.5f;
        float dv = MathF.Min(MathF.Abs(inRow - 0.12f), MathF.Abs(inRow - 0.88f));
        float d = MathF.Sqrt((du * du / (perRow * perRow)) + (dv * dv / (rows * rows)));
        return 1f - Shapes.SmoothStep(radius * 0.6f, radius, d);
    }

    /// <summary>Soft-edged blotches where the noise rises over <paramref name="threshold"/> (camouflage).</summary>
    public static float Blotch(float u, float v, int seed, float scale, float threshold)
    {
        int period = (int)scale;
        float n = Noise.Fbm(u * period, v * period, seed, 3, period);
        return Shapes.SmoothStep(threshold - 0.015f, threshold + 0.015f, n);
    }

    /// <summary>Uneven dirt and wear, 0 (clean) to 1 (dirty).</summary>
    public static float Grime(float u, float v, int seed, int scale = 8) => Noise.Fbm(u * scale, v * scale, seed, 4, scale);

    /// <summary>Streaks running down the texture (rain-washed rust, soot).</summary>
    public static float Streaks(float u, float v, int seed, int columns)
    {
        float n = Noise.Fbm(u * columns, v * 2f, seed, 2, columns);
        float s = Noise.Value(u * columns * 4f, v * 0.5f, seed + 5, columns * 4);
        return Shapes.SmoothStep(0.55f, 0.8f, n) * (0.5f + (0.5f * s));
    }

    private static float Edge(float distance, float width) => 1f - Shapes.SmoothStep(width * 0.5f, width, distance);
}
