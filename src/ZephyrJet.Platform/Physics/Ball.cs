using System.Runtime.CompilerServices;

namespace ZephyrJet.Platform;

/// <summary>A collider's world shape when it is a ball (a sphere, or a capsule no longer than it is wide): what most pair tests need.</summary>
internal struct Ball
{
    public Vec3 center;
    public float radius;

    public Ball(Vec3 center, float radius)
    {
        this.center = center;
        this.radius = radius;
    }

    public readonly Aabb Bounds()
    {
        var r = new Vec3(radius, radius, radius);
        return new Aabb(center - r, center + r);
    }

    /// <summary>Touching balls count, as touching shapes do (the same sums as the narrow phase's, so the same answers).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Touch(in Ball a, in Ball b)
    {
        float reach = a.radius + b.radius;
        float dx = a.center.x - b.center.x;
        float dy = a.center.y - b.center.y;
        float dz = a.center.z - b.center.z;
        return (dx * dx) + (dy * dy) + (dz * dz) <= reach * reach;
    }
}
