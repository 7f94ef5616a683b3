/*
 * Checks how ShotPatterns turns a JSON entry into a shot component for the fighter's side or the
 * enemies'. Put runs the whole path: it parses the entry, reads it for one side and puts the
 * pattern on a new object in the test's world. Settings then collects the pattern's public fields
 * by reflection, so that two shots can be compared field by field without a list of fields kept
 * here.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using ZephyrJet.Game.Content.Blueprints.Patterns;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Patterns;

public sealed class ShotPatternsTests
{
    public static TheoryData<string> EveryPattern => new(ShotPatterns.Names);

    public static TheoryData<string> GamePatterns => new(ShotPatterns.GamePatterns);

    [Theory]
    [MemberData(nameof(EveryPattern))]
    public void AnEntryWithOnlyItsNamePutsThatPatternWithItsOwnDefaults(string name)
    {
        using var tw = new TestWorld();
        ShotBase shot = Put(tw, $$"""{ "pattern": "{{name}}" }""", PatternSide.Enemy);

        Assert.Equal(name, shot.GetType().Name);
        // The measure is a plain instance from the parameterless constructor, so a field added to
        // a pattern is compared without a change here. Reading an entry with only a name must
        // leave each of these fields at its initial value.
        Assert.Equal(Settings(Activator.CreateInstance(shot.GetType())!), Settings(shot));
    }

    [Theory]
    [MemberData(nameof(GamePatterns))]
    public void TheFighterAndTheEnemiesReadAnEntryAlikeButForTheHeadingOfTheirSide(string name)
    {
        using var tw = new TestWorld();
        // Naming the target in the entry gives both sides the same one, so the comparison below
        // can cover that field too.
        string target = name == nameof(HomingShot246) ? ", \"targetTag\": \"Enemy\"" : string.Empty;
        string entry = $$"""{ "pattern": "{{name}}", "wayNum": 3{{target}} }""";

        Dictionary<string, object?> fighter = Settings(Put(tw, entry, PatternSide.Fighter));
        Dictionary<string, object?> enemy = Settings(Put(tw, entry, PatternSide.Enemy));

        string[] headings = ["_Angle", "_CenterAngle"];
        // The fighter's patterns head to 0 and the enemies' to 180. A pattern may have one of
        // these fields or neither, so only those it has are looked at.
        Assert.All(headings.Where(fighter.ContainsKey), h => Assert.Equal((0f, 180f), ((float)fighter[h]!, (float)enemy[h]!)));
        Assert.Equal(Without(enemy, headings), Without(fighter, headings));
        // Shows that the entry's value arrived, since two sides that both ignored it would still
        // be equal. The lookup throws if a game pattern has no such field.
        Assert.Equal(3, fighter["_WayNum"]);
    }

    [Theory]
    [InlineData("LinearShot9", "unknown name \"LinearShot9\"")]
    [InlineData("NwayLockOnShot", "unknown name \"NwayLockOnShot\"")]
    public void TheFighterNamesOnlyTheGamesOwnPatterns(string name, string reason)
    {
        // The name is refused while the entry is read, before any object is made, and the fault
        // names the property at which it happened.
        var fault = Assert.Throws<ContentException>(() => ShotPatterns.Read(ContentReader.Parse("weapons.json", $$"""{ "pattern": "{{name}}" }"""), PatternSide.Fighter));
        Assert.Equal("pattern", fault.Place);
        Assert.Contains(reason, fault.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// The shot lives in the caller's world, so the caller must keep that world until it is done
    /// with the shot.
    /// </summary>
    private static ShotBase Put(TestWorld tw, string entry, PatternSide side)
    {
        ContentReader r = ContentReader.Parse("enemyfire.json", entry);
        PatternSettings settings = ShotPatterns.Read(r, side);
        r.Done();
        return ShotPatterns.Put(new GameObject(tw.World, settings.pattern), settings);
    }

    /// <summary>The public fields a pattern's own classes declare (its settings), by name.</summary>
    private static Dictionary<string, object?> Settings(object pattern)
    {
        var fields = new Dictionary<string, object?>(StringComparer.Ordinal);
        // Climbs from the pattern's class to just below ShotBase. DeclaredOnly gives each class's
        // own fields at its own step, and what ShotBase itself declares, the same for all
        // patterns, stays out.
        for (Type? t = pattern.GetType(); t != null && t != typeof(ShotBase); t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                fields[f.Name] = f.GetValue(pattern);
            }
        }

        return fields;
    }

    /// <summary>
    /// Builds a new dictionary and leaves the one passed in as it was.
    /// </summary>
    private static Dictionary<string, object?> Without(Dictionary<string, object?> fields, string[] names) =>
        fields.Where(f => !names.Contains(f.Key)).ToDictionary(f => f.Key, f => f.Value, StringComparer.Ordinal);
}
