/*
 * Checks that OwnFiles.Holds recognises the game's own files in the data and state folders by
 * where a path really leads, not by how it is spelled. Only folders and a link are made, none of
 * the named files, so the answer cannot depend on a file being there.
 */
using System.IO;
using ZephyrJet.Desktop.Session;
using ZephyrJet.Desktop.Tests.EndToEnd;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Session;

public class OwnFilesTests
{
    [Theory]
    [InlineData("data/prefs.dat", true)]
    [InlineData("data/prefs.dat.bak", true)]
    [InlineData("data/prefs.dat.pending", true)]
    [InlineData("data/zephyrjet.lock", true)]
    [InlineData("state/zephyrjet.log", true)]
    [InlineData("state/crash-20270103-101500.txt", true)]
    [InlineData("link-to-data/prefs.dat", true)]
    [InlineData("data/sub/../prefs.dat", true)]
    [InlineData("data/report.json", false)]
    [InlineData("elsewhere/prefs.dat", false)]
    [InlineData("state/crash-notes.md", false)]
    public void A_report_may_not_land_on_the_games_own_files(string relative, bool refused)
    {
        using var root = new TempFolder();
        Directory.CreateDirectory(root.File("data/sub"));
        Directory.CreateDirectory(root.File("state"));
        Directory.CreateDirectory(root.File("elsewhere"));
        // This gives the data folder a second name, so comparing path text alone would miss
        // prefs.dat behind it.
        File.CreateSymbolicLink(root.File("link-to-data"), root.File("data"));
        var folders = new UserFolders(root.File("data"), root.File("state"));

        Assert.Equal(refused, OwnFiles.Holds(folders, root.File(relative)));
    }
}
