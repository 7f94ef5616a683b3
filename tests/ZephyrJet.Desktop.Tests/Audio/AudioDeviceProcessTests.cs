/*
 * Starts the real program under a virtual display and judges it from outside, by its exit code,
 * console output and log file. Play writes an ALSA configuration into the test's own data folder,
 * points the child process at it and runs 240 frames of the first stage on autopilot.
 * AudioWarnings then picks the sound complaints out of the log in that same folder, so it can only
 * be called after Play.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using ZephyrJet.Desktop.Tests.EndToEnd;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Audio;

/// <summary>
/// The program with its sound on, in a child process under a virtual display, on the audio
/// devices a test can count on: none at all, and ALSA's null device (which takes sound as fast
/// as it is given, far faster than a real one).
/// </summary>
public class AudioDeviceProcessTests
{
    /// <summary>
    /// The PulseAudio address names a socket that is never created here, and JACK is told not to
    /// start a server. That leaves the given ALSA configuration to decide which device the program
    /// finds, whatever the machine offers.
    /// </summary>
    private static ProgramOutcome Play(TempFolder data, string alsaConfig, params string[] extra)
    {
        Directory.CreateDirectory(data.Path);
        string config = data.File("asound.conf");
        File.WriteAllText(config, alsaConfig);
        var environment = new Dictionary<string, string?>
        {
            ["ALSA_CONFIG_PATH"] = config,
            ["PULSE_SERVER"] = "unix:" + data.File("no-pulse"),
            ["JACK_NO_START_SERVER"] = "1",
        };
        // The frame limit makes the program end by itself. The option -a lets xvfb-run choose a
        // free display number, so runs side by side do not collide.
        return ProgramProcess.Run(
            ["--stage", "1", "--autoplay", "--frames", "240", "--data-dir", data.Path, .. extra],
            environment,
            wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24"]);
    }

    /// <summary>
    /// Searching for "udio" matches the word with a capital or a small first letter. Lines at the
    /// INFO level are ignored.
    /// </summary>
    private static string[] AudioWarnings(TempFolder data) =>
        File.ReadAllLines(data.File("zephyrjet.log")).Where(l => !l.Contains(" INFO ", StringComparison.Ordinal) && l.Contains("udio", StringComparison.Ordinal)).ToArray();

    [XvfbFact]
    public void WithoutADeviceTheGamePlaysSilentlyAndSaysSoOnce()
    {
        using var data = new TempFolder();
        // Card 97 is a number no ordinary machine has, so opening the default device fails.
        ProgramOutcome run = Play(data, "pcm.!default { type hw card 97 }\n");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        // Comparing the whole list demands exactly one complaint. The slice cuts off everything up
        // to and including the five characters of "WARN ", so only the message is compared.
        Assert.Equal(["Audio device unavailable; playing silently."], AudioWarnings(data).Select(l => l[(l.IndexOf("WARN ", StringComparison.Ordinal) + 5)..]));
    }

    [XvfbFact]
    public void OnADeviceThatTakesSoundFasterThanItIsMadeTheGamePlaysOnWithoutAComplaint()
    {
        using var data = new TempFolder();
        ProgramOutcome run = Play(data, "pcm.!default { type null }\n", "--debug");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        // These lines show that the device and the stream really opened; otherwise an empty list
        // of warnings could just mean that no sound was attempted.
        Assert.Contains("AUDIO: Device initialized successfully", run.Output, StringComparison.Ordinal);
        Assert.Contains("STREAM: Initialized successfully", run.Output, StringComparison.Ordinal);
        Assert.Empty(AudioWarnings(data));
        Assert.Contains("Scene \"level1\" is active.", File.ReadAllText(data.File("zephyrjet.log")), StringComparison.Ordinal);
    }
}
