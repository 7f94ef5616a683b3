using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;

namespace ZephyrJet.Art.Stages.Stage2;

/// <summary>
/// The delta's boss, the hovercraft carrier, in world units as it sits in the field, bow towards
/// −z (down the screen, at the fighter), its skirt on the water at y = 0: a broad deck on a black
/// rubber skirt, a flight deck with two pads down its middle, the bridge island to starboard and
/// cargo to port; its gun house on the bow and its fan deck at the stern are parts of their own.
/// </summary>
internal static class Hovercraft
{
    /// <summary>
    /// The craft is drawn at this fraction of the size it is laid out at below, so that it spans
    /// about 45 % of the screen's width, as the destroyer does.
    /// </summary>
    public const float Scale = 0.78f;

    /// <summary>Where the parts stand on the hull as it is drawn (the roster places them here).</summary>
    public static readonly Vector3 BowGunPlace = new Vector3(0f, DeckHeight, -4.5f) * Scale;
    public static readonly Vector3 FanDeckPlace = new Vector3(0f, DeckHeight, 4.7f) * Scale;

    private const float SkirtWidth = 8f;
    private const float SkirtLength = 12.6f;
    private const float DeckHeight = 1.38f;

    private static readonly Paint Rubber = Paint.Plain(0x25272A);
    private static readonly Paint RubberLight = Paint.Plain(0x3A3D41);
    private static readonly Paint FlightDeck = Paint.Plain(0x464A47);
    private static readonly Paint Amber = Paint.Plain(0xF0B22E);
    private static readonly Paint White = Paint.Plain(0xEDEBE2);
    private static readonly Paint Glass = Paint.Plain(0x1C3B5A);
    private static readonly Paint Dark = Paint.Tinted(0x4C5046);
    private static readonly Paint Barrel = Paint.Plain(0x33363A);
    private static readonly Paint Blade = Paint.Plain(0x2E3033);
    private static readonly Paint Lamp = Paint.Plain(0xFF5A3C);
    private static readonly int[] Cargo = [0xB8452E, 0x3F6E8C, 0xC9A040, 0x5D7A45];

    public static ModelMesh Hull() => Scaled(0.7f, BuildHull);

    public static ModelMesh BowGunHouse() => Scaled(1.2f, BuildBowGunHouse);

    public static ModelMesh FanDeck() => Scaled(1f, BuildFanDeck);

    /// <summary>A model laid out at full size and drawn at <see cref="Scale"/>, its skin as dense as unscaled.</summary>
    private static ModelMesh Scaled(float uvDensity, System.Action<ModelBuilder> build)
    {
        var b = new ModelBuilder { UvDensity = uvDensity / Scale };
        b.Part(Vector3.Zero, Vector3.Zero, new Vector3(Scale), () => build(b));
        return b.Build();
    }

    private static void BuildHull(ModelBuilder b)
    {

        // The skirt bulges out between the water and the deck; its bag seams show as lighter hoops.
        b.Loft(
            [
                new Section(0f, Outline(SkirtWidth * 0.47f, SkirtLength * 0.47f)),
                new Section(0.4f, Outline(SkirtWidth * 0.5f, SkirtLength * 0.5f)),
                new Section(0.8f, Outline(SkirtWidth * 0.46f, SkirtLength * 0.47f)),
            ],
            LoftAxis.Y,
            Rubber,
            capStart: false);
        b.Loft([new Section(0.38f, Outline(SkirtWidth * 0.503f, SkirtLength * 0.503f)), new Section(0.44f, Outline(SkirtWidth * 0.503f, SkirtLength * 0.503f))], LoftAxis.Y, RubberLight, capStart: false, capEnd: false);

        // The deck and its amber edge band.
        Vector2[] deck = Outline(3.5f, 5.8f);
        b.Extrude(deck, 0.8f, DeckHeight, Paint.Skin, 0.985f);
        b.Annulus(Outline(3.46f, 5.76f), Outline(3.2f, 5.5f), DeckHeight - 0.01f, DeckHeight + 0.02f, 0.01f, Amber);

        // The flight deck: two pads with their rings and a dashed line between them.
        b.Box(new Vector3(0f, DeckHeight + 0.02f, -0.3f), new Vector3(3.4f, 0.04f, 6.4f), FlightDeck);
        foreach (float z in (ReadOnlySpan<float>)[-2f, 1.6f])
        {
            b.Part(new Vector3(0f, DeckHeight + 0.045f, z), () => b.Annulus(ModelBuilder.Circle(1.2f, 16), ModelBuilder.Circle(1.02f, 16), 0f, 0.01f, 0.005f, White));
            b.Box(new Vector3(-0.35f, DeckHeight + 0.05f, z), new Vector3(0.14f, 0.01f, 0.9f), White);
            b.Box(new Vector3(0.35f, DeckHeight + 0.05f, z), new Vector3(0.14f, 0.01f, 0.9f), White);
            b.Box(new Vector3(0f, DeckHeight + 0.05f, z), new Vector3(0.7f, 0.01f, 0.14f), White);
        }

        for (int i = 0; i < 4; i++)
        {
            b.Box(new Vector3(0f, DeckHeight + 0.05f, -0.95f + (i * 0.48f)), new Vector3(0.1f, 0.01f, 0.26f), Amber);
        }

        // The bridge island to starboard: a tapered block with its windows, a mast and a radar bar.
        b.Tapered(new Vector3(2.75f, DeckHeight + 0.5f, -0.4f), new Vector3(1.1f, 1f, 3.2f), new Vector2(0.8f, 0.85f), Paint.Skin);
        b.Tapered(new Vector3(2.75f, DeckHeight + 1.2f, -0.9f), new Vector3(0.9f, 0.4f, 1.4f), new Vector2(0.85f, 0.85f), Paint.Skin);
        b.Box(new Vector3(2.75f, DeckHeight + 1.25f, -1.62f), new Vector3(0.7f, 0.12f, 0.04f), Glass);
        b.Box(new Vector3(2.31f, DeckHeight + 1.25f, -0.9f), new Vector3(0.04f, 0.12f, 1f), Glass);
        b.Column(new Vector3(2.75f, DeckHeight + 1.4f, -0.6f), 0.35f, 0.05f, 0.04f, 5, Dark);
        b.Box(new Vector3(2.75f, DeckHeight + 1.78f, -0.6f), new Vector3(0.9f, 0.06f, 0.12f), Dark);
        b.Box(new Vector3(2.75f, DeckHeight + 1.82f, -0.6f), new Vector3(0.1f, 0.06f, 0.1f), Lamp);

        // Cargo lashed to port.
        for (int i = 0; i < 6; i++)
        {
            var colour = Paint.Plain(Cargo[i % Cargo.Length]);
            float z = -1.8f + (i * 0.62f);
            b.Box(new Vector3(-2.65f, DeckHeight + 0.2f, z), new Vector3(0.9f, 0.4f, 0.52f), colour);
            if (i % 2 == 0)
            {
                b.Box(new Vector3(-2.65f, DeckHeight + 0.58f, z), new Vector3(0.9f, 0.36f, 0.52f), Paint.Plain(Cargo[(i + 1) % Cargo.Length]));
            }
        }

        // The bow: a ramp plate with its hinge, and lamps at the corners of the deck.
        b.Box(new Vector3(0f, DeckHeight + 0.02f, -5.65f), new Vector3(2.2f, 0.04f, 0.7f), Dark);
        b.Box(new Vector3(0f, DeckHeight + 0.045f, -5.3f), new Vector3(2.2f, 0.02f, 0.06f), Amber);
        b.Mirrored(() =>
        {
            b.Box(new Vector3(3.2f, DeckHeight + 0.06f, -4.6f), new Vector3(0.14f, 0.1f, 0.14f), Lamp);
            b.Box(new Vector3(3.3f, DeckHeight + 0.06f, 4.9f), new Vector3(0.14f, 0.1f, 0.14f), Lamp);
        });
    }

    /// <summary>The bow gun house on its ring, about its own foot: an armoured box with twin barrels towards −z.</summary>
    private static void BuildBowGunHouse(ModelBuilder b)
    {
        b.Column(Vector3.Zero, 0.14f, 1.0f, 0.96f, 12, Dark);
        b.Loft(
            [
                new Section(0.9f, [new(-0.7f, 0.12f), new(0.7f, 0.12f), new(0.62f, 0.78f), new(-0.62f, 0.78f)]),
                new Section(-0.5f, [new(-0.78f, 0.12f), new(0.78f, 0.12f), new(0.66f, 0.86f), new(-0.66f, 0.86f)]),
                new Section(-0.95f, [new(-0.55f, 0.12f), new(0.55f, 0.12f), new(0.45f, 0.66f), new(-0.45f, 0.66f)]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Box(new Vector3(0f, 0.87f, 0.1f), new Vector3(1.1f, 0.03f, 0.5f), Amber);
        b.Box(new Vector3(0.35f, 0.92f, 0.45f), new Vector3(0.32f, 0.12f, 0.3f), Dark);
        b.Mirrored(() =>
        {
            b.Tube(new Vector3(0.26f, 0.46f, -0.9f), 0f, -0.3f, 0.15f, 0.14f, 8, Dark);
            b.Tube(new Vector3(0.26f, 0.46f, -1.2f), 0f, -0.85f, 0.08f, 0.07f, 8, Barrel);
            b.Tube(new Vector3(0.26f, 0.46f, -2.05f), 0f, -0.1f, 0.095f, 0.095f, 8, Dark);
        });
    }

    /// <summary>
    /// The stern fan deck, about its own foot: a raised platform carrying two big ducted fans that
    /// blow aft (+z), their blades and hubs inside, twin rudders behind them and a twin gun between.
    /// </summary>
    private static void BuildFanDeck(ModelBuilder b)
    {
        b.Box(new Vector3(0f, 0.1f, 0f), new Vector3(6.2f, 0.2f, 2.4f), Paint.Skin);
        b.Box(new Vector3(0f, 0.21f, -1.15f), new Vector3(6.2f, 0.02f, 0.1f), Amber);
        b.Mirrored(() =>
        {
            var centre = new Vector3(1.75f, 1.3f, 0f);
            b.Part(centre, new Vector3(90f, 0f, 0f), Vector3.One, () => b.Annulus(ModelBuilder.Circle(1.25f, 18), ModelBuilder.Circle(1.08f, 18), -0.45f, 0.45f, 0.03f, Paint.Skin));
            b.Part(centre + new Vector3(0f, 0f, -0.46f), new Vector3(90f, 0f, 0f), Vector3.One, () => b.Annulus(ModelBuilder.Circle(1.27f, 18), ModelBuilder.Circle(1.08f, 18), 0f, 0.04f, 0.01f, Amber));
            b.Tube(centre, -0.1f, 0.25f, 0.22f, 0.18f, 8, Dark);
            for (int k = 0; k < 5; k++)
            {
                b.Part(centre, new Vector3(0f, 0f, (k * 72f) + 15f), Vector3.One, () => b.Box(new Vector3(0.6f, 0f, 0.05f), new Vector3(0.9f, 0.22f, 0.05f), Blade));
            }

            b.Box(new Vector3(1.75f, 0.55f, -0.1f), new Vector3(0.3f, 0.7f, 0.4f), Dark);
            b.Box(new Vector3(1.75f, 1.3f, 0.9f), new Vector3(0.08f, 1.9f, 0.5f), Paint.Skin);
        });
        b.Tapered(new Vector3(0f, 0.42f, -0.2f), new Vector3(1.1f, 0.44f, 1.1f), new Vector2(0.8f, 0.8f), Dark);
        b.Mirrored(() => b.Tube(new Vector3(0.2f, 0.5f, -0.7f), 0f, -0.75f, 0.06f, 0.05f, 6, Barrel));
    }

    /// <summary>
    /// The skirt's plan: a squarish stern (+z) with rounded corners and a fuller rounded bow (−z),
    /// as superellipses of the given half width and half length.
    /// </summary>
    private static Vector2[] Outline(float halfWidth, float halfLength)
    {
        const int points = 36;
        var ring = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float a = MathF.Tau * i / points;
            float c = MathF.Cos(a), s = MathF.Sin(a);
            float p = s > 0f ? 5f : 2.6f;
            ring[i] = new Vector2(halfWidth * MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 2f / p), halfLength * MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 2f / p));
        }

        return ring;
    }
}
