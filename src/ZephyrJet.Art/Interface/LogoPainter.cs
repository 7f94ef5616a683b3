using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Interface;

/// <summary>
/// The game's title: "ZEPHYR" in heavy slanted gold over "JET" in hot white and sky blue, both
/// with a deep navy outline and a drop shadow, on a swept-wing chevron with orange speed streaks.
/// </summary>
internal static class LogoPainter
{
    private const float Slant = 0.2f;

    private static readonly Vector4 Navy = Rgb.Hex(0x081630);
    private static readonly Vector4 Shadow = Rgb.Hex(0x02060F, 0.55f);

    public static Pixmap Paint(int w, int h)
    {
        var map = new Pixmap(w, h);
        Chevron(map, w, h);
        Streaks(map, w, h);
        var zephyr = new LogoLettering("ZEPHYR", new Vector2(w * 0.5f, h * 0.35f), h * 0.26f, Slant, 0.9f);
        Letters(map, zephyr, 1.75f, h * 0.028f, Rgb.Hex(0xE8641A), Rgb.Hex(0xFFF7C2), Rgb.Hex(0xFFC53A), Rgb.Hex(0xD9650E));
        var jet = new LogoLettering("JET", new Vector2(w * 0.5f, h * 0.72f), h * 0.2f, Slant, 1.4f);
        Letters(map, jet, 1.9f, h * 0.026f, Rgb.Hex(0x1C6FC4), Rgb.Hex(0xFFFFFF), Rgb.Hex(0xA8EEFF), Rgb.Hex(0x3C9BE8));
        Sparkle(map, new Vector2(w * 0.83f, h * 0.16f), h * 0.07f);
        return map;
    }

    /// <summary>
    /// One line of lettering: a shadow, the navy outline, a coloured rim and the body shading from
    /// <paramref name="top"/> through <paramref name="middle"/> to <paramref name="bottom"/>, with a
    /// shine on the upper half of each stroke.
    /// </summary>
    private static void Letters(Pixmap map, LogoLettering line, float weight, float outline, Vector4 rim, Vector4 top, Vector4 middle, Vector4 bottom)
    {
        float r = Text.StrokeGlyphs.StrokeRadius * line.Scale * weight;
        float reach = r + outline + 2f;
        float y0 = line.Top - r, y1 = line.Bottom + r;
        var shadowOffset = new Vector2(outline * 0.6f, outline * 0.9f);
        for (int y = 0; y < map.Height; y++)
        {
            for (int x = 0; x < map.Width; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float shade = line.Distance(px - shadowOffset.X, py - shadowOffset.Y, reach);
                map.Blend(x, y, Shadow, Band(r + outline, shade));
                float d = line.Distance(px, py, reach);
                if (d >= reach)
                {
                    continue;
                }

                map.Blend(x, y, Navy, Band(r + outline, d));
                map.Blend(x, y, rim, Band(r + (outline * 0.35f), d));
                float t = Math.Clamp((py - y0) / (y1 - y0), 0f, 1f);
                Vector4 body = t < 0.5f ? Rgb.Mix(top, middle, t * 2f) : Rgb.Mix(middle, bottom, (t - 0.5f) * 2f);
                map.Blend(x, y, body, Band(r, d));
                float shine = 0.35f * Shapes.SmoothStep(0.48f, 0.3f, t) * Band(r * 0.55f, d);
                map.Blend(x, y, Rgb.Hex(0xFFFFFF), shine);
            }
        }
    }

    /// <summary>A swept delta wing, dark glass with a sky-blue edge, behind the title.</summary>
    private static void Chevron(Pixmap map, int w, int h)
    {
        Vector2[] wing =
        {
            new(w * 0.5f, h * 0.06f), new(w * 0.62f, h * 0.4f), new(w * 0.97f, h * 0.8f), new(w * 0.93f, h * 0.88f),
            new(w * 0.5f, h * 0.66f), new(w * 0.07f, h * 0.88f), new(w * 0.03f, h * 0.8f), new(w * 0.38f, h * 0.4f),
        };
        map.Polygon(wing, Rgb.Hex(0x6FD8FF, 0.85f));
        Vector2 centre = new(w * 0.5f, h * 0.55f);
        var inner = new Vector2[wing.Length];
        for (int i = 0; i < wing.Length; i++)
        {
            inner[i] = centre + ((wing[i] - centre) * 0.965f);
        }

        var glass = new Pixmap(w, h);
        glass.Polygon(inner, Vector4.One);
        glass.Apply((c, u, v) => new Vector4(Rgb.Mix(Rgb.Hex(0x1E4A80), Rgb.Hex(0x0A1C3A), v).AsVector3(), c.W * 0.88f));
        map.Draw(glass, 0, 0);
    }

    /// <summary>Orange streaks trailing off both wing tips.</summary>
    private static void Streaks(Pixmap map, int w, int h)
    {
        (float Y, float Length, float Width)[] lines = { (0.6f, 0.26f, 0.013f), (0.67f, 0.19f, 0.01f), (0.74f, 0.13f, 0.007f) };
        foreach ((float y, float length, float width) in lines)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                float from = side < 0 ? 0.02f : 0.98f;
                float to = from - (side * length);
                map.Paint(0, (int)((y - width) * h) - 2, w - 1, (int)((y + width) * h) + 2, Rgb.Hex(0xFF9A2E), (px, py) =>
                {
                    float along = ((px / w) - from) / (to - from);
                    if (along < 0f || along > 1f)
                    {
                        return 0f;
                    }

                    float half = width * h * along;
                    return Math.Clamp(half - MathF.Abs(py - (y * h)) + 0.5f, 0f, 1f) * along * along;
                });
            }
        }
    }

    /// <summary>A four-pointed glint.</summary>
    private static void Sparkle(Pixmap map, Vector2 at, float size)
    {
        map.Polygon(new Vector2[] { at + new Vector2(0f, -size), at + new Vector2(size * 0.18f, 0f), at + new Vector2(0f, size), at + new Vector2(-size * 0.18f, 0f) }, Rgb.Hex(0xFFFFFF, 0.95f));
        map.Polygon(new Vector2[] { at + new Vector2(-size * 0.7f, 0f), at + new Vector2(0f, size * 0.13f), at + new Vector2(size * 0.7f, 0f), at + new Vector2(0f, -size * 0.13f) }, Rgb.Hex(0xFFFFFF, 0.95f));
        map.Disc(at.X, at.Y, size * 0.22f, Rgb.Hex(0xFFF3B0, 0.9f));
    }

    /// <summary>Coverage of a pixel at distance <paramref name="d"/> inside a band of half width <paramref name="radius"/>.</summary>
    private static float Band(float radius, float d) => Math.Clamp(radius - d + 0.5f, 0f, 1f);
}
