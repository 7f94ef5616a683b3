/*
 * Checks that the log sink stamps and appends each line at once, copes with a path it cannot open,
 * and recovers after failed writes. The sink gets its time from a delegate, so stamps are exact
 * and a test can let a delay pass by changing a variable. Two tests use real files; the full-disk
 * test passes its own open function, which returns streams over memory.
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
        // This text must still lead the file at the end, so a sink that truncated the file on
        // opening would fail.
        File.WriteAllText(path, "earlier run\n");
        var log = new Log();
        using var sink = new FileLogSink(path, () => When);
        log.AddSink(sink);

        log.Info("stage 1");
        log.Warning("slow frame");
        log.Error("boss missing");

        // The sink is still open here, so the lines cannot have reached the file only through its
        // Dispose.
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
            Directory.CreateDirectory(path);
        }
        else
        {
            // A regular file now stands where the new path needs a folder, so opening game.log
            // inside game.log fails.
            File.WriteAllText(path, "");
            path = Path.Combine(path, "game.log");
        }

        var errors = new StringWriter();
        using var sink = new FileLogSink(path, () => When, errors);
        sink.Write(LogLevel.Info, "one");
        sink.Write(LogLevel.Error, "two");

        // Both writes fail, yet only one line is reported: the second failure must be silent and
        // must not throw.
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(path, errors.ToString());
    }

    [Fact]
    public void After_a_full_disk_the_log_comes_back_and_says_how_many_lines_were_lost()
    {
        var disk = new FillableDisk();
        DateTimeOffset now = When;
        var errors = new StringWriter();
        using var sink = new FileLogSink("/zj/game.log", () => now, errors, disk.Open);

        sink.Write(LogLevel.Info, "before");
        disk.Full = true;
        sink.Write(LogLevel.Info, "lost 1");
        // The lambda reads this variable on each call, so adding the delay makes a retry due. The
        // disk is still full, so that retry fails and the wait starts again.
        now += FileLogSink.RetryDelay;
        sink.Write(LogLevel.Info, "lost 2");
        disk.Full = false;
        // There is room again, but no time has passed since the failed retry, so this line is
        // dropped and counted as the third lost one.
        sink.Write(LogLevel.Info, "lost 3 (too soon to try again)");
        now += FileLogSink.RetryDelay;
        sink.Write(LogLevel.Warning, "after");

        // Two retry delays take the clock from 06:45:01 to 06:45:11. The notice carries the time
        // of recovery and comes before the line that got through.
        Assert.Equal(
            "2026-12-23 06:45:01.234 INFO before\n"
            + "2026-12-23 06:45:11.234 WARN The log file could not be written for a while; 3 lines were lost.\n"
            + "2026-12-23 06:45:11.234 WARN after\n",
            disk.Text);
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Shares write access because the sink still has the file open for writing; File.ReadAllText
    /// shares only reading and can be refused.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>A log file on a disk that can fill up: while full, every write fails as a real one does.</summary>
    private sealed class FillableDisk
    {
        private readonly MemoryStream bytes = new();

        public bool Full { get; set; }

        public string Text => System.Text.Encoding.UTF8.GetString(bytes.ToArray());

        /// <summary>
        /// Each stream appends to the same bytes, so text written before a reopen is kept, as in a
        /// real file opened for appending.
        /// </summary>
        public Stream Open(string path) => new AppendStream(this);

        private sealed class AppendStream(FillableDisk disk) : Stream
        {
            public override bool CanRead => false;

            public override bool CanSeek => false;

            public override bool CanWrite => true;

            public override long Length => throw new NotSupportedException();

            public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

            public override void Write(byte[] buffer, int offset, int count)
            {
                // Tested before anything is copied, so a failed write leaves no partial line in
                // the text.
                if (disk.Full)
                {
                    throw new IOException("No space left on device");
                }

                disk.bytes.Write(buffer, offset, count);
            }

            public override void Flush()
            {
            }

            public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

            public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

            public override void SetLength(long value) => throw new NotSupportedException();
        }
    }
}
