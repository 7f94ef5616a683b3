/*
 * Checks the text report written for a crash: its file name, its contents, and what happens when
 * two crashes fall in one second. Both tests write into a temporary folder with a fixed time and
 * an exception that was really thrown, then read back the file at the path Write returned.
 */
using System;
using System.IO;
using System.Runtime.CompilerServices;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

public sealed class CrashReportTests
{
    /// <summary>
    /// The offset is not zero, so the expected 064500 in the file name shows that the given local
    /// time is used; in UTC it would be 054500.
    /// </summary>
    private static readonly DateTimeOffset When = new(2026, 12, 23, 6, 45, 0, TimeSpan.FromHours(1));

    [Fact]
    public void The_report_holds_what_we_need_to_find_the_bug()
    {
        using var folder = new TempFolder();
        string path = CrashReport.Write(folder.Path, "Plane Game", "1.4.2", "Linux 6.8 x64", ["stage 3 started", "boss spawned"], Thrown(), When);

        Assert.Equal(folder.File("crash-20261223-064500.txt"), path);
        string report = File.ReadAllText(path);
        Assert.StartsWith("Plane Game crash report\n", report);
        Assert.Contains("Version: 1.4.2", report);
        Assert.Contains("OS: Linux 6.8 x64", report);
        Assert.Contains("Time: 2026-12-23 06:45:00 +01:00", report);
        Assert.Contains("System.InvalidOperationException: the boss has no pattern", report);
        Assert.Contains("System.IO.InvalidDataException: pattern file is empty", report);
        Assert.Contains(nameof(LoadBossPattern), report);
        Assert.Matches("stage 3 started\nboss spawned\n$", report);
    }

    [Fact]
    public void A_second_crash_in_the_same_second_gets_its_own_file()
    {
        using var folder = new TempFolder();
        string first = CrashReport.Write(folder.Path, "Plane Game", "1", "os", ["first"], Thrown(), When);

        string second = CrashReport.Write(folder.Path, "Plane Game", "1", "os", ["second"], Thrown(), When);

        // Both calls pass the same time and so want the same name; the later one gets -2, and the
        // first file must keep its own text.
        Assert.Equal(folder.File("crash-20261223-064500-2.txt"), second);
        Assert.EndsWith("first\n", File.ReadAllText(first));
        Assert.EndsWith("second\n", File.ReadAllText(second));
    }

    /// <summary>
    /// Throws and catches instead of just creating the exception, because throwing is what fills in
    /// its stack trace.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            LoadBossPattern();
            throw new InvalidOperationException("unreachable");
        }
        catch (InvalidOperationException ex)
        {
            return ex;
        }
    }

    /// <summary>
    /// Inlining could drop this method's frame from the stack trace, and the report is searched for
    /// its name.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadBossPattern()
    {
        try
        {
            throw new InvalidDataException("pattern file is empty");
        }
        catch (InvalidDataException ex)
        {
            throw new InvalidOperationException("the boss has no pattern", ex);
        }
    }
}
