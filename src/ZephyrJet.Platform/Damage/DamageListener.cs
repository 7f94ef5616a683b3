namespace ZephyrJet.Platform.Damage;

/// <summary>
/// The game's hooks into a <see cref="Damageable"/>: put it beside the Damageable, or on an object
/// above it within the same pooled object (a boss whose hit areas are children). Called whether
/// the listener is enabled or not, and also after its object was deactivated (despawned).
/// </summary>
public abstract class DamageListener : Component
{
    /// <summary>After the hit points went down by <paramref name="points"/>; the attacker is null for bullets and code.</summary>
    public virtual void OnDamageTaken(int points, Damageable? attacker)
    {
    }

    /// <summary>The Damageable is dying: before the score, the variable changes and its despawn rule.</summary>
    public virtual void OnDestroying(Damageable dead)
    {
    }

    /// <summary>The kit itself despawned the object (after a death or by a despawn rule); never for a despawn done by other code.</summary>
    public virtual void OnDespawned()
    {
    }

    /// <summary>The object came out of its pool with its hit points restored.</summary>
    public virtual void OnSpawned(Damageable spawned)
    {
    }
}
