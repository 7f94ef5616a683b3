/*
 * Pairs two floats with component-wise arithmetic. Normalising and shortening both go through one
 * private scaling step, which also deals with zero length.
 */
using System;

namespace ZephyrJet.Platform;

/// <summary>Two floats: screen points, texture offsets, 2D bounds.</summary>
public struct Vec2 : IEquatable<Vec2>
{
    public float x;
    public float y;

    public Vec2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public static Vec2 zero => default;

    public static Vec2 one => new(1f, 1f);

    public readonly float magnitude => MathF.Sqrt((x * x) + (y * y));

    /// <summary>The same direction with length 1; the zero vector stays zero.</summary>
    public readonly Vec2 normalized => Scale(1f);

    /// <summary>The vector, shortened to at most <paramref name="max"/>.</summary>
    public static Vec2 ClampMagnitude(Vec2 v, float max) => v.magnitude > max ? v.Scale(max) : v;

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);

    public static Vec2 operator *(Vec2 a, float s) => new(a.x * s, a.y * s);

    /// <summary>
    /// No tolerance: the touch code reports a finger as stationary only when its delta equals zero
    /// by this test.
    /// </summary>
    public static bool operator ==(Vec2 a, Vec2 b) => a.x == b.x && a.y == b.y;

    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);

    public static Vec2 Lerp(Vec2 a, Vec2 b, float t)
    {
        t = Mathf.Clamp01(t);
        return new Vec2(a.x + ((b.x - a.x) * t), a.y + ((b.y - a.y) * t));
    }

    private readonly Vec2 Scale(float length)
    {
        // For (3, 4) m is 5, so length 1 multiplies by 0.2 and gives about (0.6, 0.8). Without the
        // m > 0 test a zero vector would become 0 times infinity, which is NaN.
        float m = magnitude;
        return m > 0f ? this * (length / m) : zero;
    }

    public readonly bool Equals(Vec2 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is Vec2 v && this == v;

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    /// <summary>
    /// The invariant culture keeps the decimal separator a dot whatever the machine's locale;
    /// 1.23456 prints as 1.235.
    /// </summary>
    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({x:0.###}, {y:0.###})");
}
