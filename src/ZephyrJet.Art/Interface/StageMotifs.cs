/*
 * Paints a small scene onto a given pixmap, picked by stage number, and then lays a fighter over
 * it. Paint is the way in: it reads the map's size and passes it to one private painter per scene,
 * each of which changes the map in place and returns nothing. Nearly all positions are shares of
 * width or height, with y growing downwards, so a scene scales with its card. Within a painter,
 * later shapes cover earlier ones, so the calls run from back to front. Nothing is kept between
 * calls.
 */
using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Interface;

/// <summary>
/// The little scene on the right of each stage card, in the stage's own look: the reef ring, the
/// winding river, the mesas, the ice floes, the palms, the volcano, the cranes and the citadel
/// above the clouds, each with the fighter streaking over it.
/// </summary>
internal static class StageMotifs
{
    public static void Paint(Pixmap map, int stage)
    {
        int w = map.Width, h = map.Height;
        switch (stage)
        {
            case 1:
                Reef(map, w, h);
                break;
            case 2:
                River(map, w, h);
                break;
            case 3:
                Mesas(map, w, h);
                break;
            case 4:
                Floes(map, w, h);
                break;
            case 5:
                Palms(map, w, h);
                break;
            case 6:
                Volcano(map, w, h);
                break;
            case 7:
                Cranes(map, w, h);
                break;
            // Stages 1 to 7 have their own case, so 8, 9 and any other number, zero and negatives
            // included, get the citadel.
            default:
                Citadel(map, w, h);
                break;
        }

        // The fighter gets a pixmap of its own so that its halo is made from the plane alone;
        // painted straight onto the map, it could not be told from the scene. Its box starts at
        // 0.8 of the width and is 0.3 of the height across, so it stays inside the map only if the
        // width is at least 1.5 times the height.
        var plane = new Pixmap(w, h);
        Icons.Fighter(new Icons.Box(plane, w * 0.8f, h * 0.08f, h * 0.3f), Vector4.One);
        // The dark halo goes down first, or it would cover the plane it is meant to set off.
        map.Draw(plane.Halo(3, Rgb.Hex(0x061226, 0.7f)), 0, 0);
        map.Draw(plane, 0, 0);
    }

    private static void Reef(Pixmap map, int w, int h)
    {
        Vector2 c = new(w * 0.68f, h * 0.64f);
        map.Paint(0, 0, w - 1, h - 1, Rgb.Hex(0xFFFFFF, 0.9f), (x, y) =>
        {
            float d = Vector2.Distance(new Vector2((x - c.X) / 1.7f, y - c.Y), Vector2.Zero);
            // The value peaks on an ellipse and reaches zero 4.5 units to either side, so the
            // ring's thickness does not scale with the card. With h = 100 the ring lies 20 pixels
            // above and below the centre, and 34 to the sides because x is divided by 1.7.
            return 4f - MathF.Abs(d - (h * 0.2f)) + 0.5f;
        });
        map.Disc(c.X, c.Y, h * 0.1f, Rgb.Hex(0xF2E2B0));
        map.Line(new Vector2(c.X, c.Y - (h * 0.02f)), new Vector2(c.X + (h * 0.04f), c.Y - (h * 0.2f)), h * 0.025f, Rgb.Hex(0x7A5A2A));
        // The crown repeats the trunk's end point; move both together or the fronds come loose.
        Leaves(map, new Vector2(c.X + (h * 0.04f), c.Y - (h * 0.2f)), h * 0.12f, Rgb.Hex(0x2E9A4A));
    }

    private static void River(Pixmap map, int w, int h)
    {
        Vector2 previous = new(w * 0.45f, h);
        for (int i = 1; i <= 24; i++)
        {
            float t = i / 24f;
            // The river climbs from the bottom to 0.3 of the height while the sine runs through 7
            // radians, a little over one full bend.
            var p = new Vector2((w * 0.7f) + (MathF.Sin(t * 7f) * w * 0.12f), h * (1f - (t * 0.7f)));
            // The width shrinks from about 0.12 to 0.05 of the height, which makes the far end
            // look distant.
            map.Line(previous, p, h * (0.12f - (t * 0.07f)), Rgb.Hex(0x4AB0E0));
            previous = p;
        }

        for (int i = 0; i < 5; i++)
        {
            map.Disc(w * (0.56f + (i * 0.09f)), h * (0.58f + ((i % 2) * 0.2f)), h * 0.05f, Rgb.Hex(0x2E7A2E));
        }
    }

    private static void Mesas(Pixmap map, int w, int h)
    {
        (float X, float Width, float Top)[] mesas = { (0.6f, 0.16f, 0.42f), (0.8f, 0.2f, 0.3f), (0.95f, 0.12f, 0.5f) };
        foreach ((float x, float width, float top) in mesas)
        {
            // Width is half the base, not all of it: the first mesa spans 0.6 - 0.16 = 0.44 to
            // 0.76 of the card. The last one reaches 0.95 + 0.12 = 1.07, past the right edge.
            map.Polygon(
                new Vector2[] { new(w * (x - width), h), new(w * (x - (width * 0.7f)), h * top), new(w * (x + (width * 0.7f)), h * top), new(w * (x + width), h) },
                Rgb.Hex(0x8A2E14));
            // At this depth the rock face is about 0.73 of the half width, so a band of 0.75 juts
            // out slightly as a lip.
            map.Polygon(
                new Vector2[] { new(w * (x - (width * 0.7f)), h * top), new(w * (x + (width * 0.7f)), h * top), new(w * (x + (width * 0.75f)), h * (top + 0.06f)), new(w * (x - (width * 0.75f)), h * (top + 0.06f)) },
                Rgb.Hex(0xE07A3A));
        }
    }

    private static void Floes(Pixmap map, int w, int h)
    {
        (float X, float Y, float R)[] floes = { (0.62f, 0.7f, 0.1f), (0.8f, 0.55f, 0.13f), (0.92f, 0.82f, 0.08f), (0.7f, 0.45f, 0.06f) };
        foreach ((float x, float y, float r) in floes)
        {
            var points = new Vector2[7];
            for (int i = 0; i < points.Length; i++)
            {
                float a = i * MathF.Tau / points.Length;
                // The factor swings between 0.6 and 1.0 from corner to corner, and x shifts the
                // phase so that floes differ. No random numbers are used, so each floe keeps its
                // shape from run to run.
                float k = 0.8f + (0.2f * MathF.Sin((i * 2.3f) + x * 10f));
                points[i] = new Vector2((w * x) + (MathF.Cos(a) * h * r * 1.5f * k), (h * y) + (MathF.Sin(a) * h * r * k));
            }

            map.Polygon(points, Rgb.Hex(0xFFFFFF));
        }
    }

    private static void Palms(Pixmap map, int w, int h)
    {
        (float X, float Height)[] palms = { (0.6f, 0.4f), (0.75f, 0.52f), (0.9f, 0.36f) };
        foreach ((float x, float height) in palms)
        {
            // Height is measured up from the foot: the middle palm's crown is at 0.92 - 0.52 =
            // 0.40 of the card's height.
            Vector2 foot = new(w * x, h * 0.92f), crown = new(w * (x + 0.03f), h * (0.92f - height));
            map.Line(foot, crown, h * 0.035f, Rgb.Hex(0x4A3A1A));
            Leaves(map, crown, h * 0.16f, Rgb.Hex(0x0E5A2A));
        }
    }

    private static void Volcano(Pixmap map, int w, int h)
    {
        map.Polygon(new Vector2[] { new(w * 0.5f, h), new(w * 0.7f, h * 0.38f), new(w * 0.8f, h * 0.38f), new(w, h) }, Rgb.Hex(0x1A1212));
        // The fourth corner is a notch at 0.56 that splits the lava into two tongues, ending at
        // 0.7 and 0.74.
        map.Polygon(new Vector2[] { new(w * 0.72f, h * 0.4f), new(w * 0.78f, h * 0.4f), new(w * 0.82f, h * 0.7f), new(w * 0.76f, h * 0.56f), new(w * 0.7f, h * 0.74f) }, Rgb.Hex(0xFF6A1A));
        map.Disc(w * 0.75f, h * 0.38f, h * 0.06f, Rgb.Hex(0xFFC040, 0.9f));
        for (int i = 0; i < 4; i++)
        {
            // Each puff is further right, higher and larger; the last is centred at 0.88 of the
            // width and 0.08 of the height, where the fighter is later drawn over it.
            map.Disc(w * (0.76f + (i * 0.04f)), h * (0.26f - (i * 0.06f)), h * (0.05f + (i * 0.02f)), Rgb.Hex(0x6A5A5A, 0.7f));
        }
    }

    private static void Cranes(Pixmap map, int w, int h)
    {
        Vector4 steel = Rgb.Hex(0x2A3038), rust = Rgb.Hex(0xB0522A);
        for (int i = 0; i < 2; i++)
        {
            float x = w * (0.64f + (i * 0.2f));
            map.Line(new Vector2(x, h * 0.9f), new Vector2(x, h * 0.3f), h * 0.035f, steel);
            map.Line(new Vector2(x - (w * 0.06f), h * 0.32f), new Vector2(x + (w * 0.1f), h * 0.32f), h * 0.03f, steel);
            map.Line(new Vector2(x + (w * 0.08f), h * 0.32f), new Vector2(x + (w * 0.08f), h * 0.5f), h * 0.01f, steel);
        }

        for (int i = 0; i < 4; i++)
        {
            // Odd containers are raised by exactly one container height, so they form an upper
            // row; the step of 0.1 against a width of 0.09 leaves a narrow gap.
            map.RoundedRect(w * (0.55f + (i * 0.1f)), h * (0.78f - ((i % 2) * 0.08f)), w * 0.09f, h * 0.08f, 2f, i % 2 == 0 ? rust : Rgb.Hex(0x3A6A8A));
        }
    }

    private static void Citadel(Pixmap map, int w, int h)
    {
        Vector4 stone = Rgb.Hex(0xB89A5A), gold = Rgb.Hex(0xFFD86B);
        map.RoundedRect(w * 0.6f, h * 0.48f, w * 0.3f, h * 0.22f, 4f, stone);
        for (int i = 0; i < 3; i++)
        {
            float x = w * (0.63f + (i * 0.11f));
            float top = h * (i == 1 ? 0.2f : 0.32f);
            // Subtracting top makes all three towers end at 0.5 of the height, just below the
            // wall's upper edge at 0.48, so no gap shows.
            map.RoundedRect(x, top, w * 0.05f, (h * 0.5f) - top, 2f, stone);
            map.Polygon(new Vector2[] { new(x - (w * 0.01f), top), new(x + (w * 0.025f), top - (h * 0.1f)), new(x + (w * 0.06f), top) }, gold);
        }

        for (int i = 0; i < 6; i++)
        {
            // The clouds come last because they must hide the wall's lower edge at 0.7.
            map.Disc(w * (0.56f + (i * 0.08f)), h * (0.74f + ((i % 2) * 0.05f)), h * 0.1f, Rgb.Hex(0xFFFFFF, 0.92f));
        }
    }

    /// <summary>A palm's crown: five drooping fronds.</summary>
    private static void Leaves(Pixmap map, Vector2 crown, float length, Vector4 colour)
    {
        for (int i = 0; i < 5; i++)
        {
            // These angles run from 1.1 to 1.9 pi, where the sine is negative and so points up.
            // The added 0.3 of the length makes the fronds droop: the middle tip ends 0.2 above
            // the crown, the outer ones about 0.15 below it.
            float a = MathF.PI * (1.1f + (i * 0.2f));
            var tip = new Vector2(crown.X + (MathF.Cos(a) * length), crown.Y + (MathF.Sin(a) * length * 0.5f) + (length * 0.3f));
            map.Line(crown, tip, length * 0.18f, colour);
        }
    }
}
