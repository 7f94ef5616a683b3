using System;
using System.Collections.Generic;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Game.Tests.Autoplay;

/// <summary>One frame of the pilot's play: the pointer, the finger, the bomb key, its judgement, and the time scale and stage state it saw.</summary>
internal readonly record struct PilotFrame(Vec2 Pointer, bool Held, bool Bomb, PilotChoice Choice, float TimeScale, GameState State);

/// <summary>
/// Stage 1 of the test range (or the enemy test stage), played by the autopilot or by the test's
/// own hand: the fighter, its interface and result panels, the level controller, the outcome
/// listener and the run recorder, with the range's drones or without them, and the waves given.
/// </summary>
internal sealed class AutoplayRig : IDisposable
{
    public const string Stage = "level1";

    public AutoplayRig(ulong seed = 7, bool pilot = true, bool drones = true, bool videoReady = true, int lives = TestRange.StartLives, params Wave[] waves)
        : this(seed, pilot, videoReady, (w, s) => Range(w, s, drones, lives, waves))
    {
    }

    private AutoplayRig(ulong seed, bool pilot, bool videoReady, Action<World, Scene> stage)
    {
        Tw = new TestWorld(seed);
        World.Prefs().Store = new MemoryIntStore();
        World.Advertising().UseHouseAds(new HouseAdOptions { VideoReady = videoReady, VideoSeconds = 1f });
        GameAudio.Register(World);
        World.Scenes.Register(StageNames.Menu, static (_, _) => { });
        if (pilot)
        {
            Pilot = new AutoPilot(World);
            World.InputSource = new InputTrack(World, Pilot, Track);
        }

        Tw.LoadScene(Stage, (w, s) => stage(w, s));
        Tw.Step();
    }

    public TestWorld Tw { get; }

    public World World => Tw.World;

    public AutoPilot? Pilot { get; }

    /// <summary>What the pilot did in every frame it played, and how the game stood when it looked.</summary>
    public List<PilotFrame> Track { get; } = new();

    public RunRecord Record => World.RunRecord();

    public GameDataManager Data => GameDataManager.InstanceIn(World)!;

    public GameController Controller => World.FindWithTag(Tags.GameController)!.GetComponent<GameController>()!;

    public GameUIController Ui => World.FindWithTag(Tags.UIRoot)!.GetComponent<GameUIController>()!;

    public GameObject Ship => Data.getPlayerInstance() ?? throw new InvalidOperationException("no fighter");

    public Damageable ShipKillable => Ship.GetComponentInChildren<Damageable>()!;

    public int Lives => World.Variables().Get(GameController.LivesVariable).Value;

    public static Wave Drones(int count, float startDelay = 0f) =>
        new() { StartDelay = startDelay, Items = { new WaveItem(TestRangeDrone.Drone) { Count = count, Interval = 0.5f, Position = new Vec3(0f, 0f, 5f) } } };

    public void Step(int frames = 1) => Tw.Step(frames);

    public void StepSeconds(float seconds) => Tw.StepSeconds(seconds);

    /// <summary>Steps until the fighter flies under the player's control (two seconds into the stage).</summary>
    public void UntilActive()
    {
        while (Data.getGameState() != GameState.Active)
        {
            Tw.Step();
        }
    }

    /// <summary>Steps until the condition holds; false when <paramref name="limitSeconds"/> of real time ran out first.</summary>
    public bool StepUntil(Func<bool> condition, float limitSeconds)
    {
        int frames = (int)(limitSeconds / TestWorld.FrameSeconds);
        for (int i = 0; i < frames && !condition(); i++)
        {
            Tw.Step();
        }

        return condition();
    }

    /// <summary>An enemy bullet of the range at <paramref name="at"/>, flying on <paramref name="heading"/> (0 up, 90 left, 180 down) at <paramref name="speed"/>.</summary>
    public PatternBullet Shoot(Vec3 at, float heading, float speed)
    {
        Transform t = World.NamedPools().Get(BulletDefinition.PoolName).Spawn(TestRangeDrone.Shot, at, Quat.identity);
        PatternBullet bullet = t.gameObject.GetComponent<PatternBullet>() ?? t.gameObject.AddComponent<PatternBullet>();
        bullet.Launch(new BulletMotion { Speed = speed, Heading = heading, Plane = ShotPlane.XZ });
        return bullet;
    }

    public void Dispose() => Tw.Dispose();

    /// <summary>The enemy test stage: the roster's waves on their paths, the destroyer last.</summary>
    public static AutoplayRig EnemyStage(ulong seed) => new(seed, pilot: true, videoReady: true, static (w, s) => EnemyTestStage.Build(w, s, 1));

    private static void Range(World world, Scene scene, bool drones, int lives, Wave[] waves)
    {
        TestRange.Build(world, scene, 1);
        world.Variables().Get(GameController.LivesVariable).Value = lives;
        if (!drones)
        {
            GameObject controller = world.FindWithTag(Tags.GameController)!;
            world.DestroyImmediate(controller.GetComponent<TestRangeDrones>()!);
        }

        if (waves.Length > 0)
        {
            new GameObject(world, "Waves").AddComponent<WaveSpawner>().Waves.AddRange(waves);
        }

        // The range is a test rig, not a stage: the rig listens for its outcome as a stage's waves would.
        var outcome = new GameObject(world, "Outcome");
        outcome.AddComponent<LevelWaveListener>().guc = world.FindWithTag(Tags.UIRoot)!.GetComponent<GameUIController>();
    }

    /// <summary>Hands the pilot's input on and notes each frame of it.</summary>
    private sealed class InputTrack(World world, AutoPilot pilot, List<PilotFrame> track) : IInputSource
    {
        public void Poll(InputFrame frame)
        {
            float timeScale = world.Time.timeScale;
            GameState state = GameDataManager.InstanceIn(world)!.getGameState();
            pilot.Poll(frame);
            track.Add(new PilotFrame(frame.mousePosition, frame.mouseButtons[0], frame.keysPressed[(int)Key.Space], pilot.LastChoice, timeScale, state));
        }
    }
}
