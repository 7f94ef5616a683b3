using System.Numerics;
using ZephyrJet.Art.Geometry;

namespace ZephyrJet.Art.Stages.Stage5;

/// <summary>
/// The jungle's own enemies below the boss: the swift, a small canard fighter, and the bomber's
/// escort drone (noses along +z, about a unit across), and the gun nest hidden in the canopy under
/// its camouflage net, with the wreck it leaves.
/// </summary>
internal static class JungleCraft
{
    private static readonly Paint White = Paint.Plain(0xEEF0EA);
    private static readonly Paint Glass = Paint.Plain(0x1C3B5A);
    private static readonly Paint Dark = Paint.Tinted(0x4A4E52);
    private static readonly Paint Nozzle = Paint.Plain(0x2A2C31);
    private static readonly Paint Burner = Paint.Plain(0xFF9A3C);
    private static readonly Paint Eye = Paint.Plain(0xFF4A3C);
    private static readonly Paint Net = Paint.Plain(0x2F6A2E);
    private static readonly Paint NetLight = Paint.Plain(0x4E8A3A);
    private static readonly Paint Sandbags = Paint.Plain(0x9C8A5E);
    private static readonly Paint Char = Paint.Plain(0x2A2624);
    private static readonly Paint Ember = Paint.Plain(0xFF7A2A);

    /// <summary>The swift: a slender body, canards at the nose, cranked delta wings with white tips.</summary>
    public static ModelMesh Swift()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Loft(
            [
                new Section(-0.75f, ModelBuilder.Oval(0.18f, 0.14f, 6)),
                new Section(-0.1f, ModelBuilder.Oval(0.24f, 0.2f, 6)),
                new Section(0.5f, ModelBuilder.Oval(0.14f, 0.12f, 6)),
                new Section(0.9f, [Vector2.Zero]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Loft([new Section(0.1f, ModelBuilder.Oval(0.12f, 0.09f, 6, 0.1f)), new Section(0.45f, [new Vector2(0f, 0.08f)])], LoftAxis.Z, Glass);
        b.Mirrored(() =>
        {
            b.Extrude([new(0.1f, 0.15f), new(0.35f, -0.15f), new(0.8f, -0.5f), new(0.8f, -0.62f), new(0.1f, -0.62f)], -0.02f, 0.02f, Paint.Skin);
            b.Extrude([new(0.7f, -0.45f), new(0.82f, -0.5f), new(0.82f, -0.64f), new(0.7f, -0.62f)], -0.025f, 0.025f, White);
            b.Extrude([new(0.08f, 0.58f), new(0.3f, 0.48f), new(0.3f, 0.42f), new(0.08f, 0.44f)], -0.015f, 0.015f, Paint.Skin);
        });
        b.Part(new Vector3(0f, 0.08f, -0.5f), new Vector3(0f, 0f, 90f), Vector3.One, () =>
            b.Extrude([new(0f, 0.12f), new(0.26f, -0.12f), new(0.26f, -0.22f), new(0f, -0.22f)], -0.015f, 0.015f, Dark));
        b.Tube(Vector3.Zero, -0.82f, -0.72f, 0.07f, 0.08f, 6, Nozzle);
        b.Tube(Vector3.Zero, -0.84f, -0.82f, 0.05f, 0.05f, 6, Burner);
        return b.Build();
    }

    /// <summary>The escort drone: a round pod on a flat X of four rotor arms, a red eye at its nose.</summary>
    public static ModelMesh Drone()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Sphere(Vector3.Zero, 0.28f, 4, 8, Paint.Skin);
        b.Sphere(new Vector3(0f, 0.02f, 0.24f), 0.08f, 2, 6, Eye);
        for (int k = 0; k < 4; k++)
        {
            b.Part(Vector3.Zero, new Vector3(0f, 45f + (k * 90f), 0f), Vector3.One, () =>
            {
                b.Box(new Vector3(0f, 0f, 0.45f), new Vector3(0.08f, 0.05f, 0.5f), Dark);
                b.Part(new Vector3(0f, 0.04f, 0.72f), () => b.Annulus(ModelBuilder.Circle(0.24f, 12), ModelBuilder.Circle(0.2f, 12), -0.015f, 0.015f, 0.005f, White));
            });
        }

        return b.Build();
    }

    /// <summary>The nest: a ring of sandbags under a camouflage net humped over the gun, the canopy's own greens.</summary>
    public static ModelMesh Nest()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Annulus(ModelBuilder.Circle(0.5f, 12), ModelBuilder.Circle(0.38f, 12), 0f, 0.2f, 0.02f, Sandbags);
        b.Loft([new Section(0f, ModelBuilder.Circle(0.5f, 10)), new Section(0.25f, ModelBuilder.Circle(0.42f, 10)), new Section(0.4f, ModelBuilder.Circle(0.2f, 10))], LoftAxis.Y, Net, capStart: false);
        for (int i = 0; i < 6; i++)
        {
            b.Part(new Vector3(0f, 0.3f, 0f), new Vector3(0f, i * 60f, 0f), Vector3.One, () => b.Box(new Vector3(0.3f, 0f, 0f), new Vector3(0.3f, 0.04f, 0.08f), NetLight));
        }

        return b.Build();
    }

    /// <summary>The nest's gun as it rises to fire: a twin cannon on a low mount, barrels along +z.</summary>
    public static ModelMesh NestGun()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.12f, 0.3f, 0.28f, 8, Dark);
        b.Tapered(new Vector3(0f, 0.22f, -0.05f), new Vector3(0.42f, 0.2f, 0.42f), new Vector2(0.8f, 0.8f), Paint.Skin);
        b.Mirrored(() => b.Tube(new Vector3(0.08f, 0.25f, 0.15f), 0f, 0.6f, 0.04f, 0.035f, 6, Nozzle));
        return b.Build();
    }

    /// <summary>What a nest leaves: its bags torn open, the net burnt through, a charred stump glowing inside.</summary>
    public static ModelMesh NestWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Annulus(ModelBuilder.Circle(0.5f, 12), ModelBuilder.Circle(0.38f, 12), 0f, 0.12f, 0.04f, Sandbags);
        b.Column(Vector3.Zero, 0.1f, 0.3f, 0.26f, 8, Char);
        b.Box(new Vector3(0.04f, 0.105f, 0f), new Vector3(0.24f, 0.01f, 0.2f), Ember);
        b.Part(new Vector3(-0.1f, 0.12f, 0.1f), new Vector3(20f, 35f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.5f, 0.04f, 0.035f, 6, Char));
        return b.Build();
    }
}
