namespace ZephyrJet.Desktop;

/// <summary>The product's own names, handed to the engine where it needs them.</summary>
internal static class Product
{
    /// <summary>The name the player sees: the window's title, the version line, the crash report.</summary>
    public const string Name = "Zephyr Jet";

    /// <summary>The game's folder of player data and logs under the system's (lower-case on Linux).</summary>
    public const string Folder = "ZephyrJet";
}
