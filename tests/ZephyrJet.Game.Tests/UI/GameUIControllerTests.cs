/*
 * Drives the heads-up display's controller through pausing, adverts, bombs, lives, leaving, sound,
 * music and the debug and settings buttons. Each test builds its own GameControllerStage, sets the
 * game state or time scale it needs, then calls a controller method or taps a key and reads the
 * panels, stored settings and world. Keys, fades, adverts and scene changes take effect only as
 * the world is stepped, so those tests step before they assert. Time scale is often set to 0.2
 * first, a value that neither pausing nor resuming produces, so an ignored call can be told from
 * one that worked.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Interface;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.UI;

public sealed class GameUIControllerTests
{
    [Theory]
    [InlineData(GameState.Ready, true)]
    [InlineData(GameState.Active, true)]
    [InlineData(GameState.Finally, false)]
    public void PausingStopsTimeShowsThePanelAndFadesTheMusicUnlessTheStageIsOver(GameState state, bool paused)
    {
        using var s = new GameControllerStage();
        s.Data.setGameState(state);
        s.World.Time.timeScale = 0.2f;
        s.Guc.pauseGame();
        Assert.Equal(paused, s.Guc.PausePanel!.gameObject.activeSelf);
        Assert.Equal(paused ? 0f : 0.2f, s.World.Time.timeScale);
        // The fade completes while the time scale is 0, so it has to run on unscaled time.
        s.StepSeconds(0.6f);
        Assert.Equal(paused ? 0f : 1f, s.World.Audio().PlaylistVolume);
    }

    [Theory]
    [InlineData("offer")]
    [InlineData("lose")]
    [InlineData("win")]
    public void NoPauseHidesBehindTheContinueOfferOrAResultPanel(string panel)
    {
        using var s = new GameControllerStage();
        ResultPanels.Build(s.Guc);
        // Pausing works in the Active state, so only the shown panel can be what holds it back.
        s.Data.setGameState(GameState.Active);
        GameObject shown = panel switch
        {
            "offer" => s.Guc.VideoAdRewardPanel!,
            "lose" => s.Guc.losePanel!.gameObject,
            _ => s.Guc.winPanel!.gameObject,
        };
        shown.SetActive(true);
        s.World.Time.timeScale = 0f;

        s.Guc.pauseGame();

        Assert.False(s.Guc.PausePanel!.gameObject.activeSelf);
    }

    /// <summary>
    /// Stages 1 and 7 show the advert before the panel, stages 2 and 8 go straight to the panel.
    /// Time stops at once in both cases.
    /// </summary>
    [Theory]
    [InlineData("level1", true)]
    [InlineData("level2", false)]
    [InlineData("level7", true)]
    [InlineData("level8", false)]
    public void PausingOnAnOddStageShowsTheReadyInterstitialFirstAndThePanelWhenItCloses(string scene, bool advert)
    {
        using var s = new GameControllerStage(scene, adverts: HouseAdOptions.Default);
        s.Data.setGameState(GameState.Active);
        s.StepSeconds(0.6f);
        // An advert must be ready on the even stages too; otherwise its absence there would prove
        // nothing about the stage number.
        Assert.True(s.Ads!.IsInterstitialReady);

        s.Guc.pauseGame();
        Assert.Equal(advert, s.Guc.isInterstitialShow);
        Assert.Equal(!advert, s.Guc.PausePanel!.gameObject.activeSelf);
        Assert.Equal(0f, s.World.Time.timeScale);

        // The wait runs just past the advert's length although game time is stopped. On even
        // stages the panel was already up and must still be there.
        s.StepSeconds(HouseAdOptions.Default.InterstitialSeconds + 0.1f);
        Assert.True(s.Guc.PausePanel.gameObject.activeSelf);
    }

    [Fact]
    public void AStageShowsOneInterstitialAtMostNeitherASecondPauseNorTheExitShowsAnother()
    {
        using var s = new GameControllerStage("level3", adverts: HouseAdOptions.Default);
        s.Data.setGameState(GameState.Active);
        s.StepSeconds(0.6f);
        s.Guc.pauseGame();
        s.StepSeconds(HouseAdOptions.Default.InterstitialSeconds + 0.1f);
        s.Guc.resumeGame();
        s.StepSeconds(1f);
        // Another advert is ready again, so what keeps it from showing is the limit of one per
        // stage and not a lack of adverts.
        Assert.True(s.Ads!.IsInterstitialReady);

        s.Guc.pauseGame();
        Assert.True(s.Guc.PausePanel!.gameObject.activeSelf);
        s.Guc.ExitButton();
        // One step is enough to reach the menu only because no advert holds the scene change back.
        s.Step();
        Assert.Equal(StageNames.Menu, s.World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void ExitingShowsTheReadyInterstitialOnAnyStageThenReturnsToTheMenu()
    {
        // Pausing on an even stage shows no advert, which leaves the stage's one interstitial for
        // the exit.
        using var s = new GameControllerStage("level2", adverts: HouseAdOptions.Default);
        s.Data.setGameState(GameState.Active);
        s.StepSeconds(0.6f);
        s.Guc.pauseGame();
        s.Guc.ExitButton();
        Assert.True(s.Guc.isInterstitialShow);
        s.Step();
        // The scene change waits for the advert to close, so a step taken while it shows must
        // leave the stage active.
        Assert.Equal("level2", s.World.Scenes.ActiveScene.name);

        s.StepSeconds(HouseAdOptions.Default.InterstitialSeconds + 0.1f);
        Assert.Equal(StageNames.Menu, s.World.Scenes.ActiveScene.name);
        Assert.Equal(GameBackToMenu.exitback, s.Data.getBackToMenuStatus());
    }

    [Fact]
    public void ResumingWorksOnlyFromTheShownPausePanel()
    {
        using var s = new GameControllerStage();
        s.World.Time.timeScale = 0.2f;
        // No panel is shown yet, so this call must change nothing.
        s.Guc.resumeGame();
        Assert.Equal(0.2f, s.World.Time.timeScale);

        s.Guc.pauseGame();
        // A second pause must not stack: the single resume below undoes both. It sets the time
        // scale to 1, not back to the 0.2 in force before the pause.
        s.Guc.pauseGame();
        s.Guc.resumeGame();
        Assert.Equal(1f, s.World.Time.timeScale);
        Assert.False(s.Guc.PausePanel!.gameObject.activeSelf);
        s.StepSeconds(0.6f);
        Assert.Equal(1f, s.World.Audio().PlaylistVolume);
    }

    [Fact]
    public void TheBackKeyPausesOnceUntilResumed()
    {
        using var s = new GameControllerStage();
        s.Data.setGameState(GameState.Active);
        s.Tw.Input.Tap(Key.Escape);
        s.Step();
        Assert.True(s.Guc.PausePanel!.gameObject.activeSelf);
        // isClick is the latch that keeps the back key from acting again. Resuming clears it,
        // which is what lets the second tap pause once more.
        Assert.True(s.Guc.isClick);

        s.Guc.resumeGame();
        Assert.False(s.Guc.isClick);
        s.Tw.Input.Tap(Key.Escape);
        s.Step();
        Assert.True(s.Guc.PausePanel.gameObject.activeSelf);
    }

    [Fact]
    public void TheBackKeyAfterTheStageIsWonDoesNothingAndBlocksLaterPresses()
    {
        using var s = new GameControllerStage();
        s.Data.setGameState(GameState.Finally);
        s.Tw.Input.Tap(Key.Escape);
        s.Step();
        Assert.False(s.Guc.PausePanel!.gameObject.activeSelf);
        // The press sets the latch even though no panel opened. Nothing here resumes to clear it,
        // so the tap below is ignored although the state is Active again.
        Assert.True(s.Guc.isClick);

        s.Data.setGameState(GameState.Active);
        s.Tw.Input.Tap(Key.Escape);
        s.Step();
        Assert.False(s.Guc.PausePanel.gameObject.activeSelf);
    }

    /// <summary>
    /// The stage starts with three bombs, so a press that works leaves two. Slow motion at 0.2
    /// still allows it, while a stopped clock, any state but Active, or a fighter that is switched
    /// off does not.
    /// </summary>
    [Theory]
    [InlineData(GameState.Active, 1f, true, true)]
    [InlineData(GameState.Active, 0.2f, true, true)]
    [InlineData(GameState.Active, 0f, true, false)]
    [InlineData(GameState.Ready, 1f, true, false)]
    [InlineData(GameState.Finally, 1f, true, false)]
    [InlineData(GameState.Active, 1f, false, false)]
    public void TheBombButtonWorksInActivePlayAndSlowMotionOnlyWithTheFighterOut(GameState state, float timeScale, bool fighterOut, bool fires)
    {
        using var s = new GameControllerStage();
        s.Data.setGameState(state);
        s.World.Time.timeScale = timeScale;
        s.Fighter!.gameObject.SetActive(fighterOut);
        s.Guc.ButtonBoom();
        Assert.Equal(fires ? 2 : 3, s.Gc.boomList.Count);
    }

    [Fact]
    public void SpacePressesTheBombButton()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        s.Tw.Input.Tap(Key.Space);
        s.Step();
        Assert.Equal(2, s.Gc.boomList.Count);
    }

    /// <summary>
    /// Names the ways of pressing in the theory below. It has to be public because a public test
    /// method takes it as a parameter.
    /// </summary>
    public enum BombPress
    {
        X,
        PadX,
        Rebound,
    }

    [Theory]
    [InlineData(BombPress.X)]
    [InlineData(BombPress.PadX)]
    [InlineData(BombPress.Rebound)]
    public void TheOtherBombKeysPressTheBombButtonToo(BombPress press)
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        switch (press)
        {
            case BombPress.X:
                s.Tw.Input.Tap(Key.X);
                break;
            case BombPress.PadX:
                // The pad button is held down and not tapped, yet the single step must spend just
                // one bomb.
                s.Tw.Input.PadDown(PadButton.West);
                break;
            default:
                // The first binding slot of the bomb action is changed before the tap, so the new
                // key has to work without rebuilding the stage.
                s.Data.setKeyBinding(FlightAction.Bomb, 0, Key.B);
                s.Tw.Input.Tap(Key.B);
                break;
        }

        s.Step();
        Assert.Equal(2, s.Gc.boomList.Count);
    }

    /// <summary>
    /// The number of lives is used as the index of the one icon to hide. With 2 lives icon 2 goes;
    /// with 0 only icon 0 goes and the higher ones stay, since a single call does not clear them.
    /// With 3 or 5 the index lies past the three icons and nothing is hidden.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { true, true, true })]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(0, new[] { false, true, true })]
    [InlineData(5, new[] { true, true, true })]
    public void TheLifeIconOfTheLivesLeftIsHidden(int lives, bool[] shown)
    {
        using var s = new GameControllerStage();
        s.Lives.Value = lives;
        s.Guc.updatePlayerLifeUI();
        Assert.Equal(shown, HudState.Lives(s.Guc));
    }

    [Fact]
    public void TheBombSlotsShowEachBombsKindAndHideTheRest()
    {
        using var s = new GameControllerStage();
        // Three bombs for five slots: kind 2 shows "missleb1", kind 1 shows "missleb", and the two
        // slots left over are hidden, which HudState reports as null.
        s.Gc.boomList = new List<int> { 2, 2, 1 };
        s.Guc.initBoom();
        Assert.Equal(new[] { "missleb1", "missleb1", "missleb", null, null }, HudState.Slots(s.Guc));
    }

    [Fact]
    public void TheScoreLabelShowsTheScoreVariable()
    {
        using var s = new GameControllerStage();
        s.World.Variables().Get(GameController.ScoreVariable).Value = 4250;
        s.Guc.updateScoreLabel();
        Assert.Equal("4250", s.Guc.ScoreLabel!.text);
    }

    /// <summary>
    /// The rows fit 60 + 60 × (0.6 − width / height), where 0.6 is 480 / 800. For 1080 × 1920 the
    /// ratio is 0.5625, which adds 2.25; for 600 × 800 it is 0.75, which takes off 9, so a wider
    /// screen narrows the view.
    /// </summary>
    [Theory]
    [InlineData(480, 800, 60f)]
    [InlineData(1080, 1920, 62.25f)]
    [InlineData(600, 800, 51f)]
    public void TheCameraIsWidenedForScreensNarrowerThanTheDesign(int width, int height, float fieldOfView)
    {
        // The screen size is given while the stage is being built, and no controller call follows,
        // so the camera must be fitted as part of the start.
        using var s = new GameControllerStage(build: w =>
        {
            w.Screen.width = width;
            w.Screen.height = height;
        });
        Assert.Equal(fieldOfView, s.Camera.fieldOfView, 3);
    }

    [Fact]
    public void ExitingRecordsTheStageScoreAndReturnsToTheMenu()
    {
        using var s = new GameControllerStage("level3");
        // The ranking entry and the earlier stage score are planted so that the checks below can
        // show the first left alone and the second cleared.
        s.Store.SetInt("rank1", 9000);
        s.Data.AddEveryLevelScore(2, 700);
        s.World.Variables().Get(GameController.ScoreVariable).Value = 1234;
        s.Guc.pauseGame();

        s.Guc.ExitButton();
        Assert.Equal(1234, s.Store.GetInt("level3"));
        Assert.Equal(1234, s.Store.GetInt("highlevel3"));
        Assert.Equal(9000, s.Store.GetInt("rank1"));
        Assert.Empty(s.Data.everyLevelScore);
        Assert.Equal(GameState.Finally, s.Data.getGameState());
        Assert.Equal(GameBackToMenu.exitback, s.Data.getBackToMenuStatus());
        Assert.Equal("level3", s.Data.getLoadADLevel());
        // Pausing had stopped time, so leaving has to start it again or the menu would open with a
        // frozen clock.
        Assert.Equal(1f, s.World.Time.timeScale);

        s.Step();
        Assert.Equal(StageNames.Menu, s.World.Scenes.ActiveScene.name);
    }

    /// <summary>
    /// The stored flag is inverted: 0 means sound on and 1 means off.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheStoredSoundSwitchIsAppliedAtTheStart(int soundflag, bool on)
    {
        using var s = new GameControllerStage(build: _ => GameDataManager.Instance!.setSoundStatus(soundflag == 0));
        AssertSound(s, on);
    }

    [Fact]
    public void TheSoundSwitchesStoreTheSettingAndMuteTheEffectsAndButtons()
    {
        using var s = new GameControllerStage();
        s.Guc.SoundOffButton();
        Assert.Equal(1, s.Store.GetInt("soundflag"));
        AssertSound(s, on: false);

        s.Guc.SoundOnButton();
        Assert.Equal(0, s.Store.GetInt("soundflag"));
        AssertSound(s, on: true);
    }

    [Fact]
    public void TheMusicSwitchesStoreTheSettingAndPlayOrStopTheStageMusic()
    {
        using var s = new GameControllerStage();
        Assert.Equal(GameControllerStage.Music, s.World.Audio().CurrentClip);
        Assert.True(s.Guc.musicbutton[0]!.activeSelf);

        s.Guc.MusicOffButton();
        Assert.Equal(1, s.Store.GetInt("musicflag"));
        Assert.Null(s.World.Audio().CurrentClip);
        // Button 0 is the one shown while music is on, button 1 the one shown while it is off.
        Assert.Equal((false, true), (s.Guc.musicbutton[0]!.activeSelf, s.Guc.musicbutton[1]!.activeSelf));

        s.Guc.MusicOnButton();
        Assert.Equal(0, s.Store.GetInt("musicflag"));
        Assert.Equal(GameControllerStage.Music, s.World.Audio().CurrentClip);
    }

    [Fact]
    public void TheDimmingOverlayFadesInHalfASecondOfScreenTimeEvenInSlowMotion()
    {
        using var s = new GameControllerStage();
        Assert.Equal(0f, s.Guc.cullingBG!.alpha);
        s.World.Time.timeScale = 0.2f;
        // Despite its name, this call darkens the screen by raising the overlay's alpha to 1;
        // CullingBGfadein brings it back to 0.
        s.Guc.CullingBGfadeOut();
        s.StepSeconds(0.25f);
        // After 0.25 s of a 0.5 s fade alpha is about 0.5. Were the fade slowed by the 0.2 time
        // scale, it would have reached only about 0.1.
        Assert.InRange(s.Guc.cullingBG.alpha, 0.4f, 0.6f);
        s.StepSeconds(0.3f);
        Assert.Equal(1f, s.Guc.cullingBG.alpha);

        s.Guc.CullingBGfadein();
        s.StepSeconds(0.55f);
        Assert.Equal(0f, s.Guc.cullingBG.alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDebugButtonsExistOnlyWithTheDebugOption(bool debug)
    {
        using var s = new GameControllerStage(debug: debug);
        Assert.Equal(debug, s.World.Find("DebugWudi") != null);
        // Without the debug option the controller's label reference stays null, so code that uses
        // it has to allow for that.
        Assert.Equal(debug, s.Guc.wudiUILable != null);
    }

    [Fact]
    public void TheInvincibilitySwitchTogglesTheFightersDamageAndItsLabel()
    {
        using var s = new GameControllerStage(debug: true);
        Assert.Equal("F", s.Guc.wudiUILable!.text);

        s.Guc.Debug_wudi();
        Assert.Equal("T", s.Guc.wudiUILable.text);
        // The two flags move in opposite directions: switching invincibility on clears
        // InvincibleAtSpawn, and switching it off sets it again.
        Assert.Equal((true, false), (s.FighterKillable.Invincible, s.FighterKillable.InvincibleAtSpawn));

        s.Guc.Debug_wudi();
        Assert.Equal("F", s.Guc.wudiUILable.text);
        Assert.Equal((false, true), (s.FighterKillable.Invincible, s.FighterKillable.InvincibleAtSpawn));
    }

    [Fact]
    public void TheDebugGunButtonsWorkOnTheFightersGuns()
    {
        using var s = new GameControllerStage(debug: true);
        s.StartPlay();
        s.Guc.Debug_changeBulletButton();
        s.Guc.Debug_UpgradeBullet();
        s.Guc.Debug_UpgradeBullet();
        // Two steps up and one down must end at level 1, and the matching entry of Sharp must be
        // the active object.
        s.Guc.Debug_DegreadeBullet();
        s.Step(2);
        Assert.Equal((Bullet_type.Sharp, 1), (s.FighterGuns.bulletType, s.FighterGuns.bulletLevel));
        Assert.True(s.FighterGuns.Sharp[1].activeSelf);
    }

    [Fact]
    public void TheSettingsPanelsControlSwitchShowsTheChoiceAndSwitchesTheFighterInPlayAtOnce()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        PlayerController fighter = s.Fighter!.GetComponent<PlayerController>()!;
        s.Guc.pauseGame();
        s.Guc.openSettingPanel();
        s.Step();
        Assert.Equal((false, true), ShownChoice(s));
        Assert.False(fighter.isRelatively);

        // The "Off" button is the unchosen look of a side, so clicking it picks that side. The
        // "On" button found afterwards marks the choice.
        s.Click(ControlSwitch.LeftName + "Off");
        Assert.Equal((true, false), ShownChoice(s));
        Assert.True(s.Data.getCtrlType());
        Assert.True(fighter.isRelatively);

        s.Click(ControlSwitch.RightName + "Off");
        Assert.Equal((false, true), ShownChoice(s));
        // Choosing the right side stores 1, while the left side is the one for which getCtrlType
        // gives true. The fighter follows each click without a further step.
        Assert.Equal(1, s.Store.GetInt("ctrltype"));
        Assert.False(fighter.isRelatively);
    }

    /// <summary>Which of the switch's two buttons shows its chosen look: (left, right).</summary>
    private static (bool Left, bool Right) ShownChoice(GameControllerStage s) =>
        (s.World.Find(ControlSwitch.LeftName + "On") != null, s.World.Find(ControlSwitch.RightName + "On") != null);

    /// <summary>
    /// Checks mute state and buttons together, because the switch must change both. The button
    /// sounds are a group of their own, so they are checked beside the first effect group;
    /// soundbutton[0] is shown while sound is on and soundbutton[1] while it is off.
    /// </summary>
    private static void AssertSound(GameControllerStage s, bool on)
    {
        AudioManager audio = s.World.Audio();
        Assert.Equal(!on, audio.IsGroupMuted(GameAudio.EffectGroups[0]));
        Assert.Equal(!on, audio.IsGroupMuted(GameUIController.ButtonSoundGroup));
        Assert.Equal((on, !on), (s.Guc.soundbutton[0]!.activeSelf, s.Guc.soundbutton[1]!.activeSelf));
    }
}
