/*
 * Supplies the four JSON texts that the content tests load, each in a public field that a test can
 * edit before calling Load. The texts refer to each other by name: the roster uses the controller
 * "Pair" and the path "EnemyPath5_1", and the fire data uses its own bullet "Dot". Renaming an
 * entry in one place therefore breaks the load unless its users follow.
 */
using System.Collections.Generic;
using System.Text;
using ZephyrJet.Game.Content.Blueprints.Enemies;

namespace ZephyrJet.Game.Tests.Enemies;

/// <summary>The smallest enemy data files that load: one of each thing, every path the flight code knows.</summary>
internal sealed class EnemyDataFixture
{
    public string Paths = PathsJson();

    public string Graphs = """
        { "graphs": [ { "name": "Hover", "nodes": [ { "name": "AI", "rules": [ { "after": 1, "raise": "EnemyShot" }, { "after": 2, "raise": "leave" } ] } ] } ] }
        """;

    public string Fire = """
        {
          "bullets": [ { "name": "Dot", "sprite": "enemy_bullet_magenta", "size": 0.4, "radius": 0.1, "impactSprite": "hit_spark", "impactSize": 0.5, "prewarm": 2 } ],
          "controllers": [ { "name": "Pair", "shots": [ { "pattern": "LinearShot2", "bullet": "Dot", "bulletNum": 2, "bulletSpeed": 3, "afterDelay": 1 } ] } ]
        }
        """;

    /// <summary>
    /// The wave lists its path under "small" to match Dart's type, and Dart's only controller sits
    /// in the small fire list.
    /// </summary>
    public string Roster = """
        {
          "effects": [ { "name": "Boom", "flash": "explosion_flash", "flashSize": 2, "particles": "explosion_fire", "count": 4,
                         "particleSpeed": 2, "particleSize": 0.5, "particleLife": 0.5, "seconds": 1, "prewarm": 1 } ],
          "enemies": [ { "name": "Dart", "type": "SMALLPLANE", "hitPoints": 3, "score": 100, "moveSpeed": 5, "mesh": "enemy_dart",
                         "skin": "enemy_dart_skin", "radius": 0.5, "explosion": "Boom", "fire": { "small": ["Pair"] } } ],
          "testStage": { "waves": [ { "small": ["EnemyPath5_1"], "items": [ { "enemy": "Dart", "count": 2 } ] } ] }
        }
        """;

    /// <summary>
    /// Parses the fields as they stand at the call, so edits must come first.
    /// </summary>
    public EnemyContentData Load() => EnemyContentData.Parse(Paths, Graphs, Fire, Roster);

    private static string PathsJson()
    {
        var paths = new List<string>();
        // The known names go in first, which puts EnemyPath5_1 and Boss after them. The fault
        // tests address those two by index, so the order matters.
        foreach (string name in EnemyPathNames.Known())
        {
            paths.Add($$"""{ "name": "{{name}}", "spawn": [0, 0, 10], "points": [[0, 0, 5], [0, 0, -10]] }""");
        }

        // The test stage's path, banking at its first waypoint.
        paths.Add("""{ "name": "EnemyPath5_1", "spawn": [0, 0, 10], "points": [[0, 0, 5], [0, 0, -10]], "banking": [{ "waypoint": 1, "slowDown": true, "bankTo": 15, "bankSeconds": 1 }] }""");

        var json = new StringBuilder("{ \"paths\": [");
        json.Append(string.Join(", ", paths));
        json.Append(", { \"name\": \"Boss\", \"spawn\": [0, 0, 12], \"points\": [], \"children\": [");
        // A path used for a boss wave needs five child paths, so Boss gets Boss_1 to Boss_5 and no
        // waypoints of its own. Child k has the single point (0, 0, k).
        for (int k = 1; k <= 5; k++)
        {
            json.Append(k > 1 ? ", " : string.Empty).Append($$"""{ "name": "Boss_{{k}}", "points": [[0, 0, {{k}}]] }""");
        }

        json.Append("] } ] }");
        return json.ToString();
    }
}
