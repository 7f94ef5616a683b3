using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Bench.Bullets.Engine;

/// <summary>
/// A bench bullet's hit, as the game's bullets do it: spent on the first thing it hurts and back to
/// its pool at once, inside the contact callback. Whatever sends it back (a hit, or the bullet
/// system releasing it for leaving the field), its disable tells the stage once, which fires its
/// slot again in its next update.
/// </summary>
internal sealed class SpentBullet : Component, IBulletHit
{
    public BulletStage Stage = null!;

    /// <summary>The stage's slot this bullet fills.</summary>
    public int Slot;

    /// <summary>Went back to the pool since its launch (the stage has heard of it).</summary>
    public bool IsSpent;

    public PatternBullet Bullet { get; private set; } = null!;

    public int AttackPoints => 1;

    public void OnBulletHit(Transform bullet, Damageable target)
    {
        if (IsSpent)
        {
            return;
        }

        IsSpent = true;
        Bullet.Release();
        Stage.Landed(Slot, hit: true);
    }

    protected internal override void OnDisable()
    {
        if (!IsSpent)
        {
            IsSpent = true;
            Stage.Landed(Slot, hit: false);
        }
    }

    protected internal override void Awake() => Bullet = GetComponent<PatternBullet>()!;
}
