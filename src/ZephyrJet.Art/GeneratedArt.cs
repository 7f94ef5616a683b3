using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Interface;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Text;

namespace ZephyrJet.Art;

/// <summary>A model ready to draw: its recipe, its triangles, and the same as shared-corner parts.</summary>
internal sealed record GeneratedModel(ModelRecipe Recipe, ModelMesh Mesh, ModelParts Parts)
{
    public GeneratedModel(ModelRecipe recipe, ModelMesh mesh)
        : this(recipe, mesh, ModelParts.Of(mesh))
    {
    }
}

/// <summary>A texture ready to upload: its recipe and the pictures of its frames.</summary>
internal sealed record GeneratedTexture(TextureRecipe Recipe, Pixmap[] Frames);

/// <summary>
/// All the art the game shows, generated in code: every model, model texture, sprite, interface
/// picture and the font. Each is a pure function of its recipe, so the pieces are made in
/// parallel and come out the same on every run.
/// </summary>
internal sealed class GeneratedArt
{
    private GeneratedArt(
        Dictionary<string, GeneratedModel> models,
        Dictionary<string, GeneratedTexture> textures,
        SpriteAtlas sprites,
        SpriteAtlas interfaceAtlas,
        FontAtlas font)
    {
        Models = models;
        Textures = textures;
        Sprites = sprites;
        Interface = interfaceAtlas;
        Font = font;
    }

    public IReadOnlyDictionary<string, GeneratedModel> Models { get; }

    public IReadOnlyDictionary<string, GeneratedTexture> Textures { get; }

    /// <summary>Every sprite and particle picture in one atlas (recipes in <see cref="SpriteLibrary"/>).</summary>
    public SpriteAtlas Sprites { get; }

    /// <summary>Every interface picture in one atlas (recipes in <see cref="InterfaceLibrary"/>).</summary>
    public SpriteAtlas Interface { get; }

    public FontAtlas Font { get; }

    public static GeneratedArt Build()
    {
        var models = new Dictionary<string, GeneratedModel>(StringComparer.Ordinal);
        var textures = new Dictionary<string, GeneratedTexture>(StringComparer.Ordinal);
        var sprites = new List<(string, Pixmap)>();
        var pictures = new List<(string, Pixmap)>();
        SpriteAtlas? spriteAtlas = null, interfaceAtlas = null;
        FontAtlas? font = null;
        var work = new List<Action>();
        var gate = new object();

        foreach (ModelRecipe r in MeshLibrary.All.Values)
        {
            work.Add(() => Keep(gate, models, r.Name, new GeneratedModel(r, r.Build())));
        }

        foreach (TextureRecipe r in TextureLibrary.All.Values)
        {
            var frames = new Pixmap[r.Frames];
            textures.Add(r.Name, new GeneratedTexture(r, frames));
            for (int i = 0; i < r.Frames; i++)
            {
                int frame = i;
                work.Add(() => frames[frame] = r.Paint(frame / (float)r.Frames));
            }
        }

        foreach (SpriteRecipe r in SpriteLibrary.All.Values)
        {
            work.Add(() => Keep(gate, sprites, (r.Name, r.Paint(r.CellSize))));
        }

        foreach (InterfaceRecipe r in InterfaceLibrary.All.Values)
        {
            work.Add(() => Keep(gate, pictures, (r.Name, r.Paint(r.Width, r.Height))));
        }

        work.Add(() => font = FontAtlas.Build());
        Parallel.ForEach(work, job => job());
        Parallel.Invoke(() => spriteAtlas = SpriteAtlas.Pack(sprites), () => interfaceAtlas = SpriteAtlas.Pack(pictures));
        return new GeneratedArt(models, textures, spriteAtlas!, interfaceAtlas!, font!);
    }

    private static void Keep<T>(object gate, List<T> list, T item)
    {
        lock (gate)
        {
            list.Add(item);
        }
    }

    private static void Keep(object gate, Dictionary<string, GeneratedModel> models, string name, GeneratedModel model)
    {
        lock (gate)
        {
            models.Add(name, model);
        }
    }
}
