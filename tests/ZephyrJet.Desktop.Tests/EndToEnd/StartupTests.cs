/*
 * Starts the built program as a child process through ProgramProcess and judges it from outside,
 * by exit code, output and error text. One theory covers the flags that print and end with code 0.
 * The other covers refused starts, where the error output must be one exact line and the data
 * folder, a path not yet created, must gain no files.
 */
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Desktop.Tests.EndToEnd;

public class StartupTests
{
    [Theory]
    [InlineData("--help", @"^Zephyr Jet .*--screenshot FILE .*Exit codes:.*\n  4  no display")]
    [InlineData("--version", @"^Zephyr Jet \d+\.\d+\.\d+\n$")]
    public void Prints_and_exits_0(string flag, string outputPattern)
    {
        ProgramOutcome run = ProgramProcess.Run([flag]);

        Assert.Equal(0, run.ExitCode);
        // Singleline lets the dot cross line breaks, so the help pattern can check the order of
        // parts that stand lines apart.
        Assert.Matches(new Regex(outputPattern, RegexOptions.Singleline), run.Output);
        Assert.Empty(run.Error);
    }

    [Theory]
    [InlineData("bad flag", 2, "zephyrjet: --frames needs a whole number ≥ 1, got 'x'")]
    [InlineData("no display", 4, "zephyrjet: no display found (DISPLAY is not set); run with --headless to play without a window.")]
    [InlineData("already running", 1, "Zephyr Jet is already running (data folder {0}).")]
    public void Refuses_to_start_with_one_line_and_leaves_the_data_folder_alone(string situation, int exitCode, string message)
    {
        using var data = new TempFolder();
        FolderLock? held = null;
        string[] args = situation switch
        {
            "bad flag" => ["--headless", "--frames", "x", "--data-dir", data.Path],
            "no display" => ["--frames", "1", "--data-dir", data.Path],
            _ => ["--headless", "--frames", "1", "--data-dir", data.Path],
        };
        if (situation == "already running")
        {
            // The test process itself holds the lock while the child runs, so the child finds the
            // folder in use.
            Assert.True(FolderLock.TryAcquire(data.Path, out held));
        }

        // In the other situations held is null, which a using statement accepts.
        using (held)
        {
            ProgramOutcome run = ProgramProcess.Run(args, ProgramProcess.NoDisplay);

            Assert.Equal(exitCode, run.ExitCode);
            Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, message, data.Path) + "\n", run.Error);
        }

        string[] files = Directory.Exists(data.Path) ? Directory.GetFiles(data.Path) : [];
        // The lock file is left out of the count; another file at the top level of the folder
        // fails the test.
        string[] touched = files.Select(f => Path.GetFileName(f)).Where(name => name != FolderLock.FileName).ToArray();
        Assert.Empty(touched);
    }
}
