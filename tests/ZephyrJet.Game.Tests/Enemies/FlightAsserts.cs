/*
 * Gives the flight tests tolerant comparisons for rotations, positions and ranges, with both the
 * expected and the found value in the failure message.
 */
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

internal static class FlightAsserts
{
    /// <summary>The transform's local rotation is a pure roll of <paramref name="degrees"/> about z.</summary>
    public static void Roll(float degrees, Transform t) =>
        Assert.True(Quat.Angle(t.localRotation, Quat.Euler(0f, 0f, degrees)) < 0.5f, $"expected a roll of {degrees}°, found {t.localEulerAngles}");

    public static void Near(Vec3 expected, Vec3 actual, float tolerance = 0.02f) =>
        Assert.True(Vec3.Distance(expected, actual) <= tolerance, $"expected {expected}, found {actual}");

    /// <summary>
    /// The bounds may come in either order, and each is widened by 0.0001 for float rounding.
    /// </summary>
    public static void Within(float value, float a, float b)
    {
        float lo = System.MathF.Min(a, b) - 1e-4f;
        float hi = System.MathF.Max(a, b) + 1e-4f;
        Assert.True(value >= lo && value <= hi, $"{value} is not within [{lo}, {hi}]");
    }
}
