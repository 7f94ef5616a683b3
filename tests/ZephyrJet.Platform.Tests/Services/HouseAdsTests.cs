/*
 * Checks the built-in adverts of a test world: a timed banner and a full-screen advert that closes
 * itself. The constructor sets up the adverts with a 0.5 second load and a 2 second display,
 * registers a second scene and stops game time, so the waits below pass only if adverts run on a
 * clock that ignores the time scale. A test creates an advert, asks it to load, steps the world
 * past the delay and then checks events, visibility or the named objects on screen. Loading has to
 * come before showing, and simulated clicks show whether input reaches the play field behind.
 */
using System;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tests.UI;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Platform.Tests.Services;

public sealed class HouseAdsTests : IDisposable
{
    private readonly TestWorld tw = new();
    private readonly HouseAds ads;

    public HouseAdsTests()
    {
        // This has to run before the cast on the next line, which relies on the SDK being the
        // house implementation.
        tw.World.Advertising().UseHouseAds(new HouseAdOptions { LoadSeconds = 0.5f, InterstitialSeconds = 2f, Texts = Texts });
        ads = (HouseAds)tw.World.Advertising().Sdk;
        tw.World.Scenes.Register("next", static (_, _) => { });

        // Adverts keep their own real-time clock: a paused game does not hold them.
        tw.World.Time.timeScale = 0f;
    }

    private static readonly HouseAdTexts Texts = new()
    {
        Banner = "PLANE GAME - more skies", AdvertTitle = "PLANE GAME PRO", AdvertTagline = "fly on", AdvertPoints = ["no adverts", "every stage"],
    };

    public void Dispose() => tw.Dispose();

    [Fact]
    public void TheBannerAndTheAdvertSayWhatTheGameGaveThem()
    {
        // The banner is not shown by hand: the load alone puts its text on screen after 0.5
        // seconds, inside the 0.6 seconds stepped next.
        ads.CreateBanner("unit", AdSize.Banner, AdPosition.Bottom).LoadAd(new AdRequest());
        tw.StepSeconds(0.6f);
        LoadedAdvert().Show();
        tw.Step();

        var labels = new System.Collections.Generic.List<UILabel>();
        tw.World.FindObjectsOfType(labels);
        string[] shown = labels.ConvertAll(l => l.text).ToArray();
        Assert.All(new[] { Texts.Banner, Texts.AdvertTitle, Texts.AdvertTagline, "no adverts", "every stage" }, t => Assert.Contains(t, shown));
        // The platform's own name must not leak into the adverts, whatever its letter case.
        Assert.DoesNotContain(shown, t => t.Contains("zephyr", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ABannerLoadsAfterItsDelayAndShowsUnlessHidden()
    {
        var banner = (HouseBanner)ads.CreateBanner("unit", AdSize.Banner, AdPosition.Bottom);
        int loads = 0;
        banner.OnAdLoaded += (_, _) => loads++;
        banner.LoadAd(new AdRequest());

        // 0.45 seconds is just short of the 0.5 second delay; the further 0.1 brings the total to
        // 0.55, just past it.
        tw.StepSeconds(0.45f);
        Assert.Equal(0, loads);
        Assert.False(banner.IsVisible);
        tw.StepSeconds(0.1f);
        Assert.Equal(1, loads);
        Assert.True(banner.IsVisible);

        banner.Hide();
        Assert.False(banner.IsVisible);
        banner.Show();
        Assert.NotNull(tw.World.Find("HouseBanner"));
        banner.Destroy();
        // The object is looked up only after a step, which gives the destruction a frame to take
        // effect.
        tw.Step();
        Assert.Null(tw.World.Find("HouseBanner"));
        Assert.Empty(ads.Banners);
        // Twice the load delay passes after the banner is destroyed, and the count must stay at
        // one.
        tw.StepSeconds(1f);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void ABannerHiddenBeforeItLoadsStaysHidden()
    {
        var banner = (HouseBanner)ads.CreateBanner("unit", AdSize.SmartBanner, AdPosition.Top);
        banner.LoadAd(new AdRequest());
        // Hiding comes while the load is still pending. The load completes all the same, but must
        // not undo the hide.
        banner.Hide();

        tw.StepSeconds(1f);

        Assert.True(banner.IsLoaded);
        Assert.False(banner.IsVisible);
    }

    [Theory]
    [InlineData("com.example.pro")]
    [InlineData("")]
    public void AClickOnTheBannerOpensWhatItAdvertisesOrGoesThroughWhenItAdvertisesNothing(string package)
    {
        // This replaces the adverts from the constructor, so the banner below comes from the
        // world's current Sdk and not from the ads field. With a zero load delay one step is
        // enough to show it.
        tw.World.Advertising().UseHouseAds(new HouseAdOptions { LoadSeconds = 0f, BannerPackage = package, Texts = Texts });
        var bridge = new RecordingAppBridge();
        tw.World.AppBridge().Bridge = bridge;
        LinkOutcome? told = null;
        tw.World.AppBridge().Answered += (_, outcome) => told = outcome;
        FieldProbe field = tw.Add<FieldProbe>("field");
        tw.World.Advertising().Sdk.CreateBanner("unit", AdSize.Banner, AdPosition.Bottom).LoadAd(new AdRequest());
        tw.Step();

        // The point is centred and 20 units short of the design height, which lies on a banner
        // placed at the bottom.
        tw.PressMouse(UICoordinates.UIToScreen(tw.World.Screen, new Vec2(UICoordinates.DesignWidth / 2f, UICoordinates.DesignHeight - 20f)));
        tw.Step();
        tw.ReleaseMouse();
        tw.Step();

        bool links = package.Length > 0;
        Assert.Equal(links ? new[] { package } : [], bridge.StorePages);
        Assert.Equal(links ? LinkOutcome.Opened : null, told);
        // With a package the banner takes the click and the probe sees nothing; with an empty one
        // the click falls through and the probe records it.
        Assert.Equal(links, field.Seen.Count == 0);
    }

    [Fact]
    public void AnInterstitialShowsOnlyOnceLoadedAndClosesByItselfAfterTwoSeconds()
    {
        var advert = (HouseInterstitial)ads.CreateInterstitial("unit");
        int closes = 0;
        advert.OnAdClosed += (_, _) => closes++;
        advert.LoadAd(new AdRequest());
        // Showing before the load is done has no effect, and it is not remembered for later
        // either: a second Show is needed below.
        advert.Show();
        Assert.False(advert.IsShowing);

        tw.StepSeconds(0.55f);
        Assert.True(advert.IsLoaded());
        advert.Show();
        Assert.True(advert.IsShowing);
        // Showing uses up the loaded advert, so another LoadAd is needed before it can be shown
        // again.
        Assert.False(advert.IsLoaded());
        // 1.9 seconds is inside the 2 second display; 0.15 more makes 2.05 and closes it.
        tw.StepSeconds(1.9f);
        Assert.Equal(0, closes);
        tw.StepSeconds(0.15f);
        Assert.Equal(1, closes);
        tw.Step();
        Assert.Null(tw.World.Find("HouseAdvert"));
        advert.Show();
        Assert.False(advert.IsShowing);
    }

    [Fact]
    public void AClickAnywhereClosesTheAdvertAndThePlayFieldNeverSeesIt()
    {
        FieldProbe field = tw.Add<FieldProbe>("field");
        HouseInterstitial advert = LoadedAdvert();
        int closes = 0;
        advert.OnAdClosed += (_, _) => closes++;
        advert.Show();
        tw.Step();

        // Press and release get a step each, so the click spans two frames as a real one would.
        tw.PressMouse(UICoordinates.UIToScreen(tw.World.Screen, new Vec2(100f, 700f)));
        tw.Step();
        tw.ReleaseMouse();
        tw.Step();

        Assert.Equal(1, closes);
        Assert.False(advert.IsShowing);
        Assert.Empty(field.Seen);
    }

    [Fact]
    public void AnAdvertShownWhileTheSceneChangesStaysUpAndStillCloses()
    {
        HouseInterstitial advert = LoadedAdvert();
        int closes = 0;
        advert.OnAdClosed += (_, _) => closes++;
        advert.Show();

        // The advert must outlive the scene it was opened in and keep its own countdown, which 2.1
        // seconds then completes.
        tw.World.Scenes.LoadScene("next");
        tw.Step();
        Assert.NotNull(tw.World.Find("HouseAdvert"));
        tw.StepSeconds(2.1f);

        Assert.Equal(1, closes);
    }

    private HouseInterstitial LoadedAdvert()
    {
        // The advert comes back loaded but not shown, because 0.55 seconds is just over the 0.5
        // second delay.
        var advert = (HouseInterstitial)ads.CreateInterstitial("unit");
        advert.LoadAd(new AdRequest());
        tw.StepSeconds(0.55f);
        return advert;
    }
}
