/*
 * Renders the sound effects in SoundCatalog.Effects and measures the raw samples for length,
 * loudness, peak, offset, repeatability and quiet ends. Two theories draw their cases from
 * different places: Clips holds expected values written by hand, while Names takes its keys from
 * the catalog itself. A separate fact holds the two key sets equal, so an effect cannot join the
 * catalog without a length and loudness to meet. The last theory tests Envelope alone, against
 * points worked out by hand.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Art.Audio;
using ZephyrJet.Art.Audio.Analysis;
using ZephyrJet.Art.Audio.Synthesis;
using Xunit;

namespace ZephyrJet.Art.Tests.Audio;

public class EffectSynthesisTests
{
    /// <summary>
    /// Each row gives the catalog key, the length in seconds and the level in decibels that the
    /// loudest RMS must meet within 0.25 either way.
    /// </summary>
    public static TheoryData<string, float, float> Clips => new()
    {
        { "button", 0.07f, Loudness.Button },
        { "jifensound", 0.18f, Loudness.ScoreTick },
        { "herorun", 1.4f, Loudness.FlyOff },
        { "laser", 0.35f, Loudness.Laser },
        { "MineTick", 0.06f, Loudness.MineTick },
        { "shot", 0.07f, Loudness.Shot },
        { "hit", 0.09f, Loudness.Hit },
        { "explosion", 0.9f, Loudness.Explosion },
        { "bigexplosion", 1.8f, Loudness.BigExplosion },
        { "pickup", 0.32f, Loudness.Pickup },
        { "bomb", 2.2f, Loudness.Bomb },
    };

    public static TheoryData<string> Names => new(SoundCatalog.Effects.Keys);

    private static float[] Make(string clip) => SoundCatalog.Effects[clip].Make();

    [Theory]
    [MemberData(nameof(Clips))]
    public void EachEffectIsAsLongAsItShouldBeAndSitsAtItsLoudnessWithoutClipping(string clip, float seconds, float loudness)
    {
        float[] samples = Make(clip);
        Assert.Equal((int)MathF.Round(seconds * WaveShape.SampleRate), samples.Length);
        // Checked before the statistics, because a single NaN or infinity would spread into the
        // RMS and hide its cause.
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        SignalStats stats = SignalStats.Of(samples, 1);
        Assert.InRange(SignalStats.Decibels(stats.LoudestRms), loudness - 0.25f, loudness + 0.25f);
        Assert.True(stats.Peak <= Loudness.Ceiling + 1e-5f, $"{clip} peaks at {stats.Peak}");
        Assert.True(stats.Dc < 0.005f, $"{clip} carries a DC offset of {stats.Dc}");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EachEffectComesOutTheSameEveryTimeAndStartsAndEndsAtRest(string clip)
    {
        float[] first = Make(clip);
        // The second render is compared sample by sample, so unseeded noise or state left over
        // from the first call fails here.
        Assert.Equal(first, Make(clip));

        // A voice that starts or stops away from zero clicks: the first quarter millisecond and the last millisecond are all but silent.
        int head = WaveShape.SampleRate / 4000, tail = WaveShape.SampleRate / 1000;
        Assert.True(first[..head].Max(MathF.Abs) < 0.05f, $"{clip} starts with a step");
        Assert.True(first[^tail..].Max(MathF.Abs) < 0.05f, $"{clip} ends with a step");
        Assert.True(MathF.Abs(first[0]) < 1e-3f && MathF.Abs(first[^1]) < 1e-3f, $"{clip} starts or ends away from zero");
    }

    [Fact]
    public void TheEffectsStandOverTheMusicAndWithinADozenDecibelsOfEachOther()
    {
        var loudness = SoundCatalog.Effects.ToDictionary(e => e.Key, e => SignalStats.Decibels(SignalStats.Of(e.Value.Make(), 1).LoudestRms));
        Assert.All(loudness, e => Assert.True(e.Value > Loudness.Music, $"{e.Key} at {e.Value:0.0} dB is drowned by the music at {Loudness.Music} dB"));
        Assert.True(loudness.Values.Max() - loudness.Values.Min() <= 12f, "Some effect is far louder than the rest");
    }

    [Fact]
    public void EveryEffectIsListedInTheTable()
    {
        var listed = new HashSet<string>();
        foreach (object[] row in Clips)
        {
            listed.Add((string)row[0]);
        }

        // Fails both ways: for an effect without a row and for a row without an effect.
        Assert.Equal(listed, new HashSet<string>(SoundCatalog.Effects.Keys));
    }

    /// <summary>
    /// Both holds outlast the 0.3 s of attack and decay, so the release starts from the sustain
    /// level.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void TheEnvelopeRisesDecaysToItsSustainAndReleasesToNothing(float held)
    {
        var env = new Envelope(0.1f, 0.2f, 0.5f, 0.3f);
        Assert.Equal(0f, env.At(0f, held));
        Assert.Equal(1f, env.At(0.1f, held), 4);
        // Halfway through the 0.2 s decay from 1 to 0.5, hence 0.75.
        Assert.Equal(0.75f, env.At(0.2f, held), 4);
        Assert.Equal(0.5f, env.At(0.4f, held), 4);
        // Half of the 0.3 s release has passed, so half of the 0.5 sustain is left.
        Assert.Equal(0.25f, env.At(held + 0.15f, held), 4);
        Assert.Equal(0f, env.At(held + 0.3f, held), 4);
        Assert.Equal(held + 0.3f, env.Length(held), 5);
    }
}
