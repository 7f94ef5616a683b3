using System;
using System.Collections.Generic;
using Raylib_cs;
using ZephyrJet.Desktop.Art;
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
/// All the art is generated when the renderer is made.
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

    public RaylibRenderer(DesignCanvas canvas)
        : this(canvas, GeneratedArt.Build())
    {
    }

    public RaylibRenderer(DesignCanvas canvas, GeneratedArt generated)
    {
        this.canvas = canvas;
        art = new GpuArt(generated);
        drawer = new BucketDrawer(Stats);
        worldPass = new WorldPass(art, drawer);
        interfacePass = new InterfacePass(art);
        blitter = new RaylibBlitter(targets, canvas);
    }

    /// <summary>What the last frame cost: draw calls, vertices, objects.</summary>
    public RenderStats Stats { get; } = new();

    public void Render(Platform.World world)
    {
        art.Unknown.Log = world.Log;
        Graphics graphics = world.Graphics();
        graphics.blitter = blitter;
        Stats.BeginFrame();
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

        Sky(main?.backgroundColor ?? Platform.Color.black, canvas.PixelWidth, canvas.PixelHeight, worldPass.DrewGround);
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
    /// bottom; only cleared when the map covered the last picture (painting it would be wasted).
    /// </summary>
    private static void Sky(Platform.Color colour, int width, int height, bool hidden)
    {
        RlColor middle = RaylibConvert.ToRaylib(colour);
        ClearBackground(middle);
        if (!hidden)
        {
            DrawRectangleGradientV(0, 0, width, height, ColorBrightness(middle, 0.18f), ColorBrightness(middle, -0.35f));
        }
    }
}
