namespace ZephyrJet.Platform.Pools;

/// <summary>
/// Sends an object back to whichever pool spawned it, so any pool's despawn works for any pooled
/// object (a hazard spawned from a named pool may return through the shared pool).
/// </summary>
internal static class PoolReturn
{
    /// <summary>Despawns the object into its own pool; false when it is not out from any pool.</summary>
    internal static bool TryReturn(Transform t)
    {
        PoolMember? m = PoolMember.Spawned(t);
        m?.Item.Owner.Despawn(m);
        return m != null;
    }

    /// <summary>As <see cref="TryReturn"/>, with one warning line for an object that is not out from a pool.</summary>
    internal static void Return(Transform t, World world)
    {
        if (!TryReturn(t))
        {
            WarnNotSpawned(t, world);
        }
    }

    internal static void ReturnLater(Transform t, float delaySeconds, World world)
    {
        PoolMember? m = PoolMember.Spawned(t);
        if (m == null)
        {
            WarnNotSpawned(t, world);
            return;
        }

        m.Item.Owner.DespawnLater(m, delaySeconds);
    }

    private static void WarnNotSpawned(Transform t, World world) =>
        world.Log.Warning($"Despawn of '{t.name}' ignored: it is not out from a pool.");
}
