using System;
using System.Runtime.CompilerServices;

namespace ZephyrJet.Platform;

/// <summary>
/// Feeds: a ball whose centre someone else keeps (the pattern bullets' system, which works out
/// every bullet's position anyway) is written straight into the set's arrays, so the step never
/// reads those transforms. A feed serves a sphere collider with no centre offset on a root object;
/// the set reads the collider itself again whenever its transform changes other than through the
/// feeder's quiet moves (<see cref="Transform.MoveQuietly"/>), and stops the feed when the collider
/// no longer qualifies or leaves play.
/// </summary>
internal sealed partial class ColliderSet
{
    private int[] feedSlots = new int[InitialCapacity];

    /// <summary>
    /// Starts writing the collider's centre through the feeder's <paramref name="feed"/> id (a small
    /// number of its own, unique among its feeds). Returns false when the collider cannot be fed
    /// (not in play, already fed, not a plain sphere on a root object).
    /// </summary>
    public bool BeginFeed(Collider c, int feed)
    {
        if (c.Handle < 0 || c.Feed >= 0 || c.Frame.Watcher != null || !CanFeed(c))
        {
            return false;
        }

        if (feed >= feedSlots.Length)
        {
            Array.Resize(ref feedSlots, Math.Max(feed + 1, feedSlots.Length * 2));
        }

        RemoveFromReadList(c);
        int slot = SlotOf(c);
        feedSlots[feed] = slot;
        Books[slot].Feed = feed;
        c.Feed = feed;
        c.Frame.Watcher = c;

        // Read now, so the copy is current and the transform fresh: any change from here on is told.
        ReadShape(c);
        return true;
    }

    /// <summary>Writes fed centres into the set as it is now; good until the next collider joins the set (its arrays may grow then).</summary>
    public FeedWriter Feeds => new(feedSlots, Balls);

    /// <summary>The feeder is done with the id; a collider still fed by it is read every step again.</summary>
    public void EndFeed(int feed)
    {
        int slot = feedSlots[feed];
        if (slot >= 0)
        {
            Unfeed(colliders[slot].Value!);
        }
    }

    private static bool CanFeed(Collider c) => c is SphereCollider && c.center == Vec3.zero && c.Frame.parent == null;

    private void Unfeed(Collider c)
    {
        DropFeed(c);
        AddToReadList(c);
    }

    /// <summary>The collider leaves its feed: the id stays the feeder's, serving nothing.</summary>
    private void DropFeed(Collider c)
    {
        feedSlots[c.Feed] = -1;
        Books[SlotOf(c)].Feed = -1;
        c.Feed = -1;
        c.Frame.Watcher = null;
    }

    /// <summary>A feeder's hold on the set's arrays, for a walk that writes many centres.</summary>
    internal readonly struct FeedWriter
    {
        private readonly int[] slots;
        private readonly Ball[] balls;

        public FeedWriter(int[] slots, Ball[] balls)
        {
            this.slots = slots;
            this.balls = balls;
        }

        /// <summary>The fed ball's centre is here now; does nothing once the feed stopped serving its collider.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Write(int feed, Vec3 center)
        {
            int slot = slots[feed];
            if (slot >= 0)
            {
                balls[slot].center = center;
            }
        }
    }
}
