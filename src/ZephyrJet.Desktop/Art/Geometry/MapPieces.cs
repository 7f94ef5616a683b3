using System;
using System.Numerics;
using ZephyrJet.Desktop.Art.Images;

namespace ZephyrJet.Desktop.Art.Geometry;

/// <summary>
/// The pieces laid on the map segments, each in a unit box (x and z −0.5 … 0.5, y 0 … 1) that the
/// renderer stretches to the size the map data gives: the ground plane, reefs, islands and
/// beaches with ragged coasts, rocks, palms, and the harbour's quay, crane, warehouse,
/// lighthouse and breakwater.
/// </summary>
internal static class MapPieces
{
    private static readonly Paint Trunk = Paint.Plain(0x7A5A3A);
    private static readonly Paint Frond = Paint.Tinted(0x9BD46A);
    private static readonly Paint Dark = Paint.Tinted(0x6E7378);
    private static readonly Paint Roof = Paint.Tinted(0x9FA6AD);
    private static readonly Paint Door = Paint.Plain(0x3A3F46);
    private static readonly Paint Stripe = Paint.Plain(0xD23B2F);
    private static readonly Paint Lamp = Paint.Plain(0xFFE9A8);
    private static readonly Paint Yellow = Paint.Plain(0xE7B93C);

    /// <summary>The segment's water or land: a slab whose top lies at y = 0.</summary>
    public static ModelMesh GroundPlane()
    {
        var b = new ModelBuilder();
        b.Box(new Vector3(0f, -0.5f, 0f), Vector3.One, Paint.Skin);
        return b.Build();
    }

    /// <summary>A ring of coral around a lagoon, broken and ragged.</summary>
    public static ModelMesh ReefRing()
    {
        var b = new ModelBuilder { UvDensity = 3f };
        b.Annulus(Ragged(0.5f, 0.5f, 28, 11, 0.12f), Ragged(0.34f, 0.34f, 28, 12, 0.18f), 0f, 1f, 0.03f, Paint.Skin);
        return b.Build();
    }

    public static ModelMesh ReefPatch()
    {
        var b = new ModelBuilder { UvDensity = 3f };
        b.Extrude(Ragged(0.5f, 0.5f, 18, 21, 0.3f), 0f, 1f, Paint.Skin, 0.8f);
        return b.Build();
    }

    /// <summary>A green island rising to a rounded hill.</summary>
    public static ModelMesh Island() => Mound(31, [(0f, 1f), (0.35f, 0.92f), (0.7f, 0.62f), (1f, 0.22f)], 2.5f);

    /// <summary>A broad, low sand bank that rings an island.</summary>
    public static ModelMesh Beach() => Mound(32, [(0f, 1f), (0.6f, 0.95f), (1f, 0.86f)], 3f);

    public static ModelMesh Rock()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        Vector2[] foot = Ragged(0.5f, 0.5f, 7, 41, 0.25f);
        b.Loft(
            [new Section(0f, foot), new Section(0.55f, Scale(Ragged(0.42f, 0.42f, 7, 42, 0.3f), 1f)), new Section(1f, Scale(Ragged(0.18f, 0.18f, 7, 43, 0.4f), 1f))],
            LoftAxis.Y,
            Paint.Skin,
            capStart: false);
        return b.Build();
    }

    /// <summary>A clump of palms: leaning trunks, each crowned with drooping fronds.</summary>
    public static ModelMesh Palms()
    {
        var b = new ModelBuilder { UvDensity = 3f };
        ReadOnlySpan<Vector4> trees = [new(0f, 0f, 1f, 0f), new(-0.28f, 0.2f, 0.8f, 40f), new(0.3f, -0.15f, 0.85f, 150f), new(0.12f, 0.32f, 0.7f, 260f)];
        foreach (Vector4 t in trees)
        {
            b.Part(new Vector3(t.X, 0f, t.Y), new Vector3(0f, t.W, 0f), new Vector3(t.Z), () => Palm(b));
        }

        return b.Build();
    }

    /// <summary>A concrete quay along z with a kerb and bollards on its sea side (−x).</summary>
    public static ModelMesh Quay()
    {
        var b = new ModelBuilder { UvDensity = 0.6f };
        b.Box(new Vector3(0f, 0.5f, 0f), Vector3.One, Paint.Skin);
        b.Box(new Vector3(-0.46f, 1.02f, 0f), new Vector3(0.06f, 0.04f, 1f), Dark);
        for (int i = 0; i < 6; i++)
        {
            b.Column(new Vector3(-0.4f, 1f, -0.42f + (i * 0.168f)), 0.06f, 0.03f, 0.025f, 6, Door);
        }

        b.Box(new Vector3(0.15f, 1.005f, 0f), new Vector3(0.04f, 0.01f, 1f), Yellow);
        return b.Build();
    }

    /// <summary>A dock crane: four legs, a machine house and a long jib over the water (−x).</summary>
    public static ModelMesh Crane()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Mirrored(() =>
        {
            b.Box(new Vector3(0.32f, 0.3f, 0.32f), new Vector3(0.08f, 0.6f, 0.08f), Paint.Skin);
            b.Box(new Vector3(0.32f, 0.3f, -0.32f), new Vector3(0.08f, 0.6f, 0.08f), Paint.Skin);
        });
        b.Box(new Vector3(0f, 0.62f, 0f), new Vector3(0.8f, 0.08f, 0.8f), Paint.Skin);
        b.Box(new Vector3(0.1f, 0.72f, 0f), new Vector3(0.45f, 0.16f, 0.4f), Roof);
        b.Box(new Vector3(-0.55f, 0.84f, 0f), new Vector3(1.4f, 0.06f, 0.12f), Paint.Skin);
        b.Box(new Vector3(0.3f, 0.95f, 0f), new Vector3(0.06f, 0.25f, 0.06f), Paint.Skin);
        b.Box(new Vector3(-1.2f, 0.6f, 0f), new Vector3(0.02f, 0.45f, 0.02f), Door);
        return b.Build();
    }

    /// <summary>A long shed with a ridged roof and doors along its sides.</summary>
    public static ModelMesh Warehouse()
    {
        var b = new ModelBuilder { UvDensity = 1.2f };
        b.Box(new Vector3(0f, 0.35f, 0f), new Vector3(1f, 0.7f, 1f), Paint.Skin);
        b.Loft(
            [new Section(-0.5f, [new(-0.54f, 0.7f), new(0.54f, 0.7f), new(0f, 1f)]), new Section(0.5f, [new(-0.54f, 0.7f), new(0.54f, 0.7f), new(0f, 1f)])],
            LoftAxis.Z,
            Roof);
        b.Mirrored(() =>
        {
            for (int i = 0; i < 3; i++)
            {
                b.Box(new Vector3(0.501f, 0.25f, -0.3f + (i * 0.3f)), new Vector3(0.01f, 0.4f, 0.18f), Door);
            }
        });
        return b.Build();
    }

    /// <summary>A tapering tower with red bands, a gallery and a lamp room.</summary>
    public static ModelMesh Lighthouse()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.1f, 0.5f, 0.45f, 10, Dark);
        float[] heights = [0.1f, 0.3f, 0.5f, 0.7f];
        for (int i = 0; i + 1 < heights.Length; i++)
        {
            float r0 = 0.3f - (heights[i] * 0.14f), r1 = 0.3f - (heights[i + 1] * 0.14f);
            b.Column(new Vector3(0f, heights[i], 0f), heights[i + 1] - heights[i], r0, r1, 10, i % 2 == 0 ? Paint.Skin : Stripe);
        }

        b.Column(new Vector3(0f, 0.7f, 0f), 0.04f, 0.3f, 0.3f, 10, Dark);
        b.Column(new Vector3(0f, 0.74f, 0f), 0.14f, 0.16f, 0.16f, 8, Lamp);
        b.Column(new Vector3(0f, 0.88f, 0f), 0.12f, 0.2f, 0.02f, 8, Stripe);
        return b.Build();
    }

    /// <summary>A mole of piled concrete blocks across the harbour mouth, along x.</summary>
    public static ModelMesh Breakwater()
    {
        var b = new ModelBuilder { UvDensity = 4f };
        b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(1f, 0.6f, 0.5f), Paint.Skin);
        for (int i = 0; i < 16; i++)
        {
            float x = -0.47f + (i * 0.0625f);
            float side = i % 2 == 0 ? 0.3f : -0.3f;
            float height = 0.3f + (Noise.Hash(i, 1, 7) * 0.25f);
            b.Box(new Vector3(x, height * 0.5f, side), new Vector3(0.055f, height, 0.16f), Paint.Skin);
        }

        b.Box(new Vector3(0f, 0.62f, 0f), new Vector3(1f, 0.05f, 0.3f), Dark);
        return b.Build();
    }

    /// <summary>A closed outline of <paramref name="points"/> points round an ellipse, its radius wobbled by periodic noise.</summary>
    public static Vector2[] Ragged(float radiusX, float radiusZ, int points, int seed, float roughness)
    {
        var ring = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float a = MathF.Tau * i / points;
            float wobble = 1f - (roughness * Noise.Fbm(i * 4f / points, 0.5f, seed, 3, 4));
            ring[i] = new Vector2(MathF.Cos(a) * radiusX * wobble, MathF.Sin(a) * radiusZ * wobble);
        }

        return ring;
    }

    private static Vector2[] Scale(Vector2[] ring, float s)
    {
        for (int i = 0; i < ring.Length; i++)
        {
            ring[i] *= s;
        }

        return ring;
    }

    /// <summary>A land mass of stacked ragged rings: (height 0…1, size of the ring) from the shore up.</summary>
    private static ModelMesh Mound(int seed, ReadOnlySpan<(float Height, float Size)> levels, float uvDensity)
    {
        var b = new ModelBuilder { UvDensity = uvDensity };
        Vector2[] shore = Ragged(0.5f, 0.5f, 24, seed, 0.28f);
        var sections = new Section[levels.Length];
        for (int i = 0; i < levels.Length; i++)
        {
            var ring = new Vector2[shore.Length];
            for (int k = 0; k < shore.Length; k++)
            {
                float jitter = 1f + ((Noise.Hash(k, i, seed) - 0.5f) * 0.08f * i);
                ring[k] = shore[k] * levels[i].Size * jitter;
            }

            sections[i] = new Section(levels[i].Height, ring);
        }

        b.Loft(sections, LoftAxis.Y, Paint.Skin, capStart: false);
        return b.Build();
    }

    private static void Palm(ModelBuilder b)
    {
        b.Part(Vector3.Zero, new Vector3(0f, 0f, 10f), Vector3.One, () =>
        {
            b.Loft(
                [new Section(0f, ModelBuilder.Circle(0.05f, 5)), new Section(0.5f, ModelBuilder.Circle(0.04f, 5)), new Section(0.78f, ModelBuilder.Circle(0.03f, 5))],
                LoftAxis.Y,
                Trunk);
            for (int f = 0; f < 6; f++)
            {
                b.Part(new Vector3(0f, 0.78f, 0f), new Vector3(18f, f * 60f, 0f), Vector3.One, () =>
                    b.Extrude([new(0f, 0f), new(0.09f, 0.15f), new(0.05f, 0.42f), new(0f, 0.5f), new(-0.05f, 0.42f), new(-0.09f, 0.15f)], -0.01f, 0.01f, Frond));
            }
        });
    }
}
