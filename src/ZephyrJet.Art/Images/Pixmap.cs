using System;
using System.Numerics;

namespace ZephyrJet.Art.Images;

/// <summary>
/// A picture being painted in code: straight (not premultiplied) RGBA in 0..1 per channel, row 0
/// at the top. Painting composites "over" what is there; <see cref="ToRgba8"/> gives the bytes
/// the GPU takes.
/// </summary>
internal sealed class Pixmap
{
    private readonly Vector4[] pixels;

    public Pixmap(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        pixels = new Vector4[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public Vector4 this[int x, int y]
    {
        get => pixels[(y * Width) + x];
        set => pixels[(y * Width) + x] = value;
    }

    /// <summary>Every pixel from a function of its centre in 0..1 coordinates (u across, v down).</summary>
    public void Fill(Func<float, float, Vector4> paint)
    {
        for (int y = 0; y < Height; y++)
        {
            float v = (y + 0.5f) / Height;
            for (int x = 0; x < Width; x++)
            {
                pixels[(y * Width) + x] = paint((x + 0.5f) / Width, v);
            }
        }
    }

    /// <summary>Changes every pixel by a function of its colour and its centre in 0..1 coordinates.</summary>
    public void Apply(Func<Vector4, float, float, Vector4> change)
    {
        for (int y = 0; y < Height; y++)
        {
            float v = (y + 0.5f) / Height;
            for (int x = 0; x < Width; x++)
            {
                int i = (y * Width) + x;
                pixels[i] = change(pixels[i], (x + 0.5f) / Width, v);
            }
        }
    }

    /// <summary>Lays a colour over one pixel with the given coverage (0..1); pixels outside are ignored.</summary>
    public void Blend(int x, int y, Vector4 colour, float coverage)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height || coverage <= 0f)
        {
            return;
        }

        int i = (y * Width) + x;
        pixels[i] = Over(pixels[i], colour, Math.Clamp(coverage, 0f, 1f));
    }

    /// <summary>Paints every pixel whose centre lies within the box, with coverage from a function of that centre.</summary>
    public void Paint(int x0, int y0, int x1, int y1, Vector4 colour, Func<float, float, float> coverage)
    {
        int left = Math.Max(0, x0), top = Math.Max(0, y0);
        int right = Math.Min(Width - 1, x1), bottom = Math.Min(Height - 1, y1);
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                Blend(x, y, colour, coverage(x + 0.5f, y + 0.5f));
            }
        }
    }

    /// <summary>A filled, anti-aliased disc (pixel units).</summary>
    public void Disc(float cx, float cy, float radius, Vector4 colour) =>
        Paint((int)(cx - radius - 1), (int)(cy - radius - 1), (int)(cx + radius + 1), (int)(cy + radius + 1), colour, (x, y) =>
            radius + 0.5f - MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))));

    /// <summary>An anti-aliased line of the given width with round ends (pixel units).</summary>
    public void Line(Vector2 a, Vector2 b, float width, Vector4 colour)
    {
        float half = width * 0.5f;
        Vector2 lo = Vector2.Min(a, b) - new Vector2(half + 1f);
        Vector2 hi = Vector2.Max(a, b) + new Vector2(half + 1f);
        Paint((int)lo.X, (int)lo.Y, (int)hi.X, (int)hi.Y, colour, (x, y) => half + 0.5f - Shapes.SegmentDistance(new Vector2(x, y), a, b));
    }

    /// <summary>An anti-aliased axis-aligned rectangle with rounded corners (pixel units, inclusive of its edges).</summary>
    public void RoundedRect(float x, float y, float w, float h, float radius, Vector4 colour) =>
        Paint((int)x - 1, (int)y - 1, (int)(x + w) + 1, (int)(y + h) + 1, colour, (px, py) =>
            0.5f - Shapes.RoundedBoxDistance(new Vector2(px - (x + (w * 0.5f)), py - (y + (h * 0.5f))), new Vector2(w * 0.5f, h * 0.5f), radius));

    /// <summary>A filled, anti-aliased polygon (pixel units; any simple outline, either winding).</summary>
    public void Polygon(ReadOnlySpan<Vector2> outline, Vector4 colour)
    {
        Vector2 lo = outline[0], hi = outline[0];
        foreach (Vector2 p in outline)
        {
            lo = Vector2.Min(lo, p);
            hi = Vector2.Max(hi, p);
        }

        Vector2[] points = outline.ToArray();
        Paint((int)lo.X - 1, (int)lo.Y - 1, (int)hi.X + 1, (int)hi.Y + 1, colour, (x, y) =>
        {
            var at = new Vector2(x, y);
            float edge = float.MaxValue;
            bool inside = false;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                Vector2 a = points[i], b = points[j];
                edge = MathF.Min(edge, Shapes.SegmentDistance(at, a, b));
                if ((a.Y > y) != (b.Y > y) && x < ((b.X - a.X) * (y - a.Y) / (b.Y - a.Y)) + a.X)
                {
                    inside = !inside;
                }
            }

            return inside ? 0.5f + edge : 0.5f - edge;
        });
    }

    /// <summary>Lays another picture over this one with its top left at (x, y).</summary>
    public void Draw(Pixmap source, int x, int y)
    {
        for (int sy = 0; sy < source.Height; sy++)
        {
            for (int sx = 0; sx < source.Width; sx++)
            {
                Vector4 c = source[sx, sy];
                Blend(x + sx, y + sy, c with { W = 1f }, c.W);
            }
        }
    }

    /// <summary>A soft dark halo of this picture's shape (its alpha spread by <paramref name="radius"/> pixels), to lay under it so it reads on any background.</summary>
    public Pixmap Halo(int radius, Vector4 colour)
    {
        var halo = new Pixmap(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float most = 0f;
                for (int dy = -radius; dy <= radius; dy++)
                {
                    for (int dx = -radius; dx <= radius; dx++)
                    {
                        int sx = x + dx, sy = y + dy;
                        if ((uint)sx < (uint)Width && (uint)sy < (uint)Height)
                        {
                            float fall = 1f - (MathF.Sqrt((dx * dx) + (dy * dy)) / (radius + 1f));
                            most = MathF.Max(most, this[sx, sy].W * fall);
                        }
                    }
                }

                halo[x, y] = colour with { W = colour.W * Math.Clamp(most * 1.6f, 0f, 1f) };
            }
        }

        return halo;
    }

    /// <summary>The picture as RGBA bytes, rows from the top.</summary>
    public byte[] ToRgba8()
    {
        var bytes = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            Vector4 p = Vector4.Clamp(pixels[i], Vector4.Zero, Vector4.One);
            bytes[(i * 4) + 0] = (byte)((p.X * 255f) + 0.5f);
            bytes[(i * 4) + 1] = (byte)((p.Y * 255f) + 0.5f);
            bytes[(i * 4) + 2] = (byte)((p.Z * 255f) + 0.5f);
            bytes[(i * 4) + 3] = (byte)((p.W * 255f) + 0.5f);
        }

        return bytes;
    }

    private static Vector4 Over(Vector4 under, Vector4 colour, float coverage)
    {
        float a = colour.W * coverage;
        float outA = a + (under.W * (1f - a));
        if (outA <= 0f)
        {
            return Vector4.Zero;
        }

        Vector3 rgb = ((new Vector3(colour.X, colour.Y, colour.Z) * a) + (new Vector3(under.X, under.Y, under.Z) * under.W * (1f - a))) / outA;
        return new Vector4(rgb, outA);
    }
}
