using System;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Tests.Enemies.Ground;

/// <summary>
/// A stage with the main camera 20 up looking down, a "Player" body at (0, 0, −6) and a map
/// segment 5 below the fighter's plane, with the fixture's ground units pooled. Units are put on
/// the segment by markers; moving the segment up the field hides them above the screen.
/// </summary>
internal sealed class GroundRig : IDisposable
{
    /// <summary>Segment z that puts a unit at its origin out of view, above the top of the screen.</summary>
    public const float Hidden = 40f;

    public GroundRig(ulong seed = 1)
    {
        Tw = new TestWorld(seed);
        Catalog = new GroundCatalog(GroundData.Parse(GroundData.FileName, GroundFixture.Json));
        Tw.LoadScene("level1", (w, _) =>
        {
            Camera = SceneKit.MainCamera(w, Color.black);
            Player = new GameObject(w, "Body") { tag = Tags.Player };
            Player.transform.position = new Vec3(0f, 0f, -6f);
            Segment = new GameObject(w, "Segment").transform;
            Segment.position = new Vec3(0f, -5f, Hidden);
            Catalog.Register(w);
        });
        Tw.Step();
    }

    public TestWorld Tw { get; }

    public World World => Tw.World;

    public GroundCatalog Catalog { get; }

    public Camera Camera { get; private set; } = null!;

    public GameObject Player { get; private set; } = null!;

    public Transform Segment { get; private set; } = null!;

    public SharedPool Pool => World.SharedPool();

    public NamedPool Exploder => World.NamedPools().Get("smallexploder");

    /// <summary>A marker for <paramref name="unit"/> at the segment's origin; its first frame (run here) spawns the unit.</summary>
    public GroundEnemyMove Place(string unit, int loop = -1, params Vec3[] path)
    {
        var go = new GameObject(World, "Marker_" + unit);
        go.transform.SetParent(Segment, false);
        TweenPath p = go.AddComponent<TweenPath>();
        p.wps.AddRange(path.Length > 0 ? path : new[] { new Vec3(1f, 0f, 0f) });
        GroundEnemyMove marker = go.AddComponent<GroundEnemyMove>();
        marker.blueprint = Catalog.Unit(unit);
        marker.path = p;
        marker.pathType = PathType.Linear;
        marker.loop = loop;
        Tw.Step();
        return marker;
    }

    /// <summary>Moves the segment (and what rides on it) so its origin is at world z <paramref name="z"/>, and runs a frame.</summary>
    public void SegmentAt(float z)
    {
        Segment.position = new Vec3(0f, -5f, z);
        Tw.Step();
    }

    public void Dispose() => Tw.Dispose();
}
