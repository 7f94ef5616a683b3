using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage6;

/// <summary>
/// The volcanic isles seen from above, every picture tiling: the ash-grey sea and the molten lava
/// (loops of frames that play like water), grey-black ash, and black basalt split by glowing cracks.
/// </summary>
internal static class VolcanoTextures
{
    private static readonly Vector4 Glow = Rgb.Hex(0xFF6A1A);

    /// <summary>Dark slate water under a film of ash: a slow swell, pale ash flecks drifting round with the phase.</summary>
    public static Pixmap Sea(int size, float phase, int seed)
    {
        Vector4 deep = Rgb.Hex(0x1E2A30), swell = Rgb.Hex(0x34464C), ash = Rgb.Hex(0x8A8C88);
        float a = phase * MathF.Tau;
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector4 c = Rgb.Mix(deep, swell, Noise.Fbm((u * 3f) + (0.4f * MathF.Cos(a)), (v * 3f) + (0.4f * MathF.Sin(a)), seed, 4, 3));
            float film = Noise.Fbm((u * 8f) + MathF.Sin(a), (v * 8f) + MathF.Cos(a), seed + 1, 3, 8);
            return Rgb.Mix(c, ash, Shapes.SmoothStep(0.62f, 0.8f, film) * 0.35f);
        });
        return map;
    }

    /// <summary>Molten rock: bright orange veins between dark crust plates that drift round with the phase.</summary>
    public static Pixmap Lava(int size, float phase, int seed)
    {
        Vector4 hot = Rgb.Hex(0xFFD24A), crust = Rgb.Hex(0x3A1A10);
        float a = phase * MathF.Tau;
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            (float d, float cell) = Noise.Cells((u * 6f) + (0.25f * MathF.Cos(a)), (v * 6f) + (0.25f * MathF.Sin(a)), seed, 6);
            float vein = 1f - Shapes.SmoothStep(0.25f, 0.55f, d);
            Vector4 c = Rgb.Mix(crust, Rgb.Mix(Glow, hot, cell), 1f - vein);
            return Rgb.Mix(c, hot, Shapes.SmoothStep(0.7f, 0.95f, Noise.Fbm(u * 4f, v * 4f, seed + 1, 3, 4)) * 0.4f);
        });
        return map;
    }

    /// <summary>Volcanic ash in soft drifts, grey over black, with cinders.</summary>
    public static Pixmap Ash(int size, int seed)
    {
        Vector4 dark = Rgb.Hex(0x2C2A2A), grey = Rgb.Hex(0x5A5652), cinder = Rgb.Hex(0x8A3A22);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector4 c = Rgb.Mix(dark, grey, Shapes.SmoothStep(0.3f, 0.75f, Noise.Fbm(u * 4f, v * 4f, seed, 4, 4)));
            float ripple = 0.5f + (0.5f * MathF.Sin(((v * 12f) + (Noise.Fbm(u * 3f, v * 3f, seed + 1, 3, 3) * 4f)) * MathF.Tau));
            c = Rgb.Shade(c, (ripple - 0.5f) * 0.12f);
            float speck = Noise.Hash((int)(u * size), (int)(v * size), seed + 2);
            return speck > 0.97f ? cinder : speck < 0.05f ? Rgb.Shade(c, 0.25f) : c;
        });
        return map;
    }

    /// <summary>Black basalt in rough plates, its cracks glowing orange from the heat under it.</summary>
    public static Pixmap Basalt(int size, int seed)
    {
        Vector4 black = Rgb.Hex(0x1C1A1A), plate = Rgb.Hex(0x34302E);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            (float d, float cell) = Noise.Cells(u * 7f, v * 7f, seed, 7);
            Vector4 c = Rgb.Mix(black, plate, cell * Shapes.SmoothStep(0.1f, 0.5f, d));
            float crack = 1f - Shapes.SmoothStep(0f, 0.03f, MathF.Abs(Noise.Fbm(u * 4f, v * 4f, seed + 1, 3, 4) - 0.5f));
            return Rgb.Mix(c, Glow, crack * 0.85f);
        });
        return map;
    }
}
