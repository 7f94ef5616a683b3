/*
 * Checks the stage camera made by SceneKit.MainCamera and FighterCamera.Attach: how much of the
 * field it shows on two screen shapes, and how it follows the fighter sideways.
 */
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class CameraFitTests
{
    [Theory]
    [InlineData(480, 800, 8.5f, 5.1f)]
    [InlineData(1080, 2340, 10.13f, 4.68f)]
    public void TheStageCameraSeesTheWholeFieldWithALittleRoom(int width, int height, float halfLength, float halfWidth)
    {
        using var tw = new TestWorld();
        tw.World.Screen.width = width;
        tw.World.Screen.height = height;
        Camera cam = SceneKit.MainCamera(tw.World, Color.black);
        Transform end = FighterCamera.Attach(cam);
        tw.Step();

        // The depth equals the camera's height, so the corner lies on the ground plane and its z
        // and x are half the visible length and width: 8.5 × 480 / 800 = 5.1.
        Vec3 topRight = cam.ScreenToWorldPoint(new Vec3(width, height, SceneKit.CameraHeight));
        Assert.Equal(halfLength, topRight.z, 1);
        Assert.Equal(halfWidth, topRight.x, 1);
        Assert.Same(end.gameObject, tw.World.FindWithTag(Tags.ScreenEnd));
        // The end marker sits at the same place for both screen shapes, although the visible
        // length differs.
        Assert.Equal(new Vec3(0f, 0f, FighterCamera.ViewHalfLength), end.position);
    }

    [Fact]
    public void TheCameraDriftsALittleTowardsTheFightersSideAndKeepsItsHeight()
    {
        using var tw = new TestWorld();
        Camera cam = SceneKit.MainCamera(tw.World, Color.black);
        FighterCamera.Attach(cam);
        var fighter = new GameObject(tw.World, "Body") { tag = Tags.Player };
        fighter.transform.position = new Vec3(4.2f, 0f, -6f);
        // Sixty frames give no more than the product below, as the camera's x is set from the
        // fighter's and does not add up.
        tw.Step(60);

        // The fighter's x times 8 × 0.02 per physics step: 0.672 at the right edge of its rectangle.
        Assert.Equal(0.672f, cam.transform.position.x, 4);
        Assert.Equal(SceneKit.CameraHeight, cam.transform.position.y);
        // The fighter stands at z = -6, yet the camera follows in x only.
        Assert.Equal(0f, cam.transform.position.z);
    }
}
