using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// Shakes a transform's local position about where it stood when the shake began, in the play
/// field's x–z plane, and brings it back there at the end. The shake visits
/// <c>vibrato × duration</c> (at least 2) points: each lies opposite the last, turned by up to
/// <c>randomness</c> degrees, at <c>strength</c> units (falling towards zero with fade-out).
/// Directions come from the world's cosmetic random source, so a shake never changes a run's
/// gameplay randomness.
/// </summary>
internal sealed class ShakeDriver : TweenDriver
{
    private Vec3[] keys = new Vec3[16];
    private int segments;
    private Transform? transform;
    private GameRandom? random;
    private float seconds;
    private float strength;
    private int vibrato;
    private float randomness;
    private bool snapping;
    private bool fadeOut;
    private Vec3 origin;

    internal override bool CanBeSpeedBased => false;

    internal ShakeDriver Setup(Transform target, GameRandom source, float duration, float shakeStrength, int shakeVibrato, float shakeRandomness, bool snap, bool fade)
    {
        transform = target;
        random = source;
        seconds = duration;
        strength = shakeStrength;
        vibrato = shakeVibrato;
        randomness = shakeRandomness;
        snapping = snap;
        fadeOut = fade;
        return this;
    }

    internal override float Begin(TweenState tween)
    {
        origin = transform!.localPosition;
        segments = Math.Max(2, (int)(vibrato * seconds));
        if (keys.Length < segments + 1)
        {
            keys = new Vec3[(segments + 1) * 2];
        }

        keys[0] = Vec3.zero;
        keys[segments] = Vec3.zero;
        float heading = random!.Range(0f, 360f);
        for (int i = 1; i < segments; i++)
        {
            float size = fadeOut ? strength * (segments - i) / segments : strength;
            float radians = heading * Mathf.Deg2Rad;
            keys[i] = new Vec3(MathF.Sin(radians) * size, 0f, MathF.Cos(radians) * size);
            heading += 180f + random.Range(-randomness, randomness);
        }

        return 0f;
    }

    internal override void Apply(TweenState tween, float eased, int increments, bool silent)
    {
        float s = Mathf.Clamp01(eased) * segments;
        int i = Math.Min((int)s, segments - 1);
        Vec3 p = origin + Vec3.LerpUnclamped(keys[i], keys[i + 1], s - i);
        transform!.localPosition = snapping ? new Vec3(MathF.Round(p.x), MathF.Round(p.y), MathF.Round(p.z)) : p;
    }

    protected override void Clear()
    {
        transform = null;
        random = null;
    }
}
