/*
 * Tests the shot patterns that fire bullets in volleys from set sideways offsets. PatternRig
 * creates a pattern, runs it and records each bullet with its position, heading, speed and frame.
 * One table-driven test covers offsets and volley sizes; the others cover heading, timing,
 * repeated calls, bad settings, switching off, pausing and movement. Shot fires the first volley
 * within the call itself, and the rest follow as the world is stepped, with Shooting true until
 * the last bullet.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;
using Xunit;

namespace ZephyrJet.Game.Tests.Patterns;

public sealed class ColumnShotTests
{
    /// <summary>
    /// Set-up for each named case. The keys must match those in Shapes, since the test looks its
    /// pattern up by name and a missing key throws.
    /// </summary>
    private static readonly Dictionary<string, Func<PatternRig, ColumnShot>> Makers = new()
    {
        ["LinearShot2 defaults"] = r => r.Pattern<LinearShot2>(),
        ["LinearShot2 wide, 3 a volley"] = r => r.Pattern<LinearShot2>(s => { s.wayDistance = 0.5f; s._WayNum = 3; s.BulletNum = 5; }),
        ["Distance2LinearShot defaults"] = r => r.Pattern<Distance2LinearShot>(s => s.BulletNum = 4),
        ["Scattering1Lv defaults"] = r => r.Pattern<Scattering1Lv>(s => s.BulletNum = 4),
        ["LinearShot3 defaults"] = r => r.Pattern<LinearShot3>(),
        ["LinearShot3 with 4 a volley follows its marker rule"] = r => r.Pattern<LinearShot3>(s => { s._WayNum = 4; s.BulletNum = 8; }),
        ["HomingShot246 by six spreads the first volley only"] = r => r.Pattern<HomingShot246>(s => s._WayNum = 6),
        ["HomingShot246 by four"] = r => r.Pattern<HomingShot246>(s => { s._WayNum = 4; s.BulletNum = 8; }),
        ["HomingShot246 by two"] = r => r.Pattern<HomingShot246>(s => s.BulletNum = 4),
        ["HomingShot246 by three leaves from the centre"] = r => r.Pattern<HomingShot246>(s => { s._WayNum = 3; s.BulletNum = 6; }),
    };

    /// <summary>
    /// For each case, the x offsets in firing order and then the volley sizes, which add up to the
    /// number of offsets. With three a volley, LinearShot2 gives 0.5, -0.5, 0.5 and then -0.5, 0.5:
    /// the sides keep alternating across the volley break. HomingShot246 by six or four spreads
    /// only its first volley and fires the rest from 0, but by two it repeats 0.3 and -0.3 in each
    /// volley. LinearShot3 by four does not simply repeat its cycle of three: its second volley
    /// starts at 0.
    /// </summary>
    public static TheoryData<string, float[], int[]> Shapes => new()
    {
        { "LinearShot2 defaults", new[] { 0.2f, -0.2f, 0.2f, -0.2f, 0.2f, -0.2f, 0.2f, -0.2f, 0.2f, -0.2f }, new[] { 2, 2, 2, 2, 2 } },
        { "LinearShot2 wide, 3 a volley", new[] { 0.5f, -0.5f, 0.5f, -0.5f, 0.5f }, new[] { 3, 2 } },
        { "Distance2LinearShot defaults", new[] { 0.1f, -0.1f, 0.1f, -0.1f }, new[] { 2, 2 } },
        { "Scattering1Lv defaults", new[] { 0.1f, -0.1f, 0.1f, -0.1f }, new[] { 2, 2 } },
        { "LinearShot3 defaults", new[] { 0.3f, -0.3f, 0f, 0.3f, -0.3f, 0f, 0.3f, -0.3f, 0f, 0.3f }, new[] { 3, 3, 3, 1 } },
        { "LinearShot3 with 4 a volley follows its marker rule", new[] { 0.3f, -0.3f, 0f, 0.3f, 0f, -0.3f, 0.3f, 0f }, new[] { 4, 4 } },
        { "HomingShot246 by six spreads the first volley only", new[] { 0.9f, 0.6f, 0.3f, -0.3f, -0.6f, -0.9f, 0f, 0f, 0f, 0f }, new[] { 6, 4 } },
        { "HomingShot246 by four", new[] { 0.6f, 0.3f, -0.3f, -0.6f, 0f, 0f, 0f, 0f }, new[] { 4, 4 } },
        { "HomingShot246 by two", new[] { 0.3f, -0.3f, 0.3f, -0.3f }, new[] { 2, 2 } },
        { "HomingShot246 by three leaves from the centre", new[] { 0f, 0f, 0f, 0f, 0f, 0f }, new[] { 3, 3 } },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EachBulletLeavesFromItsOffsetInVolleysOneWaitApart(string name, float[] offsets, int[] volleys)
    {
        using var rig = new PatternRig();
        ColumnShot shot = Makers[name](rig);
        rig.FireWhole(shot);

        // Offsets must match exactly and in order. The message lists the real offsets, as a failed
        // Assert.True would not show them.
        Assert.True(offsets.SequenceEqual(rig.OffsetsX()), $"{name}: offsets {string.Join(", ", rig.OffsetsX())}");
        Assert.Equal(volleys, rig.Volleys());
        // Each wait between volleys lasts 6 frames in this rig; the other tests step by 6 to reach
        // the next volley.
        Assert.All(rig.VolleyGaps(), gap => Assert.Equal(6, gap));
        // The spread runs along x only, so z stays at the origin's value.
        Assert.All(rig.Shots, s => Assert.Equal(PatternRig.Origin.z, s.Position.z));
        Assert.False(shot.Shooting);
    }

    [Theory]
    [InlineData(180f)]
    [InlineData(0f)]
    [InlineData(270f)]
    public void TheStraightPatternsFlyAlongTheirAngleAtTheirSpeed(float angle)
    {
        // HomingShot246 is left out because it aims at a target rather than along a set angle.
        using var rig = new PatternRig();
        rig.FireWhole(rig.Pattern<LinearShot2>(s => { s._Angle = angle; s.BulletSpeed = 7f; }));
        rig.FireWhole(rig.Pattern<Distance2LinearShot>(s => { s._Angle = angle; s.BulletSpeed = 7f; }));
        rig.FireWhole(rig.Pattern<Scattering1Lv>(s => { s._Angle = angle; s.BulletSpeed = 7f; }));
        rig.FireWhole(rig.Pattern<LinearShot3>(s => { s._Angle = angle; s.BulletSpeed = 7f; }));

        // The four patterns keep their default bullet counts, which come to 40 together; a pattern
        // that failed to fire would show here.
        Assert.Equal(40, rig.Shots.Count);
        Assert.All(rig.Shots, s => Assert.Equal(angle, s.Heading, 3));
        Assert.All(rig.Shots, s => Assert.Equal(7f, s.Speed));
    }

    [Fact]
    public void AShotFinishesRightAfterItsLastBulletAndAWaitComesOnlyBetweenVolleys()
    {
        using var rig = new PatternRig();
        LinearShot2 shot = rig.Pattern<LinearShot2>(s => s.BulletNum = 4);
        int start = rig.World.Time.frameCount;
        shot.Shot();
        // Two bullets are out before any step, because the first volley leaves inside Shot.
        Assert.Equal(2, rig.Shots.Count);
        Assert.True(shot.Shooting);

        // Exactly one wait. The second volley is the last, so Shooting must already be false on
        // that same frame, with no further wait after it.
        rig.Tw.Step(6);

        Assert.Equal(4, rig.Shots.Count);
        Assert.Equal(start + 6, rig.Shots[^1].Frame);
        Assert.False(shot.Shooting);
    }

    [Fact]
    public void AShotAskedForWhileOneRunsIsIgnored()
    {
        using var rig = new PatternRig();
        LinearShot2 shot = rig.Pattern<LinearShot2>();
        shot.Shot();
        rig.Tw.Step(3);
        // Called half way through the first wait. Had it started a second run, there would be more
        // than 10 bullets after the 60 steps, which far exceed the four waits of 6 frames.
        shot.Shot();
        rig.Tw.Step(60);

        Assert.Equal(10, rig.Shots.Count);
        // An ignored call is not an error, so it must not log the settings warning.
        Assert.False(rig.Tw.Log.Contains(ColumnShot.BadSettingsWarning));
    }

    /// <summary>
    /// Each case has one bad value, a count of zero or below or a speed of zero, beside a valid
    /// one, so each check is tested alone.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(-1, 2f)]
    [InlineData(10, 0f)]
    public void MissingCountOrSpeedWarnsAndFiresNothing(int count, float speed)
    {
        using var rig = new PatternRig();
        HomingShot246 shot = rig.Pattern<HomingShot246>(s => { s.BulletNum = count; s.BulletSpeed = speed; });
        shot.Shot();
        rig.Tw.Step();

        Assert.Empty(rig.Shots);
        // Shooting must stay false after a refusal, or later calls would be ignored as if a shot
        // were running.
        Assert.False(shot.Shooting);
        Assert.True(rig.Tw.Log.Contains(ColumnShot.BadSettingsWarning));
    }

    /// <summary>
    /// If no bullet can be made, the shot must end at once; otherwise Shooting would stay true and
    /// block later shots.
    /// </summary>
    [Fact]
    public void WithoutABulletBlueprintTheShotFinishesAtItsFirstAttempt()
    {
        using var rig = new PatternRig();
        LinearShot3 shot = rig.Pattern<LinearShot3>(s => s.BulletPrefab = null);
        shot.Shot();

        Assert.False(shot.Shooting);
    }

    [Fact]
    public void SwitchingThePatternOffEndsItsShotAndTheNextOneStartsClean()
    {
        using var rig = new PatternRig();
        LinearShot2 shot = rig.Pattern<LinearShot2>();
        shot.Shot();
        shot.gameObject.SetActive(false);
        rig.Tw.Step(60);
        Assert.Equal(2, rig.Shots.Count);

        shot.gameObject.SetActive(true);
        rig.FireWhole(shot);

        // The 2 bullets from before plus a full new shot of 10. If the old shot had resumed there
        // would be only its 8 left, and if Shooting had stuck there would be none.
        Assert.Equal(12, rig.Shots.Count);
    }

    [Fact]
    public void APausedGameHoldsTheShotBetweenVolleys()
    {
        using var rig = new PatternRig();
        LinearShot2 shot = rig.Pattern<LinearShot2>();
        shot.Shot();
        // The wait runs on scaled time, so at scale 0 even 120 steps bring no volley. After that
        // one full wait of 6 steps is enough for the next.
        rig.World.Time.timeScale = 0f;
        rig.Tw.Step(120);
        Assert.Equal(2, rig.Shots.Count);

        rig.World.Time.timeScale = 1f;
        rig.Tw.Step(6);
        Assert.Equal(4, rig.Shots.Count);
    }

    [Fact]
    public void AMovingShooterLeavesATrail()
    {
        using var rig = new PatternRig();
        LinearShot2 shot = rig.Pattern<LinearShot2>(s => s.BulletNum = 4);
        shot.Shot();
        // Moved between the volleys. Each volley starts from the shooter's position at that
        // moment, so z goes from 2 to 5 for the second pair only.
        shot.transform.position = PatternRig.Origin + new Vec3(0f, 0f, 3f);
        rig.Tw.Step(6);

        Assert.Equal(new[] { 2f, 2f, 5f, 5f }, rig.Shots.Select(s => s.Position.z));
    }
}
