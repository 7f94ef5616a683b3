using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Game.Content.Interface;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Tests.Flow;

/// <summary>
/// A headless stage: the level controller, the interface with its result panels, the map
/// scroller, the outcome listener, a wave spawner and a spawned fighter, over an in-memory
/// store, a recording games service, a recording app bridge and a scripted rewarded video.
/// The menu, the loading scene and the closing stage are empty scenes, so leaving can be seen.
/// </summary>
internal sealed class StageRig : IDisposable
{
    public const float FighterSpeed = 4f;

    private static readonly Blueprint Fighter = new("Fighter", BuildFighter);

    private readonly int lives;
    private readonly List<Wave> waves;

    /// <param name="stage">The stage scene, "level" + stage.</param>
    /// <param name="chosen">The stage text the menu stored; the stage itself when null.</param>
    public StageRig(int stage = 3, int lives = 3, bool signedIn = true, string? chosen = null, bool withAds = false, params Wave[] waves)
    {
        this.lives = lives;
        this.waves = waves.Length > 0 ? new List<Wave>(waves) : new List<Wave> { new() { StartDelay = 10000f } };
        Tw = new TestWorld();
        World.Prefs().Store = Store;
        Service = new RecordingGamesService { IsSignedIn = signedIn };
        World.GamesService().Client = Service;
        World.AppBridge().Bridge = Bridge;
        World.Advertising().Video = Video;
        World.Audio().Output = Audio;
        GameAudio.Register(World);
        Data = GameDataManager.Instance!;
        Data.setCurrentLevel(chosen ?? stage.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (string other in new[] { StageNames.Menu, StageNames.Loading, StageNames.Level(9) })
        {
            if (other != StageNames.Level(stage))
            {
                World.Scenes.Register(other, static (_, _) => { });
            }
        }

        if (withAds)
        {
            World.Advertising().UseHouseAds(new HouseAdOptions { LoadSeconds = 0f, InterstitialSeconds = 2f });
            Ads = MobileAdsManager.Create(World);
        }

        Tw.LoadScene(StageNames.Level(stage), Build);

        // The level controller spawns the fighter on its first frame; the fighter registers on its own.
        Tw.Step(2);
    }

    /// <summary>Seconds into the stage at which a rig made with <see cref="WinAt"/> is won: after the fighter went active.</summary>
    public const float WinSeconds = 2.5f;

    public TestWorld Tw { get; }

    public World World => Tw.World;

    public MemoryIntStore Store { get; } = new();

    public RecordingGamesService Service { get; }

    public RecordingAppBridge Bridge { get; } = new();

    public ScriptedVideo Video { get; } = new();

    public RecordingAudioOut Audio { get; } = new();

    public GameDataManager Data { get; }

    public MobileAdsManager? Ads { get; }

    public GameController Controller { get; private set; } = null!;

    public GameUIController Ui { get; private set; } = null!;

    public LevelWaveListener Outcome { get; private set; } = null!;

    public MapScroller Map { get; private set; } = null!;

    public SatelliteFall Hazards { get; private set; } = null!;

    /// <summary>The fighter's root as the store knows it.</summary>
    public GameObject Ship => Data.getPlayerInstance() ?? throw new InvalidOperationException("no fighter was spawned");

    public string ActiveScene => World.Scenes.ActiveScene.name;

    /// <summary>One empty wave that completes, and so wins the stage, <see cref="WinSeconds"/> in.</summary>
    public static Wave WinAt => new() { StartDelay = WinSeconds };

    public GameVariable Variable(string name) => World.Variables().Get(name);

    public void Step(int frames = 1) => Tw.Step(frames);

    public void StepSeconds(float seconds) => Tw.StepSeconds(seconds);

    /// <summary>Steps until the condition holds; fails after <paramref name="limitSeconds"/>.</summary>
    public float StepUntil(Func<bool> condition, float limitSeconds = 60f)
    {
        float start = World.Time.unscaledTime;
        while (!condition())
        {
            if (World.Time.unscaledTime - start > limitSeconds)
            {
                throw new Xunit.Sdk.XunitException($"condition not met within {limitSeconds} s");
            }

            Tw.Step();
        }

        return World.Time.unscaledTime - start;
    }

    /// <summary>Clicks the interface at a design point (origin top left).</summary>
    public void Click(Vec2 design)
    {
        Tw.PressMouse(UICoordinates.UIToScreen(World.Screen, design));
        Tw.Step();
        Tw.ReleaseMouse();
        Tw.Step();
    }

    /// <summary>Clicks the button on the named object wherever the layout put it.</summary>
    public void Click(string objectName)
    {
        GameObject button = World.Find(objectName) ?? throw new InvalidOperationException(objectName + " is not shown");
        Vec3 p = button.transform.position;
        Click(new Vec2(p.x, p.y));
    }

    public void Dispose() => Tw.Dispose();

    private static GameObject BuildFighter(World world)
    {
        var root = new GameObject(world, "Fighter") { tag = Tags.PlayerParent };
        root.AddComponent<Rigidbody>();
        root.AddComponent<PlayerController>().speed = FighterSpeed;
        var body = new GameObject(world, "Body") { tag = Tags.Player };
        body.transform.SetParent(root.transform, false);
        body.AddComponent<Damageable>().HitPoints = 1;
        body.AddComponent<PlayerBulletController>();
        body.AddComponent<PlayerKillableListener>().PlayerBlueprint = Fighter;
        return root;
    }

    private void Build(World world, Scene scene)
    {
        world.Variables().Get(GameController.LivesVariable).Value = lives;
        var level = new GameObject(world, "GameController") { tag = Tags.GameController };
        Controller = level.AddComponent<GameController>();
        Controller.playerblueprint = Fighter;
        SupplyContent.GiveDropPlans(Controller);
        Ui = GameHud.Build(world, GameAudio.StageMusic(1), lives, debug: false);
        ResultPanels.Build(Ui);
        Map = new GameObject(world, "Map").AddComponent<MapScroller>();
        var hazards = new GameObject(world, "Hazards");
        Hazards = hazards.AddComponent<SatelliteFall>();
        Hazards.SatelliteTrans = new Blueprint("Satellite", static w => new GameObject(w, "Satellite"));
        var outcome = new GameObject(world, "Outcome");
        Outcome = outcome.AddComponent<LevelWaveListener>();
        Outcome.guc = Ui;
        Outcome.ms = Map;
        Outcome.satellitefall = Hazards;
        outcome.AddComponent<WaveSpawner>().Waves.AddRange(waves);
    }
}
