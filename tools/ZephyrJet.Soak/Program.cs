using System;
using System.Collections.Generic;
using System.Globalization;

namespace ZephyrJet.Soak;

/// <summary>
/// zephyrjet-soak: long headless runs that look for what short tests miss. "soak" plays every
/// stage with the autoplay bot for several seeds; "monkey" drives seeded random input through the
/// real menus and stages. Both report exceptions, warnings and errors, soft-locks and the heap,
/// and exit 1 when they found anything (2 for a wrong command line).
/// </summary>
internal static class Program
{
    private const string Usage = """
        Usage:
          zephyrjet-soak soak [--seeds N] [--seed S] [--soft-lock MINUTES]
              Plays every stage (and the closing flight) with the autoplay bot for N seeds (default 3) from S (default 1).
          zephyrjet-soak monkey [--minutes M] [--seed S] [--soft-lock MINUTES]
              Random input through the menus and stages for M minutes of game time (default 10).
        A soft-lock is play with neither the scene nor the score changing for MINUTES of game time (default 3).
        Exit codes: 0 nothing found, 1 something found (listed), 2 a wrong command line.
        """;

    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is not ("soak" or "monkey"))
        {
            Console.Error.WriteLine(Usage);
            return args.Length == 1 && args[0] is "--help" or "-h" ? 0 : 2;
        }

        Dictionary<string, string> flags;
        try
        {
            flags = Flags(args);
        }
        catch (FormatException ex)
        {
            Console.Error.WriteLine($"zephyrjet-soak: {ex.Message}");
            return 2;
        }

        ulong seed = ulong.Parse(flags.GetValueOrDefault("--seed", "1"), CultureInfo.InvariantCulture);
        double softLock = double.Parse(flags.GetValueOrDefault("--soft-lock", "3"), CultureInfo.InvariantCulture);
        Findings findings = args[0] == "soak"
            ? Soak.Run(int.Parse(flags.GetValueOrDefault("--seeds", "3"), CultureInfo.InvariantCulture), seed, softLock, Console.Out)
            : Monkey.Run(double.Parse(flags.GetValueOrDefault("--minutes", "10"), CultureInfo.InvariantCulture), seed, softLock, Console.Out);
        findings.WriteTo(Console.Out);
        return findings.Any ? 1 : 0;
    }

    /// <summary>"--name value" pairs after the command, each a number.</summary>
    private static Dictionary<string, string> Flags(string[] args)
    {
        string[] known = args[0] == "soak" ? ["--seeds", "--seed", "--soft-lock"] : ["--minutes", "--seed", "--soft-lock"];
        var flags = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 1; i < args.Length; i += 2)
        {
            if (Array.IndexOf(known, args[i]) < 0 || i + 1 >= args.Length)
            {
                throw new FormatException($"{args[0]} takes {string.Join(", ", known)} with a value each, got '{args[i]}'");
            }

            if (!double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || value < 0)
            {
                throw new FormatException($"{args[i]} needs a number, got '{args[i + 1]}'");
            }

            flags[args[i]] = args[i + 1];
        }

        return flags;
    }
}
