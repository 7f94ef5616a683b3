using System;
using System.Numerics;
using Raylib_cs;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace ZephyrJet.Desktop.Rendering.Post;

/// <summary>
/// The game's full-screen copies (<see cref="Graphics.Blit"/>): the source picture over the whole
/// destination, through the heat-distortion shader when the material carries a distortion
/// texture ("_DistortionTex"), else tinted by the material's colour. A null destination is the
/// canvas, which is also where drawing goes on afterwards.
/// </summary>
internal sealed class RaylibBlitter(CameraTargets targets, DesignCanvas canvas) : IBlitter, IDisposable
{
    public const string DistortionSlot = "_DistortionTex";

    private readonly Shader distortion = LoadShaderFromMemory(null, Shaders.Distortion);
    private int heatLocation = -1;

    public void Blit(Platform.RenderTexture? source, Platform.RenderTexture? destination, Platform.Material? material)
    {
        if (source == null || !targets.TryGet(source, out RenderTexture2D from))
        {
            return;
        }

        RenderTexture2D to = default;
        bool redirect = destination != null && targets.TryGet(destination, out to);
        (int width, int height) = (canvas.PixelWidth, canvas.PixelHeight);
        if (redirect)
        {
            BeginTextureMode(to);
            (width, height) = (to.Texture.Width, to.Texture.Height);
        }

        bool heat = material?.GetTexture(DistortionSlot) is Platform.RenderTexture h && targets.TryGet(h, out RenderTexture2D heatTarget) && Bind(heatTarget);
        Platform.Color tint = material?.color ?? Platform.Color.white;
        var whole = new Rectangle(0f, 0f, from.Texture.Width, -from.Texture.Height);
        DrawTexturePro(from.Texture, whole, new Rectangle(0f, 0f, width, height), Vector2.Zero, 0f, heat ? RlColor.White : RaylibConvert.ToRaylib(tint));
        if (heat)
        {
            EndShaderMode();
        }

        if (redirect)
        {
            EndTextureMode();
            canvas.BeginDrawing();
        }
    }

    public void Dispose() => UnloadShader(distortion);

    private bool Bind(RenderTexture2D heat)
    {
        if (heatLocation < 0)
        {
            heatLocation = GetShaderLocation(distortion, "texture1");
        }

        BeginShaderMode(distortion);
        SetShaderValueTexture(distortion, heatLocation, heat.Texture);
        return true;
    }
}
