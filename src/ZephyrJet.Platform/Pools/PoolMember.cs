namespace ZephyrJet.Platform.Pools;

/// <summary>
/// The pool's tag on each clone it built: which pooled blueprint it belongs to and its number
/// among that blueprint's clones, whether it is out in play and a pending timed despawn. Found with GetComponent, so
/// any pool can send a clone home in O(1).
/// </summary>
internal sealed class PoolMember : Component
{
    internal PoolItem Item { get; set; } = null!;

    /// <summary>Out in play (between a spawn and the start of its despawn).</summary>
    internal bool IsSpawned { get; set; }

    /// <summary>Counts the spawns of this clone, so a ticket can tell one spawn from the next.</summary>
    internal int Serial { get; set; }

    /// <summary>The clone's number among its blueprint's clones (0, 1, 2 … in the order they were built): its key in the pool's lists.</summary>
    internal int Number { get; init; }

    /// <summary>Index in the owner's pending timed despawns, else -1.</summary>
    internal int TimerSlot { get; set; } = -1;

    /// <summary>Scaled time at which the pending timed despawn is due.</summary>
    internal double DespawnAt { get; set; }

    /// <summary>The clone's member record if a live pool has it out in play, else null.</summary>
    internal static PoolMember? Spawned(Transform t)
    {
        PoolMember? m = t.gameObject.GetComponent<PoolMember>();
        return m != null && m.IsSpawned && !m.Item.Retired ? m : null;
    }

    protected internal override void OnDestroy() => Item.Owner.Forget(this);
}
