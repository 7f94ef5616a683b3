using System.Collections.Generic;

namespace ZephyrJet.Platform.Audio;

/// <summary>
/// A silent output that keeps every sound call in order, so tests of the game can check what
/// was played. The per-frame <see cref="Update"/> is only counted, not listed.
/// </summary>
public sealed class RecordingAudioOut : IAudioOut
{
    private readonly List<AudioCall> calls = new();

    public IReadOnlyList<AudioCall> Calls => calls;

    public int UpdateCount { get; private set; }

    public void Clear() => calls.Clear();

    public void PlayEffect(string clip, float volume, float pitch, float pan) => calls.Add(AudioCall.Effect(clip, volume, pitch, pan));

    public void PlayMusic(string clip, float volume, bool loop) => calls.Add(new AudioCall(AudioCallKind.PlayMusic, clip, volume, Loop: loop));

    public void SetMusicVolume(float volume) => calls.Add(AudioCall.MusicVolume(volume));

    public void StopMusic() => calls.Add(AudioCall.Stop());

    public void Update() => UpdateCount++;
}
