using System;

namespace ZephyrJet.Desktop.Audio.Synthesis;

/// <summary>The shapes the game's sounds are made of, as functions of a phase in cycles (0..1 repeating).</summary>
internal static class WaveShape
{
    public const int SampleRate = 44100;

    public static float Sine(double phase) => MathF.Sin((float)(Frac(phase) * Math.Tau));

    public static float Square(double phase, float duty = 0.5f) => Frac(phase) < duty ? 1f : -1f;

    public static float Saw(double phase) => (2f * (float)Frac(phase)) - 1f;

    public static float Triangle(double phase)
    {
        float p = (float)Frac(phase);
        return p < 0.5f ? (4f * p) - 1f : 3f - (4f * p);
    }

    /// <summary>The frequency of a MIDI note number (69 is A at 440 Hz).</summary>
    public static double NoteFrequency(double note) => 440.0 * Math.Pow(2.0, (note - 69.0) / 12.0);

    private static double Frac(double phase) => phase - Math.Floor(phase);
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

/// <summary>A one-pole low-pass filter: <see cref="Cutoff"/> in hertz, changeable per sample.</summary>
internal struct LowPass
{
    private float value;
    private float cutoff;
    private float coefficient;

    public float Cutoff
    {
        readonly get => cutoff;
        set
        {
            if (value != cutoff)
            {
                cutoff = value;
                coefficient = 1f - MathF.Exp(-MathF.Tau * Math.Clamp(value, 10f, 20000f) / WaveShape.SampleRate);
            }
        }
    }

    public float Next(float input)
    {
        value += coefficient * (input - value);
        return value;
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
