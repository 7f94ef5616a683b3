/*
 * Checks when tweens start, loop and end, and how fast their time runs. The tests move one object
 * along an axis, step the world with Run and compare its position with the value worked out from
 * elapsed time, delay, loops, time scale or speed. Easing is linear except in the test of easing
 * itself, so a position reads directly as time played. Some tests also count callbacks or read the
 * handle's duration and flags.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tweens;
using Xunit;
using static ZephyrJet.Platform.Tests.Tweens.TweenAssert;

namespace ZephyrJet.Platform.Tests.Tweens;

public sealed class TweenTimingTests
{
    [Fact]
    public void AMoveStartsFromWhereTheObjectStandsWhenItsDelayEnds()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        t.DoMove(new Vec3(10f, 0f, 0f), 1f).SetEase(Ease.Linear).SetDelay(0.5f);

        tw.Run(0.25f);
        Near(Vec3.zero, t.position);

        // Moved during the delay: the start is read when the delay ends, so half the move from 6
        // to 10 gives 8. A start read at creation would give 5.
        t.position = new Vec3(6f, 0f, 0f);
        tw.Run(0.25f + 0.5f);
        Near(new Vec3(8f, 0f, 0f), t.position);
    }

    /// <summary>
    /// At 1.5 s the second loop is half done: Restart gives 5 and Incremental, which goes on from
    /// 10 to 20, gives 15. Yoyo runs backwards in even loops, so two loops end at 0 and three at
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5f, 5f, 10f)]
    [InlineData(LoopType.Restart, 3, 2.25f, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 7.5f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 2.25f, 2.5f, 10f)]
    [InlineData(LoopType.Incremental, 2, 1.5f, 15f, 20f)]
    public void LoopsPlayTheirKindAndEndWhereTheLastLoopEnds(LoopType type, int loops, float at, float xThen, float xAtEnd)
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        int steps = 0;
        int completions = 0;
        Tween tween = t.DoMoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnStepComplete(() => steps++).OnComplete(() => completions++);

        tw.Run(at);
        Near(xThen, t.position.x);

        // Runs two frames past the end of the last loop.
        tw.Run(loops - at + 0.1f);
        Near(xAtEnd, t.position.x);
        // The last loop raises the step callback as well as the completion.
        Assert.Equal((loops, 1), (steps, completions));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void EndlessYoyoKeepsGoingBackAndForth()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        bool completed = false;
        Tween tween = t.DoMoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);

        // Ten loops are over and the eleventh runs forwards, giving 2.5; a second later the
        // twelfth runs back, giving 7.5.
        tw.Run(10.25f);
        Near(2.5f, t.position.x);
        tw.Run(1f);
        Near(7.5f, t.position.x);
        Assert.True(tween.IsPlaying);
        Assert.False(completed);
    }

    [Theory]
    [InlineData(1f, false, 5f)]
    [InlineData(0.2f, false, 1f)]
    [InlineData(0f, false, 0f)]
    [InlineData(0f, true, 5f)]
    [InlineData(0.2f, true, 5f)]
    public void TweensRunInScaledTimeUnlessToldToIgnoreIt(float timeScale, bool ignoreTimeScale, float expectedX)
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        tw.World.Time.timeScale = timeScale;
        t.DoMoveX(10f, 1f).SetEase(Ease.Linear).SetUpdate(ignoreTimeScale);

        tw.Run(0.5f);
        Near(expectedX, t.position.x);
    }

    [Fact]
    public void ATweensOwnTimeScaleCanChangeWhileItRuns()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        Tween tween = t.DoMoveX(10f, 1f).SetEase(Ease.Linear);

        tw.Run(0.5f);
        // Applies from here on: 0.5 s at full speed and 0.5 s at half speed make 0.75 s of the
        // move.
        tween.timeScale = 0.5f;
        tw.Run(0.5f);
        Near(7.5f, t.position.x);

        tween.timeScale = 0f;
        tw.Run(1f);
        Near(7.5f, t.position.x);
        // A scale of zero holds the tween in place but, unlike Pause, leaves it playing.
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void EaseShapesTheWayNotTheTime()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        Tween tween = t.DoMove(new Vec3(0f, 0f, 8f), 2f).SetEase(Ease.InCubic);

        tw.Run(1f);
        // Half the time cubed is 0.125, and 0.125 of 8 is 1; Elapsed still counts plain seconds.
        Near(1f, t.position.z);
        Near(2f, tween.Duration);
        Near(1f, tween.Elapsed);
    }

    [Fact]
    public void ASpeedBasedMoveTakesItsDistanceOverItsSpeed()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", new Vec3(0f, 0f, 10f));
        var done = new List<float>();
        // From 10 to -6 is a distance of 16, which at 4 units a second takes 4 s. The completion
        // must be missing at 3.95 s and present at 4.1 s.
        Tween tween = t.DoMoveZ(-6f, 4f).SetSpeedBased().SetEase(Ease.Linear).OnComplete(() => done.Add(tw.World.Time.time));

        tw.Step(1, Frame);
        Near(4f, tween.Duration);
        tw.Run(3.9f);
        Assert.Empty(done);
        tw.Run(0.1f + Frame);
        Assert.Single(done);
        Near(new Vec3(0f, 0f, -6f), t.position);
    }
}
