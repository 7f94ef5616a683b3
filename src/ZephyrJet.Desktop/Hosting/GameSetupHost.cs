using ZephyrJet.Game;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Hosting;

/// <summary>The real game, made by <see cref="GameSetup"/>.</summary>
internal sealed class GameSetupHost : IGameHost
{
    public World CreateWorld(GameLaunch launch)
    {
        World world = GameSetup.CreateWorld(new GameStartOptions
        {
            Seed = launch.Seed,
            Headless = launch.Headless,
            Stage = launch.Stage,
            TestStage = launch.TestStage,
            Debug = launch.Debug,
            Autoplay = launch.Autoplay,
            Bot = launch.Bot ?? PilotProfile.Expert,
            Campaign = launch.Campaign,
            Store = launch.Store,
            GamesStore = launch.GamesStore,
            GameVersion = AppVersion.Full,
            ReplayShelf = launch.Replays,
            ReplayViewer = launch.Viewer,
            Today = launch.Today ?? (static () => 0),
            LogSinks = new[] { launch.Log },
        });
        return world;
    }

    /// <summary>A stage was lost, or won and its bonus counted (or left); in a campaign, the campaign ended.</summary>
    public bool IsRunOver(World world) => RunResults.IsOver(world);
}
