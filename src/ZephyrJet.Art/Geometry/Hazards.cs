/*
 * Builds the falling satellite and mine as fixed meshes centred near the origin, not standing on y
 * = 0. Each method fills a ModelBuilder of its own with painted solids and returns Build, sharing
 * only the read-only paints. Repeated pieces come from mirroring, loops or a table of directions,
 * and Part turns and places each one, with angles in degrees.
 */
using System;
using System.Numerics;

namespace ZephyrJet.Art.Geometry;

/// <summary>The things that fall across the screen: satellites with their panels, spiked chain mines.</summary>
internal static class Hazards
{
    private static readonly Paint Panel = Paint.Plain(0x1F3F8C);
    private static readonly Paint PanelFrame = Paint.Plain(0xC9CDD2);
    private static readonly Paint Gold = Paint.Plain(0xD9A93A);
    private static readonly Paint Dark = Paint.Tinted(0x55595E);
    private static readonly Paint Spike = Paint.Tinted(0x8C9196);
    private static readonly Paint Chain = Paint.Plain(0x3C3F44);
    private static readonly Paint Lamp = Paint.Plain(0xFF3B2F);

    /// <summary>A gold-foil body with two long solar wings and a dish.</summary>
    public static ModelMesh Satellite()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Loft([new Section(-0.35f, ModelBuilder.Circle(0.28f, 8)), new Section(0.35f, ModelBuilder.Circle(0.28f, 8))], LoftAxis.Z, Paint.Skin);
        b.Tube(Vector3.Zero, -0.37f, -0.35f, 0.22f, 0.22f, 8, Gold);
        b.Mirrored(() =>
        {
            b.Box(new Vector3(0.42f, 0f, 0f), new Vector3(0.16f, 0.04f, 0.04f), PanelFrame);
            // The wing spans x 0.5 to 1.4, starting where the strut above ends.
            b.Box(new Vector3(0.95f, 0f, 0f), new Vector3(0.9f, 0.025f, 0.42f), PanelFrame);
            for (int i = 0; i < 3; i++)
            {
                // Cells are 0.26 wide at a 0.29 step, leaving 0.03 of frame between them. Raised
                // by 0.005, they stand about 0.005 above the frame's top face.
                b.Box(new Vector3(0.66f + (i * 0.29f), 0.005f, 0f), new Vector3(0.26f, 0.026f, 0.38f), Panel);
            }
        });
        b.Part(new Vector3(0f, 0f, 0.4f), () =>
        {
            b.Loft([new Section(0f, ModelBuilder.Circle(0.03f, 6)), new Section(0.15f, ModelBuilder.Circle(0.22f, 6)), new Section(0.18f, ModelBuilder.Circle(0.24f, 6))], LoftAxis.Z, PanelFrame);
            b.Tube(Vector3.Zero, 0f, 0.35f, 0.015f, 0.01f, 4, Dark);
        });
        return b.Build();
    }

    /// <summary>A round mine bristling with spikes, a warning lamp on top and a broken chain below.</summary>
    public static ModelMesh ChainMine()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Sphere(Vector3.Zero, 0.36f, 5, 8, Paint.Skin);
        // No spike points straight up or down, which leaves room for the lamp and the chain.
        ReadOnlySpan<Vector3> spikes =
        [
            new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1), new(0.7f, 0.7f, 0), new(-0.7f, 0.7f, 0), new(0, 0.7f, 0.7f),
            new(0, 0.7f, -0.7f), new(0.7f, -0.7f, 0), new(-0.7f, -0.7f, 0), new(0, -0.7f, 0.7f), new(0, -0.7f, -0.7f),
        ];
        foreach (Vector3 direction in spikes)
        {
            // Asin needs a unit vector, and entries such as (0.7, 0.7, 0) fall slightly short of
            // length 1.
            Vector3 d = Vector3.Normalize(direction);
            float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
            // Tubes run along +z, so yaw and pitch turn that axis onto d: (0, 0.7, 0.7) gives yaw
            // 0 and pitch −45, the minus lifting the tip.
            float pitch = -MathF.Asin(d.Y) * 180f / MathF.PI;
            // Starting at 0.32 buries the root in the 0.36 sphere; the tip reaches 0.52.
            b.Part(d * 0.32f, new Vector3(pitch, yaw, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.2f, 0.05f, 0.005f, 5, Spike));
        }

        b.Column(new Vector3(0f, 0.33f, 0f), 0.07f, 0.08f, 0.06f, 6, Dark);
        b.Sphere(new Vector3(0f, 0.42f, 0f), 0.055f, 3, 6, Lamp);
        for (int i = 0; i < 3; i++)
        {
            // Pitch 90 stands the flat ring upright, and yaw steps of 90 set neighbouring links
            // crosswise. They hang 0.12 apart, less than their 0.14 diameter, to look threaded.
            b.Part(new Vector3(0f, -0.42f - (i * 0.12f), 0f), new Vector3(90f, i * 90f, 0f), Vector3.One, () =>
                b.Annulus(ModelBuilder.Circle(0.07f, 6), ModelBuilder.Circle(0.035f, 6), -0.015f, 0.015f, 0f, Chain));
        }

        return b.Build();
    }
}
