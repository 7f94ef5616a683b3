/*
 * Runs the built program as a child process with the display variables removed, and judges it by
 * its exit code, report, log and output. PlayHeadless makes one short seeded run in the folder it
 * is given and returns the parsed report.
 */
using System.IO;
using System.Text.Json;
using Xunit;

namespace ZephyrJet.Desktop.Tests.EndToEnd;

public class HeadlessRunTests
{
    [Fact]
    public void Plays_without_a_display_and_the_same_seed_replays_the_same_run()
    {
        // Each run gets a folder of its own, so the second cannot pick up anything the first one
        // saved.
        using var first = new TempFolder();
        using var second = new TempFolder();

        JsonElement a = PlayHeadless(first);
        JsonElement b = PlayHeadless(second);

        Assert.Equal(120, a.GetProperty("frames").GetInt32());
        Assert.Equal("frame-limit", a.GetProperty("endedBy").GetString());
        Assert.Equal(0, a.GetProperty("errors").GetInt32());
        Assert.Equal(a.GetProperty("scene").GetString(), b.GetProperty("scene").GetString());
        // Only the scene and the state hash are compared between the two runs.
        Assert.Equal(a.GetProperty("stateHash").GetString(), b.GetProperty("stateHash").GetString());
        Assert.Contains("The run ended (FrameLimit) after 120 frames", File.ReadAllText(first.File("zephyrjet.log")), System.StringComparison.Ordinal);
    }

    [Fact]
    public void The_content_check_reads_every_file_builds_every_stage_and_says_it_is_sound()
    {
        ProgramOutcome run = ProgramProcess.Run(["--check-content"], ProgramProcess.NoDisplay);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}{run.Error}");
        Assert.StartsWith("The content is sound: 8 stages and the closing flight built.", run.Output, System.StringComparison.Ordinal);
    }

    private static JsonElement PlayHeadless(TempFolder data)
    {
        string report = data.File("report.json");
        ProgramOutcome run = ProgramProcess.Run(
            ["--headless", "--frames", "120", "--seed", "20261223", "--data-dir", data.Path, "--report", report], ProgramProcess.NoDisplay);

        // Checked before the report is read, so a failed run shows its error output rather than a
        // missing file.
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        using JsonDocument json = JsonDocument.Parse(File.ReadAllText(report));
        // The clone outlives the document, which is disposed on return. Without it the caller's
        // reads would throw.
        return json.RootElement.Clone();
    }
}
