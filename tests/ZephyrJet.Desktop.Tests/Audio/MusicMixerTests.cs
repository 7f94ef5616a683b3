/*
 * Checks the music mixer by its output: Play picks a Score and a volume, and each Fill writes the
 * next block of interleaved stereo 16-bit samples. Run drives Fill block by block and returns the
 * samples as floats, which the tests judge by peak, RMS level and sample-to-sample step. A mixer
 * carries its state between calls, so successive Run calls on the same one continue the same
 * music.
 */
using System;
using ZephyrJet.Art.Audio;
using ZephyrJet.Art.Audio.Music;
using ZephyrJet.Art.Audio.Synthesis;
using ZephyrJet.Desktop.Audio;
using ZephyrJet.Game.Content;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Audio;

public class MusicMixerTests
{
    private const int Frames = 2048;

    private static Score Song(string name) => Score.Compose(SoundCatalog.Music[name]);

    /// <summary>Fills blocks for about <paramref name="seconds"/> and returns them joined, as floats.</summary>
    private static float[] Run(MusicMixer mixer, double seconds)
    {
        // Rounds up to whole blocks, so the result may last longer than asked, by less than one
        // block.
        int blocks = (int)Math.Ceiling(seconds * WaveShape.SampleRate / Frames);
        var pcm = new short[Frames * 2];
        var all = new float[blocks * pcm.Length];
        for (int b = 0; b < blocks; b++)
        {
            mixer.Fill(pcm);
            for (int i = 0; i < pcm.Length; i++)
            {
                // Dividing by 32767 maps the highest sample to exactly 1, while -32768 would come
                // out just beyond -1. A peak limit of 1 therefore also rules out that lowest
                // value.
                all[(b * pcm.Length) + i] = pcm[i] / (float)short.MaxValue;
            }
        }

        return all;
    }

    private static float LargestStep(float[] samples)
    {
        // Left and right samples alternate, so the previous sample of the same channel lies two
        // places back. Comparing neighbours would measure the difference between the channels
        // instead.
        float largest = 0f;
        for (int i = 2; i < samples.Length; i++)
        {
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 2]));
        }

        return largest;
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    [Fact]
    public void NothingPlayingIsSilence()
    {
        Assert.All(Run(new MusicMixer(Frames), 0.2), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void ASongFadesInOverTheCrossfadeAndThenPlaysAtItsVolume()
    {
        var full = new MusicMixer(Frames);
        var quarter = new MusicMixer(Frames);
        full.Play(Song(GameAudio.StageMusic(1)), 1f);
        quarter.Play(Song(GameAudio.StageMusic(1)), 0.25f);
        float[] loud = Run(full, MusicMixer.CrossfadeSeconds + 2.0);
        float[] soft = Run(quarter, MusicMixer.CrossfadeSeconds + 2.0);
        Assert.True(Peak(loud.AsSpan(0, 64)) < 0.01f, "The song starts at full volume");

        // Counts floats, not frames: the crossfade times two channels, plus one more block as a
        // margin. Only the settled part after it is compared.
        int settled = (int)(MusicMixer.CrossfadeSeconds * WaveShape.SampleRate * 2) + (Frames * 2);
        // Both mixers play the same song over the same time, so the music cancels out of the ratio
        // and only the volume, 0.25 to 1, is left.
        double ratio = Rms(soft.AsSpan(settled)) / Rms(loud.AsSpan(settled));
        Assert.Equal(0.25, ratio, 2);
    }

    private static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples)
        {
            sum += s * s;
        }

        return Math.Sqrt(sum / samples.Length);
    }

    [Fact]
    public void SwitchingSongsCrossfadesWithoutAJumpAndStoppingFadesToSilence()
    {
        var mixer = new MusicMixer(Frames);
        mixer.Play(Song(GameAudio.StageMusic(1)), 1f);
        float[] before = Run(mixer, 1.0);
        mixer.Play(Song(GameAudio.BossMusic), 1f);
        float[] across = Run(mixer, 1.0);
        Assert.Equal(GameAudio.BossMusic, mixer.Playing);
        // The music has steps of its own, so the limit is 1.5 times the largest one heard before
        // the switch. The floor of 0.05 keeps the limit at 0.075 or more when the opening second
        // is quiet.
        Assert.True(LargestStep(across) <= Math.Max(LargestStep(before), 0.05f) * 1.5f, "The switch jumps");

        // Four switches inside one crossfade: still a smooth, bounded mix.
        foreach (string name in new[] { GameAudio.MenuMusic, GameAudio.StageMusic(2), GameAudio.StageMusic(3), GameAudio.BossMusic })
        {
            mixer.Play(Song(name), 1f);
            Assert.True(Peak(Run(mixer, 0.05)) <= 1f);
        }

        mixer.Stop();
        // Stop fades out rather than cutting, so the whole crossfade has to be rendered before
        // Sounding may be false and the output zero.
        Run(mixer, MusicMixer.CrossfadeSeconds + 0.1);
        Assert.False(mixer.Sounding);
        Assert.All(Run(mixer, 0.1), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void AtNoVolumeTheSongWaitsAndComesBackWhereItStood()
    {
        Score menu = Song(GameAudio.MenuMusic);
        var paused = new MusicMixer(Frames);
        var straight = new MusicMixer(Frames);
        paused.Play(menu, 0f);
        straight.Play(menu, 0f);
        // Only the paused mixer is run here. Had the song moved on at volume 0, it would be two
        // seconds ahead of the other and the exact comparison below would fail.
        Assert.All(Run(paused, 2.0), s => Assert.Equal(0f, s));

        paused.Volume = 1f;
        straight.Volume = 1f;
        Assert.Equal(Run(straight, 1.0), Run(paused, 1.0));
    }

    [Fact]
    public void MixingAndSwitchingSongsMakesNoGarbage()
    {
        var mixer = new MusicMixer(Frames);
        var pcm = new short[Frames * 2];
        Score[] songs = [Song(GameAudio.MenuMusic), Song(GameAudio.StageMusic(1)), Song(GameAudio.StageMusic(2)), Song(GameAudio.BossMusic)];
        // Plays and fills each song once before measuring, so that work done only on first use is
        // not counted.
        foreach (Score song in songs)
        {
            mixer.Play(song, 1f);
            mixer.Fill(pcm);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 40; i++)
        {
            if (i % 10 == 0)
            {
                mixer.Play(songs[i / 10], 0.5f + (i / 100f));
            }

            // Replaces the volume just given to Play. The first pass sets 0, so the measured
            // stretch covers a silent mixer as well as rising volumes and four switches.
            mixer.Volume = i / 40f;
            mixer.Fill(pcm);
        }

        mixer.Stop();
        mixer.Fill(pcm);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
