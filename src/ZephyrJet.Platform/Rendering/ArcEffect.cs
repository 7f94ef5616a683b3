using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A glowing beam through <see cref="ShapePoints"/> (world positions, in order), such as the
/// laser. The renderer draws it as a textured, additive strip of <see cref="width"/>, bent by
/// up to <see cref="jitter"/> world units of flicker; nothing is computed here.
/// </summary>
public sealed class ArcEffect : Renderer
{
    private Vec3[] points = new Vec3[2];

    /// <summary>The beam's points; write them in place. Use <see cref="SetPointCount"/> to change how many.</summary>
    public Vec3[] ShapePoints => points;

    public float width { get; set; } = 0.4f;

    public Color color { get; set; } = Color.white;

    /// <summary>The texture along the beam (its length runs along the texture's u); null draws a plain glow.</summary>
    public Texture? texture { get; set; }

    /// <summary>How far the drawn beam may wander sideways from its points, in world units.</summary>
    public float jitter { get; set; } = 0.1f;

    /// <summary>A box around all points, widened by the beam's half width and its jitter.</summary>
    public override Bounds bounds
    {
        get
        {
            if (points.Length == 0)
            {
                return new Bounds { center = transform.position };
            }

            Vec3 min = points[0];
            Vec3 max = points[0];
            for (int i = 1; i < points.Length; i++)
            {
                min = Vec3.Min(min, points[i]);
                max = Vec3.Max(max, points[i]);
            }

            float pad = (width * 0.5f) + jitter;
            var padding = new Vec3(pad, pad, pad);
            return new Bounds { center = (min + max) * 0.5f, extents = ((max - min) * 0.5f) + padding };
        }
    }

    /// <summary>
    /// Makes the beam <paramref name="count"/> points long. The array is replaced only when the
    /// count changes; the points that stay keep their values and new ones start at the old last point.
    /// </summary>
    public void SetPointCount(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (count == points.Length)
        {
            return;
        }

        var resized = new Vec3[count];
        int kept = Math.Min(count, points.Length);
        Array.Copy(points, resized, kept);
        for (int i = kept; i < count && kept > 0; i++)
        {
            resized[i] = points[kept - 1];
        }

        points = resized;
    }
}
