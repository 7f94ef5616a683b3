using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// The registered colliders in dense arrays (removal moves the last one into the hole), and
/// what the last refresh saw of each: shape, box, layer, trigger flag, owner. Each
/// registration gets a handle that keys its contacts. A handle is retired at removal and
/// only handed out again after the next step has reported the removed collider's exits, so a
/// pooled object that comes straight back can never inherit its old contacts.
/// </summary>
internal sealed class ColliderSet
{
    private const int InitialCapacity = 64;

    private readonly List<int> retired = new();
    private Collider[] colliders = new Collider[InitialCapacity];
    private Collider?[] byHandle = new Collider?[InitialCapacity];
    private int[] freeHandles = new int[InitialCapacity];
    private int freeCount;
    private int handleCount;

    public int Count { get; private set; }

    public int[] Handles { get; private set; } = new int[InitialCapacity];

    public WorldShape[] Shapes { get; private set; } = new WorldShape[InitialCapacity];

    public Aabb[] Boxes { get; private set; } = new Aabb[InitialCapacity];

    public int[] Layers { get; private set; } = new int[InitialCapacity];

    public bool[] Triggers { get; private set; } = new bool[InitialCapacity];

    public object[] Owners { get; private set; } = new object[InitialCapacity];

    /// <summary>Every handle handed out so far is below this.</summary>
    public int HandleLimit => handleCount;

    /// <summary>Handles removed so far and not yet free.</summary>
    public int RetiredCount => retired.Count;

    public Collider this[int slot] => colliders[slot];

    /// <summary>The collider a handle was given to; kept after removal until the handle is released.</summary>
    public Collider ByHandle(int handle) => byHandle[handle]!;

    public void Add(Collider c)
    {
        if (c.Slot >= 0)
        {
            return;
        }

        if (Count == colliders.Length)
        {
            Grow();
        }

        int handle = freeCount > 0 ? freeHandles[--freeCount] : NewHandle();
        byHandle[handle] = c;
        c.Handle = handle;
        c.Slot = Count;
        colliders[Count] = c;
        Handles[Count] = handle;
        Count++;
    }

    public void Remove(Collider c)
    {
        int slot = c.Slot;
        if (slot < 0)
        {
            return;
        }

        retired.Add(c.Handle);
        int last = --Count;
        Collider moved = colliders[last];
        colliders[slot] = moved;
        Handles[slot] = Handles[last];
        moved.Slot = slot;
        colliders[last] = null!;
        Owners[last] = null!;
        c.Slot = -1;
        c.Handle = -1;
    }

    /// <summary>Frees the first <paramref name="count"/> retired handles (those whose exits a step has reported).</summary>
    public void ReleaseRetired(int count)
    {
        for (int i = 0; i < count; i++)
        {
            int handle = retired[i];
            byHandle[handle] = null;
            if (freeCount == freeHandles.Length)
            {
                Array.Resize(ref freeHandles, freeCount * 2);
            }

            freeHandles[freeCount++] = handle;
        }

        retired.RemoveRange(0, count);
    }

    /// <summary>Reads every collider's transform and settings once for this step.</summary>
    public void Refresh()
    {
        for (int i = 0; i < Count; i++)
        {
            Collider c = colliders[i];
            ref WorldShape shape = ref Shapes[i];
            shape = c.ComputeShape();
            Boxes[i] = shape.Bounds();
            Layers[i] = c.gameObject.layer & (LayerMatrix.LayerCount - 1);
            Triggers[i] = c.isTrigger;
            Owners[i] = c.Owner;
        }
    }

    private int NewHandle()
    {
        if (handleCount == byHandle.Length)
        {
            Array.Resize(ref byHandle, handleCount * 2);
        }

        return handleCount++;
    }

    private void Grow()
    {
        int size = colliders.Length * 2;
        Array.Resize(ref colliders, size);
        Handles = Resized(Handles, size);
        Shapes = Resized(Shapes, size);
        Boxes = Resized(Boxes, size);
        Layers = Resized(Layers, size);
        Triggers = Resized(Triggers, size);
        Owners = Resized(Owners, size);
    }

    private static T[] Resized<T>(T[] array, int size)
    {
        Array.Resize(ref array, size);
        return array;
    }
}
