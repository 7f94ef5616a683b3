/*
 * The store runs on the real file system with a pipe, an endless device, a folder or a dangling
 * link where its main file belongs. Place puts the thing there beside a good backup, and the store
 * must start from that backup, save, and read its own save back. A second test checks the read
 * limit that keeps an endless source from being read forever.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

/// <summary>What players have found in place of their prefs file, on the real disk.</summary>
public sealed class PrefsOddDiskTests
{
    /// <summary>A store that hangs on a pipe fails the test instead of hanging the run.</summary>
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to /dev/zero")]
    [InlineData("a folder")]
    [InlineData("a link that leads nowhere")]
    public async Task The_store_starts_from_the_backup_moves_the_thing_aside_and_saves(string thing)
    {
        // The pipe and device cases need Linux; elsewhere the test passes without checking
        // anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var folder = new TempFolder();
        string path = folder.File("prefs.dat");
        File.WriteAllBytes(path + ".bak", PrefsFormat.Encode(new Dictionary<string, int> { ["stage"] = 4 }));
        Place(thing, path);

        // Opening a pipe with no writer can block, so the work runs on a task that the test can
        // stop waiting for.
        Task<int> run = Task.Run(() =>
        {
            // Nothing calls Save here: disposing the store at the end of this block has to write
            // the 5 before the reopening.
            using (PrefsStore store = Open(path))
            {
                Assert.Equal(4, store.GetInt("stage"));
                store.SetInt("stage", 5);
            }

            using PrefsStore reopened = Open(path);
            return reopened.GetInt("stage");
        });

        Assert.True(await Task.WhenAny(run, Task.Delay(HangGuard)) == run, $"The store did not start with {thing} in place of its file.");
        // Awaiting the finished task also rethrows an assertion that failed inside it.
        Assert.Equal(5, await run);
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "prefs.dat.damaged-*"));
    }

    [Fact]
    public void Reading_stops_just_past_the_limit()
    {
        using var folder = new TempFolder();
        string path = folder.File("big");
        File.WriteAllBytes(path, new byte[10_000]);

        // One byte past the limit lets a caller tell a file of exactly 100 bytes from a longer
        // one.
        Assert.Equal(101, PhysicalFileSystem.Instance.ReadAllBytes(path, 100).Length);
        Assert.Equal(10_000, PhysicalFileSystem.Instance.ReadAllBytes(path, 20_000).Length);
    }

    private static PrefsStore Open(string path) => new(PhysicalFileSystem.Instance, path, new Log(), () => Prefs.Now, synchronous: true);

    private static void Place(string thing, string path)
    {
        switch (thing)
        {
            case "a pipe":
                using (Process mkfifo = Process.Start("mkfifo", path))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a folder":
                // The inner folder makes the one at path non-empty, so it cannot be removed by a
                // plain, non-recursive delete.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                // The target is never created, so the link itself exists but opening it finds no
                // file.
                File.CreateSymbolicLink(path, path + ".gone");
                break;
        }
    }
}
