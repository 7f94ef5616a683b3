/*
 * Renders the effects in SoundCatalog and checks their samples, and tests the Envelope on its own
 * with values worked out by hand. Clips holds the expected length and peak of each effect, and a
 * separate test keeps its names equal to the catalog's, so an effect can't be added without
 * stating both. Names comes straight from the catalog and drives the checks for repeatable output
 * and a quiet ending.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Desktop.Audio;
using ZephyrJet.Desktop.Audio.Synthesis;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Audio;

public class EffectSynthesisTests
{
    /// <summary>
    /// Each row is the clip's name, its length in seconds and its highest absolute sample.
    /// </summary>
    public static TheoryData<string, float, float> Clips => new()
    {
        { "button", 0.07f, 0.8f },
        { "jifensound", 0.18f, 0.7f },
        { "herorun", 1.4f, 0.85f },
        { "laser", 0.35f, 0.75f },
        { "MineTick", 0.06f, 0.75f },
        { "shot", 0.07f, 0.45f },
        { "hit", 0.09f, 0.7f },
        { "explosion", 0.9f, 0.85f },
        { "bigexplosion", 1.8f, 0.95f },
        { "pickup", 0.32f, 0.7f },
        { "bomb", 2.2f, 0.95f },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void EachEffectIsAsLongAsItShouldBeAndPeaksAtItsLoudness(string clip, float seconds, float peak)
    {
        // The catalog holds functions, so the second pair of brackets is what renders the clip.
        float[] samples = SoundCatalog.Effects[clip]();
        Assert.Equal((int)MathF.Round(seconds * WaveShape.SampleRate), samples.Length);
        float loudest = 0f;
        double energy = 0;
        foreach (float s in samples)
        {
            // Checked sample by sample so that a NaN or infinity is reported as such before it
            // spoils the peak and the energy.
            Assert.True(float.IsFinite(s));
            loudest = MathF.Max(loudest, MathF.Abs(s));
            energy += s * s;
        }

        Assert.Equal(peak, loudest, 3);
        // The root mean square looks at the clip as a whole: one loud sample could reach the peak
        // while the rest was silent.
        Assert.True(Math.Sqrt(energy / samples.Length) > 0.02, $"{clip} is all but silent");
    }

    public static TheoryData<string> Names => new(SoundCatalog.Effects.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void EachEffectComesOutTheSameEveryTimeAndFadesOut(string clip)
    {
        float[] first = SoundCatalog.Effects[clip]();
        // Renders again and compares every sample, so noise that differed from one call to the
        // next would fail.
        Assert.Equal(first, SoundCatalog.Effects[clip]());

        // The last hundredth of a second is quiet: no click when a voice ends.
        int tail = WaveShape.SampleRate / 100;
        // The clip must be at least a hundredth of a second long, or the index would start below
        // zero.
        for (int i = first.Length - tail; i < first.Length; i++)
        {
            Assert.True(MathF.Abs(first[i]) < 0.25f, $"{clip} ends loud at sample {i}: {first[i]}");
        }
    }

    [Fact]
    public void EveryEffectIsListedInTheTable()
    {
        var listed = new HashSet<string>();
        foreach (object[] row in Clips)
        {
            listed.Add((string)row[0]);
        }

        // Sets are compared both ways: an effect missing from the table fails, and so does a row
        // whose effect is gone.
        Assert.Equal(listed, new HashSet<string>(SoundCatalog.Effects.Keys));
    }

    /// <summary>
    /// Both times lie beyond 0.4, the last moment checked before release, so the early values are
    /// the same for each.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void TheEnvelopeRisesDecaysToItsSustainAndReleasesToNothing(float held)
    {
        // Rises for 0.1, decays for 0.2 to a level of 0.5, and releases over 0.3.
        var env = new Envelope(0.1f, 0.2f, 0.5f, 0.3f);
        Assert.Equal(0f, env.At(0f, held));
        Assert.Equal(1f, env.At(0.1f, held), 4);
        // Halfway through the decay from 1 to 0.5, hence 0.75.
        Assert.Equal(0.75f, env.At(0.2f, held), 4);
        Assert.Equal(0.5f, env.At(0.4f, held), 4);
        // Halfway through the release: half of 0.5 is left. Release times count from the end of
        // the hold, not from the start.
        Assert.Equal(0.25f, env.At(held + 0.15f, held), 4);
        Assert.Equal(0f, env.At(held + 0.3f, held), 4);
        Assert.Equal(held + 0.3f, env.Length(held), 5);
    }
}
