using Raylib_cs;
using ZephyrJet.Art.Images;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>Generated pictures onto the GPU: copied from managed memory (raylib never frees it), mipmapped and filtered.</summary>
internal static unsafe class TextureUpload
{
    public static Texture2D Upload(byte[] rgba, int width, int height, bool mipmaps, TextureWrap wrap)
    {
        Texture2D texture;
        fixed (byte* data = rgba)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = LoadTextureFromImage(image);
        }

        // Bilinear with mipmaps takes the nearest level: half the texel reads of trilinear, which
        // matters on a software renderer, and the map's textures are never seen edge-on.
        if (mipmaps)
        {
            GenTextureMipmaps(ref texture);
        }

        SetTextureFilter(texture, TextureFilter.Bilinear);

        SetTextureWrap(texture, wrap);
        return texture;
    }

    public static Texture2D Upload(Pixmap picture, bool mipmaps, TextureWrap wrap) =>
        Upload(picture.ToRgba8(), picture.Width, picture.Height, mipmaps, wrap);
}
