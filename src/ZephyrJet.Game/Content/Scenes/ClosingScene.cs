using ZephyrJet.Game.Content.Blueprints.Closing;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Game.Content.Interface;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The closing flight, "level9", from "closing.json": the scaffold every stage shares, the
/// fighter placed in the scene where it is held (the level controller spawns none here and its
/// guns never start), the dawn ocean scrolling under it from the first frame, and the credits as
/// the stage's one wave, with the level outcome listening: the stage is won when they end.
/// </summary>
public static class ClosingScene
{
    /// <summary>Builds the closing flight, or, when its data cannot be read, says why and leads back to the menu.</summary>
    public static void BuildOrRefuse(World world, Scene scene, bool debug)
    {
        ClosingData data;
        try
        {
            data = Prepare();
        }
        catch (ContentException ex)
        {
            world.Log.Error($"The closing flight cannot be played: {ex.Message}");
            StageRefusedScene.Build(world, scene, ex);
            return;
        }

        Build(world, scene, data, debug);
    }

    /// <summary>Reads the flight's file and the catalogs it is built from, so a fault shows before anything is built.</summary>
    public static ClosingData Prepare()
    {
        ClosingData data = ClosingData.Default;
        _ = GroundContent.Catalog;
        _ = MapContent.Catalog.Data.Stage(data.Map);
        return data;
    }

    public static void Build(World world, Scene scene, ClosingData data, bool debug)
    {
        // Reached from stage 8, the store still says that stage is over; the flight can be paused
        // like any stage before its end, however it was entered.
        GameDataManager.Instance!.setGameState(GameState.Ready);
        StageParts parts = StageScaffold.Build(world, StageNames.ClosingStage, data.Music, data.Lives, Color.FromRgb(data.Background), debug);
        GameUIController guc = parts.Interface;
        GameHud.HideArms(guc);

        // Placed before the map, whose scroller holds the fighter it finds at its creation.
        FighterContent.PlayerBlueprint.Instantiate(world, data.FighterPlace, Quat.identity, null);
        GroundContent.Register(world);
        MapContent.Register(world);
        MapScroller map = MapContent.Build(world, scene, parts.Controller.transform, data.Map);
        guc.ms = map;

        WaveSpawner spawner = CreditsContent.Build(world, guc.gameObject, data.Credits);
        LevelWaveListener outcome = spawner.gameObject.AddComponent<LevelWaveListener>();
        outcome.guc = guc;
        outcome.ms = map;
        CreditsContent.Question(guc.gameObject);
        guc.backKeyPauses = false;
    }
}
