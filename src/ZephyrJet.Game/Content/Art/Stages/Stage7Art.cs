using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>
/// Render names of stage 7, the iron harbour: the twin-hull carrier and its gun turrets, the
/// raiders that hunt in packs, and the harbour itself, oily dark water between a long dockside of
/// cranes, containers and sheds, finger piers, moored tankers and a refinery on its jetty. The
/// carrier and its turrets are modelled as they sit in the field, in world units, bow and barrels
/// towards −z.
/// </summary>
public static class Stage7Art
{
    public const string CarrierHullMesh = "boss_iron_carrier_hull";
    public const string CarrierHullSkin = "boss_iron_carrier_hull_skin";
    public const string CarrierTurretMesh = "boss_iron_carrier_turret";
    public const string CarrierTurretSkin = "boss_iron_carrier_turret_skin";

    /// <summary>The turrets once they are hit hard: scorched plates, open seams.</summary>
    public const string CarrierBrokenSkin = "boss_iron_carrier_broken_skin";

    /// <summary>The carrier's box: 8.6 across its two hulls, 15.4 long, its mast 4.5 over the waterline.</summary>
    public static readonly Vec3 CarrierHullSize = new(8.8f, 4.7f, 15.4f);

    /// <summary>A turret's box: 2.2 across, its barrels reaching 2.6 towards −z.</summary>
    public static readonly Vec3 CarrierTurretSize = new(2.2f, 1.1f, 5.2f);

    /// <summary>The fast raider that hunts in packs: a rust-red hull with a rocket rack, and its wreck.</summary>
    public const string RaiderHull = "boat_iron_raider_hull";
    public const string RaiderWreck = "boat_iron_raider_wreck";
    public const string RaiderRack = "boat_iron_raider_rack";
    public const string RaiderRackWreck = "boat_iron_raider_rack_wreck";

    public const string Dockside = "map_iron_dockside";
    public const string Pier = "map_iron_pier";
    public const string Tanker = "map_iron_tanker";
    public const string Refinery = "map_iron_refinery";
    public const string Containers = "map_iron_containers";
    public const string Buoys = "map_iron_buoys";

    /// <summary>Oily harbour water, dark grey-green with slicks: the whole harbour's water.</summary>
    public const string Water = "map_iron_water";
    public const string Concrete = "map_iron_concrete";
    public const string Steel = "map_iron_steel";

    public static StageArtNames Names { get; } = new()
    {
        EnemyMeshes = [CarrierHullMesh, CarrierTurretMesh],
        EnemySkins = [CarrierHullSkin, CarrierTurretSkin, CarrierBrokenSkin],
        ModelledSizes = new Dictionary<string, Vec3> { [CarrierHullMesh] = CarrierHullSize, [CarrierTurretMesh] = CarrierTurretSize },
        GroundMeshes = [RaiderHull, RaiderWreck, RaiderRack, RaiderRackWreck],
        MapMeshes = [Dockside, Pier, Tanker, Refinery, Containers, Buoys],
        MapTextures = [Water, Concrete, Steel],
        WaterTextures = [Water],
    };
}
