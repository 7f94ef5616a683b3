using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;

namespace ZephyrJet.Game;

/// <summary>
/// Plays a sound group each time its object comes into play: explosions, sparks and blasts carry
/// their own sound, so wherever the game spawns one, it is heard. Pools build their clones
/// switched off, so a clone made in advance stays quiet until it is spawned.
/// </summary>
public sealed class SoundOnSpawn : Component
{
    /// <summary>The sound group to play.</summary>
    public string group = string.Empty;

    public float volume = 1f;

    protected override void OnEnable() => World.Audio().PlaySound(group, volume);
}
