using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A model drawn with its materials: <see cref="meshName"/> names one of the renderer's
/// generated low-poly meshes; <see cref="localBounds"/> encloses it in the object's own space.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public string meshName { get; set; } = "cube";

    /// <summary>The mesh's box in the object's own coordinates (a unit cube by default).</summary>
    public Bounds localBounds { get; set; } = new(Vec3.zero, Vec3.one);

    /// <summary>The local box turned, scaled and moved into the world, enclosed in an axis-aligned box.</summary>
    public override Bounds bounds
    {
        get
        {
            Transform t = transform;
            Quat q = t.rotation;
            Vec3 e = Vec3.Scale(localBounds.extents, t.lossyScale);
            Vec3 ax = q * new Vec3(e.x, 0f, 0f);
            Vec3 ay = q * new Vec3(0f, e.y, 0f);
            Vec3 az = q * new Vec3(0f, 0f, e.z);
            var b = new Bounds { center = t.TransformPoint(localBounds.center) };
            b.extents = new Vec3(
                MathF.Abs(ax.x) + MathF.Abs(ay.x) + MathF.Abs(az.x),
                MathF.Abs(ax.y) + MathF.Abs(ay.y) + MathF.Abs(az.y),
                MathF.Abs(ax.z) + MathF.Abs(ay.z) + MathF.Abs(az.z));
            return b;
        }
    }
}
