/*
 * Collects findings by their exact text: the dictionary counts repeats while the list keeps the
 * order of first appearance for the report. Texts that differ in a single number are separate
 * kinds.
 */
using System.Collections.Generic;
using System.IO;

namespace ZephyrJet.Soak;

/// <summary>Everything a soak or monkey run found wrong, said once per kind with how often it came.</summary>
internal sealed class Findings
{
    private readonly Dictionary<string, int> counts = new();
    private readonly List<string> order = new();

    public bool Any => order.Count > 0;

    public void Add(string finding)
    {
        if (counts.TryGetValue(finding, out int n))
        {
            counts[finding] = n + 1;
            return;
        }

        counts[finding] = 1;
        // Reached once per text, which keeps the list free of duplicates and matched to the
        // dictionary's keys.
        order.Add(finding);
    }

    public void WriteTo(TextWriter output)
    {
        if (!Any)
        {
            output.WriteLine("Nothing found.");
            return;
        }

        output.WriteLine($"Found {order.Count} kind(s) of trouble:");
        foreach (string finding in order)
        {
            int n = counts[finding];
            // Adding A, B, A prints "A (x2)" and then "B".
            output.WriteLine(n == 1 ? $"  {finding}" : $"  {finding} (x{n})");
        }
    }
}
