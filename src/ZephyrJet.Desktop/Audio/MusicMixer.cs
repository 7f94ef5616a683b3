using System;
using ZephyrJet.Art.Audio.Music;
using ZephyrJet.Art.Audio.Synthesis;

namespace ZephyrJet.Desktop.Audio;

/// <summary>
/// The music as the stream hears it: the song playing, easing towards the asked volume, and the
/// songs it replaced fading out under it (a crossfade of <see cref="CrossfadeSeconds"/>). Each
/// block is mixed into 16-bit samples in buffers made once; players are reused from song to song.
/// A song at no volume is not rendered, so a muted or paused song waits where it stands.
/// </summary>
internal sealed class MusicMixer
{
    public const float CrossfadeSeconds = 0.35f;

    /// <summary>The song playing and up to three fading out: a fourth switch within one crossfade cuts the quietest.</summary>
    private const int Slots = 4;

    private readonly MusicPlayer?[] players = new MusicPlayer?[Slots];
    private readonly float[] gains = new float[Slots];
    private readonly bool[] busy = new bool[Slots];
    private readonly float[] mix;
    private readonly float[] block;
    private int current = -1;
    private float volume;

    /// <summary>A mixer for blocks of <paramref name="frames"/> stereo frames.</summary>
    public MusicMixer(int frames)
    {
        mix = new float[frames * 2];
        block = new float[frames * 2];
    }

    /// <summary>The volume the song playing is easing towards, 0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The song playing (not one fading out), or null.</summary>
    public string? Playing => current >= 0 ? players[current]!.Name : null;

    /// <summary>Whether any song still sounds, even one fading out.</summary>
    public bool Sounding
    {
        get
        {
            for (int i = 0; i < Slots; i++)
            {
                if (busy[i])
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Starts a song from its beginning at the given volume, fading in; the one playing fades out.</summary>
    public void Play(Score score, float startVolume)
    {
        int slot = FreeSlot();
        if (players[slot] is MusicPlayer player)
        {
            player.Start(score);
        }
        else
        {
            players[slot] = new MusicPlayer(score);
        }

        busy[slot] = true;
        gains[slot] = 0f;
        current = slot;
        Volume = startVolume;
    }

    /// <summary>Fades the song playing out.</summary>
    public void Stop() => current = -1;

    /// <summary>Mixes the next block into <paramref name="pcm"/> (interleaved stereo, as many frames as the mixer's blocks).</summary>
    public void Fill(Span<short> pcm)
    {
        Array.Clear(mix);
        float step = mix.Length / 2f / WaveShape.SampleRate / CrossfadeSeconds;
        for (int i = 0; i < Slots; i++)
        {
            if (!busy[i])
            {
                continue;
            }

            float target = i == current ? volume : 0f;
            float from = gains[i];
            float to = from < target ? MathF.Min(target, from + step) : MathF.Max(target, from - step);
            gains[i] = to;
            if (from > 0f || to > 0f)
            {
                players[i]!.Render(block);
                Ramp(from, to);
            }

            busy[i] = i == current || to > 0f;
        }

        for (int i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)MathF.Round(Math.Clamp(mix[i], -1f, 1f) * short.MaxValue);
        }
    }

    /// <summary>Adds the block to the mix under a gain going smoothly from one value to another across it (no clicks).</summary>
    private void Ramp(float from, float to)
    {
        int frames = block.Length / 2;
        for (int f = 0; f < frames; f++)
        {
            float g = from + ((to - from) * f / frames);
            mix[f * 2] += block[f * 2] * g;
            mix[(f * 2) + 1] += block[(f * 2) + 1] * g;
        }
    }

    private int FreeSlot()
    {
        int quietest = 0;
        for (int i = 0; i < Slots; i++)
        {
            if (!busy[i])
            {
                return i;
            }

            if (i != current && (quietest == current || gains[i] < gains[quietest]))
            {
                quietest = i;
            }
        }

        return quietest;
    }
}
