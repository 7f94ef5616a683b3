/*
 * Turns a stage's wave data into one object that carries the spawner, the path sets and the
 * components that move enemies along them. Build walks the waves once and writes both sides in
 * step: the path sets at index w and the wave appended to the spawner. Set resolves path names to
 * the shared TweenPath objects. The returned spawner gives the caller its object for adding
 * further listeners.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>A stage's wave spawner: its waves, their path sets, and the hand-over of every enemy to its path.</summary>
public static class StageWaves
{
    public const string SpawnerName = "EnemyWaves";

    public static WaveSpawner Build(World world, EnemyCatalog catalog, IReadOnlyList<WaveData> waves, IReadOnlyDictionary<string, TweenPath> paths)
    {
        var go = new GameObject(world, SpawnerName);
        MovePathController mover = go.AddComponent<MovePathController>();
        WavePaths sets = go.AddComponent<WavePaths>();
        sets.paths = mover;
        // The first index is the wave, the second the path within it. Entry w belongs to
        // spawner.Waves[w], so skipping or reordering waves on one side only would pair enemies
        // with another wave's paths.
        sets.SmallSets = new TweenPath[waves.Count][];
        sets.MiddleSets = new TweenPath[waves.Count][];
        sets.BossSets = new TweenPath[waves.Count][];
        sets.SmallShoot = new bool[waves.Count];
        WaveSpawner spawner = go.AddComponent<WaveSpawner>();
        for (int w = 0; w < waves.Count; w++)
        {
            WaveData data = waves[w];
            sets.SmallSets[w] = Set(data.Small, paths);
            sets.MiddleSets[w] = Set(data.Middle, paths);
            sets.BossSets[w] = Set(data.Boss, paths);
            sets.SmallShoot[w] = data.SmallShoot;
            var wave = new Wave { StartDelay = data.StartDelay };
            foreach (WaveItemData item in data.Items)
            {
                Blueprint bp = catalog.Enemy(item.Enemy);
                wave.Items.Add(new WaveItem(bp) { Count = item.Count, Interval = item.Interval, Delay = item.Delay, Position = item.Position });
            }

            spawner.Waves.Add(wave);
        }

        go.AddComponent<EnemyWaveSpawnedListener>();
        return spawner;
    }

    /// <summary>
    /// Keeps order and repeats: names a, b, a give three entries, the first and third being the
    /// same path object. An empty list gives an empty array, and an unknown name throws while the
    /// stage is being built.
    /// </summary>
    private static TweenPath[] Set(IReadOnlyList<string> names, IReadOnlyDictionary<string, TweenPath> paths)
    {
        var set = new TweenPath[names.Count];
        for (int i = 0; i < set.Length; i++)
        {
            set[i] = paths[names[i]];
        }

        return set;
    }
}
