using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage5;

/// <summary>
/// The jungle's coast across one map segment, built in world units as it lies (drawn as
/// modelled): the sea to the right of a shore that crosses both ends of the segment at
/// <see cref="ShoreX"/>, straight along it, so any segment's coast runs on into the next. A
/// golden beach with surf lines the shore; blackwater rivers run out of the forest to the sea
/// over sandbars. The water is the sea texture, lighter over the shallows, darker offshore and
/// tea-brown in the rivers. The forest is the segment's own ground, left of the beach.
/// </summary>
internal static class JungleCoast
{
    public const float SegmentLength = 30f;

    public const float SegmentHalfWidth = 10f;

    /// <summary>Where the shore crosses a segment's ends, across it.</summary>
    public const float ShoreX = 3f;

    private const int Rows = 49;

    private const float SeaHeight = 0.02f;
    private const float RiverHeight = 0.045f;

    private static readonly Vector4 Shallow = Vector4.One;
    private static readonly Vector4 Offshore = Rgb.Hex(0x7A9CA8);
    private static readonly Vector4 Tea = Rgb.Hex(0x8A6A44);
    private static readonly Vector4 WetSand = Rgb.Hex(0xB88E52);
    private static readonly Vector4 DrySand = Rgb.Hex(0xD9B46A);
    private static readonly Vector4 ForestEdge = Rgb.Hex(0x2E5A26);
    private static readonly Vector4 Foam = Rgb.Hex(0xF2FBF6);

    /// <summary>A river from the forest to the sea: where it leaves the left edge (z), where it meets the shore (z), how wide it runs.</summary>
    public readonly record struct River(float FromZ, float ToZ, float Width);

    /// <summary>How far the shore bulges out to sea (+) or in (−) between the segment's ends, 0 at both ends and flat there.</summary>
    public delegate float Bulge(float s);

    /// <summary>A river mouth where the shore swells out a little around a spit of sand.</summary>
    public static ModelMesh Mouth() => Build(s => 1.2f * Sin2(s), new River(-6f, 3f, 2.2f));

    /// <summary>A cove bitten into the forest.</summary>
    public static ModelMesh Cove() => Build(s => -2.4f * MathF.Pow(Sin2(s), 2f), null);

    /// <summary>A headland pushing out to sea, rocks off its point.</summary>
    public static ModelMesh Headland() => Build(s => 2.6f * MathF.Pow(Sin2(s), 3f), null);

    /// <summary>A wide estuary: the shore straight, a broad river opening into the sea.</summary>
    public static ModelMesh Estuary() => Build(_ => 0f, new River(-2f, 1f, 4.2f));

    /// <summary>Where the shore lies across the segment at a place along it, 0 at the bottom and 1 at the top.</summary>
    public static float Shore(Bulge bulge, float s) => ShoreX + bulge(s);

    public static float Sin2(float s)
    {
        float a = MathF.Sin(MathF.PI * s);
        return a * a;
    }

    private static ModelMesh Build(Bulge bulge, River? river)
    {
        var m = new FlatMesh();
        for (int r = 0; r + 1 < Rows; r++)
        {
            float s0 = (float)r / (Rows - 1), s1 = (float)(r + 1) / (Rows - 1);
            float z0 = (s0 - 0.5f) * SegmentLength, z1 = (s1 - 0.5f) * SegmentLength;
            float e0 = Shore(bulge, s0), e1 = Shore(bulge, s1);

            // The beach, from the forest's dark edge down to the wet sand at the waterline.
            Band(m, z0, z1, e0 - 1.6f, e1 - 1.6f, 0.005f, ForestEdge, e0 - 1.2f, e1 - 1.2f, 0.03f, DrySand, false);
            Band(m, z0, z1, e0 - 1.2f, e1 - 1.2f, 0.03f, DrySand, e0, e1, 0.025f, WetSand, false);

            // The sea: light over the shallows, darkening offshore out to the segment's edge.
            ReadOnlySpan<float> steps = [0f, 0.8f, 2.5f, 4.5f];
            for (int k = 0; k < steps.Length; k++)
            {
                float a0 = e0 + steps[k], a1 = e1 + steps[k];
                float b0 = k + 1 < steps.Length ? e0 + steps[k + 1] : SegmentHalfWidth, b1 = k + 1 < steps.Length ? e1 + steps[k + 1] : SegmentHalfWidth;
                Band(m, z0, z1, a0, a1, SeaHeight, Depth(steps[k]), MathF.Min(b0, SegmentHalfWidth), MathF.Min(b1, SegmentHalfWidth), SeaHeight, Depth(k + 1 < steps.Length ? steps[k + 1] : 9f), true);
            }

            // Surf: a line breaking just off the sand and a fainter one further out.
            Band(m, z0, z1, e0 + 0.1f, e1 + 0.1f, 0.05f, Foam, e0 + 0.3f, e1 + 0.3f, 0.05f, Foam, false);
            Band(m, z0, z1, e0 + 1.1f, e1 + 1.1f, 0.04f, Foam, e0 + 1.2f, e1 + 1.2f, 0.04f, Foam, false);
        }

        if (river is River mouth)
        {
            RiverBed(m, bulge, mouth);
        }

        return m.With();
    }

    /// <summary>The river from the left edge to the shore along a smooth S, tea-brown, with sandbars where it meets the sea.</summary>
    private static void RiverBed(FlatMesh m, Bulge bulge, River river)
    {
        const int steps = 32;
        float sTo = (river.ToZ / SegmentLength) + 0.5f;
        float end = Shore(bulge, sTo) + 0.6f;
        Vector2 Point(float t) => new(-SegmentHalfWidth - 0.5f + ((end + SegmentHalfWidth + 0.5f) * t), river.FromZ + ((river.ToZ - river.FromZ) * Shapes.SmoothStep(0f, 1f, t)));
        for (int i = 0; i < steps; i++)
        {
            float t0 = (float)i / steps, t1 = (float)(i + 1) / steps;
            Vector2 p0 = Point(t0), p1 = Point(t1);
            Vector2 dir = Vector2.Normalize(p1 - p0);
            var side = new Vector2(-dir.Y, dir.X);
            float w0 = 0.5f * river.Width * (1f + (0.6f * t0 * t0)), w1 = 0.5f * river.Width * (1f + (0.6f * t1 * t1));
            m.Quad(
                FlatMesh.At(p0 - (side * w0), RiverHeight), Tea, FlatMesh.At(p0 + (side * w0), RiverHeight), Tea,
                FlatMesh.At(p1 + (side * w1), RiverHeight), Tea, FlatMesh.At(p1 - (side * w1), RiverHeight), Tea,
                textured: true);
            if (p1.X > Shore(bulge, (p1.Y / SegmentLength) + 0.5f) - 1.6f)
            {
                // Over the beach the river runs between the sand itself, no banks of its own.
                continue;
            }

            m.Quad(
                FlatMesh.At(p0 - (side * (w0 + 0.35f)), RiverHeight - 0.01f), ForestEdge, FlatMesh.At(p0 - (side * w0), RiverHeight - 0.01f), WetSand,
                FlatMesh.At(p1 - (side * w1), RiverHeight - 0.01f), WetSand, FlatMesh.At(p1 - (side * (w1 + 0.35f)), RiverHeight - 0.01f), ForestEdge,
                textured: false);
            m.Quad(
                FlatMesh.At(p0 + (side * w0), RiverHeight - 0.01f), WetSand, FlatMesh.At(p0 + (side * (w0 + 0.35f)), RiverHeight - 0.01f), ForestEdge,
                FlatMesh.At(p1 + (side * (w1 + 0.35f)), RiverHeight - 0.01f), ForestEdge, FlatMesh.At(p1 + (side * w1), RiverHeight - 0.01f), WetSand,
                textured: false);
        }

        // Sandbars across the mouth, the river parting round them.
        Vector2 mouth = Point(1f);
        Sandbar(m, mouth + new Vector2(0.9f, 0.35f * river.Width), new Vector2(0.7f, 0.25f * river.Width));
        Sandbar(m, mouth + new Vector2(1.5f, -0.3f * river.Width), new Vector2(0.5f, 0.2f * river.Width));
    }

    private static void Sandbar(FlatMesh m, Vector2 centre, Vector2 radius)
    {
        Vector2[] rim = MapPieces.Ragged(radius.X, radius.Y, 12, (int)(centre.Y * 10f), 0.2f);
        Vector3 middle = FlatMesh.At(centre, RiverHeight + 0.02f);
        for (int i = 0; i < rim.Length; i++)
        {
            m.Triangle(FlatMesh.At(centre + rim[i], RiverHeight + 0.01f), WetSand, FlatMesh.At(centre + rim[(i + 1) % rim.Length], RiverHeight + 0.01f), WetSand, middle, DrySand, textured: false);
        }
    }

    /// <summary>A band along the segment between two lines across it (x at the row's two ends), each with its height and colour.</summary>
    private static void Band(FlatMesh m, float z0, float z1, float a0, float a1, float ya, Vector4 ca, float b0, float b1, float yb, Vector4 cb, bool textured) =>
        m.Quad(new Vector3(a0, ya, z0), ca, new Vector3(b0, yb, z0), cb, new Vector3(b1, yb, z1), cb, new Vector3(a1, ya, z1), ca, textured);

    /// <summary>The sea's tint at a distance out from the shore.</summary>
    private static Vector4 Depth(float outFromShore) => Rgb.Mix(Shallow, Offshore, Shapes.SmoothStep(0.3f, 5f, outFromShore));
}
