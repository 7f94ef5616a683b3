using System;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// Where the game keeps the player's data (prefs, scores) and its state (logs, crash reports).
/// Only absolute folders are used: an empty or relative variable is skipped in favour of the next
/// rule, and when no rule gives an absolute folder resolution fails rather than using the current folder.
/// </summary>
public sealed record UserFolders(string DataFolder, string StateFolder)
{
    public static OsKind CurrentOs =>
        OperatingSystem.IsWindows() ? OsKind.Windows
        : OperatingSystem.IsMacOS() ? OsKind.MacOS
        : OsKind.Linux;

    /// <summary>The folders for the user running the game.</summary>
    /// <param name="appFolder">The game's own folder under the system's (lower-case on Linux).</param>
    /// <param name="overrideFolder">The --data-dir folder, which then holds both data and state.</param>
    public static UserFolders ForCurrentUser(string appFolder, string? overrideFolder = null) =>
        Resolve(CurrentOs, Environment.GetEnvironmentVariable, appFolder, overrideFolder);

    /// <param name="os">Whose conventions to follow (paths are built with that system's separator).</param>
    /// <param name="environment">Reads an environment variable; null when it is not set.</param>
    /// <param name="appFolder">The game's own folder under the system's; Linux's folders are lower-case.</param>
    /// <param name="overrideFolder">The --data-dir folder; must be absolute when given.</param>
    /// <exception cref="ArgumentException">The override folder is not absolute.</exception>
    /// <exception cref="InvalidOperationException">The environment gives no absolute folder to use.</exception>
    public static UserFolders Resolve(OsKind os, Func<string, string?> environment, string appFolder, string? overrideFolder = null)
    {
        if (!string.IsNullOrEmpty(overrideFolder))
        {
            if (!IsAbsolute(os, overrideFolder))
            {
                throw new ArgumentException($"The data folder must be an absolute path, not '{overrideFolder}'.", nameof(overrideFolder));
            }

            return new UserFolders(overrideFolder, overrideFolder);
        }

        string? Absolute(string variable) => environment(variable) is { } value && IsAbsolute(os, value) ? value : null;

        switch (os)
        {
            case OsKind.Windows:
                string? profile = Absolute("USERPROFILE");
                return new UserFolders(
                    Under(os, Absolute("APPDATA") ?? Join(os, profile, "AppData", "Roaming"), appFolder, "APPDATA or USERPROFILE"),
                    Under(os, Absolute("LOCALAPPDATA") ?? Join(os, profile, "AppData", "Local"), appFolder, "LOCALAPPDATA or USERPROFILE"));
            case OsKind.MacOS:
                string support = Under(os, Join(os, Absolute("HOME"), "Library", "Application Support"), appFolder, "HOME");
                return new UserFolders(support, support);
            default:
                string? home = Absolute("HOME");
                string unixFolder = appFolder.ToLowerInvariant();
                return new UserFolders(
                    Under(os, Absolute("XDG_DATA_HOME") ?? Join(os, home, ".local", "share"), unixFolder, "XDG_DATA_HOME or HOME"),
                    Under(os, Absolute("XDG_STATE_HOME") ?? Join(os, home, ".local", "state"), unixFolder, "XDG_STATE_HOME or HOME"));
        }
    }

    /// <summary>
    /// Where the game may keep what it can make again (generated art): the XDG cache home on Linux
    /// (<c>~/.cache</c>), <c>%LOCALAPPDATA%</c> on Windows, <c>~/Library/Caches</c> on macOS, each with
    /// the game's folder under it; null when the environment gives no absolute folder (the game then
    /// keeps nothing).
    /// </summary>
    public static string? CacheFolder(OsKind os, Func<string, string?> environment, string appFolder)
    {
        string? Absolute(string variable) => environment(variable) is { } value && IsAbsolute(os, value) ? value : null;
        return os switch
        {
            OsKind.Windows => Join(os, Absolute("LOCALAPPDATA") ?? Join(os, Absolute("USERPROFILE"), "AppData", "Local"), appFolder, "Cache"),
            OsKind.MacOS => Join(os, Absolute("HOME"), "Library", "Caches", appFolder),
            _ => Join(os, Absolute("XDG_CACHE_HOME") ?? Join(os, Absolute("HOME"), ".cache"), appFolder.ToLowerInvariant()),
        };
    }

    /// <summary>
    /// Judged by the target system's rules, not the running one's, so every platform's table can be
    /// checked anywhere: "/x" on Unix; "C:\x", "C:/x" or "\\server\share" on Windows.
    /// </summary>
    private static bool IsAbsolute(OsKind os, string path)
    {
        if (os != OsKind.Windows)
        {
            return path.StartsWith('/');
        }

        bool drive = path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/';
        bool share = path.Length >= 3 && path.StartsWith(@"\\", StringComparison.Ordinal) && path[2] != '\\';
        return drive || share;
    }

    private static string Under(OsKind os, string? root, string appFolder, string variables) =>
        Join(os, root, appFolder)
        ?? throw new InvalidOperationException(
            $"Cannot find the user's folder for the game: {variables} must be set to an absolute path. Start the game with --data-dir <absolute folder> instead.");

    private static string? Join(OsKind os, string? root, params string[] parts)
    {
        if (root is null)
        {
            return null;
        }

        char separator = os == OsKind.Windows ? '\\' : '/';
        string path = os == OsKind.Windows ? root.TrimEnd('\\', '/') : root.TrimEnd('/');
        foreach (string part in parts)
        {
            path += separator + part;
        }

        return path;
    }
}
