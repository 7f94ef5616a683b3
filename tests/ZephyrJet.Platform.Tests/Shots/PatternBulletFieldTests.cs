/*
 * Checks when a bullet system with a bounded field hands bullets back to their pool, and in what
 * order. The tests set Field on the world's bullet system, start bullets at the origin through
 * Fire or Launch, and step whole frames so that a release can be pinned to frame 11. Two listener
 * components on the bullet's object take the pool's despawn callbacks: one counts them, the other
 * appends names to a list that several bullets share. Pausing, reuse of a pooled clone and a
 * cleared field are covered as well.
 */
using System.Collections.Generic;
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
    /// The second argument is the full size, so each edge is 1.05 from the centre. That is midway
    /// between the travel of 10 frames (1.0) and 11 frames (1.1), so rounding in the summed steps
    /// can't shift the crossing to another frame.
    /// </summary>
    private static readonly Bounds Field = new(Vec3.zero, new Vec3(2.1f, 2.1f, 2.1f));

    /// <summary>
    /// The headings reach different edges: 0 leaves at +z, 90 at -x, 180 at -z, and 270 in the XY
    /// plane at +x.
    /// </summary>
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

        // The eleventh step takes the bullet from 1.0 to 1.1, past the edge, and the release must
        // happen within that same step.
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

        scene.World.Time.timeScale = 0f;
        // Two seconds of frames at time scale 0 must leave the bullet at 1.0, still 0.05 inside.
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
        // The bullet leaves in frame 11; the other 19 frames show that it isn't released again
        // while it is back in the pool.
        scene.Tw.Step(30);
        Assert.Equal(1, despawns.Count);

        (PatternBullet again, _) = Fire(scene, 180f, ShotPlane.XZ);
        // The same clone comes back with its DespawnCounter still attached, so the count goes on
        // from 1 to 2.
        Assert.Same(bullet, again);
        // Ten frames without a release prove that the second flight began at the origin and not
        // where the first one ended.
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
        // Setting a field first and then null shows that null lifts a limit already in force.
        system.Field = null;
        (PatternBullet bullet, _) = Fire(scene, 90f, ShotPlane.XZ);
        scene.Tw.StepSeconds(5f);

        Assert.True(bullet.IsFlying);
        Assert.Null(system.Field);
        // Five seconds at 6 units/s is 30 units towards -x; the bound leaves one unit for
        // rounding.
        Assert.True(bullet.transform.position.x < -29f);
    }

    [Fact]
    public void BulletsOfEveryKindGoingInOneFrameGoBackInTheOrderTheyFirstFlew()
    {
        using var scene = new ShotScene();
        scene.World.PatternBullets().Field = Field;
        var gone = new List<string>();
        Transform holder = scene.Ship("holder", Vec3.zero);
        var straight = new BulletMotion { Speed = Speed, Plane = ShotPlane.XZ };

        // Each is gone in frame 11: flying straight, turning a hair, under a parent out of the
        // field, or standing still until its release is due (10.5 frames).
        Launch(scene, gone, "straight 1", straight);
        Launch(scene, gone, "turning", straight with { Turn = 0.001f });
        Launch(scene, gone, "straight 2", straight);
        Launch(scene, gone, "held", straight, holder);
        // A speed of 0 keeps this one inside the field, so its timer alone, due between frames 10
        // and 11, can release it.
        Launch(scene, gone, "timed", straight with { Speed = 0f }).ReleaseAfter(10.5f / 60f);
        Launch(scene, gone, "straight 3", straight);

        scene.Tw.Step(10);
        Assert.Empty(gone);
        scene.Tw.Step();
        // The kinds are interleaved at launch, so releasing them grouped by kind would give a
        // different order.
        Assert.Equal(["straight 1", "turning", "straight 2", "held", "timed", "straight 3"], gone);
    }

    /// <summary>
    /// Spawns a bullet at the origin and gives it a name and a log before launching it, so that its
    /// despawn adds that name to the caller's list.
    /// </summary>
    private static PatternBullet Launch(ShotScene scene, List<string> gone, string name, BulletMotion motion, Transform? parent = null)
    {
        Transform t = scene.Pool.Spawn(scene.Bullet, Vec3.zero, Quat.identity, parent);
        t.name = name;
        t.gameObject.AddComponent<DespawnLog>().Gone = gone;
        PatternBullet bullet = t.GetComponent<PatternBullet>()!;
        bullet.Launch(motion);
        return bullet;
    }

    private static (PatternBullet Bullet, DespawnCounter Despawns) Fire(ShotScene scene, float heading, ShotPlane plane)
    {
        Transform t = scene.Pool.Spawn(scene.Bullet, Vec3.zero, Quat.identity);
        // A clone that has flown before already carries a counter. Adding a second would split the
        // count between two components.
        DespawnCounter despawns = t.GetComponent<DespawnCounter>() ?? t.gameObject.AddComponent<DespawnCounter>();
        PatternBullet bullet = t.GetComponent<PatternBullet>()!;
        bullet.Launch(new BulletMotion { Heading = heading, Speed = Speed, Plane = plane });
        return (bullet, despawns);
    }

    /// <summary>Writes its object's name when the object goes back to its pool.</summary>
    private sealed class DespawnLog : Component, ISpawnListener
    {
        /// <summary>
        /// Launch replaces this list with the one shared by the test's bullets, which is what makes
        /// their order comparable.
        /// </summary>
        public List<string> Gone = new();

        public void OnSpawned()
        {
        }

        public void OnDespawned() => Gone.Add(name);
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
