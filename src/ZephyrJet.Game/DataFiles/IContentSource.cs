using System.Collections.Generic;

namespace ZephyrJet.Game.DataFiles;

/// <summary>Where data files come from: the game's own (<see cref="ContentFiles.Shipped"/>), or a set of files under test.</summary>
public interface IContentSource
{
    /// <summary>The path of every file, with '/' between folders ("stage2/roster.json").</summary>
    IReadOnlyCollection<string> All { get; }

    bool Exists(string relativePath);

    /// <summary>The file's text; a missing file is a <see cref="ContentException"/>.</summary>
    string Read(string relativePath);
}
