using System;
using System.IO;
using Xunit;

namespace ZephyrJet.Desktop.Tests.EndToEnd;

public class WindowInputTests
{
    /// <summary>
    /// Two clicks made the way scripts and touchpad taps make them, press and release at once right
    /// after a move, on the menu's Play button and then on stage 1's card: both must land, so the
    /// stage loads.
    /// </summary>
    [XdotoolFact]
    public void ClicksWhosePressAndReleaseComeTogetherReachTheMenu()
    {
        using var data = new TempFolder();
        Directory.CreateDirectory(data.Path);
        string log = data.File("zephyrjet.log");
        const string ClickPlayThenStageOne = """
            "$@" & game=$!
            ( sleep 90; kill -KILL $game ) >/dev/null 2>&1 & watchdog=$!
            window=$(xdotool search --sync --name '^Zephyr Jet$' | head -1)
            until grep -q 'Scene "startScene" is active' "$GAMELOG" 2>/dev/null; do sleep 0.2; done
            sleep 1.5
            xdotool mousemove --window "$window" 240 462 click 1
            sleep 1.5
            xdotool mousemove --window "$window" 128 188 click 1
            for i in $(seq 1 100); do grep -q 'Scene "level1" is active' "$GAMELOG" && break; sleep 0.2; done
            kill -TERM $game
            wait $game; code=$?
            kill $watchdog 2>/dev/null
            exit $code
            """;
        ProgramOutcome run = ProgramProcess.Run(
            ["--no-audio", "--data-dir", data.Path],
            new System.Collections.Generic.Dictionary<string, string?> { ["GAMELOG"] = log },
            wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24", "sh", "-c", ClickPlayThenStageOne, "sh"]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        Assert.Contains("Scene \"level1\" is active.", File.ReadAllText(log), StringComparison.Ordinal);
    }
}
