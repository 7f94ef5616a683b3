/*
 * Presses Escape, or the menu's back action, through stacked pages and checks that each press
 * closes only the topmost one. The stage tests open the pause panel, then settings, options and
 * keys by clicking, and unwind them in reverse order. The menu test does the same with the tiles
 * dialog over the main panel.
 */
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Game.Tests.Menu;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.UI;

/// <summary>Escape on the shipped pause panel and the pages over it, and on the menu's tiles dialog.</summary>
public sealed class PauseBackKeyTests
{
    /// <summary>
    /// The tap needs a frame to be handled, so every press is followed by one step.
    /// </summary>
    private static void Escape(GameControllerStage s)
    {
        s.Tw.Input.Tap(Key.Escape);
        s.Step();
    }

    [Fact]
    public void EscapeClosesTheKeysThenTheOptionsThenTheSettingsAndOnTheBarePausePanelResumes()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        Escape(s);
        Assert.True(s.Guc.PausePanel!.gameObject.activeSelf);
        s.Click("Settings");
        s.Click("Options");
        s.Click("Keys");
        OptionsPanel options = s.World.FindObjectOfType<OptionsPanel>()!;
        ControlsPanel keys = s.World.FindObjectOfType<ControlsPanel>()!;
        Assert.True(keys.gameObject.activeInHierarchy);

        Escape(s);
        Assert.False(keys.gameObject.activeSelf);
        Assert.True(options.gameObject.activeInHierarchy);

        Escape(s);
        Assert.False(options.gameObject.activeSelf);
        Assert.True(s.Guc.settingPanel!.activeSelf);

        // Closing the settings uncovers the pause panel, and time must stay stopped until that
        // panel is closed too.
        Escape(s);
        Assert.False(s.Guc.settingPanel.activeSelf);
        Assert.True(s.Guc.PausePanel.gameObject.activeSelf);
        Assert.Equal(0f, s.World.Time.timeScale);

        Escape(s);
        Assert.False(s.Guc.PausePanel.gameObject.activeSelf);
        Assert.Equal(1f, s.World.Time.timeScale);
        Assert.False(s.Guc.isClick);

        // One more press pauses again, which shows that resuming left the key working.
        Escape(s);
        Assert.True(s.Guc.PausePanel.gameObject.activeSelf);
    }

    [Fact]
    public void EscapeWhileTheKeysPageWaitsForAKeyClosesThePageAndBindsNothing()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        Escape(s);
        s.Click("Settings");
        s.Click("Options");
        s.Click("Keys");
        // Puts the page into waiting for a key, so the next Escape could be taken as the new
        // binding instead of as a request to close.
        s.Click("Key0");
        Escape(s);

        // The closed page is inactive, so the search has to include inactive objects to find it.
        Assert.False(s.World.FindObjectOfType<ControlsPanel>(includeInactive: true)!.gameObject.activeSelf);
        Assert.Equal(Key.Up, s.Data.getKeyBinding(FlightAction.Up, 0));
        Assert.False(s.World.UI().keysCaptured);
    }

    [Fact]
    public void OnTheMenuEscapeClosesTheTilesDialogWithoutGoingBackAPage()
    {
        using var rig = new MenuRig();
        rig.Click("MoreGames");
        MorePanelController tiles = rig.World.FindObjectOfType<MorePanelController>()!;
        Assert.True(tiles.MorePanel!.activeSelf);

        rig.Back();
        Assert.False(tiles.MorePanel.activeSelf);
        Assert.True(rig.Shown(rig.Menu.MainPanel));
        Assert.False(rig.Shown(rig.Menu.MoreAppSet));

        // With the dialog gone, the same press now reaches the menu itself and changes the page.
        rig.Back();
        Assert.True(rig.Shown(rig.Menu.MoreAppSet));
    }
}
