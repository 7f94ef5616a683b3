using System.Collections.Generic;

namespace ZephyrJet.Game.Content.Art;

/// <summary>
/// Render names of the supply items, the bomb blasts and the test range: meshes and textures
/// that the desktop renderer turns into generated art.
/// </summary>
public static class SupplyArt
{
    /// <summary>The crate every supply item is drawn with; its texture shows the variant.</summary>
    public const string SupplyMesh = "supply_crate";

    public const string GunScattering = "supply_gun_scattering";
    public const string GunSharp = "supply_gun_sharp";
    public const string GunLaser = "supply_gun_laser";
    public const string MissileHoming = "supply_missile_homing";
    public const string MissileStraight = "supply_missile_straight";
    public const string BombRing = "supply_bomb_ring";
    public const string BombNapalm = "supply_bomb_napalm";
    public const string TopWeapon = "supply_top_weapon";
    public const string Score = "supply_score";

    /// <summary>Particle textures of the two bomb blasts.</summary>
    public const string BlastRing = "bomb_ring_flame";
    public const string BlastNapalm = "bomb_napalm_flame";

    /// <summary>The test range: its drones, their shots and the water below.</summary>
    public const string DroneMesh = "target_drone";
    public const string DroneSkin = "target_drone_skin";
    public const string DroneShot = "enemy_bullet_magenta";
    public const string RangeWater = "range_water";
    public const string RangeWaterMesh = "range_plane";

    /// <summary>The textures a supply item may show, for the data file's checks.</summary>
    public static readonly IReadOnlyList<string> SupplyTextures = new[]
    {
        GunScattering, GunSharp, GunLaser, MissileHoming, MissileStraight, BombRing, BombNapalm, TopWeapon, Score,
    };
}
