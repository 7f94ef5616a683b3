/*
 * Checks the heat haze in its two halves. DistortionObject swaps its renderer's material depending
 * on the camera about to draw it and scrolls the effect texture; SpaceDistortion gives the effect
 * camera a picture to draw into and copies the main image through the screen material. Distorting
 * and TopDownCamera build the objects, and the tests call TilingUV, NotifyWillRender or
 * RenderImage themselves instead of waiting for a real frame to be drawn.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class DistortionTests
{
    /// <summary>
    /// Speed times seconds is cut, not rounded: 1/60 = 0.01666 gives 0.0166, and 2.5 × 0.0625 =
    /// 0.15625 gives 0.1562. A step below 0.0001, such as 0.0015 × 0.0625, does not move the
    /// texture at all.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, 0.0166f)]
    [InlineData(0.0015f, 0.0625f, 0f)]
    [InlineData(0.0031f, 0.0625f, 0.0001f)]
    [InlineData(2.5f, 0.0625f, 0.1562f)]
    [InlineData(1f, 0f, 0f)]
    public void EachScrollStepIsCutToFourDecimals(float speed, float seconds, float step)
    {
        using var tw = new TestWorld();
        (DistortionObject distortion, Material effect, _) = Distorting(tw, speed);
        tw.Step(1, seconds);
        distortion.TilingUV();
        Assert.Equal(step, effect.mainTextureOffset.y, 6);
    }

    /// <summary>
    /// Only an offset past one length is brought back: 0.95 + 0.5 = 1.45 becomes 0.45, while 0.5 +
    /// 0.5 stays at 1. Negative offsets mirror this.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0.5f, 0.45f)]
    [InlineData(-0.95f, -0.5f, -0.45f)]
    [InlineData(0.5f, 0.5f, 1f)]
    [InlineData(-0.5f, -0.5f, -1f)]
    public void TheOffsetIsKeptWithinOneLengthEitherWay(float start, float step, float end)
    {
        // Dividing by the frame time gives the speed that moves the texture by the wanted step:
        // 0.5 / 0.0625 = 8.
        using var tw = new TestWorld();
        (DistortionObject distortion, Material effect, _) = Distorting(tw, step / 0.0625f);
        effect.mainTextureOffset = new Vec2(0.3f, start);
        tw.Step(1, 0.0625f);
        distortion.TilingUV();
        Assert.Equal(0.3f, effect.mainTextureOffset.x);
        Assert.Equal(end, effect.mainTextureOffset.y, 4);
    }

    [Fact]
    public void EachCameraDrawsItWithItsOwnMaterialAndOnlyTheEffectCameraScrolls()
    {
        using var tw = new TestWorld();
        (DistortionObject distortion, Material effect, Material main) = Distorting(tw, 1f);
        MeshRenderer rend = distortion.GetComponent<MeshRenderer>()!;
        // The plain material is replaced before any step has run or any camera has drawn.
        Assert.Same(effect, rend.sharedMaterial);

        // The object tells the cameras apart by name, so these constants have to be used.
        Camera mainCamera = TopDownCamera(tw, DistortionObject.MainCameraName);
        Camera effectCamera = TopDownCamera(tw, DistortionObject.EffectCameraName);
        Camera other = TopDownCamera(tw, "Minimap");
        tw.Step(1, 0.0625f);

        tw.World.Visibility().NotifyWillRender(mainCamera);
        Assert.Same(main, rend.sharedMaterial);
        // A camera of another name leaves the material of the one before it, here the main
        // camera's.
        tw.World.Visibility().NotifyWillRender(other);
        Assert.Same(main, rend.sharedMaterial);
        tw.World.Visibility().NotifyWillRender(effectCamera);
        Assert.Same(effect, rend.sharedMaterial);
        // One frame at speed 1 scrolls by 0.0625, on the effect material alone.
        Assert.Equal(0.0625f, effect.mainTextureOffset.y, 4);
        Assert.Equal(Vec2.zero, main.mainTextureOffset);
    }

    [Fact]
    public void ThePassMakesARepeatingHeatPictureForTheEffectCameraAndCopiesThroughTheScreenMaterial()
    {
        using var tw = new TestWorld();
        Camera mainCamera = TopDownCamera(tw, DistortionObject.MainCameraName);
        // An unusual angle, so that finding it on the effect camera shows it was copied.
        mainCamera.fieldOfView = 47f;
        Camera effectCamera = TopDownCamera(tw, DistortionObject.EffectCameraName);
        var screen = new Material("screen");
        var blitter = new RecordingBlitter();
        // Set before the image is passed on, so that the copy is recorded for the comparison at
        // the end.
        tw.World.Graphics().blitter = blitter;
        SpaceDistortion pass;
        using (tw.World.Construct())
        {
            pass = mainCamera.gameObject.AddComponent<SpaceDistortion>();
            pass.effectCamera = effectCamera;
            pass.screenMat = screen;
            pass.renderTextureWidth = 256;
        }

        tw.Step();
        RenderTexture heat = pass.heatTex!;
        // Width 256 comes out with twice that height, and the texture repeats rather than clamps
        // at its edges.
        Assert.Equal((256, 512, 24, TextureWrapMode.Repeat), (heat.width, heat.height, heat.depth, heat.wrapMode));
        Assert.Same(heat, effectCamera.targetTexture);
        Assert.Equal(47f, effectCamera.fieldOfView);
        Assert.Same(heat, screen.GetTexture(SpaceDistortion.DistortionSlot));

        var source = new RenderTexture(480, 800, 24);
        Assert.True(tw.World.Graphics().RenderImage(mainCamera, source, null));
        // One copy is expected, from the source to the null destination that was passed in, using
        // the screen material.
        Assert.Equal(new List<BlitCall> { new(source, null, screen) }, blitter.Calls);
    }

    private static (DistortionObject Distortion, Material Effect, Material Main) Distorting(TestWorld tw, float speed)
    {
        var effect = new Material("heat", new Texture("heat"));
        var main = new Material("glass", new Texture("glass"));
        var go = new GameObject(tw.World, "Haze");
        // A third material, so that a test can tell whether the component has put in its own.
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material("plain");
        DistortionObject d;
        using (tw.World.Construct())
        {
            d = go.AddComponent<DistortionObject>();
            d.matForEffectCam = effect;
            d.matForMainCam = main;
            d.tilingSpeed = speed;
        }

        return (d, effect, main);
    }

    private static Camera TopDownCamera(TestWorld tw, string name)
    {
        var go = new GameObject(tw.World, name);
        // Turned 90 degrees about x at height 20, the camera looks straight down at the haze,
        // which stays at the origin.
        go.transform.SetPositionAndRotation(new Vec3(0f, 20f, 0f), Quat.Euler(90f, 0f, 0f));
        return go.AddComponent<Camera>();
    }
}
