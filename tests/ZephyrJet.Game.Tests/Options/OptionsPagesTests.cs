/*
 * Clicks through the options and keys pages, first from the menu's settings and at the end from
 * the pause panel of a running stage. Each change is checked on the page's label and in the store
 * or the system that uses it. The menu tests run on MenuRig, the pause test on
 * GameControllerStage. Pages are nested, settings then options then keys, so a test has to open
 * them in that order before it can click inside.
 */
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Game.Tests.Menu;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using Xunit;

namespace ZephyrJet.Game.Tests.Options;

/// <summary>The options and keys pages as the menu and the pause panel ship them.</summary>
public sealed class OptionsPagesTests
{
    [Fact]
    public void TheMenusSettingsOpenTheOptionsWhoseButtonsStoreAndShowEachValue()
    {
        using var rig = new MenuRig();
        rig.Menu.settingBtnClicked();
        rig.Tw.Step();
        rig.Click("Options");
        OptionsPanel panel = rig.World.FindObjectOfType<OptionsPanel>()!;
        Assert.True(panel.gameObject.activeInHierarchy);
        Assert.Equal("100 %", panel.musicValue!.text);

        // Each click moves the volume by ten: two take the music from 100 to 80, which is stored
        // as 80 and reaches the audio as 0.8.
        rig.Click("MusicDown");
        rig.Click("MusicDown");
        rig.Click("EffectsUp");
        rig.Click("Shake");
        rig.Click("FrameRate");
        rig.Click("Palette");

        Assert.Equal(("80 %", "100 %", "OFF", "60", "COLOUR-BLIND"), (panel.musicValue.text, panel.effectsValue!.text, panel.shakeValue!.text, panel.frameValue!.text, panel.paletteValue!.text));
        // The store keeps plain numbers behind the words: OFF is 0, COLOUR-BLIND is 1, and the
        // frame cap is the rate itself.
        Assert.Equal((80, 100, 0, 60, 1), (rig.Store.GetInt(PrefsKeys.musicvolume), rig.Store.GetInt(PrefsKeys.fxvolume), rig.Store.GetInt(PrefsKeys.shake), rig.Store.GetInt(PrefsKeys.fpscap), rig.Store.GetInt(PrefsKeys.bulletpalette)));
        Assert.Equal(0.8f, rig.World.Audio().MusicVolume, 3);

        rig.Click("OptionsBack");
        Assert.False(panel.gameObject.activeSelf);
    }

    [Fact]
    public void LeavingTheSettingsClosesTheOptionsSoTheyAreClosedWhenTheSettingsOpenAgain()
    {
        using var rig = new MenuRig();
        rig.Menu.settingBtnClicked();
        rig.Tw.Step();
        rig.Click("Options");
        // Back leaves the settings as a whole, not just the options lying over them, so the
        // options must be closed along with their page.
        rig.Back();
        Assert.False(rig.Shown(rig.Menu.SettingPanel));

        rig.Menu.settingBtnClicked();
        rig.Tw.Step();
        // The search has to include inactive objects, because a closed panel is what it expects to
        // find.
        Assert.False(rig.World.FindObjectOfType<OptionsPanel>(includeInactive: true)!.gameObject.activeSelf);
    }

    [Fact]
    public void TheKeysPageRebindsAPlaceFromTheNextKeyIgnoresTheGamesOwnKeysAndPutsTheDefaultsBack()
    {
        using var rig = new MenuRig();
        ControlsPanel keys = OpenKeys(rig);
        // The first two labels are the two places of the Up action, so Key1 below rebinds its
        // second place.
        Assert.Equal(("UP", "W", "SPACE"), (keys.keyLabels[0]!.text, keys.keyLabels[1]!.text, keys.keyLabels[10]!.text));

        rig.Click("Key1");
        Assert.Equal("PRESS A KEY", keys.keyLabels[1]!.text);
        // F5 is one of the game's own keys. It neither binds nor ends the waiting, so the prompt
        // stays and the next key, I, is taken.
        rig.Tw.Input.Tap(Key.F5);
        rig.Tw.Step();
        Assert.Equal("PRESS A KEY", keys.keyLabels[1]!.text);
        rig.Tw.Input.Tap(Key.I);
        rig.Tw.Step();

        Assert.Equal("I", keys.keyLabels[1]!.text);
        Assert.Equal(Key.I, rig.Data.getKeyBinding(FlightAction.Up, 1));
        // Places count from 0 in getKeyBinding but from 1 in the store key, so place 1 is stored
        // as keyUp2.
        Assert.Equal((int)Key.I, rig.Store.GetInt("keyUp2"));

        rig.Click("KeysDefaults");
        Assert.Equal("W", keys.keyLabels[1]!.text);
        // The binding in use is checked as well as the label, so a page that merely redrew its
        // text would fail.
        Assert.Equal(Key.W, rig.World.GetSystem<KeyBindings>().Get(FlightAction.Up, 1));
    }

    [Fact]
    public void DefaultsSaysTheKeysAreBackEvenWhenTheyAlreadyWereUntilAKeyIsChosenOrThePageReopens()
    {
        using var rig = new MenuRig();
        ControlsPanel keys = OpenKeys(rig);
        Assert.Equal(string.Empty, keys.note!.text);

        // No key was changed before this click, yet the note must still appear as an answer to it.
        rig.Click("KeysDefaults");
        Assert.Equal(ControlsPanel.DefaultsNote, keys.note.text);
        Assert.True(keys.note.gameObject.activeInHierarchy);
        rig.Click("Key4");
        Assert.Equal(string.Empty, keys.note.text);

        // Brings the note back first, since choosing a key had cleared it; otherwise the empty
        // note after reopening would prove nothing.
        rig.Click("KeysDefaults");
        rig.Click("KeysBack");
        rig.Click("Keys");
        Assert.Equal(string.Empty, keys.note.text);
    }

    /// <summary>Settings, then Options, then Keys, as a player clicks through the menu.</summary>
    private static ControlsPanel OpenKeys(MenuRig rig)
    {
        // The settings page is opened by its handler and gets one frame before the first click,
        // because Click throws when it cannot find the named object.
        rig.Menu.settingBtnClicked();
        rig.Tw.Step();
        rig.Click("Options");
        rig.Click("Keys");
        return rig.World.FindObjectOfType<ControlsPanel>()!;
    }

    [Fact]
    public void ThePausePanelsSettingsReachTheOptionsAndAChangeAppliesInPlay()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        // The options are changed while the stage is paused, and the effects are read without
        // resuming: the flash setting from the graphics, the idle setting from the fighter's own
        // keys.
        s.Guc.pauseGame();
        s.Step();
        s.Click("Settings");
        s.Click("Options");
        s.Click("Flashes");
        s.Click("IdleSlow");

        Assert.True(s.World.Graphics().reducedFlashes);
        Assert.Equal(1, s.Store.GetInt(PrefsKeys.flashes));
        PlayerController fighter = s.Fighter!.GetComponent<PlayerController>()!;
        Assert.False(fighter.keys.slowWhenIdle);
    }
}
