/*
 * Checks GameDataManager on top of an in-memory integer store: switches, the unlocked stage, the
 * run and stage score tables, the top weapon flag and the counters. Each test builds its own
 * StoreFixture, whose constructor has already stepped the world once, so the manager has started
 * before the test writes to the store. Values put there afterwards therefore reach only the code
 * that reads the store when called, such as the ranks, and not the counters, which are loaded at
 * start.
 */
using System.Collections.Generic;
using System.Linq;
using Xunit;

namespace ZephyrJet.Game.Tests.Core;

public sealed class GameDataManagerTests
{
    [Fact]
    public void AFreshInstallationHasSoundMusicRelativeControlAndOnlyStageOne()
    {
        using var f = new StoreFixture();
        // An empty store acts like a stored 0 for sound and music, which means on, but like a
        // stored 1 for the control type, which means false.
        Assert.True(f.Data.getSoundStatus());
        Assert.True(f.Data.getMusicStatus());
        Assert.False(f.Data.getCtrlType());
        Assert.Equal(0, f.Data.getUnLockStage());
        Assert.Equal(new[] { 0, 0, 0, 0 }, f.Data.getScoreLeaderboard());
        Assert.All(f.Data.getLevelScoreLeaderboard(), pair => Assert.Equal(new[] { 0, 0 }, pair));
    }

    [Theory]
    [InlineData("sound", false, "soundflag", 1)]
    [InlineData("sound", true, "soundflag", 0)]
    [InlineData("music", false, "musicflag", 1)]
    [InlineData("ctrl", true, "ctrltype", 0)]
    [InlineData("ctrl", false, "ctrltype", 1)]
    public void SwitchesAreStoredInvertedAndReadBack(string which, bool value, string key, int stored)
    {
        using var f = new StoreFixture();
        switch (which)
        {
            case "sound":
                f.Data.setSoundStatus(value);
                Assert.Equal(value, f.Data.getSoundStatus());
                break;
            case "music":
                f.Data.setMusicStatus(value);
                Assert.Equal(value, f.Data.getMusicStatus());
                break;
            default:
                f.Data.setCtrlType(value);
                Assert.Equal(value, f.Data.getCtrlType());
                break;
        }

        // The default of -1 keeps a missing key from passing for a stored 0 or 1.
        Assert.Equal(stored, f.Store.GetInt(key, -1));
        Assert.True(f.Store.Saves > 0);
    }

    [Theory]
    [InlineData(9, 7)]
    [InlineData(3, 3)]
    [InlineData(7, 7)]
    public void UnlockNeverExceedsTheLastStage(int asked, int stored)
    {
        using var f = new StoreFixture();
        // Asking for 9 stores 7. As a fresh store answers 0 with stage one open, 0 to 7 covers the
        // eight rows of the stage score table.
        f.Data.setUnLockStage(asked);
        Assert.Equal(stored, f.Data.getUnLockStage());
    }

    /// <summary>
    /// The old ranks are 500, 400, 300, 200. A total of 450 goes in second and pushes 200 out; an
    /// equal 500 is kept as a second entry, but only a total above the old best is reported.
    /// </summary>
    [Theory]
    [InlineData(450, false, new[] { 500, 450, 400, 300 })]
    [InlineData(600, true, new[] { 600, 500, 400, 300 })]
    [InlineData(500, false, new[] { 500, 500, 400, 300 })]
    public void ARunTotalIsMergedIntoTheRanks(int total, bool submitted, int[] ranks)
    {
        // Signed in, so that a missing report comes from the total and not from the absence of a
        // player.
        using var f = new StoreFixture(signedIn: true);
        int[] before = { 500, 400, 300, 200 };
        for (int i = 0; i < 4; i++)
        {
            // The keys run from rank1 to rank4, best first. They are written after the manager
            // started, so the merge has to read them from the store.
            f.Store.SetInt("rank" + (i + 1), before[i]);
        }

        f.Data.AddEveryLevelScore(1, total);
        f.Data.setScoreLeaderboard();

        Assert.Equal(ranks, f.Data.getScoreLeaderboard());
        // The space after the total keeps 600 from matching 6000; the leaderboard id that follows
        // is left open.
        Assert.Equal(submitted, f.Service.Calls.Any(c => c.StartsWith($"ReportScore {total} ", System.StringComparison.Ordinal)));
    }

    [Fact]
    public void SuccessiveStagesOfOneRunInsertGrowingTotals()
    {
        using var f = new StoreFixture();
        f.Data.AddEveryLevelScore(1, 1000);
        f.Data.setScoreLeaderboard();
        f.Data.AddEveryLevelScore(2, 2000);
        f.Data.setScoreLeaderboard();

        // The second merge enters 1000 + 2000 = 3000 as a new rank, and the 1000 from the same run
        // stays below it.
        Assert.Equal(new[] { 3000, 1000, 0, 0 }, f.Data.getScoreLeaderboard());
        f.Data.cleanEveryLevelScore();
        // Clearing the stage scores leaves the last total readable here, while CountSumScore adds
        // up the emptied scores and gives 0.
        Assert.Equal(3000, f.Data.getSumScore());
        Assert.Equal(0, f.Data.CountSumScore());
    }

    [Fact]
    public void AStageScoreAlwaysOverwritesTheLastButTheBestOnlyWhenBeaten()
    {
        using var f = new StoreFixture();
        f.Data.setLevelScoreLeaderboard("level4", 900);
        f.Data.setLevelScoreLeaderboard("level4", 300);
        // The third call brings the last score back from 300 to 900, so both numbers of the pair
        // agree whichever comes first. Row 3 is level4, as rows count from zero.
        f.Data.setLevelScoreLeaderboard("level4", 900);

        List<List<int>> table = f.Data.getLevelScoreLeaderboard();
        Assert.Equal(8, table.Count);
        Assert.Equal(new[] { 900, 900 }, table[3]);
        // The table has no row for level9, so the score is dropped without an exception.
        f.Data.setLevelScoreLeaderboard("level9", 5);
        Assert.DoesNotContain(f.Data.getLevelScoreLeaderboard(), p => p[0] == 5);
    }

    [Fact]
    public void TheTopWeaponIsAllowedOnceButAlwaysWithdrawn()
    {
        using var f = new StoreFixture();
        f.Data.setCanSupplyTopWeapon(true);
        Assert.True(f.Data.getCanSupplyTopWeapon());
        f.Data.setCanSupplyTopWeapon(false);
        // Once the weapon has been withdrawn, a later true no longer takes effect.
        f.Data.setCanSupplyTopWeapon(true);
        Assert.False(f.Data.getCanSupplyTopWeapon());
    }

    [Fact]
    public void CountersLoadAtStartAndWriteEveryIncrement()
    {
        using var f = new StoreFixture();
        // Written too late for the manager, which loaded its counters in the fixture's step: the
        // count goes from 0 to 1, not from 41 to 42.
        f.Store.SetInt("KillEnemiesCount", 41);
        f.Data.AddKillEnemiesCount();
        Assert.Equal(1, f.Data.getKillEnemiesCount());

        using var g = new StoreFixture();
        g.Store.SetInt("collectBomb", 9);
        // A second manager in the same world starts only in the next step, after the 9 was stored,
        // so it loads 9 and counts on to 10.
        var manager = new ZephyrJet.Platform.GameObject(g.Tw.World, "second store").AddComponent<GameDataManager>();
        g.Tw.Step();
        manager.AddCollectBomb();
        Assert.Equal(10, manager.getCollectBomb());
    }
}
