/*
 * Checks that only one holder at a time can lock a folder, with repeated TryAcquire calls in one
 * process playing the competing copies of the game. A held lock gives false and a null result,
 * while a folder that cannot take a lock file throws, so callers can tell the two apart.
 */
using System.IO;
using System.Linq;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

public sealed class FolderLockTests
{
    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_lets_go()
    {
        using var folder = new TempFolder();
        Assert.True(FolderLock.TryAcquire(folder.Path, out FolderLock? first));

        Assert.False(FolderLock.TryAcquire(folder.Path, out FolderLock? second));
        Assert.Null(second);

        first.Dispose();
        Assert.True(FolderLock.TryAcquire(folder.Path, out FolderLock? third));
        third.Dispose();
    }

    [Fact]
    public void A_turned_away_copy_leaves_the_folder_as_it_was()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("prefs.dat"), "the player's data");
        Assert.True(FolderLock.TryAcquire(folder.Path, out FolderLock? held));
        using (held)
        {
            // Taken while the lock is held, so the lock file is compared too; a refused attempt
            // that rewrote it would change its write time.
            string before = Describe(folder.Path);

            Assert.False(FolderLock.TryAcquire(folder.Path, out _));

            Assert.Equal(before, Describe(folder.Path));
        }
    }

    [Fact]
    public void The_folder_is_created_when_missing()
    {
        using var parent = new TempFolder();
        string folder = parent.File("new");

        Assert.True(FolderLock.TryAcquire(folder, out FolderLock? lk));
        using (lk)
        {
            Assert.Equal(Path.Combine(folder, FolderLock.FileName), lk.Path);
        }
    }

    [Fact]
    public void A_folder_where_no_lock_file_can_be_made_is_an_error_not_a_held_lock()
    {
        // The /proc path exists only on Linux; elsewhere the test returns early and counts as
        // passed.
        if (!System.OperatingSystem.IsLinux())
        {
            return;
        }

        // Files cannot be made in /proc/self, as on a read-only or full disk.
        Assert.ThrowsAny<IOException>(() => FolderLock.TryAcquire("/proc/self", out _));
    }

    /// <summary>
    /// Sorts by name because GetFiles promises no order, which could make equal folders look
    /// different.
    /// </summary>
    private static string Describe(string folder) => string.Join("\n", new DirectoryInfo(folder).GetFiles()
        .OrderBy(file => file.Name)
        .Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc.Ticks}"));
}
