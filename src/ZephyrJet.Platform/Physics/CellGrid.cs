using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace ZephyrJet.Platform;

/// <summary>
/// A dense uniform grid over the x–z plane, rebuilt at each step from a few hundred boxes: each
/// entry is listed (by its number) in every cell its box covers, cell by cell in one array (a
/// counting sort, so a cell lists its entries in the order they were added). The grid spans only the boxes it was
/// given, starting at their lowest corner; when that would take far more cells than entries
/// (boxes far apart), its cells double in size until it fits. Boxes and probed points use the
/// same cell function, which only ever rounds one way, so a point inside a box always finds
/// the box listed in its cell.
/// </summary>
internal sealed class CellGrid
{
    /// <summary>How many listed entries <see cref="Candidates"/> takes at once.</summary>
    public const int Group = 4;

    // Probes between two checks that the found pairs have room: the loops over them then call nothing.
    private const int ProbeRun = 64;

    private const int MinCells = 256;

    // What was added, the area each is listed over, and the numbers of the entries listed in each
    // cell, with each listed entry's ball beside it lane by lane (a non-ball's radius is infinite).
    private Entry[] added = new Entry[64];
    private Aabb[] areas = new Aabb[64];
    private int[] listed = new int[256];
    private float[] listedX = new float[256];
    private float[] listedY = new float[256];
    private float[] listedZ = new float[256];
    private float[] listedR = new float[256];
    private Vector128<int>[] ranges = new Vector128<int>[64];
    private int[] cellStart = new int[MinCells + 1];
    private int addedCount;
    private float minX;
    private float minZ;
    private float maxX;
    private float maxZ;
    private float inverse;
    private int width;
    private int depth;

    // The most entries any one cell lists.
    private int fullestCell;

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
        minX = area.min.x < minX ? area.min.x : minX;
        minZ = area.min.z < minZ ? area.min.z : minZ;
        maxX = area.max.x > maxX ? area.max.x : maxX;
        maxZ = area.max.z > maxZ ? area.max.z : maxZ;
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

    /// <summary>
    /// For each probe of <paramref name="probes"/> (slots whose centres lie on the grid), the entries
    /// listed in its centre's cell that it may touch, as pairs (probe slot, entry number) in
    /// <paramref name="found"/>; returns how many. A ball probe and a ball entry come out only when
    /// they touch (the same sums as <see cref="Ball.Touch"/>); any other entry, and every entry of
    /// a probe that is not a ball, comes out for the exact test.
    /// </summary>
    /// <remarks>
    /// Kept out of the callers, and room for a run of probes made before the run, so the loops call
    /// nothing and keep their lanes in registers; the lists have room for a group read past their end.
    /// </remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public int Candidates(Ball[] balls, bool[] isBall, int[] probes, int count, ref (int Probe, int Entry)[] found)
    {
        int n = 0;
        for (int from = 0; from < count; from += ProbeRun)
        {
            int to = Math.Min(count, from + ProbeRun);
            int room = n + ((to - from) * fullestCell);
            if (room > found.Length)
            {
                Array.Resize(ref found, Math.Max(room, found.Length * 2));
            }

            n = CandidatesOf(balls, isBall, probes, from, to, found, n);
        }

        return n;
    }

    /// <summary>Appends the candidates of probes[from..to) at found[n..]; the caller made room for them all.</summary>
    private int CandidatesOf(Ball[] balls, bool[] isBall, int[] probes, int from, int to, (int Probe, int Entry)[] found, int n)
    {
        Layout lay = Lay;
        int[] starts = cellStart;
        int[] numbers = listed;
        ref float xs = ref MemoryMarshal.GetArrayDataReference(listedX);
        ref float ys = ref MemoryMarshal.GetArrayDataReference(listedY);
        ref float zs = ref MemoryMarshal.GetArrayDataReference(listedZ);
        ref float rs = ref MemoryMarshal.GetArrayDataReference(listedR);
        for (int k = from; k < to; k++)
        {
            int i = probes[k];
            ref readonly Ball ball = ref balls[i];
            int cell = lay.CellOf(ball);
            int at = starts[cell];
            int left = starts[cell + 1] - at;
            int all = isBall[i] ? 0 : (1 << Group) - 1;
            var px = Vector128.Create(ball.center.x);
            var py = Vector128.Create(ball.center.y);
            var pz = Vector128.Create(ball.center.z);
            var pr = Vector128.Create(ball.radius);

            // The first group is met whatever the cell holds (most hold no more than one group, an
            // empty one masks all four lanes off): no branch on the cell's size for the common case.
            while (true)
            {
                Vector128<float> dx = px - Vector128.LoadUnsafe(ref xs, (nuint)at);
                Vector128<float> dy = py - Vector128.LoadUnsafe(ref ys, (nuint)at);
                Vector128<float> dz = pz - Vector128.LoadUnsafe(ref zs, (nuint)at);
                Vector128<float> reach = pr + Vector128.LoadUnsafe(ref rs, (nuint)at);
                int near = all | (int)Vector128.LessThanOrEqual((dx * dx) + (dy * dy) + (dz * dz), reach * reach).ExtractMostSignificantBits();
                for (near &= (1 << Math.Min(left, Group)) - 1; near != 0; near &= near - 1)
                {
                    found[n++] = (i, numbers[at + BitOperations.TrailingZeroCount(near)]);
                }

                if (left <= Group)
                {
                    break;
                }

                at += Group;
                left -= Group;
            }
        }

        return n;
    }

    /// <summary>An entry by its number, in the order entries were added.</summary>
    public ref readonly Entry Added(int number) => ref added[number];

    /// <summary>The entry at a place of the cells' lists.</summary>
    public ref readonly Entry this[int index] => ref added[listed[index]];

    // Both are only asked about values between the lowest and highest corner, so they never go below 0 or past the last cell.
    private int Column(float x) => (int)((x - minX) * inverse);

    private int Row(float z) => (int)((z - minZ) * inverse);

    private void Fill()
    {
        int cells = width * depth;
        if (cellStart.Length < cells + 1)
        {
            cellStart = new int[2 * (cells + 1)];
        }

        if (ranges.Length < added.Length)
        {
            ranges = new Vector128<int>[added.Length];
        }

        Array.Clear(cellStart, 0, cells + 1);
        int[] starts = cellStart;
        var origin = Vector128.Create(minX, minZ, minX, minZ);
        var scale = Vector128.Create(inverse);
        int total = 0;
        for (int i = 0; i < addedCount; i++)
        {
            // Columns and rows of the low and high corners (x0, z0, x1, z1); every corner is on the grid.
            ref readonly Aabb a = ref areas[i];
            Vector128<int> r = Vector128.ConvertToInt32Native((Vector128.Create(a.min.x, a.min.z, a.max.x, a.max.z) - origin) * scale);
            ranges[i] = r;
            int x0 = r.GetElement(0);
            int x1 = r.GetElement(2);
            for (int z = r.GetElement(1); z <= r.GetElement(3); z++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    starts[x + (z * width) + 1]++;
                }

                total += x1 - x0 + 1;
            }
        }

        int fullest = 0;
        for (int c = 0; c < cells; c++)
        {
            fullest = Math.Max(fullest, starts[c + 1]);
            starts[c + 1] += starts[c];
        }

        fullestCell = fullest;

        // Room for a last group of four read past the end, and for the count to wander without growing again.
        if (listed.Length < total + Group)
        {
            int size = 2 * (total + Group);
            listed = new int[size];
            listedX = new float[size];
            listedY = new float[size];
            listedZ = new float[size];
            listedR = new float[size];
        }

        // Placing each entry moves its cell's start forward; afterwards each start sits where the next cell's was.
        int[] numbers = listed;
        float[] xs = listedX;
        float[] ys = listedY;
        float[] zs = listedZ;
        float[] rs = listedR;
        for (int i = 0; i < addedCount; i++)
        {
            ref readonly Entry e = ref added[i];
            Vec3 c = e.ball.center;
            float radius = e.isBall ? e.ball.radius : float.PositiveInfinity;
            Vector128<int> r = ranges[i];
            int x0 = r.GetElement(0);
            int x1 = r.GetElement(2);
            for (int z = r.GetElement(1); z <= r.GetElement(3); z++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    int at = starts[x + (z * width)]++;
                    numbers[at] = i;
                    xs[at] = c.x;
                    ys[at] = c.y;
                    zs[at] = c.z;
                    rs[at] = radius;
                }
            }
        }

        for (int c = cells; c > 0; c--)
        {
            starts[c] = starts[c - 1];
        }

        starts[0] = 0;
    }

    /// <summary>Where the grid lies and how large its cells are, as lanes (x, y, z, radius) to meet a <see cref="Ball"/> in one go.</summary>
    public readonly struct Layout
    {
        private readonly Vector128<float> low;
        private readonly Vector128<float> high;
        private readonly Vector128<float> inverse;
        private readonly int width;

        public Layout(float minX, float minZ, float maxX, float maxZ, float inverse, int width)
        {
            low = Vector128.Create(minX, float.NegativeInfinity, minZ, float.NegativeInfinity);
            high = Vector128.Create(maxX, float.PositiveInfinity, maxZ, float.PositiveInfinity);
            this.inverse = Vector128.Create(inverse);
            this.width = width;
        }

        /// <summary>
        /// Writes into <paramref name="inside"/> the indices of the balls whose centres lie on the
        /// grid (a NaN anywhere in a ball leaves it out: it touches nothing); returns how many.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Inside(Ball[] balls, int start, int end, int[] inside)
        {
            int count = 0;
            ref float first = ref Unsafe.As<Ball, float>(ref balls[0]);
            int i = start;
            if (Vector256.IsHardwareAccelerated)
            {
                // Two balls to a vector.
                Vector256<float> low2 = Vector256.Create(low, low);
                Vector256<float> high2 = Vector256.Create(high, high);
                for (; i + 2 <= end; i += 2)
                {
                    Vector256<float> c = Vector256.LoadUnsafe(ref first, (nuint)i * 4);
                    uint on = (Vector256.GreaterThanOrEqual(c, low2) & Vector256.LessThanOrEqual(c, high2)).ExtractMostSignificantBits();
                    inside[count] = i;
                    count += (on & 0b1111) == 0b1111 ? 1 : 0;
                    inside[count] = i + 1;
                    count += on >> 4 == 0b1111 ? 1 : 0;
                }
            }

            for (; i < end; i++)
            {
                Vector128<float> c = Vector128.LoadUnsafe(ref first, (nuint)i * 4);
                bool on = (Vector128.GreaterThanOrEqual(c, low) & Vector128.LessThanOrEqual(c, high)).ExtractMostSignificantBits() == 0b1111;
                inside[count] = i;
                count += on ? 1 : 0;
            }

            return count;
        }

        /// <summary>The cell holding a ball's centre, for one on the grid.</summary>
        public int CellOf(in Ball ball)
        {
            // On the grid, both lanes that count are at least 0 and below the grid's size: no saturation needed.
            Vector128<int> cell = Vector128.ConvertToInt32Native((Unsafe.As<Ball, Vector128<float>>(ref Unsafe.AsRef(in ball)) - low) * inverse);
            return cell.GetElement(0) + (cell.GetElement(2) * width);
        }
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
