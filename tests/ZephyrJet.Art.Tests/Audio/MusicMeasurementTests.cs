/*
 * Measures each song in the catalogue as rendered sound. The theories take one song name each and
 * fetch its buffers and statistics through RenderedSongs.Get, while the two facts at the end
 * compare songs with one another. The first Get renders the whole catalogue and later calls return
 * the same objects, so a test must only read the arrays it is given. The level, spectrum and
 * stereo figures come from the second pass through the loop, which already holds whatever rings
 * over from the first.
 */
using System;
using System.Linq;
using ZephyrJet.Art.Audio;
using ZephyrJet.Art.Audio.Analysis;
using ZephyrJet.Art.Audio.Music;
using ZephyrJet.Art.Audio.Synthesis;
using ZephyrJet.Game.Content;
using Xunit;

namespace ZephyrJet.Art.Tests.Audio;

/// <summary>Every song as it sounds: its loop rendered and measured for level, seams, content and stereo.</summary>
public class MusicMeasurementTests
{
    public static TheoryData<string> Names => new(SoundCatalog.Music.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySongSitsAtTheMusicLevelWithoutClippingOrDc(string name)
    {
        SignalStats s = RenderedSongs.Get(name).Stats;
        Assert.InRange(SignalStats.Decibels(s.Rms), Loudness.Music - 1f, Loudness.Music + 1f);
        // The small allowance covers float rounding at the ceiling.
        Assert.True(s.Peak <= MusicPlayer.Ceiling + 1e-5f, $"{name} peaks at {s.Peak}");
        Assert.True(s.Dc < 1e-3f, $"{name} carries a DC offset of {s.Dc}");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySongSoundsThroughoutItsLoop(string name)
    {
        float[] loop = RenderedSongs.Get(name).Loop;
        // The loop is interleaved stereo, so this many floats is half a second of sound, which is
        // why the message divides by two. A remainder shorter than one block is not measured.
        int block = WaveShape.SampleRate;
        for (int start = 0; start + block <= loop.Length; start += block)
        {
            float rms = SignalStats.Of(loop.AsSpan(start, block), 2).Rms;
            Assert.True(SignalStats.Decibels(rms) > Loudness.Music - 15f, $"{name} falls silent {start / (double)block / 2:0.0} s in");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryLoopJoinsWithoutAJump(string name)
    {
        RenderedSong song = RenderedSongs.Get(name);

        // The next pass starts exactly as this one did, so the loop point is like any other moment ...
        float drift = 0f;
        // Indexes both arrays by the length of the third pass's excerpt, so a loop must last at
        // least the three seconds kept there.
        for (int i = 0; i < song.NextPassStart.Length; i++)
        {
            drift = MathF.Max(drift, MathF.Abs(song.NextPassStart[i] - song.Loop[i]));
        }

        Assert.True(drift < 1e-3f, $"{name}'s next pass differs from this one by {drift}");

        // ... and the exported loop wraps from its end to its start no harder than the music moves anyway.
        Assert.True(song.Stats.Seam <= song.Stats.LargestStep, $"{name} jumps {song.Stats.Seam} at the seam (largest step {song.Stats.LargestStep})");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void NoNoteIsCutShortForWantOfAVoice(string name) =>
        Assert.Equal(0, RenderedSongs.Get(name).Stolen);

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryStemOfTheBandIsHeardAndNoneDrownsTheRest(string name)
    {
        RenderedSong song = RenderedSongs.Get(name);
        float mix = SignalStats.Decibels(song.Stats.Rms);
        foreach ((Stem stem, SignalStats alone) in song.Stems)
        {
            // Subtracting decibels compares the stem with its own mix: -16 dB is about 0.16 of the
            // mix's RMS and -1.5 dB about 0.84. The stem was rendered over a first pass, the mix
            // over a second.
            Assert.InRange(SignalStats.Decibels(alone.Rms) - mix, -16f, -1.5f);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySongFillsTheSpectrumFromBassToTreble(string name)
    {
        Spectrum spectrum = RenderedSongs.Get(name).Spectrum;
        Assert.InRange(spectrum.Share(0, 250), 0.2, 0.8);
        Assert.InRange(spectrum.Share(250, 2500), 0.15, 0.8);
        Assert.InRange(spectrum.Share(2500, 22050), 0.004, 0.3);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySongIsWideYetHoldsTogetherInMono(string name)
    {
        SignalStats s = RenderedSongs.Get(name).Stats;
        Assert.Equal(2, s.Channels);
        // Identical channels would correlate at 1, which the upper bound rules out; the lower
        // bound rules out channels that largely cancel when summed to mono.
        Assert.InRange(s.Correlation, 0.6f, 0.995f);
    }

    [Fact]
    public void TheCalmThemesKeepTheirDrumsBackWhereTheStageThemesDrive()
    {
        // Drum level relative to the song's own mix, so a difference in overall loudness between
        // songs drops out.
        float Drums(string name) => SignalStats.Decibels(RenderedSongs.Get(name).Stems[Stem.Drums].Rms) - SignalStats.Decibels(RenderedSongs.Get(name).Stats.Rms);
        // The quietest drums among stages 1 to 8 and the boss set the mark, and both calm themes
        // must lie more than 1.5 dB below it.
        float drivingLeast = Enumerable.Range(1, 8).Select(s => Drums(GameAudio.StageMusic(s))).Append(Drums(GameAudio.BossMusic)).Min();
        Assert.True(Drums(GameAudio.MenuMusic) < drivingLeast - 1.5f);
        Assert.True(Drums(GameAudio.StageMusic(9)) < drivingLeast - 1.5f);
    }

    [Fact]
    public void EveryThemeSoundsUnlikeEveryOther()
    {
        string[] names = SoundCatalog.Music.Keys.ToArray();
        for (int a = 0; a < names.Length; a++)
        {
            for (int b = a + 1; b < names.Length; b++)
            {
                double similar = Similarity(RenderedSongs.Get(names[a]).Spectrum.Chroma(), RenderedSongs.Get(names[b]).Spectrum.Chroma());
                int tempoGap = Math.Abs(SoundCatalog.Music[names[a]].Bpm - SoundCatalog.Music[names[b]].Bpm);
                // Either difference is enough. At a similarity of 0.95, songs at 120 and 130 BPM
                // pass on the gap of 10, while 120 and 124 fail.
                Assert.True(similar < 0.9 || tempoGap >= 8, $"{names[a]} and {names[b]} dwell on the same notes ({similar:0.000}) at nearly the same tempo");
            }
        }
    }

    /// <summary>The cosine similarity of two pitch-class profiles.</summary>
    private static double Similarity(double[] a, double[] b)
    {
        // Dividing by both lengths removes scale, so {1, 0} and {2, 0} score 1 and {1, 0} and {0,
        // 1} score 0. Both arrays need the same length, and an all-zero profile would give NaN.
        double dot = 0, aa = 0, bb = 0;
        for (int i = 0; i < a.Length; i++)
        {
            dot += a[i] * b[i];
            aa += a[i] * a[i];
            bb += b[i] * b[i];
        }

        return dot / Math.Sqrt(aa * bb);
    }
}
