using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// The registered colliders in dense arrays, grouped by layer (layer l's colliders fill the
/// slots <see cref="LayerStart"/>(l) .. <see cref="LayerEnd"/>(l)), and what the set last read of
/// each: ball or general shape, box, reach, layer, trigger flag, owner. Each registration gets a
/// handle that keys its contacts. A handle is retired at removal and only handed out again after
/// the next step has reported the removed collider's exits, so a pooled object that comes
/// straight back can never inherit its old contacts.
/// </summary>
internal sealed partial class ColliderSet
{
    private const int InitialCapacity = 64;
    private const int LayerMaskBits = LayerMatrix.LayerCount - 1;

    private readonly List<int> retired = new();

    // Layer l's slots are [layerStart[l], layerStart[l + 1]); the last entry is the count.
    private readonly int[] layerStart = new int[LayerMatrix.LayerCount + 1];
    private Collider[] colliders = new Collider[InitialCapacity];
    private Collider?[] byHandle = new Collider?[InitialCapacity];
    private int[] freeHandles = new int[InitialCapacity];
    private int freeCount;
    private int handleCount;

    public int Count => layerStart[LayerMatrix.LayerCount];

    public int[] Handles { get; private set; } = new int[InitialCapacity];

    public int[] Layers { get; private set; } = new int[InitialCapacity];

    /// <summary>
    /// The world ball of each slot whose shape is one (<see cref="IsBall"/>); for any other shape,
    /// the ball around its box's centre with its reach, the point the probes look up.
    /// </summary>
    public Ball[] Balls { get; private set; } = new Ball[InitialCapacity];

    public bool[] IsBall { get; private set; } = new bool[InitialCapacity];

    /// <summary>The world shape and box of each slot that is not a ball.</summary>
    public WorldShape[] Shapes { get; private set; } = new WorldShape[InitialCapacity];

    public Aabb[] Boxes { get; private set; } = new Aabb[InitialCapacity];

    /// <summary>How far the shape reaches from its box's centre across the x–z plane (the larger half extent).</summary>
    public float[] Reach { get; private set; } = new float[InitialCapacity];

    public bool[] Triggers { get; private set; } = new bool[InitialCapacity];

    public object[] Owners { get; private set; } = new object[InitialCapacity];

    /// <summary>Every handle handed out so far is below this.</summary>
    public int HandleLimit => handleCount;

    /// <summary>Handles removed so far and not yet free.</summary>
    public int RetiredCount => retired.Count;

    public Collider this[int slot] => colliders[slot];

    public int LayerStart(int layer) => layerStart[layer];

    public int LayerEnd(int layer) => layerStart[layer + 1];

    public int LayerSize(int layer) => layerStart[layer + 1] - layerStart[layer];

    /// <summary>The collider a handle was given to; kept after removal until the handle is released.</summary>
    public Collider ByHandle(int handle) => byHandle[handle]!;

    /// <summary>The slot's box, worked out for a ball.</summary>
    public Aabb BoxOf(int slot) => IsBall[slot] ? Balls[slot].Bounds() : Boxes[slot];

    /// <summary>The slot's shape in the narrow phase's general form.</summary>
    public WorldShape ShapeOf(int slot)
    {
        if (!IsBall[slot])
        {
            return Shapes[slot];
        }

        ref readonly Ball b = ref Balls[slot];
        return WorldShape.Round(b.center, b.center, b.radius);
    }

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
        int layer = c.gameObject.layer & LayerMaskBits;
        int slot = OpenSlot(layer);
        colliders[slot] = c;
        c.Slot = slot;
        Handles[slot] = handle;
        Layers[slot] = layer;
        Owners[slot] = c.Owner;
        AddToReadList(c);
        ReadShape(c);
    }

    public void Remove(Collider c)
    {
        int slot = c.Slot;
        if (slot < 0)
        {
            return;
        }

        retired.Add(c.Handle);
        if (c.Feed >= 0)
        {
            DropFeed(c);
        }
        else
        {
            RemoveFromReadList(c);
        }

        CloseSlot(slot, Layers[slot]);
        c.Slot = -1;
        c.Handle = -1;
    }

    public void OwnerChanged(Collider c)
    {
        if (c.Slot >= 0)
        {
            Owners[c.Slot] = c.Owner;
        }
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

    /// <summary>Makes room at the end of a layer's slots: each higher layer hands its first slot to its end. Returns the free slot.</summary>
    private int OpenSlot(int layer)
    {
        int free = Count;
        for (int l = LayerMatrix.LayerCount - 1; l > layer; l--)
        {
            int start = layerStart[l];
            if (start < free)
            {
                MoveSlot(start, free);
                free = start;
            }

            layerStart[l] = start + 1;
        }

        layerStart[LayerMatrix.LayerCount]++;
        return free;
    }

    /// <summary>Fills a freed slot of a layer with that layer's last, then each higher layer's last fills the gap below it.</summary>
    private void CloseSlot(int slot, int layer)
    {
        int hole = slot;
        for (int l = layer; l < LayerMatrix.LayerCount; l++)
        {
            int last = layerStart[l + 1] - 1;
            if (last >= layerStart[l] && last != hole)
            {
                MoveSlot(last, hole);
            }

            hole = last;
            if (l > layer)
            {
                layerStart[l]--;
            }
        }

        layerStart[LayerMatrix.LayerCount]--;
        colliders[hole] = null!;
        Owners[hole] = null!;
    }

    /// <summary>Lifts a collider out of its layer's slots into another layer's, keeping its handle and what was read of it.</summary>
    private void MoveToLayer(Collider c, int layer)
    {
        int from = c.Slot;
        Row row = RowAt(from);
        CloseSlot(from, Layers[from]);
        int to = OpenSlot(layer);
        SetRow(to, row);
        Layers[to] = layer;
    }

    private void MoveSlot(int from, int to) => SetRow(to, RowAt(from));

    private Row RowAt(int slot) => new(
        colliders[slot], Handles[slot], Layers[slot], Balls[slot], IsBall[slot], Shapes[slot], Boxes[slot], Reach[slot], Triggers[slot], Owners[slot]);

    private void SetRow(int slot, in Row row)
    {
        Collider c = row.Collider;
        colliders[slot] = c;
        Handles[slot] = row.Handle;
        Layers[slot] = row.Layer;
        Balls[slot] = row.Ball;
        IsBall[slot] = row.IsBall;
        Shapes[slot] = row.Shape;
        Boxes[slot] = row.Box;
        Reach[slot] = row.Reach;
        Triggers[slot] = row.Trigger;
        Owners[slot] = row.Owner;
        c.Slot = slot;
        if (c.Feed >= 0)
        {
            feedSlots[c.Feed] = slot;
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
        Layers = Resized(Layers, size);
        Balls = Resized(Balls, size);
        IsBall = Resized(IsBall, size);
        Shapes = Resized(Shapes, size);
        Boxes = Resized(Boxes, size);
        Reach = Resized(Reach, size);
        Triggers = Resized(Triggers, size);
        Owners = Resized(Owners, size);
    }

    private static T[] Resized<T>(T[] array, int size)
    {
        Array.Resize(ref array, size);
        return array;
    }

    /// <summary>Everything the set keeps of one slot, while it moves.</summary>
    private readonly record struct Row(
        Collider Collider, int Handle, int Layer, Ball Ball, bool IsBall, WorldShape Shape, Aabb Box, float Reach, bool Trigger, object Owner);
}
