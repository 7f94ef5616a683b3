using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Bench.Bullets.Engine;

/// <summary>
/// A bench bullet's hit, as the game's bullets do it: spent on the first thing it hurts and back to
/// its pool at once, inside the contact callback; the stage fires its slot again in its next update.
/// </summary>
internal sealed class SpentBullet : Component, IBulletHit
{
    public BulletStage Stage = null!;

    /// <summary>The stage's slot this bullet fills.</summary>
    public int Slot;

    /// <summary>Hit something since its launch and went back to the pool.</summary>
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
        Stage.Spent(Slot);
    }

    protected internal override void Awake() => Bullet = GetComponent<PatternBullet>()!;
}
