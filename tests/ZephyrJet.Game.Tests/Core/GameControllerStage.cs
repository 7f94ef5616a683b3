using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Game.Content.Interface;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Tests.Core;

/// <summary>
/// A stage scene for the level controller, the fighter's life, the supplies and the interface: a
/// main camera, the in-game interface on "UIRoot", the "GameController" with the test fighter, the
/// stage's variables (3 lives) and the supply items pooled. Frames are 1/50 s, one physics step each.
/// </summary>
internal sealed class GameControllerStage : IDisposable
{
    public const float Frame = 0.02f;

    public static readonly string Music = GameAudio.StageMusic(1);

    /// <summary>
    /// A stage scene; <paramref name="adverts"/> puts the house adverts with these options in place
    /// and starts the ads manager before the stage loads (its first interstitial loads in 0.5 s).
    /// </summary>
    public GameControllerStage(string scene = "level1", Action<World>? build = null, bool debug = false, int lives = 3, HouseAdOptions? adverts = null)
    {
        Tw = new TestWorld();
        Store = new MemoryIntStore();
        World.Prefs().Store = Store;
        if (adverts != null)
        {
            World.Advertising().UseHouseAds(adverts);
            Ads = MobileAdsManager.Create(World);
        }

        Audio = new RecordingAudioOut();
        World.Audio().Output = Audio;
        GameAudio.Register(World);
        Data = GameDataManager.Instance!;
        World.Scenes.Register(StageNames.Menu, (_, _) => { });
        Tw.LoadScene(scene, (w, _) =>
        {
            w.Variables().Get(GameController.ScoreVariable).Value = 0;
            w.Variables().Get(GameController.LivesVariable).Value = lives;
            w.Variables().Get(GameController.SupplyCountVariable).Value = 0;
            Camera = SceneKit.MainCamera(w, Color.black);
            Shaker = Camera.gameObject.AddComponent<CameraShaker>();
            Guc = GameHud.Build(w, Music, lives, debug);
            var go = new GameObject(w, Tags.GameController) { tag = Tags.GameController };
            Gc = go.AddComponent<GameController>();
            Gc.playerblueprint = TestFighter.Blueprint;
            Gc.Boom1 = TestBlast.Kind1;
            Gc.Boom2 = TestBlast.Kind2;
            SupplyContent.GiveDropPlans(Gc);
            SupplyContent.Register(w);
            build?.Invoke(w);
        });

        // The controller spawns the fighter on the first frame; the fighter registers on its own first frame.
        Step(2);
    }

    public TestWorld Tw { get; }

    public World World => Tw.World;

    public MemoryIntStore Store { get; }

    public RecordingAudioOut Audio { get; }

    public MobileAdsManager? Ads { get; }

    public GameDataManager Data { get; }

    public Camera Camera { get; private set; } = null!;

    public CameraShaker Shaker { get; private set; } = null!;

    public GameUIController Guc { get; private set; } = null!;

    public GameController Gc { get; private set; } = null!;

    public GameVariable Lives => World.Variables().Get(GameController.LivesVariable);

    public SharedPool Pool => World.SharedPool();

    /// <summary>The fighter out in play, or null.</summary>
    public Transform? Fighter => Spawned(TestFighter.Blueprint.Name) is { Count: > 0 } f ? f[0] : null;

    public Damageable FighterKillable => Fighter!.gameObject.GetComponentInChildren<Damageable>()!;

    public PlayerBulletController FighterGuns => Fighter!.gameObject.GetComponentInChildren<PlayerBulletController>()!;

    public PlayerKillableListener FighterLife => Fighter!.gameObject.GetComponentInChildren<PlayerKillableListener>()!;

    public IReadOnlyList<Transform>? Spawned(string blueprint) => Pool.SpawnedInstances(blueprint);

    public int SpawnedCount(string blueprint) => Spawned(blueprint)?.Count ?? 0;

    /// <summary>How many supply items of every kind are out, enemies' drops and a fighter's alike.</summary>
    public int SuppliesOut()
    {
        int n = 0;
        foreach (Supply_type kind in Enum.GetValues<Supply_type>())
        {
            n += SpawnedCount(SupplyContent.For(kind).Name) + SpawnedCount(SupplyContent.For(kind).Name + SupplyContent.DroppedSuffix);
        }

        return n;
    }

    public void Step(int frames = 1) => Tw.Step(frames, Frame);

    public void StepSeconds(float seconds) => Tw.StepSeconds(seconds, Frame);

    /// <summary>Lets the fighter's 2-second start run out: play is active.</summary>
    public void StartPlay() => StepSeconds(2.05f);

    /// <summary>Presses and releases the pointer on the named button of the interface.</summary>
    public void Click(string button)
    {
        Vec3 p = World.Find(button)!.transform.position;
        Tw.PressMouse(UICoordinates.UIToScreen(World.Screen, new Vec2(p.x, p.y)));
        Step();
        Tw.ReleaseMouse();
        Step();
    }

    public void Dispose() => Tw.Dispose();
}

/// <summary>
/// A fighter shaped as the game's: its root (tagged "PlayerParent") with the movement and a body,
/// a damageable child (tagged "Player") with the guns and the life listener, a shield, and gun and
/// missile ladders of plain objects, so the weapon in use is the active one.
/// </summary>
internal static class TestFighter
{
    public const int Levels = 4;

    public static readonly Vec3 StartPosition = new(1f, 0f, -3f);

    public static readonly Blueprint Blueprint = new("TestFighter", Build, StartPosition);

    private static GameObject Build(World w)
    {
        var root = new GameObject(w, "TestFighter") { tag = Tags.PlayerParent, layer = Layers.Player };
        root.AddComponent<Rigidbody>();
        PlayerController move = root.AddComponent<PlayerController>();
        move.boundary = new Boundary { xMin = -6f, xMax = 6f, zMin = -8f, zMax = 8f };
        move.speed = 5f;
        var body = new GameObject(w, "Body") { tag = Tags.Player, layer = Layers.Player };
        body.transform.SetParent(root.transform, false);
        body.AddComponent<SphereCollider>().radius = 0.5f;
        body.AddComponent<ProjectedShadow>();
        Damageable killable = body.AddComponent<Damageable>();
        killable.HitPoints = 1;
        killable.AttackPoints = 1;
        PlayerBulletController guns = body.AddComponent<PlayerBulletController>();
        guns.Scattering = Ladder(body, "Scattering");
        guns.Sharp = Ladder(body, "Sharp");
        guns.Laser = Array.Empty<GameObject>();
        guns.homingmissle = Ladder(body, "Homing");
        guns.missle = Ladder(body, "Missle");
        PlayerKillableListener life = body.AddComponent<PlayerKillableListener>();
        life.PlayerBlueprint = Blueprint;
        life.supplys = SupplyContent.DeathDrop();
        var shield = new GameObject(w, "Shield");
        shield.transform.SetParent(body.transform, false);
        shield.SetActive(false);
        life.playerShield = shield;
        return root;
    }

    private static GameObject[] Ladder(GameObject body, string name)
    {
        var ladder = new GameObject[Levels];
        for (int i = 0; i < Levels; i++)
        {
            ladder[i] = new GameObject(body.World, name + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            ladder[i].transform.SetParent(body.transform, false);
        }

        return ladder;
    }
}

/// <summary>Bomb blasts whose particles live a known time: one burst of 0.5 s particles.</summary>
internal static class TestBlast
{
    public const float Life = 0.5f;

    public static readonly Blueprint Kind1 = new("TestBoom1", Build);

    public static readonly Blueprint Kind2 = new("TestBoom2", Build);

    private static GameObject Build(World w)
    {
        var go = new GameObject(w, "Blast");
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.duration = 0.05f;
        ps.startLifetime = Life;
        ps.emission.rateOverTime = 0f;
        ps.emission.bursts = new[] { new ParticleBurst(0f, 10) };
        return go;
    }
}
