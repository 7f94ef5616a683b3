/*
 * Saves are interrupted at each file change in turn, and the tests check what is left on a fake
 * disk. SaveSteps first runs complete saves to learn which steps they make, and both theories
 * replay those steps with a crash armed. One theory reopens the store and looks at the values a
 * player would get; the other decodes the raw files. DiskAfter and Become bring disk and store to
 * the same state in the discovery and in the replay, so a step number means the same change in
 * both.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

public sealed class PrefsCrashTests
{
    // Each generation changes, adds and removes keys, so a mix of two would show.
    private static readonly Dictionary<string, int>[] Generations =
    [
        new() { ["lives"] = 3, ["volume"] = 80, ["stage"] = 1 },
        new() { ["lives"] = 2, ["volume"] = 65, ["stage"] = 4, ["kills"] = 120 },
        new() { ["lives"] = 9, ["volume"] = 10, ["kills"] = 121 },
    ];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Generations. It holds
    /// lives, volume, stage and kills.
    /// </summary>
    private static readonly string[] AllKeys = Generations.SelectMany(g => g.Keys).Distinct().ToArray();

    /// <summary>Every file change a save makes, after zero, one or two earlier saves.</summary>
    public static TheoryData<int, int, string> SaveSteps()
    {
        var data = new TheoryData<int, int, string>();
        for (int saved = 0; saved < Generations.Length; saved++)
        {
            FakeFileSystem fs = DiskAfter(saved);
            // Steps of the earlier saves are skipped. The count is taken before opening, while the
            // tests arm the crash after opening, so the numbers agree as long as opening changes
            // no file.
            int before = fs.Steps.Count;
            PrefsStore store = Prefs.Open(fs);
            Become(store, Generations[saved]);
            store.Save();
            foreach ((string step, int index) in fs.Steps.Skip(before).Select((step, index) => (step, index)))
            {
                data.Add(saved, index, step);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(SaveSteps))]
    public void A_crash_at_any_step_of_a_save_leaves_the_old_or_the_new_values(int saved, int step, string stepName)
    {
        FakeFileSystem fs = DiskAfter(saved);
        PrefsStore store = Prefs.Open(fs);
        Become(store, Generations[saved]);
        fs.CrashAfter(step);

        // The throw proves that the crash point was reached; a save that finished early would fail
        // here.
        Assert.Throws<SimulatedCrashException>(store.Save);

        Dictionary<string, int> old = saved == 0 ? new() : Generations[saved - 1];
        Dictionary<string, int> after = Prefs.Open(fs).Read(AllKeys);
        Assert.True(
            Same(after, old) || Same(after, Generations[saved]),
            $"Crash before '{stepName}' left {Show(after)}; expected {Show(old)} or {Show(Generations[saved])}.");
        // This looks after the reopening above, so leftovers of the crash may be cleared by that
        // next start.
        Assert.DoesNotContain(fs.Paths, path => path.Contains(".tmp-"));
    }

    [Theory]
    [MemberData(nameof(SaveSteps))]
    public void A_crash_at_any_step_of_a_save_keeps_a_complete_main_file_and_a_complete_backup(int saved, int step, string stepName)
    {
        FakeFileSystem fs = DiskAfter(saved);
        PrefsStore store = Prefs.Open(fs);
        Become(store, Generations[saved]);
        fs.CrashAfter(step);

        Assert.Throws<SimulatedCrashException>(store.Save);

        // Each file still decodes to one whole generation: main to the old or the new one, and the
        // backup (once there was one) to the one before the old, or the old one.
        string[] main = saved == 0 ? ["(none)", Show(Generations[0])] : [Show(Generations[saved - 1]), Show(Generations[saved])];
        // The store is not reopened first, because its recovery could hide a damaged file.
        Assert.Contains(Decoded(fs, Prefs.MainPath), main);
        // With two earlier saves, main must hold lives 2 or 9, and the backup lives 3 or 2.
        if (saved >= 2)
        {
            string[] backup = [Show(Generations[saved - 2]), Show(Generations[saved - 1])];
            Assert.True(
                backup.Contains(Decoded(fs, Prefs.BackupPath)),
                $"Crash before '{stepName}' left the backup {Decoded(fs, Prefs.BackupPath)}; expected one of {string.Join(" or ", backup)}.");
        }
    }

    /// <summary>
    /// The texts for missing and damaged files never equal a Show result, so a damaged file fails
    /// the comparison and the message tells why.
    /// </summary>
    private static string Decoded(FakeFileSystem fs, string path) =>
        fs.Read(path) is not { } bytes ? "(none)"
        : PrefsFormat.TryDecode(bytes, out Dictionary<string, int> values, out string problem) ? Show(values)
        : $"(damaged: {problem})";

    private static FakeFileSystem DiskAfter(int saves)
    {
        var fs = new FakeFileSystem();
        PrefsStore store = Prefs.Open(fs);
        foreach (Dictionary<string, int> generation in Generations.Take(saves))
        {
            Become(store, generation);
            store.Save();
        }

        return fs;
    }

    private static void Become(PrefsStore store, Dictionary<string, int> generation)
    {
        // Removals need their own calls: going to the third generation deletes stage.
        foreach (string key in AllKeys.Except(generation.Keys))
        {
            store.DeleteKey(key);
        }

        store.SetAll(generation);
    }

    private static bool Same(Dictionary<string, int> a, Dictionary<string, int> b) => Show(a) == Show(b);

    /// <summary>
    /// Sorting by key makes equal contents give equal text whatever the insertion order, as in
    /// {kills=121, lives=9, volume=10}.
    /// </summary>
    private static string Show(Dictionary<string, int> values) =>
        "{" + string.Join(", ", values.OrderBy(e => e.Key).Select(e => $"{e.Key}={e.Value}")) + "}";
}
