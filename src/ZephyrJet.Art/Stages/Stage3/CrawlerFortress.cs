using System.Numerics;
using ZephyrJet.Art.Geometry;
using static ZephyrJet.Art.Stages.Stage3.CanyonPaints;

namespace ZephyrJet.Art.Stages.Stage3;

/// <summary>
/// The crawler fortress, the red canyon's boss. It is modelled as it sits in the
/// field, in world units, front towards −z, tracks on the ground at y = 0: two broad tracks, an
/// armoured body between them with a command house and sponson guns, a turret ring on the bow deck
/// and one on the stern deck. Its two parts (the twin-cannon turret and the missile tower) are
/// modelled about their own ring's centre.
/// </summary>
internal static class CrawlerFortress
{
    /// <summary>Deck height where the two parts stand.</summary>
    public const float Deck = 2.0f;

    private static readonly Paint Tread = Paint.Plain(0x2E2A27);
    private static readonly Paint TreadLink = Paint.Plain(0x4A4541);
    private static readonly Paint Wheel = Paint.Plain(0x3E3A36);
    private static readonly Paint Lamp = Paint.Plain(0xFF4A2A);

    public static ModelMesh Hull()
    {
        var b = new ModelBuilder { UvDensity = 0.6f };
        b.Mirrored(() =>
        {
            // A track: the tread belt round its wheels, links across its top, a mudguard over it.
            b.Box(new Vector3(3.0f, 0.55f, 0f), new Vector3(1.25f, 1.0f, 12.6f), Tread);
            b.Loft(
                [
                    new Section(-6.7f, [new(2.38f, 0.2f), new(3.62f, 0.2f), new(3.62f, 0.7f), new(2.38f, 0.7f)]),
                    new Section(-6.3f, [new(2.38f, 0.05f), new(3.62f, 0.05f), new(3.62f, 1.05f), new(2.38f, 1.05f)]),
                    new Section(6.3f, [new(2.38f, 0.05f), new(3.62f, 0.05f), new(3.62f, 1.05f), new(2.38f, 1.05f)]),
                    new Section(6.7f, [new(2.38f, 0.25f), new(3.62f, 0.25f), new(3.62f, 0.8f), new(2.38f, 0.8f)]),
                ],
                LoftAxis.Z,
                Tread);
            for (int i = 0; i < 14; i++)
            {
                b.Box(new Vector3(3.0f, 1.07f, -6.1f + (i * 0.94f)), new Vector3(1.28f, 0.05f, 0.3f), TreadLink);
            }

            for (int i = 0; i < 6; i++)
            {
                b.Part(new Vector3(3.65f, 0.5f, -5f + (i * 2f)), new Vector3(0f, 90f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.06f, 0.42f, 0.42f, 10, Wheel));
            }

            b.Box(new Vector3(3.0f, 1.25f, 0.2f), new Vector3(1.4f, 0.16f, 10.4f), Paint.Skin);
            b.Box(new Vector3(3.0f, 1.34f, -4.8f), new Vector3(1.42f, 0.03f, 0.5f), Stripe);

            // Sponson guns on the body's flanks.
            foreach (float z in (float[])[-1.2f, 2.2f])
            {
                b.Column(new Vector3(2.15f, 1.7f, z), 0.35f, 0.42f, 0.36f, 8, Dark);
                b.Tube(new Vector3(2.15f, 1.9f, z - 0.2f), -0.9f, 0f, 0.07f, 0.06f, 6, Barrel);
            }

            // Exhaust stacks at the stern.
            b.Column(new Vector3(1.5f, Deck, 5.4f), 0.9f, 0.22f, 0.2f, 8, Dark);
            b.Column(new Vector3(1.5f, Deck + 0.85f, 5.4f), 0.06f, 0.14f, 0.14f, 8, Burner);
        });

        // The armoured body between the tracks: a sloped glacis at the front, a flat deck, a sloped stern.
        b.Loft(
            [
                new Section(-6.2f, [new(-2.2f, 0.4f), new(2.2f, 0.4f), new(2.0f, 0.9f), new(-2.0f, 0.9f)]),
                new Section(-4.6f, [new(-2.4f, 0.4f), new(2.4f, 0.4f), new(2.3f, Deck), new(-2.3f, Deck)]),
                new Section(5.2f, [new(-2.4f, 0.4f), new(2.4f, 0.4f), new(2.3f, Deck), new(-2.3f, Deck)]),
                new Section(6.3f, [new(-2.2f, 0.4f), new(2.2f, 0.4f), new(2.0f, 1.2f), new(-2.0f, 1.2f)]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Box(new Vector3(0f, Deck + 0.01f, -5.0f), new Vector3(4.0f, 0.02f, 0.3f), Rust);
        b.Column(new Vector3(0f, Deck, -3.0f), 0.08f, 1.25f, 1.25f, 14, Dark);
        b.Column(new Vector3(0f, Deck, 3.6f), 0.08f, 1.3f, 1.3f, 12, Dark);

        // The command house amidships with its slit windows, a mast and a warning lamp.
        b.Tapered(new Vector3(0f, Deck + 0.45f, 0.3f), new Vector3(2.4f, 0.9f, 2.4f), new Vector2(0.8f, 0.75f), Paint.Skin);
        b.Box(new Vector3(0f, Deck + 0.6f, -0.6f), new Vector3(1.5f, 0.18f, 0.02f), Glass);
        b.Column(new Vector3(0.5f, Deck + 0.9f, 0.6f), 0.5f, 0.06f, 0.04f, 6, Dark);
        b.Sphere(new Vector3(0.5f, Deck + 1.45f, 0.6f), 0.09f, 3, 6, Lamp);
        b.Box(new Vector3(-0.4f, Deck + 0.92f, 0.5f), new Vector3(0.7f, 0.05f, 0.7f), Dark);
        return b.Build();
    }

    /// <summary>The bow turret: a wide armoured house on its ring, two long cannon reaching towards −z.</summary>
    public static ModelMesh Turret()
    {
        var b = new ModelBuilder { UvDensity = 0.9f };
        b.Column(Vector3.Zero, 0.15f, 1.2f, 1.18f, 14, Dark);
        b.Loft(
            [
                new Section(-1.1f, [new(-0.8f, 0.15f), new(0.8f, 0.15f), new(0.65f, 0.75f), new(-0.65f, 0.75f)]),
                new Section(0.6f, [new(-1.0f, 0.15f), new(1.0f, 0.15f), new(0.85f, 0.85f), new(-0.85f, 0.85f)]),
                new Section(1.15f, [new(-0.7f, 0.15f), new(0.7f, 0.15f), new(0.55f, 0.6f), new(-0.55f, 0.6f)]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Box(new Vector3(0f, 0.86f, 0.1f), new Vector3(1.2f, 0.03f, 0.4f), Rust);
        b.Mirrored(() =>
        {
            b.Tube(new Vector3(0.4f, 0.45f, -1.1f), -0.3f, 0f, 0.2f, 0.18f, 8, Dark);
            b.Tube(new Vector3(0.4f, 0.45f, -1.4f), -1.2f, 0f, 0.1f, 0.085f, 8, Barrel);
            b.Tube(new Vector3(0.4f, 0.45f, -2.6f), -0.15f, 0f, 0.12f, 0.12f, 8, Dark);
        });
        b.Box(new Vector3(-0.45f, 0.92f, 0.5f), new Vector3(0.35f, 0.14f, 0.35f), Dark);
        return b.Build();
    }

    /// <summary>The stern's missile tower: an eight-sided drum and a rack of six missiles raised towards −z.</summary>
    public static ModelMesh Tower()
    {
        var b = new ModelBuilder { UvDensity = 0.9f };
        b.Column(Vector3.Zero, 1.0f, 1.25f, 1.05f, 8, Paint.Skin);
        b.Column(new Vector3(0f, 1.0f, 0f), 0.12f, 1.1f, 1.1f, 8, Dark);
        b.Part(new Vector3(0f, 1.45f, 0f), new Vector3(20f, 0f, 0f), Vector3.One, () =>
        {
            b.Box(Vector3.Zero, new Vector3(1.9f, 0.2f, 1.7f), Paint.Skin);
            for (int i = 0; i < 6; i++)
            {
                var at = new Vector3(-0.7f + ((i % 3) * 0.7f), 0.22f + ((i / 3) * 0.28f), 0f);
                b.Tube(at, -0.7f, 0.8f, 0.13f, 0.13f, 8, Missile);
                b.Tube(at, -1.05f, -0.7f, 0.01f, 0.13f, 8, Warhead);
            }
        });
        return b.Build();
    }
}
