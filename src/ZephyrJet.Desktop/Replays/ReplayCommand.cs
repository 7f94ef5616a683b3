using System.IO;
using ZephyrJet.Desktop.Hosting;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Logging;
using ZephyrJet.Desktop.Loops;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Desktop.Replays;

/// <summary>
/// --replay FILE: plays a recorded run in a fresh world and checks that it ends as recorded.
/// Headless it plays as fast as it can; in the window it plays the frames before the watched part
/// unseen, then shows the rest at the recorded pace. A file that cannot be played is refused with
/// one line before anything starts. The replay touches no file of the data folder.
/// </summary>
internal static class ReplayCommand
{
    public static int Run(LaunchOptions options, TextWriter output, TextWriter errorOutput)
    {
        string path = options.Replay!;
        if (Load(path, errorOutput) is not { } replay)
        {
            return ExitCodes.ReplayRefused;
        }

        if (!options.Headless && DisplayCheck.ForThisProcess() is string noDisplay)
        {
            errorOutput.WriteLine(noDisplay);
            return ExitCodes.NoDisplay;
        }

        var log = new Log();
        log.AddSink(new ErrorOutputSink(errorOutput));
        ReplayPlayback playback = ReplayPlayback.Start(replay, new ILogSink[] { new LogForwarder(log) });
        ReplayVerdict? verdict = options.Headless ? playback.PlayToEnd() : Watch(playback, options, log);
        if (verdict == null)
        {
            output.WriteLine("Stopped watching before the replay's end.");
            return ExitCodes.Ok;
        }

        (verdict.Matched ? output : errorOutput).WriteLine(verdict.Line);
        return verdict.Matched ? ExitCodes.Ok : ExitCodes.ReplayDiverged;
    }

    /// <summary>The replay in the file, or null after one line that says why it cannot be played.</summary>
    public static ReplayFile? Load(string path, TextWriter errorOutput)
    {
        var shelf = new ReplayShelf(PhysicalFileSystem.Instance, Path.GetDirectoryName(path) ?? path, new Log());
        byte[]? bytes = shelf.Read(path);
        if (bytes == null)
        {
            errorOutput.WriteLine($"{CommandLine.ProgramName}: {path} cannot be read as a replay.");
            return null;
        }

        try
        {
            return ReplayCodec.Decode(bytes, path, AppVersion.Full);
        }
        catch (ReplayRefusedException ex)
        {
            errorOutput.WriteLine($"{CommandLine.ProgramName}: {ex.Message}");
            return null;
        }
    }

    private static ReplayVerdict? Watch(ReplayPlayback playback, LaunchOptions options, Log log)
    {
        int from = options.WatchFrom == ReplayStart.Run ? playback.Replay.RunStartFrame : playback.Replay.StageStartFrame;
        while (playback.Verdict == null && playback.World.Time.frameCount < from)
        {
            playback.Step();
        }

        using var interrupt = InterruptSignal.Listen();
        var limits = new RunLimits(null, autoplay: true, new ReplayOver(playback), interrupt);
        RunResult result = WindowLoop.Run(playback.World, options, limits, new TimedSaves(new MemoryIntStore()), log, _ => System.Environment.Exit(ExitCodes.DisplayLost), playback);
        return result.End == RunEnd.RunOver ? playback.Verdict : null;
    }

    /// <summary>The window's run of a replay is over once the replay has been judged.</summary>
    private sealed class ReplayOver(ReplayPlayback playback) : IGameHost
    {
        public World CreateWorld(GameLaunch launch) => playback.World;

        public bool IsRunOver(World world) => playback.Verdict != null;
    }
}
