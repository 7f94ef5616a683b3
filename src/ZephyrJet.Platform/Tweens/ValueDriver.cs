/*
 * Setup stores the delegates and the end value, Begin reads the start and fixes the change, and
 * Apply writes from those two. Begin must therefore run before Apply, and Setup again after Clear.
 */
using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>Moves a value read and written through delegates from its start to its end.</summary>
internal sealed class ValueDriver<T, TMath> : TweenDriver
    where T : struct
    where TMath : IValueMath<T>
{
    private Func<T>? getter;
    private Action<T>? setter;
    private T end;
    private T start;
    private T change;

    internal ValueDriver<T, TMath> Setup(Func<T> read, Action<T> write, T endValue)
    {
        getter = read;
        setter = write;
        end = endValue;
        return this;
    }

    internal override float Begin(TweenState tween)
    {
        start = getter!();
        T to = tween.Relative ? TMath.Add(start, end) : end;
        change = TMath.Subtract(to, start);
        return TMath.Size(change);
    }

    /// <summary>
    /// Each increment adds one whole change: with start 2, change 5, eased 0.5 and one increment it
    /// writes 2 + 5 × 1.5 = 9.5.
    /// </summary>
    internal override void Apply(TweenState tween, float eased, int increments, bool silent) =>
        setter!(TMath.Add(start, TMath.Scale(change, eased + increments)));

    protected override void Clear()
    {
        getter = null;
        setter = null;
    }
}
