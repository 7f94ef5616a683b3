/*
 * Checks the loading of ground content from both sides. The first test breaks the fixture's JSON
 * in one way at a time and expects the parser to refuse it with the file name, the place and the
 * reason. The second registers the shipped catalog in a scene, then spawns its units and boxes
 * from the shared pool to see that the built objects match their data.
 */
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Ground;

public sealed class GroundContentTests
{
    /// <summary>
    /// The place is a path of zero-based indexes into the file. Some search texts are longer than
    /// the fault itself so that they match one spot: the ending after "aimed" picks the turret's
    /// gun and not the boat's. Part names are compared across a whole unit, nested parts included,
    /// so renaming Mount to Hull clashes with its own parent. A leaveRange of 4 is refused because
    /// inRange is 5.
    /// </summary>
    [Theory]
    // An unknown field.
    [InlineData("\"score\": 300,", "\"score\": 300, \"armour\": 2,", "units[0].parts[0].armour", "unknown field")]
    // A misspelt or missing name where it is used.
    [InlineData("\"guns\": [\"aimed\"] } ] },", "\"guns\": [\"aimd\"] } ] },", "units[0].parts[0].guns", "no gun named \"aimd\"")]
    [InlineData("\"bullet\": \"dot\"", "\"bullet\": \"dott\"", "guns[0].shots[0].bullet", "no bullet named \"dott\"")]
    [InlineData("\"blast\": \"boom\"", "\"blast\": \"bom\"", "units[0].parts[0].blast", "no blast named \"bom\"")]
    [InlineData("\"control\": \"Gun\"", "\"control\": \"Barrel\"", "units[0].control", "no part named \"Barrel\"")]
    [InlineData("\"pattern\": \"LinearLockOnShot\"", "\"pattern\": \"LinearLockOnShoot\"", "guns[0].shots[0].pattern", "unknown name \"LinearLockOnShoot\"")]
    [InlineData("\"mesh\": \"ground_turret_gun\"", "\"mesh\": \"ground_turet_gun\"", "units[0].parts[0].mesh", "unknown name \"ground_turet_gun\"")]
    [InlineData("\"name\": \"Mount\"", "\"name\": \"Hull\"", "units[1].parts[0].parts[0].name", "a second part named \"Hull\"")]
    // A value out of range, or values that do not fit together.
    [InlineData("\"hitPoints\": 10, \"score\": 300", "\"hitPoints\": 0, \"score\": 300", "units[0].parts[0].hitPoints", "0 is out of range")]
    [InlineData("\"bulletSpeed\": 3", "\"bulletSpeed\": 9", "guns[0].shots[0].bulletSpeed", "out of range")]
    [InlineData("\"leaveRange\": 6", "\"leaveRange\": 4", "units[0].leaveRange", "must be at least inRange")]
    [InlineData("\"afterDelay\": 1", "\"afterDelay\": 0", "guns[0].shots", "afterDelay above 0")]
    [InlineData("\"missileSupply\": true, \"supply\": \"Supply_missle\" } }", "\"supply\": \"Supply_missle\" } }", "boxes[0].part.supply", "needs missileSupply or starSupply")]
    public void AFaultyGroundFileRefusesToLoadNamingThePlaceAndTheReason(string find, string replace, string place, string reason)
    {
        // The search text must match the fixture's JSON character for character, so a change of
        // spacing there can break these rows.
        string json = ContentFault.Replace(GroundFixture.Json, find, replace);

        ContentFault.Refused(() => GroundData.Parse(GroundData.FileName, json), GroundData.FileName, place, reason);
    }

    [Fact]
    public void EveryShippedUnitIsBuiltDormantWithItsPartsGunsAndController()
    {
        using var tw = new TestWorld();
        GroundCatalog catalog = GroundContent.Catalog;
        // The blueprints are registered while the scene loads, before the pool is asked to spawn
        // them.
        tw.LoadScene("level1", (w, _) => catalog.Register(w));
        foreach (UnitData data in GroundData.Default.Units)
        {
            Transform unit = tw.World.SharedPool().Spawn(catalog.Unit(data.Name), Vec3.zero, Quat.identity);
            GroundEnemyDefinition definition = unit.GetComponent<GroundEnemyDefinition>()!;

            Assert.NotEmpty(definition.killable);
            Assert.NotEmpty(definition.boatShots);
            Assert.Equal(data.Control, definition.parent!.name);
            // A freshly spawned unit holds its fire: its guns stay inactive until a range event
            // starts them.
            Assert.All(definition.boatShots, g => Assert.False(g.bullet!.activeSelf));
            // The mask must equal the fighter's bullet layer exactly, so a part that also reacts
            // to another layer fails here.
            Assert.All(definition.killable, k => Assert.Equal(Layers.Mask(Layers.PlayerBullet), k.HitLayerMask));
        }

        foreach (BoxData box in GroundData.Default.Boxes)
        {
            Transform spawned = tw.World.SharedPool().Spawn(catalog.Box(box.Name), Vec3.zero, Quat.identity);
            BoatSubKillableListener crate = spawned.GetComponentInChildren<BoatSubKillableListener>()!;
            // Each flag stands for one drop, so a crate with neither would break and leave
            // nothing; the first supply entry must also be filled for a drop to have something to
            // spawn.
            Assert.True(crate.isMissileSupply || crate.isStarSupply);
            Assert.NotNull(crate.supplys[0]);
            Assert.NotNull(spawned.GetComponentInChildren<Damageable>());
        }
    }
}
