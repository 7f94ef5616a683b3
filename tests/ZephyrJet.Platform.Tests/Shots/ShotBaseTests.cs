/*
 * Pins down what patterns share through ShotBase: default settings, taking bullets from the pool,
 * the finish callbacks and what switching a pattern off does to its shot. ShotScene supplies the
 * world, the pool and the bullet blueprint. Its Pattern method runs the setup lambda before the
 * pattern wakes, so fields that are read on waking or on the first frame have to be set there.
 * OneBulletShot stands for a shot that ends within its own call, LinearLockOnShot for one that
 * stays in progress over several frames.
 */
using System.Collections.Generic;
using ZephyrJet.Platform.Shots;
using Xunit;

namespace ZephyrJet.Platform.Tests.Shots;

public sealed class ShotBaseTests
{
    [Fact]
    public void DefaultsAreTenBulletsAtSpeedTwoReleasedAfterTenSeconds()
    {
        using var scene = new ShotScene();
        OneBulletShot shot = scene.Pattern<OneBulletShot>(Vec3.zero);
        Assert.Equal((10, 2f, true, 10f, ShotPlane.XZ), (shot.BulletNum, shot.BulletSpeed, shot.UseAutoRelease, shot.AutoReleaseTime, shot.Plane));
    }

    [Fact]
    public void WithoutABulletBlueprintTakeBulletGivesNoneAndNothingFlies()
    {
        using var scene = new ShotScene();
        // The lambda runs after the scene has assigned its own blueprint, so the null wins.
        OneBulletShot shot = scene.Pattern<OneBulletShot>(Vec3.zero, s => s.BulletPrefab = null);
        shot.Shot();
        Assert.Null(shot.Last);
        Assert.Equal(0, scene.World.PatternBullets().FlyingCount);
    }

    [Fact]
    public void TakenBulletsComeFromTheSmallExploderPoolAtThePatternsPlace()
    {
        using var scene = new ShotScene();
        OneBulletShot shot = scene.Pattern<OneBulletShot>(new Vec3(1f, 2f, 3f));
        shot.Shot();
        // IsSpawned asks the pool named by ShotBase.BulletPoolName, so a bullet built outside that
        // pool fails here even though it flies.
        Assert.True(scene.Pool.IsSpawned(shot.Last!.transform));
        Assert.Equal(new Vec3(1f, 2f, 3f), shot.Last.transform.position);
    }

    [Fact]
    public void ABulletBlueprintWithoutTheBulletComponentGetsOne()
    {
        using var scene = new ShotScene();
        // This blueprint builds a plain object with no PatternBullet, so the component has to be
        // added when the bullet is taken.
        var bare = new Blueprint("bare", w => new GameObject(w, "bare"));
        OneBulletShot shot = scene.Pattern<OneBulletShot>(Vec3.zero, s => s.BulletPrefab = bare);
        shot.Shot();
        Assert.True(shot.Last!.IsFlying);
    }

    [Fact]
    public void PrePoolBuildsTheBulletsOnThePatternsFirstFrame()
    {
        using var scene = new ShotScene();
        OneBulletShot shot = scene.Pattern<OneBulletShot>(Vec3.zero, s => s.PrePool = 5);
        scene.Tw.Step();
        var built = new List<PatternBullet>();
        // Bullets waiting in the pool are inactive, so they are counted with includeInactive.
        scene.World.FindObjectsOfType(built, includeInactive: true);
        Assert.Equal(5, built.Count);

        shot.Shot();
        built.Clear();
        scene.World.FindObjectsOfType(built, includeInactive: true);
        // Still 5 and not 6: the shot took one of the prepared bullets instead of building
        // another.
        Assert.Equal(5, built.Count);
    }

    [Fact]
    public void FinishingAShotTellsTheReceiverByNameAndTheDelegateOncePerShot()
    {
        using var scene = new ShotScene();
        ShotListener listener = scene.Tw.Add<ShotListener>("listener");
        int calls = 0;
        OneBulletShot shot = scene.Pattern<OneBulletShot>(Vec3.zero, s =>
        {
            s.CallbackReceiver = listener.gameObject;
            s.CallbackMethod = nameof(ShotListener.OnShotFinished);
            s.CallbackAction = () => calls++;
        });
        shot.Shot();
        shot.Shot();
        // Two shots give two calls on each route, by method name and by delegate, and Shooting is
        // back to false.
        Assert.Equal((2, 2, false), (listener.Finished, calls, shot.Shooting));
    }

    [Fact]
    public void AReceiverWithoutTheNamedOperationIsReportedAndTheShotStillEnds()
    {
        using var scene = new ShotScene();
        ShotListener listener = scene.Tw.Add<ShotListener>("listener");
        OneBulletShot shot = scene.Pattern<OneBulletShot>(Vec3.zero, s =>
        {
            s.CallbackReceiver = listener.gameObject;
            // ShotListener has no method of this name. The lookup fails when the shot finishes,
            // which must leave a log line and not keep the shot open.
            s.CallbackMethod = "OnShotDone";
        });
        shot.Shot();
        Assert.False(shot.Shooting);
        Assert.True(scene.Tw.Log.Contains("Shot callback: no component on 'listener' has an operation 'OnShotDone'."));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwitchingThePatternOffEndsItsShotAndTheNextShotStartsCleanly(bool wholeObject)
    {
        using var scene = new ShotScene();
        // A delay of 1 s between bullets keeps the shot in progress after its first bullet, so
        // there is something to interrupt.
        LinearLockOnShot shot = scene.Pattern<LinearLockOnShot>(Vec3.zero, s => s.BetweenDelay = 1f);
        shot.Shot();
        Assert.True(shot.Shooting);

        if (wholeObject)
        {
            shot.gameObject.SetActive(false);
            shot.gameObject.SetActive(true);
        }
        else
        {
            shot.enabled = false;
            shot.enabled = true;
        }

        Assert.False(shot.Shooting);
        // Three seconds would have brought further bullets at 1 s apart had the shot lived on.
        // They are also well short of the default 10 s release, so the first bullet is still in
        // flight to be counted.
        scene.Tw.StepSeconds(3f);
        Assert.Single(scene.Flying());

        shot.Shot();
        Assert.True(shot.Shooting);
        // The new shot fires its first bullet at once, beside the one left from the interrupted
        // shot.
        Assert.Equal(2, scene.Flying().Count);
    }

    [Fact]
    public void BulletsAlreadyFiredFlyOnWhenThePatternIsSwitchedOff()
    {
        using var scene = new ShotScene();
        LinearLockOnShot shot = scene.Pattern<LinearLockOnShot>(Vec3.zero);
        shot.Shot();
        shot.gameObject.SetActive(false);
        PatternBullet bullet = Assert.Single(scene.Flying());
        scene.Tw.StepSeconds(1f);
        // One second at the default speed of 2 brings it to about z = -2; the limit leaves 0.1 for
        // rounding.
        Assert.True(bullet.transform.position.z < -1.9f);
    }
}
