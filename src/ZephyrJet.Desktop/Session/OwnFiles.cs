using System;
using System.IO;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Desktop.Session;

/// <summary>
/// The files the game keeps in its folders (prefs and their generations, the lock, the log, crash
/// reports), which nothing else the program writes, such as a --report, may land on.
/// </summary>
internal static class OwnFiles
{
    public static bool Holds(UserFolders folders, string path)
    {
        string name = Path.GetFileName(path);
        bool ours = name.StartsWith(GameSession.PrefsFileName, StringComparison.Ordinal)
            || name.StartsWith(GameSession.GamesFileName, StringComparison.Ordinal)
            || name.StartsWith(GameSession.LogFileName, StringComparison.Ordinal)
            || name == FolderLock.FileName
            || (name.StartsWith("crash-", StringComparison.Ordinal) && name.EndsWith(".txt", StringComparison.Ordinal));
        if (!ours || Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder)
        {
            return false;
        }

        // Through links too: a link to the data folder is the data folder.
        string real = RealPath(folder);
        return real == RealPath(folders.DataFolder) || real == RealPath(folders.StateFolder);
    }

    /// <summary>The path with every link on the way followed (as far as they lead somewhere).</summary>
    private static string RealPath(string path)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (Path.GetDirectoryName(full) is not { } parent)
        {
            return full;
        }

        string here = Path.Combine(RealPath(parent), Path.GetFileName(full));
        try
        {
            return File.ResolveLinkTarget(here, returnFinalTarget: true) is { } target ? RealPath(target.FullName) : here;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return here;
        }
    }
}
