using System;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// The rewarded-video service as the game sees it: placements that are ready or not, and a show
/// that reports how the video ended. Results arrive on the main thread.
/// </summary>
public interface IRewardedVideo
{
    bool IsInitialized { get; }

    /// <summary>Starts the service with the game's identifier (a setting; never logged).</summary>
    void Initialize(string gameId);

    /// <summary>Whether the placement can be shown now; null asks about the service's default placement.</summary>
    bool IsReady(string? placement);

    /// <summary>Shows the placement; <paramref name="done"/> hears the result, also when nothing could be shown.</summary>
    void Show(string placement, Action<ShowResult>? done);
}
