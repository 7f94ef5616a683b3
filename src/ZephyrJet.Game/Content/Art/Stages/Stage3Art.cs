using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>
/// Render names of stage 3, the red canyon: its raider planes, the crawler fortress, the missile
/// sites and convoy trucks, and the canyon's floor, walls, mesas and road. The crawler and its two
/// parts are modelled as they sit in the field, in world units, front towards −z, tracks on the
/// ground at 0 (see <see cref="ModelledSizes"/>).
/// </summary>
public static class Stage3Art
{
    public const string RaiderMesh = "canyon_raider";
    public const string RaiderSkin = "canyon_raider_skin";

    /// <summary>The darts and wasps of the canyon wear its ochre and rust instead of the strait's red.</summary>
    public const string DartSkin = "canyon_dart_skin";
    public const string WaspSkin = "canyon_wasp_skin";

    public const string CrawlerHullMesh = "boss_crawler_hull";
    public const string CrawlerTurretMesh = "boss_crawler_turret";
    public const string CrawlerTowerMesh = "boss_crawler_tower";
    public const string CrawlerHullSkin = "boss_crawler_hull_skin";
    public const string CrawlerPartSkin = "boss_crawler_part_skin";
    public const string CrawlerBrokenSkin = "boss_crawler_broken_skin";

    /// <summary>The crawler's hull: 7.2 across its tracks, 13 long, its mast 3.4 over the ground.</summary>
    public static readonly Vec3 CrawlerHullSize = new(7.5f, 3.6f, 13.4f);

    /// <summary>The twin-cannon turret on its bow deck, barrels reaching 2.75 towards −z.</summary>
    public static readonly Vec3 CrawlerTurretSize = new(2.8f, 1.2f, 5.6f);

    /// <summary>The missile tower on its stern deck.</summary>
    public static readonly Vec3 CrawlerTowerSize = new(3f, 2.4f, 3f);

    /// <summary>A violet bullet that stands out on ochre rock: the canyon's missiles.</summary>
    public const string BulletViolet = "canyon_bullet_violet";

    public const string MissilePad = "canyon_missile_pad";
    public const string MissileLauncher = "canyon_missile_launcher";
    public const string MissileWreck = "canyon_missile_wreck";
    /// <summary>A convoy truck: its chassis and wheels stay when the body with its flak gun is shot off.</summary>
    public const string TruckChassis = "canyon_truck_chassis";
    public const string TruckBody = "canyon_truck_body";
    public const string TruckWreck = "canyon_truck_wreck";

    /// <summary>The dust a truck raises behind it on the road.</summary>
    public const string DustPuff = "canyon_dust";

    /// <summary>The canyon floor: dust, pebbles and dry washes in ochre.</summary>
    public const string Floor = "canyon_floor";

    /// <summary>Red sandstone, banded in layers.</summary>
    public const string Rock = "canyon_rock";

    /// <summary>The convoy road: packed dirt with ruts.</summary>
    public const string Road = "canyon_road";

    /// <summary>The canyon's wall down the left side: a winding cliff up to a high plateau.</summary>
    public const string Wall = "canyon_wall";

    /// <summary>A flat-topped butte with layered cliffs.</summary>
    public const string Mesa = "canyon_mesa";

    /// <summary>A stone arch over the floor, the canyon's landmark.</summary>
    public const string Arch = "canyon_arch";
    public const string Boulders = "canyon_boulders";

    /// <summary>A straight strip of road along z, with ruts and a shoulder.</summary>
    public const string RoadStrip = "canyon_road_strip";

    /// <summary>A dry river bed: pale cracked mud.</summary>
    public const string DryWash = "canyon_dry_wash";

    /// <summary>The convoy's depot: fuel tanks, sheds and a fence.</summary>
    public const string Depot = "canyon_depot";

    public static StageArtNames Names { get; } = new()
    {
        EnemyMeshes = [RaiderMesh, CrawlerHullMesh, CrawlerTurretMesh, CrawlerTowerMesh],
        EnemySkins = [RaiderSkin, DartSkin, WaspSkin, CrawlerHullSkin, CrawlerPartSkin, CrawlerBrokenSkin],
        ModelledSizes = new Dictionary<string, Vec3>
        {
            [CrawlerHullMesh] = CrawlerHullSize,
            [CrawlerTurretMesh] = CrawlerTurretSize,
            [CrawlerTowerMesh] = CrawlerTowerSize,
        },
        EnemyBulletSprites = [BulletViolet],
        EnemyEffectSprites = [DustPuff],
        GroundMeshes = [MissilePad, MissileLauncher, MissileWreck, TruckChassis, TruckBody, TruckWreck],
        GroundBulletSprites = [BulletViolet],
        GroundEffectSprites = [DustPuff],
        MapMeshes = [Wall, Mesa, Arch, Boulders, RoadStrip, DryWash, Depot],
        MapTextures = [Floor, Rock, Road],
        ShadowCasters = [Mesa, Arch, Depot, Boulders],
    };
}
