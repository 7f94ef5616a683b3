using System;
using System.Numerics;

namespace ZephyrJet.Art.Images;

/// <summary>
/// Simple bold pictograms drawn into a square of a picture: the fighter's silhouette, bombs,
/// guns, missiles, the star, speaker and note, pause. Shared by the supply crates and the HUD.
/// </summary>
internal static class Icons
{
    /// <summary>A square of <paramref name="size"/> pixels with its top left at <paramref name="x"/>, <paramref name="y"/>; icon coordinates run 0..1.</summary>
    internal readonly record struct Box(Pixmap Map, float X, float Y, float Size)
    {
        public Vector2 P(float u, float v) => new(X + (u * Size), Y + (v * Size));

        public float L(float length) => length * Size;

        public void Poly(Vector4 colour, params Vector2[] unit)
        {
            var points = new Vector2[unit.Length];
            for (int i = 0; i < unit.Length; i++)
            {
                points[i] = P(unit[i].X, unit[i].Y);
            }

            Map.Polygon(points, colour);
        }

        public void Disc(float u, float v, float r, Vector4 colour)
        {
            Vector2 c = P(u, v);
            Map.Disc(c.X, c.Y, L(r), colour);
        }

        public void Line(float u0, float v0, float u1, float v1, float width, Vector4 colour) => Map.Line(P(u0, v0), P(u1, v1), L(width), colour);
    }

    /// <summary>The fighter from above, nose up.</summary>
    public static void Fighter(Box b, Vector4 colour) =>
        b.Poly(
            colour,
            new(0.5f, 0.04f), new(0.58f, 0.3f), new(0.6f, 0.42f), new(0.95f, 0.66f), new(0.95f, 0.76f), new(0.62f, 0.7f), new(0.62f, 0.82f),
            new(0.76f, 0.93f), new(0.76f, 0.98f), new(0.5f, 0.92f), new(0.24f, 0.98f), new(0.24f, 0.93f), new(0.38f, 0.82f), new(0.38f, 0.7f),
            new(0.05f, 0.76f), new(0.05f, 0.66f), new(0.4f, 0.42f), new(0.42f, 0.3f));

    /// <summary>A round bomb with tail fins and a fuse spark (bomb kind 1).</summary>
    public static void Bomb(Box b, Vector4 body, Vector4 fins, Vector4 spark)
    {
        b.Poly(fins, new(0.32f, 0.18f), new(0.68f, 0.18f), new(0.6f, 0.4f), new(0.4f, 0.4f));
        b.Disc(0.5f, 0.6f, 0.3f, body);
        b.Disc(0.41f, 0.52f, 0.08f, Rgb.Shade(body, 0.5f));
        b.Line(0.5f, 0.3f, 0.5f, 0.12f, 0.05f, fins);
        b.Disc(0.5f, 0.1f, 0.07f, spark);
    }

    /// <summary>A bomb trailing flame (bomb kind 2, the napalm carpet).</summary>
    public static void Napalm(Box b, Vector4 body, Vector4 flame, Vector4 core)
    {
        b.Poly(flame, new(0.5f, 0.98f), new(0.2f, 0.7f), new(0.28f, 0.48f), new(0.36f, 0.6f), new(0.42f, 0.34f), new(0.5f, 0.52f), new(0.6f, 0.3f), new(0.66f, 0.58f), new(0.74f, 0.46f), new(0.8f, 0.7f));
        b.Poly(core, new(0.5f, 0.92f), new(0.32f, 0.72f), new(0.42f, 0.6f), new(0.5f, 0.68f), new(0.6f, 0.56f), new(0.68f, 0.74f));
        b.Poly(body, new(0.36f, 0.08f), new(0.64f, 0.08f), new(0.68f, 0.36f), new(0.5f, 0.46f), new(0.32f, 0.36f));
    }

    /// <summary>Five shots fanning upwards (the wide gun).</summary>
    public static void Fan(Box b, Vector4 colour)
    {
        for (int i = -2; i <= 2; i++)
        {
            float a = i * 0.32f;
            b.Line(0.5f, 0.85f, 0.5f + (MathF.Sin(a) * 0.62f), 0.85f - (MathF.Cos(a) * 0.62f), 0.085f, colour);
        }

        b.Disc(0.5f, 0.85f, 0.1f, colour);
    }

    /// <summary>Two heavy parallel shots (the focused gun).</summary>
    public static void Twin(Box b, Vector4 colour)
    {
        b.Poly(colour, new(0.3f, 0.85f), new(0.3f, 0.3f), new(0.38f, 0.12f), new(0.46f, 0.3f), new(0.46f, 0.85f));
        b.Poly(colour, new(0.54f, 0.85f), new(0.54f, 0.3f), new(0.62f, 0.12f), new(0.7f, 0.3f), new(0.7f, 0.85f));
    }

    /// <summary>A zig-zag bolt (the laser).</summary>
    public static void Bolt(Box b, Vector4 colour) =>
        b.Poly(colour, new(0.6f, 0.05f), new(0.25f, 0.55f), new(0.47f, 0.55f), new(0.36f, 0.95f), new(0.76f, 0.42f), new(0.53f, 0.42f), new(0.66f, 0.05f));

    /// <summary>A missile nose up, straight or with a curved trail for homing.</summary>
    public static void Missile(Box b, Vector4 colour, bool homing)
    {
        if (homing)
        {
            for (int i = 0; i < 6; i++)
            {
                float t = i / 6f;
                b.Disc(0.5f + (MathF.Sin(t * 5f) * 0.18f), 0.95f - (t * 0.3f), 0.05f - (t * 0.02f), colour with { W = 0.7f });
            }
        }

        b.Poly(colour, new(0.5f, 0.05f), new(0.6f, 0.22f), new(0.6f, 0.62f), new(0.74f, 0.76f), new(0.74f, 0.84f), new(0.5f, 0.76f), new(0.26f, 0.84f), new(0.26f, 0.76f), new(0.4f, 0.62f), new(0.4f, 0.22f));
    }

    /// <summary>A five-pointed star.</summary>
    public static void Star(Box b, Vector4 colour, float inner = 0.42f)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = (i * MathF.PI / 5f) - (MathF.PI / 2f);
            float r = i % 2 == 0 ? 0.46f : 0.46f * inner;
            points[i] = new Vector2(0.5f + (MathF.Cos(a) * r), 0.53f + (MathF.Sin(a) * r));
        }

        b.Poly(colour, points);
    }

    /// <summary>A coin with a rim (score).</summary>
    public static void Coin(Box b, Vector4 colour)
    {
        b.Disc(0.5f, 0.5f, 0.4f, Rgb.Shade(colour, -0.25f));
        b.Disc(0.5f, 0.5f, 0.32f, colour);
        Star(new Box(b.Map, b.X + b.L(0.25f), b.Y + b.L(0.23f), b.L(0.5f)), Rgb.Shade(colour, 0.55f));
    }

    public static void Pause(Box b, Vector4 colour)
    {
        b.Map.RoundedRect(b.P(0.28f, 0.2f).X, b.P(0.28f, 0.2f).Y, b.L(0.15f), b.L(0.6f), b.L(0.04f), colour);
        b.Map.RoundedRect(b.P(0.57f, 0.2f).X, b.P(0.57f, 0.2f).Y, b.L(0.15f), b.L(0.6f), b.L(0.04f), colour);
    }

    /// <summary>A loudspeaker with sound waves, or crossed out.</summary>
    public static void Speaker(Box b, Vector4 colour, bool on)
    {
        b.Poly(colour, new(0.15f, 0.38f), new(0.32f, 0.38f), new(0.52f, 0.18f), new(0.52f, 0.82f), new(0.32f, 0.62f), new(0.15f, 0.62f));
        if (on)
        {
            b.Line(0.64f, 0.36f, 0.68f, 0.5f, 0.06f, colour);
            b.Line(0.68f, 0.5f, 0.64f, 0.64f, 0.06f, colour);
            b.Line(0.76f, 0.24f, 0.84f, 0.5f, 0.06f, colour);
            b.Line(0.84f, 0.5f, 0.76f, 0.76f, 0.06f, colour);
        }
        else
        {
            Cross(b);
        }
    }

    /// <summary>A pair of quavers, or crossed out.</summary>
    public static void Note(Box b, Vector4 colour, bool on)
    {
        b.Disc(0.3f, 0.72f, 0.11f, colour);
        b.Disc(0.68f, 0.64f, 0.11f, colour);
        b.Line(0.39f, 0.72f, 0.39f, 0.22f, 0.06f, colour);
        b.Line(0.77f, 0.64f, 0.77f, 0.14f, 0.06f, colour);
        b.Poly(colour, new(0.36f, 0.2f), new(0.8f, 0.1f), new(0.8f, 0.22f), new(0.36f, 0.32f));
        if (!on)
        {
            Cross(b);
        }
    }

    private static void Cross(Box b)
    {
        Vector4 red = Rgb.Hex(0xFF4A3D);
        b.Line(0.62f, 0.34f, 0.9f, 0.66f, 0.08f, red);
        b.Line(0.9f, 0.34f, 0.62f, 0.66f, 0.08f, red);
    }
}
