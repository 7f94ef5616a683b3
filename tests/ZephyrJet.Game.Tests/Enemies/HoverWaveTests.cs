using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

/// <summary>
/// A small plane sent down a hover path stops at its hover point until its graph raises "leave",
/// then flies the wave's second path: content in which it could never leave is refused.
/// </summary>
public sealed class HoverWaveTests
{
    private const string HoverWave = "\"small\": [\"EnemyPath1_1_1\", \"EnemyPath5_1\"]";
    private const string LeaveRule = "{ \"after\": 2, \"raise\": \"leave\" }";

    [Theory]
    // A plane with no graph, and one whose graph never comes to "leave", would hover for ever.
    [InlineData(null, LeaveRule, HoverWave, "testStage.waves[0].items[0].enemy", "\"Dart\" has no behaviour graph: on the hover path \"EnemyPath1_1_1\" it would hover for ever")]
    [InlineData("Hover", "{ \"after\": 2, \"raise\": \"EnemyShot\" }", HoverWave, "testStage.waves[0].items[0].enemy", "never raises \"leave\" from its node \"AI\"")]
    // "leave" raised only in a node the hover never goes to counts for nothing.
    [InlineData("Hover", "{ \"after\": 2, \"raise\": \"EnemyShot\" } ] }, { \"name\": \"Away\", \"rules\": [ " + LeaveRule, HoverWave, "testStage.waves[0].items[0].enemy", "never raises \"leave\"")]
    // A hover path with nothing to leave along.
    [InlineData("Hover", LeaveRule, "\"small\": [\"EnemyPath4_1_1\"]", "testStage.waves[0].small", "the hover path \"EnemyPath4_1_1\" needs a leave path after it")]
    // The hover planes as they are meant: a graph that leaves, directly or from a node it goes on to, and a leave path.
    [InlineData("Hover", LeaveRule, HoverWave, null, null)]
    [InlineData("Hover", "{ \"after\": 2, \"goTo\": \"Away\" } ] }, { \"name\": \"Away\", \"rules\": [ " + LeaveRule, HoverWave, null, null)]
    // Off the hover paths a plane needs no graph at all.
    [InlineData(null, LeaveRule, "\"small\": [\"EnemyPath5_1\"]", null, null)]
    public void APlaneThatCouldNeverLeaveItsHoverIsRefused(string? graph, string hoverRule, string smallSet, string? place, string? reason)
    {
        var fixture = new EnemyDataFixture();
        fixture.Graphs = ContentFault.Replace(fixture.Graphs, LeaveRule, hoverRule);
        fixture.Roster = ContentFault.Replace(fixture.Roster, "\"small\": [\"EnemyPath5_1\"]", smallSet);
        if (graph != null)
        {
            fixture.Roster = ContentFault.Replace(fixture.Roster, "\"radius\": 0.5,", $"\"radius\": 0.5, \"graph\": \"{graph}\",");
        }

        if (place == null)
        {
            Assert.Single(fixture.Load().TestWaves);
        }
        else
        {
            ContentFault.Refused(() => fixture.Load(), "roster.json", place, reason!);
        }
    }
}
