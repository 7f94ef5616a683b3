using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage8;

/// <summary>
/// The sky citadel seen from above: a sea of cloud under a high sun, heaped cloud banks, and the
/// pale stone and white marble the citadel is built of, inlaid with gold. Every picture tiles; the
/// cloud sea loops over its phase (0..1).
/// </summary>
internal static class SkyTextures
{
    private static readonly Vector4 Hollow = Rgb.Hex(0x5F6FA8);
    private static readonly Vector4 Cloud = Rgb.Hex(0xB9C0DC);
    private static readonly Vector4 Crest = Rgb.Hex(0xEEF0F8);
    private static readonly Vector4 Gold = Rgb.Hex(0xF2CB6A);

    /// <summary>Rolling cloud: soft billows drifting across, violet in the hollows between them, the sun's gold on their crests.</summary>
    public static Pixmap CloudSea(int size, float phase, int seed)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float drift = MathF.Sin(MathF.Tau * phase) * 0.08f;
            float billow = Noise.Fbm((u * 3f) + drift, (v * 3f) + (0.5f * drift), seed, 4, 3);
            float detail = Noise.Fbm((u * 8f) - drift, v * 8f, seed + 1, 3, 8);
            float body = Shapes.SmoothStep(0.3f, 0.7f, (0.75f * billow) + (0.25f * detail));
            Vector4 c = Rgb.Mix(Hollow, Cloud, body);
            c = Rgb.Mix(c, Crest, Shapes.SmoothStep(0.72f, 0.92f, body));
            float sun = Shapes.SmoothStep(0.6f, 0.85f, Noise.Fbm(u * 2f, v * 2f, seed + 2, 2, 2));
            return Rgb.Mix(c, Gold, sun * body * 0.35f);
        });
        return map;
    }

    /// <summary>The white of a cloud bank: bright billows with pale lavender in their folds.</summary>
    public static Pixmap CloudPuff(int size, int seed)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float n = Noise.Fbm(u * 4f, v * 4f, seed, 4, 4);
            return Rgb.Mix(Rgb.Mix(Hollow, Cloud, Shapes.SmoothStep(0.2f, 0.5f, n)), Crest, Shapes.SmoothStep(0.5f, 0.75f, n));
        });
        return map;
    }

    /// <summary>Paving of pale cream stone in courses, thin gold lines inlaid along every third seam.</summary>
    public static Pixmap SkyStone(int size, int seed) => Stone(size, Rgb.Hex(0xE2D6BC), seed, 6);

    /// <summary>The citadel's white marble: veined, in big blocks, gold along every third seam.</summary>
    public static Pixmap Marble(int size, int seed) => Stone(size, Rgb.Hex(0xF1EDE4), seed, 4);

    private static Pixmap Stone(int size, Vector4 stone, int seed, int rows)
    {
        var map = new Pixmap(size, size);
        Vector4 seam = Rgb.Shade(stone, -0.35f), vein = Rgb.Hex(0xA9A2B8);
        map.Fill((u, v) =>
        {
            float grain = Noise.Fbm(u * 8f, v * 8f, seed, 3, 8);
            Vector4 c = Rgb.Shade(stone, (grain - 0.5f) * 0.14f);
            c = Rgb.Mix(c, vein, Shapes.SmoothStep(0.02f, 0f, MathF.Abs(Noise.Fbm(u * 3f, v * 3f, seed + 4, 3, 3) - 0.5f)) * 0.5f);
            float joint = Surface.PanelSeam(u, v, rows, seed, 0.008f);
            bool inlaid = ((int)(v * rows) % 3) == 0;
            return Rgb.Mix(c, inlaid ? Gold : seam, joint * 0.85f);
        });
        return map;
    }
}
