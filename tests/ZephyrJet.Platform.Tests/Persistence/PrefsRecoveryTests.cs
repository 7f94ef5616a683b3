/*
 * Checks what a prefs store loads when its main file, its backup or both are missing or damaged.
 * Each case puts chosen bytes on a fake file system, opens a store and compares its values with
 * those of the newest good file. Damaged files must have been renamed with a time stamp and
 * reported as warnings, and the same store must still be able to save.
 */
using System.Collections.Generic;
using System.Linq;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

public sealed class PrefsRecoveryTests
{
    /// <summary>
    /// Prefs.Now, 2026-12-23 06:45:00, as date and time digits.
    /// </summary>
    private const string Stamp = ".damaged-20261223-064500";

    /// <summary>
    /// The two sets differ so the result tells which file was read: volume 40 with lives means the
    /// main file, volume 90 without lives the backup.
    /// </summary>
    private static readonly Dictionary<string, int> MainValues = new() { ["volume"] = 40, ["lives"] = 5 };
    private static readonly Dictionary<string, int> BackupValues = new() { ["volume"] = 90 };
    private static readonly string[] Keys = ["volume", "lives"];

    public static TheoryData<FileState, FileState> MainAndBackup()
    {
        var data = new TheoryData<FileState, FileState>();
        // Seven main states with three backup states give 21 cases.
        foreach (FileState main in System.Enum.GetValues<FileState>())
        {
            foreach (FileState backup in new[] { FileState.Missing, FileState.Good, FileState.Truncated })
            {
                data.Add(main, backup);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(MainAndBackup))]
    public void The_newest_good_file_wins_and_damaged_ones_are_moved_aside(FileState main, FileState backup)
    {
        var fs = new FakeFileSystem();
        byte[]? mainBytes = Place(fs, Prefs.MainPath, main, MainValues);
        byte[]? backupBytes = Place(fs, Prefs.BackupPath, backup, BackupValues);
        var log = new Log();

        var store = Prefs.Open(fs, log);

        Dictionary<string, int> expected =
            main == FileState.Good ? MainValues : backup == FileState.Good ? BackupValues : new();
        Assert.Equal(expected, store.Read(Keys));

        // The backup is only looked at when the main file is no good.
        var damaged = new List<(string Path, byte[] Bytes)>();
        if (main != FileState.Good)
        {
            // Only a missing file has null bytes. An empty one has a zero-length array, so it
            // counts as damaged and has to be moved.
            if (mainBytes is not null)
            {
                damaged.Add((Prefs.MainPath, mainBytes));
            }

            if (backupBytes is not null && backup != FileState.Good)
            {
                damaged.Add((Prefs.BackupPath, backupBytes));
            }
        }

        foreach ((string path, byte[] bytes) in damaged)
        {
            Assert.False(fs.Exists(path));
            Assert.Equal(bytes, fs.Read(path + Stamp));
            Assert.Contains(log.Recent(), line => line.Level == LogLevel.Warning && line.Text.Contains(path + Stamp));
        }

        // The total rules out extra moves: a good main file beside a truncated backup expects
        // zero, so that backup must be left where it is.
        Assert.Equal(damaged.Count, fs.Paths.Count(path => path.Contains(".damaged-")));

        // And the game carries on saving from there.
        store.SetInt("lives", 7);
        store.Save();
        // Recovered values must survive the next save: from the backup, volume 90 is joined by
        // lives 7.
        Assert.Equal(new Dictionary<string, int>(expected) { ["lives"] = 7 }, Prefs.Open(fs).Read(Keys));
    }

    [Fact]
    public void Moving_aside_never_overwrites_an_earlier_damaged_file()
    {
        var fs = new FakeFileSystem();
        byte[] earlier = [1, 2, 3];
        fs.Put(Prefs.MainPath + Stamp, earlier);
        // An empty main file is damaged, and the fixed clock gives it the very name that is
        // already taken, which forces the "-2" suffix.
        fs.Put(Prefs.MainPath, []);

        Prefs.Open(fs);

        Assert.Equal(earlier, fs.Read(Prefs.MainPath + Stamp));
        byte[]? second = fs.Read(Prefs.MainPath + Stamp + "-2");
        Assert.NotNull(second);
        Assert.Empty(second);
    }

    /// <summary>
    /// Hands back the bytes it placed, or null when it placed none, so the test can compare them
    /// with the renamed file.
    /// </summary>
    private static byte[]? Place(FakeFileSystem fs, string path, FileState state, Dictionary<string, int> values)
    {
        byte[]? bytes = PrefsFileBytes.Make(state, values);
        if (bytes is not null)
        {
            fs.Put(path, bytes);
        }

        return bytes;
    }
}
