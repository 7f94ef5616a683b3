using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Behaviour;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// Every flying enemy's flight: once its wave hands it a path set, the enemy is moved only by
/// the tweens started here — small planes along an entry path (banking at set waypoints, or
/// hovering and leaving on two special paths), middle planes directly or on a four-leg route,
/// satellites in a straight fall, bosses along an entry path and then their phase patrols. At the
/// end of its route the enemy returns itself to the shared pool.
/// </summary>
public sealed partial class EnemyDefinition : Component
{
    /// <summary>The behaviour-graph node a hover plane enters when it reaches its end point.</summary>
    public const string GraphAINode = "AI";

    /// <summary>Path tweens sample each curve segment this many times.</summary>
    public const int PathResolution = 10;

    /// <summary>How far ahead along its path an enemy looks, as a fraction of the path.</summary>
    public const float LookAhead = 0.01f;

    /// <summary>Where a satellite's fall ends, and how fast it falls.</summary>
    public const float SatelliteFloorZ = -6f;

    public const float SatelliteFallSpeed = 4f;

    public EnemyType enmeyType;

    /// <summary>A boss's phase; written only by the boss phase rule.</summary>
    public BossState bossState = BossState.BossState1;

    /// <summary>Path speed in world units per second.</summary>
    public float MoveSpeed = 10f;

    /// <summary>Boss only: switch the stage music to <see cref="bossBGM"/> on the first frame.</summary>
    public bool isChangeBGM = true;

    /// <summary>Boss only: the playlist clip of the boss music.</summary>
    public string bossBGM = string.Empty;

    /// <summary>The visual child that banks and rocks, so the path tween's facing stays untouched.</summary>
    public Transform? ChildTransform;

    public Transform myTransform = null!;

    /// <summary>The in-game interface, from the object tagged "UIRoot"; a boss sets its music name there.</summary>
    public GameUIController? guc;

    public EnemyBulletChoice? ebc;

    public List<Vec3> smallplanepath = new();

    public Vec3 tempVector3;

    public ProjectedShadow? shadowProjector;

    /// <summary>Name of the small plane's entry path; keys the banking table.</summary>
    public string? PathName;

    /// <summary>The small plane's current path tween (entry or leave); slow-down and speed-up change its time scale.</summary>
    public Tween MyTween;

    public TweenPath? currentPath;

    public TweenPath? secondPath;

    public BehaviourGraph? behaviour;

    public Damageable? enemyKillable;

    /// <summary>Place of this enemy in its wave's spawn order (1 = first).</summary>
    public int currentindex;

    /// <summary>The hit points as authored in the blueprint.</summary>
    public int defaultHitPoint;

    public Vec3 lastPoint;

    public List<Vec3> tempVectorList = new();

    public Vec3 randomEndPos1;

    public Vec3 randomEndPos2;

    public Vec3[] randomEndPos = new Vec3[2];

    public Vec3 finallyEndPos;

    public Vec3 updonwPosition;

    /// <summary>The time scale of the slow-down and speed-up; only those change it.</summary>
    public float SetTime = 1f;

    /// <summary>The floor of the slow-down; some paths lower it and it keeps the last value written.</summary>
    public float TargetTime = 0.85f;

    private readonly List<Vec3> pathScratch = new();

    // Tween callbacks made once, so starting a route allocates no delegates.
    private Action despawnedEnemy = null!;
    private Action<string, object?> graphEventReceiver = null!;

    private ZephyrJet.Platform.Tweens.Tweens TweenSystem => World.Tweens();

    private EnemyBulletChoice? Ebc => ebc ??= GetComponent<EnemyBulletChoice>();

    /// <summary>Starts the route of this enemy's type along <paramref name="enemyPath"/>.</summary>
    public void StartMove(TweenPath[] enemyPath, bool isShoot, int itemIndex)
    {
        currentindex = itemIndex;
        switch (enmeyType)
        {
            case EnemyType.SMALLPLANE:
                StartSmallPlane(enemyPath, isShoot);
                break;
            case EnemyType.MIDDLEPLANE:
                StartMiddlePlane(enemyPath);
                break;
            case EnemyType.SATELLITE:
                StartFall();
                break;
            case EnemyType.BOSS:
                StartBoss(enemyPath);
                break;
        }
    }

    /// <summary>The end of a route: back to the shared pool, the visual child level again.</summary>
    public void DespawnedEnemy()
    {
        World.SharedPool().Despawn(myTransform);
        ResetChild();
    }

    protected override void Awake()
    {
        despawnedEnemy = DespawnedEnemy;
        graphEventReceiver = GraphEventReceiver;
        CacheSmallPlaneCallbacks();
        CacheMiddlePlaneCallbacks();
        CacheBossCallbacks();
        myTransform = transform;
        guc = World.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();
        ebc = GetComponent<EnemyBulletChoice>();
        string scene = World.Scenes.ActiveScene.name;
        if (scene is "level6" or "level7" or "level8")
        {
            shadowProjector = GetComponent<ProjectedShadow>();
            if (shadowProjector != null)
            {
                World.Destroy(shadowProjector);
            }
        }

        enemyKillable = GetComponent<Damageable>();
        defaultHitPoint = enemyKillable?.HitPoints ?? 0;
    }

    protected override void OnEnable()
    {
        myTransform = transform;
        behaviour ??= GetComponent<BehaviourGraph>();
        if (behaviour != null)
        {
            behaviour.CustomEvent += graphEventReceiver;
        }
    }

    protected override void OnDisable()
    {
        if (behaviour != null)
        {
            behaviour.SetCurrentNode(GraphDefinition.IdleNode);
            behaviour.CustomEvent -= graphEventReceiver;
        }

        // A pooled enemy flies again later: nothing of this flight may keep moving it.
        TweenSystem.Kill(myTransform);
        if (ChildTransform != null)
        {
            TweenSystem.Kill(ChildTransform);
        }

        ResetChild();
    }

    protected override void Start()
    {
        if (enmeyType == EnemyType.BOSS)
        {
            PlayBossMusic();
        }
    }

    /// <summary>Restarts the satellite's route: straight down the screen to z = −6, then back to the pool.</summary>
    private void StartFall()
    {
        TweenSystem.Restart(myTransform);
        myTransform.DoMoveZ(SatelliteFloorZ, SatelliteFallSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(despawnedEnemy);
    }

    /// <summary>A speed-based Catmull-Rom path tween of <see cref="myTransform"/>, auto-killed when done.</summary>
    private Tween FlyThrough(List<Vec3> points, float speed) => FlyThrough(CollectionsMarshal.AsSpan(points), speed);

    private Tween FlyThrough(ReadOnlySpan<Vec3> points, float speed) =>
        myTransform.DoPath(points, speed, PathType.CatmullRom, PathMode.Full3D, PathResolution)
            .SetSpeedBased()
            .SetAutoKill(true);

    /// <summary>Flies the waypoints of <paramref name="path"/>; no tween (a stale handle) when the path is missing.</summary>
    private Tween FlyPath(TweenPath? path, float speed)
    {
        if (path == null)
        {
            return default;
        }

        pathScratch.Clear();
        path.GetWaypoints(pathScratch);
        return FlyThrough(pathScratch, speed);
    }

    /// <summary>Turns the visual child to a roll of <paramref name="angle"/> degrees over <paramref name="seconds"/>.</summary>
    private Tween Bank(float angle, float seconds)
    {
        if (ChildTransform == null)
        {
            return default;
        }

        tempVector3 = new Vec3(0f, 0f, angle);
        return ChildTransform.DoLocalRotate(tempVector3, seconds, RotateMode.Fast);
    }

    private void ResetChild()
    {
        if (ChildTransform != null)
        {
            ChildTransform.localRotation = Quat.identity;
        }
    }
}
