using ZephyrJet.Game.Content.Blueprints.Patterns;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// One shot pattern of a weapon level: the projectile it fires, where on the fighter it sits and
/// its pattern with that pattern's settings.
/// </summary>
public sealed class PatternData
{
    /// <summary>One frame of a 60 Hz game; a shot must end at least this long before its next cycle.</summary>
    public const float FrameSeconds = 1f / 60f;

    public required ProjectileData bullet { get; init; }

    public int bulletNum { get; init; }

    public float bulletSpeed { get; init; }

    /// <summary>Where the pattern sits on the fighter (local).</summary>
    public Vec3 offset { get; init; }

    public required PatternSettings settings { get; init; }

    /// <summary>Bullets one shot fires: every line of a fan is a pair or a trio.</summary>
    public int BulletsPerShot => bulletNum * settings.bulletsPerLine;

    /// <summary>How long one shot lasts, from its first volley (or fan) to its last.</summary>
    public float ShotSeconds => (((bulletNum + settings.wayNum - 1) / settings.wayNum) - 1) * settings.delay;
}
