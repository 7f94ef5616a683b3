namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>
/// Render names of the closing flight's dawn ocean: rose and violet water under a low sun, the
/// sun's golden path across it, and dark islets and sea stacks lit pink on their tops.
/// </summary>
public static class Stage9Art
{
    /// <summary>The calm sea at dawn, its texture on the plain ground plane.</summary>
    public const string DawnWater = "map9_dawn_water";

    /// <summary>The low sun's path on the water: a band of sea one repeat wide, sparkling gold in its middle, the plain sea at its edges.</summary>
    public const string SunPath = "map9_sun_path";

    public const string Islet = "map9_islet";

    public const string SeaStack = "map9_sea_stack";

    /// <summary>Rose water with violet troughs and long slow swells.</summary>
    public const string DawnSea = "map9_dawn_sea";

    /// <summary>The sea's water turning to sparkling gold towards the middle of the sun's path.</summary>
    public const string SunWater = "map9_sun_water";

    public const string DawnRock = "map9_dawn_rock";

    public static StageArtNames Names { get; } = new()
    {
        MapMeshes = [DawnWater, SunPath, Islet, SeaStack],
        MapTextures = [DawnSea, SunWater, DawnRock],
        ShadowCasters = [SeaStack],
        WaterTextures = [DawnSea, SunWater],
    };
}
