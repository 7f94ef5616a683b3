/*
 * Tests when the menu asks the player for a rating and what each answer stores. Returning seeds
 * the page list, the way the last stage was left, the stage name and the isShownRate flag, and
 * then opens the menu on the stage page. The tests read the panel's visibility, press its buttons
 * and check the flag or the recorded store page.
 */
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class RatingRequestTests
{
    /// <summary>The menu reopens on the stage page after a stage was left in the given way.</summary>
    private static MenuRig Returning(GameBackToMenu how, string stage, int shownRate = 0) =>
        new((store, data) =>
        {
            store.SetInt("isShownRate", shownRate);
            data.AddPageToList("MainPanel");
            data.AddPageToList("LevelPanel");
            data.setBackToMenuStatus(how);
            data.setLoadADLevel(stage);
        });

    /// <summary>
    /// The first two cases meet all the conditions: a win, an odd stage and a flag of 0. Each other
    /// case breaks just one: an even stage, a loss, an exit, or a flag already at 1.
    /// </summary>
    [Theory]
    [InlineData(GameBackToMenu.winback, "level3", 0, true)]
    [InlineData(GameBackToMenu.winback, "level1", 0, true)]
    [InlineData(GameBackToMenu.winback, "level4", 0, false)]
    [InlineData(GameBackToMenu.loseback, "level3", 0, false)]
    [InlineData(GameBackToMenu.exitback, "level3", 0, false)]
    [InlineData(GameBackToMenu.winback, "level3", 1, false)]
    public void TheRequestComesOnlyAfterWinningAnOddStageUntilTheUserRatedOrDeclined(GameBackToMenu how, string stage, int shownRate, bool asked)
    {
        using MenuRig rig = Returning(how, stage, shownRate);

        Assert.Equal(asked, rig.Shown(rig.Menu.RatePanel));
        Assert.True(rig.Shown(rig.Menu.LevelPanel));
    }

    /// <summary>
    /// Later leaves the flag at 0, while Never and RateNow both set it to 1.
    /// </summary>
    [Theory]
    [InlineData("Later", true, 0)]
    [InlineData("Never", false, 1)]
    [InlineData("RateNow", false, 1)]
    public void LaterAsksAgainAfterTheNextQualifyingWinWhileNeverAndRatingDoNot(string button, bool askedAgain, int stored)
    {
        using MenuRig rig = Returning(GameBackToMenu.winback, "level5");
        Assert.True(rig.Shown(rig.Menu.RatePanel));

        rig.Click(button);
        Assert.False(rig.Shown(rig.Menu.RatePanel));
        Assert.Equal(stored, rig.Store.GetInt("isShownRate"));

        // No new win is set before reopening, so the three cases differ only in the flag the
        // button left behind.
        rig.Open();
        Assert.Equal(askedAgain, rig.Shown(rig.Menu.RatePanel));
    }

    [Fact]
    public void RatingOpensTheGamesOwnStorePage()
    {
        using MenuRig rig = Returning(GameBackToMenu.winback, "level7");

        rig.Click("RateNow");

        Assert.Equal(new[] { "com.brookmoor.game.zephyrjet" }, rig.Bridge.StorePages);
    }
}
