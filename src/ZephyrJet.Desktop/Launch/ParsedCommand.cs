using System.Collections.Generic;

namespace ZephyrJet.Desktop.Launch;

public enum CommandKind
{
    /// <summary>Play with the parsed options.</summary>
    Run,

    Help,

    Version,

    /// <summary>Measure the renderer in the window with the arguments after the flag (<see cref="ParsedCommand.Rest"/>), then exit.</summary>
    BenchRender,

    /// <summary>Render the game's sound to WAV files in the folder <see cref="ParsedCommand.Rest"/> holds, then exit.</summary>
    ExportAudio,

    /// <summary>Write the game's icon as a PNG to the file <see cref="ParsedCommand.Rest"/> holds, then exit.</summary>
    ExportIcon,

    /// <summary>Read every data file and build every stage, print the problems, then exit.</summary>
    CheckContent,

    /// <summary>The command line is wrong; <see cref="ParsedCommand.Error"/> says how.</summary>
    Invalid,
}

/// <summary>What the command line asks for: a run with its options, the help, the version, the renderer bench, or an error line.</summary>
internal sealed record ParsedCommand(CommandKind Kind, LaunchOptions Options, string? Error = null)
{
    /// <summary>The arguments after a flag that takes the rest of the line (the renderer bench's own).</summary>
    public IReadOnlyList<string> Rest { get; init; } = [];
}
