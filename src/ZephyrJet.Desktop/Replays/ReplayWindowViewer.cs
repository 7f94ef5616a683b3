using System;
using System.Collections.Generic;
using System.IO;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Desktop.Replays;

/// <summary>
/// Shows a replay the menu asks to watch in a window of its own: this program again with
/// --replay, started directly (no shell) with the replay's path as one argument. The game behind
/// it loses the focus and waits, paused.
/// </summary>
internal sealed class ReplayWindowViewer(IProcessLauncher launcher, Log log) : IReplayViewer
{
    public void Watch(string path, ReplayStart from)
    {
        string? program = Environment.ProcessPath;
        if (program == null)
        {
            log.Warning("The replay cannot be shown: this program does not know where it is.");
            return;
        }

        var arguments = new List<string>();
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            // Started as "dotnet ZephyrJet.dll": the host runs the game's assembly, named first.
            arguments.Add(Environment.GetCommandLineArgs()[0]);
        }

        arguments.AddRange(new[] { "--replay", path, "--watch-from", from == ReplayStart.Run ? "run" : "stage" });
        try
        {
            launcher.Start(program, arguments);
            log.Info($"Watching the replay {path}.");
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"The replay could not be shown ({ex.Message}).");
        }
    }
}
