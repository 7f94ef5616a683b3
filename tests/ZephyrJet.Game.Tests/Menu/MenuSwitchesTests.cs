/*
 * Checks that the menu's switches and buttons agree with what lies behind them: the integer store,
 * the audio groups and music clip, and the app bridge. Each test builds its own MenuRig. Values
 * the menu must find when it opens go in through the rig's callback, which runs before the scene
 * is loaded; later changes are made by clicks or by calling the menu's handlers, and the results
 * are read back from the store and the recorders.
 */
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class MenuSwitchesTests
{
    /// <summary>
    /// The stored flags are inverted: 0 means on and 1 means off. So (1, 0) expects the sound off
    /// and the music on.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 1, false, false)]
    public void TheFirstFrameShowsTheStoredSwitchesMutesTheButtonsAndStartsTheMenuMusic(int soundFlag, int musicFlag, bool sound, bool music)
    {
        using var rig = new MenuRig((store, _) =>
        {
            store.SetInt("soundflag", soundFlag);
            store.SetInt("musicflag", musicFlag);
        });

        // Entry 0 is the object shown while the switch is on, entry 1 the one shown while it is
        // off. Comparing the pair also catches both or neither being shown.
        Assert.Equal((sound, !sound), (rig.Menu.soundbutton[0]!.activeSelf, rig.Menu.soundbutton[1]!.activeSelf));
        Assert.Equal((music, !music), (rig.Menu.musicbutton[0]!.activeSelf, rig.Menu.musicbutton[1]!.activeSelf));
        Assert.Equal(!sound, rig.World.Audio().IsGroupMuted("button"));
        Assert.Equal(music ? "UIBGM" : null, rig.World.Audio().CurrentClip);
    }

    [Fact]
    public void TheSwitchesOnTheSettingsPageStoreTheChoiceMuteTheButtonsAndStopOrStartTheMusic()
    {
        using var rig = new MenuRig();
        rig.Menu.settingBtnClicked();
        rig.Tw.Step(30);

        // The object's name tells the state it displays, not what a click does: clicking SoundOn
        // turns the sound off and stores 1.
        rig.Click("SoundOn");
        Assert.Equal(1, rig.Store.GetInt("soundflag"));
        Assert.True(rig.World.Audio().IsGroupMuted("button"));
        Assert.True(rig.Shown(rig.Menu.soundbutton[1]));

        rig.Click("MusicOn");
        Assert.Equal(1, rig.Store.GetInt("musicflag"));
        Assert.Null(rig.World.Audio().CurrentClip);

        rig.Click("MusicOff");
        Assert.Equal(0, rig.Store.GetInt("musicflag"));
        Assert.Equal("UIBGM", rig.World.Audio().CurrentClip);

        rig.Click("SoundOff");
        Assert.Equal(0, rig.Store.GetInt("soundflag"));
        Assert.False(rig.World.Audio().IsGroupMuted("button"));
    }

    [Fact]
    public void TheSettingsPageCarriesTheControlSchemeSwitch()
    {
        using var rig = new MenuRig();
        rig.Menu.settingBtnClicked();
        rig.Tw.Step(30);
        Assert.True(rig.World.Find("CtrlDragOn") != null, "a fresh installation drags");

        // The direct scheme is stored as 0 and reads back as true, the drag scheme as 1 and false.
        // Each click lands on the "Off" object of the scheme it selects.
        rig.Click("CtrlDirectOff");
        Assert.True(rig.Data.getCtrlType());
        Assert.Equal(0, rig.Store.GetInt("ctrltype"));

        rig.Click("CtrlDragOff");
        Assert.False(rig.Data.getCtrlType());
        Assert.Equal(1, rig.Store.GetInt("ctrltype"));
    }

    [Fact]
    public void ShareRateMoreAndTheProEditionGoThroughTheAppBridge()
    {
        using var rig = new MenuRig();

        rig.Click("Share");
        rig.Click("Rate");
        rig.Click("GetPro");
        rig.Menu.moreBtnClicked();

        string body = "I found a Cool shooter Game,the link is https://play.google.com/store/apps/details?id=com.brookmoor.game.zephyrjet . Wish play with you.Come join me!";
        Assert.Equal(new[] { new SharedText("Share to Friends", body, "Share via...") }, rig.Bridge.Shares);
        // The order follows the calls: Rate opens the game's own page, GetPro the pro edition, and
        // moreBtnClicked the own page again. Share goes to its own list, and Rate also leaves the
        // isShownRate mark checked below.
        Assert.Equal(new[] { "com.brookmoor.game.zephyrjet", "com.brookmoor.game.zephyrjetpro", "com.brookmoor.game.zephyrjet" }, rig.Bridge.StorePages);
        Assert.Equal(1, rig.Store.GetInt("isShownRate"));
    }

    [Fact]
    public void TheEnteredCallSignShowsOnThePilotPageAfterGoingBackAndSurvivesARestart()
    {
        using var rig = new MenuRig();
        rig.Menu.globalBtnClicked();
        rig.Menu.renameBtnClicked();
        rig.Tw.Step(30);
        Assert.NotNull(rig.World.Find("EmptyHint"));

        rig.Click("NameField");
        rig.Tw.Input.Type("MAVERICK");
        rig.Tw.Step();
        Assert.Null(rig.World.Find("EmptyHint"));
        rig.Click("Confirm");

        Assert.True(rig.Shown(rig.Menu.GlobalPanel));
        Assert.Equal("MAVERICK", rig.World.Find("PilotName")!.GetComponent<UILabel>()!.text);

        // A new start on the same settings file.
        using var restart = new MenuRig(before: (store, _) => CopyCallSign(rig.Store, store));
        // A new rig starts with a new store, so the saved entries are copied in before its menu
        // opens. Only the store carries the name over.
        restart.Menu.globalBtnClicked();
        Assert.Equal("MAVERICK", restart.World.Find("PilotName")!.GetComponent<UILabel>()!.text);
    }

    /// <summary>
    /// Copies the length and the numbered entries from callsign0 to CallSignLength - 1. The HasKey
    /// test keeps an entry that is missing in the source missing in the copy, instead of storing
    /// whatever GetInt gives for it.
    /// </summary>
    private static void CopyCallSign(MemoryIntStore from, MemoryIntStore to)
    {
        to.SetInt("callsignlength", from.GetInt("callsignlength"));
        for (int i = 0; i < GameDataManager.CallSignLength; i++)
        {
            if (from.HasKey("callsign" + i))
            {
                to.SetInt("callsign" + i, from.GetInt("callsign" + i));
            }
        }
    }

    [Fact]
    public void APilotWithoutACallSignIsAce()
    {
        using var rig = new MenuRig();
        rig.Menu.globalBtnClicked();
        Assert.Equal("ACE", rig.World.Find("PilotName")!.GetComponent<UILabel>()!.text);
    }

    [Fact]
    public void ClearEmptiesTheCallSignField()
    {
        using var rig = new MenuRig();
        rig.Menu.globalBtnClicked();
        rig.Menu.renameBtnClicked();
        UIInput field = rig.World.Find("NameField")!.GetComponent<UIInput>()!;
        field.value = "GOOSE";

        // The handler is told which field to empty through its game object, so the test passes the
        // field's own object.
        rig.Menu.resetBtnClicked(field.gameObject);

        Assert.Equal(string.Empty, field.value);
    }

    [Fact]
    public void WithoutAnAdsManagerTheMenuOpensWithoutABanner()
    {
        // The rig calls MobileAdsManager.Create only when its ads argument is true, so here no
        // manager exists while the menu is built.
        using var rig = new MenuRig();

        Assert.Null(MobileAdsManager.Instance);
        Assert.True(rig.Shown(rig.Menu.GetProButton));
    }
}
