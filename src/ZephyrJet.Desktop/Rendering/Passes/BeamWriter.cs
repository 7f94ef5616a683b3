/*
 * Turns a beam's points into two camera-facing strips of triangles in the effect glow bucket.
 * Write settles the texture region, flicker and colours once per beam, then calls Strip for the
 * glow and again for the core. Nothing is remembered between calls, so the motion comes from the
 * seconds passed in.
 */
using System;
using System.Numerics;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>
/// Draws an arc beam (the laser) as glowing strips through its points: a wide soft glow and a
/// narrow white-hot core, both flickering and wandering sideways by up to the beam's jitter.
/// The flicker is a function of time and point index, never the game's random sources.
/// </summary>
internal sealed class BeamWriter(GpuArt art, WorldBuckets buckets)
{
    private const float GlowWidth = 2.2f;
    private const float CoreWidth = 0.55f;

    public void Write(ArcEffect beam, in ViewBasis view, float seconds)
    {
        Vec3[] points = beam.ShapePoints;
        if (points.Length < 2)
        {
            return;
        }

        AtlasRegion region = beam.texture != null ? art.Sprite(beam.texture.name).Region : art.Glow.Region;
        // The two sines keep this between 0.71 and 1.05, so the beam dims but never goes out.
        float flicker = 0.88f + (0.12f * MathF.Sin(seconds * 71f)) + (0.05f * MathF.Sin(seconds * 23f));
        Platform.Color c = beam.color;
        var glow = Rgba.From(c.r, c.g, c.b, c.a * 0.7f * flicker);
        var core = Rgba.From(1f, 1f, 1f, c.a * flicker);
        Strip(buckets.EffectGlow, view, points, beam.width * GlowWidth, beam.jitter, seconds, region, glow);
        // Half the jitter at the same phase keeps the core swaying with the glow.
        Strip(buckets.EffectGlow, view, points, beam.width * CoreWidth, beam.jitter * 0.5f, seconds, region, core);
    }

    private static void Strip(DrawBucket bucket, in ViewBasis view, Vec3[] points, float width, float jitter, float seconds, AtlasRegion region, Rgba colour)
    {
        // A fixed u samples one column of the region; v runs across the beam's width.
        float u = (region.U0 + region.U1) * 0.5f;
        bucket.Begin(points.Length * 2, (points.Length - 1) * 6);
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 before = RaylibConvert.ToRaylib(points[Math.Max(0, i - 1)]);
            Vector3 after = RaylibConvert.ToRaylib(points[Math.Min(points.Length - 1, i + 1)]);
            Vector3 at = RaylibConvert.ToRaylib(points[i]);
            Vector3 tangent = after - before;
            // The side is square to both view and beam; coinciding neighbours, or a beam running
            // along the view, leave no such direction, hence view.Right.
            Vector3 side = tangent.LengthSquared() > 1e-10f ? Vector3.Cross(view.Forward, Vector3.Normalize(tangent)) : view.Right;
            side = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) : view.Right;
            // Point 0 stays pinned to the beam's start; the others, the last included, sway.
            float wander = jitter * MathF.Sin((seconds * 37f) + (i * 1.7f)) * (i == 0 ? 0f : 1f);
            at += side * wander;
            bucket.Vertex(at - (side * (width * 0.5f)), u, region.V0, colour);
            bucket.Vertex(at + (side * (width * 0.5f)), u, region.V1, colour);
            if (i > 0)
            {
                // Indices count from this strip's first vertex: i = 1 gives triangles 0, 1, 3 and
                // 0, 3, 2.
                int k = 2 * i;
                bucket.Triangle(k - 2, k - 1, k + 1);
                bucket.Triangle(k - 2, k + 1, k);
            }
        }
    }
}
