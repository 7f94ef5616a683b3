using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;

namespace ZephyrJet.Art.Text;

/// <summary>Where a glyph lies in the font atlas and how it sits on the line, in font units.</summary>
internal readonly record struct GlyphPlace(AtlasRegion Region, float Left, float Top, float Width, float Height, float Advance);

/// <summary>
/// The game's font as a distance field: each glyph's strokes are measured per pixel, so the
/// text renderer cuts a sharp, smooth edge at any size and can draw an outline from the same
/// picture. The alpha of a pixel is 0.5 on the stroke's edge, rising inside and falling outside.
/// </summary>
internal sealed class FontAtlas
{
    /// <summary>Atlas pixels per font unit.</summary>
    public const float PixelsPerUnit = 6f;

    /// <summary>How far in font units the field reaches beyond the edge (room for outlines and shadows).</summary>
    public const float Spread = 1.6f;

    private readonly Dictionary<char, GlyphPlace> glyphs;

    private FontAtlas(Dictionary<char, GlyphPlace> glyphs)
    {
        this.glyphs = glyphs;
    }

    /// <summary>Every glyph the font has, by its character.</summary>
    public IReadOnlyDictionary<char, GlyphPlace> Glyphs => glyphs;

    /// <summary>The glyph of a character; characters the font lacks show as a question mark.</summary>
    public GlyphPlace this[char c] => glyphs.TryGetValue(c, out GlyphPlace g) ? g : glyphs['?'];

    public bool Has(char c) => glyphs.ContainsKey(c);

    /// <summary>A font laid out as before in a picture made before (the glyphs must hold the question mark).</summary>
    public static FontAtlas Of(IReadOnlyDictionary<char, GlyphPlace> glyphs) => new(new Dictionary<char, GlyphPlace>(glyphs));

    /// <summary>Measures every glyph's distance field and packs them into <paramref name="picture"/>.</summary>
    public static FontAtlas Build(out Pixmap picture)
    {
        var cells = new List<(string Name, Pixmap Cell)>();
        var layout = new Dictionary<char, (float Left, float Top, float Width, float Height, float Advance)>();
        foreach ((char c, (float advance, string path)) in StrokeGlyphs.All)
        {
            List<(Vector2 A, Vector2 B)> strokes = Parse(path);
            float pad = Spread + StrokeRadius;
            float left = -pad, right = advance + pad, top = StrokeGlyphs.Ascent + pad, bottom = -StrokeGlyphs.Descent - pad;
            int w = (int)MathF.Ceiling((right - left) * PixelsPerUnit), h = (int)MathF.Ceiling((top - bottom) * PixelsPerUnit);
            cells.Add((Key(c), Field(strokes, w, h, left, top)));
            layout[c] = (left, top, w / PixelsPerUnit, h / PixelsPerUnit, advance);
        }

        SpriteAtlas packed = SpriteAtlas.Pack(cells);
        var glyphs = new Dictionary<char, GlyphPlace>();
        foreach ((char c, var l) in layout)
        {
            glyphs[c] = new GlyphPlace(packed[Key(c)], l.Left, l.Top, l.Width, l.Height, l.Advance);
        }

        picture = packed.Picture;
        return new FontAtlas(glyphs);
    }

    private const float StrokeRadius = StrokeGlyphs.StrokeRadius;

    private static string Key(char c) => ((int)c).ToString(CultureInfo.InvariantCulture);

    private static Pixmap Field(List<(Vector2 A, Vector2 B)> strokes, int w, int h, float left, float top)
    {
        var map = new Pixmap(w, h);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(left + ((x + 0.5f) / PixelsPerUnit), top - ((y + 0.5f) / PixelsPerUnit));
                float d = float.MaxValue;
                foreach ((Vector2 a, Vector2 b) in strokes)
                {
                    d = MathF.Min(d, Shapes.SegmentDistance(p, a, b));
                }

                float inside = (StrokeRadius - d) / (2f * Spread);
                map[x, y] = new Vector4(1f, 1f, 1f, Math.Clamp(0.5f + inside, 0f, 1f));
            }
        }

        return map;
    }

    /// <summary>The path's strokes as short segments (arcs in steps of about 12 degrees).</summary>
    internal static List<(Vector2 A, Vector2 B)> Parse(string path)
    {
        var segments = new List<(Vector2, Vector2)>();
        Vector2? pen = null;
        foreach (string token in path.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            float[] n = Array.ConvertAll(token[1..].Split(','), s => float.Parse(s, CultureInfo.InvariantCulture));
            switch (token[0])
            {
                case 'M':
                    pen = new Vector2(n[0], n[1]);
                    break;
                case 'L':
                    var to = new Vector2(n[0], n[1]);
                    segments.Add((pen ?? to, to));
                    pen = to;
                    break;
                case 'A':
                    int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(n[5] - n[4]) / 12f));
                    for (int i = 0; i <= steps; i++)
                    {
                        float a = (n[4] + ((n[5] - n[4]) * i / steps)) * MathF.PI / 180f;
                        var p = new Vector2(n[0] + (MathF.Cos(a) * n[2]), n[1] + (MathF.Sin(a) * n[3]));
                        if (pen is Vector2 from && (i > 0 || Vector2.Distance(from, p) > 0.01f))
                        {
                            segments.Add((from, p));
                        }

                        pen = p;
                    }

                    break;
                default:
                    throw new FormatException($"Unknown glyph path command \"{token}\".");
            }
        }

        // A path of a single point (a dot) still needs a stroke to show.
        if (segments.Count == 0 && pen is Vector2 dot)
        {
            segments.Add((dot, dot));
        }

        return segments;
    }
}
