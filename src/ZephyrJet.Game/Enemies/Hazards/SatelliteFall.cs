using System;
using System.Collections;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// Drops hazards from a spawn line above the top of the screen when the level outcome asks:
/// a short run of satellites half a second apart, or (two times in three, when the stage has
/// chain mines) a single chain mine. Hazards come from the "smallexploder" pool and go home
/// through the shared pool, whose despawn sends any pooled object back to the pool that spawned it.
/// </summary>
public sealed class SatelliteFall : Component
{
    /// <summary>The pool the hazards are spawned from.</summary>
    public const string HazardPoolName = EnemyNames.SmallExploderPool;

    /// <summary>Scaled seconds between two hazards of one run.</summary>
    public const float SpawnGap = 0.5f;

    /// <summary>One end of the spawn line; it also gives the spawn height and the spawn z.</summary>
    public Transform? startX;

    /// <summary>The other end of the spawn line; only its x is used.</summary>
    public Transform? endX;

    /// <summary>The satellite blueprint (an enemy of type <c>SATELLITE</c>).</summary>
    public Blueprint? SatelliteTrans;

    /// <summary>The chain-mine blueprint; none drops only satellites.</summary>
    public Blueprint? ChainMine;

    public float startXpoint;

    public float endXpoint;

    public float ypoint;

    public float zpoint;

    /// <summary>x of the hazard spawned last.</summary>
    public float randomXpoint;

    /// <summary>Where the hazard spawned last stands.</summary>
    public Vec3 tempVector3;

    public NamedPool? _poolManager;

    /// <summary>The path set handed to each hazard's <c>StartMove</c>.</summary>
    public TweenPath[] SmallEnemyPaths = Array.Empty<TweenPath>();

    private readonly WaitForSeconds gap = new(SpawnGap);

    private NamedPool Pool => _poolManager ??= World.NamedPools().Get(HazardPoolName);

    /// <summary>Starts a fall: one chain mine two times in three when the stage has them, else <paramref name="count"/> satellites.</summary>
    public void StartSpawnSatellite(int count)
    {
        if (ChainMine != null && World.Random.Range(0, 3) != 0)
        {
            StartSequence(StartSpawnChainMineFall(1));
        }
        else
        {
            StartSequence(StartSpawnSatelliteFall(count));
        }
    }

    protected override void Start()
    {
        if (startX != null)
        {
            Vec3 start = startX.position;
            startXpoint = start.x;
            ypoint = start.y;
            zpoint = start.z;
        }

        if (endX != null)
        {
            endXpoint = endX.position.x;
        }

        _ = Pool;
    }

    private IEnumerator StartSpawnSatelliteFall(int count) => Fall(SatelliteTrans, count);

    private IEnumerator StartSpawnChainMineFall(int count) => Fall(ChainMine, count);

    /// <summary>Spawns <paramref name="count"/> hazards at random points of the line, <see cref="SpawnGap"/> apart, and sends each on its way.</summary>
    private IEnumerator Fall(Blueprint? hazard, int count)
    {
        for (int n = count; n > 0; n--)
        {
            randomXpoint = World.Random.Range(startXpoint, endXpoint);
            tempVector3 = new Vec3(randomXpoint, ypoint, zpoint);
            if (hazard != null)
            {
                Transform spawned = Pool.Spawn(hazard, tempVector3, Quat.identity);
                spawned.GetComponent<EnemyDefinition>()?.StartMove(SmallEnemyPaths, false, 1);
            }

            yield return gap;
        }
    }
}
