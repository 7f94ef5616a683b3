/*
 * Supplies small, repeatable art to the cache tests. First is built once and shared, while
 * Textures and Maker build anew on each use; because Picture computes its bytes from size, seed
 * and levels alone, separately built pictures still compare equal byte for byte. A Maker's first
 * delegate counts a painting and returns First, its second hands over the frames texture by
 * texture, and its third gives an empty set of models.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using ZephyrJet.Art;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Text;
using ZephyrJet.Desktop.Rendering.Cache;

namespace ZephyrJet.Desktop.Tests.Rendering.Cache;

/// <summary>Small art of every kind the cache holds, and a maker of it that counts how often it was asked to paint.</summary>
internal sealed class ArtFixture
{
    private int paintings;

    public int Paintings => paintings;

    public static FirstArt First { get; } = new(
        FontAtlas.Of(new Dictionary<char, GlyphPlace> { ['?'] = new(new AtlasRegion(0f, 0f, 0.5f, 0.5f), -1f, 8f, 5f, 11f, 4.5f), ['A'] = new(new AtlasRegion(0.5f, 0f, 1f, 0.5f), -1f, 8f, 6f, 11f, 5.5f) }),
        Picture(4, 4, seed: 1),
        new AtlasPicture(new Dictionary<string, AtlasRegion> { ["box"] = new(0f, 0f, 1f, 1f) }, Picture(8, 8, seed: 2, levels: 4)),
        new AtlasPicture(new Dictionary<string, AtlasRegion> { ["glow"] = new(0.25f, 0.25f, 0.75f, 0.75f), ["smoke"] = new(0f, 0f, 0.25f, 0.25f) }, Picture(4, 4, seed: 3)),
        Picture(2, 2, seed: 4, levels: 2));

    public static Dictionary<string, ArtImage[]> Textures() => new(StringComparer.Ordinal)
    {
        ["skin"] = [Picture(4, 4, seed: 5, levels: 3)],
        ["water"] = [Picture(2, 2, seed: 6), Picture(2, 2, seed: 7), Picture(2, 2, seed: 8)],
    };

    public ArtMaker Maker => new(
        () =>
        {
            // Counted atomically, so the total holds whichever thread runs the delegate. Texture
            // callbacks add nothing, so one whole painting counts as one.
            Interlocked.Increment(ref paintings);
            return First;
        },
        painted =>
        {
            foreach ((string name, ArtImage[] frames) in Textures())
            {
                painted(name, frames);
            }
        },
        () => new Dictionary<string, GeneratedModel>());

    /// <summary>A picture whose every byte depends on its seed and place, so any mix-up shows.</summary>
    public static ArtImage Picture(int width, int height, int seed, int levels = 1)
    {
        var bytes = new byte[ArtImage.Size(width, height, levels)];
        for (int i = 0; i < bytes.Length; i++)
        {
            // The cast keeps the low eight bits: seed 5 at index 10 gives 310 + 85 = 395, stored
            // as 139.
            bytes[i] = (byte)((i * 31) + (seed * 17));
        }

        return new ArtImage(width, height, bytes, levels);
    }
}
