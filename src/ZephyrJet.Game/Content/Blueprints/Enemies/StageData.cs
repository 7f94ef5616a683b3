using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// A stage as the designer tunes it, from its file in the campaign ("stage2.json"): its music, the lives it starts
/// with, its map, its sky colour, its waves (boss last) and how gently it opens.
/// </summary>
public sealed record StageData(int Stage, string Music, int Lives, string Map, int Background, IReadOnlyList<WaveData> Waves, StageOpening Opening)
{
    /// <summary>Reads the campaign's stage <paramref name="stage"/> from its file.</summary>
    public static StageData Load(int stage)
    {
        string file = Campaign.Default.Stage(stage).File;
        return Parse(stage, file, ContentFiles.Read(file), EnemyContent.Catalog.Data, MapNames());
    }

    public static StageData Parse(int stage, string file, string json, EnemyContentData enemies, IReadOnlyCollection<string> maps)
    {
        ContentReader root = ContentReader.Parse(file, json);
        string music = ReadMusic(root);
        int lives = ReadLives(root);
        string map = root.OneOf("map", maps);
        int background = ReadBackground(root);
        StageOpening opening = root.Has("opening") ? StageOpening.Read(root.Object("opening")) : StageOpening.None;
        List<WaveData> waves = EnemyWaveData.Read(root, enemies.Paths, enemies.Roster, enemies.Graphs);
        return new StageData(stage, music, lives, map, background, waves, opening);
    }

    /// <summary>The song a stage plays: the menu's, the boss's or one of the stages' own.</summary>
    internal static string ReadMusic(ContentReader root) => root.OneOf("music", MusicClips());

    internal static int ReadLives(ContentReader root) => root.Int("lives", 1, 9);

    /// <summary>The sky behind the map, "#RRGGBB".</summary>
    internal static int ReadBackground(ContentReader root)
    {
        string sky = root.String("background");
        if (!int.TryParse(sky.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int background) || sky.Length != 7 || sky[0] != '#')
        {
            throw root.Fail("background", $"\"{sky}\" is not a colour like \"#1B6F8A\"");
        }

        return background;
    }

    private static List<string> MusicClips()
    {
        var clips = new List<string> { GameAudio.MenuMusic, GameAudio.BossMusic };
        for (int s = 1; s <= 9; s++)
        {
            clips.Add(GameAudio.StageMusic(s));
        }

        return clips;
    }

    internal static IReadOnlyCollection<string> MapNames() => ZephyrJet.Game.Content.Blueprints.Map.MapContent.Catalog.Data.StageNames;
}
