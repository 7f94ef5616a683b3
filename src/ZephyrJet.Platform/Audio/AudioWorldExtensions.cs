/*
 * Shortens the lookup of a world's audio manager to one call.
 */
namespace ZephyrJet.Platform.Audio;

public static class AudioWorldExtensions
{
    /// <summary>The world's audio manager.</summary>
    public static AudioManager Audio(this World world) => world.GetSystem<AudioManager>();
}
