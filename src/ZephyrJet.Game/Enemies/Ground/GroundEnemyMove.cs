using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// A marker on a map segment that puts one ground unit or boat on it: on the marker's first
/// frame the unit is spawned here, as a child of the segment, and handed its path in the
/// segment's own coordinates, so it scrolls with the map. A marker acts once in its life.
/// </summary>
public sealed class GroundEnemyMove : Component
{
    public Blueprint? blueprint;

    /// <summary>The unit's path, authored in the frame of its segment's blueprint (the segment at the origin).</summary>
    public TweenPath? path;

    public PathType pathType = PathType.CatmullRom;

    public PathMode pathMode = PathMode.Full3D;

    public bool isClosePath;

    /// <summary>The unit's <c>MoveSpeed</c> is a speed (units per second), not a duration.</summary>
    public bool isSpeedBase = true;

    public Ease pathEase = Ease.Linear;

    /// <summary>How far ahead along its path the unit looks, as a fraction of the path.</summary>
    public float lookat = 0.01f;

    /// <summary>Loops of the path; −1 for ever.</summary>
    public int loop = -1;

    public LoopType loopType = LoopType.Yoyo;

    /// <summary>The unit spawned.</summary>
    public Transform? boat;

    public GroundEnemyDefinition? groundEnemyDef;

    /// <summary>Copy of the path's waypoints as authored.</summary>
    public Vec3[]? pathPositions;

    /// <summary>Spawns the unit at this marker on the segment and starts its (paused) path.</summary>
    public void StartSpawnBlueprint()
    {
        if (blueprint == null)
        {
            World.Log.Warning($"GroundEnemyMove on '{gameObject.name}' has no blueprint to spawn.");
            return;
        }

        boat = World.SharedPool().Spawn(blueprint, transform.position, blueprint.Rotation, transform.parent);
        groundEnemyDef = boat.GetComponent<GroundEnemyDefinition>();
        groundEnemyDef?.startMove(pathPositions ?? Array.Empty<Vec3>(), pathType, pathMode, isClosePath, isSpeedBase, pathEase, lookat, loop, loopType);
    }

    protected override void Start()
    {
        pathPositions = path != null ? path.wps.ToArray() : Array.Empty<Vec3>();
        StartSpawnBlueprint();
    }
}
