using System;
using System.Collections.Generic;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage4;

/// <summary>
/// The pieces laid on the frost archipelago's segments, each built at the size the map data lays
/// it (in world units, its floor at y = 0) and stretched to that box: fields of ice floes, a big
/// floe with pressure ridges, icebergs, snowy islands with granite cliffs and snow-laden pines,
/// and a research station with its radar dome. Every floe lies in a pale ring of ice under the
/// water, so the ice reads against the dark sea from any height.
/// </summary>
internal static class FrostMap
{
    private static readonly Paint Submerged = Paint.Plain(0x3F8199);
    private static readonly Paint Ridge = Paint.Plain(0xDDEFF6);
    private static readonly Paint Shadowed = Paint.Plain(0x9CC7DA);
    private static readonly Paint Cliff = Paint.Plain(0x4E565E);
    private static readonly Paint CliffFoot = Paint.Plain(0x363C43);
    private static readonly Paint Needles = Paint.Plain(0x1F4A3A);
    private static readonly Paint NeedlesLit = Paint.Plain(0x2E6248);
    private static readonly Paint SnowCap = Paint.Plain(0xF2F7FA);
    private static readonly Paint HutWall = Paint.Plain(0xE9EEF2);
    private static readonly Paint HutRoof = Paint.Plain(0xE0552C);
    private static readonly Paint Dome = Paint.Plain(0xF4F7FA);
    private static readonly Paint Window = Paint.Plain(0x22313F);
    private static readonly Paint Steel = Paint.Plain(0x7D8790);
    private static readonly Paint Pad = Paint.Plain(0xE7B93C);

    /// <summary>The world size the field of floes is built at: it is laid at about this size.</summary>
    public static readonly Vector3 FloesSize = new(10f, 0.12f, 10f);

    /// <summary>
    /// A field of ragged floes of every size, none touching, each with its halo of pale ice under
    /// the water. <paramref name="seed"/> picks the layout; the floes stay inside the box.
    /// </summary>
    public static ModelMesh Floes()
    {
        var b = new ModelBuilder { UvDensity = 0.5f };
        var halo = new FlatMesh();
        var placed = new List<Vector3>();
        for (int i = 0; i < 80 && placed.Count < 16; i++)
        {
            float r = 0.45f + (MathF.Pow(Noise.Hash(i, 1, 401), 2f) * 1.5f);
            var at = new Vector2((Noise.Hash(i, 2, 401) - 0.5f) * (FloesSize.X - (2.4f * r)), (Noise.Hash(i, 3, 401) - 0.5f) * (FloesSize.Z - (2.4f * r)));
            bool clear = true;
            foreach (Vector3 p in placed)
            {
                clear &= Vector2.Distance(at, new Vector2(p.X, p.Y)) > (r + p.Z) * 1.2f + 0.25f;
            }

            if (!clear)
            {
                continue;
            }

            Vector2[] outline = Offset(MapPieces.Ragged(r, r * (0.7f + (Noise.Hash(i, 4, 401) * 0.5f)), 12, 410 + i, 0.35f), at);
            b.Extrude(outline, 0f, FloesSize.Y, Paint.Skin, 0.94f);
            Halo(halo, outline, at, 1.18f, 0.004f + (placed.Count * 0.0004f));
            placed.Add(new Vector3(at, r));
        }

        return halo.With(b.Build());
    }

    /// <summary>The world size a big single floe is built at.</summary>
    public static readonly Vector3 FloeSize = new(7f, 0.2f, 6f);

    /// <summary>One broad floe with pressure ridges across it, drifted snow and a crack of open water.</summary>
    public static ModelMesh Floe()
    {
        var b = new ModelBuilder { UvDensity = 0.5f };
        Vector2[] outline = MapPieces.Ragged(FloeSize.X * 0.44f, FloeSize.Z * 0.44f, 20, 421, 0.25f);
        b.Extrude(outline, 0f, 0.14f, Paint.Skin, 0.97f);
        for (int i = 0; i < 5; i++)
        {
            float x = -1.8f + (i * 0.9f) + (Noise.Hash(i, 1, 422) * 0.3f);
            float z = (Noise.Hash(i, 2, 422) - 0.5f) * 1.6f;
            b.Part(new Vector3(x, 0.14f, z), new Vector3(0f, 50f + (Noise.Hash(i, 3, 422) * 60f), 0f), Vector3.One, () =>
            {
                b.Tapered(new Vector3(0f, 0.03f, 0f), new Vector3(0.2f, 0.06f, 0.8f + (Noise.Hash(i, 4, 422) * 0.5f)), new Vector2(0.3f, 0.85f), Ridge);
            });
        }

        b.Part(new Vector3(0.6f, 0.141f, -0.4f), new Vector3(0f, 28f, 0f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.1f, 0.002f, 1.8f), Submerged));
        b.Extrude(Offset(MapPieces.Ragged(0.9f, 0.6f, 9, 423, 0.3f), new Vector2(-1.4f, 1.2f)), 0.14f, FloeSize.Y, SnowCap, 0.6f);
        var halo = new FlatMesh();
        Halo(halo, outline, Vector2.Zero, 1.12f, 0.004f);
        return halo.With(b.Build());
    }

    /// <summary>The world size an iceberg is built at.</summary>
    public static readonly Vector3 IcebergSize = new(3.6f, 1.7f, 3.2f);

    /// <summary>A tabular berg: blue-shaded walls rising from a pale skirt under the water to a broad flat top.</summary>
    public static ModelMesh Iceberg()
    {
        var b = new ModelBuilder { UvDensity = 0.8f };
        Vector2[] foot = MapPieces.Ragged(1.5f, 1.3f, 11, 431, 0.3f);
        Vector2[] waist = Scaled(foot, 0.94f);
        Vector2[] shoulder = Offset(Scaled(foot, 0.86f), new Vector2(0.08f, 0.05f));
        Vector2[] crown = Offset(Scaled(foot, 0.7f), new Vector2(0.12f, 0.08f));
        b.Loft([new Section(0f, foot), new Section(0.45f, waist)], LoftAxis.Y, Shadowed, capStart: false, capEnd: false);
        b.Loft([new Section(0.45f, waist), new Section(1.35f, shoulder)], LoftAxis.Y, Paint.Skin, capStart: false, capEnd: false);
        b.Loft([new Section(1.35f, shoulder), new Section(IcebergSize.Y, crown)], LoftAxis.Y, Paint.Tinted(0xFFFFFF), capStart: false);
        var halo = new FlatMesh();
        Halo(halo, foot, Vector2.Zero, 1.2f, 0.004f);
        return halo.With(b.Build());
    }

    /// <summary>The world size a snowy island is built at.</summary>
    public static readonly Vector3 IslandSize = new(8f, 1.5f, 10f);

    /// <summary>
    /// A snowy island 8 × 10: dark granite cliffs from a rocky foot up to a snowfield, a rounded
    /// snow dome, outcrops of bare rock and dark pines with snow on their tops.
    /// </summary>
    public static ModelMesh Island()
    {
        var b = new ModelBuilder { UvDensity = 0.45f };
        Vector2[] shore = MapPieces.Ragged(IslandSize.X * 0.5f, IslandSize.Z * 0.5f, 26, 441, 0.24f);
        Vector2[] foot = Scaled(shore, 0.96f), top = Scaled(shore, 0.86f), plateau = Scaled(shore, 0.78f);
        const float rim = 0.42f, flat = 0.5f;
        b.Loft([new Section(0f, shore), new Section(0.1f, foot)], LoftAxis.Y, CliffFoot, capStart: false, capEnd: false);
        b.Loft([new Section(0.1f, foot), new Section(rim, top)], LoftAxis.Y, Cliff, capStart: false, capEnd: false);
        b.Loft([new Section(rim, top), new Section(flat, plateau)], LoftAxis.Y, Paint.Skin, capStart: false);
        Vector2 dome = new(0.8f, -0.9f);
        b.Loft(
            [new Section(flat, Offset(Scaled(shore, 0.4f), dome)), new Section(0.8f, Offset(Scaled(shore, 0.24f), dome)), new Section(0.92f, Offset(Scaled(shore, 0.08f), dome))],
            LoftAxis.Y,
            Paint.Skin,
            capStart: false);
        for (int i = 0; i < 5; i++)
        {
            int k = (int)(Noise.Hash(i, 1, 442) * shore.Length) % shore.Length;
            Vector2 at = plateau[k] * 0.8f;
            b.Part(new Vector3(at.X, flat - 0.05f, at.Y), new Vector3(0f, Noise.Hash(i, 2, 442) * 90f, 0f), Vector3.One, () =>
                b.Loft([new Section(0f, MapPieces.Ragged(0.4f, 0.3f, 6, 443 + i, 0.3f)), new Section(0.25f, MapPieces.Ragged(0.15f, 0.12f, 6, 450 + i, 0.3f))], LoftAxis.Y, Cliff));
        }

        for (int i = 0; i < 30; i++)
        {
            int k = (int)(Noise.Hash(i, 3, 442) * shore.Length) % shore.Length;
            Vector2 at = plateau[k] * (0.35f + (Noise.Hash(i, 4, 442) * 0.55f));
            if (Vector2.Distance(at, dome) < 1.3f)
            {
                continue;
            }

            Pine(b, new Vector3(at.X, flat, at.Y), 0.22f + (Noise.Hash(i, 5, 442) * 0.14f));
        }

        return b.Build();
    }

    /// <summary>The world size a clump of pines is built at.</summary>
    public static readonly Vector3 PinesSize = new(1.6f, 1.1f, 1.6f);

    /// <summary>A clump of snow-laden pines on a patch of snow.</summary>
    public static ModelMesh Pines()
    {
        var b = new ModelBuilder { UvDensity = 0.8f };
        b.Extrude(MapPieces.Ragged(0.8f, 0.8f, 10, 461, 0.2f), 0f, 0.04f, Paint.Skin, 0.9f);
        ReadOnlySpan<Vector3> trees = [new(0f, 0f, 0.3f), new(-0.4f, 0.25f, 0.24f), new(0.42f, -0.2f, 0.26f), new(0.1f, 0.45f, 0.2f), new(-0.2f, -0.45f, 0.22f)];
        foreach (Vector3 t in trees)
        {
            Pine(b, new Vector3(t.X, 0.04f, t.Y), t.Z);
        }

        return b.Build();
    }

    /// <summary>The world size the research station is built at.</summary>
    public static readonly Vector3 StationSize = new(4f, 1.3f, 3f);

    /// <summary>
    /// A polar research station on a cleared pad: orange huts with white roofs, a white radar dome
    /// on a tower, an antenna mast with its stays, fuel tanks and a yellow helicopter ring.
    /// </summary>
    public static ModelMesh Station()
    {
        var b = new ModelBuilder { UvDensity = 0.8f };
        b.Box(new Vector3(0f, 0.03f, 0f), new Vector3(StationSize.X, 0.06f, StationSize.Z), Paint.Skin);
        ReadOnlySpan<Vector4> huts = [new(-1.2f, 0.7f, 0f, 1.3f), new(-0.2f, 0.85f, 90f, 1.1f), new(0.3f, -0.6f, 10f, 1.5f)];
        foreach (Vector4 h in huts)
        {
            b.Part(new Vector3(h.X, 0.06f, h.Y), new Vector3(0f, h.Z, 0f), Vector3.One, () =>
            {
                b.Box(new Vector3(0f, 0.2f, 0f), new Vector3(0.6f, 0.4f, h.W), HutWall);
                b.Loft([new Section(-h.W * 0.5f - 0.04f, [new(-0.36f, 0.4f), new(0.36f, 0.4f), new(0f, 0.58f)]), new Section(h.W * 0.5f + 0.04f, [new(-0.36f, 0.4f), new(0.36f, 0.4f), new(0f, 0.58f)])], LoftAxis.Z, HutRoof);
                b.Mirrored(() => b.Box(new Vector3(0.301f, 0.24f, 0f), new Vector3(0.01f, 0.1f, h.W * 0.6f), Window));
            });
        }

        b.Column(new Vector3(1.3f, 0.06f, 0.7f), 0.5f, 0.22f, 0.2f, 8, Steel);
        b.Sphere(new Vector3(1.3f, 0.85f, 0.7f), 0.42f, 5, 12, Dome);
        b.Column(new Vector3(-1.5f, 0.06f, -0.9f), 1.2f, 0.05f, 0.03f, 5, Steel);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Part(new Vector3(-1.5f + (side * 0.3f), 0.6f, -0.9f), new Vector3(0f, 0f, side * 28f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.02f, 1.1f, 0.02f), Steel));
        }
        for (int i = 0; i < 2; i++)
        {
            b.Part(new Vector3(1.55f - (i * 0.5f), 0.18f, -0.8f), new Vector3(0f, 0f, 90f), Vector3.One, () =>
                b.Loft([new Section(-0.2f, ModelBuilder.Circle(0.16f, 8)), new Section(0.2f, ModelBuilder.Circle(0.16f, 8))], LoftAxis.Y, Steel));
        }

        b.Annulus(Offset(ModelBuilder.Circle(0.5f, 16), new Vector2(-1.3f, -0.4f)), Offset(ModelBuilder.Circle(0.42f, 16), new Vector2(-1.3f, -0.4f)), 0.06f, 0.065f, 0f, Pad);
        return b.Build();
    }

    /// <summary>A pine seen from above: two dark tiers of needles, each capped with snow.</summary>
    public static void Pine(ModelBuilder b, Vector3 foot, float radius)
    {
        float turn = Noise.Hash((int)(foot.X * 100f), (int)(foot.Z * 100f), 471) * 72f;
        b.Part(foot, new Vector3(0f, turn, 0f), Vector3.One, () =>
        {
            b.Loft([new Section(radius * 0.2f, ModelBuilder.Circle(radius, 6)), new Section(radius * 1.6f, ModelBuilder.Circle(radius * 0.45f, 6))], LoftAxis.Y, Needles, capStart: false);
            b.Loft([new Section(radius * 1.6f, ModelBuilder.Circle(radius * 0.7f, 6)), new Section(radius * 2.8f, [Vector2.Zero])], LoftAxis.Y, NeedlesLit, capStart: false);
            b.Loft([new Section(radius * 2.3f, ModelBuilder.Circle(radius * 0.3f, 6)), new Section(radius * 2.85f, [Vector2.Zero])], LoftAxis.Y, SnowCap, capStart: false);
        });
    }

    /// <summary>A flat ring of pale ice under the water round a floe's outline, <paramref name="reach"/> times its size from its middle.</summary>
    public static void Halo(FlatMesh m, Vector2[] outline, Vector2 centre, float reach, float y)
    {
        Vector4 colour = Submerged.Colour;
        Vector4 rim = Rgb.Hex(0x2E6A82);
        for (int i = 0; i < outline.Length; i++)
        {
            int j = (i + 1) % outline.Length;
            Vector2 oi = centre + ((outline[i] - centre) * reach), oj = centre + ((outline[j] - centre) * reach);
            m.Quad(FlatMesh.At(outline[i], y), colour, FlatMesh.At(outline[j], y), colour, FlatMesh.At(oj, y), rim, FlatMesh.At(oi, y), rim, textured: false);
        }
    }

    public static Vector2[] Offset(Vector2[] ring, Vector2 by)
    {
        for (int i = 0; i < ring.Length; i++)
        {
            ring[i] += by;
        }

        return ring;
    }

    private static Vector2[] Scaled(Vector2[] ring, float s)
    {
        var scaled = new Vector2[ring.Length];
        for (int i = 0; i < ring.Length; i++)
        {
            scaled[i] = ring[i] * s * (1f + ((Noise.Hash(i, (int)(s * 100f), 481) - 0.5f) * 0.04f));
        }

        return scaled;
    }
}
