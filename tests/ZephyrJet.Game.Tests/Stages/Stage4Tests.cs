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

    // The missile pods are what launch the homing volleys: every phase has them, from a pod.
    [Fact]
    public void EveryPhaseLaunchesHomingVolleysFromTheMissilePods()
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
        }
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
}
