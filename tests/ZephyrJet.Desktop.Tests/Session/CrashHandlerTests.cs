/*
 * Checks what CrashHandler.Report leaves behind: normally a report file in the given folder, whose
 * path is named on the error output, and otherwise the exception itself on that output. Both ways
 * must return the Crashed exit code. A StringWriter stands in for the error output, so the tests
 * can read it.
 */
using System;
using System.IO;
using ZephyrJet.Desktop.Session;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Session;

public sealed class CrashHandlerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder and Dispose removes it
    /// afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("zj-crash-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Writes_a_report_with_the_version_and_the_last_lines_and_names_it()
    {
        var log = new Log();
        log.Info("Scene \"level3\" is active.");
        log.Warning("Low on fuel.");
        var errorOutput = new StringWriter();
        using var crash = new CrashHandler(folder, log, errorOutput);

        int code = crash.Report(new InvalidOperationException("The wave list is empty."));

        Assert.Equal(ExitCodes.Crashed, code);
        // Assert.Single fails on none or several and returns the one path, which the error output
        // must name below.
        string report = Assert.Single(Directory.GetFiles(folder, "crash-*.txt"));
        string text = File.ReadAllText(report);
        Assert.Contains("Version: " + AppVersion.Full, text, StringComparison.Ordinal);
        // The log lines must stand together in the order they were logged, with their level in
        // front.
        Assert.Contains("INFO Scene \"level3\" is active.\nWARNING Low on fuel.\n", text, StringComparison.Ordinal);
        Assert.Contains("The wave list is empty.", text, StringComparison.Ordinal);
        Assert.Contains("the crash report is " + report, errorOutput.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Prints_the_exception_when_no_report_can_be_written()
    {
        string blocked = Path.Combine(folder, "not-a-folder");
        // A file already sits at the folder's path, so no report can be created beneath it.
        File.WriteAllText(blocked, "a file where the folder should be");
        var errorOutput = new StringWriter();
        using var crash = new CrashHandler(blocked, new Log(), errorOutput);

        int code = crash.Report(new InvalidOperationException("The wave list is empty."));

        Assert.Equal(ExitCodes.Crashed, code);
        Assert.Contains("no crash report could be written", errorOutput.ToString(), StringComparison.Ordinal);
        // With no file to point to, the error output must carry the exception's message, or the
        // cause would be lost.
        Assert.Contains("The wave list is empty.", errorOutput.ToString(), StringComparison.Ordinal);
    }
}
