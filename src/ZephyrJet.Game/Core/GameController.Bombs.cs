using System.Collections;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// The bombs: a blast spawns its effect, shakes the camera, clears the small effects, shields
/// the fighter for half a second and hits every enemy out in play for as long as the effect lives.
/// </summary>
public sealed partial class GameController
{
    /// <summary>The shared pool's category of the enemy blueprints.</summary>
    public const string EnemyCategory = "Enemy";

    /// <summary>Damage of one bomb pulse, per enemy and per enabled boss hit area.</summary>
    public const int BombPulseDamage = 20;

    /// <summary>Scaled seconds of invincibility after setting off a bomb.</summary>
    public const float BombShieldSeconds = 0.5f;

    /// <summary>Scaled seconds between two bomb pulses (never less than a frame).</summary>
    public const float BombPulseSeconds = 0.02f;

    internal const string SmallExploderPool = "smallexploder";

    private const string InvincibleTimeCall = nameof(InvincibleTime);

    private readonly WaitForSeconds pulseWait = new(BombPulseSeconds);

    // Walks copy the spawned enemies first, since a hit may despawn what they walk over; a boss
    // killed by a pulse may clear the stage at once, so the two walks keep lists of their own.
    private readonly List<Transform> pulseWalk = new();
    private readonly List<Transform> clearWalk = new();
    private readonly List<CapsuleCollider> hitAreas = new();

    /// <summary>Sets off the bomb added last, if any.</summary>
    public void ShootBoom()
    {
        if (boomList.Count == 0)
        {
            return;
        }

        playerKillable = Data.getPlayerInstance()?.GetComponentInChildren<Damageable>();
        if (playerKillable != null)
        {
            playerKillable.Invincible = true;
        }

        int last = boomList.Count - 1;
        Blueprint? blast = boomList[last] switch
        {
            1 => Boom1,
            2 => Boom2,
            _ => null,
        };

        // Only the two bomb kinds have a blast; any other entry is spent without one.
        if (blast != null)
        {
            m_Shake = true;
            Explode(blast);
        }

        guc?.HideBombSlot(last);
        boomList.RemoveAt(last);
        Invoke(InvincibleTimeCall, BombShieldSeconds);
    }

    /// <summary>Ends a bomb's invincibility; the first one due ends it, whatever was set off since.</summary>
    public void InvincibleTime()
    {
        if (playerKillable != null)
        {
            playerKillable.Invincible = false;
        }
    }

    private void Explode(Blueprint blast)
    {
        Transform effect = World.SharedPool().Spawn(blast, blast.Position, blast.Rotation);
        if (m_Shake)
        {
            m_Shake = false;
            World.Cameras.main?.GetComponent<CameraShaker>()?.ShakeOnce();
        }

        _poolManager ??= World.NamedPools().Get(SmallExploderPool);
        _poolManager.DespawnAll();
        StartSequence(BombDamage(effect, effect.gameObject.GetComponentInChildren<ParticleSystem>()));
    }

    /// <summary>Pulses damage into every enemy while the blast's particles live, then sends the blast back.</summary>
    private IEnumerator BombDamage(Transform effect, ParticleSystem? particles)
    {
        SharedPool pool = World.SharedPool();
        while (particles != null && particles.IsAlive())
        {
            IReadOnlyList<PoolItem> items = pool.Items;
            for (int i = 0; i < items.Count; i++)
            {
                if (!EnemiesInPlay.IsEnemy(items[i]))
                {
                    continue;
                }

                pulseWalk.Clear();
                if (!EnemiesInPlay.TryAppend(pool, items[i], pulseWalk, World.Log))
                {
                    yield return null;
                    continue;
                }

                for (int k = 0; k < pulseWalk.Count; k++)
                {
                    if (pool.IsSpawned(pulseWalk[k]))
                    {
                        BombHit(pulseWalk[k].gameObject);
                    }
                }
            }

            yield return pulseWait;
        }

        if (pool.IsSpawned(effect))
        {
            pool.Despawn(effect);
        }
    }

    /// <summary>One pulse on one enemy; each enabled hit area of a boss counts on its own.</summary>
    private void BombHit(GameObject enemy)
    {
        EnemyDefinition? ed = enemy.GetComponent<EnemyDefinition>();
        if (ed != null && ed.enmeyType == EnemyType.BOSS)
        {
            hitAreas.Clear();
            enemy.GetComponentsInChildren(hitAreas);
            for (int i = 0; i < hitAreas.Count; i++)
            {
                if (hitAreas[i].enabled)
                {
                    hitAreas[i].gameObject.GetComponent<Damageable>()?.TakeDamage(BombPulseDamage);
                }
            }

            return;
        }

        Damageable? killable = enemy.GetComponent<Damageable>();
        if (killable != null && killable.enabled)
        {
            killable.TakeDamage(BombPulseDamage);
        }
    }
}
