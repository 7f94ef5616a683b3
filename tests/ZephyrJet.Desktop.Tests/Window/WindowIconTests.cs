/*
 * Runs the program with --export-icon, then reads back the PNG it wrote and checks its size, its
 * alpha and its number of colours.
 */
using System.Collections.Generic;
using ZephyrJet.Desktop.Tests.EndToEnd;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Window;

public class WindowIconTests
{
    /// <summary>The icon a desktop entry shows: written without a display, square, see-through corners around an opaque picture.</summary>
    [Fact]
    public void TheExportedIconIsASquarePngWithClearCornersAndNoDisplayIsNeeded()
    {
        using var folder = new TempFolder();
        string icon = folder.File("icons/zephyrjet.png");
        ProgramOutcome run = ProgramProcess.Run(["--export-icon", icon], environment: new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.True(run.ExitCode == 0, run.Error);
        PngPicture picture = PngPicture.Read(icon);
        Assert.Equal((256, 256), (picture.Width, picture.Height));
        // Pixels run row by row with alpha in the low byte: index 0 is a corner, and 128 * 256 +
        // 40 is column 40 of row 128, inside the picture.
        Assert.Equal(0u, picture.Pixels[0] & 0xFF);
        Assert.Equal(0xFFu, picture.Pixels[(128 * 256) + 40] & 0xFF);
        Assert.True(picture.DistinctColours > 200, $"{picture.DistinctColours} colours: a flat square, not the picture");
    }
}
