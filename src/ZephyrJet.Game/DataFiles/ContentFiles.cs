using System;
using System.Collections.Generic;
using System.IO;
using System.Reflection;

namespace ZephyrJet.Game.DataFiles;

/// <summary>The game's data files, shipped inside the assembly (Content/Data/**.json), by their paths under Content/Data.</summary>
public static class ContentFiles
{
    private const string Prefix = "ZephyrJet.Content/";

    private static readonly Lazy<Dictionary<string, string>> Resources = new(IndexResources);

    /// <summary>The shipped files as a source, for what reads any set of files.</summary>
    public static IContentSource Shipped { get; } = new ShippedSource();

    /// <summary>The path of every shipped data file under Content/Data, with '/' between folders, e.g. "stage2/roster.json".</summary>
    public static IReadOnlyCollection<string> All => Resources.Value.Keys;

    /// <summary>The text of a data file by its path under Content/Data, e.g. "services.json".</summary>
    public static string Read(string relativePath)
    {
        if (!Resources.Value.TryGetValue(Normalise(relativePath), out string? resource))
        {
            throw new ContentException(relativePath, "(file)", "the data file is missing from the game");
        }

        using Stream stream = Assembly.GetManifestResourceStream(resource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Whether the game ships a data file at this path under Content/Data.</summary>
    public static bool Exists(string relativePath) => Resources.Value.ContainsKey(Normalise(relativePath));

    internal static Assembly Assembly => typeof(ContentFiles).Assembly;

    private static string Normalise(string path) => path.Replace('\\', '/');

    // Resource names keep the folders of Content/Data (with the building machine's separator).
    private static Dictionary<string, string> IndexResources()
    {
        var index = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string resource in Assembly.GetManifestResourceNames())
        {
            if (resource.StartsWith(Prefix, StringComparison.Ordinal))
            {
                index.Add(Normalise(resource[Prefix.Length..]), resource);
            }
        }

        return index;
    }

    private sealed class ShippedSource : IContentSource
    {
        public IReadOnlyCollection<string> All => ContentFiles.All;

        public bool Exists(string relativePath) => ContentFiles.Exists(relativePath);

        public string Read(string relativePath) => ContentFiles.Read(relativePath);
    }
}
