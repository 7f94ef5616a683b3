using System.Numerics;
using ZephyrJet.Art.Geometry;

namespace ZephyrJet.Art.Stages.Stage2;

/// <summary>
/// The delta's own enemies below the boss: the heron, a twin-boom gunship (nose along +z), and
/// the river gunboat with its rocket rack, and what they leave when they are sunk or blown off.
/// Olive drab, with the delta's amber bands on wing tips, booms and decks.
/// </summary>
internal static class DeltaCraft
{
    public const int Olive = 0x6B7436;
    public const int OliveDeck = 0x9A9468;

    private static readonly Paint Amber = Paint.Plain(0xF0B22E);
    private static readonly Paint Glass = Paint.Plain(0x1C3B5A);
    private static readonly Paint Glint = Paint.Plain(0x8FD0F0);
    private static readonly Paint Dark = Paint.Tinted(0x4A4F44);
    private static readonly Paint Nozzle = Paint.Plain(0x2A2C31);
    private static readonly Paint Prop = Paint.Plain(0x35383C);
    private static readonly Paint Burner = Paint.Plain(0xFF9A3C);
    private static readonly Paint Sandbags = Paint.Plain(0xB8A676);
    private static readonly Paint Canopy = Paint.Tinted(0x8E9A62);
    private static readonly Paint Ember = Paint.Plain(0xFF7A2A);
    private static readonly Paint Char = Paint.Plain(0x2A2624);

    /// <summary>
    /// The heron: a short glazed pod between two long booms, straight wings with an engine on
    /// each boom turning a big propeller, a tailplane joining the booms, a chin gun.
    /// </summary>
    public static ModelMesh Heron()
    {
        var b = new ModelBuilder { UvDensity = 1f };
        b.Loft(
            [
                new Section(-0.55f, ModelBuilder.Oval(0.3f, 0.26f, 8)),
                new Section(-0.1f, ModelBuilder.Oval(0.5f, 0.4f, 8)),
                new Section(0.45f, ModelBuilder.Oval(0.44f, 0.36f, 8)),
                new Section(0.8f, ModelBuilder.Oval(0.2f, 0.18f, 8)),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Loft([new Section(0.3f, ModelBuilder.Oval(0.34f, 0.2f, 8, 0.1f)), new Section(0.86f, ModelBuilder.Oval(0.1f, 0.08f, 6, 0.04f))], LoftAxis.Z, Glass);
        b.Box(new Vector3(0f, 0.22f, 0.55f), new Vector3(0.05f, 0.02f, 0.2f), Glint);
        b.Tube(new Vector3(0f, -0.16f, 0.7f), 0f, 0.5f, 0.05f, 0.04f, 6, Nozzle);
        b.Mirrored(() =>
        {
            b.Extrude([new(0.2f, 0.25f), new(1.5f, 0.2f), new(1.55f, -0.12f), new(0.2f, -0.15f)], -0.04f, 0.04f, Paint.Skin, 0.96f);
            b.Extrude([new(1.3f, 0.205f), new(1.52f, 0.2f), new(1.56f, -0.12f), new(1.3f, -0.125f)], -0.045f, 0.05f, Amber);
            b.Tube(new Vector3(0.62f, 0f, 0f), -1.55f, 0.5f, 0.09f, 0.11f, 8, Paint.Skin);
            b.Box(new Vector3(0.62f, 0.1f, -0.7f), new Vector3(0.1f, 0.02f, 0.4f), Amber);
            b.Tube(new Vector3(0.62f, 0f, 0f), 0.5f, 0.62f, 0.1f, 0.05f, 8, Dark);
            b.Part(new Vector3(0.62f, 0f, 0.64f), () => b.Annulus(ModelBuilder.Circle(0.42f, 14), ModelBuilder.Circle(0.07f, 14), -0.01f, 0.01f, 0.01f, Prop));
            b.Tube(new Vector3(0.62f, 0f, 0f), -1.6f, -1.55f, 0.07f, 0.07f, 8, Burner);
            b.Part(new Vector3(0.62f, 0.08f, -1.3f), () => b.Extrude([new(-0.03f, 0.28f), new(0.03f, 0.28f), new(0.03f, -0.2f), new(-0.03f, -0.2f)], 0f, 0.3f, Dark, 0.7f));
        });
        b.Extrude([new(-0.7f, -1.15f), new(0.7f, -1.15f), new(0.7f, -1.4f), new(-0.7f, -1.4f)], 0.06f, 0.1f, Paint.Skin);
        return b.Build();
    }

    /// <summary>The river gunboat: a long, narrow hull with sandbags round its bow gun ring, a canvas awning amidships and a wheelhouse aft.</summary>
    public static ModelMesh GunboatHull()
    {
        var b = new ModelBuilder { UvDensity = 1.4f };
        float half = 2.4f;
        Vector2[] Beam(float w, float h) => [new(-w * 0.42f, 0f), new(w * 0.42f, 0f), new(w * 0.5f, h), new(-w * 0.5f, h)];
        b.Loft(
            [
                new Section(-half, Beam(0.95f, 0.45f)),
                new Section(-half * 0.5f, Beam(1.2f, 0.45f)),
                new Section(half * 0.4f, Beam(1.15f, 0.48f)),
                new Section(half * 0.85f, Beam(0.55f, 0.55f)),
                new Section(half, [new(0f, 0.55f), new(0f, 0.55f), new(0f, 0.6f), new(0f, 0.6f)]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Box(new Vector3(0f, 0.46f, -0.2f), new Vector3(0.95f, 0.02f, 3.6f), Paint.Tinted(OliveDeck));
        b.Box(new Vector3(0f, 0.47f, 1.4f), new Vector3(0.9f, 0.02f, 0.1f), Amber);
        b.Box(new Vector3(0f, 0.47f, -1.9f), new Vector3(0.8f, 0.02f, 0.1f), Amber);
        b.Annulus(ModelBuilder.Circle(0.42f, 10), ModelBuilder.Circle(0.3f, 10), 0.46f, 0.62f, 0.02f, Sandbags);
        b.Part(new Vector3(0f, 0f, 1.25f), () => b.Annulus(ModelBuilder.Circle(0.42f, 10), ModelBuilder.Circle(0.3f, 10), 0.46f, 0.62f, 0.02f, Sandbags));
        b.Tapered(new Vector3(0f, 0.66f, -1.3f), new Vector3(0.7f, 0.4f, 0.8f), new Vector2(0.85f, 0.8f), Paint.Skin);
        b.Box(new Vector3(0f, 0.8f, -0.92f), new Vector3(0.5f, 0.08f, 0.03f), Glass);
        b.Tapered(new Vector3(0f, 0.68f, -0.35f), new Vector3(0.9f, 0.1f, 0.9f), new Vector2(0.9f, 0.9f), Canopy);
        b.Column(new Vector3(0f, 0.86f, -1.45f), 0.4f, 0.03f, 0.02f, 4, Dark);
        return b.Build();
    }

    /// <summary>What a sunk river gunboat leaves: the hull broken in two, burnt.</summary>
    public static ModelMesh GunboatWreck() => Ships.HullWreck(1.2f, 4.8f, 0.45f, 0xFFFFFF, OliveDeck);

    /// <summary>A rocket rack on a turntable: two rows of three tubes along +z, raised a little, amber warning tips.</summary>
    public static ModelMesh RocketRack()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.14f, 0.42f, 0.4f, 8, Dark);
        b.Box(new Vector3(0f, 0.22f, -0.05f), new Vector3(0.3f, 0.16f, 0.3f), Paint.Skin);
        b.Part(new Vector3(0f, 0.36f, 0f), new Vector3(-12f, 0f, 0f), Vector3.One, () =>
        {
            b.Box(new Vector3(0f, 0f, 0f), new Vector3(0.62f, 0.26f, 0.9f), Paint.Skin);
            for (int row = 0; row < 2; row++)
            {
                for (int col = -1; col <= 1; col++)
                {
                    var at = new Vector3(col * 0.19f, -0.06f + (row * 0.13f), 0.45f);
                    b.Tube(at, 0f, 0.04f, 0.06f, 0.06f, 6, Nozzle);
                    b.Tube(at, 0.04f, 0.06f, 0.045f, 0.045f, 6, Amber);
                }
            }
        });
        return b.Build();
    }

    /// <summary>A rocket rack blown off its turntable: a charred stump, the rack torn open and tipped over, embers inside.</summary>
    public static ModelMesh RocketRackWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.12f, 0.42f, 0.38f, 8, Char);
        b.Box(new Vector3(0.05f, 0.125f, 0f), new Vector3(0.3f, 0.01f, 0.24f), Ember);
        b.Part(new Vector3(0.18f, 0.22f, 0.05f), new Vector3(25f, 30f, 40f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.55f, 0.2f, 0.7f), Paint.Tinted(0x4A4A40)));
        b.Part(new Vector3(-0.25f, 0.1f, -0.2f), new Vector3(0f, -40f, 10f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.5f, 0.05f, 0.05f, 6, Char));
        return b.Build();
    }
}
