using System.Collections.Generic;

namespace ZephyrJet.Platform.Pools;

/// <summary>One pooled blueprint: its category, its idle clones and the clones out in play.</summary>
public sealed class PoolItem
{
    internal PoolItem(PoolCore owner, Blueprint blueprint, string categoryName)
    {
        Owner = owner;
        this.blueprint = blueprint;
        this.categoryName = categoryName;
    }

    public Blueprint blueprint { get; }

    /// <summary>The group the game looks blueprints up by ("Enemy", "bullet", "supply"); "" when spawned unregistered.</summary>
    public string categoryName { get; internal set; }

    /// <summary>The clones waiting in the pool; the one at the end is taken next.</summary>
    public IReadOnlyList<Transform> idleClones => Idle.Transforms;

    internal PoolCore Owner { get; }

    internal MemberList Idle { get; } = new();

    internal MemberList Spawned { get; } = new();

    /// <summary>Set when the scene that held the pool unloads; its clones no longer belong to any pool.</summary>
    internal bool Retired { get; set; }

    internal int CloneCount => Idle.Count + Spawned.Count;

    /// <summary>How many clones were built so far, destroyed ones included: the next clone's number.</summary>
    internal int BuiltCount { get; set; }
}
