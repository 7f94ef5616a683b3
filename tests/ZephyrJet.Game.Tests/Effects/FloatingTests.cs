/*
 * Pins down the sine swing of DFloating by stepping a TestWorld with chosen frame lengths and
 * comparing the object's position and currentAngle with hand-worked values. The Floating helper
 * places the object and sets its direction before the component wakes, because waking is when the
 * direction is made unit long. The angle grows by speed times frame length, and the position
 * follows from the sine of that angle along the direction.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class FloatingTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void WithTheDefaultsItSwingsThreeEitherWayAlongZOnceEveryTwoPiSeconds()
    {
        using var tw = new TestWorld();
        var start = new Vec3(2f, 1f, -4f);
        DFloating floating = Floating(tw, start, null);
        var zs = new List<float>();
        // Tau divided by a sixtieth is 376.99, cut to 376 frames, so the loop stops just short of
        // a full turn.
        for (int i = 0; i < (int)(MathF.Tau / Frame); i++)
        {
            tw.Step(1, Frame);
            Vec3 p = floating.transform.position;
            Assert.Equal((start.x, start.y), (p.x, p.y));
            zs.Add(p.z - start.z);
        }

        Assert.Equal(3f, zs.Max(), 2);
        Assert.Equal(-3f, zs.Min(), 2);
        int peak = zs.IndexOf(zs.Max());
        // Entry i is recorded after i + 1 frames, hence the added one. The peak belongs at a
        // quarter turn, about 1.571 seconds, give or take a frame.
        Assert.InRange((peak + 1) * Frame, (MathF.PI / 2f) - Frame, (MathF.PI / 2f) + Frame);

        // Frame 377 brings the angle to about 6.2833, just past a full turn of 6.2832, so it must
        // wrap to nearly zero while the position still matches its sine.
        tw.Step(1, Frame);
        Assert.Equal(start.z + (3f * MathF.Sin(floating.currentAngle)), floating.transform.position.z, 4);
        Assert.InRange(floating.currentAngle, 0f, 2f * Frame);
    }

    [Theory]
    [InlineData(0f, 0f, 5f, 0f, 0f, 1f)]
    [InlineData(3f, 4f, 0f, 0.6f, 0.8f, 0f)]
    [InlineData(-2f, 0f, 0f, -1f, 0f, 0f)]
    public void TheDirectionIsMadeUnitLongWhenItWakes(float x, float y, float z, float ux, float uy, float uz)
    {
        using var tw = new TestWorld();
        DFloating floating = Floating(tw, Vec3.zero, new Vec3(x, y, z));
        Assert.Equal(1f, floating.direction.magnitude, 5);
        Assert.Equal((ux, uy, uz), (floating.direction.x, floating.direction.y, floating.direction.z));

        // A quarter turn puts it a full length out along that direction.
        tw.Step(16, MathF.PI / 32f);
        Assert.Equal(floating.Length, Vec3.Distance(floating.transform.position, Vec3.zero), 4);
    }

    [Fact]
    public void TheAngleLosesOneFullTurnWhenAStepCarriesItPastOne()
    {
        using var tw = new TestWorld();
        DFloating floating = Floating(tw, Vec3.zero, null);
        // Starting at 6.2, one step gives 6.2625, still below a full turn; the second gives 6.325,
        // which is past it and loses one turn.
        floating.currentAngle = 6.2f;
        tw.Step(1, 0.0625f);
        Assert.Equal(6.2625f, floating.currentAngle, 4);
        tw.Step(1, 0.0625f);
        Assert.Equal(6.325f - DFloating.FullTurn, floating.currentAngle, 4);

        // A step of more than two turns still takes off only one.
        floating.speed = 240f;
        tw.Step(1, 0.0625f);
        Assert.Equal(6.325f - DFloating.FullTurn + 15f - DFloating.FullTurn, floating.currentAngle, 4);
    }

    private static DFloating Floating(TestWorld tw, Vec3 at, Vec3? direction)
    {
        var go = new GameObject(tw.World, "Float");
        go.transform.position = at;
        DFloating floating;
        // The direction is assigned before the Construct scope closes, so the component wakes with
        // it already in place; a null direction keeps the component's default.
        using (tw.World.Construct())
        {
            floating = go.AddComponent<DFloating>();
            if (direction is Vec3 d)
            {
                floating.direction = d;
            }
        }

        return floating;
    }
}
