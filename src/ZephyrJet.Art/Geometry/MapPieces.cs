using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Geometry;

/// <summary>
/// The pieces laid on the map segments, each in a unit box (x and z −0.5 … 0.5, y 0 … 1) that the
/// renderer stretches to the size the map data gives: the ground plane, reefs ringed with surf,
/// islands (a rocky cliff band under a wooded plateau) and beaches with ragged coasts and surf,
/// rocks, palms, and the harbour's quay, crane, warehouse, lighthouse and breakwater. Islands and
/// beaches are built at the size the strait lays them (so their trees come out round); the
/// water and the coast are in <see cref="Shorelines"/>.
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
    private static readonly Paint Cliff = Paint.Plain(0x8A7658);
    private static readonly Paint CliffFoot = Paint.Plain(0x6E5F48);
    private static readonly Paint WetSand = Paint.Tinted(0xC9B083);
    private static readonly int[] Containers = [0xC23B32, 0x2F6FB0, 0xE0A030, 0x3E8E5A, 0xD8D4CC];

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
        Vector2[] outer = Ragged(0.5f, 0.5f, 28, 11, 0.12f);
        b.Annulus(outer, Ragged(0.34f, 0.34f, 28, 12, 0.18f), 0f, 1f, 0.03f, Paint.Skin);
        return Surf(outer, 1.03f, 1.12f, 0.25f).With(b.Build());
    }

    public static ModelMesh ReefPatch()
    {
        var b = new ModelBuilder { UvDensity = 3f };
        Vector2[] outline = Ragged(0.5f, 0.5f, 18, 21, 0.3f);
        b.Extrude(outline, 0f, 1f, Paint.Skin, 0.8f);
        return Surf(outline, 1.06f, 1.22f, 0.25f).With(b.Build());
    }

    /// <summary>
    /// A green island 7 × 9 across: a band of rock cliffs from the beach up to a grassy plateau, a
    /// rounded hill, and woods whose soft shadows lie in the grass to the side away from the sun.
    /// </summary>
    public static ModelMesh Island()
    {
        var b = new ModelBuilder { UvDensity = 2.5f };
        Vector2[] shore = Ragged(3.5f, 4.5f, 24, 31, 0.22f);
        Vector2[] foot = Level(shore, 0.97f, 1), top = Level(shore, 0.88f, 2), plateau = Level(shore, 0.8f, 3);
        const float rim = 0.34f, flat = 0.4f;
        b.Loft([new Section(0f, shore), new Section(0.06f, foot)], LoftAxis.Y, CliffFoot, capStart: false, capEnd: false);
        b.Loft([new Section(0.06f, foot), new Section(rim, top)], LoftAxis.Y, Cliff, capStart: false, capEnd: false);
        b.Loft([new Section(rim, top), new Section(flat, plateau)], LoftAxis.Y, Paint.Skin, capStart: false);
        Vector2 hill = new(-0.6f, 0.8f);
        b.Loft(
            [new Section(flat, Shifted(Level(shore, 0.42f, 4), hill)), new Section(0.62f, Shifted(Level(shore, 0.26f, 5), hill)), new Section(0.72f, Shifted(Level(shore, 0.1f, 6), hill))],
            LoftAxis.Y,
            Paint.Skin,
            capStart: false);

        var shadows = new FlatMesh();
        for (int i = 0; i < 26; i++)
        {
            int k = (int)(Noise.Hash(i, 1, 33) * shore.Length) % shore.Length;
            Vector2 at = plateau[k] * (0.45f + (Noise.Hash(i, 2, 33) * 0.45f));
            if (Vector2.Distance(at, hill) < 1.2f)
            {
                continue;
            }

            float radius = 0.28f + (Noise.Hash(i, 3, 33) * 0.16f);
            Props.Tree(b, new Vector3(at.X, flat, at.Y), radius, i + 100);
            Shade(shadows, at + new Vector2(radius * 0.9f, -radius * 0.8f), radius * 1.15f, flat + 0.006f);
        }

        return shadows.With(b.Build());
    }

    /// <summary>A broad, low sand bank 9 × 11 across that rings an island: wet sand at the water, surf round it.</summary>
    public static ModelMesh Beach()
    {
        var b = new ModelBuilder { UvDensity = 3f };
        Vector2[] shore = Ragged(4.5f, 5.5f, 28, 32, 0.24f);
        Vector2[] wet = Level(shore, 0.95f, 1);
        b.Loft([new Section(0f, shore), new Section(0.05f, wet)], LoftAxis.Y, WetSand, capStart: false, capEnd: false);
        b.Loft([new Section(0.05f, wet), new Section(0.3f, Level(shore, 0.8f, 2))], LoftAxis.Y, Paint.Skin, capStart: false);
        return Surf(shore, 1.02f, 1.08f, 0.05f).With(b.Build());
    }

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
        for (int i = 0; i < 9; i++)
        {
            float z = -0.4f + (i * 0.1f);
            int stack = 1 + (int)(Noise.Hash(i, 1, 9) * 2.5f);
            for (int level = 0; level < stack; level++)
            {
                var colour = Paint.Plain(Containers[(int)(Noise.Hash(i, level + 2, 9) * Containers.Length) % Containers.Length]);
                b.Box(new Vector3(0.33f, 1.04f + (level * 0.08f), z), new Vector3(0.26f, 0.075f, 0.085f), colour);
            }
        }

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

    /// <summary>
    /// A ring of surf on the water round an outline, from <paramref name="inner"/> to <paramref name="outer"/>
    /// times its size, at a height that keeps it above the patches of shallows the piece lies in (0.05 in the world or more).
    /// </summary>
    private static FlatMesh Surf(Vector2[] outline, float inner, float outer, float y)
    {
        var m = new FlatMesh();
        for (int i = 0; i < outline.Length; i++)
        {
            int j = (i + 1) % outline.Length;
            m.Quad(
                FlatMesh.At(outline[i] * inner, y), WaterTones.Foam,
                FlatMesh.At(outline[j] * inner, y), WaterTones.Foam,
                FlatMesh.At(outline[j] * outer, y), WaterTones.Foam,
                FlatMesh.At(outline[i] * outer, y), WaterTones.Foam,
                textured: false);
        }

        return m;
    }

    /// <summary>A soft shadow on a skinned surface: the skin darkened in the middle and untouched at the rim.</summary>
    private static void Shade(FlatMesh m, Vector2 centre, float radius, float y)
    {
        Vector2[] rim = ModelBuilder.Circle(radius, 8);
        Vector4 dark = new(0.58f, 0.62f, 0.6f, 1f);
        for (int i = 0; i < rim.Length; i++)
        {
            m.Triangle(FlatMesh.At(centre + rim[i], y), Vector4.One, FlatMesh.At(centre + rim[(i + 1) % rim.Length], y), Vector4.One, FlatMesh.At(centre, y), dark, textured: true);
        }
    }

    /// <summary>An outline shrunk to <paramref name="size"/> of itself, each point nudged a little (more at higher levels) so the land's terraces are not exact copies.</summary>
    private static Vector2[] Level(Vector2[] outline, float size, int level)
    {
        var ring = new Vector2[outline.Length];
        for (int k = 0; k < outline.Length; k++)
        {
            ring[k] = outline[k] * size * (1f + ((Noise.Hash(k, level, 37) - 0.5f) * 0.05f * level));
        }

        return ring;
    }

    private static Vector2[] Shifted(Vector2[] ring, Vector2 by)
    {
        for (int i = 0; i < ring.Length; i++)
        {
            ring[i] += by;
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
