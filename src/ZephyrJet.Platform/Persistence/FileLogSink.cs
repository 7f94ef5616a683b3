using System;
using System.Globalization;
using System.IO;
using System.Text;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// Appends "yyyy-MM-dd HH:mm:ss.fff LEVEL text" lines to the log file, each flushed as it is written
/// so the lines before a crash survive. Logging must never take the game down: when the file can't
/// be opened or written, it says so once on the error output and drops lines from then on.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly object gate = new();
    private readonly string path;
    private readonly Func<DateTimeOffset> clock;
    private readonly TextWriter errorOutput;
    private StreamWriter? writer;

    /// <param name="errorOutput">Where the one complaint goes when the file fails (the console's error output by default).</param>
    public FileLogSink(string path, Func<DateTimeOffset> clock, TextWriter? errorOutput = null)
    {
        this.path = path;
        this.clock = clock;
        this.errorOutput = errorOutput ?? Console.Error;
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true, NewLine = "\n" };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            GiveUp(ex);
        }
    }

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (writer is null)
            {
                return;
            }

            string stamp = clock().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            try
            {
                writer.WriteLine($"{stamp} {LevelName(level)} {text}");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Close();
                GiveUp(ex);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    /// <summary>Lets go of the file; lines that could not be written are dropped, not retried.</summary>
    private void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The failure was already reported, or the game is closing anyway.
        }

        writer = null;
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN",
        LogLevel.Error => "ERROR",
        _ => "INFO",
    };

    private void GiveUp(Exception ex) =>
        errorOutput.WriteLine($"Zephyr Jet: cannot write the log file {path} ({ex.Message}); logging to it is off.");
}
