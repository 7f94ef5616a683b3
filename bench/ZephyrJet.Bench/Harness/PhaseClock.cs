using System;
using System.Collections.Generic;
using System.Diagnostics;

namespace ZephyrJet.Bench.Harness;

/// <summary>
/// Splits frames into named phases without a profiler: each lap gives the time, and the bytes the
/// thread allocated, since the previous lap (or the frame's start) to one phase. Once asked to
/// record, it keeps one row per frame.
/// </summary>
internal sealed class PhaseClock
{
    private readonly string[] names;
    private readonly long[] running;
    private readonly long[] runningBytes;
    private long[] rows = [];
    private long[] bytes = [];
    private int capacity;
    private long last;
    private long lastBytes;

    public PhaseClock(params string[] names)
    {
        this.names = names;
        running = new long[names.Length];
        runningBytes = new long[names.Length];
    }

    public IReadOnlyList<string> Names => names;

    /// <summary>Frames recorded since <see cref="Record"/>.</summary>
    public int Recorded { get; private set; }

    /// <summary>Keeps the rows of the next <paramref name="frames"/> frames (earlier rows are dropped).</summary>
    public void Record(int frames)
    {
        rows = new long[frames * names.Length];
        bytes = new long[frames * names.Length];
        capacity = frames;
        Recorded = 0;
    }

    public void BeginFrame()
    {
        Array.Clear(running);
        Array.Clear(runningBytes);
        lastBytes = GC.GetAllocatedBytesForCurrentThread();
        last = Stopwatch.GetTimestamp();
    }

    /// <summary>The time since the previous lap belongs to <paramref name="phase"/>.</summary>
    public void Lap(int phase)
    {
        long now = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        running[phase] += now - last;
        runningBytes[phase] += allocated - lastBytes;
        last = now;
        lastBytes = allocated;
    }

    /// <summary>Closes the frame with a last lap for <paramref name="phase"/>.</summary>
    public void EndFrame(int phase)
    {
        Lap(phase);
        if (Recorded < capacity)
        {
            running.CopyTo(rows, Recorded * names.Length);
            runningBytes.CopyTo(bytes, Recorded * names.Length);
            Recorded++;
        }
    }

    /// <summary>The phase's time over the recorded frames; <paramref name="onlyWhenRun"/> leaves out frames where it took no time.</summary>
    public Distribution Of(int phase, bool onlyWhenRun)
    {
        var ticks = new List<long>(Recorded);
        for (int f = 0; f < Recorded; f++)
        {
            long t = rows[(f * names.Length) + phase];
            if (t > 0 || !onlyWhenRun)
            {
                ticks.Add(t);
            }
        }

        return Distribution.Of(ticks.ToArray());
    }

    /// <summary>The bytes the phase allocated per recorded frame, on average.</summary>
    public double BytesPerFrame(int phase)
    {
        long sum = 0;
        for (int f = 0; f < Recorded; f++)
        {
            sum += bytes[(f * names.Length) + phase];
        }

        return Recorded == 0 ? 0 : (double)sum / Recorded;
    }
}
