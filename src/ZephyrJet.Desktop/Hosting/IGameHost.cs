using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Hosting;

/// <summary>The program's view of the game: make the running world, and tell when an autoplay run is over.</summary>
internal interface IGameHost
{
    /// <summary>A world with every scene registered and the boot scene loaded.</summary>
    World CreateWorld(GameLaunch launch);

    /// <summary>Whether the game considers the run finished (read only with --autoplay).</summary>
    bool IsRunOver(World world);
}
