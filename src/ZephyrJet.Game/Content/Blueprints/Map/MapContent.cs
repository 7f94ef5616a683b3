using System;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game.Content.Blueprints.Map;

/// <summary>
/// A stage's scrolling map: the root "WayMap" that scrolls, the segments laid at the start (the
/// first one's bottom edge just below the screen), the long chain beside them, and the
/// <see cref="MapController"/> with the stage's segment lists on the stage's "GameController".
/// The long template is the first long segment; it stays in the scene (the controller reads its
/// parent and place for every clone), while every other segment goes home once spent.
/// </summary>
public static class MapContent
{
    public const string RootName = "WayMap";

    public const string LongHolderName = "LongWay";

    /// <summary>Local z of the first start segment's bottom edge: below the bottom of the screen at the map's depth.</summary>
    public const float FirstBottomZ = -15f;

    private static readonly Lazy<MapCatalog> Shipped = new(() => new MapCatalog(MapData.Default, GroundContent.Catalog));

    /// <summary>The blueprints of the shipped map data (read and checked on first use).</summary>
    public static MapCatalog Catalog => Shipped.Value;

    /// <summary>Pools the segments, and the ground units and boxes on them, in the active scene.</summary>
    public static void Register(World world) => Catalog.Register(world);

    /// <summary>
    /// Builds the map of the stage map named <paramref name="stageMapsName"/> ("coralStrait") into
    /// <paramref name="scene"/>, the stage scene being built (the world's active scene), and puts
    /// its <see cref="MapController"/> on <paramref name="gameControllerObject"/>. Returns the
    /// map's scroller, which the level outcome and the in-game interface stop.
    /// </summary>
    public static MapScroller Build(World world, Scene scene, Transform gameControllerObject, string stageMapsName) =>
        Build(world, scene, gameControllerObject, Catalog, stageMapsName);

    internal static MapScroller Build(World world, Scene scene, Transform gameControllerObject, MapCatalog catalog, string stageMapsName)
    {
        if (world.Scenes.ActiveScene != scene)
        {
            throw new InvalidOperationException($"The map of \"{stageMapsName}\" must be built into the active scene, not \"{scene.name}\".");
        }

        StageMapData stage = catalog.Data.Stage(stageMapsName);
        var root = new GameObject(world, RootName);
        MapScroller scroller = root.AddComponent<MapScroller>();
        scroller.scrollSpeed = stage.ScrollSpeed;
        MapController controller = gameControllerObject.gameObject.AddComponent<MapController>();
        controller.normalMap = catalog.Segments(stage.NormalMap);
        controller.bossMap = catalog.Segments(stage.BossMap);
        controller.WayMap = root.transform;
        float y = controller.basePosition.y;
        float bottom = FirstBottomZ;
        foreach (string name in stage.Start)
        {
            // Pooled and armed like the ones the controller attaches, so they go home too.
            float length = catalog.Data.Segment(name).Length;
            Transform segment = world.SharedPool().Spawn(catalog.Segment(name), new Vec3(0f, y, bottom + (0.5f * length)), Quat.identity, root.transform);
            segment.GetComponent<groundDestroyer>()!.canBeDestroyed = true;
            bottom += length;
        }

        controller.startMapPoint = bottom;
        if (stage.LongMap is string longName)
        {
            // A long clone is spawned at the template's local position taken as a world position,
            // and then raised by its top edge's world z: the template stands at its holder's origin
            // so that the clones rest exactly on the top edges. The holder puts its bottom at the start.
            float length = catalog.Data.Segment(longName).Length;
            var holder = new GameObject(world, LongHolderName);
            holder.transform.SetParent(root.transform, false);
            holder.transform.localPosition = stage.LongSide + new Vec3(0f, 0f, FirstBottomZ + (0.5f * length));
            Blueprint longMap = catalog.Segment(longName);
            GameObject template = longMap.Instantiate(world, Vec3.zero, Quat.identity, holder.transform);
            template.transform.localPosition = new Vec3(0f, y, 0f);
            controller.LongMap = template.transform;
            controller.LongMapBlueprint = longMap;
            controller.startLongMapPoint = 0.5f * length;
        }

        return scroller;
    }
}
