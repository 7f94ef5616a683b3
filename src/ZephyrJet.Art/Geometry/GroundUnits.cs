/*
 * Builds fixed meshes for turrets, crates and their wrecks out of simple painted solids. Each
 * model gets its own ModelBuilder and ends with Build, so calls share nothing but the read-only
 * paints. Lambdas handed to Part and Mirrored add to that same builder, in the local space of the
 * piece. Both supply boxes pass through Crate, which makes the common body and calls back for the
 * lid picture. Heights are literal numbers, so moving one surface means moving whatever rests on
 * it.
 */
using System.Numerics;

namespace ZephyrJet.Art.Geometry;

/// <summary>Units standing on the map, base at y = 0, guns along +z: coastal turrets and the supply boxes.</summary>
internal static class GroundUnits
{
    private static readonly Paint Sandbag = Paint.Tinted(0xC8B68A);
    private static readonly Paint Dark = Paint.Tinted(0x4A4E52);
    private static readonly Paint Barrel = Paint.Plain(0x2B2E33);
    private static readonly Paint Char = Paint.Plain(0x25211E);
    private static readonly Paint Ember = Paint.Plain(0xE35D26);
    private static readonly Paint Stripe = Paint.Plain(0xE8C547);
    private static readonly Paint Red = Paint.Plain(0xC8302A);

    /// <summary>An octagonal concrete emplacement with a sandbag rim.</summary>
    public static ModelMesh TurretBase()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Extrude(ModelBuilder.Circle(0.5f, 8), 0f, 0.55f, Paint.Skin, 0.82f);
        // The rim starts at 0.5, sunk 0.05 into the concrete that ends at 0.55, so no gap shows
        // where they meet.
        b.Annulus(ModelBuilder.Circle(0.44f, 8), ModelBuilder.Circle(0.33f, 8), 0.5f, 0.68f, 0.02f, Sandbag);
        // Its top, at 0.52 + 0.05 = 0.57, clears the concrete by 0.02, and its radius of 0.3 stays
        // inside the rim's inner 0.33.
        b.Column(new Vector3(0f, 0.52f, 0f), 0.05f, 0.3f, 0.3f, 8, Dark);
        return b.Build();
    }

    /// <summary>A twin anti-aircraft gun on a round turntable.</summary>
    public static ModelMesh TurretGun()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.25f, 0.42f, 0.38f, 10, Dark);
        b.Tapered(new Vector3(0f, 0.45f, -0.05f), new Vector3(0.6f, 0.35f, 0.55f), new Vector2(0.8f, 0.7f), Paint.Skin);
        b.Mirrored(() =>
        {
            // Angles are in degrees and a negative pitch lifts the +z end: the 0.8 barrel rises by
            // 0.8 × sin 12°, about 0.17, putting the muzzle near y = 0.67.
            b.Part(new Vector3(0.12f, 0.5f, 0.1f), new Vector3(-12f, 0f, 0f), Vector3.One, () =>
            {
                b.Tube(Vector3.Zero, 0f, 0.8f, 0.05f, 0.035f, 6, Barrel);
                // The sleeve must stay wider than the barrel to be seen: 0.06 against roughly 0.04
                // at this distance along the taper.
                b.Tube(Vector3.Zero, 0.55f, 0.7f, 0.06f, 0.06f, 6, Dark);
            });
        });
        return b.Build();
    }

    /// <summary>
    /// A blown-up turret in burnt, sooty plates: the turntable cracked and tipped, its gun house
    /// split open over a glowing inside, one barrel fallen across it and one bent down.
    /// </summary>
    public static ModelMesh TurretWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        var burnt = Paint.Tinted(0xB3ABA2);
        var scorched = Paint.Tinted(0x8A827A);
        b.Extrude([new(-0.4f, -0.3f), new(-0.1f, -0.45f), new(0.35f, -0.35f), new(0.45f, 0.05f), new(0.2f, 0.4f), new(-0.3f, 0.35f)], 0f, 0.22f, burnt, 0.85f);
        // Layers are stacked to keep their faces apart: plate up to 0.22, soot to 0.23, embers
        // from 0.23 to 0.24.
        b.Extrude([new(-0.22f, -0.18f), new(0.2f, -0.22f), new(0.26f, 0.12f), new(-0.05f, 0.24f), new(-0.25f, 0.1f)], 0.22f, 0.23f, Char);
        b.Box(new Vector3(0.02f, 0.235f, -0.02f), new Vector3(0.22f, 0.01f, 0.14f), Ember);
        b.Part(new Vector3(-0.22f, 0.3f, 0.05f), new Vector3(-15f, 10f, 35f), Vector3.One, () => b.Tapered(Vector3.Zero, new Vector3(0.26f, 0.22f, 0.42f), new Vector2(0.8f, 0.7f), scorched));
        b.Part(new Vector3(0.22f, 0.28f, -0.05f), new Vector3(10f, -15f, -30f), Vector3.One, () => b.Tapered(Vector3.Zero, new Vector3(0.24f, 0.2f, 0.38f), new Vector2(0.8f, 0.7f), scorched));
        b.Part(new Vector3(0.1f, 0.26f, 0.15f), new Vector3(8f, 40f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.7f, 0.05f, 0.04f, 6, Barrel));
        // Positive pitch drops the far end: 0.3 − 0.45 × sin 30° leaves it at about 0.075, still
        // above the ground. A longer or steeper barrel could sink through it.
        b.Part(new Vector3(-0.12f, 0.3f, 0.12f), new Vector3(30f, -20f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.45f, 0.05f, 0.04f, 6, Barrel));
        return b.Build();
    }

    /// <summary>A crate of missiles: olive box, yellow band, a missile painted on the lid.</summary>
    public static ModelMesh MissileBox() => Crate(b =>
    {
        // Centred at 0.71 and 0.02 thick, the shape sits exactly on the crate's top at 0.7.
        b.Box(new Vector3(0f, 0.71f, -0.05f), new Vector3(0.12f, 0.02f, 0.55f), Red);
        b.Box(new Vector3(0f, 0.71f, 0.3f), new Vector3(0.06f, 0.02f, 0.12f), Red);
    });

    /// <summary>A crate with a gold star on its lid.</summary>
    public static ModelMesh StarBox() => Crate(b =>
    {
        var star = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Ten points 36° apart, starting at 90° so that the first tip points along +z. Even
            // points are tips at radius 0.3, odd ones the notches at 0.13.
            float a = (i * System.MathF.PI / 5f) + (System.MathF.PI / 2f);
            float r = i % 2 == 0 ? 0.3f : 0.13f;
            star[i] = new Vector2(System.MathF.Cos(a) * r, System.MathF.Sin(a) * r);
        }

        b.Extrude(star, 0.7f, 0.72f, Stripe);
    });

    /// <summary>A smashed crate: scattered planks around a dark hole.</summary>
    public static ModelMesh BoxWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Extrude(ModelBuilder.Circle(0.38f, 7), 0f, 0.05f, Char);
        // The 12° roll lowers one end by 0.25 × sin 12°, about 0.05, so with half its thickness
        // the plank just clears y = 0.
        b.Part(new Vector3(0.3f, 0.08f, 0.1f), new Vector3(0f, 35f, 12f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.5f, 0.05f, 0.12f), Paint.Skin));
        b.Part(new Vector3(-0.25f, 0.1f, -0.2f), new Vector3(0f, -50f, -8f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.45f, 0.05f, 0.12f), Paint.Skin));
        b.Part(new Vector3(0f, 0.12f, 0.32f), new Vector3(10f, 80f, 0f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.35f, 0.05f, 0.1f), Paint.Skin));
        return b.Build();
    }

    /// <summary>
    /// Makes the shared crate, 0.9 wide with its top at y = 0.7, then lets the caller decorate it.
    /// Lid pieces have to start at that height, or they float or sink.
    /// </summary>
    private static ModelMesh Crate(System.Action<ModelBuilder> lid)
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Box(new Vector3(0f, 0.35f, 0f), new Vector3(0.9f, 0.7f, 0.9f), Paint.Skin);
        // The band is 0.92 wide against 0.9, standing 0.01 proud on each side so its faces don't
        // coincide with the crate's.
        b.Box(new Vector3(0f, 0.35f, 0f), new Vector3(0.92f, 0.12f, 0.92f), Stripe);
        b.Mirrored(() => b.Box(new Vector3(0.46f, 0.35f, 0f), new Vector3(0.04f, 0.72f, 0.15f), Dark));
        lid(b);
        return b.Build();
    }
}
