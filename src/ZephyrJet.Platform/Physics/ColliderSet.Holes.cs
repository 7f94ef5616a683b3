using System;

namespace ZephyrJet.Platform;

/// <summary>
/// Holes: removing a collider leaves its slot empty instead of moving another collider into it,
/// so the slots keep the order the colliders first came in. A pooled collider that comes back
/// takes its own hole again if it is still free (pools hand out the object returned last, so it
/// usually is), a new one takes its layer's latest hole, and the set closes the holes up, order
/// kept, once they take more than a quarter of the slots. Pattern bullets are fed in the order
/// they first flew, which is then the order of their slots too: the feed writes walk the slots
/// in order. An empty slot has no handle and a NaN ball, which no probe finds; nothing reads
/// its other arrays.
/// </summary>
internal sealed partial class ColliderSet
{
    private const int CompactFrom = 64;

    private static readonly Ball NoBall = new(new Vec3(float.NaN, float.NaN, float.NaN), 0f);

    private readonly int[][] holes = new int[LayerMatrix.LayerCount][];
    private readonly int[] holeCount = new int[LayerMatrix.LayerCount];

    private int holeTotal;

    /// <summary>Colliders in play (the slots less the holes).</summary>
    public int Live => Count - holeTotal;

    /// <summary>A slot whose collider left play.</summary>
    public bool IsHole(int slot) => Books[slot].Handle < 0;

    /// <summary>
    /// Empties a slot, keeping who had it so the same collider can have it back. Only what a
    /// hole is known by is written (no handle, a ball no probe finds, no reach, no feed): a pooled
    /// collider taking its hole back finds its owner and shape flag still in place, so a release
    /// and a respawn touch as few of the set's arrays as they can.
    /// </summary>
    private void MakeHole(int slot)
    {
        int layer = Books[slot].Layer;
        int[] list = holes[layer] ??= new int[16];
        if (holeCount[layer] == list.Length)
        {
            Array.Resize(ref holes[layer], list.Length * 2);
            list = holes[layer];
        }

        Books[slot].HoleAt = holeCount[layer];
        list[holeCount[layer]++] = slot;
        holeTotal++;
        Books[slot].Handle = -1;
        Balls[slot] = NoBall;
        Reach[slot] = 0f;
        Books[slot].Feed = -1;
    }

    /// <summary>The hole the collider left in this layer if still free, else the layer's latest hole, else -1.</summary>
    private int TakeHole(Collider c, int layer)
    {
        int count = holeCount[layer];
        if (count == 0)
        {
            return -1;
        }

        int own = c.LastSlot;
        int slot = own >= 0 && own < Count && Books[own].HoleAt >= 0 && Books[own].Layer == layer && colliders[own].Value == c
            ? own
            : holes[layer][count - 1];
        UnlistHole(slot, layer);
        return slot;
    }

    private void UnlistHole(int slot, int layer)
    {
        int[] list = holes[layer];
        int at = Books[slot].HoleAt;
        int last = list[--holeCount[layer]];
        list[at] = last;
        Books[last].HoleAt = at;
        Books[slot].HoleAt = -1;
        holeTotal--;
    }

    /// <summary>A hole moved with its slot: its layer's list follows.</summary>
    private void HoleMoved(int from, int to)
    {
        int at = Books[from].HoleAt;
        Books[to].HoleAt = at;
        if (at >= 0)
        {
            holes[Books[to].Layer][at] = to;
        }
    }

    /// <summary>Closes the holes up once they fill a quarter of the slots, keeping every layer's order.</summary>
    private void CompactIfHoley()
    {
        if (holeTotal < CompactFrom || holeTotal * 4 < Count)
        {
            return;
        }

        int to = 0;
        int layer = 0;
        for (int from = 0; from < Count; from++)
        {
            while (from == layerStart[layer + 1])
            {
                layerStart[++layer] = to;
            }

            if (!IsHole(from))
            {
                if (to != from)
                {
                    MoveSlot(from, to);
                }

                Books[to++].HoleAt = -1;
            }
        }

        for (int l = layer + 1; l <= LayerMatrix.LayerCount; l++)
        {
            layerStart[l] = to;
        }

        // What the holes still held goes with them, so the set keeps no object of a finished scene alive.
        for (int slot = to; slot < to + holeTotal; slot++)
        {
            colliders[slot] = default;
            Owners[slot] = null!;
            Books[slot].HoleAt = -1;
        }

        Array.Clear(holeCount);
        holeTotal = 0;
    }
}
