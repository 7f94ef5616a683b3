/*
 * Builds a world from the start options and returns it with the boot scene loaded. The settings
 * store goes in first, because the snapshot handed to the replay recorder is read from it. Then
 * the first scene is chosen, and the input source and recorder are set up. Scenes are registered
 * last, with that choice passed along, just before boot loads.
 */
using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>Makes a world that runs the game: every scene registered and the boot scene open.</summary>
public static class GameSetup
{
    public static World CreateWorld(GameStartOptions options)
    {
        var world = new World(new WorldOptions { Seed = options.Seed, BackgroundLoading = !options.Headless });
        foreach (ILogSink sink in options.LogSinks)
        {
            world.Log.AddSink(sink);
        }

        using World.CurrentScope scope = world.Enter();
        if (options.Store != null)
        {
            world.Prefs().Store = options.Store;
        }

        // Taken before anything of the run can change the settings: a replay starts from these.
        IReadOnlyDictionary<string, int> settings = world.Prefs().Store.Snapshot();
        if (options.GamesStore != null)
        {
            // The lambda looks up the recorder on each call, because one is attached only further
            // down, if at all; without it the result is 0.
            world.GamesService().Client = new LocalGamesService(options.GamesStore, AchievementBook.All, options.Today, world.Log)
            {
                ReplayForEntry = () => world.Replays().Recorder?.CurrentTake ?? 0,
            };
        }

        GameAudio.Register(world);
        world.Advertising().UseHouseAds(AdsSettings.Default.HouseAds);
        string first = StageNames.Menu;
        if (options.Stage is int stage)
        {
            GameDataManager.Instance!.setCurrentLevel(stage.ToString(CultureInfo.InvariantCulture));
            first = StageNames.Loading;
        }
        else if (options.TestStage && options.Debug)
        {
            // Reached only when no stage is given; TestStage without Debug still starts at the
            // menu.
            first = StageNames.TestStage;
        }

        if (options.Autoplay)
        {
            var pilot = new AutoPilot(world, options.Bot);
            // Campaign counts only together with Autoplay; it wraps the same pilot.
            world.InputSource = options.Campaign ? new CampaignPilot(world, pilot) : pilot;
        }

        world.Replays().Viewer = options.ReplayViewer;
        if (options.ReplayShelf != null)
        {
            // A start without a stage is recorded as 0, for the menu and the test range alike.
            var start = new ReplayStartInfo(options.GameVersion, options.Seed, options.Stage ?? 0, options.Debug, options.GamesStore != null, settings);
            ReplayRecorder.Attach(world, start, options.ReplayShelf);
        }

        GameScenes.RegisterAll(world, options, first);
        world.Scenes.LoadSceneImmediate(StageNames.Boot);
        return world;
    }
}
