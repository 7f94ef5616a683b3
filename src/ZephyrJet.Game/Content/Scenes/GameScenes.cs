using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>Registers every scene of the game by its name.</summary>
public static class GameScenes
{
    public static void RegisterAll(World world, GameStartOptions options, string firstScene)
    {
        SceneManager scenes = world.Scenes;
        scenes.Register(StageNames.Boot, (w, _) => BootScene.Build(w, firstScene, options.Debug));
        scenes.Register(StageNames.Menu, (w, _) => MenuScene.Build(w, options.Debug));
        scenes.Register(StageNames.Loading, (w, _) => LoadingScene.Build(w));
        // Stage 1 is authored; until the others are, stages 2 … 8 open the enemy test stage
        // (every path and kind of the roster, then the boss) and the closing stage shows its name.
        scenes.Register(StageNames.Level(1), (w, s) => StageScene.Build(w, s, 1, options.Debug));
        for (int stage = 2; stage <= 8; stage++)
        {
            int n = stage;
            scenes.Register(StageNames.Level(n), (w, s) => EnemyTestStage.Build(w, s, n));
        }

        scenes.Register(StageNames.Level(9), LevelPlaceholderScene.Build);
    }
}
