using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The river delta: land cut by its own river, herons on their four legs, gunboats on the water, the hovercraft carrier last.</summary>
public sealed class StageTwoTests
{
    private static readonly string[] Rivers = [Stage2Art.RiverBend, Stage2Art.RiverS, Stage2Art.RiverIsle, Stage2Art.Lagoon];

    private static StageData Stage => StageData.Load(2);

    [Fact]
    public void EverySegmentIsPaddyLandWithTheRiverRunningThroughItsMiddle()
    {
        List<SegmentData> delta = StageMaps.Segments(2).ToList();
        Assert.True(delta.Count >= 4, $"only {delta.Count} segments to pick from");
        foreach (SegmentData segment in delta)
        {
            Assert.Equal(Stage2Art.Paddies, segment.GroundTexture);

            // One river, laid as modelled from the segment's middle, so it meets the next segment's.
            PieceData river = Assert.Single(segment.Pieces, p => Rivers.Contains(p.Mesh));
            Assert.Equal(0f, river.Position.x);
            Assert.Equal(0f, river.Position.z);
            Assert.Equal(Stage2Art.RiverWater, river.Texture);
            Assert.Equal(30f, segment.Length);
        }

        // Nothing of the strait's map: a screenshot of the delta is of the delta.
        Assert.Empty(delta.Select(s => s.Name).Intersect(StageMaps.Segments(1).Select(s => s.Name)));
    }

    [Fact]
    public void HeronsFlyTheirFourLegsInManyWavesAndGunboatsRideTheRiver()
    {
        List<WaveData> heronWaves = Stage.Waves.Where(w => w.Items.Any(i => i.Enemy == "DeltaHeron")).ToList();
        Assert.True(heronWaves.Count >= 5, $"herons come in only {heronWaves.Count} waves");
        Assert.All(heronWaves, w => Assert.All(w.Middle, m => Assert.Equal(EnemyWaveData.MiddleLegs, EnemyContent.Catalog.Data.Paths[m].Children.Count)));
        Assert.Equal(EnemyType.MIDDLEPLANE, EnemyContent.Catalog.Data.Roster.Enemy("DeltaHeron").Type);

        int withGunboats = StageMaps.Segments(2).Count(s => s.Markers.Any(m => m.Unit == "DeltaGunboat"));
        Assert.True(withGunboats >= 3, $"gunboats sail on only {withGunboats} segments");

        // The earlier roster mixes in: the strait's planes fly here too.
        Assert.Contains(Stage.Waves, w => w.Items.Any(i => i.Enemy == "Wasp"));
        Assert.Contains(Stage.Waves, w => w.Items.Any(i => i.Enemy == "HoverPlane"));
    }

    [Fact]
    public void TheDeltaOutnumbersTheStraitAndEndsOnTheHovercraftCarrier()
    {
        StageData strait = StageData.Load(1);
        int Planes(StageData s) => s.Waves.SkipLast(1).Sum(w => w.Items.Sum(i => i.Count));

        Assert.True(Planes(Stage) > Planes(strait) * 1.1f, $"the delta sends {Planes(Stage)} planes, the strait {Planes(strait)}");
        Assert.Equal("DeltaHovercraft", Stage.Waves[^1].Items[0].Enemy);
        RosterData roster = EnemyContent.Catalog.Data.Roster;
        Assert.True(roster.Enemy("DeltaHovercraft").HitPoints > roster.Enemy(strait.Waves[^1].Items[0].Enemy).HitPoints);
    }
}
