using System;
using System.Linq;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The sky citadel: the last stage brings back every enemy kind, on its own map, before the game's hardest boss.</summary>
public sealed class StageEightTests
{
    private static readonly StageData Stage = StageData.Load(8);
    private static readonly RosterData Roster = EnemyContentData.Default.Roster;

    // Every flying enemy of the campaign, from the shared roster and every stage's own, flies in
    // stage 8's waves; satellites and chain mines come down from the hazards instead.
    [Fact]
    public void StageEightsWavesHoldEveryEnemyKindOfTheRoster()
    {
        string[] flying = Roster.Enemies
            .Where(e => e.Type is not (EnemyType.BOSS or EnemyType.SATELLITE))
            .Select(e => e.Name)
            .OrderBy(n => n, StringComparer.Ordinal)
            .ToArray();
        string[] inWaves = Stage.Waves.SelectMany(w => w.Items).Select(i => i.Enemy).Distinct().ToArray();

        Assert.Empty(flying.Except(inWaves, StringComparer.Ordinal));
    }

    // The citadel loses its front battery at the third phase and the keep's at its death, wears
    // a broken skin, bursts along its whole hull, and fires four different patterns on its patrols.
    [Fact]
    public void TheFlyingCitadelIsAFourPhaseBossWithTwoBatteries()
    {
        WaveData last = Stage.Waves[^1];
        EnemyData boss = Roster.Enemy(last.Items.Single().Enemy);
        Assert.Equal(EnemyType.BOSS, boss.Type);
        Assert.Equal(Stage8Art.CitadelMesh, boss.Mesh);
        Assert.NotNull(boss.Boss);
        Assert.Equal(2, boss.Boss!.Parts.Count);
        Assert.All(boss.Boss.Parts, p => Assert.Equal(Stage8Art.BatteryMesh, p.Mesh));
        Assert.Equal(Stage8Art.CitadelBrokenSkin, boss.Boss.BrokenSkin);
        Assert.InRange(boss.Boss.ExplosionPoints.Count, 12, 40);

        EnemyFireData fire = EnemyContentData.Default.Fire;
        Assert.Equal(4, boss.BossFire.Distinct(StringComparer.Ordinal).Count());
        string[] patterns = boss.BossFire
            .Select(c => string.Join(" ", fire.Controller(c).Shots.Select(s => s.Pattern + "/" + s.Bullet)))
            .ToArray();
        Assert.Equal(4, patterns.Distinct(StringComparer.Ordinal).Count());

        PathData path = EnemyContentData.Default.Paths[last.Boss.Single()];
        Assert.Equal(EnemyWaveData.BossPaths, path.Children.Count);
        Assert.True(boss.HitPoints > Roster.Enemies.Where(e => e.Type == EnemyType.BOSS && e != boss).Max(e => e.HitPoints), "the citadel is the toughest boss");
    }

    // The citadel's map is its own: every segment lies on the cloud sea and is built of the
    // stage's own pieces, and no other stage's map lays any of them.
    [Fact]
    public void TheSkyCitadelsMapIsItsOwn()
    {
        MapData maps = MapData.Default;
        StageMapData map = maps.Stage(Stage.Map);
        string[] segments = map.NormalMap.Concat(map.BossMap).Concat(map.Start).Distinct().ToArray();

        foreach (string name in segments)
        {
            SegmentData segment = maps.Segment(name);
            Assert.Equal(Stage8Art.CloudSea, segment.GroundTexture);
            Assert.All(segment.Pieces, p => Assert.Contains(p.Mesh, Stage8Art.Names.MapMeshes));
        }

        foreach (string other in maps.StageNames.Where(n => n != Stage.Map))
        {
            StageMapData m = maps.Stage(other);
            Assert.Empty(m.NormalMap.Concat(m.BossMap).Concat(m.Start).Intersect(segments, StringComparer.Ordinal));
        }
    }
}
