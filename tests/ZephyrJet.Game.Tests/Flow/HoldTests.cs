/*
 * Plays stage 1 in a headless world, stops time in one of several ways and checks how play goes
 * on. The nested Stage loads the scene, steps until the state is Active and then hands out the
 * world and the interface. Tests set input on Tw.Input, which takes effect only as frames are
 * stepped. Time scale is the main measure: 0 in a hold, 0.2 in slow motion and 1 in full play.
 */
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Flow;

/// <summary>Holds of the shipped stage 1 (the pause, a lost focus, the continue offer) and what play is like after them.</summary>
public sealed class HoldTests
{
    [Theory]
    [InlineData("pause")]
    [InlineData("focus lost")]
    [InlineData("continue offer")]
    public void AHoldTakenInSlowMotionResumesAtFullSpeedWithoutTheDimming(string hold)
    {
        using Stage stage = Stage.Playing();
        TestWorld tw = stage.Tw;
        // Slow motion follows a lifted finger: 0.5 s held and then 0.6 s released bring the scale
        // down to 0.2 and the dimming to full.
        tw.Input.MouseHeld = true;
        tw.StepSeconds(0.5f);
        tw.Input.MouseHeld = false;
        tw.StepSeconds(0.6f);
        Assert.Equal(0.2f, tw.World.Time.timeScale);
        Assert.Equal(1f, stage.Ui.cullingBG!.alpha);

        switch (hold)
        {
            case "pause":
                stage.Ui.pauseGame();
                break;
            case "focus lost":
                // Getting the focus back does not resume play: time is still 0 after the next
                // step, and resumeGame has to be called below.
                tw.World.SetApplicationPaused(true);
                tw.World.SetApplicationPaused(false);
                break;
            default:
                stage.Ui.showWatchVideoAd();
                break;
        }

        tw.Step();
        Assert.Equal(0f, tw.World.Time.timeScale);

        // The finger comes back to press the button and stays on the screen.
        tw.Input.MouseHeld = true;
        if (hold == "continue offer")
        {
            stage.WatchTheVideo();
        }
        else
        {
            stage.Ui.resumeGame();
        }

        tw.StepSeconds(0.6f);
        Assert.Equal(1f, tw.World.Time.timeScale);
        Assert.Equal(0f, stage.Ui.cullingBG.alpha);
    }

    [Fact]
    public void TheBackKeyOverTheContinueOfferDoesNothingAndPausesOnceTheOfferIsAnswered()
    {
        using Stage stage = Stage.Playing();
        TestWorld tw = stage.Tw;
        stage.Ui.showWatchVideoAd();
        tw.Input.Tap(Key.Escape);
        tw.Step();
        Assert.False(stage.Ui.PausePanel!.gameObject.activeSelf);

        // Holding the finger down keeps slow motion from setting in during the 1.5 s of play
        // before the second Escape.
        tw.Input.MouseHeld = true;
        stage.WatchTheVideo();
        tw.StepSeconds(1.5f);
        tw.Input.Tap(Key.Escape);
        tw.Step();

        Assert.True(stage.Ui.PausePanel.gameObject.activeSelf);
        Assert.Equal(0f, tw.World.Time.timeScale);
    }

    /// <summary>The shipped stage 1, played until the fighter is active, the fighter kept safe.</summary>
    private sealed class Stage : System.IDisposable
    {
        private Stage()
        {
            Tw.LoadScene(StageNames.Level(1), (w, s) => StageScene.BuildOrRefuse(w, s, 1, debug: false));
            GameDataManager data = GameDataManager.InstanceIn(Tw.World)!;
            while (data.getGameState() != GameState.Active)
            {
                Tw.Step();
            }

            // The player instance is read only once the state is Active; invincibility then keeps
            // a stray hit from ending the stage during a test.
            data.getPlayerInstance()!.GetComponentInChildren<Damageable>()!.Invincible = true;
            Ui = Tw.World.FindWithTag(Tags.UIRoot)!.GetComponent<GameUIController>()!;
            Tw.Input.MousePosition = new Vec2(240f, 200f);
        }

        public TestWorld Tw { get; } = new(seed: 7);

        public GameUIController Ui { get; }

        public static Stage Playing() => new();

        /// <summary>Accepts the continue offer and waits out the house video until play resumes.</summary>
        public void WatchTheVideo()
        {
            Ui.watchVideoAd();
            // Time leaving 0 marks the end of the video, so the offer must have stopped time
            // beforehand. After 3600 frames the assert fails instead of letting the loop run on.
            for (int frame = 0; Tw.World.Time.timeScale == 0f; frame++)
            {
                Assert.True(frame < 60 * 60, "the continue video never ended");
                Tw.Step();
            }
        }

        public void Dispose() => Tw.Dispose();
    }
}
