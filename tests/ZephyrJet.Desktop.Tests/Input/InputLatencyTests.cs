using System;
using System.Linq;
using System.Text.RegularExpressions;
using ZephyrJet.Desktop.Tests.EndToEnd;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Input;

public class InputLatencyTests
{
    /// <summary>
    /// The shipped program plays stage 1 in the window while the input probe moves the pointer
    /// through the window's own input queue: every move must be read in the frame it was queued
    /// for, and that same frame's picture must draw the fighter moved, so neither the host (the
    /// queue, the frame order) nor the game (the finger, the fighter's follow, the draw) adds a frame.
    /// </summary>
    [XvfbFact]
    public void A_pointer_move_queued_for_a_frame_moves_the_fighter_drawn_in_that_frame()
    {
        using var data = new TempFolder();

        // Fixed frames: the stage plays the same way however busy the machine is, so the fighter
        // is where it was on every run while the probe moves it.
        ProgramOutcome run = ProgramProcess.Run(
            ["--stage", "1", "--bench-input", "--seed", "1", "--fixed-step", "--data-dir", data.Path, "--no-audio"],
            wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24"]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        var moves = Regex.Matches(run.Output, @"pushed before frame (\d+), read in frame (\d+), fighter drawn moved in frame (\d+)").ToList();
        Assert.True(moves.Count == 6, run.Output);
        Assert.All(moves, m =>
        {
            Assert.Equal(m.Groups[1].Value, m.Groups[2].Value);
            Assert.Equal(m.Groups[1].Value, m.Groups[3].Value);
        });
        Assert.Contains("input delay: 0 frames", run.Output, StringComparison.Ordinal);
    }
}
