/*
 * Turns the command line into one scenario run: the first argument picks help, the list or a
 * scenario, and the rest become that scenario's options. All options are checked before anything
 * is measured, so a mistake costs no benchmark time. Errors go to the error stream, leaving
 * standard output to the report.
 */
using System;
using System.IO;
using ZephyrJet.Bench.Harness;

namespace ZephyrJet.Bench;

/// <summary>
/// Runs one benchmark scenario by name (<c>bullets</c>, …) or lists them (<c>list</c>). A run
/// always ends with exit code 0: the goals are reported, not enforced. A bad argument gives 2.
/// </summary>
internal static class Program
{
    private const int BadArgument = 2;

    private static int Main(string[] args)
    {
        TextWriter output = Console.Out;
        if (args.Length == 0 || args[0] is "help" or "--help" or "-h")
        {
            Usage(output);
            // Asking for help succeeds, while giving no arguments prints the same text but counts
            // as a bad argument.
            return args.Length == 0 ? BadArgument : 0;
        }

        if (args[0] == "list")
        {
            foreach (IScenario s in ScenarioRegistry.All)
            {
                output.WriteLine($"{s.Name,-12} {s.Summary}");
                output.WriteLine($"{string.Empty,-12} options: {s.OptionsHelp}");
            }

            return 0;
        }

        // The match is case-sensitive.
        IScenario? scenario = ScenarioRegistry.Find(args[0]);
        if (scenario == null)
        {
            Console.Error.WriteLine($"No scenario \"{args[0]}\"; `list` names them.");
            return BadArgument;
        }

        IScenarioRun run;
        try
        {
            var options = new BenchOptions(args.AsSpan(1));
            run = scenario.Configure(options);
            // Must follow Configure, which marks options as known by reading them; called earlier,
            // it would reject every option given.
            options.RejectUnused();
        }
        catch (BadArgumentException e)
        {
            Console.Error.WriteLine($"{scenario.Name}: {e.Message}");
            Console.Error.WriteLine($"options: {scenario.OptionsHelp}");
            return BadArgument;
        }

        MachineInfo.Write(output);
        // Building this line also does the pinning, so it has to stay ahead of the run for the
        // measurements to happen on the chosen core.
        output.WriteLine($"pinning:  {CorePinning.PinToOneCore()}");
        output.WriteLine();
        run.Run(output);
        return 0;
    }

    private static void Usage(TextWriter output)
    {
        output.WriteLine("usage: dotnet run -c Release --project bench/ZephyrJet.Bench -- <scenario> [options]");
        output.WriteLine("       dotnet run -c Release --project bench/ZephyrJet.Bench -- list");
    }
}
