/*
 * Launches bullets into a headless world and checks that flight and transform agree in both
 * directions. Tests build their own TestWorld, fire through the private Launch helper, step a
 * counted number of frames and compare the position with a sum worked out by hand; the hashing
 * test compares two worlds with each other instead. At 0.1 units a frame, 10 frames make 1 unit.
 * Headings 0, 90 and 180 run along +z, -x and -z.
 */
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Shots;

/// <summary>
/// The bullet system keeps a straight-flying bullet's position without writing its transform:
/// whoever reads the transform still sees where the flight took it, and a change made to it
/// from outside takes effect with the flight going on from there.
/// </summary>
public sealed class PatternBulletTransformTests
{
    /// <summary>
    /// MovedLocally has no case label in the switch below and runs through its default, so a value
    /// added here is treated as a local move until it gets its own case.
    /// </summary>
    public enum Change
    {
        Turned,
        Scaled,
        GivenAChild,
        HungUnderAHolder,
        MovedLocally,
    }

    [Fact]
    public void EveryReadOfAFlyingBulletsTransformSeesItsFlightFrameByFrame()
    {
        using var tw = new TestWorld(1);
        PatternBullet bullet = Launch(tw.World, Vec3.zero, 90f);
        Transform t = bullet.transform;
        int seen = t.ChangeCount;
        for (int frame = 1; frame <= 30; frame++)
        {
            tw.Step();
            var expected = new Vec3(-0.1f * frame, 0f, 0f);
            Assert.True(Vec3.Distance(t.position, expected) < 1e-4f, $"frame {frame} at {t.position}");
            // The bullet has no parent, so local and world position must match exactly, not just
            // within a tolerance.
            Assert.Equal(t.position, t.localPosition);
            Assert.Equal(t.position, t.TransformPoint(Vec3.zero));
            // The count has to differ after every frame, or a reader that compares counts to spot
            // movement would miss the flight.
            Assert.NotEqual(seen, t.ChangeCount);
            seen = t.ChangeCount;
        }
    }

    [Fact]
    public void TwoWorldsPlayingTheSameBulletsHashAlikeAndSeeTheirMoves()
    {
        using var a = new TestWorld(7);
        using var b = new TestWorld(7);
        Launch(a.World, Vec3.zero, 45f);
        Launch(b.World, Vec3.zero, 45f);
        ulong before = a.World.StateHash();
        a.Step(20);
        b.Step(20);

        Assert.Equal(a.World.StateHash(), b.World.StateHash());
        Assert.NotEqual(before, a.World.StateHash());
    }

    [Theory]
    [InlineData(Change.Turned)]
    [InlineData(Change.Scaled)]
    [InlineData(Change.GivenAChild)]
    [InlineData(Change.HungUnderAHolder)]
    [InlineData(Change.MovedLocally)]
    public void AChangeFromOutsideKeepsThePositionTheFlightReachedAndTheFlightGoesOn(Change change)
    {
        using var tw = new TestWorld(1);
        PatternBullet bullet = Launch(tw.World, new Vec3(0f, 0f, 1f), 0f);
        Transform t = bullet.transform;
        tw.Step(10);
        // Launched from z = 1 along +z: 10 frames of 0.1 bring it to z = 2.
        var reached = new Vec3(0f, 0f, 2f);
        var child = new GameObject(tw.World, "glow");
        var holder = new GameObject(tw.World, "holder");
        holder.transform.position = new Vec3(5f, 0f, 0f);
        Vec3 from = reached;
        switch (change)
        {
            case Change.Turned:
                // A turn changes the facing but not the course: the bullet is still expected to
                // gain 1 along +z afterwards.
                t.rotation = Quat.Euler(0f, 30f, 0f);
                break;
            case Change.Scaled:
                t.localScale = new Vec3(2f, 2f, 2f);
                break;
            case Change.GivenAChild:
                child.transform.SetParent(t, false);
                child.transform.localPosition = new Vec3(1f, 0f, 0f);
                break;
            case Change.HungUnderAHolder:
                // SetParent without a second argument keeps the world position, so the holder's
                // offset of 5 along x must not show up in the bullet's place.
                t.SetParent(holder.transform);
                break;
            default:
                // The one change that moves the bullet: 2 + 3 = 5, and the flight then goes on
                // from there to 6.
                t.localPosition += new Vec3(0f, 0f, 3f);
                from = new Vec3(0f, 0f, 5f);
                break;
        }

        Assert.True(Vec3.Distance(t.position, from) < 1e-4f, $"after the change at {t.position}");
        tw.Step(10);
        Vec3 now = from + new Vec3(0f, 0f, 1f);
        Assert.True(Vec3.Distance(t.position, now) < 1e-4f, $"10 frames on at {t.position}");
        if (change == Change.GivenAChild)
        {
            Assert.True(Vec3.Distance(child.transform.position, now + new Vec3(1f, 0f, 0f)) < 1e-4f, $"child at {child.transform.position}");
        }
    }

    [Fact]
    public void ALandedBulletKeepsWhereItStoppedAndMovesOnlyByHand()
    {
        using var tw = new TestWorld(1);
        PatternBullet bullet = Launch(tw.World, Vec3.zero, 180f);
        tw.Step(10);
        // Disabling the component ends the flight, so the next 10 frames add nothing to the z = -1
        // reached by the first 10.
        bullet.enabled = false;
        tw.Step(10);
        Transform t = bullet.transform;
        Assert.True(Vec3.Distance(t.position, new Vec3(0f, 0f, -1f)) < 1e-4f, $"at {t.position}");

        t.position = new Vec3(4f, 0f, 4f);
        tw.Step();
        Assert.Equal(new Vec3(4f, 0f, 4f), t.position);
    }

    /// <summary>A bullet at <paramref name="at"/> flying at 6 units/s (0.1 a frame) along the heading.</summary>
    private static PatternBullet Launch(World world, Vec3 at, float heading)
    {
        var go = new GameObject(world, "bullet");
        // Placed before the launch, because the flight starts from where the transform stands at
        // that moment.
        go.transform.position = at;
        PatternBullet bullet = go.AddComponent<PatternBullet>();
        bullet.Launch(new BulletMotion { Heading = heading, Speed = 6f, Plane = ShotPlane.XZ });
        return bullet;
    }
}
