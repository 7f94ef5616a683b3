/*
 * These tests put main, backup and pending files on a fake disk, make one of them unusable, and
 * check which values the store starts from and where it saves. A main file that cannot be read
 * stays untouched and progress goes to the pending file beside it. Something damaged or irregular
 * is moved aside when that is possible. Reopening the store on the same disk shows whether the
 * progress survived, and the log checks keep warnings from repeating.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

/// <summary>Files the store finds but must not trust: unreadable ones, and things that are not files at all.</summary>
public sealed class PrefsOddFileTests
{
    private const string PendingPath = Prefs.MainPath + ".pending";

    /// <summary>
    /// Newest and Older differ in both keys, so the values read tell which file they came from.
    /// </summary>
    private static readonly Dictionary<string, int> Newest = new() { ["stage"] = 6, ["kills"] = 900 };
    private static readonly Dictionary<string, int> Older = new() { ["stage"] = 2, ["kills"] = 100 };
    private static readonly string[] Keys = ["stage", "kills"];

    [Fact]
    public void An_unreadable_main_file_is_never_replaced_and_the_run_is_saved_beside_it()
    {
        var fs = new FakeFileSystem();
        byte[] newest = PrefsFormat.Encode(Newest);
        byte[] older = PrefsFormat.Encode(Older);
        fs.Put(Prefs.MainPath, newest);
        fs.Put(Prefs.BackupPath, older);
        fs.MakeUnreadable(Prefs.MainPath);
        var log = new Log();

        PrefsStore store = Prefs.Open(fs, log);
        // The start falls back to the backup, although the main file holds later progress that
        // cannot be seen now.
        Assert.Equal(Older, store.Read(Keys));
        store.SetInt("kills", 150);
        store.Save();
        // A second save shows that the pending file is updated, since 160 is read back below, and
        // that the warning is not given again.
        store.SetInt("kills", 160);
        store.Save();

        // The newest progress and its backup are exactly as they were; the run went to the pending file.
        Assert.Equal(newest, fs.Read(Prefs.MainPath));
        Assert.Equal(older, fs.Read(Prefs.BackupPath));
        Assert.Single(log.Recent(), line => line.Level == LogLevel.Warning && line.Text.Contains(PendingPath));

        // While the main file stays unreadable, the next start goes on from the pending file.
        Assert.Equal(160, Prefs.Open(fs).GetInt("kills"));
    }

    [Fact]
    public void Once_the_main_file_can_be_read_again_it_wins_and_the_pending_progress_is_kept_aside()
    {
        var fs = new FakeFileSystem();
        fs.Put(Prefs.MainPath, PrefsFormat.Encode(Newest));
        byte[] pending = PrefsFormat.Encode(new Dictionary<string, int> { ["kills"] = 160 });
        fs.Put(PendingPath, pending);

        PrefsStore store = Prefs.Open(fs);

        // Newest has kills 900 and the pending file 160. The main file wins as a whole, with no
        // merging of keys.
        Assert.Equal(Newest, store.Read(Keys));
        Assert.False(fs.Exists(PendingPath));
        // The pending bytes are kept unchanged under a new name, so that progress can still be
        // recovered by hand.
        Assert.Equal(pending, fs.Read(PendingPath + "-20261223-064500"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Something_that_is_not_a_file_in_the_main_files_place_is_never_opened(bool stuck)
    {
        var fs = new FakeFileSystem();
        fs.PutOther(Prefs.MainPath);
        fs.Put(Prefs.BackupPath, PrefsFormat.Encode(Older));
        if (stuck)
        {
            // Pinning makes the move aside fail, which forces the store onto its other path,
            // saving beside the thing.
            fs.Pin(Prefs.MainPath);
        }

        var log = new Log();
        PrefsStore store = Prefs.Open(fs, log);
        Assert.Equal(Older, store.Read(Keys));
        store.SetInt("kills", 150);
        store.Save();

        // Moved aside like a damaged file and saving carries on; or, where it cannot be moved, left
        // alone with one line, the run saved beside it.
        Assert.Equal(!stuck, fs.IsOther(Prefs.MainPath + ".damaged-20261223-064500"));
        Assert.Equal(stuck, fs.IsOther(Prefs.MainPath));
        // The same 150 must come back either way: from a new main file after the move, or from the
        // file beside it when stuck.
        Assert.Equal(150, Prefs.Open(fs).GetInt("kills"));
        Assert.Single(log.Recent(), line => line.Level == LogLevel.Warning && line.Text.Contains("not a regular file"));
    }

    [Fact]
    public void A_backup_place_taken_by_something_that_cannot_be_moved_does_not_stop_saving()
    {
        var fs = new FakeFileSystem();
        fs.Put(Prefs.MainPath, PrefsFormat.Encode(Older));
        fs.PutOther(Prefs.BackupPath);
        fs.Pin(Prefs.BackupPath);
        var log = new Log();

        PrefsStore store = Prefs.Open(fs, log);
        // Three saves meet the same blocked backup place, yet the log may gain one warning, not
        // three.
        for (int kills = 1; kills <= 3; kills++)
        {
            store.SetInt("kills", kills);
            store.Save();
        }

        Assert.Equal(3, Prefs.Open(fs).GetInt("kills"));
        Assert.Single(log.Recent(), line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_file_larger_than_any_prefs_file_is_moved_aside()
    {
        var fs = new FakeFileSystem();
        // The size is built from the store's own limit, so the test still exceeds it if the limit
        // changes.
        fs.Put(Prefs.MainPath, new byte[PrefsFiles.MaxFileBytes + 4096]);
        fs.Put(Prefs.BackupPath, PrefsFormat.Encode(Older));

        Assert.Equal(Older, Prefs.Open(fs).Read(Keys));
        Assert.False(fs.Exists(Prefs.MainPath));
        Assert.Contains(fs.Paths, path => path.StartsWith(Prefs.MainPath + ".damaged-", System.StringComparison.Ordinal));
        // The count rules out a second damaged copy, which the check above would let through.
        Assert.Equal(1, fs.Paths.Count(path => path.Contains(".damaged-")));
    }
}
