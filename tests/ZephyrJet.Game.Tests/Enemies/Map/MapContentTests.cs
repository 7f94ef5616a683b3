/*
 * Checks the map content from two sides: faulty JSON must be refused with a usable message, and
 * sound JSON must build a map that scrolls without holes. The refusal tests edit or query the
 * fixture text and inspect the fault. The build tests load a scene, register the segment
 * blueprints in its world, let MapContent.Build set up the map on a GameController object, and
 * read the MapController back from it. The long run then steps the world frame by frame, and after
 * each step passes both segment holders to AssertUnbroken and the pool to AssertSpentOnesGoHome.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Map;

public sealed class MapContentTests
{
    /// <summary>The top of the screen at the map's depth (5 below the fighter, 25 below the camera) is at about z 14.4.</summary>
    private const float ScreenTopAtMap = 14.5f;

    /// <summary>
    /// A row swaps one piece of the fixture's JSON for a faulty one and gives the place and reason
    /// the refusal must name. For instance, the marker position [2, 0.2, 4] becomes [2, 0.2, 40],
    /// and loading must fail at segments[0].markers[0].position. The find texts repeat the
    /// fixture's own wording, so rewording the fixture means updating the rows that quote it.
    /// </summary>
    [Theory]
    // An unknown field.
    [InlineData("\"ground\": \"map_sea_shallow\",", "\"ground\": \"map_sea_shallow\", \"depth\": 3,", "segments[0].depth", "unknown field")]
    // A misspelt path name, a unit or box blueprint that does not exist, an unknown art name.
    [InlineData("\"path\": \"cross\" }", "\"path\": \"crosss\" }", "segments[0].markers[0].path", "no path named \"crosss\"")]
    [InlineData("\"unit\": \"Boat\"", "\"unit\": \"Bot\"", "segments[0].markers[0].unit", "unknown name \"Bot\"")]
    [InlineData("\"missile\": \"Box\"", "\"missile\": \"Crate\"", "boxes.missile", "unknown name \"Crate\"")]
    [InlineData("\"ground\": \"map_sea_shallow\"", "\"ground\": \"map_see_shallow\"", "segments[0].ground", "unknown name \"map_see_shallow\"")]
    [InlineData("\"starBox\": [2, 0.3, 0]", "\"groundMesh\": \"map_watr\", \"starBox\": [2, 0.3, 0]", "segments[0].groundMesh", "unknown name \"map_watr\"")]
    // Water turned about would not meet the water round it.
    [InlineData("\"texture\": \"map_sand\", \"position\": [3, 0, 3], \"size\": [1, 1, 1] }", "\"texture\": \"map_sea_shallow\", \"position\": [3, 0, 3], \"size\": [1, 1, 1], \"yaw\": 30 }", "segments[0].pieces[0].yaw", "a water piece cannot be turned")]
    // Segments in the wrong list.
    [InlineData("\"normalMap\": [\"Sea\"]", "\"normalMap\": [\"Harbour\"]", "stages.test.normalMap[0]", "is a BossMap segment, not a NormalMap one")]
    [InlineData("\"start\": [\"Sea\", \"Harbour\"]", "\"start\": [\"Sea\", \"Coast\"]", "stages.test.start[1]", "is not in this stage's normalMap list")]
    // A value out of range.
    [InlineData("\"length\": 30", "\"length\": 0", "segments[0].length", "0 is out of range")]
    [InlineData("\"position\": [2, 0.2, 4]", "\"position\": [2, 0.2, 40]", "segments[0].markers[0].position", "lies outside the segment")]
    [InlineData("\"path\": \"cross\" }", "\"path\": \"cross\", \"loop\": 0 }", "segments[0].markers[0].loop", "0 loops would never move the unit")]
    [InlineData("\"scrollSpeed\": -1.5", "\"scrollSpeed\": 0", "stages.test.scrollSpeed", "would never scroll")]
    public void AFaultyMapFileRefusesToLoadNamingThePlaceAndTheReason(string find, string replace, string place, string reason)
    {
        string json = ContentFault.Replace(MapFixture.Json, find, replace);

        ContentFault.Refused(() => MapFixture.Parse(json), MapData.FileName, place, reason);
    }

    [Fact]
    public void AStageMapThatDoesNotExistIsRefusedByName()
    {
        // Parsing happens inside the lambda too, so a parse fault would also satisfy Throws; the
        // check on the reason is what ties the failure to the stage lookup.
        ContentException fault = Assert.Throws<ContentException>(() => MapFixture.Parse(MapFixture.Json).Stage("tset"));

        Assert.Contains("no stage map named \"tset\"", fault.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void TheStageMapLaysItsStartSegmentsEdgeToEdgeFromBelowTheScreenWithTheLongTemplateBeside()
    {
        using var tw = new TestWorld();
        MapCatalog catalog = MapFixture.Catalog();
        MapController map = null!;
        tw.LoadScene("level1", (w, scene) =>
        {
            // The same catalog is registered and then given to Build, which lets the last
            // assertion compare the Coast blueprint by reference.
            catalog.Register(w);
            var gc = new GameObject(w, Tags.GameController) { tag = Tags.GameController };
            MapContent.Build(w, scene, gc.transform, catalog, "test");
            map = gc.GetComponent<MapController>()!;
        });

        // No frame is stepped in this test: at a scroll speed of -1.5 the way would drift off the
        // exact positions expected below.
        Assert.Equal(new[] { "Sea" }, Names(map.normalMap));
        Assert.Equal(new[] { "Harbour" }, Names(map.bossMap));
        Transform way = map.WayMap!;
        Assert.Equal(-1.5f, way.GetComponent<MapScroller>()!.scrollSpeed);
        Assert.Equal(new Vec3(0f, -5f, 0f), way.Find("Sea")!.position);
        Assert.Equal(new Vec3(0f, -5f, 25f), way.Find("Harbour")!.position);
        // The next free z after the start chain: 35 lies 10 beyond Harbour's origin at 25. For the
        // long template, 30 lies 15 beyond its origin at 15.
        Assert.Equal(35f, map.startMapPoint);
        Assert.Equal(new Vec3(-7f, -4.95f, 15f), map.LongMap!.position);
        Assert.Equal(30f, map.startLongMapPoint);
        Assert.Same(catalog.Segment("Coast"), map.LongMapBlueprint);
    }

    [Fact]
    public void TheShippedStageMapKeepsAnUnbrokenChainAcrossTheScreenAndSendsSpentSegmentsHome()
    {
        using var tw = new TestWorld();
        MapController map = null!;
        tw.LoadScene("level1", (w, scene) =>
        {
            SceneKit.MainCamera(w, Color.black);
            MapContent.Register(w);
            var gc = new GameObject(w, Tags.GameController) { tag = Tags.GameController };
            MapContent.Build(w, scene, gc.transform, "coralStrait");
            map = gc.GetComponent<MapController>()!;
        });

        // Both holders are looked up once, before scrolling starts. The coast is reached through
        // the long template's parent, since the long segments are checked as that holder's
        // children.
        Transform way = map.WayMap!;
        Transform coast = map.LongMap!.parent!;
        var edges = new List<(float Bottom, float Top)>();
        // 5400 frames, which is 90 seconds at 60 frames a second: long enough for segments to be
        // attached, scroll past and be returned several times over.
        for (int frame = 0; frame < 60 * 90; frame++)
        {
            tw.Step();
            AssertUnbroken(way, edges, frame);
            AssertUnbroken(coast, edges, frame);
            AssertSpentOnesGoHome(tw.World, frame);
        }

        // Guards against an empty success: a map that stood still could pass the per-frame checks
        // with its start segments alone, so the run must also have attached new ones.
        Assert.True(map.wayIndex >= 5, $"only {map.wayIndex} segments were attached");
        Assert.True(map.longWayIndex >= 2, $"only {map.longWayIndex} long segments were attached");
    }

    /// <summary>
    /// The active segments under <paramref name="holder"/> that are not yet wholly below the screen
    /// meet edge to edge, from below the bottom of the screen to above its top. (The long template
    /// stays in the scene and runs on below.)
    /// </summary>
    private static void AssertUnbroken(Transform holder, List<(float Bottom, float Top)> edges, int frame)
    {
        // The caller's list is reused to avoid allocating one per call, so the edges of the
        // previous holder or frame have to go first.
        edges.Clear();
        for (int i = 0; i < holder.childCount; i++)
        {
            Transform t = holder.GetChild(i);
            // Inactive children and those without a MapInfo are passed over, as are segments whose
            // top is below -14.5, because nothing needs to join on to them any more.
            if (t.gameObject.activeSelf && t.GetComponent<MapInfo>() is MapInfo info && info.upPoint!.position.z >= -ScreenTopAtMap)
            {
                edges.Add((info.downPoint!.position.z, info.upPoint!.position.z));
            }
        }

        // Child order need not follow z. Tuples sort by Bottom first, so neighbours in the list
        // become neighbours on the field.
        edges.Sort();
        for (int i = 1; i < edges.Count; i++)
        {
            // The absolute difference catches gaps and overlaps alike: a top at 10 followed by a
            // bottom at 10.005 passes, while 10.02 or 9.98 fails.
            Assert.True(Math.Abs(edges[i].Bottom - edges[i - 1].Top) < 0.01f, $"frame {frame}: a gap or overlap at z {edges[i - 1].Top} under {holder.name}");
        }

        // With no segment left in the list, the index itself throws, so a bare screen still fails
        // the test, though without this message.
        Assert.True(edges[0].Bottom <= -ScreenTopAtMap, $"frame {frame}: the bottom of the screen is bare under {holder.name}");
        Assert.True(edges[^1].Top >= ScreenTopAtMap, $"frame {frame}: the top of the screen is bare under {holder.name}");
    }

    /// <summary>No pooled segment stays out longer than a check period (1.5 s of scroll, under 3 units) after its top passed z −24.</summary>
    private static void AssertSpentOnesGoHome(World world, int frame)
    {
        foreach (PoolItem item in world.SharedPool().Items)
        {
            if (item.categoryName != MapCatalog.Category)
            {
                continue;
            }

            foreach (Transform segment in world.SharedPool().SpawnedInstances(item.blueprint.Name)!)
            {
                float top = segment.GetComponent<MapInfo>()!.upPoint!.position.z;
                // With the return line at -24 the limit is -27: a top at -26.5 may still be
                // waiting for its next check, one at -27.5 has been missed.
                Assert.True(top >= groundDestroyer.ReturnZ - 3f, $"frame {frame}: {segment.name} is still out with its top at z {top}");
            }
        }
    }

    private static string[] Names(List<Blueprint> blueprints) => blueprints.ConvertAll(b => b.Name).ToArray();
}
