/*
 * Checks that CameraAdjust scales the camera's view by how much taller the screen is than 480 ×
 * 800, in one theory for both kinds of camera.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class CameraAdjustTests
{
    /// <summary>
    /// The view is 60 times rate2 / rate1. For 1080 × 2340 that is 60 × 2.1667 / 1.6667 = 78, which
    /// an orthographic camera keeps and a perspective one cuts to 70.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, 64f)]
    [InlineData(1080, 2340, false, 70f)]
    [InlineData(1536, 2048, false, 48f)]
    [InlineData(480, 800, false, 60f)]
    [InlineData(1080, 2340, true, 78f)]
    [InlineData(1536, 2048, true, 48f)]
    public void TheViewWidensWithATallerScreenUpToTheCapForPerspective(int width, int height, bool orthographic, float expected)
    {
        using var tw = new TestWorld();
        tw.World.Screen.width = width;
        tw.World.Screen.height = height;
        var go = new GameObject(tw.World, "Main Camera");
        Camera cam = go.AddComponent<Camera>();
        cam.orthographic = orthographic;
        CameraAdjust adjust = go.AddComponent<CameraAdjust>();
        tw.Step();

        Assert.Equal(expected, orthographic ? cam.orthographicSize : cam.fieldOfView, 3);
        Assert.Same(cam, adjust.CurrentCamera);
        Assert.Equal(800f / 480f, adjust.rate1, 5);
        Assert.Equal(height / (float)width, adjust.rate2, 5);
    }
}
