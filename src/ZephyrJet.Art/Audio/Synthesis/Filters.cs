using System;

namespace ZephyrJet.Art.Audio.Synthesis;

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

/// <summary>A one-pole high-pass filter: what the low-pass at <see cref="Cutoff"/> takes away (hiss, or a signal freed of its DC).</summary>
internal struct HighPass
{
    private LowPass low;

    public float Cutoff
    {
        readonly get => low.Cutoff;
        set => low.Cutoff = value;
    }

    public float Next(float input) => input - low.Next(input);
}
