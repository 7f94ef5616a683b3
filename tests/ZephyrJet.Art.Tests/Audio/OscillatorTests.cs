/*
 * Measures how far the edged oscillator shapes alias, with and without smoothing. Tone samples a
 * shape at a fixed pitch, Aliasing finds the share of its energy lying off the harmonics, and the
 * theory compares the two results before checking the smoothed tone for DC and peak.
 */
using System;
using ZephyrJet.Art.Audio.Analysis;
using ZephyrJet.Art.Audio.Synthesis;
using Xunit;

namespace ZephyrJet.Art.Tests.Audio;

public class OscillatorTests
{
    /// <summary>
    /// High enough that just seven harmonics fit below 22050 Hz (7 * 2960 = 20720), so many of a
    /// sharp edge's overtones fold back.
    /// </summary>
    private const double Hz = 2960.0;

    private static float[] Tone(Func<double, double, float> shape, bool smoothed)
    {
        var samples = new float[Spectrum.BlockSize * 4];
        // The phase advance per sample in cycles, about 0.067 at 44100 samples a second. The phase
        // is never wrapped here, so shapes must accept values above 1. The same step is passed as
        // the smoothing width; zero leaves the edges hard.
        double step = Hz / WaveShape.SampleRate;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = shape(i * step, smoothed ? step : 0.0);
        }

        return samples;
    }

    /// <summary>The share of a tone's energy away from its harmonics: what folded back from above half the sample rate.</summary>
    private static double Aliasing(float[] tone)
    {
        Spectrum spectrum = Spectrum.Of(tone, 1);
        double harmonic = 0;
        for (double f = Hz; f < WaveShape.SampleRate / 2.0; f += Hz)
        {
            harmonic += spectrum.Share(f - 40, f + 40);
        }

        return 1 - harmonic;
    }

    public static TheoryData<string, Func<double, double, float>> Edged => new()
    {
        { "saw", (p, s) => WaveShape.Saw(p, s) },
        { "square", (p, s) => WaveShape.Square(p, s) },
        { "narrow pulse", (p, s) => WaveShape.Square(p, s, 0.25f) },
    };

    [Theory]
    [MemberData(nameof(Edged))]
    public void EdgedShapesFoldBackFarLessWhenSmoothedAndCarryNoDc(string name, Func<double, double, float> shape)
    {
        double rough = Aliasing(Tone(shape, smoothed: false));
        double smooth = Aliasing(Tone(shape, smoothed: true));
        Assert.True(smooth < rough / 4, $"{name}: {smooth:P2} aliased against {rough:P2} unsmoothed");

        SignalStats stats = SignalStats.Of(Tone(shape, smoothed: true), 1);
        Assert.True(stats.Dc < 0.01f, $"{name} has a DC offset of {stats.Dc}");
        Assert.True(stats.Peak <= 1.6f, $"{name} peaks at {stats.Peak}");
    }
}
