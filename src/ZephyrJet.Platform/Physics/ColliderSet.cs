using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace ZephyrJet.Platform;

/// <summary>
/// The registered colliders in arrays grouped by layer (layer l's colliders fill the slots
/// <see cref="LayerStart"/>(l) .. <see cref="LayerEnd"/>(l), with a few holes: see the holes), and
/// what the set last read of each: ball or general shape, box, reach, layer, trigger flag, owner. Each registration gets a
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
    private ColliderRef[] colliders = new ColliderRef[InitialCapacity];
    private ColliderRef[] byHandle = new ColliderRef[InitialCapacity];
    private int[] slotOfHandle = new int[InitialCapacity];
    private int[] freeHandles = new int[InitialCapacity];
    private int freeCount;
    private int handleCount;

    /// <summary>The slots, holes included.</summary>
    public int Count => layerStart[LayerMatrix.LayerCount];

    /// <summary>Each slot's handle, layer, trigger flag, hole place and feed (see <see cref="SlotBook"/>).</summary>
    public SlotBook[] Books { get; private set; } = new SlotBook[InitialCapacity];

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

    public object[] Owners { get; private set; } = new object[InitialCapacity];

    /// <summary>Every handle handed out so far is below this.</summary>
    public int HandleLimit => handleCount;

    /// <summary>Handles removed so far and not yet free.</summary>
    public int RetiredCount => retired.Count;

    public Collider this[int slot] => colliders[slot].Value!;

    /// <summary>Where a registered collider sits in the arrays now.</summary>
    public int SlotOf(Collider c) => slotOfHandle[c.Handle];

    public int LayerStart(int layer) => layerStart[layer];

    public int LayerEnd(int layer) => layerStart[layer + 1];

    public int LayerSize(int layer) => layerStart[layer + 1] - layerStart[layer];

    /// <summary>The collider a handle was given to; kept after removal until the handle is released.</summary>
    public Collider ByHandle(int handle) => byHandle[handle].Value!;

    /// <summary>
    /// Reads what a removal of the collider under this handle goes through in the set (its slot's
    /// entries) and returns a count of no meaning, so the reads stay: see <see cref="GameObject.ReadAhead"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public int ReadAhead(int handle)
    {
        int slot = slotOfHandle[handle];
        ref readonly SlotBook book = ref Books[slot];
        return book.Handle + book.Feed + (int)Reach[slot];
    }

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
        if (c.Handle >= 0)
        {
            return;
        }

        int handle = freeCount > 0 ? freeHandles[--freeCount] : NewHandle();
        byHandle[handle] = new ColliderRef(c);
        c.Handle = handle;
        int layer = c.gameObject.layer & LayerMaskBits;
        int slot = TakeHole(c, layer);
        if (slot < 0)
        {
            if (Count == colliders.Length)
            {
                Grow();
            }

            slot = OpenSlot(layer);
        }

        // A collider back in its own hole finds itself and its owner there already.
        if (colliders[slot].Value != c)
        {
            colliders[slot] = new ColliderRef(c);
        }

        if (!ReferenceEquals(Owners[slot], c.Owner))
        {
            Owners[slot] = c.Owner;
        }

        slotOfHandle[handle] = slot;
        ref SlotBook book = ref Books[slot];
        book.Handle = handle;
        book.Layer = (byte)layer;
        book.Feed = -1;
        book.HoleAt = -1;
        AddToReadList(c);
        ReadShape(c);
    }

    public void Remove(Collider c)
    {
        if (c.Handle < 0)
        {
            return;
        }

        int slot = SlotOf(c);
        retired.Add(c.Handle);
        if (c.Feed >= 0)
        {
            DropFeed(c);
        }
        else
        {
            RemoveFromReadList(c);
        }

        MakeHole(slot);
        c.LastSlot = slot;
        c.Handle = -1;
    }

    public void OwnerChanged(Collider c)
    {
        if (c.Handle >= 0)
        {
            Owners[SlotOf(c)] = c.Owner;
        }
    }

    /// <summary>Frees the first <paramref name="count"/> retired handles (those whose exits a step has reported).</summary>
    public void ReleaseRetired(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // A free handle has no slot. Writing that here, in a short loop, brings its place in
            // the arrays into the cache for the collider that takes the handle next (pools send
            // theirs back soon), rather than in the middle of that collider's registration.
            int handle = retired[i];
            byHandle[handle] = default;
            slotOfHandle[handle] = -1;
            if (freeCount == freeHandles.Length)
            {
                Array.Resize(ref freeHandles, freeCount * 2);
            }

            freeHandles[freeCount++] = handle;
        }

        retired.RemoveRange(0, count);
    }

    /// <summary>Makes room at the end of a layer's slots: each higher layer hands its first slot (holes included) to its end. Returns the free slot.</summary>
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

    /// <summary>Lifts a collider out of its layer's slots into another layer's, keeping its handle and what was read of it.</summary>
    private void MoveToLayer(Collider c, int layer)
    {
        if (Count + 2 > colliders.Length)
        {
            Grow();
        }

        // Past the slot a new one may take at the end, the collider waits while its old slot becomes a hole.
        int from = SlotOf(c);
        int aside = Count + 1;
        MoveSlot(from, aside);
        MakeHole(from);
        int to = TakeHole(c, layer);
        if (to < 0)
        {
            to = OpenSlot(layer);
        }

        MoveSlot(aside, to);
        Books[to].Layer = (byte)layer;
        colliders[aside] = default;
    }

    // Array to array: moving a slot never touches the collider object itself.
    private void MoveSlot(int from, int to)
    {
        int handle = Books[from].Handle;
        int feed = Books[from].Feed;
        colliders[to] = colliders[from];
        Books[to] = Books[from];
        Balls[to] = Balls[from];
        IsBall[to] = IsBall[from];
        Shapes[to] = Shapes[from];
        Boxes[to] = Boxes[from];
        Reach[to] = Reach[from];
        Owners[to] = Owners[from];
        HoleMoved(from, to);
        if (handle >= 0)
        {
            slotOfHandle[handle] = to;
        }

        if (feed >= 0)
        {
            feedSlots[feed] = to;
        }
    }

    private int NewHandle()
    {
        if (handleCount == byHandle.Length)
        {
            Array.Resize(ref byHandle, handleCount * 2);
            Array.Resize(ref slotOfHandle, handleCount * 2);
        }

        return handleCount++;
    }

    private void Grow()
    {
        int size = colliders.Length * 2;
        Array.Resize(ref colliders, size);
        Books = Resized(Books, size);
        Balls = Resized(Balls, size);
        IsBall = Resized(IsBall, size);
        Shapes = Resized(Shapes, size);
        Boxes = Resized(Boxes, size);
        Reach = Resized(Reach, size);
        Owners = Resized(Owners, size);
    }

    private static T[] Resized<T>(T[] array, int size)
    {
        Array.Resize(ref array, size);
        return array;
    }
}
