using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game;

/// <summary>
/// A ground part's hit area, which a <see cref="GroundSight"/> keeps in the fighter's plane while
/// the part itself stays on the map below. The kit already lets a part's Damageable (on the
/// parent) trade hits with a projectile that has a Damageable of its own; a plain bullet has
/// none, so this hands it over: the bullet is spent and the part takes its attack, by the part's
/// own rules (enabled, alive, its layer mask).
/// </summary>
public sealed class GroundHitArea : Component
{
    /// <summary>The part's Damageable, on the parent object.</summary>
    public Damageable? part;

    protected override void Awake() => part ??= transform.parent?.GetComponent<Damageable>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (part == null || !part.isActiveAndEnabled || part.IsDead || other.GetComponentInParent<Damageable>() != null)
        {
            return;
        }

        GameObject bulletObject = other.gameObject;
        if (bulletObject.GetComponent<IBulletHit>() is IBulletHit bullet && part.AcceptsLayer(bulletObject.layer))
        {
            bullet.OnBulletHit(other.transform, part);
            part.TakeDamage(bullet.AttackPoints);
        }
    }
}
