/*
 * Holds the timed calls behind Component.Invoke and InvokeRepeating in one list and runs those
 * whose time has come. Schedule resolves the name by reflection and appends an entry with an
 * absolute due time; RunDue makes the calls. Cancelling only flags an entry, because it may happen
 * inside a call that RunDue is making; flagged entries are dropped at the end of RunDue.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;

namespace ZephyrJet.Platform;

/// <summary>
/// Calls of a component's own parameterless operations by name after a delay in scaled
/// seconds, once or repeating; cancelled by name or all at once, and with their component.
/// </summary>
internal sealed class DelayedCalls
{
    private const int MaxCatchUpCallsPerFrame = 10;
    /// <summary>
    /// Failed lookups are cached as null too, so repeats skip the reflection walk.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    private readonly World world;
    private readonly List<Entry> entries = new();
    private bool removedAny;

    internal DelayedCalls(World world)
    {
        this.world = world;
    }

    internal void Schedule(Component owner, string methodName, float delay, float period)
    {
        MethodInfo? method = Methods.GetOrAdd((owner.GetType(), methodName), static key => Find(key.Item1, key.Item2));
        if (method == null)
        {
            world.Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }

        // A negative delay counts as zero. A period above zero repeats; Invoke passes -1, which
        // gives a single call.
        entries.Add(new Entry(owner, methodName, method.CreateDelegate<Action>(owner), world.Time.timeAsDouble + MathF.Max(0f, delay), period));
    }

    internal void Cancel(Component owner, string methodName)
    {
        foreach (Entry e in entries)
        {
            if (e.Owner == owner && e.Name == methodName)
            {
                Remove(e);
            }
        }
    }

    internal void CancelAll(Component owner)
    {
        foreach (Entry e in entries)
        {
            if (e.Owner == owner)
            {
                Remove(e);
            }
        }
    }

    internal bool IsScheduled(Component owner, string methodName)
    {
        foreach (Entry e in entries)
        {
            if (!e.Removed && e.Owner == owner && e.Name == methodName)
            {
                return true;
            }
        }

        return false;
    }

    internal void RunDue()
    {
        double now = world.Time.timeAsDouble;
        // The count is taken once, so an entry added by one of these calls waits for the next
        // RunDue, even with zero delay.
        int n = entries.Count;
        for (int i = 0; i < n; i++)
        {
            Entry e = entries[i];
            int calls = 0;
            // Catches up after a long frame: due at 1.0 with period 0.25 and now at 1.6, it calls
            // three times and leaves DueTime at 1.75. Past the cap, the rest stay overdue for the
            // next RunDue.
            while (!e.Removed && e.DueTime <= now && calls < MaxCatchUpCallsPerFrame)
            {
                calls++;
                // The entry is advanced or flagged before the call, so the operation can cancel or
                // reschedule itself, and an exception cannot make it run again for the same due
                // time.
                if (e.Period > 0f)
                {
                    e.DueTime += e.Period;
                }
                else
                {
                    Remove(e);
                }

                try
                {
                    e.Call();
                }
                catch (Exception ex)
                {
                    world.ReportException(ex, $"delayed call {e.Owner.GetType().Name}.{e.Name}");
                }
            }
        }

        if (removedAny)
        {
            entries.RemoveAll(static e => e.Removed);
            removedAny = false;
        }
    }

    private void Remove(Entry e)
    {
        if (!e.Removed)
        {
            e.Removed = true;
            removedAny = true;
        }
    }

    private static MethodInfo? Find(Type type, string name)
    {
        // Searches class by class because a lookup on a derived type does not return a base
        // class's private methods. A match that returns a value is passed over and the search goes
        // on in the base class.
        for (Type? t = type; t != null; t = t.BaseType)
        {
            MethodInfo? m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null && m.ReturnType == typeof(void))
            {
                return m;
            }
        }

        return null;
    }

    private sealed class Entry
    {
        internal Entry(Component owner, string name, Action call, double dueTime, float period)
        {
            Owner = owner;
            Name = name;
            Call = call;
            DueTime = dueTime;
            Period = period;
        }

        internal Component Owner { get; }

        internal string Name { get; }

        internal Action Call { get; }

        internal double DueTime { get; set; }

        internal float Period { get; }

        internal bool Removed { get; set; }
    }
}
