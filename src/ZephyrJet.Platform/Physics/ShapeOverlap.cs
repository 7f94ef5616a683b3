using System;

namespace ZephyrJet.Platform;

/// <summary>
/// The narrow phase: whether two world shapes overlap. Touching counts as overlapping.
/// Round–round is exact (closest points of two segments), box–box is the separating-axis
/// test of two oriented boxes, and round–box measures the segment against the box in the
/// box's own frame: exact for spheres, and for capsules a bisection on the (convex) distance
/// along the segment, good to a few millionths of the capsule's length.
/// </summary>
internal static class ShapeOverlap
{
    private const float Degenerate = 1e-12f;
    private const int BisectionSteps = 24;

    // Keeps the box test from finding a false gap along the cross product of two near-parallel edges.
    private const float ParallelSlack = 1e-6f;

    public static bool Test(in WorldShape a, in WorldShape b)
    {
        if (a.kind == ShapeKind.Round)
        {
            return b.kind == ShapeKind.Round ? RoundRound(a, b) : RoundBox(a, b);
        }

        return b.kind == ShapeKind.Round ? RoundBox(b, a) : BoxBox(a, b);
    }

    private static bool RoundRound(in WorldShape a, in WorldShape b)
    {
        float reach = a.radius + b.radius;
        return SegmentSegmentDistanceSq(a.p0, a.p1, b.p0, b.p1) <= reach * reach;
    }

    private static bool RoundBox(in WorldShape round, in WorldShape box)
    {
        Quat toBox = Quat.Inverse(box.rotation);
        Vec3 from = toBox * (round.p0 - box.BoxCenter);
        Vec3 to = toBox * (round.p1 - box.BoxCenter);
        return SegmentBoxDistanceSq(from, to, box.BoxHalfExtents) <= round.radius * round.radius;
    }

    /// <summary>Squared distance between segments p1–q1 and p2–q2 (either may be a point).</summary>
    private static float SegmentSegmentDistanceSq(Vec3 p1, Vec3 q1, Vec3 p2, Vec3 q2)
    {
        Vec3 d1 = q1 - p1;
        Vec3 d2 = q2 - p2;
        Vec3 r = p1 - p2;
        float a = Vec3.Dot(d1, d1);
        float e = Vec3.Dot(d2, d2);
        if (a <= Degenerate && e <= Degenerate)
        {
            return Vec3.Dot(r, r); // Two balls, the common case.
        }

        float f = Vec3.Dot(d2, r);

        float s;
        float t;
        if (a <= Degenerate)
        {
            s = 0f;
            t = Mathf.Clamp01(f / e);
        }
        else
        {
            float c = Vec3.Dot(d1, r);
            if (e <= Degenerate)
            {
                t = 0f;
                s = Mathf.Clamp01(-c / a);
            }
            else
            {
                float b = Vec3.Dot(d1, d2);
                float denominator = (a * e) - (b * b);
                s = denominator > 0f ? Mathf.Clamp01(((b * f) - (c * e)) / denominator) : 0f;
                t = ((b * s) + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Mathf.Clamp01(-c / a);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Mathf.Clamp01((b - c) / a);
                }
            }
        }

        return (p1 + (d1 * s) - (p2 + (d2 * t))).sqrMagnitude;
    }

    /// <summary>Squared distance from segment from–to to the box [-h, h], all in the box's frame.</summary>
    private static float SegmentBoxDistanceSq(Vec3 from, Vec3 to, Vec3 h)
    {
        Vec3 d = to - from;
        if (d.sqrMagnitude <= Degenerate || Slope(from, d, h, 0f) >= 0f)
        {
            return PointBoxDistanceSq(from, h);
        }

        if (Slope(from, d, h, 1f) <= 0f)
        {
            return PointBoxDistanceSq(to, h);
        }

        // The squared distance is convex along the segment, so its slope only rises: bisect on its sign.
        float lo = 0f;
        float hi = 1f;
        for (int i = 0; i < BisectionSteps; i++)
        {
            float mid = (lo + hi) * 0.5f;
            if (Slope(from, d, h, mid) < 0f)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        return MathF.Min(PointBoxDistanceSq(from + (d * lo), h), PointBoxDistanceSq(from + (d * hi), h));
    }

    /// <summary>The sign of the squared distance's slope at fraction t of the segment.</summary>
    private static float Slope(Vec3 from, Vec3 d, Vec3 h, float t)
    {
        Vec3 p = from + (d * t);
        return Vec3.Dot(p - ClampToBox(p, h), d);
    }

    private static float PointBoxDistanceSq(Vec3 p, Vec3 h) => (p - ClampToBox(p, h)).sqrMagnitude;

    private static Vec3 ClampToBox(Vec3 p, Vec3 h) =>
        new(Mathf.Clamp(p.x, -h.x, h.x), Mathf.Clamp(p.y, -h.y, h.y), Mathf.Clamp(p.z, -h.z, h.z));

    private static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        Span<Vec3> axesA = [a.rotation * Vec3.right, a.rotation * Vec3.up, a.rotation * Vec3.forward];
        Span<Vec3> axesB = [b.rotation * Vec3.right, b.rotation * Vec3.up, b.rotation * Vec3.forward];
        Vec3 ha = a.BoxHalfExtents;
        Vec3 hb = b.BoxHalfExtents;
        Span<float> ea = [ha.x, ha.y, ha.z];
        Span<float> eb = [hb.x, hb.y, hb.z];

        // r[i * 3 + j]: B's axis j seen along A's axis i; t: B's centre in A's frame.
        Span<float> r = stackalloc float[9];
        Span<float> ar = stackalloc float[9];
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                r[(i * 3) + j] = Vec3.Dot(axesA[i], axesB[j]);
                ar[(i * 3) + j] = MathF.Abs(r[(i * 3) + j]) + ParallelSlack;
            }
        }

        Vec3 offset = b.BoxCenter - a.BoxCenter;
        Span<float> t = [Vec3.Dot(offset, axesA[0]), Vec3.Dot(offset, axesA[1]), Vec3.Dot(offset, axesA[2])];

        for (int i = 0; i < 3; i++)
        {
            float rb = (eb[0] * ar[i * 3]) + (eb[1] * ar[(i * 3) + 1]) + (eb[2] * ar[(i * 3) + 2]);
            if (MathF.Abs(t[i]) > ea[i] + rb)
            {
                return false;
            }
        }

        for (int j = 0; j < 3; j++)
        {
            float ra = (ea[0] * ar[j]) + (ea[1] * ar[3 + j]) + (ea[2] * ar[6 + j]);
            float along = (t[0] * r[j]) + (t[1] * r[3 + j]) + (t[2] * r[6 + j]);
            if (MathF.Abs(along) > ra + eb[j])
            {
                return false;
            }
        }

        // The nine cross products of an edge of A with an edge of B.
        for (int i = 0; i < 3; i++)
        {
            int i1 = (i + 1) % 3;
            int i2 = (i + 2) % 3;
            for (int j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3;
                int j2 = (j + 2) % 3;
                float ra = (ea[i1] * ar[(i2 * 3) + j]) + (ea[i2] * ar[(i1 * 3) + j]);
                float rb = (eb[j1] * ar[(i * 3) + j2]) + (eb[j2] * ar[(i * 3) + j1]);
                float along = (t[i2] * r[(i1 * 3) + j]) - (t[i1] * r[(i2 * 3) + j]);
                if (MathF.Abs(along) > ra + rb)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
