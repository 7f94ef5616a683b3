/*
 * Stores a box as centre and half size, from which the corners and both overlap tests are computed
 * on demand.
 */
namespace ZephyrJet.Platform;

/// <summary>An axis-aligned box in world space, by centre and half size.</summary>
public struct Bounds
{
    public Vec3 center;
    public Vec3 extents;

    /// <summary>
    /// Takes the full size and halves it: size 4 reaches 2 either side of the centre.
    /// </summary>
    public Bounds(Vec3 center, Vec3 size)
    {
        this.center = center;
        extents = size * 0.5f;
    }

    public readonly Vec3 size => extents * 2f;

    public readonly Vec3 min => center - extents;

    public readonly Vec3 max => center + extents;

    /// <summary>
    /// Points on a face count as inside.
    /// </summary>
    public readonly bool Contains(Vec3 p) =>
        p.x >= center.x - extents.x && p.x <= center.x + extents.x &&
        p.y >= center.y - extents.y && p.y <= center.y + extents.y &&
        p.z >= center.z - extents.z && p.z <= center.z + extents.z;

    /// <summary>
    /// Boxes overlap when centre distance is within the summed half sizes on all three axes;
    /// touching counts.
    /// </summary>
    public readonly bool Intersects(Bounds o) =>
        System.MathF.Abs(center.x - o.center.x) <= extents.x + o.extents.x &&
        System.MathF.Abs(center.y - o.center.y) <= extents.y + o.extents.y &&
        System.MathF.Abs(center.z - o.center.z) <= extents.z + o.extents.z;
}
