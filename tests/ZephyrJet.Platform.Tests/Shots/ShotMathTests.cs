/*
 * Checks the angle conventions that patterns aim by: the direction and rotation of a heading, and
 * the heading from one point to another, in both shot planes. Headings are in degrees, start at
 * "up" (+z or +y) and grow towards -x, so 45 in the x–z plane gives (-0.707, 0, 0.707). The second
 * test feeds the result of AngleTo back into Direction, which ties the two conventions together.
 */
using ZephyrJet.Platform.Shots;
using Xunit;

namespace ZephyrJet.Platform.Tests.Shots;

public sealed class ShotMathTests
{
    [Theory]
    [InlineData(ShotPlane.XZ, 0f, 0f, 0f, 1f)]
    [InlineData(ShotPlane.XZ, 90f, -1f, 0f, 0f)]
    [InlineData(ShotPlane.XZ, 180f, 0f, 0f, -1f)]
    [InlineData(ShotPlane.XZ, 270f, 1f, 0f, 0f)]
    [InlineData(ShotPlane.XZ, -90f, 1f, 0f, 0f)]
    [InlineData(ShotPlane.XZ, 45f, -0.70710677f, 0f, 0.70710677f)]
    [InlineData(ShotPlane.XY, 0f, 0f, 1f, 0f)]
    [InlineData(ShotPlane.XY, 90f, -1f, 0f, 0f)]
    [InlineData(ShotPlane.XY, 180f, 0f, -1f, 0f)]
    [InlineData(ShotPlane.XY, 270f, 1f, 0f, 0f)]
    public void HeadingsPointUpLeftDownRightAndTheBulletFacesThem(ShotPlane plane, float angle, float x, float y, float z)
    {
        Vec3 d = ShotMath.Direction(angle, plane);
        Assert.Equal(x, d.x, 5);
        Assert.Equal(y, d.y, 5);
        Assert.Equal(z, d.z, 5);

        // The bullet's nose is its +z in the x–z plane and its +y in the x–y plane.
        Vec3 nose = ShotMath.Rotation(angle, plane) * (plane == ShotPlane.XZ ? Vec3.forward : Vec3.up);
        Assert.True(Vec3.Distance(nose, d) < 1e-5f, $"nose {nose} against {d}");
    }

    [Theory]
    [InlineData(ShotPlane.XZ, 0f, 5f, 0f)]
    [InlineData(ShotPlane.XZ, -3f, 0f, -270f)]
    [InlineData(ShotPlane.XZ, 0f, -2f, -180f)]
    [InlineData(ShotPlane.XZ, 4f, 0f, -90f)]
    [InlineData(ShotPlane.XZ, -1f, -1f, -225f)]
    [InlineData(ShotPlane.XZ, 1f, 1f, -45f)]
    [InlineData(ShotPlane.XZ, 0f, 0f, 0f)]
    [InlineData(ShotPlane.XY, 4f, 0f, -90f)]
    [InlineData(ShotPlane.XY, 0f, -2f, -180f)]
    public void AngleToIsMinusTheBearingBroughtInto0To360(ShotPlane plane, float dx, float dUp, float expected)
    {
        var from = new Vec3(1f, 2f, 3f);
        // The 7 lies on the axis outside the plane and must not affect the angle.
        Vec3 to = plane == ShotPlane.XZ ? from + new Vec3(dx, 7f, dUp) : from + new Vec3(dx, dUp, 7f);

        float angle = ShotMath.AngleTo(from, to, plane);

        // For (-1, -1) the clockwise bearing from "up" is -135, brought to 225 and negated to
        // -225. Results thus lie above -360 and up to 0, and equal points give 0.
        Assert.Equal(expected, angle, 3);
        // Equal points have no direction to compare with, so the round trip is left out for them.
        if (dx != 0f || dUp != 0f)
        {
            Vec3 toward = plane == ShotPlane.XZ ? new Vec3(dx, 0f, dUp).normalized : new Vec3(dx, dUp, 0f).normalized;
            Assert.True(Vec3.Distance(ShotMath.Direction(angle, plane), toward) < 1e-5f);
        }
    }
}
