using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The frost archipelago as it ships: its own map, its strikers and moored mines, and the icebreaker.</summary>
public sealed class Stage4Tests
{
    private static readonly EnemyContentData Enemies = EnemyContent.Catalog.Data;

    [Fact]
    public void TheIcebreakerFightsInFourPhasesThatEachFireSomethingNew()
    {
        EnemyData icebreaker = Enemies.Roster.Enemy("FrostIcebreaker");
        Assert.Equal(EnemyType.BOSS, icebreaker.Type);
        Assert.Equal(icebreaker.Type, StageData.Load(4).Waves[^1].Items.Select(i => Enemies.Roster.Enemy(i.Enemy).Type).Single());

        // Two missile pods, and a broken skin that is theirs burnt, not their own paint again.
        BossData boss = icebreaker.Boss!;
        Assert.Equal(2, boss.Parts.Count);
        Assert.All(boss.Parts, p => Assert.Equal(Stage4Art.MissilePodMesh, p.Mesh));
        Assert.Equal(Stage4Art.MissilePodBrokenSkin, boss.BrokenSkin);
        Assert.DoesNotContain(boss.Parts, p => p.Skin == boss.BrokenSkin);
        Assert.True(boss.ExplosionPoints.Count >= 10, "the phase changes burst along the whole hull");

        // Each phase has its own controller, and no two phases fire the same mix of patterns.
        Assert.Equal(4, icebreaker.BossFire.Distinct().Count());
        List<string> mixes = icebreaker.BossFire.Select(Mix).ToList();
        Assert.Equal(mixes.Count, mixes.Distinct().Count());
    }

    // The pods' volleys leave from the pods: once the fore pod is blown off at the third phase,
    // nothing may fire from where it stood.
    [Fact]
    public void ThePodVolleysLeaveFromThePodsAndTheLostPodFallsSilent()
    {
        EnemyData icebreaker = Enemies.Roster.Enemy("FrostIcebreaker");
        Vec3 fore = icebreaker.Boss!.Parts[0].Position, aft = icebreaker.Boss.Parts[1].Position;
        bool AtPod(ShotData s, Vec3 pod) => MathF.Abs(s.Offset.x - pod.x) < 0.01f && MathF.Abs(s.Offset.z - pod.z) < 0.01f;

        for (int phase = 0; phase < 4; phase++)
        {
            ControllerData controller = Enemies.Fire.Controller(icebreaker.BossFire[phase]);
            List<ShotData> homing = controller.Shots.Where(s => s.Pattern == "HomingShot246").ToList();
            Assert.NotEmpty(homing);
            Assert.All(homing, s => Assert.True(AtPod(s, fore) || AtPod(s, aft), $"phase {phase + 1}: a volley from {s.Offset}, off both pods"));
            if (phase >= 2)
            {
                Assert.DoesNotContain(controller.Shots, s => AtPod(s, fore));
            }
        }
    }

    [Fact]
    public void TheFrostArchipelagoIsDrawnWithItsOwnArtOnly()
    {
        StageMapData map = MapData.Default.Stage(StageData.Load(4).Map);
        StageArtNames names = Stage4Art.Names;
        List<SegmentData> segments = map.NormalMap.Concat(map.BossMap).Append(map.LongMap!).Select(MapData.Default.Segment).ToList();
        Assert.Equal(5, segments.Count);
        Assert.All(segments, s => Assert.Contains(s.GroundTexture, names.WaterTextures));
        Assert.All(segments.SelectMany(s => s.Pieces), p =>
        {
            Assert.Contains(p.Mesh, names.MapMeshes);
            Assert.Contains(p.Texture, names.MapTextures);
        });
    }

    // Mines ride among the floes of every open-water stretch, and a mine's burst goes out all
    // round it: a gap in the ring would be a safe lane straight through it.
    [Fact]
    public void FloeMinesLieAmongTheFloesAndBurstInAWholeRing()
    {
        StageMapData map = MapData.Default.Stage(StageData.Load(4).Map);
        foreach (SegmentData segment in map.NormalMap.Select(MapData.Default.Segment))
        {
            Assert.Contains(segment.Markers, m => m.Unit == "FrostFloeMine");
            Assert.Contains(segment.Pieces, p => p.Mesh is Stage4Art.Floes or Stage4Art.Floe);
        }

        UnitData mine = GroundData.Default.Units.Single(u => u.Name == "FrostFloeMine");
        ShotData ring = GroundData.Default.Guns[mine.Parts.Single().Guns.Single()].Shots.Single();
        Assert.Equal(360f, ring.Settings.wayNum * ring.Settings.betweenAngle, 0.01f);
    }

    // The strikers fly only banking paths, each slowing into its turn and speeding out of it
    // later, so they are fast on the way in and out and catchable in the turn.
    [Fact]
    public void StrikersComeInManyWavesOnPathsThatSlowIntoTheTurnAndSpeedOff()
    {
        List<WaveData> waves = StageData.Load(4).Waves.Where(w => w.Items.Any(i => i.Enemy == "FrostStriker")).ToList();
        Assert.True(waves.Count >= 6, $"strikers in {waves.Count} waves");
        foreach (string name in waves.Select(w => w.Small[0]).Distinct())
        {
            IReadOnlyList<BankingStep> steps = Enemies.Paths[name].Banking;
            int slow = steps.ToList().FindIndex(s => s.SlowDown);
            Assert.True(slow >= 0, $"{name} never slows down");
            Assert.Contains(steps.Skip(slow + 1), s => s.SpeedUp && s.Waypoint > steps[slow].Waypoint);
            Assert.Contains(steps, s => s.BankTo is float bank && MathF.Abs(bank) >= 45f);
        }
    }

    private static string Mix(string controller) =>
        string.Join(",", Enemies.Fire.Controller(controller).Shots.Select(s => s.Pattern + "/" + s.Bullet).OrderBy(s => s, StringComparer.Ordinal));
}
