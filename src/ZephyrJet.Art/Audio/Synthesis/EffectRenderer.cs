using System;
using ZephyrJet.Art.Audio.Analysis;

namespace ZephyrJet.Art.Audio.Synthesis;

/// <summary>
/// Turns an effect recipe into its samples: renders the recipe, frees it of any DC, fades its
/// first and last milliseconds so a voice never starts or stops with a click, and scales it to
/// its loudness (the loudest 50 ms at the asked RMS), never above <see cref="Loudness.Ceiling"/>.
/// </summary>
internal static class EffectRenderer
{
    /// <summary>The fade at the start of every effect, in seconds: short enough to keep the attack sharp.</summary>
    public const float FadeIn = 0.0015f;

    /// <summary>The fade at the end of every effect, in seconds.</summary>
    public const float FadeOut = 0.01f;

    /// <summary>Samples of a function of time (seconds) and the step between samples, at <paramref name="loudness"/> dBFS.</summary>
    public static float[] Render(float seconds, float loudness, Func<float, float, float> sample)
    {
        var samples = new float[(int)MathF.Round(seconds * WaveShape.SampleRate)];
        const float dt = 1f / WaveShape.SampleRate;
        var dc = new HighPass { Cutoff = 12f };
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = dc.Next(sample(i * dt, dt));
        }

        Fade(samples);
        SignalStats stats = SignalStats.Of(samples, 1);
        float gain = stats.Peak > 0f ? MathF.Min(WaveShape.Gain(loudness) / stats.LoudestRms, Loudness.Ceiling / stats.Peak) : 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }

    private static void Fade(float[] samples)
    {
        int fadeIn = (int)(FadeIn * WaveShape.SampleRate);
        int fadeOut = (int)(FadeOut * WaveShape.SampleRate);
        for (int i = 0; i < fadeIn && i < samples.Length; i++)
        {
            samples[i] *= Smooth(i / (float)fadeIn);
        }

        for (int i = 0; i < fadeOut && i < samples.Length; i++)
        {
            samples[samples.Length - 1 - i] *= Smooth(i / (float)fadeOut);
        }
    }

    /// <summary>A half-cosine rise from 0 to 1.</summary>
    private static float Smooth(float x) => 0.5f - (0.5f * MathF.Cos(x * MathF.PI));
}
