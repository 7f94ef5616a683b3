using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Threading;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Interface;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Text;

namespace ZephyrJet.Art;

/// <summary>An atlas's picture and where each of its pictures lies in it.</summary>
internal sealed record AtlasPicture(IReadOnlyDictionary<string, AtlasRegion> Regions, ArtImage Picture);

/// <summary>
/// The art the first frame needs (the loading view's text, boxes and sky): the font, the
/// interface and sprite atlases, and the clouds.
/// </summary>
internal sealed record FirstArt(FontAtlas Font, ArtImage FontPicture, AtlasPicture Interface, AtlasPicture Sprites, ArtImage Clouds);

/// <summary>
/// Paints all the art the game shows: every model, model texture, sprite, interface picture and
/// the font. Each is a pure function of its recipe, so the pieces are made in parallel
/// (<see cref="ArtWorkers"/>) and come out the same on every run. Pictures are handed over as bytes as soon as each is painted, so the
/// painting never holds more than the pictures in hand.
/// </summary>
internal static class ArtPainter
{
    /// <summary>The first frame's art; the clouds are the one model texture in it.</summary>
    public static FirstArt PaintFirst()
    {
        var sprites = new ConcurrentBag<(string, Pixmap)>();
        var pictures = new ConcurrentBag<(string, Pixmap)>();
        FontAtlas? font = null;
        Pixmap? fontPicture = null;
        ArtImage? clouds = null;
        var work = new List<Action>
        {
            () => font = FontAtlas.Build(out fontPicture),
            () => clouds = ArtImage.Of(TextureLibrary.All[ArtNames.Clouds].Paint(0f)),
        };
        foreach (SpriteRecipe r in SpriteLibrary.All.Values)
        {
            work.Add(() => sprites.Add((r.Name, r.Paint(r.CellSize))));
        }

        foreach (InterfaceRecipe r in InterfaceLibrary.All.Values)
        {
            work.Add(() => pictures.Add((r.Name, r.Paint(r.Width, r.Height))));
        }

        ArtWorkers.Run(work);
        AtlasPicture? spriteAtlas = null, interfaceAtlas = null;
        ArtWorkers.Run([() => spriteAtlas = Packed([.. sprites]), () => interfaceAtlas = Packed([.. pictures])]);
        return new FirstArt(font!, ArtImage.Of(fontPicture!), interfaceAtlas!, spriteAtlas!, clouds!);
    }

    /// <summary>
    /// Paints the frames of every model texture but the clouds (the first frame's), in the library's
    /// order, and hands each texture over by name as soon as all its frames are painted.
    /// </summary>
    public static void PaintTextures(Action<string, ArtImage[]> painted)
    {
        var work = new List<Action>();
        foreach (TextureRecipe r in TextureLibrary.All.Values)
        {
            if (r.Name == ArtNames.Clouds)
            {
                continue;
            }

            var frames = new ArtImage[r.Frames];
            int left = r.Frames;
            for (int i = 0; i < r.Frames; i++)
            {
                int frame = i;
                work.Add(() =>
                {
                    frames[frame] = ArtImage.Of(r.Paint(frame / (float)r.Frames));
                    if (Interlocked.Decrement(ref left) == 0)
                    {
                        painted(r.Name, frames);
                    }
                });
            }
        }

        ArtWorkers.Run(work);
    }

    /// <summary>Every model, by name.</summary>
    public static Dictionary<string, GeneratedModel> BuildModels()
    {
        var models = new ConcurrentDictionary<string, GeneratedModel>(StringComparer.Ordinal);
        var work = new List<Action>();
        foreach (ModelRecipe r in MeshLibrary.All.Values)
        {
            work.Add(() => models[r.Name] = new GeneratedModel(r, r.Build()));
        }

        ArtWorkers.Run(work);
        return new Dictionary<string, GeneratedModel>(models, StringComparer.Ordinal);
    }

    private static AtlasPicture Packed(IReadOnlyList<(string Name, Pixmap Cell)> cells)
    {
        SpriteAtlas atlas = SpriteAtlas.Pack(cells);
        return new AtlasPicture(atlas.Regions, ArtImage.Of(atlas.Picture));
    }
}
