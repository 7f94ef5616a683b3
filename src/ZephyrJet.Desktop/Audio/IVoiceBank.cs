namespace ZephyrJet.Desktop.Audio;

/// <summary>The loaded effect voices that <see cref="EffectVoices"/> hands out: a few per clip, each playable on its own.</summary>
internal interface IVoiceBank
{
    bool IsPlaying(int clip, int voice);

    /// <summary>Starts the voice from the beginning (cutting it if it still sounds); pan runs from −1 (left) to 1 (right).</summary>
    void Start(int clip, int voice, float volume, float pitch, float pan);

    void SetVolume(int clip, int voice, float volume);
}
