using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A dense uniform grid over the x–z plane, rebuilt at each step from a few hundred boxes: each
/// entry is listed in every cell its box covers, cell by cell in one array (a counting sort, so
/// a cell lists its entries in the order they were added). The grid spans only the boxes it was
/// given, starting at their lowest corner; when that would take far more cells than entries
/// (boxes far apart), its cells double in size until it fits. Boxes and probed points use the
/// same cell function, which only ever rounds one way, so a point inside a box always finds
/// the box listed in its cell.
/// </summary>
internal sealed class CellGrid
{
    private const int MinCells = 256;

    // What was added, and the area each is listed over.
    private Entry[] added = new Entry[64];
    private Aabb[] areas = new Aabb[64];
    private Entry[] entries = new Entry[256];
    private int[] cellStart = new int[MinCells + 1];
    private int addedCount;
    private float minX;
    private float minZ;
    private float maxX;
    private float maxZ;
    private float inverse;
    private int width;
    private int depth;

    public int CellCount => width * depth;

    /// <summary>How the grid lies, for a loop that looks up many points.</summary>
    public Layout Lay => new(minX, minZ, maxX, maxZ, inverse, width);

    public void Clear()
    {
        addedCount = 0;
        minX = minZ = float.PositiveInfinity;
        maxX = maxZ = float.NegativeInfinity;
    }

    /// <summary>Lists an entry in the cells of <paramref name="area"/> (a box, or a box grown for probes); a box with NaN corners touches nothing and stays out.</summary>
    public void Add(in Entry entry, in Aabb area)
    {
        if (!(area.min.x <= area.max.x && area.min.z <= area.max.z))
        {
            return;
        }

        if (addedCount == added.Length)
        {
            Array.Resize(ref added, addedCount * 2);
            Array.Resize(ref areas, addedCount * 2);
        }

        added[addedCount] = entry;
        areas[addedCount++] = area;
        minX = MathF.Min(minX, area.min.x);
        minZ = MathF.Min(minZ, area.min.z);
        maxX = MathF.Max(maxX, area.max.x);
        maxZ = MathF.Max(maxZ, area.max.z);
    }

    /// <summary>Lays the grid out with cells of <paramref name="cellSize"/> (larger if that takes too many) and lists every entry.</summary>
    public void Build(float cellSize)
    {
        width = 0;
        depth = 0;
        if (addedCount == 0)
        {
            return;
        }

        long limit = Math.Max(MinCells, addedCount * 4L);
        inverse = 1f / cellSize;
        while (inverse > 0f && ((long)Column(maxX) + 1) * ((long)Row(maxZ) + 1) > limit)
        {
            inverse *= 0.5f;
        }

        width = Column(maxX) + 1;
        depth = Row(maxZ) + 1;
        Fill();
    }

    /// <summary>Where the cell's entries start; they end where the next cell's start.</summary>
    public int Start(int cell) => cellStart[cell];

    public int End(int cell) => cellStart[cell + 1];

    /// <summary>The cell of the overlap's low corner, for two boxes in the grid that overlap.</summary>
    public int CornerCell(in Aabb a, in Aabb b) => Column(MathF.Max(a.min.x, b.min.x)) + (Row(MathF.Max(a.min.z, b.min.z)) * width);

    public ref readonly Entry this[int index] => ref entries[index];

    // Both are only asked about values between the lowest and highest corner, so they never go below 0 or past the last cell.
    private int Column(float x) => (int)((x - minX) * inverse);

    private int Row(float z) => (int)((z - minZ) * inverse);

    private void Fill()
    {
        int cells = width * depth;
        if (cellStart.Length < cells + 1)
        {
            cellStart = new int[Math.Max(cells + 1, cellStart.Length * 2)];
        }

        Array.Clear(cellStart, 0, cells + 1);
        int total = 0;
        for (int i = 0; i < addedCount; i++)
        {
            ref readonly Aabb a = ref areas[i];
            int x0 = Column(a.min.x);
            int x1 = Column(a.max.x);
            for (int z = Row(a.min.z); z <= Row(a.max.z); z++)
            {
                for (int x = x0; x <= x1; x++)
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
        for (int i = 0; i < addedCount; i++)
        {
            ref readonly Aabb a = ref areas[i];
            int x0 = Column(a.min.x);
            int x1 = Column(a.max.x);
            for (int z = Row(a.min.z); z <= Row(a.max.z); z++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    entries[cellStart[x + (z * width)]++] = added[i];
                }
            }
        }

        for (int c = cells; c > 0; c--)
        {
            cellStart[c] = cellStart[c - 1];
        }

        cellStart[0] = 0;
    }

    /// <summary>Where the grid lies and how large its cells are.</summary>
    public readonly struct Layout
    {
        private readonly float minX;
        private readonly float minZ;
        private readonly float maxX;
        private readonly float maxZ;
        private readonly float inverse;
        private readonly int width;

        public Layout(float minX, float minZ, float maxX, float maxZ, float inverse, int width)
        {
            this.minX = minX;
            this.minZ = minZ;
            this.maxX = maxX;
            this.maxZ = maxZ;
            this.inverse = inverse;
            this.width = width;
        }

        /// <summary>The cell holding a point, or -1 outside the grid (NaN included).</summary>
        public int CellAt(float x, float z) =>
            (x >= minX) & (x <= maxX) & (z >= minZ) & (z <= maxZ)
                ? (int)((x - minX) * inverse) + ((int)((z - minZ) * inverse) * width)
                : -1;
    }

    /// <summary>A collider slot and what the pair loops read of it.</summary>
    public readonly struct Entry
    {
        public readonly Ball ball;
        public readonly int slot;
        public readonly int layer;
        public readonly bool isBall;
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
}
