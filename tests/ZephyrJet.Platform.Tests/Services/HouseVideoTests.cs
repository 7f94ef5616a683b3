using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Platform.Tests.Services;

public sealed class HouseVideoTests : IDisposable
{
    private readonly TestWorld tw = new();
    private readonly List<ShowResult> results = new();

    public HouseVideoTests()
    {
        tw.World.Time.timeScale = 0f;
    }

    public void Dispose() => tw.Dispose();

    [Fact]
    public void AVideoWatchedToTheEndFinishesAfterThreeSecondsCountingDownInNumbersAndADrainingBar()
    {
        HouseVideo video = Video(ready: true);
        video.Show(RewardedPlacements.RewardedVideoZone, results.Add);
        // A running video blocks the other zone too, not just the one it was shown for.
        Assert.False(video.IsReady(RewardedPlacements.DefaultZone));

        UILabel label = tw.World.Find("Countdown")!.GetComponent<UILabel>()!;
        UISprite bar = tw.World.Find("CountdownBar")!.GetComponent<UISprite>()!;
        Assert.Equal(("3", HouseAdScreens.VideoBarWidth), (label.text, bar.size.x));
        // The number is the remaining time rounded up: 1.5 seconds left reads 2, and the 0.05 left
        // after the next wait reads 1. The bar follows the exact fraction, 1.5 / 3 = 50% and 0.05
        // / 3 = about 2%.
        tw.StepSeconds(1.5f);
        Assert.Equal("2", label.text);
        Assert.InRange(bar.size.x, HouseAdScreens.VideoBarWidth * 0.45f, HouseAdScreens.VideoBarWidth * 0.55f);
        tw.StepSeconds(1.45f);
        Assert.Equal("1", label.text);
        Assert.InRange(bar.size.x, 0f, HouseAdScreens.VideoBarWidth * 0.05f);
        Assert.Empty(results);
        tw.StepSeconds(0.1f);

        Assert.Equal(new[] { ShowResult.Finished }, results);
        Assert.True(video.IsReady(RewardedPlacements.DefaultZone));
    }

    [Fact]
    public void SkipEndsTheVideoAtOnceAsSkipped()
    {
        HouseVideo video = Video(ready: true);
        video.Show(RewardedPlacements.RewardedVideoZone, results.Add);
        tw.Step();

        GameObject skip = tw.World.Find("Skip")!;
        Vec3 at = skip.transform.position;
        tw.PressMouse(UICoordinates.UIToScreen(tw.World.Screen, new Vec2(at.x, at.y)));
        tw.Step();
        tw.ReleaseMouse();
        tw.Step();

        Assert.Equal(new[] { ShowResult.Skipped }, results);
        Assert.False(video.IsShowing);
        // Four seconds is longer than the whole video, so a countdown that survived the skip would
        // add a second result here.
        tw.StepSeconds(4f);
        Assert.Single(results);
    }

    [Theory]
    [InlineData(false, RewardedPlacements.RewardedVideoZone)]
    [InlineData(true, "bonusZone")]
    public void AVideoThatCannotBeShownFailsOnTheNextStepWithoutAScreen(bool ready, string placement)
    {
        HouseVideo video = Video(ready);
        Assert.False(video.IsReady(placement));

        video.Show(placement, results.Add);
        // The failure must not arrive inside Show itself; the callback runs during the following
        // step.
        Assert.Empty(results);
        tw.Step();

        Assert.Equal(new[] { ShowResult.Failed }, results);
        Assert.Null(tw.World.Find("HouseVideo"));
    }

    private HouseVideo Video(bool ready)
    {
        // The options must be applied before Video is read, since they decide the length and
        // readiness of the video returned.
        tw.World.Advertising().UseHouseAds(new HouseAdOptions { VideoSeconds = 3f, VideoReady = ready });
        return (HouseVideo)tw.World.Advertising().Video;
    }
}
