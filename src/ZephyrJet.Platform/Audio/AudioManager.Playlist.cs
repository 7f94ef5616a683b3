using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Audio;

/// <summary>The music playlist: one looping clip at a time, a fade volume and the music volume.</summary>
public sealed partial class AudioManager
{
    private readonly HashSet<string> playlistClips = new(StringComparer.Ordinal);
    private readonly HashSet<string> warnedClips = new(StringComparer.Ordinal);
    private float musicVolume = 1f;
    private float sentMusicVolume = -1f;
    private float fadeFrom;
    private float fadeTo;
    private float fadeSeconds;
    private float fadeElapsed;
    private bool fading;

    /// <summary>The music clip playing now, or null when the playlist is stopped.</summary>
    public string? CurrentClip { get; private set; }

    /// <summary>The playlist's own volume, the one that fades (0..1).</summary>
    public float PlaylistVolume { get; private set; } = 1f;

    /// <summary>Scales the music, 0..1 (the player's setting; the fade is separate).</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = Mathf.Clamp01(value);
            PushMusicVolume();
        }
    }

    /// <summary>Names the music clips the playlist may play.</summary>
    public void RegisterPlaylistClips(params string[] clipNames)
    {
        foreach (string clip in clipNames)
        {
            ArgumentException.ThrowIfNullOrEmpty(clip, nameof(clipNames));
            playlistClips.Add(clip);
        }
    }

    /// <summary>
    /// Switches the music to this clip, looping. Asking for the clip that already plays keeps it
    /// playing from where it is (the menu asks again for the music the boot scene started).
    /// </summary>
    public void StartPlaylistClip(string clip)
    {
        if (string.IsNullOrEmpty(clip) || !playlistClips.Contains(clip))
        {
            if (warnedClips.Add(clip ?? string.Empty))
            {
                world.Log.Warning($"Audio: unknown playlist clip \"{clip}\".");
            }

            return;
        }

        if (clip == CurrentClip)
        {
            return;
        }

        CurrentClip = clip;
        SendMusic(clip);
    }

    /// <summary>Stops the music; the fade volume is kept for the next clip.</summary>
    public void StopPlaylist()
    {
        if (CurrentClip == null)
        {
            return;
        }

        CurrentClip = null;
        output.StopMusic();
    }

    /// <summary>
    /// Fades the playlist volume from where it is to <paramref name="volume"/> over real seconds,
    /// so a fade started by the pause runs at time scale 0. A new fade replaces a running one.
    /// </summary>
    public void FadeAllPlaylistsToVolume(float volume, float seconds)
    {
        float target = Mathf.Clamp01(volume);
        if (seconds <= 0f)
        {
            fading = false;
            SetPlaylistVolume(target);
            return;
        }

        fadeFrom = PlaylistVolume;
        fadeTo = target;
        fadeSeconds = seconds;
        fadeElapsed = 0f;
        fading = true;
    }

    private float MusicLevel => Mathf.Clamp01(masterVolume * musicVolume * PlaylistVolume);

    private void AdvanceFade(float realSeconds)
    {
        if (!fading)
        {
            return;
        }

        fadeElapsed += realSeconds;
        float t = fadeElapsed >= fadeSeconds ? 1f : fadeElapsed / fadeSeconds;
        fading = t < 1f;
        SetPlaylistVolume(fading ? Mathf.Lerp(fadeFrom, fadeTo, t) : fadeTo);
    }

    private void SetPlaylistVolume(float volume)
    {
        PlaylistVolume = volume;
        PushMusicVolume();
    }

    private void SendMusic(string clip)
    {
        sentMusicVolume = MusicLevel;
        output.PlayMusic(clip, sentMusicVolume, true);
    }

    private void PushMusicVolume()
    {
        float level = MusicLevel;
        if (CurrentClip != null && level != sentMusicVolume)
        {
            sentMusicVolume = level;
            output.SetMusicVolume(level);
        }
    }
}
