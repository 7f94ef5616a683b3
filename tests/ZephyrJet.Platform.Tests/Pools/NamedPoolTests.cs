/*
 * Checks the pools a world hands out by name: one pool per name, bulk and timed despawns, and that
 * spawning and despawning settle into steady allocations. Each test builds its own TestWorld and
 * reaches its pool through NamedPools().Get, so no state passes between tests. Blueprints and the
 * warning count come from PoolFixture, and time moves only when a test steps the world, which is
 * what lets a timed despawn fall due.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Pools;

public sealed class NamedPoolTests
{
    [Fact]
    public void GetMakesAPoolOnceAndTryGetFindsOnlyPoolsAlreadyMade()
    {
        using var tw = new TestWorld();
        NamedPools pools = tw.World.NamedPools();

        // TryGet has to come before the first Get, because Get makes the pool and the lookup would
        // then succeed.
        Assert.False(pools.TryGet("smallexploder", out _));
        NamedPool pool = pools.Get("smallexploder");
        Assert.Equal("smallexploder", pool.Name);
        Assert.Same(pool, pools.Get("smallexploder"));
        Assert.True(pools.TryGet("smallexploder", out NamedPool? found));
        Assert.Same(pool, found);
        Assert.NotSame(pool, pools.Get("bigexploder"));
    }

    [Fact]
    public void DespawnAllSendsBackEveryCloneOutAtTheCallAndKeepsWhatTheirDespawnsSpawn()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        NamedPool pool = tw.World.NamedPools().Get("smallexploder");
        Blueprint bullet = PoolFixture.Plane("bullet", lines);
        Blueprint puff = PoolFixture.Plain("puff");
        var out1 = new List<Transform>();
        for (int i = 0; i < 3; i++)
        {
            out1.Add(pool.Spawn(bullet, Vec3.zero, Quat.identity));
        }

        Transform effect = pool.Spawn(puff, Vec3.zero, Quat.identity);
        Transform other = pool.Spawn(puff, Vec3.zero, Quat.identity);

        // The first effect's despawn sends the second back and spawns a puff, which takes that
        // second clone again: a new spawn after the call, so it stays out.
        effect.gameObject.AddComponent<OnDespawnDo>().Action = () =>
        {
            pool.Despawn(other);
            pool.Spawn(puff, Vec3.one, Quat.identity);
        };
        // Already back when DespawnAll runs, so it must not get a second OnDespawned or cause an
        // "ignored" warning.
        Transform parked = pool.Spawn(bullet, Vec3.zero, Quat.identity);
        pool.Despawn(parked);
        // Drops the build and spawn lines and the parked bullet's own OnDespawned, leaving just
        // the three from DespawnAll to count below.
        lines.Clear();

        pool.DespawnAll();

        // Five clones are out at the call (three bullets and two puffs). All go back, and the one
        // still out is the second puff's new spawn.
        Assert.Equal(1, pool.SpawnedCount);
        Assert.All(out1, t => Assert.False(pool.IsSpawned(t)));
        Assert.False(pool.IsSpawned(effect));
        Assert.True(pool.IsSpawned(other));
        Assert.Equal(3, lines.FindAll(l => l == "root.OnDespawned").Count);
        Assert.Equal(0, PoolFixture.Warnings(tw.Log, "ignored"));
    }

    [Fact]
    public void ATimedDespawnInANamedPoolRunsWithTheFrames()
    {
        using var tw = new TestWorld();
        NamedPool pool = tw.World.NamedPools().Get("smallexploder");
        Transform t = pool.Spawn(PoolFixture.Plain("impact"), Vec3.zero, Quat.identity);

        pool.Despawn(t, 1f);
        // 0.9 s is short of the 1 s delay; the next step brings the total to 1.1 s, past it.
        tw.StepSeconds(0.9f);
        Assert.True(pool.IsSpawned(t));
        tw.StepSeconds(0.2f);
        Assert.False(pool.IsSpawned(t));
        Assert.Equal(0, pool.SpawnedCount);
    }

    [Fact]
    public void SpawnAndDespawnAllocateNothingOnceWarm()
    {
        using var tw = new TestWorld();
        NamedPool pool = tw.World.NamedPools().Get("smallexploder");
        Blueprint bullet = PoolFixture.Listened("bullet");
        SharedPool shared = tw.World.SharedPool();
        Blueprint enemy = PoolFixture.Listened("enemy");
        shared.AddBlueprint(enemy, "Enemy", prewarm: 8);
        // At most 32 bullets are out at once in a cycle, since the even ones go straight back, so
        // 64 idle clones mean no cycle has to build one.
        pool.Prewarm(bullet, 64);
        var walk = new List<Transform>(capacity: 8);
        // One unmeasured run first, so that first-use costs fall outside the measured cycles.
        Cycle();

        var steady = new FrameAllocations();
        for (int i = 0; i < 100; i++)
        {
            steady.Begin();
            Cycle();
            steady.End();
        }

        Assert.True(steady.Steady, steady.ToString());

        void Cycle()
        {
            for (int i = 0; i < 64; i++)
            {
                Transform t = pool.Spawn(bullet, new Vec3(i, 0f, 0f), Quat.identity);
                if (i % 2 == 0)
                {
                    pool.Despawn(t);
                }
                else
                {
                    pool.Despawn(t, 1f);
                }
            }

            // Brings back the 32 odd bullets long before their 1 s timers are due, so each cycle
            // also covers dropping pending timers.
            pool.DespawnAll();
            for (int i = 0; i < 8; i++)
            {
                shared.Spawn(enemy, Vec3.zero, Quat.identity);
            }

            // Despawning changes the live list, so the loop walks a copy. The copy reuses one list
            // with room for all 8 enemies, so it never grows.
            walk.Clear();
            walk.AddRange(shared.SpawnedInstances("enemy")!);
            foreach (Transform t in walk)
            {
                shared.Despawn(t);
            }
        }
    }
}
