using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// Builds the chain of map segments ahead of the fighter: asked by a segment's
/// <see cref="groundDestroyer"/>, it spawns a random segment of that kind, stacks it on the top
/// edge of the last one attached and arms its hand-over. Normal and boss segments share one
/// chain under <see cref="WayMap"/>; long segments have their own beside <see cref="LongMap"/>.
/// </summary>
public sealed class MapController : Component
{
    /// <summary>Blueprints of the normal segments.</summary>
    public List<Blueprint> normalMap = new();

    /// <summary>Blueprints of the boss segments.</summary>
    public List<Blueprint> bossMap = new();

    /// <summary>The long-segment template in the scene; its clones become children of its parent. None: no long segments.</summary>
    public Transform? LongMap;

    /// <summary>The blueprint <see cref="LongMap"/> was built from, which its clones are spawned from.</summary>
    public Blueprint? LongMapBlueprint;

    /// <summary>z in <see cref="WayMap"/>'s space of the top edge of the last normal or boss segment.</summary>
    public float startMapPoint;

    /// <summary>z in the space of <see cref="LongMap"/>'s parent of the top edge of the last long segment.</summary>
    public float startLongMapPoint;

    /// <summary>Parent of every normal and boss segment.</summary>
    public Transform? WayMap;

    /// <summary>The normal and boss segments attached so far, oldest first.</summary>
    public List<Transform> currentMap = new();

    public List<Transform> currentLongMap = new();

    /// <summary>Index of the blueprint picked last.</summary>
    public int selectedGroundIndex;

    /// <summary>Normal and boss segments attached.</summary>
    public int wayIndex;

    public int longWayIndex;

    /// <summary>The segment attached last.</summary>
    public Transform? mapObject;

    /// <summary>World position a normal or boss segment is spawned at before it is placed.</summary>
    public Vec3 basePosition = new(0f, -5f, 0f);

    /// <summary>The local position given to the last normal or boss segment.</summary>
    public Vec3 tempPosition;

    /// <summary>Attaches one new segment of the kind on top of its chain. Without normal segments only long ones are served.</summary>
    public void CreateNewWay(MapType mapType)
    {
        if (normalMap.Count == 0 && mapType != MapType.LongMap)
        {
            return;
        }

        switch (mapType)
        {
            case MapType.NormalMap:
                AttachToWay(normalMap, signedTop: false);
                break;
            case MapType.BossMap:
                AttachToWay(bossMap, signedTop: true);
                break;
            case MapType.LongMap:
                AttachLong();
                break;
        }
    }

    /// <summary>
    /// A random segment of <paramref name="blueprints"/> under <see cref="WayMap"/>, on the top edge
    /// of the last one: a normal segment rests on its bottom point's distance from its origin, a
    /// boss segment is raised by its top point's signed offset.
    /// </summary>
    private void AttachToWay(List<Blueprint> blueprints, bool signedTop)
    {
        if (blueprints.Count == 0 || WayMap == null)
        {
            return;
        }

        selectedGroundIndex = World.Random.Range(0, blueprints.Count);
        Transform segment = World.SharedPool().Spawn(blueprints[selectedGroundIndex], basePosition, Quat.identity, WayMap);
        mapObject = segment;
        if (wayIndex > 0 && Edge(currentMap[wayIndex - 1], top: true) is Transform lastTop)
        {
            startMapPoint = WayMap.InverseTransformPoint(lastTop.position).z;
        }

        float rest = signedTop ? Edge(segment, top: true)?.position.z ?? 0f : MathF.Abs(Edge(segment, top: false)?.position.z ?? 0f);
        tempPosition = new Vec3(0f, segment.position.y, startMapPoint + rest);
        segment.localPosition = tempPosition;
        currentMap.Add(segment);
        Arm(segment);
        wayIndex++;
    }

    /// <summary>A clone of the long template beside it, its bottom on the last long segment's top edge.</summary>
    private void AttachLong()
    {
        if (LongMap == null || LongMapBlueprint == null)
        {
            return;
        }

        Transform? holder = LongMap.parent;
        Transform segment = World.SharedPool().Spawn(LongMapBlueprint, LongMap.localPosition, Quat.identity, holder);
        if (longWayIndex > 0 && Edge(currentLongMap[longWayIndex - 1], top: true) is Transform lastTop)
        {
            Vec3 top = lastTop.position;
            startLongMapPoint = holder != null ? holder.InverseTransformPoint(top).z : top.z;
        }

        float rest = Edge(segment, top: true)?.position.z ?? 0f;
        segment.localPosition = new Vec3(0f, segment.position.y, startLongMapPoint + rest);
        currentLongMap.Add(segment);
        Arm(segment);
        longWayIndex++;
    }

    private static Transform? Edge(Transform segment, bool top)
    {
        MapInfo? info = segment.GetComponent<MapInfo>();
        return top ? info?.upPoint : info?.downPoint;
    }

    private static void Arm(Transform segment)
    {
        groundDestroyer? destroyer = segment.GetComponent<groundDestroyer>();
        if (destroyer == null)
        {
            return;
        }

        destroyer.canBeDestroyed = true;
        destroyer.InvokeRepeating(groundDestroyer.CheckStatusCall, groundDestroyer.CheckPeriod, groundDestroyer.CheckPeriod);
    }
}
