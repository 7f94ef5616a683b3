using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage3;

/// <summary>
/// The pieces of the red canyon, each in a unit box (x and z −0.5 … 0.5, y 0 … 1) that the map
/// stretches to its size, except the wall, built at its true size like the strait's coast: mesas
/// whose cliffs are banded in layers of red and cream, a stone arch, boulders, the convoy road, a dry
/// river bed and the convoy's depot. Cliff bands are plain colours; flat tops and the road take the
/// piece's texture.
/// </summary>
internal static class CanyonPieces
{
    public const float WallWidth = 12f;

    public const float WallLength = 60f;

    /// <summary>The wall's plateau stands this high over the floor.</summary>
    public const float WallHeight = 2.4f;

    private const int WallRows = 41;

    private static readonly Paint Talus = Paint.Plain(0x8A4A2C);
    private static readonly Paint[] Bands = [Paint.Plain(0xA9482A), Paint.Plain(0xD7925E), Paint.Plain(0xB8582E), Paint.Plain(0x93402A), Paint.Plain(0xC9703E)];
    private static readonly Paint Mud = Paint.Tinted(0xF2DCC0);
    private static readonly Paint Crack = Paint.Plain(0x9C6A44);
    private static readonly Paint Shoulder = Paint.Plain(0xA97A52);
    private static readonly Paint Tank = Paint.Plain(0xD9D4C8);
    private static readonly Paint TankBand = Paint.Plain(0xC0392B);
    private static readonly Paint Shed = Paint.Tinted(0x9A8A78);
    private static readonly Paint Roof = Paint.Plain(0x7C8A8E);
    private static readonly Paint Fence = Paint.Plain(0x4A4038);
    private static readonly Paint Pad = Paint.Plain(0x8C7F70);

    /// <summary>A butte: a scree foot, cliffs in five layers stepping in as they rise, a flat top.</summary>
    public static ModelMesh Mesa()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        Vector2[] foot = MapPieces.Ragged(0.5f, 0.5f, 20, 301, 0.28f);
        b.Loft([new Section(0f, foot), new Section(0.14f, Shrunk(foot, 0.86f))], LoftAxis.Y, Talus, capStart: false, capEnd: false);
        Strata(b, foot, 0.14f, 1f, 0.86f, 0.74f);
        return b.Build();
    }

    /// <summary>A natural arch: two weathered legs and a span over the floor, the sky seen through it.</summary>
    public static ModelMesh Arch()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Mirrored(() =>
        {
            Vector2[] leg = Shifted(MapPieces.Ragged(0.16f, 0.22f, 10, 311, 0.2f), new Vector2(0.34f, 0f));
            Strata(b, leg, 0f, 0.7f, 1f, 0.8f);
        });
        var span = new Section[9];
        for (int i = 0; i < span.Length; i++)
        {
            float t = (i / (span.Length - 1f)) - 0.5f;
            float thick = 0.16f + (0.1f * MathF.Abs(t) * 2f);
            span[i] = new Section(t * 0.9f, ModelBuilder.Oval(0.34f, thick, 6, 0.78f + (0.12f * MathF.Cos(t * MathF.PI)) - (thick * 0.5f)));
        }

        b.Part(Vector3.Zero, new Vector3(0f, 90f, 0f), Vector3.One, () => b.Loft(span, LoftAxis.Z, Paint.Skin));
        return b.Build();
    }

    /// <summary>A scatter of fallen boulders, big and small.</summary>
    public static ModelMesh Boulders()
    {
        var b = new ModelBuilder { UvDensity = 3f };
        for (int i = 0; i < 7; i++)
        {
            float r = 0.12f + (Noise.Hash(i, 1, 321) * 0.16f);
            var at = new Vector3((Noise.Hash(i, 2, 321) - 0.5f) * (1f - (2f * r)), 0f, (Noise.Hash(i, 3, 321) - 0.5f) * (1f - (2f * r)));
            Vector2[] ring = MapPieces.Ragged(r, r, 7, 330 + i, 0.3f);
            b.Part(at, () => b.Loft(
                [new Section(0f, ring), new Section(r * 2.2f, Shrunk(ring, 0.7f)), new Section(r * 3f, Shrunk(ring, 0.25f))],
                LoftAxis.Y,
                i % 3 == 0 ? Bands[3] : Paint.Skin,
                capStart: false));
        }

        return b.Build();
    }

    /// <summary>The road along z: rutted dirt between two gravel shoulders.</summary>
    public static ModelMesh RoadStrip()
    {
        var b = new ModelBuilder { UvDensity = 1f };
        b.Box(new Vector3(0f, 0.5f, 0f), new Vector3(0.72f, 1f, 1f), Paint.Skin);
        b.Mirrored(() => b.Box(new Vector3(0.43f, 0.3f, 0f), new Vector3(0.14f, 0.6f, 1f), Shoulder));
        return b.Build();
    }

    /// <summary>A dry river bed: a ragged pale patch of mud, crazed with dark cracks.</summary>
    public static ModelMesh DryWash()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        Vector2[] rim = MapPieces.Ragged(0.5f, 0.5f, 24, 341, 0.35f);
        b.Extrude(rim, 0f, 0.5f, Mud, 0.97f);
        for (int i = 0; i < 14; i++)
        {
            var at = new Vector2((Noise.Hash(i, 1, 342) - 0.5f) * 0.6f, (Noise.Hash(i, 2, 342) - 0.5f) * 0.6f);
            float turn = Noise.Hash(i, 3, 342) * 180f;
            b.Part(new Vector3(at.X, 0.5f, at.Y), new Vector3(0f, turn, 0f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.2f, 1f, 0.012f), Crack));
        }

        return b.Build();
    }

    /// <summary>The convoy's depot: a concrete yard with three fuel tanks, two sheds and a fence round it.</summary>
    public static ModelMesh Depot()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Box(new Vector3(0f, 0.02f, 0f), new Vector3(1f, 0.04f, 1f), Pad);
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector3(-0.28f, 0.04f, -0.3f + (i * 0.3f));
            b.Column(at, 0.42f, 0.12f, 0.12f, 10, Tank);
            b.Column(at + new Vector3(0f, 0.3f, 0f), 0.05f, 0.125f, 0.125f, 10, TankBand);
            b.Column(at + new Vector3(0f, 0.42f, 0f), 0.05f, 0.12f, 0.02f, 10, Tank);
        }

        for (int i = 0; i < 2; i++)
        {
            float z = -0.2f + (i * 0.45f);
            b.Box(new Vector3(0.25f, 0.2f, z), new Vector3(0.34f, 0.32f, 0.3f), Shed);
            b.Loft(
                [new Section(z - 0.17f, [new(0.06f, 0.36f), new(0.44f, 0.36f), new(0.25f, 0.48f)]), new Section(z + 0.17f, [new(0.06f, 0.36f), new(0.44f, 0.36f), new(0.25f, 0.48f)])],
                LoftAxis.Z,
                Roof);
        }

        b.Mirrored(() => b.Box(new Vector3(0.49f, 0.1f, 0f), new Vector3(0.015f, 0.16f, 1f), Fence));
        b.Box(new Vector3(0f, 0.1f, 0.49f), new Vector3(1f, 0.16f, 0.015f), Fence);
        b.Box(new Vector3(-0.3f, 0.1f, -0.49f), new Vector3(0.4f, 0.16f, 0.015f), Fence);
        b.Box(new Vector3(0.3f, 0.1f, -0.49f), new Vector3(0.4f, 0.16f, 0.015f), Fence);
        return b.Build();
    }

    /// <summary>Where the wall's cliff edge lies across its box (x) at a place along it (z): a few waves that fit the length a whole number of times.</summary>
    public static float EdgeX(float z)
    {
        float a = MathF.Tau * z / WallLength;
        return 2.0f + (0.9f * MathF.Sin(a + 0.4f)) + (0.45f * MathF.Sin((3f * a) + 1.7f)) + (0.2f * MathF.Sin((7f * a) + 3.1f));
    }

    /// <summary>
    /// The canyon's wall at its true size (plateau on −x): scree at the foot, a cliff in layers up to
    /// a plateau whose rim is weathered pale, and a shelf under the floor out to the box's far edge
    /// so the model fills its box exactly.
    /// </summary>
    public static ModelMesh Wall()
    {
        var m = new FlatMesh();
        float half = WallWidth * 0.5f;
        ReadOnlySpan<(float Off, float Y)> profile =
        [
            (0.5f, -0.02f), (0f, 0.35f), (-0.25f, 0.7f), (-0.35f, 1.2f), (-0.5f, 1.35f), (-0.6f, 1.9f), (-0.75f, 2.05f), (-0.8f, WallHeight),
        ];
        ReadOnlySpan<int> colours = [0x8A4A2C, 0xA9482A, 0xD7925E, 0xB8582E, 0xC9703E, 0x93402A, 0xD7925E];
        for (int r = 0; r + 1 < WallRows; r++)
        {
            float z0 = RowZ(r), z1 = RowZ(r + 1);
            float e0 = EdgeX(z0), e1 = EdgeX(z1);
            for (int k = 0; k + 1 < profile.Length; k++)
            {
                Vector4 c = Rgb.Hex(colours[k]);
                m.Quad(
                    new Vector3(e0 + profile[k].Off, profile[k].Y, z0), c,
                    new Vector3(e0 + profile[k + 1].Off, profile[k + 1].Y, z0), c,
                    new Vector3(e1 + profile[k + 1].Off, profile[k + 1].Y, z1), c,
                    new Vector3(e1 + profile[k].Off, profile[k].Y, z1), c,
                    textured: false);
            }

            // The plateau, textured, its rim paler than its heart.
            float[] across = [e0 - 0.8f, e0 - 1.6f, -half], across1 = [e1 - 0.8f, e1 - 1.6f, -half];
            Vector4[] tone = [Rgb.Hex(0xF0C8A0), Vector4.One, Vector4.One];
            for (int k = 0; k + 1 < across.Length; k++)
            {
                m.Quad(
                    new Vector3(across[k], WallHeight, z0), tone[k],
                    new Vector3(across[k + 1], WallHeight, z0), tone[k + 1],
                    new Vector3(across1[k + 1], WallHeight, z1), tone[k + 1],
                    new Vector3(across1[k], WallHeight, z1), tone[k],
                    textured: true);
            }

            m.Quad(
                new Vector3(e0 + 0.5f, -0.02f, z0), Vector4.One, new Vector3(half, -0.02f, z0), Vector4.One,
                new Vector3(half, -0.02f, z1), Vector4.One, new Vector3(e1 + 0.5f, -0.02f, z1), Vector4.One,
                textured: false);
        }

        var props = new ModelBuilder { UvDensity = 2f };
        for (int i = 0; i < 16; i++)
        {
            float z = -0.5f * WallLength + 2f + (Noise.Hash(i, 1, 351) * (WallLength - 4f));
            float x = EdgeX(z) + 0.3f + (Noise.Hash(i, 2, 351) * 0.9f);
            float radius = 0.18f + (Noise.Hash(i, 3, 351) * 0.25f);
            Vector2[] ring = MapPieces.Ragged(radius, radius, 6, 360 + i, 0.3f);
            props.Part(new Vector3(x, 0f, z), () => props.Loft([new Section(0f, ring), new Section(radius * 1.6f, Shrunk(ring, 0.4f))], LoftAxis.Y, Talus, capStart: false));
        }

        return m.With(props.Build());
    }

    /// <summary>Cliffs in layers from <paramref name="bottom"/> to <paramref name="top"/>, each band a little narrower than the one below, then a textured flat top.</summary>
    private static void Strata(ModelBuilder b, Vector2[] foot, float bottom, float top, float from, float to)
    {
        int layers = Bands.Length;
        for (int i = 0; i < layers; i++)
        {
            float y0 = bottom + ((top - bottom) * i / layers), y1 = bottom + ((top - bottom) * (i + 1) / layers);
            float s0 = Noise.Lerp(from, to, (float)i / layers), s1 = Noise.Lerp(from, to, (i + 1f) / layers);
            float lip = i % 2 == 0 ? 0.98f : 1f;
            b.Loft([new Section(y0, Shrunk(foot, s0 * lip)), new Section(y1, Shrunk(foot, s1))], LoftAxis.Y, Bands[i], capStart: false, capEnd: false);
        }

        b.Loft([new Section(top - 0.001f, Shrunk(foot, to)), new Section(top, Shrunk(foot, to * 0.98f))], LoftAxis.Y, Paint.Skin, capStart: false);
    }

    private static float RowZ(int r) => -0.5f * WallLength + (WallLength * r / (WallRows - 1));

    private static Vector2[] Shrunk(Vector2[] outline, float f)
    {
        var ring = new Vector2[outline.Length];
        Vector2 c = Vector2.Zero;
        foreach (Vector2 p in outline)
        {
            c += p;
        }

        c /= outline.Length;
        for (int i = 0; i < ring.Length; i++)
        {
            ring[i] = c + ((outline[i] - c) * f);
        }

        return ring;
    }

    private static Vector2[] Shifted(Vector2[] outline, Vector2 by)
    {
        var ring = new Vector2[outline.Length];
        for (int i = 0; i < ring.Length; i++)
        {
            ring[i] = outline[i] + by;
        }

        return ring;
    }
}
