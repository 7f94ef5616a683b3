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
            if (model.Footprint is not ShadowMask footprint)
            {
                continue;
            }

            anyModel = true;
            if (r.isActiveAndEnabled)
            {
                Emit(footprint, ModelWriter.ToWorld(r, model), at.y, light, shadow.groundHeight, view, opacity * Darkness);
            }
        }

        if (!anyModel)
        {
            Blob(shadow, view, opacity, light);
        }
    }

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
}
