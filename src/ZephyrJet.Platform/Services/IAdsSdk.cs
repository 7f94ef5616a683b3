using System;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// The advertising service: banner views and interstitial adverts. Its events may arrive on any
/// thread; handlers should only set flags and issue the next request.
/// </summary>
public interface IAdsSdk
{
    /// <summary>Starts the service with the application's identifier (a setting; never logged).</summary>
    void Initialize(string appId);

    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);

    IInterstitialAd CreateInterstitial(string adUnitId);
}

/// <summary>A banner strip: shown by itself once loaded unless hidden.</summary>
public interface IBannerView
{
    event EventHandler? OnAdLoaded;

    void LoadAd(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>A full-screen advert: load it, show it once it is loaded, hear when the player closed it.</summary>
public interface IInterstitialAd
{
    event EventHandler? OnAdLoaded;

    event EventHandler? OnAdFailedToLoad;

    event EventHandler? OnAdClosed;

    void LoadAd(AdRequest request);

    bool IsLoaded();

    void Show();

    void Destroy();
}
