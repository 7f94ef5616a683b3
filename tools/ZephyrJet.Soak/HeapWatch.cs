using System;

namespace ZephyrJet.Soak;

/// <summary>
/// The managed heap as runs go by: measured after a full collection, so what is left is what the
/// game still holds. Growth past <see cref="AllowedGrowthBytes"/> from the first settled measure
/// (caches warm, content loaded) is a leak.
/// </summary>
internal sealed class HeapWatch(Findings findings)
{
    public const long AllowedGrowthBytes = 64L << 20;

    private long? baseline;

    public long Peak { get; private set; }

    public long Last { get; private set; }

    /// <summary>Takes a settled measure; the first one is the baseline.</summary>
    public void Measure(string when)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Last = GC.GetTotalMemory(forceFullCollection: true);
        Peak = Math.Max(Peak, Last);
        baseline ??= Last;
        if (Last - baseline > AllowedGrowthBytes)
        {
            findings.Add($"memory: the heap grew from {Megabytes(baseline.Value)} to {Megabytes(Last)} {when}");
        }
    }

    public static string Megabytes(long bytes) => $"{bytes / (1024.0 * 1024.0):0.0} MB";
}
