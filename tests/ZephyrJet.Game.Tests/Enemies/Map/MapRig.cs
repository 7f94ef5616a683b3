using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Game.Tests.Enemies.Map;

/// <summary>
/// A stage with the main camera, the "GameController" carrying a <see cref="MapController"/> and
/// the map root "WayMap" (no scroller: tests move it by hand), and helpers for bare test
/// segments: a root with its <see cref="MapInfo"/> edges at chosen offsets and its <see cref="groundDestroyer"/>.
/// </summary>
internal sealed class MapRig : IDisposable
{
    public MapRig(ulong seed = 1, string scene = "level1", Action<World>? build = null)
    {
        Tw = new TestWorld(seed);
        Tw.LoadScene(scene, (w, _) =>
        {
            SceneKit.MainCamera(w, Color.black);
            var gc = new GameObject(w, Tags.GameController) { tag = Tags.GameController };
            Controller = gc.AddComponent<MapController>();
            WayMap = new GameObject(w, "WayMap").transform;
            Controller.WayMap = WayMap;
            build?.Invoke(w);
        });
        Tw.Step();
    }

    public TestWorld Tw { get; }

    public World World => Tw.World;

    public MapController Controller { get; private set; } = null!;

    public Transform WayMap { get; private set; } = null!;

    public SharedPool Pool => World.SharedPool();

    /// <summary>A bare segment whose top and bottom edges lie <paramref name="up"/> and <paramref name="down"/> along z from its origin.</summary>
    public static Blueprint Segment(string name, MapType kind, float up, float down, Action<GameObject>? extra = null) =>
        new(name, w =>
        {
            var root = new GameObject(w, name);
            MapInfo info = root.AddComponent<MapInfo>();
            info.maptype = kind;
            info.upPoint = Child(root, "Up", new Vec3(0f, 0f, up)).transform;
            info.downPoint = Child(root, "Down", new Vec3(0f, 0f, down)).transform;
            root.AddComponent<groundDestroyer>();
            extra?.Invoke(root);
            return root;
        });

    public static GameObject Child(GameObject parent, string name, Vec3 local)
    {
        var go = new GameObject(parent.World, name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = local;
        return go;
    }

    /// <summary>The segments attached so far (a copy).</summary>
    public List<Transform> Attached() => new(Controller.currentMap);

    public void Dispose() => Tw.Dispose();
}
