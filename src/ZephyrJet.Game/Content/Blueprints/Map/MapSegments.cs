using System;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Blueprints.Map;

/// <summary>
/// Builds a map segment's object tree: its water or land plane, the pieces laid on it, its
/// <see cref="MapInfo"/> edges (half its length above and below its origin) and box points, its
/// <see cref="groundDestroyer"/>, and one <see cref="GroundEnemyMove"/> marker per unit. A
/// marker's path is written in the segment's frame, the frame the unit flies it in. Every water
/// renderer drifts with the current (<see cref="UVTiling"/>), all of them in step (<see cref="WaterPhase"/>);
/// standing pieces throw a soft shadow (<see cref="PieceShadow"/>).
/// </summary>
internal sealed class MapSegments
{
    /// <summary>Thickness of a segment's plane, drawn just below its origin.</summary>
    public const float PlaneThickness = 0.1f;

    /// <summary>How fast the water's ripples drift down the screen past the map, in texture lengths per second (a gentle current).</summary>
    public const float WaterDrift = 0.03f;

    /// <summary>How far a standing piece's shadow falls from its foot per unit of its height, and how dark it is.</summary>
    public const float ShadowThrow = 0.3f;
    public const float ShadowOpacity = 0.32f;

    private readonly Func<string, Blueprint> unit;
    private readonly Blueprint missileBox;
    private readonly Blueprint starBox;

    public MapSegments(Func<string, Blueprint> unit, Blueprint missileBox, Blueprint starBox)
    {
        this.unit = unit;
        this.missileBox = missileBox;
        this.starBox = starBox;
    }

    public GameObject Build(World world, SegmentData s)
    {
        var root = new GameObject(world, s.Name);
        GameObject ground = Child(root, "Ground", Vec3.zero);
        Look(ground, s.GroundMesh, s.GroundTexture, new Bounds(new Vec3(0f, -0.5f * PlaneThickness, 0f), new Vec3(s.Width, PlaneThickness, s.Length)));
        foreach (PieceData piece in s.Pieces)
        {
            GameObject go = Child(root, piece.Mesh, piece.Position);
            go.transform.localRotation = Quat.Euler(0f, piece.Yaw, 0f);
            Look(go, piece.Mesh, piece.Texture, new Bounds(new Vec3(0f, 0.5f * piece.Size.y, 0f), piece.Size));
            if (MapArt.CastsShadow(piece.Mesh))
            {
                Shadow(go, piece.Size);
            }
        }

        MapInfo info = root.AddComponent<MapInfo>();
        info.maptype = s.Kind;
        info.upPoint = Child(root, "Up", new Vec3(0f, 0f, 0.5f * s.Length)).transform;
        info.downPoint = Child(root, "Down", new Vec3(0f, 0f, -0.5f * s.Length)).transform;
        info.MissleBox = s.MissileBox is Vec3 m ? Child(root, "MissileBoxPoint", m).transform : null;
        info.starBox = s.StarBox is Vec3 b ? Child(root, "StarBoxPoint", b).transform : null;
        groundDestroyer destroyer = root.AddComponent<groundDestroyer>();
        destroyer.missileBoxBlueprint = missileBox;
        destroyer.starBoxBlueprint = starBox;
        for (int i = 0; i < s.Markers.Count; i++)
        {
            Marker(root, s.Markers[i], i);
        }

        return root;
    }

    private void Marker(GameObject segment, MarkerData m, int index)
    {
        GameObject go = Child(segment, $"Marker{index}_{m.Unit}", m.Position);
        TweenPath path = go.AddComponent<TweenPath>();
        path.pathType = m.Path.Type;
        path.closed = m.Path.Closed;
        foreach (Vec3 offset in m.Path.Points)
        {
            path.wps.Add(m.Position + offset);
        }

        GroundEnemyMove marker = go.AddComponent<GroundEnemyMove>();
        marker.blueprint = unit(m.Unit);
        marker.path = path;
        marker.pathType = m.Path.Type;
        marker.isClosePath = m.Path.Closed;
        marker.isSpeedBase = m.SpeedBased;
        marker.pathEase = m.Ease;
        marker.lookat = m.LookAt;
        marker.loop = m.Loop;
        marker.loopType = m.LoopType;
    }

    /// <summary>A soft shadow under a standing piece, thrown away from the sun (upper left) by its height.</summary>
    private static void Shadow(GameObject go, Vec3 size)
    {
        ProjectedShadow shadow = go.AddComponent<ProjectedShadow>();
        shadow.size = new Vec2(1.1f * size.x, 1.1f * size.z);
        shadow.offset = new Vec2(ShadowThrow * size.y, -ShadowThrow * size.y);
        shadow.opacity = ShadowOpacity;
        go.AddComponent<PieceShadow>();
    }

    private static void Look(GameObject go, string mesh, string texture, Bounds bounds)
    {
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.meshName = mesh;
        renderer.localBounds = bounds;
        renderer.sharedMaterial = new Material(texture, new Texture(texture));
        if (MapArt.IsWater(texture))
        {
            go.AddComponent<UVTiling>().tilingSpeed = WaterDrift;
            go.AddComponent<WaterPhase>();
        }
    }

    private static GameObject Child(GameObject parent, string name, Vec3 localPosition)
    {
        var go = new GameObject(parent.World, name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = localPosition;
        return go;
    }
}
