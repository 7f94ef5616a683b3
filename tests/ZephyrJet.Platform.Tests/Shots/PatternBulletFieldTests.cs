/*
 * Fires pooled bullets from the origin inside a small box and counts frames until the bullet
 * system sends them back. Fire takes a clone from the scene's pool, makes sure it carries a
 * DespawnCounter and launches it; the tests then step the world and compare the bullet's state,
 * the pool's state and the count. The field has to be set on the system of the same scene, and
 * setting it to null lifts the limit.
 */
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;
using Xunit;

namespace ZephyrJet.Platform.Tests.Shots;

/// <summary>Bullets that fly out of the bullet system's field go back to their pool, as those that left the screen do.</summary>
public sealed class PatternBulletFieldTests
{
    // 6 units/s: 0.1 a frame, so a bullet from the origin crosses an edge 1.05 away between frames 10 and 11.
    private const float Speed = 6f;

    /// <summary>
    /// The second argument is the full size, so 2.1 puts each edge 1.05 from the centre.
    /// </summary>
    private static readonly Bounds Field = new(Vec3.zero, new Vec3(2.1f, 2.1f, 2.1f));

    [Theory]
    [InlineData(ShotPlane.XZ, 0f)]
    [InlineData(ShotPlane.XZ, 90f)]
    [InlineData(ShotPlane.XZ, 180f)]
    [InlineData(ShotPlane.XY, 270f)]
    public void ABulletIsReleasedOnTheFrameItLeavesTheFieldAndNotBefore(ShotPlane plane, float heading)
    {
        using var scene = new ShotScene();
        scene.World.PatternBullets().Field = Field;
        (PatternBullet bullet, DespawnCounter despawns) = Fire(scene, heading, plane);

        scene.Tw.Step(10);
        Assert.True(bullet.IsFlying);
        Assert.True(scene.Pool.IsSpawned(bullet.transform));

        scene.Tw.Step();
        Assert.False(bullet.IsFlying);
        Assert.False(scene.Pool.IsSpawned(bullet.transform));
        Assert.Equal(1, despawns.Count);
        Assert.Equal(0, scene.World.PatternBullets().FlyingCount);
    }

    [Fact]
    public void APausedGameHoldsABulletOnTheEdgeUntilItMovesOn()
    {
        using var scene = new ShotScene();
        scene.World.PatternBullets().Field = Field;
        (PatternBullet bullet, _) = Fire(scene, 0f, ShotPlane.XZ);
        scene.Tw.Step(10);

        // After ten frames the bullet is at 1.0, inside by 0.05. The 120 frames without scaled
        // time must not move it, and the first running frame takes it to 1.1 and out.
        scene.World.Time.timeScale = 0f;
        scene.Tw.Step(120);
        Assert.True(bullet.IsFlying);

        scene.World.Time.timeScale = 1f;
        scene.Tw.Step();
        Assert.False(bullet.IsFlying);
    }

    [Fact]
    public void ABulletOutsideIsReleasedOnceAndItsNextFlightStartsAfresh()
    {
        using var scene = new ShotScene();
        PatternBulletSystem system = scene.World.PatternBullets();
        system.Field = Field;
        (PatternBullet bullet, DespawnCounter despawns) = Fire(scene, 0f, ShotPlane.XZ);
        // The bullet leaves on frame 11; the 19 frames after that must not release it a second
        // time.
        scene.Tw.Step(30);
        Assert.Equal(1, despawns.Count);

        (PatternBullet again, _) = Fire(scene, 180f, ShotPlane.XZ);
        Assert.Same(bullet, again);
        // Ten frames from the origin reach z = -1, still inside. A flight that kept the old
        // position beyond the edge would have been released at once.
        scene.Tw.Step(10);
        Assert.True(again.IsFlying);
        scene.Tw.Step(30);
        Assert.Equal(2, despawns.Count);
    }

    [Fact]
    public void WithoutAFieldBulletsFlyOnAnywhere()
    {
        using var scene = new ShotScene();
        PatternBulletSystem system = scene.World.PatternBullets();
        system.Field = Field;
        // A field is set first so that null is shown to remove a limit, not just to be the
        // starting value.
        system.Field = null;
        (PatternBullet bullet, _) = Fire(scene, 90f, ShotPlane.XZ);
        // Five seconds at 6 units per second make about 30 units towards negative x, far beyond
        // the removed edge; the check below leaves one unit of slack.
        scene.Tw.StepSeconds(5f);

        Assert.True(bullet.IsFlying);
        Assert.Null(system.Field);
        Assert.True(bullet.transform.position.x < -29f);
    }

    private static (PatternBullet Bullet, DespawnCounter Despawns) Fire(ShotScene scene, float heading, ShotPlane plane)
    {
        Transform t = scene.Pool.Spawn(scene.Bullet, Vec3.zero, Quat.identity);
        // A clone that comes back from the pool keeps its counter, so the count runs on from
        // flight to flight: 1 after the first return, 2 after the second. On a new clone the
        // counter joins after the spawn, yet the pool must still tell it about the return.
        DespawnCounter despawns = t.GetComponent<DespawnCounter>() ?? t.gameObject.AddComponent<DespawnCounter>();
        PatternBullet bullet = t.GetComponent<PatternBullet>()!;
        bullet.Launch(new BulletMotion { Heading = heading, Speed = Speed, Plane = plane });
        return (bullet, despawns);
    }

    /// <summary>Counts the times its object went back to a pool.</summary>
    private sealed class DespawnCounter : Component, ISpawnListener
    {
        public int Count { get; private set; }

        public void OnSpawned()
        {
        }

        public void OnDespawned() => Count++;
    }
}
