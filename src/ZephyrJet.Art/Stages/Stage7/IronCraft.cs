using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;

namespace ZephyrJet.Art.Stages.Stage7;

/// <summary>
/// The iron harbour's enemies: the pack raider and its rocket rack (bow along +z, waterline at 0),
/// and the twin-hull carrier boss with its gun turrets (as they sit in the field, in world units,
/// bows and barrels towards −z).
/// </summary>
internal static class IronCraft
{
    private static readonly Paint Deck = Paint.Plain(0x5C6166);
    private static readonly Paint DeckDark = Paint.Plain(0x3D4146);
    private static readonly Paint Marking = Paint.Plain(0xE9E4D6);
    private static readonly Paint Amber = Paint.Plain(0xE2A22E);
    private static readonly Paint Rust = Paint.Plain(0xA4502A);
    private static readonly Paint Window = Paint.Plain(0x1B2630);
    private static readonly Paint Barrel = Paint.Plain(0x2C2F33);
    private static readonly Paint Boot = Paint.Plain(0x7A2A1E);
    private static readonly Paint Soot = Paint.Plain(0x221F1D);
    private static readonly Paint Ember = Paint.Plain(0xE8622A);

    /// <summary>A fast raider: a sharp planing hull, an open cockpit behind a windscreen, twin outboards at the stern.</summary>
    public static ModelMesh RaiderHull()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        float[] at = [-1.1f, -0.6f, 0.5f, 1.0f, 1.3f];
        float[] beam = [0.86f, 1f, 0.9f, 0.45f, 0.02f];
        var hull = new Section[at.Length];
        for (int i = 0; i < at.Length; i++)
        {
            float hw = 0.45f * beam[i];
            hull[i] = new Section(at[i], [new(-hw * 0.5f, 0f), new(hw * 0.5f, 0f), new(hw, 0.3f), new(-hw, 0.3f)]);
        }

        b.Loft(hull, LoftAxis.Z, Paint.Skin);
        b.Box(new Vector3(0f, 0.31f, -0.1f), new Vector3(0.7f, 0.02f, 1.4f), DeckDark);
        b.Box(new Vector3(0f, 0.42f, 0.25f), new Vector3(0.62f, 0.2f, 0.05f), Window);
        b.Box(new Vector3(0f, 0.31f, 0.8f), new Vector3(0.08f, 0.02f, 0.6f), Amber);
        b.Mirrored(() => b.Box(new Vector3(0.2f, 0.25f, -1.2f), new Vector3(0.14f, 0.3f, 0.18f), Barrel));
        return b.Build();
    }

    /// <summary>A raider's rocket rack: a swivel post carrying two rows of three tubes, their red noses out.</summary>
    public static ModelMesh RaiderRack()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.12f, 0.22f, 0.2f, 8, Barrel);
        for (int row = 0; row < 2; row++)
        {
            for (int col = -1; col <= 1; col++)
            {
                var at = new Vector3(col * 0.14f, 0.2f + (row * 0.13f), -0.25f);
                b.Tube(at, 0f, 0.6f, 0.06f, 0.06f, 6, Paint.Skin);
                b.Tube(at, 0.6f, 0.7f, 0.05f, 0.01f, 6, Boot);
            }
        }

        return b.Build();
    }

    /// <summary>What a blown rack leaves: a bent post and scorched tubes spilled over the deck.</summary>
    public static ModelMesh RaiderRackWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.08f, 0.22f, 0.2f, 8, Soot);
        b.Part(new Vector3(0.05f, 0.1f, 0f), new Vector3(20f, 35f, 25f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.55f, 0.06f, 0.06f, 6, Paint.Tinted(0x6A625C)));
        b.Part(new Vector3(-0.1f, 0.08f, -0.1f), new Vector3(-10f, -50f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.45f, 0.06f, 0.06f, 6, Paint.Tinted(0x6A625C)));
        b.Box(new Vector3(0f, 0.085f, 0f), new Vector3(0.2f, 0.01f, 0.14f), Ember);
        return b.Build();
    }

    public const float HullBeam = 2.4f;
    public const float HullLength = 15f;
    public const float HullSpread = 2.9f;
    public const float DeckHeight = 1.4f;

    /// <summary>Where the gun turrets stand (in the field, bows at −z): on the port bow, and on the starboard quarter.</summary>
    public static readonly Vector3 PortTurret = new(-HullSpread, DeckHeight - 0.19f, -5.9f);
    public static readonly Vector3 StarboardTurret = new(HullSpread, DeckHeight - 0.19f, 6.1f);

    /// <summary>
    /// The twin-hull carrier: two long steel hulls joined by a broad flight deck with its markings,
    /// an island superstructure on the starboard side with its mast and radars, parked jets and a
    /// lift, the two hulls' bows and sterns standing out beyond the deck with their turret rings.
    /// </summary>
    public static ModelMesh CarrierHull()
    {
        var b = new ModelBuilder { UvDensity = 0.3f };
        b.Part(Vector3.Zero, new Vector3(0f, 180f, 0f), Vector3.One, () => CarrierBowUp(b));
        return b.Build();
    }

    private static void CarrierBowUp(ModelBuilder b)
    {
        const float d = DeckHeight;
        // Turned round into the field, the hull at +x is the port one: its ring is on its bow; the
        // starboard hull's is on its quarter.
        b.Part(new Vector3(HullSpread, 0f, 0f), () => Hull(b, -PortTurret.Z));
        b.Part(new Vector3(-HullSpread, 0f, 0f), () => Hull(b, -StarboardTurret.Z));

        // The flight deck across both hulls, its edges, the landing line and the lift.
        Vector2[] deck = [new(-4.3f, -4.6f), new(4.3f, -4.6f), new(4.3f, 4.2f), new(3.6f, 5.6f), new(-3.6f, 5.6f), new(-4.3f, 4.2f)];
        b.Extrude(deck, d - 0.25f, d, Deck);
        b.Box(new Vector3(0f, d + 0.005f, 0.4f), new Vector3(0.12f, 0.01f, 9.2f), Marking);
        b.Part(new Vector3(-0.8f, d + 0.006f, -0.6f), new Vector3(0f, -9f, 0f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.08f, 0.01f, 7.5f), Amber));
        for (int i = 0; i < 6; i++)
        {
            b.Box(new Vector3(-3.5f + (i * 1.4f), d + 0.005f, 5.1f), new Vector3(0.7f, 0.01f, 0.12f), Marking);
        }

        b.Box(new Vector3(-2.6f, d + 0.004f, -2.6f), new Vector3(1.6f, 0.01f, 1.6f), DeckDark);

        // Parked jets along the port side, wings folded.
        for (int i = 0; i < 3; i++)
        {
            b.Part(new Vector3(-3.2f, d, -1.2f + (i * 1.5f)), new Vector3(0f, 60f, 0f), Vector3.One, () =>
            {
                b.Loft([new Section(-0.5f, ModelBuilder.Oval(0.16f, 0.14f, 5)), new Section(0.3f, ModelBuilder.Oval(0.16f, 0.14f, 5)), new Section(0.6f, [Vector2.Zero])], LoftAxis.Z, Paint.Plain(0x8E959C));
                b.Extrude([new(-0.35f, -0.35f), new(0.35f, -0.35f), new(0.08f, 0.1f), new(-0.08f, 0.1f)], 0.02f, 0.05f, Paint.Plain(0x7C838A));
            });
        }

        // The island on the starboard hull: a tall block with its bridge windows, funnel, mast and radars.
        b.Tapered(new Vector3(3.4f, d + 0.6f, -0.5f), new Vector3(1.1f, 1.2f, 3.4f), new Vector2(0.9f, 0.92f), Paint.Skin);
        b.Tapered(new Vector3(3.4f, d + 1.45f, 0.1f), new Vector3(0.9f, 0.5f, 1.6f), new Vector2(0.9f, 0.9f), Paint.Skin);
        b.Box(new Vector3(3.4f, d + 1.5f, 0.92f), new Vector3(0.8f, 0.14f, 0.04f), Window);
        b.Column(new Vector3(3.4f, d + 1.2f, -1.5f), 0.5f, 0.35f, 0.3f, 8, DeckDark);
        b.Column(new Vector3(3.4f, d + 1.7f, 0f), 1.4f, 0.06f, 0.04f, 6, DeckDark);
        b.Box(new Vector3(3.4f, d + 2.6f, 0f), new Vector3(1.2f, 0.06f, 0.08f), DeckDark);
        b.Sphere(new Vector3(3.4f, d + 3.0f, 0f), 0.18f, 3, 8, Marking);
        b.Box(new Vector3(3.4f, d + 2.2f, 0.6f), new Vector3(0.9f, 0.1f, 0.1f), Rust);
    }

    /// <summary>One of the two hulls, bow along +z: a slim steel hull with a red boot-top, a foredeck and an afterdeck beyond the flight deck, and the burnt-out ring of its turret at <paramref name="ringZ"/>.</summary>
    private static void Hull(ModelBuilder b, float ringZ)
    {
        const float w = HullBeam, d = DeckHeight - 0.25f;
        float[] at = [-7.4f, -6.5f, 4f, 6.3f, 7.5f];
        float[] beam = [0.8f, 1f, 1f, 0.55f, 0.08f];
        var hull = new Section[at.Length];
        var boot = new Section[at.Length];
        for (int i = 0; i < at.Length; i++)
        {
            float hw = w * beam[i] * 0.5f;
            hull[i] = new Section(at[i], [new(-hw * 0.85f, 0f), new(hw * 0.85f, 0f), new(hw, d), new(-hw, d)]);
            boot[i] = new Section(at[i], [new(-hw * 0.87f, -0.01f), new(hw * 0.87f, -0.01f), new(hw * 1.01f, d * 0.3f), new(-hw * 1.01f, d * 0.3f)]);
        }

        b.Loft(hull, LoftAxis.Z, Paint.Skin);
        b.Loft(boot, LoftAxis.Z, Boot, capStart: false, capEnd: false);
        b.Extrude([new(-w * 0.45f, -7.2f), new(w * 0.45f, -7.2f), new(w * 0.45f, 5.8f), new(0f, 7.2f), new(-w * 0.45f, 5.8f)], d - 0.02f, d + 0.01f, DeckDark);
        b.Column(new Vector3(0f, d, ringZ), 0.05f, 0.85f, 0.8f, 14, Deck);
        b.Column(new Vector3(0f, d + 0.05f, ringZ), 0.01f, 0.68f, 0.68f, 14, Soot);
        b.Box(new Vector3(0.2f, d + 0.065f, ringZ + 0.1f), new Vector3(0.35f, 0.01f, 0.25f), Ember);
    }

    /// <summary>A carrier's gun turret on its ring: a low armoured house with a rust band and two long barrels towards −z.</summary>
    public static ModelMesh CarrierTurret()
    {
        var b = new ModelBuilder { UvDensity = 0.9f };
        b.Part(Vector3.Zero, new Vector3(0f, 180f, 0f), Vector3.One, () =>
        {
            b.Column(Vector3.Zero, 0.12f, 0.8f, 0.78f, 14, DeckDark);
            b.Loft(
                [
                    new Section(-0.8f, [new(-0.7f, 0.1f), new(0.7f, 0.1f), new(0.64f, 0.55f), new(-0.64f, 0.55f)]),
                    new Section(0.5f, [new(-0.74f, 0.1f), new(0.74f, 0.1f), new(0.68f, 0.6f), new(-0.68f, 0.6f)]),
                    new Section(0.9f, [new(-0.5f, 0.1f), new(0.5f, 0.1f), new(0.4f, 0.45f), new(-0.4f, 0.45f)]),
                ],
                LoftAxis.Z,
                Paint.Skin);
            b.Box(new Vector3(0f, 0.61f, -0.2f), new Vector3(1.1f, 0.03f, 0.35f), Rust);
            b.Box(new Vector3(0.35f, 0.65f, -0.45f), new Vector3(0.3f, 0.12f, 0.3f), DeckDark);
            b.Mirrored(() =>
            {
                b.Tube(new Vector3(0.22f, 0.33f, 0.85f), 0f, 0.25f, 0.13f, 0.12f, 8, DeckDark);
                b.Tube(new Vector3(0.22f, 0.33f, 1.05f), 0f, 1.45f, 0.07f, 0.06f, 8, Barrel);
            });
        });
        return b.Build();
    }
}
