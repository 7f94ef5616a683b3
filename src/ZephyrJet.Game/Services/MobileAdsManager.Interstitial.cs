using System;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>
/// The interstitial's cycle: requested, loaded, shown, closed (a new request at once). A request
/// that never answers is given up after <see cref="RequestTimeoutSeconds"/>; until then a second
/// request is refused.
/// </summary>
public sealed partial class MobileAdsManager
{
    /// <summary>Real seconds after which an outstanding request no longer blocks a new one.</summary>
    public const float RequestTimeoutSeconds = 600f;

    internal const string LoadingMessage = "Interstitial Is Loading";

    /// <summary>Whether the current interstitial is loaded and can be shown.</summary>
    public bool IsInterstitialReady => interstitial != null && interstitial.IsLoaded();

    public void RequestInterstitial()
    {
        float now = World.Time.realtimeSinceStartup;
        if (IsInterstitialLoading)
        {
            if (now - beforeTime < RequestTimeoutSeconds)
            {
                World.Log.Info(LoadingMessage);
                return;
            }

            IsInterstitialLoading = false;
        }

        World.Log.Info("RequestInterstitial");
        IsInterstitialLoading = true;
        beforeTime = now;
        interstitial?.Destroy();
        interstitial = Sdk.CreateInterstitial(InterstitalId);
        interstitial.OnAdLoaded += HandleInterstitialLoaded;
        interstitial.OnAdClosed += HandleInterstitialClosed;
        interstitial.OnAdFailedToLoad += HandleInterstitialFailedToLoad;
        interstitial.LoadAd(CreateAdRequest());
    }

    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
        {
            interstitial!.Show();
        }
        else
        {
            RequestInterstitial();
        }
    }

    /// <summary>
    /// Shows the loaded interstitial and loads <paramref name="nextScene"/> once it closes; without
    /// one, a ready video stands in for it, else the scene loads at once. Empty loads no scene.
    /// </summary>
    public void ShowInterstitialAds(string nextScene)
    {
        NextSceneName = nextScene;
        if (IsInterstitialReady)
        {
            InterstitialClosed += OnInterstitialClosed;
            interstitial!.Show();
            return;
        }

        bool videoReady = Video.IsReady(RewardedPlacements.Video);
        RequestInterstitial();
        if (videoReady)
        {
            ShowSpecialVideo(nextScene);
        }
        else if (NextSceneName.Length > 0)
        {
            World.Scenes.LoadSceneAsync(NextSceneName);
        }
    }

    public void OnInterstitialClosed()
    {
        InterstitialClosed -= OnInterstitialClosed;
        if (NextSceneName.Length > 0)
        {
            World.Scenes.LoadSceneAsync(NextSceneName);
        }
    }

    private void HandleInterstitialLoaded(object? sender, EventArgs args) => World.Log.Info("HandleInterstitialLoaded event received");

    private void HandleInterstitialFailedToLoad(object? sender, EventArgs args) => IsInterstitialLoading = false;

    private void HandleInterstitialClosed(object? sender, EventArgs args)
    {
        World.Log.Info("HandleInterstitialClosed event received");
        IsInterstitialClosed = true;
    }
}
