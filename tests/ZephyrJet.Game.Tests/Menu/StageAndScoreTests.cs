/*
 * Checks how stored progress and scores appear on the stage and score pages. The values are
 * written in the rig's callback, before the menu loads; the pages are then opened through the
 * menu's handlers, and locks, labels or draw items are read. Stage numbers and store keys count
 * from 1 while the label and lock arrays count from 0, so stage 2 is found at index 1.
 */
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;
using ZephyrJet.Game.Content.Art;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class StageAndScoreTests
{
    /// <summary>
    /// unLockStage counts the stages opened beyond the first: 0 opens stage 1 only, 3 opens stages
    /// 1 to 4, and 7 opens all eight. With debug on, all eight are open even at 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(3, false, 4)]
    [InlineData(7, false, 8)]
    [InlineData(0, true, 8)]
    public void ALockShowsExactlyOnTheStagesNotYetOpen(int unlocked, bool debug, int open)
    {
        using var rig = new MenuRig((store, _) => store.SetInt("unLockStage", unlocked), debug);

        bool[] locked = rig.Menu.stageLock.Select(l => l!.activeSelf).ToArray();

        // For open = 4 this expects four times false, then four times true. Comparing whole arrays
        // also fixes the number of locks at eight.
        Assert.Equal(Enumerable.Range(1, 8).Select(stage => stage > open).ToArray(), locked);
    }

    [Fact]
    public void AnOpenStageCardStoresTheStageAndGoesThroughTheLoadingSceneWhileALockedOneDoesNothing()
    {
        using var rig = new MenuRig((store, _) => store.SetInt("unLockStage", 1));
        rig.Menu.startBtnClicked();
        rig.Tw.Step(30);

        // A stored 1 opens stages 1 and 2, so stage 3 is locked: the click must neither change the
        // scene nor store a level.
        rig.Click("Stage3");
        Assert.Equal("startScene", rig.World.Scenes.ActiveScene.name);
        Assert.Equal(string.Empty, rig.Data.getCurrentLevel());

        rig.Click("Stage2");
        rig.Tw.Step();
        Assert.Equal("2", rig.Data.getCurrentLevel());
        // The rig registers the loading scene with an empty builder, so the world stays there and
        // does not go on to the stage.
        Assert.Equal(StageNames.Loading, rig.World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void ALockedCardSaysWhichStageOpensItAndItsGlassLiesUnderTheStagesName()
    {
        using var rig = new MenuRig((store, _) => store.SetInt("unLockStage", 1));
        rig.Menu.startBtnClicked();
        rig.Tw.Step(30);

        var items = new System.Collections.Generic.List<UIDrawItem>();
        rig.World.UI().CollectDrawItems(items);
        // A lower index is drawn earlier and so lies underneath. The range check also fails when
        // the glass is not found, since FindIndex then gives -1, which is below 0.
        int glass = items.FindIndex(i => i.sprite == MenuArt.Lock && i.rect.Contains(Centre(rig, "Stage3")));
        int name = items.FindIndex(i => i.text == "STAGE 3");
        Assert.InRange(glass, 0, name - 1);
        // Stage 3 names the stage before it as its condition. Stage 2 is already open, so its card
        // must not carry such a line.
        Assert.Contains(items, i => i.text == "WIN STAGE 2 TO OPEN");
        Assert.DoesNotContain(items, i => i.text == "WIN STAGE 1 TO OPEN");
    }

    /// <summary>
    /// Gives the object's position as a point to test against draw rectangles; it makes no
    /// correction for a pivot, unlike MenuRig.Click.
    /// </summary>
    private static Vec2 Centre(MenuRig rig, string name)
    {
        Vec3 p = rig.World.Find(name)!.transform.position;
        return new Vec2(p.x, p.y);
    }

    [Fact]
    public void TheScorePageShowsTheRanksTheRunTotalAndEveryStagesLastAndBestScore()
    {
        using var rig = new MenuRig((store, data) =>
        {
            int[] ranks = { 9000, 7000, 4000, 1500 };
            for (int i = 0; i < ranks.Length; i++)
            {
                store.SetInt("rank" + (i + 1), ranks[i]);
            }

            // Last scores are hundreds and best scores thousands, so swapped labels would show.
            // Stage 9 lies outside the eight-entry arrays and comes out in the closing labels as
            // 900 and 9000.
            for (int stage = 1; stage <= 9; stage++)
            {
                store.SetInt("level" + stage, stage * 100);
                store.SetInt("highlevel" + stage, stage * 1000);
            }

            // The run's total is summed after both stages are added: 2500 + 1200 = 3700.
            data.AddEveryLevelScore(1, 2500);
            data.AddEveryLevelScore(2, 1200);
            data.CountSumScore();
        });

        rig.Menu.scoreBtnClicked();

        Assert.True(rig.Shown(rig.Menu.ScorePanel));
        Assert.Equal(new[] { "9000", "7000", "4000", "1500" }, rig.Menu.scoresUILabel.Select(l => l!.text));
        Assert.Equal("3700", rig.Menu.yoursUILabel!.text);
        Assert.Equal(Enumerable.Range(1, 8).Select(s => (s * 100).ToString()), rig.Menu.levelUILabel.Select(l => l!.text));
        Assert.Equal(Enumerable.Range(1, 8).Select(s => (s * 1000).ToString()), rig.Menu.bestLevelUILabel.Select(l => l!.text));
        Assert.Equal(("900", "9000"), (rig.Menu.closingUILabel!.text, rig.Menu.closingBestUILabel!.text));
    }

    // The closing flight is reached only by winning stage 8; a stored score of it (even 0, left
    // from the pause panel) means the campaign was finished.
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, true)]
    [InlineData(2500, true)]
    public void AFinishedCampaignIsMarkedOnTheScorePage(int? closingScore, bool marked)
    {
        using var rig = new MenuRig((store, _) =>
        {
            store.SetInt("unLockStage", 7);
            store.SetInt("highlevel8", 12000);
            // For null the key is not written at all, while 0 is. The label reads 0 in both cases,
            // so the mark depends on the key being present and not on its value.
            if (closingScore is int score)
            {
                store.SetInt("level9", score);
            }
        });

        rig.Menu.scoreBtnClicked();

        Assert.Equal(marked, rig.Shown(rig.Menu.campaignDone));
        Assert.Equal((closingScore ?? 0).ToString(), rig.Menu.closingUILabel!.text);
    }

    [Fact]
    public void EachStageCardShowsItsBestScoreOrDashesWhenNeverScored()
    {
        // Only stage 2 has a stored best score, so its neighbour at index 0 must show dashes and
        // not a zero.
        using var rig = new MenuRig((store, _) => store.SetInt("highlevel2", 4321));

        rig.Menu.startBtnClicked();

        StageCardScores cards = rig.Menu.LevelPanel!.GetComponent<StageCardScores>()!;
        Assert.Equal("---", cards.bestLabels[0]!.text);
        Assert.Equal("4321", cards.bestLabels[1]!.text);
    }
}
