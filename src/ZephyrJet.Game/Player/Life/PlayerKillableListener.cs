using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>
/// The fighter's damage listener. When the fighter is destroyed it stops the guns, removes the
/// fighter, scatters supplies for the weapon levels lost, takes a life and brings a fresh fighter
/// back a second later under its shield, or on the last life offers the continue video once.
/// </summary>
public sealed partial class PlayerKillableListener : DamageListener
{
    /// <summary>Scaled seconds between a death and the respawn.</summary>
    public const float RespawnDelay = 1f;

    /// <summary>The fighter blueprint spawned at a respawn.</summary>
    public Blueprint? PlayerBlueprint;

    /// <summary>The fighter spawned by the last respawn.</summary>
    public Transform? player;

    /// <summary>Chances in percent of the four drop kinds, for each normal drop.</summary>
    public int[] SupplyProbability = { 70, 20, 10, 0 };

    /// <summary>Chances of the special roll of a well-armed fighter; index 3 drops the top weapon alone.</summary>
    public int[] SupplySpiecal = { 68, 20, 10, 2 };

    /// <summary>The supply blueprints by roll result 0 … 3.</summary>
    public Blueprint?[] supplys = Array.Empty<Blueprint?>();

    /// <summary>The shield shown after a respawn.</summary>
    public GameObject? playerShield;

    /// <summary>Scaled seconds the shield stays shown.</summary>
    public float ShieldStay = 2f;

    public WaitForSeconds shieldwait = null!;

    public GameRandom rnd = null!;

    public GameUIController? gameUIController;

    public GameController? gameController;

    /// <summary>Own transform; its parent is the fighter's root.</summary>
    public Transform myTransform = null!;

    /// <summary>Own gun controller, read at death.</summary>
    public PlayerBulletController? pbc;

    public PlayerKillableListener? pkl;

    /// <summary>Gun level + 1 at death.</summary>
    public int currentbulletLevel;

    /// <summary>Missile level at death.</summary>
    public int currentmissleLevel;

    /// <summary>The blast left where the fighter was destroyed (none when empty); it goes home by itself.</summary>
    public Blueprint? deathBlast;

    /// <summary>Normal drops still to roll.</summary>
    public int supplyCount;

    /// <summary>The stages flown over cloud and sea that show no shadow under the fighter.</summary>
    public const int FirstShadowlessStage = 6;

    public const int LastShadowlessStage = 8;

    /// <summary>A fighter at gun level 3 or more with missiles may scatter the top weapon alone.</summary>
    public const int SpecialRollBulletLevel = 3;

    /// <summary>The roll result that means the top weapon.</summary>
    public const int TopWeaponDrop = 3;

    /// <summary>A death scatters one to three items.</summary>
    public const int MaxDrops = 3;

    internal const string NoShadowMessage = "Shadow Projector is null";

    private const string RespawnerPlayerCall = nameof(RespawnerPlayer);

    private static GameDataManager Data => GameDataManager.Instance!;

    /// <summary>Takes one life and updates the life icons.</summary>
    public void reducePlayerLife(GameVariable playerLife)
    {
        playerLife.Value--;
        gameUIController?.updatePlayerLifeUI();
    }

    /// <summary>One roll on a table of chances in percent (see <see cref="WeightedRoll"/>).</summary>
    public int RandomSupplyType(int[] probability) => WeightedRoll.Pick(probability, rnd);

    /// <summary>The fighter is destroyed: guns off, fighter gone, supplies scattered, a life taken.</summary>
    public override void OnDestroying(Damageable dead)
    {
        dead.GetComponent<PlayerBulletController>()?.stopShoot();
        if (deathBlast != null)
        {
            World.NamedPools().Get(BulletDefinition.PoolName).Spawn(deathBlast, myTransform.position, Quat.identity);
        }

        World.SharedPool().Despawn(myTransform.parent ?? myTransform);
        if (gameController != null)
        {
            gameController.isDestroyed = true;
        }

        SpawnSupply();
        GameVariable lives = World.Variables().Get(GameController.LivesVariable);
        if (lives.Value == 1)
        {
            OfferContinueOrLose(lives);
        }
        else
        {
            reducePlayerLife(lives);
            Invoke(RespawnerPlayerCall, RespawnDelay);
        }
    }

    /// <summary>
    /// The death drop, spawned at the world origin (the items move away by themselves): one item
    /// per gun level above 0 plus one per missile level, one to three in all; a well-armed fighter
    /// may instead scatter the top weapon alone.
    /// </summary>
    public void SpawnSupply()
    {
        pbc = GetComponent<PlayerBulletController>();
        currentbulletLevel = (pbc?.bulletLevel ?? 0) + 1;
        currentmissleLevel = pbc?.missleLevel ?? 0;
        if (currentbulletLevel > SpecialRollBulletLevel && currentmissleLevel > 0 && RandomSupplyType(SupplySpiecal) == TopWeaponDrop)
        {
            SpawnDrop(TopWeaponDrop);
            return;
        }

        supplyCount = Math.Clamp(currentbulletLevel + currentmissleLevel, 1, MaxDrops);
        for (int i = 0; i < supplyCount; i++)
        {
            SpawnDrop(RandomSupplyType(SupplyProbability));
        }
    }

    protected override void Awake()
    {
        gameUIController = World.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();
        gameController = World.FindWithTag(Tags.GameController)?.GetComponent<GameController>();
        shieldwait = new WaitForSeconds(ShieldStay);
        rnd = World.Random;
        int stage = StageNames.ActiveStage(World);
        if (stage >= FirstShadowlessStage && stage <= LastShadowlessStage)
        {
            RemoveShadow();
        }
    }

    protected override void OnEnable()
    {
        myTransform ??= transform;
    }

    /// <summary>The last life: the continue video is offered once per stage if it is ready; otherwise the stage is lost.</summary>
    private void OfferContinueOrLose(GameVariable lives)
    {
        bool offered = gameController != null && gameController.isWatchedVideoAd;
        if (offered || gameUIController == null || !World.Advertising().Video.IsReady(RewardedPlacements.RewardedVideoZone))
        {
            reducePlayerLife(lives);
            return;
        }

        gameUIController.showWatchVideoAd();
    }

    private void RemoveShadow()
    {
        ProjectedShadow? shadow = GetComponent<ProjectedShadow>();
        if (shadow == null)
        {
            World.Log.Info(NoShadowMessage);
            return;
        }

        World.Destroy(shadow);
    }

    private void SpawnDrop(int kind)
    {
        if ((uint)kind < (uint)supplys.Length && supplys[kind] is Blueprint supply)
        {
            World.SharedPool().Spawn(supply, Vec3.zero, Quat.identity);
        }
    }
}
