using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>
/// Render names of stage 4, the frost archipelago: its fast banking striker, the icebreaker boss
/// and its missile pods, the mines moored among the floes, and the cold sea with its ice floes,
/// icebergs, snowy islands, research station and glacier coast. The icebreaker and its pods are
/// modelled as they sit in the field, in world units, bow and launchers towards −z.
/// </summary>
public static class Stage4Art
{
    public const string StrikerMesh = "enemy_frost_striker";
    public const string StrikerSkin = "enemy_frost_striker_skin";

    public const string IcebreakerHullMesh = "boss_frost_icebreaker_hull";
    public const string IcebreakerHullSkin = "boss_frost_icebreaker_hull_skin";
    public const string MissilePodMesh = "boss_frost_missile_pod";
    public const string MissilePodSkin = "boss_frost_missile_pod_skin";

    /// <summary>The pods once they are hit hard: scorched plates, open seams.</summary>
    public const string MissilePodBrokenSkin = "boss_frost_missile_pod_broken_skin";

    /// <summary>The icebreaker's box: 6 across its bridge wings, 15 long, its mast 4.6 over the waterline.</summary>
    public static readonly Vec3 IcebreakerHullSize = new(6.2f, 4.7f, 15.4f);

    /// <summary>A pod's box: a turntable 2 across, its launcher tubes reaching 1.4 towards −z.</summary>
    public static readonly Vec3 MissilePodSize = new(2.2f, 1.6f, 2.8f);

    /// <summary>A moored mine among the floes, on a float collar, and what is left of it.</summary>
    public const string FloeMineMesh = "ground_frost_floe_mine";
    public const string FloeMineWreck = "ground_frost_floe_mine_wreck";

    /// <summary>The little floe a mine is moored to (it stays when the mine goes up).</summary>
    public const string MooringFloeMesh = "ground_frost_mooring_floe";

    /// <summary>Ice-blue shards, the icebreaker's and the strikers' bullets.</summary>
    public const string BulletIce = "enemy_bullet_frost_ice";

    /// <summary>Powdered ice thrown up when something blows up among the floes.</summary>
    public const string IceSpray = "effect_frost_ice_spray";

    public const string Floes = "map_frost_floes";
    public const string Floe = "map_frost_floe";
    public const string Iceberg = "map_frost_iceberg";
    public const string Island = "map_frost_island";
    public const string Pines = "map_frost_pines";
    public const string Station = "map_frost_station";
    public const string Glacier = "map_frost_glacier";

    /// <summary>Cold deep water, slate-teal with drifting slush: the whole archipelago's sea.</summary>
    public const string Sea = "map_frost_sea";
    public const string Snow = "map_frost_snow";
    public const string Ice = "map_frost_ice";
    public const string Rock = "map_frost_rock";

    public static StageArtNames Names { get; } = new()
    {
        EnemyMeshes = [StrikerMesh, IcebreakerHullMesh, MissilePodMesh],
        EnemySkins = [StrikerSkin, IcebreakerHullSkin, MissilePodSkin, MissilePodBrokenSkin],
        ModelledSizes = new Dictionary<string, Vec3> { [IcebreakerHullMesh] = IcebreakerHullSize, [MissilePodMesh] = MissilePodSize },
        EnemyBulletSprites = [BulletIce],
        EnemyEffectSprites = [IceSpray],
        GroundMeshes = [FloeMineMesh, FloeMineWreck, MooringFloeMesh],
        GroundBulletSprites = [BulletIce],
        GroundEffectSprites = [IceSpray],
        MapMeshes = [Floes, Floe, Iceberg, Island, Pines, Station, Glacier],
        MapTextures = [Sea, Snow, Ice, Rock],
        ShadowCasters = [Iceberg, Pines, Station],
        WaterTextures = [Sea],
    };
}
