/*
 * Checks how MapScroller moves the map root: the delayed start, the rate that eases down frame by
 * frame, the two ways of stopping it, and the different rules of "level9". Each test builds its
 * scene through the Scroller helper, steps the world and compares the root's z with the gathered
 * scroll time multiplied by Speed. The position trails the gathered time by one frame, so expected
 * distances leave out the last frame's share.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Map;

public sealed class MapScrollerTests
{
    /// <summary>
    /// Negative, so the map moves towards lower z; at a size of one, the distance covered equals
    /// the scroll time gathered.
    /// </summary>
    private const float Speed = -1f;

    [Fact]
    public void TheScrollStartsTwoSecondsInThenEasesFrom0Point3To0Point02By0Point005AFrameAndHolds()
    {
        using var tw = new TestWorld();
        MapScroller scroller = Scroller(tw, "level1", new Vec3(0f, 0f, 5f));
        tw.StepSeconds(1.95f);
        Assert.False(scroller.canScroller);
        // The wait stops just short of two seconds and then goes on frame by frame, so the rates
        // below are sampled from the very first scrolling frame without relying on an exact frame
        // count.
        for (int frame = 0; frame < 10 && !scroller.canScroller; frame++)
        {
            tw.Step();
        }

        Assert.True(scroller.canScroller);
        // The frame that raises the flag has not moved the map yet.
        Assert.Equal(5f, scroller.transform.position.z);

        var rates = new List<float>();
        for (int frame = 0; frame < 70; frame++)
        {
            tw.Step();
            rates.Add(scroller.currentFrame);
        }

        for (int n = 0; n < 56; n++)
        {
            // Frame n = 0 gives 0.295 and n = 55 gives 0.3 - 0.28 = 0.02, which is where the
            // easing ends.
            Assert.Equal(0.3f - (0.005f * (n + 1)), rates[n], 4);
        }

        // Never a frame below the steady rate (in floats the last step lands a hair above it).
        Assert.All(rates, r => Assert.True(r >= 0.02f, $"{r} is below the steady rate"));
        Assert.All(rates.GetRange(56, 14), r => Assert.Equal(0.02f, r));

        // 56 easing frames and 14 steady ones gather 8.82 + 0.28 of scroll time; the map stands
        // where the time before the last frame put it.
        Assert.Equal(5f + ((9.10f - 0.02f) * Speed), scroller.transform.position.z, 3);
    }

    [Fact]
    public void APausedGameStopsTheScrollAndStopScrollerStopsItUntilStartScroller()
    {
        using var tw = new TestWorld();
        MapScroller scroller = Scroller(tw, "level1", Vec3.zero);
        tw.StepSeconds(2.5f);
        float z = scroller.transform.position.z;
        Assert.True(z < 0f);

        // The frame that pauses still places the map by the time gathered before it.
        tw.World.Time.timeScale = 0f;
        tw.Step();
        // Read again because the pausing frame may still have moved the map; only the thirty
        // frames after it must leave it alone.
        z = scroller.transform.position.z;
        tw.Step(30);
        Assert.Equal(z, scroller.transform.position.z, 5);

        // Time runs again before the stop, so from here on stopScroller alone holds the map.
        tw.World.Time.timeScale = 1f;
        scroller.stopScroller();
        tw.Step(30);
        Assert.Equal(z, scroller.transform.position.z, 4);

        scroller.startScroller();
        // More than one frame is needed, since the position follows the gathered time a frame
        // late.
        tw.Step(3);
        Assert.True(scroller.transform.position.z < z);
    }

    [Fact]
    public void TheClosingStageScrollsAtOnceAtTheSteadyRateWhilePausedAndHoldsTheFighter()
    {
        using var tw = new TestWorld();
        Rigidbody? fighter = null;
        MapScroller scroller = Scroller(tw, "level9", Vec3.zero, w =>
        {
            var root = new GameObject(w, "Fighter");
            fighter = root.AddComponent<Rigidbody>();
            var body = new GameObject(w, "Body") { tag = Tags.Player };
            // The tag sits on the child while the Rigidbody sits on its parent, so the scroller
            // has to get from the tagged body to the root's Rigidbody.
            body.transform.SetParent(root.transform, false);
        });
        Assert.Same(fighter, scroller.playerRigidbody);

        tw.World.Time.timeScale = 0f;
        // A velocity other than zero, so that the zero found afterwards must have been set during
        // the steps.
        fighter!.velocity = new Vec3(3f, 0f, 1f);
        tw.Step(50);

        Assert.True(scroller.canScroller);
        Assert.Equal(Vec3.zero, fighter.velocity);
        Assert.Equal(50 * 0.02f, scroller.scrollerTimer, 4);
        // Fifty frames gather 1.0 of scroll time although the time scale is zero, but the map
        // stands where 49 of them put it, at -0.98.
        Assert.Equal(49 * 0.02f * Speed, scroller.transform.position.z, 4);
    }

    private static MapScroller Scroller(TestWorld tw, string scene, Vec3 start, System.Action<World>? build = null)
    {
        MapScroller scroller = null!;
        tw.LoadScene(scene, (w, _) =>
        {
            // Runs before the scroller is added, so whatever the scroller looks up in the scene,
            // such as the fighter, already exists.
            build?.Invoke(w);
            var root = new GameObject(w, "WayMap");
            root.transform.position = start;
            scroller = root.AddComponent<MapScroller>();
            scroller.scrollSpeed = Speed;
        });
        return scroller;
    }
}
