using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game.Tests.Flow;

/// <summary>A rewarded video whose readiness the test sets and whose show waits for the test to end it.</summary>
internal sealed class ScriptedVideo : IRewardedVideo
{
    private Action<ShowResult>? showing;

    public bool Ready { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public List<string> Shown { get; } = new();

    public void Initialize(string gameId) => IsInitialized = true;

    public bool IsReady(string? placement) => Ready;

    public void Show(string placement, Action<ShowResult>? done)
    {
        Shown.Add(placement);
        showing = done;
    }

    /// <summary>The video ends the way the test says.</summary>
    public void End(ShowResult result)
    {
        Action<ShowResult>? done = showing ?? throw new InvalidOperationException("no video is showing");
        showing = null;
        done?.Invoke(result);
    }
}
