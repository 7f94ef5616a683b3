using System.Collections.Generic;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Art;

/// <summary>
/// Render names of the enemy planes, the boss, their bullets and their explosions: meshes and
/// textures that the desktop renderer turns into generated art. The data files name their looks
/// from these lists only (a later stage adds its own names in Stages/). Planes are modelled nose
/// along +z, about a unit across (the roster scales the middle planes up). The destroyer and its turrets are modelled as they sit in the
/// field, in world units, bow and guns towards −z, waterline at 0: they are drawn as modelled, at
/// their <see cref="ModelledSizes"/>, so the roster places parts, hit areas and explosion points
/// on them in world units.
/// </summary>
public static class EnemyArt
{
    public const string DartMesh = "enemy_dart";
    public const string HoverMesh = "enemy_hover";
    public const string WaspMesh = "enemy_wasp";
    public const string GunshipMesh = "enemy_gunship";
    public const string BomberMesh = "enemy_bomber";
    public const string SatelliteMesh = "enemy_satellite";
    public const string DestroyerHullMesh = "boss_destroyer_hull";
    public const string DestroyerTurretMesh = "boss_destroyer_turret";

    /// <summary>
    /// The box the destroyer's hull stands in, in world units: 6.4 across over its gun tubs (46 %
    /// of the screen's width at the fighter's height), 14 long, its mast 3.9 over the waterline.
    /// </summary>
    public static readonly Vec3 DestroyerHullSize = new(6.6f, 4.1f, 14.4f);

    /// <summary>The box a destroyer turret stands in: 2.5 across its rangefinder, its barrels reaching 2.7 towards −z.</summary>
    public static readonly Vec3 DestroyerTurretSize = new(2.7f, 0.9f, 5.5f);

    public const string DartSkin = "enemy_dart_skin";
    public const string HoverSkin = "enemy_hover_skin";
    public const string WaspSkin = "enemy_wasp_skin";
    public const string GunshipSkin = "enemy_gunship_skin";
    public const string BomberSkin = "enemy_bomber_skin";
    public const string SatelliteSkin = "enemy_satellite_skin";
    public const string DestroyerHullSkin = "boss_destroyer_hull_skin";
    public const string DestroyerTurretSkin = "boss_destroyer_turret_skin";

    /// <summary>The boss's parts once they are hit hard: scorched plates, open seams.</summary>
    public const string DestroyerBrokenSkin = "boss_destroyer_broken_skin";

    /// <summary>The white flash a hit enemy blinks with.</summary>
    public const string BlinkFlash = "enemy_blink_white";

    /// <summary>Enemy bullets: bright, round-cored and easy to read against any stage.</summary>
    public const string BulletMagenta = "enemy_bullet_magenta";
    public const string BulletOrange = "enemy_bullet_orange";
    public const string BulletWhiteCore = "enemy_bullet_white_core";

    /// <summary>Added to a bullet sprite's name for its colour-blind look: another shape, in colours every common colour vision tells apart.</summary>
    private const string ColourBlindSuffix = "_cb";

    public const string ExplosionFire = "explosion_fire";
    public const string ExplosionSmoke = "explosion_smoke";
    public const string ExplosionFlash = "explosion_flash";
    public const string HitSpark = "hit_spark";

    public static readonly IReadOnlyList<string> Meshes = StageArt.Join(
        [DartMesh, HoverMesh, WaspMesh, GunshipMesh, BomberMesh, SatelliteMesh, DestroyerHullMesh, DestroyerTurretMesh],
        s => s.EnemyMeshes);

    /// <summary>
    /// The meshes drawn as modelled, in world units, with the box each stands in (centred on the
    /// object across and along, its floor at the object's origin). Any other mesh is fitted into
    /// its renderer's box.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Vec3> ModelledSizes = StageArt.JoinModelledSizes(
        new Dictionary<string, Vec3>
        {
            [DestroyerHullMesh] = DestroyerHullSize,
            [DestroyerTurretMesh] = DestroyerTurretSize,
        });

    /// <summary>The renderer box of a mesh drawn as modelled, or null for a mesh that is fitted into its renderer's box.</summary>
    public static Bounds? ModelledBounds(string mesh) =>
        ModelledSizes.TryGetValue(mesh, out Vec3 size) ? new Bounds(new Vec3(0f, 0.5f * size.y, 0f), size) : null;

    public static readonly IReadOnlyList<string> Skins = StageArt.Join(
        [DartSkin, HoverSkin, WaspSkin, GunshipSkin, BomberSkin, SatelliteSkin, DestroyerHullSkin, DestroyerTurretSkin, DestroyerBrokenSkin, BlinkFlash],
        s => s.EnemySkins);

    public static readonly IReadOnlyList<string> BulletSprites = StageArt.Join([BulletMagenta, BulletOrange, BulletWhiteCore], s => s.EnemyBulletSprites);

    /// <summary>The colour-blind look of an enemy bullet sprite.</summary>
    public static string ColourBlind(string bulletSprite) => bulletSprite + ColourBlindSuffix;

    public static readonly IReadOnlyList<string> EffectSprites = StageArt.Join([ExplosionFire, ExplosionSmoke, ExplosionFlash, HitSpark], s => s.EnemyEffectSprites);
}
