namespace ZephyrJet.Platform.Damage;

/// <summary>
/// The contact path. Physics reports an entering pair to the components of both colliders' objects,
/// one side after the other, so each Damageable takes the other's attack in its own report. The
/// attacker only has to be enabled: a side that died in the first report still deals its attack in
/// the second, so the order of the two reports never changes the outcome.
/// </summary>
public sealed partial class Damageable
{
    /// <summary>Whether a contact from an object on <paramref name="layer"/> may hurt this one.</summary>
    public bool AcceptsLayer(int layer) => (HitLayerMask & (1 << layer)) != 0;

    protected internal override void OnTriggerEnter(Collider other)
    {
        if (!isActiveAndEnabled)
        {
            return;
        }

        GameObject otherObject = other.gameObject;
        Damageable? foe = other.GetComponentInParent<Damageable>();
        if (foe != null)
        {
            if (foe != this)
            {
                Exchange(foe, otherObject);
            }

            return;
        }

        IBulletHit? bullet = otherObject.GetComponent<IBulletHit>();
        if (bullet != null && !IsDead && AcceptsLayer(otherObject.layer))
        {
            // The bullet is spent even on an invincible target; only the damage is refused.
            bullet.OnBulletHit(other.transform, this);
            TakeDamage(bullet.AttackPoints);
        }
    }

    private void Exchange(Damageable foe, GameObject foeCollider)
    {
        if (foe.enabled && AcceptsLayer(foeCollider.layer))
        {
            TakeDamage(foe.AttackPoints, foe);
        }

        // A foe above its collider's object hears nothing of this contact: give it our attack here.
        if (foe.gameObject != foeCollider && foe.AcceptsLayer(gameObject.layer))
        {
            foe.TakeDamage(AttackPoints, this);
        }
    }
}
