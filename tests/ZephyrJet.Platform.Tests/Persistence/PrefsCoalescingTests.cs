using System.Linq;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

public sealed class PrefsCoalescingTests
{
    // A script of store calls: "set" bumps the kill counter, "same" sets it to what it already is,
    // "del" deletes it, "save" is a save point; "op*N" repeats an op.
    [Theory]
    [InlineData("save", 0)]
    [InlineData("del save", 0)]
    [InlineData("set*1000 save", 1)]
    [InlineData("set save save save", 1)]
    [InlineData("set save same save", 1)]
    [InlineData("set save set save", 2)]
    [InlineData("set save del save", 2)]
    [InlineData("set*60 save set*60 save", 2)]
    public void Only_save_points_with_changes_write(string script, int writes)
    {
        var fs = new FakeFileSystem();
        var store = Prefs.Open(fs);
        int kills = 0;
        foreach (string op in script.Split(' ').SelectMany(Expand))
        {
            switch (op)
            {
                case "set": store.SetInt("kills", ++kills); break;
                case "same": store.SetInt("kills", kills); break;
                case "del": store.DeleteKey("kills"); break;
                default: store.Save(); break;
            }
        }

        Assert.Equal(writes, fs.Generations(Prefs.MainPath));
    }

    [Fact]
    public void Save_points_never_wait_for_the_disk_and_only_the_newest_snapshot_is_written()
    {
        var fs = new FakeFileSystem();
        var store = Prefs.Open(fs, synchronous: false);
        fs.HoldWrites();
        store.SetInt("kills", 0);
        store.Save();
        Assert.True(fs.WaitForHeldWrite(), "the writer never started");

        // The first write is stuck on the disk; the game keeps playing and saving.
        for (int kills = 1; kills <= 100; kills++)
        {
            store.SetInt("kills", kills);
            store.Save();
        }

        fs.ReleaseWrites();
        store.Flush();

        Assert.Equal(2, fs.Generations(Prefs.MainPath));
        Assert.Equal(100, Prefs.Open(fs).GetInt("kills"));
    }

    private static string[] Expand(string op)
    {
        string[] parts = op.Split('*');
        return Enumerable.Repeat(parts[0], parts.Length == 1 ? 1 : int.Parse(parts[1])).ToArray();
    }
}
