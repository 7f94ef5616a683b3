using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// The curve of a path tween through its knots: knot 0 is where the object stood when the tween
/// started, knots 1… are the waypoints, and a closed path runs on from the last knot back to
/// knot 0. Each segment is sampled <c>resolution</c> times; the object runs along the line
/// through those samples by its arc length, so a fraction of the path is the same fraction of
/// its length and the speed is even however unequal the segments (the curve's own parameter
/// races along short segments and crawls along long ones). The buffers grow to the largest
/// path seen and are reused when the tween is pooled.
/// </summary>
internal sealed class PathCurve
{
    private Vec3[] knots = new Vec3[8];
    private Vec3[] samples = new Vec3[64];
    private float[] lengths = new float[64];
    private int segmentCount;
    private int resolution = 1;
    private PathType type;
    private bool closed;

    /// <summary>The start point plus the waypoints.</summary>
    internal int KnotCount { get; private set; }

    /// <summary>The arc length of the built curve, as sampled.</summary>
    internal float Length { get; private set; }

    internal void Build(Vec3 start, ReadOnlySpan<Vec3> waypoints, Vec3 waypointOffset, PathType pathType, bool closedPath, int samplesPerSegment)
    {
        KnotCount = waypoints.Length + 1;
        if (knots.Length < KnotCount)
        {
            knots = new Vec3[KnotCount * 2];
        }

        knots[0] = start;
        for (int i = 0; i < waypoints.Length; i++)
        {
            knots[i + 1] = waypoints[i] + waypointOffset;
        }

        type = pathType;
        closed = closedPath;
        resolution = Math.Max(1, samplesPerSegment);
        segmentCount = KnotCount < 2 ? 0 : closed ? KnotCount : KnotCount - 1;
        int sampleCount = (segmentCount * resolution) + 1;
        if (lengths.Length < sampleCount)
        {
            lengths = new float[sampleCount * 2];
            samples = new Vec3[sampleCount * 2];
        }

        samples[0] = start;
        lengths[0] = 0f;
        float total = 0f;
        for (int s = 0; s < segmentCount; s++)
        {
            for (int j = 1; j <= resolution; j++)
            {
                int i = (s * resolution) + j;
                samples[i] = j == resolution ? Neighbour(s + 1) : SegmentPoint(s, (float)j / resolution);
                total += Vec3.Distance(samples[i - 1], samples[i]);
                lengths[i] = total;
            }
        }

        Length = total;
    }

    /// <summary>The point at this fraction (clamped to 0..1) of the path's length.</summary>
    internal Vec3 Evaluate(float fraction)
    {
        if (segmentCount == 0 || Length <= 0f)
        {
            return knots[0];
        }

        float distance = Mathf.Clamp01(fraction) * Length;
        int lo = 0;
        int hi = (segmentCount * resolution) - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (lengths[mid] <= distance)
            {
                lo = mid;
            }
            else
            {
                hi = mid - 1;
            }
        }

        float span = lengths[lo + 1] - lengths[lo];
        float u = span > 0f ? Mathf.Clamp01((distance - lengths[lo]) / span) : 0f;
        return Vec3.LerpUnclamped(samples[lo], samples[lo + 1], u);
    }

    /// <summary>The fraction of the path's length at which knot k lies (knot 0 at 0).</summary>
    internal float KnotFraction(int k)
    {
        if (Length > 0f)
        {
            return lengths[k * resolution] / Length;
        }

        return k == 0 ? 0f : 1f;
    }

    private Vec3 SegmentPoint(int segment, float t)
    {
        Vec3 a = Neighbour(segment);
        Vec3 b = Neighbour(segment + 1);
        if (type == PathType.Linear)
        {
            return Vec3.LerpUnclamped(a, b, t);
        }

        Vec3 before = Neighbour(segment - 1);
        Vec3 after = Neighbour(segment + 2);
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f * ((2f * a)
            + ((b - before) * t)
            + (((2f * before) - (5f * a) + (4f * b) - after) * t2)
            + (((3f * a) - before - (3f * b) + after) * t3));
    }

    /// <summary>Knot i, wrapping round a closed path and mirrored past the ends of an open one.</summary>
    private Vec3 Neighbour(int i)
    {
        int n = KnotCount;
        if (closed)
        {
            return knots[((i % n) + n) % n];
        }

        if (i < 0)
        {
            return (2f * knots[0]) - knots[1];
        }

        if (i >= n)
        {
            return (2f * knots[n - 1]) - knots[n - 2];
        }

        return knots[i];
    }
}
