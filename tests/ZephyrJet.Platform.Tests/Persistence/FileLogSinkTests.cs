/*
 * Runs a file log sink against real temporary folders and checks the exact text on disk, then its
 * behaviour when the path can't be opened. A fixed clock makes the stamps predictable. The file is
 * read while the sink is still open, so a line held back in a buffer would fail the test.
 */
using System;
using System.IO;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

public sealed class FileLogSinkTests
{
    private static readonly DateTimeOffset When = new(2026, 12, 23, 6, 45, 1, 234, TimeSpan.Zero);

    [Fact]
    public void Each_line_is_stamped_and_on_disk_as_soon_as_it_is_logged()
    {
        using var folder = new TempFolder();
        string path = folder.File(Path.Combine("logs", "game.log"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "earlier run\n");
        var log = new Log();
        using var sink = new FileLogSink(path, () => When);
        log.AddSink(sink);

        log.Info("stage 1");
        log.Warning("slow frame");
        log.Error("boss missing");

        // The sink is disposed only when the method ends, so nothing but the logging calls can
        // have put these lines on disk. The "earlier run" line shows that opening appends.
        Assert.Equal(
            "earlier run\n2026-12-23 06:45:01.234 INFO stage 1\n2026-12-23 06:45:01.234 WARN slow frame\n2026-12-23 06:45:01.234 ERROR boss missing\n",
            ReadShared(path));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a file as the folder")]
    public void A_log_file_that_cannot_be_opened_is_reported_once_and_then_ignored(string obstacle)
    {
        using var folder = new TempFolder();
        string path = folder.File("game.log");
        if (obstacle == "a folder")
        {
            // A directory at the log's own path can't be opened as a file.
            Directory.CreateDirectory(path);
        }
        else
        {
            File.WriteAllText(path, "");
            // Here the parent is a regular file, so the folder can neither be entered nor created.
            path = Path.Combine(path, "game.log");
        }

        var errors = new StringWriter();
        using var sink = new FileLogSink(path, () => When, errors);
        sink.Write(LogLevel.Info, "one");
        sink.Write(LogLevel.Error, "two");

        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(path, errors.ToString());
    }

    private static string ReadShared(string path)
    {
        // Sharing for writing lets this open succeed beside a handle that is still writing;
        // File.ReadAllText shares only reading and could be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
