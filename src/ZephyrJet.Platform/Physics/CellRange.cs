using System;

namespace ZephyrJet.Platform;

/// <summary>The grid cells a box covers across the x–z plane, corners included.</summary>
internal readonly struct CellRange
{
    public readonly int x0;
    public readonly int z0;
    public readonly int x1;
    public readonly int z1;

    public CellRange(int x0, int z0, int x1, int z1)
    {
        this.x0 = x0;
        this.z0 = z0;
        this.x1 = x1;
        this.z1 = z1;
    }

    public long CellCount => ((long)x1 - x0 + 1) * ((long)z1 - z0 + 1);

    /// <summary>The cell of a coordinate for cells of 1 / <paramref name="inverseCell"/> units (saturating far out; NaN lands in cell 0).</summary>
    public static int Cell(float v, float inverseCell) => (int)MathF.Floor(v * inverseCell);

    /// <summary>The cells of the box grown by <paramref name="grow"/> across the plane.</summary>
    public static CellRange Of(in Aabb box, float grow, float inverseCell) => new(
        Cell(box.min.x - grow, inverseCell), Cell(box.min.z - grow, inverseCell),
        Cell(box.max.x + grow, inverseCell), Cell(box.max.z + grow, inverseCell));
}
