namespace ZephyrJet.Platform;

/// <summary>
/// A soft, dark blob on the ground under its object (aircraft over the map). The renderer
/// draws it at <see cref="groundPosition"/>, turned with the object's heading. Stages without
/// shadows remove the component (destroy it); nothing else depends on it.
/// </summary>
public sealed class ProjectedShadow : Component, ISlotted
{
    /// <summary>Width (across x) and length (along z) of the blob in world units.</summary>
    public Vec2 size { get; set; } = new(1.5f, 1.5f);

    /// <summary>How dark the centre is, 0 (none) to 1 (black).</summary>
    public float opacity { get; set; } = 0.45f;

    /// <summary>The height of the ground the shadow falls on.</summary>
    public float groundHeight { get; set; } = -4f;

    /// <summary>A shift on the ground in x and z, for a sun that is not straight above.</summary>
    public Vec2 offset { get; set; } = new(0.35f, -0.35f);

    /// <summary>The blob's centre: under the object at ground height, shifted by <see cref="offset"/>.</summary>
    public Vec3 groundPosition
    {
        get
        {
            Vec3 p = transform.position;
            return new Vec3(p.x + offset.x, groundHeight, p.z + offset.y);
        }
    }

    int ISlotted.Slot { get; set; } = -1;

    protected internal override void OnEnable() => World.Shadows().Register(this);

    protected internal override void OnDisable() => World.Shadows().Unregister(this);
}
