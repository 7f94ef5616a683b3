/*
 * Starts the real program on a virtual display and judges it from outside, by its exit code, its
 * printed output, the screenshot it saves and its zephyrjet.log. Each test gives the program its
 * own temporary data folder, so no run sees another's log. XvfbFact skips a test when xvfb-run is
 * not on PATH, which is why XvfbRun can be used with a null-forgiving mark. The exit code is
 * checked first, so a failed run shows its error output before a missing file or line can hide it.
 */
using System;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;
using Xunit;

namespace ZephyrJet.Desktop.Tests.EndToEnd;

public class WindowSmokeTests
{
    [XvfbFact]
    public void Opens_the_window_draws_the_menu_and_saves_a_screenshot()
    {
        using var data = new TempFolder();
        string shot = data.File("shot.png");

        // The boot scene's loader holds its title card for at least 100 frames before the menu opens.
        ProgramOutcome run = ProgramProcess.Run(
            ["--screenshot", shot, "--at-frame", "150", "--data-dir", data.Path, "--no-audio"],
            wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24"]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        PngPicture picture = PngPicture.Read(shot);
        Assert.Equal((480, 800), (picture.Width, picture.Height));
        // The right size alone would also pass for a blank window, so at least two colours are
        // asked for as proof that something was drawn.
        Assert.True(picture.DistinctColours > 1, "The screenshot is a single colour.");
        Assert.Contains("Scene \"startScene\" is active.", File.ReadAllText(data.File("zephyrjet.log")), StringComparison.Ordinal);
    }

    [XvfbFact]
    public void An_autoplay_run_without_a_set_frame_saves_its_screenshot_on_its_last_frame()
    {
        using var data = new TempFolder();
        string shot = data.File("last.png");

        // No --at-frame is given: --autoplay allows that, and the shot is then taken on the run's
        // last frame, here frame 40.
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

    [XvfbFact]
    public void The_start_up_bench_prints_each_phase_in_order_and_ends_at_the_first_stage_frame()
    {
        using var data = new TempFolder();

        // There is no --frames limit here: the bench must end the run by itself, which the
        // StartupMeasured line in the log confirms.
        ProgramOutcome run = ProgramProcess.Run(
            ["--bench-startup", "--autoplay", "--campaign", "--data-dir", data.Path, "--no-audio"],
            wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24"]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        string[] phases = ["process start", "window open", "sound ready", "first art ready", "first frame", "menu active", "first stage frame"];
        // Phase can only return zero or more, since its pattern has no minus sign, so -1 lets the
        // first phase pass.
        double last = -1;
        foreach (string phase in phases)
        {
            double seconds = Phase(run.Output, phase);
            // Equal times are allowed, as two phases may fall within the same printed millisecond.
            Assert.True(seconds >= last, $"\"{phase}\" comes before the phase above it:\n{run.Output}");
            last = seconds;
        }

        // The rest of the art goes up while the loading view and the menu play, after the first
        // frame (on a slow machine the stage may come first: the line is then left out).
        if (run.Output.Contains("all art uploaded", StringComparison.Ordinal))
        {
            Assert.True(Phase(run.Output, "all art uploaded") >= Phase(run.Output, "first frame"), run.Output);
        }

        string log = File.ReadAllText(data.File("zephyrjet.log"));
        Assert.Contains("The run ended (StartupMeasured)", log, StringComparison.Ordinal);
        Assert.DoesNotContain("no generated art", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// Finds the one line of the bench's output that belongs to a phase and returns its seconds; a
    /// missing line fails the test with the whole output.
    /// </summary>
    private static double Phase(string output, string phase)
    {
        // Both ends are anchored per line, so a name inside a longer line does not match: "  first
        // frame   0.412" gives 0.412. The name goes into the pattern unescaped and must hold no
        // regex signs.
        Match line = Regex.Match(output, $@"^  {phase} +(\d+\.\d{{3}})$", RegexOptions.Multiline);
        Assert.True(line.Success, $"no line for \"{phase}\" in:\n{output}");
        return double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
