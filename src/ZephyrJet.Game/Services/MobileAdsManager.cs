using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>
/// The one way the game shows adverts: the bottom banner (shown by itself only in the menu), an
/// optional top banner, and interstitials, whose end reaches the game through
/// <see cref="InterstitialClosed"/> on the main thread, one frame after the service said so. It
/// also starts the rewarded-video service. It survives scene loads; callers test that
/// <see cref="Instance"/> exists and skip the advert otherwise.
/// </summary>
public sealed partial class MobileAdsManager : Component
{
    public delegate void EventHandler();

    public IBannerView? bannerViewTop;

    public IBannerView? bannerViewDown;

    public IInterstitialAd? interstitial;

    /// <summary>The advertising application's identifier (a setting).</summary>
    public string AppId = AdsSettings.Default.AppId;

    /// <summary>The ad unit of both banners (a setting).</summary>
    public string BannerId = AdsSettings.Default.BannerId;

    /// <summary>The interstitial ad unit (a setting).</summary>
    public string InterstitalId = AdsSettings.Default.InterstitialId;

    /// <summary>The scene to load after an interstitial or a video; empty loads none.</summary>
    public string NextSceneName = string.Empty;

    /// <summary>Real seconds since start-up at which the outstanding interstitial request was made.</summary>
    public float beforeTime;

    public bool IsInterstitialLoading;

    /// <summary>Set by the service's close callback (any thread), turned into the event by the next frame's step.</summary>
    public volatile bool IsInterstitialClosed;

    internal const string MenuScene = StageNames.Menu;

    /// <summary>The live manager of the world running on this thread, or null.</summary>
    public static MobileAdsManager? Instance
    {
        get
        {
            World? world = World.Current;
            MobileAdsManager? live = world?.GetSystem<AdsManagerSlot>().manager;
            return Alive(live) ? live : null;
        }
    }

    /// <summary>Raised on the main thread after an interstitial was closed, handlers in subscription order.</summary>
    public event EventHandler? InterstitialClosed;

    private IAdsSdk Sdk => World.Advertising().Sdk;

    private IRewardedVideo Video => World.Advertising().Video;

    /// <summary>Makes the manager on its own object; it starts the services at once.</summary>
    public static MobileAdsManager Create(World world) => new GameObject(world, nameof(MobileAdsManager)).AddComponent<MobileAdsManager>();

    /// <summary>Survives scene loads, becomes the instance (a later one replaces it), starts the services and the first requests.</summary>
    public void InitAds()
    {
        World.DontDestroyOnLoad(gameObject);
        World.GetSystem<AdsManagerSlot>().manager = this;
        World.Log.Info("MobileAdsManager: starting the advertising services");
        Sdk.Initialize(AppId);
        RequestBannerDown();
        RequestInterstitial();
        InitVideoAds();
    }

    /// <summary>A plain request: no keywords, no test devices, no extras.</summary>
    public AdRequest CreateAdRequest() => new();

    protected override void Awake() => InitAds();

    protected override void Update()
    {
        if (!IsInterstitialClosed)
        {
            return;
        }

        // The close callback may come from the advertising service's thread, so it only raises the
        // flag: the next request and the game's handlers run here, on the main thread.
        IsInterstitialClosed = false;
        IsInterstitialLoading = false;
        RequestInterstitial();
        InterstitialClosed?.Invoke();
    }
}

/// <summary>The ads manager instance of one world.</summary>
internal sealed class AdsManagerSlot : IWorldSystem<AdsManagerSlot>
{
    public MobileAdsManager? manager;

    public static AdsManagerSlot Create(World world) => new();
}
