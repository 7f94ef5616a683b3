using System;
using System.Linq;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The iron harbour as it ships: its dockside down the whole stage, its boats in packs, and the twin-hull carrier.</summary>
public sealed class Stage7Tests
{
    private static StageMapData Map => MapData.Default.Stage(StageData.Load(7).Map);

    // Boats come in packs: on every stretch of open harbour at least three boats of one kind sail
    // the same path side by side, so they move as one formation.
    [Fact]
    public void EveryStretchOfTheHarbourSendsItsBoatsInAPack()
    {
        foreach (SegmentData segment in Map.NormalMap.Concat(Map.BossMap).Select(MapData.Default.Segment))
        {
            Assert.Contains(segment.Markers, m => segment.Markers.Count(o => o.Unit == m.Unit && o.Path == m.Path && Distance(m.Position, o.Position) < 2.5f) >= 3);
        }
    }

    // The dockside is the long chain: one piece that runs the stage's whole length down one side,
    // stretch after stretch, beside the harbour's own segments.
    [Fact]
    public void TheDocksideRunsBesideTheWholeHarbour()
    {
        SegmentData dock = MapData.Default.Segment(Map.LongMap!);
        Assert.Equal(MapType.LongMap, dock.Kind);
        PieceData quay = Assert.Single(dock.Pieces);
        Assert.Equal((dock.Width, dock.Length), (quay.Size.x, quay.Size.z));
        Assert.True(Map.LongSide.x > 0f, "the docks stand on the right of the harbour");
        Assert.All(Map.NormalMap.Concat(Map.BossMap).Select(MapData.Default.Segment), s => Assert.Equal(0f, dock.Length % s.Length));
    }

    [Fact]
    public void TheCarriersTurretsStandOnBothHullsAtOppositeEnds()
    {
        EnemyData carrier = EnemyContent.Catalog.Data.Roster.Enemy("IronCarrier");
        Vec3 bow = carrier.Boss!.Parts[0].Position, stern = carrier.Boss.Parts[1].Position;
        Assert.True(bow.x * stern.x < 0f, "one turret on each hull");
        Assert.True(bow.z < 0f && stern.z > 0f, "the turret lost first stands on a bow, towards the fighter");
        Assert.Equal(carrier.Name, StageData.Load(7).Waves[^1].Items.Single().Enemy);
    }

    private static float Distance(Vec3 a, Vec3 b) => MathF.Sqrt(((a.x - b.x) * (a.x - b.x)) + ((a.z - b.z) * (a.z - b.z)));
}
