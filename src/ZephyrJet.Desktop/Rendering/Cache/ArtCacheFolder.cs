using System;
using System.IO;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Desktop.Rendering.Cache;

/// <summary>Where the generated art is kept between starts.</summary>
internal static class ArtCacheFolder
{
    /// <summary>The data folder's own cache folder, when --data-dir keeps a run to one folder.</summary>
    public const string InDataFolder = "cache";

    /// <summary>
    /// --cache-dir when given (null for "none"), else the --data-dir folder's "cache", else the
    /// user's cache folder; null when there is none to use.
    /// </summary>
    public static string? For(LaunchOptions options, Func<string, string?> environment) =>
        options.CacheDir == CommandLine.NoCache ? null
        : options.CacheDir ?? (options.DataDir != null
            ? Path.Combine(options.DataDir, InDataFolder)
            : UserFolders.CacheFolder(UserFolders.CurrentOs, environment, Product.Folder));
}
