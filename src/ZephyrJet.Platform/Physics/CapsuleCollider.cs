using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A cylinder with round caps along one of the object's axes. The height includes both caps;
/// one shorter than the diameter makes a ball. Scale stretches the height by the scale along
/// the axis and the radius by the larger of the other two.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float radius_ = 0.5f;
    private float height_ = 2f;
    private int direction_ = 1;

    public float radius
    {
        get => radius_;
        set
        {
            radius_ = value;
            SettingsChanged();
        }
    }

    /// <summary>The full length, caps included.</summary>
    public float height
    {
        get => height_;
        set
        {
            height_ = value;
            SettingsChanged();
        }
    }

    /// <summary>The local axis the capsule lies along: 0 x, 1 y, 2 z.</summary>
    public int direction
    {
        get => direction_;
        set
        {
            if (value is < 0 or > 2)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A capsule lies along axis 0 (x), 1 (y) or 2 (z).");
            }

            direction_ = value;
            SettingsChanged();
        }
    }

    internal override WorldShape ComputeShape()
    {
        Vec3 s = Frame.lossyScale;
        (Vec3 axis, float along, float across) = direction_ switch
        {
            0 => (Vec3.right, MathF.Abs(s.x), MaxAbs(s.y, s.z)),
            1 => (Vec3.up, MathF.Abs(s.y), MaxAbs(s.x, s.z)),
            _ => (Vec3.forward, MathF.Abs(s.z), MaxAbs(s.x, s.y)),
        };

        float r = MathF.Abs(radius_) * across;
        float half = MathF.Max((MathF.Abs(height_) * along * 0.5f) - r, 0f);
        Vec3 c = WorldPoint(center, s);
        Vec3 reach = Frame.rotation * axis * half;
        return WorldShape.Round(c - reach, c + reach, r);
    }
}
