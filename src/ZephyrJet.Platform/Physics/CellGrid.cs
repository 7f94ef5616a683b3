using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A dense uniform grid over the x–z plane, rebuilt at each step from a few hundred colliders:
/// each one is listed in every cell its range covers, cell by cell in one array (a counting
/// sort, so a cell lists its colliders in the order they were added). The grid spans only the
/// cells its colliders cover; when that would take far more cells than entries (colliders far
/// apart), cells are merged two by two along both axes until it fits.
/// </summary>
internal sealed class CellGrid
{
    private const int MinCells = 256;

    private Listing[] listings = new Listing[64];
    private Entry[] entries = new Entry[256];
    private int[] cellStart = new int[MinCells + 1];
    private int listingCount;
    private long entryCount;
    private int x0;
    private int z0;
    private int width;
    private int depth;

    /// <summary>Cells of the grid are 2^Shift cells of the ranges it was given, along each axis.</summary>
    public int Shift { get; private set; }

    /// <summary>Where the first cell of the grid lies, in merged cells.</summary>
    public int OriginX => x0;

    public int OriginZ => z0;

    public int Width => width;

    public int CellCount => width * depth;

    public void Clear()
    {
        listingCount = 0;
        entryCount = 0;
    }

    /// <summary>Lists a collider slot (with what the pair tests read of it) in the cells of <paramref name="range"/>.</summary>
    public void Add(in Entry entry, in CellRange range)
    {
        if (listingCount == listings.Length)
        {
            Array.Resize(ref listings, listingCount * 2);
        }

        listings[listingCount++] = new Listing(entry, range);
        entryCount += range.CellCount;
    }

    public void Build()
    {
        if (listingCount == 0)
        {
            width = 0;
            depth = 0;
            return;
        }

        int minX = int.MaxValue;
        int minZ = int.MaxValue;
        int maxX = int.MinValue;
        int maxZ = int.MinValue;
        for (int i = 0; i < listingCount; i++)
        {
            ref readonly CellRange r = ref listings[i].Range;
            minX = Math.Min(minX, r.x0);
            minZ = Math.Min(minZ, r.z0);
            maxX = Math.Max(maxX, r.x1);
            maxZ = Math.Max(maxZ, r.z1);
        }

        long limit = Math.Max(MinCells, entryCount * 2);
        int shift = 0;
        while (((long)(maxX >> shift) - (minX >> shift) + 1) * ((long)(maxZ >> shift) - (minZ >> shift) + 1) > limit)
        {
            shift++;
        }

        Shift = shift;
        x0 = minX >> shift;
        z0 = minZ >> shift;
        width = (maxX >> shift) - x0 + 1;
        depth = (maxZ >> shift) - z0 + 1;
        Fill();
    }

    /// <summary>The grid cell holding a cell of the ranges, or -1 outside the grid.</summary>
    public int CellAt(int x, int z)
    {
        int cx = (x >> Shift) - x0;
        int cz = (z >> Shift) - z0;
        return (uint)cx < (uint)width && (uint)cz < (uint)depth ? cx + (cz * width) : -1;
    }

    public int Start(int cell) => cellStart[cell];

    public int End(int cell) => cellStart[cell + 1];

    public ref readonly Entry this[int index] => ref entries[index];

    private void Fill()
    {
        int cells = width * depth;
        if (cellStart.Length < cells + 1)
        {
            cellStart = new int[Math.Max(cells + 1, cellStart.Length * 2)];
        }

        Array.Clear(cellStart, 0, cells + 1);
        int total = 0;
        for (int i = 0; i < listingCount; i++)
        {
            ref readonly CellRange r = ref listings[i].Range;
            for (int z = (r.z0 >> Shift) - z0; z <= (r.z1 >> Shift) - z0; z++)
            {
                for (int x = (r.x0 >> Shift) - x0; x <= (r.x1 >> Shift) - x0; x++)
                {
                    cellStart[x + (z * width) + 1]++;
                    total++;
                }
            }
        }

        for (int c = 0; c < cells; c++)
        {
            cellStart[c + 1] += cellStart[c];
        }

        if (entries.Length < total)
        {
            entries = new Entry[Math.Max(total, entries.Length * 2)];
        }

        // Placing each entry moves its cell's start forward; afterwards each start sits where the next cell's was.
        for (int i = 0; i < listingCount; i++)
        {
            ref readonly Listing item = ref listings[i];
            ref readonly CellRange r = ref item.Range;
            for (int z = (r.z0 >> Shift) - z0; z <= (r.z1 >> Shift) - z0; z++)
            {
                for (int x = (r.x0 >> Shift) - x0; x <= (r.x1 >> Shift) - x0; x++)
                {
                    entries[cellStart[x + (z * width)]++] = item.Entry;
                }
            }
        }

        for (int c = cells; c > 0; c--)
        {
            cellStart[c] = cellStart[c - 1];
        }

        cellStart[0] = 0;
    }

    /// <summary>A collider slot and what the pair loops read of it.</summary>
    public readonly struct Entry
    {
        public readonly int slot;
        public readonly int layer;
        public readonly bool isBall;
        public readonly Ball ball;
        public readonly Aabb box;

        public Entry(int slot, int layer, bool isBall, Ball ball, Aabb box)
        {
            this.slot = slot;
            this.layer = layer;
            this.isBall = isBall;
            this.ball = ball;
            this.box = box;
        }
    }

    private readonly struct Listing
    {
        public readonly Entry Entry;
        public readonly CellRange Range;

        public Listing(Entry entry, CellRange range)
        {
            Entry = entry;
            Range = range;
        }
    }
}
