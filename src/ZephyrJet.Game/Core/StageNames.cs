using System;

namespace ZephyrJet.Game;

/// <summary>Scene names and the stage number they carry ("level3" → 3, read from character index 5).</summary>
public static class StageNames
{
    public const string Boot = "boot";
    public const string Menu = "startScene";
    public const string Loading = "AsyncLoadScenes";
    public const string LevelPrefix = "level";

    /// <summary>The last stage with enemies; the closing flight comes after it.</summary>
    public const int LastBattleStage = 8;

    /// <summary>The closing flight at dawn, with the credits.</summary>
    public const int ClosingStage = 9;

    /// <summary>The enemy test range (every kind of the roster on its paths), opened only with the debug tools.</summary>
    public const string TestStage = "testStage";

    public static string Level(int stage) => LevelPrefix + stage.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The integer from character index 5 on, or 0 when the text there is not a number.</summary>
    public static int StageNumber(string sceneName) =>
        sceneName.Length > 5 && int.TryParse(sceneName.AsSpan(5), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>The stage number of the active scene.</summary>
    public static int ActiveStage(Platform.World world) => StageNumber(world.Scenes.ActiveScene.name);
}
