using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>
/// Render names of stage 6, the volcanic isles: its strikers and lancers in black and orange, the
/// volcano fortress, the basalt flak towers, and the isles' dark sea, ash, black sand, basalt and
/// lava. The fortress and its two parts are modelled as they sit in the field, in world units, its
/// front towards −z, its foot at 0 (see <see cref="ModelledSizes"/>).
/// </summary>
public static class Stage6Art
{
    public const string StrikerMesh = "volcano_striker";
    public const string StrikerSkin = "volcano_striker_skin";
    public const string LancerMesh = "volcano_lancer";
    public const string LancerSkin = "volcano_lancer_skin";

    public const string FortressMesh = "boss_volcano_fortress";
    public const string BatteryMesh = "boss_volcano_battery";
    public const string CitadelMesh = "boss_volcano_citadel";
    public const string FortressSkin = "boss_volcano_skin";
    public const string FortressPartSkin = "boss_volcano_part_skin";
    public const string FortressBrokenSkin = "boss_volcano_broken_skin";

    /// <summary>The fortress's cone: 8 across, 10 long, its crater rim 3.2 over its foot.</summary>
    public static readonly Vec3 FortressSize = new(8.4f, 3.6f, 10.4f);

    /// <summary>The magma battery on the cone's front slope, its three barrels reaching 2.4 towards −z.</summary>
    public static readonly Vec3 BatterySize = new(3f, 1.4f, 5f);

    /// <summary>The citadel standing in the crater.</summary>
    public static readonly Vec3 CitadelSize = new(3f, 3f, 3f);

    /// <summary>A lime-green bullet that stays bright on black ash and orange lava alike: the isles' homing volleys.</summary>
    public const string BulletLime = "volcano_bullet_lime";

    public const string TowerBase = "volcano_tower_base";
    public const string TowerGun = "volcano_tower_gun";
    public const string TowerWreck = "volcano_tower_wreck";

    /// <summary>Embers and ash thrown up when something blows on the isles.</summary>
    public const string Embers = "volcano_embers";

    /// <summary>The dark sea round the isles, grey with ash; it moves like water.</summary>
    public const string Sea = "volcano_sea";

    /// <summary>Grey-black volcanic ash over rock.</summary>
    public const string Ash = "volcano_ash";

    /// <summary>Black basalt split by glowing cracks.</summary>
    public const string Basalt = "volcano_basalt";

    /// <summary>Molten lava in slow-moving crusts: it drifts like water and glows.</summary>
    public const string Lava = "volcano_lava";

    /// <summary>An isle: a black-sand shore, ash slopes, a crater with a lava lake.</summary>
    public const string Isle = "volcano_isle";

    /// <summary>A tall cone breathing lava down its side, the isles' landmark.</summary>
    public const string Cone = "volcano_cone";

    /// <summary>A cluster of hexagonal basalt columns standing out of the sea.</summary>
    public const string Columns = "volcano_columns";

    /// <summary>A winding tongue of lava, laid on ash.</summary>
    public const string LavaFlow = "volcano_lava_flow";

    /// <summary>The long volcanic shore down the right side: black sand, ash cliffs and lava falls into the sea.</summary>
    public const string Shore = "volcano_shore";

    public static StageArtNames Names { get; } = new()
    {
        EnemyMeshes = [StrikerMesh, LancerMesh, FortressMesh, BatteryMesh, CitadelMesh],
        EnemySkins = [StrikerSkin, LancerSkin, FortressSkin, FortressPartSkin, FortressBrokenSkin],
        ModelledSizes = new Dictionary<string, Vec3>
        {
            [FortressMesh] = FortressSize,
            [BatteryMesh] = BatterySize,
            [CitadelMesh] = CitadelSize,
        },
        EnemyBulletSprites = [BulletLime],
        EnemyEffectSprites = [Embers],
        GroundMeshes = [TowerBase, TowerGun, TowerWreck],
        GroundBulletSprites = [BulletLime],
        GroundEffectSprites = [Embers],
        MapMeshes = [Isle, Cone, Columns, LavaFlow, Shore],
        MapTextures = [Sea, Ash, Basalt, Lava],
        WaterTextures = [Sea, Lava],
    };
}
