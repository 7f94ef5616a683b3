/*
 * Stores rotations as four-component quaternions and converts them to and from degrees, axes and
 * look directions. Euler composes three AngleAxis turns through the product operator, and
 * eulerAngles undoes that by reading rotation matrix entries back out of the components.
 * LookRotation builds three perpendicular axes and hands them to FromBasis. Turning a vector, and
 * the interpolation, take their inputs to be of unit length, whereas eulerAngles, Angle and
 * Approximately normalise first. A quaternion and its negation are the same rotation, which
 * several methods allow for.
 */
using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A rotation. Euler angles are in degrees and applied z first, then x, then y (roll, pitch,
/// yaw), so a yaw of 90 turns +z (up the screen) towards +x.
/// </summary>
public struct Quat : IEquatable<Quat>
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Quat(float x, float y, float z, float w)
    {
        this.x = x;
        this.y = y;
        this.z = z;
        this.w = w;
    }

    /// <summary>
    /// default(Quat) is (0, 0, 0, 0), not this value; Normalized and Inverse turn that into
    /// identity.
    /// </summary>
    public static Quat identity => new(0f, 0f, 0f, 1f);

    /// <summary>The Euler angles of this rotation, each in 0..360.</summary>
    public readonly Vec3 eulerAngles
    {
        get
        {
            Quat q = Normalized();
            // Row 1, column 2 of the rotation matrix, which for the y·x·z order equals minus the
            // sine of the pitch.
            float r12 = 2f * ((q.y * q.z) - (q.w * q.x));
            float ex;
            float ey;
            float ez;
            // Within about 0.26 degrees of straight up or down the cosine of the pitch nearly
            // vanishes, and the Atan2 arguments in this branch would be mostly rounding noise.
            if (MathF.Abs(r12) < 0.99999f)
            {
                ex = MathF.Asin(-r12);
                float r02 = 2f * ((q.x * q.z) + (q.w * q.y));
                float r22 = 1f - (2f * ((q.x * q.x) + (q.y * q.y)));
                float r10 = 2f * ((q.x * q.y) + (q.w * q.z));
                float r11 = 1f - (2f * ((q.x * q.x) + (q.z * q.z)));
                ey = MathF.Atan2(r02, r22);
                ez = MathF.Atan2(r10, r11);
            }
            else
            {
                // Here yaw and roll turn about the same line, so only their combination can be
                // recovered. Roll is set to 0 and yaw takes it all: Euler(90, 0, 30) reads back as
                // (90, 330, 0).
                ex = r12 < 0f ? MathF.PI / 2f : -MathF.PI / 2f;
                float r20 = 2f * ((q.x * q.z) - (q.w * q.y));
                float r00 = 1f - (2f * ((q.y * q.y) + (q.z * q.z)));
                ey = MathF.Atan2(-r20, r00);
                ez = 0f;
            }

            return new Vec3(Clean(Mathf.Angle360(ex * Mathf.Rad2Deg)), Clean(Mathf.Angle360(ey * Mathf.Rad2Deg)), Clean(Mathf.Angle360(ez * Mathf.Rad2Deg)));
        }
    }

    public static Quat AngleAxis(float degrees, Vec3 axis)
    {
        Vec3 n = axis.normalized;
        // A quaternion holds the half angle: 90 degrees about up gives (0, 0.7071, 0, 0.7071).
        float half = degrees * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(half);
        return new Quat(n.x * s, n.y * s, n.z * s, MathF.Cos(half));
    }

    public static Quat Euler(float ex, float ey, float ez) =>
        AngleAxis(ey, Vec3.up) * AngleAxis(ex, Vec3.right) * AngleAxis(ez, Vec3.forward);

    public static Quat Euler(Vec3 e) => Euler(e.x, e.y, e.z);

    /// <summary>A rotation whose +z looks along <paramref name="forward"/> with +y towards <paramref name="up"/>.</summary>
    public static Quat LookRotation(Vec3 forward, Vec3 up)
    {
        Vec3 f = forward.normalized;
        // normalized returns zero for a vector too short to have a direction, so this catches a
        // zero forward.
        if (f.sqrMagnitude < 1e-12f)
        {
            return identity;
        }

        // Neither unit length nor a right angle to forward is needed of up; the true up is
        // recomputed below from f and r.
        Vec3 r = Vec3.Cross(up, f);
        if (r.sqrMagnitude < 1e-12f)
        {
            // Looking straight along the up axis: pick any perpendicular right.
            r = Vec3.Cross(MathF.Abs(f.x) < 0.9f ? Vec3.right : Vec3.forward, f);
            // The second cross product leaves the part of the helper axis that is perpendicular to
            // f. Looking along +y gives r = +x and u = -z.
            r = Vec3.Cross(f, r);
        }

        r = r.normalized;
        Vec3 u = Vec3.Cross(f, r);
        return FromBasis(r, u, f);
    }

    public static Quat LookRotation(Vec3 forward) => LookRotation(forward, Vec3.up);

    public static Quat Inverse(Quat q)
    {
        // Dividing by the squared length makes this a true inverse for non-unit input too; for a
        // unit quaternion it only negates x, y and z.
        float n = (q.x * q.x) + (q.y * q.y) + (q.z * q.z) + (q.w * q.w);
        return n > 0f ? new Quat(-q.x / n, -q.y / n, -q.z / n, q.w / n) : identity;
    }

    public static float Dot(Quat a, Quat b) => (a.x * b.x) + (a.y * b.y) + (a.z * b.z) + (a.w * b.w);

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quat a, Quat b)
    {
        // Abs treats q and -q as equal, and Min stops rounding from pushing the value above 1,
        // where Acos returns NaN.
        float d = MathF.Min(MathF.Abs(Dot(a.Normalized(), b.Normalized())), 1f);
        // The dot product is the cosine of half the angle, hence the doubling: 0.7071 gives 90
        // degrees. Differences below about 0.16 degrees count as 0.
        return d > 0.999999f ? 0f : MathF.Acos(d) * 2f * Mathf.Rad2Deg;
    }

    /// <summary>Spherical interpolation along the shorter arc, fraction clamped to 0..1.</summary>
    public static Quat Slerp(Quat a, Quat b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quat SlerpUnclamped(Quat a, Quat b, float t)
    {
        float d = Dot(a, b);
        // A negative dot product means b is the far one of its two equal forms; negating it takes
        // the shorter way round.
        if (d < 0f)
        {
            b = new Quat(-b.x, -b.y, -b.z, -b.w);
            d = -d;
        }

        // Under roughly 3.6 degrees apart, sin(theta) gets too small to divide by, so a straight
        // blend, renormalised, stands in for the arc.
        if (d > 0.9995f)
        {
            return new Quat(a.x + ((b.x - a.x) * t), a.y + ((b.y - a.y) * t), a.z + ((b.z - a.z) * t), a.w + ((b.w - a.w) * t)).Normalized();
        }

        float theta = MathF.Acos(d);
        float sin = MathF.Sin(theta);
        // The weights keep the result at unit length: for rotations 90 degrees apart and t = 0.5,
        // both are 0.541.
        float wa = MathF.Sin((1f - t) * theta) / sin;
        float wb = MathF.Sin(t * theta) / sin;
        return new Quat((a.x * wa) + (b.x * wb), (a.y * wa) + (b.y * wb), (a.z * wa) + (b.z * wb), (a.w * wa) + (b.w * wb));
    }

    public static Quat RotateTowards(Quat from, Quat to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // Returns the target itself once it is within reach, so the motion ends exactly there.
        // Otherwise 90 degrees to go with a limit of 30 gives t = 1/3.
        return angle <= maxDegrees || angle == 0f ? to : SlerpUnclamped(from, to, maxDegrees / angle);
    }

    public readonly Quat Normalized()
    {
        float n = MathF.Sqrt((x * x) + (y * y) + (z * z) + (w * w));
        return n > 1e-9f ? new Quat(x / n, y / n, z / n, w / n) : identity;
    }

    /// <summary>
    /// The right-hand rotation acts first: (a * b) * v equals a * (b * v). Swapping the operands
    /// generally changes the result.
    /// </summary>
    public static Quat operator *(Quat a, Quat b) => new(
        (a.w * b.x) + (a.x * b.w) + (a.y * b.z) - (a.z * b.y),
        (a.w * b.y) + (a.y * b.w) + (a.z * b.x) - (a.x * b.z),
        (a.w * b.z) + (a.z * b.w) + (a.x * b.y) - (a.y * b.x),
        (a.w * b.w) - (a.x * b.x) - (a.y * b.y) - (a.z * b.z));

    /// <summary>
    /// Computes t = 2(q × v), then v + w·t + q × t, which is cheaper than building a matrix but
    /// holds only for a unit q. A yaw of 90 takes (0, 0, 1) to (1, 0, 0).
    /// </summary>
    public static Vec3 operator *(Quat q, Vec3 v)
    {
        float tx = 2f * ((q.y * v.z) - (q.z * v.y));
        float ty = 2f * ((q.z * v.x) - (q.x * v.z));
        float tz = 2f * ((q.x * v.y) - (q.y * v.x));
        return new Vec3(
            v.x + (q.w * tx) + ((q.y * tz) - (q.z * ty)),
            v.y + (q.w * ty) + ((q.z * tx) - (q.x * tz)),
            v.z + (q.w * tz) + ((q.x * ty) - (q.y * tx)));
    }

    /// <summary>Exact equality of the four components; see <see cref="Approximately"/> for "the same rotation".</summary>
    public static bool operator ==(Quat a, Quat b) => a.x == b.x && a.y == b.y && a.z == b.z && a.w == b.w;

    /// <summary>True when both stand for (nearly) the same rotation, q and −q included.</summary>
    public static bool Approximately(Quat a, Quat b) => MathF.Abs(Dot(a.Normalized(), b.Normalized())) > 0.9999999f;

    public static bool operator !=(Quat a, Quat b) => !(a == b);

    public readonly bool Equals(Quat other) => this == other;

    public override readonly bool Equals(object? obj) => obj is Quat q && this == q;

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);

    public override readonly string ToString() => eulerAngles.ToString();

    /// <summary>
    /// The axes must be unit length, mutually perpendicular and right-handed (r × u = f). Each
    /// branch solves first for a component that is large enough, with s four times that component,
    /// so the divisions stay well away from zero. A half turn about y has trace -1, takes the u.y
    /// branch with s = 4 and gives (0, 1, 0, 0).
    /// </summary>
    private static Quat FromBasis(Vec3 r, Vec3 u, Vec3 f)
    {
        // Columns of the rotation matrix are r, u, f.
        float trace = r.x + u.y + f.z;
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            return new Quat((u.z - f.y) / s, (f.x - r.z) / s, (r.y - u.x) / s, 0.25f * s);
        }

        if (r.x > u.y && r.x > f.z)
        {
            float s = MathF.Sqrt(1f + r.x - u.y - f.z) * 2f;
            return new Quat(0.25f * s, (u.x + r.y) / s, (f.x + r.z) / s, (u.z - f.y) / s);
        }

        if (u.y > f.z)
        {
            float s = MathF.Sqrt(1f + u.y - r.x - f.z) * 2f;
            return new Quat((u.x + r.y) / s, 0.25f * s, (f.y + u.z) / s, (f.x - r.z) / s);
        }

        float s2 = MathF.Sqrt(1f + f.z - r.x - u.y) * 2f;
        return new Quat((f.x + r.z) / s2, (f.y + u.z) / s2, 0.25f * s2, (r.y - u.x) / s2);
    }

    private static float Clean(float degrees)
    {
        // Keep 359.99999 from showing up where the rotation is really 0.
        float r = MathF.Round(degrees * 10000f) / 10000f;
        // Rounding to four decimals can land on 360 itself, which wraps to 0.
        return r >= 360f ? r - 360f : r;
    }
}
