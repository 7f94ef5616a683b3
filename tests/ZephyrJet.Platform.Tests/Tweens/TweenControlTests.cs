/*
 * Checks how running tweens are controlled, through the handle a tween method returns and through
 * the world's tween system, which finds tweens by their target. The tests start tweens, step time
 * with Run or Step, then kill, pause, rewind or restart them and compare positions, handle flags
 * and the count of live tweens. Later tests cover the life of a tween: reuse of pooled bodies,
 * destroyed targets, and callbacks that start, kill or restart tweens or throw. Linear easing is
 * set where a position is read midway, so that it follows directly from the elapsed time.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tweens;
using Xunit;
using static ZephyrJet.Platform.Tests.Tweens.TweenAssert;

namespace ZephyrJet.Platform.Tests.Tweens;

public sealed class TweenControlTests
{
    /// <summary>
    /// Kill matches the exact target and returns how many tweens it stopped, here two. The child's
    /// tween has its own target and runs on: 0.75 s of a 40 degree turn gives 30, while the parent
    /// stays at 5.
    /// </summary>
    [Fact]
    public void KillByTargetStopsOnlyThatObjectsTweensWhereTheyStand()
    {
        using var tw = new TestWorld();
        Transform parent = Place(tw, "boss", Vec3.zero);
        Transform child = Place(tw, "skin", Vec3.zero);
        child.SetParent(parent);
        Tween move = parent.DoMoveX(10f, 1f).SetEase(Ease.Linear);
        Tween turn = parent.DoRotate(new Vec3(0f, 90f, 0f), 1f);
        Tween bank = child.DoLocalRotate(new Vec3(0f, 0f, 40f), 1f).SetEase(Ease.Linear);

        tw.Run(0.5f);
        Assert.Equal(2, tw.World.Tweens().Kill(parent));
        tw.Run(0.25f);

        Near(5f, parent.position.x);
        Assert.False(move.IsActive);
        Assert.False(turn.IsActive);
        Assert.True(bank.IsPlaying);
        Near(30f, child.localEulerAngles.z);
    }

    /// <summary>
    /// Completing jumps to the end of the last loop; three yoyo loops are an odd number, so that is
    /// 10 and not the start. An endless tween has no end to jump to: it is killed without its
    /// completion, which would have added 10 to the count.
    /// </summary>
    [Fact]
    public void KillWithCompleteJumpsToTheEndAndRaisesCompletion()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        int completions = 0;
        t.DoMoveX(10f, 1f).SetLoops(3, LoopType.Yoyo).OnComplete(() => completions++);
        Tween endless = t.DoScale(2f, 1f).SetLoops(-1).OnComplete(() => completions += 10);

        tw.Run(0.2f);
        tw.World.Tweens().Kill(t, complete: true);

        Near(10f, t.position.x);
        Assert.Equal(1, completions);
        Assert.False(endless.IsActive);
    }

    [Fact]
    public void PauseAndPlayByTargetHoldAndResumeFromTheSamePlace()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        Tween tween = t.DoMoveX(10f, 1f).SetEase(Ease.Linear);

        tw.Run(0.25f);
        tw.World.Tweens().Pause(t);
        tw.Run(1f);
        Near(2.5f, t.position.x);
        Assert.False(tween.IsPlaying);

        tw.World.Tweens().Play(t);
        tw.Run(0.25f);
        Near(5f, t.position.x);
    }

    /// <summary>
    /// After 1 s the tween has spent its 0.5 s delay and half its move. Rewind puts x back to 2 and
    /// leaves the tween paused. A quarter second after Restart, x is still 2 if the delay is played
    /// again, or 2 + 2.5 if it is skipped.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 2.5f)]
    public void RewindPutsTheStartBackPausedAndRestartPlaysTheDelayAgainWhenAsked(bool includeDelay, float xAfterQuarterSecond)
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", new Vec3(2f, 0f, 0f));
        Tween tween = t.DoMoveX(12f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        tw.Run(1f);

        tw.World.Tweens().Rewind(t, includeDelay);
        Near(2f, t.position.x);
        tw.Run(0.5f);
        Near(2f, t.position.x);
        Assert.False(tween.IsPlaying);

        tw.World.Tweens().Restart(t, includeDelay);
        tw.Run(0.25f);
        Near(2f + xAfterQuarterSecond, t.position.x);
    }

    /// <summary>
    /// Auto-kill would free the tween on completion and leave nothing to restart. Kept alive, the
    /// same tween completes a second time and still counts as live after that.
    /// </summary>
    [Fact]
    public void WithoutAutoKillACompletedTweenStaysForARestart()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        int completions = 0;
        Tween kept = t.DoMoveX(10f, 1f).SetEase(Ease.Linear).SetAutoKill(false).OnComplete(() => completions++);

        tw.Run(1.5f);
        Assert.True(kept.IsActive);
        Assert.True(kept.IsComplete);
        Assert.False(kept.IsPlaying);

        kept.Restart();
        tw.Run(0.5f);
        Near(5f, t.position.x);
        tw.Run(1f);
        Assert.Equal(2, completions);
        Assert.Equal(1, tw.World.Tweens().Count);
    }

    [Fact]
    public void AStaleHandleIsIgnoredAfterItsTweenWasReusedByAnother()
    {
        using var tw = new TestWorld();
        Transform a = Place(tw, "a", Vec3.zero);
        Transform b = Place(tw, "b", Vec3.zero);
        Tween old = a.DoMoveX(10f, 1f).SetEase(Ease.Linear);
        old.Kill();
        // The body goes back to the pool during this step, so it has to come before the next tween
        // is made.
        tw.Step(1, Frame);

        // The only tween body in the pool now serves the new tween.
        Tween fresh = b.DoMoveX(10f, 1f).SetEase(Ease.Linear);
        // Any of these three calls would halt the new tween if the old handle still reached the
        // shared body; reaching x = 5 shows that none did.
        old.timeScale = 0f;
        old.Pause();
        old.Kill();
        tw.Run(0.5f);

        Assert.False(old.IsActive);
        Assert.Null(old.Target);
        Assert.True(fresh.IsPlaying);
        Near(5f, b.position.x);
        Assert.False(default(Tween).IsActive);
    }

    [Fact]
    public void TweensOfListsTheLiveTweensOfATarget()
    {
        using var tw = new TestWorld();
        Transform a = Place(tw, "a", Vec3.zero);
        Transform b = Place(tw, "b", Vec3.zero);
        Tween move = a.DoMoveX(1f, 1f);
        a.DoScale(2f, 1f).Kill();
        b.DoMoveX(1f, 1f);

        var found = new List<Tween>();
        tw.World.Tweens().TweensOf(a, found);

        Assert.Single(found);
        Assert.Same(a, found[0].Target);
        // Killing through the listed handle ends move as well, so the list holds a handle to that
        // very tween; the killed scale tween and the tween on b are left out.
        found[0].Kill();
        Assert.False(move.IsActive);
    }

    [Fact]
    public void ATweenOfADestroyedObjectDiesSilently()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        float alpha = 0f;
        bool called = false;
        Tween move = t.DoMoveX(10f, 1f).OnComplete(() => called = true);
        // A tween made with To has no object of its own; SetTarget ties its life to the
        // GameObject, while move is tied to the Transform.
        Tween fade = tw.World.Tweens().To(() => alpha, v => alpha = v, 1f, 1f).SetTarget(t.gameObject).OnUpdate(() => called = true);

        tw.World.DestroyImmediate(t.gameObject);
        tw.Run(2f);

        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.False(called);
        Assert.Equal(0, tw.World.Tweens().Count);
    }

    [Fact]
    public void ACompletionMayStartANewTweenOnTheSameTargetAndKillOthers()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "plane", Vec3.zero);
        Transform other = Place(tw, "other", Vec3.zero);
        Tween next = default;
        // Lasts 4 s, so it is still under way when the completion at 1 s kills it.
        Tween otherMove = other.DoMoveX(10f, 4f).SetEase(Ease.Linear);
        Tween first = t.DoMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            tw.World.Tweens().Kill(other);
            next = t.DoMoveZ(5f, 1f).SetEase(Ease.Linear);
        });

        tw.Run(1.5f);

        Assert.False(first.IsActive);
        Assert.False(otherMove.IsActive);
        Assert.True(next.IsPlaying);
        Near(10f, t.position.x);
        // The new tween has had about 0.5 s of its 1 s, near z = 2.5; the range leaves room for it
        // starting a frame later.
        Assert.InRange(t.position.z, 2f, 3f);
        tw.Run(1f);
        Near(new Vec3(10f, 0f, 5f), t.position);
    }

    /// <summary>
    /// A zero-length tween completes on its first step. If one made in a callback ran in the same
    /// frame, this chain would never end; instead three frames give three completions, with a
    /// fourth tween waiting.
    /// </summary>
    [Fact]
    public void ATweenMadeByACallbackFirstMovesOnTheNextFrame()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        int completions = 0;
        void Chain() => t.DoMoveX(completions, 0f).OnComplete(() =>
        {
            completions++;
            Chain();
        });
        Chain();

        tw.Step(3, Frame);

        Assert.Equal(3, completions);
        Assert.Equal(1, tw.World.Tweens().Count);
    }

    [Fact]
    public void ACompletionThatRestartsItsOwnTargetKeepsTheTweenAlive()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "a", Vec3.zero);
        int completions = 0;
        Tween tween = t.DoMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            // Only the first completion restarts. The restart has to win over the auto-kill that
            // would follow; the second completion goes without one and the tween is freed.
            if (++completions == 1)
            {
                tw.World.Tweens().Restart(t);
            }
        });

        tw.Run(1.5f);
        Assert.True(tween.IsPlaying);
        Assert.InRange(t.position.x, 4f, 5.1f);
        tw.Run(1f);
        Assert.Equal(2, completions);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheOtherTweensGoOn()
    {
        // Built by hand because RethrowExceptions must be off: the exception then ends up in the
        // log instead of stopping the tick.
        var world = new World(new WorldOptions { RethrowExceptions = false });
        Transform a = new GameObject(world, "a").transform;
        Transform b = new GameObject(world, "b").transform;
        a.DoMoveX(1f, 0.1f).OnComplete(() => throw new System.InvalidOperationException("boom"));
        b.DoMoveX(10f, 1f).SetEase(Ease.Linear);

        for (int i = 0; i < 10; i++)
        {
            world.Tick(Frame);
        }

        Assert.Contains(world.Log.Recent(), l => l.Level == LogLevel.Error && l.Text.Contains("tween callback on 'a': boom", System.StringComparison.Ordinal));
        Near(5f, b.position.x);
        // The tween whose callback threw is gone too; just b's is left, halfway after ten frames.
        Assert.Equal(1, world.Tweens().Count);
    }
}
