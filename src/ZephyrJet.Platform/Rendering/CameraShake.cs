using System;

namespace ZephyrJet.Platform;

/// <summary>
/// One running shake: it fades in, then out, while a smooth noise wanders at a speed set by
/// its roughness. The noise is two sine waves per axis with random phases, so it is cheap,
/// never jumps, and stays within ±1.
/// </summary>
internal struct CameraShake
{
    private readonly float magnitude;
    private readonly float roughness;
    private readonly float fadeIn;
    private readonly float fadeOut;
    private readonly Vec3 phaseA;
    private readonly Vec3 phaseB;
    private float age;
    private float noiseTime;

    internal CameraShake(GameRandom random, float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        this.magnitude = magnitude;
        this.roughness = roughness;
        this.fadeIn = MathF.Max(fadeIn, 0f);
        this.fadeOut = MathF.Max(fadeOut, 0f);
        phaseA = new Vec3(random.Range(0f, Mathf.PI * 2f), random.Range(0f, Mathf.PI * 2f), random.Range(0f, Mathf.PI * 2f));
        phaseB = new Vec3(random.Range(0f, Mathf.PI * 2f), random.Range(0f, Mathf.PI * 2f), random.Range(0f, Mathf.PI * 2f));
        age = 0f;
        noiseTime = 0f;
    }

    internal readonly bool Finished => age >= fadeIn + fadeOut;

    /// <summary>Moves the shake on by <paramref name="dt"/> seconds and returns its offset, ±magnitude per axis.</summary>
    internal Vec3 Advance(float dt)
    {
        age += dt;
        noiseTime += dt * roughness;
        float strength = magnitude * Fade();
        return new Vec3(Noise(phaseA.x, phaseB.x), Noise(phaseA.y, phaseB.y), Noise(phaseA.z, phaseB.z)) * strength;
    }

    private readonly float Fade()
    {
        if (age < fadeIn)
        {
            return age / fadeIn;
        }

        float intoFadeOut = age - fadeIn;
        return fadeOut > 0f && intoFadeOut < fadeOut ? 1f - (intoFadeOut / fadeOut) : 0f;
    }

    private readonly float Noise(float a, float b) =>
        0.5f * (MathF.Sin(noiseTime + a) + MathF.Sin((noiseTime * 2.31f) + b));
}
