using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content.Blueprints;
using ZephyrJet.Game.Content.Blueprints.Bombs;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Game.Content.Interface;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>What every stage scene stands on.</summary>
public sealed record StageParts(Camera Camera, GameUIController Interface, GameController Controller);

/// <summary>
/// The parts every stage shares: the game variables, the layer matrix and sorting layers, the main
/// camera with its fit, follow, shake and heat haze, the interface with its result panels, the
/// level controller on the "GameController" object with the fighter and the bombs, the run's
/// recorder, and the fighter's, bombs' and supplies' pools.
/// </summary>
public static class StageScaffold
{
    /// <summary>Height in pixels of the heat picture; the haze is soft, so a small picture does.</summary>
    public const int HeatPictureHeight = 256;

    /// <summary>The heat picture is cleared to this: red and green at the half push nothing, alpha 0 bends nothing.</summary>
    public static readonly Color NoHeat = new(0.5f, 0.5f, 0.5f, 0f);

    public static StageParts Build(World world, int stage, string music, int lives, Color background, bool debug)
    {
        _ = stage;
        GameVariables variables = world.Variables();
        variables.Get(GameController.ScoreVariable).Value = 0;
        variables.Get(GameController.LivesVariable).Value = lives;
        variables.Get(GameController.SupplyCountVariable).Value = 0;
        Layers.Configure(world.Physics());
        world.Graphics().SetSortingLayers(Graphics.DefaultSortingLayer, EffectLooks.EffectsSortingLayer);

        Camera camera = SceneKit.MainCamera(world, background);
        FighterCamera.Attach(camera);
        camera.gameObject.AddComponent<CameraShaker>();
        HeatHaze(camera);

        GameUIController guc = GameHud.Build(world, music, lives, debug);
        ResultPanels.Build(guc);
        var controller = new GameObject(world, Tags.GameController) { tag = Tags.GameController };
        GameController gc = controller.AddComponent<GameController>();
        gc.playerblueprint = FighterContent.PlayerBlueprint;
        gc.Boom1 = BombContent.Boom1;
        gc.Boom2 = BombContent.Boom2;
        SupplyContent.GiveDropPlans(gc);

        new GameObject(world, nameof(RunRecorder)).AddComponent<RunRecorder>();
        FighterContent.Register(world);
        BombContent.Register(world);
        SupplyContent.Register(world);
        EnemyEffects.RegisterDebris(world);
        return new StageParts(camera, guc, gc);
    }

    /// <summary>
    /// The heat haze: an "EffectCamera" riding on the main camera (so it shakes with it) that sees
    /// only the heat patches and paints them into the heat picture, and the main camera's pass that
    /// bends its picture by it. The main camera leaves the patches out.
    /// </summary>
    private static void HeatHaze(Camera main)
    {
        int heat = Layers.Mask(EffectLooks.HeatLayer);
        main.cullingMask &= ~heat;
        var go = new GameObject(main.World, DistortionObject.EffectCameraName);
        go.transform.SetParent(main.transform, false);
        Camera effect = go.AddComponent<Camera>();
        effect.cullingMask = heat;
        effect.backgroundColor = NoHeat;
        SpaceDistortion pass = main.gameObject.AddComponent<SpaceDistortion>();
        pass.effectCamera = effect;
        pass.screenMat = new Material("heat_screen");
        pass.renderTextureHeight = HeatPictureHeight;
    }
}
