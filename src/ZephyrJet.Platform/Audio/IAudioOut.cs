namespace ZephyrJet.Platform.Audio;

/// <summary>
/// The host's sound output. Clip names are opaque to the game: the backend turns each into
/// sound (the desktop one synthesizes them). Volumes arrive already mixed (master × bus × call).
/// </summary>
public interface IAudioOut
{
    /// <summary>Plays a one-shot effect; pan runs from −1 (left) to 1 (right).</summary>
    void PlayEffect(string clip, float volume, float pitch, float pan);

    /// <summary>Replaces the music with this clip.</summary>
    void PlayMusic(string clip, float volume, bool loop);

    void SetMusicVolume(float volume);

    void StopMusic();

    /// <summary>Called once per frame, for backends that feed streams.</summary>
    void Update();
}
