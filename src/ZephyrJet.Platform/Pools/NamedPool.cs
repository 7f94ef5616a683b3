namespace ZephyrJet.Platform.Pools;

/// <summary>
/// A pool found by its name, such as "smallexploder" for pattern bullets and small effects:
/// thousands of spawns a second, so spawn and despawn are O(1) and allocate nothing once warm.
/// </summary>
public sealed class NamedPool
{
    internal NamedPool(World world, string name)
    {
        Name = name;
        Core = new PoolCore(world);
    }

    public string Name { get; }

    /// <summary>How many of this pool's clones are out in play.</summary>
    public int SpawnedCount => Core.SpawnedCount;

    internal PoolCore Core { get; }

    public Transform Spawn(Blueprint blueprint, Vec3 position, Quat rotation, Transform? parent = null) =>
        Core.Spawn(Core.GetOrAdd(blueprint, Name), position, rotation, parent);

    /// <summary>Sends an object back to the pool that spawned it (this one, another named pool or the shared pool).</summary>
    public void Despawn(Transform t) => PoolReturn.Return(t, Core.World);

    /// <summary>Despawns after <paramref name="delaySeconds"/> of scaled time unless the object goes back earlier.</summary>
    public void Despawn(Transform t, float delaySeconds) => PoolReturn.ReturnLater(t, delaySeconds, Core.World);

    /// <summary>Despawns every clone of this pool that is out in play now.</summary>
    public void DespawnAll() => Core.DespawnAll();

    public bool IsSpawned(Transform t) => Core.Owns(t);

    /// <summary>Builds idle clones until the blueprint has at least <paramref name="count"/> clones in this pool.</summary>
    public void Prewarm(Blueprint blueprint, int count) => Core.Prewarm(Core.GetOrAdd(blueprint, Name), count);
}
