using System;
using System.Globalization;
using System.IO;
using System.Text;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// Appends "yyyy-MM-dd HH:mm:ss.fff LEVEL text" lines to the log file, each flushed as it is written
/// so the lines before a crash survive. Logging must never take the game down: when the file can't
/// be opened or written (a full disk, a missing folder), it says so once on the error output, drops
/// lines, and tries the file again every few seconds; once it works, it notes how many lines were lost.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>How long a failed file is left alone before the next try.</summary>
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly object gate = new();
    private readonly string path;
    private readonly Func<DateTimeOffset> clock;
    private readonly TextWriter errorOutput;
    private readonly Func<string, Stream> open;
    private StreamWriter? writer;
    private bool failing;
    private DateTimeOffset nextTry;
    private int lostLines;

    /// <param name="errorOutput">Where the one complaint goes when the file fails (the console's error output by default).</param>
    /// <param name="open">Opens the file for appending (the real file by default).</param>
    public FileLogSink(string path, Func<DateTimeOffset> clock, TextWriter? errorOutput = null, Func<string, Stream>? open = null)
    {
        this.path = path;
        this.clock = clock;
        this.errorOutput = errorOutput ?? Console.Error;
        this.open = open ?? OpenFile;
        lock (gate)
        {
            TryOpen(clock());
        }
    }

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            DateTimeOffset now = clock();
            if (writer is null && (!failing || now < nextTry || !TryOpen(now)))
            {
                lostLines++;
                return;
            }

            string stamp = now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            try
            {
                if (failing)
                {
                    writer!.WriteLine($"{stamp} WARN The log file could not be written for a while; {lostLines} lines were lost.");
                    failing = false;
                    lostLines = 0;
                }

                writer!.WriteLine($"{stamp} {LevelName(level)} {text}");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Close();
                Fail(ex, now);
                lostLines++;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
            failing = false;
        }
    }

    private static Stream OpenFile(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    private bool TryOpen(DateTimeOffset now)
    {
        try
        {
            writer = new StreamWriter(open(path), new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true, NewLine = "\n" };
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Fail(ex, now);
            return false;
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

    /// <summary>Says so once per outage, and waits a while before the next try.</summary>
    private void Fail(Exception ex, DateTimeOffset now)
    {
        if (!failing)
        {
            errorOutput.WriteLine($"Zephyr Jet: cannot write the log file {path} ({ex.Message}); logging to it is off until it works again.");
        }

        failing = true;
        nextTry = now + RetryDelay;
    }
}
