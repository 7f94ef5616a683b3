/*
 * Covers the starts that end before any play: flags that print and exit, and situations in which
 * the program must refuse. Each case runs the real program as a child process and checks its exit
 * code and its exact words. Refusals are arranged through the arguments, the display variables or
 * a FolderLock held by the test, and afterwards the data folder is searched for files that should
 * not be there.
 */
using System.Collections.Generic;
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
        // Singleline lets the dot match line breaks, so the help pattern can reach from the title
        // to the exit codes. The anchors still mean the ends of the whole text, not of each line.
        Assert.Matches(new Regex(outputPattern, RegexOptions.Singleline), run.Output);
        Assert.Empty(run.Error);
    }

    /// <summary>
    /// In the messages {0} stands for the data folder and {1} for the display tried; both are
    /// filled in just before the comparison.
    /// </summary>
    [Theory]
    [InlineData("bad flag", 2, "zephyrjet: --frames needs a whole number ≥ 1, got 'x'")]
    [InlineData("no display", 4, "zephyrjet: no display found (DISPLAY is not set); run with --headless to play without a window.")]
    [InlineData("already running", 1, "Zephyr Jet is already running (data folder {0}).")]
    [InlineData("report over the save", 2, "zephyrjet: --report must not be one of the game's own files, got '{0}/prefs.dat'")]
    [InlineData("report over the lock", 2, "zephyrjet: --report must not be one of the game's own files, got '{0}/zephyrjet.lock'")]
    [InlineData("help and a bad flag", 2, "zephyrjet: unknown flag --bogus (see --help)")]
    [InlineData("unreachable display", 4, "zephyrjet: cannot open a window on the display \"{1}\"; run with --headless to play without a window.")]
    public void Refuses_to_start_with_one_line_and_leaves_the_data_folder_alone(string situation, int exitCode, string message)
    {
        using var data = new TempFolder();
        FolderLock? held = null;
        // Of the rows above, only "already running" reaches the default arm. Its arguments are
        // valid, so the held lock is what makes the program refuse.
        string[] args = situation switch
        {
            "bad flag" => ["--headless", "--frames", "x", "--data-dir", data.Path],
            "no display" or "unreachable display" => ["--frames", "1", "--data-dir", data.Path],
            "report over the save" => ["--headless", "--frames", "1", "--data-dir", data.Path, "--report", data.File("prefs.dat")],
            "report over the lock" => ["--headless", "--frames", "1", "--data-dir", data.Path, "--report", data.File(FolderLock.FileName)],
            "help and a bad flag" => ["--help", "--bogus"],
            _ => ["--headless", "--frames", "1", "--data-dir", data.Path],
        };
        if (situation == "already running")
        {
            // The test process takes the lock itself and plays the part of the other copy.
            Assert.True(FolderLock.TryAcquire(data.Path, out held));
        }

        // The lock has to stay held until the child has ended. It is released before the folder is
        // deleted, and in the other cases held is null, which using accepts.
        using (held)
        {
            string display = UnservedDisplay();
            ProgramOutcome run = ProgramProcess.Run(
                args, situation == "unreachable display" ? new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null } : ProgramProcess.NoDisplay);

            Assert.Equal(exitCode, run.ExitCode);
            // Compares the whole error output, so a second line or a stack trace would fail the
            // test.
            Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, message, data.Path, display) + "\n", run.Error);
        }

        // TempFolder only makes up a path, so the folder may not exist at all. A lock file left
        // behind is allowed, any other file is not.
        string[] files = Directory.Exists(data.Path) ? Directory.GetFiles(data.Path) : [];
        string[] touched = files.Select(f => Path.GetFileName(f)).Where(name => name != FolderLock.FileName).ToArray();
        Assert.Empty(touched);
    }

    /// <summary>
    /// A local display number no X server on this machine answers: neither its socket nor its lock
    /// file exists (a virtual display started by someone else must not make the window open).
    /// </summary>
    private static string UnservedDisplay()
    {
        // Has no upper bound and stops at the first free number: if display 77 has a lock file or
        // a socket, 78 is tried next.
        for (int n = 77; ; n++)
        {
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                return $":{n}";
            }
        }
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_lock_is_not_another_running_copy()
    {
        if (!System.OperatingSystem.IsLinux())
        {
            return;
        }

        // Files cannot be made in /proc/self: the lock fails the way a read-only or full disk makes it fail.
        ProgramOutcome run = ProgramProcess.Run(["--headless", "--frames", "1", "--data-dir", "/proc/self"]);

        Assert.Equal(1, run.ExitCode);
        // Exit code 1 is also what a second running copy gets, so only the message tells the two
        // apart.
        Assert.StartsWith("zephyrjet: cannot use the data folder: ", run.Error, System.StringComparison.Ordinal);
        Assert.DoesNotContain("already running", run.Error, System.StringComparison.Ordinal);
    }
}
