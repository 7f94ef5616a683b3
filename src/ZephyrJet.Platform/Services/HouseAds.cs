using System.Collections.Generic;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// The local advertising service: house adverts for the game itself. Banners and interstitials
/// load after a short real-time delay; an interstitial is a full-screen panel that closes by itself
/// after a couple of seconds or at a click, so an advert never holds up play. Events are raised
/// from its step on the main thread.
/// </summary>
public sealed class HouseAds : IAdsSdk, IServiceStep
{
    private readonly List<HouseBanner> banners = new();
    private readonly List<HouseInterstitial> interstitials = new();

    public HouseAds(World world, HouseAdOptions options)
    {
        World = world;
        Options = options;
    }

    public bool IsInitialized { get; private set; }

    /// <summary>The banners not destroyed yet, oldest first.</summary>
    public IReadOnlyList<HouseBanner> Banners => banners;

    /// <summary>The interstitials not destroyed yet, oldest first.</summary>
    public IReadOnlyList<HouseInterstitial> Interstitials => interstitials;

    internal World World { get; }

    internal HouseAdOptions Options { get; }

    public void Initialize(string appId) => IsInitialized = true;

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        var banner = new HouseBanner(this, size, position);
        banners.Add(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var advert = new HouseInterstitial(this);
        interstitials.Add(advert);
        return advert;
    }

    public void Step(float realSeconds)
    {
        // A handler may destroy or create adverts while it is told: walk backwards over a stable count.
        for (int i = banners.Count - 1; i >= 0; i--)
        {
            if (i < banners.Count)
            {
                banners[i].Step(realSeconds);
            }
        }

        for (int i = interstitials.Count - 1; i >= 0; i--)
        {
            if (i < interstitials.Count)
            {
                interstitials[i].Step(realSeconds);
            }
        }
    }

    internal void Forget(HouseBanner banner) => banners.Remove(banner);

    internal void Forget(HouseInterstitial advert) => interstitials.Remove(advert);
}
