/*
 * Drives the menu's page stack, a list of page names held by GameDataManager, and compares it with
 * the panels that are shown. The last name normally decides the open page; opening a page appends
 * its name and going back removes it. Some tests start with an empty list and let the menu put
 * MainPanel in, while others fill the list in the rig's callback, as if the player had left the
 * menu or a stage on that page. Going back is done with the on-screen button or with Escape
 * through rig.Back.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class PageStackTests
{
    [Fact]
    public void TheFirstVisitPutsTheMainPageAtTheBottomOfTheStackAndShowsNoRatingRequest()
    {
        using var rig = new MenuRig();

        Assert.Equal(new[] { "MainPanel" }, rig.Data.getUIPageList());
        Assert.True(rig.Shown(rig.Menu.MainPanel));
        Assert.False(rig.Shown(rig.Menu.LevelPanel));
        Assert.False(rig.Shown(rig.Menu.RatePanel));
        Assert.Equal(1f, rig.World.Time.timeScale);
    }

    [Fact]
    public void OpeningAPageHidesTheOneBelowAndGoingBackPopsIt()
    {
        using var rig = new MenuRig();

        rig.Click("Play");
        Assert.Equal(new[] { "MainPanel", "LevelPanel" }, rig.Data.getUIPageList());
        Assert.False(rig.Shown(rig.Menu.MainPanel));
        Assert.True(rig.Shown(rig.Menu.LevelPanel));

        rig.Click("Back");
        Assert.Equal(new[] { "MainPanel" }, rig.Data.getUIPageList());
        Assert.True(rig.Shown(rig.Menu.MainPanel));
        Assert.False(rig.Shown(rig.Menu.LevelPanel));
    }

    [Theory]
    [InlineData("LevelPanel")]
    [InlineData("ScorePanel")]
    public void TheMenuReopensOnThePageThePlayerLeftAndDrawsThatPageAlone(string left)
    {
        // The list must be filled before the scene loads, because the menu chooses its first page
        // from it while opening.
        using var rig = new MenuRig((_, data) =>
        {
            data.AddPageToList("MainPanel");
            data.AddPageToList(left);
        });
        rig.Tw.Step(30);

        Assert.Equal(new[] { "MainPanel", left }, rig.Data.getUIPageList());
        GameObject?[] pages = { rig.Menu.MainPanel, rig.Menu.ScorePanel, rig.Menu.SettingPanel, rig.Menu.GlobalPanel, rig.Menu.NamePanel, rig.Menu.LevelPanel, rig.Menu.ExitPanel, rig.Menu.LeaderBoardPanel };
        // Evaluated afresh at each call, so it serves again after the Back click.
        // activeInHierarchy leaves out a page whose parent is hidden, and comparing the whole
        // array proves that no second page is open.
        string[] Shown() => System.Array.ConvertAll(System.Array.FindAll(pages, p => p != null && p.activeInHierarchy), p => p!.name);
        Assert.Equal(new[] { left }, Shown());
        var drawn = new List<UIDrawItem>();
        rig.World.UI().CollectDrawItems(drawn);
        // The draw list is checked besides the objects, so the main page's PLAY text showing
        // through the reopened page would fail the test.
        Assert.DoesNotContain(drawn, i => i.text == "PLAY");

        rig.Click("Back");
        Assert.Equal(new[] { "MainPanel" }, Shown());
    }

    [Fact]
    public void TheHighScoreButtonOfTheLosePanelReopensTheMenuOnTheFilledScorePageAndBackPopsToThePageBelow()
    {
        // Store keys count from 1 and label arrays from 0, so rank1 appears in scoresUILabel[0]
        // and highlevel2 in bestLevelUILabel[1].
        using var rig = new MenuRig((store, data) =>
        {
            data.AddPageToList("MainPanel");
            data.AddPageToList(GameUIController.ScorePanelPage);
            store.SetInt("rank1", 5200);
            store.SetInt("highlevel2", 930);
        });

        Assert.True(rig.Shown(rig.Menu.ScorePanel));
        Assert.Equal("5200", rig.Menu.scoresUILabel[0]!.text);
        Assert.Equal("930", rig.Menu.bestLevelUILabel[1]!.text);

        rig.Click("Back");
        Assert.Equal(new[] { "MainPanel" }, rig.Data.getUIPageList());
        Assert.True(rig.Shown(rig.Menu.MainPanel));
        Assert.False(rig.Shown(rig.Menu.ScorePanel));
    }

    [Fact]
    public void AScorePageThatArrivesWithoutTheMenuEverOpeningGetsTheMainPageUnderIt()
    {
        // The list holds the score page alone. The menu has to insert MainPanel beneath it, or the
        // Back press below would have no page to return to.
        using var rig = new MenuRig((_, data) => data.AddPageToList(GameUIController.ScorePanelPage));

        Assert.True(rig.Shown(rig.Menu.ScorePanel));
        Assert.Equal(new[] { "MainPanel", "ScorePanel" }, rig.Data.getUIPageList());

        rig.Back();
        Assert.Equal(new[] { "MainPanel" }, rig.Data.getUIPageList());
        Assert.True(rig.Shown(rig.Menu.MainPanel));
        Assert.False(rig.Shown(rig.Menu.ScorePanel));
    }

    [Fact]
    public void AStackNameThatMatchesNoPageOpensTheMainPage()
    {
        using var rig = new MenuRig((_, data) =>
        {
            data.AddPageToList("MainPanel");
            data.AddPageToList("NoSuchPage");
        });

        Assert.True(rig.Shown(rig.Menu.MainPanel));
        Assert.False(rig.Shown(rig.Menu.LevelPanel));
    }

    /// <summary>
    /// Back has three meanings on the main page, taken in turn: slide the apps in, slide them out,
    /// push ExitPanel. On the exit page it does nothing, and the Stay and Quit buttons lead out.
    /// </summary>
    [Fact]
    public void OnTheMainPageBackOpensTheAppsThenClosesThemThenAsksToQuitAndIsThenIgnoredUntilAnExitPageButton()
    {
        using var rig = new MenuRig();
        GameObject apps = rig.Menu.MoreAppSet!;

        rig.Back();
        Assert.True(rig.Shown(apps));
        Assert.True(rig.Menu.IsMoreAppShow);
        // Steps a little past the slide's duration so that the end position is read, 0 when open
        // and -1000 when closed.
        rig.Tw.StepSeconds(MoreApp.SlideSeconds + 0.1f);
        Assert.Equal(0f, apps.transform.localPosition.y, 3);

        rig.Back();
        Assert.False(rig.Menu.IsMoreAppShow);
        rig.Tw.StepSeconds(MoreApp.SlideSeconds + 0.1f);
        Assert.Equal(-1000f, apps.transform.localPosition.y, 3);
        // The closed set stays active and is only parked out of place, so IsMoreAppShow, not
        // activeSelf, tells whether it is open.
        Assert.True(rig.Shown(apps));

        rig.Back();
        Assert.Equal(new[] { "MainPanel", "ExitPanel" }, rig.Data.getUIPageList());
        Assert.True(rig.Shown(rig.Menu.ExitPanel));
        Assert.False(rig.Shown(rig.Menu.MainPanel));

        for (int press = 0; press < 3; press++)
        {
            rig.Back();
            Assert.Equal(new[] { "MainPanel", "ExitPanel" }, rig.Data.getUIPageList());
            Assert.True(rig.Shown(rig.Menu.ExitPanel));
        }

        Assert.False(rig.World.QuitRequested);

        rig.Click("Stay");
        Assert.Equal(new[] { "MainPanel" }, rig.Data.getUIPageList());
        Assert.True(rig.Shown(rig.Menu.MainPanel));

        // After Stay, one Back leads straight to the exit page again; the apps are not offered a
        // second time.
        rig.Back();
        Assert.True(rig.Shown(rig.Menu.ExitPanel));
        rig.Click("Quit");
        Assert.True(rig.World.QuitRequested);
    }

    [Fact]
    public void BackOnAnInnerPageReturnsOnePageAndTheKeyKeepsWorking()
    {
        // The stack is now main, pilot and name page, so the two Back presses must stop at each
        // page below in turn.
        using var rig = new MenuRig();
        rig.Menu.globalBtnClicked();
        rig.Menu.renameBtnClicked();

        rig.Back();
        Assert.True(rig.Shown(rig.Menu.GlobalPanel));
        rig.Back();
        Assert.True(rig.Shown(rig.Menu.MainPanel));
        Assert.Equal(new List<string> { "MainPanel" }, rig.Data.getUIPageList());
    }

    [Fact]
    public void OpeningTheStagePageGivesTheMoreButtonOneOfItsPictures()
    {
        using var rig = new MenuRig();

        rig.Menu.startBtnClicked();

        // Any member of moreButtons is accepted, since the choice is not fixed. The button's
        // normal sprite must be the same object as the picture on show.
        Assert.Contains(rig.Menu.morebutton!.sprite, rig.Menu.moreButtons);
        Assert.Same(rig.Menu.morebutton.sprite, rig.Menu.moreUIButton!.normalSprite2D);
    }
}
