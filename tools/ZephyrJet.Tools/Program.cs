/*
 * Turns the first command-line argument into one tool run, and the way that run ends into an exit
 * code. Main hands the console's writers to Run, which passes the remaining arguments on to
 * BenchRender or AudioExport. Because the writers are parameters, a caller of Run can capture what
 * is printed: help and results go to the output writer, complaints to the error writer.
 */
using System;
using System.IO;
using ZephyrJet.Desktop;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Tools.Audio;
using ZephyrJet.Tools.Rendering;

namespace ZephyrJet.Tools;

/// <summary>
/// The developers' tools beside the game: "bench-render" measures the renderer in the real
/// window, "export-audio DIR" writes the game's sound to WAV files with a table of their levels.
/// </summary>
internal static class Program
{
    public const string Name = "zephyrjet-tools";

    public const string Usage = """
        Zephyr Jet developer tools.

        Usage: dotnet run -c Release --project tools/ZephyrJet.Tools -- TOOL [ARGUMENTS]

          bench-render [busy|stress] [bullet counts...] [--frames N] [--screenshot PATH]
              Measures the renderer in the window on the bench frame and prints a table (see bench/README.md).
          export-audio DIR
              Renders every sound effect and one seamless pass of every song's loop to WAV files in DIR
              and prints their levels (peak, RMS, loudest 50 ms, DC, edges, loop seam, bands, stems).
          --help
              Shows this text.

        """;

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>Runs the tool the first argument names; returns the exit code.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        string tool = args.Length > 0 ? args[0] : string.Empty;
        string[] rest = args.Length > 0 ? args[1..] : [];
        switch (tool)
        {
            case "--help":
                output.Write(Usage);
                return ExitCodes.Ok;
            case "bench-render":
                return BenchRender(rest, output, error);
            // The guarded case must stay above the plain one: exactly one folder runs the export,
            // while none or two reach the complaint below.
            case "export-audio" when rest.Length == 1:
                return AudioExport.Run(rest[0], output, error);
            case "export-audio":
                error.WriteLine($"{Name}: export-audio takes one folder: export-audio DIR");
                return ExitCodes.BadCommandLine;
            default:
                // A missing first argument arrives here as an empty name and gets its own message,
                // since quoting an unknown tool '' would tell the user nothing.
                error.WriteLine(tool.Length == 0 ? $"{Name}: name a tool (see --help)" : $"{Name}: unknown tool '{tool}' (see --help)");
                return ExitCodes.BadCommandLine;
        }
    }

    private static int BenchRender(string[] args, TextWriter output, TextWriter error)
    {
        // A string is the reason there is no display and is printed as it stands; null lets the
        // bench go on. The check comes before the arguments are parsed, so without a display even
        // a misspelt argument ends in NoDisplay.
        if (DisplayCheck.ForThisProcess() is string noDisplay)
        {
            error.WriteLine(noDisplay);
            return ExitCodes.NoDisplay;
        }

        try
        {
            RenderBench.RunFromArguments(args, output);
            return ExitCodes.Ok;
        }
        catch (CommandLineException ex)
        {
            error.WriteLine($"{Name}: {ex.Message}");
            return ExitCodes.BadCommandLine;
        }
        catch (NoWindowException ex)
        {
            error.WriteLine(ex.Message);
            return ExitCodes.NoDisplay;
        }
    }
}
