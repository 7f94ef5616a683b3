using System;
using System.Runtime.CompilerServices;

namespace ZephyrJet.Platform;

/// <summary>
/// Feeds: a ball whose centre someone else keeps (the pattern bullets' system, which works out
/// every bullet's position anyway) is written straight into the set's arrays, so the step never
/// reads those transforms. A feed serves a sphere collider with no centre offset on a root object;
/// the set reads the collider itself again whenever its transform changes other than through the
/// feeder's quiet moves (<see cref="Transform.MoveQuietly"/>), and stops the feed when the collider
/// no longer qualifies or leaves play. A feed id stays the feeder's until it ends the feed.
/// </summary>
internal sealed partial class ColliderSet
{
    private int[] feedSlots = new int[InitialCapacity];
    private int[] freeFeeds = new int[InitialCapacity];
    private int freeFeedCount;
    private int feedCount;

    /// <summary>
    /// Starts writing the collider's centre through the returned feed id, or returns -1 when it
    /// cannot be fed (not in play, already fed, not a plain sphere on a root object).
    /// </summary>
    public int BeginFeed(Collider c)
    {
        if (c.Slot < 0 || c.Feed >= 0 || c.Frame.Watcher != null || !CanFeed(c))
        {
            return -1;
        }

        int id = freeFeedCount > 0 ? freeFeeds[--freeFeedCount] : NewFeed();
        RemoveFromReadList(c);
        feedSlots[id] = c.Slot;
        c.Feed = id;
        c.Frame.Watcher = c;

        // Read now, so the copy is current and the transform fresh: any change from here on is told.
        ReadShape(c);
        return id;
    }

    /// <summary>The fed ball's centre is here now; does nothing once the feed stopped serving its collider.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Write(int feed, Vec3 center)
    {
        int slot = feedSlots[feed];
        if (slot >= 0)
        {
            Balls[slot].center = center;
        }
    }

    /// <summary>The feeder is done with the id; a collider still fed by it is read every step again.</summary>
    public void EndFeed(int feed)
    {
        int slot = feedSlots[feed];
        if (slot >= 0)
        {
            Unfeed(colliders[slot]);
        }

        if (freeFeedCount == freeFeeds.Length)
        {
            Array.Resize(ref freeFeeds, freeFeedCount * 2);
        }

        freeFeeds[freeFeedCount++] = feed;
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
        c.Feed = -1;
        c.Frame.Watcher = null;
    }

    private int NewFeed()
    {
        if (feedCount == feedSlots.Length)
        {
            Array.Resize(ref feedSlots, feedCount * 2);
        }

        return feedCount++;
    }
}
