namespace ZephyrJet.Platform.Audio;

/// <summary>Silence: the output when there is no audio device or the player asked for none.</summary>
public sealed class NullAudioOut : IAudioOut
{
    public void PlayEffect(string clip, float volume, float pitch, float pan)
    {
    }

    public void PlayMusic(string clip, float volume, bool loop)
    {
    }

    public void SetMusicVolume(float volume)
    {
    }

    public void StopMusic()
    {
    }

    public void Update()
    {
    }
}
