using System;
using System.Runtime.InteropServices;
using Raylib_cs;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>
/// Reads a texture back from the GPU with every mipmap level the driver made for it, so the levels
/// can be kept and later uploaded as they are instead of made again (making them costs a software
/// renderer more than the upload, and its first time far more). Raylib has no call for a level
/// other than the first; OpenGL's own <c>glGetTexImage</c> is looked up in the system's GL library.
/// </summary>
internal static unsafe class GlTextureReader
{
    private const int Texture2DTarget = 0x0DE1;
    private const int RgbaFormat = 0x1908;
    private const int UnsignedByte = 0x1401;

    private static readonly delegate* unmanaged<int, int, int, int, void*, void> GetTexImage = Find();

    /// <summary>The texture's pixels and all its levels, or null when the GL library offers no way to read them.</summary>
    public static ArtImage? Read(Texture2D texture)
    {
        if (GetTexImage == null || texture.Format != PixelFormat.UncompressedR8G8B8A8)
        {
            return null;
        }

        var rgba = new byte[ArtImage.Size(texture.Width, texture.Height, texture.Mipmaps)];
        int width = texture.Width, height = texture.Height;
        long offset = 0;
        Rlgl.EnableTexture(texture.Id);
        fixed (byte* data = rgba)
        {
            for (int level = 0; level < texture.Mipmaps; level++)
            {
                GetTexImage(Texture2DTarget, level, RgbaFormat, UnsignedByte, data + offset);
                offset += (long)width * height * 4;
                width = Math.Max(1, width / 2);
                height = Math.Max(1, height / 2);
            }
        }

        Rlgl.DisableTexture();
        return new ArtImage(texture.Width, texture.Height, rgba, texture.Mipmaps);
    }

    private static delegate* unmanaged<int, int, int, int, void*, void> Find()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out IntPtr handle) && NativeLibrary.TryGetExport(handle, "glGetTexImage", out IntPtr export)
            ? (delegate* unmanaged<int, int, int, int, void*, void>)export
            : null;
    }
}
