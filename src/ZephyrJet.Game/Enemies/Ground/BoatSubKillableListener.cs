using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// The damage listener of one part of a ground unit (a boat's hull or gun mount, a turret's gun,
/// a supply box): when the part is destroyed it leaves an explosion, may drop a missile supply
/// at once and a star supply that pops up spinning, and shows the part's wreck. Once the kit has
/// paid the part's score it refreshes the score label, which shows the "Score" variable only when asked.
/// </summary>
public sealed class BoatSubKillableListener : DamageListener
{
    /// <summary>How far above the part its explosion and its missile supply appear.</summary>
    public static readonly Vec3 ExplosionRise = new(0f, 2f, 0f);

    public static readonly Vec3 MissileRise = new(0f, 5f, 0f);

    /// <summary>Where the star supply pops up to from the part, and how long it takes.</summary>
    public static readonly Vec3 StarRise = new(0f, 5f, 0.5f);

    public const float StarPopSeconds = 0.5f;

    /// <summary>The wreck shown when the part is destroyed; none shows nothing.</summary>
    public GameObject? brokenObject;

    public Blueprint? ExplosionBlueprint;

    /// <summary>Drop a supply at once when destroyed.</summary>
    public bool isMissileSupply;

    /// <summary>Drop a supply that pops up and spins when destroyed.</summary>
    public bool isStarSupply;

    /// <summary>Element 0 is the supply dropped, for either kind of drop.</summary>
    public Blueprint?[] supplys = Array.Empty<Blueprint?>();

    public NamedPool? _poolManager;

    /// <summary>The explosion spawned last.</summary>
    public Transform? exploade;

    public Transform? myTransform;

    public Vec3 explosionPosition;

    /// <summary>The part's parent, which the star supply rides on.</summary>
    public Transform? parenttrans;

    public Vec3 missilepos;

    /// <summary>Spawn point, then target point of the star supply.</summary>
    public Vec3 starpos;

    /// <summary>The star supply's spin target.</summary>
    public Vec3 rotateVectore3 = new(0f, 0f, 180f);

    /// <summary>The star supply spawned last.</summary>
    public Transform? starTrans;

    private GameUIController? gameUIController;

    public Transform MyTransform => myTransform ??= transform;

    /// <summary>Looked up on the first frame, or by a kill that comes before it.</summary>
    private NamedPool Pool => _poolManager ??= World.NamedPools().Get(EnemyNames.SmallExploderPool);

    private Blueprint? Supply => supplys.Length > 0 ? supplys[0] : null;

    public override void OnDestroying(Damageable dead)
    {
        if (ExplosionBlueprint != null)
        {
            explosionPosition = MyTransform.position + ExplosionRise;
            exploade = Pool.Spawn(ExplosionBlueprint, explosionPosition, Quat.identity);
        }

        if (isMissileSupply)
        {
            SpawnSupplyMissile();
        }

        if (isStarSupply)
        {
            SpawnSupplyStar();
        }

        brokenObject?.SetActive(true);
    }

    /// <summary>The kit has paid the part's score and switched the part off.</summary>
    public override void OnDespawned() => gameUIController?.updateScoreLabel();

    /// <summary>Drops the supply straight away, above the part.</summary>
    public void SpawnSupplyMissile()
    {
        missilepos = MyTransform.position + MissileRise;
        if (Supply is Blueprint supply)
        {
            World.SharedPool().Spawn(supply, missilepos, Quat.identity);
        }
    }

    /// <summary>Drops the supply on the part, riding on its parent, and pops it up with a half turn.</summary>
    public void SpawnSupplyStar()
    {
        if (Supply is not Blueprint supply)
        {
            return;
        }

        starpos = MyTransform.position;
        starTrans = World.SharedPool().Spawn(supply, starpos, Quat.identity, parenttrans ??= MyTransform.parent);
        starpos += StarRise;
        starTrans.DoMove(starpos, StarPopSeconds);
        starTrans.DoLocalRotate(rotateVectore3, StarPopSeconds, RotateMode.FastBeyond360);
    }

    protected override void Start()
    {
        _ = Pool;
        parenttrans = MyTransform.parent;
        gameUIController = World.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();
    }
}
