using System;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering;

/// <summary>
/// The off-screen picture of the game's design area. It is kept at the size the letterbox
/// shows it in the window's real pixels, so a big or HiDPI window stays sharp; the renderer
/// draws into it and the window shows it scaled to fit.
/// </summary>
internal sealed class DesignCanvas(int designWidth, int designHeight) : IDisposable
{
    private RenderTexture2D target;
    private bool pixelForPixel;

    public int DesignWidth => designWidth;

    public int DesignHeight => designHeight;

    public int PixelWidth => target.Texture.Width;

    public int PixelHeight => target.Texture.Height;

    /// <summary>Canvas pixels per design pixel, for drawing in design coordinates.</summary>
    public float PixelScale => PixelWidth / (float)designWidth;

    public Texture2D Texture => target.Texture;

    public void BeginDrawing() => BeginTextureMode(target);

    public void EndDrawing() => EndTextureMode();

    /// <summary>
    /// Makes the canvas this many pixels, to be shown <paramref name="onePixelEach"/> window pixel for
    /// each of its own (in a window of its size) or scaled; a size below one pixel (a minimised
    /// window) keeps the old one. Shown pixel for pixel, the picture is sampled at its texels' very
    /// centres, where the nearest texel is exactly what the smoothing would give, and cheaper to
    /// read on a software renderer.
    /// </summary>
    public void Resize(int pixelWidth, int pixelHeight, bool onePixelEach)
    {
        if (onePixelEach != pixelForPixel && PixelWidth > 0)
        {
            pixelForPixel = onePixelEach;
            SetTextureFilter(target.Texture, Filter);
        }

        bool unchanged = pixelWidth == PixelWidth && pixelHeight == PixelHeight;
        bool hasCanvas = PixelWidth > 0;
        if (unchanged || (hasCanvas && (pixelWidth < 1 || pixelHeight < 1)))
        {
            return;
        }

        Dispose();
        target = LoadRenderTexture(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        pixelForPixel = onePixelEach;
        SetTextureFilter(target.Texture, Filter);
    }

    private TextureFilter Filter => pixelForPixel ? TextureFilter.Point : TextureFilter.Bilinear;

    public void Dispose()
    {
        if (PixelWidth > 0)
        {
            UnloadRenderTexture(target);
            target = default;
        }
    }
}
