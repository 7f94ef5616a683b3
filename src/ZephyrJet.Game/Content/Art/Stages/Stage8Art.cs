using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>
/// Render names of the sky citadel: a sea of cloud lit gold by the sun, cloud banks, floating
/// islands of pale stone that carry the citadel's towers, walls and shrines, and the flying
/// citadel itself with its two gun batteries. The citadel and its batteries are modelled as they
/// sit in the field, in world units, front towards −z.
/// </summary>
public static class Stage8Art
{
    public const string CitadelMesh = "boss8_citadel";

    /// <summary>A gun battery of the citadel: a gold dome on a ring with three barrels towards −z.</summary>
    public const string BatteryMesh = "boss8_battery";

    /// <summary>The box the citadel stands in: 11.6 across its sky sails, 11.4 long over its towers, its keep 4.4 high.</summary>
    public static readonly Vec3 CitadelSize = new(11.6f, 4.4f, 11.4f);

    /// <summary>The box a battery stands in: 1.9 across its ring, its barrels reaching 2.2 towards −z.</summary>
    public static readonly Vec3 BatterySize = new(1.9f, 1.3f, 4.4f);

    public const string CitadelSkin = "boss8_citadel_skin";
    public const string BatterySkin = "boss8_battery_skin";

    /// <summary>The citadel's marble after heavy hits: soot, cracks and embers.</summary>
    public const string CitadelBrokenSkin = "boss8_citadel_broken_skin";

    /// <summary>The citadel's guns on its islands: a gold gun house on a stone plinth.</summary>
    public const string GunPlinth = "ground8_gun_plinth";

    public const string GoldGun = "ground8_gold_gun";

    /// <summary>The sea of cloud, its texture on the plain ground plane.</summary>
    public const string CloudFloor = "map8_cloud_floor";

    /// <summary>A bank of cloud heaped up off the cloud sea.</summary>
    public const string CloudBank = "map8_cloud_bank";

    /// <summary>A floating island: a rock cone hanging under a flat top of paved stone.</summary>
    public const string SkyIsland = "map8_sky_island";

    /// <summary>A round citadel tower under a gold cone roof.</summary>
    public const string Tower = "map8_tower";

    /// <summary>A stretch of crenellated wall with gold-capped posts at its ends.</summary>
    public const string Wall = "map8_wall";

    /// <summary>A square shrine under a gold dome.</summary>
    public const string Shrine = "map8_shrine";

    /// <summary>White cloud rolling slowly, violet in its hollows, gold where the sun lies on it.</summary>
    public const string CloudSea = "map8_cloud_sea";

    /// <summary>Cloud banks' own white, brighter than the sea they stand in.</summary>
    public const string CloudPuff = "map8_cloud_puff";

    /// <summary>Pale paved stone with gold inlay.</summary>
    public const string SkyStone = "map8_sky_stone";

    public static StageArtNames Names { get; } = new()
    {
        EnemyMeshes = [CitadelMesh, BatteryMesh],
        EnemySkins = [CitadelSkin, BatterySkin, CitadelBrokenSkin],
        ModelledSizes = new Dictionary<string, Vec3> { [CitadelMesh] = CitadelSize, [BatteryMesh] = BatterySize },
        GroundMeshes = [GunPlinth, GoldGun],
        MapMeshes = [CloudFloor, CloudBank, SkyIsland, Tower, Wall, Shrine],
        MapTextures = [CloudSea, CloudPuff, SkyStone],
        WaterTextures = [CloudSea],
    };
}
