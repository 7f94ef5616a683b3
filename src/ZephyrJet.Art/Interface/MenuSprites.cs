using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Interface;

/// <summary>
/// The menu's pictures: the title ribbon, the stage cards in each stage's palette, the padlock
/// glass, trophy and page dots, and the app icons of the other-games list.
/// </summary>
internal static class MenuSprites
{
    /// <summary>A stage's palette: sky at the top, the far ground, the near ground, and an accent.</summary>
    internal readonly record struct StagePalette(int Top, int Far, int Near, int Accent);

    /// <summary>A banner with swallow-tailed ends: crimson with a gold trim.</summary>
    public static Pixmap Ribbon(int w, int h)
    {
        var map = new Pixmap(w, h);
        float tail = h * 0.55f, fold = h * 0.18f;
        Vector2[] back =
        {
            new(0f, h * 0.3f), new(tail * 1.3f, h * 0.3f), new(tail * 1.3f, h * 0.95f), new(0f, h * 0.95f), new(tail * 0.45f, h * 0.62f),
        };
        Vector2[] backRight = Array.ConvertAll(back, p => new Vector2(w - p.X, p.Y));
        map.Polygon(back, Rgb.Hex(0x7A1020));
        map.Polygon(backRight, Rgb.Hex(0x7A1020));
        map.RoundedRect(tail * 0.9f, fold, w - (tail * 1.8f), h - (fold * 1.5f), 6f, Rgb.Hex(0xFFD86B));
        var body = new Pixmap(w, h);
        body.RoundedRect((tail * 0.9f) + 4f, fold + 4f, w - (tail * 1.8f) - 8f, h - (fold * 1.5f) - 8f, 4f, Vector4.One);
        body.Apply((c, u, v) => new Vector4(Rgb.Mix(Rgb.Hex(0xE8384A), Rgb.Hex(0x9A1426), v).AsVector3(), c.W));
        map.Draw(body, 0, 0);
        map.RoundedRect((tail * 0.9f) + 10f, fold + 7f, w - (tail * 1.8f) - 20f, 3f, 1.5f, Rgb.Hex(0xFFFFFF, 0.35f));
        return map;
    }

    /// <summary>A stage card: the stage's sky and two ridges of its ground, darker under the text, its little scene on the right, a bright rim.</summary>
    public static Pixmap StageCard(int w, int h, StagePalette p, int stage)
    {
        var shape = new Pixmap(w, h);
        float radius = h * 0.14f;
        shape.RoundedRect(2f, 2f, w - 4f, h - 4f, radius, Vector4.One);
        Vector4 top = Rgb.Hex(p.Top), far = Rgb.Hex(p.Far), near = Rgb.Hex(p.Near);
        float phase = stage * 1.7f;
        shape.Apply((c, u, v) =>
        {
            float ridge1 = 0.52f + (0.07f * MathF.Sin((u * 7f) + phase)) + (0.04f * MathF.Sin((u * 17f) + (phase * 2f)));
            float ridge2 = 0.72f + (0.06f * MathF.Sin((u * 5f) - phase)) + (0.03f * MathF.Sin((u * 23f) + phase));
            Vector4 colour = Rgb.Mix(Rgb.Shade(top, 0.25f), top, v / 0.55f);
            colour = Rgb.Mix(colour, far, Shapes.SmoothStep(ridge1 - 0.01f, ridge1 + 0.01f, v));
            colour = Rgb.Mix(colour, near, Shapes.SmoothStep(ridge2 - 0.01f, ridge2 + 0.01f, v));
            float glow = 0.35f * Shapes.Falloff(Vector2.Distance(new Vector2(u, v), new Vector2(0.8f, 0.25f)) * 2.5f);
            colour = Rgb.Shade(colour, glow);
            float ink = 0.55f * (1f - Shapes.SmoothStep(0.05f, 0.75f, u));
            colour = Rgb.Mix(colour, Rgb.Hex(0x061226), ink);
            return new Vector4(colour.AsVector3(), c.W);
        });
        var motif = new Pixmap(w, h);
        StageMotifs.Paint(motif, stage);
        motif.Apply((c, u, v) => c with { W = c.W * shape[(int)(u * w), (int)(v * h)].W });
        shape.Draw(motif, 0, 0);
        var map = new Pixmap(w, h);
        map.RoundedRect(0f, 0f, w, h, radius + 2f, Rgb.Hex(0x061226, 0.95f));
        map.Draw(shape, 0, 0);
        Rim(map, w, h, radius, Rgb.Hex(p.Accent, 0.9f), 3f);
        Rim(map, w, h, radius - 4f, Rgb.Hex(0xFFFFFF, 0.25f), 7f);
        return map;
    }

    /// <summary>Dark glass over a locked card with a gold padlock on the right, clear of the card's name.</summary>
    public static Pixmap Lock(int w, int h)
    {
        var map = new Pixmap(w, h);
        float radius = h * 0.14f;
        map.RoundedRect(2f, 2f, w - 4f, h - 4f, radius, Rgb.Hex(0x040A16, 0.62f));
        float s = h * 0.36f, cx = w * 0.76f, cy = h * 0.56f;
        Vector4 gold = Rgb.Hex(0xFFCE54), dark = Rgb.Hex(0x7A4A0A);
        for (int i = 0; i <= 12; i++)
        {
            float a0 = MathF.PI * (1f + (i / 12f)), a1 = MathF.PI * (1f + ((i + 1) / 12f));
            if (i < 12)
            {
                var from = new Vector2(cx + (MathF.Cos(a0) * s * 0.33f), cy - (s * 0.12f) + (MathF.Sin(a0) * s * 0.42f));
                var to = new Vector2(cx + (MathF.Cos(a1) * s * 0.33f), cy - (s * 0.12f) + (MathF.Sin(a1) * s * 0.42f));
                map.Line(from, to, s * 0.14f, Rgb.Hex(0xD9DDE4));
            }
        }

        map.RoundedRect(cx - (s * 0.5f), cy - (s * 0.14f), s, s * 0.72f, s * 0.12f, dark);
        map.RoundedRect(cx - (s * 0.46f), cy - (s * 0.12f), s * 0.92f, s * 0.64f, s * 0.1f, gold);
        map.RoundedRect(cx - (s * 0.4f), cy - (s * 0.08f), s * 0.8f, s * 0.12f, s * 0.05f, Rgb.Hex(0xFFF2C0, 0.8f));
        map.Disc(cx, cy + (s * 0.16f), s * 0.09f, dark);
        map.Line(new Vector2(cx, cy + (s * 0.18f)), new Vector2(cx, cy + (s * 0.36f)), s * 0.08f, dark);
        Rim(map, w, h, radius, Rgb.Hex(0x8FB4D8, 0.5f), 2f);
        return map;
    }

    /// <summary>A small gold cup with handles on a base.</summary>
    public static void Trophy(Icons.Box b)
    {
        Vector4 gold = Rgb.Hex(0xFFCE54), shade = Rgb.Hex(0xC98A1A);
        b.Line(0.2f, 0.28f, 0.1f, 0.42f, 0.07f, shade);
        b.Line(0.1f, 0.42f, 0.3f, 0.52f, 0.07f, shade);
        b.Line(0.8f, 0.28f, 0.9f, 0.42f, 0.07f, shade);
        b.Line(0.9f, 0.42f, 0.7f, 0.52f, 0.07f, shade);
        b.Poly(gold, new(0.2f, 0.14f), new(0.8f, 0.14f), new(0.74f, 0.46f), new(0.58f, 0.6f), new(0.42f, 0.6f), new(0.26f, 0.46f));
        b.Poly(shade, new(0.44f, 0.6f), new(0.56f, 0.6f), new(0.58f, 0.76f), new(0.42f, 0.76f));
        b.Poly(gold, new(0.28f, 0.76f), new(0.72f, 0.76f), new(0.76f, 0.9f), new(0.24f, 0.9f));
        b.Poly(Rgb.Hex(0xFFF4C8, 0.8f), new(0.3f, 0.18f), new(0.4f, 0.18f), new(0.38f, 0.42f), new(0.32f, 0.36f));
    }

    /// <summary>A page dot: a bright glowing one for the current page, a dark one for the others.</summary>
    public static Pixmap Dot(int size, bool on)
    {
        var map = new Pixmap(size, size);
        float c = size * 0.5f;
        if (on)
        {
            map.Disc(c, c, c - 1f, Rgb.Hex(0xFFD86B, 0.35f));
            map.Disc(c, c, c * 0.62f, Rgb.Hex(0xFFD86B));
            map.Disc(c - (c * 0.15f), c - (c * 0.15f), c * 0.22f, Rgb.Hex(0xFFFFFF, 0.8f));
        }
        else
        {
            map.Disc(c, c, c * 0.62f, Rgb.Hex(0x4A6A8E, 0.9f));
        }

        return map;
    }

    /// <summary>An app's icon: a rounded square in its colours with a bold pictogram and a gloss.</summary>
    public static Pixmap AppIcon(int size, int top, int bottom, Action<Icons.Box> pictogram)
    {
        var map = new Pixmap(size, size);
        float radius = size * 0.22f;
        map.RoundedRect(2f, 4f, size - 4f, size - 4f, radius, Rgb.Hex(0x02060F, 0.6f));
        var face = new Pixmap(size, size);
        face.RoundedRect(2f, 2f, size - 4f, size - 6f, radius, Vector4.One);
        face.Apply((c, u, v) => new Vector4(Rgb.Mix(Rgb.Hex(top), Rgb.Hex(bottom), v).AsVector3(), c.W));
        map.Draw(face, 0, 0);
        pictogram(new Icons.Box(map, size * 0.2f, size * 0.18f, size * 0.6f));
        var gloss = new Pixmap(size, size);
        gloss.RoundedRect(6f, 6f, size - 12f, size * 0.42f, radius * 0.8f, Rgb.Hex(0xFFFFFF, 0.16f));
        map.Draw(gloss, 0, 0);
        Rim(map, size, size - 4, radius, Rgb.Hex(0xFFFFFF, 0.35f), 3f);
        return map;
    }

    /// <summary>A thin line just inside a rounded rectangle's edge.</summary>
    private static void Rim(Pixmap map, int w, int h, float radius, Vector4 colour, float inset)
    {
        map.Paint(0, 0, w - 1, h - 1, colour, (x, y) =>
            0.5f + 0.5f - MathF.Abs(Shapes.RoundedBoxDistance(new Vector2(x - (w * 0.5f), y - (h * 0.5f)), new Vector2((w * 0.5f) - inset, (h * 0.5f) - inset), MathF.Max(1f, radius - inset))));
    }
}
