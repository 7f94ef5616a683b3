/*
 * Turns what one camera can see into GPU buckets and then draws them. Draw empties the buckets and
 * fills them in three rounds: renderers (reordered by SortByLayers when needed), then particle
 * systems, then shadows. The writers all add to the same WorldBuckets, and nothing is drawn until
 * the last step. The lists and sort arrays are reused from call to call, so two calls must not
 * overlap.
 */
using System;
using System.Collections.Generic;
using Raylib_cs;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>
/// The 3D picture through one camera: every renderer the cameras see on a layer this camera
/// shows, every live particle, every shadow, gathered into buckets and drawn in a handful of
/// calls. Renderers are taken in their sorting layers' order when the game sets any.
/// </summary>
internal sealed class WorldPass
{
    private readonly List<Renderer> seen = new();
    private readonly List<ParticleSystem> systems = new();
    private readonly List<ProjectedShadow> shadows = new();
    private readonly WorldBuckets buckets;
    private readonly ModelWriter models;
    private readonly SpriteWriter sprites;
    private readonly ParticleWriter particles;
    private readonly BeamWriter beams;
    private readonly ShadowWriter shadowWriter;
    private readonly BucketDrawer drawer;
    /// <summary>
    /// Runs parallel to sortItems: the two grow together, and the same index in both means the same
    /// renderer.
    /// </summary>
    private long[] sortKeys = new long[256];
    private Renderer[] sortItems = new Renderer[256];

    public WorldPass(GpuArt art, BucketDrawer drawer)
    {
        this.drawer = drawer;
        buckets = new WorldBuckets(art.SpriteAtlas);
        models = new ModelWriter(art, buckets);
        sprites = new SpriteWriter(art, buckets);
        particles = new ParticleWriter(art, buckets);
        beams = new BeamWriter(art, buckets);
        shadowWriter = new ShadowWriter(art, buckets);
    }

    /// <summary>Whether the last picture had the map in it (which then hides the sky).</summary>
    public bool DrewGround { get; private set; }

    public void Draw(Platform.World world, in ViewBasis view)
    {
        float gameSeconds = world.Time.time;
        float realSeconds = world.Time.unscaledTime;
        buckets.Clear();
        seen.Clear();
        // The list is gathered without naming a camera, so the layer test in the loop below
        // decides what this one shows.
        world.Visibility().GetVisibleRenderers(seen);
        // Has to happen before the loop, because the writers receive the renderers in list order.
        SortByLayers(world.Graphics());
        models.ReducedFlashes = world.Graphics().reducedFlashes;
        for (int i = 0; i < seen.Count; i++)
        {
            Renderer r = seen[i];
            if (!view.Sees(r.gameObject.layer))
            {
                continue;
            }

            // A renderer of a type not listed here is passed over without a word.
            switch (r)
            {
                case MeshRenderer mesh:
                    models.Write(mesh, gameSeconds);
                    break;
                case SpriteRenderer sprite:
                    sprites.Write(sprite, view, realSeconds);
                    break;
                case ArcEffect arc:
                    beams.Write(arc, view, realSeconds);
                    break;
            }
        }

        systems.Clear();
        world.Particles().GetDrawnSystems(systems);
        for (int i = 0; i < systems.Count; i++)
        {
            if (view.Sees(systems[i].gameObject.layer))
            {
                particles.Write(systems[i], view);
            }
        }

        shadows.Clear();
        world.Shadows().GetShadows(shadows);
        for (int i = 0; i < shadows.Count; i++)
        {
            if (shadows[i].gameObject.activeInHierarchy && view.Sees(shadows[i].gameObject.layer))
            {
                shadowWriter.Write(shadows[i], view);
            }
        }

        // Read only after all three rounds have filled the buckets; it then holds until the next
        // Draw, whichever camera that is for.
        DrewGround = buckets.HasGround;
        BeginMode3D(view.Raylib);
        buckets.Draw(drawer);
        EndMode3D();
    }

    /// <summary>Orders the renderers by sorting layer, then order, then as they came, when any leaves the defaults.</summary>
    private void SortByLayers(Graphics graphics)
    {
        int n = seen.Count;
        int defaultLayer = graphics.SortingLayerIndex(Graphics.DefaultSortingLayer);
        bool any = false;
        for (int i = 0; i < n && !any; i++)
        {
            // One renderer off the defaults is enough to need the sort; with none, the list keeps
            // its gathered order.
            any = seen[i].sortingOrder != 0 || graphics.SortingLayerIndex(seen[i].sortingLayerName) != defaultLayer;
        }

        if (!any)
        {
            return;
        }

        if (sortKeys.Length < n)
        {
            // The old contents need no copying, since the loop below refills the first n entries.
            sortKeys = new long[n * 2];
            sortItems = new Renderer[n * 2];
        }

        for (int i = 0; i < n; i++)
        {
            Renderer r = seen[i];
            // Shifts the order into 0 to 65535 so it fits 16 bits and cannot spill into the layer:
            // -1 becomes 32767, 0 becomes 32768, and 40000 is first clamped to 32767, giving
            // 65535.
            long order = Math.Clamp(r.sortingOrder, short.MinValue, short.MaxValue) - short.MinValue;
            // Layer from bit 48 up, order in bits 32 to 47, list position in the low 32. The
            // position makes each key unique, so equal layers and orders keep their incoming
            // sequence although Array.Sort is not stable.
            sortKeys[i] = ((long)graphics.SortingLayerIndex(r.sortingLayerName) << 48) | (order << 32) | (uint)i;
            sortItems[i] = r;
        }

        Array.Sort(sortKeys, sortItems, 0, n);
        for (int i = 0; i < n; i++)
        {
            seen[i] = sortItems[i];
            // The array outlives the call, so a leftover reference would keep a renderer from
            // being collected.
            sortItems[i] = null!;
        }
    }
}
