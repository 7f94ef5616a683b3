using System;
using System.IO;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Window;

/// <summary>Saves the window's picture, bars included, as a PNG at an absolute path.</summary>
internal static class Screenshot
{
    /// <summary>Call after the frame is drawn and before it is shown.</summary>
    /// <returns>False when the file could not be written.</returns>
    public static bool Save(string path)
    {
        // What was drawn this frame may still wait in raylib's batch; the image must hold it.
        Rlgl.DrawRenderBatchActive();
        Image image = LoadImageFromScreen();
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            return ExportImage(image, path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
