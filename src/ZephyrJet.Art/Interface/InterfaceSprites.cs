using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Interface;

/// <summary>
/// The interface's pictures: glossy buttons and their pressed look, framed panels and rows, round
/// icon buttons, HUD icons with a dark halo so they read over any ground, and the dimming sheet.
/// </summary>
internal static class InterfaceSprites
{
    private static readonly Vector4 Ink = Rgb.Hex(0x07121F, 0.9f);

    /// <summary>A rounded, glossy button: a bright top edge, a gradient body, a dark rim.</summary>
    public static Pixmap Button(int w, int h, int top, int bottom, bool pressed)
    {
        var map = new Pixmap(w, h);
        float r = h * 0.3f;
        Vector4 hi = Rgb.Hex(top), lo = Rgb.Hex(bottom);
        map.RoundedRect(1f, pressed ? 3f : 1f, w - 2f, h - (pressed ? 4f : 3f), r, Rgb.Hex(0x061424, 0.95f));
        float inset = 3f;
        float y0 = pressed ? 5f : 3f, hh = h - inset - (pressed ? 6f : 7f);
        var body = new Pixmap(w, h);
        body.RoundedRect(inset, y0, w - (2f * inset), hh, r - inset, Vector4.One);
        body.Apply((c, u, v) =>
        {
            float t = Math.Clamp(((v * h) - y0) / hh, 0f, 1f);
            Vector4 g = pressed ? Rgb.Mix(lo, hi, t * 0.7f) : Rgb.Mix(hi, lo, t);
            float gloss = pressed ? 0f : 0.35f * (1f - Shapes.SmoothStep(0.35f, 0.5f, t));
            return new Vector4(Rgb.Shade(g, gloss).AsVector3(), c.W);
        });
        map.Draw(body, 0, 0);
        map.Paint(0, 0, w - 1, h - 1, Rgb.Hex(0xFFFFFF, pressed ? 0.1f : 0.35f), (x, y) =>
            (0.5f - MathF.Abs(Shapes.RoundedBoxDistance(new Vector2(x - (w * 0.5f), y - (y0 + (hh * 0.5f))), new Vector2((w * 0.5f) - inset, hh * 0.5f), r - inset) + 1f)) * 0.8f);
        return map;
    }

    /// <summary>A framed panel: a dark glassy body, a bright inner line and a coloured rim.</summary>
    public static Pixmap Panel(int w, int h, int rim, float radius)
    {
        var map = new Pixmap(w, h);
        map.RoundedRect(0f, 0f, w, h, radius, Rgb.Hex(rim));
        map.RoundedRect(3f, 3f, w - 6f, h - 6f, radius - 3f, Rgb.Hex(0x0A1830, 0.96f));
        var inner = new Pixmap(w, h);
        inner.RoundedRect(6f, 6f, w - 12f, h - 12f, radius - 6f, Vector4.One);
        inner.Apply((c, u, v) => new Vector4(Rgb.Mix(Rgb.Hex(0x1A3A66), Rgb.Hex(0x0C1D38), v).AsVector3(), c.W * 0.95f));
        map.Draw(inner, 0, 0);
        map.Paint(0, 0, w - 1, h - 1, Rgb.Hex(0x9FE8FF, 0.5f), (x, y) =>
            0.5f - MathF.Abs(Shapes.RoundedBoxDistance(new Vector2(x - (w * 0.5f), y - (h * 0.5f)), new Vector2((w * 0.5f) - 7f, (h * 0.5f) - 7f), radius - 7f)));
        return map;
    }

    /// <summary>A strip for one row of a table: translucent, with an accent bar on the left.</summary>
    public static Pixmap Row(int w, int h)
    {
        var map = new Pixmap(w, h);
        map.RoundedRect(0f, 0f, w, h, h * 0.25f, Rgb.Hex(0x0B1F3A, 0.75f));
        map.RoundedRect(2f, 2f, w - 4f, h - 4f, (h * 0.25f) - 2f, Rgb.Hex(0x16345C, 0.7f));
        map.RoundedRect(4f, h * 0.2f, 6f, h * 0.6f, 3f, Rgb.Hex(0xFFD27A));
        return map;
    }

    /// <summary>A round button face in a colour, with an icon painted on it.</summary>
    public static Pixmap RoundButton(int size, int colour, float alpha, Action<Icons.Box> icon)
    {
        var map = new Pixmap(size, size);
        float c = size * 0.5f;
        map.Disc(c, c + 1.5f, (size * 0.5f) - 2f, Rgb.Hex(0x061424, 0.9f * alpha));
        var face = new Pixmap(size, size);
        face.Disc(c, c, (size * 0.5f) - 4f, Vector4.One);
        Vector4 hi = Rgb.Shade(Rgb.Hex(colour), 0.25f), lo = Rgb.Shade(Rgb.Hex(colour), -0.3f);
        face.Apply((p, u, v) => new Vector4(Rgb.Mix(hi, lo, v).AsVector3(), p.W * alpha));
        map.Draw(face, 0, 0);
        map.Disc(c, c * 0.62f, size * 0.28f, Rgb.Hex(0xFFFFFF, 0.12f));
        icon(new Icons.Box(map, size * 0.2f, size * 0.2f, size * 0.6f));
        return map;
    }

    /// <summary>An icon alone, with a dark halo round it so it reads over the ground.</summary>
    public static Pixmap HaloIcon(int size, Action<Icons.Box> icon)
    {
        var shape = new Pixmap(size, size);
        icon(new Icons.Box(shape, size * 0.1f, size * 0.1f, size * 0.8f));
        Pixmap map = shape.Halo(Math.Max(2, size / 24), Ink);
        map.Draw(shape, 0, 0);
        return map;
    }

    /// <summary>A sheet that dims the whole screen, a little more at the edges than in the middle.</summary>
    public static Pixmap Vignette(int size)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float d = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 1.41f;
            return new Vector4(0f, 0f, 0.02f, 0.85f + (0.3f * d * d));
        });
        return map;
    }

    /// <summary>A white rounded box with a faint sheen, tinted by the colour it is drawn with (bars, plain rectangles).</summary>
    public static Pixmap WhiteBox(int size)
    {
        var map = new Pixmap(size, size);
        map.RoundedRect(0f, 0f, size, size, size * 0.25f, Vector4.One);
        map.Apply((c, u, v) => new Vector4(Vector3.One * (1f - (0.18f * v)), c.W));
        return map;
    }
}
