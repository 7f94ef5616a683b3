namespace ZephyrJet.Platform.Services;

/// <summary>How a rewarded video ended: watched to the end, skipped by the player, or not shown at all.</summary>
public enum ShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
