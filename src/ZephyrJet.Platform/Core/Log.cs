using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

public enum LogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
}

/// <summary>Where log lines go besides the in-memory history (a file, the console).</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text);
}

/// <summary>
/// The game's log. Keeps the most recent lines for crash reports and tests, and forwards
/// every line to its sinks. Thread-safe so that a background loader can log too.
/// </summary>
public sealed class Log
{
    private readonly object gate = new();
    private readonly List<ILogSink> sinks = new();
    private readonly (LogLevel Level, string Text)[] recent;
    private int next;
    private int count;

    public Log(int history = 200)
    {
        recent = new (LogLevel, string)[Math.Max(1, history)];
    }

    public void AddSink(ILogSink sink)
    {
        lock (gate)
        {
            sinks.Add(sink);
        }
    }

    public void RemoveSink(ILogSink sink)
    {
        lock (gate)
        {
            sinks.Remove(sink);
        }
    }

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            recent[next] = (level, text);
            next = (next + 1) % recent.Length;
            if (count < recent.Length)
            {
                count++;
            }

            foreach (ILogSink sink in sinks)
            {
                sink.Write(level, text);
            }
        }
    }

    /// <summary>The last lines written, oldest first.</summary>
    public IReadOnlyList<(LogLevel Level, string Text)> Recent()
    {
        lock (gate)
        {
            var lines = new List<(LogLevel, string)>(count);
            int start = (next - count + recent.Length) % recent.Length;
            for (int i = 0; i < count; i++)
            {
                lines.Add(recent[(start + i) % recent.Length]);
            }

            return lines;
        }
    }

    /// <summary>True when a line with exactly this text was written (and is still in the history).</summary>
    public bool Contains(string text)
    {
        lock (gate)
        {
            for (int i = 0; i < count; i++)
            {
                if (recent[i].Text == text)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
