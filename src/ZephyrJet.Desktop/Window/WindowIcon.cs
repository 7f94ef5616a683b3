using System;
using System.IO;
using Raylib_cs;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Interface;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Window;

/// <summary>The game's icon on the window, or written out as a PNG for a desktop entry.</summary>
internal static class WindowIcon
{
    /// <summary>The icon's picture (painted off the main thread, so the window need not wait for it).</summary>
    public static ArtImage Paint() => ArtImage.Of(GameIcon.Paint());

    /// <summary>Gives the open window the game's icon.</summary>
    public static void Apply(ArtImage picture)
    {
        Image icon = Make(picture);
        SetWindowIcon(icon);
        UnloadImage(icon);
    }

    /// <summary>Writes the icon as a PNG; false when the file could not be written.</summary>
    public static bool Export(string path)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        Image icon = Make(Paint());
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            return ExportImage(icon, path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            UnloadImage(icon);
        }
    }

    /// <summary>The icon in an image raylib owns (it frees it with its own allocator).</summary>
    private static unsafe Image Make(ArtImage picture)
    {
        Image image = GenImageColor(picture.Width, picture.Height, Color.Blank);
        new ReadOnlySpan<byte>(picture.Rgba).CopyTo(new Span<byte>(image.Data, picture.Rgba.Length));
        return image;
    }
}
