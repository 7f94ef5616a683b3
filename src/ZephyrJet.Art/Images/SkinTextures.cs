using System;
using System.Numerics;

namespace ZephyrJet.Art.Images;

/// <summary>
/// The skins of models: painted metal with panel seams and rivets, camouflage, naval grey, gold
/// foil, warning stripes, scorched plates. Every one tiles and shows detail at a glance from above.
/// </summary>
internal static class SkinTextures
{
    /// <summary>Panelled metal in a colour that brightens towards the middle of each panel, with seams, rivets and wear.</summary>
    public static Pixmap Metal(int size, Vector4 baseColour, int seed, int rows = 6, float wear = 0.25f)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float grime = Surface.Grime(u, v, seed);
            float brushed = Noise.Value(u * 64f, v * 4f, seed + 1, 64);
            Vector4 c = Rgb.Shade(baseColour, ((brushed - 0.5f) * 0.12f) - ((grime - 0.5f) * wear));
            c = Rgb.Mix(c, Rgb.Shade(baseColour, -0.55f), Surface.PanelSeam(u, v, rows, seed, 0.006f) * 0.8f);
            return Rgb.Mix(c, Rgb.Shade(baseColour, 0.35f), Surface.Rivets(u, v, rows, 24, 0.004f) * 0.6f);
        });
        return map;
    }

    /// <summary>Two or three colours in soft blotches over panelled metal.</summary>
    public static Pixmap Camouflage(int size, Vector4 a, Vector4 b, Vector4? c, int seed)
    {
        Pixmap map = Metal(size, a, seed, 5, 0.2f);
        map.Apply((p, u, v) =>
        {
            float shade = p.X / MathF.Max(a.X, 0.05f);
            Vector4 paint = Rgb.Mix(p, Rgb.Shade(b, (shade - 1f) * 0.8f), Surface.Blotch(u, v, seed + 11, 4, 0.52f));
            if (c is Vector4 third)
            {
                paint = Rgb.Mix(paint, Rgb.Shade(third, (shade - 1f) * 0.8f), Surface.Blotch(u, v, seed + 23, 4, 0.6f));
            }

            return paint;
        });
        return map;
    }

    /// <summary>Bold diagonal bands of two colours (the wasp's warning livery, the drone's target paint).</summary>
    public static Pixmap Stripes(int size, Vector4 a, Vector4 b, int bands, int seed)
    {
        Pixmap map = Metal(size, a, seed, 4, 0.15f);
        map.Apply((p, u, v) =>
        {
            float t = ((u + v) * bands) % 1f;
            float band = Shapes.SmoothStep(0.47f, 0.5f, t) * (1f - Shapes.SmoothStep(0.97f, 1f, t));
            return Rgb.Mix(p, Rgb.Shade(b, (p.X / MathF.Max(a.X, 0.05f)) - 1f), band);
        });
        return map;
    }

    /// <summary>Crinkled gold foil (satellites).</summary>
    public static Pixmap Foil(int size, int seed)
    {
        var map = new Pixmap(size, size);
        Vector4 gold = Rgb.Hex(0xD8A93B), light = Rgb.Hex(0xFFE7A0), dark = Rgb.Hex(0x7A5418);
        map.Fill((u, v) =>
        {
            (float d, float cell) = Noise.Cells(u * 10f, v * 10f, seed, 10);
            float facet = (cell * 0.8f) + (d * 0.4f);
            return facet > 0.7f ? Rgb.Mix(gold, light, (facet - 0.7f) * 3f) : Rgb.Mix(dark, gold, facet / 0.7f);
        });
        return map;
    }

    /// <summary>A ship's grey: big plates, vertical rust streaks, a darker deck line.</summary>
    public static Pixmap Naval(int size, Vector4 grey, int seed)
    {
        Pixmap map = Metal(size, grey, seed, 4, 0.3f);
        Vector4 rust = Rgb.Hex(0x8A4B25);
        map.Apply((p, u, v) => Rgb.Mix(p, rust, Surface.Streaks(u, v, seed + 9, 6) * 0.45f));
        return map;
    }

    /// <summary>Concrete: speckled grey slabs with hairline cracks.</summary>
    public static Pixmap Concrete(int size, Vector4 grey, int seed, int slabs = 4)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float speckle = Noise.Hash((int)(u * size), (int)(v * size), seed);
            float patch = Surface.Grime(u, v, seed + 1, 6);
            Vector4 c = Rgb.Shade(grey, ((speckle - 0.5f) * 0.12f) - ((patch - 0.5f) * 0.3f));
            float crack = Shapes.SmoothStep(0.02f, 0.0f, MathF.Abs(Noise.Fbm(u * 6f, v * 6f, seed + 2, 3, 6) - 0.5f));
            c = Rgb.Mix(c, Rgb.Shade(grey, -0.4f), crack * 0.6f);
            return Rgb.Mix(c, Rgb.Shade(grey, -0.35f), Surface.PanelSeam(u, v, slabs, seed + 3, 0.008f) * 0.7f);
        });
        return map;
    }

    /// <summary>Corrugated, rusting sheet metal.</summary>
    public static Pixmap Rust(int size, int seed)
    {
        var map = new Pixmap(size, size);
        Vector4 paint = Rgb.Hex(0x9A5A36), rust = Rgb.Hex(0xB4552A), dark = Rgb.Hex(0x4E2A18);
        map.Fill((u, v) =>
        {
            float ridge = 0.5f + (0.5f * MathF.Sin(u * MathF.Tau * 24f));
            float spots = Surface.Blotch(u, v, seed, 8, 0.5f);
            Vector4 c = Rgb.Mix(paint, rust, spots);
            c = Rgb.Shade(c, (ridge - 0.5f) * 0.35f);
            return Rgb.Mix(c, dark, Surface.Streaks(u, v, seed + 4, 8) * 0.5f);
        });
        return map;
    }

    /// <summary>
    /// A skin after heavy hits: the same plates blackened in patches, torn open along cracks, with
    /// embers glowing in the worst burns.
    /// </summary>
    public static Pixmap Broken(Pixmap skin, int seed)
    {
        var map = new Pixmap(skin.Width, skin.Height);
        Vector4 soot = Rgb.Hex(0x1A1614), ember = Rgb.Hex(0xFF7A2A);
        map.Fill((u, v) =>
        {
            Vector4 c = skin[Math.Min((int)(u * skin.Width), skin.Width - 1), Math.Min((int)(v * skin.Height), skin.Height - 1)];
            float burn = Surface.Blotch(u, v, seed, 4, 0.5f);
            c = Rgb.Mix(c, soot, burn * 0.85f);
            float crack = Shapes.SmoothStep(0.025f, 0f, MathF.Abs(Noise.Fbm(u * 5f, v * 5f, seed + 3, 3, 5) - 0.5f));
            c = Rgb.Mix(c, soot, crack);
            float glow = burn * Shapes.SmoothStep(0.62f, 0.8f, Noise.Fbm(u * 8f, v * 8f, seed + 7, 2, 8));
            return Rgb.Mix(c, ember, glow);
        });
        return map;
    }

    /// <summary>One flat colour (the white of a hit flash).</summary>
    public static Pixmap Flat(int size, Vector4 colour)
    {
        var map = new Pixmap(size, size);
        map.Fill((_, _) => colour);
        return map;
    }

    /// <summary>Rough wooden planks (crate skins).</summary>
    public static Pixmap Planks(int size, Vector4 wood, int seed)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float plank = MathF.Floor(v * 6f);
            float grain = Noise.Value(u * 40f, (v * 6f) + (plank * 7f), seed, 40);
            Vector4 c = Rgb.Shade(wood, ((Noise.Hash((int)plank, 0, seed) - 0.5f) * 0.25f) + ((grain - 0.5f) * 0.2f));
            float gap = 1f - Shapes.SmoothStep(0f, 0.03f, MathF.Min((v * 6f) - plank, 1f - ((v * 6f) - plank)));
            return Rgb.Mix(c, Rgb.Shade(wood, -0.6f), gap);
        });
        return map;
    }

    /// <summary>White churned foam with bubbles, alpha thinning where the water shows through (wakes).</summary>
    public static Pixmap Foam(int size, int seed)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float froth = Noise.Fbm(u * 8f, v * 8f, seed, 4, 8);
            (float d, _) = Noise.Cells(u * 16f, v * 16f, seed + 1, 16);
            float bubbles = Shapes.SmoothStep(0.25f, 0.1f, d) * 0.3f;
            return new Vector4(0.92f + (froth * 0.08f), 0.97f, 1f, Math.Clamp((froth * 1.3f) - 0.1f + bubbles, 0f, 1f));
        });
        return map;
    }

    /// <summary>Heat shimmer for the distortion pass: two noise fields as the push in red and green, a patchy strength in alpha.</summary>
    public static Pixmap Haze(int size, int seed)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) => new Vector4(
            Noise.Fbm(u * 4f, v * 4f, seed, 3, 4),
            Noise.Fbm(u * 4f, v * 4f, seed + 1, 3, 4),
            0.5f,
            Shapes.SmoothStep(0.3f, 0.7f, Noise.Fbm(u * 3f, v * 3f, seed + 2, 2, 3))));
        return map;
    }
}
