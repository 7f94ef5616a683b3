using System;

namespace ZephyrJet.Platform;

/// <summary>How a sprite's quad is turned.</summary>
public enum SpriteFacing
{
    /// <summary>Always faces the camera (glows, sparks, explosions).</summary>
    Billboard = 0,

    /// <summary>Lies flat in the x–z plane, turned with the object's heading (bullets, decals).</summary>
    Ground = 1,
}

/// <summary>
/// A textured quad centred on its object: bullets, glows and small effects. The renderer
/// batches sprites by texture and blend, so thousands of bullets draw cheaply.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The name of the generated texture the quad shows.</summary>
    public string sprite { get; set; } = "dot";

    /// <summary>Width and height of the quad in world units before the object's scale.</summary>
    public Vec2 size { get; set; } = Vec2.one;

    /// <summary>Tint multiplied with the texture; alpha fades the quad.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Adds light instead of covering what is behind (a glow).</summary>
    public bool additive { get; set; }

    public SpriteFacing facing { get; set; } = SpriteFacing.Billboard;

    /// <summary>The quad's size in the world: <see cref="size"/> times the object's largest scale axis.</summary>
    public Vec2 worldSize
    {
        get
        {
            Vec3 s = transform.lossyScale;
            float k = MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
            return size * k;
        }
    }

    /// <summary>A cube around the centre that holds the quad however it is turned.</summary>
    public override Bounds bounds
    {
        get
        {
            Vec2 w = worldSize;
            float r = 0.5f * MathF.Sqrt((w.x * w.x) + (w.y * w.y));
            return new Bounds { center = transform.position, extents = new Vec3(r, r, r) };
        }
    }
}
