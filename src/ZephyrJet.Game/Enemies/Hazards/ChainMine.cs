using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// A drifting mine that homes in on the fighter: far off it drifts towards it, within
/// <see cref="DetectRadius"/> it is pushed by impulses, and within
/// <see cref="DistanceToDetonation"/> it starts its countdown (once in its life: nothing clears
/// <see cref="DetonateMode"/>). When it blows, the fighter takes a point of damage if it is
/// still within <see cref="ExplosionRadius"/>; half a second later the mine goes home.
/// </summary>
public sealed class ChainMine : Component
{
    /// <summary>The sound group of the countdown's tick.</summary>
    public const string TickSound = "MineTick";

    public const string DelayDestroyCall = nameof(DelayDestroy);

    public const string DelayDeSpawnCall = nameof(DelayDeSpawn);

    /// <summary>Scaled seconds from the explosion to the return to the pool.</summary>
    public const float DespawnDelay = 0.5f;

    /// <summary>Damage dealt to the fighter by the blast.</summary>
    public const int BlastDamage = 1;

    public Rigidbody? MyRigidbody;

    /// <summary>Drift speed towards the fighter outside the detect radius.</summary>
    public float NormalSpeed = 0.2f;

    public float DetectRadius = 3.5f;

    public float DistanceToDetonation = 2f;

    /// <summary>Countdown length in scaled seconds.</summary>
    public float DetonationDuration = 1f;

    public float ExplosionRadius = 2f;

    /// <summary>Strength of each push.</summary>
    public float NormalForce = 5f;

    /// <summary>A push is given only while the mine moves no faster than this plus <see cref="NormalSpeed"/>.</summary>
    public float SpeedThreshHold = 1f;

    /// <summary>Freeze the body's rotation instead of starting at a random rotation.</summary>
    public bool DisableMineRotation;

    /// <summary>Editor drawing only; kept for the scenes that set it.</summary>
    public bool DrawGizmo = true;

    /// <summary>Unit vector from the mine to the fighter at the last physics step.</summary>
    public Vec3 direction;

    /// <summary>Distance to the fighter at the last physics step.</summary>
    public float distance;

    /// <summary>The countdown has started; nothing clears it.</summary>
    public bool DetonateMode;

    /// <summary>The fighter's root object (tagged "PlayerParent").</summary>
    public GameObject? PlayerSet;

    /// <summary>Raised when the countdown starts.</summary>
    public event Action? OnDetonationStart;

    /// <summary>Raised when the mine explodes.</summary>
    public event Action? OnDestroyEvent;

    /// <summary>Pushes the mine towards the fighter by <paramref name="force"/>.</summary>
    public void ImpulseToTatget(float force) => MyRigidbody?.AddForce(direction * force, ForceMode.Impulse);

    /// <summary>The end of the countdown: the blast, which hurts the fighter only if it stayed close.</summary>
    public void DelayDestroy()
    {
        OnDestroyEvent?.Invoke();
        if (distance <= ExplosionRadius && Present(PlayerSet)
            && PlayerSet!.GetComponentInChildren<Damageable>() is Damageable player
            && GetComponent<Damageable>() is Damageable own)
        {
            player.TakeDamage(BlastDamage, own);
        }

        Invoke(DelayDeSpawnCall, DespawnDelay);
    }

    public void DelayDeSpawn() => World.SharedPool().Despawn(transform);

    protected override void Start()
    {
        MyRigidbody ??= GetComponent<Rigidbody>();
        if (DisableMineRotation)
        {
            if (MyRigidbody != null)
            {
                MyRigidbody.freezeRotation = true;
            }
        }
        else
        {
            transform.rotation = RandomRotation(World.CosmeticRandom);
        }
    }

    protected override void OnEnable() => PlayerSet ??= World.FindWithTag(Tags.PlayerParent);

    /// <summary>
    /// Back in the pool (shot down, or gone after its lifetime) the mine drops its pending blast:
    /// a mine that is no longer there must not hurt the fighter a moment later.
    /// </summary>
    protected override void OnDisable() => CancelInvoke();

    protected override void FixedUpdate()
    {
        if (!Present(PlayerSet))
        {
            PlayerSet = World.FindWithTag(Tags.PlayerParent);
            if (PlayerSet == null)
            {
                return;
            }
        }

        Vec3 toPlayer = PlayerSet!.transform.position - transform.position;
        distance = toPlayer.magnitude;
        direction = toPlayer.normalized;
        if (distance <= DetectRadius)
        {
            if (MyRigidbody != null && MyRigidbody.velocity.magnitude <= SpeedThreshHold + NormalSpeed)
            {
                ImpulseToTatget(NormalForce);
            }
        }
        else if (MyRigidbody != null)
        {
            MyRigidbody.velocity = direction * NormalSpeed;
        }

        if (distance <= DistanceToDetonation && !DetonateMode)
        {
            World.Audio().PlaySound(TickSound, 1f);
            Invoke(DelayDestroyCall, DetonationDuration);
            OnDetonationStart?.Invoke();
            DetonateMode = true;
        }
    }

    /// <summary>A fighter in play: not destroyed and not despawned (between a death and the respawn).</summary>
    private static bool Present(GameObject? player) => GameObject.Alive(player) && player!.activeInHierarchy;

    /// <summary>A rotation drawn evenly over every orientation.</summary>
    private static Quat RandomRotation(GameRandom random)
    {
        float u1 = random.value;
        float a = random.Range(0f, 2f * MathF.PI);
        float b = random.Range(0f, 2f * MathF.PI);
        float s1 = MathF.Sqrt(1f - u1);
        float s2 = MathF.Sqrt(u1);
        return new Quat(s1 * MathF.Sin(a), s1 * MathF.Cos(a), s2 * MathF.Sin(b), s2 * MathF.Cos(b));
    }
}
