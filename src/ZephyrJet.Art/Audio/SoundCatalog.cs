using System;
using System.Collections.Generic;
using ZephyrJet.Art.Audio.Music;
using ZephyrJet.Art.Audio.Synthesis;

namespace ZephyrJet.Art.Audio;

/// <summary>A synthesized effect and how many of it may sound at once.</summary>
internal sealed record EffectSound(Func<float[]> Make, VoiceLimit Limit);

/// <summary>
/// Every clip name the game plays (its sound groups' clips and its music, named once in the game's
/// GameAudio) with the sound the desktop makes for it: synthesized effects and composed songs.
/// Frequent short sounds get a few voices; the long, heavy ones fewer, so they never pile up.
/// The laser is asked for on every frame it fires and the fly-off is one long roar: each holds
/// its one voice to the end rather than restart it many times a second.
/// </summary>
internal static class SoundCatalog
{
    public static IReadOnlyDictionary<string, EffectSound> Effects { get; } = new Dictionary<string, EffectSound>(StringComparer.Ordinal)
    {
        ["button"] = new(EffectRecipes.Button, new VoiceLimit(2)),
        ["jifensound"] = new(EffectRecipes.ScoreTick, new VoiceLimit(3)),
        ["herorun"] = new(EffectRecipes.FlyOff, new VoiceLimit(1, Cuts: false)),
        ["laser"] = new(EffectRecipes.Laser, new VoiceLimit(1, Cuts: false)),
        ["MineTick"] = new(EffectRecipes.MineTick, new VoiceLimit(3)),
        ["shot"] = new(EffectRecipes.Shot, new VoiceLimit(3)),
        ["hit"] = new(EffectRecipes.Hit, new VoiceLimit(4)),
        ["explosion"] = new(EffectRecipes.Explosion, new VoiceLimit(4)),
        ["bigexplosion"] = new(EffectRecipes.BigExplosion, new VoiceLimit(2)),
        ["pickup"] = new(EffectRecipes.Pickup, new VoiceLimit(2)),
        ["bomb"] = new(EffectRecipes.Bomb, new VoiceLimit(2)),
    };

    public static IReadOnlyDictionary<string, SongSpec> Music => Songs.All;
}
