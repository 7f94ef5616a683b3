using System;
using ZephyrJet.Art.Audio.Synthesis;

namespace ZephyrJet.Art.Audio.Analysis;

/// <summary>
/// What a buffer of sound measures: its level (peak, RMS, the loudest 50 ms), its DC offset,
/// how loud its first and last samples are (a click if a voice starts or stops there), its
/// largest jump between neighbouring samples, the jump from its last sample back to its first
/// (what a player looping it hears at the seam), and how alike its two channels are.
/// Samples are interleaved when there are two channels.
/// </summary>
internal readonly record struct SignalStats(
    int Frames, int Channels, float Peak, float Rms, float LoudestRms, float Dc, float StartLevel, float EndLevel, float LargestStep, float Seam, float Correlation)
{
    public double Seconds => Frames / (double)WaveShape.SampleRate;

    public static SignalStats Of(ReadOnlySpan<float> samples, int channels)
    {
        int frames = samples.Length / channels;
        float peak = 0f, step = 0f, seam = 0f;
        double energy = 0, left = 0, right = 0, ll = 0, rr = 0, lr = 0;
        float dcWorst = 0f;
        for (int c = 0; c < channels; c++)
        {
            double sum = 0;
            for (int f = 0; f < frames; f++)
            {
                float s = samples[(f * channels) + c];
                sum += s;
                peak = MathF.Max(peak, MathF.Abs(s));
                energy += s * s;
                if (f > 0)
                {
                    step = MathF.Max(step, MathF.Abs(s - samples[((f - 1) * channels) + c]));
                }
            }

            if (frames > 1)
            {
                seam = MathF.Max(seam, MathF.Abs(samples[c] - samples[((frames - 1) * channels) + c]));
            }

            dcWorst = MathF.Max(dcWorst, MathF.Abs((float)(sum / Math.Max(1, frames))));
        }

        if (channels == 2)
        {
            for (int f = 0; f < frames; f++)
            {
                double l = samples[f * 2], r = samples[(f * 2) + 1];
                left += l;
                right += r;
                ll += l * l;
                rr += r * r;
                lr += l * r;
            }
        }

        float correlation = 1f;
        if (channels == 2 && frames > 0)
        {
            double n = frames;
            double cov = (lr / n) - (left / n * (right / n));
            double varL = (ll / n) - (left / n * (left / n));
            double varR = (rr / n) - (right / n * (right / n));
            correlation = varL > 0 && varR > 0 ? (float)(cov / Math.Sqrt(varL * varR)) : 1f;
        }

        return new SignalStats(
            frames,
            channels,
            peak,
            samples.Length > 0 ? (float)Math.Sqrt(energy / samples.Length) : 0f,
            LoudestWindow(samples, channels),
            dcWorst,
            Edge(samples, channels, 0),
            Edge(samples, channels, frames - 1),
            step,
            seam,
            correlation);
    }

    /// <summary>A linear level in dB below full scale (−120 for silence).</summary>
    public static float Decibels(float level) => level > 1e-6f ? 20f * MathF.Log10(level) : -120f;

    /// <summary>The RMS of the loudest 50 ms (stepping 10 ms), or of the whole buffer if it is shorter.</summary>
    private static float LoudestWindow(ReadOnlySpan<float> samples, int channels)
    {
        int frames = samples.Length / channels;
        int window = Math.Min(frames, (int)(Loudness.WindowSeconds * WaveShape.SampleRate));
        int hop = WaveShape.SampleRate / 100;
        double loudest = 0;
        for (int start = 0; start + window <= frames && window > 0; start += hop)
        {
            double sum = 0;
            foreach (float s in samples.Slice(start * channels, window * channels))
            {
                sum += s * s;
            }

            loudest = Math.Max(loudest, sum / (window * channels));
        }

        return (float)Math.Sqrt(loudest);
    }

    private static float Edge(ReadOnlySpan<float> samples, int channels, int frame)
    {
        float level = 0f;
        for (int c = 0; c < channels && frame >= 0; c++)
        {
            level = MathF.Max(level, MathF.Abs(samples[(frame * channels) + c]));
        }

        return level;
    }
}
