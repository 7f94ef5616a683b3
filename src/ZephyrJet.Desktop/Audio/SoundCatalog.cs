using System;
using System.Collections.Generic;
using ZephyrJet.Desktop.Audio.Music;
using ZephyrJet.Desktop.Audio.Synthesis;

namespace ZephyrJet.Desktop.Audio;

/// <summary>
/// Every clip name the game plays (its sound groups' clips and its music, named once in the game's
/// GameAudio) with the sound the desktop makes for it: synthesized effects and composed songs.
/// </summary>
internal static class SoundCatalog
{
    public static IReadOnlyDictionary<string, Func<float[]>> Effects { get; } = new Dictionary<string, Func<float[]>>(StringComparer.Ordinal)
    {
        ["button"] = EffectRecipes.Button,
        ["jifensound"] = EffectRecipes.ScoreTick,
        ["herorun"] = EffectRecipes.FlyOff,
        ["laser"] = EffectRecipes.Laser,
        ["MineTick"] = EffectRecipes.MineTick,
        ["shot"] = EffectRecipes.Shot,
        ["hit"] = EffectRecipes.Hit,
        ["explosion"] = EffectRecipes.Explosion,
        ["bigexplosion"] = EffectRecipes.BigExplosion,
        ["pickup"] = EffectRecipes.Pickup,
        ["bomb"] = EffectRecipes.Bomb,
    };

    public static IReadOnlyDictionary<string, SongSpec> Music => Songs.All;
}
