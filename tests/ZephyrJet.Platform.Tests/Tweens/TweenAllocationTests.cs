/*
 * Checks that stepping, killing and remaking tweens stops allocating once their pools are warm.
 * Launch gives an object three endless tweens, and Frames steps the tween system and then replaces
 * the tweens of one object per frame, going round the array. The same loop runs first unmeasured
 * and then with a FrameAllocations that brackets each frame.
 */
using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tweens;
using Xunit;
using static ZephyrJet.Platform.Tests.Tweens.TweenAssert;

namespace ZephyrJet.Platform.Tests.Tweens;

public sealed class TweenAllocationTests
{
    private static readonly Vec3[] Patrol = { new(2f, 0f, 3f), new(-2f, 0f, 6f), new(1f, 0f, 9f), new(0f, 0f, 12f) };

    private int waypoints;

    [Fact]
    public void SteppingAndRemakingTweensAllocatesNothingOnceThePoolsAreWarm()
    {
        using var tw = new TestWorld();
        var tweens = tw.World.Tweens();
        // Created once and passed to each launch, since a new delegate per launch would itself
        // count as garbage.
        Action<int> onWaypoint = i => waypoints += i;
        var planes = new Transform[40];
        for (int i = 0; i < planes.Length; i++)
        {
            planes[i] = Place(tw, "plane", new Vec3(i, 0f, 0f));
        }

        void Launch(Transform t)
        {
            t.DoPath(Patrol, 6f).SetSpeedBased().SetEase(Ease.Linear).SetLookAt(0.01f).SetOptions(false, AxisConstraint.Z)
                .SetLoops(-1, LoopType.Yoyo).OnWaypointChange(onWaypoint);
            t.DoLocalRotate(new Vec3(0f, 0f, 30f), 0.5f).SetLoops(-1, LoopType.Yoyo);
            t.DoScale(2f, 0.3f).SetLoops(-1, LoopType.Restart);
        }

        void Frames(int count, FrameAllocations? measured = null)
        {
            for (int f = 0; f < count; f++)
            {
                measured?.Begin();
                tweens.TweenStep(Frame, Frame);
                Transform t = planes[f % planes.Length];
                tweens.Kill(t);
                Launch(t);
                measured?.End();
            }
        }

        foreach (Transform t in planes)
        {
            Launch(t);
        }

        // With 40 objects, 200 frames replace each one's tweens five times before measuring
        // starts.
        Frames(200);
        var steady = new FrameAllocations();
        Frames(400, steady);

        Assert.True(steady.Steady, steady.ToString());
        // Killing must remove what Launch adds again, so the total stays at 40 * 3 = 120.
        Assert.Equal(planes.Length * 3, tweens.Count);
        Assert.True(waypoints > 0);
    }
}
