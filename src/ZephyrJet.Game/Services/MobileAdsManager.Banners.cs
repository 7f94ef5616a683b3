using System;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>The banners: the bottom one shows by itself only when it loads in the menu; the top one only when asked.</summary>
public sealed partial class MobileAdsManager
{
    public void RequestBannerDown()
    {
        World.Log.Info("RequestBannerDown");
        bannerViewDown?.Destroy();
        bannerViewDown = Sdk.CreateBanner(BannerId, AdSize.Banner, AdPosition.Bottom);
        bannerViewDown.OnAdLoaded += HandleAdDownLoaded;
        bannerViewDown.LoadAd(CreateAdRequest());
    }

    public void RequestBannerTop()
    {
        World.Log.Info("RequestBannerTop");
        bannerViewTop?.Destroy();
        bannerViewTop = Sdk.CreateBanner(BannerId, AdSize.SmartBanner, AdPosition.Top);
        bannerViewTop.OnAdLoaded += HandleAdTopLoaded;
        bannerViewTop.LoadAd(CreateAdRequest());
    }

    /// <summary>Shows a banner that exists; one that does not is requested, and its load decides.</summary>
    public void ShowBannerAds(ScreenAnchor anchor)
    {
        switch (anchor)
        {
            case ScreenAnchor.LowerCenter when bannerViewDown == null:
                RequestBannerDown();
                break;
            case ScreenAnchor.LowerCenter:
                bannerViewDown.Show();
                break;
            case ScreenAnchor.UpperCenter when bannerViewTop == null:
                RequestBannerTop();
                break;
            case ScreenAnchor.UpperCenter:
                bannerViewTop.Show();
                break;
        }
    }

    public void HideBannerAds()
    {
        bannerViewTop?.Hide();
        bannerViewDown?.Hide();
    }

    /// <summary>Destroys both banners; a later show requests new ones.</summary>
    public void DestroyBanner()
    {
        bannerViewTop?.Destroy();
        bannerViewTop = null;
        bannerViewDown?.Destroy();
        bannerViewDown = null;
    }

    private void HandleAdDownLoaded(object? sender, EventArgs args)
    {
        if (World.Scenes.ActiveScene.name.Contains(MenuScene, StringComparison.Ordinal))
        {
            bannerViewDown?.Show();
        }
        else
        {
            bannerViewDown?.Hide();
        }

        World.Log.Info("HandleAdLoaded Down event received");
    }

    private void HandleAdTopLoaded(object? sender, EventArgs args)
    {
        bannerViewTop?.Hide();
        World.Log.Info("HandleAdLoaded Top event received");
    }
}
