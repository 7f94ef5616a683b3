using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// One shot pattern of a weapon level: which of the game's patterns, the projectile it fires,
/// where on the fighter it sits and its settings. Settings a pattern does not have keep that
/// pattern's own defaults.
/// </summary>
public sealed class PatternData
{
    /// <summary>One frame of a 60 Hz game; a shot must end at least this long before its next cycle.</summary>
    public const float FrameSeconds = 1f / 60f;

    public required string pattern { get; init; }

    public required ProjectileData bullet { get; init; }

    public int bulletNum { get; init; }

    public float bulletSpeed { get; init; }

    /// <summary>Where the pattern sits on the fighter (local).</summary>
    public Vec3 offset { get; init; }

    /// <summary>Bullets per volley (column patterns) or lines per fan (fan patterns).</summary>
    public int wayNum { get; set; }

    /// <summary>The heading of a column pattern, or the centre of a fan.</summary>
    public float heading { get; set; }

    /// <summary>Seconds between volleys or between fans.</summary>
    public float delay { get; set; }

    /// <summary>Column half-spacing, pair half-spacing or trio spacing, as the pattern has it.</summary>
    public float spacing { get; set; }

    public float betweenAngle { get; set; }

    public float homingAngleSpeed { get; set; }

    public string targetTag { get; set; } = "";

    public int doubleWayNum { get; set; }

    public bool isSpread { get; set; }

    public float diffSpeed { get; set; }

    /// <summary>Bullets one shot fires: every line of a fan is a pair or a trio.</summary>
    public int BulletsPerShot => pattern switch
    {
        nameof(NwayDoubleShot) => bulletNum * 2,
        nameof(NwayThreeShot) => bulletNum * 3,
        _ => bulletNum,
    };

    /// <summary>How long one shot lasts, from its first volley (or fan) to its last.</summary>
    public float ShotSeconds => (((bulletNum + wayNum - 1) / wayNum) - 1) * delay;
}
