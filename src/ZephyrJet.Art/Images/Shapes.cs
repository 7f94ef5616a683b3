using System;
using System.Numerics;

namespace ZephyrJet.Art.Images;

/// <summary>Distances to simple shapes and the smooth steps that turn them into soft edges.</summary>
internal static class Shapes
{
    public static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float length = ab.LengthSquared();
        float t = length > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / length, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + (ab * t));
    }

    /// <summary>Signed distance to a box of half size <paramref name="half"/> centred on the origin, corners rounded by <paramref name="radius"/>.</summary>
    public static float RoundedBoxDistance(Vector2 p, Vector2 half, float radius)
    {
        Vector2 q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>0 below <paramref name="edge0"/>, 1 above <paramref name="edge1"/>, smooth between.</summary>
    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - (2f * t));
    }

    /// <summary>A soft round falloff: 1 at the centre, 0 at distance 1 and beyond.</summary>
    public static float Falloff(float distance, float power = 2f)
    {
        float t = Math.Clamp(1f - distance, 0f, 1f);
        return MathF.Pow(t, power);
    }
}
