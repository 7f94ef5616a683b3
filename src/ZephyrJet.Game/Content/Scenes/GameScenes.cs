/*
 * Gives the world's scene manager a name and a builder lambda for each scene. The lambdas carry
 * the first scene's name, the debug option or a stage number, and build into the world they are
 * handed.
 */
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
        foreach (CampaignStage stage in Campaign.Default.Stages)
        {
            int n = stage.Stage;
            scenes.Register(StageNames.Level(n), (w, s) => StageScene.BuildOrRefuse(w, s, n, options.Debug));
        }

        scenes.Register(StageNames.Level(StageNames.ClosingStage), (w, s) => ClosingScene.BuildOrRefuse(w, s, options.Debug));
        // The test stage has a name only in a debug run; it is built as stage 1.
        if (options.Debug)
        {
            scenes.Register(StageNames.TestStage, (w, s) => EnemyTestStage.Build(w, s, 1));
        }
    }
}
