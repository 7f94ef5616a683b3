/*
 * Stops a playing game from outside, by signal, by a broken display connection and by a signal
 * while minimised, and checks that it still ends in order. The first test signals the child
 * directly; the other two wrap the game in xvfb-run and a small shell script that acts on its
 * window. The log shows when the game is ready, and after its end the exit code, log and, in two
 * tests, the report show how it stopped.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Text.Json;
using System.Threading;
using Xunit;

namespace ZephyrJet.Desktop.Tests.EndToEnd;

/// <summary>Ways a run is stopped from outside: each saves, writes its report and says in the log how it ended.</summary>
public class StopTests
{
    /// <summary>
    /// The longest wait for a line in the log; past it the test fails.
    /// </summary>
    private static readonly TimeSpan StartGuard = TimeSpan.FromSeconds(90);

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_stop_signal_saves_the_run_writes_the_report_and_exits_0(string signal)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var data = new TempFolder();
        string report = data.File("report.json");
        // No --frames is given, so the run has no frame limit to end it. If the signal were
        // ignored, Finish would kill the game and fail the test.
        ProgramProcess.RunningProgram game = ProgramProcess.Start(
            ["--headless", "--stage", "1", "--data-dir", data.Path, "--report", report], ProgramProcess.NoDisplay);
        string log = data.File("zephyrjet.log");
        // Waits until the stage is active, so the signal hits a game in play and not one still
        // starting.
        WaitForLogLine(log, "Scene \"level1\" is active.");
        using (Process kill = Process.Start("kill", ["-s", signal, game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        // Waits for the exit first, so the report and the log are read only once the game has
        // finished with them.
        ProgramOutcome run = game.Finish();

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        using JsonDocument json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal("interrupted", json.RootElement.GetProperty("endedBy").GetString());
        string text = File.ReadAllText(log);
        Assert.Contains($"Stopped by SIG{signal}.", text, StringComparison.Ordinal);
        Assert.Contains("The run ended (Interrupted)", text, StringComparison.Ordinal);
    }

    [XvfbFact]
    public void A_lost_display_connection_saves_the_run_and_exits_with_its_own_code()
    {
        using var data = new TempFolder();
        // In the script below, the search with --sync blocks until the window exists, and three
        // more seconds let the game play. The closing wait hands the game's exit code on as the
        // script's own.
        string report = data.File("report.json");

        // The window is killed from outside (XKillClient) once it is up: the game's connection breaks.
        const string KillWindowOnceUp = """
            "$@" & game=$!
            xdotool search --sync --name '^Zephyr Jet$' >/dev/null && sleep 3 && xdotool search --name '^Zephyr Jet$' windowkill
            wait $game
            """;
        // After -c and the script, the last "sh" becomes $0, so "$@" is exactly the game's command
        // line. Without it, dotnet would be taken as $0 and dropped from the command. The frame
        // limit ends the run with another reason if the lost connection goes unnoticed.
        ProgramOutcome run = ProgramProcess.Run(
            ["--stage", "1", "--frames", "3000", "--no-audio", "--data-dir", data.Path, "--report", report],
            wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24", "sh", "-c", KillWindowOnceUp, "sh"]);

        Assert.True(run.ExitCode == ExitCodes.DisplayLost, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        using JsonDocument json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal("display-lost", json.RootElement.GetProperty("endedBy").GetString());
        Assert.Contains("The connection to the display was lost", File.ReadAllText(data.File("zephyrjet.log")), StringComparison.Ordinal);
    }

    [XvfbFact]
    public void A_minimised_window_pauses_saves_and_still_stops_on_a_signal()
    {
        if (OnPath.Find("twm") is not string twm)
        {
            // Minimising needs a window manager; CI installs twm for this test.
            return;
        }

        using var data = new TempFolder();
        // The folder does not exist yet, and the window manager's settings are written into it
        // before the game starts.
        Directory.CreateDirectory(data.Path);
        string rc = data.File("twmrc");
        // RandomPlacement lets twm place a window by itself instead of waiting for someone to
        // position it with the mouse.
        File.WriteAllText(rc, "RandomPlacement\nUsePPosition \"on\"\nNoGrabServer\n");
        string log = data.File("zephyrjet.log");

        // Once the stage plays, minimise the window, then ask the game to stop; a watchdog ends a
        // game whose loop froze, which fails the test.
        const string MinimiseThenStop = """
            "$TWM" -f "$TWMRC" >/dev/null 2>&1 &
            "$@" & game=$!
            ( sleep 60; kill -KILL $game ) >/dev/null 2>&1 & watchdog=$!
            window=$(xdotool search --sync --name '^Zephyr Jet$' | head -1)
            until grep -q 'Scene "level1" is active' "$GAMELOG" 2>/dev/null; do sleep 0.2; done
            sleep 1
            xdotool windowminimize "$window"
            sleep 2
            kill -TERM $game
            wait $game; code=$?
            kill $watchdog 2>/dev/null
            exit $code
            """;
        // The script finds twm, its settings and the game's log through these variables. It keeps
        // the game's exit code before it kills the watchdog, since that command would overwrite
        // $?. A game killed by the watchdog gives a code other than 0.
        ProgramOutcome run = ProgramProcess.Run(
            ["--stage", "1", "--no-audio", "--data-dir", data.Path],
            new System.Collections.Generic.Dictionary<string, string?> { ["TWM"] = twm, ["TWMRC"] = rc, ["GAMELOG"] = log },
            wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24", "sh", "-c", MinimiseThenStop, "sh"]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        string text = File.ReadAllText(log);
        // The pause must be logged as well as the signal, which shows that the window really was
        // minimised before the stop.
        Assert.Contains("The window lost the focus (or was minimised): the game pauses and saves.", text, StringComparison.Ordinal);
        Assert.Contains("Stopped by SIGTERM.", text, StringComparison.Ordinal);
    }

    private static void WaitForLogLine(string log, string line)
    {
        // Looks every 100 ms, since the log may not exist yet or may still lack the line. The
        // whole file is read again each time.
        var deadline = DateTime.UtcNow + StartGuard;
        while (DateTime.UtcNow < deadline)
        {
            if (File.Exists(log) && ReadShared(log).Contains(line, StringComparison.Ordinal))
            {
                return;
            }

            Thread.Sleep(100);
        }

        Assert.Fail($"The log never said: {line}");
    }

    private static string ReadShared(string path)
    {
        // The game still has the log open for writing, so this handle must share write access;
        // File.ReadAllText would share only reading and could be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
