using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// Moves a transform along a path through its waypoints, in world space or in its parent's
/// space (so it rides along when the parent moves). When the tween begins, the object's own
/// position becomes knot 0 of the curve and the waypoints follow as knots 1…; every knot
/// reached raises the waypoint callback with its knot index, knot 0 included at the start of
/// the run and of every restart loop. With a look-ahead the object faces the point that lies
/// that fraction of the path ahead in its direction of travel; near the end of an open path it
/// keeps the heading of the last stretch.
/// </summary>
internal sealed class PathDriver : TweenDriver
{
    private const float MinimumLookAhead = 0.0001f;

    private readonly PathCurve curve = new();
    private Vec3[] waypoints = new Vec3[8];
    private int waypointCount;
    private Transform? transform;
    private bool local;
    private PathType type;
    private int resolution;
    private bool closed;
    private AxisConstraint lockRotation;
    private bool orient;
    private float lookAhead;
    private Quat forwardOffset = Quat.identity;
    private Vec3 up = Vec3.up;
    private float previous;
    private bool announceStart;

    internal PathDriver Setup(Transform target, bool localSpace, ReadOnlySpan<Vec3> points, PathType pathType, int samplesPerSegment)
    {
        transform = target;
        local = localSpace;
        type = pathType;
        resolution = samplesPerSegment;
        if (waypoints.Length < points.Length)
        {
            waypoints = new Vec3[points.Length * 2];
        }

        points.CopyTo(waypoints);
        waypointCount = points.Length;
        return this;
    }

    internal void SetLookAt(float ahead, Vec3? forwardDirection, Vec3? upDirection)
    {
        orient = true;
        lookAhead = MathF.Max(ahead, MinimumLookAhead);
        up = upDirection ?? Vec3.up;
        forwardOffset = forwardDirection is Vec3 f ? Quat.Inverse(Quat.LookRotation(f, up)) : Quat.identity;
    }

    internal void SetOptions(bool closePath, AxisConstraint lockedAxes)
    {
        closed = closePath;
        lockRotation = lockedAxes;
    }

    internal override float Begin(TweenState tween)
    {
        Vec3 startPoint = local ? transform!.localPosition : transform!.position;
        curve.Build(startPoint, waypoints.AsSpan(0, waypointCount), tween.Relative ? startPoint : Vec3.zero, type, closed, resolution);
        previous = 0f;
        announceStart = true;
        return curve.Length;
    }

    internal override void Apply(TweenState tween, float eased, int increments, bool silent)
    {
        float f = Mathf.Clamp01(eased);
        Vec3 onCurve = curve.Evaluate(f);
        Vec3 p = increments == 0 ? onCurve : onCurve + ((curve.Evaluate(1f) - curve.Evaluate(0f)) * increments);
        if (local)
        {
            transform!.localPosition = p;
        }
        else
        {
            transform!.position = p;
        }

        if (orient)
        {
            Orient(f, onCurve, tween.Backward);
        }

        float from = previous;
        previous = f;
        if (silent)
        {
            announceStart = false;
            return;
        }

        if (announceStart)
        {
            announceStart = false;
            if (!tween.ReachWaypoint(0))
            {
                return;
            }
        }

        AnnounceKnotsBetween(tween, from, f);
    }

    internal override void Restarted()
    {
        previous = 0f;
        announceStart = true;
    }

    protected override void Clear()
    {
        transform = null;
        waypointCount = 0;
        closed = false;
        lockRotation = AxisConstraint.None;
        orient = false;
        forwardOffset = Quat.identity;
        up = Vec3.up;
    }

    /// <summary>Raises the callback for each knot passed between two fractions, in the order passed.</summary>
    private void AnnounceKnotsBetween(TweenState tween, float from, float to)
    {
        int n = curve.KnotCount;
        if (to > from)
        {
            for (int k = 0; k < n; k++)
            {
                float at = curve.KnotFraction(k);
                if (at > from && at <= to && !tween.ReachWaypoint(k))
                {
                    return;
                }
            }
        }
        else if (to < from)
        {
            for (int k = n - 1; k >= 0; k--)
            {
                float at = curve.KnotFraction(k);
                if (at >= to && at < from && !tween.ReachWaypoint(k))
                {
                    return;
                }
            }
        }
    }

    private void Orient(float f, Vec3 here, bool backward)
    {
        float ahead = backward ? f - lookAhead : f + lookAhead;
        Vec3 from = here;
        Vec3 to;
        if (closed)
        {
            to = curve.Evaluate(Mathf.Repeat(ahead, 1f));
        }
        else if (ahead > 1f)
        {
            from = curve.Evaluate(1f - lookAhead);
            to = curve.Evaluate(1f);
        }
        else if (ahead < 0f)
        {
            from = curve.Evaluate(lookAhead);
            to = curve.Evaluate(0f);
        }
        else
        {
            to = curve.Evaluate(ahead);
        }

        Vec3 direction = to - from;
        if (direction.sqrMagnitude < 1e-12f)
        {
            return;
        }

        Quat q = Quat.LookRotation(direction, up) * forwardOffset;
        if (lockRotation != AxisConstraint.None)
        {
            Vec3 turned = q.eulerAngles;
            Vec3 kept = (local ? transform!.localRotation : transform!.rotation).eulerAngles;
            q = Quat.Euler(
                (lockRotation & AxisConstraint.X) != 0 ? kept.x : turned.x,
                (lockRotation & AxisConstraint.Y) != 0 ? kept.y : turned.y,
                (lockRotation & AxisConstraint.Z) != 0 ? kept.z : turned.z);
        }

        if (local)
        {
            transform!.localRotation = q;
        }
        else
        {
            transform!.rotation = q;
        }
    }
}
