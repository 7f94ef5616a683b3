using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content.Blueprints.Bombs;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Game.UI.Hud;
using ZephyrJet.Game.UI.Results;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>What every stage scene stands on.</summary>
public sealed record StageParts(Camera Camera, GameUIController Interface, GameController Controller);

/// <summary>
/// The parts every stage shares: the game variables, the layer matrix, the main camera with its
/// fit, follow and shake, the interface with its result panels, the level controller on the
/// "GameController" object with the fighter and the bombs, the run's recorder, and the
/// fighter's, bombs' and supplies' pools.
/// </summary>
public static class StageScaffold
{
    public static StageParts Build(World world, int stage, string music, int lives, Color background, bool debug)
    {
        _ = stage;
        GameVariables variables = world.Variables();
        variables.Get(GameController.ScoreVariable).Value = 0;
        variables.Get(GameController.LivesVariable).Value = lives;
        variables.Get(GameController.SupplyCountVariable).Value = 0;
        Layers.Configure(world.Physics());

        Camera camera = SceneKit.MainCamera(world, background);
        FighterCamera.Attach(camera);
        camera.gameObject.AddComponent<CameraShaker>();

        GameUIController guc = GameHud.Build(world, music, debug);
        ResultPanels.Build(guc);
        var controller = new GameObject(world, Tags.GameController) { tag = Tags.GameController };
        GameController gc = controller.AddComponent<GameController>();
        gc.playerblueprint = FighterContent.PlayerBlueprint;
        gc.Boom1 = BombContent.Boom1;
        gc.Boom2 = BombContent.Boom2;

        new GameObject(world, nameof(RunRecorder)).AddComponent<RunRecorder>();
        FighterContent.Register(world);
        BombContent.Register(world);
        SupplyContent.Register(world);
        return new StageParts(camera, guc, gc);
    }
}
