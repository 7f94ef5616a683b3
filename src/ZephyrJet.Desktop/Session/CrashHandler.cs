using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.InteropServices;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Desktop.Session;

/// <summary>
/// Turns an exception nothing caught into a crash report next to the log (version, system, the
/// last log lines) and a line on the error output naming it; the program then exits with
/// <see cref="ExitCodes.Crashed"/>. Covers the main loop and, once installed, every other thread.
/// </summary>
internal sealed class CrashHandler(string folder, Log log, TextWriter errorOutput) : IDisposable
{
    private readonly object gate = new();
    private bool installed;
    private bool reported;

    /// <summary>Also catches what escapes other threads (the background scene loader, the prefs writer).</summary>
    public void Install()
    {
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        installed = true;
    }

    public void Dispose()
    {
        if (installed)
        {
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        }
    }

    /// <returns>The exit code of a crashed run.</returns>
    public int Report(Exception ex)
    {
        // One report even when two threads fail at once: the first failure is the one to read.
        lock (gate)
        {
            if (reported)
            {
                return ExitCodes.Crashed;
            }

            reported = true;
            var lines = new List<string>();
            foreach ((LogLevel level, string text) in log.Recent())
            {
                lines.Add($"{level.ToString().ToUpperInvariant()} {text}");
            }

            log.Error($"The game crashed: {ex.GetType().Name}: {ex.Message}");
            try
            {
                string path = CrashReport.Write(folder, Product.Name, AppVersion.Full, RuntimeInformation.OSDescription, lines, ex, DateTimeOffset.Now);
                errorOutput.WriteLine($"{Launch.CommandLine.ProgramName}: the game crashed; the crash report is {path}");
            }
            catch (Exception writeFailure) when (writeFailure is IOException or UnauthorizedAccessException)
            {
                errorOutput.WriteLine(
                    $"{Launch.CommandLine.ProgramName}: the game crashed and no crash report could be written in {folder} ({writeFailure.Message}):\n{ex}");
            }

            return ExitCodes.Crashed;
        }
    }

    private void OnUnhandled(object? sender, UnhandledExceptionEventArgs e) =>
        Environment.Exit(Report(e.ExceptionObject as Exception ?? new InvalidOperationException($"{e.ExceptionObject}")));
}
