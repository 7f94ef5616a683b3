/*
 * Checks that turning a point in game space and then converting it gives the same place as
 * converting first and turning with the converted angle and axis. Points are compared, not angles,
 * because different angle and axis pairs can describe one turn.
 */
using System.Numerics;
using ZephyrJet.Desktop.Rendering;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Rendering;

public class RaylibConvertTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 30f, 0f)]
    [InlineData(90f, 0f, 0f)]     // the game camera looking straight down
    [InlineData(0f, 0f, -45f)]
    [InlineData(20f, 135f, 70f)]
    [InlineData(0f, 180f, 0f)]
    public void A_turned_point_lands_where_the_mirrored_turn_puts_the_mirrored_point(float x, float y, float z)
    {
        Quat turn = Quat.Euler(x, y, z);
        (float degrees, Vector3 axis) = RaylibConvert.ToRaylibAngleAxis(turn);
        // CreateFromAxisAngle expects an axis of length 1 and an angle in radians.
        var raylibTurn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Mathf.Deg2Rad);

        // The uneven last vector shows swapped axes or signs that a point on the turning axis
        // would hide.
        foreach (Vec3 v in new[] { Vec3.forward, Vec3.up, Vec3.right, new Vec3(1f, -2f, 3f) })
        {
            Vector3 expected = RaylibConvert.ToRaylib(turn * v);
            Vector3 actual = Vector3.Transform(RaylibConvert.ToRaylib(v), raylibTurn);
            Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{v} turned by ({x}, {y}, {z}): expected {expected}, got {actual}");
        }
    }
}
