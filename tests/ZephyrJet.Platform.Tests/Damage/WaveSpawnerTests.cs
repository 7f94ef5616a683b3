/*
 * Checks when a WaveSpawner starts its waves, spawns their items and ends the level. WaveStage
 * sets up a spawner and a level listener that write to one list, where each line begins with its
 * frame number, so tests can compare exact frames. A frame is 1/16 s, which makes 0.5 s exactly 8
 * frames. A wave is over once its own spawns are gone, so tests step the stage, despawn clones by
 * hand and step again to let the spawner notice.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Damage;

public sealed class WaveSpawnerTests
{
    [Fact]
    public void WaveEventsComeInOrderWithTheirSequenceNumbers()
    {
        using var tw = new TestWorld();
        Blueprint a = PoolsPlain("A");
        Blueprint b = PoolsPlain("B");
        var stage = new WaveStage(tw, true,
            WaveStage.Wave(0f, new WaveItem(a) { Count = 2, Interval = 0.5f }),
            WaveStage.Wave(0.25f, new WaveItem(b)));

        // The first A comes in frame 1 and the second 8 frames later, in frame 9. Both go after
        // frame 12, the spawner notices in frame 13, and the 0.25 s delay adds 4 frames, so wave 1
        // starts in frame 17. B goes after frame 18 and the level is won in frame 19.
        stage.Step(12);
        DespawnAll(tw, "A");
        stage.Step(6);
        DespawnAll(tw, "B");
        stage.Step(3);

        Assert.Equal(
            new[]
            {
                "1 wave 0 started", "1 level heard wave 0", "1 spawned A",
                "9 spawned A", "9 wave 0 finished spawning",
                "17 wave 1 started", "17 level heard wave 1", "17 spawned B", "17 wave 1 finished spawning",
                "19 won",
            },
            stage.Lines);
        Assert.Equal(new[] { 0, 1 }, stage.Level.Records.Select(r => r.SequenceNumber));
        Assert.Same(stage.Spawner.Waves[1], stage.Level.Records[1].Wave);
    }

    [Fact]
    public void AWaveCompletesWhenItsOwnSpawnsAreGoneEvenIfTheirClonesAreOutAgain()
    {
        using var tw = new TestWorld();
        Blueprint plane = DamageFixture.Enemy("plane", new List<string>());
        var stage = new WaveStage(tw, true,
            WaveStage.Wave(0f, new WaveItem(plane) { Count = 2 }),
            WaveStage.Wave(0f, new WaveItem(PoolsPlain("B"))));
        SharedPool pool = tw.World.SharedPool();
        stage.Step(5);
        Transform first = pool.SpawnedInstances("plane")![0];
        Transform second = pool.SpawnedInstances("plane")![1];

        // Back and out again for other code before the spawner looks: the wave must not wait for it.
        pool.Despawn(first);
        // The pool hands back the same Transform, so a spawner that only asked whether the object
        // is out would keep waiting for it.
        Assert.Same(first, pool.Spawn(plane, Vec3.zero, Quat.identity));
        // The second plane still holds wave 0 open through frame 11.
        stage.Step(6);
        Assert.DoesNotContain(stage.Lines, l => l.EndsWith("wave 1 started", System.StringComparison.Ordinal));

        second.gameObject.GetComponent<Damageable>()!.Destroy();
        stage.Step(1);
        Assert.Contains("12 wave 1 started", stage.Lines);
        Assert.True(pool.IsSpawned(first));
    }

    [Fact]
    public void TheLevelIsWonOnceAfterTheLastWaveAndNeverLostAfterwards()
    {
        using var tw = new TestWorld();
        var stage = new WaveStage(tw, true, WaveStage.Wave(0f, new WaveItem(PoolsPlain("A"))));
        tw.World.Variables().Get("PlayerLife").Value = 3;
        stage.Step(2);
        DespawnAll(tw, "A");
        stage.Step(10);
        // Zero lives lose a running level, but after the win in frame 3 they must add no line.
        tw.World.Variables().Get("PlayerLife").Value = 0;
        stage.Step(2);

        Assert.Equal(new[] { "3 won" }, stage.Lines.Where(l => l.EndsWith("won", System.StringComparison.Ordinal) || l.EndsWith("lost", System.StringComparison.Ordinal)));
    }

    [Fact]
    public void TheLevelIsLostOnceWhenLivesReachZeroAndNothingMoreSpawns()
    {
        using var tw = new TestWorld();
        GameVariable lives = tw.World.Variables().Get("PlayerLife");
        lives.Value = 2;
        var stage = new WaveStage(tw, true,
            WaveStage.Wave(0f, new WaveItem(PoolsPlain("A")) { Count = 5, Interval = 0.5f }),
            WaveStage.Wave(0f, new WaveItem(PoolsPlain("B"))));
        stage.Step(2);

        lives.Value = 1;
        Assert.DoesNotContain("2 lost", stage.Lines);
        // The loss is reported at once, still in frame 2, and the further drop to -1 must not
        // report another.
        lives.Value = 0;
        lives.Value = -1;
        // Runs past frames 9 and 17, where the next two As were due.
        stage.Step(20);
        DespawnAll(tw, "A");
        stage.Step(5);

        Assert.Equal(new[] { "1 wave 0 started", "1 level heard wave 0", "1 spawned A", "2 lost" }, stage.Lines);
    }

    /// <summary>
    /// 40 frames are 2.5 real seconds. At scale 1 the As come at 0, 1 and 2 s. At 0.5 only 1.25 s
    /// pass, enough for two. At 0 the first still comes, as it has no delay to wait for.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1f, 3)]
    public void WavesRunInScaledTime(float timeScale, int expectedSpawns)
    {
        using var tw = new TestWorld();
        var stage = new WaveStage(tw, true, WaveStage.Wave(0f, new WaveItem(PoolsPlain("A")) { Count = 10, Interval = 1f }));
        tw.World.Time.timeScale = timeScale;

        stage.Step(40);

        Assert.Equal(expectedSpawns, stage.Lines.Count(l => l.EndsWith("spawned A", System.StringComparison.Ordinal)));
    }

    /// <summary>
    /// With auto start the empty list is won in frame 1, and the later StartWaves adds no second
    /// win. Without it nothing happens through frame 3, and the win follows the call in frame 4.
    /// </summary>
    [Theory]
    [InlineData(true, "1 won")]
    [InlineData(false, "4 won")]
    public void AnEmptyWaveListWinsInTheFirstUpdateAfterTheWavesStart(bool autoStart, string expected)
    {
        using var tw = new TestWorld();
        var stage = new WaveStage(tw, autoStart);

        stage.Step(3);
        stage.Spawner.StartWaves();
        stage.Step(3);

        Assert.Equal(new[] { expected }, stage.Lines);
    }

    [Fact]
    public void AnItemSpawnsAtItsOwnPlacementOrTheBlueprintsAndUnderItsParent()
    {
        using var tw = new TestWorld();
        var own = new Blueprint("own", w => new GameObject(w, "own"), new Vec3(0f, 0f, 9f), Quat.Euler(0f, 180f, 0f));
        Transform parent = new GameObject(tw.World, "formation").transform;
        // The plain item takes the blueprint's placement, while this one overrides position,
        // rotation and parent. Both spawn in frame 1 in list order, so index 1 below is this one.
        var placed = new WaveItem(own) { Position = new Vec3(3f, 0f, 4f), Rotation = Quat.Euler(0f, 90f, 0f), Parent = parent };
        _ = new WaveStage(tw, true, WaveStage.Wave(0f, new WaveItem(own), placed));

        tw.Step(1, WaveStage.Frame);
        IReadOnlyList<Transform> spawned = tw.World.SharedPool().SpawnedInstances("own")!;

        Assert.Equal(new Vec3(0f, 0f, 9f), spawned[0].position);
        Assert.Equal(180f, spawned[0].eulerAngles.y, 3);
        Assert.Null(spawned[0].parent);
        Assert.Equal(new Vec3(3f, 0f, 4f), spawned[1].position);
        Assert.Equal(90f, spawned[1].eulerAngles.y, 3);
        Assert.Same(parent, spawned[1].parent);
    }

    private static Blueprint PoolsPlain(string name) => new(name, w => new GameObject(w, name));

    /// <summary>
    /// Walks a copy because each Despawn takes a clone off the spawned list.
    /// </summary>
    private static void DespawnAll(TestWorld tw, string blueprintName)
    {
        SharedPool pool = tw.World.SharedPool();
        var walk = new List<Transform>(pool.SpawnedInstances(blueprintName)!);
        foreach (Transform t in walk)
        {
            pool.Despawn(t);
        }
    }
}
