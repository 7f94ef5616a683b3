using System;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// How the lock-on patterns of a world choose what they aim at, with the game's fallback for a
/// target that is not in play (the ship held by the game state store, for instance).
/// </summary>
public sealed class ShotTargeting : IWorldSystem<ShotTargeting>
{
    private readonly World world;

    private ShotTargeting(World world)
    {
        this.world = world;
    }

    /// <summary>Gives the object to aim at when the chosen target or its parent is inactive; null gives none.</summary>
    public Func<World, Transform?>? Fallback { get; set; }

    public static ShotTargeting Create(World world) => new(world);

    /// <summary>
    /// The target rule: without a target, and when asked to, the first active object with the
    /// tag; a target that is active (with its parents) stays; an inactive one is replaced by the
    /// fallback's choice. Null means there is nothing to aim at and the heading stays.
    /// </summary>
    public Transform? Resolve(Transform? target, bool fromTag, string tagName)
    {
        if (target == null && fromTag)
        {
            target = world.FindWithTag(tagName)?.transform;
        }

        if (target == null || target.gameObject.activeInHierarchy)
        {
            return target;
        }

        return Fallback?.Invoke(world);
    }
}
