/*
 * Cuts the sound into back-to-back blocks, windows and transforms each one, and adds up the
 * squared magnitudes per frequency bin. Of is the way in and fills the power table; Share and
 * Chroma then only read it, so one spectrum can answer many questions. Both return ratios, which
 * is why the sums are never divided by the number of blocks.
 */
using System;
using ZephyrJet.Art.Audio.Synthesis;

namespace ZephyrJet.Art.Audio.Analysis;

/// <summary>
/// The average power spectrum of a buffer (both channels summed), from Hann-windowed blocks of
/// <see cref="BlockSize"/> samples: how its energy splits into bands and over the twelve pitch
/// classes (which notes a piece of music dwells on).
/// </summary>
internal sealed class Spectrum
{
    /// <summary>
    /// Must stay a power of two, since Transform halves its way through the block.
    /// </summary>
    public const int BlockSize = 8192;

    /// <summary>
    /// Bins 0 to 4096: the input is real, so the upper half of the transform only mirrors these.
    /// </summary>
    private readonly double[] power = new double[(BlockSize / 2) + 1];

    private Spectrum()
    {
    }

    /// <summary>Hertz per bin.</summary>
    public static double BinWidth => WaveShape.SampleRate / (double)BlockSize;

    public static Spectrum Of(ReadOnlySpan<float> samples, int channels)
    {
        var spectrum = new Spectrum();
        var re = new double[BlockSize];
        var im = new double[BlockSize];
        int frames = samples.Length / channels;
        // Frames after the last whole block are ignored; a buffer shorter than one block leaves
        // the power all zero.
        for (int start = 0; start + BlockSize <= frames; start += BlockSize)
        {
            for (int i = 0; i < BlockSize; i++)
            {
                double sum = 0;
                for (int c = 0; c < channels; c++)
                {
                    // Channels are added before the transform, so content in opposite phase
                    // cancels out.
                    sum += samples[((start + i) * channels) + c];
                }

                re[i] = sum * (0.5 - (0.5 * Math.Cos(Math.Tau * i / BlockSize)));
                im[i] = 0;
            }

            Transform(re, im);
            for (int k = 0; k < spectrum.power.Length; k++)
            {
                spectrum.power[k] += (re[k] * re[k]) + (im[k] * im[k]);
            }
        }

        return spectrum;
    }

    /// <summary>The share (0..1) of the energy between two frequencies.</summary>
    public double Share(double fromHz, double toHz)
    {
        double total = 0, band = 0;
        // Bin 0, the constant offset, is left out of both sums.
        for (int k = 1; k < power.Length; k++)
        {
            double hz = k * BinWidth;
            total += power[k];
            // The upper bound is exclusive, so adjoining bands never count a bin twice.
            if (hz >= fromHz && hz < toHz)
            {
                band += power[k];
            }
        }

        return total > 0 ? band / total : 0;
    }

    /// <summary>The energy of each pitch class (0 is C) between 60 Hz and 2 kHz, scaled to sum to 1.</summary>
    public double[] Chroma()
    {
        var chroma = new double[12];
        double total = 0;
        for (int k = 1; k < power.Length; k++)
        {
            double hz = k * BinWidth;
            if (hz < 60 || hz > 2000)
            {
                continue;
            }

            // Nearest semitone, numbered so that 440 Hz is 69; 69 % 12 gives class 9, which is A.
            int note = (int)Math.Round(69 + (12 * Math.Log2(hz / 440.0)));
            chroma[((note % 12) + 12) % 12] += power[k];
            total += power[k];
        }

        for (int i = 0; i < 12 && total > 0; i++)
        {
            chroma[i] /= total;
        }

        return chroma;
    }

    /// <summary>An in-place radix-2 FFT.</summary>
    private static void Transform(double[] re, double[] im)
    {
        int n = re.Length;
        // Reorders by reversed index bits, j being i reversed: with n = 8, i = 1 pairs with j = 4.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            // Swaps each pair once; swapping again would undo it.
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        for (int len = 2; len <= n; len <<= 1)
        {
            double angle = -Math.Tau / len;
            double wr = Math.Cos(angle), wi = Math.Sin(angle);
            for (int i = 0; i < n; i += len)
            {
                double cr = 1, ci = 0;
                for (int k = 0; k < len / 2; k++)
                {
                    int a = i + k, b = a + (len / 2);
                    double tr = (re[b] * cr) - (im[b] * ci);
                    double ti = (re[b] * ci) + (im[b] * cr);
                    // The b half is written first because it needs the old a values.
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                    // Held aside because the next line still needs the old cr.
                    double next = (cr * wr) - (ci * wi);
                    ci = (cr * wi) + (ci * wr);
                    cr = next;
                }
            }
        }
    }
}
