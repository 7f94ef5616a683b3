using System;

namespace ZephyrJet.Platform.Testing;

/// <summary>
/// Counts what the current thread allocates, frame by frame, for the checks that a warm frame
/// allocates nothing. Such a check must hold on a cold, busy machine, where the runtime now and
/// then takes a few bytes on the thread itself (a method reaching its final tier late, a type
/// loaded on first use): that shows as a lone frame. Anything the frame itself allocates shows in
/// frame after frame, so the check is on how many frames allocate, not on how many bytes.
/// </summary>
public sealed class FrameAllocations
{
    /// <summary>Lone frames forgiven as the runtime's own; a steady leak allocates in far more.</summary>
    public const int RuntimeFrames = 3;

    private long openedAt;

    public int Frames { get; private set; }

    public int AllocatingFrames { get; private set; }

    public long Bytes { get; private set; }

    public long LargestFrame { get; private set; }

    /// <summary>No more frames allocated than the runtime's own few.</summary>
    public bool Steady => AllocatingFrames <= RuntimeFrames;

    /// <summary>The window measured before this one, when that one was not steady.</summary>
    public FrameAllocations? Earlier { get; private set; }

    /// <summary>
    /// Measures a window of frames and, when it is not steady, one more right after it. On a cold,
    /// busy machine the runtime may still be settling in the first window; a leak of the frame's
    /// own allocates in both, so the second window decides.
    /// </summary>
    public static FrameAllocations SecondChance(Func<FrameAllocations> window)
    {
        FrameAllocations first = window();
        if (first.Steady)
        {
            return first;
        }

        FrameAllocations second = window();
        second.Earlier = first;
        return second;
    }

    /// <summary>Starts a frame; <see cref="End"/> closes it.</summary>
    public void Begin() => openedAt = GC.GetAllocatedBytesForCurrentThread();

    public void End()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - openedAt;
        Frames++;
        if (bytes > 0)
        {
            AllocatingFrames++;
            Bytes += bytes;
            LargestFrame = Math.Max(LargestFrame, bytes);
        }
    }

    /// <summary>Measures <paramref name="count"/> world frames of <paramref name="seconds"/> each.</summary>
    public void Steps(TestWorld world, int count, float seconds)
    {
        for (int i = 0; i < count; i++)
        {
            Begin();
            world.Step(1, seconds);
            End();
        }
    }

    public override string ToString() =>
        $"{AllocatingFrames} of {Frames} frames allocated ({Bytes} bytes, at most {LargestFrame} in one frame)"
        + (Earlier == null ? string.Empty : $", after a first window where {Earlier}");
}
