using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages;

/// <summary>
/// The dawn ocean seen from above: water coloured by a pink sky, long swells rolling slowly across
/// it, the sun's sparkle, and dark rock lit rose. Every picture tiles; the water ones loop over
/// their phase (0..1).
/// </summary>
internal static class DawnTextures
{
    /// <summary>Whole swells down one repeat of the texture, so it tiles.</summary>
    private const int Swells = 3;

    /// <summary>The open sea: rose water, violet in the troughs of long slow swells, a few gold glints on their crests.</summary>
    public static Pixmap Sea(int size, float phase, int seed) => Water(size, phase, seed, 0f);

    /// <summary>
    /// The low sun's path on the sea: the same water, turning to sparkling gold towards the middle
    /// across (u = 0) and back to the plain sea at u = ±0.5, so a band one repeat wide centred on a
    /// repeat's edge meets the sea round it without a line.
    /// </summary>
    public static Pixmap SunPath(int size, float phase, int seed) => Water(size, phase, seed, 1f);

    private static Pixmap Water(int size, float phase, int seed, float sun)
    {
        Vector4 trough = Rgb.Hex(0x9A7FAE), body = Rgb.Hex(0xC995AC), crest = Rgb.Hex(0xEEB49F), glint = Rgb.Hex(0xFFE6B0), gold = Rgb.Hex(0xFFD48A);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float tone = Noise.Fbm(u * 2f, v * 2f, seed + 2, 3, 2);
            float wander = Noise.Fbm(u * 4f, v * 4f, seed, 4, 4);
            float swell = 0.5f + (0.5f * MathF.Sin(MathF.Tau * ((Swells * v) + phase + (0.2f * MathF.Sin(MathF.Tau * u)) + (0.6f * wander))));
            Vector4 c = Rgb.Mix(trough, body, (0.35f * swell) + (0.65f * Shapes.SmoothStep(0.3f, 0.7f, tone)));
            c = Rgb.Mix(c, crest, Shapes.SmoothStep(0.85f, 1f, swell) * 0.3f);
            float sparkle = Shapes.SmoothStep(0.7f, 0.9f, Noise.Fbm(u * 8f, (v * 8f) + (8f * phase), seed + 1, 2, 8));
            float path = sun * MathF.Pow(MathF.Cos(MathF.PI * u), 2f);
            c = Rgb.Mix(c, gold, path * 0.45f);
            return Rgb.Mix(c, glint, sparkle * ((0.25f * swell) + (0.75f * path)));
        });
        return map;
    }

    public static Pixmap Rock(int size, int seed)
    {
        Vector4 shadow = Rgb.Hex(0x3B2C46), stone = Rgb.Hex(0x6B4E63), lit = Rgb.Hex(0xD98E8C);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float n = Noise.Fbm(u * 4f, v * 4f, seed, 4, 4);
            return Rgb.Mix(Rgb.Mix(shadow, stone, Shapes.SmoothStep(0.25f, 0.55f, n)), lit, Shapes.SmoothStep(0.6f, 0.85f, n));
        });
        return map;
    }
}
