/*
 * Lets a test play the part of a rewarded video service: it fills the ready set, Show records the
 * placement and keeps the callback, and End passes that callback a result.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game.Tests.Services;

/// <summary>A rewarded video with per-placement readiness whose shows end when the test says.</summary>
internal sealed class PlacementVideo : IRewardedVideo
{
    private Action<ShowResult>? showing;

    public HashSet<string> Ready { get; } = new();

    public List<string> Shown { get; } = new();

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId) => IsInitialized = true;

    public bool IsReady(string? placement) => placement != null && Ready.Contains(placement);

    public void Show(string placement, Action<ShowResult>? done)
    {
        Shown.Add(placement);
        // Just the latest callback is kept, so a new show replaces an unanswered one.
        showing = done;
    }

    public void End(ShowResult result) => showing?.Invoke(result);
}
