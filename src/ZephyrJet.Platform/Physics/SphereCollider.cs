using System;

namespace ZephyrJet.Platform;

/// <summary>A ball; a scaled object scales the radius by its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float radius_ = 0.5f;

    public float radius
    {
        get => radius_;
        set
        {
            radius_ = value;
            SettingsChanged();
        }
    }

    internal override WorldShape ComputeShape()
    {
        Vec3 s = Frame.lossyScale;
        Vec3 c = WorldPoint(center, s);
        return WorldShape.Round(c, c, MathF.Abs(radius_) * MathF.Max(MaxAbs(s.x, s.y), MathF.Abs(s.z)));
    }
}
