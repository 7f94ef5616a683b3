using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>Registers every scene of the game by its name.</summary>
public static class GameScenes
{
    public static void RegisterAll(World world, GameStartOptions options, string firstScene)
    {
        SceneManager scenes = world.Scenes;
        scenes.Register(StageNames.Boot, (w, _) => BootScene.Build(w, firstScene));
        scenes.Register(StageNames.Menu, (w, _) => MenuPlaceholderScene.Build(w));
        scenes.Register(StageNames.Loading, (w, _) => LoadingScene.Build(w));
        // Until the stages are authored, stage 1 opens the enemy test stage (every path and
        // kind, then the boss), stages 2 … 8 the test range (the fighter, its weapons, supplies
        // and bombs against target drones); the closing stage shows its name.
        scenes.Register(StageNames.Level(1), (w, s) => EnemyTestStage.Build(w, s, 1));
        for (int stage = 2; stage <= 8; stage++)
        {
            int n = stage;
            scenes.Register(StageNames.Level(n), (w, s) => TestRange.Build(w, s, n, options.Debug));
        }

        scenes.Register(StageNames.Level(9), LevelPlaceholderScene.Build);
    }
}
