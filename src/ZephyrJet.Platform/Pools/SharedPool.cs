using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Pools;

/// <summary>
/// The stage's pool of enemies, supplies, effects and the player's ship: blueprints registered
/// under a category, spawned and despawned instead of built and destroyed. It belongs to the
/// active scene and forgets everything when that scene unloads.
/// </summary>
public sealed class SharedPool : IWorldSystem<SharedPool>, ITweenStep, ISceneListener
{
    private readonly PoolCore core;
    private readonly Dictionary<string, PoolItem> byName = new(StringComparer.Ordinal);

    private SharedPool(World world)
    {
        core = new PoolCore(world);
    }

    /// <summary>The pooled blueprints in the order they were first registered or spawned.</summary>
    public IReadOnlyList<PoolItem> Items => core.Items;

    public static SharedPool Create(World world) => new(world);

    /// <summary>Registers a blueprint under a category (a later call sets the category again) and builds idle clones up to <paramref name="prewarm"/>.</summary>
    public void AddBlueprint(Blueprint blueprint, string category, int prewarm = 0)
    {
        PoolItem item = Item(blueprint);
        item.categoryName = category;
        core.Prewarm(item, prewarm);
    }

    /// <summary>Takes an idle clone (or builds one), places and activates it; an unknown blueprint is registered under category "".</summary>
    public Transform Spawn(Blueprint blueprint, Vec3 position, Quat rotation, Transform? parent = null) =>
        core.Spawn(Item(blueprint), position, rotation, parent);

    /// <summary>Sends an object back to the pool that spawned it (this one or a named pool).</summary>
    public void Despawn(Transform t) => PoolReturn.Return(t, core.World);

    /// <summary>Despawns after <paramref name="delaySeconds"/> of scaled time unless the object goes back earlier.</summary>
    public void Despawn(Transform t, float delaySeconds) => PoolReturn.ReturnLater(t, delaySeconds, core.World);

    /// <summary>
    /// The clones of the named blueprint out in play: null when no blueprint of that name was ever
    /// pooled in this scene, else a live list (possibly empty). A despawn moves the last entry into
    /// the freed place, so a walk that may despawn copies the list into a reused list of its own first.
    /// </summary>
    public IReadOnlyList<Transform>? SpawnedInstances(string blueprintName) =>
        byName.TryGetValue(blueprintName, out PoolItem? item) ? item.Spawned.Transforms : null;

    /// <summary>Appends the named blueprint's idle clones to <paramref name="results"/>.</summary>
    public void IdleInstances(string blueprintName, List<Transform> results)
    {
        if (byName.TryGetValue(blueprintName, out PoolItem? item))
        {
            results.AddRange(item.idleClones);
        }
    }

    /// <summary>Whether this pool (not a named pool) has the object out in play.</summary>
    public bool IsSpawned(Transform t) => core.Owns(t);

    void ITweenStep.TweenStep(float scaledDelta, float unscaledDelta) => core.RunTimers();

    void ISceneListener.SceneUnloading(Scene scene)
    {
        core.Forget();
        byName.Clear();
    }

    void ISceneListener.SceneActivated(Scene scene)
    {
    }

    private PoolItem Item(Blueprint blueprint)
    {
        if (byName.TryGetValue(blueprint.Name, out PoolItem? item))
        {
            return item.blueprint == blueprint
                ? item
                : throw new ArgumentException($"Another blueprint named '{blueprint.Name}' is already in the shared pool; lookups by name need unique names.", nameof(blueprint));
        }

        item = core.GetOrAdd(blueprint, "");
        byName.Add(blueprint.Name, item);
        return item;
    }
}
