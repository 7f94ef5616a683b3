using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Hazards;
using ZephyrJet.Game.Content.Blueprints.Map;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The red canyon: its own map with the convoy road and missile sites, and hazards after wave upon wave.</summary>
public sealed class StageThreeTests
{
    private static EnemyCatalog Catalog => EnemyContent.Catalog;

    // Every segment of the canyon is its own (ochre floor, nothing from the strait), the convoy
    // road runs down each floor segment at the same place so it never breaks, and missile sites
    // and trucks stand on it.
    [Fact]
    public void TheCanyonMapIsItsOwnWithAnUnbrokenRoadAndMissileSites()
    {
        MapData maps = MapContent.Catalog.Data;
        StageMapData canyon = maps.Stage(StageData.Load(3).Map);
        var segments = canyon.NormalMap.Concat(canyon.BossMap).Append(canyon.LongMap!).Select(maps.Segment).ToList();
        var strait = maps.Stage(StageData.Load(1).Map);
        var straitSegments = strait.NormalMap.Concat(strait.BossMap).Append(strait.LongMap!).ToHashSet();

        Assert.All(segments, s => Assert.Equal(Stage3Art.Floor, s.GroundTexture));
        Assert.DoesNotContain(segments, s => straitSegments.Contains(s.Name));
        Assert.All(segments.Where(s => s.Kind != MapType.LongMap), s =>
            Assert.Contains(s.Pieces, p => p.Mesh == Stage3Art.RoadStrip && p.Position.x == 2.5f && p.Size.z == s.Length));
        var units = segments.SelectMany(s => s.Markers).Select(m => m.Unit).ToList();
        Assert.Contains("CanyonMissileSite", units);
        Assert.Contains("CanyonTruck", units);
    }

    // Satellites and mines come in numbers: the canyon has chain mines, and its waves are many, so
    // a fall follows more wave starts than on the strait; the canyon's own planes fly in them.
    [Fact]
    public void TheCanyonsWavesAreManyWithItsOwnPlanesAndMinesFallAfterThem()
    {
        StageData canyon = StageData.Load(3);
        Assert.Contains(3, HazardData.Default.ChainMineStages);
        Assert.True(canyon.Waves.Count > StageData.Load(1).Waves.Count + 2, "more waves, so more falls of satellites and mines");
        var enemies = new HashSet<string>(canyon.Waves.SelectMany(w => w.Items).Select(i => i.Enemy));
        Assert.Superset(new HashSet<string> { "CanyonRaider", "CanyonGunship", "HoverPlane", "Crawler" }, enemies);
        Assert.Equal("Crawler", canyon.Waves[^1].Items.Single().Enemy);
    }
}
