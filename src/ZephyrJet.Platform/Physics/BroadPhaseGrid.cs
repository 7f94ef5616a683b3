using System;
using System.Collections.Generic;
using System.Numerics;

namespace ZephyrJet.Platform;

/// <summary>
/// Finds the touching pairs of a step in time linear in the number of colliders.
///
/// Bullets come by the thousand on layers that never touch themselves. Such layers, as long
/// as no two of them touch each other, become probe layers: their colliders stay out of every
/// grid and each one looks up a single cell. Every other collider goes into a grid over the
/// x–z plane where the pairs among them are found cell by cell; within a cell the colliders run
/// in layer order, so pairs of layers that never touch are skipped run by run, and a pair that
/// shares several cells is tested only in the cell holding the low corner of the overlap of
/// their boxes. The probe layers that meet the same layers share a target grid of just those
/// colliders, each listed in the cells of its box grown by the widest probe's reach: a probe's
/// centre then lies in a cell listing everything its box can overlap, so it looks at one cell
/// and finds each pair once. Ball meets ball on centres and radii.
///
/// A collider that would cover more than <see cref="MaxCellsPerCollider"/> cells, or lies further
/// out than a grid should span, stays out of the grids and is tested against every other
/// collider instead.
/// </summary>
internal sealed class BroadPhaseGrid
{
    public const int MaxCellsPerCollider = 64;

    /// <summary>How far from the origin, across the plane, a collider may lie and still go into a grid.</summary>
    private const float FarOut = 1e15f;

    private readonly CellGrid mutual = new();
    private readonly List<CellGrid> targetGrids = new();
    private readonly uint[] groupTargets = new uint[LayerMatrix.LayerCount];
    private readonly uint[] groupProbes = new uint[LayerMatrix.LayerCount];
    private readonly float[] groupReach = new float[LayerMatrix.LayerCount];
    private readonly int[] probeOrder = new int[LayerMatrix.LayerCount];
    private readonly List<int> oversized = new();
    private int[] oversizedMark = new int[64];
    private int[] onGrid = new int[64];
    private (int Probe, int Entry)[] candidates = new (int, int)[256];
    private int mark;
    private float inverseCell;
    private float cellSize;

    /// <summary>Tells <paramref name="contacts"/> of every pair of colliders in <paramref name="set"/> that touch.</summary>
    public void FindPairs(ColliderSet set, LayerMatrix matrix, float cellSize, ContactTracker contacts)
    {
        this.cellSize = cellSize;
        inverseCell = 1f / cellSize;
        StartMarks(set.Count);
        uint probes = ChooseProbeLayers(set, matrix);
        uint gridded = FillMutual(set, probes);
        PairMutual(set, matrix, contacts);

        int groups = GroupProbes(set, matrix, probes, gridded);
        for (int g = 0; g < groups; g++)
        {
            CellGrid grid = TargetGrid(set, g);
            for (int l = 0; l < LayerMatrix.LayerCount; l++)
            {
                if ((groupProbes[g] & (1u << l)) != 0)
                {
                    Probe(set, grid, l, contacts);
                }
            }
        }

        PairOversized(set, matrix, contacts);
    }

    /// <summary>The fullest layers that touch neither themselves nor one another, a bit each.</summary>
    private uint ChooseProbeLayers(ColliderSet set, LayerMatrix matrix)
    {
        int candidates = 0;
        for (int l = 0; l < LayerMatrix.LayerCount; l++)
        {
            if (set.LayerSize(l) > 0 && (matrix.Mask(l) & (1u << l)) == 0)
            {
                // Insertion by size, fullest first; equal sizes keep layer order.
                int at = candidates++;
                while (at > 0 && set.LayerSize(probeOrder[at - 1]) < set.LayerSize(l))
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

    /// <summary>Puts every collider of the other layers into the mutual grid, in layer order; returns the layers that have any.</summary>
    private uint FillMutual(ColliderSet set, uint probes)
    {
        mutual.Clear();
        uint present = 0;
        for (int l = 0; l < LayerMatrix.LayerCount; l++)
        {
            if ((probes & (1u << l)) != 0 || set.LayerSize(l) == 0)
            {
                continue;
            }

            present |= 1u << l;
            for (int i = set.LayerStart(l); i < set.LayerEnd(l); i++)
            {
                if (set.IsHole(i))
                {
                    continue;
                }

                Aabb box = set.BoxOf(i);
                if (TooLarge(set, i, box))
                {
                    MarkOversized(i);
                }
                else
                {
                    mutual.Add(EntryOf(set, i, box), box);
                }
            }
        }

        mutual.Build(cellSize);
        return present;
    }

    private void PairMutual(ColliderSet set, LayerMatrix matrix, ContactTracker contacts)
    {
        int cells = mutual.CellCount;
        for (int cell = 0; cell < cells; cell++)
        {
            int start = mutual.Start(cell);
            int end = mutual.End(cell);
            if (end - start > 1)
            {
                PairCell(set, matrix, start, end, cell, contacts);
            }
        }
    }

    private void PairCell(ColliderSet set, LayerMatrix matrix, int start, int end, int cell, ContactTracker contacts)
    {
        int runA = start;
        while (runA < end)
        {
            int layerA = mutual[runA].layer;
            int endA = RunEnd(runA, end);
            uint touches = matrix.Mask(layerA);
            if ((touches & (1u << layerA)) != 0)
            {
                for (int p = runA; p < endA - 1; p++)
                {
                    PairRun(set, p, p + 1, endA, cell, contacts);
                }
            }

            int runB = endA;
            while (runB < end)
            {
                int endB = RunEnd(runB, end);
                if ((touches & (1u << mutual[runB].layer)) != 0)
                {
                    for (int p = runA; p < endA; p++)
                    {
                        PairRun(set, p, runB, endB, cell, contacts);
                    }
                }

                runB = endB;
            }

            runA = endA;
        }
    }

    private int RunEnd(int from, int end)
    {
        int layer = mutual[from].layer;
        int i = from + 1;
        while (i < end && mutual[i].layer == layer)
        {
            i++;
        }

        return i;
    }

    /// <summary>Pairs entry p with the entries [from, to) of its cell; a pair is tested in the cell holding the low corner of the overlap of their boxes.</summary>
    private void PairRun(ColliderSet set, int p, int from, int to, int cell, ContactTracker contacts)
    {
        ref readonly CellGrid.Entry a = ref mutual[p];
        for (int q = from; q < to; q++)
        {
            ref readonly CellGrid.Entry b = ref mutual[q];
            if (a.box.Overlaps(b.box) && mutual.CornerCell(a.box, b.box) == cell && Touch(set, a, b))
            {
                Report(set, a.slot, b.slot, contacts);
            }
        }
    }

    /// <summary>
    /// Sorts the probe layers that meet any gridded collider into groups by the layers they meet,
    /// each with the widest reach of its probes; a probe too large for the grids is marked
    /// oversized instead. Returns the number of groups.
    /// </summary>
    private int GroupProbes(ColliderSet set, LayerMatrix matrix, uint probes, uint gridded)
    {
        int groups = 0;
        for (int l = 0; l < LayerMatrix.LayerCount; l++)
        {
            uint targets = matrix.Mask(l) & gridded;
            if ((probes & (1u << l)) == 0 || set.LayerSize(l) == 0 || targets == 0)
            {
                continue;
            }

            int g = 0;
            while (g < groups && groupTargets[g] != targets)
            {
                g++;
            }

            if (g == groups)
            {
                groups++;
                groupTargets[g] = targets;
                groupProbes[g] = 0;
                groupReach[g] = 0f;
            }

            groupProbes[g] |= 1u << l;
            groupReach[g] = MathF.Max(groupReach[g], WidestReach(set, l, 4f / inverseCell));
        }

        return groups;
    }

    /// <summary>
    /// The widest reach among a layer's colliders that fit the grids; any reaching further than
    /// <paramref name="large"/> is measured in cells, and marked oversized when too big.
    /// </summary>
    private float WidestReach(ColliderSet set, int layer, float large)
    {
        ReadOnlySpan<float> reach = set.Reach.AsSpan(set.LayerStart(layer), set.LayerSize(layer));
        var widest = Vector<float>.Zero;
        var limit = new Vector<float>(large);
        int i = 0;
        for (; i <= reach.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            var r = new Vector<float>(reach.Slice(i));
            if (!Vector.LessThanOrEqualAll(r, limit))
            {
                break;
            }

            widest = Vector.ConditionalSelect(Vector.GreaterThan(r, widest), r, widest);
        }

        float most = 0f;
        for (int k = 0; k < Vector<float>.Count; k++)
        {
            most = MathF.Max(most, widest[k]);
        }

        // The rest, and everything from a large one on (the comparison also sends NaN on, which reaches nothing).
        for (; i < reach.Length; i++)
        {
            float r = reach[i];
            if (r <= large)
            {
                most = MathF.Max(most, r);
            }
            else if (r > large)
            {
                int slot = set.LayerStart(layer) + i;
                if (TooLarge(set, slot, set.BoxOf(slot)))
                {
                    MarkOversized(slot);
                }
                else
                {
                    most = MathF.Max(most, r);
                }
            }
        }

        return most;
    }

    /// <summary>The grid of the colliders a group of probe layers meets, each grown by the group's reach.</summary>
    private CellGrid TargetGrid(ColliderSet set, int group)
    {
        while (targetGrids.Count <= group)
        {
            targetGrids.Add(new CellGrid());
        }

        CellGrid grid = targetGrids[group];
        grid.Clear();
        uint targets = groupTargets[group];
        float grow = groupReach[group];
        float widths = 0f;
        int count = 0;
        for (int l = 0; l < LayerMatrix.LayerCount; l++)
        {
            if ((targets & (1u << l)) == 0)
            {
                continue;
            }

            for (int i = set.LayerStart(l); i < set.LayerEnd(l); i++)
            {
                if (!set.IsHole(i) && !IsOversized(i))
                {
                    Aabb box = set.BoxOf(i);
                    Aabb grown = Grown(box, grow);
                    grid.Add(EntryOf(set, i, box), grown);
                    widths += MathF.Max(grown.max.x - grown.min.x, grown.max.z - grown.min.z);
                    count++;
                }
            }
        }

        // Cells about as wide as the grown targets: a probe's cell then lists few beyond those it may touch.
        float width = count > 0 ? widths / count : cellSize;
        grid.Build(width > 0f && width < cellSize ? width : cellSize);
        return grid;
    }

    /// <summary>Each collider of a probe layer against the colliders listed in the cell of its centre (a ball's, or its box's).</summary>
    private void Probe(ColliderSet set, CellGrid grid, int layer, ContactTracker contacts)
    {
        if (grid.CellCount == 0)
        {
            return;
        }

        int count = grid.Lay.Inside(set.Balls, set.LayerStart(layer), set.LayerEnd(layer), onGrid);
        if (oversized.Count > 0)
        {
            count = WithoutOversized(onGrid, count);
        }

        bool[] isBall = set.IsBall;
        int found = grid.Candidates(set.Balls, isBall, onGrid, count, ref candidates);
        for (int k = 0; k < found; k++)
        {
            (int i, int number) = candidates[k];
            ref readonly CellGrid.Entry e = ref grid.Added(number);
            if ((isBall[i] && e.isBall) || Touch(set, i, e))
            {
                Report(set, i, e.slot, contacts);
            }
        }
    }

    private int WithoutOversized(int[] slots, int count)
    {
        int kept = 0;
        for (int k = 0; k < count; k++)
        {
            slots[kept] = slots[k];
            kept += IsOversized(slots[k]) ? 0 : 1;
        }

        return kept;
    }

    private void PairOversized(ColliderSet set, LayerMatrix matrix, ContactTracker contacts)
    {
        int n = set.Count;
        SlotBook[] books = set.Books;
        for (int k = 0; k < oversized.Count; k++)
        {
            int i = oversized[k];
            uint touches = matrix.Mask(books[i].Layer);
            Aabb box = set.BoxOf(i);
            for (int j = 0; j < n; j++)
            {
                // Two oversized colliders meet once, from the lower slot.
                if (j == i || set.IsHole(j) || (j < i && IsOversized(j)) || (touches & (1u << books[j].Layer)) == 0 || !box.Overlaps(set.BoxOf(j)))
                {
                    continue;
                }

                if (ShapeOverlap.Test(set.ShapeOf(i), set.ShapeOf(j)))
                {
                    Report(set, i, j, contacts);
                }
            }
        }
    }

    /// <summary>
    /// The box grown across the plane by a probe's reach, and by a few millionths of its distance
    /// from the origin: more than the rounding in the probes' centres and reaches and in the pair
    /// tests, so no touching pair is lost on the edge.
    /// </summary>
    private static Aabb Grown(in Aabb box, float grow)
    {
        const float Slack = 4e-6f;
        return new Aabb(
            new Vec3(box.min.x - grow - (MathF.Abs(box.min.x) * Slack) - Slack, box.min.y, box.min.z - grow - (MathF.Abs(box.min.z) * Slack) - Slack),
            new Vec3(box.max.x + grow + (MathF.Abs(box.max.x) * Slack) + Slack, box.max.y, box.max.z + grow + (MathF.Abs(box.max.z) * Slack) + Slack));
    }

    /// <summary>
    /// Covers more than <see cref="MaxCellsPerCollider"/> cells, or lies further out than any grid
    /// should reach (so a grid always spans a finite stretch); such a collider meets everyone instead.
    /// </summary>
    private bool TooLarge(ColliderSet set, int slot, in Aabb box)
    {
        // Most colliders reach a few cells at most and lie near the origin: their ball (or their box's) says so at once.
        ref readonly Ball ball = ref set.Balls[slot];
        if (ball.radius * inverseCell <= 3f &&
            MathF.Abs(ball.center.x) + ball.radius <= FarOut && MathF.Abs(ball.center.z) + ball.radius <= FarOut)
        {
            return false;
        }

        return CellRange.Of(box, 0f, inverseCell).CellCount > MaxCellsPerCollider ||
            !(MathF.Max(MathF.Max(MathF.Abs(box.min.x), MathF.Abs(box.max.x)), MathF.Max(MathF.Abs(box.min.z), MathF.Abs(box.max.z))) <= FarOut);
    }

    private static CellGrid.Entry EntryOf(ColliderSet set, int slot, in Aabb box) =>
        new(slot, set.Books[slot].Layer, set.IsBall[slot], set.Balls[slot], box);

    private static bool Touch(ColliderSet set, in CellGrid.Entry a, in CellGrid.Entry b) =>
        a.isBall && b.isBall ? Ball.Touch(a.ball, b.ball) : ShapeOverlap.Test(set.ShapeOf(a.slot), set.ShapeOf(b.slot));

    /// <summary>A probe that is not a ball, or a ball against a target that is not, on boxes first.</summary>
    private static bool Touch(ColliderSet set, int probe, in CellGrid.Entry target) =>
        set.BoxOf(probe).Overlaps(target.box) && ShapeOverlap.Test(set.ShapeOf(probe), set.ShapeOf(target.slot));

    /// <summary>Shapes that touch make a contact when at least one is a trigger and they have different owners.</summary>
    private static void Report(ColliderSet set, int i, int j, ContactTracker contacts)
    {
        if ((set.Books[i].Trigger || set.Books[j].Trigger) && !ReferenceEquals(set.Owners[i], set.Owners[j]))
        {
            contacts.Touching(ContactKeys.Pack(set.Books[i].Handle, set.Books[j].Handle));
        }
    }

    private void StartMarks(int n)
    {
        oversized.Clear();
        if (oversizedMark.Length < n)
        {
            oversizedMark = new int[Math.Max(n, oversizedMark.Length * 2)];
            onGrid = new int[oversizedMark.Length];
        }

        mark++;
    }

    private void MarkOversized(int slot)
    {
        oversized.Add(slot);
        oversizedMark[slot] = mark;
    }

    private bool IsOversized(int slot) => oversizedMark[slot] == mark;
}
