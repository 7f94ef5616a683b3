using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>An item that remembers where it sits in one <see cref="SlotList{T}"/>.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>
/// A dense list of the live items of one kind (renderers, particle systems, shadows). Adding
/// appends; removing leaves a hole, so a pass over the list may remove items, itself included,
/// without skipping any; <see cref="Compact"/> closes the holes after the pass. No allocation
/// once the list has grown to its working size.
/// </summary>
internal sealed class SlotList<T>
    where T : class, ISlotted
{
    private readonly List<T?> items = new();
    private bool holes;

    internal int Count => items.Count;

    internal T? this[int index] => items[index];

    internal void Add(T item)
    {
        if (item.Slot >= 0)
        {
            return;
        }

        item.Slot = items.Count;
        items.Add(item);
    }

    internal void Remove(T item)
    {
        int slot = item.Slot;
        if (slot < 0)
        {
            return;
        }

        items[slot] = null;
        item.Slot = -1;
        holes = true;
    }

    internal void Compact()
    {
        if (!holes)
        {
            return;
        }

        int w = 0;
        for (int r = 0; r < items.Count; r++)
        {
            T? item = items[r];
            if (item != null)
            {
                item.Slot = w;
                items[w++] = item;
            }
        }

        items.RemoveRange(w, items.Count - w);
        holes = false;
    }
}
