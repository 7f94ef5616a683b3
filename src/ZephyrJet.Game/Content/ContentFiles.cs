using System.IO;
using System.Reflection;

namespace ZephyrJet.Game.Content;

/// <summary>The game's data files, shipped inside the assembly (Content/Data/**.json).</summary>
public static class ContentFiles
{
    private const string Prefix = "ZephyrJet.Content.";

    /// <summary>The text of a data file by its path under Content/Data, e.g. "services.json".</summary>
    public static string Read(string relativePath)
    {
        string resource = Prefix + relativePath.Replace('/', '.').Replace('\\', '.');
        using Stream? stream = typeof(ContentFiles).Assembly.GetManifestResourceStream(resource)
            ?? throw new ContentException(relativePath, "(file)", "the data file is missing from the game");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    internal static Assembly Assembly => typeof(ContentFiles).Assembly;
}
