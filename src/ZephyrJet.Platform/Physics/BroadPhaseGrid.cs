using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// Finds the touching pairs of a step in time linear in the number of colliders.
///
/// Bullets come by the thousand on layers that never touch themselves. Such layers, as long
/// as no two of them touch each other, become probe layers: their colliders stay out of the
/// grid and each one looks up the few cells it covers. Every other collider is entered into
/// the cells of a uniform grid over the x–z plane that its box covers; the cells hash into a
/// bucket table at least twice the size of the entries, filled by a counting sort that copies
/// each entry's box along, so the pair loops read memory in order. Within a bucket the entries
/// run in layer order, so pairs of layers that never touch are skipped run by run.
///
/// A pair that shares several cells is tested only in the cell holding the low corner of the
/// overlap of their boxes, so it is found once without a lookup. A collider that would cover
/// more than <see cref="MaxCellsPerCollider"/> cells stays out of the grid and is tested
/// against every other collider instead.
/// </summary>
internal sealed class BroadPhaseGrid
{
    public const int MaxCellsPerCollider = 64;

    private readonly int[] layerStart = new int[LayerMatrix.LayerCount + 1];
    private readonly int[] probeOrder = new int[LayerMatrix.LayerCount];
    private readonly List<int> oversized = new();
    private int[] byLayer = new int[64];
    private CellRange[] ranges = new CellRange[64];
    private Entry[] entries = new Entry[256];
    private Entry[] sorted = new Entry[256];
    private int[] bucketStart = new int[513];
    private int bucketMask;
    private float inverseCell;

    /// <summary>Tells <paramref name="contacts"/> of every pair of colliders in <paramref name="set"/> that touch.</summary>
    public void FindPairs(ColliderSet set, LayerMatrix matrix, float cellSize, ContactTracker contacts)
    {
        int n = set.Count;
        inverseCell = 1f / cellSize;
        EnsureColliderCapacity(n);
        OrderByLayer(set, n);
        uint probes = ChooseProbeLayers(matrix);
        int count = MeasureCells(set, n, probes);
        EnsureEntryCapacity(count);
        int buckets = FillEntries(set, n, count, probes);
        SortByBucket(count, buckets);

        for (int b = 0; b < buckets; b++)
        {
            int start = bucketStart[b];
            int end = bucketStart[b + 1];
            if (end - start > 1)
            {
                PairBucket(set, matrix, start, end, contacts);
            }
        }

        Probe(set, matrix, probes, contacts);
        PairOversized(set, matrix, n, contacts);
    }

    private static int Hash(int x, int z, int mask) => (int)(((uint)x * 73856093u) ^ ((uint)z * 19349663u)) & mask;

    private int Cell(float v) => (int)MathF.Floor(v * inverseCell);

    /// <summary>Dense slots sorted by layer: layer l's colliders are byLayer[layerStart[l] .. layerStart[l + 1]).</summary>
    private void OrderByLayer(ColliderSet set, int n)
    {
        int[] layers = set.Layers;
        Array.Clear(layerStart);
        for (int i = 0; i < n; i++)
        {
            layerStart[layers[i] + 1]++;
        }

        for (int l = 0; l < LayerMatrix.LayerCount; l++)
        {
            layerStart[l + 1] += layerStart[l];
        }

        for (int i = 0; i < n; i++)
        {
            byLayer[layerStart[layers[i]]++] = i;
        }

        // The placing moved each start to the next layer's; move them back.
        for (int l = LayerMatrix.LayerCount; l > 0; l--)
        {
            layerStart[l] = layerStart[l - 1];
        }

        layerStart[0] = 0;
    }

    /// <summary>The fullest layers that touch neither themselves nor one another, a bit each.</summary>
    private uint ChooseProbeLayers(LayerMatrix matrix)
    {
        int candidates = 0;
        for (int l = 0; l < LayerMatrix.LayerCount; l++)
        {
            if (LayerSize(l) > 0 && (matrix.Mask(l) & (1u << l)) == 0)
            {
                // Insertion by size, fullest first; equal sizes keep layer order.
                int at = candidates++;
                while (at > 0 && LayerSize(probeOrder[at - 1]) < LayerSize(l))
                {
                    probeOrder[at] = probeOrder[at - 1];
                    at--;
                }

                probeOrder[at] = l;
            }
        }

        uint probes = 0;
        for (int k = 0; k < candidates; k++)
        {
            int l = probeOrder[k];
            if ((matrix.Mask(l) & probes) == 0)
            {
                probes |= 1u << l;
            }
        }

        return probes;
    }

    private int LayerSize(int layer) => layerStart[layer + 1] - layerStart[layer];

    /// <summary>Works out each collider's cells; returns how many grid entries the non-probe colliders need.</summary>
    private int MeasureCells(ColliderSet set, int n, uint probes)
    {
        Aabb[] boxes = set.Boxes;
        int[] layers = set.Layers;
        oversized.Clear();
        long count = 0;
        for (int i = 0; i < n; i++)
        {
            ref readonly Aabb box = ref boxes[i];
            var range = new CellRange(Cell(box.min.x), Cell(box.min.z), Cell(box.max.x), Cell(box.max.z));
            long cells = ((long)range.x1 - range.x0 + 1) * ((long)range.z1 - range.z0 + 1);
            if (cells > MaxCellsPerCollider)
            {
                range.oversized = true;
                oversized.Add(i);
            }
            else if ((probes & (1u << layers[i])) == 0)
            {
                count += cells;
            }

            ranges[i] = range;
        }

        return (int)count;
    }

    /// <summary>Writes an entry per covered cell of each non-probe collider, in layer order; returns the bucket count.</summary>
    private int FillEntries(ColliderSet set, int n, int count, uint probes)
    {
        int buckets = 16;
        while (buckets < count * 2)
        {
            buckets *= 2;
        }

        if (bucketStart.Length < buckets + 1)
        {
            bucketStart = new int[(buckets * 2) + 1];
        }

        bucketMask = buckets - 1;
        Aabb[] boxes = set.Boxes;
        int[] layers = set.Layers;
        int e = 0;
        for (int k = 0; k < n; k++)
        {
            int i = byLayer[k];
            ref readonly CellRange r = ref ranges[i];
            if (r.oversized || (probes & (1u << layers[i])) != 0)
            {
                continue;
            }

            for (int x = r.x0; x <= r.x1; x++)
            {
                for (int z = r.z0; z <= r.z1; z++)
                {
                    entries[e++] = new Entry(i, layers[i], x, z, Hash(x, z, bucketMask), boxes[i]);
                }
            }
        }

        return buckets;
    }

    /// <summary>A stable counting sort, so each bucket keeps the layer order.</summary>
    private void SortByBucket(int count, int buckets)
    {
        Array.Clear(bucketStart, 0, buckets + 1);
        for (int j = 0; j < count; j++)
        {
            bucketStart[entries[j].bucket + 1]++;
        }

        for (int b = 0; b < buckets; b++)
        {
            bucketStart[b + 1] += bucketStart[b];
        }

        // Filling from the back keeps the order and leaves each bucket's cursor at its start.
        for (int j = count - 1; j >= 0; j--)
        {
            sorted[--bucketStart[entries[j].bucket + 1]] = entries[j];
        }

        // bucketStart[b + 1] holds bucket b's start now; shift down so bucket b spans [start[b], start[b + 1]).
        for (int b = 0; b < buckets; b++)
        {
            bucketStart[b] = bucketStart[b + 1];
        }

        bucketStart[buckets] = count;
    }

    private void PairBucket(ColliderSet set, LayerMatrix matrix, int start, int end, ContactTracker contacts)
    {
        int runA = start;
        while (runA < end)
        {
            int layerA = sorted[runA].layer;
            int endA = RunEnd(runA, end);
            uint touches = matrix.Mask(layerA);
            if ((touches & (1u << layerA)) != 0)
            {
                for (int p = runA; p < endA - 1; p++)
                {
                    PairRun(set, p, p + 1, endA, contacts);
                }
            }

            int runB = endA;
            while (runB < end)
            {
                int endB = RunEnd(runB, end);
                if ((touches & (1u << sorted[runB].layer)) != 0)
                {
                    for (int p = runA; p < endA; p++)
                    {
                        PairRun(set, p, runB, endB, contacts);
                    }
                }

                runB = endB;
            }

            runA = endA;
        }
    }

    private int RunEnd(int from, int end)
    {
        int layer = sorted[from].layer;
        int i = from + 1;
        while (i < end && sorted[i].layer == layer)
        {
            i++;
        }

        return i;
    }

    /// <summary>Pairs entry p with the entries [from, to) of its bucket.</summary>
    private void PairRun(ColliderSet set, int p, int from, int to, ContactTracker contacts)
    {
        ref readonly Entry a = ref sorted[p];
        for (int q = from; q < to; q++)
        {
            ref readonly Entry b = ref sorted[q];
            if ((a.x == b.x) & (a.z == b.z) && a.box.Overlaps(b.box) && OwnsOverlap(a.box, b.box, a.x, a.z))
            {
                TestPair(set, a.collider, b.collider, contacts);
            }
        }
    }

    /// <summary>Each probe collider against the grid entries of the cells it covers.</summary>
    private void Probe(ColliderSet set, LayerMatrix matrix, uint probes, ContactTracker contacts)
    {
        Aabb[] boxes = set.Boxes;
        for (int l = 0; l < LayerMatrix.LayerCount; l++)
        {
            if ((probes & (1u << l)) == 0)
            {
                continue;
            }

            uint touches = matrix.Mask(l);
            for (int k = layerStart[l]; k < layerStart[l + 1]; k++)
            {
                int i = byLayer[k];
                ref readonly CellRange r = ref ranges[i];
                if (r.oversized)
                {
                    continue;
                }

                ref readonly Aabb box = ref boxes[i];

                // Most bullets sit in one cell, which then owns every pair they make.
                bool oneCell = r.x0 == r.x1 && r.z0 == r.z1;
                for (int x = r.x0; x <= r.x1; x++)
                {
                    for (int z = r.z0; z <= r.z1; z++)
                    {
                        int b = Hash(x, z, bucketMask);
                        int end = bucketStart[b + 1];
                        for (int q = bucketStart[b]; q < end; q++)
                        {
                            ref readonly Entry e = ref sorted[q];
                            if ((e.x == x) & (e.z == z) & ((touches & (1u << e.layer)) != 0) && box.Overlaps(e.box) &&
                                (oneCell || OwnsOverlap(box, e.box, x, z)))
                            {
                                TestPair(set, i, e.collider, contacts);
                            }
                        }
                    }
                }
            }
        }
    }

    /// <summary>Cell (x, z) holds the low corner of the overlap of two touching boxes.</summary>
    private bool OwnsOverlap(in Aabb a, in Aabb b, int x, int z) =>
        Cell(MathF.Max(a.min.x, b.min.x)) == x && Cell(MathF.Max(a.min.z, b.min.z)) == z;

    private void PairOversized(ColliderSet set, LayerMatrix matrix, int n, ContactTracker contacts)
    {
        int[] layers = set.Layers;
        Aabb[] boxes = set.Boxes;
        for (int k = 0; k < oversized.Count; k++)
        {
            int i = oversized[k];
            uint touches = matrix.Mask(layers[i]);
            for (int j = 0; j < n; j++)
            {
                // Two oversized colliders meet once, from the lower slot.
                if (j == i || (ranges[j].oversized && j < i) || (touches & (1u << layers[j])) == 0 || !boxes[i].Overlaps(boxes[j]))
                {
                    continue;
                }

                TestPair(set, i, j, contacts);
            }
        }
    }

    /// <summary>At least one trigger, different owners, shapes that touch.</summary>
    private static void TestPair(ColliderSet set, int i, int j, ContactTracker contacts)
    {
        if ((set.Triggers[i] || set.Triggers[j]) &&
            !ReferenceEquals(set.Owners[i], set.Owners[j]) &&
            ShapeOverlap.Test(set.Shapes[i], set.Shapes[j]))
        {
            contacts.Touching(ContactKeys.Pack(set.Handles[i], set.Handles[j]));
        }
    }

    private void EnsureColliderCapacity(int n)
    {
        if (byLayer.Length < n)
        {
            int size = Math.Max(n, byLayer.Length * 2);
            byLayer = new int[size];
            ranges = new CellRange[size];
        }
    }

    private void EnsureEntryCapacity(int count)
    {
        if (entries.Length < count)
        {
            int size = Math.Max(count, entries.Length * 2);
            entries = new Entry[size];
            sorted = new Entry[size];
        }
    }

    /// <summary>The cells a collider's box covers, corners included.</summary>
    private struct CellRange
    {
        public int x0;
        public int z0;
        public int x1;
        public int z1;
        public bool oversized;

        public CellRange(int x0, int z0, int x1, int z1)
        {
            this.x0 = x0;
            this.z0 = z0;
            this.x1 = x1;
            this.z1 = z1;
            oversized = false;
        }
    }

    /// <summary>One collider in one cell, with what the pair loops read.</summary>
    private readonly struct Entry
    {
        public readonly int collider;
        public readonly int layer;
        public readonly int x;
        public readonly int z;
        public readonly int bucket;
        public readonly Aabb box;

        public Entry(int collider, int layer, int x, int z, int bucket, Aabb box)
        {
            this.collider = collider;
            this.layer = layer;
            this.x = x;
            this.z = z;
            this.bucket = bucket;
            this.box = box;
        }
    }
}
