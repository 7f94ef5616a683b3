/*
 * UserFolders is tested as a calculation over an operating system kind, an environment and a
 * folder override, so rules for Linux, Windows and macOS can be checked on any machine. Env turns
 * the text in each data row into the lookup function that the resolver calls, and the real
 * environment plays no part. The rows cover data and state folders, the cache folder, and the
 * inputs that must be refused.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

public sealed class UserFoldersTests
{
    // The environment is written "NAME=value;NAME=value"; a name with nothing after '=' is set but empty.
    [Theory]
    [InlineData(OsKind.Linux, "HOME=/home/ada", null, "/home/ada/.local/share/zephyrjet", "/home/ada/.local/state/zephyrjet")]
    [InlineData(OsKind.Linux, "HOME=/home/ada/", null, "/home/ada/.local/share/zephyrjet", "/home/ada/.local/state/zephyrjet")]
    [InlineData(OsKind.Linux, "HOME=/home/ada;XDG_DATA_HOME=/xdg/data;XDG_STATE_HOME=/xdg/state", null, "/xdg/data/zephyrjet", "/xdg/state/zephyrjet")]
    [InlineData(OsKind.Linux, "HOME=/home/ada;XDG_DATA_HOME=xdg/data;XDG_STATE_HOME=", null, "/home/ada/.local/share/zephyrjet", "/home/ada/.local/state/zephyrjet")]
    [InlineData(OsKind.Linux, "XDG_DATA_HOME=/xdg/data;XDG_STATE_HOME=/xdg/state", null, "/xdg/data/zephyrjet", "/xdg/state/zephyrjet")]
    [InlineData(OsKind.Linux, "HOME=", "/games/zj", "/games/zj", "/games/zj")]
    [InlineData(OsKind.Linux, "HOME=/home/ada", "", "/home/ada/.local/share/zephyrjet", "/home/ada/.local/state/zephyrjet")]
    [InlineData(OsKind.Windows, @"APPDATA=C:\Users\ada\AppData\Roaming;LOCALAPPDATA=C:\Users\ada\AppData\Local", null, @"C:\Users\ada\AppData\Roaming\ZephyrJet", @"C:\Users\ada\AppData\Local\ZephyrJet")]
    [InlineData(OsKind.Windows, @"USERPROFILE=C:\Users\ada;APPDATA=Roaming;LOCALAPPDATA=C:Local", null, @"C:\Users\ada\AppData\Roaming\ZephyrJet", @"C:\Users\ada\AppData\Local\ZephyrJet")]
    [InlineData(OsKind.Windows, @"APPDATA=\\srv\home\ada\;LOCALAPPDATA=D:/local", null, @"\\srv\home\ada\ZephyrJet", @"D:/local\ZephyrJet")]
    [InlineData(OsKind.Windows, "", @"E:\Games\ZJ", @"E:\Games\ZJ", @"E:\Games\ZJ")]
    [InlineData(OsKind.MacOS, "HOME=/Users/ada;XDG_DATA_HOME=/xdg/data", null, "/Users/ada/Library/Application Support/ZephyrJet", "/Users/ada/Library/Application Support/ZephyrJet")]
    public void Folders_follow_each_systems_rules(OsKind os, string environment, string? overrideFolder, string data, string state)
    {
        // Relative or empty variables count as unset: XDG_DATA_HOME=xdg/data falls back to the
        // home folder, and C:Local, which depends on the drive's current folder, falls back to
        // USERPROFILE. A given override is used as it stands for both folders, with no game name
        // added, and works without a home; an empty override is ignored.
        Assert.Equal(new UserFolders(data, state), UserFolders.Resolve(os, Env(environment), "ZephyrJet", overrideFolder));
    }

    [Theory]
    [InlineData(OsKind.Linux, "HOME=/home/ada", "/home/ada/.local/share/planegame")]
    [InlineData(OsKind.Windows, @"APPDATA=C:\Users\ada\AppData\Roaming;LOCALAPPDATA=C:\Local", @"C:\Users\ada\AppData\Roaming\PlaneGame")]
    public void The_games_folder_is_the_one_it_names(OsKind os, string environment, string data)
    {
        // The name is lowered on Linux and keeps its case on Windows: PlaneGame becomes planegame
        // in the first row.
        Assert.Equal(data, UserFolders.Resolve(os, Env(environment), "PlaneGame").DataFolder);
    }

    /// <summary>
    /// One missing root is enough to fail. In the row with an empty HOME and a good XDG_DATA_HOME,
    /// the data folder could be found but the state folder could not. A path such as \Users\ada is
    /// refused because it names no drive.
    /// </summary>
    [Theory]
    [InlineData(OsKind.Linux, "")]
    [InlineData(OsKind.Linux, "HOME=")]
    [InlineData(OsKind.Linux, "HOME=home/ada")]
    [InlineData(OsKind.Linux, "HOME=;XDG_DATA_HOME=/xdg/data")]
    [InlineData(OsKind.Windows, @"APPDATA=C:roaming;LOCALAPPDATA=C:\local;USERPROFILE=")]
    [InlineData(OsKind.Windows, @"APPDATA=\Users\ada;LOCALAPPDATA=C:\local")]
    [InlineData(OsKind.MacOS, "HOME=")]
    public void Without_an_absolute_folder_resolution_fails_and_names_the_way_out(OsKind os, string environment)
    {
        var error = Assert.Throws<InvalidOperationException>(() => UserFolders.Resolve(os, Env(environment), "ZephyrJet"));
        // The message must mention the option, since a player without a usable home needs it to
        // start the game.
        Assert.Contains("--data-dir", error.Message);
    }

    /// <summary>
    /// Unlike a bad variable, a bad override is an error and not a reason to fall back: the
    /// environment here holds good home folders, and the call must still throw.
    /// </summary>
    [Theory]
    [InlineData(OsKind.Linux, "zj-data")]
    [InlineData(OsKind.Linux, "./zj-data")]
    [InlineData(OsKind.Windows, @"C:zj-data")]
    [InlineData(OsKind.Windows, "/zj-data")]
    public void A_relative_data_dir_is_refused(OsKind os, string overrideFolder)
    {
        Assert.Throws<ArgumentException>(() => UserFolders.Resolve(os, Env("HOME=/home/ada;USERPROFILE=C:\\Users\\ada"), "ZephyrJet", overrideFolder));
    }

    [Theory]
    [InlineData(OsKind.Linux, "HOME=/home/ada", "/home/ada/.cache/zephyrjet")]
    [InlineData(OsKind.Linux, "HOME=/home/ada;XDG_CACHE_HOME=/xdg/cache", "/xdg/cache/zephyrjet")]
    [InlineData(OsKind.Linux, "HOME=/home/ada;XDG_CACHE_HOME=xdg/cache", "/home/ada/.cache/zephyrjet")]
    [InlineData(OsKind.Linux, "HOME=home/ada", null)]
    [InlineData(OsKind.Windows, @"LOCALAPPDATA=C:\Users\ada\AppData\Local", @"C:\Users\ada\AppData\Local\ZephyrJet\Cache")]
    [InlineData(OsKind.Windows, @"USERPROFILE=C:\Users\ada;LOCALAPPDATA=Local", @"C:\Users\ada\AppData\Local\ZephyrJet\Cache")]
    [InlineData(OsKind.MacOS, "HOME=/Users/ada;XDG_CACHE_HOME=/xdg/cache", "/Users/ada/Library/Caches/ZephyrJet")]
    [InlineData(OsKind.MacOS, "", null)]
    public void The_cache_folder_follows_each_systems_rules_and_is_none_without_an_absolute_root(OsKind os, string environment, string? cache)
    {
        // A missing root gives null here where Resolve throws, so a caller has to be ready to run
        // without a cache folder.
        Assert.Equal(cache, UserFolders.CacheFolder(os, Env(environment), "ZephyrJet"));
    }

    /// <summary>
    /// A name that is absent gives null and one set to nothing gives an empty string, just the
    /// difference that the rows need to express.
    /// </summary>
    private static Func<string, string?> Env(string environment)
    {
        // Splitting into at most two parts keeps any later '=' in the value, and "HOME=" yields an
        // empty second part. An entry without '=' or a repeated name throws, so a mistyped row
        // fails loudly.
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return name => variables.GetValueOrDefault(name);
    }
}
