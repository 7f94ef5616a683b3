using System;
using System.Diagnostics;

namespace ZephyrJet.Bench.Harness;

/// <summary>
/// Runs frames of some work: a warm-up (the JIT reaches its final code, pools and arrays reach
/// their size), a full collection, then the measured frames, each timed on its own with the bytes
/// the thread allocated in it. A time budget can end either part early, for work far too slow to
/// run every frame asked for.
/// </summary>
internal static class FrameSampler
{
    /// <summary>
    /// A warm-up lasts at least this long: the JIT's optimised tier replaces the first code only
    /// after a pause of its own, so a few hundred very short frames are not enough.
    /// </summary>
    public static readonly TimeSpan MinimumWarmup = TimeSpan.FromSeconds(1);

    public static RunRecord Run(IFrameWork work, int warmupFrames, int frames, TimeSpan budget)
    {
        long warmupStart = Stopwatch.GetTimestamp();
        for (int i = 0; warmupFrames > 0 && (i < warmupFrames || Stopwatch.GetElapsedTime(warmupStart) < MinimumWarmup); i++)
        {
            if (Stopwatch.GetElapsedTime(warmupStart) >= budget)
            {
                break;
            }

            work.RunFrame();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        int gen0 = GC.CollectionCount(0);
        int gen1 = GC.CollectionCount(1);
        int gen2 = GC.CollectionCount(2);

        var ticks = new long[frames];
        long allocated = 0;
        int allocating = 0;
        int measured = 0;
        work.Phases.Record(frames);
        long start = Stopwatch.GetTimestamp();
        while (measured < frames && Stopwatch.GetElapsedTime(start) < budget)
        {
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long before = Stopwatch.GetTimestamp();
            work.RunFrame();
            long after = Stopwatch.GetTimestamp();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            ticks[measured++] = after - before;
            allocated += bytes;
            if (bytes != 0)
            {
                allocating++;
            }
        }

        return new RunRecord(
            Distribution.Of(ticks.AsSpan(0, measured)),
            allocated,
            allocating,
            GC.CollectionCount(0) - gen0,
            GC.CollectionCount(1) - gen1,
            GC.CollectionCount(2) - gen2,
            work.Phases);
    }
}
