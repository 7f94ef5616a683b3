using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The test range with the enemy roster instead of its drones: a wave spawner releases every
/// kind on its paths, wave after wave, through the wave listener and the path controller, and
/// the destroyer comes last; the stage is won or lost like any other.
/// </summary>
public static class EnemyTestStage
{
    public static void Build(World world, Scene scene, int stage)
    {
        _ = scene;
        StageParts parts = StageScaffold.Build(world, stage, GameAudio.StageMusic(stage), TestRange.StartLives, TestRange.Sky, debug: false);
        TestRangeWater.Build(world);
        IReadOnlyDictionary<string, TweenPath> paths = EnemyContent.Register(world);
        WaveSpawner spawner = StageWaves.Build(world, EnemyContent.Catalog, EnemyContent.Catalog.Data.TestWaves, paths);
        spawner.gameObject.AddComponent<LevelWaveListener>().guc = parts.Interface;
    }
}
