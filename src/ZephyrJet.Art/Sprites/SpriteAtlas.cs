using System;
using System.Collections.Generic;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Sprites;

/// <summary>Where a sprite lies in its atlas, in texture coordinates (0..1, v down).</summary>
internal readonly record struct AtlasRegion(float U0, float V0, float U1, float V1);

/// <summary>
/// Many small pictures packed into one texture, so everything drawn from them batches together.
/// Cells are placed on shelves, tallest first, each with its edge pixels repeated into a margin
/// so filtering and smaller mipmap levels never pick up a neighbour.
/// </summary>
internal sealed class SpriteAtlas
{
    public const int Margin = 4;

    private readonly Dictionary<string, AtlasRegion> regions;

    private SpriteAtlas(Pixmap picture, Dictionary<string, AtlasRegion> regions)
    {
        Picture = picture;
        this.regions = regions;
    }

    public Pixmap Picture { get; }

    public IReadOnlyDictionary<string, AtlasRegion> Regions => regions;

    /// <summary>Packs the cells into the smallest square power-of-two picture that holds them.</summary>
    public static SpriteAtlas Pack(IReadOnlyList<(string Name, Pixmap Cell)> cells)
    {
        var order = new List<(string Name, Pixmap Cell)>(cells);
        order.Sort((a, b) => b.Cell.Height != a.Cell.Height ? b.Cell.Height.CompareTo(a.Cell.Height) : string.CompareOrdinal(a.Name, b.Name));
        for (int side = 64; side <= 8192; side *= 2)
        {
            if (TryPlace(order, side) is { } places)
            {
                return Paint(order, places, side);
            }
        }

        throw new InvalidOperationException($"{cells.Count} sprites do not fit in an 8192 x 8192 atlas.");
    }

    public AtlasRegion this[string name] => regions[name];

    public bool TryGet(string name, out AtlasRegion region) => regions.TryGetValue(name, out region);

    private static (int X, int Y)[]? TryPlace(List<(string Name, Pixmap Cell)> order, int side)
    {
        var places = new (int X, int Y)[order.Count];
        int x = 0, y = 0, shelf = 0;
        for (int i = 0; i < order.Count; i++)
        {
            int w = order[i].Cell.Width + (2 * Margin), h = order[i].Cell.Height + (2 * Margin);
            if (x + w > side)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }

            if (w > side || y + h > side)
            {
                return null;
            }

            places[i] = (x + Margin, y + Margin);
            x += w;
            shelf = Math.Max(shelf, h);
        }

        return places;
    }

    private static SpriteAtlas Paint(List<(string Name, Pixmap Cell)> order, (int X, int Y)[] places, int side)
    {
        var picture = new Pixmap(side, side);
        var regions = new Dictionary<string, AtlasRegion>(StringComparer.Ordinal);
        for (int i = 0; i < order.Count; i++)
        {
            Pixmap cell = order[i].Cell;
            (int px, int py) = places[i];
            for (int y = -Margin; y < cell.Height + Margin; y++)
            {
                for (int x = -Margin; x < cell.Width + Margin; x++)
                {
                    picture[px + x, py + y] = cell[Math.Clamp(x, 0, cell.Width - 1), Math.Clamp(y, 0, cell.Height - 1)];
                }
            }

            regions[order[i].Name] = new AtlasRegion(px / (float)side, py / (float)side, (px + cell.Width) / (float)side, (py + cell.Height) / (float)side);
        }

        return new SpriteAtlas(picture, regions);
    }
}
