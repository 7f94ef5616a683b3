using System;
using System.Numerics;

namespace ZephyrJet.Desktop.Art.Geometry;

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

    /// <summary>A long hull with a sharp bow, a bridge, a funnel and masts; its two turrets are separate parts.</summary>
    public static ModelMesh DestroyerHull()
    {
        var b = new ModelBuilder { UvDensity = 0.8f };
        Hull(b, 1.1f, 4.2f, 0.45f, Paint.Skin);
        b.Extrude(DeckOutline(1.0f, 4.0f), 0.44f, 0.46f, Deck);
        b.Tapered(new Vector3(0f, 0.62f, 0.35f), new Vector3(0.62f, 0.34f, 0.9f), new Vector2(0.85f, 0.8f), Paint.Skin);
        b.Tapered(new Vector3(0f, 0.9f, 0.45f), new Vector3(0.44f, 0.22f, 0.45f), new Vector2(0.8f, 0.8f), Light);
        b.Box(new Vector3(0f, 0.94f, 0.66f), new Vector3(0.36f, 0.06f, 0.03f), Window);
        b.Column(new Vector3(0f, 0.78f, -0.35f), 0.45f, 0.18f, 0.15f, 8, Dark);
        b.Column(new Vector3(0f, 1.22f, -0.35f), 0.04f, 0.15f, 0.15f, 8, Barrel);
        b.Column(new Vector3(0f, 1.0f, 0.15f), 0.5f, 0.03f, 0.02f, 4, Dark);
        b.Box(new Vector3(0f, 1.35f, 0.15f), new Vector3(0.4f, 0.03f, 0.05f), Dark);
        b.Mirrored(() =>
        {
            b.Box(new Vector3(0.35f, 0.55f, -0.95f), new Vector3(0.18f, 0.14f, 0.5f), Dark);
            b.Tube(new Vector3(0.28f, 0.52f, -0.2f), -0.15f, 0.15f, 0.06f, 0.06f, 6, Light);
            b.Box(new Vector3(0.5f, 0.47f, 0.9f), new Vector3(0.04f, 0.04f, 0.5f), Light);
        });
        b.Box(new Vector3(0f, 0.5f, -1.75f), new Vector3(0.5f, 0.08f, 0.35f), Dark);
        return b.Build();
    }

    /// <summary>A round gun house with twin barrels along +z.</summary>
    public static ModelMesh DestroyerTurret()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.12f, 0.5f, 0.5f, 10, Dark);
        b.Tapered(new Vector3(0f, 0.3f, -0.05f), new Vector3(0.75f, 0.36f, 0.8f), new Vector2(0.8f, 0.7f), Paint.Skin);
        b.Mirrored(() =>
        {
            b.Tube(new Vector3(0.13f, 0.32f, 0.3f), 0f, 0.9f, 0.06f, 0.045f, 6, Barrel);
            b.Tube(new Vector3(0.13f, 0.32f, 1.2f), 0f, 0.06f, 0.055f, 0.055f, 6, Dark);
        });
        b.Box(new Vector3(0.22f, 0.5f, -0.25f), new Vector3(0.12f, 0.08f, 0.12f), Window);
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

    /// <summary>What a sunk boat leaves: the hull low in the water, broken in two, burnt through.</summary>
    public static ModelMesh HullWreck(float width, float length)
    {
        var b = new ModelBuilder { UvDensity = 1.2f };
        b.Part(new Vector3(0f, -0.12f, length * 0.22f), new Vector3(0f, 8f, -9f), Vector3.One, () => Hull(b, width, length * 0.5f, 0.28f, Char));
        b.Part(new Vector3(0.05f, -0.16f, -length * 0.26f), new Vector3(5f, -6f, 12f), Vector3.One, () => Hull(b, width * 0.95f, length * 0.45f, 0.26f, Char));
        b.Box(new Vector3(0.1f, 0.12f, 0.05f), new Vector3(0.18f, 0.05f, 0.1f), Ember);
        b.Box(new Vector3(-0.15f, 0.1f, -0.35f), new Vector3(0.12f, 0.04f, 0.14f), Ember);
        return b.Build();
    }

    /// <summary>A gun mount blown off its ring: a scorched stump with the barrel bent down.</summary>
    public static ModelMesh GunMountWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.12f, 0.42f, 0.36f, 8, Char);
        b.Part(new Vector3(0f, 0.15f, 0.1f), new Vector3(25f, 30f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.6f, 0.07f, 0.05f, 6, Char));
        b.Box(new Vector3(0.05f, 0.13f, -0.1f), new Vector3(0.2f, 0.03f, 0.15f), Ember);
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
