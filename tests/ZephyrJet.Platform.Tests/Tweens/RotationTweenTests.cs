/*
 * Checks where rotation tweens stand partway and at the end, for both rotate modes, world and
 * local space, look-at and speed-based turns. A test places transforms in its own TestWorld,
 * starts tweens on them and steps time with Run, in frames of 0.05 s. The pose changes only as the
 * world is stepped, so the Run calls fix the moment being checked.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tweens;
using Xunit;
using static ZephyrJet.Platform.Tests.Tweens.TweenAssert;

namespace ZephyrJet.Platform.Tests.Tweens;

public sealed class RotationTweenTests
{
    /// <summary>
    /// Fast takes the shortest way: 0 to 270 is a turn of -90, so -45 at half time, and 0 to 720 is
    /// no turn. FastBeyond360 takes the numbers as written: 720 gives 180 after a quarter.
    /// </summary>
    [Theory]
    [InlineData(0f, 270f, RotateMode.Fast, 0.5f, -45f)]
    [InlineData(0f, 270f, RotateMode.FastBeyond360, 0.5f, 135f)]
    [InlineData(0f, 720f, RotateMode.FastBeyond360, 0.25f, 180f)]
    [InlineData(0f, 720f, RotateMode.Fast, 0.5f, 0f)]
    [InlineData(30f, 0f, RotateMode.Fast, 0.5f, 15f)]
    [InlineData(-40f, 50f, RotateMode.Fast, 0.5f, 5f)]
    public void ShortestWayAndBeyond360TurnAsTheirNamesSay(float fromZ, float toZ, RotateMode mode, float at, float expectedZ)
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "skin", Vec3.zero);
        t.localEulerAngles = new Vec3(0f, 0f, fromZ);
        t.DoLocalRotate(new Vec3(0f, 0f, toZ), 1f, mode).SetEase(Ease.Linear);

        tw.Run(at);
        // Folding the reading to -180..180 makes 315 and -45 the same angle.
        Near(expectedZ, Signed(t.localEulerAngles.z), 0.01f);
        tw.Run(1f);
        Near(Signed(toZ), Signed(t.localEulerAngles.z), 0.01f);
    }

    [Fact]
    public void WorldAndLocalRotationsAimAtTheirOwnSpace()
    {
        using var tw = new TestWorld();
        Transform parent = Place(tw, "parent", Vec3.zero);
        parent.rotation = Quat.Euler(0f, 90f, 0f);
        Transform inWorld = Place(tw, "world", Vec3.zero);
        Transform inLocal = Place(tw, "local", Vec3.zero);
        inWorld.SetParent(parent, false);
        inLocal.SetParent(parent, false);
        inWorld.localRotation = Quat.Euler(0f, 0f, 20f);
        inLocal.localRotation = Quat.Euler(0f, 0f, 20f);

        inWorld.DoRotate(Vec3.zero, 0.5f);
        inLocal.DoLocalRotate(Vec3.zero, 0.5f);
        tw.Run(1f);

        Assert.True(Quat.Angle(Quat.identity, inWorld.rotation) < 0.01f, $"{inWorld.rotation}");
        Assert.True(Quat.Angle(Quat.identity, inLocal.localRotation) < 0.01f, $"{inLocal.localRotation}");
        // Local identity under a parent yawed by 90 degrees faces world +X, which tells it apart
        // from world identity.
        Near(new Vec3(1f, 0f, 0f), inLocal.forward);
    }

    [Fact]
    public void LookAtTurnsToFaceThePoint()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "plane", new Vec3(1f, 0f, 1f));
        Tween tween = t.DoLookAt(new Vec3(1f, 0f, -9f), 0.5f).SetEase(Ease.Linear);

        tw.Run(0.25f);
        // The point lies straight behind, so half the time gives 90 degrees; the angle alone is
        // checked, as a half turn may go either way round.
        Near(90f, Quat.Angle(Quat.identity, t.rotation), 0.01f);
        tw.Run(0.3f);
        Near(new Vec3(0f, 0f, -1f), t.forward);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void ASpeedBasedRotationTurnsItsDegreesPerSecond()
    {
        using var tw = new TestWorld();
        Transform t = Place(tw, "star", Vec3.zero);
        // With SetSpeedBased the second argument is a speed: 180 degrees at 90 per second take 2
        // s.
        Tween tween = t.DoLocalRotate(new Vec3(0f, 0f, 180f), 90f, RotateMode.FastBeyond360).SetSpeedBased().SetEase(Ease.Linear);

        tw.Run(1f);
        Near(2f, tween.Duration);
        Near(90f, t.localEulerAngles.z, 0.01f);
    }
}
