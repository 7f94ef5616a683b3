using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage5;

/// <summary>
/// The jungle coast seen from above: the rainforest canopy, the emerald sea (a loop of frames),
/// mossy temple stone and red clay. All tile without seams.
/// </summary>
internal static class JungleTextures
{
    private static readonly Vector4[] Crowns =
    [
        Rgb.Hex(0x1F5E2B), Rgb.Hex(0x2D7434), Rgb.Hex(0x3E8A3A), Rgb.Hex(0x24663A), Rgb.Hex(0x4F9A3E), Rgb.Hex(0x1A4F2A),
    ];

    private static readonly Vector4 Gap = Rgb.Hex(0x0C2A16);
    private static readonly Vector4 Blossom = Rgb.Hex(0xC7708E);
    private static readonly Vector4 Gold = Rgb.Hex(0xBFAE4E);

    /// <summary>
    /// Crowns packed shoulder to shoulder, each a dome lit from the upper left in one of the
    /// forest's greens, deep shade in the gaps, here and there a tree in pink or yellow flower.
    /// </summary>
    public static Pixmap Canopy(int size, int seed)
    {
        const int cells = 18;
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            (float d, float cell) = Noise.Cells(u * cells, v * cells, seed, cells);
            (float lit, _) = Noise.Cells((u * cells) + 0.12f, (v * cells) + 0.12f, seed, cells);
            Vector4 crown = cell > 0.988f ? Blossom : cell > 0.975f ? Gold : Crowns[(int)(cell * 61f) % Crowns.Length];
            float big = Noise.Fbm(u * 3f, v * 3f, seed + 1, 3, 3);
            crown = Rgb.Shade(crown, ((big - 0.5f) * 0.3f) + (Shapes.SmoothStep(0.5f, 0.1f, lit) * 0.25f) - (Shapes.SmoothStep(0.2f, 0.6f, d) * 0.35f));
            float leaf = Noise.Value(u * 96f, v * 96f, seed + 2, 96);
            crown = Rgb.Shade(crown, (leaf - 0.5f) * 0.12f);
            return Rgb.Mix(crown, Gap, Shapes.SmoothStep(0.55f, 0.75f, d));
        });
        return map;
    }

    /// <summary>The sea: emerald and teal over the shelf, slow swell and bright glints; the coast meshes darken it offshore and brown it in the rivers.</summary>
    public static Pixmap Sea(int size, float phase, int seed)
    {
        Vector4 trough = Rgb.Hex(0x2A9C8C), crest = Rgb.Hex(0x46BCA4), glint = Rgb.Hex(0xE4FFF4);
        float a = phase * MathF.Tau;
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float swell = Noise.Fbm((u * 3f) + (0.3f * MathF.Cos(a)), (v * 3f) + (0.3f * MathF.Sin(a)), seed, 4, 3);
            Vector4 c = Rgb.Mix(trough, crest, Shapes.SmoothStep(0.35f, 0.7f, swell));
            float chop = Noise.Fbm((u * 10f) + MathF.Sin(a), (v * 10f) + MathF.Cos(a), seed + 3, 2, 10);
            float sparkle = MathF.Pow(1f - MathF.Abs((2f * chop) - 1f), 12f);
            return Rgb.Mix(c, glint, sparkle * 0.6f);
        });
        return map;
    }

    /// <summary>Grey temple blocks in courses, moss creeping over them.</summary>
    public static Pixmap Stone(int size, int seed)
    {
        Vector4 stone = Rgb.Hex(0xA39E8A), moss = Rgb.Hex(0x5E8A3C);
        Pixmap map = SkinTextures.Concrete(size, stone, seed, 6);
        map.Apply((p, u, v) => Rgb.Mix(p, moss, Surface.Blotch(u, v, seed + 3, 5, 0.55f) * 0.75f));
        return map;
    }

    /// <summary>Red laterite clay, rutted and puddled.</summary>
    public static Pixmap Clay(int size, int seed)
    {
        Vector4 clay = Rgb.Hex(0xB0553A), dry = Rgb.Hex(0xC87A52), puddle = Rgb.Hex(0x6E3A2C);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector4 c = Rgb.Mix(clay, dry, Surface.Blotch(u, v, seed, 4, 0.55f) * 0.7f);
            float rut = 0.5f + (0.5f * MathF.Sin(((u * 10f) + (Noise.Fbm(u * 3f, v * 3f, seed + 1, 2, 3) * 2f)) * MathF.Tau));
            c = Rgb.Shade(c, (rut - 0.5f) * 0.12f);
            return Rgb.Mix(c, puddle, Shapes.SmoothStep(0.68f, 0.72f, Noise.Fbm(u * 5f, v * 5f, seed + 2, 3, 5)) * 0.7f);
        });
        return map;
    }
}
