/*
 * Loses a stage by setting the lives variable to zero on a StageRig and stepping one frame, then
 * checks what follows. The first test covers the bookkeeping: reports, stored scores and stopped
 * time. The next two cover how an interstitial delays the lose panel, and the last covers leaving
 * through the panel's buttons. The rig's recording service and in-memory store hold the results,
 * and its empty menu and loading scenes make the exits visible.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using Xunit;

namespace ZephyrJet.Game.Tests.Flow;

public sealed class LossTests
{
    [Fact]
    public void ALossReportsOnlyTheCountersStopsTimeRecordsTheScoreAndOpensTheLosePanel()
    {
        using var rig = new StageRig(stage: 5, lives: 1);
        rig.Store.SetInt(PrefsKeys.KillEnemiesCount, 40);
        rig.Store.SetInt(PrefsKeys.collectBomb, 2);
        rig.Variable(GameController.ScoreVariable).Value = 2500;
        // Waits until the map really scrolls, so that canScroller being false later shows the loss
        // stopped it.
        rig.StepUntil(() => rig.Map.canScroller);

        rig.Variable(GameController.LivesVariable).Value = 0;
        rig.Step();

        var expected = new List<string>();
        // The whole call list is compared, so order counts and an extra report fails the test.
        // Each kill id is expected with 40, then each bomb id with 2.
        foreach (string id in SubmitAchievement.AchievementByKillEnemy)
        {
            expected.Add($"Increment {id} 40");
        }

        foreach (string id in SubmitAchievement.AchievementByCollectBomb)
        {
            expected.Add($"Increment {id} 2");
        }

        // The stage's new best goes to its board, and a run total above the best rank to the
        // total board, after the achievements.
        expected.Add($"ReportScore 2500 {ServiceIds.StageLeaderboard(5)}");
        expected.Add($"ReportScore 2500 {ServiceIds.leaderboard_get_score_one_time}");

        Assert.Equal(expected, rig.Service.Calls);
        Assert.Equal(0f, rig.World.Time.timeScale);
        Assert.False(rig.Map.canScroller);
        // One score of 2500 lands in three places: the list as (5, 2500), the key "level5" and the
        // first rank.
        Assert.Equal(new[] { (5, 2500) }, rig.Data.everyLevelScore);
        Assert.Equal(2500, rig.Store.GetInt("level5"));
        Assert.Equal(2500, rig.Store.GetInt(PrefsKeys.rank1));
        Assert.True(rig.Ui.losePanel!.gameObject.activeSelf);
        Assert.Equal("2500", rig.Ui.loseScoreLable!.text);
        Assert.NotEqual(GameState.Finally, rig.Data.getGameState());
    }

    [Fact]
    public void AReadyInterstitialComesBeforeTheLosePanelWhichOpensTheFrameAfterItCloses()
    {
        using var rig = new StageRig(stage: 3, lives: 1, withAds: true);
        Assert.True(rig.Ads!.IsInterstitialReady);

        rig.Variable(GameController.LivesVariable).Value = 0;
        rig.Step();
        Assert.NotNull(rig.World.Find("HouseAdvert"));
        Assert.False(rig.Ui.losePanel!.gameObject.activeSelf);
        Assert.True(rig.Ui.isInterstitialShow);

        // StepUntil measures unscaled time, so its limit works while time is stopped. The advert
        // is already gone on the frame where it returns, yet the panel needs one more.
        rig.StepUntil(() => rig.World.Find("HouseAdvert") == null);
        Assert.False(rig.Ui.losePanel.gameObject.activeSelf);
        rig.Step();
        Assert.True(rig.Ui.losePanel.gameObject.activeSelf);
    }

    [Fact]
    public void WithAnInterstitialAlreadyShownInTheStageTheLosePanelOpensAtOnce()
    {
        using var rig = new StageRig(stage: 3, lives: 1, withAds: true);
        // The flag alone holds the advert back, although the rig is set up with adverts.
        rig.Ui.isInterstitialShow = true;

        rig.Variable(GameController.LivesVariable).Value = 0;
        rig.Step();

        Assert.Null(rig.World.Find("HouseAdvert"));
        Assert.True(rig.Ui.losePanel!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("Retry", StageNames.Loading, GameBackToMenu.exitback, null)]
    [InlineData("Menu", StageNames.Menu, GameBackToMenu.loseback, "level5")]
    [InlineData("HighScore", StageNames.Menu, GameBackToMenu.exitback, null)]
    public void TheLosePanelButtonsBringTheMusicBackAndLeaveTheStage(string button, string next, GameBackToMenu back, string? leftStage)
    {
        using var rig = new StageRig(stage: 5, lives: 1);
        rig.World.Audio().FadeAllPlaylistsToVolume(0f, 0f);
        // The stored choice differs on purpose from the stage played, 5. Retry must overwrite it
        // with "5", while the other two buttons leave "2" alone. The volume is likewise put at 0
        // first, so that reading 1 at the end proves it was restored.
        rig.Data.setCurrentLevel("2");
        rig.Variable(GameController.LivesVariable).Value = 0;
        rig.Step();

        rig.Click(button);
        rig.StepSeconds(0.6f);

        Assert.Equal(next, rig.ActiveScene);
        Assert.Equal(back, rig.Data.getBackToMenuStatus());
        Assert.Equal(leftStage, rig.Data.getLoadADLevel());
        Assert.Equal(button == "Retry" ? "5" : "2", rig.Data.getCurrentLevel());
        Assert.Equal(button == "HighScore" ? new[] { GameUIController.ScorePanelPage } : System.Array.Empty<string>(), rig.Data.getUIPageList());
        Assert.Equal(1f, rig.World.Audio().PlaylistVolume);
    }
}
