/*
 * Paints menu pictograms into the pixmap behind an Icons.Box, with positions given as fractions of
 * the box and y growing downwards. Line, Disc and Poly take those fractions directly, while
 * rounded rectangles go to b.Map in pixels, so their corners pass through P and their lengths
 * through L. Shapes are laid back to front, so the order of calls decides what stays visible. Some
 * pictograms nest a smaller Box to reuse a star or the crown.
 */
using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Interface;

/// <summary>The pictograms of the menu's round buttons, drawn in a unit box like <see cref="Icons"/>.</summary>
internal static class MenuIcons
{
    /// <summary>A cog with eight teeth and a hole.</summary>
    public static void Gear(Icons.Box b, Vector4 colour, Vector4 hole)
    {
        for (int i = 0; i < 8; i++)
        {
            // Teeth stand 45 degrees apart, each running from radius 0.22 to 0.42 around the
            // centre.
            float a = i * MathF.PI / 4f;
            b.Line(0.5f + (MathF.Cos(a) * 0.22f), 0.5f + (MathF.Sin(a) * 0.22f), 0.5f + (MathF.Cos(a) * 0.42f), 0.5f + (MathF.Sin(a) * 0.42f), 0.15f, colour);
        }

        // Radius 0.31 reaches past the teeth's inner ends at 0.22, which joins them into one body.
        b.Disc(0.5f, 0.5f, 0.31f, colour);
        // The hole is painted, not cut out, so its colour has to suit the button face behind it.
        b.Disc(0.5f, 0.5f, 0.13f, hole);
    }

    /// <summary>A three-step podium with a star over the top step.</summary>
    public static void Podium(Icons.Box b, Vector4 colour, Vector4 star)
    {
        // The steps share a floor at 0.92, so top plus height must stay 0.92: 0.58 + 0.34, 0.42 +
        // 0.5 and 0.68 + 0.24.
        b.Map.RoundedRect(b.P(0.06f, 0.58f).X, b.P(0.06f, 0.58f).Y, b.L(0.28f), b.L(0.34f), b.L(0.03f), colour);
        b.Map.RoundedRect(b.P(0.36f, 0.42f).X, b.P(0.36f, 0.42f).Y, b.L(0.28f), b.L(0.5f), b.L(0.03f), colour);
        b.Map.RoundedRect(b.P(0.66f, 0.68f).X, b.P(0.66f, 0.68f).Y, b.L(0.28f), b.L(0.24f), b.L(0.03f), colour);
        Icons.Star(new Icons.Box(b.Map, b.P(0.33f, 0f).X, b.P(0.33f, 0f).Y, b.L(0.34f)), star);
    }

    /// <summary>Three linked nodes.</summary>
    public static void Share(Icons.Box b, Vector4 colour)
    {
        // Links go first so that the discs cover their ends.
        b.Line(0.28f, 0.5f, 0.72f, 0.22f, 0.07f, colour);
        b.Line(0.28f, 0.5f, 0.72f, 0.78f, 0.07f, colour);
        b.Disc(0.28f, 0.5f, 0.14f, colour);
        b.Disc(0.72f, 0.22f, 0.14f, colour);
        b.Disc(0.72f, 0.78f, 0.14f, colour);
    }

    /// <summary>Rising bars under a crown (the leaderboard).</summary>
    public static void Chart(Icons.Box b, Vector4 colour, Vector4 crown)
    {
        for (int i = 0; i < 3; i++)
        {
            // Heights are 0.26, 0.42 and 0.58; subtracting each from 0.92 puts all three bars on
            // one floor.
            float height = 0.26f + (i * 0.16f);
            b.Map.RoundedRect(b.P(0.1f + (i * 0.3f), 0.92f - height).X, b.P(0f, 0.92f - height).Y, b.L(0.22f), b.L(height), b.L(0.03f), colour);
        }

        // The crown's base lands at 0.02 + 0.82 * 0.36, about 0.315, just above the tallest bar's
        // top at 0.34.
        Crown(new Icons.Box(b.Map, b.P(0.56f, 0.02f).X, b.P(0f, 0.02f).Y, b.L(0.36f)), crown);
    }

    /// <summary>A medal on a ribbon.</summary>
    public static void Medal(Icons.Box b, Vector4 ribbon, Vector4 gold)
    {
        b.Poly(ribbon, new(0.24f, 0.02f), new(0.42f, 0.02f), new(0.58f, 0.42f), new(0.44f, 0.5f));
        // Mirrors the first strip about x = 0.5; the darker shade makes it read as crossing in
        // front.
        b.Poly(Rgb.Shade(ribbon, -0.25f), new(0.76f, 0.02f), new(0.58f, 0.02f), new(0.42f, 0.42f), new(0.56f, 0.5f));
        // Painted after the ribbon to hide the strips' lower ends; the smaller disc on top leaves
        // a dark rim 0.06 wide.
        b.Disc(0.5f, 0.66f, 0.28f, Rgb.Shade(gold, -0.3f));
        b.Disc(0.5f, 0.66f, 0.22f, gold);
        Icons.Star(new Icons.Box(b.Map, b.P(0.36f, 0.5f).X, b.P(0f, 0.5f).Y, b.L(0.28f)), Rgb.Shade(gold, 0.6f));
    }

    /// <summary>An arrow pointing left.</summary>
    public static void Back(Icons.Box b, Vector4 colour)
    {
        // The shaft starts at 0.24, inside the head that spans 0.06 to 0.44, so no gap shows
        // between them.
        b.Line(0.24f, 0.5f, 0.8f, 0.5f, 0.14f, colour);
        b.Poly(colour, new(0.06f, 0.5f), new(0.44f, 0.16f), new(0.44f, 0.84f));
    }

    /// <summary>A pilot's helmet with its visor.</summary>
    public static void Helmet(Icons.Box b, Vector4 shell, Vector4 visor)
    {
        b.Disc(0.5f, 0.48f, 0.38f, shell);
        // Fills out the disc's lower half to a flat jaw at 0.86, the disc's own lowest point.
        b.Poly(shell, new(0.14f, 0.5f), new(0.86f, 0.5f), new(0.8f, 0.86f), new(0.2f, 0.86f));
        b.Poly(visor, new(0.2f, 0.4f), new(0.8f, 0.4f), new(0.74f, 0.64f), new(0.5f, 0.7f), new(0.26f, 0.64f));
        b.Line(0.5f, 0.1f, 0.5f, 0.3f, 0.06f, Rgb.Shade(shell, -0.3f));
        b.Poly(Rgb.Hex(0xFFFFFF, 0.55f), new(0.26f, 0.43f), new(0.42f, 0.43f), new(0.3f, 0.58f));
    }

    /// <summary>A three-pointed crown.</summary>
    public static void Crown(Icons.Box b, Vector4 colour)
    {
        b.Poly(colour, new(0.06f, 0.3f), new(0.3f, 0.52f), new(0.5f, 0.16f), new(0.7f, 0.52f), new(0.94f, 0.3f), new(0.84f, 0.82f), new(0.16f, 0.82f));
        // The outer beads reach x = -0.01 and 1.01, slightly past the unit box, so the box needs a
        // little margin around it.
        b.Disc(0.06f, 0.28f, 0.07f, colour);
        b.Disc(0.5f, 0.14f, 0.07f, colour);
        b.Disc(0.94f, 0.28f, 0.07f, colour);
    }

    /// <summary>Four tiles in a square (more games).</summary>
    public static void Grid(Icons.Box b, Vector4 colour)
    {
        for (int i = 0; i < 4; i++)
        {
            // Remainder gives the column and integer division the row: i = 3 lands at (0.54,
            // 0.54). Tiles of 0.36 on a 0.44 pitch leave gaps of 0.08.
            Vector2 p = b.P(0.1f + ((i % 2) * 0.44f), 0.1f + ((i / 2) * 0.44f));
            b.Map.RoundedRect(p.X, p.Y, b.L(0.36f), b.L(0.36f), b.L(0.08f), colour);
        }
    }

    /// <summary>A plus sign.</summary>
    public static void Plus(Icons.Box b, Vector4 colour)
    {
        b.Line(0.5f, 0.14f, 0.5f, 0.86f, 0.2f, colour);
        b.Line(0.14f, 0.5f, 0.86f, 0.5f, 0.2f, colour);
    }

    /// <summary>A wrapped present.</summary>
    public static void Gift(Icons.Box b, Vector4 box, Vector4 band)
    {
        b.Map.RoundedRect(b.P(0.12f, 0.4f).X, b.P(0f, 0.4f).Y, b.L(0.76f), b.L(0.52f), b.L(0.05f), box);
        // The lid spans 0.28 to 0.44 and overlaps the box top at 0.4, so it has to follow the box
        // and precede the band.
        b.Map.RoundedRect(b.P(0.06f, 0.28f).X, b.P(0f, 0.28f).Y, b.L(0.88f), b.L(0.16f), b.L(0.04f), Rgb.Shade(box, 0.2f));
        b.Line(0.5f, 0.28f, 0.5f, 0.92f, 0.12f, band);
        b.Disc(0.38f, 0.2f, 0.1f, band);
        b.Disc(0.62f, 0.2f, 0.1f, band);
    }

    /// <summary>The power symbol (quit).</summary>
    public static void Power(Icons.Box b, Vector4 colour)
    {
        for (int i = 0; i < 14; i++)
        {
            // Angles run clockwise from straight up. Fourteen chords cover 30 to 330 degrees, the
            // first ending near 51.4, which leaves a 60 degree gap at the top for the bar.
            float a0 = (30f + (i * 300f / 14f)) * MathF.PI / 180f;
            float a1 = (30f + ((i + 1) * 300f / 14f)) * MathF.PI / 180f;
            b.Line(0.5f + (MathF.Sin(a0) * 0.36f), 0.54f - (MathF.Cos(a0) * 0.36f), 0.5f + (MathF.Sin(a1) * 0.36f), 0.54f - (MathF.Cos(a1) * 0.36f), 0.11f, colour);
        }

        b.Line(0.5f, 0.1f, 0.5f, 0.48f, 0.12f, colour);
    }
}
