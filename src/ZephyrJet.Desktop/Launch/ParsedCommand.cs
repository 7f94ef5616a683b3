using System.Collections.Generic;

namespace ZephyrJet.Desktop.Launch;

public enum CommandKind
{
    /// <summary>Play with the parsed options.</summary>
    Run,

    Help,

    Version,

    /// <summary>Write the game's icon as a PNG to the file <see cref="ParsedCommand.Rest"/> holds, then exit.</summary>
    ExportIcon,

    /// <summary>Read every data file and build every stage, print the problems, then exit.</summary>
    CheckContent,

    /// <summary>The command line is wrong; <see cref="ParsedCommand.Error"/> says how.</summary>
    Invalid,
}

/// <summary>What the command line asks for: a run with its options, the help, the version, a one-off command, or an error line.</summary>
internal sealed record ParsedCommand(CommandKind Kind, LaunchOptions Options, string? Error = null)
{
    /// <summary>The arguments after a flag that takes the rest of the line (the icon's file name).</summary>
    public IReadOnlyList<string> Rest { get; init; } = [];
}
