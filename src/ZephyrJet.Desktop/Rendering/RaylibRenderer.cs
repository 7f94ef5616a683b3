using System;
using System.Collections.Generic;
using Raylib_cs;
using ZephyrJet.Art;
using ZephyrJet.Desktop.Rendering.Cache;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Desktop.Rendering.Interface;
using ZephyrJet.Desktop.Rendering.Passes;
using ZephyrJet.Desktop.Rendering.Post;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace ZephyrJet.Desktop.Rendering;

/// <summary>
/// Draws a frame of the world into the design canvas: first every camera that draws into a render
/// texture, then the main camera's picture over a sky gradient of its background colour (through
/// the camera's full-screen passes when it has any, such as the heat haze), then the interface.
/// The first frame's art is on the GPU when the renderer is made; the rest goes up over the frames
/// that follow (<see cref="UploadSecondsPerFrame"/> a frame).
/// </summary>
internal sealed class RaylibRenderer : IFrameRenderer, IDisposable
{
    private readonly DesignCanvas canvas;
    private readonly GpuArt art;
    private readonly BucketDrawer drawer;
    private readonly WorldPass worldPass;
    private readonly InterfacePass interfacePass;
    private readonly CameraTargets targets = new();
    private readonly RaylibBlitter blitter;
    private readonly Platform.RenderTexture scene = new(1, 1, 24, "scene");

    /// <summary>How long a frame may spend putting art on the GPU while some still waits (the loading view's frames are light).</summary>
    public const double UploadSecondsPerFrame = 0.003;

    public RaylibRenderer(DesignCanvas canvas, ArtSupply supply)
    {
        this.canvas = canvas;
        art = new GpuArt(supply);
        drawer = new BucketDrawer(Stats);
        worldPass = new WorldPass(art, drawer);
        interfacePass = new InterfacePass(art);
        blitter = new RaylibBlitter(targets, canvas);
    }

    /// <summary>Whether all the art is on the GPU.</summary>
    public bool ArtUploaded => art.AllUploaded;

    /// <summary>What the last frame cost: draw calls, vertices, objects.</summary>
    public RenderStats Stats { get; } = new();

    public void Render(Platform.World world)
    {
        art.Unknown.Log = world.Log;
        art.BeginFrame(UploadSecondsPerFrame, world.Scenes.Loading);
        Graphics graphics = world.Graphics();
        graphics.blitter = blitter;
        Stats.BeginFrame();

        // Whether the main camera's last picture had the map in it, read before the texture cameras draw theirs.
        bool groundShown = worldPass.DrewGround;
        DrawTextureCameras(world);

        Camera? main = world.Cameras.main;
        bool passes = main != null && HasImagePass(main);
        RenderTexture2D sceneTarget = passes ? targets.For(scene, Aspect, canvas.PixelHeight) : default;
        if (passes)
        {
            BeginTextureMode(sceneTarget);
        }
        else
        {
            canvas.BeginDrawing();
        }

        Sky(main?.backgroundColor ?? Platform.Color.black, groundShown, world.Time.unscaledTime);
        if (main != null)
        {
            DrawCamera(world, main);
        }

        if (passes)
        {
            EndTextureMode();
            canvas.BeginDrawing();
            if (!graphics.RenderImage(main!, scene, null))
            {
                blitter.Blit(scene, null, null);
            }
        }

        interfacePass.Draw(world, canvas.PixelScale);
        canvas.EndDrawing();
        targets.EndFrame();
    }

    public void Dispose()
    {
        interfacePass.Dispose();
        blitter.Dispose();
        targets.Dispose();
        drawer.Dispose();
        art.Dispose();
    }

    private float Aspect => canvas.PixelHeight > 0 ? canvas.PixelWidth / (float)canvas.PixelHeight : 1f;

    private static bool HasImagePass(Camera camera)
    {
        IReadOnlyList<Component> components = camera.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IRenderImage && components[i].isActiveAndEnabled && !components[i].IsDestroyed)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The cameras that draw into a render texture (the heat haze's effect camera), cleared to "no distortion".</summary>
    private void DrawTextureCameras(Platform.World world)
    {
        IReadOnlyList<Camera> cameras = world.Cameras.All;
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera camera = cameras[i];
            if (camera.targetTexture is not Platform.RenderTexture texture || !camera.isActiveAndEnabled)
            {
                continue;
            }

            RenderTexture2D target = targets.For(texture, Aspect, texture.height);
            BeginTextureMode(target);
            Platform.Color c = camera.backgroundColor;
            ClearBackground(RaylibConvert.ToRaylib(new Platform.Color(c.r, c.g, c.b, 0f)));
            DrawCamera(world, camera);
            EndTextureMode();
        }
    }

    private void DrawCamera(Platform.World world, Camera camera)
    {
        world.Visibility().NotifyWillRender(camera);
        Rlgl.SetClipPlanes(camera.nearClipPlane, camera.farClipPlane);
        worldPass.Draw(world, new ViewBasis(camera));
    }

    /// <summary>
    /// The background: the camera's colour, lighter at the top of the picture and deeper at the
    /// bottom, with two banks of cloud drifting down at different speeds; only cleared when the
    /// map covered the last picture (painting it would be wasted).
    /// </summary>
    private void Sky(Platform.Color colour, bool hidden, float seconds)
    {
        RlColor middle = RaylibConvert.ToRaylib(colour);
        ClearBackground(middle);
        if (hidden)
        {
            return;
        }

        int width = canvas.PixelWidth, height = canvas.PixelHeight;
        DrawRectangleGradientV(0, 0, width, height, ColorBrightness(middle, 0.18f), ColorBrightness(middle, -0.35f));
        Texture2D clouds = art.Texture(ArtNames.Clouds).Frames[0];
        Cloudbank(clouds, width, height, 2.4f, seconds * 5f, Fade(ColorBrightness(middle, 0.6f), 0.32f));
        Cloudbank(clouds, width, height, 1.4f, seconds * 11f, Fade(ColorBrightness(middle, 0.8f), 0.42f));
    }

    /// <summary>The cloud texture tiled over the canvas at a scale, moved down the screen by <paramref name="shift"/> texels.</summary>
    private static void Cloudbank(Texture2D clouds, int width, int height, float scale, float shift, RlColor tint)
    {
        var source = new Rectangle(0f, -shift, width / scale, height / scale);
        DrawTexturePro(clouds, source, new Rectangle(0, 0, width, height), System.Numerics.Vector2.Zero, 0f, tint);
    }
}
