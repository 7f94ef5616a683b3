using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// The components that receive one per-frame callback, in the order they were enabled.
/// Removal during iteration leaves a hole that is closed after the pass.
/// </summary>
internal sealed class CallbackList
{
    private readonly List<Component?> items = new();
    private readonly ComponentCallbacks kind;
    private bool holes;

    internal CallbackList(ComponentCallbacks kind)
    {
        this.kind = kind;
    }

    internal int Count => items.Count;

    internal Component? this[int index] => items[index];

    internal void Add(Component c)
    {
        if (Slot(c) >= 0)
        {
            return;
        }

        SetSlot(c, items.Count);
        items.Add(c);
    }

    internal void Remove(Component c)
    {
        // Only a component whose class has the callback is ever listed.
        int slot = c.Callbacks.Has(kind) ? Slot(c) : -1;
        if (slot < 0)
        {
            return;
        }

        items[slot] = null;
        SetSlot(c, -1);
        holes = true;
    }

    internal void Compact()
    {
        if (!holes)
        {
            return;
        }

        // Slides the live entries down in order: [A, null, C] puts C at index 1, updates its slot,
        // then drops the one entry from w = 2 on.
        int w = 0;
        for (int r = 0; r < items.Count; r++)
        {
            Component? c = items[r];
            if (c != null)
            {
                SetSlot(c, w);
                items[w++] = c;
            }
        }

        items.RemoveRange(w, items.Count - w);
        holes = false;
    }

    private int Slot(Component c) => kind switch
    {
        ComponentCallbacks.Update => c.UpdateSlot,
        ComponentCallbacks.FixedUpdate => c.FixedSlot,
        _ => c.LateSlot,
    };

    private void SetSlot(Component c, int slot)
    {
        switch (kind)
        {
            case ComponentCallbacks.Update:
                c.UpdateSlot = slot;
                break;
            case ComponentCallbacks.FixedUpdate:
                c.FixedSlot = slot;
                break;
            default:
                c.LateSlot = slot;
                break;
        }
    }
}
