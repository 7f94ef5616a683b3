using System;
using System.Collections.Generic;
using System.Numerics;

namespace ZephyrJet.Art.Geometry;

/// <summary>
/// Everything that floats, bow along +z, waterline at y = 0: the destroyer boss and its turrets,
/// patrol boats and gunboats with their gun mounts, the wrecks they leave, and a boat's wake.
/// </summary>
internal static class Ships
{
    private static readonly Paint Deck = Paint.Tinted(0xB9B2A2);
    private static readonly Paint Dark = Paint.Tinted(0x4C5258);
    private static readonly Paint Light = Paint.Tinted(0xE8ECEF);
    private static readonly Paint Barrel = Paint.Plain(0x2E3136);
    private static readonly Paint Window = Paint.Plain(0x1E2B38);
    private static readonly Paint Boot = Paint.Plain(0x8E2A22);
    private static readonly Paint Char = Paint.Plain(0x26221F);
    private static readonly Paint Ember = Paint.Plain(0xE8622A);

    /// <summary>
    /// The destroyer boss as it sits in the field, in world units: bow towards −z (down the screen,
    /// at the fighter), waterline at y = 0, <see cref="DestroyerBeam"/> across and
    /// <see cref="DestroyerLength"/> long. A raised forecastle with anchor gear and a red and cream
    /// recognition panel, the ring of the bow turret, the bridge tower with its mast and radar, two
    /// banded funnels, boats and secondary gun tubs on the beam, the raised ring of the aft turret
    /// and a helicopter pad on the stern. Its two turrets are separate parts; the rings they stand
    /// on are burnt out inside, which shows once a turret is blown off.
    /// </summary>
    public static ModelMesh DestroyerHull()
    {
        var b = new ModelBuilder { UvDensity = 0.32f };
        b.Part(Vector3.Zero, new Vector3(0f, 180f, 0f), Vector3.One, () => DestroyerBowUp(b));
        return b.Build();
    }

    /// <summary>The destroyer's beam at its widest, without the gun tubs that stand out over the side.</summary>
    public const float DestroyerBeam = 5.4f;

    public const float DestroyerLength = 14f;

    /// <summary>Height of the main deck over the waterline.</summary>
    public const float DestroyerDeck = 0.9f;

    /// <summary>Where the turrets stand on the hull (in the field, bow at −z): the bow turret and the raised aft one.</summary>
    public static readonly Vector3 DestroyerBowTurret = new(0f, DestroyerDeck + 0.34f, -3.4f);

    public static readonly Vector3 DestroyerAftTurret = new(0f, DestroyerDeck + 0.42f, 4.2f);

    /// <summary>The hull modelled bow along +z; <see cref="DestroyerHull"/> turns it round.</summary>
    private static void DestroyerBowUp(ModelBuilder b)
    {
        const float w = DestroyerBeam, l = DestroyerLength, d = DestroyerDeck;
        var hullGrey = Paint.Tinted(0xA9B2BA);
        var deck = Paint.Tinted(0xDDD3BC);
        var walk = Paint.Tinted(0xF2EDE0);
        var house = Paint.Tinted(0xF4F6F7);
        var roof = Paint.Tinted(0x939CA4);
        var red = Paint.Plain(0xC8483A);
        var cream = Paint.Plain(0xEDE6D6);
        var soot = Paint.Plain(0x22201E);

        // The hull, its deck and the raised forecastle.
        Hull(b, w, l, d, Paint.Skin);
        b.Extrude(DeckOutline(w * 0.94f, l * 0.97f), d - 0.02f, d + 0.02f, deck);
        b.Extrude([new(-w * 0.43f, 2.2f), new(w * 0.43f, 2.2f), new(w * 0.36f, 4.6f), new(w * 0.2f, 6.1f), new(0f, 6.95f), new(-w * 0.2f, 6.1f), new(-w * 0.36f, 4.6f)], d, d + 0.22f, hullGrey, 0.98f);
        b.Extrude([new(-w * 0.4f, 2.3f), new(w * 0.4f, 2.3f), new(w * 0.33f, 4.6f), new(w * 0.18f, 6.0f), new(0f, 6.75f), new(-w * 0.18f, 6.0f), new(-w * 0.33f, 4.6f)], d + 0.2f, d + 0.24f, deck);

        // Cream walkways down both sides, with a red line at the deck edge.
        b.Mirrored(() =>
        {
            b.Box(new Vector3(w * 0.41f, d + 0.03f, -2.1f), new Vector3(0.32f, 0.03f, 7.6f), walk);
            b.Box(new Vector3(w * 0.47f, d + 0.04f, -1.9f), new Vector3(0.06f, 0.05f, 8.2f), red);
        });

        // Bow: a breakwater, anchor windlasses with their chains, a jack staff.
        float top = d + 0.24f;
        b.Mirrored(() =>
        {
            b.Part(new Vector3(0.62f, top + 0.12f, 4.85f), new Vector3(0f, -34f, 0f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(1.2f, 0.22f, 0.08f), house));
            b.Column(new Vector3(0.72f, top, 5.6f), 0.16f, 0.17f, 0.15f, 8, roof);
            b.Part(new Vector3(0.82f, top + 0.02f, 6.0f), new Vector3(0f, 28f, 0f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.07f, 0.03f, 0.8f), soot));
        });
        b.Column(new Vector3(0f, top, 6.7f), 0.5f, 0.03f, 0.02f, 4, roof);

        // The bow turret's ring: a dark barbette, burnt out inside once the turret is gone.
        Vector3 bow = new(0f, top, 3.4f);
        b.Column(bow, 0.1f, 1.08f, 1.02f, 14, roof);
        b.Column(bow + new Vector3(0f, 0.1f, 0f), 0.01f, 0.86f, 0.86f, 14, soot);
        b.Box(bow + new Vector3(0.25f, 0.115f, 0.2f), new Vector3(0.5f, 0.01f, 0.3f), Ember);
        b.Box(bow + new Vector3(-0.3f, 0.115f, -0.25f), new Vector3(0.35f, 0.01f, 0.25f), Ember);

        // The superstructure: deckhouse, bridge with its windows and wings, roof, radar and mast.
        b.Tapered(new Vector3(0f, d + 0.35f, 0.2f), new Vector3(2.7f, 0.7f, 4.2f), new Vector2(0.93f, 0.96f), house);
        b.Box(new Vector3(0f, d + 0.72f, 0.2f), new Vector3(2.45f, 0.06f, 3.95f), roof);
        b.Tapered(new Vector3(0f, d + 1.05f, 1.45f), new Vector3(2.2f, 0.62f, 1.3f), new Vector2(0.9f, 0.85f), house);
        b.Box(new Vector3(0f, d + 1.12f, 2.06f), new Vector3(1.9f, 0.14f, 0.08f), Window);
        b.Box(new Vector3(0f, d + 0.95f, 1.7f), new Vector3(3.3f, 0.08f, 0.5f), house);
        b.Mirrored(() => b.Box(new Vector3(1.58f, d + 1.0f, 1.9f), new Vector3(0.12f, 0.1f, 0.08f), Window));
        b.Box(new Vector3(0f, d + 1.38f, 1.35f), new Vector3(1.6f, 0.06f, 1.0f), roof);
        b.Tapered(new Vector3(0f, d + 1.55f, 1.2f), new Vector3(0.9f, 0.3f, 0.7f), new Vector2(0.85f, 0.85f), house);
        b.Sphere(new Vector3(0f, d + 1.85f, 1.15f), 0.3f, 4, 10, Light);
        b.Column(new Vector3(0f, d + 1.4f, 0.5f), 1.6f, 0.08f, 0.04f, 6, Dark);
        b.Box(new Vector3(0f, d + 2.6f, 0.5f), new Vector3(1.9f, 0.06f, 0.08f), Dark);
        b.Box(new Vector3(0f, d + 2.85f, 0.5f), new Vector3(1.1f, 0.12f, 0.16f), Dark);
        b.Mirrored(() => b.Column(new Vector3(0.95f, d + 2.2f, 0.5f), 0.42f, 0.02f, 0.02f, 4, Dark));

        // The funnel, oval and raked, grey with a red band and a sooty cap, and its exhaust grille.
        b.Part(new Vector3(0f, d + 0.7f, -0.35f), Vector3.Zero, new Vector3(1f, 1f, 1.45f), () =>
        {
            b.Column(Vector3.Zero, 0.95f, 0.52f, 0.46f, 12, Paint.Tinted(0x9AA3AB));
            b.Column(new Vector3(0f, 0.55f, 0f), 0.2f, 0.48f, 0.475f, 12, red);
            b.Column(new Vector3(0f, 0.95f, 0f), 0.07f, 0.46f, 0.42f, 12, soot);
        });
        b.Box(new Vector3(0f, d + 0.75f, -1.55f), new Vector3(1.2f, 0.1f, 0.6f), roof);

        // On the beam: gun tubs standing out over the side, ship's boats, torpedo tubes.
        b.Mirrored(() =>
        {
            foreach (float z in (ReadOnlySpan<float>)[1.5f, -1.6f])
            {
                b.Column(new Vector3(w * 0.5f, d - 0.25f, z), 0.45f, 0.5f, 0.52f, 10, hullGrey);
                b.Column(new Vector3(w * 0.5f, d + 0.2f, z), 0.16f, 0.32f, 0.28f, 8, roof);
                b.Tube(new Vector3(w * 0.5f - 0.1f, d + 0.3f, z + 0.1f), 0f, 0.65f, 0.05f, 0.04f, 6, Barrel);
                b.Tube(new Vector3(w * 0.5f + 0.1f, d + 0.3f, z + 0.1f), 0f, 0.65f, 0.05f, 0.04f, 6, Barrel);
            }

            b.Tapered(new Vector3(1.72f, d + 0.82f, 0.3f), new Vector3(0.42f, 0.24f, 1.5f), new Vector2(0.75f, 0.9f), Light);
            b.Box(new Vector3(1.72f, d + 0.95f, 0.3f), new Vector3(0.24f, 0.03f, 1.1f), Paint.Plain(0xB0562E));
            b.Part(new Vector3(1.55f, d + 0.2f, -2.6f), new Vector3(0f, 25f, 0f), Vector3.One, () =>
            {
                b.Column(Vector3.Zero, 0.12f, 0.32f, 0.32f, 8, roof);
                for (int i = -1; i <= 1; i++)
                {
                    b.Tube(new Vector3(i * 0.15f, 0.2f, -0.7f), 0f, 1.4f, 0.07f, 0.07f, 6, Dark);
                }
            });
        });

        // The aft turret's raised ring.
        Vector3 aft = new(0f, d, -4.2f);
        b.Column(aft, 0.42f, 1.12f, 1.06f, 14, roof);
        b.Column(aft + new Vector3(0f, 0.42f, 0f), 0.01f, 0.88f, 0.88f, 14, soot);
        b.Box(aft + new Vector3(-0.3f, 0.435f, 0.15f), new Vector3(0.5f, 0.01f, 0.35f), Ember);

        // The stern: a red and cream recognition panel, depth-charge racks, a flag staff.
        Vector3 panel = new(0f, d + 0.02f, -6.1f);
        b.Box(panel, new Vector3(2.3f, 0.03f, 0.9f), cream);
        b.Box(panel + new Vector3(0f, 0.01f, 0f), new Vector3(2.0f, 0.03f, 0.64f), red);
        b.Box(panel + new Vector3(0f, 0.02f, 0f), new Vector3(0.24f, 0.03f, 0.64f), cream);
        b.Box(panel + new Vector3(0f, 0.02f, 0f), new Vector3(2.0f, 0.03f, 0.16f), cream);
        b.Mirrored(() => b.Box(new Vector3(1.75f, d + 0.1f, -5.6f), new Vector3(0.34f, 0.18f, 0.8f), roof));
        b.Column(new Vector3(0f, d, -6.85f), 0.45f, 0.03f, 0.02f, 4, roof);
    }

    /// <summary>
    /// A destroyer's main gun turret as it stands on its ring, in world units: an armoured house
    /// with a red roof band, a rangefinder across its back and three barrels towards −z.
    /// </summary>
    public static ModelMesh DestroyerTurret()
    {
        var b = new ModelBuilder { UvDensity = 0.9f };
        b.Part(Vector3.Zero, new Vector3(0f, 180f, 0f), Vector3.One, () =>
        {
            b.Column(Vector3.Zero, 0.14f, 1.0f, 0.98f, 14, Dark);
            b.Loft(
                [
                    new Section(-1.05f, [new(-0.85f, 0.1f), new(0.85f, 0.1f), new(0.8f, 0.62f), new(-0.8f, 0.62f)]),
                    new Section(0.55f, [new(-0.9f, 0.1f), new(0.9f, 0.1f), new(0.82f, 0.66f), new(-0.82f, 0.66f)]),
                    new Section(1.05f, [new(-0.62f, 0.1f), new(0.62f, 0.1f), new(0.5f, 0.5f), new(-0.5f, 0.5f)]),
                ],
                LoftAxis.Z,
                Paint.Skin);
            b.Box(new Vector3(0f, 0.675f, -0.1f), new Vector3(1.3f, 0.04f, 0.46f), Paint.Plain(0xC8483A));
            b.Box(new Vector3(0f, 0.69f, -0.1f), new Vector3(1.3f, 0.03f, 0.12f), Paint.Plain(0xEDE6D6));
            b.Box(new Vector3(0f, 0.7f, -0.75f), new Vector3(2.3f, 0.14f, 0.22f), Dark);
            b.Mirrored(() => b.Column(new Vector3(1.15f, 0.63f, -0.75f), 0.14f, 0.12f, 0.12f, 8, Dark));
            b.Mirrored(() => b.Box(new Vector3(0.45f, 0.69f, 0.35f), new Vector3(0.26f, 0.1f, 0.3f), Paint.Tinted(0x6E777F)));
            for (int i = -1; i <= 1; i++)
            {
                b.Tube(new Vector3(i * 0.38f, 0.36f, 0.95f), 0f, 0.3f, 0.17f, 0.15f, 8, Dark);
                b.Tube(new Vector3(i * 0.38f, 0.36f, 1.2f), 0f, 1.45f, 0.09f, 0.075f, 8, Barrel);
                b.Tube(new Vector3(i * 0.38f, 0.36f, 2.55f), 0f, 0.12f, 0.1f, 0.1f, 8, Dark);
            }
        });
        return b.Build();
    }

    /// <summary>A small fast boat: a pointed hull with a cabin at the back.</summary>
    public static ModelMesh PatrolHull()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        Hull(b, 1.0f, 3.0f, 0.4f, Paint.Skin);
        b.Extrude(DeckOutline(0.9f, 2.8f), 0.39f, 0.41f, Deck);
        b.Tapered(new Vector3(0f, 0.56f, -0.45f), new Vector3(0.62f, 0.32f, 0.8f), new Vector2(0.85f, 0.75f), Light);
        b.Box(new Vector3(0f, 0.66f, -0.06f), new Vector3(0.5f, 0.09f, 0.03f), Window);
        b.Column(new Vector3(0f, 0.72f, -0.6f), 0.35f, 0.025f, 0.02f, 4, Dark);
        return b.Build();
    }

    /// <summary>A broad gunboat: long deck with fore and aft gun rings and a central bridge.</summary>
    public static ModelMesh GunboatHull()
    {
        var b = new ModelBuilder { UvDensity = 1.2f };
        Hull(b, 1.4f, 4.4f, 0.5f, Paint.Skin);
        b.Extrude(DeckOutline(1.3f, 4.2f), 0.49f, 0.51f, Deck);
        b.Tapered(new Vector3(0f, 0.7f, -0.1f), new Vector3(0.8f, 0.4f, 1.1f), new Vector2(0.85f, 0.8f), Paint.Skin);
        b.Tapered(new Vector3(0f, 0.98f, 0.05f), new Vector3(0.5f, 0.2f, 0.5f), new Vector2(0.8f, 0.8f), Light);
        b.Box(new Vector3(0f, 1.02f, 0.31f), new Vector3(0.4f, 0.06f, 0.03f), Window);
        b.Column(new Vector3(0f, 0.5f, 1.4f), 0.04f, 0.42f, 0.42f, 10, Dark);
        b.Column(new Vector3(0f, 0.5f, -1.4f), 0.04f, 0.42f, 0.42f, 10, Dark);
        b.Column(new Vector3(0f, 0.88f, -0.5f), 0.3f, 0.13f, 0.11f, 8, Dark);
        return b.Build();
    }

    /// <summary>A boat's gun: a small shielded mount with one barrel along +z.</summary>
    public static ModelMesh GunMount()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.15f, 0.45f, 0.42f, 8, Dark);
        b.Tapered(new Vector3(0f, 0.35f, -0.05f), new Vector3(0.6f, 0.4f, 0.6f), new Vector2(0.75f, 0.7f), Paint.Skin);
        b.Tube(new Vector3(0f, 0.38f, 0.2f), 0f, 0.85f, 0.07f, 0.05f, 6, Barrel);
        return b.Build();
    }

    /// <summary>
    /// What a sunk boat leaves, drawn in the boat's own skin: the hull broken in two, both halves
    /// tilted down into the water at the break, the paint burnt dark and sooty, the deck torn
    /// open over a glowing hold, the cabin a charred stump, plates bent out at the break and a
    /// little wreckage afloat.
    /// </summary>
    public static ModelMesh HullWreck(float width, float length, float height, int hullRgb, int deckRgb)
    {
        var b = new ModelBuilder { UvDensity = 1.2f };
        var hull = Paint.Tinted(Burnt(hullRgb, 0.7f));
        var deck = Paint.Tinted(Burnt(deckRgb, 0.62f));
        var band = Paint.Tinted(Burnt(0x8E2A22, 0.5f));
        var scorch = Paint.Tinted(0x625A54);
        float half = length * 0.5f, gap = length * 0.05f;

        // The bow half, nose up a little, rolled; the break at its stern end dips under.
        b.Part(new Vector3(-width * 0.04f, -0.06f, gap), new Vector3(-7f, -6f, 7f), Vector3.One, () =>
        {
            HullSpan(b, width, length, height, 0f, half, hull, band);
            b.Extrude(DeckSpan(width * 0.94f, length, 0.02f, half * 0.95f), height - 0.02f, height + 0.01f, deck);
            b.Box(new Vector3(width * 0.1f, height + 0.02f, half * 0.25f), new Vector3(width * 0.4f, 0.02f, half * 0.3f), scorch);
            Break(b, width, height, 0f);
        });

        // The stern half, sitting lower, its cabin burnt to a stump and its mast fallen across the deck.
        b.Part(new Vector3(width * 0.06f, -0.12f, -gap), new Vector3(9f, 8f, -8f), Vector3.One, () =>
        {
            HullSpan(b, width * 0.98f, length, height, -half, 0f, hull, band);
            b.Extrude(DeckSpan(width * 0.92f, length, -half * 0.97f, -0.02f), height - 0.02f, height + 0.01f, deck);
            b.Tapered(new Vector3(0f, height + 0.1f, -half * 0.45f), new Vector3(width * 0.55f, 0.22f, length * 0.18f), new Vector2(0.8f, 0.7f), scorch);
            b.Box(new Vector3(0f, height + 0.22f, -half * 0.45f), new Vector3(width * 0.3f, 0.02f, length * 0.09f), Char);
            b.Box(new Vector3(width * 0.05f, height + 0.23f, -half * 0.4f), new Vector3(width * 0.22f, 0.02f, length * 0.06f), Ember);
            b.Part(new Vector3(width * 0.1f, height + 0.08f, -half * 0.2f), new Vector3(0f, 62f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, width * 0.7f, 0.03f, 0.02f, 4, Char));
            Break(b, width, height, 0f, stern: true);
        });

        // Wreckage afloat beside the hull.
        b.Part(new Vector3(width * 0.62f, 0.02f, half * 0.15f), new Vector3(0f, 30f, 0f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.08f, 0.03f, 0.3f), deck));
        b.Part(new Vector3(-width * 0.6f, 0.02f, -half * 0.3f), new Vector3(0f, -55f, 0f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.07f, 0.03f, 0.24f), hull));
        b.Box(new Vector3(-width * 0.5f, 0.02f, half * 0.45f), new Vector3(0.1f, 0.04f, 0.1f), scorch);
        return b.Build();
    }

    /// <summary>A hull colour burnt: darkened and drawn towards soot brown.</summary>
    private static int Burnt(int rgb, float keep)
    {
        int Channel(int shift, int soot) => (int)((((rgb >> shift) & 0xFF) * keep) + (soot * (1f - keep) * 0.35f));
        return (Channel(16, 0x30) << 16) | (Channel(8, 0x2A) << 8) | Channel(0, 0x26);
    }

    /// <summary>The break across a hull half at <paramref name="at"/>: a dark opening over embers, and torn plates bent out.</summary>
    private static void Break(ModelBuilder b, float width, float height, float at, bool stern = false)
    {
        float side = stern ? 1f : -1f;
        b.Box(new Vector3(0f, height * 0.5f, at + (side * 0.02f)), new Vector3(width * 0.8f, height * 0.7f, 0.02f), Char);
        b.Box(new Vector3(-width * 0.1f, height + 0.025f, at - (side * 0.12f)), new Vector3(width * 0.55f, 0.02f, 0.2f), Char);
        b.Box(new Vector3(width * 0.05f, height + 0.03f, at - (side * 0.1f)), new Vector3(width * 0.25f, 0.02f, 0.1f), Ember);
        b.Part(new Vector3(width * 0.32f, height * 0.8f, at + (side * 0.06f)), new Vector3(side * 35f, 20f, 15f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(width * 0.3f, 0.03f, 0.16f), Char));
        b.Part(new Vector3(-width * 0.3f, height * 0.7f, at + (side * 0.05f)), new Vector3(side * 25f, -25f, -20f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(width * 0.26f, 0.03f, 0.14f), Char));
    }

    /// <summary>The hull of <see cref="Hull"/> between two places along it, the cut ends closed flat.</summary>
    private static void HullSpan(ModelBuilder b, float width, float length, float height, float from, float to, Paint paint, Paint band)
    {
        float half = length * 0.5f;
        float[] at = [-half, -half * 0.6f, half * 0.35f, half * 0.8f, half];
        float[] beam = [0.82f, 1f, 0.96f, 0.5f, 0.02f];
        float Beam(float z)
        {
            for (int i = 0; i + 1 < at.Length; i++)
            {
                if (z <= at[i + 1])
                {
                    return beam[i] + ((beam[i + 1] - beam[i]) * Math.Clamp((z - at[i]) / (at[i + 1] - at[i]), 0f, 1f));
                }
            }

            return beam[^1];
        }

        var places = new List<float> { from };
        foreach (float z in at)
        {
            if (z > from + 1e-3f && z < to - 1e-3f)
            {
                places.Add(z);
            }
        }

        places.Add(to);
        var hull = new Section[places.Count];
        var boot = new Section[places.Count];
        for (int i = 0; i < places.Count; i++)
        {
            float w = width * Beam(places[i]);
            hull[i] = new Section(places[i], [new(-w * 0.42f, 0f), new(w * 0.42f, 0f), new(w * 0.5f, height), new(-w * 0.5f, height)]);
            boot[i] = new Section(places[i], [new(-w * 0.44f, -0.01f), new(w * 0.44f, -0.01f), new(w * 0.46f, height * 0.2f), new(-w * 0.46f, height * 0.2f)]);
        }

        b.Loft(hull, LoftAxis.Z, paint);
        b.Loft(boot, LoftAxis.Z, band, capStart: false, capEnd: false);
    }

    /// <summary>The deck outline of a hull between two places along it.</summary>
    private static Vector2[] DeckSpan(float width, float length, float from, float to)
    {
        Vector2[] full = DeckOutline(width, length);
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        foreach (Vector2 p in full)
        {
            if (p.Y > from && p.Y < to)
            {
                (p.X >= 0f ? right : left).Add(p);
            }
        }

        float Edge(float z)
        {
            float best = 0f;
            for (int i = 0; i < full.Length; i++)
            {
                Vector2 a = full[i], c = full[(i + 1) % full.Length];
                if (a.X < 0f || c.X < 0f || (z - a.Y) * (z - c.Y) > 0f || MathF.Abs(c.Y - a.Y) < 1e-5f)
                {
                    continue;
                }

                best = MathF.Max(best, a.X + ((c.X - a.X) * (z - a.Y) / (c.Y - a.Y)));
            }

            return best;
        }

        right.Sort((p, q) => p.Y.CompareTo(q.Y));
        left.Sort((p, q) => q.Y.CompareTo(p.Y));
        var outline = new List<Vector2> { new(-Edge(from), from), new(Edge(from), from) };
        outline.AddRange(right);
        outline.Add(new Vector2(Edge(to), to));
        outline.Add(new Vector2(-Edge(to), to));
        outline.AddRange(left);
        return outline.ToArray();
    }

    /// <summary>A gun mount blown off its ring, in the boat's skin burnt dark: a torn stump, its shield split open, the barrel bent down.</summary>
    public static ModelMesh GunMountWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        var burnt = Paint.Tinted(Burnt(0xFFFFFF, 0.45f));
        b.Column(Vector3.Zero, 0.14f, 0.45f, 0.4f, 8, burnt);
        b.Column(new Vector3(0f, 0.14f, 0f), 0.01f, 0.32f, 0.32f, 8, Char);
        b.Part(new Vector3(0.18f, 0.2f, -0.15f), new Vector3(-20f, 25f, 30f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.32f, 0.22f, 0.05f), burnt));
        b.Part(new Vector3(-0.05f, 0.18f, 0.12f), new Vector3(28f, 32f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.6f, 0.07f, 0.05f, 6, Barrel));
        b.Box(new Vector3(0.05f, 0.155f, -0.05f), new Vector3(0.18f, 0.01f, 0.14f), Ember);
        return b.Build();
    }

    /// <summary>The foam a boat pushes: a flat V opening behind the bow, whitest at the stern.</summary>
    public static ModelMesh Wake()
    {
        var b = new ModelBuilder { UvDensity = 1f };
        var foam = new Paint(new Vector4(1f, 1f, 1f, 0.85f), true);
        var trail = new Paint(new Vector4(1f, 1f, 1f, 0.45f), true);
        b.Mirrored(() =>
        {
            b.Extrude([new(0f, 0.5f), new(0.28f, 0.2f), new(0.5f, -0.5f), new(0.32f, -0.5f), new(0.12f, 0.1f), new(0f, 0.25f)], 0f, 0.01f, foam);
            b.Extrude([new(0f, -0.1f), new(0.22f, -0.5f), new(0.05f, -0.5f)], 0f, 0.012f, trail);
        });
        return b.Build();
    }

    /// <summary>A hull along z: flat stern, a bow that narrows to a point, sides sloping in below the deck.</summary>
    private static void Hull(ModelBuilder b, float width, float length, float height, Paint paint)
    {
        float half = length * 0.5f;
        Vector2[] Beam(float w) => [new(-w * 0.42f, 0f), new(w * 0.42f, 0f), new(w * 0.5f, height), new(-w * 0.5f, height)];
        b.Loft(
            [
                new Section(-half, Beam(width * 0.82f)),
                new Section(-half * 0.6f, Beam(width)),
                new Section(half * 0.35f, Beam(width * 0.96f)),
                new Section(half * 0.8f, Beam(width * 0.5f)),
                new Section(half, [new Vector2(0f, height), new Vector2(0f, height), new Vector2(0f, height * 1.05f), new Vector2(0f, height * 1.05f)]),
            ],
            LoftAxis.Z,
            paint);
        Vector2[] Band(float w) => [new(-w * 0.44f, -0.01f), new(w * 0.44f, -0.01f), new(w * 0.46f, height * 0.2f), new(-w * 0.46f, height * 0.2f)];
        b.Loft(
            [new Section(-half - 0.005f, Band(width * 0.84f)), new Section(-half * 0.6f, Band(width * 1.02f)), new Section(half * 0.35f, Band(width * 0.98f)), new Section(half * 0.8f, Band(width * 0.52f))],
            LoftAxis.Z,
            Boot,
            capStart: false,
            capEnd: false);
    }

    private static Vector2[] DeckOutline(float width, float length)
    {
        float w = width * 0.5f, h = length * 0.5f;
        return [new(-w * 0.8f, -h), new(w * 0.8f, -h), new(w, -h * 0.6f), new(w * 0.94f, h * 0.35f), new(w * 0.45f, h * 0.8f), new(0f, h), new(-w * 0.45f, h * 0.8f), new(-w * 0.94f, h * 0.35f), new(-w, -h * 0.6f)];
    }
}
