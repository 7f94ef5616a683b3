/*
 * Builds the meshes of the fighter and the enemy planes from measurements written straight into
 * the code. Each public method makes its own ModelBuilder, adds parts to it and returns Build(),
 * so no call depends on another; within this class the paints are all they share. Hulls and
 * canopies are lofts, cross-sections strung along z from tail to nose. Side parts are given once,
 * at positive x, inside Mirrored, which supplies the twin at negative x; parts on the centreline
 * stay outside it. Flat parts are outlines in (x, z) with a bottom and a top height in y.
 */
using System;
using System.Numerics;

namespace ZephyrJet.Art.Geometry;

/// <summary>
/// The planes, nose along +z, wings in the x–z plane, a strong outline from above: the fighter
/// and each kind of enemy plane. Bodies take the skin texture; glass, nozzles and lamps are plain.
/// </summary>
internal static class Aircraft
{
    /// <summary>
    /// Shared by the canopies of every plane except the drone, which has none, so a new colour here
    /// changes six models.
    /// </summary>
    private static readonly Paint Glass = Paint.Plain(0x1C3B5A);
    private static readonly Paint GlassGlint = Paint.Plain(0x7FC8F0);
    /// <summary>
    /// Not for engines alone: it also fills the hover plane's fan ducts and colours the gunship's
    /// gun barrels.
    /// </summary>
    private static readonly Paint Nozzle = Paint.Plain(0x2A2C31);
    /// <summary>
    /// Also the colour of the drone's lamp, though that model has no engine.
    /// </summary>
    private static readonly Paint Burner = Paint.Plain(0xFF9A3C);
    /// <summary>
    /// Used on all seven planes, for parts as different as fins, struts and engine pods.
    /// </summary>
    private static readonly Paint Dark = Paint.Tinted(0x5A5F66);
    private static readonly Paint Light = Paint.Tinted(0xF2F4F7);

    /// <summary>The player's jet: twin engines, swept wings with canards, twin fins, a long canopy.</summary>
    public static ModelMesh Fighter()
    {
        var b = new ModelBuilder { UvDensity = 1.2f };
        // Sections run in rising z, from the tail at -1.05 to the nose at 1.22. The last one is a
        // single point, which draws the hull to a sharp tip. The ovals within one loft all have
        // the same corner count, 8 here, so neighbouring rings match corner for corner.
        b.Loft(
            [
                new Section(-1.05f, ModelBuilder.Oval(0.46f, 0.20f, 8)),
                new Section(-0.55f, ModelBuilder.Oval(0.52f, 0.26f, 8)),
                new Section(0.05f, ModelBuilder.Oval(0.40f, 0.30f, 8, 0.02f)),
                new Section(0.55f, ModelBuilder.Oval(0.26f, 0.24f, 8, 0.02f)),
                new Section(0.95f, ModelBuilder.Oval(0.12f, 0.12f, 8)),
                new Section(1.22f, [Vector2.Zero]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        // The last Oval argument lifts the ring's centre: 0.15 and 0.17 here against 0.02 for the
        // hull, so the glass rises out of the fighter's back. It closes at y 0.13 because a tip at
        // Vector2.Zero would pull the front of the canopy down inside the hull.
        b.Loft(
            [
                new Section(0.05f, ModelBuilder.Oval(0.16f, 0.10f, 6, 0.15f)),
                new Section(0.35f, ModelBuilder.Oval(0.20f, 0.16f, 6, 0.17f)),
                new Section(0.72f, [new Vector2(0f, 0.13f)]),
            ],
            LoftAxis.Z,
            Glass);
        b.Box(new Vector3(0f, 0.27f, 0.36f), new Vector3(0.05f, 0.02f, 0.18f), GlassGlint);
        b.Mirrored(() =>
        {
            // Corners go front root, front tip, rear tip, rear root. All the four-cornered wing
            // and tail outlines in this class keep that direction round, so follow it when adding
            // one.
            b.Extrude([new(0.18f, 0.42f), new(1.02f, -0.42f), new(1.02f, -0.62f), new(0.22f, -0.70f)], -0.03f, 0.03f, Paint.Skin, 0.96f);
            // The tip rail overlaps the wing's end (x 0.99 to 1.06 against a tip at 1.02) and is
            // thicker, from -0.04 to 0.05 against ±0.03. Its faces therefore stand clear of the
            // wing's and don't flicker against them.
            b.Extrude([new(0.99f, -0.40f), new(1.06f, -0.47f), new(1.06f, -0.64f), new(0.99f, -0.64f)], -0.04f, 0.05f, Light);
            b.Extrude([new(0.12f, 0.70f), new(0.40f, 0.52f), new(0.40f, 0.46f), new(0.14f, 0.52f)], -0.02f, 0.02f, Paint.Skin);
            b.Extrude([new(0.16f, -0.78f), new(0.52f, -1.02f), new(0.52f, -1.12f), new(0.16f, -1.05f)], -0.02f, 0.02f, Paint.Skin);
            // The fin is drawn upright about its own origin, then tilted 18 degrees about z and
            // moved to the tail: its local z of 0.12 to -0.30 becomes -0.66 to -1.08. Being inside
            // Mirrored, the other fin leans the opposite way.
            b.Part(new Vector3(0.2f, 0.12f, -0.78f), new Vector3(0f, 0f, -18f), Vector3.One, () =>
                b.Extrude([new(-0.02f, 0.12f), new(0.02f, 0.12f), new(0.02f, -0.30f), new(-0.02f, -0.30f)], 0f, 0.34f, Dark, 0.7f));
            b.Tube(new Vector3(0.13f, -0.02f, 0f), -1.12f, -0.98f, 0.11f, 0.12f, 8, Nozzle);
            // Narrower than the nozzle (0.085 against 0.11) and starting 0.01 further back, at
            // -1.13, so the glow shows as a disc inside a dark rim.
            b.Tube(new Vector3(0.13f, -0.02f, 0f), -1.13f, -1.11f, 0.085f, 0.085f, 8, Burner);
            b.Box(new Vector3(0.26f, -0.06f, 0.18f), new Vector3(0.1f, 0.1f, 0.34f), Dark);
        });
        return b.Build();
    }

    /// <summary>The basic enemy: a small delta dart with one fin.</summary>
    public static ModelMesh Dart()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Loft(
            [
                new Section(-0.7f, ModelBuilder.Oval(0.22f, 0.16f, 6)),
                new Section(0.0f, ModelBuilder.Oval(0.28f, 0.22f, 6)),
                new Section(0.55f, ModelBuilder.Oval(0.12f, 0.12f, 6)),
                new Section(0.85f, [Vector2.Zero]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Mirrored(() =>
        {
            b.Extrude([new(0.1f, 0.35f), new(0.75f, -0.45f), new(0.7f, -0.62f), new(0.1f, -0.5f)], -0.025f, 0.025f, Paint.Skin);
            b.Extrude([new(0.72f, -0.44f), new(0.78f, -0.5f), new(0.76f, -0.64f), new(0.7f, -0.62f)], -0.03f, 0.03f, Light);
        });
        // An outline can only be drawn flat, so the fin is laid out like a wing and turned 90
        // degrees about z: its x of 0 to 0.3 becomes height, ending at y 0.38. It stays outside
        // Mirrored because there is just one.
        b.Part(new Vector3(0f, 0.08f, -0.45f), new Vector3(0f, 0f, 90f), Vector3.One, () =>
            b.Extrude([new(0f, 0.15f), new(0.3f, -0.2f), new(0.3f, -0.3f), new(0f, -0.28f)], -0.02f, 0.02f, Dark));
        b.Loft([new Section(0.05f, ModelBuilder.Oval(0.12f, 0.1f, 6, 0.1f)), new Section(0.4f, [new Vector2(0f, 0.1f)])], LoftAxis.Z, Glass);
        b.Tube(Vector3.Zero, -0.78f, -0.68f, 0.08f, 0.09f, 6, Nozzle);
        return b.Build();
    }

    /// <summary>The hover plane: a round hull between two ducted fans.</summary>
    public static ModelMesh Hover()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Loft(
            [
                new Section(-0.55f, ModelBuilder.Oval(0.3f, 0.2f, 8)),
                new Section(-0.1f, ModelBuilder.Oval(0.46f, 0.32f, 8)),
                new Section(0.35f, ModelBuilder.Oval(0.36f, 0.26f, 8)),
                new Section(0.65f, ModelBuilder.Oval(0.12f, 0.1f, 8)),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Loft([new Section(0.1f, ModelBuilder.Oval(0.2f, 0.12f, 6, 0.14f)), new Section(0.5f, ModelBuilder.Oval(0.1f, 0.06f, 6, 0.1f))], LoftAxis.Z, Glass);
        b.Mirrored(() =>
        {
            b.Box(new Vector3(0.36f, 0f, -0.05f), new Vector3(0.3f, 0.06f, 0.16f), Dark);
            b.Column(new Vector3(0.62f, -0.08f, -0.05f), 0.16f, 0.3f, 0.27f, 10, Paint.Skin);
            // Same height as the duct but set 0.01 higher, so the dark top stands just clear of
            // the duct's own top and stays visible from above.
            b.Column(new Vector3(0.62f, -0.07f, -0.05f), 0.16f, 0.22f, 0.22f, 10, Nozzle);
            b.Box(new Vector3(0.62f, 0.06f, -0.05f), new Vector3(0.42f, 0.02f, 0.05f), Light);
        });
        return b.Build();
    }

    /// <summary>The fast banking wasp: a slim body with forward-swept wings and a sting.</summary>
    public static ModelMesh Wasp()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        // Both ends are single points: the rear one, at z -0.9, makes the sting, where the other
        // planes have an engine or a blunt tail.
        b.Loft(
            [
                new Section(-0.9f, [Vector2.Zero]),
                new Section(-0.6f, ModelBuilder.Oval(0.14f, 0.12f, 6)),
                new Section(-0.1f, ModelBuilder.Oval(0.26f, 0.2f, 6)),
                new Section(0.45f, ModelBuilder.Oval(0.18f, 0.16f, 6)),
                new Section(0.9f, [Vector2.Zero]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Mirrored(() =>
        {
            // The forward sweep comes from the tip's front corner lying at z 0.25, half a unit
            // ahead of the root's at -0.25.
            b.Extrude([new(0.1f, -0.25f), new(0.85f, 0.25f), new(0.9f, 0.12f), new(0.1f, -0.45f)], -0.02f, 0.02f, Paint.Skin);
            b.Extrude([new(0.8f, 0.22f), new(0.9f, 0.28f), new(0.95f, 0.1f), new(0.88f, 0.1f)], -0.03f, 0.03f, Light);
            b.Extrude([new(0.06f, -0.55f), new(0.35f, -0.8f), new(0.32f, -0.88f), new(0.06f, -0.75f)], -0.015f, 0.015f, Dark);
        });
        b.Loft([new Section(0.0f, ModelBuilder.Oval(0.1f, 0.08f, 6, 0.1f)), new Section(0.35f, [new Vector2(0f, 0.08f)])], LoftAxis.Z, Glass);
        return b.Build();
    }

    /// <summary>The gunship: a heavy body with stub wings, four engines and chin guns.</summary>
    public static ModelMesh Gunship()
    {
        var b = new ModelBuilder { UvDensity = 1f };
        b.Loft(
            [
                new Section(-1.0f, ModelBuilder.Oval(0.4f, 0.3f, 8)),
                new Section(-0.4f, ModelBuilder.Oval(0.62f, 0.42f, 8)),
                new Section(0.4f, ModelBuilder.Oval(0.6f, 0.44f, 8)),
                new Section(0.85f, ModelBuilder.Oval(0.36f, 0.3f, 8)),
                new Section(1.05f, ModelBuilder.Oval(0.14f, 0.12f, 8)),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Loft([new Section(0.5f, ModelBuilder.Oval(0.3f, 0.14f, 6, 0.2f)), new Section(0.9f, ModelBuilder.Oval(0.14f, 0.08f, 6, 0.12f))], LoftAxis.Z, Glass);
        b.Mirrored(() =>
        {
            b.Extrude([new(0.25f, 0.3f), new(1.0f, 0.05f), new(1.0f, -0.35f), new(0.25f, -0.45f)], -0.05f, 0.05f, Paint.Skin, 0.95f);
            // With a radius of up to 0.12 round y -0.02, the pod shows both above and below the
            // wing, which is only ±0.05 thick.
            b.Tube(new Vector3(0.55f, -0.02f, 0f), -0.6f, 0.45f, 0.1f, 0.12f, 8, Dark);
            b.Tube(new Vector3(0.88f, -0.02f, 0f), -0.55f, 0.35f, 0.09f, 0.1f, 8, Dark);
            // Ends at z -0.6, exactly where the pod begins; move the two together or a gap opens
            // between them. The outer pair meets the same way at -0.55.
            b.Tube(new Vector3(0.55f, -0.02f, 0f), -0.66f, -0.6f, 0.08f, 0.08f, 8, Burner);
            b.Tube(new Vector3(0.88f, -0.02f, 0f), -0.6f, -0.55f, 0.07f, 0.07f, 8, Burner);
            // The z range counts from the position given, so the barrel runs from 0.9 to 1.35 and
            // its muzzle clears the nose at 1.05.
            b.Tube(new Vector3(0.12f, -0.2f, 0.9f), 0f, 0.45f, 0.035f, 0.03f, 5, Nozzle);
            b.Extrude([new(0.1f, -0.7f), new(0.55f, -0.92f), new(0.55f, -1.02f), new(0.1f, -0.98f)], -0.03f, 0.03f, Paint.Skin);
        });
        return b.Build();
    }

    /// <summary>The bomber: a broad flying wing with a raised spine and four buried engines.</summary>
    public static ModelMesh Bomber()
    {
        // The lowest texture density of the set, on the plane with the widest span (2.6 units).
        var b = new ModelBuilder { UvDensity = 0.9f };
        b.Mirrored(() =>
        {
            // The first and last corners lie on x = 0, so the two mirrored halves meet along the
            // centreline as one wing; moving them would leave a slot or an overlap. The rear edge
            // zigzags, which makes this the one outline here with inward corners.
            b.Extrude(
                [new(0f, 0.9f), new(1.3f, -0.25f), new(1.3f, -0.42f), new(0.95f, -0.45f), new(0.7f, -0.28f), new(0.45f, -0.5f), new(0.2f, -0.35f), new(0f, -0.55f)],
                -0.07f,
                0.07f,
                Paint.Skin,
                0.9f);
            // Centred at y 0.06 with a radius of about 0.1, the engine is sunk in the wing, whose
            // top is at 0.07, and only its upper part shows as a hump.
            b.Tube(new Vector3(0.32f, 0.06f, 0f), -0.3f, 0.3f, 0.09f, 0.1f, 8, Dark);
            b.Tube(new Vector3(0.62f, 0.04f, 0f), -0.3f, 0.1f, 0.08f, 0.09f, 8, Dark);
            b.Tube(new Vector3(0.32f, 0.06f, 0f), -0.34f, -0.3f, 0.07f, 0.07f, 8, Burner);
            b.Tube(new Vector3(0.62f, 0.04f, 0f), -0.34f, -0.3f, 0.06f, 0.06f, 8, Burner);
        });
        b.Loft(
            [
                new Section(-0.4f, ModelBuilder.Oval(0.3f, 0.16f, 8)),
                new Section(0.2f, ModelBuilder.Oval(0.4f, 0.3f, 8, 0.05f)),
                new Section(0.75f, ModelBuilder.Oval(0.2f, 0.16f, 8)),
                new Section(0.95f, [Vector2.Zero]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Loft([new Section(0.45f, ModelBuilder.Oval(0.2f, 0.08f, 6, 0.16f)), new Section(0.78f, [new Vector2(0f, 0.1f)])], LoftAxis.Z, Glass);
        return b.Build();
    }

    /// <summary>The test range's target drone: a round body with a ring wing.</summary>
    public static ModelMesh Drone()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Loft(
            [
                new Section(-0.6f, [Vector2.Zero]),
                new Section(-0.4f, ModelBuilder.Oval(0.3f, 0.24f, 8)),
                new Section(0.3f, ModelBuilder.Oval(0.36f, 0.3f, 8)),
                new Section(0.6f, [Vector2.Zero]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        // Both circles have 16 corners, so inner and outer corners line up. The inner radius of
        // 0.55 is less than the hull's reach of 0.6, so nose and tail run into the ring.
        b.Annulus(ModelBuilder.Circle(0.7f, 16), ModelBuilder.Circle(0.55f, 16), -0.04f, 0.04f, 0.02f, Light);
        b.Mirrored(() => b.Box(new Vector3(0.45f, 0f, 0f), new Vector3(0.3f, 0.04f, 0.12f), Dark));
        b.Sphere(new Vector3(0f, 0.12f, 0.2f), 0.1f, 3, 6, Burner);
        return b.Build();
    }
}
