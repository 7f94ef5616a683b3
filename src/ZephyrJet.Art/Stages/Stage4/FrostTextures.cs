using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage4;

/// <summary>
/// The frost archipelago seen from above: cold slate-teal sea with drifting slush, wind-carved
/// snow, cracked floe ice and dark granite with snow in its hollows. All tile without seams.
/// </summary>
internal static class FrostTextures
{
    /// <summary>
    /// Deep cold water: slate-teal swell, dark troughs, grey slush drifting in streaks with the
    /// current and a few glints; dark enough that white floes and bright bullets stand out on it.
    /// </summary>
    public static Pixmap Sea(int size, float phase, int seed)
    {
        Vector4 trough = Rgb.Hex(0x17364A), body = Rgb.Hex(0x24546A), crest = Rgb.Hex(0x3A7388), slush = Rgb.Hex(0x9FB8C2), glint = Rgb.Hex(0xDDF2F8);
        var map = new Pixmap(size, size);
        float a = phase * MathF.Tau;
        map.Fill((u, v) =>
        {
            float swell = Noise.Fbm((u * 3f) + (0.25f * MathF.Cos(a)), (v * 3f) + (0.25f * MathF.Sin(a)), seed, 4, 3);
            Vector4 c = Rgb.Mix(trough, body, Shapes.SmoothStep(0.3f, 0.6f, swell));
            c = Rgb.Mix(c, crest, Shapes.SmoothStep(0.62f, 0.78f, swell) * 0.6f);
            float streak = Noise.Fbm((u * 2f) + (0.2f * MathF.Sin(a)), (v * 10f) + (0.2f * MathF.Cos(a)), seed + 3, 3, 2);
            float grains = Noise.Fbm(u * 16f, v * 16f, seed + 5, 2, 16);
            c = Rgb.Mix(c, slush, Shapes.SmoothStep(0.6f, 0.75f, streak) * Shapes.SmoothStep(0.45f, 0.7f, grains) * 0.4f);
            float sparkle = Noise.Fbm((u * 8f) + MathF.Cos(a), (v * 8f) + MathF.Sin(a), seed + 7, 2, 8);
            return Rgb.Mix(c, glint, Shapes.SmoothStep(0.8f, 0.88f, sparkle) * 0.3f);
        });
        return map;
    }

    /// <summary>Snow: white with blue-grey hollows and wind ridges (sastrugi) running across it.</summary>
    public static Pixmap Snow(int size, int seed)
    {
        Vector4 white = Rgb.Hex(0xF4F8FB), shade = Rgb.Hex(0xC6D6E4), blue = Rgb.Hex(0xA9C2DA);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float drift = Noise.Fbm(u * 4f, v * 4f, seed, 4, 4);
            Vector4 c = Rgb.Mix(white, shade, Shapes.SmoothStep(0.45f, 0.75f, drift));
            float warp = Noise.Fbm(u * 3f, v * 3f, seed + 1, 2, 3);
            float ridge = 0.5f + (0.5f * MathF.Sin(((u * 10f) + (v * 4f) + (warp * 2.5f)) * MathF.Tau));
            c = Rgb.Mix(c, blue, Shapes.SmoothStep(0.82f, 0.98f, ridge) * 0.35f);
            float speck = Noise.Hash((int)(u * size), (int)(v * size), seed + 2);
            return speck > 0.97f ? Rgb.Shade(c, 0.4f) : c;
        });
        return map;
    }

    /// <summary>Floe ice: white-cyan plates with fine blue cracks, pressure ridges and meltwater patches.</summary>
    public static Pixmap Ice(int size, int seed)
    {
        Vector4 white = Rgb.Hex(0xEEF7FB), cyan = Rgb.Hex(0xBFE3F0), melt = Rgb.Hex(0x7FC3DC), crack = Rgb.Hex(0x5E93B4);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector4 c = Rgb.Mix(white, cyan, Surface.Blotch(u, v, seed, 4, 0.55f) * 0.7f);
            c = Rgb.Mix(c, melt, Surface.Blotch(u, v, seed + 1, 6, 0.7f) * 0.6f);
            (float d, _) = Noise.Cells(u * 6f, v * 6f, seed + 2, 6);
            (float d2, _) = Noise.Cells((u * 6f) + 0.05f, (v * 6f) + 0.05f, seed + 2, 6);
            float edge = Shapes.SmoothStep(0.04f, 0f, MathF.Abs(d - d2));
            c = Rgb.Mix(c, crack, edge * 0.3f);
            float line = Shapes.SmoothStep(0.018f, 0f, MathF.Abs(Noise.Fbm(u * 5f, v * 5f, seed + 3, 3, 5) - 0.5f));
            return Rgb.Mix(c, crack, line * 0.7f);
        });
        return map;
    }

    /// <summary>Dark granite: grey speckled rock with lichen-dark streaks and snow lying in its hollows.</summary>
    public static Pixmap Rock(int size, int seed)
    {
        Vector4 grey = Rgb.Hex(0x5B636B), dark = Rgb.Hex(0x373D44), light = Rgb.Hex(0x858D95), snow = Rgb.Hex(0xEEF4F8);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float n = Noise.Fbm(u * 5f, v * 5f, seed, 4, 5);
            Vector4 c = Rgb.Mix(dark, grey, Shapes.SmoothStep(0.3f, 0.55f, n));
            c = Rgb.Mix(c, light, Shapes.SmoothStep(0.6f, 0.75f, n) * 0.6f);
            c = Rgb.Mix(c, dark, Surface.Streaks(u, v, seed + 1, 6) * 0.5f);
            float speck = Noise.Hash((int)(u * size), (int)(v * size), seed + 2);
            c = speck > 0.92f ? Rgb.Shade(c, 0.25f) : speck < 0.06f ? Rgb.Shade(c, -0.3f) : c;
            return Rgb.Mix(c, snow, Surface.Blotch(u, v, seed + 3, 4, 0.6f) * 0.9f);
        });
        return map;
    }
}
