using System.Collections.Generic;
using Raylib_cs;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Desktop.Rendering.Gpu;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>
/// The buckets a world picture is drawn from, in the order they are drawn: the map (one bucket
/// per texture), the shadows lying on it (they need no depth test: everything else stands above
/// the map and is drawn later), solid models and their outlines, see-through models, flashes on
/// models, then the sprite layers
/// back to front — effects, player fire, enemy fire on top. Sprites all share the atlas, so each
/// layer is one or two draw calls however many bullets fly.
/// </summary>
internal sealed class WorldBuckets
{
    private readonly Dictionary<uint, DrawBucket> ground = new();
    private readonly Dictionary<uint, DrawBucket> solid = new();
    private readonly Dictionary<uint, DrawBucket> seeThrough = new();
    private readonly Dictionary<uint, DrawBucket> flashes = new();
    private readonly List<DrawBucket> groundOrder = new();
    private readonly List<DrawBucket> solidOrder = new();
    private readonly List<DrawBucket> seeThroughOrder = new();
    private readonly List<DrawBucket> flashOrder = new();
    private readonly DrawBucket[] sprites;

    public WorldBuckets(Texture2D atlas)
    {
        Shadows = new DrawBucket(atlas, BucketBlend.Alpha, depthTest: false, depthWrite: false, FaceCulling.None);
        Outlines = new DrawBucket(GpuArt.White, BucketBlend.Opaque, depthTest: true, depthWrite: true, FaceCulling.Front);
        EffectSmoke = Layer(atlas, BucketBlend.Alpha);
        EffectGlow = Layer(atlas, BucketBlend.Additive);
        PlayerSolid = Layer(atlas, BucketBlend.Alpha);
        PlayerGlow = Layer(atlas, BucketBlend.Additive);
        EnemyGlow = Layer(atlas, BucketBlend.Additive);
        EnemyBody = Layer(atlas, BucketBlend.Alpha);
        sprites = [EffectSmoke, EffectGlow, PlayerSolid, PlayerGlow, EnemyGlow, EnemyBody];
    }

    public DrawBucket Shadows { get; }

    public DrawBucket EffectSmoke { get; }

    public DrawBucket EffectGlow { get; }

    public DrawBucket PlayerSolid { get; }

    public DrawBucket PlayerGlow { get; }

    public DrawBucket EnemyGlow { get; }

    public DrawBucket EnemyBody { get; }

    /// <summary>The sprite bucket of a layer and blend.</summary>
    public DrawBucket Sprites(SpriteLayer layer, SpriteBlend blend) => layer switch
    {
        SpriteLayer.Ground => blend == SpriteBlend.Alpha ? Shadows : EffectGlow,
        SpriteLayer.PlayerFire => blend == SpriteBlend.Alpha ? PlayerSolid : PlayerGlow,
        SpriteLayer.EnemyFire => blend == SpriteBlend.Alpha ? EnemyBody : EnemyGlow,
        _ => blend == SpriteBlend.Alpha ? EffectSmoke : EffectGlow,
    };

    /// <summary>The dark shells behind outlined models.</summary>
    public DrawBucket Outlines { get; }

    /// <summary>The map's solid pieces, drawn before anything else so the shadows lie on them.</summary>
    public DrawBucket Ground(Texture2D texture) => Keyed(ground, groundOrder, texture, BucketBlend.Opaque, depthWrite: true);

    public DrawBucket Solid(Texture2D texture) => Keyed(solid, solidOrder, texture, BucketBlend.Opaque, depthWrite: true);

    public DrawBucket SeeThrough(Texture2D texture) => Keyed(seeThrough, seeThroughOrder, texture, BucketBlend.Alpha, depthWrite: false);

    public DrawBucket Flash(Texture2D texture) => Keyed(flashes, flashOrder, texture, BucketBlend.Additive, depthWrite: false);

    /// <summary>Whether the map drew anything: it then covers the whole view.</summary>
    public bool HasGround
    {
        get
        {
            for (int i = 0; i < groundOrder.Count; i++)
            {
                if (groundOrder[i].IndexCount > 0)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Clear()
    {
        ClearAll(groundOrder);
        ClearAll(solidOrder);
        ClearAll(seeThroughOrder);
        ClearAll(flashOrder);
        Shadows.Clear();
        Outlines.Clear();
        foreach (DrawBucket b in sprites)
        {
            b.Clear();
        }
    }

    public void Draw(BucketDrawer drawer)
    {
        DrawAll(drawer, groundOrder);
        drawer.Draw(Shadows);
        DrawAll(drawer, solidOrder);
        drawer.Draw(Outlines);
        DrawAll(drawer, seeThroughOrder);
        DrawAll(drawer, flashOrder);
        foreach (DrawBucket b in sprites)
        {
            drawer.Draw(b);
        }
    }

    private static DrawBucket Layer(Texture2D atlas, BucketBlend blend) => new(atlas, blend, depthTest: false, depthWrite: false, FaceCulling.None);

    private static DrawBucket Keyed(Dictionary<uint, DrawBucket> byTexture, List<DrawBucket> order, Texture2D texture, BucketBlend blend, bool depthWrite)
    {
        if (!byTexture.TryGetValue(texture.Id, out DrawBucket? bucket))
        {
            bucket = new DrawBucket(texture, blend, depthTest: true, depthWrite, FaceCulling.Back);
            byTexture.Add(texture.Id, bucket);
            order.Add(bucket);
        }

        return bucket;
    }

    private static void ClearAll(List<DrawBucket> buckets)
    {
        for (int i = 0; i < buckets.Count; i++)
        {
            buckets[i].Clear();
        }
    }

    private static void DrawAll(BucketDrawer drawer, List<DrawBucket> buckets)
    {
        for (int i = 0; i < buckets.Count; i++)
        {
            drawer.Draw(buckets[i]);
        }
    }
}
