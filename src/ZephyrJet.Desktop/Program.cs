/*
 * Turns the command line into one action and the process's exit code: the parsed kind picks a
 * branch, and each branch returns its code straight from Main.
 */
using System;
using ZephyrJet.Desktop.Hosting;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Replays;
using ZephyrJet.Desktop.Session;
using ZephyrJet.Desktop.Window;

namespace ZephyrJet.Desktop;

internal static class Program
{
    public static int Main(string[] args)
    {
        ParsedCommand command = CommandLine.Parse(args);
        switch (command.Kind)
        {
            case CommandKind.Help:
                Console.Out.Write(HelpText.Build());
                return ExitCodes.Ok;
            case CommandKind.Version:
                Console.Out.WriteLine($"{Product.Name} {AppVersion.Short}");
                return ExitCodes.Ok;
            case CommandKind.CheckContent:
                return ContentCheckCommand.Run(Console.Out);
            case CommandKind.ExportIcon:
                // Rest must hold at least one item here; a relative path is taken from the current
                // directory, and a failed export shares the screenshot's exit code.
                return WindowIcon.Export(System.IO.Path.GetFullPath(command.Rest[0])) ? ExitCodes.Ok : ExitCodes.ScreenshotFailed;
            case CommandKind.Invalid:
                Console.Error.WriteLine(command.Error);
                return ExitCodes.BadCommandLine;
            // A run without a replay fails this guard and lands in the default branch, as does any
            // kind not listed.
            case CommandKind.Run when command.Options.Replay != null:
                return ReplayCommand.Run(command.Options, Console.Out, Console.Error);
            default:
                // The session starts only if this check passes.
                return ContentCheckCommand.CanStart(command.Options, Console.Error)
                    ? GameSession.Run(command.Options, new GameSetupHost(), Console.Error)
                    : ExitCodes.BadCommandLine;
        }
    }
}
