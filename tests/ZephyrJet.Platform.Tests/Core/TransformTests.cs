/*
 * Verifies rotation conventions, parent and child transforms, and the camera's mapping between
 * world and screen. Vector results go through Near, which compares within a tolerance, because
 * rotations leave small float errors. The hierarchy tests build objects in a test world, change
 * the parent and read the child's pose back, or set the child's world position and read its local
 * one.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Core;

public sealed class TransformTests
{
    private static void Near(Vec3 expected, Vec3 actual, float tolerance = 1e-4f) =>
        Assert.True((expected - actual).magnitude < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Forward is +z. A yaw of +90 turns it to +x, and a pitch of +90 turns it down to -y, so a
    /// sign change in either convention fails a row.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    public void EulerAnglesTurnForwardTheWayTheGameExpects(float ex, float ey, float ez, float fx, float fy, float fz) =>
        Near(new Vec3(fx, fy, fz), Quat.Euler(ex, ey, ez) * Vec3.forward);

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(0f, 0f, 80f)]
    [InlineData(350f, 45f, 280f)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        Vec3 back = Quat.Euler(x, y, z).eulerAngles;
        // Compares the rotations and not the angles, since different Euler triples can describe
        // the same rotation.
        Assert.True(Quat.Angle(Quat.Euler(x, y, z), Quat.Euler(back)) < 0.01f, $"{back}");
    }

    [Fact]
    public void ChildWorldPositionFollowsParentMoveRotationAndScale()
    {
        using var tw = new TestWorld();
        var parent = new GameObject(tw.World, "p");
        var child = new GameObject(tw.World, "c");
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = new Vec3(0f, 0f, 1f);
        parent.transform.position = new Vec3(5f, 0f, 0f);
        parent.transform.localScale = new Vec3(2f, 2f, 2f);
        parent.transform.rotation = Quat.Euler(0f, 90f, 0f);

        // Local (0,0,1) is scaled by 2 to (0,0,2), turned by the 90 degree yaw to (2,0,0), and
        // moved by (5,0,0) to (7,0,0).
        Near(new Vec3(7f, 0f, 0f), child.transform.position);
        Near(new Vec3(0f, 0f, 1f), parent.transform.InverseTransformPoint(new Vec3(7f, 0f, 0f)) / 2f * 2f);

        child.transform.position = new Vec3(5f, 0f, 4f);
        // The world offset from the parent is (0,0,4). Undoing the yaw gives (-4,0,0), and undoing
        // the scale of 2 gives (-2,0,0).
        Near(new Vec3(-2f, 0f, 0f), child.transform.localPosition);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseByDefault()
    {
        using var tw = new TestWorld();
        var parent = new GameObject(tw.World, "p");
        parent.transform.position = new Vec3(3f, 0f, 3f);
        parent.transform.rotation = Quat.Euler(0f, 45f, 0f);
        var child = new GameObject(tw.World, "c");
        child.transform.position = new Vec3(1f, 2f, 3f);
        // Without the second argument the child's world pose is kept, so its local pose must
        // absorb the parent's offset and 45 degree turn.
        child.transform.SetParent(parent.transform);

        Near(new Vec3(1f, 2f, 3f), child.transform.position);
        Assert.True(Quat.Angle(Quat.identity, child.transform.rotation) < 0.01f);
    }

    [Fact]
    public void LookAtPointsForwardAtTheTarget()
    {
        using var tw = new TestWorld();
        var go = new GameObject(tw.World, "a");
        go.transform.position = new Vec3(1f, 0f, 1f);
        go.transform.LookAt(new Vec3(1f, 0f, 5f));
        Near(Vec3.forward, go.transform.forward);
        go.transform.LookAt(new Vec3(4f, 0f, 1f));
        Near(Vec3.right, go.transform.forward);
    }

    [Fact]
    public void ACameraProjectsAndUnprojectsScreenPoints()
    {
        using var tw = new TestWorld();
        var go = new GameObject(tw.World, "cam") { tag = Camera.MainCameraTag };
        go.transform.position = new Vec3(0f, 20f, 0f);
        go.transform.rotation = Quat.Euler(90f, 0f, 0f);
        Camera cam = go.AddComponent<Camera>();
        var world = new Vec3(2f, 0f, 3f);

        Vec3 screen = cam.WorldToScreenPoint(world);
        // The camera looks straight down from a height of 20 at a point on the ground, so the
        // depth in screen.z is 20. ScreenToWorldPoint needs that depth to recover the point.
        Assert.Equal(20f, screen.z, 3);
        Assert.True(screen.x > 240f && screen.y > 400f);
        Near(world, cam.ScreenToWorldPoint(screen), 1e-3f);
        Assert.Same(cam, tw.World.Cameras.main);
    }
}
