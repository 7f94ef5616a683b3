/*
 * Takes a store through a disk that works, then refuses writes, then works again. During the
 * failure the values must stay in memory and the last good file stay readable, with one warning
 * for the whole spell.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

public sealed class PrefsWriteFailureTests
{
    [Theory]
    [InlineData("disk full", true)]
    [InlineData("disk full", false)]
    [InlineData("permission denied", true)]
    [InlineData("permission denied", false)]
    public void A_failing_disk_keeps_the_values_warns_once_and_a_later_save_point_writes_them(string failure, bool synchronous)
    {
        var fs = new FakeFileSystem();
        var log = new Log();
        var store = Prefs.Open(fs, log, synchronous: synchronous);
        store.SetInt("volume", 70);
        SavePoint(store);

        // UnauthorizedAccessException does not derive from IOException, so handling only the
        // latter would miss the second case.
        fs.WriteFailure = failure == "disk full"
            ? new IOException("No space left on device")
            : new UnauthorizedAccessException("Access to the path is denied");
        store.SetInt("volume", 40);
        SavePoint(store);
        store.SetInt("lives", 5);
        SavePoint(store);
        SavePoint(store);

        Assert.Equal(40, store.GetInt("volume"));
        Assert.Equal(5, store.GetInt("lives"));
        Assert.Equal(1, log.Warnings());
        // A new store sees only the disk, which still holds the value from before the failure.
        Assert.Equal(70, Prefs.Open(fs).GetInt("volume"));

        fs.WriteFailure = null;
        // Nothing was set since the failed saves, so the store must remember that its changes are
        // still unwritten.
        SavePoint(store);

        var reopened = Prefs.Open(fs);
        Assert.Equal((40, 5), (reopened.GetInt("volume"), reopened.GetInt("lives")));
        Assert.Equal(1, log.Warnings());
        Assert.Single(log.Recent(), line => line.Text.Contains("works again"));
        Assert.DoesNotContain(fs.Paths, path => path.Contains(".tmp-"));
    }

    private static void SavePoint(Platform.Persistence.PrefsStore store)
    {
        store.Save();
        // Waits for a background write, so both modes have settled before the asserts.
        store.Flush();
    }
}
