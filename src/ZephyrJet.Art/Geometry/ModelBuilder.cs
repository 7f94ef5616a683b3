using System;
using System.Collections.Generic;
using System.Numerics;

namespace ZephyrJet.Art.Geometry;

/// <summary>Which way a lofted shape runs: its cross-sections stand across this axis.</summary>
internal enum LoftAxis
{
    /// <summary>Sections in x–y, one after another along z (fuselages, hulls, barrels, missiles).</summary>
    Z,

    /// <summary>Sections in x–z, stacked up y (towers, islands, domes).</summary>
    Y,
}

/// <summary>A cross-section of a loft: its place along the axis and its outline around the axis.</summary>
internal readonly record struct Section(float At, Vector2[] Ring);

/// <summary>
/// Builds flat-shaded low-poly models from a few primitives: boxes, lofts through cross-sections,
/// extruded outlines, annuli and spheres, placed by a stack of part transforms. Every face gets
/// its own normal (pointing outwards) and a texture place projected along its main axis, so a
/// tiling skin covers any part without seams worth seeing.
/// </summary>
internal sealed class ModelBuilder
{
    private readonly List<ModelVertex> vertices = new();
    private Matrix4x4 placement = Matrix4x4.Identity;

    /// <summary>How many times the skin repeats per model unit.</summary>
    public float UvDensity { get; init; } = 1f;

    public ModelMesh Build() => new(vertices.ToArray());

    /// <summary>Builds a part moved, turned (Euler degrees, applied z, x, then y) and scaled within the current placement.</summary>
    public void Part(Vector3 offset, Vector3 degrees, Vector3 scale, Action build)
    {
        Matrix4x4 outer = placement;
        Matrix4x4 local = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(degrees.Y * Deg, degrees.X * Deg, degrees.Z * Deg)
            * Matrix4x4.CreateTranslation(offset);
        placement = local * outer;
        try
        {
            build();
        }
        finally
        {
            placement = outer;
        }
    }

    public void Part(Vector3 offset, Action build) => Part(offset, Vector3.Zero, Vector3.One, build);

    /// <summary>Builds a part twice: as given and mirrored across x = 0 (wings, engines, fins).</summary>
    public void Mirrored(Action build)
    {
        build();
        Matrix4x4 outer = placement;
        placement = Matrix4x4.CreateScale(-1f, 1f, 1f) * outer;
        try
        {
            build();
        }
        finally
        {
            placement = outer;
        }
    }

    /// <summary>An axis-aligned box.</summary>
    public void Box(Vector3 centre, Vector3 size, Paint paint)
    {
        Vector3 h = size * 0.5f;
        Vector3 Corner(int i) => centre + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
        ReadOnlySpan<int> faces = [0, 1, 3, 2, 4, 6, 7, 5, 0, 4, 5, 1, 2, 3, 7, 6, 0, 2, 6, 4, 1, 5, 7, 3];
        for (int f = 0; f < 6; f++)
        {
            Quad(Corner(faces[f * 4]), Corner(faces[(f * 4) + 1]), Corner(faces[(f * 4) + 2]), Corner(faces[(f * 4) + 3]), centre, paint);
        }
    }

    /// <summary>A wedge: a box whose top is narrowed to <paramref name="topScale"/> of its width and depth (bunkers, superstructures).</summary>
    public void Tapered(Vector3 centre, Vector3 size, Vector2 topScale, Paint paint)
    {
        Vector2 bottom = new(size.X * 0.5f, size.Z * 0.5f);
        Vector2 top = bottom * topScale;
        Vector2[] Rect(Vector2 h) => [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)];
        Part(centre, () => Loft([new Section(-size.Y * 0.5f, Rect(bottom)), new Section(size.Y * 0.5f, Rect(top))], LoftAxis.Y, paint));
    }

    /// <summary>
    /// A shape through cross-sections (all with the same number of points) along the axis, closed
    /// with flat caps at both ends. A section of one point makes a tip.
    /// </summary>
    public void Loft(ReadOnlySpan<Section> sections, LoftAxis axis, Paint paint, bool capStart = true, bool capEnd = true)
    {
        int n = sections[0].Ring.Length;
        for (int s = 0; s + 1 < sections.Length; s++)
        {
            Section a = sections[s], b = sections[s + 1];
            Vector3 axisPoint = Along(axis, (a.At + b.At) * 0.5f, Centroid(a.Ring) + Centroid(b.Ring), 0.5f);
            for (int i = 0; i < n; i++)
            {
                int j = (i + 1) % n;
                Quad(Point(axis, a, i), Point(axis, a, j), Point(axis, b, j), Point(axis, b, i), axisPoint, paint);
            }
        }

        if (capStart)
        {
            Cap(sections[0], sections[1].At, axis, paint);
        }

        if (capEnd)
        {
            Cap(sections[^1], sections[^2].At, axis, paint);
        }
    }

    /// <summary>
    /// A flat shape: an outline in the x–z plane (any simple polygon) between two heights, the top
    /// shrunk towards the outline's centre by <paramref name="topScale"/> for a bevelled look.
    /// </summary>
    public void Extrude(ReadOnlySpan<Vector2> outline, float bottom, float top, Paint paint, float topScale = 1f)
    {
        Vector2 c = Centroid(outline);
        var upper = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            upper[i] = c + ((outline[i] - c) * topScale);
        }

        float orientation = SignedArea(outline) >= 0f ? 1f : -1f;
        for (int i = 0; i < outline.Length; i++)
        {
            int j = (i + 1) % outline.Length;
            Vector2 edge = outline[j] - outline[i];
            Vector3 outward = new Vector3(edge.Y, 0f, -edge.X) * orientation;
            Vector3 mid = new((outline[i].X + outline[j].X) * 0.5f, (bottom + top) * 0.5f, (outline[i].Y + outline[j].Y) * 0.5f);
            Quad(Flat(outline[i], bottom), Flat(outline[j], bottom), Flat(upper[j], top), Flat(upper[i], top), mid - outward, paint);
        }

        foreach ((int a, int b, int d) in Triangulate(outline))
        {
            Triangle(Flat(outline[a], bottom), Flat(outline[b], bottom), Flat(outline[d], bottom), Flat(c, bottom + 1f), paint);
            Triangle(Flat(upper[a], top), Flat(upper[b], top), Flat(upper[d], top), Flat(c, top - 1f), paint);
        }
    }

    /// <summary>A flat ring between an outer and an inner outline (same point count), with sloped walls: reefs, rims.</summary>
    public void Annulus(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, float bottom, float top, float slope, Paint paint)
    {
        int n = outer.Length;
        Vector2 c = Centroid(outer);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Vector2 oi = Toward(outer[i], c, slope), oj = Toward(outer[j], c, slope);
            Vector2 ii = Toward(inner[i], c, -slope), ij = Toward(inner[j], c, -slope);
            Quad(Flat(oi, top), Flat(oj, top), Flat(ij, top), Flat(ii, top), Flat(c, top - 1f), paint);
            Quad(Flat(outer[i], bottom), Flat(outer[j], bottom), Flat(oj, top), Flat(oi, top), Flat(c, top), paint);
            Quad(Flat(inner[i], bottom), Flat(inner[j], bottom), Flat(ij, top), Flat(ii, top), Flat(inner[i] + ((inner[i] - c) * 4f), top), paint);
        }
    }

    /// <summary>A round tube along z from <paramref name="start"/> to <paramref name="end"/> (barrels, engines, nozzles).</summary>
    public void Tube(Vector3 centre, float start, float end, float startRadius, float endRadius, int sides, Paint paint)
    {
        Part(centre, () => Loft([new Section(start, Circle(startRadius, sides)), new Section(end, Circle(endRadius, sides))], LoftAxis.Z, paint));
    }

    /// <summary>A standing round column (towers, posts, domes with a top radius of 0).</summary>
    public void Column(Vector3 centre, float height, float bottomRadius, float topRadius, int sides, Paint paint)
    {
        Part(centre, () => Loft([new Section(0f, Circle(bottomRadius, sides)), new Section(height, Circle(topRadius, sides))], LoftAxis.Y, paint));
    }

    /// <summary>A low-poly sphere of <paramref name="rings"/> bands and <paramref name="sides"/> sides.</summary>
    public void Sphere(Vector3 centre, float radius, int rings, int sides, Paint paint)
    {
        var sections = new Section[rings + 1];
        for (int r = 0; r <= rings; r++)
        {
            float phi = MathF.PI * r / rings;
            sections[r] = new Section(-MathF.Cos(phi) * radius, Circle(MathF.Max(MathF.Sin(phi) * radius, 1e-4f), sides));
        }

        Part(centre, () => Loft(sections, LoftAxis.Y, paint, capStart: false, capEnd: false));
    }

    /// <summary>Adds one triangle; its normal is turned to face away from <paramref name="inside"/> (a point within the part).</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 inside, Paint paint)
    {
        Vector3 pa = Vector3.Transform(a, placement), pb = Vector3.Transform(b, placement), pc = Vector3.Transform(c, placement);
        Vector3 cross = Vector3.Cross(pb - pa, pc - pa);
        if (cross.LengthSquared() < 1e-12f)
        {
            return;
        }

        Vector3 n = Vector3.Normalize(cross);
        Vector3 reference = Vector3.Transform(inside, placement);
        if (Vector3.Dot(n, ((pa + pb + pc) / 3f) - reference) < 0f)
        {
            n = -n;
            (pb, pc) = (pc, pb);
        }

        Add(pa, n, paint);
        Add(pb, n, paint);
        Add(pc, n, paint);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside, Paint paint)
    {
        Triangle(a, b, c, inside, paint);
        Triangle(a, c, d, inside, paint);
    }

    /// <summary>A regular polygon of the given radius around the origin, starting on +x.</summary>
    public static Vector2[] Circle(float radius, int sides)
    {
        var ring = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides;
            ring[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }

        return ring;
    }

    /// <summary>A ring of points scaled per axis and moved, for sections that are not round.</summary>
    public static Vector2[] Oval(float width, float height, int sides, float lift = 0f)
    {
        Vector2[] ring = Circle(1f, sides);
        for (int i = 0; i < ring.Length; i++)
        {
            ring[i] = new Vector2(ring[i].X * width * 0.5f, (ring[i].Y * height * 0.5f) + lift);
        }

        return ring;
    }

    private const float Deg = MathF.PI / 180f;

    private void Add(Vector3 p, Vector3 n, Paint paint)
    {
        Vector3 a = Vector3.Abs(n);
        Vector2 uv = a.Y >= a.X && a.Y >= a.Z ? new Vector2(p.X, -p.Z) : a.X >= a.Z ? new Vector2(p.Z, -p.Y) : new Vector2(p.X, -p.Y);
        vertices.Add(new ModelVertex(p, n, (uv * UvDensity) + new Vector2(0.5f), paint.Colour, paint.Textured));
    }

    private void Cap(Section cap, float neighbourAt, LoftAxis axis, Paint paint)
    {
        if (cap.Ring.Length < 3)
        {
            return;
        }

        Vector2 c = Centroid(cap.Ring);
        Vector3 centre = Along(axis, cap.At, c, 1f);
        Vector3 inside = Along(axis, neighbourAt, c, 1f);
        for (int i = 0; i < cap.Ring.Length; i++)
        {
            Triangle(centre, Point(axis, cap, i), Point(axis, cap, (i + 1) % cap.Ring.Length), inside, paint);
        }
    }

    private static Vector3 Point(LoftAxis axis, Section s, int i) => Along(axis, s.At, s.Ring[Math.Min(i, s.Ring.Length - 1)], 1f);

    private static Vector3 Along(LoftAxis axis, float at, Vector2 ring, float scale) =>
        axis == LoftAxis.Z ? new Vector3(ring.X * scale, ring.Y * scale, at) : new Vector3(ring.X * scale, at, ring.Y * scale);

    private static Vector3 Flat(Vector2 p, float y) => new(p.X, y, p.Y);

    private static Vector2 Toward(Vector2 p, Vector2 c, float amount) => p + (Vector2.Normalize(c - p) * amount);

    private static Vector2 Centroid(ReadOnlySpan<Vector2> ring)
    {
        Vector2 sum = Vector2.Zero;
        foreach (Vector2 p in ring)
        {
            sum += p;
        }

        return sum / ring.Length;
    }

    private static float SignedArea(ReadOnlySpan<Vector2> ring)
    {
        float area = 0f;
        for (int i = 0; i < ring.Length; i++)
        {
            Vector2 a = ring[i], b = ring[(i + 1) % ring.Length];
            area += (a.X * b.Y) - (b.X * a.Y);
        }

        return area * 0.5f;
    }

    /// <summary>Ear clipping of a simple polygon into triangles of its point indices.</summary>
    private static List<(int, int, int)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var result = new List<(int, int, int)>();
        var left = new List<int>();
        for (int i = 0; i < outline.Length; i++)
        {
            left.Add(i);
        }

        float orientation = SignedArea(outline) >= 0f ? 1f : -1f;
        int guard = outline.Length * outline.Length;
        while (left.Count > 3 && guard-- > 0)
        {
            bool clipped = false;
            for (int k = 0; k < left.Count; k++)
            {
                int ia = left[(k + left.Count - 1) % left.Count], ib = left[k], ic = left[(k + 1) % left.Count];
                Vector2 a = outline[ia], b = outline[ib], c = outline[ic];
                if (Cross(b - a, c - b) * orientation <= 0f || AnyInside(outline, left, ia, ib, ic))
                {
                    continue;
                }

                result.Add((ia, ib, ic));
                left.RemoveAt(k);
                clipped = true;
                break;
            }

            if (!clipped)
            {
                break;
            }
        }

        for (int k = 1; k + 1 < left.Count; k++)
        {
            result.Add((left[0], left[k], left[k + 1]));
        }

        return result;
    }

    private static bool AnyInside(ReadOnlySpan<Vector2> outline, List<int> left, int ia, int ib, int ic)
    {
        foreach (int i in left)
        {
            if (i != ia && i != ib && i != ic && InTriangle(outline[i], outline[ia], outline[ib], outline[ic]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(b - a, p - a), d2 = Cross(c - b, p - b), d3 = Cross(a - c, p - c);
        bool negative = d1 < 0f || d2 < 0f || d3 < 0f;
        bool positive = d1 > 0f || d2 > 0f || d3 > 0f;
        return !(negative && positive);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
