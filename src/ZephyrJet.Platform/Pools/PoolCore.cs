using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Pools;

/// <summary>
/// The workings shared by the shared pool and every named pool: per blueprint an idle stack and a
/// dense spawned list, and the pending timed despawns. Spawn and despawn are O(1) and allocate
/// nothing once a blueprint has enough clones.
/// </summary>
/// <remarks>
/// Idle clones wait inactive at the root of the scene rather than under a holder object: a bullet
/// spawned and despawned at the root then never changes parent, and changing parent costs a search
/// through the parent's children and the scene's roots.
/// </remarks>
internal sealed class PoolCore
{
    private readonly World world;
    private readonly List<PoolItem> items = new();
    private readonly Dictionary<Blueprint, PoolItem> byBlueprint = new();
    private readonly List<PoolMember> timers = new();

    // Scratch lists used as stacks: a caller appends its batch, works through it and removes it,
    // so a callback that starts another batch in the middle only ever adds above it.
    private readonly List<SpawnTicket> batch = new();
    private readonly List<ISpawnListener> listeners = new();

    internal PoolCore(World world)
    {
        this.world = world;
    }

    internal World World => world;

    internal IReadOnlyList<PoolItem> Items => items;

    internal int SpawnedCount { get; private set; }

    internal PoolItem GetOrAdd(Blueprint blueprint, string category)
    {
        if (!byBlueprint.TryGetValue(blueprint, out PoolItem? item))
        {
            item = new PoolItem(this, blueprint, category);
            byBlueprint.Add(blueprint, item);
            items.Add(item);
        }

        return item;
    }

    /// <summary>Builds idle clones until the blueprint has at least <paramref name="count"/> clones in all.</summary>
    internal void Prewarm(PoolItem item, int count)
    {
        while (item.CloneCount < count)
        {
            item.Idle.Add(Build(item));
        }
    }

    internal Transform Spawn(PoolItem item, Vec3 position, Quat rotation, Transform? parent)
    {
        PoolMember m = TakeIdle(item) ?? Build(item);
        Transform t = m.transform;
        t.SetParent(parent, false);
        t.SetPositionAndRotation(position, rotation);
        m.IsSpawned = true;
        m.Serial++;
        item.Spawned.Add(m);
        SpawnedCount++;
        m.gameObject.SetActive(true);
        Tell(m.gameObject, spawned: true);
        return t;
    }

    /// <summary>Sends a spawned clone back: listeners first, then deactivation, then parking at the scene's root.</summary>
    internal void Despawn(PoolMember m)
    {
        // Out of the books before anyone hears of it, so a listener that despawns again is refused.
        m.IsSpawned = false;
        CancelTimer(m);
        m.Item.Spawned.Remove(m);
        SpawnedCount--;
        Tell(m.gameObject, spawned: false);
        if (m.IsDestroyed)
        {
            return;
        }

        m.gameObject.SetActive(false);
        m.transform.SetParent(null, false);
        m.Item.Idle.Add(m);
    }

    /// <summary>Despawns after a delay in scaled seconds; the earliest pending request wins, any despawn cancels it.</summary>
    internal void DespawnLater(PoolMember m, float delaySeconds)
    {
        if (delaySeconds <= 0f)
        {
            Despawn(m);
            return;
        }

        double at = world.Time.timeAsDouble + delaySeconds;
        if (m.TimerSlot >= 0)
        {
            m.DespawnAt = Math.Min(m.DespawnAt, at);
            return;
        }

        m.DespawnAt = at;
        m.TimerSlot = timers.Count;
        timers.Add(m);
    }

    internal void DespawnAll()
    {
        int start = batch.Count;
        for (int i = 0; i < items.Count; i++)
        {
            MemberList spawned = items[i].Spawned;
            for (int j = 0; j < spawned.Count; j++)
            {
                batch.Add(new SpawnTicket(spawned[j]));
            }
        }

        DespawnBatch(start);
    }

    /// <summary>Despawns every clone whose timed despawn is due; run once per frame.</summary>
    internal void RunTimers()
    {
        if (timers.Count == 0)
        {
            return;
        }

        double now = world.Time.timeAsDouble;
        int start = batch.Count;
        for (int i = 0; i < timers.Count; i++)
        {
            if (timers[i].DespawnAt <= now)
            {
                batch.Add(new SpawnTicket(timers[i]));
            }
        }

        DespawnBatch(start);
    }

    /// <summary>The scene that holds the clones is unloading: they die with it and nothing here refers to them any more.</summary>
    internal void Forget()
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Retired = true;
        }

        items.Clear();
        byBlueprint.Clear();
        timers.Clear();
        SpawnedCount = 0;
    }

    /// <summary>A clone was destroyed by other code; drop it from the books.</summary>
    internal void Forget(PoolMember m)
    {
        if (m.Item.Retired)
        {
            return;
        }

        world.Log.Warning($"Pooled object '{m.name}' was destroyed; pooled objects are meant to be despawned.");
        if (m.IsSpawned)
        {
            m.IsSpawned = false;
            CancelTimer(m);
            m.Item.Spawned.Remove(m);
            SpawnedCount--;
        }
        else if (m.Item.Idle.Holds(m))
        {
            m.Item.Idle.Remove(m);
        }
    }

    internal bool Owns(Transform t) => PoolMember.Spawned(t)?.Item.Owner == this;

    private static PoolMember? TakeIdle(PoolItem item)
    {
        // A clone destroyed before it ever woke up never told the pool; skip it here.
        PoolMember? m;
        do
        {
            m = item.Idle.Pop();
        }
        while (m != null && m.IsDestroyed);

        return m;
    }

    private PoolMember Build(PoolItem item)
    {
        // Built inactive inside a construction scope, so nothing wakes until its first spawn.
        using (world.Construct())
        {
            GameObject go = item.blueprint.Instantiate(world);
            go.SetActive(false);
            return go.AddComponent(new PoolMember { Item = item, Number = item.BuiltCount++ });
        }
    }

    private void CancelTimer(PoolMember m)
    {
        int slot = m.TimerSlot;
        if (slot < 0)
        {
            return;
        }

        PoolMember moved = timers[^1];
        timers[slot] = moved;
        moved.TimerSlot = slot;
        timers.RemoveAt(timers.Count - 1);
        m.TimerSlot = -1;
    }

    private void DespawnBatch(int start)
    {
        int end = batch.Count;
        try
        {
            for (int i = start; i < end; i++)
            {
                SpawnTicket ticket = batch[i];
                if (ticket.IsLive)
                {
                    Despawn(ticket.Member);
                }
            }
        }
        finally
        {
            batch.RemoveRange(start, end - start);
        }
    }

    private void Tell(GameObject go, bool spawned)
    {
        if (go.SpawnListeners == 0 && go.transform.childCount == 0)
        {
            return;
        }

        int start = listeners.Count;
        go.GetComponentsInChildren(listeners);
        int end = listeners.Count;
        try
        {
            for (int i = start; i < end; i++)
            {
                ISpawnListener l = listeners[i];
                try
                {
                    if (spawned)
                    {
                        l.OnSpawned();
                    }
                    else
                    {
                        l.OnDespawned();
                    }
                }
                catch (Exception ex)
                {
                    world.ReportException(ex, $"{(spawned ? "OnSpawned" : "OnDespawned")} of {l.GetType().Name} on '{go.name}'");
                }
            }
        }
        finally
        {
            listeners.RemoveRange(start, end - start);
        }
    }
}
