/*
 * Runs a MobileAdsManager in a test world against a scripted ad SDK and a scripted video service.
 * The constructor puts both in place and registers the scenes, which must happen before Manager()
 * is called, because creating the manager already sends out requests. Each test then makes ads
 * load, fail or close by hand, steps the world, and checks the banners, the interstitial requests
 * and the active scene. xUnit builds a new instance for each test case, so no ads or scenes carry
 * over.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Services;

public sealed class MobileAdsManagerTests : IDisposable
{
    private readonly TestWorld tw = new();
    private readonly ScriptedAds ads = new();
    private readonly PlacementVideo video = new();

    public MobileAdsManagerTests()
    {
        tw.World.Advertising().Sdk = ads;
        tw.World.Advertising().Video = video;
        foreach (string scene in new[] { StageNames.Menu, StageNames.Loading, "level2", "level3" })
        {
            // The scenes are empty: a name that can be loaded and become active is enough for
            // these tests.
            tw.World.Scenes.Register(scene, static (_, _) => { });
        }
    }

    public void Dispose() => tw.Dispose();

    [Fact]
    public void AtCreationItBecomesTheInstanceForGoodAndStartsEveryService()
    {
        MobileAdsManager manager = Manager();
        // Loading another scene shows that the manager outlives the one it was created in.
        tw.World.Scenes.LoadScene("level3");
        tw.Step();

        Assert.Same(manager, MobileAdsManager.Instance);
        Assert.True(ads.Initialized);
        Assert.True(ads.Banner(AdPosition.Bottom).Requested);
        Assert.Single(ads.Interstitials);
        Assert.True(manager.IsInterstitialLoading);
        Assert.True(video.IsInitialized);
    }

    [Theory]
    [InlineData(StageNames.Menu, true)]
    [InlineData("level3", false)]
    [InlineData(StageNames.Loading, false)]
    public void TheBottomBannerShowsByItselfOnlyWhenItLoadsInTheMenu(string scene, bool shown)
    {
        Manager();
        // The scene is entered after the banner was requested but before it loads, so what counts
        // is the scene at the moment of loading.
        tw.World.Scenes.LoadSceneImmediate(scene);

        ads.Banner(AdPosition.Bottom).Load();

        Assert.Equal(shown, ads.Banner(AdPosition.Bottom).Visible);
        Assert.True(tw.Log.Contains("HandleAdLoaded Down event received"));
    }

    [Fact]
    public void ShowingABannerShowsOneThatExistsAndOnlyRequestsOneThatDoesNot()
    {
        MobileAdsManager manager = Manager();
        tw.World.Scenes.LoadSceneImmediate("level3");
        ads.Banner(AdPosition.Bottom).Load();

        manager.ShowBannerAds(ScreenAnchor.LowerCenter);
        manager.ShowBannerAds(ScreenAnchor.UpperCenter);
        Assert.True(ads.Banner(AdPosition.Bottom).Visible);
        // The first call for the top only makes and requests the banner. Visible is null until it
        // loads, turns false when it loads outside the menu, and becomes true only with the second
        // call.
        ScriptedBanner top = ads.Banner(AdPosition.Top);
        Assert.Null(top.Visible);
        top.Load();
        Assert.False(top.Visible);
        manager.ShowBannerAds(ScreenAnchor.UpperCenter);
        Assert.True(top.Visible);
        // No banner belongs to the middle, so the count stays at two.
        manager.ShowBannerAds(ScreenAnchor.MiddleCenter);
        Assert.Equal(2, ads.Banners.Count);

        manager.HideBannerAds();
        Assert.Equal(new bool?[] { false, false }, new[] { ads.Banners[0].Visible, ads.Banners[1].Visible });
        manager.DestroyBanner();
        manager.ShowBannerAds(ScreenAnchor.LowerCenter);
        Assert.True(ads.Banners[0].Destroyed);
        // The destroyed banner stays in the scripted list, so the fresh request for the bottom
        // makes three.
        Assert.Equal(3, ads.Banners.Count);
    }

    [Theory]
    [InlineData(599f, false)]
    [InlineData(600f, true)]
    public void ARequestWhileOneIsOutstandingIsRefusedUntil600SecondsHavePassed(float seconds, bool replaced)
    {
        MobileAdsManager manager = Manager();
        // A loaded interstitial that has not been shown still counts as outstanding.
        ads.Interstitial.Load();
        // With the time scale at zero, game time stands still, so the wait has to be measured in
        // unscaled time. 599 seconds are 5990 steps of 0.1 and still refused; at 600 the old ad is
        // destroyed and replaced.
        tw.World.Time.timeScale = 0f;
        tw.Step((int)(seconds * 10f), 0.1f);

        manager.RequestInterstitial();

        Assert.Equal(replaced ? 2 : 1, ads.Interstitials.Count);
        Assert.Equal(replaced, ads.Interstitials[0].Destroyed);
        Assert.Equal(!replaced, tw.Log.Contains("Interstitial Is Loading"));
    }

    [Fact]
    public void AFailedLoadLetsTheNextRequestGoOutAtOnce()
    {
        MobileAdsManager manager = Manager();

        // A failure ends the outstanding request, so the 600 second wait does not apply.
        ads.Interstitial.Fail();
        manager.RequestInterstitial();

        Assert.Equal(2, ads.Interstitials.Count);
        Assert.False(tw.Log.Contains("Interstitial Is Loading"));
    }

    [Fact]
    public void AClosedInterstitialIsHeardOnTheMainThreadTheFrameAfterInSubscriptionOrder()
    {
        MobileAdsManager manager = Manager();
        ads.Interstitial.Load();
        var heard = new List<string>();
        int mainThread = Environment.CurrentManagedThreadId;
        int requestedWhenHeard = 0;
        manager.InterstitialClosed += () => heard.Add(Environment.CurrentManagedThreadId == mainThread ? "first" : "off the main thread");
        // Notes how many requests exist when this handler runs, which shows whether the next one
        // was made before the subscribers were told.
        manager.InterstitialClosed += () => requestedWhenHeard = ads.Interstitials.Count;
        manager.InterstitialClosed += () => heard.Add("second");
        manager.ShowInterstitialAds("level2");
        manager.InterstitialClosed += () => heard.Add("after the manager");
        Assert.True(ads.Interstitials[0].Showing);

        // Closes the ad from a second thread, as an SDK callback may. Join makes sure the callback
        // has finished, so an empty list means the event was held back and not merely late.
        var sdkThread = new Thread(() => ads.Interstitials[0].Close());
        sdkThread.Start();
        sdkThread.Join();
        Assert.Empty(heard);

        // The callback only raises the flag: the next request, too, is made on the main thread.
        Assert.Single(ads.Interstitials);
        tw.Step();
        Assert.Equal(new[] { "first", "second", "after the manager" }, heard);
        // Two at this point means the replacement was requested before this handler ran.
        Assert.Equal(2, requestedWhenHeard);
        Assert.Equal(mainThread, ads.InterstitialThreads[^1]);
        // The event is heard in one step, and the scene it leads to is active only after another.
        tw.Step();
        Assert.Equal("level2", tw.World.Scenes.ActiveScene.name);

        // This ad is shown directly, without ShowInterstitialAds, so no scene was named for it.
        // The earlier "level2" must not be used again, and level3 stays.
        tw.World.Scenes.LoadSceneImmediate("level3");
        ads.Interstitial.Load();
        ads.Interstitial.Show();
        ads.Interstitial.Close();
        tw.Step(3);
        Assert.Equal("level3", tw.World.Scenes.ActiveScene.name);
        // Three handlers add to the list and the event came twice: 3 × 2 = 6.
        Assert.Equal(6, heard.Count);
    }

    [Fact]
    public void ShownWithAnEmptySceneNameTheCloseLoadsNoScene()
    {
        MobileAdsManager manager = Manager();
        tw.World.Scenes.LoadSceneImmediate("level3");
        ads.Interstitial.Load();

        manager.ShowInterstitialAds(string.Empty);
        ads.Interstitial.Close();
        // Several steps leave time for a scene load to take effect, if one had been started.
        tw.Step(3);

        Assert.Equal("level3", tw.World.Scenes.ActiveScene.name);
        Assert.False(ads.Interstitials[0].Showing);
    }

    /// <summary>
    /// The rows give the ready placements, the next scene, whether a video is expected and the
    /// scene at the end. Video ready by itself shows nothing and the scene loads straight away;
    /// with DefaultZone ready as well, the video plays first. An empty scene name leaves level3 in
    /// place either way.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "", false, "level3")]
    [InlineData(new string[0], "level2", false, "level2")]
    [InlineData(new[] { RewardedPlacements.Video }, "level2", false, "level2")]
    [InlineData(new[] { RewardedPlacements.Video, RewardedPlacements.DefaultZone }, "level2", true, "level2")]
    [InlineData(new[] { RewardedPlacements.Video, RewardedPlacements.DefaultZone }, "", true, "level3")]
    public void WithoutALoadedInterstitialAReadyVideoStandsInAndTheSceneLoadsAfterIt(string[] ready, string next, bool videoShown, string sceneAfter)
    {
        MobileAdsManager manager = Manager();
        tw.World.Scenes.LoadSceneImmediate("level3");
        video.Ready.UnionWith(ready);

        manager.ShowInterstitialAds(next);
        tw.Step(2);
        Assert.Equal(videoShown, video.Shown.Count == 1);
        if (videoShown)
        {
            // The scene waits for the video to end, and a skipped video releases it too.
            Assert.Equal("level3", tw.World.Scenes.ActiveScene.name);
            video.End(ShowResult.Skipped);
            tw.Step(2);
        }

        Assert.Equal(sceneAfter, tw.World.Scenes.ActiveScene.name);
        // The interstitial requested at creation never loaded, so it is still outstanding: another
        // request is refused with the log line below, and the count stays at one.
        Assert.Single(ads.Interstitials);
        Assert.True(tw.Log.Contains("Interstitial Is Loading"));
    }

    [Fact]
    public void EachWorldHasItsOwnManagerAndADestroyedOneIsGone()
    {
        MobileAdsManager mine = Manager();
        using var other = new TestWorld();
        // The ad SDK is set before Create, as in the constructor, since creation uses it at once.
        other.World.Advertising().Sdk = new ScriptedAds();
        MobileAdsManager theirs = MobileAdsManager.Create(other.World);

        Assert.Same(theirs, MobileAdsManager.Instance);
        // Instance follows the current world: the newer one until this block, the first one inside
        // it.
        using (tw.World.Enter())
        {
            Assert.Same(mine, MobileAdsManager.Instance);
            tw.World.DestroyImmediate(mine.gameObject);
            Assert.Null(MobileAdsManager.Instance);
        }
    }

    /// <summary>
    /// Left to each test to call, because creation itself sends requests that the tests count.
    /// </summary>
    private MobileAdsManager Manager() => MobileAdsManager.Create(tw.World);
}
