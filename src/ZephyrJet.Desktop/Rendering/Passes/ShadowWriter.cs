using System;
using System.Collections.Generic;
using System.Numerics;
using ZephyrJet.Art;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>
/// Projected shadows: the footprint of every model the shadow's object shows (its own renderers,
/// or its parent's when it has none, as the fighter's body has), soft at the edges and
/// see-through, turned and banked with the model. A shadow is laid on the ground where the view
/// sees it beside its object — under the object on the screen, moved by the shadow's offset (one
/// light for every shadow) — and at the object's size, however far below the ground lies; a
/// shadow straight below its object would slide towards the middle of the screen and shrink, and
/// objects just off the screen would leave shadows without objects on it. A model that is hidden
/// (a lost boss turret, a dead plane) casts nothing; an object without a standing model (a map
/// piece, a sprite) gets a soft oval of the shadow's size.
/// </summary>
internal sealed class ShadowWriter(GpuArt art, WorldBuckets buckets)
{
    /// <summary>
    /// How dark a footprint is at the shadow's opacity of 1: a blue-black that lets the water show
    /// through. (A blob is drawn at the opacity itself: it is that dark only in its middle.)
    /// </summary>
    public const float Darkness = 0.7f;

    private static readonly Vector3 ShadowColour = new(0.01f, 0.04f, 0.09f);

    private readonly Dictionary<ModelMesh, ShadowMask> masks = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<ProjectedShadow, MeshRenderer[]> casters = new(ReferenceEqualityComparer.Instance);
    private readonly List<MeshRenderer> scratch = new();

    public void Write(ProjectedShadow shadow, in ViewBasis view)
    {
        MeshRenderer[] found = Casters(shadow);
        float opacity = Math.Clamp(shadow.opacity, 0f, 1f);
        Vec3 at = shadow.transform.position;
        var light = new Vector3(shadow.offset.x, 0f, shadow.offset.y);
        bool anyModel = false;
        for (int i = 0; i < found.Length; i++)
        {
            MeshRenderer r = found[i];
            if (r.gameObject == null)
            {
                continue;
            }

            GeneratedModel model = art.Model(r.meshName);
            if (!Casts(model.Recipe))
            {
                continue;
            }

            anyModel = true;
            if (r.isActiveAndEnabled)
            {
                Emit(Mask(model.Mesh), ModelWriter.ToWorld(r, model), at.y, light, shadow.groundHeight, view, opacity * Darkness);
            }
        }

        if (!anyModel)
        {
            Blob(shadow, view, opacity, light);
        }
    }

    /// <summary>Only solid standing models cast: not the map, not foam, not pieces stretched over the ground.</summary>
    public static bool Casts(ModelRecipe recipe) => !recipe.Ground && !recipe.Translucent && recipe.Fit != ModelFit.Stretch;

    /// <summary>
    /// Where a point of the shadow lies on the ground: the point at the object's height, moved by
    /// the light, then taken along the line of sight down to the ground, so it shows on the screen
    /// where it would at the object's height.
    /// </summary>
    public static Vector3 OnGround(Vector3 point, Vector3 light, float groundHeight, Vector3 eye, Vector3 forward, bool orthographic)
    {
        Vector3 p = point + light;
        if (orthographic)
        {
            float along = MathF.Abs(forward.Y) > 1e-4f ? (groundHeight - p.Y) / forward.Y : 0f;
            return p + (forward * along);
        }

        float above = eye.Y - p.Y;
        if (above < 1e-3f)
        {
            return p with { Y = groundHeight };
        }

        float t = (eye.Y - groundHeight) / above;
        return eye + ((p - eye) * t);
    }

    private void Emit(ShadowMask mask, Matrix4x4 toWorld, float height, Vector3 light, float groundHeight, in ViewBasis view, float alpha)
    {
        if (mask.Points.Length == 0)
        {
            return;
        }

        // The view in the game's axes (raylib's mirror z).
        Vector3 eye = Mirror(view.Position);
        Vector3 forward = Mirror(view.Forward);
        bool ortho = view.Raylib.Projection == Raylib_cs.CameraProjection.Orthographic;
        DrawBucket bucket = Shadows;
        (float u, float v) = Solid;
        bucket.Begin(mask.Points.Length, mask.Triangles.Length);
        for (int i = 0; i < mask.Points.Length; i++)
        {
            Vector3 world = Vector3.Transform(mask.Points[i], toWorld) with { Y = height };
            Vector3 ground = OnGround(world, light, groundHeight, eye, forward, ortho);
            bucket.Vertex(Mirror(ground), u, v, Rgba.From(ShadowColour.X, ShadowColour.Y, ShadowColour.Z, mask.Alpha[i] * alpha));
        }

        for (int i = 0; i < mask.Triangles.Length; i += 3)
        {
            bucket.Triangle(mask.Triangles[i], mask.Triangles[i + 1], mask.Triangles[i + 2]);
        }
    }

    private DrawBucket Shadows => buckets.Shadows;

    /// <summary>Between the game's axes and raylib's: z mirrored, both ways.</summary>
    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>The texture place of the blob's solid middle: mask corners carry their softness in their colour.</summary>
    private (float U, float V) Solid
    {
        get
        {
            var r = art.Shadow.Region;
            return ((r.U0 + r.U1) * 0.5f, (r.V0 + r.V1) * 0.5f);
        }
    }

    /// <summary>A soft oval of the shadow's size, turned with the object's heading, for an object without a model.</summary>
    private void Blob(ProjectedShadow shadow, in ViewBasis view, float alpha, Vector3 light)
    {
        Vec2 size = shadow.size;
        Vec3 p = shadow.transform.position;
        Vector3 eye = Mirror(view.Position);
        Vector3 forward = Mirror(view.Forward);
        bool ortho = view.Raylib.Projection == Raylib_cs.CameraProjection.Orthographic;
        var at = new Vector3(p.x, p.y, p.z);
        float scale = ortho || eye.Y - at.Y < 1e-3f ? 1f : (eye.Y - shadow.groundHeight) / (eye.Y - at.Y);
        Vector3 centre = Mirror(OnGround(at, light, shadow.groundHeight, eye, forward, ortho));
        Vector3 along = Quads.Flat(RaylibConvert.ToRaylib(shadow.transform.forward), -Vector3.UnitZ);
        Quads.Oriented(Shadows, centre, Quads.RightOf(along) * (size.x * 0.5f * scale), along * (size.y * 0.5f * scale), art.Shadow.Region, Rgba.From(ShadowColour.X, ShadowColour.Y, ShadowColour.Z, alpha));
    }

    /// <summary>The mesh renderers whose models cast the shadow, found once per shadow (pooled objects keep their parts).</summary>
    private MeshRenderer[] Casters(ProjectedShadow shadow)
    {
        if (casters.TryGetValue(shadow, out MeshRenderer[]? found))
        {
            return found;
        }

        if (casters.Count > 4096)
        {
            casters.Clear();
        }

        scratch.Clear();
        shadow.gameObject.GetComponentsInChildren(scratch, includeInactive: true);
        if (scratch.Count == 0 && shadow.transform.parent is Platform.Transform parent)
        {
            parent.gameObject.GetComponentsInChildren(scratch, includeInactive: true);
        }

        found = scratch.ToArray();
        casters.Add(shadow, found);
        return found;
    }

    private ShadowMask Mask(ModelMesh mesh)
    {
        if (!masks.TryGetValue(mesh, out ShadowMask? mask))
        {
            mask = ShadowMask.Of(mesh);
            masks.Add(mesh, mask);
        }

        return mask;
    }
}

/// <summary>
/// A model's footprint seen from above as a soft mask: a grid of points over the model's x–z
/// plane (at the model's middle height), each with how much of the model covers it, blurred so
/// the edge fades (and raised so the most covered point is full shadow); only the grid cells the
/// footprint touches are kept, as triangles over the points.
/// </summary>
internal sealed class ShadowMask
{
    /// <summary>The fewest cells along the longer side of a footprint (a plane's).</summary>
    public const int Cells = 14;

    /// <summary>The most cells along the longer side (a boss's), however long it is.</summary>
    public const int MostCells = 30;

    /// <summary>Cells need be no smaller than this, in model units: a big model's edge fades over a few of them.</summary>
    public const float FineCell = 0.45f;

    /// <summary>Grid points past the footprint on every side, room for the blur.</summary>
    private const int Margin = 2;

    private ShadowMask(Vector3[] points, float[] alpha, int[] triangles)
    {
        Points = points;
        Alpha = alpha;
        Triangles = triangles;
    }

    /// <summary>Grid points in model space.</summary>
    public Vector3[] Points { get; }

    /// <summary>How much shadow each point has, 0..1.</summary>
    public float[] Alpha { get; }

    /// <summary>Index triples over <see cref="Points"/>, turning counter-clockwise seen from above (raylib's mirrored space).</summary>
    public int[] Triangles { get; }

    public static ShadowMask Of(ModelMesh mesh)
    {
        Vector3 min = mesh.Min, size = Vector3.Max(mesh.Size, new Vector3(1e-3f));
        float longest = MathF.Max(size.X, size.Z);
        float cell = MathF.Min(longest / Cells, MathF.Max(longest / MostCells, FineCell));
        int nx = (int)MathF.Ceiling(size.X / cell) + 1 + (2 * Margin);
        int nz = (int)MathF.Ceiling(size.Z / cell) + 1 + (2 * Margin);
        float x0 = mesh.Centre.X - ((nx - 1) * cell * 0.5f), z0 = mesh.Centre.Z - ((nz - 1) * cell * 0.5f);
        var cover = new float[nx * nz];
        ModelVertex[] v = mesh.Vertices;
        for (int t = 0; t < v.Length; t += 3)
        {
            Cover(cover, nx, nz, x0, z0, cell, Flat(v[t].Position), Flat(v[t + 1].Position), Flat(v[t + 2].Position));
        }

        Blur(cover, nx, nz);
        Blur(cover, nx, nz);

        // Thin wings blur to half their cover: the darkest point of every footprint is full shadow.
        float peak = 0f;
        foreach (float c in cover)
        {
            peak = MathF.Max(peak, c);
        }

        for (int k = 0; k < cover.Length && peak > 0.05f; k++)
        {
            cover[k] = MathF.Min(1f, cover[k] / peak);
        }

        float y = min.Y + (size.Y * 0.5f);
        var index = new int[nx * nz];
        Array.Fill(index, -1);
        var points = new List<Vector3>();
        var alpha = new List<float>();
        var triangles = new List<int>();
        int At(int i, int j)
        {
            int k = (j * nx) + i;
            if (index[k] < 0)
            {
                index[k] = points.Count;
                points.Add(new Vector3(x0 + (i * cell), y, z0 + (j * cell)));
                alpha.Add(cover[k]);
            }

            return index[k];
        }

        const float Empty = 0.01f;
        for (int j = 0; j + 1 < nz; j++)
        {
            for (int i = 0; i + 1 < nx; i++)
            {
                int k = (j * nx) + i;
                if (cover[k] < Empty && cover[k + 1] < Empty && cover[k + nx] < Empty && cover[k + nx + 1] < Empty)
                {
                    continue;
                }

                int a = At(i, j), b = At(i + 1, j), c = At(i + 1, j + 1), d = At(i, j + 1);
                triangles.AddRange([a, c, b, a, d, c]);
            }
        }

        return new ShadowMask(points.ToArray(), alpha.ToArray(), triangles.ToArray());
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    /// <summary>Marks the grid points inside a triangle seen from above (faces seen edge on cover nothing).</summary>
    private static void Cover(float[] cover, int nx, int nz, float x0, float z0, float cell, Vector2 a, Vector2 b, Vector2 c)
    {
        float area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-7f)
        {
            return;
        }

        int i0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.X, MathF.Min(b.X, c.X)) - x0) / cell));
        int i1 = Math.Min(nx - 1, (int)MathF.Ceiling((MathF.Max(a.X, MathF.Max(b.X, c.X)) - x0) / cell));
        int j0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - z0) / cell));
        int j1 = Math.Min(nz - 1, (int)MathF.Ceiling((MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) - z0) / cell));
        float sign = MathF.Sign(area);
        for (int j = j0; j <= j1; j++)
        {
            for (int i = i0; i <= i1; i++)
            {
                var p = new Vector2(x0 + (i * cell), z0 + (j * cell));
                if (Cross(b - a, p - a) * sign >= 0f && Cross(c - b, p - b) * sign >= 0f && Cross(a - c, p - c) * sign >= 0f)
                {
                    cover[(j * nx) + i] = 1f;
                }
            }
        }
    }

    /// <summary>A 3 × 3 blur, the edge points reading as empty beyond the grid.</summary>
    private static void Blur(float[] cover, int nx, int nz)
    {
        var copy = (float[])cover.Clone();
        for (int j = 0; j < nz; j++)
        {
            for (int i = 0; i < nx; i++)
            {
                float sum = 0f;
                for (int dj = -1; dj <= 1; dj++)
                {
                    for (int di = -1; di <= 1; di++)
                    {
                        int x = i + di, z = j + dj;
                        if (x >= 0 && x < nx && z >= 0 && z < nz)
                        {
                            float w = (di == 0 ? 2f : 1f) * (dj == 0 ? 2f : 1f);
                            sum += copy[(z * nx) + x] * w;
                        }
                    }
                }

                cover[(j * nx) + i] = sum / 16f;
            }
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
