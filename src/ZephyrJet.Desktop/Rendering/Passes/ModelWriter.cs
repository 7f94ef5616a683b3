using System;
using System.Numerics;
using Raylib_cs;
using ZephyrJet.Art;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Platform;
using Color = ZephyrJet.Platform.Color;
using Material = ZephyrJet.Platform.Material;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>
/// Puts a mesh renderer's model into the buckets: fitted to its box, moved into the world, each
/// face lit on its own, textured by its material (main texture swaps, offset and tiling, colour)
/// or by the model's own skin when it has none. A see-through material or model goes with the
/// see-through pass; an added material draws only when its texture shines (a hit flash).
/// </summary>
internal sealed class ModelWriter(GpuArt art, WorldBuckets buckets)
{
    /// <summary>Game space to raylib's: z is mirrored.</summary>
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>How far the dark rim of an outlined model stands out, in world units.</summary>
    private const float Rim = 0.045f;

    private static readonly Rgba RimColour = Rgba.From(0.04f, 0.06f, 0.09f, 1f);

    /// <summary>How far the light halo round a haloed model's rim stands out, in world units, and its colour.</summary>
    private const float HaloRim = 0.11f;

    private static readonly Rgba HaloColour = Rgba.From(1f, 0.93f, 0.62f, 1f);

    /// <summary>
    /// How strongly a hit flash lights a model: a bright wash over its own colours, so a boss
    /// turret under steady fire still shows its shape and paint instead of a white block.
    /// </summary>
    public const float FlashStrength = 0.35f;

    /// <summary>The hit flash with flashes reduced: a faint wash, no bright blink.</summary>
    public const float ReducedFlashStrength = 0.1f;

    /// <summary>The player asked for reduced flashes.</summary>
    public bool ReducedFlashes { get; set; }

    public void Write(MeshRenderer renderer, float seconds)
    {
        GeneratedModel model = art.Model(renderer.meshName);
        Material[] materials = renderer.sharedMaterials;
        Material? main = materials.Length > 0 ? materials[0] : null;
        ModelTexture skin = art.Texture(main?.mainTexture?.name ?? model.Recipe.DefaultSkin);
        bool seeThrough = model.Recipe.Translucent || main?.blendMode == Platform.BlendMode.Alpha;
        Placed placed = Placement(renderer, model);
        if (main?.blendMode != Platform.BlendMode.Additive)
        {
            Texture2D texture = skin.At(seconds);
            DrawBucket textured = Bucket(texture, seeThrough, model.Recipe.Ground);
            DrawBucket plain = Bucket(GpuArt.White, seeThrough, model.Recipe.Ground);
            Emit(placed, model, main, skin.Emissive, textured, plain);
            if (model.Recipe.Outline && !seeThrough)
            {
                if (model.Recipe.Halo)
                {
                    EmitOutline(placed, model, buckets.Outlines, HaloRim, HaloColour);
                }

                EmitOutline(placed, model, buckets.Outlines, Rim, RimColour);
            }
        }

        for (int i = 0; i < materials.Length; i++)
        {
            Material m = materials[i];
            if (m.blendMode == Platform.BlendMode.Additive && m.mainTexture != null && art.Texture(m.mainTexture.name) is { Emissive: true } flash)
            {
                DrawBucket bucket = buckets.Flash(flash.At(seconds));
                Emit(placed, model, m, emissive: true, bucket, bucket, ReducedFlashes ? ReducedFlashStrength : FlashStrength);
            }
        }
    }

    private DrawBucket Bucket(Texture2D texture, bool seeThrough, bool ground) =>
        seeThrough ? buckets.SeeThrough(texture) : ground ? buckets.Ground(texture) : buckets.Solid(texture);

    /// <summary>The model's shell, a little larger on every side, drawn inside out in a dark colour: its rim shows round the silhouette.</summary>
    private static void EmitOutline(in Placed placed, GeneratedModel model, DrawBucket bucket, float rim, Rgba colour)
    {
        ModelBounds mesh = model.Bounds;
        Vector3 grow = Vector3.One + (new Vector3(2f * rim) / Vector3.Max(Vector3.Abs(mesh.Size * placed.WorldSize), new Vector3(1e-3f)));
        Matrix4x4 shell = Matrix4x4.CreateTranslation(-mesh.Centre) * Matrix4x4.CreateScale(grow) * Matrix4x4.CreateTranslation(mesh.Centre) * placed.ToRaylib;
        Vector3[] corners = model.Parts.Shell;
        ushort[] indices = model.Parts.ShellIndices;
        bucket.Begin(corners.Length, indices.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            bucket.Vertex(Vector3.Transform(corners[i], shell), 0f, 0f, colour);
        }

        Triangles(bucket, indices);
    }

    /// <summary>
    /// Where a renderer's model goes: model space to raylib's, the normals' turn, world units per model unit, the fitting,
    /// and its place in its parent (world texture places are taken in the parent's frame, so a map segment's pieces continue its ground).
    /// </summary>
    private readonly record struct Placed(Matrix4x4 ToRaylib, Matrix4x4 Normals, Vector3 WorldSize, ModelFitting Fit, Vector3 InParent);

    private static Placed Placement(MeshRenderer renderer, GeneratedModel model)
    {
        Matrix4x4 toWorld = ToWorld(renderer, model, out ModelFitting fit, out Vector3 scale, out Quaternion rotation);
        Vector3 worldSize = fit.Scale * scale;
        Matrix4x4 normals = Matrix4x4.CreateScale(Inverse(worldSize)) * Matrix4x4.CreateFromQuaternion(rotation);
        Vec3 inParent = renderer.transform.localPosition;
        return new Placed(toWorld * Mirror, normals, worldSize, fit, new Vector3(inParent.x, inParent.y, inParent.z));
    }

    /// <summary>Model space to the game's world space for a renderer's model: the fitting, then the object's scale, turn and place.</summary>
    internal static Matrix4x4 ToWorld(MeshRenderer renderer, GeneratedModel model) => ToWorld(renderer, model, out _, out _, out _);

    private static Matrix4x4 ToWorld(MeshRenderer renderer, GeneratedModel model, out ModelFitting fit, out Vector3 scale, out Quaternion rotation)
    {
        Platform.Transform t = renderer.transform;
        Vec3 lossy = t.lossyScale;
        scale = new Vector3(lossy.x, lossy.y, lossy.z);
        Quat q = t.rotation;
        rotation = new Quaternion(q.x, q.y, q.z, q.w);
        Vec3 p = t.position;
        fit = ModelFitting.Of(model.Bounds, renderer.localBounds, model.Recipe.Fit);
        return fit.Matrix * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(p.x, p.y, p.z);
    }

    private static void Emit(in Placed placed, GeneratedModel model, Material? material, bool emissive, DrawBucket textured, DrawBucket plain, float strength = 1f)
    {
        Color tint = material?.color ?? Color.white;
        Vec2 tiling = material?.mainTextureScale ?? Vec2.one;
        Vec2 offset = material?.mainTextureOffset ?? default;
        bool world = model.Recipe.Uv == UvMode.World;
        float tile = 1f / MathF.Max(model.Recipe.TileSize, 1e-3f);

        var look = new Look(placed.ToRaylib, placed.Normals, placed.WorldSize, placed.Fit, placed.InParent, new Vector4(tint.r * strength, tint.g * strength, tint.b * strength, tint.a), tiling, offset, world, tile, emissive);
        Part(textured, model.Parts.Textured, look);
        Part(plain, model.Parts.Plain, look);
    }

    /// <summary>Everything about a renderer that its model's corners need.</summary>
    private readonly record struct Look(
        Matrix4x4 ToRaylib, Matrix4x4 Normals, Vector3 WorldSize, ModelFitting Fit, Vector3 InParent, Vector4 Tint, Vec2 Tiling, Vec2 Offset, bool WorldUv, float Tile, bool Emissive);

    private static void Part(DrawBucket bucket, IndexedPart part, in Look look)
    {
        ModelVertex[] vertices = part.Vertices;
        if (vertices.Length == 0)
        {
            return;
        }

        bucket.Begin(vertices.Length, part.Indices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly ModelVertex v = ref vertices[i];
            Vector3 light = look.Emissive ? Vector3.One : Lighting.On(Vector3.Normalize(Vector3.TransformNormal(v.Normal, look.Normals)));
            Vector2 uv = !v.Textured ? Vector2.Zero : look.WorldUv ? WorldUv(v, look.Fit, look.WorldSize, look.InParent, look.Tile) : v.Uv;
            bucket.Vertex(
                Vector3.Transform(v.Position, look.ToRaylib),
                (uv.X * look.Tiling.x) + look.Offset.x,
                (uv.Y * look.Tiling.y) + look.Offset.y,
                Lighting.Shade(v.Colour * look.Tint, light));
        }

        Triangles(bucket, part.Indices);
    }

    /// <summary>The triangles in reverse turn: mirroring z made the builder's counter-clockwise faces clockwise.</summary>
    private static void Triangles(DrawBucket bucket, ushort[] indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            bucket.Triangle(indices[i], indices[i + 2], indices[i + 1]);
        }
    }

    /// <summary>Texture places from the fitted size in world units in the parent's frame, projected along the face's main axis.</summary>
    private static Vector2 WorldUv(in ModelVertex v, ModelFitting fit, Vector3 worldSize, Vector3 inParent, float tile)
    {
        Vector3 at = ((v.Position - fit.Pivot) * worldSize) + inParent;
        Vector3 a = Vector3.Abs(v.Normal);
        Vector2 uv = a.Y >= a.X && a.Y >= a.Z ? new Vector2(at.X, -at.Z) : a.X >= a.Z ? new Vector2(at.Z, -at.Y) : new Vector2(at.X, -at.Y);
        return uv * tile;
    }

    /// <summary>Normals follow the inverse of the scale (a flattened model keeps its faces' slopes right); a zero axis counts as tiny.</summary>
    private static Vector3 Inverse(Vector3 s) => new(1f / NonZero(s.X), 1f / NonZero(s.Y), 1f / NonZero(s.Z));

    private static float NonZero(float v) => MathF.Abs(v) < 1e-6f ? 1e-6f : v;
}
