namespace ZephyrJet.Platform.Services;

/// <summary>How the local house adverts behave; all times are real seconds, so they run on while the game is paused.</summary>
public sealed record HouseAdOptions
{
    public static readonly HouseAdOptions Default = new();

    /// <summary>How long a banner or an interstitial takes to load.</summary>
    public float LoadSeconds { get; init; } = 0.5f;

    /// <summary>How long an interstitial stays up unless the player closes it first.</summary>
    public float InterstitialSeconds { get; init; } = 2f;

    /// <summary>How long a video plays unless the player skips it.</summary>
    public float VideoSeconds { get; init; } = 3f;

    /// <summary>Whether videos can be shown.</summary>
    public bool VideoReady { get; init; } = true;

    /// <summary>
    /// The package id whose store page a click on a banner opens (through the world's app bridge,
    /// which tells the player what came of it); empty, the strip lets the pointer through.
    /// </summary>
    public string BannerPackage { get; init; } = "";

    /// <summary>What the adverts say.</summary>
    public HouseAdTexts Texts { get; init; } = new();
}
