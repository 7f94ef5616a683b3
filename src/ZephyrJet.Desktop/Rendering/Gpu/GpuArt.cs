using System;
using System.Collections.Generic;
using Raylib_cs;
using ZephyrJet.Art;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Interface;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Text;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>A sprite ready to draw: how it is drawn and where it lies in the sprite atlas.</summary>
internal readonly record struct SpriteArt(SpriteRecipe Recipe, AtlasRegion Region);

/// <summary>An interface picture ready to draw: its recipe and its place in the interface atlas, in atlas pixels.</summary>
internal readonly record struct InterfaceArt(InterfaceRecipe Recipe, Rectangle Source);

/// <summary>
/// The generated art on the GPU, looked up by the names the game uses. A name nobody made art for
/// is reported once and drawn as a magenta placeholder, never a failure.
/// </summary>
internal sealed class GpuArt : IDisposable
{
    private const string MeshKind = "mesh";
    private const string TextureKind = "texture";
    private const string SpriteKind = "sprite";
    private const string InterfaceKind = "interface sprite";

    private readonly Dictionary<string, GeneratedModel> models;
    private readonly Dictionary<string, ModelTexture> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteArt> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, InterfaceArt> pictures = new(StringComparer.Ordinal);
    private readonly ModelTexture placeholderTexture;
    private readonly GeneratedModel placeholderModel;

    public GpuArt(GeneratedArt art)
    {
        models = new Dictionary<string, GeneratedModel>(art.Models, StringComparer.Ordinal);
        foreach ((string name, GeneratedTexture t) in art.Textures)
        {
            var frames = new Texture2D[t.Frames.Length];
            for (int i = 0; i < frames.Length; i++)
            {
                frames[i] = TextureUpload.Upload(t.Frames[i], mipmaps: true, TextureWrap.Repeat);
            }

            textures.Add(name, new ModelTexture(frames, t.Recipe.FramesPerSecond, t.Recipe.Emissive));
        }

        SpriteAtlas = TextureUpload.Upload(art.Sprites.Picture, mipmaps: true, TextureWrap.Clamp);
        foreach ((string name, SpriteRecipe recipe) in SpriteLibrary.All)
        {
            sprites.Add(name, new SpriteArt(recipe, art.Sprites[name]));
        }

        InterfaceAtlas = TextureUpload.Upload(art.Interface.Picture, mipmaps: true, TextureWrap.Clamp);
        int side = art.Interface.Picture.Width;
        foreach ((string name, InterfaceRecipe recipe) in InterfaceLibrary.All)
        {
            AtlasRegion r = art.Interface[name];
            pictures.Add(name, new InterfaceArt(recipe, new Rectangle(r.U0 * side, r.V0 * side, (r.U1 - r.U0) * side, (r.V1 - r.V0) * side)));
        }

        Font = art.Font;
        FontTexture = TextureUpload.Upload(art.Font.Picture, mipmaps: true, TextureWrap.Clamp);
        placeholderTexture = new ModelTexture([TextureUpload.Upload(Art.Sprites.GlowSprites.Placeholder(16), mipmaps: false, TextureWrap.Repeat)], 0f, emissive: true);
        placeholderModel = new GeneratedModel(models[ArtNames.DefaultMesh].Recipe with { DefaultSkin = ArtNames.Placeholder }, models[ArtNames.DefaultMesh].Mesh);
    }

    public UnknownArt Unknown { get; } = new();

    public Texture2D SpriteAtlas { get; }

    public Texture2D InterfaceAtlas { get; }

    public Texture2D FontTexture { get; }

    public FontAtlas Font { get; }

    /// <summary>Raylib's own white pixel, for triangles that carry their colour alone.</summary>
    public static Texture2D White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public GeneratedModel Model(string name)
    {
        if (models.TryGetValue(name, out GeneratedModel? model))
        {
            return model;
        }

        Unknown.Report(MeshKind, name);
        return placeholderModel;
    }

    /// <summary>A model texture by name; the placeholder for a name without art.</summary>
    public ModelTexture Texture(string name)
    {
        if (textures.TryGetValue(name, out ModelTexture? texture))
        {
            return texture;
        }

        if (name != ArtNames.Placeholder)
        {
            Unknown.Report(TextureKind, name);
        }

        return placeholderTexture;
    }

    public SpriteArt Sprite(string? name)
    {
        if (name != null && sprites.TryGetValue(name, out SpriteArt sprite))
        {
            return sprite;
        }

        Unknown.Report(SpriteKind, name);
        return sprites[ArtNames.Placeholder];
    }

    public SpriteArt Glow => sprites[ArtNames.SoftGlow];

    public SpriteArt Shadow => sprites[ArtNames.ShadowBlob];

    public SpriteArt DefaultParticle => sprites[ArtNames.DefaultSprite];

    /// <summary>An interface picture by name, or null (reported once) for a name without art.</summary>
    public InterfaceArt? Interface(string name)
    {
        if (pictures.TryGetValue(name, out InterfaceArt art))
        {
            return art;
        }

        Unknown.Report(InterfaceKind, name);
        return null;
    }

    public InterfaceArt InterfaceBox => pictures[ArtNames.WhiteBox];

    public InterfaceArt InterfaceVignette => pictures[ArtNames.Vignette];

    public void Dispose()
    {
        foreach (ModelTexture t in textures.Values)
        {
            foreach (Texture2D frame in t.Frames)
            {
                UnloadTexture(frame);
            }
        }

        textures.Clear();
        UnloadTexture(placeholderTexture.Frames[0]);
        UnloadTexture(SpriteAtlas);
        UnloadTexture(InterfaceAtlas);
        UnloadTexture(FontTexture);
    }
}
