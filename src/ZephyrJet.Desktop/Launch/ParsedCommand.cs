namespace ZephyrJet.Desktop.Launch;

public enum CommandKind
{
    /// <summary>Play with the parsed options.</summary>
    Run,

    Help,

    Version,

    /// <summary>The command line is wrong; <see cref="ParsedCommand.Error"/> says how.</summary>
    Invalid,
}

/// <summary>What the command line asks for: a run with its options, the help, the version, or an error line.</summary>
internal sealed record ParsedCommand(CommandKind Kind, LaunchOptions Options, string? Error = null);
