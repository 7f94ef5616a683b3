using System;
using System.Collections.Generic;
using Raylib_cs;
using ZephyrJet.Art.Audio;
using ZephyrJet.Art.Audio.Music;
using ZephyrJet.Art.Audio.Synthesis;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Audio;

/// <summary>
/// The audio manager's output on the desktop. Effects are synthesized once at start and loaded as
/// raylib sounds, each with aliases so a clip can overlap itself (<see cref="EffectVoices"/> picks
/// the voice). The songs are composed at start too and synthesized as they play, into one stream
/// that <see cref="Update"/> refills (at most its two halves a frame, so a stream that stops
/// asking can never hold the game up). Unknown clips are logged once and otherwise ignored; a
/// device that stops taking sound is logged once and the game plays on silently.
/// </summary>
internal sealed unsafe class RaylibAudioOut : IAudioOut, IVoiceBank, IDisposable
{
    /// <summary>Stereo frames per stream refill: about 93 ms, so the stream rides out a slow frame or a short hitch.</summary>
    public const int StreamFrames = 4096;

    private readonly Dictionary<string, int> clipIndex = new(StringComparer.Ordinal);
    private readonly Sound[][] sounds;
    private readonly EffectVoices voices;
    private readonly Dictionary<string, Score> scores = new(StringComparer.Ordinal);
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);
    private readonly MusicMixer music = new(StreamFrames);
    private readonly short[] pcm = new short[StreamFrames * 2];
    private readonly Log log;
    private readonly StallWatch stall = new();
    private AudioStream stream;

    public RaylibAudioOut(Log log)
    {
        this.log = log;
        sounds = new Sound[SoundCatalog.Effects.Count][];
        var limits = new VoiceLimit[sounds.Length];
        foreach ((string name, EffectSound effect) in SoundCatalog.Effects)
        {
            int index = clipIndex.Count;
            clipIndex.Add(name, index);
            sounds[index] = Load(effect.Make(), effect.Limit.Voices);
            limits[index] = effect.Limit;
        }

        voices = new EffectVoices(this, limits);
        foreach ((string name, SongSpec song) in SoundCatalog.Music)
        {
            scores.Add(name, Score.Compose(song));
        }

        SetAudioStreamBufferSizeDefault(StreamFrames);
        stream = LoadAudioStream(WaveShape.SampleRate, 16, 2);
        if (IsAudioStreamValid(stream))
        {
            PlayAudioStream(stream);
        }
        else
        {
            log.Warning("Audio: could not open the music stream; effects only.");
        }
    }

    public void PlayEffect(string clip, float volume, float pitch, float pan)
    {
        if (clipIndex.TryGetValue(clip, out int index))
        {
            voices.Play(index, volume, pitch, pan);
        }
        else
        {
            WarnOnce(clip);
        }
    }

    public void PlayMusic(string clip, float volume, bool loop)
    {
        if (scores.TryGetValue(clip, out Score? score))
        {
            music.Play(score, volume);
        }
        else
        {
            WarnOnce(clip);
        }
    }

    public void SetMusicVolume(float volume) => music.Volume = volume;

    public void StopMusic() => music.Stop();

    public void Update()
    {
        voices.NextFrame();
        bool refilled = false;
        for (int half = 0; half < 2 && IsAudioStreamProcessed(stream); half++)
        {
            music.Fill(pcm);
            fixed (short* data = pcm)
            {
                UpdateAudioStream(stream, data, StreamFrames);
            }

            refilled = true;
        }

        if (stall.Stalled(refilled, music.Sounding))
        {
            log.Warning("Audio: the device stopped taking sound; playing on silently.");
        }
    }

    bool IVoiceBank.IsPlaying(int clip, int voice) => IsSoundPlaying(sounds[clip][voice]);

    void IVoiceBank.Start(int clip, int voice, float volume, float pitch, float pan)
    {
        Sound sound = sounds[clip][voice];
        SetSoundVolume(sound, volume);
        SetSoundPitch(sound, Math.Clamp(pitch, 0.25f, 4f));

        // raylib's pan runs from 1 (left) through 0.5 (centre) to 0 (right).
        SetSoundPan(sound, 0.5f - (0.5f * Math.Clamp(pan, -1f, 1f)));
        PlaySound(sound);
    }

    void IVoiceBank.SetVolume(int clip, int voice, float volume) => SetSoundVolume(sounds[clip][voice], volume);

    public void Dispose()
    {
        foreach (Sound[] voiceSet in sounds)
        {
            for (int i = voiceSet.Length - 1; i >= 0; i--)
            {
                if (i == 0)
                {
                    UnloadSound(voiceSet[i]);
                }
                else
                {
                    UnloadSoundAlias(voiceSet[i]);
                }
            }
        }

        UnloadAudioStream(stream);
        stream = default;
    }

    /// <summary>A raylib sound of the samples (copied in) and aliases that share them.</summary>
    private static Sound[] Load(float[] samples, int count)
    {
        var pcm16 = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            pcm16[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }

        var loaded = new Sound[count];
        fixed (short* data = pcm16)
        {
            // SampleCount is the frame count; LoadSoundFromWave copies the samples, and this wave over managed memory is never unloaded.
            var wave = new Raylib_cs.Wave { SampleCount = (uint)pcm16.Length, SampleRate = WaveShape.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            loaded[0] = LoadSoundFromWave(wave);
        }

        for (int i = 1; i < loaded.Length; i++)
        {
            loaded[i] = LoadSoundAlias(loaded[0]);
        }

        return loaded;
    }

    private void WarnOnce(string clip)
    {
        if (warned.Add(clip))
        {
            log.Warning($"Audio: no synthesized sound for the clip \"{clip}\".");
        }
    }
}
