using System;
using System.Collections.Generic;
using System.Globalization;

namespace ZephyrJet.Bench.Harness;

/// <summary>
/// A scenario's options, <c>--name value</c> or <c>--name=value</c>. The scenario takes the
/// ones it knows; any left over afterwards is a bad argument, so a typo never runs silently.
/// </summary>
internal sealed class BenchOptions
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> taken = new(StringComparer.Ordinal);

    public BenchOptions(ReadOnlySpan<string> args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
            {
                throw new BadArgumentException($"\"{arg}\" is not an option (options look like --name value).");
            }

            string name;
            string value;
            int equals = arg.IndexOf('=', StringComparison.Ordinal);
            if (equals > 0)
            {
                name = arg[2..equals];
                value = arg[(equals + 1)..];
            }
            else
            {
                if (i + 1 >= args.Length)
                {
                    throw new BadArgumentException($"--{arg[2..]} needs a value.");
                }

                name = arg[2..];
                value = args[++i];
            }

            if (!values.TryAdd(name, value))
            {
                throw new BadArgumentException($"--{name} is given twice.");
            }
        }
    }

    /// <summary>A whole number of at least <paramref name="min"/>, or <paramref name="fallback"/> when absent.</summary>
    public int Int(string name, int fallback, int min)
    {
        string? text = Take(name);
        return text == null ? fallback : Parse(name, text, min);
    }

    /// <summary>A comma-separated list of whole numbers, each at least <paramref name="min"/>.</summary>
    public int[] IntList(string name, int[] fallback, int min)
    {
        string? text = Take(name);
        if (text == null)
        {
            return fallback;
        }

        string[] parts = text.Split(',', StringSplitOptions.TrimEntries);
        var list = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            list[i] = Parse(name, parts[i], min);
        }

        return list;
    }

    /// <summary>Fails on the first option that no one took.</summary>
    public void RejectUnused()
    {
        foreach (string name in values.Keys)
        {
            if (!taken.Contains(name))
            {
                throw new BadArgumentException($"--{name} is not an option of this scenario.");
            }
        }
    }

    private string? Take(string name)
    {
        taken.Add(name);
        return values.TryGetValue(name, out string? text) ? text : null;
    }

    private static int Parse(string name, string text, int min)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            throw new BadArgumentException($"--{name}: \"{text}\" is not a whole number.");
        }

        if (value < min)
        {
            throw new BadArgumentException($"--{name}: {value} is below the least allowed, {min}.");
        }

        return value;
    }
}
