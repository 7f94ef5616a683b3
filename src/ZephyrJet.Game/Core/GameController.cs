using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// Sets a stage up and holds the player's bombs. It reads the stage number from the scene's
/// name, restarts time, arms the top-weapon allowance, spawns the fighter, and keeps what the
/// other stage pieces share: the bombs held, the drop plans, whether the fighter was lost in
/// this stage and whether the continue video was already used.
/// </summary>
public sealed partial class GameController : Component
{
    /// <summary>At most this many bombs are held.</summary>
    public const int MaxBombs = 5;

    /// <summary>The stage that always allows one more top-weapon drop.</summary>
    public const int TopWeaponStage = 6;

    /// <summary>The closing stage spawns no fighter from here.</summary>
    public const int ClosingStage = 9;

    /// <summary>The stage's game variables: the score, the lives and the supplies picked up.</summary>
    public const string ScoreVariable = "Score";

    public const string LivesVariable = "PlayerLife";

    public const string SupplyCountVariable = "supplycount";

    /// <summary>Damage that clears an enemy off the stage at once.</summary>
    public const int ClearDamage = 10000;

    public GameUIController? guc;

    /// <summary>The blast of a bomb of kind 1; it carries a particle system whose life is the bomb's.</summary>
    public Blueprint? Boom1;

    /// <summary>The blast of a bomb of kind 2.</summary>
    public Blueprint? Boom2;

    /// <summary>The fighter, spawned at the blueprint's own position and rotation.</summary>
    public Blueprint? playerblueprint;

    /// <summary>Shake the camera at the next blast; set before every bomb.</summary>
    public bool m_Shake;

    /// <summary>The pool "smallexploder" of small effects, cleared by every blast.</summary>
    public NamedPool? _poolManager;

    /// <summary>This scene's stage number, 1 … 9.</summary>
    public int currentLevel;

    // The drop plans of stages 1 … 8, handed over by the stage's builder and consumed from the
    // front by the enemies' drops: 0 drops a supply.
    public List<int> supply_levle1 = new();
    public List<int> supply_levle2 = new();
    public List<int> supply_levle3 = new();
    public List<int> supply_levle4 = new();
    public List<int> supply_levle5 = new();
    public List<int> supply_levle6 = new();
    public List<int> supply_levle7 = new();
    public List<int> supply_levle8 = new();

    /// <summary>The bombs held, oldest first; each entry is a bomb kind, 1 or 2.</summary>
    public List<int> boomList = new() { 1, 1, 1 };

    /// <summary>The fighter's damage component while a bomb's invincibility runs.</summary>
    public Damageable? playerKillable;

    /// <summary>The fighter was destroyed in this stage.</summary>
    public bool isDestroyed;

    /// <summary>The continue video was accepted in this stage, so it is not offered again.</summary>
    public bool isWatchedVideoAd;

    private static GameDataManager Data => GameDataManager.Instance!;

    /// <summary>The drop plan of a stage, or null for a stage without one.</summary>
    public List<int>? DropPlan(int stage) => stage switch
    {
        1 => supply_levle1,
        2 => supply_levle2,
        3 => supply_levle3,
        4 => supply_levle4,
        5 => supply_levle5,
        6 => supply_levle6,
        7 => supply_levle7,
        8 => supply_levle8,
        _ => null,
    };

    /// <summary>Adds a picked-up bomb of a kind (1 or 2) and shows it in its slot; a sixth is dropped.</summary>
    public void AddBoomToList(int BoomLevel)
    {
        if (boomList.Count >= MaxBombs)
        {
            return;
        }

        boomList.Add(BoomLevel);
        if (BoomLevel is 1 or 2)
        {
            guc?.ShowBombSlot(boomList.Count - 1, BoomLevel);
        }
    }

    /// <summary>Destroys every enemy out in play at once (after a boss has gone).</summary>
    public void WinClearEnemy()
    {
        SharedPool pool = World.SharedPool();
        IReadOnlyList<PoolItem> items = pool.Items;
        for (int i = 0; i < items.Count; i++)
        {
            if (!EnemiesInPlay.IsEnemy(items[i]))
            {
                continue;
            }

            clearWalk.Clear();
            if (!EnemiesInPlay.TryAppend(pool, items[i], clearWalk, World.Log))
            {
                return;
            }

            for (int k = 0; k < clearWalk.Count; k++)
            {
                if (pool.IsSpawned(clearWalk[k]))
                {
                    clearWalk[k].gameObject.GetComponent<Damageable>()?.TakeDamageEnabledOrNot(ClearDamage);
                }
            }
        }
    }

    protected override void Awake()
    {
        currentLevel = StageNames.ActiveStage(World);
        World.Time.timeScale = 1f;
        guc = World.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();

        MobileAdsManager.Instance?.HideBannerAds();
        if (currentLevel == TopWeaponStage)
        {
            Data.isFirstSetTopWepon = true;
        }

        // Honoured only while isFirstSetTopWepon is set: the first stage of a run and every stage 6.
        Data.setCanSupplyTopWeapon(true);
    }

    protected override void Start()
    {
        _poolManager = World.NamedPools().Get(SmallExploderPool);
        if (currentLevel != ClosingStage && playerblueprint != null)
        {
            World.SharedPool().Spawn(playerblueprint, playerblueprint.Position, playerblueprint.Rotation);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            guc?.pauseGame();
        }
    }
}
