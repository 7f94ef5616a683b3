/*
 * Checks that a fault in the enemy data stops the load with a message that leads to it. One test
 * loads the untouched fixture; the other swaps one piece of text in one of its four JSON files and
 * expects a refusal naming the file, the place and the reason. The rows depend on the exact
 * spelling, spacing and order of the JSON in EnemyDataFixture, so a change there usually means
 * changing the find texts or indices here.
 */
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class EnemyContentFaultTests
{
    /// <summary>
    /// This is the baseline for the fault rows: because the unedited data loads, a refusal there
    /// comes from the edit.
    /// </summary>
    [Fact]
    public void TheFixtureLoads()
    {
        var data = new EnemyDataFixture().Load();

        Assert.Equal(new[] { "Dart" }, data.Roster.EnemyNames);
        Assert.Single(data.TestWaves);
    }

    /// <summary>
    /// Each row gives the file to edit, the text to find, its replacement, then the file, place and
    /// reason the refusal must name. For example, changing bulletSpeed from 3 to 20 in the fire
    /// data must be reported in enemyfire.json at controllers[0].shots[0].bulletSpeed. Places count
    /// from zero in file order: paths[2] is EnemyPath5_1 and paths[3] is Boss. A missing path has
    /// no index of its own, so its place is just "paths". The file to edit is a short key, while
    /// the expected file is the full name shown in the message.
    /// </summary>
    [Theory]
    // An unknown field.
    [InlineData("roster", "\"radius\": 0.5,", "\"radius\": 0.5, \"colour\": \"red\",", "roster.json", "enemies[0].colour", "unknown field")]
    [InlineData("fire", "\"afterDelay\": 1", "\"afterDelay\": 1, \"afterdelay\": 2", "enemyfire.json", "controllers[0].shots[0].afterdelay", "unknown field")]
    // A misspelt path name, where it is used and where it is defined.
    [InlineData("roster", "[\"EnemyPath5_1\"]", "[\"EnemyPath5_l\"]", "roster.json", "testStage.waves[0].small[0]", "no path named \"EnemyPath5_l\"")]
    [InlineData("paths", "\"EnemyPath1_1_1\"", "\"EnemyPath1_1_l\"", "paths.json", "paths", "path named \"EnemyPath1_1_1\", which is missing")]
    [InlineData("paths", "\"Boss_2\"", "\"Boss_1\"", "paths.json", "paths[3].children[1].name", "a second path named \"Boss_1\"")]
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
    [InlineData("roster", "{ \"small\": [\"Pair\"] }", "{ \"small\": [\"Pair\"], \"smallChance\": 100 }", "roster.json", "enemies[0].fire.smallChance", "100 is out of range")]
    [InlineData("roster", "{ \"small\": [\"Pair\"] }", "{ \"middle\": [\"Pair\"], \"smallChance\": 50 }", "roster.json", "enemies[0].fire.smallChance", "belongs to small controllers")]
    // Content that could not play as meant.
    [InlineData("fire", "\"afterDelay\": 1", "\"afterDelay\": 0", "enemyfire.json", "controllers[0].shots", "afterDelay above 0")]
    [InlineData("fire", "\"pattern\": \"LinearShot2\"", "\"pattern\": \"LinearShot9\"", "enemyfire.json", "controllers[0].shots[0].pattern", "unknown name")]
    [InlineData("roster", "\"small\": [\"EnemyPath5_1\"]", "\"boss\": [\"EnemyPath5_1\"]", "roster.json", "testStage.waves[0].boss", "needs 5 child paths")]
    [InlineData("graphs", "\"raise\": \"leave\"", "\"raise\": \"leave\", \"goTo\": \"Gone\"", "graphs.json", "graphs[0]", "no node 'Gone'")]
    // Banking that could not fly as meant.
    [InlineData("paths", "[[0, 0, 5], [0, 0, -10]] }, {", "[[0, 0, 5], [0, 0, -10]], \"banking\": [{ \"waypoint\": 1, \"speedUp\": true }] }, {", "paths.json", "paths[0].banking", "do not bank")]
    [InlineData("paths", "[[0, 0, 1]] }", "[[0, 0, 1]], \"banking\": [] }", "paths.json", "paths[3].children[0].banking", "child path cannot")]
    [InlineData("paths", "\"waypoint\": 1", "\"waypoint\": 3", "paths.json", "paths[2].banking[0].waypoint", "3 is out of range")]
    [InlineData("paths", "\"waypoint\": 1, ", "", "paths.json", "paths[2].banking[0].waypoint", "either the waypoint")]
    [InlineData("paths", "\"slowDown\": true", "\"slowFloor\": 0.9", "paths.json", "paths[2].banking[0].slowFloor", "belongs to a slow-down")]
    [InlineData("paths", "\"bankTo\": 15, ", "", "paths.json", "paths[2].banking[0].bankSeconds", "belong to a bank")]
    [InlineData("paths", "\"slowDown\": true, \"bankTo\": 15, \"bankSeconds\": 1", "\"speedUp\": false", "paths.json", "paths[2].banking[0].waypoint", "does nothing")]
    [InlineData("paths", "[{ \"waypoint\": 1,", "[{ \"waypoint\": 2, \"speedUp\": true }, { \"waypoint\": 2,", "paths.json", "paths[2].banking[1].waypoint", "a second step at waypoint 2")]
    [InlineData("paths", "[{ \"waypoint\": 1,", "[{ \"everyWaypoint\": true, \"speedUp\": true }, { \"waypoint\": 1,", "paths.json", "paths[2].banking", "the path's only step")]
    public void AFaultyFileRefusesToLoadNamingTheFileThePlaceAndTheReason(string file, string find, string replace, string expectedFile, string place, string reason)
    {
        // A new fixture for each row keeps one row's edit from reaching the next.
        var fixture = new EnemyDataFixture();
        // Only one file is edited and the other three stay valid. A key other than paths, fire or
        // graphs falls through to the roster, so a misspelt key would search the roster text.
        switch (file)
        {
            case "paths":
                fixture.Paths = ContentFault.Replace(fixture.Paths, find, replace);
                break;
            case "fire":
                fixture.Fire = ContentFault.Replace(fixture.Fire, find, replace);
                break;
            case "graphs":
                fixture.Graphs = ContentFault.Replace(fixture.Graphs, find, replace);
                break;
            default:
                fixture.Roster = ContentFault.Replace(fixture.Roster, find, replace);
                break;
        }

        // The load is passed as a lambda so that it runs inside the helper, which checks the
        // refusal against all three expected parts.
        ContentFault.Refused(() => fixture.Load(), expectedFile, place, reason);
    }
}
