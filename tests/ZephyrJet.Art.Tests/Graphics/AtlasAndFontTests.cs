/*
 * Checks the packing of sprites into one picture and the building of the font. The atlas test
 * packs cells of known size and colour, then turns each region's texture coordinates back into
 * pixels to check size, margin and overlap. The font tests look for visible pixels in each glyph's
 * region and check how path strings are parsed into line segments.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Text;
using Xunit;

namespace ZephyrJet.Art.Tests.Graphics;

public class AtlasAndFontTests
{
    [Fact]
    public void PackedCellsKeepTheirPixelsApartWithTheirEdgesRepeatedIntoTheMargin()
    {
        var cells = new List<(string, Pixmap)>();
        for (int i = 0; i < 9; i++)
        {
            // Sizes run from 16 x 12 to 72 x 52 and no two cells share a size or colour, so a
            // mixed-up region shows.
            var cell = new Pixmap(16 + (i * 7), 12 + (i * 5));
            var colour = new Vector4(i / 9f, 1f - (i / 9f), 0.5f, 1f);
            cell.Fill((_, _) => colour);
            cells.Add(("c" + i, cell));
        }

        SpriteAtlas atlas = SpriteAtlas.Pack(cells);
        // The width scales both axes below, which relies on the atlas being square.
        int side = atlas.Picture.Width;
        var boxes = new List<(int X0, int Y0, int X1, int Y1)>();
        foreach ((string name, Pixmap cell) in cells)
        {
            AtlasRegion r = atlas[name];
            (int x0, int y0) = ((int)MathF.Round(r.U0 * side), (int)MathF.Round(r.V0 * side));
            Assert.Equal((cell.Width, cell.Height), ((int)MathF.Round(r.U1 * side) - x0, (int)MathF.Round(r.V1 * side) - y0));
            // Walks the outermost margin row above the cell, corners included. The cell is one
            // flat colour, so cell[0, 0] is the expected value all along it.
            for (int m = -SpriteAtlas.Margin; m < cell.Width + SpriteAtlas.Margin; m++)
            {
                Assert.Equal(cell[0, 0], atlas.Picture[x0 + m, y0 - SpriteAtlas.Margin]);
            }

            // Each box includes its own margin, so two neighbouring cells must lie at least two
            // margins apart.
            boxes.Add((x0 - SpriteAtlas.Margin, y0 - SpriteAtlas.Margin, x0 + cell.Width + SpriteAtlas.Margin, y0 + cell.Height + SpriteAtlas.Margin));
        }

        for (int i = 0; i < boxes.Count; i++)
        {
            for (int j = i + 1; j < boxes.Count; j++)
            {
                // The boxes are half-open: one ending at 40 and another starting at 40 are apart.
                // Being clear on one axis is enough.
                bool apart = boxes[i].X1 <= boxes[j].X0 || boxes[j].X1 <= boxes[i].X0 || boxes[i].Y1 <= boxes[j].Y0 || boxes[j].Y1 <= boxes[i].Y0;
                Assert.True(apart, $"cells {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void TheFontHasEveryLetterDigitAndMarkTheGameWritesEachWithInkInside()
    {
        FontAtlas font = FontAtlas.Build(out Pixmap picture);
        const string written = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789.,:;!?'\"-+=*/\\|_()[]<>%#$";
        foreach (char c in written)
        {
            Assert.True(font.Has(c), $"no glyph for '{c}'");
            GlyphPlace g = font[c];
            int side = picture.Width;
            // The font picture need not be square, so U is scaled by its width and V by its
            // height.
            int x0 = (int)(g.Region.U0 * side), x1 = (int)(g.Region.U1 * side), y0 = (int)(g.Region.V0 * picture.Height), y1 = (int)(g.Region.V1 * picture.Height);
            bool ink = false;
            for (int y = y0; y < y1 && !ink; y++)
            {
                for (int x = x0; x < x1 && !ink; x++)
                {
                    ink = picture[x, y].W > 0.55f;
                }
            }

            Assert.True(ink, $"'{c}' draws nothing");
            Assert.True(g.Advance > 0f);
        }

        // A character without a glyph of its own is drawn as the question mark instead of failing.
        Assert.Equal(font['?'], font['\u00E9']);
    }

    /// <summary>
    /// A move lifts the pen without drawing, so the last path gives two strokes, not three. The arc
    /// is centred on 0,0 with radii of 1 and runs from 0 to 90 degrees in eight straight steps.
    /// </summary>
    [Theory]
    [InlineData("M0,0 L2,0", 1)]
    [InlineData("M1,1 L1,1.2", 1)]
    [InlineData("A0,0,1,1,0,90", 8)]
    [InlineData("M0,0 L1,0 M5,5 L5,6", 2)]
    public void GlyphPathsBecomeStrokesAndArcsBecomeShortSteps(string path, int segments)
    {
        List<(Vector2 A, Vector2 B)> strokes = FontAtlas.Parse(path);
        Assert.Equal(segments, strokes.Count);
        if (path.StartsWith('A'))
        {
            Assert.Equal(new Vector2(1f, 0f), strokes[0].A);
            // The arc's end comes from rounded trigonometry, so it is compared within a tolerance,
            // while its start must match exactly.
            Assert.True(Vector2.Distance(new Vector2(0f, 1f), strokes[^1].B) < 1e-5f);
        }
    }
}
