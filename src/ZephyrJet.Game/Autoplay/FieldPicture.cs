using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Autoplay;

/// <summary>What the pilot sees in one frame: the fighter, the rectangle it may fly in, and what is around it.</summary>
public sealed class FieldPicture
{
    public Vec3 Fighter;

    /// <summary>The fighter's follow gain: the share of the way to the finger it covers per second.</summary>
    public float FollowGain = 9f;

    public float XMin = -4.2f;
    public float XMax = 4.2f;
    public float ZMin = -7.5f;
    public float ZMax = 6.5f;

    /// <summary>What hurts the fighter on touch: enemy bullets, enemy planes and hazards.</summary>
    public List<FieldThing> Threats { get; } = new(256);

    /// <summary>What the guns should be lined up under: enemies in the air and on the ground.</summary>
    public List<FieldThing> Targets { get; } = new(64);

    public List<FieldThing> Supplies { get; } = new(16);

    public void SetLimits(Boundary limits)
    {
        XMin = limits.xMin;
        XMax = limits.xMax;
        ZMin = limits.zMin;
        ZMax = limits.zMax;
    }

    public void Clear()
    {
        Threats.Clear();
        Targets.Clear();
        Supplies.Clear();
    }
}
