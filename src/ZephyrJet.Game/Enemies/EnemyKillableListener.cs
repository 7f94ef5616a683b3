using System.Collections;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// The flying enemies' damage listener: a hit makes the enemy blink (and moves a boss through
/// its phases); a kill stops its fire, may drop a supply and leaves an explosion; the kit's
/// despawn puts back everything the flight changed, refreshes the score and counts the kill.
/// </summary>
public sealed partial class EnemyKillableListener : DamageListener
{
    /// <summary>How long a kill's explosion stays: a small plane's, and every other enemy's.</summary>
    public const float SmallPlaneExplosionSeconds = 2f;

    public const float OtherExplosionSeconds = 5f;

    /// <summary>Boss only: its two part objects (empty for other enemies).</summary>
    public GameObject[] plane_parts = System.Array.Empty<GameObject>();

    /// <summary>Supply blueprints; elements 0, 2 and 3 are dropped.</summary>
    public Blueprint?[] supplys = System.Array.Empty<Blueprint?>();

    /// <summary>Boss only: the broken-skin texture.</summary>
    public Texture? brokenMat;

    /// <summary>Spawned where the enemy dies; none leaves no explosion.</summary>
    public Blueprint? ExplosionBlueprint;

    /// <summary>This enemy drops a supply when destroyed.</summary>
    public bool isSupplyPlane;

    /// <summary>The flash texture shown while blinking.</summary>
    public Texture? blinkTexture;

    /// <summary>Blink length in seconds.</summary>
    public float blinkSpeed = 0.1f;

    public Damageable thisKillable = null!;

    public EnemyBulletChoice? enemyBulletChoice;

    public GameUIController? gameUIController;

    public GameController? gameController;

    public EnemyDefinition ed = null!;

    public Vec3 tempVector3;

    public GameObject? current_healthBar;

    public Transform myTransform = null!;

    /// <summary>Boss only: the renderers of the two parts.</summary>
    public Renderer?[] rend = new Renderer?[2];

    /// <summary>The stage number of the scene.</summary>
    public int currentLevel;

    /// <summary>The result of the last drop-plan lookup.</summary>
    public int _suppplyLevel;

    /// <summary>Drop-kind weights without the top weapon.</summary>
    public int[] BulletBoomTopWeapon = { 80, 20, 0 };

    /// <summary>Drop-kind weights with the top weapon.</summary>
    public int[] TopWaponSpecial = { 70, 20, 10 };

    /// <summary>The stages in which the top weapon can drop.</summary>
    public List<int> canSupplyTopWeaponLevel = new() { 3, 4, 5, 6, 7, 8 };

    /// <summary>Non-boss: the renderer whose first material blinks.</summary>
    public Renderer? plane_blink;

    public int currentHitPoints;

    public int totalHitPoints;

    public float bossState1HP;

    public float bossState2HP;

    public float bossState3HP;

    public float bossState4HP;

    public bool isBossDeath;

    public NamedPool? _poolManager;

    public Material? Plane_blink_mat;

    /// <summary>Boss only: the second (blink) material of each part renderer.</summary>
    public Material?[] boss_blink_mat = new Material?[2];

    /// <summary>The normal texture put back after a blink.</summary>
    public Texture? baseTextrue;

    public bool isBlinking;

    public WaitForSeconds blinkWait = null!;

    /// <summary>The explosion spawned last.</summary>
    public Transform? exploade;

    private GameRandom rnd => World.Random;

    private NamedPool ExploderPool => _poolManager ??= World.NamedPools().Get(EnemyNames.SmallExploderPool);

    public override void OnDamageTaken(int points, Damageable? attacker)
    {
        if ((plane_blink != null || plane_parts.Length > 0) && !isBlinking)
        {
            isBlinking = true;
            StartSequence(PlaneBlink());
        }

        currentHitPoints = thisKillable.HitPoints;
        if (ed.enmeyType == EnemyType.BOSS)
        {
            ApplyBossPhases();
        }
    }

    public override void OnDestroying(Damageable dead)
    {
        enemyBulletChoice?.stopShoot(ed.enmeyType);
        if (isSupplyPlane)
        {
            SpawnSupply();
        }

        if (ExplosionBlueprint != null)
        {
            tempVector3 = myTransform.position;
            exploade = ExploderPool.Spawn(ExplosionBlueprint, tempVector3, Quat.identity);
            ExploderPool.Despawn(exploade, ed.enmeyType == EnemyType.SMALLPLANE ? SmallPlaneExplosionSeconds : OtherExplosionSeconds);
        }

        myTransform.rotation = Quat.identity;
    }

    public override void OnDespawned()
    {
        current_healthBar = null;
        gameUIController?.updateScoreLabel();
        ZephyrJet.Platform.Tweens.Tweens tweens = World.Tweens();
        tweens.Kill(myTransform);
        tweens.Rewind(myTransform);
        if (plane_blink != null)
        {
            isBlinking = false;
            SetTexture(Plane_blink_mat, baseTextrue);
        }

        if (plane_parts.Length > 0)
        {
            isBlinking = false;
            SetTexture(boss_blink_mat[0], baseTextrue);
            SetTexture(boss_blink_mat[1], baseTextrue);
        }

        GameDataManager.Instance?.AddKillEnemiesCount();
        if (ed.ChildTransform != null)
        {
            ed.ChildTransform.localRotation = Quat.identity;
        }

        myTransform.localRotation = Quat.Euler(0f, myTransform.localEulerAngles.y, 0f);
        myTransform.position = Vec3.zero;
    }

    /// <summary>The blink: the flash texture for <see cref="blinkSpeed"/> seconds, then the normal one again.</summary>
    public IEnumerator PlaneBlink()
    {
        ShowBlinkTexture(blinkTexture);
        yield return blinkWait;
        ShowBlinkTexture(baseTextrue);
        isBlinking = false;
    }

    protected override void Awake()
    {
        myTransform = transform;
        gameController = World.FindWithTag(Tags.GameController)?.GetComponent<GameController>();
        gameUIController = World.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();
        currentLevel = StageNames.ActiveStage(World);
        ed = GetComponent<EnemyDefinition>()!;
        enemyBulletChoice = ed.enmeyType == EnemyType.BOSS ? GetComponent<EnemyBulletChoice>() : GetComponentInParent<EnemyBulletChoice>();
        blinkWait = new WaitForSeconds(blinkSpeed);
        if (plane_blink != null)
        {
            Plane_blink_mat = plane_blink.material;
            baseTextrue = Plane_blink_mat?.mainTexture;
        }

        if (plane_parts.Length > 0)
        {
            for (int k = 0; k < 2 && k < plane_parts.Length; k++)
            {
                rend[k] = plane_parts[k].GetComponent<Renderer>();
                Material[]? mats = rend[k]?.materials;
                boss_blink_mat[k] = mats != null && mats.Length > 1 ? mats[1] : null;
            }

            baseTextrue = boss_blink_mat[0]?.mainTexture;
        }

        thisKillable = GetComponent<Damageable>()!;
    }

    protected override void OnEnable() => myTransform = transform;

    protected override void Start()
    {
        totalHitPoints = thisKillable.HitPoints;
        bossState1HP = 0.75f * totalHitPoints;
        bossState2HP = 0.5f * totalHitPoints;
        bossState3HP = 0.25f * totalHitPoints;
        bossState4HP = 0f;
        _poolManager = World.NamedPools().Get(EnemyNames.SmallExploderPool);
    }

    private static void SetTexture(Material? mat, Texture? texture)
    {
        if (mat != null)
        {
            mat.mainTexture = texture;
        }
    }

    private void ShowBlinkTexture(Texture? texture)
    {
        if (plane_parts.Length > 0)
        {
            SetTexture(boss_blink_mat[0], texture);
            SetTexture(boss_blink_mat[1], texture);
        }
        else
        {
            SetTexture(Plane_blink_mat, texture);
        }
    }
}
