using System;
using ZephyrJet.Desktop.Audio.Export;
using ZephyrJet.Desktop.Hosting;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Rendering.Bench;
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
            case CommandKind.BenchRender:
                return BenchRender(command);
            case CommandKind.CheckContent:
                return ContentCheckCommand.Run(Console.Out);
            case CommandKind.ExportAudio:
                return AudioExport.Run(command.Rest[0], Console.Out, Console.Error);
            case CommandKind.ExportIcon:
                return WindowIcon.Export(System.IO.Path.GetFullPath(command.Rest[0])) ? ExitCodes.Ok : ExitCodes.ScreenshotFailed;
            case CommandKind.Invalid:
                Console.Error.WriteLine(command.Error);
                return ExitCodes.BadCommandLine;
            default:
                return ContentCheckCommand.CanStart(command.Options, Console.Error)
                    ? GameSession.Run(command.Options, new GameSetupHost(), Console.Error)
                    : ExitCodes.BadCommandLine;
        }
    }

    private static int BenchRender(ParsedCommand command)
    {
        if (DisplayCheck.ForThisProcess() is string noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return ExitCodes.NoDisplay;
        }

        try
        {
            RenderBench.RunFromArguments(command.Rest, Console.Out);
            return ExitCodes.Ok;
        }
        catch (CommandLineException ex)
        {
            Console.Error.WriteLine($"{CommandLine.ProgramName}: {ex.Message}");
            return ExitCodes.BadCommandLine;
        }
        catch (NoWindowException ex)
        {
            Console.Error.WriteLine(ex.Message);
            return ExitCodes.NoDisplay;
        }
    }
}
