/*
 * Runs the program with a real window on a virtual display and checks what it leaves in the data
 * folder: a screenshot and a log. Both tests start it through ProgramProcess with xvfb-run as the
 * wrapper, then read the picture and the log after the child has ended. One names the frame to
 * capture, the other leaves that to the end of the run.
 */
using System;
using System.IO;
using Xunit;

namespace ZephyrJet.Desktop.Tests.EndToEnd;

public class WindowSmokeTests
{
    /// <summary>
    /// XvfbFact skips the test where xvfb-run is missing, so XvfbRun is not null once the body
    /// runs.
    /// </summary>
    [XvfbFact]
    public void Opens_the_window_draws_the_menu_and_saves_a_screenshot()
    {
        using var data = new TempFolder();
        string shot = data.File("shot.png");

        // The boot scene's loader holds its title card for at least 100 frames before the menu opens.
        ProgramOutcome run = ProgramProcess.Run(
            ["--screenshot", shot, "--at-frame", "150", "--data-dir", data.Path, "--no-audio"],
            wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24"]);

        // Checked before the picture is read, so a failed start shows the program's own error
        // text, not a missing file.
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        PngPicture picture = PngPicture.Read(shot);
        Assert.Equal((480, 800), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours > 1, "The screenshot is a single colour.");
        Assert.Contains("Scene \"startScene\" is active.", File.ReadAllText(data.File("zephyrjet.log")), StringComparison.Ordinal);
    }

    [XvfbFact]
    public void An_autoplay_run_without_a_set_frame_saves_its_screenshot_on_its_last_frame()
    {
        using var data = new TempFolder();
        string shot = data.File("last.png");

        // With no --at-frame, --autoplay makes the last frame the one to capture, and --frames 40
        // makes that frame 40.
        ProgramOutcome run = ProgramProcess.Run(
            ["--autoplay", "--screenshot", shot, "--frames", "40", "--data-dir", data.Path, "--no-audio"],
            wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24"]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        PngPicture picture = PngPicture.Read(shot);
        Assert.Equal((480, 800), (picture.Width, picture.Height));
        string log = File.ReadAllText(data.File("zephyrjet.log"));
        Assert.Contains($"Saved the screenshot {shot}.", log, StringComparison.Ordinal);

        // The run keeps its own ending: the shot was taken on the frame it stopped at.
        Assert.Contains("The run ended (FrameLimit) after 40 frames", log, StringComparison.Ordinal);
    }
}
