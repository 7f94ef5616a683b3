/*
 * Guards the weapon data from two sides: the shipped ladders must be long enough, varied and
 * steadily stronger, and the loader must refuse a faulty file with the exact place and reason. The
 * first group reads WeaponData.Default. The second builds the JSON tree from Minimal, lets Break
 * spoil one spot in it, and hands the text to WeaponData.Parse. The row numbers and field names in
 * the fault table therefore depend on the layout Minimal produces, and the two must change
 * together.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Game.DataFiles;
using Xunit;

namespace ZephyrJet.Game.Tests.Player.Weapons;

public sealed class WeaponDataTests
{
    private static WeaponData Shipped => WeaponData.Default;

    /// <summary>
    /// These are the ladder keys of the JSON file, spelt as there, and also the names
    /// DamagePerSecond chooses by.
    /// </summary>
    public static TheoryData<string> Ladders => new() { "Scattering", "Sharp", "laser", "homingmissle", "missle" };

    [Fact]
    public void TheShippedLaddersHaveEnoughLevels()
    {
        Assert.InRange(Shipped.Scattering.Count, 5, 20);
        Assert.InRange(Shipped.Sharp.Count, 5, 20);
        Assert.InRange(Shipped.Laser.Count, 4, 20);
        Assert.InRange(Shipped.HomingMissiles.Count, 4, 20);
        Assert.InRange(Shipped.StraightMissiles.Count, 4, 20);
    }

    [Fact]
    public void TheShippedLaddersUseAllSevenPatterns()
    {
        // The laser is left out because its levels hold a beam and its damage, not patterns.
        IEnumerable<string> used = new[] { Shipped.Scattering, Shipped.Sharp, Shipped.HomingMissiles, Shipped.StraightMissiles }
            .SelectMany(l => l).SelectMany(level => level.patterns).Select(p => p.settings.pattern).Distinct();

        // The whole list is compared, so a pattern that drops out of use and a new one that comes
        // in both fail here. Ordinal sorting keeps the order the same under any culture.
        Assert.Equal(
            new[] { "Distance2LinearShot", "HomingShot246", "LinearShot2", "LinearShot3", "NwayDoubleShot", "NwayThreeShot", "Scattering1Lv" },
            used.OrderBy(n => n, StringComparer.Ordinal));
    }

    /// <summary>Bullets a second × attack points (the laser: hits a second × damage per hit) must rise with every level, and the top must hit far harder than the first.</summary>
    [Theory]
    [MemberData(nameof(Ladders))]
    public void EveryLevelHitsHarderThanTheOneBelowAndTheTopIsPowerful(string ladder)
    {
        float[] dps = DamagePerSecond(Shipped, ladder);
        for (int i = 1; i < dps.Length; i++)
        {
            // Each level must beat the one below by more than a tenth: after 20, a level needs
            // more than 22.
            Assert.True(dps[i] > dps[i - 1] * 1.1f, $"{ladder} level {i}: {dps[i]} against {dps[i - 1]} below it");
        }

        // The step rule alone is too weak for this: four steps of 1.1 give only about 1.46 times
        // the first level. The laser has to reach twice its first level, the other ladders five
        // times.
        Assert.True(dps[^1] >= dps[0] * (ladder == "laser" ? 2f : 5f), $"{ladder}: top {dps[^1]} against {dps[0]}");
    }

    [Fact]
    public void TheTopWideGunFansOutOverAThirdOfACircle()
    {
        // A fan of n ways has n - 1 gaps, so 5 ways at 10 degrees span 40 degrees and 13 ways are
        // needed for 120.
        PatternData widest = Shipped.Scattering[^1].patterns.Where(p => p.settings.pattern.StartsWith("Nway", StringComparison.Ordinal)).MaxBy(p => p.settings.betweenAngle * (p.settings.wayNum - 1))!;
        Assert.True(widest.settings.betweenAngle * (widest.settings.wayNum - 1) >= 120f);
    }

    [Fact]
    public void HomingMissilesSeekTheEnemiesAndEveryGunFiresUpTheScreen()
    {
        IEnumerable<PatternData> all = new[] { Shipped.Scattering, Shipped.Sharp, Shipped.HomingMissiles, Shipped.StraightMissiles }
            .SelectMany(l => l).SelectMany(level => level.patterns);

        Assert.All(Shipped.HomingMissiles.SelectMany(l => l.patterns), p => Assert.Equal("Enemy", p.settings.targetTag));
        // Homing patterns are exempt because they aim at their target; for the others heading 0 is
        // up the screen.
        Assert.All(all.Where(p => p.settings.pattern != "HomingShot246"), p => Assert.Equal(0f, p.settings.heading));
    }

    /// <summary>
    /// One way to spoil the minimal file per member. Break turns each into an edit, and its default
    /// branch handles LaserOutOfRange, so a new member without a case of its own would spoil the
    /// laser instead.
    /// </summary>
    public enum Fault
    {
        UnknownField,
        FieldOfAnotherPattern,
        MisspeltPattern,
        MissingProjectile,
        UnknownSprite,
        SpeedOutOfRange,
        AttackOutOfRange,
        TooFewLevels,
        ShotOutlastsItsCycle,
        NoTargetTag,
        LaserOutOfRange,
    }

    [Theory]
    [InlineData(Fault.UnknownField, "projectiles.bolt.colour", "unknown field")]
    [InlineData(Fault.FieldOfAnotherPattern, "Sharp[1].patterns[0].wayDistance", "unknown field")]
    [InlineData(Fault.MisspeltPattern, "Scattering[2].patterns[0].pattern", "unknown name \"LinearShot4\"")]
    [InlineData(Fault.MissingProjectile, "missle[0].patterns[0].bullet", "unknown name \"rocket\"")]
    [InlineData(Fault.UnknownSprite, "projectiles.bolt.sprite", "unknown name \"purple_blob\"")]
    [InlineData(Fault.SpeedOutOfRange, "Scattering[0].patterns[0].bulletSpeed", "0 is out of range")]
    [InlineData(Fault.AttackOutOfRange, "projectiles.bolt.attackPoints", "0 is out of range")]
    [InlineData(Fault.TooFewLevels, "Sharp", "needs at least 5 entries")]
    [InlineData(Fault.ShotOutlastsItsCycle, "Scattering[4].patterns[0].bulletNum", "must end a frame before its level's next cycle")]
    [InlineData(Fault.NoTargetTag, "homingmissle[3].patterns[0].targetTag", "missing")]
    [InlineData(Fault.LaserOutOfRange, "laser[1].attackPoints", "0 is out of range")]
    public void AFaultyFileIsRefusedWithThePlaceAndTheReason(Fault fault, string place, string reason)
    {
        // Built anew for each case, because Break edits the tree in place.
        JsonObject doc = Minimal();
        Break(doc, fault);

        // The file name is only a label here, as the text is passed in directly; the exception
        // must carry it back.
        ContentException e = Assert.Throws<ContentException>(() => WeaponData.Parse("weapons.json", doc.ToJsonString()));
        Assert.Equal("weapons.json", e.File);
        // The place must match exactly, indices included, while for the reason a part of the
        // message is enough.
        Assert.Equal(place, e.Place);
        Assert.Contains(reason, e.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void TheMinimalFileLoadsWithEachPatternsDefaults()
    {
        WeaponData data = WeaponData.Parse("weapons.json", Minimal().ToJsonString());

        PatternData three = data.Scattering[2].patterns[0];
        // Minimal writes only the pattern, bullet, count and speed, so these settings come from
        // the loader's defaults for this pattern.
        Assert.Equal(("LinearShot3", 3, 0.1f, 0f), (three.settings.pattern, three.settings.wayNum, three.settings.delay, three.settings.heading));
        PatternData fan = data.Scattering[3].patterns[0];
        Assert.Equal(("NwayThreeShot", 5, 10f, 0.2f), (fan.settings.pattern, fan.settings.wayNum, fan.settings.betweenAngle, fan.settings.spacing));
        // The file gives a bulletNum of 5, and this pattern fires three bullets for each: 5 × 3 =
        // 15.
        Assert.Equal(15, fan.BulletsPerShot);
        // Attack points 2 × 2 bullets every 0.5 s makes 8 a second.
        Assert.Equal(2f * 2 / 0.5f, data.Sharp[0].DamagePerSecond);
        // The first laser level has 3 attack points, so 90 means 30 hits a second.
        Assert.Equal(90f, data.Laser[0].DamagePerSecond);
    }

    /// <summary>
    /// Shared with FighterBlueprintTests, which measures the real guns against these figures. The
    /// result has one entry per level in ladder order, and any name not listed gives the straight
    /// missiles.
    /// </summary>
    internal static float[] DamagePerSecond(WeaponData data, string ladder) => ladder switch
    {
        "laser" => data.Laser.Select(l => l.DamagePerSecond).ToArray(),
        "Scattering" => data.Scattering.Select(l => l.DamagePerSecond).ToArray(),
        "Sharp" => data.Sharp.Select(l => l.DamagePerSecond).ToArray(),
        "homingmissle" => data.HomingMissiles.Select(l => l.DamagePerSecond).ToArray(),
        _ => data.StraightMissiles.Select(l => l.DamagePerSecond).ToArray(),
    };

    private static void Break(JsonObject doc, Fault fault)
    {
        // Returns the live node of a level's first pattern, so writing to it changes doc itself.
        // The null-forgiving steps rely on the shape Minimal builds.
        JsonObject Pattern(string ladder, int level) => doc[ladder]![level]!["patterns"]![0]!.AsObject();
        switch (fault)
        {
            case Fault.UnknownField:
                doc["projectiles"]!["bolt"]!["colour"] = 1;
                break;
            case Fault.FieldOfAnotherPattern:
                // In the minimal file this level is a Distance2LinearShot. Once it is a
                // LinearShot3, wayDistance is not among its fields and is reported just like a
                // misspelt one.
                Pattern("Sharp", 1)["pattern"] = "LinearShot3";
                Pattern("Sharp", 1)["wayDistance"] = 0.3;
                break;
            case Fault.MisspeltPattern:
                Pattern("Scattering", 2)["pattern"] = "LinearShot4";
                break;
            case Fault.MissingProjectile:
                // Minimal declares a single projectile, bolt, so any other name is unknown.
                Pattern("missle", 0)["bullet"] = "rocket";
                break;
            case Fault.UnknownSprite:
                doc["projectiles"]!["bolt"]!["sprite"] = "purple_blob";
                break;
            case Fault.SpeedOutOfRange:
                Pattern("Scattering", 0)["bulletSpeed"] = 0;
                break;
            case Fault.AttackOutOfRange:
                doc["projectiles"]!["bolt"]!["attackPoints"] = 0;
                break;
            case Fault.TooFewLevels:
                // Sharp has exactly five levels here, so taking one away drops it below the
                // minimum. The error names the ladder and no single level.
                doc["Sharp"]!.AsArray().RemoveAt(4);
                break;
            case Fault.ShotOutlastsItsCycle:
                // Six volleys 0.1 s apart: the shot lasts the whole half-second cycle.
                Pattern("Scattering", 4)["bulletNum"] = 12;
                Pattern("Scattering", 4)["betweenDelay"] = 0.1;
                break;
            case Fault.NoTargetTag:
                // The error points to where the field should have been, although nothing stands
                // there in the file.
                Pattern("homingmissle", 3).Remove("targetTag");
                break;
            default:
                doc["laser"]![1]!["attackPoints"] = 0;
                break;
        }
    }

    /// <summary>The smallest file that loads: one projectile, each ladder at its fewest levels.</summary>
    private static JsonObject Minimal()
    {
        static JsonObject Level(float cycle, JsonObject pattern) => new() { ["cycle"] = cycle, ["patterns"] = new JsonArray(pattern) };

        // Sets only what each shot needs and leaves the rest out, so the loader's defaults can be
        // tested. A speed of 20 and the bolt projectile suit all patterns used here.
        static JsonObject Shot(string pattern, int count) => new() { ["pattern"] = pattern, ["bullet"] = "bolt", ["bulletNum"] = count, ["bulletSpeed"] = 20 };

        // Levels 2 and 3 are the same in both guns, because the tests look for LinearShot3 and
        // NwayThreeShot at those indices; levels 0, 1 and 4 use the given pattern with two
        // bullets. Each level gets newly made nodes, since a JsonNode can have only one parent.
        JsonArray Gun(string pattern) => new(Enumerable.Range(0, 5).Select(i => (JsonNode)Level(0.5f, i switch
        {
            2 => Shot("LinearShot3", 3),
            3 => Shot("NwayThreeShot", 5),
            _ => Shot(pattern, 2),
        })).ToArray());

        JsonArray Missiles(string pattern, bool homing) => new(Enumerable.Range(0, 4).Select(_ =>
        {
            JsonObject shot = Shot(pattern, 2);
            if (homing)
            {
                // Written only for homing missiles, which are refused without a target; this is
                // the field NoTargetTag removes.
                shot["targetTag"] = "Enemy";
            }

            return (JsonNode)Level(0.5f, shot);
        }).ToArray());

        // Gun ladders get five levels, the laser and the missiles four. The laser's attack points
        // run 3, 4, 5, 6, and the first of them gives the 90 a second expected above.
        return new JsonObject
        {
            ["projectiles"] = new JsonObject
            {
                ["bolt"] = new JsonObject
                {
                    ["sprite"] = "player_bullet_cyan", ["width"] = 0.2, ["length"] = 0.5, ["radius"] = 0.1, ["attackPoints"] = 2, ["impact"] = "impact_spark_cyan",
                },
            },
            ["Scattering"] = Gun("Scattering1Lv"),
            ["Sharp"] = Gun("Distance2LinearShot"),
            ["laser"] = new JsonArray(Enumerable.Range(0, 4).Select(i => (JsonNode)new JsonObject { ["attackPoints"] = 3 + i, ["width"] = 0.3, ["beam"] = "laser_beam_1" }).ToArray()),
            ["homingmissle"] = Missiles("HomingShot246", homing: true),
            ["missle"] = Missiles("LinearShot2", homing: false),
        };
    }
}
