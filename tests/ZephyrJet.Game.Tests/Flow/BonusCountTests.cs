/*
 * These tests follow the win panel from the raw counts, through the bonus total and its stepwise
 * transfer into the score, to the fighter's exit and the return to the menu. Each one calls
 * showWinPanel and then steps the rig until the phase it wants has been reached. RecordSteps has
 * to subscribe to the score before that, and RunLengths condenses what it recorded into a short
 * string to compare.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;
using Xunit;

namespace ZephyrJet.Game.Tests.Flow;

public sealed class BonusCountTests
{
    [Fact]
    public void LivesBombsAndSuppliesFillTheRowsHalfASecondApartThenMoveIntoTheScore()
    {
        using var rig = new StageRig(lives: 2);
        rig.Variable(GameController.SupplyCountVariable).Value = 4;
        List<int> steps = RecordSteps(rig);
        GameUIController ui = rig.Ui;

        ui.showWinPanel(rig.Ship);
        Assert.True(ui.winPanel!.gameObject.activeSelf);
        // The rows first show plain counts: 2 lives, 3 bombs and the 4 supplies set above.
        Assert.Equal(new[] { "2", "3", "4" }, new[] { ui.lifeLabel!.text, ui.boomLabel!.text, ui.bulletLabel!.text });

        var shownAt = new float?[4];
        float start = rig.World.Time.time;
        rig.StepUntil(() =>
        {
            for (int row = 0; row < 4; row++)
            {
                // The ??= keeps the first time a row was seen active, and a row still hidden stays
                // null and is looked at again next frame.
                shownAt[row] ??= ui.winPanelItem[row]!.activeSelf ? rig.World.Time.time - start : null;
            }

            return steps.Count > 0;
        });

        for (int row = 0; row < 4; row++)
        {
            // Row 0 is due after 0.5 s and row 3 after 2 s, with a few hundredths allowed for the
            // frame length.
            Assert.InRange(shownAt[row]!.Value, (0.5f * (row + 1)) - 0.02f, (0.5f * (row + 1)) + 0.03f);
        }

        // The counts have turned into points: 2 x 1000, 3 x 500 and 4 x 100, together 3900.
        Assert.Equal(new[] { "2000", "1500", "400" }, new[] { ui.lifeLabel.text, ui.boomLabel.text, ui.bulletLabel.text });
        rig.StepUntil(() => ui.result == 0);
        // 29 steps of 100 bring 3900 down to 1000, and from there 100 steps of 10 finish it. That
        // makes 129 steps, the number of score sounds expected below.
        Assert.Equal("100x29 10x100", RunLengths(steps));
        Assert.Equal(3900, rig.Variable(GameController.ScoreVariable).Value);
        Assert.Equal("0", ui.bonusLabel!.text);
        Assert.Equal("3900", ui.ScoreLabel!.text);
        Assert.Equal(129, rig.Audio.Calls.Count(c => c == AudioCall.Effect(GameUIController.ScoreSound, 1f, 1f)));
    }

    /// <summary>
    /// The step is 10000 above 100000, 1000 above 10000, 100 above 1000, and 10 from there down.
    /// For 100001, one step of 10000 leaves 90001, 81 of 1000 leave 9001, 81 of 100 leave 901, 90
    /// of 10 leave 1, and that last 1 is less than a step and moves whole. Exactly 1000 already
    /// uses steps of 10.
    /// </summary>
    [Theory]
    [InlineData(150000, "10000x5 1000x90 100x90 10x100")]
    [InlineData(100001, "10000x1 1000x81 100x81 10x90 1x1")]
    [InlineData(100000, "1000x90 100x90 10x100")]
    [InlineData(1001, "100x1 10x90 1x1")]
    [InlineData(1000, "10x100")]
    [InlineData(5, "5x1")]
    public void TheStepIsChosenAgainFromWhatRemainsAndARemainderBelowItMovesWhole(int remaining, string expected)
    {
        using var rig = new StageRig(lives: 0);
        // Without lives and bombs the rows add nothing, so the amount set in result is exactly
        // what gets transferred.
        rig.Controller.boomList.Clear();
        List<int> steps = RecordSteps(rig);
        rig.Ui.result = remaining;

        rig.Ui.showWinPanel(rig.Ship);
        rig.StepUntil(() => rig.Ui.result == 0 && steps.Count > 0);

        Assert.Equal(expected, RunLengths(steps));
        Assert.Equal(remaining, rig.Variable(GameController.ScoreVariable).Value);
    }

    [Fact]
    public void ANothingBonusSkipsTheTransferAndClosesThePanelASecondAfterTheTotal()
    {
        using var rig = new StageRig(lives: 0);
        rig.Controller.boomList.Clear();
        List<int> steps = RecordSteps(rig);

        rig.Ui.showWinPanel(rig.Ship);
        rig.StepUntil(() => rig.Ui.winPanelItem[3]!.activeSelf);
        Assert.Equal("0", rig.Ui.bonusLabel!.text);
        float closing = rig.StepUntil(() => !rig.Ui.winPanel!.gameObject.activeSelf);

        // The time is measured from the fourth row's appearance, so it covers about half a second
        // more than the one-second wait in the test's name.
        Assert.InRange(closing, 1.48f, 1.55f);
        Assert.Empty(steps);
        Assert.DoesNotContain(rig.Audio.Calls, c => c.Clip == GameUIController.ScoreSound);
    }

    [Fact]
    public void AfterThePanelTheFighterFliesOffToTheScreenEndWithItsSound()
    {
        using var rig = new StageRig(lives: 0);
        rig.Controller.boomList.Clear();
        rig.Ui.showWinPanel(rig.Ship);
        rig.StepUntil(() => !rig.Ui.winPanel!.gameObject.activeSelf);

        rig.StepSeconds(1.1f);
        Assert.Contains(rig.Audio.Calls, c => c.Clip == GameUIController.FlyOffSound);
        float flight = rig.StepUntil(() => rig.ActiveScene == StageNames.Menu);

        // 16 units at 20 a second, eased in, then the scene changes at the next frame.
        Assert.InRange(flight, 0.7f, 0.9f);
    }

    [Fact]
    public void TheFlyOffPointLiesBeyondTheTopOfTheViewAndLeavesTheScreenEndTagToIt()
    {
        using var rig = new StageRig();
        Assert.True(rig.Ui.screenEnd!.position.z > FighterCamera.ViewHalfLength);
        Assert.Null(rig.World.FindWithTag(Tags.ScreenEnd));
    }

    /// <summary>The score's increases, one per transfer step.</summary>
    private static List<int> RecordSteps(StageRig rig)
    {
        var steps = new List<int>();
        GameVariable score = rig.Variable(GameController.ScoreVariable);
        // Starting from the current score makes the first entry a difference too: a score going 0,
        // 100, 200 is recorded as 100, 100.
        int last = score.Value;
        score.Changed += v =>
        {
            steps.Add(v.Value - last);
            last = v.Value;
        };
        return steps;
    }

    /// <summary>"100x29 10x100": each step size with how many times in a row it came.</summary>
    private static string RunLengths(List<int> steps)
    {
        var runs = new List<string>();
        // The loop header has no increment because i jumps to the end of each run. The inner loop
        // passes at least one element, so i always advances, and an empty list gives an empty
        // string.
        for (int i = 0; i < steps.Count;)
        {
            int j = i;
            while (j < steps.Count && steps[j] == steps[i])
            {
                j++;
            }

            runs.Add($"{steps[i]}x{j - i}");
            i = j;
        }

        return string.Join(" ", runs);
    }
}
