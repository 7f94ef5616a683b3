using System;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// How the lock-on patterns of a world choose what they aim at, with the game's fallback for a
/// target that is not in play (the ship held by the game state store, for instance), and when
/// aimed fire at a target is held back (a breather for a ship that has just come into play).
/// </summary>
public sealed class ShotTargeting : IWorldSystem<ShotTargeting>
{
    private readonly World world;
    private string guardedTag = string.Empty;
    private double holdUntil = double.NegativeInfinity;
    private double spaceUntil = double.NegativeInfinity;
    private float gap;

    private ShotTargeting(World world)
    {
        this.world = world;
    }

    /// <summary>Gives the object to aim at when the chosen target or its parent is inactive; null gives none.</summary>
    public Func<World, Transform?>? Fallback { get; set; }

    public static ShotTargeting Create(World world) => new(world);

    /// <summary>
    /// Holds aimed fire at objects tagged <paramref name="tag"/> for <paramref name="seconds"/> of
    /// scaled time from now: aimed shots asked for meanwhile are skipped (a hold already running
    /// for longer stays). One tag is guarded at a time; a new tag replaces the old one's rules.
    /// </summary>
    public void HoldFireAt(string tag, float seconds)
    {
        Guard(tag);
        holdUntil = Math.Max(holdUntil, world.Time.timeAsDouble + seconds);
    }

    /// <summary>
    /// For <paramref name="seconds"/> of scaled time from now, every aimed shot at objects tagged
    /// <paramref name="tag"/> holds the next ones for <paramref name="gapSeconds"/>, so only a few
    /// aimed shots are ever in the air at once.
    /// </summary>
    public void SpaceFireAt(string tag, float gapSeconds, float seconds)
    {
        Guard(tag);
        gap = gapSeconds;
        spaceUntil = world.Time.timeAsDouble + seconds;
    }

    /// <summary>
    /// Asked by an aimed pattern before it fires at objects tagged <paramref name="tag"/>: false
    /// while that fire is held; true otherwise, and then the shot counts for the spacing.
    /// </summary>
    public bool TryFireAt(string tag)
    {
        if (tag != guardedTag)
        {
            return true;
        }

        double now = world.Time.timeAsDouble;
        if (now < holdUntil)
        {
            return false;
        }

        if (now < spaceUntil)
        {
            holdUntil = now + gap;
        }

        return true;
    }

    private void Guard(string tag)
    {
        if (tag == guardedTag)
        {
            return;
        }

        guardedTag = tag;
        holdUntil = double.NegativeInfinity;
        spaceUntil = double.NegativeInfinity;
    }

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
