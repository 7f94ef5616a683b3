using System;
using System.Numerics;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Desktop.Rendering.Gpu;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>Quads of atlas pictures in raylib's space: facing the camera (turned about the view), or lying along two axes.</summary>
internal static class Quads
{
    /// <summary>A quad square to the view, turned by <paramref name="degrees"/> about the viewing axis; the picture's top towards the view's up.</summary>
    public static void Billboard(DrawBucket bucket, in ViewBasis view, Vector3 centre, float width, float height, float degrees, AtlasRegion region, Rgba colour)
    {
        Vector3 right = view.Right, up = view.Up;
        if (degrees != 0f)
        {
            (float sin, float cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
            (right, up) = ((right * cos) + (up * sin), (up * cos) - (right * sin));
        }

        Oriented(bucket, centre, right * (width * 0.5f), up * (height * 0.5f), region, colour);
    }

    /// <summary>A quad spanning ±<paramref name="halfAcross"/> and ±<paramref name="halfAlong"/> from its centre; the picture's top at +along.</summary>
    public static void Oriented(DrawBucket bucket, Vector3 centre, Vector3 halfAcross, Vector3 halfAlong, AtlasRegion region, Rgba colour) =>
        bucket.Quad(
            centre - halfAcross + halfAlong,
            centre + halfAcross + halfAlong,
            centre + halfAcross - halfAlong,
            centre - halfAcross - halfAlong,
            region.U0,
            region.V0,
            region.U1,
            region.V1,
            colour);

    /// <summary>The unit right of a heading in the x–z plane (raylib's space, y up), seen from above.</summary>
    public static Vector3 RightOf(Vector3 along) => Vector3.Normalize(new Vector3(-along.Z, 0f, along.X));

    /// <summary>A direction flattened onto the ground plane, or the fallback when it points straight up or down.</summary>
    public static Vector3 Flat(Vector3 direction, Vector3 fallback)
    {
        var flat = new Vector3(direction.X, 0f, direction.Z);
        return flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : fallback;
    }
}
