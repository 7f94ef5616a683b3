using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Game.Content.Blueprints.Hazards;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// A real stage from its data file: the scaffold every stage shares, the scrolling map with its
/// ground units, the waves (boss last) with the level outcome listening to them, and the
/// satellites and mines that follow each wave after the first.
/// </summary>
public static class StageScene
{
    public static void Build(World world, Scene scene, int stage, bool debug) => Build(world, scene, StageData.Load(stage), debug);

    public static void Build(World world, Scene scene, StageData data, bool debug)
    {
        StageParts parts = StageScaffold.Build(world, data.Stage, data.Music, data.Lives, Color.FromRgb(data.Background), debug);
        IReadOnlyDictionary<string, TweenPath> paths = EnemyContent.Register(world);
        GroundContent.Register(world);
        MapContent.Register(world);
        MapScroller map = MapContent.Build(world, scene, parts.Controller.transform, data.Map);
        parts.Interface.ms = map;
        HazardContent.Register(world);
        SatelliteFall fall = HazardContent.Build(world, data.Stage, EnemyContent.Catalog.Enemy(EnemyContent.Satellite));

        WaveSpawner spawner = StageWaves.Build(world, EnemyContent.Catalog, data.Waves, paths);
        LevelWaveListener outcome = spawner.gameObject.AddComponent<LevelWaveListener>();
        outcome.guc = parts.Interface;
        outcome.ms = map;
        outcome.satellitefall = fall;
    }
}
