using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Game.Content.Blueprints.Hazards;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// A stage of the campaign from its data file, every stage built the same way: the scaffold every
/// stage shares, the scrolling map with its ground units, the waves (boss last) with the level
/// outcome listening to them, and the satellites and mines that follow each wave after the first.
/// </summary>
public static class StageScene
{
    /// <summary>
    /// Builds stage <paramref name="stage"/>, or, when its data cannot be read, says why in the log
    /// and builds a scene that shows it and leads back to the menu (never a different stage).
    /// </summary>
    public static void BuildOrRefuse(World world, Scene scene, int stage, bool debug)
    {
        StageData data;
        try
        {
            data = Prepare(stage);
        }
        catch (ContentException ex)
        {
            world.Log.Error($"Stage {stage} cannot be played: {ex.Message}");
            StageRefusedScene.Build(world, scene, ex);
            return;
        }

        Build(world, scene, data, debug);
    }

    /// <summary>Reads the stage's file and every catalog it is built from, so a fault shows before anything is built.</summary>
    public static StageData Prepare(int stage)
    {
        StageData data = StageData.Load(stage);
        _ = GroundContent.Catalog;
        _ = MapContent.Catalog.Data.Stage(data.Map);
        _ = HazardData.Default;
        return data;
    }

    public static void Build(World world, Scene scene, StageData data, bool debug)
    {
        _ = scene;
        StageParts parts = StageScaffold.Build(world, data.Stage, data.Music, data.Lives, Color.FromRgb(data.Background), debug);
        IReadOnlyDictionary<string, TweenPath> paths = EnemyContent.Register(world);
        GroundContent.Register(world);
        MapContent.Register(world);
        MapScroller map = MapContent.Build(world, scene, parts.Controller.transform, data.Map);
        parts.Interface.ms = map;
        HazardContent.Register(world);
        SatelliteFall fall = HazardContent.Build(world, data.Stage, EnemyContent.Catalog.Enemy(EnemyContent.Satellite));

        // A practised boss is the stage's only wave; a stage played for real notes its boss for practice.
        BossPractice practice = world.BossPractice();
        bool practising = practice.IsPractising(data.Stage) && data.Waves.Count > 0;
        IReadOnlyList<WaveData> waves = practising ? new[] { data.Waves[^1] } : data.Waves;
        if (practising)
        {
            parts.Controller.gameObject.AddComponent<PracticeBossPhase>().phase = practice.Phase;
        }
        else
        {
            parts.Controller.gameObject.AddComponent<BossSighting>().stage = data.Stage;
        }

        WaveSpawner spawner = StageWaves.Build(world, EnemyContent.Catalog, waves, paths);
        LevelWaveListener outcome = spawner.gameObject.AddComponent<LevelWaveListener>();
        outcome.guc = parts.Interface;
        outcome.ms = map;
        outcome.satellitefall = fall;
        OpeningCalm calm = parts.Controller.gameObject.AddComponent<OpeningCalm>();
        calm.calmSeconds = data.Opening.CalmSeconds;
        calm.spacedUntil = data.Opening.SpacedUntil;
        calm.aimedGap = data.Opening.AimedGap;
    }
}
