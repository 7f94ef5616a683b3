using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Platform.Damage;

/// <summary>
/// Hit points, attack points and the rules of death of an enemy, a projectile, a supply or the
/// player's ship. It takes damage from contacts and code, tells its <see cref="DamageListener"/>s,
/// pays out score and variable changes when it dies, and despawns its object by its rules.
/// A pooled object gets its authored hit points back at every spawn.
/// </summary>
public sealed partial class Damageable : Component, ISpawnListener
{
    /// <summary>Current hit points; the value set before the object woke up is the authored maximum.</summary>
    public int HitPoints = 1;

    /// <summary>Damage dealt to the other side of a contact.</summary>
    public int AttackPoints = 1;

    /// <summary>Takes no damage while set (the game's switch: bombs, the end of a stage, debug).</summary>
    public bool Invincible;

    /// <summary>Takes no damage for <see cref="InvincibleAtSpawnTime"/> scaled seconds after each spawn or enable.</summary>
    public bool InvincibleAtSpawn;

    public float InvincibleAtSpawnTime = 1f;

    /// <summary>Layers whose contacts may hurt this one (bit n = layer n); all by default.</summary>
    public int HitLayerMask = ~0;

    /// <summary>Added to <see cref="ScoreVariable"/> on death.</summary>
    public int ScorePoints;

    public string ScoreVariable = "Score";

    /// <summary>Added to their variables on death, in order.</summary>
    public List<VariableChange> VariableChanges = new();

    /// <summary>Despawn the object when it dies: through its pool, or by deactivating it when it is not pooled.</summary>
    public bool DespawnOnDeath = true;

    /// <summary>Despawn the object when it leaves every camera's view.</summary>
    public bool DespawnWhenInvisible;

    /// <summary>Despawn the object this many scaled seconds after each spawn or enable; 0 never.</summary>
    public float DespawnAfterSeconds;

    private double shieldUntil = double.NegativeInfinity;
    private double despawnAt = -1;

    private enum ListenerCall
    {
        DamageTaken = 0,
        Destroying = 1,
        Despawned = 2,
        Spawned = 3,
    }

    /// <summary>The authored hit points, restored at every spawn.</summary>
    public int MaxHitPoints { get; private set; }

    /// <summary>Died since its last spawn; a dead Damageable takes no more damage.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Whether damage is refused now: the game's switch or the spawn protection.</summary>
    public bool IsInvincible => Invincible || World.Time.timeAsDouble < shieldUntil;

    /// <summary>Loses hit points unless invincible, disabled, inactive or dead; dies at 0 or below. Non-positive amounts do nothing.</summary>
    public void TakeDamage(int points, Damageable? attacker = null)
    {
        if (enabled)
        {
            TakeDamageEnabledOrNot(points, attacker);
        }
    }

    /// <summary>
    /// As <see cref="TakeDamage"/>, but a disabled component is hit too (the stage clear hits every
    /// enemy "enabled or not"); an inactive object, a dead or an invincible one still takes nothing.
    /// </summary>
    public void TakeDamageEnabledOrNot(int points, Damageable? attacker = null)
    {
        if (points <= 0 || IsDead || !gameObject.activeInHierarchy || IsInvincible)
        {
            return;
        }

        HitPoints -= points;
        Tell(ListenerCall.DamageTaken, points, attacker);
        if (HitPoints <= 0)
        {
            Destroy();
        }
    }

    /// <summary>Dies now: listeners hear of it, the score and variable changes are paid, then the despawn rule applies.</summary>
    public void Destroy()
    {
        if (IsDead || !gameObject.activeInHierarchy)
        {
            return;
        }

        IsDead = true;
        Tell(ListenerCall.Destroying, 0, null);
        GameVariables variables = World.Variables();
        if (ScorePoints != 0)
        {
            variables.Get(ScoreVariable).Value += ScorePoints;
        }

        for (int i = 0; i < VariableChanges.Count; i++)
        {
            variables.Get(VariableChanges[i].Variable).Value += VariableChanges[i].Amount;
        }

        if (DespawnOnDeath)
        {
            Despawn();
        }
    }

    /// <summary>The kit's despawn: back to the object's pool (or deactivated when not pooled), then listeners' OnDespawned.</summary>
    public void Despawn()
    {
        if (!gameObject.activeInHierarchy)
        {
            return;
        }

        if (!PoolReturn.TryReturn(transform))
        {
            gameObject.SetActive(false);
        }

        Tell(ListenerCall.Despawned, 0, null);
    }

    void ISpawnListener.OnSpawned()
    {
        HitPoints = MaxHitPoints;
        IsDead = false;
        StartSpawnProtection();
        Tell(ListenerCall.Spawned, 0, null);
    }

    void ISpawnListener.OnDespawned()
    {
        // Other code sent the object back: not the kit's despawn, so listeners are not told.
    }

    protected internal override void Awake() => MaxHitPoints = HitPoints;

    protected internal override void OnEnable()
    {
        StartSpawnProtection();
        despawnAt = DespawnAfterSeconds > 0f ? World.Time.timeAsDouble + DespawnAfterSeconds : -1;
    }

    protected internal override void Update()
    {
        if (despawnAt >= 0 && World.Time.timeAsDouble >= despawnAt)
        {
            despawnAt = -1;
            Despawn();
        }
    }

    protected internal override void OnBecameInvisible()
    {
        if (DespawnWhenInvisible)
        {
            Despawn();
        }
    }

    private void StartSpawnProtection() =>
        shieldUntil = InvincibleAtSpawn ? World.Time.timeAsDouble + InvincibleAtSpawnTime : double.NegativeInfinity;

    /// <summary>
    /// Tells the listeners on this object, then on each parent up to and including the pooled
    /// object this one belongs to (or the top of the hierarchy when it is not pooled), nearest first.
    /// </summary>
    private void Tell(ListenerCall call, int points, Damageable? attacker)
    {
        for (Transform? t = transform; t != null; t = t.parent)
        {
            IReadOnlyList<Component> components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is DamageListener l && !l.IsDestroyed)
                {
                    Call(l, call, points, attacker);
                }
            }

            if (t.gameObject.GetComponent<PoolMember>() != null)
            {
                return;
            }
        }
    }

    private void Call(DamageListener l, ListenerCall call, int points, Damageable? attacker)
    {
        try
        {
            switch (call)
            {
                case ListenerCall.DamageTaken:
                    l.OnDamageTaken(points, attacker);
                    break;
                case ListenerCall.Destroying:
                    l.OnDestroying(this);
                    break;
                case ListenerCall.Despawned:
                    l.OnDespawned();
                    break;
                default:
                    l.OnSpawned(this);
                    break;
            }
        }
        catch (Exception ex)
        {
            World.ReportException(ex, $"{call} of {l.GetType().Name} on '{l.gameObject.name}'");
        }
    }
}
