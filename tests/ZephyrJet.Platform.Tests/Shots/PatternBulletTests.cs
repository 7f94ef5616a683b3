/*
 * Follows single bullets from launch to release: course, homing, acceleration, pausing, timed
 * release, return to a pool and memory use. Tests of pattern settings get a scene and a one-bullet
 * pattern from Gun or ShotScene.Pattern, call Shot and read the bullet from Last; others launch
 * bullets directly on spawned or plain objects. The tests then step the world, or the systems
 * themselves, and compare positions, headings, pool state and FlyingCount. Headings are in
 * degrees: 0 points up the plane, 90 to negative x, 180 down and 270 to positive x.
 */
using System;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Shots;

public sealed class PatternBulletTests
{
    /// <summary>
    /// The length of one default step of the test world, which turns rates per second into the
    /// change expected in a frame.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The setup runs inside ShotScene.Pattern, before the pattern wakes. The caller takes over the
    /// scene and has to dispose it.
    /// </summary>
    private static (ShotScene Scene, OneBulletShot Shot) Gun(Action<OneBulletShot>? setup = null)
    {
        var scene = new ShotScene();
        OneBulletShot shot = scene.Pattern(Vec3.zero, setup);
        return (scene, shot);
    }

    /// <summary>
    /// At 3 units/s for one second the bullet ends 3 units out. Heading 180 shows the difference
    /// between the planes: it leads to -z in XZ but to -y in XY.
    /// </summary>
    [Theory]
    [InlineData(ShotPlane.XZ, 90f, -3f, 0f, 0f)]
    [InlineData(ShotPlane.XZ, 180f, 0f, 0f, -3f)]
    [InlineData(ShotPlane.XY, 180f, 0f, -3f, 0f)]
    [InlineData(ShotPlane.XY, 270f, 3f, 0f, 0f)]
    public void ABulletFliesAlongItsHeadingInTheControllersPlaneFacingIt(ShotPlane plane, float heading, float x, float y, float z)
    {
        (ShotScene scene, OneBulletShot shot) = Gun(s =>
        {
            s.Heading = heading;
            s.BulletSpeed = 3f;
        });
        using (scene)
        {
            ShotController controller = scene.Tw.Add<ShotController>("ctrl");
            // The plane is set on the controller, which is given to the pattern before Shot
            // because the bullet is launched inside that call.
            controller.AxisMove = plane;
            shot.Controller = controller;
            shot.Shot();
            scene.Tw.StepSeconds(1f);

            Transform t = shot.Last!.transform;
            Assert.True(Vec3.Distance(t.position, new Vec3(x, y, z)) < 1e-3f, $"at {t.position}");
            // The axis that counts as the nose depends on the plane: forward lies in XZ, up lies
            // in XY.
            Vec3 nose = plane == ShotPlane.XZ ? t.forward : t.up;
            Assert.True(Vec3.Distance(nose, ShotMath.Direction(heading, plane)) < 1e-5f);
        }
    }

    /// <summary>
    /// The quarter turn needs 1, 3 and 0.15 seconds at these rates, so each run lasts long enough
    /// to settle on the target.
    /// </summary>
    [Theory]
    [InlineData(90f, 10f)]
    [InlineData(30f, 20f)]
    [InlineData(600f, 1f)]
    public void AHomingBulletTurnsTowardsItsTargetByAtMostItsRatePerFrame(float rate, float seconds)
    {
        // Heading 0 (up the screen) with the target straight to the right, where heading 270 points.
        var scene = new ShotScene();
        using (scene)
        {
            // At 1000 units away the target's bearing hardly changes as the bullet travels, so the
            // final heading can be compared with 270.
            Transform target = scene.Ship("target", new Vec3(1000f, 0f, 0f));
            OneBulletShot shot = scene.Pattern<OneBulletShot>(Vec3.zero, s =>
            {
                s.Heading = 0f;
                s.HomingTarget = target;
                s.HomingRate = rate;
            });
            shot.Shot();
            PatternBullet bullet = shot.Last!;

            float previous = 360f;
            for (int i = 0; i < (int)(seconds * 60f); i++)
            {
                scene.Tw.Step();
                // The short way from 0 to 270 runs down through 360. Reading 0 as 360 keeps the
                // first difference small: at 90 degrees per second it is 360 - 358.5 = 1.5.
                float now = bullet.Heading == 0f ? 360f : bullet.Heading;
                // The lower bound forbids turning back beyond rounding, and the upper one is the
                // rate for one frame, such as 600 / 60 = 10 degrees.
                Assert.InRange(previous - now, -1e-3f, (rate * Frame) + 1e-3f);
                previous = now;
            }

            // Turned the short way round, and no further than the target.
            Assert.Equal(270f, bullet.Heading, 0);
        }
    }

    [Fact]
    public void AHomingBulletFliesStraightWhileItsTargetIsInactive()
    {
        var scene = new ShotScene();
        using (scene)
        {
            Transform target = scene.Ship("target", new Vec3(10f, 0f, 0f));
            target.gameObject.SetActive(false);
            OneBulletShot shot = scene.Pattern<OneBulletShot>(Vec3.zero, s =>
            {
                s.Heading = 0f;
                s.HomingTarget = target;
                s.HomingRate = 90f;
            });
            shot.Shot();
            scene.Tw.StepSeconds(0.5f);
            // Half a second at 90 degrees per second would have turned the bullet by 45 degrees
            // had the target counted.
            Assert.Equal(0f, shot.Last!.Heading);

            target.gameObject.SetActive(true);
            scene.Tw.Step();
            // One active frame turns it by 1.5 degrees to 358.5: homing picks up from the current
            // heading and doesn't make up for the time the target was inactive.
            Assert.Equal(360f - (90f * Frame), shot.Last.Heading, 3);
        }
    }

    /// <summary>
    /// The heading starts at the pattern's default of 180. In the second case the speed is 4 - 1 *
    /// 2 = 2, and in the last the heading is 180 - 45 * 1 = 135.
    /// </summary>
    [Theory]
    [InlineData(2f, 3f, 0f, 1f, 5f, 180f)]
    [InlineData(4f, -1f, 0f, 2f, 2f, 180f)]
    [InlineData(2f, 0f, 90f, 1f, 2f, 270f)]
    [InlineData(2f, 0f, -45f, 1f, 2f, 135f)]
    public void SpeedAndHeadingChangeAtTheBasesAccelerationAndTurnPerSecond(float speed, float acceleration, float turn, float seconds, float speedAfter, float headingAfter)
    {
        (ShotScene scene, OneBulletShot shot) = Gun(s =>
        {
            s.BulletSpeed = speed;
            s.AccelerationSpeed = acceleration;
            s.AccelerationTurn = turn;
        });
        using (scene)
        {
            shot.Shot();
            scene.Tw.StepSeconds(seconds);
            Assert.Equal(speedAfter, shot.Last!.Speed, 3);
            Assert.Equal(headingAfter, shot.Last.Heading, 2);
        }
    }

    [Fact]
    public void ABulletStandsStillBetweenItsPauseAndResumeTimes()
    {
        (ShotScene scene, OneBulletShot shot) = Gun(s =>
        {
            s.UsePauseAndResume = true;
            s.PauseTime = 0.5f;
            s.ResumeTime = 1f;
        });
        using (scene)
        {
            shot.Shot();
            Transform t = shot.Last!.transform;
            // The checks fall at 0.55, 0.95 and 1.15 seconds: just after the pause, just before
            // the resume at 1 second, and after it. The default heading of 180 makes z fall while
            // the bullet moves.
            scene.Tw.StepSeconds(0.55f);
            Vec3 paused = t.position;
            Assert.True(paused.z < -0.9f);
            scene.Tw.StepSeconds(0.4f);
            Assert.Equal(paused, t.position);
            scene.Tw.StepSeconds(0.2f);
            Assert.True(t.position.z < paused.z);
        }
    }

    /// <summary>
    /// The first two cases lie on either side of the ten-second limit. In the others 30 real
    /// seconds pass without a release, because scaled time stands still or no release was
    /// scheduled.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 9.9f, true)]
    [InlineData(1f, true, 10.1f, false)]
    [InlineData(0f, true, 30f, true)]
    [InlineData(1f, false, 30f, true)]
    public void AScheduledBulletGoesBackToThePoolAfterTenSecondsOfScaledTime(float timeScale, bool autoRelease, float realSeconds, bool stillOut)
    {
        (ShotScene scene, OneBulletShot shot) = Gun(s => s.UseAutoRelease = autoRelease);
        using (scene)
        {
            scene.World.Time.timeScale = timeScale;
            shot.Shot();
            PatternBullet bullet = shot.Last!;
            scene.Tw.StepSeconds(realSeconds);

            Assert.Equal(stillOut, scene.Pool.IsSpawned(bullet.transform));
            Assert.Equal(stillOut, bullet.gameObject.activeSelf);
            Assert.Equal(stillOut ? 1 : 0, scene.World.PatternBullets().FlyingCount);
        }
    }

    [Fact]
    public void ReleasingTwiceIsHarmlessAndThePoolHandsTheBulletOutOnce()
    {
        (ShotScene scene, OneBulletShot shot) = Gun(s => s.UseAutoRelease = false);
        using (scene)
        {
            shot.Shot();
            PatternBullet bullet = shot.Last!;
            bullet.Release();
            // The second call must change nothing: no warning in the log, and no second entry for
            // the clone in the pool.
            bullet.Release();

            Assert.False(bullet.IsFlying);
            Assert.Equal(0, scene.Pool.SpawnedCount);
            Assert.DoesNotContain(scene.Tw.Log.Recent(), l => l.Level != LogLevel.Info);

            shot.Shot();
            PatternBullet first = shot.Last!;
            shot.Shot();
            Assert.Same(bullet, first);
            // Had the pool stored the clone twice, both shots would have been given the same
            // bullet.
            Assert.NotSame(first, shot.Last);
            Assert.Equal(2, scene.World.PatternBullets().FlyingCount);
        }
    }

    /// <summary>
    /// Selects the pool that the theory below spawns from. It is public because a public test
    /// method takes it as a parameter.
    /// </summary>
    public enum Spawner
    {
        BulletPool,
        OtherNamedPool,
        SharedPool,
    }

    /// <summary>However a bullet came out of a pool, releasing it sends it home: the pool hands the same clone out again.</summary>
    [Theory]
    [InlineData(Spawner.BulletPool)]
    [InlineData(Spawner.OtherNamedPool)]
    [InlineData(Spawner.SharedPool)]
    public void ReleasingABulletSpawnedStraightFromAPoolReturnsItToThatPool(Spawner spawner)
    {
        using var scene = new ShotScene();
        // The spawn is kept as a delegate because the test runs it twice: once for the bullet, and
        // once after the release to see what the same pool hands out.
        Func<Transform> spawn = spawner switch
        {
            Spawner.BulletPool => () => scene.Pool.Spawn(scene.Bullet, Vec3.zero, Quat.identity),
            Spawner.OtherNamedPool => () => scene.World.NamedPools().Get("effects").Spawn(scene.Bullet, Vec3.zero, Quat.identity),
            _ => () => scene.World.SharedPool().Spawn(scene.Bullet, Vec3.zero, Quat.identity),
        };
        Transform first = spawn();
        PatternBullet bullet = first.GetComponent<PatternBullet>()!;
        bullet.Launch(new BulletMotion { Heading = 0f, Speed = 1f, Plane = ShotPlane.XZ });
        scene.Tw.Step();

        bullet.Release();

        Assert.False(bullet.gameObject.activeSelf);
        Assert.Equal(0, scene.World.PatternBullets().FlyingCount);
        Assert.Same(first, spawn());
        Assert.DoesNotContain(scene.Tw.Log.Recent(), l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void AReleasedBulletStopsMovingAndABulletWithoutAPoolIsSwitchedOff()
    {
        using var scene = new ShotScene();
        // This object is made directly and belongs to no pool, so Release has nowhere to return it
        // and deactivates it instead.
        var go = new GameObject(scene.World, "loose");
        PatternBullet bullet = go.AddComponent<PatternBullet>();
        bullet.Launch(new BulletMotion { Heading = 90f, Speed = 5f, Plane = ShotPlane.XZ });
        scene.Tw.Step(10);
        bullet.Release();
        Vec3 at = go.transform.position;
        scene.Tw.Step(10);

        Assert.False(go.activeSelf);
        Assert.Equal(at, go.transform.position);
        Assert.Equal(0, scene.World.PatternBullets().FlyingCount);
    }

    [Fact]
    public void ReleasingOneBulletLeavesTheOthersFlyingOnTheirOwnCourses()
    {
        using var scene = new ShotScene();
        var bullets = new PatternBullet[4];
        for (int i = 0; i < bullets.Length; i++)
        {
            // Speeds 1 to 4 and headings 0, 90, 180 and 270 give the bullets different end points,
            // so mixed-up flight data would show in the positions.
            bullets[i] = new GameObject(scene.World, "b" + i).AddComponent<PatternBullet>();
            bullets[i].Launch(new BulletMotion { Heading = i * 90f, Speed = 1f + i, Plane = ShotPlane.XZ });
        }

        // Releasing from the middle of the launch order checks that the bullets after it keep
        // their own motion. Bullet 3, for instance, must still reach x = 4 at 4 units/s.
        bullets[1].Release();
        scene.Tw.StepSeconds(1f);

        Assert.Equal(3, scene.World.PatternBullets().FlyingCount);
        Assert.True(Vec3.Distance(bullets[0].transform.position, new Vec3(0f, 0f, 1f)) < 1e-3f);
        Assert.True(Vec3.Distance(bullets[2].transform.position, new Vec3(0f, 0f, -3f)) < 1e-3f);
        Assert.True(Vec3.Distance(bullets[3].transform.position, new Vec3(4f, 0f, 0f)) < 1e-3f);
    }

    /// <summary>Straight, turning and homing bullets, half of them with a ball the physics takes from their flight.</summary>
    [Fact]
    public void MovingThousandsOfBulletsAndTheirCollidersAllocatesNothing()
    {
        using var scene = new ShotScene();
        Transform target = scene.Ship("target", new Vec3(0.5f, 0f, 0f));
        // The sphere covers the origin, where the bullets start. In the 110 frames they fly about
        // 2 units at most, so those with a ball stay in touch with it.
        target.gameObject.AddComponent<SphereCollider>().radius = 3f;
        for (int i = 0; i < 3000; i++)
        {
            var go = new GameObject(scene.World, "b") { layer = 1 };
            if (i % 2 == 0)
            {
                go.AddComponent<SphereCollider>().radius = 0.1f;
            }

            PatternBullet bullet = go.AddComponent<PatternBullet>();
            // The index mixes the kinds: one in five accelerates, two in three turn, and one in
            // four homes.
            bullet.Launch(new BulletMotion { Heading = i, Speed = 1f, Acceleration = i % 5 == 0 ? 0.1f : 0f, Turn = i % 3, HomingTarget = i % 4 == 0 ? target : null, HomingRate = 45f, Plane = ShotPlane.XZ });
            // The release is pending during the whole run but far from due, so timed bullets are
            // measured and all 3000 are still flying at the end.
            bullet.ReleaseAfter(1000f);
        }

        PatternBulletSystem system = scene.World.PatternBullets();
        PhysicsWorld physics = scene.World.Physics();
        // The 1500 balls start on one spot. Without this, over a million pairs of bullets would
        // touch each other in the first step.
        physics.SetLayerCollision(1, 1, false);
        // Unmeasured frames come first so that buffers can grow to their working size before
        // allocations are counted.
        for (int frame = 0; frame < 10; frame++)
        {
            system.Advance(Frame);
            physics.PhysicsStep(Frame);
        }

        var steady = new FrameAllocations();
        for (int frame = 0; frame < 100; frame++)
        {
            steady.Begin();
            // The two systems are advanced directly, which keeps the rest of the world's frame out
            // of the measurement.
            system.Advance(Frame);
            physics.PhysicsStep(Frame);
            steady.End();
        }

        Assert.True(steady.Steady, steady.ToString());
        Assert.Equal(3000, system.FlyingCount);
        // Contacts prove that the physics had collisions to work on while it was being measured.
        Assert.True(physics.ContactCount > 0);
    }
}
