/*
 * Supplies the map tests with ready data: the JSON text is read against the unit and box names of
 * the ground fixture, and a catalog joins the result to a ground catalog. Catalog goes through
 * Parse and Parse through Ground, so every call builds fresh objects and tests share no state but
 * the constant text.
 */
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Game.Tests.Enemies.Ground;

namespace ZephyrJet.Game.Tests.Enemies.Map;

/// <summary>A small "maps.json" over the ground fixture: a sea segment, a harbour (boss kind), a long coast and one stage map "test".</summary>
internal static class MapFixture
{
    public const string Json = """
    {
      "boxes": { "missile": "Box", "star": "Box" },
      "paths": { "cross": { "type": "Linear", "points": [[-4, 0, 0]] } },
      "segments": [
        { "name": "Sea", "kind": "NormalMap", "length": 30, "width": 20, "ground": "map_sea_shallow", "starBox": [2, 0.3, 0],
          "pieces": [ { "mesh": "map_rock", "texture": "map_sand", "position": [3, 0, 3], "size": [1, 1, 1] } ],
          "markers": [ { "unit": "Boat", "position": [2, 0.2, 4], "path": "cross" } ] },
        { "name": "Harbour", "kind": "BossMap", "length": 20, "width": 20, "ground": "map_sea_shallow", "pieces": [],
          "markers": [ { "unit": "Turret", "position": [5, 1, 0], "path": "cross", "lookAt": 0 } ] },
        { "name": "Coast", "kind": "LongMap", "length": 60, "width": 4, "ground": "map_sand", "pieces": [], "markers": [] }
      ],
      "stages": {
        "test": { "scrollSpeed": -1.5, "normalMap": ["Sea"], "bossMap": ["Harbour"], "longMap": "Coast", "longSide": [-7, 0.05, 0], "start": ["Sea", "Harbour"] }
      }
    }
    """;

    public static GroundCatalog Ground() => new(GroundData.Parse(GroundData.FileName, GroundFixture.Json));

    /// <summary>
    /// Takes the text as an argument so that a test can hand in its own variant, while the unit and
    /// box names still come from the ground fixture.
    /// </summary>
    public static MapData Parse(string json)
    {
        GroundCatalog ground = Ground();
        return MapData.Parse(MapData.FileName, json, ground.UnitNames, ground.BoxNames);
    }

    /// <summary>
    /// Ground runs twice here, once inside Parse for the names and once for the catalog itself;
    /// both results come from the same text, so the names agree.
    /// </summary>
    public static MapCatalog Catalog() => new(Parse(Json), Ground());
}
