using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;

namespace ZephyrJet.Art.Stages.Stage4;

/// <summary>
/// The frost archipelago's enemies: the fast striker (nose along +z), the icebreaker boss and its
/// missile pods (as they sit in the field, in world units, bow and launchers towards −z, waterline
/// at 0), and the mine moored to its little floe.
/// </summary>
internal static class FrostCraft
{
    private static readonly Paint Glass = Paint.Plain(0x16324F);
    private static readonly Paint Nozzle = Paint.Plain(0x2A2C31);
    private static readonly Paint Burner = Paint.Plain(0x7FD8FF);
    private static readonly Paint Dark = Paint.Tinted(0x4A5058);
    private static readonly Paint Light = Paint.Tinted(0xF4F7FA);
    private static readonly Paint Black = Paint.Plain(0x232428);
    private static readonly Paint White = Paint.Plain(0xF2F4F6);
    private static readonly Paint House = Paint.Plain(0xE8ECEF);
    private static readonly Paint Deck = Paint.Plain(0x8F8B84);
    private static readonly Paint Window = Paint.Plain(0x1B2A38);
    private static readonly Paint Yellow = Paint.Plain(0xE8B830);
    private static readonly Paint Soot = Paint.Plain(0x221F1D);
    private static readonly Paint Ember = Paint.Plain(0xE8622A);
    private static readonly Paint Warning = Paint.Plain(0xD8402A);
    private static readonly Paint Tube = Paint.Plain(0x2C3036);

    /// <summary>The striker: a needle nose, a cranked delta with wingtip fins, twin canted tails and a bright afterburner.</summary>
    public static ModelMesh Striker()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Loft(
            [
                new Section(-0.8f, ModelBuilder.Oval(0.2f, 0.14f, 6)),
                new Section(-0.3f, ModelBuilder.Oval(0.3f, 0.2f, 6)),
                new Section(0.3f, ModelBuilder.Oval(0.2f, 0.17f, 6)),
                new Section(0.75f, ModelBuilder.Oval(0.08f, 0.07f, 6)),
                new Section(1.05f, [Vector2.Zero]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Mirrored(() =>
        {
            b.Extrude([new(0.08f, 0.4f), new(0.35f, -0.05f), new(0.8f, -0.45f), new(0.8f, -0.6f), new(0.1f, -0.55f)], -0.02f, 0.02f, Paint.Skin, 0.97f);
            b.Extrude([new(0.76f, -0.3f), new(0.84f, -0.36f), new(0.84f, -0.64f), new(0.76f, -0.62f)], -0.03f, 0.1f, Light);
            b.Part(new Vector3(0.12f, 0.08f, -0.55f), new Vector3(0f, 0f, -25f), Vector3.One, () =>
                b.Extrude([new(-0.02f, 0.1f), new(0.02f, 0.1f), new(0.02f, -0.28f), new(-0.02f, -0.28f)], 0f, 0.3f, Dark, 0.6f));
            b.Extrude([new(0.06f, 0.55f), new(0.22f, 0.42f), new(0.22f, 0.38f), new(0.06f, 0.44f)], -0.015f, 0.015f, Dark);
        });
        b.Loft([new Section(0.05f, ModelBuilder.Oval(0.12f, 0.1f, 6, 0.12f)), new Section(0.5f, [new Vector2(0f, 0.09f)])], LoftAxis.Z, Glass);
        b.Tube(Vector3.Zero, -0.88f, -0.78f, 0.08f, 0.09f, 6, Nozzle);
        b.Tube(Vector3.Zero, -0.9f, -0.88f, 0.06f, 0.06f, 6, Burner);
        return b.Build();
    }

    /// <summary>The icebreaker's beam, length and main deck height, in world units.</summary>
    public const float Beam = 5.6f;
    public const float HullLength = 15f;
    public const float DeckHeight = 1.0f;

    /// <summary>Where the missile pods stand on the hull (in the field, bow at −z): on the forecastle and on the aft deck.</summary>
    public static readonly Vector3 ForePod = new(0f, DeckHeight + 0.22f, -4.0f);
    public static readonly Vector3 AftPod = new(0f, DeckHeight + 0.5f, 3.6f);

    /// <summary>
    /// The icebreaker boss: a broad red hull with a black ice belt and a round spoon bow, a white
    /// superstructure of three tiers with its bridge wings, twin yellow-banded funnels, cranes, a
    /// helicopter deck on the stern, and the burnt-out rings the missile pods stand on.
    /// </summary>
    public static ModelMesh IcebreakerHull()
    {
        var b = new ModelBuilder { UvDensity = 0.3f };
        b.Part(Vector3.Zero, new Vector3(0f, 180f, 0f), Vector3.One, () => IcebreakerBowUp(b));
        return b.Build();
    }

    private static void IcebreakerBowUp(ModelBuilder b)
    {
        const float w = Beam, d = DeckHeight;
        float[] at = [-7.4f, -6f, 3f, 5.4f, 6.8f, 7.5f];
        float[] beam = [0.86f, 1f, 1f, 0.8f, 0.46f, 0.12f];
        var hull = new Section[at.Length];
        var belt = new Section[at.Length];
        for (int i = 0; i < at.Length; i++)
        {
            float hw = w * beam[i] * 0.5f;
            hull[i] = new Section(at[i], [new(-hw * 0.86f, 0f), new(hw * 0.86f, 0f), new(hw, d * 0.7f), new(hw, d), new(-hw, d), new(-hw, d * 0.7f)]);
            belt[i] = new Section(at[i] + (i == 0 ? -0.01f : 0f), [new(-hw * 0.88f, -0.01f), new(hw * 0.88f, -0.01f), new(hw * 1.01f, d * 0.38f), new(-hw * 1.01f, d * 0.38f)]);
        }

        b.Loft(hull, LoftAxis.Z, Paint.Skin);
        b.Loft(belt, LoftAxis.Z, Black, capStart: false, capEnd: false);

        // The deck, a white line at its edge, the forecastle's breakwater and anchor gear.
        b.Extrude([new(-w * 0.42f, -7.2f), new(w * 0.42f, -7.2f), new(w * 0.47f, -5.8f), new(w * 0.47f, 3f), new(w * 0.38f, 5.3f), new(w * 0.2f, 6.7f), new(0f, 7.2f), new(-w * 0.2f, 6.7f), new(-w * 0.38f, 5.3f), new(-w * 0.47f, 3f), new(-w * 0.47f, -5.8f)], d - 0.02f, d + 0.02f, Deck);
        b.Mirrored(() =>
        {
            b.Part(new Vector3(0.9f, d + 0.12f, 5.5f), new Vector3(0f, -38f, 0f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(1.5f, 0.24f, 0.1f), White));
            b.Column(new Vector3(0.8f, d, 6.2f), 0.16f, 0.16f, 0.14f, 8, Dark);
        });

        // The fore pod's ring, burnt out inside, with its ammunition hatches.
        Ring(b, new Vector3(0f, d, 4.0f), 0.22f);
        b.Mirrored(() => b.Box(new Vector3(1.45f, d + 0.04f, 4.0f), new Vector3(0.5f, 0.06f, 0.8f), Yellow));

        // The superstructure: three white tiers, the bridge's window band and wings, the mast and radars.
        b.Tapered(new Vector3(0f, d + 0.45f, 1.2f), new Vector3(4.4f, 0.9f, 3.4f), new Vector2(0.96f, 0.95f), House);
        b.Tapered(new Vector3(0f, d + 1.2f, 1.5f), new Vector3(3.6f, 0.6f, 2.4f), new Vector2(0.94f, 0.92f), House);
        b.Tapered(new Vector3(0f, d + 1.8f, 1.8f), new Vector3(2.6f, 0.6f, 1.5f), new Vector2(0.92f, 0.9f), House);
        b.Box(new Vector3(0f, d + 1.92f, 2.56f), new Vector3(2.3f, 0.18f, 0.06f), Window);
        b.Box(new Vector3(0f, d + 1.82f, 2.35f), new Vector3(w * 1.06f, 0.1f, 0.55f), House);
        b.Mirrored(() => b.Box(new Vector3(w * 0.52f, d + 1.9f, 2.55f), new Vector3(0.2f, 0.14f, 0.06f), Window));
        b.Box(new Vector3(0f, d + 2.12f, 1.8f), new Vector3(2.2f, 0.05f, 1.2f), Paint.Plain(0xB9C1C8));
        b.Column(new Vector3(0f, d + 2.12f, 1.4f), 1.5f, 0.07f, 0.04f, 6, Dark);
        b.Box(new Vector3(0f, d + 3.1f, 1.4f), new Vector3(1.6f, 0.06f, 0.07f), Dark);
        b.Sphere(new Vector3(0.7f, d + 2.35f, 2.0f), 0.22f, 4, 8, White);
        b.Box(new Vector3(-0.6f, d + 2.3f, 2.0f), new Vector3(0.9f, 0.08f, 0.14f), Dark);

        // Twin funnels side by side, yellow-banded with sooty caps.
        b.Mirrored(() =>
        {
            b.Part(new Vector3(0.85f, d + 0.9f, -0.9f), Vector3.Zero, new Vector3(1f, 1f, 1.3f), () =>
            {
                b.Column(Vector3.Zero, 1.1f, 0.45f, 0.4f, 10, Paint.Plain(0xD9DDE1));
                b.Column(new Vector3(0f, 0.6f, 0f), 0.22f, 0.42f, 0.415f, 10, Yellow);
                b.Column(new Vector3(0f, 1.1f, 0f), 0.06f, 0.4f, 0.36f, 10, Soot);
            });

            // Cranes on the beam, their yellow jibs swung in over the deck.
            b.Column(new Vector3(2.1f, d, -2.3f), 0.6f, 0.18f, 0.15f, 8, Yellow);
            b.Part(new Vector3(2.1f, d + 0.62f, -2.3f), new Vector3(0f, 200f, -12f), Vector3.One, () => b.Box(new Vector3(0f, 0f, 0.8f), new Vector3(0.12f, 0.1f, 1.8f), Yellow));
            b.Tapered(new Vector3(2.05f, d + 0.2f, 0.2f), new Vector3(0.5f, 0.3f, 1.3f), new Vector2(0.8f, 0.9f), Paint.Plain(0xE9762E));
        });

        // The aft pod's raised ring, and the helicopter deck on the stern.
        b.Column(new Vector3(0f, d, -3.6f), 0.5f, 1.2f, 1.12f, 14, Paint.Plain(0xB9C1C8));
        Ring(b, new Vector3(0f, d + 0.5f, -3.6f), 0.0f);
        b.Part(new Vector3(0f, 0f, -5.7f), () =>
        {
            b.Box(new Vector3(0f, d + 0.1f, 0f), new Vector3(w * 0.84f, 0.2f, 2.8f), Paint.Plain(0x6E7378));
            b.Annulus(ModelBuilder.Circle(1.1f, 20), ModelBuilder.Circle(0.95f, 20), d + 0.2f, d + 0.22f, 0f, Yellow);
            b.Box(new Vector3(-0.35f, d + 0.215f, 0f), new Vector3(0.12f, 0.02f, 0.9f), White);
            b.Box(new Vector3(0.35f, d + 0.215f, 0f), new Vector3(0.12f, 0.02f, 0.9f), White);
            b.Box(new Vector3(0f, d + 0.215f, 0f), new Vector3(0.7f, 0.02f, 0.12f), White);
        });
    }

    /// <summary>A pod's ring: a dark barbette at <paramref name="centre"/>, burnt out inside with embers once the pod is gone.</summary>
    private static void Ring(ModelBuilder b, Vector3 centre, float height)
    {
        if (height > 0f)
        {
            b.Column(centre, height, 1.05f, 1.0f, 14, Dark);
        }

        b.Column(centre + new Vector3(0f, height, 0f), 0.01f, 0.85f, 0.85f, 14, Soot);
        b.Box(centre + new Vector3(0.25f, height + 0.015f, 0.15f), new Vector3(0.45f, 0.01f, 0.3f), Ember);
        b.Box(centre + new Vector3(-0.3f, height + 0.015f, -0.25f), new Vector3(0.3f, 0.01f, 0.25f), Ember);
    }

    /// <summary>
    /// A missile pod as it stands on its ring: a turntable, an armoured launcher box with a red
    /// band and six tube mouths towards −z (their missiles' red noses showing), a guidance radar
    /// on a post behind.
    /// </summary>
    public static ModelMesh MissilePod()
    {
        var b = new ModelBuilder { UvDensity = 0.9f };
        b.Part(Vector3.Zero, new Vector3(0f, 180f, 0f), Vector3.One, () =>
        {
            b.Column(Vector3.Zero, 0.16f, 0.95f, 0.92f, 14, Dark);
            b.Part(new Vector3(0f, 0.2f, 0.05f), new Vector3(-8f, 0f, 0f), Vector3.One, () =>
            {
                b.Loft(
                    [
                        new Section(-0.9f, [new(-0.8f, 0f), new(0.8f, 0f), new(0.74f, 0.62f), new(-0.74f, 0.62f)]),
                        new Section(1.1f, [new(-0.84f, 0f), new(0.84f, 0f), new(0.8f, 0.68f), new(-0.8f, 0.68f)]),
                    ],
                    LoftAxis.Z,
                    Paint.Skin);
                b.Box(new Vector3(0f, 0.69f, 0.1f), new Vector3(1.4f, 0.03f, 0.4f), Warning);
                for (int row = 0; row < 2; row++)
                {
                    for (int col = -1; col <= 1; col++)
                    {
                        var mouth = new Vector3(col * 0.5f, 0.18f + (row * 0.3f), 1.1f);
                        b.Tube(mouth, 0f, 0.06f, 0.14f, 0.14f, 8, Tube);
                        b.Tube(mouth, 0.02f, 0.1f, 0.08f, 0.02f, 6, Warning);
                    }
                }
            });
            b.Column(new Vector3(0f, 0.9f, -0.7f), 0.25f, 0.06f, 0.05f, 5, Dark);
            b.Part(new Vector3(0f, 1.15f, -0.7f), new Vector3(-20f, 0f, 0f), Vector3.One, () =>
                b.Loft([new Section(0f, ModelBuilder.Circle(0.05f, 8)), new Section(0.12f, ModelBuilder.Circle(0.32f, 8))], LoftAxis.Z, Light));
        });
        return b.Build();
    }

    /// <summary>A sea mine moored among the floes: a spiked red ball in a white float collar with a warning lamp.</summary>
    public static ModelMesh FloeMine()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Annulus(ModelBuilder.Circle(0.5f, 12), ModelBuilder.Circle(0.3f, 12), 0f, 0.12f, 0.03f, White);
        b.Sphere(new Vector3(0f, 0.3f, 0f), 0.32f, 5, 10, Paint.Tinted(0xE0503A));
        b.Column(new Vector3(0f, 0.28f, 0f), 0.06f, 0.33f, 0.33f, 10, White);
        for (int i = 0; i < 8; i++)
        {
            float yaw = i * 45f;
            float pitch = i % 2 == 0 ? -15f : -55f;
            Vector3 d = Vector3.Transform(Vector3.UnitZ, Matrix4x4.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch * MathF.PI / 180f, 0f));
            b.Part(new Vector3(0f, 0.3f, 0f) + (d * 0.28f), new Vector3(pitch, yaw, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.18f, 0.045f, 0.005f, 5, Dark));
        }

        b.Sphere(new Vector3(0f, 0.64f, 0f), 0.06f, 3, 6, Paint.Plain(0xFF3B2F));
        return b.Build();
    }

    /// <summary>What a blown mine leaves: its float collar split and scorched, bits of the casing afloat.</summary>
    public static ModelMesh FloeMineWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Annulus(ModelBuilder.Circle(0.5f, 12), ModelBuilder.Circle(0.32f, 12), 0f, 0.06f, 0.03f, Paint.Plain(0x8A8580));
        b.Extrude(ModelBuilder.Circle(0.3f, 10), 0f, 0.03f, Soot);
        b.Box(new Vector3(0.05f, 0.035f, -0.05f), new Vector3(0.2f, 0.01f, 0.14f), Ember);
        b.Part(new Vector3(0.55f, 0.02f, 0.2f), new Vector3(0f, 30f, 10f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.18f, 0.04f, 0.1f), Paint.Tinted(0x7A3A2E)));
        b.Part(new Vector3(-0.5f, 0.02f, -0.3f), new Vector3(0f, -40f, -8f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.14f, 0.04f, 0.12f), Paint.Tinted(0x7A3A2E)));
        return b.Build();
    }

    /// <summary>The little floe a mine is moored to, with its halo of ice under the water.</summary>
    public static ModelMesh MooringFloe()
    {
        var b = new ModelBuilder { UvDensity = 1f };
        Vector2[] outline = MapPieces.Ragged(0.8f, 0.7f, 10, 541, 0.3f);
        b.Extrude(outline, 0f, 0.08f, Paint.Tinted(0xEAF4F8), 0.92f);
        var halo = new FlatMesh();
        FrostMap.Halo(halo, outline, Vector2.Zero, 1.25f, 0.004f);
        return halo.With(b.Build());
    }
}
