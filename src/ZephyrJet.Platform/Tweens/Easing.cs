/*
 * Turns a fraction of time into a fraction of progress, without keeping any state. Evaluate
 * settles both ends first, so the formulas only see values strictly between 0 and 1. Short curves
 * are computed in its switch, the piecewise back and bounce curves in helpers.
 */
using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// The ease curves: a fraction of a loop's time (0..1) in, a fraction of the way out. Every
/// curve starts at 0 and ends at 1; the back and elastic curves overshoot in between.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f)
        {
            return 0f;
        }

        // OutElastic's formula would give about 1.0005 at t = 1, so the exact end is returned
        // here.
        if (t >= 1f)
        {
            return 1f;
        }

        // Linear has no arm of its own: it and undefined values fall to the last one, which
        // returns t.
        return ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (Square((-2f * t) + 2f) / 2f),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Cube(1f - t),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (Cube((-2f * t) + 2f) / 2f),
            Ease.InBack => t * t * (((BackOvershoot + 1f) * t) - BackOvershoot),
            Ease.OutBack => 1f + (Square(t - 1f) * (((BackOvershoot + 1f) * (t - 1f)) + BackOvershoot)),
            Ease.InOutBack => InOutBack(t),
            Ease.OutElastic => (MathF.Pow(2f, -10f * t) * MathF.Sin((t - (ElasticPeriod / 4f)) * (2f * MathF.PI) / ElasticPeriod)) + 1f,
            Ease.OutBounce => OutBounce(t),
            _ => t,
        };
    }

    /// <summary>
    /// Both halves give 0.5 at t = 0.5, so they join without a jump. The first dips below zero: t =
    /// 0.25 gives about -0.1.
    /// </summary>
    private static float InOutBack(float t)
    {
        float s = InOutBackOvershoot;
        return t < 0.5f
            ? Square(2f * t) * (((s + 1f) * 2f * t) - s) / 2f
            : ((Square((2f * t) - 2f) * (((s + 1f) * ((t * 2f) - 2f)) + s)) + 2f) / 2f;
    }

    /// <summary>
    /// Four arcs of one parabola. As n is d squared, the first reaches 1 at t = 1/d; each later one
    /// is shifted to its own low point and climbs back to 1. For t = 0.5 the second arc gives
    /// 0.015625 + 0.75 = 0.765625.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }

    private static float Square(float x) => x * x;

    private static float Cube(float x) => x * x * x;
}
