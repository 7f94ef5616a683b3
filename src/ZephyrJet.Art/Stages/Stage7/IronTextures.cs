using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage7;

/// <summary>
/// The iron harbour seen from above: oily dark water with drifting slicks, stained dock concrete
/// with its joints, and rusting steel plates. All tile without seams.
/// </summary>
internal static class IronTextures
{
    /// <summary>
    /// Harbour water: a dark grey-green chop, slicks of oil drifting in slow swirls with a faint
    /// sheen at their edges, and flecks of litter; dark and dull, so bright fire reads on it.
    /// </summary>
    public static Pixmap Water(int size, float phase, int seed)
    {
        Vector4 deep = Rgb.Hex(0x1E2A2A), body = Rgb.Hex(0x2F3F3C), chop = Rgb.Hex(0x45574F), slick = Rgb.Hex(0x1A2022), sheen = Rgb.Hex(0x4C4A5E);
        var map = new Pixmap(size, size);
        float a = phase * MathF.Tau;
        map.Fill((u, v) =>
        {
            float swell = Noise.Fbm((u * 4f) + (0.3f * MathF.Cos(a)), (v * 4f) + (0.3f * MathF.Sin(a)), seed, 4, 4);
            Vector4 c = Rgb.Mix(deep, body, Shapes.SmoothStep(0.3f, 0.6f, swell));
            c = Rgb.Mix(c, chop, Shapes.SmoothStep(0.64f, 0.8f, swell) * 0.5f);
            float oil = Noise.Fbm((u * 2f) + (0.15f * MathF.Sin(a)), (v * 2f) + (0.15f * MathF.Cos(a)), seed + 3, 3, 2);
            float inside = Shapes.SmoothStep(0.58f, 0.64f, oil);
            c = Rgb.Mix(c, slick, inside * 0.45f);
            float rim = inside * (1f - Shapes.SmoothStep(0.64f, 0.7f, oil));
            c = Rgb.Mix(c, sheen, rim * 0.35f);
            float fleck = Noise.Hash((int)(u * size), (int)(v * size), seed + 5);
            return fleck > 0.995f ? Rgb.Mix(c, Rgb.Hex(0x9A8F78), 0.6f) : c;
        });
        return map;
    }

    /// <summary>Dock concrete: big grey slabs with dark joints, oil stains, rust streaks and tyre marks.</summary>
    public static Pixmap Concrete(int size, int seed)
    {
        Vector4 grey = Rgb.Hex(0x8E8F8C), stain = Rgb.Hex(0x55524C), rust = Rgb.Hex(0x8A5432);
        Pixmap map = SkinTextures.Concrete(size, grey, seed, 4);
        map.Apply((p, u, v) =>
        {
            Vector4 c = Rgb.Mix(p, stain, Surface.Blotch(u, v, seed + 7, 4, 0.62f) * 0.6f);
            c = Rgb.Mix(c, rust, Surface.Streaks(u, v, seed + 8, 6) * 0.35f);
            float track = Shapes.SmoothStep(0.02f, 0f, MathF.Abs(((u * 3f) % 1f) - 0.5f)) * Noise.Fbm(u * 3f, v * 8f, seed + 9, 2, 3);
            return Rgb.Mix(c, stain, track * 0.4f);
        });
        return map;
    }

    /// <summary>Rusting steel: riveted plates in flaking grey paint over orange-brown rust.</summary>
    public static Pixmap Steel(int size, int seed)
    {
        Vector4 paint = Rgb.Hex(0x6E747A), rust = Rgb.Hex(0x9A4E26), dark = Rgb.Hex(0x4A2A1A);
        Pixmap map = SkinTextures.Metal(size, paint, seed, 4, 0.3f);
        map.Apply((p, u, v) =>
        {
            Vector4 c = Rgb.Mix(p, rust, Surface.Blotch(u, v, seed + 3, 6, 0.55f) * 0.8f);
            return Rgb.Mix(c, dark, Surface.Streaks(u, v, seed + 4, 8) * 0.5f);
        });
        return map;
    }
}
