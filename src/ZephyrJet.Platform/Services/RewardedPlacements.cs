namespace ZephyrJet.Platform.Services;

/// <summary>The placements the game shows.</summary>
public static class RewardedPlacements
{
    /// <summary>The video that continues a lost stage.</summary>
    public const string RewardedVideoZone = "rewardedVideoZone";

    /// <summary>The service's default placement, asked about before falling back from an interstitial.</summary>
    public const string Video = "video";

    /// <summary>The skippable video shown in place of an interstitial.</summary>
    public const string DefaultZone = "defaultZone";

    public static bool IsKnown(string? placement) =>
        placement is RewardedVideoZone or Video or DefaultZone;
}
