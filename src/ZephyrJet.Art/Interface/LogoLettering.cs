using System;
using System.Collections.Generic;
using System.Numerics;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Text;

namespace ZephyrJet.Art.Interface;

/// <summary>
/// A line of the game's stroke lettering laid into a picture at any size and slant, measured as
/// a distance: how far a pixel lies from the nearest stroke's centre line. The logo paints its
/// outline, body and shine from bands of that distance.
/// </summary>
internal sealed class LogoLettering
{
    private readonly List<(Vector2 A, Vector2 B)> strokes = new();
    private readonly Vector2 lo;
    private readonly Vector2 hi;

    /// <param name="text">Capitals, digits and spaces of the stroke font.</param>
    /// <param name="centre">Where the middle of the line's cap height sits, in pixels.</param>
    /// <param name="capHeight">Height of a capital, in pixels.</param>
    /// <param name="slant">Sideways shift per pixel of height (positive leans right).</param>
    /// <param name="spacing">Extra room between letters, in font units.</param>
    public LogoLettering(string text, Vector2 centre, float capHeight, float slant, float spacing)
    {
        float scale = capHeight / StrokeGlyphs.CapHeight;
        float width = 0f;
        foreach (char c in text)
        {
            width += StrokeGlyphs.All[c].Advance + spacing;
        }

        width -= spacing;
        float x = -width / 2f;
        lo = new Vector2(float.MaxValue);
        hi = new Vector2(float.MinValue);
        foreach (char c in text)
        {
            (float advance, string path) = StrokeGlyphs.All[c];
            if (path.Length > 0)
            {
                foreach ((Vector2 a, Vector2 b) in FontAtlas.Parse(path))
                {
                    Vector2 pa = Place(a, x, centre, scale, slant), pb = Place(b, x, centre, scale, slant);
                    strokes.Add((pa, pb));
                    lo = Vector2.Min(lo, Vector2.Min(pa, pb));
                    hi = Vector2.Max(hi, Vector2.Max(pa, pb));
                }
            }

            x += advance + spacing;
        }

        Scale = scale;
    }

    /// <summary>Pixels per font unit.</summary>
    public float Scale { get; }

    /// <summary>Top of the strokes' centre lines, in pixels.</summary>
    public float Top => lo.Y;

    /// <summary>Bottom of the strokes' centre lines, in pixels.</summary>
    public float Bottom => hi.Y;

    /// <summary>Distance in pixels from the nearest stroke's centre line; far pixels are cut short at <paramref name="reach"/>.</summary>
    public float Distance(float x, float y, float reach)
    {
        if (x < lo.X - reach || x > hi.X + reach || y < lo.Y - reach || y > hi.Y + reach)
        {
            return reach;
        }

        var p = new Vector2(x, y);
        float d = reach;
        foreach ((Vector2 a, Vector2 b) in strokes)
        {
            d = MathF.Min(d, Shapes.SegmentDistance(p, a, b));
        }

        return d;
    }

    private static Vector2 Place(Vector2 unit, float x, Vector2 centre, float scale, float slant)
    {
        float up = unit.Y - (StrokeGlyphs.CapHeight / 2f);
        return new Vector2(centre.X + ((x + unit.X) * scale) + (up * scale * slant), centre.Y - (up * scale));
    }
}
