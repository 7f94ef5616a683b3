/*
 * Summarises raw Stopwatch ticks: a copy of the span is sorted, the ranks are read from it, and
 * the figures are converted to milliseconds.
 */
using System;
using System.Diagnostics;

namespace ZephyrJet.Bench.Harness;

/// <summary>Median, 99th percentile (nearest rank), maximum and mean of a set of timings, in milliseconds.</summary>
internal readonly record struct Distribution(int Count, double Median, double P99, double Max, double Mean)
{
    public static Distribution Of(ReadOnlySpan<long> ticks)
    {
        // With no timings the result is all zeros; going on would index an empty array.
        if (ticks.IsEmpty)
        {
            return default;
        }

        long[] sorted = ticks.ToArray();
        Array.Sort(sorted);
        long sum = 0;
        foreach (long t in sorted)
        {
            sum += t;
        }

        return new Distribution(
            sorted.Length,
            Ms(Rank(sorted, 0.50)),
            Ms(Rank(sorted, 0.99)),
            Ms(sorted[^1]),
            Ms(sum) / sorted.Length);
    }

    public static double Ms(double ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>
    /// Picks a measured value, never an interpolated one: for 10 timings, 0.50 gives index 5 - 1 =
    /// 4 and 0.99 gives ceil(9.9) - 1 = 9, the largest.
    /// </summary>
    private static long Rank(long[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
