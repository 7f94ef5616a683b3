/*
 * Supplies the vector arithmetic that the rotation code builds on: axis constants, products,
 * lengths and interpolation. Operators and static methods return new values and leave their
 * operands alone, though the fields themselves can be written. Normalising and stepping guard
 * against near-zero lengths, while the division operator does not.
 */
using System;

namespace ZephyrJet.Platform;

/// <summary>
/// Three floats for positions, offsets and Euler angles in degrees. The play field is the
/// x–z plane seen from above: x across the screen, +z up the screen, y towards the camera.
/// </summary>
public struct Vec3 : IEquatable<Vec3>
{
    public float x;
    public float y;
    public float z;

    public Vec3(float x, float y, float z)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public static Vec3 zero => default;

    public static Vec3 one => new(1f, 1f, 1f);

    public static Vec3 up => new(0f, 1f, 0f);

    public static Vec3 down => new(0f, -1f, 0f);

    public static Vec3 forward => new(0f, 0f, 1f);

    public static Vec3 back => new(0f, 0f, -1f);

    public static Vec3 right => new(1f, 0f, 0f);

    public static Vec3 left => new(-1f, 0f, 0f);

    public readonly float magnitude => MathF.Sqrt((x * x) + (y * y) + (z * z));

    /// <summary>
    /// Avoids the square root, so thresholds compared with it must be squared too: 1e-12 here means
    /// a length of 1e-6.
    /// </summary>
    public readonly float sqrMagnitude => (x * x) + (y * y) + (z * z);

    public readonly Vec3 normalized
    {
        get
        {
            float m = magnitude;
            // Too short a vector yields zero instead of a division by almost nothing; callers that
            // need a direction must check for that.
            return m > 1e-6f ? new Vec3(x / m, y / m, z / m) : zero;
        }
    }

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static Vec3 operator -(Vec3 a) => new(-a.x, -a.y, -a.z);

    public static Vec3 operator *(Vec3 a, float s) => new(a.x * s, a.y * s, a.z * s);

    public static Vec3 operator *(float s, Vec3 a) => new(a.x * s, a.y * s, a.z * s);

    public static Vec3 operator /(Vec3 a, float s) => new(a.x / s, a.y / s, a.z / s);

    public static bool operator ==(Vec3 a, Vec3 b) => a.x == b.x && a.y == b.y && a.z == b.z;

    public static bool operator !=(Vec3 a, Vec3 b) => !(a == b);

    public static float Dot(Vec3 a, Vec3 b) => (a.x * b.x) + (a.y * b.y) + (a.z * b.z);

    /// <summary>
    /// Perpendicular to both inputs, with length zero when they are parallel. Order sets the sign:
    /// Cross(up, forward) is right, Cross(forward, up) is left.
    /// </summary>
    public static Vec3 Cross(Vec3 a, Vec3 b) =>
        new((a.y * b.z) - (a.z * b.y), (a.z * b.x) - (a.x * b.z), (a.x * b.y) - (a.y * b.x));

    public static float Distance(Vec3 a, Vec3 b) => (a - b).magnitude;

    public static Vec3 Scale(Vec3 a, Vec3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    /// <summary>Linear interpolation with the fraction clamped to 0..1.</summary>
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));

    /// <summary>
    /// A fraction outside 0..1 extrapolates along the line: t = 2 lands as far beyond b as b is
    /// from a.
    /// </summary>
    public static Vec3 LerpUnclamped(Vec3 a, Vec3 b, float t) =>
        new(a.x + ((b.x - a.x) * t), a.y + ((b.y - a.y) * t), a.z + ((b.z - a.z) * t));

    public static Vec3 MoveTowards(Vec3 current, Vec3 target, float maxStep)
    {
        Vec3 d = target - current;
        float m = d.magnitude;
        // Returning target itself avoids overshoot and lets an exact == detect arrival; the
        // tiny-length test also prevents dividing by zero. From (0, 0, 0) towards (3, 0, 4) with
        // maxStep 2, the length is 5 and the result (1.2, 0, 1.6).
        return m <= maxStep || m < 1e-9f ? target : current + (d / m * maxStep);
    }

    /// <summary>
    /// Works per component, so the result may equal neither input: (1, 5, 0) and (2, 3, 0) give (1,
    /// 3, 0).
    /// </summary>
    public static Vec3 Min(Vec3 a, Vec3 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Min(a.z, b.z));

    public static Vec3 Max(Vec3 a, Vec3 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y), MathF.Max(a.z, b.z));

    public readonly bool Equals(Vec3 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is Vec3 v && this == v;

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);

    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({x:0.###}, {y:0.###}, {z:0.###})");
}
