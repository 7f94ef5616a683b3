using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Xunit;

namespace ZephyrJet.Game.Tests.Content;

/// <summary>
/// Content is a layer above the components: the scene, blueprint and interface builders under
/// Content/ use the components, never the other way round, and the data files' reader is a leaf.
/// Read from the game's sources, so a new arrow fails here with its file and line.
/// </summary>
public sealed partial class LayeringTests
{
    [Fact]
    public void NoComponentFolderUsesTheContentBuilders()
    {
        string game = GameSources();
        string[] folders = Directory.GetDirectories(game).Where(d => Path.GetFileName(d) is not ("Content" or "bin" or "obj")).ToArray();

        List<string> uses = Matches(game, folders.SelectMany(f => Directory.EnumerateFiles(f, "*.cs", SearchOption.AllDirectories)), BuilderUse());

        Assert.Contains(Path.Combine(game, "Core"), folders);
        Assert.True(uses.Count == 0, "component code uses a content builder:\n" + string.Join("\n", uses));
    }

    [Fact]
    public void TheBuildersThemselvesAreWhatTheCheckFinds()
    {
        string game = GameSources();
        string scaffold = Path.Combine(game, "Content", "Scenes", "StageScaffold.cs");

        Assert.NotEmpty(Matches(game, [scaffold], BuilderUse()));
    }

    [Fact]
    public void TheDataFilesReaderUsesNothingElseOfTheGame()
    {
        string game = GameSources();
        IEnumerable<string> files = Directory.EnumerateFiles(Path.Combine(game, "DataFiles"), "*.cs");

        List<string> uses = Matches(game, files, GameUse());

        Assert.NotEmpty(files);
        Assert.True(uses.Count == 0, "the data files' reader uses the game:\n" + string.Join("\n", uses));
    }

    /// <summary>A use of the scene, blueprint or interface builders' namespaces, by a using or a qualified name.</summary>
    [GeneratedRegex(@"\b(?:ZephyrJet\.Game\.)?Content\.(?:Scenes|Blueprints|Interface)\b")]
    private static partial Regex BuilderUse();

    /// <summary>A use of any of the game's namespaces but the reader's own.</summary>
    [GeneratedRegex(@"\bZephyrJet\.Game\.(?!DataFiles\b)")]
    private static partial Regex GameUse();

    /// <summary>"file:line: code" of every code line (comments left out) that matches.</summary>
    private static List<string> Matches(string root, IEnumerable<string> files, Regex pattern)
    {
        var found = new List<string>();
        foreach (string file in files)
        {
            string[] lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                int comment = lines[i].IndexOf("//", System.StringComparison.Ordinal);
                string code = comment >= 0 ? lines[i][..comment] : lines[i];
                if (pattern.IsMatch(code))
                {
                    found.Add($"{Path.GetRelativePath(root, file)}:{i + 1}: {code.Trim()}");
                }
            }
        }

        return found;
    }

    private static string GameSources([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "src", "ZephyrJet.Game"));
}
