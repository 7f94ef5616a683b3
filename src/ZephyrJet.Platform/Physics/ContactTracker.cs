using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// The pairs in contact, kept from step to step as a sorted list of contact keys. The broad
/// phase appends a step's pairs; they are sorted and merged with the last step's list: keys
/// only in the new list enter, keys only in the old one exit. Exits are reported before
/// enters, each in key order (the order the colliders were registered in), so the same play
/// gives the same callbacks in the same order.
/// </summary>
internal sealed class ContactTracker
{
    private readonly List<ulong> entered = new();
    private readonly List<ulong> dropped = new();
    private readonly List<ulong> exited = new();
    private ulong[] previous = new ulong[256];
    private ulong[] current = new ulong[256];
    private ulong[] scratch = new ulong[256];
    private int previousCount;
    private int currentCount;

    /// <summary>Pairs in contact after the last step.</summary>
    public int Count => previousCount;

    public void BeginStep() => currentCount = 0;

    /// <summary>The broad phase found this pair touching in this step.</summary>
    public void Touching(ulong key)
    {
        if (currentCount == current.Length)
        {
            Array.Resize(ref current, current.Length * 2);
        }

        current[currentCount++] = key;
    }

    /// <summary>Reports the changes since the last step to the components of both sides.</summary>
    public void EndStep(ColliderSet set, World world)
    {
        if (scratch.Length < current.Length)
        {
            scratch = new ulong[current.Length];
        }

        // The broad phase finds each pair once, so the sorted list has no repeats.
        ContactKeys.Sort(current, scratch, currentCount, set.HandleLimit);
        Diff();
        (previous, current) = (current, previous);
        previousCount = currentCount;

        for (int i = 0; i < exited.Count; i++)
        {
            ulong key = exited[i];
            Collider a = set.ByHandle(ContactKeys.Low(key));
            Collider b = set.ByHandle(ContactKeys.High(key));
            Tell(world, a, b, enter: false);
            Tell(world, b, a, enter: false);
        }

        dropped.Clear();

        // The callbacks of a new pair go through both objects and their slots here (a bullet spent
        // on a hit goes back to its pool from in there); read them all first, so the memory
        // fetches them together rather than one pair at a time.
        for (int i = 0; i < entered.Count; i++)
        {
            ulong key = entered[i];
            int low = ContactKeys.Low(key);
            int high = ContactKeys.High(key);
            _ = set.ByHandle(low).gameObject.ReadAhead() + set.ByHandle(high).gameObject.ReadAhead() + set.ReadAhead(low) + set.ReadAhead(high);
        }

        try
        {
            for (int i = 0; i < entered.Count; i++)
            {
                ulong key = entered[i];
                Collider a = set.ByHandle(ContactKeys.Low(key));
                Collider b = set.ByHandle(ContactKeys.High(key));

                // An earlier callback of this step may have removed a side (a bullet spent on the
                // first enemy it reached): that pair never starts, so it will not exit either.
                if (a.Handle != ContactKeys.Low(key) || b.Handle != ContactKeys.High(key))
                {
                    dropped.Add(key);
                    continue;
                }

                Tell(world, a, b, enter: true);
                Tell(world, b, a, enter: true);
            }
        }
        finally
        {
            // Even when a test world rethrows from a callback, the list stays sorted.
            if (dropped.Count > 0)
            {
                previousCount = RemoveDropped(previous, previousCount);
            }
        }
    }

    /// <summary>Removes the pairs that never started; both lists are in key order.</summary>
    private int RemoveDropped(ulong[] keys, int count)
    {
        int w = 0;
        int d = 0;
        for (int r = 0; r < count; r++)
        {
            while (d < dropped.Count && dropped[d] < keys[r])
            {
                d++;
            }

            if (d < dropped.Count && dropped[d] == keys[r])
            {
                d++;
                continue;
            }

            keys[w++] = keys[r];
        }

        return w;
    }

    /// <summary>Merges the two sorted lists into what entered and what exited.</summary>
    private void Diff()
    {
        entered.Clear();
        exited.Clear();
        int i = 0;
        int j = 0;
        while (i < previousCount && j < currentCount)
        {
            ulong was = previous[i];
            ulong now = current[j];
            if (was < now)
            {
                exited.Add(was);
                i++;
            }
            else if (now < was)
            {
                entered.Add(now);
                j++;
            }
            else
            {
                i++;
                j++;
            }
        }

        for (; i < previousCount; i++)
        {
            exited.Add(previous[i]);
        }

        for (; j < currentCount; j++)
        {
            entered.Add(current[j]);
        }
    }

    private static void Tell(World world, Collider self, Collider other, bool enter)
    {
        GameObject go = self.gameObject;
        if (go.ContactListeners == 0)
        {
            return;
        }

        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!c.Live || !c.Callbacks.Has(ComponentCallbacks.Contacts))
            {
                continue;
            }

            try
            {
                if (enter)
                {
                    c.OnTriggerEnter(other);
                }
                else
                {
                    c.OnTriggerExit(other);
                }
            }
            catch (Exception ex)
            {
                world.ReportException(ex, $"{(enter ? "OnTriggerEnter" : "OnTriggerExit")} of {c.GetType().Name} on '{self.gameObject.name}'");
            }
        }
    }
}
