using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>What every boss of the roster must be, whichever stage brings it, and how every campaign stage ends.</summary>
public sealed class BossRosterTests
{
    private static EnemyContentData Data => EnemyContent.Catalog.Data;

    public static TheoryData<string> Bosses()
    {
        var bosses = new TheoryData<string>();
        foreach (EnemyData enemy in Data.Roster.Enemies)
        {
            if (enemy.Type == EnemyType.BOSS)
            {
                bosses.Add(enemy.Name);
            }
        }

        return bosses;
    }

    public static TheoryData<int> Stages()
    {
        var stages = new TheoryData<int>();
        for (int stage = 1; stage <= Campaign.Default.Stages.Count; stage++)
        {
            stages.Add(stage);
        }

        return stages;
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void EveryBossHasTwoPartsABrokenSkinAndExplosionPointsOverItsHull(string name)
    {
        EnemyData enemy = Data.Roster.Enemy(name);
        BossData boss = enemy.Boss!;

        Assert.Equal(2, boss.Parts.Count);
        Assert.NotEqual(boss.Parts[0].Position, boss.Parts[1].Position);

        // The broken skin is a look of its own, not one the boss already wears.
        Assert.DoesNotContain(boss.BrokenSkin, boss.Parts.Select(p => p.Skin).Append(enemy.Skin));

        // A chain of bursts along the hull: enough points to read as one, each where the boss can be hit.
        Assert.InRange(boss.ExplosionPoints.Count, 6, 16);
        Assert.All(boss.ExplosionPoints, p => Assert.True(OnHull(enemy, p), $"{name}: explosion point {p} is off the hull"));
        Assert.True(boss.ExplosionPoints.Distinct().Count() == boss.ExplosionPoints.Count, $"{name}: two explosion points in one place");
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void EveryBossFightsItsFourPhasesWithFourDifferentControllers(string name)
    {
        EnemyData enemy = Data.Roster.Enemy(name);

        Assert.Equal(4, enemy.BossFire.Count);
        List<string> patterns = enemy.BossFire.Select(c => Pattern(Data.Fire.Controller(c))).ToList();
        Assert.True(patterns.Distinct().Count() == 4, $"{name} fires the same pattern in two phases:\n{string.Join("\n", patterns)}");
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void EveryBossGoesThroughItsPhasesInTheStageThatBringsIt(string name)
    {
        int stage = Enumerable.Range(1, Campaign.Default.Stages.Count).First(s => StageData.Load(s).Waves[^1].Items[0].Enemy == name);
        using var tw = new TestWorld(seed: 5);
        tw.LoadScene("level" + stage, (w, s) => StageScene.BuildOrRefuse(w, s, stage, debug: false));
        tw.StepSeconds(2.5f);

        // A finger held down keeps the stage out of slow motion, and the fighter sits out the fire.
        tw.PressMouse(new Vec2(240f, 700f));
        tw.World.FindWithTag(Tags.Player)!.GetComponentInChildren<Damageable>()!.Invincible = true;
        GameObject boss = tw.World.SharedPool().Spawn(EnemyContent.Catalog.Enemy(name), new Vec3(0f, 0f, 6f), Quat.identity).gameObject;
        var killable = boss.GetComponent<Damageable>()!;
        var flight = boss.GetComponent<EnemyDefinition>()!;
        var listener = boss.GetComponent<EnemyKillableListener>()!;
        var fire = boss.GetComponent<EnemyBulletChoice>()!;
        string broken = Data.Roster.Enemy(name).Boss!.BrokenSkin;
        tw.StepSeconds(1f);

        // A tenth of its hit points at a time, each hit followed by time for the explosion chain
        // and the next controller's warm-up; the phase and the controller firing are noted after each.
        var phases = new List<(BossState State, int Firing)>();
        int tenth = (killable.MaxHitPoints / 10) + 1;
        while (!listener.isBossDeath)
        {
            killable.TakeDamage(tenth);
            tw.StepSeconds(3f);
            int firing = Array.FindIndex(fire._bossShotCtrList!, c => c != null && c.activeSelf);
            if (!listener.isBossDeath && (phases.Count == 0 || phases[^1].State != flight.bossState))
            {
                phases.Add((flight.bossState, firing));
            }

            if (flight.bossState == BossState.BossState2)
            {
                Assert.Equal(broken, listener.plane_parts[0].GetComponent<Renderer>()!.materials[0].mainTexture!.name);
            }

            if (flight.bossState >= BossState.BossState3)
            {
                Assert.False(listener.plane_parts[0].activeSelf, $"{name} keeps its first part in the third phase");
            }

            if (flight.bossState == BossState.BossState4 && !listener.isBossDeath)
            {
                Assert.Equal(broken, listener.plane_parts[1].GetComponent<Renderer>()!.materials[0].mainTexture!.name);
            }
        }

        Assert.Equal(new[] { (BossState.BossState2, 1), (BossState.BossState3, 2), (BossState.BossState4, 3) }, phases.Where(p => p.State != BossState.BossState1));
        Assert.False(listener.plane_parts[1].activeSelf);
        Assert.False(boss.activeInHierarchy, $"{name} is still there 3 s after its death");
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryStageEndsOnAWaveOfItsBoss(int stage)
    {
        StageData data = StageData.Load(stage);
        WaveData last = data.Waves[^1];

        // One boss, first in its wave; an escort may fly with it.
        WaveItemData boss = Assert.Single(last.Items, i => Data.Roster.Enemy(i.Enemy).Type == EnemyType.BOSS);
        Assert.Same(boss, last.Items[0]);
        Assert.Equal(1, boss.Count);
        Assert.Single(last.Boss);
        for (int w = 0; w + 1 < data.Waves.Count; w++)
        {
            Assert.DoesNotContain(data.Waves[w].Items, i => Data.Roster.Enemy(i.Enemy).Type == EnemyType.BOSS);
        }
    }

    /// <summary>What a controller fires, shot by shot: two phases that read the same would look the same on screen.</summary>
    private static string Pattern(ControllerData controller) => string.Join(
        "; ",
        controller.Shots.Select(s => FormattableString.Invariant($"{s.Pattern} {s.Bullet} x{s.BulletNum} at {s.BulletSpeed} from {s.Offset}")));

    /// <summary>Whether a point lies on the boss: inside the box its hull or a part is modelled in, or over one of its hit areas when it is fitted to its renderer.</summary>
    private static bool OnHull(EnemyData enemy, Vec3 point)
    {
        if (EnemyArt.ModelledSizes.TryGetValue(enemy.Mesh, out Vec3 hull))
        {
            return Inside(hull, Vec3.zero, point) || enemy.Boss!.Parts.Any(p => EnemyArt.ModelledSizes.TryGetValue(p.Mesh, out Vec3 box) && Inside(box, p.Position, point));
        }

        return enemy.Boss!.HitAreas.Any(a => Over(a, point));
    }

    /// <summary>Whether a point lies in the box a mesh is modelled in (centred across and along on its origin, its floor there), the origin at <paramref name="at"/>.</summary>
    private static bool Inside(Vec3 box, Vec3 at, Vec3 point) =>
        MathF.Abs(point.x - at.x) <= 0.5f * box.x && MathF.Abs(point.z - at.z) <= 0.5f * box.z && point.y >= at.y && point.y <= at.y + box.y;

    /// <summary>Whether a point lies over a hit area (a capsule along z) seen from above.</summary>
    private static bool Over(HitAreaData area, Vec3 point)
    {
        float half = MathF.Max(0f, (area.Height * 0.5f) - area.Radius);
        float dz = MathF.Max(0f, MathF.Abs(point.z - area.Center.z) - half);
        float dx = point.x - area.Center.x;
        return (dx * dx) + (dz * dz) <= area.Radius * area.Radius * 1.0001f;
    }
}
