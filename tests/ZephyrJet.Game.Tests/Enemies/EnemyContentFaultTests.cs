using ZephyrJet.Game.Content;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class EnemyContentFaultTests
{
    [Fact]
    public void TheFixtureLoads()
    {
        var data = new EnemyDataFixture().Load();

        Assert.Equal(new[] { "Dart" }, data.Roster.EnemyNames);
        Assert.Single(data.TestWaves);
    }

    [Theory]
    // An unknown field.
    [InlineData("roster", "\"radius\": 0.5,", "\"radius\": 0.5, \"colour\": \"red\",", "roster.json", "enemies[0].colour", "unknown field")]
    [InlineData("fire", "\"afterDelay\": 1", "\"afterDelay\": 1, \"afterdelay\": 2", "enemyfire.json", "controllers[0].shots[0].afterdelay", "unknown field")]
    // A misspelt path name, where it is used and where it is defined.
    [InlineData("roster", "[\"EnemyPath5_1\"]", "[\"EnemyPath5_l\"]", "roster.json", "testStage.waves[0].small[0]", "no path named \"EnemyPath5_l\"")]
    [InlineData("paths", "\"EnemyPath3_1\"", "\"EnemyPath3_l\"", "paths.json", "paths", "path named \"EnemyPath3_1\", which is missing")]
    [InlineData("paths", "\"Boss_2\"", "\"Boss_1\"", "paths.json", "paths[13].children[1].name", "a second path named \"Boss_1\"")]
    // A reference to a blueprint, controller, bullet or effect that does not exist.
    [InlineData("roster", "\"enemy\": \"Dart\"", "\"enemy\": \"Dartt\"", "roster.json", "testStage.waves[0].items[0].enemy", "no enemy blueprint named \"Dartt\"")]
    [InlineData("roster", "[\"Pair\"]", "[\"Trio\"]", "roster.json", "enemies[0].fire.small[0]", "no controller named \"Trio\"")]
    [InlineData("fire", "\"bullet\": \"Dot\"", "\"bullet\": \"Ball\"", "enemyfire.json", "controllers[0].shots[0].bullet", "no bullet named \"Ball\"")]
    [InlineData("roster", "\"explosion\": \"Boom\"", "\"explosion\": \"Bang\"", "roster.json", "enemies[0].explosion", "no effect named \"Bang\"")]
    // A value out of range.
    [InlineData("roster", "\"hitPoints\": 3", "\"hitPoints\": 0", "roster.json", "enemies[0].hitPoints", "0 is out of range")]
    [InlineData("fire", "\"bulletSpeed\": 3", "\"bulletSpeed\": 20", "enemyfire.json", "controllers[0].shots[0].bulletSpeed", "out of range")]
    [InlineData("paths", "[[0, 0, 5], [0, 0, -10]] }, {", "[[0, 0, 5], [40, 0, -10]] }, {", "paths.json", "paths[0].points[1]", "out of range")]
    [InlineData("roster", "\"mesh\": \"enemy_dart\"", "\"mesh\": \"enemy_drat\"", "roster.json", "enemies[0].mesh", "unknown name \"enemy_drat\"")]
    public void AFaultyFileRefusesToLoadNamingTheFileThePlaceAndTheReason(string file, string find, string replace, string expectedFile, string place, string reason)
    {
        var fixture = new EnemyDataFixture();
        switch (file)
        {
            case "paths":
                fixture.Paths = Replace(fixture.Paths, find, replace);
                break;
            case "fire":
                fixture.Fire = Replace(fixture.Fire, find, replace);
                break;
            default:
                fixture.Roster = Replace(fixture.Roster, find, replace);
                break;
        }

        ContentException fault = Assert.Throws<ContentException>(fixture.Load);

        Assert.Equal(expectedFile, fault.File);
        Assert.Equal(place, fault.Place);
        Assert.Contains(reason, fault.Reason, System.StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("\"afterDelay\": 1", "\"afterDelay\": 0", "controllers[0].shots", "afterDelay above 0")]
    [InlineData("\"pattern\": \"LinearShot2\"", "\"pattern\": \"LinearShot9\"", "controllers[0].shots[0].pattern", "unknown name")]
    public void AControllerThatCannotFireAsMeantIsRefused(string find, string replace, string place, string reason)
    {
        var fixture = new EnemyDataFixture();
        fixture.Fire = Replace(fixture.Fire, find, replace);

        ContentException fault = Assert.Throws<ContentException>(fixture.Load);

        Assert.Equal(place, fault.Place);
        Assert.Contains(reason, fault.Reason, System.StringComparison.Ordinal);
    }

    [Fact]
    public void ABossHolderNeedsFiveChildPaths()
    {
        var fixture = new EnemyDataFixture();
        fixture.Roster = Replace(fixture.Roster, "\"small\": [\"EnemyPath5_1\"]", "\"boss\": [\"EnemyPath5_1\"]");

        ContentException fault = Assert.Throws<ContentException>(fixture.Load);

        Assert.Equal("testStage.waves[0].boss", fault.Place);
        Assert.Contains("needs 5 child paths", fault.Reason, System.StringComparison.Ordinal);
    }

    [Fact]
    public void AGraphJumpingToAMissingNodeIsRefusedWithItsPlace()
    {
        var fixture = new EnemyDataFixture();
        fixture.Graphs = Replace(fixture.Graphs, "\"raise\": \"leave\"", "\"raise\": \"leave\", \"goTo\": \"Gone\"");

        ContentException fault = Assert.Throws<ContentException>(fixture.Load);

        Assert.Equal("graphs.json", fault.File);
        Assert.Equal("graphs[0]", fault.Place);
        Assert.Contains("no node 'Gone'", fault.Reason, System.StringComparison.Ordinal);
    }

    private static string Replace(string json, string find, string replace)
    {
        Assert.Contains(find, json, System.StringComparison.Ordinal);
        int at = json.IndexOf(find, System.StringComparison.Ordinal);
        return json[..at] + replace + json[(at + find.Length)..];
    }
}
