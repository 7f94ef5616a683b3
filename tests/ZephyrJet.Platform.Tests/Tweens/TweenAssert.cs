using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Tweens;

/// <summary>Small helpers shared by the tween tests: tolerant comparisons and a placed object.</summary>
internal static class TweenAssert
{
    /// <summary>Frames of this length add up to round times (20 frames a second).</summary>
    public const float Frame = 0.05f;

    public static void Near(Vec3 expected, Vec3 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");

    public static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(System.MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>The signed angle about an axis in -180..180, as the transform reports its Euler angle.</summary>
    public static float Signed(float degrees) => Mathf.DeltaAngle(0f, degrees);

    public static Transform Place(TestWorld tw, string name, Vec3 position)
    {
        var go = new GameObject(tw.World, name);
        go.transform.position = position;
        return go.transform;
    }

    /// <summary>Steps whole frames of <see cref="Frame"/> seconds until this much time has passed.</summary>
    public static void Run(this TestWorld tw, float seconds) => tw.Step((int)System.MathF.Round(seconds / Frame), Frame);
}
