using System.Collections.Generic;
using ZephyrJet.Game.Content.Art.Stages;

namespace ZephyrJet.Game.Content.Art;

/// <summary>
/// Render names of the ground units, the boats, the supply boxes and the falling hazards:
/// meshes and textures that the desktop renderer turns into generated art. Their bullets and
/// blasts share the flying enemies' look, so they read as enemy fire at a glance. The data
/// files name their looks from these lists only (a later stage adds its own names in Stages/).
/// </summary>
public static class GroundArt
{
    /// <summary>The concrete emplacement under a coastal turret (it stays when the gun is destroyed).</summary>
    public const string TurretBase = "ground_turret_base";
    public const string TurretGun = "ground_turret_gun";
    public const string TurretWreck = "ground_turret_wreck";

    /// <summary>The white wake a boat draws on the water.</summary>
    public const string BoatWake = "boat_wake";
    public const string PatrolBoatHull = "boat_patrol_hull";
    public const string PatrolBoatWreck = "boat_patrol_wreck";
    public const string GunboatHull = "boat_gunboat_hull";
    public const string GunboatWreck = "boat_gunboat_wreck";
    public const string BoatGun = "boat_gun_mount";
    public const string BoatGunWreck = "boat_gun_mount_wreck";

    public const string MissileBox = "box_missile";
    public const string StarBox = "box_star";
    public const string BoxWreck = "box_wreck";

    public const string ChainMine = "hazard_chain_mine";

    /// <summary>The red warning light a chain mine flashes during its countdown.</summary>
    public const string MineLamp = "hazard_mine_lamp";

    public const string BulletOrange = EnemyArt.BulletOrange;
    public const string BulletMagenta = EnemyArt.BulletMagenta;
    public const string BulletWhiteCore = EnemyArt.BulletWhiteCore;
    public const string HitSpark = EnemyArt.HitSpark;
    public const string BlastFlash = EnemyArt.ExplosionFlash;
    public const string BlastFire = EnemyArt.ExplosionFire;

    /// <summary>The smoke that goes on rising from a wreck.</summary>
    public const string WreckSmoke = EnemyArt.ExplosionSmoke;

    /// <summary>Spray thrown up when a boat part blows up on the water.</summary>
    public const string SplashSpray = "water_splash_spray";

    public static readonly IReadOnlyList<string> Meshes = StageArt.Join(
        [
            TurretBase, TurretGun, TurretWreck, BoatWake, PatrolBoatHull, PatrolBoatWreck, GunboatHull, GunboatWreck,
            BoatGun, BoatGunWreck, MissileBox, StarBox, BoxWreck, ChainMine,
        ],
        s => s.GroundMeshes);

    public static readonly IReadOnlyList<string> BulletSprites = StageArt.Join([BulletOrange, BulletMagenta, BulletWhiteCore], s => s.GroundBulletSprites);

    /// <summary>Flash sprites and particle textures of the blasts, and the sparks of hits.</summary>
    public static readonly IReadOnlyList<string> EffectSprites = StageArt.Join(
        [HitSpark, BlastFlash, BlastFire, SplashSpray, MineLamp, WreckSmoke],
        s => s.GroundEffectSprites);
}
