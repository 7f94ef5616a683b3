using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;

namespace ZephyrJet.Game.Content;

/// <summary>
/// The sound groups and buses the game plays and mutes by name. Each group names the clips
/// the audio backend makes (synthesized on the desktop); variations are picked at random.
/// </summary>
public static class GameAudio
{
    /// <summary>The bus the sound switch mutes: every effect but the interface's "button".</summary>
    public const string EffectsBus = "FX";

    /// <summary>The fighter's guns, at the start of each shot.</summary>
    public const string Shot = "shot";

    /// <summary>A bullet's spark on what it hit.</summary>
    public const string Hit = "hit";

    public const string Explosion = "explosion";

    /// <summary>The blast of a middle plane, a ship, the boss or the fighter.</summary>
    public const string BigExplosion = "bigexplosion";

    /// <summary>The fighter takes a supply item.</summary>
    public const string Pickup = "pickup";

    public const string Bomb = "bomb";

    public static readonly string[] EffectGroups =
    {
        "jifensound", "herorun", "laser", "MineTick", Shot, Hit, Explosion, BigExplosion, Pickup, Bomb,
    };

    /// <summary>The menu theme.</summary>
    public const string MenuMusic = "UIBGM";

    /// <summary>The boss theme that a boss switches to.</summary>
    public const string BossMusic = "BossBGM";

    /// <summary>The theme of stage 1 … 9.</summary>
    public static string StageMusic(int stage) => "Stage" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture) + "BGM";

    public static void Register(World world)
    {
        AudioManager audio = world.Audio();
        audio.RegisterPlaylistClips(MenuMusic, BossMusic);
        for (int stage = 1; stage <= 9; stage++)
        {
            audio.RegisterPlaylistClips(StageMusic(stage));
        }

        audio.RegisterGroup("button", "button");
        foreach (string group in EffectGroups)
        {
            audio.RegisterGroup(group, group);
        }

        audio.RegisterBus(EffectsBus, EffectGroups);
    }
}
