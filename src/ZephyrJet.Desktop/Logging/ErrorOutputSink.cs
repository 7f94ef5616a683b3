using System.IO;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Logging;

/// <summary>Mirrors warnings and errors to the error output, so a player at a terminal sees what went wrong.</summary>
internal sealed class ErrorOutputSink(TextWriter output) : ILogSink
{
    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Warning)
        {
            output.WriteLine($"{Launch.CommandLine.ProgramName}: warning: {text}");
        }
        else if (level == LogLevel.Error)
        {
            output.WriteLine($"{Launch.CommandLine.ProgramName}: error: {text}");
        }
    }
}
