/*
 * Checks what callers of the prefs store can count on: values survive a reopening, the previous
 * save stays as a backup, missing keys give a default and unstorable keys are refused. The
 * persistence tests use a real folder and dispose the store before opening its path again; the key
 * rules need only the fake file system.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

public sealed class PrefsStoreTests
{
    /// <summary>
    /// Keys that resemble the file's own syntax or carry outer spaces, Cyrillic or an emoji, with
    /// both ends of the int range. The stored 0 must stay distinct from an absent key, which Read
    /// leaves out.
    /// </summary>
    private static readonly Dictionary<string, int> Tricky = new()
    {
        ["difficulty"] = 2,
        ["music volume"] = 0,
        [" padded key "] = -1,
        ["a=b:c sha256 count 3"] = int.MaxValue,
        ["ключ"] = int.MinValue,
        ["🚀 best run"] = 123456789,
    };

    [Fact]
    public void Values_survive_a_restart_on_a_real_disk()
    {
        using var folder = new TempFolder();
        string path = folder.File("prefs.dat");
        using (PrefsStore store = NewStore(path))
        {
            store.SetAll(Tricky);
            store.SetInt("gone", 7);
            store.Save();
            store.Flush();
            // No Save follows, so only disposing the store can put this deletion on disk.
            store.DeleteKey("gone");
        }

        using PrefsStore reopened = NewStore(path);
        // Asking for "gone" as well makes it show up as an extra entry if the deletion was lost.
        Assert.Equal(Tricky, reopened.Read([.. Tricky.Keys, "gone"]));
    }

    [Fact]
    public void The_previous_generation_is_kept_as_the_backup()
    {
        using var folder = new TempFolder();
        string path = folder.File("prefs.dat");
        using (PrefsStore store = NewStore(path))
        {
            store.SetInt("lives", 3);
            store.Save();
            // Keeps the two saves apart. Without it a waiting snapshot could be replaced by a
            // newer one, and no file would ever hold 3.
            store.Flush();
            store.SetInt("lives", 4);
        }

        using PrefsStore backup = NewStore(path + ".bak");
        Assert.Equal(3, backup.GetInt("lives"));
        using PrefsStore main = NewStore(path);
        Assert.Equal(4, main.GetInt("lives"));
    }

    [Fact]
    public void Missing_keys_give_the_default()
    {
        using PrefsStore store = Prefs.Open(new FakeFileSystem());
        // The value 5 must not come back: a deleted key gives the caller's default, like one never
        // set.
        store.SetInt("deleted", 5);
        store.DeleteKey("deleted");

        Assert.Equal(0, store.GetInt("never set"));
        Assert.Equal(-3, store.GetInt("never set", -3));
        Assert.Equal(9, store.GetInt("deleted", 9));
        Assert.False(store.HasKey("deleted"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("line\nbreak")]
    [InlineData("tab\there")]
    [InlineData("nul\0")]
    [InlineData("\u007f")]
    [MemberData(nameof(BrokenSurrogates), DisableDiscoveryEnumeration = true)]
    public void Keys_that_cannot_be_stored_are_refused(string key)
    {
        using PrefsStore store = Prefs.Open(new FakeFileSystem());
        // The refusal has to come from SetInt itself; no save is made.
        Assert.Throws<ArgumentException>(() => store.SetInt(key, 1));
    }

    // Kept out of test discovery, which would turn them into U+FFFD on the way.
    public static TheoryData<string> BrokenSurrogates() => ["lone \ud83d high", "\ude80 lone low", "ends high \ud83d"];

    [Fact]
    public void Keys_may_be_up_to_256_characters_long()
    {
        using PrefsStore store = Prefs.Open(new FakeFileSystem());
        // The limit is inclusive: 256 passes and 257 is refused.
        store.SetInt(new string('k', 256), 1);
        Assert.Throws<ArgumentException>(() => store.SetInt(new string('k', 257), 1));
    }

    private static PrefsStore NewStore(string path) => new(PhysicalFileSystem.Instance, path, new Log(), () => Prefs.Now);
}
