using System;
using System.Diagnostics;
using System.Runtime;

namespace ZephyrJet.Desktop.Loops;

/// <summary>
/// What one frame cost and what it did besides playing: bytes, compiled code, and the collections
/// of each generation (a collection of generation 2 counts there only, not in 0 and 1 as well).
/// </summary>
internal readonly record struct FrameCost(
    double WorkMilliseconds, double GameMilliseconds, long Bytes, int MethodsCompiled, double JitMilliseconds, int Gen0, int Gen1, int Gen2)
{
    /// <summary>The frame's own drawing: the renderer, the buffer swap and the little after it.</summary>
    public double DrawingMilliseconds => WorkMilliseconds - GameMilliseconds;

    public bool Collected => Gen0 + Gen1 + Gen2 > 0;
}

/// <summary>
/// Times a frame from its start to the moment its picture is shown, and notes what the runtime did
/// in it: the bytes the main thread allocated, the methods the main thread compiled (code used for
/// the first time; the runtime's later recompiling of hot code runs on a thread of its own and is
/// not counted) and the collections of each generation. Reading these allocates nothing.
/// </summary>
internal sealed class FrameWatch
{
    private long start;
    private long drawStart;
    private long bytes;
    private long methods;
    private TimeSpan jit;
    private int gen0;
    private int gen1;
    private int gen2;

    public void Begin()
    {
        start = Stopwatch.GetTimestamp();
        drawStart = 0;
        bytes = GC.GetAllocatedBytesForCurrentThread();
        methods = JitInfo.GetCompiledMethodCount(currentThread: true);
        jit = JitInfo.GetCompilationTime(currentThread: true);
        gen0 = GC.CollectionCount(0);
        gen1 = GC.CollectionCount(1);
        gen2 = GC.CollectionCount(2);
    }

    /// <summary>The frame's drawing starts (the game's own part of it is over).</summary>
    public void DrawStarts() => drawStart = Stopwatch.GetTimestamp();

    /// <summary>The frame's picture is shown; its timestamp is <paramref name="now"/>.</summary>
    public FrameCost End(long now)
    {
        long drawn = drawStart == 0 ? now : drawStart;
        return new FrameCost(
            Stopwatch.GetElapsedTime(start, now).TotalMilliseconds,
            Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - methods),
            (JitInfo.GetCompilationTime(currentThread: true) - jit).TotalMilliseconds,
            (GC.CollectionCount(0) - gen0) - (GC.CollectionCount(1) - gen1),
            (GC.CollectionCount(1) - gen1) - (GC.CollectionCount(2) - gen2),
            GC.CollectionCount(2) - gen2);
    }
}
