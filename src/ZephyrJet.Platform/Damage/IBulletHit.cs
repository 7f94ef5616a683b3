namespace ZephyrJet.Platform.Damage;

/// <summary>
/// A projectile without a <see cref="Damageable"/> of its own, on the object that carries its
/// collider. A <see cref="Damageable"/> it touches calls <see cref="OnBulletHit"/> first (the
/// bullet shows its impact and returns itself to its pool), then takes <see cref="AttackPoints"/>.
/// </summary>
public interface IBulletHit
{
    int AttackPoints { get; }

    void OnBulletHit(Transform bullet, Damageable target);
}
