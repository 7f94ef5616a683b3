using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace ZephyrJet.Platform;

/// <summary>
/// The pairs in contact, as keys of two collider handles, kept from step to step. A step's
/// pairs are compared with the last step's as they are found: new ones enter, missing ones
/// exit. Exits are reported before enters, each in key order (the order the colliders were
/// registered in), so the same play gives the same callbacks in the same order.
/// </summary>
internal sealed class ContactTracker
{
    private readonly List<ulong> entered = new();
    private readonly List<ulong> exited = new();
    private HashSet<ulong> previous = new();
    private HashSet<ulong> current = new();

    /// <summary>Pairs in contact after the last step.</summary>
    public int Count => previous.Count;

    public void BeginStep()
    {
        current.Clear();
        entered.Clear();
    }

    /// <summary>The broad phase found this pair touching in this step.</summary>
    public void Touching(ulong key)
    {
        if (current.Add(key) && !previous.Contains(key))
        {
            entered.Add(key);
        }
    }

    /// <summary>Reports the changes since the last step to the components of both sides.</summary>
    public void EndStep(ColliderSet set, World world)
    {
        exited.Clear();
        foreach (ulong key in previous)
        {
            if (!current.Contains(key))
            {
                exited.Add(key);
            }
        }

        (previous, current) = (current, previous);
        CollectionsMarshal.AsSpan(exited).Sort();
        CollectionsMarshal.AsSpan(entered).Sort();

        for (int i = 0; i < exited.Count; i++)
        {
            ulong key = exited[i];
            Collider a = set.ByHandle(Low(key));
            Collider b = set.ByHandle(High(key));
            Tell(world, a, b, enter: false);
            Tell(world, b, a, enter: false);
        }

        for (int i = 0; i < entered.Count; i++)
        {
            ulong key = entered[i];
            Collider a = set.ByHandle(Low(key));
            Collider b = set.ByHandle(High(key));

            // An earlier callback of this step may have removed a side (a bullet spent on the
            // first enemy it reached): that pair never starts, so it will not exit either.
            if (a.Handle != Low(key) || b.Handle != High(key))
            {
                previous.Remove(key);
                continue;
            }

            Tell(world, a, b, enter: true);
            Tell(world, b, a, enter: true);
        }
    }

    private static int Low(ulong key) => (int)(key >> 32);

    private static int High(ulong key) => (int)(uint)key;

    private static void Tell(World world, Collider self, Collider other, bool enter)
    {
        IReadOnlyList<Component> components = self.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!c.Live)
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
