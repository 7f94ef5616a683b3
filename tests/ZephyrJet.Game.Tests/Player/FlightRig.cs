using System;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Interface;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Game.Tests.Player;

/// <summary>
/// A fighter root (body, <see cref="PlayerController"/>, model) in a headless stage with the
/// game's camera: 20 units up, looking straight down, +z up the screen. Play is active.
/// </summary>
internal sealed class FlightRig : IDisposable
{
    public static readonly Vec3 Start = new(0f, 0f, -6f);

    private readonly StoreFixture store;

    /// <param name="direct">The stored control mode: true flies to the finger, false keeps the grab offset.</param>
    /// <param name="exactCamera">
    /// An orthographic camera at (0, 0, −10) looking along +z over a 1024 × 1024 screen, so that the
    /// screen point (512 + dx, 512) lies exactly at world (dx, 0, 0): for offsets on a boundary.
    /// </param>
    /// <param name="hud">Builds the stage's interface on "UIRoot" first, for its slow-motion overlay.</param>
    public FlightRig(bool direct = false, bool exactCamera = false, Vec3? start = null, bool hud = false)
    {
        store = new StoreFixture();
        store.Store.SetInt(PrefsKeys.ctrltype, direct ? 0 : 1);
        Camera = exactCamera ? ExactCamera(World) : GameCamera(World);
        if (hud)
        {
            Hud = GameHud.Build(World, GameAudio.StageMusic(1), lives: 3, debug: false);
        }

        using (World.Construct())
        {
            var root = new GameObject(World, "Fighter") { tag = Tags.PlayerParent };
            root.transform.position = start ?? (exactCamera ? Vec3.zero : Start);
            root.AddComponent<Rigidbody>();
            Model = new GameObject(World, "Model").transform;
            Model.SetParent(root.transform, false);
            Controller = root.AddComponent<PlayerController>();
            Controller.boundary = new Boundary { xMin = -4.2f, xMax = 4.2f, zMin = -7.5f, zMax = 6.5f };
            Controller.speed = 10f;
            Controller.tilt = 5f;
            Controller.playerPlane = Model;
        }

        Data.setGameState(GameState.Active);
        Tw.Step();
    }

    public TestWorld Tw => store.Tw;

    public World World => Tw.World;

    public GameDataManager Data => store.Data;

    public Camera Camera { get; }

    public GameUIController? Hud { get; }

    public PlayerController Controller { get; }

    public Transform Model { get; }

    public Vec3 Position => Controller.transform.position;

    /// <summary>The screen point under a world point of the play field.</summary>
    public Vec2 Screen(Vec3 world)
    {
        Vec3 s = Camera.WorldToScreenPoint(world);
        return new Vec2(s.x, s.y);
    }

    public void PressAt(Vec3 world) => Tw.PressMouse(Screen(world));

    public void MoveTo(Vec3 world) => Tw.MoveMouse(Screen(world));

    public void Dispose() => store.Dispose();

    private static Camera GameCamera(World world)
    {
        var go = new GameObject(world, "Main Camera") { tag = Camera.MainCameraTag };
        go.transform.position = new Vec3(0f, 20f, 0f);
        go.transform.rotation = Quat.Euler(90f, 0f, 0f);
        return go.AddComponent<Camera>();
    }

    private static Camera ExactCamera(World world)
    {
        world.Screen.width = 1024;
        world.Screen.height = 1024;
        var go = new GameObject(world, "Main Camera") { tag = Camera.MainCameraTag };
        go.transform.position = new Vec3(0f, 0f, -10f);
        Camera cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 512f;
        return cam;
    }
}
