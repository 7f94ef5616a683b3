using System.Collections.Generic;

namespace ZephyrJet.Game.Content.Art;

/// <summary>
/// Render names of the enemy planes, the boss, their bullets and their explosions: meshes and
/// textures that the desktop renderer turns into generated art. The data files name their looks
/// from these lists only. Planes are modelled nose along +z, about a unit across (the roster
/// scales the middle planes up); the destroyer's hull is modelled as it sits in the field, bow
/// towards −z, about 2 units wide and 5.5 long, its turrets about a unit across.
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

    public const string ExplosionFire = "explosion_fire";
    public const string ExplosionSmoke = "explosion_smoke";
    public const string ExplosionFlash = "explosion_flash";
    public const string HitSpark = "hit_spark";

    public static readonly IReadOnlyList<string> Meshes = new[]
    {
        DartMesh, HoverMesh, WaspMesh, GunshipMesh, BomberMesh, SatelliteMesh, DestroyerHullMesh, DestroyerTurretMesh,
    };

    public static readonly IReadOnlyList<string> Skins = new[]
    {
        DartSkin, HoverSkin, WaspSkin, GunshipSkin, BomberSkin, SatelliteSkin, DestroyerHullSkin, DestroyerTurretSkin,
        DestroyerBrokenSkin, BlinkFlash,
    };

    public static readonly IReadOnlyList<string> BulletSprites = new[] { BulletMagenta, BulletOrange, BulletWhiteCore };

    public static readonly IReadOnlyList<string> EffectSprites = new[] { ExplosionFire, ExplosionSmoke, ExplosionFlash, HitSpark };
}
