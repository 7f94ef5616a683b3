/*
 * Describes calls to a sound output as values that compare by content, so a recorded call equals
 * one built here from the same arguments.
 */
namespace ZephyrJet.Platform.Audio;

public enum AudioCallKind
{
    PlayEffect = 0,
    PlayMusic = 1,
    SetMusicVolume = 2,
    StopMusic = 3,
}

/// <summary>One call that reached the sound output, with its arguments (unused ones are default).</summary>
public readonly record struct AudioCall(AudioCallKind Kind, string? Clip = null, float Volume = 0f, float Pitch = 0f, float Pan = 0f, bool Loop = false)
{
    public static AudioCall Effect(string clip, float volume, float pitch, float pan = 0f) => new(AudioCallKind.PlayEffect, clip, volume, pitch, pan);

    /// <summary>
    /// Loop is fixed to true, as the playlist sends it; RecordingAudioOut uses the constructor to
    /// keep the flag it received.
    /// </summary>
    public static AudioCall Music(string clip, float volume) => new(AudioCallKind.PlayMusic, clip, volume, Loop: true);

    public static AudioCall MusicVolume(float volume) => new(AudioCallKind.SetMusicVolume, Volume: volume);

    public static AudioCall Stop() => new(AudioCallKind.StopMusic);
}
