using System;

namespace ZephyrJet.Platform;

/// <summary>A box along the object's own axes, turning with it.</summary>
public sealed class BoxCollider : Collider
{
    private Vec3 size_ = Vec3.one;

    /// <summary>Full edge lengths in local space.</summary>
    public Vec3 size
    {
        get => size_;
        set
        {
            size_ = value;
            SettingsChanged();
        }
    }

    internal override WorldShape ComputeShape()
    {
        Vec3 s = Frame.lossyScale;
        Vec3 scaled = Vec3.Scale(size_, s);
        var half = new Vec3(MathF.Abs(scaled.x), MathF.Abs(scaled.y), MathF.Abs(scaled.z)) * 0.5f;
        return WorldShape.Box(WorldPoint(center, s), half, Frame.rotation);
    }
}
