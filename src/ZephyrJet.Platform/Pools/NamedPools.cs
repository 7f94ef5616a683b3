using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace ZephyrJet.Platform.Pools;

/// <summary>
/// The world's named pools. A pool keeps its name and identity across scenes, but its clones
/// belong to the active scene: they are forgotten when it unloads, like the shared pool's.
/// </summary>
public sealed class NamedPools : IWorldSystem<NamedPools>, ITweenStep, ISceneListener
{
    private readonly World world;
    private readonly Dictionary<string, NamedPool> byName = new(StringComparer.Ordinal);
    private readonly List<NamedPool> pools = new();

    private NamedPools(World world)
    {
        this.world = world;
    }

    public static NamedPools Create(World world) => new(world);

    /// <summary>The pool of that name, made on first use.</summary>
    public NamedPool Get(string name)
    {
        if (!byName.TryGetValue(name, out NamedPool? pool))
        {
            pool = new NamedPool(world, name);
            byName.Add(name, pool);
            pools.Add(pool);
        }

        return pool;
    }

    public bool TryGet(string name, [MaybeNullWhen(false)] out NamedPool pool) => byName.TryGetValue(name, out pool);

    void ITweenStep.TweenStep(float scaledDelta, float unscaledDelta)
    {
        for (int i = 0; i < pools.Count; i++)
        {
            pools[i].Core.RunTimers();
        }
    }

    void ISceneListener.SceneUnloading(Scene scene)
    {
        for (int i = 0; i < pools.Count; i++)
        {
            pools[i].Core.Forget();
        }
    }

    void ISceneListener.SceneActivated(Scene scene)
    {
    }
}
