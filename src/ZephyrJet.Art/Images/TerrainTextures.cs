using System;
using System.Numerics;

namespace ZephyrJet.Art.Images;

/// <summary>
/// The ground seen from above: animated water (a loop of frames, <c>phase</c> 0..1), sand, grassland
/// with tree crowns, white coral. All tile without seams.
/// </summary>
internal static class TerrainTextures
{
    /// <summary>
    /// The strait's water: pale turquoise over white sand, the light's web moving on the bottom and
    /// long soft wind-lines across it. Painted light on purpose: the water meshes colour it down to
    /// the strait's blue and the deep channels, and leave it bright in the shallows.
    /// </summary>
    public static Pixmap ShallowSea(int size, float phase, int seed)
    {
        Vector4 trough = Rgb.Hex(0x78D2D6), body = Rgb.Hex(0x92E4DE), sand = Rgb.Hex(0xB4F0E2), glint = Rgb.Hex(0xF2FFFB);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float floor = Noise.Fbm(u * 3f, v * 3f, seed, 5, 3);
            Vector4 c = Rgb.Mix(trough, body, Shapes.SmoothStep(0.3f, 0.62f, floor));
            c = Rgb.Mix(c, sand, Shapes.SmoothStep(0.58f, 0.8f, floor) * 0.6f);
            (float wu, float wv) = Warp(u, v, seed + 3, 0.06f);
            float a = phase * MathF.Tau;
            float lines = Noise.Fbm((wu * 3f) + (0.3f * MathF.Cos(a)), (wv * 12f) + (0.3f * MathF.Sin(a)), seed + 7, 3, 3);
            c = Rgb.Shade(c, (Shapes.SmoothStep(0.45f, 0.7f, lines) - 0.5f) * 0.12f);
            float web = Ridges(u, v, phase, seed + 1, 4);
            float fine = Ridges(v, u, 1f - phase, seed + 2, 7);
            return Rgb.Mix(c, glint, (web * 0.35f) + (web * fine * 0.4f) + (fine * 0.12f));
        });
        return map;
    }

    /// <summary>Calm grey-blue water far below (the test range).</summary>
    public static Pixmap CalmWater(int size, float phase, int seed)
    {
        Vector4 low = Rgb.Hex(0x17587A), high = Rgb.Hex(0x2E86A8), glint = Rgb.Hex(0xBFE8F5);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float swell = Noise.Fbm((u * 3f) + (phase * 3f), v * 3f, seed, 4, 3);
            return Rgb.Mix(Rgb.Mix(low, high, swell), glint, Ridges(u, v, phase, seed + 1, 5) * 0.3f);
        });
        return map;
    }

    /// <summary>White clouds in soft banks, their alpha thinning to clear sky between them.</summary>
    public static Pixmap Clouds(int size, int seed)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float n = Noise.Fbm(u * 3f, v * 3f, seed, 4, 3);
            float body = Shapes.SmoothStep(0.36f, 0.6f, n);
            float shade = Shapes.SmoothStep(0.4f, 0.7f, Noise.Fbm((u * 3f) + 0.1f, (v * 3f) + 0.1f, seed, 4, 3));
            return new Vector4(Vector3.Lerp(new Vector3(0.78f, 0.84f, 0.95f), Vector3.One, shade), body);
        });
        return map;
    }

    /// <summary>Beach sand: wind ripples, speckles and darker wet patches.</summary>
    public static Pixmap Sand(int size, int seed)
    {
        Vector4 dry = Rgb.Hex(0xEAD7A4), wet = Rgb.Hex(0xC9AF7A), grain = Rgb.Hex(0xFFF4D6);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float warp = Noise.Fbm(u * 3f, v * 3f, seed, 3, 3);
            float ripple = 0.5f + (0.5f * MathF.Sin(((v * 16f) + (warp * 3f)) * MathF.Tau));
            Vector4 c = Rgb.Mix(dry, wet, Surface.Blotch(u, v, seed + 1, 3, 0.58f) * 0.6f);
            c = Rgb.Shade(c, (ripple - 0.5f) * 0.1f);
            float speck = Noise.Hash((int)(u * size), (int)(v * size), seed + 2);
            return speck > 0.93f ? Rgb.Mix(c, grain, 0.6f) : speck < 0.05f ? Rgb.Shade(c, -0.2f) : c;
        });
        return map;
    }

    /// <summary>Grassland seen from above: meadow with clumps of round tree crowns lit from the upper left.</summary>
    public static Pixmap Grass(int size, int seed)
    {
        Vector4 meadow = Rgb.Hex(0x6CB548), dry = Rgb.Hex(0x9CC25A), crown = Rgb.Hex(0x2F7A32), crownLight = Rgb.Hex(0x58A843), shade = Rgb.Hex(0x1D4A22);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector4 c = Rgb.Mix(meadow, dry, Surface.Blotch(u, v, seed, 4, 0.6f) * 0.7f);
            float woods = Noise.Fbm(u * 3f, v * 3f, seed + 1, 3, 3);
            (float d, float cell) = Noise.Cells(u * 14f, v * 14f, seed + 2, 14);
            if (cell < Shapes.SmoothStep(0.4f, 0.65f, woods))
            {
                (float dl, _) = Noise.Cells((u * 14f) + 0.08f, (v * 14f) + 0.08f, seed + 2, 14);
                float crownEdge = 1f - Shapes.SmoothStep(0.38f, 0.48f, d);
                Vector4 tree = Rgb.Mix(crown, crownLight, Shapes.SmoothStep(0.35f, 0.05f, dl));
                c = Rgb.Mix(Rgb.Mix(c, shade, (1f - crownEdge) * 0.5f * Shapes.SmoothStep(0.6f, 0.4f, d)), tree, crownEdge);
            }

            return c;
        });
        return map;
    }

    /// <summary>White coral: cream with pink and sea-green speckles and branching cell patterns.</summary>
    public static Pixmap Coral(int size, int seed)
    {
        Vector4 white = Rgb.Hex(0xF6F2E4), cream = Rgb.Hex(0xE6DCC2), pink = Rgb.Hex(0xF29C9C), green = Rgb.Hex(0x8FD6C0);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            (float d, float cell) = Noise.Cells(u * 12f, v * 12f, seed, 12);
            Vector4 c = Rgb.Mix(white, cream, Shapes.SmoothStep(0.2f, 0.6f, d));
            if (cell > 0.86f)
            {
                c = Rgb.Mix(c, pink, 0.7f * (1f - Shapes.SmoothStep(0.2f, 0.45f, d)));
            }
            else if (cell < 0.1f)
            {
                c = Rgb.Mix(c, green, 0.6f * (1f - Shapes.SmoothStep(0.2f, 0.45f, d)));
            }

            return c;
        });
        return map;
    }

    /// <summary>
    /// Thin bright filaments where smooth noise crosses its middle (the way light gathers on a sea
    /// floor), drifting round a circle as the phase runs so the loop closes; 0..1.
    /// </summary>
    private static float Ridges(float u, float v, float phase, int seed, int period)
    {
        float a = phase * MathF.Tau;
        (float wu, float wv) = Warp(u, v, seed + 11, 0.04f);
        float n = Noise.Fbm((wu * period) + MathF.Cos(a), (wv * period) + MathF.Sin(a), seed, 3, period);
        float ridge = 1f - MathF.Abs((2f * n) - 1f);
        return MathF.Pow(ridge, 10f);
    }

    /// <summary>Texture places pushed about by smooth noise (still tiling), so cell patterns lose their regular look.</summary>
    private static (float U, float V) Warp(float u, float v, int seed, float amount) =>
        (u + (amount * (Noise.Fbm(u * 3f, v * 3f, seed, 3, 3) - 0.5f)), v + (amount * (Noise.Fbm((u * 3f) + 5f, (v * 3f) + 5f, seed + 1, 3, 3) - 0.5f)));
}
