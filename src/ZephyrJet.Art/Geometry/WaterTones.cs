using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Geometry;

/// <summary>
/// The colours the water meshes lay over the strait's pale water texture (times the texture), and
/// the surf. Every water mesh is <see cref="Strait"/> along its edges, so any two pieces of water
/// meet without a line.
/// </summary>
internal static class WaterTones
{
    /// <summary>The open strait: a clear mid blue.</summary>
    public static readonly Vector4 Strait = Rgb.Hex(0x3C8ED0);

    /// <summary>Deep channels and the harbour basin: dark blue.</summary>
    public static readonly Vector4 Deep = Rgb.Hex(0x1E58A0);

    /// <summary>Over sand near land and reefs: the texture's own turquoise.</summary>
    public static readonly Vector4 Shallow = Vector4.One;

    /// <summary>Surf breaking on beaches and reefs.</summary>
    public static readonly Vector4 Foam = Rgb.Hex(0xF4FBFF);

    /// <summary>The water's colour from the open strait (0) to the shallowest (1), easing in so the shallows brighten late.</summary>
    public static Vector4 Towards(Vector4 middle, float t) => Rgb.Mix(Strait, middle, Shapes.SmoothStep(0f, 1f, t));
}
