/*
 * Draws the visible world with direct raylib calls, one simple shape at a time. Draw splits the
 * renderers in two: those that add no light are drawn as they are met, and the rest wait for a
 * single additive stretch. Particle systems come last, each choosing its own blend. Positions go
 * through RaylibConvert, which mirrors z, while sizes stay positive. Draw does not begin 3D mode
 * itself, so the caller must already have begun it with the same camera.
 */
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;
using GameBlend = ZephyrJet.Platform.BlendMode;
using Material = ZephyrJet.Platform.Material;
using RlColor = Raylib_cs.Color;

namespace ZephyrJet.Desktop.Rendering;

/// <summary>
/// The 3D pass through the main camera: every renderer some camera sees, and every live
/// particle. Meshes show as boxes of their bounds, sprites and particles as quads, beams as
/// lines, each tinted by its colour and its name; what adds light is drawn last, additively.
/// </summary>
internal sealed class WorldPass
{
    /// <summary>
    /// Matches the 1 by 1 size given for White, so a quad samples exactly that pixel.
    /// </summary>
    private static readonly Rectangle WholeTexture = new(0, 0, 1, 1);

    private readonly List<Renderer> seen = new();
    /// <summary>
    /// Holds renderers put off until the others are drawn; refilled on each Draw.
    /// </summary>
    private readonly List<Renderer> glowing = new();
    private readonly List<ParticleSystem> systems = new();

    /// <summary>Raylib's built-in white pixel: every quad is drawn with it, so quads batch together.</summary>
    private static Texture2D White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public void Draw(World world, Camera3D view)
    {
        seen.Clear();
        glowing.Clear();
        systems.Clear();
        world.Visibility().GetVisibleRenderers(seen);
        world.Particles().GetDrawnSystems(systems);
        for (int i = 0; i < seen.Count; i++)
        {
            if (AddsLight(seen[i]))
            {
                glowing.Add(seen[i]);
            }
            else
            {
                DrawRenderer(seen[i], view);
            }
        }

        // Additive drawing brightens what is already in the picture, so the ordinary renderers
        // have to be there first.
        BeginBlendMode(Raylib_cs.BlendMode.Additive);
        for (int i = 0; i < glowing.Count; i++)
        {
            DrawRenderer(glowing[i], view);
        }

        // Returns to raylib's default alpha blending, which particle systems without an additive
        // material rely on.
        EndBlendMode();
        for (int i = 0; i < systems.Count; i++)
        {
            DrawParticles(systems[i], view);
        }
    }

    /// <summary>
    /// An arc counts whatever its material says, and a sprite counts through its own flag or its
    /// material. A renderer without a material falls through to false.
    /// </summary>
    private static bool AddsLight(Renderer r) =>
        r is SpriteRenderer { additive: true } or ArcEffect || r.sharedMaterial?.blendMode == GameBlend.Additive;

    private static void DrawRenderer(Renderer r, Camera3D view)
    {
        Material? material = r.sharedMaterial;
        Platform.Color materialColour = material?.color ?? Platform.Color.white;
        switch (r)
        {
            case MeshRenderer mesh:
                // The mesh name picks the tint only when the material, its main texture or that
                // texture's name is null.
                DrawBox(mesh.transform, mesh.localBounds, NameTint.Tint(materialColour, material?.mainTexture?.name ?? mesh.meshName));
                break;
            case SpriteRenderer sprite:
                DrawSprite(sprite, view, NameTint.Tint(Multiply(sprite.color, materialColour), sprite.sprite));
                break;
            case ArcEffect arc:
                // An arc uses its own colour alone; the material colour plays no part here.
                DrawBeam(arc.ShapePoints, NameTint.Tint(arc.color, arc.texture?.name));
                break;
            default:
                // Any other kind shows as a white wire box. Its bounds are used without pushing a
                // pose, unlike the local bounds of a mesh.
                Bounds b = r.bounds;
                DrawCubeWiresV(RaylibConvert.ToRaylib(b.center), Size(b.size), RlColor.White);
                break;
        }
    }

    private static void DrawBox(Platform.Transform t, Bounds local, RlColor colour)
    {
        PushPose(t.position, t.rotation);
        Vec3 s = t.lossyScale;
        // Scaling is called last so it applies to the vertices first, before the turn and the
        // move: a local x of 1 with scale 2 at position 5 lands on 7 when unrotated. Mirroring z
        // does not alter a scale, so it is passed unchanged.
        Rlgl.Scalef(s.x, s.y, s.z);
        Vector3 centre = RaylibConvert.ToRaylib(local.center);
        Vector3 size = Size(local.size);
        DrawCubeV(centre, size, colour);
        // A factor of -0.5 halves the colour channels, so edges stand out against faces of the
        // same tint.
        DrawCubeWiresV(centre, size, ColorBrightness(colour, -0.5f));
        Rlgl.PopMatrix();
    }

    private static void DrawSprite(SpriteRenderer sprite, Camera3D view, RlColor colour)
    {
        Vec2 size = sprite.worldSize;
        if (sprite.facing == SpriteFacing.Billboard)
        {
            DrawQuad(view, RaylibConvert.ToRaylib(sprite.transform.position), new Vector2(size.x, size.y), colour);
            return;
        }

        // Flat on the ground, turned with the object's heading only.
        PushPose(sprite.transform.position, Quat.Euler(0f, sprite.transform.eulerAngles.y, 0f));
        // The plane lies in x and z, so the sprite's height runs along z. It is centred on zero
        // because the pushed pose already holds the position.
        DrawPlane(Vector3.Zero, new Vector2(size.x, size.y), colour);
        Rlgl.PopMatrix();
    }

    private static void DrawBeam(Vec3[] points, RlColor colour)
    {
        // Starts at the second point, as each line joins a point to the one before: four points
        // give three lines, and none or one gives nothing.
        for (int i = 1; i < points.Length; i++)
        {
            DrawLine3D(RaylibConvert.ToRaylib(points[i - 1]), RaylibConvert.ToRaylib(points[i]), colour);
        }
    }

    private static void DrawParticles(ParticleSystem system, Camera3D view)
    {
        Material? material = system.material;
        bool additive = material?.blendMode == GameBlend.Additive;
        // The blend is set once for the whole system, and must be ended below under the same
        // condition or it would leak into the next system.
        if (additive)
        {
            BeginBlendMode(Raylib_cs.BlendMode.Additive);
        }

        Platform.Color materialColour = material?.color ?? Platform.Color.white;
        string? texture = material?.mainTexture?.name;
        foreach (ref readonly Particle p in system.particles)
        {
            RlColor colour = NameTint.Tint(Multiply(p.color, materialColour), texture);
            DrawQuad(view, RaylibConvert.ToRaylib(system.WorldPosition(p)), new Vector2(p.size.x, p.size.y), colour);
        }

        if (additive)
        {
            EndBlendMode();
        }
    }

    /// <summary>A quad square to the view (raylib's plain billboard keeps world up, which a camera looking straight down sees edge-on).</summary>
    private static void DrawQuad(Camera3D view, Vector3 centre, Vector2 size, RlColor colour) =>
        DrawBillboardPro(view, White, WholeTexture, centre, view.Up, size, size * 0.5f, 0f, colour);

    /// <summary>Starts drawing in an object's frame: moved to its position and turned as it is. Ends with PopMatrix.</summary>
    private static void PushPose(Vec3 position, Quat rotation)
    {
        // Saves the current matrix, so a caller that left out the pop would have later shapes
        // drawn in this object's frame.
        Rlgl.PushMatrix();
        Vector3 p = RaylibConvert.ToRaylib(position);
        Rlgl.Translatef(p.X, p.Y, p.Z);
        (float degrees, Vector3 axis) = RaylibConvert.ToRaylibAngleAxis(rotation);
        // The angle is already in degrees and reversed for the mirrored space. A turn too small to
        // have a clear axis arrives as 0 degrees about y, so the axis is never zero.
        Rlgl.Rotatef(degrees, axis.X, axis.Y, axis.Z);
    }

    /// <summary>
    /// Extents are lengths, not positions, so z is not mirrored: (2, 3, -4) becomes (2, 3, 4).
    /// </summary>
    private static Vector3 Size(Vec3 size) => new(System.MathF.Abs(size.x), System.MathF.Abs(size.y), System.MathF.Abs(size.z));

    /// <summary>
    /// White leaves the other colour unchanged, and alphas multiply too, so 0.5 over 0.5 gives
    /// 0.25.
    /// </summary>
    private static Platform.Color Multiply(Platform.Color a, Platform.Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
}
