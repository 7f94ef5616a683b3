using System;

namespace ZephyrJet.Platform;

/// <summary>A ball; a scaled object scales the radius by its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    internal override WorldShape ComputeShape()
    {
        Vec3 s = Frame.lossyScale;
        Vec3 c = WorldPoint(center, s);
        return WorldShape.Round(c, c, MathF.Abs(radius) * MathF.Max(MaxAbs(s.x, s.y), MathF.Abs(s.z)));
    }
}
