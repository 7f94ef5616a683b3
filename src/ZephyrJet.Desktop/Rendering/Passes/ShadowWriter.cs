using System.Numerics;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>Projected shadows as soft dark blobs lying on the ground, turned with their object's heading.</summary>
internal sealed class ShadowWriter(GpuArt art, WorldBuckets buckets)
{
    public void Write(ProjectedShadow shadow)
    {
        Vec2 size = shadow.size;
        Vector3 centre = RaylibConvert.ToRaylib(shadow.groundPosition);
        Vector3 along = Quads.Flat(RaylibConvert.ToRaylib(shadow.transform.forward), -Vector3.UnitZ);
        Quads.Oriented(buckets.Shadows, centre, Quads.RightOf(along) * (size.x * 0.5f), along * (size.y * 0.5f), art.Shadow.Region, Rgba.From(0f, 0f, 0.02f, shadow.opacity));
    }
}
