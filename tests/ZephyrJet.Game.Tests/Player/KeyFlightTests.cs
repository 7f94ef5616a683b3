/*
 * Checks how held keys, the stick and the D-pad move the fighter, and how they share control with
 * the pointer. Each test builds a FlightRig with the fighter at the world's origin and play
 * active, changes the scripted input, steps frames and then reads the position, the time scale or
 * the bank. A change of input counts only once a frame is stepped. From the origin, the distance
 * flown is speed times time, as long as the flight stays inside the rig's boundary, 4.2 units to
 * either side.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Player;

/// <summary>The flight keys and the game controller fly the fighter through the same input as the finger.</summary>
public sealed class KeyFlightTests
{
    /// <summary>The rig's gain is 10 per second; the keys fly at the fighter's key speed.</summary>
    private const float KeySpeed = PlayerController.DefaultKeySpeed;

    /// <summary>
    /// Arrows and letters can be mixed in one push, and opposite keys cancel out: Left with Right
    /// expects no movement at all.
    /// </summary>
    public static TheoryData<Key[], float, float> Pushes => new()
    {
        { new[] { Key.Right }, 1f, 0f },
        { new[] { Key.A }, -1f, 0f },
        { new[] { Key.Up }, 0f, 1f },
        { new[] { Key.S }, 0f, -1f },
        { new[] { Key.Up, Key.Right }, 1f, 1f },
        { new[] { Key.W, Key.Left }, -1f, 1f },
        { new[] { Key.Down, Key.D }, 1f, -1f },
        { new[] { Key.Left, Key.Right }, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void HeldKeysFlyAtTheKeySpeedAndDiagonalsAreNoFaster(Key[] held, float dx, float dz)
    {
        using var rig = new FlightRig(start: Vec3.zero);
        foreach (Key key in held)
        {
            rig.Tw.Input.KeyDown(key);
        }

        rig.Tw.StepSeconds(0.5f);

        var way = new Vec3(dx, 0f, dz);
        // Up with Right normalises (1, 1) to about 0.707 on each axis, so the diagonal covers the
        // same KeySpeed * 0.5 as a single key.
        Vec3 expected = way == Vec3.zero ? Vec3.zero : way.normalized * (KeySpeed * 0.5f);
        AssertNear(expected, rig.Position);
    }

    /// <summary>
    /// A lean of 0.5 gives half speed, so the dead zone is not taken off the lean. (0.8, 0.8) is
    /// about 1.13 long and is capped at 1, while 0.2 lies inside the dead zone and gives nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.5f, 0f, 0.5f)]
    [InlineData(0.8f, 0.8f, 1f)]
    [InlineData(0f, -0.2f, 0f)]
    public void TheStickFliesInProportionToItsLeanCappedAtTheKeySpeedWithADeadZone(float x, float y, float speedShare)
    {
        using var rig = new FlightRig(start: Vec3.zero);
        rig.Tw.Input.PadStick = new Vec2(x, y);
        rig.Tw.StepSeconds(0.5f);

        Assert.Equal(KeySpeed * 0.5f * speedShare, rig.Position.magnitude, 3);
        // A fighter that has not moved has no direction to compare. Otherwise the stick's y must
        // become world z at the same angle, also when the speed is capped.
        if (speedShare > 0f)
        {
            Assert.Equal(MathF.Atan2(y, x), MathF.Atan2(rig.Position.z, rig.Position.x), 3);
        }
    }

    [Fact]
    public void TheDpadFliesLikeTheArrowKeys()
    {
        using var rig = new FlightRig(start: Vec3.zero);
        rig.Tw.Input.PadDown(PadButton.DpadLeft);
        rig.Tw.Input.PadDown(PadButton.DpadUp);
        rig.Tw.StepSeconds(0.5f);

        AssertNear(new Vec3(-1f, 0f, 1f).normalized * (KeySpeed * 0.5f), rig.Position);
    }

    [Fact]
    public void KeysBankTheModelLikeAFingerToTheSameSide()
    {
        using var rig = new FlightRig(start: Vec3.zero);
        rig.Tw.Input.KeyDown(Key.Right);
        rig.Tw.Step();
        // Flying right banks by the negative angle. The controller's angle has its full value
        // after one frame, while the model is given 20 frames to turn.
        Assert.Equal(-PlayerController.BankAngle, rig.Controller.angle);

        rig.Tw.Input.KeyUp(Key.Right);
        rig.Tw.Input.KeyDown(Key.Left);
        rig.Tw.Step(20);
        Assert.Equal(PlayerController.BankAngle, rig.Controller.angle);
        // eulerAngles may give a lean to the other side as, say, 330. DeltaAngle turns that into
        // -30, so only a lean to the proper side passes.
        Assert.True(Mathf.DeltaAngle(0f, rig.Model.eulerAngles.z) > 30f);
    }

    /// <summary>Ways to lift the keys' finger while Right is held, and to put it down again.</summary>
    private static readonly Dictionary<string, (Action<ScriptedInput> Lift, Action<ScriptedInput> Undo)> Lifts = new()
    {
        ["let go"] = (i => i.KeyUp(Key.Right), i => i.KeyDown(Key.D)),
        ["shift"] = (i => i.KeyDown(Key.LeftShift), i => i.KeyUp(Key.LeftShift)),
        ["right shift"] = (i => i.KeyDown(Key.RightShift), i => i.KeyUp(Key.RightShift)),
        ["shoulder"] = (i => i.PadDown(PadButton.LeftShoulder), i => i.PadUp(PadButton.LeftShoulder)),
    };

    /// <summary>Letting go of every key, or holding Shift or a shoulder with a key held, is slow motion; undoing it is full speed.</summary>
    [Theory]
    [InlineData("let go")]
    [InlineData("shift")]
    [InlineData("right shift")]
    [InlineData("shoulder")]
    public void TheKeysFingerLiftsIntoSlowMotionLikeAFinger(string lift)
    {
        using var rig = new FlightRig(start: Vec3.zero, hud: true);
        rig.Tw.Input.KeyDown(Key.Right);
        rig.Tw.Step(5);
        Assert.Equal(PlayerController.FullSpeed, rig.World.Time.timeScale);

        Lifts[lift].Lift(rig.Tw.Input);
        rig.Tw.Step();
        Assert.Equal(PlayerController.SlowMotion, rig.World.Time.timeScale);
        Vec3 stopped = rig.Position;
        rig.Tw.Step(10);
        // Exact equality is meant: the fighter must not creep, even in the cases where Right is
        // still held down.
        Assert.Equal(stopped, rig.Position);

        // "let go" resumes with D instead of Right. Both fly to the right, so the growth in x
        // below holds for each case.
        Lifts[lift].Undo(rig.Tw.Input);
        rig.Tw.Step();
        Assert.Equal(PlayerController.FullSpeed, rig.World.Time.timeScale);
        Assert.True(rig.Position.x > stopped.x);
    }

    [Fact]
    public void WithIdleSlowMotionOffLettingGoKeepsFullSpeedAndTheFighterStill()
    {
        using var rig = new FlightRig(start: Vec3.zero);
        rig.Data.setSlowWhenIdle(false);
        // The option changed after the rig had set up its controller, so the controller is told to
        // take up its control settings again.
        rig.Controller.setCtrlType();
        rig.Tw.Input.KeyDown(Key.Up);
        rig.Tw.Step(5);
        rig.Tw.Input.KeyUp(Key.Up);
        // The release needs this frame to be noticed, so the resting position is noted only after
        // it.
        rig.Tw.Step();
        Vec3 stopped = rig.Position;
        rig.Tw.Step(30);

        Assert.Equal(PlayerController.FullSpeed, rig.World.Time.timeScale);
        Assert.Equal(stopped, rig.Position);
    }

    [Fact]
    public void WhicheverMovedLastLeadsAndAHandOverIsNoSlowMotion()
    {
        using var rig = new FlightRig(start: Vec3.zero);

        // The mouse flies first, with its grab.
        rig.PressAt(new Vec3(2f, 0f, 0f));
        rig.Tw.Step();
        Assert.False(rig.Controller.isFirstPress);

        // A key takes over while the button is still held: the pointer is ignored and its grab ends.
        rig.Tw.Input.KeyDown(Key.Up);
        // The pointer jumps far to the left in the same frame as the key goes down. An x still at
        // 0 after the flight shows that the pointer had no say.
        rig.MoveTo(new Vec3(-4f, 0f, 0f));
        rig.Tw.StepSeconds(0.5f);
        AssertNear(new Vec3(0f, 0f, KeySpeed * 0.5f), rig.Position);
        Assert.True(rig.Controller.isFirstPress);

        // The button's release while the keys lead is no lift.
        rig.Tw.ReleaseMouse();
        rig.Tw.Step();
        Assert.Equal(PlayerController.FullSpeed, rig.World.Time.timeScale);

        // A new press takes the lead back with a fresh grab: no jump towards the pointer.
        Vec3 before = rig.Position;
        rig.PressAt(new Vec3(3f, 0f, -3f));
        rig.Tw.Step();
        AssertNear(before, rig.Position);
        rig.MoveTo(new Vec3(4f, 0f, -3f));
        // The pointer moves from x = 3 to x = 4, so the grab carries the fighter one unit. It
        // closes in at a gain of 10 per second, and two seconds bring it within the tolerance.
        rig.Tw.StepSeconds(2f);
        AssertNear(before + new Vec3(1f, 0f, 0f), rig.Position);
    }

    [Fact]
    public void ReboundKeysFlyAndTheirOldKeysNoLongerDo()
    {
        using var rig = new FlightRig(start: Vec3.zero);
        // Replaces the binding in slot 0 of Up, which is the one the arrow key held.
        rig.Data.setKeyBinding(FlightAction.Up, 0, Key.I);
        rig.Tw.Input.KeyDown(Key.Up);
        rig.Tw.StepSeconds(0.25f);
        Assert.Equal(Vec3.zero, rig.Position);

        rig.Tw.Input.KeyUp(Key.Up);
        rig.Tw.Input.KeyDown(Key.I);
        rig.Tw.StepSeconds(0.5f);
        AssertNear(new Vec3(0f, 0f, KeySpeed * 0.5f), rig.Position);
    }

    private static void AssertNear(Vec3 expected, Vec3 actual)
    {
        // Compares by distance, with a thousandth of a unit allowed for the rounding that adds up
        // over many frames.
        Assert.True((expected - actual).magnitude < 1e-3f, $"expected {expected}, was {actual}");
    }
}
