/*
 * Tests how HomingShot246 picks its target, aims and steers. Targets are placed relative to the
 * rig's origin and often moved after the first volley, so that a value read once can be told from
 * one read again. Headings are in degrees: 0 points along +z, 90 along -x and 270 along +x.
 */
using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;
using Xunit;

namespace ZephyrJet.Game.Tests.Patterns;

public sealed class HomingShot246Tests
{
    [Fact]
    public void EveryBulletIsAimedFromThePatternItselfAtTheTaggedObjectWhereItIsNow()
    {
        using var rig = new PatternRig();
        Transform target = rig.Target(PatternRig.Origin + new Vec3(3f, 0f, 3f), "Player");
        // No turning, so that each heading stays as it was aimed.
        HomingShot246 shot = rig.Pattern<HomingShot246>(s => { s._WayNum = 6; s.BulletNum = 10; s._HomingAngleSpeed = 0f; });
        shot.Shot();
        target.position = PatternRig.Origin + new Vec3(-2f, 0f, 0f);
        rig.Tw.Step(6);

        // The target at (3, 3) lies half way between 0 and 270, hence 315. The six bullets leave
        // from different offsets yet share this heading, because the aim is taken from the pattern
        // and not from each bullet.
        Assert.All(rig.Shots.GetRange(0, 6), s => Assert.Equal(315f, s.Heading, 3));
        // The second volley aims again at the moved target, now straight along -x, hence 90.
        Assert.All(rig.Shots.GetRange(6, 4), s => Assert.Equal(90f, s.Heading, 3));
        Assert.Same(target, shot._TargetTransform);
    }

    [Fact]
    public void AnAimedBulletSteersAfterItsTargetAtTheTurnRate()
    {
        using var rig = new PatternRig();
        Transform target = rig.Target(PatternRig.Origin + new Vec3(0f, 0f, 5f), "Enemy");
        HomingShot246 shot = rig.Pattern<HomingShot246>(s => { s._TargetTagName = "Enemy"; s.BulletNum = 1; s._HomingAngleSpeed = 30f; });
        shot.Shot();
        // The bullet leaves at heading 0, then the target jumps far to the side, near heading 90.
        // At 30 degrees a second it turns about 30 in one second and is still turning; the 1
        // degree either way allows for frame rounding.
        target.position = PatternRig.Origin + new Vec3(-50f, 0f, 0f);
        rig.Tw.StepSeconds(1f);

        float turned = Mathf.DeltaAngle(0f, rig.Shots[0].Heading);
        Assert.InRange(turned, 29f, 31f);
    }

    [Fact]
    public void WithoutATargetTheBulletsFlyStraightUpAndDoNotHome()
    {
        using var rig = new PatternRig();
        HomingShot246 shot = rig.Pattern<HomingShot246>(s => s.BulletNum = 2);
        shot.Shot();
        // The target appears only after firing. Bullets already in flight must not look for one,
        // so they keep heading 0.
        rig.Target(PatternRig.Origin + new Vec3(-5f, 0f, 0f), "Player");
        rig.Tw.StepSeconds(1f);

        Assert.All(rig.Shots, s => Assert.Equal(0f, s.Heading));
        Assert.Null(shot._TargetTransform);
    }

    [Fact]
    public void ATargetSetByHandIsKeptWhenTheTagLookupIsOff()
    {
        using var rig = new PatternRig();
        // A decoy with the default tag: were the lookup still made, the bullets would head for 270
        // instead of 180.
        rig.Target(PatternRig.Origin + new Vec3(5f, 0f, 0f), "Player");
        Transform chosen = rig.Target(PatternRig.Origin + new Vec3(0f, 0f, -5f), "Untagged");
        HomingShot246 shot = rig.Pattern<HomingShot246>(s => { s._SetTargetFromTag = false; s._TargetTransform = chosen; s.BulletNum = 2; });
        shot.Shot();

        Assert.All(rig.Shots, s => Assert.Equal(180f, s.Heading, 3));
        // AngleTo gives -180 for this target, and adding 360 gives the 180 that the bullet
        // reports.
        Assert.Equal(ShotMath.AngleTo(PatternRig.Origin, chosen.position, ShotPlane.XZ) + 360f, rig.Shots[0].Heading, 3);
    }
}
