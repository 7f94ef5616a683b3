using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// How a surface looks: a main texture with its offset and tiling ("_MainTex"), a colour, a
/// blend mode and further named textures for special passes (such as "_DistortionTex").
/// A material is a reference: every renderer that holds the same one shows every change to
/// it; see <see cref="Renderer"/> for how a renderer gets its own copy.
/// </summary>
public sealed class Material
{
    /// <summary>The slot name of <see cref="mainTexture"/>.</summary>
    public const string MainTextureName = "_MainTex";

    private Dictionary<string, Texture>? textures;

    public Material(string name, Texture? mainTexture = null)
    {
        this.name = name;
        this.mainTexture = mainTexture;
    }

    public string name { get; set; }

    public Texture? mainTexture { get; set; }

    public Color color { get; set; } = Color.white;

    /// <summary>The "_MainTex" offset in texture coordinates; the renderer wraps or clamps by the texture.</summary>
    public Vec2 mainTextureOffset { get; set; }

    /// <summary>The "_MainTex" tiling: how many times the texture repeats across the surface.</summary>
    public Vec2 mainTextureScale { get; set; } = Vec2.one;

    public BlendMode blendMode { get; set; } = BlendMode.Opaque;

    /// <summary>The renderer this material is the own copy of, or null for a material that may be shared.</summary>
    internal Renderer? Owner { get; set; }

    /// <summary>Sets a named texture; "_MainTex" is <see cref="mainTexture"/>, null removes the slot.</summary>
    public void SetTexture(string slot, Texture? texture)
    {
        if (slot == MainTextureName)
        {
            mainTexture = texture;
            return;
        }

        if (texture == null)
        {
            textures?.Remove(slot);
            return;
        }

        textures ??= new Dictionary<string, Texture>();
        textures[slot] = texture;
    }

    /// <summary>The texture in a named slot, or null.</summary>
    public Texture? GetTexture(string slot)
    {
        if (slot == MainTextureName)
        {
            return mainTexture;
        }

        return textures != null && textures.TryGetValue(slot, out Texture? t) ? t : null;
    }

    /// <summary>A new material with the same values; later changes to either leave the other alone.</summary>
    public Material Clone()
    {
        var copy = new Material(name, mainTexture)
        {
            color = color,
            mainTextureOffset = mainTextureOffset,
            mainTextureScale = mainTextureScale,
            blendMode = blendMode,
        };
        if (textures != null)
        {
            copy.textures = new Dictionary<string, Texture>(textures);
        }

        return copy;
    }

    public override string ToString() => name;
}
