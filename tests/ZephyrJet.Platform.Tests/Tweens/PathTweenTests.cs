/*
 * Moves transforms along paths and checks position, heading, timing and callbacks at moments
 * worked out by hand. A path starts where the transform stands, and that start is not among the
 * waypoints passed in: knot 0 is the start and knot k is waypoints[k - 1]. Most set-ups use linear
 * easing, so distance grows evenly with time, and with SetSpeedBased the number given to DoPath is
 * a speed and not a duration. One test builds a PathCurve directly, without a world or a tween.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tweens;
using Xunit;
using static ZephyrJet.Platform.Tests.Tweens.TweenAssert;

namespace ZephyrJet.Platform.Tests.Tweens;

public sealed class PathTweenTests
{
    /// <summary>An L: 3 units along x, then 4 along z; 7 units long from the origin.</summary>
    private static readonly Vec3[] LPath = { new(3f, 0f, 0f), new(3f, 0f, 4f) };

    [Fact]
    public void ASpeedBasedPathTakesItsLengthOverItsSpeed()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "plane", Vec3.zero);
        int completions = 0;
        Tween tween = t.DoPath(LPath, 2f, PathType.Linear).SetSpeedBased().SetEase(Ease.Linear).OnComplete(() => completions++);

        // 1.75 s at 2 units/s is 3.5 units: the 3 along x, then 0.5 up the second leg. The whole
        // path takes 7 / 2 = 3.5 s.
        tw.Run(1.75f);
        Near(3.5f, tween.Duration);
        Near(new Vec3(3f, 0f, 0.5f), t.position);

        // Brings the time to 3.45 s, just short of the end; the next 0.1 s crosses it.
        tw.Run(1.7f);
        Assert.Equal(0, completions);
        tw.Run(0.1f);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
        Near(new Vec3(3f, 0f, 4f), t.position);
    }

    [Fact]
    public void ACatmullRomCurvePassesThroughEveryKnot()
    {
        var curve = new PathCurve();
        Vec3 start = new(-2f, 0f, -3f);
        Vec3[] waypoints = { new(1f, 0f, 5f), new(4f, 1f, 2f), new(2f, 0f, -6f), new(9f, 0f, 0f) };
        curve.Build(start, waypoints, Vec3.zero, PathType.CatmullRom, closedPath: false, samplesPerSegment: 10);

        Near(start, curve.Evaluate(0f));
        for (int k = 1; k <= waypoints.Length; k++)
        {
            Near(waypoints[k - 1], curve.Evaluate(curve.KnotFraction(k)));
        }

        // An open curve ends at its last waypoint, so the fourth knot sits at exactly 1.
        Assert.True(curve.KnotFraction(1) > 0f && curve.KnotFraction(4) == 1f);
    }

    [Fact]
    public void AClosedCurveReachesEachCornerOfASquareAtItsShareOfTheTime()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "boat", Vec3.zero);
        Vec3[] corners = { new(4f, 0f, 0f), new(4f, 0f, 4f), new(0f, 0f, 4f) };
        // Closing the path adds a fourth side back to the start. Four equal sides share the 8 s,
        // so corner k is due at 2k seconds.
        Tween tween = t.DoPath(corners, 8f).SetOptions(closePath: true).SetEase(Ease.Linear);
        tw.Step(1, Frame);

        for (int k = 0; k < 4; k++)
        {
            tween.Goto(k * 2f);
            Near(k == 0 ? Vec3.zero : corners[k - 1], t.position);
        }

        tween.Goto(7f);
        // At 7 s the boat is halfway along the side from (0, 0, 4) to the origin. The square lies
        // at x > 0, so a negative x is outside it.
        Assert.True(t.position.x < 0f, "the closing side bulges outwards like the others");
        tween.Goto(8f);
        Near(Vec3.zero, t.position);
    }

    [Fact]
    public void MovementAlongACurveKeepsAnEvenSpeedOverShortAndLongSegments()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "plane", Vec3.zero);
        // The stretches are about 1, 10 and 1 units long. Giving them equal time would make the
        // middle one roughly ten times as fast.
        Vec3[] zigzag = { new(1f, 0f, 0f), new(1f, 0f, 10f), new(2f, 0f, 10f) };
        t.DoPath(zigzag, 4f).SetEase(Ease.Linear);

        var steps = new List<float>();
        Vec3 last = t.position;
        // 390 steps of 0.01 s stop at 3.9 s of the 4, so no cut-off last step enters the
        // comparison.
        for (int i = 0; i < 390; i++)
        {
            tw.Step(1, 0.01f);
            steps.Add(Vec3.Distance(last, t.position));
            last = t.position;
        }

        steps.Sort();
        Assert.True(steps[^1] / steps[0] < 1.05f, $"steps from {steps[0]} to {steps[^1]}");
    }

    /// <summary>
    /// Index 0 is the start. Restart reports it again on each pass, while Yoyo reports a turning
    /// point once, not once as an end and again as a beginning.
    /// </summary>
    [Theory]
    [InlineData(1, LoopType.Restart, new[] { 0, 1, 2, 3 })]
    [InlineData(2, LoopType.Restart, new[] { 0, 1, 2, 3, 0, 1, 2, 3 })]
    [InlineData(2, LoopType.Yoyo, new[] { 0, 1, 2, 3, 2, 1, 0 })]
    [InlineData(3, LoopType.Yoyo, new[] { 0, 1, 2, 3, 2, 1, 0, 1, 2, 3 })]
    public void WaypointCallbacksComeOnceEachInTheOrderReached(int loops, LoopType type, int[] expected)
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "plane", Vec3.zero);
        Vec3[] line = { new(1f, 0f, 0f), new(2f, 0f, 0f), new(5f, 0f, 0f) };
        var reached = new List<int>();
        t.DoPath(line, 10f, PathType.Linear).SetSpeedBased().SetEase(Ease.Linear).SetLoops(loops, type).OnWaypointChange(reached.Add);

        // The line is 5 units at 10 units/s, so a pass takes 0.5 s; the extra 0.2 s would expose
        // callbacks that come after the end.
        tw.Run(loops * 0.5f + 0.2f);

        Assert.Equal(expected, reached);
    }

    [Fact]
    public void LookAheadFacesAlongEachStraightStretchAndKeepsTheLastHeading()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "plane", Vec3.zero);
        t.DoPath(LPath, 1f, PathType.Linear).SetSpeedBased().SetEase(Ease.Linear).SetLookAt(0.01f);

        tw.Run(1.5f);
        Near(new Vec3(1f, 0f, 0f), t.forward);
        // At 1 unit/s, 5.5 s is 2.5 units into the z leg.
        tw.Run(4f);
        Near(new Vec3(0f, 0f, 1f), t.forward);
        // Now past the end at 7 s, where there is no path ahead to look along; the heading of the
        // last stretch has to stay.
        tw.Run(3f);
        Near(new Vec3(3f, 0f, 4f), t.position);
        Near(new Vec3(0f, 0f, 1f), t.forward);
    }

    [Fact]
    public void ALockedAxisKeepsItsAngleWhileThePathTurnsTheOthers()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "plane", Vec3.zero);
        t.localEulerAngles = new Vec3(0f, 0f, 30f);
        // The first leg runs along +x, which asks for a yaw of 90; the 30 degrees about z set
        // beforehand must survive that turn.
        t.DoPath(LPath, 1f, PathType.Linear).SetSpeedBased().SetEase(Ease.Linear).SetLookAt(0.01f).SetOptions(false, AxisConstraint.Z);

        tw.Run(1.5f);

        Near(90f, t.eulerAngles.y, 0.01f);
        Near(30f, t.eulerAngles.z, 0.01f);
    }

    [Fact]
    public void ALocalPathRidesAlongWithItsMovingParent()
    {
        using var tw = new TestWorld();
        Transform segment = Place(tw, "segment", new Vec3(0f, 0f, 20f));
        Transform boat = Place(tw, "boat", Vec3.zero);
        boat.SetParent(segment, false);
        boat.localPosition = new Vec3(1f, 0f, 0f);
        Vec3[] local = { new(1f, 0f, 4f) };
        boat.DoLocalPath(local, 1f, PathType.Linear).SetSpeedBased().SetEase(Ease.Linear);

        for (int i = 0; i < 40; i++)
        {
            // Over 40 frames the parent goes from z = 20 to 16 while the boat covers 2 units
            // locally, so its world z is 16 + 2 = 18.
            segment.position += new Vec3(0f, 0f, -0.1f);
            tw.Step(1, Frame);
            if (i == 39)
            {
                Near(new Vec3(1f, 0f, 2f), boat.localPosition);
                Near(new Vec3(1f, 0f, 18f), boat.position);
            }
        }

        tw.Run(3f);
        Near(new Vec3(1f, 0f, 4f), boat.localPosition);
        Near(new Vec3(1f, 0f, 20f), boat.position);
    }

    /// <summary>
    /// The transform is moved while the tween is paused, and the path must start from the new
    /// place: from (0, 0, 1) to (4, 0, 1) is 4 units, or 2 s a pass at 2 units/s.
    /// </summary>
    [Fact]
    public void AnEndlessYoyoPathPausedAtOnceWaitsThenShuttlesForEver()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "boat", new Vec3(0f, 0f, 0f));
        int completions = 0;
        Tween tween = t.DoPath(new[] { new Vec3(4f, 0f, 1f) }, 2f).SetSpeedBased().SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo).SetLookAt(0.01f).OnComplete(() => completions++);
        tween.Pause();
        t.position = new Vec3(0f, 0f, 1f);
        tw.Run(1f);
        Near(new Vec3(0f, 0f, 1f), t.position);

        tween.Play();
        // 11 passes take 22 s. The twelfth runs backwards, and 1 s into it the boat is at x = 4 -
        // 2 = 2, facing -x. With -1 loops there is no end, hence no completion.
        tw.Run(23f);
        Near(new Vec3(2f, 0f, 1f), t.position);
        Near(new Vec3(-1f, 0f, 0f), t.forward);
        Assert.Equal(0, completions);
        Assert.True(tween.IsPlaying);
    }
}
