using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// Turns a transform, in world or local space. The shortest way turns about one fixed axis from
/// the start to the end orientation; beyond 360 runs each Euler angle from its start value (as
/// the transform reports it, 0..360) to the end value as written. A look-at tween works out its
/// end orientation when it begins and then turns the shortest way.
/// </summary>
internal sealed class RotateDriver : TweenDriver
{
    private Transform? transform;
    private bool local;
    private RotateMode mode;
    private bool lookAt;
    private Vec3 endEuler;
    private Vec3 lookPoint;
    private Vec3 lookUp;
    private Quat start;
    private Vec3 axis;
    private float angle;
    private Vec3 startEuler;
    private Vec3 eulerChange;

    internal RotateDriver Setup(Transform target, bool localSpace, Vec3 euler, RotateMode rotateMode)
    {
        transform = target;
        local = localSpace;
        mode = rotateMode;
        lookAt = false;
        endEuler = euler;
        return this;
    }

    internal RotateDriver SetupLookAt(Transform target, Vec3 point, Vec3 up)
    {
        transform = target;
        local = false;
        mode = RotateMode.Fast;
        lookAt = true;
        lookPoint = point;
        lookUp = up;
        return this;
    }

    internal override float Begin(TweenState tween)
    {
        start = local ? transform!.localRotation : transform!.rotation;
        if (mode == RotateMode.FastBeyond360)
        {
            startEuler = start.eulerAngles;
            eulerChange = tween.Relative ? endEuler : endEuler - startEuler;
            return MathF.Max(MathF.Abs(eulerChange.x), MathF.Max(MathF.Abs(eulerChange.y), MathF.Abs(eulerChange.z)));
        }

        Quat end = EndOrientation(tween.Relative);
        Quat delta = Quat.Inverse(start) * end;
        if (delta.w < 0f)
        {
            delta = new Quat(-delta.x, -delta.y, -delta.z, -delta.w);
        }

        float halfSin = MathF.Sqrt(MathF.Max(0f, 1f - (delta.w * delta.w)));
        angle = halfSin > 1e-6f ? 2f * MathF.Acos(Mathf.Clamp(delta.w, -1f, 1f)) * Mathf.Rad2Deg : 0f;
        axis = halfSin > 1e-6f ? new Vec3(delta.x / halfSin, delta.y / halfSin, delta.z / halfSin) : Vec3.forward;
        return angle;
    }

    internal override void Apply(TweenState tween, float eased, int increments, bool silent)
    {
        float k = eased + increments;
        Quat q = mode == RotateMode.FastBeyond360
            ? Quat.Euler(startEuler + (eulerChange * k))
            : start * Quat.AngleAxis(angle * k, axis);
        if (local)
        {
            transform!.localRotation = q;
        }
        else
        {
            transform!.rotation = q;
        }
    }

    protected override void Clear() => transform = null;

    private Quat EndOrientation(bool relative)
    {
        if (!lookAt)
        {
            return relative ? start * Quat.Euler(endEuler) : Quat.Euler(endEuler);
        }

        Vec3 d = lookPoint - transform!.position;
        return d.sqrMagnitude > 1e-12f ? Quat.LookRotation(d, lookUp) : start;
    }
}
