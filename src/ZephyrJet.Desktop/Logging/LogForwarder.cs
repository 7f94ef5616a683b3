using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Logging;

/// <summary>Passes the world's log lines on to the program's log, which feeds the file, the error output and crash reports.</summary>
internal sealed class LogForwarder(Log target) : ILogSink
{
    public void Write(LogLevel level, string text) => target.Write(level, text);
}
