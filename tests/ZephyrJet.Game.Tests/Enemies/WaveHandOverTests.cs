/*
 * These tests check how spawned wave items are handed to EnemyWaveSpawnedListener, which gives
 * each enemy its index within the wave. Spawner puts the paths, the WaveSpawner and the listener
 * on one object, and stepping the rig then runs the waves. The small IWaveListener components at
 * the end are added to the same object to observe wave starts and spawns.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Tweens;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class WaveHandOverTests
{
    [Fact]
    public void EachWaveNumbersItsEnemiesFromOneInSpawnOrder()
    {
        using var rig = new EnemyRig();
        Blueprint plane = rig.Enemy(EnemyType.SMALLPLANE);
        var seen = new List<(int Wave, int Index)>();
        int wave = 0;
        TweenPath path = rig.Path("straight", new Vec3(0f, 0f, 0f), new Vec3(0f, 0f, -0.5f));
        WaveSpawner spawner = Spawner(rig, new[] { path }, Wave(plane, 3), Wave(plane, 2));
        // The lambda reads wave when an item spawns, so each index is paired with the wave running
        // at that moment.
        spawner.gameObject.AddComponent<IndexNote>().Note = t => seen.Add((wave, EnemyRig.Def(t).currentindex));
        // The counter goes up at the start of a wave, before its items spawn, so the first wave is
        // noted as 1.
        spawner.gameObject.AddComponent<WaveCount>().OnStart = () => wave++;

        rig.StepSeconds(4f);

        Assert.Equal(new[] { (1, 1), (1, 2), (1, 3), (2, 1), (2, 2) }, seen);
    }

    [Fact]
    public void AnObjectWithoutAFlightIsLoggedAndSkipped()
    {
        using var rig = new EnemyRig();
        var crate = new Blueprint("crate", w => new GameObject(w, "crate"));
        Blueprint plane = rig.Enemy(EnemyType.SMALLPLANE);
        TweenPath path = rig.Path("straight", Vec3.zero, new Vec3(0f, 0f, -5f));
        var wave = new Wave { Items = { new WaveItem(crate), new WaveItem(plane) { Delay = 0.1f } } };
        Spawner(rig, new[] { path }, wave);

        rig.StepSeconds(0.3f);

        Assert.True(rig.World.Log.Contains("ed == null name:crate"));
        // The crate comes first and, though it has no flight to number, still uses up index 1, so
        // the plane behind it gets 2.
        Assert.Equal(2, EnemyRig.Def(rig.Pool.SpawnedInstances(plane.Name)![0]).currentindex);
    }

    private static Wave Wave(Blueprint bp, int count) =>
        new() { StartDelay = 0.1f, Items = { new WaveItem(bp) { Count = count, Interval = 0.1f } } };

    private static WaveSpawner Spawner(EnemyRig rig, TweenPath[] small, params Wave[] waves)
    {
        var go = new GameObject(rig.World, "Waves");
        using (rig.World.Construct())
        {
            MovePathController paths = go.AddComponent<MovePathController>();
            paths.SmallEnemyPaths = small;
            WaveSpawner spawner = go.AddComponent<WaveSpawner>();
            spawner.Waves.AddRange(waves);
            go.AddComponent<EnemyWaveSpawnedListener>();
            return spawner;
        }
    }

    private sealed class IndexNote : Component, IWaveListener
    {
        /// <summary>
        /// This has to be assigned before the first item spawns, because ItemSpawned calls it
        /// without a null check. OnStart in WaveCount has the same rule for the first wave start.
        /// </summary>
        public System.Action<Transform> Note = null!;

        public void WaveStarted(WaveRecord wave)
        {
        }

        public void ItemSpawned(Transform spawned) => Note(spawned);

        public void WaveFinishedSpawning(WaveRecord wave)
        {
        }
    }

    private sealed class WaveCount : Component, IWaveListener
    {
        public System.Action OnStart = null!;

        public void WaveStarted(WaveRecord wave) => OnStart();

        public void ItemSpawned(Transform spawned)
        {
        }

        public void WaveFinishedSpawning(WaveRecord wave)
        {
        }
    }
}
