namespace ZephyrJet.Platform;

/// <summary>A world-space axis-aligned box by its corners: what the broad phase compares first.</summary>
internal struct Aabb
{
    public Vec3 min;
    public Vec3 max;

    public Aabb(Vec3 min, Vec3 max)
    {
        this.min = min;
        this.max = max;
    }

    /// <summary>Touching boxes overlap, as touching shapes do. Evaluated without branches: the answer is hard to guess.</summary>
    public readonly bool Overlaps(in Aabb o) =>
        (min.x <= o.max.x) & (o.min.x <= max.x) &
        (min.z <= o.max.z) & (o.min.z <= max.z) &
        (min.y <= o.max.y) & (o.min.y <= max.y);

    public readonly Bounds ToBounds() => new((min + max) * 0.5f, max - min);
}
