/*
 * Checks the bullet patterns that aim at a target before firing: a line, a fan and a random
 * spread. Each test builds a small scene, places ships, configures a pattern, fires it and reads
 * the bullets in flight while stepping time. Headings are degrees on the x-z plane with 0 straight
 * up the screen and 90 to the left, so down is 180 and right is -90 or 270. A pattern takes its
 * aim from an explicit target, a tag or a fallback supplied by the world, and the world can also
 * hold back or space out fire at a tag.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Shots;
using Xunit;

namespace ZephyrJet.Platform.Tests.Shots;

public sealed class LockOnShotTests
{
    /// <summary>
    /// Each value names one arrangement of explicit target, tagged ship and fallback. Except in
    /// NoTarget a tagged ship is present, so the inactive cases also show that a lost target is not
    /// replaced by a tag lookup.
    /// </summary>
    public enum Case
    {
        ByTag,
        NoTarget,
        TagLookupOff,
        InactiveTarget,
        InactiveParent,
        InactiveTargetWithoutFallback,
    }

    /// <summary>The pattern sits at the origin with a heading of 123; the tagged ship is to the right, the store's ship straight up.</summary>
    [Theory]
    [InlineData(Case.ByTag, -90f, "tagged")]
    [InlineData(Case.NoTarget, 123f, null)]
    [InlineData(Case.TagLookupOff, 123f, null)]
    [InlineData(Case.InactiveTarget, 0f, "stored")]
    [InlineData(Case.InactiveParent, 0f, "stored")]
    [InlineData(Case.InactiveTargetWithoutFallback, 123f, null)]
    public void TheShotAimsByTheTargetRule(Case which, float angle, string? target)
    {
        using var scene = new ShotScene();
        // 123 matches none of the ships' directions, so finding it afterwards proves that the aim
        // was left alone.
        LinearLockOnShot shot = scene.Pattern<LinearLockOnShot>(Vec3.zero, s => s.Angle = 123f);
        Transform stored = scene.Ship("stored", new Vec3(0f, 0f, 4f));
        Transform parent = scene.Ship("parent", Vec3.zero);
        // This ship is to the left, so aiming at it would give 90. No case expects that, because
        // it is inactive whenever it is the target.
        Transform old = scene.Ship("old", new Vec3(-5f, 0f, 0f), parent: parent);
        // The fallback replaces a target that has become inactive. With no target at all it is not
        // used: NoTarget expects null although the fallback is set.
        scene.World.ShotTargeting().Fallback = _ => stored;
        if (which != Case.NoTarget)
        {
            scene.Ship("tagged", new Vec3(2f, 0f, 0f), "Player");
        }

        switch (which)
        {
            case Case.TagLookupOff:
                shot.SetTargetFromTag = false;
                break;
            case Case.InactiveTarget:
                shot.TargetTransform = old;
                old.gameObject.SetActive(false);
                break;
            case Case.InactiveParent:
                shot.TargetTransform = old;
                // Only the parent is switched off. The target counts as inactive through its
                // parent, even though its own flag is untouched.
                parent.gameObject.SetActive(false);
                break;
            case Case.InactiveTargetWithoutFallback:
                shot.TargetTransform = old;
                old.gameObject.SetActive(false);
                scene.World.ShotTargeting().Fallback = null;
                break;
        }

        shot.Aim();

        Assert.Equal(angle, shot.Angle, 3);
        // The target itself is checked too: a lost target without a fallback must be cleared, not
        // kept.
        Assert.Equal(target, shot.TargetTransform?.name);
    }

    [Fact]
    public void WithNothingToAimAtTheShotGoesStraightDown()
    {
        using var scene = new ShotScene();
        LinearLockOnShot shot = scene.Pattern<LinearLockOnShot>(Vec3.zero, s => s.BulletNum = 1);
        shot.Shot();
        // With no ship in the scene the pattern keeps its default heading of 180.
        Assert.Equal(180f, Assert.Single(scene.Flying()).Heading);
    }

    [Fact]
    public void ALinearShotIsALineAimedOnceAtTheStartOneBulletPerDelay()
    {
        using var scene = new ShotScene();
        // Right and down by equal amounts is halfway between 180 and 270, hence the 225 expected
        // below. The gun's height of 1 plays no part.
        Transform ship = scene.Ship("ship", new Vec3(3f, 0f, -3f), "Player");
        LinearLockOnShot shot = scene.Pattern<LinearLockOnShot>(new Vec3(0f, 1f, 0f), s =>
        {
            s.BulletNum = 4;
            s.BetweenDelay = 0.5f;
        });
        float start = scene.World.Time.time;
        var launchedAt = new List<float>();
        shot.Shot();
        // The ship moves to the other side after the first bullet. Aiming again would give 135, so
        // 225 on all four bullets shows that the aim is taken once.
        ship.position = new Vec3(-3f, 0f, -3f);
        for (int frame = 0; frame < 120; frame++)
        {
            // Times are noted before each step, so a bullet gets the time of the first frame in
            // which it is seen. The first is already there when the loop starts, which gives it
            // time 0.
            while (launchedAt.Count < scene.Flying().Count)
            {
                launchedAt.Add(scene.World.Time.time - start);
            }

            scene.Tw.Step();
        }

        List<PatternBullet> bullets = scene.Flying();
        Assert.Equal(4, bullets.Count);
        Assert.All(bullets, b => Assert.Equal(225f, b.Heading, 3));
        for (int i = 0; i < 4; i++)
        {
            // Bullets leave at 0, 0.5, 1 and 1.5 seconds. Two decimals leave room for a launch
            // that falls on a frame boundary.
            Assert.Equal(i * 0.5f, launchedAt[i], 2);
        }

        Assert.False(shot.Shooting);
    }

    [Fact]
    public void AimedFireAtAHeldTagIsSkippedThenSpacedWhileOtherTagsFireFreely()
    {
        using var scene = new ShotScene();
        scene.Ship("ship", new Vec3(0f, 0f, -4f), "Player");
        // A one-bullet shot is over before Shot returns, so later calls on it are not ignored for
        // still running.
        LinearLockOnShot atShip = scene.Pattern<LinearLockOnShot>(Vec3.zero, s => s.BulletNum = 1);
        LinearLockOnShot atDrone = scene.Pattern<LinearLockOnShot>(Vec3.zero, s =>
        {
            s.BulletNum = 1;
            s.TargetTagName = "Drone";
        });
        ShotTargeting aim = scene.World.ShotTargeting();
        aim.SpaceFireAt("Player", gapSeconds: 1f, seconds: 3f);
        // The hold covers the first 0.5 seconds and the spacing the first 3, both counted from
        // now.
        aim.HoldFireAt("Player", 0.5f);

        // Held: the ship's shot is skipped, the other tag's is not.
        atShip.Shot();
        atDrone.Shot();
        Assert.Single(scene.Flying());

        // Spaced: one shot, then nothing for a second, then one again.
        scene.Tw.StepSeconds(0.55f);
        atShip.Shot();
        Assert.Equal(2, scene.Flying().Count);
        // 0.9 seconds after that shot is too soon; another 0.15 makes 1.05 and the next one fires.
        scene.Tw.StepSeconds(0.9f);
        atShip.Shot();
        Assert.Equal(2, scene.Flying().Count);
        scene.Tw.StepSeconds(0.15f);
        atShip.Shot();
        Assert.Equal(3, scene.Flying().Count);

        // After the spacing ends, every shot fires.
        scene.Tw.StepSeconds(2f);
        atShip.Shot();
        atShip.Shot();
        Assert.Equal(5, scene.Flying().Count);
    }

    [Fact]
    public void AnNwayShotFiresFansCentredOnTheTarget()
    {
        using var scene = new ShotScene();
        scene.Ship("ship", new Vec3(-4f, 0f, 0f), "Player");
        NwayLockOnShot shot = scene.Pattern<NwayLockOnShot>(Vec3.zero, s =>
        {
            // Seven bullets in lines of three make two full fans and a last line holding a single
            // bullet.
            s.BulletNum = 7;
            s.WayNum = 3;
            s.BetweenAngle = 15f;
            s.NextLineDelay = 0.2f;
        });
        shot.Shot();
        // The ship is straight left, at 90, so the middle way points there and the others lie 15
        // degrees to either side.
        Assert.Equal(new[] { 75f, 90f, 105f }, Headings(scene));

        // 0.15 seconds is short of the 0.2 second line delay; 0.25 is past it, and 0.45 is past
        // the third line at 0.4.
        scene.Tw.StepSeconds(0.15f);
        Assert.Equal(3, scene.Flying().Count);
        scene.Tw.StepSeconds(0.1f);
        Assert.Equal(new[] { 75f, 90f, 105f, 75f, 90f, 105f }, Headings(scene));
        scene.Tw.StepSeconds(0.2f);
        // The incomplete last line starts from the first way, 75, and is not centred again.
        Assert.Equal(new[] { 75f, 90f, 105f, 75f, 90f, 105f, 75f }, Headings(scene));
        Assert.False(shot.Shooting);
    }

    [Fact]
    public void AnEvenNwayFanStraddlesTheTarget()
    {
        using var scene = new ShotScene();
        NwayLockOnShot shot = scene.Pattern<NwayLockOnShot>(Vec3.zero, s =>
        {
            s.BulletNum = 4;
            s.WayNum = 4;
            s.BetweenAngle = 10f;
        });
        shot.Shot();
        // With an even number of ways none points at the centre of 180. The offsets are half
        // steps: -15, -5, 5 and 15.
        Assert.Equal(new[] { 165f, 175f, 185f, 195f }, Headings(scene));
    }

    [Fact]
    public void ARandomShotSpreadsAroundTheTargetWithinItsRangesAndRepeatsForASeed()
    {
        // Each call builds a fresh scene from the seed, so two calls share no random state and can
        // be compared.
        List<(float Heading, float Speed)> Fire(ulong seed)
        {
            using var scene = new ShotScene(seed);
            scene.Ship("ship", new Vec3(0f, 0f, 10f), "Player");
            RandomLockOnShot shot = scene.Pattern<RandomLockOnShot>(Vec3.zero, s =>
            {
                s.BulletNum = 30;
                s.RandomRangeAngle = 40f;
                s.RandomSpeedMin = 1f;
                s.RandomSpeedMax = 3f;
                s.RandomDelayMin = 0f;
                s.RandomDelayMax = 0.05f;
            });
            shot.Shot();
            // Thirty bullets at no more than 0.05 seconds apart need about 1.5 seconds, so the
            // shot is finished well within 3.
            scene.Tw.StepSeconds(3f);
            Assert.False(shot.Shooting);
            return scene.Flying().ConvertAll(b => (b.Heading, b.Speed));
        }

        List<(float Heading, float Speed)> shots = Fire(3);
        Assert.Equal(30, shots.Count);
        Assert.All(shots, s =>
        {
            // The range is the full width, so 40 means 20 to either side. DeltaAngle handles
            // headings that wrap, such as 350, which counts as -10.
            Assert.InRange(Mathf.DeltaAngle(0f, s.Heading), -20f, 20f);
            Assert.InRange(s.Speed, 1f, 3f);
        });
        // Shots on both sides of the target rule out a spread that is stuck at the centre or leans
        // one way.
        Assert.True(shots.Exists(s => Mathf.DeltaAngle(0f, s.Heading) < -5f) && shots.Exists(s => Mathf.DeltaAngle(0f, s.Heading) > 5f));
        Assert.Equal(shots, Fire(3));
    }

    /// <summary>
    /// Each row sets one required value to zero, and the warning lists the values that this kind of
    /// pattern needs. The way count matters to the fan pattern alone.
    /// </summary>
    [Theory]
    [InlineData(typeof(LinearLockOnShot), 0, 2f, 5, "Cannot shot because BulletNum or BulletSpeed is not set.")]
    [InlineData(typeof(LinearLockOnShot), 10, 0f, 5, "Cannot shot because BulletNum or BulletSpeed is not set.")]
    [InlineData(typeof(NwayLockOnShot), 10, 2f, 0, "Cannot shot because BulletNum or BulletSpeed or WayNum is not set.")]
    [InlineData(typeof(RandomLockOnShot), 0, 2f, 5, "Cannot shot because BulletNum or RandomSpeedMin or RandomSpeedMax is not set.")]
    public void AShotThatCannotFireWarnsAndStaysIdle(Type pattern, int bulletNum, float bulletSpeed, int wayNum, string warning)
    {
        using var scene = new ShotScene();
        var go = new GameObject(scene.World, "gun");
        var shot = (LockOnShot)Activator.CreateInstance(pattern)!;
        // A bullet blueprint is supplied so that the zero value is the only reason not to fire.
        shot.BulletPrefab = scene.Bullet;
        shot.BulletNum = bulletNum;
        shot.BulletSpeed = bulletSpeed;
        if (shot is NwayLockOnShot nway)
        {
            nway.WayNum = wayNum;
        }

        go.AddComponent(shot);
        shot.Shot();

        Assert.True(scene.Tw.Log.Contains(warning));
        Assert.False(shot.Shooting);
        Assert.Empty(scene.Flying());
    }

    [Fact]
    public void AShotAskedForWhileOneRunsIsIgnored()
    {
        using var scene = new ShotScene();
        LinearLockOnShot shot = scene.Pattern<LinearLockOnShot>(Vec3.zero, s => s.BulletNum = 3);
        shot.Shot();
        // The second call comes while two bullets are still due. If it were queued or restarted
        // the shot, there would be more than three bullets.
        shot.Shot();
        scene.Tw.StepSeconds(1f);
        Assert.Equal(3, scene.Flying().Count);
    }

    [Theory]
    [InlineData(typeof(LinearLockOnShot))]
    [InlineData(typeof(NwayLockOnShot))]
    [InlineData(typeof(RandomLockOnShot))]
    public void WithoutABulletBlueprintTheShotFinishesAtOnce(Type pattern)
    {
        using var scene = new ShotScene();
        var shot = (LockOnShot)Activator.CreateInstance(pattern)!;
        int finished = 0;
        // No blueprint is set, yet the callback must still run exactly once and before Shot
        // returns, so code waiting for the end of the shot is not left hanging.
        shot.CallbackAction = () => finished++;
        new GameObject(scene.World, "gun").AddComponent(shot);
        shot.Shot();
        Assert.Equal((false, 1), (shot.Shooting, finished));
    }

    /// <summary>
    /// Rounding to three decimals removes float noise from the aim, so the tests can compare whole
    /// arrays for equality.
    /// </summary>
    private static float[] Headings(ShotScene scene) => scene.Flying().ConvertAll(b => MathF.Round(b.Heading, 3)).ToArray();
}
