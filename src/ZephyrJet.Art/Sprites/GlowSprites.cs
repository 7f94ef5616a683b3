using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Sprites;

/// <summary>
/// The pictures of bullets, sparks, flames, smoke and flashes, each in its own square cell, the
/// top of the cell pointing the way a ground-facing sprite flies. Glows are white-hot in the
/// middle and fade to nothing at the cell's edge, so they add up softly.
/// </summary>
internal static class GlowSprites
{
    /// <summary>
    /// Where an enemy bullet's dark rim begins, as a share of its solid radius. The pale core and
    /// the bright body read on water and dark ground; on sand, paddies, canopy and snow it is the
    /// rim that reads, so it is a third of the radius wide, not a hairline that the screen's few
    /// pixels per bullet would blur into the ground.
    /// </summary>
    public const float RimStart = 0.68f;

    /// <summary>
    /// A bullet easy to read on any ground: a dark rim, a saturated body and a core filling
    /// <paramref name="fraction"/> of the cell's radius, in a soft glow of its colour out to the
    /// edge; round, or a diamond or a square to be told apart by its shape.
    /// </summary>
    public static Pixmap Bullet(int size, Vector4 body, Vector4 core, float fraction, BulletShape shape)
    {
        var map = new Pixmap(size, size);
        Vector4 rim = Rgb.Shade(body, -0.8f);
        map.Fill((u, v) =>
        {
            Vector2 d2 = Vector2.Abs(new Vector2(u, v) - new Vector2(0.5f)) * 2f;
            float r = shape switch
            {
                BulletShape.Diamond => d2.X + d2.Y,
                BulletShape.Square => MathF.Max(d2.X, d2.Y) * 1.1f,
                _ => d2.Length(),
            };
            if (r >= 1f)
            {
                return Vector4.Zero;
            }

            float glow = 0.8f * MathF.Pow(1f - Shapes.SmoothStep(fraction * 0.8f, 1f, r), 1.2f);
            float d = r / fraction;
            float rimCover = 1f - Shapes.SmoothStep(0.92f, 0.98f, d);
            Vector4 c = Rgb.Mix(Rgb.WithAlpha(body, glow), Rgb.WithAlpha(rim, MathF.Max(glow, rimCover)), rimCover);
            c = Rgb.Mix(c, body, 1f - Shapes.SmoothStep(RimStart - 0.1f, RimStart, d));
            return Rgb.Mix(c, core, 1f - Shapes.SmoothStep(0.2f, 0.48f, d));
        });
        return map;
    }

    /// <summary>An elongated glowing shot (player fire): a soft capsule of light around a brighter spine.</summary>
    public static Pixmap Capsule(int size, Vector4 colour, float width, float length)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float dx = MathF.Abs(u - 0.5f) / (width * 0.5f);
            float dy = MathF.Max(MathF.Abs(v - 0.5f) - ((length - width) * 0.5f), 0f) / (width * 0.5f);
            float d = MathF.Sqrt((dx * dx) + (dy * dy));
            float glow = Shapes.Falloff(d, 1.6f);
            float spine = Shapes.Falloff(d * 2.2f, 1.2f);
            Vector3 rgb = Vector3.Lerp(new Vector3(colour.X, colour.Y, colour.Z), Vector3.One, spine);
            return new Vector4(rgb, MathF.Min(1f, glow + spine));
        });
        return map;
    }

    /// <summary>A missile seen from above, nose up: grey body, coloured nose and fins, a flame at the tail.</summary>
    public static Pixmap MissileSprite(int size, Vector4 nose)
    {
        var map = new Pixmap(size, size);
        var b = new Icons.Box(map, 0f, 0f, size);
        for (int i = 0; i < 8; i++)
        {
            float t = i / 7f;
            b.Disc(0.5f, 0.74f + (t * 0.2f), 0.09f * (1f - (t * 0.7f)), Rgb.WithAlpha(Rgb.Mix(Rgb.Hex(0xFFF2B0), Rgb.Hex(0xFF6A1A), t), 0.9f - (t * 0.6f)));
        }

        b.Poly(Rgb.Hex(0x3A3F46), new(0.36f, 0.62f), new(0.64f, 0.62f), new(0.64f, 0.7f), new(0.36f, 0.7f));
        b.Poly(nose, new(0.32f, 0.72f), new(0.44f, 0.6f), new(0.56f, 0.6f), new(0.68f, 0.72f));
        b.Poly(Rgb.Hex(0xDDE3EA), new(0.44f, 0.22f), new(0.56f, 0.22f), new(0.56f, 0.7f), new(0.44f, 0.7f));
        b.Poly(nose, new(0.5f, 0.06f), new(0.56f, 0.22f), new(0.44f, 0.22f));
        b.Line(0.52f, 0.26f, 0.52f, 0.66f, 0.02f, Rgb.Hex(0xFFFFFF, 0.6f));
        return map;
    }

    /// <summary>A bright star of thin rays round a hot dot (hit sparks).</summary>
    public static Pixmap Spark(int size, Vector4 colour, int rays, int seed)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector2 p = new Vector2(u, v) - new Vector2(0.5f);
            float d = p.Length() * 2f;
            float angle = MathF.Atan2(p.Y, p.X);
            float ray = 0f;
            for (int i = 0; i < rays; i++)
            {
                float a = (MathF.Tau * i / rays) + (Noise.Hash(i, 0, seed) * 0.5f);
                float reach = 0.55f + (Noise.Hash(i, 1, seed) * 0.45f);
                float off = MathF.Abs(MathF.Sin(angle - a));
                if (MathF.Cos(angle - a) > 0f)
                {
                    ray = MathF.Max(ray, Shapes.Falloff(off * 14f / MathF.Max(d, 0.05f), 1f) * Shapes.Falloff(d / reach, 1.2f));
                }
            }

            float dot = Shapes.Falloff(d * 2.5f, 2f);
            float glow = Shapes.Falloff(d, 3f) * 0.5f;
            float a2 = MathF.Min(1f, ray + dot + glow);
            Vector3 rgb = Vector3.Lerp(new Vector3(colour.X, colour.Y, colour.Z), Vector3.One, MathF.Min(1f, dot + (ray * 0.4f)));
            return new Vector4(rgb, a2);
        });
        return map;
    }

    /// <summary>A billowing puff: a lumpy round cloud, lit on one side. Fire glows from yellow core to red edge; smoke is grey.</summary>
    public static Pixmap Puff(int size, Vector4 inner, Vector4 outer, int seed, float softness)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector2 p = new Vector2(u, v) - new Vector2(0.5f);
            float angle = MathF.Atan2(p.Y, p.X);
            float lumps = Noise.Fbm((MathF.Cos(angle) * 1.5f) + 2f, (MathF.Sin(angle) * 1.5f) + 2f, seed, 3);
            float radius = 0.32f + (lumps * 0.16f);
            float d = p.Length() / radius;
            float body = 1f - Shapes.SmoothStep(1f - softness, 1f, d);
            float billow = Noise.Fbm(u * 6f, v * 6f, seed + 1, 4);
            float alpha = body * (0.65f + (billow * 0.45f));
            Vector4 c = Rgb.Mix(inner, outer, Shapes.SmoothStep(0.1f, 1f, d + ((billow - 0.5f) * 0.5f)));
            return Rgb.WithAlpha(c, Math.Clamp(alpha * c.W, 0f, 1f));
        });
        return map;
    }

    /// <summary>A blinding flash: a white core, a warm glow and faint long rays.</summary>
    public static Pixmap Flash(int size, Vector4 colour)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector2 p = new Vector2(u, v) - new Vector2(0.5f);
            float d = p.Length() * 2f;
            float angle = MathF.Atan2(p.Y, p.X);
            float rays = MathF.Pow(MathF.Abs(MathF.Cos(angle * 4f)), 24f) * Shapes.Falloff(d, 1.5f) * 0.6f;
            float core = Shapes.Falloff(d * 2.2f, 1.5f);
            float glow = Shapes.Falloff(d, 2.2f);
            Vector3 rgb = Vector3.Lerp(new Vector3(colour.X, colour.Y, colour.Z), Vector3.One, core);
            return new Vector4(rgb, MathF.Min(1f, core + glow + rays));
        });
        return map;
    }

    /// <summary>A soft round glow, white in the middle (the default particle and a bullet's halo).</summary>
    public static Pixmap SoftDot(int size, Vector4 colour, float power)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float d = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 2f;
            return Rgb.WithAlpha(colour, colour.W * Shapes.Falloff(d, power));
        });
        return map;
    }

    /// <summary>A flame tongue, hot and narrow at the top of the cell, flaring and reddening downwards.</summary>
    public static Pixmap Flame(int size, Vector4 hot, Vector4 cool)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float width = 0.12f + (0.3f * MathF.Sqrt(v));
            float dx = MathF.Abs(u - 0.5f) / width;
            float along = Shapes.SmoothStep(0f, 0.12f, v) * (1f - Shapes.SmoothStep(0.75f, 1f, v));
            float body = Shapes.Falloff(dx, 1.4f) * along;
            Vector4 c = Rgb.Mix(hot, cool, v + (dx * 0.3f));
            return Rgb.WithAlpha(c, Math.Clamp(body, 0f, 1f));
        });
        return map;
    }

    /// <summary>The shield: a clear bubble with a glowing rim, a faint hexagon mesh and a highlight.</summary>
    public static Pixmap Bubble(int size, Vector4 colour)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector2 p = new Vector2(u, v) - new Vector2(0.5f);
            float d = p.Length() * 2f;
            if (d > 1f)
            {
                return Vector4.Zero;
            }

            float rim = MathF.Pow(d, 6f) * (1f - Shapes.SmoothStep(0.94f, 1f, d));
            Vector2 h = p * 9f;
            float hex = MathF.Abs(MathF.Sin(h.X * 1.7f) + MathF.Sin((h.X * 0.85f) + (h.Y * 1.47f)) + MathF.Sin((h.X * 0.85f) - (h.Y * 1.47f)));
            float mesh = Shapes.SmoothStep(2.4f, 2.9f, hex) * 0.25f * d;
            float shine = Shapes.Falloff(Vector2.Distance(p, new Vector2(-0.2f, -0.22f)) * 6f, 2f) * 0.6f;
            Vector3 rgb = Vector3.Lerp(new Vector3(colour.X, colour.Y, colour.Z), Vector3.One, shine + (rim * 0.3f));
            return new Vector4(rgb, Math.Clamp(rim + mesh + shine + 0.05f, 0f, 1f));
        });
        return map;
    }

    /// <summary>A beam's cross-section across the cell (v = 0.5 in the middle), uniform along u: a white core in a coloured glow.</summary>
    public static Pixmap Beam(int size, Vector4 colour, float core)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float d = MathF.Abs(v - 0.5f) * 2f;
            float glow = Shapes.Falloff(d, 2f);
            float hot = 1f - Shapes.SmoothStep(core * 0.6f, core, d);
            Vector3 rgb = Vector3.Lerp(new Vector3(colour.X, colour.Y, colour.Z), Vector3.One, hot);
            return new Vector4(rgb, MathF.Min(1f, glow + hot));
        });
        return map;
    }

    /// <summary>A shadow: black, densest in the middle, fading smoothly out.</summary>
    public static Pixmap Blob(int size)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) => new Vector4(0f, 0f, 0f, 1f - Shapes.SmoothStep(0.35f, 1f, Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 2f)));
        return map;
    }

    /// <summary>Clear magenta and black squares with a dark frame: art for a name nobody made yet.</summary>
    public static Pixmap Placeholder(int size)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) => ((int)(u * 4f) + (int)(v * 4f)) % 2 == 0 ? Rgb.Hex(0xFF00FF) : Rgb.Hex(0x300030));
        return map;
    }
}
