using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>
/// Render names of the jungle coast's own enemies, guns and map (its shared looks are in the
/// lists beside this folder). Rainforest canopy down to a coast of dark emerald sea, blackwater
/// rivers running out to it over golden sandbars, temple ruins and a clay airstrip in the trees;
/// its enemies wear cobalt blue with white.
/// </summary>
public static class Stage5Art
{
    /// <summary>The swift, a small canard fighter, and the drone that escorts the bomber; noses along +z, about a unit across.</summary>
    public const string SwiftMesh = "enemy_jungle_swift";
    public const string DroneMesh = "enemy_jungle_drone";
    public const string EnemySkin = "enemy_jungle_cobalt_skin";

    /// <summary>
    /// The heavy bomber, modelled as it flies in the field in world units, nose towards −z: broad
    /// wings with four engines round the middle of the fuselage. Its nose with the chin turret is
    /// lost at the third phase, its tail with the tail guns at death.
    /// </summary>
    public const string BomberMesh = "boss_jungle_bomber";
    public const string BomberNoseMesh = "boss_jungle_bomber_nose";
    public const string BomberTailMesh = "boss_jungle_bomber_tail";
    public const string BomberSkin = "boss_jungle_bomber_skin";
    public const string BomberBrokenSkin = "boss_jungle_bomber_broken_skin";

    /// <summary>The box the bomber stands in: 8.4 across its wings, 7.6 long with nose and tail, 1.8 high.</summary>
    public static readonly Vec3 BomberSize = new(8.6f, 1.9f, 4.2f);

    public static readonly Vec3 BomberNoseSize = new(1.6f, 1.2f, 2.4f);

    public static readonly Vec3 BomberTailSize = new(3.8f, 1.9f, 3f);

    /// <summary>A gun hidden under camouflage netting in the canopy, and what it leaves.</summary>
    public const string Nest = "ground_jungle_nest";
    public const string NestGun = "ground_jungle_nest_gun";
    public const string NestWreck = "ground_jungle_nest_wreck";

    /// <summary>The coast across a segment, in world units as it lies: the shore in the same place at both ends, so any segment follows any other.</summary>
    public const string CoastMouth = "map_jungle_coast_mouth";
    public const string CoastCove = "map_jungle_coast_cove";
    public const string CoastHeadland = "map_jungle_coast_headland";
    public const string CoastEstuary = "map_jungle_coast_estuary";

    public const string Trees = "map_jungle_trees";
    public const string Temple = "map_jungle_temple";
    public const string Airstrip = "map_jungle_airstrip";
    public const string Mangroves = "map_jungle_mangroves";

    /// <summary>The rainforest canopy seen from above: crowns of many greens packed close, a few in flower.</summary>
    public const string Canopy = "map_jungle_canopy";

    /// <summary>The coast's sea, dark emerald over the shelf, drifting.</summary>
    public const string Sea = "map_jungle_sea";

    /// <summary>Mossy temple stone and the airstrip's red clay.</summary>
    public const string Stone = "map_jungle_stone";
    public const string Clay = "map_jungle_clay";

    public static StageArtNames Names { get; } = new()
    {
        EnemyMeshes = [SwiftMesh, DroneMesh, BomberMesh, BomberNoseMesh, BomberTailMesh],
        EnemySkins = [EnemySkin, BomberSkin, BomberBrokenSkin],
        ModelledSizes = new Dictionary<string, Vec3>
        {
            [BomberMesh] = BomberSize,
            [BomberNoseMesh] = BomberNoseSize,
            [BomberTailMesh] = BomberTailSize,
        },
        GroundMeshes = [Nest, NestGun, NestWreck],
        MapMeshes = [CoastMouth, CoastCove, CoastHeadland, CoastEstuary, Trees, Temple, Airstrip, Mangroves],
        MapTextures = [Canopy, Sea, Stone, Clay],
        ShadowCasters = [Trees, Temple],
        WaterTextures = [Sea],
    };
}
