/*
 * Drives the continue offer of a lost last life through a headless StageRig and checks what each
 * answer does to time, lives, the fighter and the lose panel. All but the once-per-stage test
 * start in LastLifeLost, which opens the offer directly and leaves time stopped. The rig's
 * ScriptedVideo keeps the callback it gets from Show until End is called, so the test decides when
 * and how the video finishes. Watch must therefore be clicked before End, which throws when no
 * video is showing.
 */
using System.Linq;
using ZephyrJet.Game.Content.Interface;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Flow;

public sealed class ContinueOfferTests
{
    /// <summary>
    /// With no video ready the offer is still honoured: the click alone resumes play, and the null
    /// message is not read.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "The ad was successfully shown.")]
    public void TakingTheOfferBringsTheFighterBackASecondLaterWithTheLastLifeKept(bool videoReady, string? message)
    {
        using StageRig rig = LastLifeLost(videoReady);

        rig.Click("Watch");
        Assert.True(rig.Controller.isWatchedVideoAd);
        if (videoReady)
        {
            Assert.Equal(new[] { RewardedPlacements.RewardedVideoZone }, rig.Video.Shown);
            Assert.True(rig.Ui.VideoAdRewardPanel!.activeSelf);
            Assert.Equal(0f, rig.World.Time.timeScale);
            rig.Video.End(ShowResult.Finished);
            Assert.True(rig.Tw.Log.Contains(message!));
        }

        Assert.False(rig.Ui.VideoAdRewardPanel!.activeSelf);
        Assert.Equal(1f, rig.World.Time.timeScale);
        // The two steps bracket the one-second return: the fighter is still away after 0.9 s and
        // back by 1.1 s.
        rig.StepSeconds(0.9f);
        Assert.False(rig.Ship.activeSelf);
        rig.StepSeconds(0.2f);
        Assert.True(rig.Ship.activeSelf);
        Assert.Equal(1, rig.Variable(GameController.LivesVariable).Value);
        Assert.False(rig.Ui.losePanel!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(ShowResult.Skipped, "The ad was skipped before reaching the end.")]
    [InlineData(ShowResult.Failed, "The ad failed to be shown.")]
    public void AVideoNotWatchedToTheEndTakesTheLastLifeAndLosesTheStage(ShowResult result, string message)
    {
        using StageRig rig = LastLifeLost(videoReady: true);
        rig.Click("Watch");

        rig.Video.End(result);
        // End only invokes the callback, so a frame must run before the stage sees zero lives and
        // opens the lose panel.
        rig.Step();

        Assert.True(rig.Tw.Log.Contains(message));
        Assert.False(rig.Ui.VideoAdRewardPanel!.activeSelf);
        Assert.Equal(0, rig.Variable(GameController.LivesVariable).Value);
        Assert.True(rig.Ui.losePanel!.gameObject.activeSelf);
        Assert.Equal(0f, rig.World.Time.timeScale);
        rig.StepSeconds(1.5f);
        Assert.False(rig.Ship.activeSelf);
    }

    [Fact]
    public void TheOfferWaitsForAnAnswerHoweverLongItTakesAndSaysSo()
    {
        using StageRig rig = LastLifeLost(videoReady: true);
        Assert.Contains(ResultPanels.NoTimerLine, rig.Ui.VideoAdRewardPanel!.GetComponentsInChildren<UILabel>().Select(l => l.text));

        // Frames keep running at time scale 0, so a timer on unscaled time would show up here.
        rig.StepSeconds(120f);

        Assert.True(rig.Ui.VideoAdRewardPanel.activeSelf);
        Assert.Equal(0f, rig.World.Time.timeScale);
        Assert.Equal(1, rig.Variable(GameController.LivesVariable).Value);
        Assert.False(rig.Ui.losePanel!.gameObject.activeSelf);
    }

    [Fact]
    public void DecliningHidesTheOfferAndLosesTheStageWithoutAnyVideo()
    {
        using StageRig rig = LastLifeLost(videoReady: true);

        rig.Click("Decline");

        Assert.Empty(rig.Video.Shown);
        Assert.False(rig.Controller.isWatchedVideoAd);
        Assert.False(rig.Ui.VideoAdRewardPanel!.activeSelf);
        Assert.Equal(0, rig.Variable(GameController.LivesVariable).Value);
        Assert.True(rig.Ui.losePanel!.gameObject.activeSelf);
    }

    [Fact]
    public void AFinishedVideoLeavesTimeStoppedWhileThePausePanelIsUp()
    {
        using StageRig rig = LastLifeLost(videoReady: true);
        rig.Click("Watch");
        // The panel is switched on directly, not through pauseGame, so the offer alone has stopped
        // time up to here.
        rig.Ui.PausePanel!.gameObject.SetActive(true);

        rig.Video.End(ShowResult.Finished);

        Assert.Equal(0f, rig.World.Time.timeScale);
        Assert.False(rig.Ui.VideoAdRewardPanel!.activeSelf);
    }

    [Fact]
    public void TheOfferIsMadeOncePerStageSoTheNextLossOfTheLastLifeEndsTheStage()
    {
        using var rig = new StageRig(lives: 1);
        // Real damage is used because the offer itself is under test; the panel is up in the same
        // call, before any step.
        rig.Ship.GetComponentInChildren<Damageable>()!.Destroy();
        Assert.True(rig.Ui.VideoAdRewardPanel!.activeSelf);
        rig.Click("Watch");
        rig.Video.End(ShowResult.Finished);
        // Waits past the one-second return, so that there is a fighter to destroy a second time.
        rig.StepSeconds(1.1f);
        Assert.True(rig.Ship.activeSelf);

        rig.Ship.GetComponentInChildren<Damageable>()!.Destroy();
        rig.Step();

        Assert.False(rig.Ui.VideoAdRewardPanel.activeSelf);
        Assert.Equal(0, rig.Variable(GameController.LivesVariable).Value);
        Assert.True(rig.Ui.losePanel!.gameObject.activeSelf);
        Assert.Single(rig.Video.Shown);
    }

    /// <summary>A stage on its last life whose fighter was just destroyed, with the continue offer up.</summary>
    private static StageRig LastLifeLost(bool videoReady)
    {
        // Despawning the ship bypasses the damage path, so no life is taken and the count stays at
        // 1 until the offer is answered. The asserts confirm the starting state, and the caller
        // disposes the rig.
        var rig = new StageRig(lives: 1);
        rig.Video.Ready = videoReady;
        rig.World.SharedPool().Despawn(rig.Ship.transform);
        rig.Ui.showWatchVideoAd();
        Assert.Equal(0f, rig.World.Time.timeScale);
        Assert.True(rig.Ui.VideoAdRewardPanel!.activeSelf);
        return rig;
    }
}
