using System;
using System.Collections.Generic;
using Raylib_cs;
using ZephyrJet.Desktop.Audio.Music;
using ZephyrJet.Desktop.Audio.Synthesis;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Audio;

/// <summary>
/// The audio manager's output on the desktop. Effects are synthesized once at start and loaded as
/// raylib sounds, each with a few aliases so a clip can overlap itself. Music is composed and
/// synthesized as it plays, into one stream refilled each frame; a new clip crossfades from the
/// old one. Unknown clips are logged once and otherwise ignored.
/// </summary>
internal sealed unsafe class RaylibAudioOut : IAudioOut, IDisposable
{
    /// <summary>How many of one effect can sound at once.</summary>
    public const int Overlaps = 4;

    /// <summary>Stereo frames per stream refill: about 46 ms, small enough that a refill is cheap in any frame.</summary>
    public const int StreamFrames = 2048;

    private const float CrossfadeSeconds = 0.35f;

    private readonly Dictionary<string, (Sound[] Voices, int Next)> effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Score> scores = new(StringComparer.Ordinal);
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);
    private readonly float[] mix = new float[StreamFrames * 2];
    private readonly float[] fadeMix = new float[StreamFrames * 2];
    private readonly short[] pcm = new short[StreamFrames * 2];
    private readonly Log log;
    private AudioStream stream;
    private MusicPlayer? playing;
    private MusicPlayer? leaving;
    private float leavingGain;
    private float volume = 1f;
    private float shownVolume;

    public RaylibAudioOut(Log log)
    {
        this.log = log;
        foreach ((string name, Func<float[]> make) in SoundCatalog.Effects)
        {
            effects.Add(name, (Load(make()), 0));
        }

        SetAudioStreamBufferSizeDefault(StreamFrames);
        stream = LoadAudioStream(WaveShape.SampleRate, 16, 2);
        PlayAudioStream(stream);
    }

    public void PlayEffect(string clip, float volume, float pitch, float pan)
    {
        if (!effects.TryGetValue(clip, out var entry))
        {
            WarnOnce(clip);
            return;
        }

        Sound voice = entry.Voices[entry.Next];
        effects[clip] = (entry.Voices, (entry.Next + 1) % entry.Voices.Length);
        SetSoundVolume(voice, volume);
        SetSoundPitch(voice, pitch);
        SetSoundPan(voice, 0.5f + (0.5f * Math.Clamp(pan, -1f, 1f)));
        PlaySound(voice);
    }

    public void PlayMusic(string clip, float volume, bool loop)
    {
        if (!SoundCatalog.Music.TryGetValue(clip, out SongSpec? song))
        {
            WarnOnce(clip);
            return;
        }

        if (!scores.TryGetValue(clip, out Score? score))
        {
            score = Score.Compose(song);
            scores.Add(clip, score);
        }

        leaving = playing;
        leavingGain = shownVolume;
        playing = new MusicPlayer(score);
        this.volume = volume;
        shownVolume = 0f;
    }

    public void SetMusicVolume(float volume) => this.volume = Math.Clamp(volume, 0f, 1f);

    public void StopMusic()
    {
        leaving = playing;
        leavingGain = shownVolume;
        playing = null;
    }

    public void Update()
    {
        while (IsAudioStreamProcessed(stream))
        {
            Fill();
            fixed (short* data = pcm)
            {
                UpdateAudioStream(stream, data, StreamFrames);
            }
        }
    }

    public void Dispose()
    {
        foreach ((Sound[] voices, _) in effects.Values)
        {
            for (int i = voices.Length - 1; i >= 0; i--)
            {
                if (i == 0)
                {
                    UnloadSound(voices[i]);
                }
                else
                {
                    UnloadSoundAlias(voices[i]);
                }
            }
        }

        effects.Clear();
        UnloadAudioStream(stream);
        stream = default;
    }

    /// <summary>Mixes the next block: the playing song easing towards the asked volume, the leaving one fading out.</summary>
    private void Fill()
    {
        float step = StreamFrames / (float)WaveShape.SampleRate / CrossfadeSeconds;
        Array.Clear(mix);
        if (playing != null)
        {
            playing.Render(mix);
            float from = shownVolume;
            shownVolume = MoveTowards(shownVolume, volume, step);
            Ramp(mix, from, shownVolume);
        }

        if (leaving != null)
        {
            leaving.Render(fadeMix);
            float from = leavingGain;
            leavingGain = MathF.Max(0f, leavingGain - step);
            Ramp(fadeMix, from, leavingGain);
            for (int i = 0; i < mix.Length; i++)
            {
                mix[i] += fadeMix[i];
            }

            if (leavingGain <= 0f)
            {
                leaving = null;
            }
        }

        for (int i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)(Math.Clamp(mix[i], -1f, 1f) * short.MaxValue);
        }
    }

    /// <summary>Scales a block by a gain going smoothly from one value to another across it (no clicks).</summary>
    private static void Ramp(float[] block, float from, float to)
    {
        int frames = block.Length / 2;
        for (int f = 0; f < frames; f++)
        {
            float g = from + ((to - from) * f / frames);
            block[f * 2] *= g;
            block[(f * 2) + 1] *= g;
        }
    }

    private static float MoveTowards(float value, float target, float step) =>
        value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);

    /// <summary>A raylib sound of the samples (copied in) and aliases that share them.</summary>
    private static Sound[] Load(float[] samples)
    {
        var pcm16 = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            pcm16[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }

        var voices = new Sound[Overlaps];
        fixed (short* data = pcm16)
        {
            // SampleCount is the frame count; LoadSoundFromWave copies the samples, and this wave over managed memory is never unloaded.
            var wave = new Raylib_cs.Wave { SampleCount = (uint)pcm16.Length, SampleRate = WaveShape.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            voices[0] = LoadSoundFromWave(wave);
        }

        for (int i = 1; i < voices.Length; i++)
        {
            voices[i] = LoadSoundAlias(voices[0]);
        }

        return voices;
    }

    private void WarnOnce(string clip)
    {
        if (warned.Add(clip))
        {
            log.Warning($"Audio: no synthesized sound for the clip \"{clip}\".");
        }
    }
}
