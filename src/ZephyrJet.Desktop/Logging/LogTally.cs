using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Logging;

/// <summary>Counts the warnings and errors of a run for its report. The log calls its sinks under its lock.</summary>
internal sealed class LogTally : ILogSink
{
    public int Warnings { get; private set; }

    public int Errors { get; private set; }

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Warning)
        {
            Warnings++;
        }
        else if (level == LogLevel.Error)
        {
            Errors++;
        }
    }
}
