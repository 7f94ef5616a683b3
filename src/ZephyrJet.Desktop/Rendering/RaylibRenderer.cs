using Raylib_cs;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace ZephyrJet.Desktop.Rendering;

/// <summary>
/// Draws a frame of the world into the design canvas: cleared with the main camera's
/// background, the 3D pass through the main camera, then the interface on top.
/// </summary>
internal sealed class RaylibRenderer(DesignCanvas canvas) : IFrameRenderer
{
    private readonly WorldPass worldPass = new();
    private readonly InterfacePass interfacePass = new();

    public void Render(World world)
    {
        Camera? camera = world.Cameras.main;
        canvas.BeginDrawing();
        ClearBackground(camera != null ? RaylibConvert.ToRaylib(camera.backgroundColor) : RlColor.Black);
        if (camera != null)
        {
            Camera3D view = ViewOf(camera);
            Rlgl.SetClipPlanes(camera.nearClipPlane, camera.farClipPlane);
            BeginMode3D(view);
            worldPass.Draw(world, view);
            EndMode3D();
        }

        interfacePass.Draw(world, canvas.PixelScale);
        canvas.EndDrawing();
    }

    private static Camera3D ViewOf(Camera camera)
    {
        Platform.Transform t = camera.transform;
        return new Camera3D(
            RaylibConvert.ToRaylib(t.position),
            RaylibConvert.ToRaylib(t.position + t.forward),
            RaylibConvert.ToRaylib(t.up),
            camera.orthographic ? camera.orthographicSize * 2f : camera.fieldOfView,
            camera.orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective);
    }
}
