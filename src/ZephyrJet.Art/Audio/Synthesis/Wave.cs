using System;

namespace ZephyrJet.Art.Audio.Synthesis;

/// <summary>
/// The shapes the game's sounds are made of, as functions of a phase in cycles (0..1 repeating).
/// The edged shapes take the phase step per sample as well: their jumps are smoothed over that
/// step (poly-BLEP), so high notes don't fold back into harsh aliases. Every shape swings about
/// zero, narrow pulses included, so nothing carries a DC offset into the mix.
/// </summary>
internal static class WaveShape
{
    public const int SampleRate = 44100;

    public static float Sine(double phase) => MathF.Sin((float)(Frac(phase) * Math.Tau));

    /// <summary>A pulse, high for <paramref name="duty"/> of the cycle, shifted so its mean is zero.</summary>
    public static float Square(double phase, double step, float duty = 0.5f)
    {
        double p = Frac(phase);
        float value = p < duty ? 1f : -1f;
        value += Blep(p, step) - Blep(Frac(p + 1.0 - duty), step);
        return value - ((2f * duty) - 1f);
    }

    public static float Saw(double phase, double step)
    {
        double p = Frac(phase);
        return (2f * (float)p) - 1f - Blep(p, step);
    }

    public static float Triangle(double phase)
    {
        float p = (float)Frac(phase);
        return p < 0.5f ? (4f * p) - 1f : 3f - (4f * p);
    }

    /// <summary>The frequency of a MIDI note number (69 is A at 440 Hz).</summary>
    public static double NoteFrequency(double note) => 440.0 * Math.Pow(2.0, (note - 69.0) / 12.0);

    /// <summary>Converts decibels to a linear gain.</summary>
    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    private static double Frac(double phase) => phase - Math.Floor(phase);

    /// <summary>The correction that rounds off a unit jump at phase 0, over one sample either side.</summary>
    private static float Blep(double p, double step)
    {
        if (step <= 0.0)
        {
            return 0f;
        }

        if (p < step)
        {
            double x = p / step;
            return (float)(x + x - (x * x) - 1.0);
        }

        if (p > 1.0 - step)
        {
            double x = (p - 1.0) / step;
            return (float)((x * x) + x + x + 1.0);
        }

        return 0f;
    }
}

/// <summary>White noise from a fixed seed: the same hiss on every run, never the game's random sources.</summary>
internal struct NoiseSource(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / (float)uint.MaxValue * 2f) - 1f;
    }
}

/// <summary>Attack, decay to a sustain level, release: the loudness of a note over its life, in seconds.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The level at <paramref name="t"/> seconds after the start of a note held for <paramref name="held"/> seconds.</summary>
    public float At(float t, float held)
    {
        if (t < 0f)
        {
            return 0f;
        }

        if (t >= held)
        {
            return Holding(held) * MathF.Max(0f, 1f - ((t - held) / MathF.Max(Release, 1e-4f)));
        }

        return Holding(t);
    }

    /// <summary>How long a note held for <paramref name="held"/> seconds sounds in all.</summary>
    public float Length(float held) => held + Release;

    private float Holding(float t)
    {
        if (t < Attack)
        {
            return t / MathF.Max(Attack, 1e-4f);
        }

        float d = t - Attack;
        return d < Decay ? 1f - ((1f - Sustain) * (d / MathF.Max(Decay, 1e-4f))) : Sustain;
    }
}
