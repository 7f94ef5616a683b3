using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>
/// Render names of the river delta's own enemies, boats and map (its shared looks are in the
/// lists beside this folder). The delta is land: rice paddies cut by a winding brown river, marsh
/// isles, stilt villages and a pagoda; its enemies wear olive drab with amber bands.
/// </summary>
public static class Stage2Art
{
    /// <summary>The twin-boom gunship that flies the four-leg route, nose along +z, about two units across.</summary>
    public const string HeronMesh = "enemy_delta_heron";
    public const string HeronSkin = "enemy_delta_heron_skin";

    /// <summary>
    /// The hovercraft carrier, modelled as it sits in the field in world units, bow towards −z: a
    /// broad deck on a black skirt with a flight deck down its middle.
    /// </summary>
    public const string HovercraftHullMesh = "boss_delta_hovercraft_hull";

    /// <summary>Its bow gun house (lost at the third phase) and its stern fan deck with the twin fans (lost at death).</summary>
    public const string HovercraftTurretMesh = "boss_delta_hovercraft_turret";
    public const string HovercraftFansMesh = "boss_delta_hovercraft_fans";
    public const string HovercraftSkin = "boss_delta_hovercraft_skin";
    public const string HovercraftPartsSkin = "boss_delta_hovercraft_parts_skin";
    public const string HovercraftBrokenSkin = "boss_delta_hovercraft_broken_skin";

    /// <summary>The box the hull stands in: 6.2 across its skirt, 9.8 long, its mast 2.6 over the water.</summary>
    public static readonly Vec3 HovercraftHullSize = new(6.4f, 2.65f, 9.98f);

    public static readonly Vec3 HovercraftTurretSize = new(2.03f, 0.86f, 3.43f);

    public static readonly Vec3 HovercraftFansSize = new(5.15f, 2.03f, 2.34f);

    /// <summary>The river gunboat: a long low hull with a wheelhouse and a rocket rack, and the wreck it leaves.</summary>
    public const string GunboatHull = "boat_delta_gunboat_hull";
    public const string GunboatWreck = "boat_delta_gunboat_wreck";
    public const string RocketRack = "boat_delta_rocket_rack";
    public const string RocketRackWreck = "boat_delta_rocket_rack_wreck";

    /// <summary>The river across a segment, in and out at its middle: a wide bend, an S, a bend round a marsh isle, and the lagoon the carrier patrols.</summary>
    public const string RiverBend = "map_delta_river_bend";
    public const string RiverS = "map_delta_river_s";
    public const string RiverIsle = "map_delta_river_isle";
    public const string Lagoon = "map_delta_lagoon";

    public const string StiltVillage = "map_delta_stilt_village";
    public const string Pagoda = "map_delta_pagoda";
    public const string Bridge = "map_delta_bridge";
    public const string Reeds = "map_delta_reeds";
    public const string TreeLine = "map_delta_tree_line";

    /// <summary>Rice paddies: a patchwork of young green, ripening gold and flooded fields between earth dikes.</summary>
    public const string Paddies = "map_delta_paddies";

    /// <summary>The river's brown-green water, drifting.</summary>
    public const string RiverWater = "map_delta_river";

    /// <summary>Marsh: reed beds and dark pools.</summary>
    public const string Marsh = "map_delta_marsh";

    /// <summary>Weathered timber and thatch (stilt houses, the bridge, the pagoda's walls).</summary>
    public const string Timber = "map_delta_timber";

    public static StageArtNames Names { get; } = new()
    {
        EnemyMeshes = [HeronMesh, HovercraftHullMesh, HovercraftTurretMesh, HovercraftFansMesh],
        EnemySkins = [HeronSkin, HovercraftSkin, HovercraftPartsSkin, HovercraftBrokenSkin],
        ModelledSizes = new Dictionary<string, Vec3>
        {
            [HovercraftHullMesh] = HovercraftHullSize,
            [HovercraftTurretMesh] = HovercraftTurretSize,
            [HovercraftFansMesh] = HovercraftFansSize,
        },
        GroundMeshes = [GunboatHull, GunboatWreck, RocketRack, RocketRackWreck],
        MapMeshes = [RiverBend, RiverS, RiverIsle, Lagoon, StiltVillage, Pagoda, Bridge, Reeds, TreeLine],
        MapTextures = [Paddies, RiverWater, Marsh, Timber],
        ShadowCasters = [StiltVillage, Pagoda, Bridge, TreeLine],
        WaterTextures = [RiverWater],
    };
}
