using ZephyrJet.Game;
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
            Debug = launch.Debug,
            Store = launch.Store,
            LogSinks = new[] { launch.Log },
        });
        return world;
    }

    /// <summary>A stage played to its end, won or lost.</summary>
    public bool IsRunOver(World world) => world.FindObjectOfType<GameDataManager>()?.gamestage == GameState.Finally;
}
