using Raylib_cs;
using ZephyrJet.Art.Images;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>Generated pictures onto the GPU: copied from managed memory (raylib never frees it), mipmapped and filtered.</summary>
internal static unsafe class TextureUpload
{
    /// <summary>Uploads a picture; its mipmap levels are made on the GPU unless the picture brings them.</summary>
    public static Texture2D Upload(ArtImage picture, bool mipmaps, TextureWrap wrap)
    {
        Texture2D texture;
        fixed (byte* data = picture.Rgba)
        {
            var image = new Image { Data = data, Width = picture.Width, Height = picture.Height, Mipmaps = picture.Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = LoadTextureFromImage(image);
        }

        // Bilinear with mipmaps takes the nearest level: half the texel reads of trilinear, which
        // matters on a software renderer, and the map's textures are never seen edge-on.
        if (mipmaps && picture.Levels == 1)
        {
            GenTextureMipmaps(ref texture);
        }

        SetTextureFilter(texture, TextureFilter.Bilinear);

        SetTextureWrap(texture, wrap);
        return texture;
    }
}
