using System;
using ZephyrJet.Game.Content;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// A supply item: after it is spawned it drifts from one random point on the edge of its
/// rectangle to the next, five times, then flies off the side and returns to the pool. Every
/// 5 s it shows its next variant. Touched by the fighter, its Damageable despawns it and the
/// fighter receives the variant shown at that moment.
/// </summary>
public sealed class SupplyKillableListener : DamageListener
{
    /// <summary>Scaled seconds between two variants.</summary>
    public const float VariantSeconds = 5f;

    /// <summary>Drift moves before the exit move.</summary>
    public const int DriftMoves = 5;

    public const float DriftSpeed = 2f;

    public const float ExitSpeed = 5f;

    /// <summary>The exit move heads for x = ±ExitX, z = ExitZ, off the side of the screen.</summary>
    public const float ExitX = 10f;

    public const float ExitZ = 10f;

    public Supply_Boundary supplyBoundary = new();

    public Supply_type supplyType;

    /// <summary>Textures of the gun variants: <c>Scattering</c>, <c>Sharp</c>, laser.</summary>
    public Texture[] BulletMaterial = Array.Empty<Texture>();

    /// <summary>Textures of the missile variants: homing, straight.</summary>
    public Texture[] MissleMaterial = Array.Empty<Texture>();

    /// <summary>Textures of the bomb variants: level 1, level 2.</summary>
    public Texture[] BoomMaterial = Array.Empty<Texture>();

    /// <summary>The variant shown now.</summary>
    public int supplylevel;

    /// <summary>Drift at all; false keeps the item where it was spawned.</summary>
    public bool isRandomMove = true;

    public bool isSpawned;

    public Renderer? rend;

    public Transform myTransform = null!;

    /// <summary>The move under way is the exit move.</summary>
    public bool canDespawn;

    public float moveSpeed = DriftSpeed;

    /// <summary>Moves started since this spawn.</summary>
    public int RandomTimes;

    private const string ChangeSupplyTypeCall = nameof(changeSupplyType);

    private Action? moveDone;

    private static GameDataManager Data => GameDataManager.Instance!;

    /// <summary>Starts the next move; each finished move calls it again, and the end of the exit move sends the item home.</summary>
    public void RandomMovePosition()
    {
        if (canDespawn)
        {
            World.SharedPool().Despawn(myTransform);
            ResetItem();
            ShowVariant();
            return;
        }

        GameRandom random = World.Random;
        int edge = random.Range(0, 4);
        Vec3 goal;
        if (RandomTimes < DriftMoves)
        {
            Supply_Boundary b = supplyBoundary;
            goal = edge switch
            {
                0 => new Vec3(random.Range(b.xMin, b.xMax), 0f, b.zMax),
                1 => new Vec3(random.Range(b.xMin, b.xMax), 0f, b.zMin),
                2 => new Vec3(b.xMin, 0f, random.Range(b.zMin, b.zMax)),
                _ => new Vec3(b.xMax, 0f, random.Range(b.zMin, b.zMax)),
            };
        }
        else
        {
            goal = new Vec3(myTransform.position.x > 0f ? ExitX : -ExitX, 0f, ExitZ);
            moveSpeed = ExitSpeed;
            canDespawn = true;
        }

        RandomTimes++;
        myTransform.DoMove(goal, moveSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(moveDone ??= RandomMovePosition);
    }

    /// <summary>Shows the next variant; gun, missile and bomb items wrap round their textures.</summary>
    public void changeSupplyType()
    {
        supplylevel++;
        Texture[]? variants = Variants;
        if (variants == null)
        {
            return;
        }

        if (supplylevel >= variants.Length)
        {
            supplylevel = 0;
        }

        ShowVariant();
    }

    public override void OnSpawned(Damageable spawned)
    {
        if (isSpawned)
        {
            return;
        }

        isSpawned = true;
        InvokeRepeating(ChangeSupplyTypeCall, VariantSeconds, VariantSeconds);
        if (isRandomMove)
        {
            RandomMovePosition();
        }
    }

    /// <summary>The fighter touched the item: it gets the variant shown, and the pickup is counted.</summary>
    public override void OnDespawned()
    {
        GivePlayer();
        World.Audio().PlaySound(GameAudio.Pickup);
        ResetItem();
        ShowVariant();
        switch (supplyType)
        {
            case Supply_type.Supply_bullet:
                Data.AddCollectWeapon();
                break;
            case Supply_type.Supply_missle:
                Data.AddCollectMissile();
                break;
            case Supply_type.Supply_boom:
                Data.AddCollectBomb();
                break;
            case Supply_type.Supply_weaponTop:
                Data.AddCollectTopWeapon();
                SubmitAchievement.Instance?.submitCollectTopWeapon();
                break;
        }
    }

    protected override void OnEnable()
    {
        rend = GetComponentInChildren<Renderer>(includeInactive: true);
        myTransform = transform;
        canDespawn = false;
        moveSpeed = DriftSpeed;
    }

    /// <summary>The textures of this kind's variants, or null for a kind that shows none.</summary>
    private Texture[]? Variants => supplyType switch
    {
        Supply_type.Supply_bullet => BulletMaterial,
        Supply_type.Supply_missle => MissleMaterial,
        Supply_type.Supply_boom => BoomMaterial,
        _ => null,
    };

    private void GivePlayer() =>
        Data.getPlayerInstance()?.GetComponentInChildren<PlayerBulletController>()?.UpLevelPlayerBullet(supplyType, supplylevel);

    private void ShowVariant()
    {
        Texture[]? variants = Variants;
        if (variants != null && supplylevel < variants.Length && rend?.material is Material m)
        {
            m.mainTexture = variants[supplylevel];
        }
    }

    /// <summary>Back to the state of a fresh spawn: no calls, no tweens, variant 0, at the origin.</summary>
    private void ResetItem()
    {
        isSpawned = false;
        CancelInvoke();
        supplylevel = 0;
        RandomTimes = 0;
        World.Tweens().Kill(myTransform);
        myTransform.position = Vec3.zero;
    }
}
