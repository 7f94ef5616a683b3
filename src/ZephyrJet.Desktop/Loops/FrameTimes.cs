using System;

namespace ZephyrJet.Desktop.Loops;

/// <summary>
/// Milliseconds of a run of frames, kept in room taken up front so that noting a frame allocates
/// nothing; its median and percentiles are nearest-rank, sorted only when asked.
/// </summary>
internal sealed class FrameTimes(int capacity)
{
    private readonly double[] values = new double[capacity];

    public int Count { get; private set; }

    /// <summary>Notes one frame; past the room taken up front the frame is not kept.</summary>
    public void Add(double milliseconds)
    {
        if (Count < values.Length)
        {
            values[Count++] = milliseconds;
        }
    }

    /// <summary>Frames over <paramref name="milliseconds"/>.</summary>
    public int CountOver(double milliseconds)
    {
        int n = 0;
        for (int i = 0; i < Count; i++)
        {
            if (values[i] > milliseconds)
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>The nearest-rank percentile (0.5 the median, 1 the longest); 0 with no frame.</summary>
    public double Percentile(double fraction)
    {
        if (Count == 0)
        {
            return 0;
        }

        double[] sorted = values[..Count];
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(fraction * Count);
        return sorted[Math.Clamp(rank - 1, 0, Count - 1)];
    }
}
