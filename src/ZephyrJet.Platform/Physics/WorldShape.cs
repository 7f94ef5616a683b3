using System;

namespace ZephyrJet.Platform;

internal enum ShapeKind : byte
{
    /// <summary>Every point within a radius of a segment: a capsule, or a sphere when the segment is a point.</summary>
    Round = 0,

    /// <summary>An oriented box.</summary>
    Box = 1,
}

/// <summary>
/// A collider's shape in world space, worked out once per physics step from its transform.
/// Spheres and capsules share one form (a segment swept by a radius), so the narrow phase
/// has two kinds of shape to pair instead of three.
/// </summary>
internal struct WorldShape
{
    public ShapeKind kind;

    /// <summary>Round: the segment's start. Box: the centre.</summary>
    public Vec3 p0;

    /// <summary>Round: the segment's end. Box: the half extents along the box's own axes.</summary>
    public Vec3 p1;

    /// <summary>Round only.</summary>
    public float radius;

    /// <summary>Box only.</summary>
    public Quat rotation;

    public readonly Vec3 BoxCenter => p0;

    public readonly Vec3 BoxHalfExtents => p1;

    public static WorldShape Round(Vec3 from, Vec3 to, float radius) =>
        new() { kind = ShapeKind.Round, p0 = from, p1 = to, radius = radius, rotation = Quat.identity };

    public static WorldShape Box(Vec3 center, Vec3 halfExtents, Quat rotation) =>
        new() { kind = ShapeKind.Box, p0 = center, p1 = halfExtents, rotation = rotation };

    public readonly Aabb Bounds()
    {
        if (kind == ShapeKind.Round)
        {
            var r = new Vec3(radius, radius, radius);
            return new Aabb(Vec3.Min(p0, p1) - r, Vec3.Max(p0, p1) + r);
        }

        // Each world axis reaches as far as the rotated half extents project onto it.
        Vec3 ax = rotation * new Vec3(p1.x, 0f, 0f);
        Vec3 ay = rotation * new Vec3(0f, p1.y, 0f);
        Vec3 az = rotation * new Vec3(0f, 0f, p1.z);
        var e = new Vec3(
            MathF.Abs(ax.x) + MathF.Abs(ay.x) + MathF.Abs(az.x),
            MathF.Abs(ax.y) + MathF.Abs(ay.y) + MathF.Abs(az.y),
            MathF.Abs(ax.z) + MathF.Abs(ay.z) + MathF.Abs(az.z));
        return new Aabb(p0 - e, p0 + e);
    }
}
