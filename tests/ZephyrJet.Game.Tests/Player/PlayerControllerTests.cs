/*
 * Drives the fighter's controller with simulated presses, drags and releases and checks the
 * position, bank, time scale, flames and game state that come out. Most tests build a FlightRig,
 * change the input or the settings, and advance frames through rig.Tw; the controller reacts only
 * while a frame runs, so an assertion follows a step. Tests about the screen height, the stage
 * number or the flames build a bare TestWorld instead, because they need to set things up before
 * or without the rig. Expected values for eased motion rest on frames of 1/60 s.
 */
using System;
using System.Linq;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Player;

public sealed class PlayerControllerTests
{
    /// <summary>
    /// Largest distance AssertNear lets pass, since easing approaches its goal without landing
    /// exactly on it.
    /// </summary>
    private const float Near = 1e-3f;

    /// <summary>
    /// The first frame of a touch stores the offset between finger and fighter, which turns
    /// isFirstPress false. The goal is then the finger less that offset, so a drag from x = 3 to x
    /// = 4 moves the fighter by 1 from wherever it stood.
    /// </summary>
    [Fact]
    public void InRelativeModeAFarTouchDoesNotMoveTheFighterAndADragMovesItBySoMuch()
    {
        using var rig = new FlightRig(direct: false);
        rig.PressAt(new Vec3(3f, 0f, 0f));
        rig.Tw.Step();
        AssertNear(FlightRig.Start, rig.Position);
        Assert.False(rig.Controller.isFirstPress);

        rig.MoveTo(new Vec3(4f, 0f, 0f));
        rig.Tw.StepSeconds(2f);

        AssertNear(FlightRig.Start + new Vec3(1f, 0f, 0f), rig.Position);
    }

    [Fact]
    public void InDirectModeTheFighterClosesOnThePointUnderTheFingerByItsGainPerSecond()
    {
        using var rig = new FlightRig(direct: true);
        var goal = new Vec3(2f, 0f, -3f);
        rig.PressAt(goal);
        rig.Tw.Step();

        // One frame covers speed × dt of the way: 10 / 60 of it.
        AssertNear(FlightRig.Start + ((goal - FlightRig.Start) * (10f / 60f)), rig.Position);
        // Direct mode takes no grab offset, so both grab fields keep their resting values during
        // the touch.
        Assert.True(rig.Controller.isFirstPress);
        Assert.Equal(Vec3.zero, rig.Controller.firstPressPosition);

        // Each frame leaves 5/6 of the way, so after 120 frames about 3e-10 of it remains, far
        // inside the tolerance.
        rig.Tw.StepSeconds(2f);
        AssertNear(goal, rig.Position);
    }

    /// <summary>
    /// The offset must be measured from where the fighter is at the switch, not from where the
    /// touch began; otherwise the fighter would jump on that frame. Ten frames of direct flight
    /// first make those two places differ.
    /// </summary>
    [Fact]
    public void ASwitchFromDirectToRelativeDuringATouchTakesTheGrabOffsetOnThatFrame()
    {
        using var rig = new FlightRig(direct: true);
        rig.PressAt(new Vec3(3f, 0f, -6f));
        rig.Tw.Step(10);
        Vec3 before = rig.Position;
        rig.Data.setCtrlType(false);
        rig.Controller.setCtrlType();
        rig.Tw.Step();

        AssertNear(before, rig.Position);
        AssertNear(new Vec3(3f, 0f, -6f) - before, rig.Controller.firstPressPosition);
    }

    [Fact]
    public void WithoutInputTheFighterStaysPutButIsClampedIntoItsRectangleEveryFrame()
    {
        using var rig = new FlightRig(start: new Vec3(1f, 0f, 2f));
        rig.Tw.Step(5);
        Assert.Equal(new Vec3(1f, 0f, 2f), rig.Position);

        // Outside on both axes and off the plane: x and z stop at the rectangle's edge and y
        // returns to 0. The comparison is exact because a clamped value is the bound itself.
        rig.Controller.transform.position = new Vec3(9f, 3f, 12f);
        rig.Tw.Step();
        Assert.Equal(new Vec3(4.2f, 0f, 6.5f), rig.Position);

        rig.Controller.transform.position = new Vec3(-9f, 0f, -12f);
        rig.Tw.Step();
        Assert.Equal(new Vec3(-4.2f, 0f, -7.5f), rig.Position);
    }

    /// <summary>The bank aimed at for a finger dx across from the fighter, and the model's first step towards it.</summary>
    [Theory]
    [InlineData(-0.75f, 80f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.75f, -80f)]
    public void TheBankIsAimedOnlyPastHalfAUnitAcross(float dx, float bank)
    {
        // With this camera one pixel across equals one unit and pixel 512 lies over the fighter,
        // so dx reaches the controller unrounded and the cases at exactly half a unit mean what
        // they say.
        using var rig = new FlightRig(direct: true, exactCamera: true);
        rig.Tw.PressMouse(new Vec2(512f + dx, 512f));
        rig.Tw.Step();

        Assert.Equal(dx, rig.Controller.offset.x);
        Assert.Equal(bank, rig.Controller.angle);
        // The model turns 5/60 of the way in one frame, so a bank of 80 gives about 6.67 degrees.
        // DeltaAngle folds an Euler reading such as 353.33 back to -6.67.
        Assert.Equal(bank * 5f / 60f, Mathf.DeltaAngle(0f, rig.Model.eulerAngles.z), 3);
    }

    [Fact]
    public void ReleasingLevelsTheModelWithinHalfASecondAndResetsTheGrab()
    {
        using var rig = new FlightRig();
        rig.PressAt(new Vec3(0f, 0f, -6f));
        rig.Tw.Step();
        rig.MoveTo(new Vec3(3f, 0f, -6f));
        rig.Tw.Step(20);
        // Without a clear bank before the release, the levelling check at the end would pass for a
        // model that had never turned.
        Assert.True(Math.Abs(Mathf.DeltaAngle(0f, rig.Model.eulerAngles.z)) > 10f);

        rig.Tw.ReleaseMouse();
        rig.Tw.Step();
        Assert.True(rig.Controller.isFirstPress);
        Assert.Equal(Vec3.zero, rig.Controller.firstPressPosition);

        // Slow motion now: half a second of scaled time is two and a half seconds of frames.
        rig.Tw.StepSeconds(2.6f);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, rig.Model.eulerAngles.z), 2);
    }

    /// <summary>
    /// The input edge a time scale case applies after its starting scale is set.
    /// </summary>
    public enum Finger
    {
        Press,
        Release,
    }

    /// <summary>Only exactly 1 drops to slow motion on a release, and only exactly 0.2 comes back on a press.</summary>
    [Theory]
    [InlineData(1f, Finger.Release, 0.2f)]
    [InlineData(0.2f, Finger.Press, 1f)]
    [InlineData(1f, Finger.Press, 1f)]
    [InlineData(0.2f, Finger.Release, 0.2f)]
    [InlineData(0f, Finger.Release, 0f)]
    [InlineData(0f, Finger.Press, 0f)]
    [InlineData(0.5f, Finger.Release, 0.5f)]
    [InlineData(0.5f, Finger.Press, 0.5f)]
    public void TheTimeScaleFollowsTheFinger(float before, Finger finger, float after)
    {
        using var rig = new FlightRig();
        // A release only exists after a press, so this case needs a frame with the finger down
        // first.
        if (finger == Finger.Release)
        {
            rig.PressAt(FlightRig.Start);
            rig.Tw.Step();
        }

        // Set after the preparing press has had its frame, so that frame cannot alter the starting
        // scale.
        rig.World.Time.timeScale = before;
        if (finger == Finger.Press)
        {
            rig.PressAt(FlightRig.Start);
        }
        else
        {
            rig.Tw.ReleaseMouse();
        }

        rig.Tw.Step();
        Assert.Equal(after, rig.World.Time.timeScale);
    }

    [Fact]
    public void ATouchDrivesTheFighterAndItsEndDropsIntoSlowMotion()
    {
        using var rig = new FlightRig(direct: true);
        // With the mouse gone, only the touch can be what moves the fighter.
        rig.Tw.Input.MousePresent = false;
        rig.Tw.Input.TouchDown(0, rig.Screen(new Vec3(2f, 0f, -6f)));
        // Thirty frames at a gain of 10 a second cover about 99.6% of the way, which leaves the
        // check below a wide margin.
        rig.Tw.Step(30);
        Assert.True(rig.Position.x > 1.5f);

        rig.Tw.Input.TouchUp(0);
        rig.Tw.Step();
        Assert.Equal(PlayerController.SlowMotion, rig.World.Time.timeScale);
    }

    [Fact]
    public void SlowMotionDimsTheFieldUntilTheFingerIsBack()
    {
        using var rig = new FlightRig(hud: true);
        UIWidget overlay = rig.Hud!.cullingBG!;
        rig.PressAt(FlightRig.Start);
        rig.Tw.Step();
        rig.Tw.ReleaseMouse();
        // At a time scale of 0.2 these 0.6 s of frames are only 0.12 s of scaled time, and the
        // overlay must still be fully in.
        rig.Tw.StepSeconds(0.6f);
        Assert.Equal(1f, overlay.alpha, 3);

        rig.PressAt(FlightRig.Start);
        rig.Tw.StepSeconds(0.6f);
        Assert.Equal(0f, overlay.alpha, 3);
        Assert.Same(rig.Hud, rig.Controller.gum);
    }

    [Fact]
    public void AChoiceOnTheSettingsPageReachesTheFighterAtOnceUntilItIsDestroyed()
    {
        using var rig = new FlightRig(direct: false);
        SettingController settings = new GameObject(rig.World, "settings").AddComponent<SettingController>();
        // Nobody calls setCtrlType on the controller here, so the new mode can only have reached
        // it through the settings page.
        settings.LeftButtonClick();
        Assert.True(rig.Controller.isRelatively);

        // The step lets the destruction take effect. The right button would otherwise turn
        // isRelatively false, so a value that stays true shows the controller no longer follows
        // the settings.
        rig.World.Destroy(rig.Controller.gameObject);
        rig.Tw.Step();
        settings.RightButtonClick();
        Assert.True(rig.Controller.isRelatively);
    }

    /// <summary>
    /// The bound is multiplied by 800 / screen height: -10 at 1600 becomes -5, and -3 at 400
    /// becomes -6.
    /// </summary>
    [Theory]
    [InlineData(1600, -10f, -5f)]
    [InlineData(800, -10f, -10f)]
    [InlineData(400, -3f, -6f)]
    public void TheLowerBoundIsRescaledOnceByTheDesignHeight(int screenHeight, float zMin, float expected)
    {
        using var tw = new TestWorld();
        tw.World.Screen.height = screenHeight;
        PlayerController pc;
        using (tw.World.Construct())
        {
            pc = new GameObject(tw.World, "Fighter").AddComponent<PlayerController>();
            pc.boundary.zMin = zMin;
        }

        // Several frames, because a rescale repeated on each would turn the first case's -10 into
        // -5, -2.5 and then -1.25.
        tw.Step(3);
        Assert.Equal(expected, pc.boundary.zMin);
    }

    [Fact]
    public void OutsideActivePlayTheFighterIsFrozenWithALevelModel()
    {
        using var rig = new FlightRig(direct: true);
        // A tilted model and a moving body, so that the level rotation and zero velocity below
        // must come from the controller.
        rig.Model.eulerAngles = new Vec3(0f, 0f, 30f);
        rig.Controller.GetComponent<Rigidbody>()!.velocity = new Vec3(1f, 0f, 0f);
        rig.Data.setGameState(GameState.Finally);
        rig.PressAt(new Vec3(3f, 0f, 3f));
        rig.Tw.Step();
        Assert.Equal(Vec3.zero, rig.Controller.GetComponent<Rigidbody>()!.velocity);
        Assert.Equal(Quat.identity, rig.Model.rotation);

        // x = 9 lies beyond the rectangle, so staying there shows that the clamp is off as well as
        // the steering.
        rig.Controller.transform.position = new Vec3(9f, 0f, -6f);
        rig.Tw.Step(10);
        Assert.Equal(new Vec3(9f, 0f, -6f), rig.Position);
        Assert.Equal(1f, rig.World.Time.timeScale);
    }

    [Fact]
    public void TwoSecondsAfterItsFirstFrameTheFighterMakesPlayActiveAndRegistersItself()
    {
        using var rig = new FlightRig();
        rig.Data.setGameState(GameState.Ready);
        // Registration does not wait for the two seconds; the fighter is already known here.
        Assert.Same(rig.Controller.gameObject, rig.Data.getPlayerInstance());

        rig.Tw.StepSeconds(1.9f);
        Assert.Equal(GameState.Ready, rig.Data.getGameState());
        // Brings the total to 2.05 s, just past the delay, after 1.9 s just short of it.
        rig.Tw.StepSeconds(0.15f);
        Assert.Equal(GameState.Active, rig.Data.getGameState());
    }

    /// <summary>
    /// Stage 9 is the closing stage: the state stays Ready and no gun object is switched on, even a
    /// second after the usual start.
    /// </summary>
    [Theory]
    [InlineData(1, GameState.Active, true)]
    [InlineData(9, GameState.Ready, false)]
    public void TheFightersGunsAndPlayStartTwoSecondsInExceptInTheClosingStage(int stage, GameState state, bool started)
    {
        using var tw = new TestWorld();
        // Keeps the preferences in memory, so values saved elsewhere cannot affect the result.
        tw.World.Prefs().Store = new MemoryIntStore();
        PlayerBulletController? guns = null;
        tw.LoadScene(StageNames.Level(stage), (w, _) =>
        {
            FighterContent.Register(w);
            guns = w.SharedPool().Spawn(FighterContent.PlayerBlueprint, Vec3.zero, Quat.identity).GetComponentInChildren<PlayerBulletController>();
        });
        tw.StepSeconds(3f);

        Assert.Equal(state, GameDataManager.Instance!.getGameState());
        Assert.Equal(started, guns!.isShotting);
        // Looks through all three gun ladders, skipping empty slots, because the flag alone would
        // not show that a gun object is active.
        Assert.Equal(started, guns.Scattering.Concat(guns.Sharp).Concat(guns.Laser).Any(gun => gun != null && gun.activeSelf));
    }

    [Fact]
    public void TheControlModeIsReadAtStartAndAgainWhenTheSettingsSayItChanged()
    {
        using var rig = new FlightRig(direct: true);
        // Mind the name: isRelatively is true in direct mode and false in relative mode.
        Assert.True(rig.Controller.isRelatively);

        rig.Data.setCtrlType(false);
        // The controller keeps its own copy of the mode, so a change in the stored data has no
        // effect until its setCtrlType reads it again.
        Assert.True(rig.Controller.isRelatively);
        rig.Controller.setCtrlType();
        Assert.False(rig.Controller.isRelatively);
    }

    /// <summary>Flames 1–2 / 3–5 / 6–8 for a velocity (x, z); flame 0 is never touched.</summary>
    [Theory]
    [InlineData(0f, 3f, 1.2f, 1.8f, 1.8f)]
    [InlineData(-5f, 2.6f, 1.2f, 1.8f, 1.8f)]
    [InlineData(1f, 0.5f, 0.5f, 1f, 0f)]
    [InlineData(4f, 2.5f, 1.2f, 1.8f, 0f)]
    [InlineData(-1.5f, 1f, 1f, 0f, 1.5f)]
    [InlineData(-3f, -1f, -1f, 0f, 1.8f)]
    [InlineData(0f, 0f, 0f, 0f, 0f)]
    public void TheFlamesFollowTheVelocity(float vx, float vz, float rear, float left, float right)
    {
        // The rear flames take vz capped at 1.2, and a negative vz passes through. Sideways speed,
        // capped at 1.8, lights the side opposite the movement: vx = 1 gives left 1 and right 0.
        // Once vz is high enough both sides burn at 1.8; 2.6 is enough and 2.5 is not.
        using var tw = new TestWorld();
        var pc = new GameObject(tw.World, "Fighter").AddComponent<PlayerController>();
        pc.flames = new ParticleSystem[9];
        for (int i = 0; i < 9; i++)
        {
            pc.flames[i] = new GameObject(tw.World, "flame").AddComponent<ParticleSystem>();
            // A marker that no case expects from flames 1 to 8, so flame 0 still holding 7 proves
            // it was left alone.
            pc.flames[i].startSizeMultiplierZ = 7f;
        }

        pc.flamesChange(new Vec3(vx, 0f, vz));

        float[] expected = { 7f, rear, rear, left, left, left, right, right, right };
        Assert.Equal(expected, Array.ConvertAll(pc.flames, f => f.startSizeMultiplierZ));
    }

    /// <summary>
    /// Compares by the length of the difference, so the tolerance covers all three axes together.
    /// </summary>
    private static void AssertNear(Vec3 expected, Vec3 actual)
    {
        Assert.True((expected - actual).magnitude < Near, $"expected {expected}, was {actual}");
    }
}
