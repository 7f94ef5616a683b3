/*
 * Plays the advertising service in tests: creating an advert only builds a scripted object and
 * records it, and nothing loads, fails or closes by itself. The code under test holds the adverts
 * through their interfaces, while the test picks the same objects out of the lists, raises their
 * events by hand and reads back what was asked of them. LoadAd raises no event, so an answer comes
 * only when the test calls Load or Fail.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game.Tests.Services;

/// <summary>An advertising service whose loads, failures and closes the test sets off.</summary>
internal sealed class ScriptedAds : IAdsSdk
{
    public bool Initialized { get; private set; }

    public List<ScriptedBanner> Banners { get; } = new();

    public List<ScriptedInterstitial> Interstitials { get; } = new();

    /// <summary>The managed thread each interstitial was created on, in order.</summary>
    public List<int> InterstitialThreads { get; } = new();

    /// <summary>
    /// The newest interstitial; the index throws while none has been created.
    /// </summary>
    public ScriptedInterstitial Interstitial => Interstitials[^1];

    public void Initialize(string appId) => Initialized = true;

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        var banner = new ScriptedBanner(position);
        Banners.Add(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var advert = new ScriptedInterstitial();
        Interstitials.Add(advert);
        InterstitialThreads.Add(Environment.CurrentManagedThreadId);
        return advert;
    }

    /// <summary>
    /// Searches from the end, so a banner created again at the same position hides the older one.
    /// Without a match the result is null despite the signature.
    /// </summary>
    public ScriptedBanner Banner(AdPosition position) => Banners.FindLast(b => b.Position == position)!;
}

internal sealed class ScriptedBanner : IBannerView
{
    public ScriptedBanner(AdPosition position)
    {
        Position = position;
    }

    public event EventHandler? OnAdLoaded;

    public AdPosition Position { get; }

    public bool Requested { get; private set; }

    /// <summary>The last show or hide it was asked for; null before either.</summary>
    public bool? Visible { get; private set; }

    public bool Destroyed { get; private set; }

    public void Load() => OnAdLoaded?.Invoke(this, EventArgs.Empty);

    public void LoadAd(AdRequest request) => Requested = true;

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    public void Destroy() => Destroyed = true;
}

internal sealed class ScriptedInterstitial : IInterstitialAd
{
    /// <summary>
    /// Set by Load and used up by Show, so a second showing needs another Load; Fail and Close
    /// leave it alone.
    /// </summary>
    private bool loaded;

    public event EventHandler? OnAdLoaded;

    public event EventHandler? OnAdFailedToLoad;

    public event EventHandler? OnAdClosed;

    public bool Showing { get; private set; }

    public bool Destroyed { get; private set; }

    public void Load()
    {
        loaded = true;
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
    }

    public void Fail() => OnAdFailedToLoad?.Invoke(this, EventArgs.Empty);

    public void Close()
    {
        Showing = false;
        OnAdClosed?.Invoke(this, EventArgs.Empty);
    }

    public void LoadAd(AdRequest request)
    {
    }

    public bool IsLoaded() => loaded;

    public void Show()
    {
        loaded = false;
        Showing = true;
    }

    public void Destroy() => Destroyed = true;
}
