using System.Collections.Generic;

namespace ZephyrJet.Game.Content.Art;

/// <summary>
/// Render names of the fighter, its bullets, missiles, impacts and laser: meshes and textures
/// that the desktop renderer turns into generated art. The look: a silver-blue fighter with an
/// orange exhaust; player fire cyan and pale yellow, light and partly transparent.
/// </summary>
public static class FighterArt
{
    /// <summary>The fighter's model, silver-blue, seen from above.</summary>
    public const string FighterMesh = "fighter";

    /// <summary>The bubble shown over the fighter after a respawn.</summary>
    public const string ShieldSprite = "fighter_shield";

    /// <summary>The dot over the fighter's hit area, shown in slow motion: white with a cyan ring and a dark rim.</summary>
    public const string HitMarker = "fighter_hit_marker";

    /// <summary>The exhaust flame particles, orange.</summary>
    public const string FlameTexture = "fighter_flame";

    /// <summary>Bullets of the wide gun: cyan glows.</summary>
    public const string BulletCyan = "player_bullet_cyan";

    /// <summary>Bullets of the focused gun: pale yellow needles.</summary>
    public const string BulletPaleYellow = "player_bullet_pale_yellow";

    /// <summary>A heavier pale yellow lance for the focused gun's top levels.</summary>
    public const string LancePaleYellow = "player_lance_pale_yellow";

    public const string MissileHoming = "player_missile_homing";
    public const string MissileStraight = "player_missile_straight";

    /// <summary>Small sparks where a bullet hits.</summary>
    public const string ImpactCyan = "impact_spark_cyan";
    public const string ImpactPaleYellow = "impact_spark_pale_yellow";

    /// <summary>The small orange burst of a missile hit.</summary>
    public const string ImpactMissile = "impact_missile_burst";

    /// <summary>The glowing beam of the laser gun, narrow to wide.</summary>
    public const string LaserBeam1 = "laser_beam_1";
    public const string LaserBeam2 = "laser_beam_2";
    public const string LaserBeam3 = "laser_beam_3";
    public const string LaserBeam4 = "laser_beam_4";

    /// <summary>The sprites a projectile of the data file may show.</summary>
    public static readonly IReadOnlyList<string> ProjectileSprites = new[]
    {
        BulletCyan, BulletPaleYellow, LancePaleYellow, MissileHoming, MissileStraight,
    };

    /// <summary>The textures a laser level of the data file may show.</summary>
    public static readonly IReadOnlyList<string> LaserBeams = new[] { LaserBeam1, LaserBeam2, LaserBeam3, LaserBeam4 };

    /// <summary>The impact effects, by sprite; a projectile of the data file names one of them.</summary>
    public static readonly IReadOnlyList<string> Impacts = new[] { ImpactCyan, ImpactPaleYellow, ImpactMissile };
}
