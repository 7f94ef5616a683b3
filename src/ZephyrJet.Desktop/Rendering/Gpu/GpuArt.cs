using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Threading.Tasks;
using Raylib_cs;
using ZephyrJet.Art;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Interface;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Text;
using ZephyrJet.Desktop.Rendering.Cache;
using ZephyrJet.Game;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>A sprite ready to draw: how it is drawn and where it lies in the sprite atlas.</summary>
internal readonly record struct SpriteArt(SpriteRecipe Recipe, AtlasRegion Region);

/// <summary>An interface picture ready to draw: its recipe and its place in the interface atlas, in atlas pixels.</summary>
internal readonly record struct InterfaceArt(InterfaceRecipe Recipe, Rectangle Source);

/// <summary>
/// The generated art on the GPU, looked up by the names the game uses. A name nobody made art for
/// is reported once and drawn as a magenta placeholder, never a failure. The first frame's art
/// (font, atlases, clouds) goes up when this is made; the model textures go up a few each frame
/// as <see cref="BeginFrame"/> is given time, and any one asked for before its turn goes up at
/// once (waiting for its painting if it must), so what is drawn never depends on when the art
/// came. Once all is up, the pictures' bytes are let go. The looping textures (each stage's water,
/// sixteen frames each) and, when the cache holds them, each stage's own still textures are the
/// exception: one comes off the GPU when it has not been asked for in <see cref="FramesKept"/>
/// frames and goes up again when it is asked for, or while its stage's loading screen shows, so
/// only the textures of the stage being played are held.
/// </summary>
internal sealed class GpuArt : IDisposable
{
    private const string MeshKind = "mesh";
    private const string TextureKind = "texture";
    private const string SpriteKind = "sprite";
    private const string InterfaceKind = "interface sprite";

    private readonly Task<Dictionary<string, GeneratedModel>> modelsReady;
    private readonly Dictionary<string, ModelTexture> textures = new(StringComparer.Ordinal);
    /// <summary>How long a texture shown only while asked for stays on the GPU unasked: ten seconds at 60 frames a second.</summary>
    public const int FramesKept = 600;

    private readonly List<ModelTexture> waiting = new();
    private readonly List<ModelTexture> shownOnly = new();
    private readonly OnDemandPictures onDemand;
    private readonly Dictionary<string, SpriteArt> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, InterfaceArt> pictures = new(StringComparer.Ordinal);
    private readonly ModelTexture placeholderTexture;
    private FirstArt? first;
    private Dictionary<string, GeneratedModel>? models;
    private GeneratedModel? placeholderModel;
    private ArtSupply? supply;
    private Task? released;
    private int nextWaiting;
    private int frame;

    /// <summary>Takes the first frame's art from the supply (waiting for it) and puts it on the GPU.</summary>
    public GpuArt(ArtSupply supply)
    {
        this.supply = supply;
        modelsReady = supply.Models;
        onDemand = supply.OnDemand;
        FirstArt art = supply.FirstPart;
        FontTexture = Upload(art.FontPicture, TextureWrap.Clamp, out ArtImage font);
        InterfaceAtlas = Upload(art.Interface.Picture, TextureWrap.Clamp, out ArtImage interfaceAtlas);
        SpriteAtlas = Upload(art.Sprites.Picture, TextureWrap.Clamp, out ArtImage spriteAtlas);
        var clouds = new ModelTexture(ArtNames.Clouds, 1, 0f, emissive: false);
        clouds.Add(Upload(art.Clouds, TextureWrap.Repeat, out ArtImage cloudPicture));
        first = art with
        {
            FontPicture = font,
            Interface = art.Interface with { Picture = interfaceAtlas },
            Sprites = art.Sprites with { Picture = spriteAtlas },
            Clouds = cloudPicture,
        };

        foreach ((string name, SpriteRecipe recipe) in SpriteLibrary.All)
        {
            sprites.Add(name, new SpriteArt(recipe, art.Sprites.Regions[name]));
        }

        int side = art.Interface.Picture.Width;
        foreach ((string name, InterfaceRecipe recipe) in InterfaceLibrary.All)
        {
            AtlasRegion r = art.Interface.Regions[name];
            pictures.Add(name, new InterfaceArt(recipe, new Rectangle(r.U0 * side, r.V0 * side, (r.U1 - r.U0) * side, (r.V1 - r.V0) * side)));
        }

        Font = art.Font;
        foreach ((string name, TextureRecipe recipe) in TextureLibrary.All)
        {
            ModelTexture texture = name == ArtNames.Clouds ? clouds : new ModelTexture(name, recipe.Frames, recipe.FramesPerSecond, recipe.Emissive) { Stage = recipe.Stage };
            textures.Add(name, texture);
            if (recipe.Frames > 1 || recipe.Stage != 0)
            {
                shownOnly.Add(texture);
            }

            if (recipe.Frames == 1 && !texture.Uploaded)
            {
                waiting.Add(texture);
            }
        }

        placeholderTexture = new ModelTexture(ArtNames.Placeholder, 1, 0f, emissive: true);
        placeholderTexture.Add(TextureUpload.Upload(ArtImage.Of(GlowSprites.Placeholder(16)), mipmaps: false, TextureWrap.Repeat));
    }

    public UnknownArt Unknown { get; } = new();

    public Texture2D SpriteAtlas { get; }

    public Texture2D InterfaceAtlas { get; }

    public Texture2D FontTexture { get; }

    public FontAtlas Font { get; }

    /// <summary>Whether every model texture is on the GPU.</summary>
    public bool AllUploaded => supply == null;

    /// <summary>Raylib's own white pixel, for triangles that carry their colour alone.</summary>
    public static Texture2D White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>
    /// Called at the start of each frame: takes textures shown only while asked for off the GPU
    /// when not asked for lately, puts the own textures of the stage in <paramref name="loadingScene"/>
    /// (when one is loading) on it, and the model textures still waiting, in their library's order,
    /// each until <paramref name="budgetSeconds"/> have gone (at least one, when any is ready);
    /// once all are up, hands the first frame's pictures back to the supply (with the mipmap
    /// levels the GPU made, to keep) and lets them go.
    /// </summary>
    public void BeginFrame(double budgetSeconds, string? loadingScene)
    {
        frame++;
        bool dropped = false;
        foreach (ModelTexture texture in shownOnly)
        {
            if (texture.FramesUp > 0 && frame - texture.LastAsked > FramesKept && (texture.Frames.Length > 1 || onDemand.InFile(texture.Name)))
            {
                texture.Drop();
                dropped = true;
            }
        }

        if (dropped)
        {
            NativeHeap.Trim();
        }

        if (loadingScene != null && frame > 1)
        {
            PrepareStage(StageNames.StageNumber(loadingScene), budgetSeconds);
        }

        if (released is { IsCompleted: true })
        {
            // A frame after the last reference to the pictures went, so the collection finds them all.
            released = null;
            ArtSupply.ReturnMemory();
        }

        // The first frame shows before any texture goes up (the first mipmaps cost llvmpipe about 0.1 s).
        if (frame == 1 || supply is not { Textures.IsCompleted: true })
        {
            return;
        }

        long start = Stopwatch.GetTimestamp();
        Dictionary<string, ArtImage[]> painted = supply.TextureFrames;
        while (nextWaiting < waiting.Count && Stopwatch.GetElapsedTime(start).TotalSeconds < budgetSeconds)
        {
            ModelTexture texture = waiting[nextWaiting];
            if (texture.Uploaded || !painted.TryGetValue(texture.Name, out ArtImage[]? frames))
            {
                // Up already, or a stage's own left in the cache file until it is shown.
                nextWaiting++;
            }
            else
            {
                UploadFrame(texture, frames);
            }
        }

        if (nextWaiting == waiting.Count)
        {
            released = supply.Release(first!);
            supply = null;
            first = null;
            waiting.Clear();
        }
    }

    public GeneratedModel Model(string name)
    {
        models ??= modelsReady.Result;
        if (models.TryGetValue(name, out GeneratedModel? model))
        {
            return model;
        }

        Unknown.Report(MeshKind, name);
        GeneratedModel cube = models[ArtNames.DefaultMesh];
        return placeholderModel ??= cube with { Recipe = cube.Recipe with { DefaultSkin = ArtNames.Placeholder } };
    }

    /// <summary>A model texture by name; the placeholder for a name without art.</summary>
    public ModelTexture Texture(string name)
    {
        if (textures.TryGetValue(name, out ModelTexture? texture))
        {
            texture.LastAsked = frame;
            if (!texture.Uploaded)
            {
                UploadNow(texture);
            }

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
            t.Drop();
        }

        textures.Clear();
        onDemand.Dispose();
        UnloadTexture(placeholderTexture.Frames[0]);
        UnloadTexture(SpriteAtlas);
        UnloadTexture(InterfaceAtlas);
        UnloadTexture(FontTexture);
    }

    /// <summary>
    /// The stage's own textures onto the GPU while its loading screen shows, until the budget has
    /// gone (at least one a frame), so its first frames need not stall on them.
    /// </summary>
    private void PrepareStage(int stage, double budgetSeconds)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (ModelTexture texture in shownOnly)
        {
            if (texture.Stage != stage)
            {
                continue;
            }

            texture.LastAsked = frame;
            if (!texture.Uploaded && Stopwatch.GetElapsedTime(start).TotalSeconds < budgetSeconds)
            {
                UploadNow(texture);
            }
        }
    }

    /// <summary>A texture's turn now: the rest of its frames as painted or kept (waiting for its own painting when it is not done).</summary>
    private void UploadNow(ModelTexture texture)
    {
        ArtImage[] frames = texture.Frames.Length > 1 || supply == null ? onDemand.Frames(texture.Name) : supply.FramesOf(texture.Name);
        while (!texture.Uploaded)
        {
            UploadFrame(texture, frames);
        }
    }

    /// <summary>
    /// The texture's next frame, its mipmap levels made on the GPU. (Uploading levels made before
    /// would be quicker but costs llvmpipe about a third more memory for every texture; only the
    /// first frame's few pictures are worth it.)
    /// </summary>
    private static void UploadFrame(ModelTexture texture, ArtImage[] frames) =>
        texture.Add(TextureUpload.Upload(frames[texture.FramesUp], mipmaps: true, TextureWrap.Repeat));

    /// <summary>
    /// One of the first frame's pictures onto the GPU, mipmapped. <paramref name="kept"/> is the
    /// picture as the supply keeps it: with the levels the GPU made when it came without them and
    /// the supply keeps what it painted, so the next start need not make them before its first frame.
    /// </summary>
    private Texture2D Upload(ArtImage picture, TextureWrap wrap, out ArtImage kept)
    {
        Texture2D texture = TextureUpload.Upload(picture, mipmaps: true, wrap);
        kept = picture.Levels == 1 && supply!.KeepsPainted ? GlTextureReader.Read(texture) ?? picture : picture;
        return texture;
    }
}
