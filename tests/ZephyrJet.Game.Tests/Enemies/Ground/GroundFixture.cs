/*
 * Holds the ground content that the rig's catalog is built from and that the fault tests alter.
 * Entries refer to each other by name: parts name their guns and blast, guns name their bullet,
 * and a unit's control names one of its parts. Tests depend on its exact text as well as its
 * values, so an edit here can break them.
 */
namespace ZephyrJet.Game.Tests.Enemies.Ground;

/// <summary>A small "ground.json": one bullet, blast and gun, a turret, a boat whose hull drops both supplies and carries a gun mount, and a box.</summary>
internal static class GroundFixture
{
    /// <summary>
    /// Tests count on 10 hit points for Gun and Hull, and on Hull being the second killable of the
    /// boat, after Mount. The ranges 5 and 6 fit the rig's player, who starts 6 away along z,
    /// outside inRange.
    /// </summary>
    public const string Json = """
    {
      "bullets": [ { "name": "dot", "sprite": "enemy_bullet_orange", "size": 0.3, "radius": 0.1, "impactSprite": "hit_spark", "impactSize": 0.3, "prewarm": 0 } ],
      "blasts": [ { "name": "boom", "flash": "explosion_flash", "particles": "explosion_fire", "size": 1, "count": 4, "seconds": 1, "prewarm": 0 } ],
      "guns": [ { "name": "aimed", "shots": [ { "pattern": "LinearLockOnShot", "bullet": "dot", "bulletNum": 2, "bulletSpeed": 3, "afterDelay": 1 } ] } ],
      "units": [
        { "name": "Turret", "moveSpeed": 1, "graph": "Turret", "inRange": 5, "leaveRange": 6,
          "base": { "mesh": "ground_turret_base", "size": [1, 0.5, 1] }, "control": "Gun",
          "parts": [ { "name": "Gun", "mesh": "ground_turret_gun", "size": [1, 0.5, 1], "hitPoints": 10, "score": 300,
                       "wreck": "ground_turret_wreck", "blast": "boom", "guns": ["aimed"] } ] },
        { "name": "Boat", "moveSpeed": 1, "graph": "Boat", "inRange": 5, "leaveRange": 6,
          "base": { "mesh": "boat_wake", "size": [1, 0.1, 3] }, "control": "Hull",
          "parts": [ { "name": "Hull", "mesh": "boat_patrol_hull", "size": [1, 0.5, 3], "hitPoints": 10,
                       "wreck": "boat_patrol_wreck", "blast": "boom", "missileSupply": true, "starSupply": true, "supply": "Supply_missle",
                       "parts": [ { "name": "Mount", "mesh": "boat_gun_mount", "size": [0.5, 0.5, 0.5], "offset": [0, 0.5, 0.5], "hitPoints": 4, "guns": ["aimed"] } ] } ] }
      ],
      "boxes": [ { "name": "Box", "part": { "name": "Crate", "mesh": "box_missile", "size": [1, 1, 1], "hitPoints": 1, "missileSupply": true, "supply": "Supply_missle" } } ]
    }
    """;
}
