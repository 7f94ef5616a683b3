using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>Which vector of a transform a move or scale tween changes.</summary>
internal enum VectorChannel
{
    Position = 0,
    LocalPosition = 1,
    LocalScale = 2,
}

/// <summary>The components a move changes; the others are left to whoever else moves the object.</summary>
[Flags]
internal enum VectorAxes
{
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}

/// <summary>Moves a transform's position, local position or scale, all of it or single axes.</summary>
internal sealed class TransformVectorDriver : TweenDriver
{
    private Transform? transform;
    private VectorChannel channel;
    private VectorAxes axes;
    private Vec3 end;
    private Vec3 start;
    private Vec3 change;

    internal TransformVectorDriver Setup(Transform target, VectorChannel vector, VectorAxes changed, Vec3 endValue)
    {
        transform = target;
        channel = vector;
        axes = changed;
        end = endValue;
        return this;
    }

    internal override float Begin(TweenState tween)
    {
        start = Read();
        Vec3 to = tween.Relative ? start + end : end;
        change = Keep(to - start, Vec3.zero);
        return change.magnitude;
    }

    internal override void Apply(TweenState tween, float eased, int increments, bool silent)
    {
        Vec3 v = start + (change * (eased + increments));
        Write(axes == VectorAxes.All ? v : Keep(v, Read()));
    }

    protected override void Clear() => transform = null;

    /// <summary>The changed axes from <paramref name="moved"/>, the others from <paramref name="others"/>.</summary>
    private Vec3 Keep(Vec3 moved, Vec3 others) => new(
        (axes & VectorAxes.X) != 0 ? moved.x : others.x,
        (axes & VectorAxes.Y) != 0 ? moved.y : others.y,
        (axes & VectorAxes.Z) != 0 ? moved.z : others.z);

    private Vec3 Read() => channel switch
    {
        VectorChannel.Position => transform!.position,
        VectorChannel.LocalPosition => transform!.localPosition,
        _ => transform!.localScale,
    };

    private void Write(Vec3 v)
    {
        switch (channel)
        {
            case VectorChannel.Position:
                transform!.position = v;
                break;
            case VectorChannel.LocalPosition:
                transform!.localPosition = v;
                break;
            default:
                transform!.localScale = v;
                break;
        }
    }
}
