/*
 * Plays stages to a win and checks what follows in order: the reports to the games service, the
 * freeze, the landing, the recorded score, the bonus and the scene change. The tests use a
 * StageRig whose single empty wave completes 2.5 seconds in, so counters, lives and unlock
 * progress must be written before that moment. StepUntil then advances frames to a visible sign,
 * such as the Finally state or the win panel, before anything is asserted.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using Xunit;

namespace ZephyrJet.Game.Tests.Flow;

public sealed class WinTests
{
    [Theory]
    [InlineData(1, false, true, true)]
    [InlineData(2, false, false, true)]
    [InlineData(1, true, true, false)]
    [InlineData(3, true, false, false)]
    public void AWinReportsTheCountersThenTheStageThenOneLifeLeftThenNoLoss(int lives, bool destroyed, bool oneLife, bool noLoss)
    {
        // The constructor runs two frames, well short of the win, so the counters and the
        // destroyed flag set below are in place when the win reads them.
        using var rig = new StageRig(stage: 3, lives: lives, waves: StageRig.WinAt);
        rig.Store.SetInt(PrefsKeys.KillEnemiesCount, 250);
        rig.Store.SetInt(PrefsKeys.collectWeapon, 5);
        rig.Store.SetInt(PrefsKeys.collectMissile, 2);
        rig.Store.SetInt(PrefsKeys.collectBomb, 3);
        rig.Controller.isDestroyed = destroyed;

        rig.StepUntil(() => rig.Data.getGameState() == GameState.Finally);

        // The list is built in the order the service must be called, because the final comparison
        // covers the whole sequence; a reordered or additional call fails it.
        var expected = new List<string>();
        Increments(expected, SubmitAchievement.AchievementByKillEnemy, 250);
        Increments(expected, SubmitAchievement.AchievementByCollectWeapon, 5);
        Increments(expected, SubmitAchievement.AchievementByCollectMissile, 2);
        Increments(expected, SubmitAchievement.AchievementByCollectBomb, 3);
        expected.Add($"Increment {SubmitAchievement.AchievementAllStage} 3");
        if (oneLife)
        {
            expected.Add($"Progress {SubmitAchievement.AchievementLeftOneLifePassStage} 100");
        }

        if (noLoss)
        {
            // The array counts from zero, so stage 3 is at index 2. With 1 life and no destruction
            // both Progress lines are expected; with 3 lives and a destroyed fighter, neither.
            expected.Add($"Progress {SubmitAchievement.AchievementWithOutDestroyEachStages[2]} 100");
        }

        Assert.Equal(expected, rig.Service.Calls);
    }

    [Fact]
    public void AWinFreezesTheStageAtOnceAndStopsTheFighterASecondLater()
    {
        using var rig = new StageRig(stage: 3, chosen: "3", waves: StageRig.WinAt);
        rig.Store.SetInt(PrefsKeys.unLockStage, 2);
        Damageable shield = rig.Ship.GetComponentInChildren<Damageable>()!;
        // Waits until the map is scrolling, so that finding it stopped later proves the win
        // stopped it.
        rig.StepUntil(() => rig.Map.canScroller);
        // Gives the fighter some speed, so that the zero velocity checked later is a real change.
        rig.Ship.GetComponent<Rigidbody>()!.velocity = new Vec3(1f, 0f, 0f);

        rig.StepUntil(() => rig.Data.getGameState() == GameState.Finally);
        Assert.False(rig.Map.canScroller);
        // The checks at 0.9 and 1.1 seconds after the win bracket the one-second mark: the shield
        // and the unlock must still be unchanged at the first and done at the second.
        rig.StepSeconds(0.9f);
        Assert.False(shield.Invincible);
        Assert.Equal(2, rig.Data.getUnLockStage());

        rig.StepSeconds(0.2f);
        Assert.True(shield.Invincible);
        Assert.Equal(Vec3.zero, rig.Ship.GetComponent<Rigidbody>()!.velocity);
        Assert.Equal(3, rig.Data.getUnLockStage());
    }

    /// <summary>
    /// The stored count goes up by one when the chosen stage is above it, and stops at 7. It is not
    /// set to the chosen stage: stage 3 with 0 stored gives 1. Stage 1 with 5 stored leaves 5, and
    /// stage 8 with 7 stored leaves 7.
    /// </summary>
    [Theory]
    [InlineData("3", 2, 3)]
    [InlineData("3", 3, 3)]
    [InlineData("1", 5, 5)]
    [InlineData("3", 0, 1)]
    [InlineData("8", 7, 7)]
    public void WinningTheHighestOpenStageOpensTheNextOneUpToTheLimit(string chosen, int unlocked, int expected)
    {
        using var rig = new StageRig(stage: int.Parse(chosen, System.Globalization.CultureInfo.InvariantCulture), chosen: chosen, waves: StageRig.WinAt);
        rig.Store.SetInt(PrefsKeys.unLockStage, unlocked);

        rig.StepUntil(() => rig.Ui.winPanel!.gameObject.activeSelf);

        Assert.Equal(expected, rig.Data.getUnLockStage());
    }

    [Fact]
    public void TheFighterLandsAtItsOwnSpeedAndTheScoreIsRecordedBeforeTheBonusIsAdded()
    {
        using var rig = new StageRig(stage: 3, lives: 2, waves: StageRig.WinAt);
        rig.Variable(GameController.ScoreVariable).Value = 1234;
        rig.Variable(GameController.SupplyCountVariable).Value = 4;
        rig.StepUntil(() => rig.Data.getGameState() == GameState.Finally);

        // StepUntil returns the elapsed unscaled seconds. The parts add up to 1 + 0.5 + 2/4 = 2.0,
        // and the range leaves room for whole frames.
        float landing = rig.StepUntil(() => rig.Ui.winPanel!.gameObject.activeSelf);

        // One second to settle, half a second to line up, then 2 units at 4 units a second.
        Assert.InRange(landing, 1.95f, 2.1f);
        Assert.True(Vec3.Distance(LevelWaveListener.LandingPoint, rig.Ship.transform.position) < 1e-3f);
        Assert.Equal(new[] { (3, 1234) }, rig.Data.everyLevelScore);
        Assert.Equal(1234, rig.Store.GetInt("level3"));
        Assert.Equal(1234, rig.Store.GetInt("highlevel3"));
        Assert.Equal(1234, rig.Store.GetInt(PrefsKeys.rank1));

        // The bonus has been added by the time the panel closes: 1234 + 3900 = 5134 on the label,
        // while the stored level score stays at 1234.
        rig.StepUntil(() => !rig.Ui.winPanel!.gameObject.activeSelf);
        Assert.Equal(1234 + 3900, rig.Variable(GameController.ScoreVariable).Value);
        Assert.Equal("5134", rig.Ui.ScoreLabel!.text);
        Assert.Equal(1234, rig.Store.GetInt("level3"));
    }

    [Fact]
    public void TheClosingStageReachedFromStage8ReportsStage8ButRecordsItsScoreAsLevel9()
    {
        // The scene is level9 while the stored choice is still "8". Achievements and unlocking
        // follow the stored choice, but the score is filed under the scene's number.
        using var rig = new StageRig(stage: 9, chosen: "8", waves: StageRig.WinAt);
        rig.Store.SetInt(PrefsKeys.unLockStage, 6);
        rig.Variable(GameController.ScoreVariable).Value = 700;

        rig.StepUntil(() => rig.Ui.winPanel!.gameObject.activeSelf);

        Assert.Contains($"Increment {SubmitAchievement.AchievementAllStage} 8", rig.Service.Calls);
        Assert.Contains($"Progress {SubmitAchievement.AchievementWithOutDestroyEachStages[7]} 100", rig.Service.Calls);
        Assert.Equal(7, rig.Data.getUnLockStage());
        Assert.Equal(new[] { (9, 700) }, rig.Data.everyLevelScore);
        Assert.Equal(700, rig.Store.GetInt("level9"));
        Assert.Equal(0, rig.Store.GetInt("level8"));
    }

    [Theory]
    [InlineData(3, false, false, StageNames.Menu)]
    [InlineData(3, true, false, StageNames.Menu)]
    [InlineData(4, true, true, StageNames.Menu)]
    [InlineData(8, false, false, "level9")]
    [InlineData(8, true, true, "level9")]
    public void AfterTheFlightOffTheScreenAWonStageLeavesAfterAnAdvertOnEvenStagesOnly(int stage, bool withAds, bool advert, string next)
    {
        using var rig = new StageRig(stage: stage, withAds: withAds, waves: StageRig.WinAt);
        // The panel starts hidden, so its appearance must be awaited first; otherwise the wait for
        // it to close would end at once.
        rig.StepUntil(() => rig.Ui.winPanel!.gameObject.activeSelf);
        rig.StepUntil(() => !rig.Ui.winPanel!.gameObject.activeSelf);

        bool advertSeen = false;
        // The condition is evaluated before every step, so it also samples for the advert, which
        // could no longer be found once the scene has changed.
        rig.StepUntil(() =>
        {
            advertSeen |= rig.World.Find("HouseAdvert") != null;
            return rig.ActiveScene != StageNames.Level(stage);
        });

        Assert.Equal(next, rig.ActiveScene);
        Assert.Equal(advert, advertSeen);
        if (next == StageNames.Menu)
        {
            Assert.Equal(GameBackToMenu.winback, rig.Data.getBackToMenuStatus());
            Assert.Equal(StageNames.Level(stage), rig.Data.getLoadADLevel());
        }
        else
        {
            Assert.Equal(GameBackToMenu.exitback, rig.Data.getBackToMenuStatus());
            Assert.Null(rig.Data.getLoadADLevel());
            // Moving on to level9 leaves the chosen stage at "8", the combination that the closing
            // stage test starts from.
            Assert.Equal("8", rig.Data.getCurrentLevel());
        }
    }

    /// <summary>
    /// Adds one line per achievement id, in array order, all with the same step count.
    /// </summary>
    private static void Increments(List<string> calls, string[] achievements, int steps)
    {
        foreach (string id in achievements)
        {
            calls.Add($"Increment {id} {steps}");
        }
    }
}
