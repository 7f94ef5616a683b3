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
        for (int stage = 1; stage <= 9; stage++)
        {
            scenes.Register(StageNames.Level(stage), LevelPlaceholderScene.Build);
        }
    }
}
