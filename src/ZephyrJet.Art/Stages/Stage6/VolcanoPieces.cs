using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage6;

/// <summary>
/// The pieces of the volcanic isles, each in a unit box (x and z −0.5 … 0.5, y 0 … 1) that the map
/// stretches to its size, except the shore, built at its true size: isles ringed with black sand
/// round a crater of lava, a tall cone with lava running down its flank, basalt columns, tongues of
/// lava, and the long shore. Ash slopes take the piece's texture; sand, cliffs and lava are plain,
/// the lava bright enough to glow against the black.
/// </summary>
internal static class VolcanoPieces
{
    public const float ShoreWidth = 12f;

    public const float ShoreLength = 60f;

    public const float ShoreHeight = 1.6f;

    private const int ShoreRows = 41;

    /// <summary>Every this many rows of the shore, a lava fall pours over the cliff into the sea.</summary>
    private const int FallEvery = 13;

    private static readonly Paint Sand = Paint.Plain(0x2E2A28);
    private static readonly Paint WetSand = Paint.Plain(0x24201F);
    private static readonly Paint Cliff = Paint.Plain(0x222020);
    private static readonly Paint LavaHot = Paint.Plain(0xFFB234);
    private static readonly Paint LavaEdge = Paint.Plain(0xE8501A);
    private static readonly Paint Crust = Paint.Plain(0x3A1E14);
    private static readonly Paint ColumnTop = Paint.Plain(0x4A4644);

    /// <summary>An isle: black sand at the water, ash slopes to a crater rim, a lake of lava in the crater.</summary>
    public static ModelMesh Isle()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        Vector2[] shore = MapPieces.Ragged(0.5f, 0.5f, 22, 601, 0.25f);
        b.Loft([new Section(0f, shore), new Section(0.08f, Scaled(shore, 0.9f))], LoftAxis.Y, Sand, capStart: false, capEnd: false);
        b.Loft([new Section(0.08f, Scaled(shore, 0.9f)), new Section(0.7f, Scaled(shore, 0.42f)), new Section(0.8f, Scaled(shore, 0.3f))], LoftAxis.Y, Paint.Skin, capStart: false, capEnd: false);
        b.Loft([new Section(0.8f, Scaled(shore, 0.3f)), new Section(0.62f, Scaled(shore, 0.22f))], LoftAxis.Y, Cliff, capStart: false);
        b.Extrude(Scaled(shore, 0.2f), 0.62f, 0.64f, LavaEdge);
        b.Extrude(Scaled(shore, 0.12f), 0.64f, 0.65f, LavaHot);
        return b.Build();
    }

    /// <summary>A tall cone with a glowing crater and a ribbon of lava down its front (−z) flank.</summary>
    public static ModelMesh Cone()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        Vector2[] foot = MapPieces.Ragged(0.5f, 0.5f, 16, 611, 0.2f);
        b.Loft([new Section(0f, foot), new Section(0.55f, Scaled(foot, 0.45f)), new Section(1f, Scaled(foot, 0.2f))], LoftAxis.Y, Paint.Skin, capStart: false, capEnd: false);
        b.Loft([new Section(1f, Scaled(foot, 0.2f)), new Section(0.86f, Scaled(foot, 0.13f))], LoftAxis.Y, Cliff, capStart: false);
        b.Extrude(Scaled(foot, 0.12f), 0.86f, 0.87f, LavaHot);
        for (int i = 0; i < 9; i++)
        {
            float t = i / 9f;
            float y = 0.95f - (t * 0.9f);
            float r = Noise.Lerp(0.1f, 0.48f, t);
            float wobble = 0.04f * MathF.Sin(i * 1.7f);
            b.Part(new Vector3(wobble, y, -r), new Vector3(-38f + (t * 20f), 0f, 0f), Vector3.One, () =>
                b.Box(Vector3.Zero, new Vector3(0.05f + (t * 0.05f), 0.02f, 0.14f), i % 2 == 0 ? LavaHot : LavaEdge));
        }

        return b.Build();
    }

    /// <summary>A cluster of hexagonal basalt columns of many heights, their tops flat and pale.</summary>
    public static ModelMesh Columns()
    {
        var b = new ModelBuilder { UvDensity = 3f };
        const float r = 0.09f;
        for (int row = -3; row <= 3; row++)
        {
            for (int col = -3; col <= 3; col++)
            {
                float x = (col * r * 1.75f) + ((row & 1) * r * 0.87f), z = row * r * 1.5f;
                if ((x * x) + (z * z) > 0.2f || Noise.Hash(row, col, 621) < 0.15f)
                {
                    continue;
                }

                float h = 0.3f + (Noise.Hash(row, col, 622) * 0.7f * (1f - MathF.Sqrt((x * x) + (z * z))));
                b.Column(new Vector3(x, 0f, z), h, r, r, 6, Paint.Skin);
                b.Column(new Vector3(x, h, z), 0.01f, r * 0.98f, r * 0.98f, 6, ColumnTop);
            }
        }

        return b.Build();
    }

    /// <summary>A tongue of lava winding along z: a bright middle that takes the lava's texture, a dark crust at its edges.</summary>
    public static ModelMesh LavaFlow()
    {
        var m = new FlatMesh();
        const int rows = 24;
        Vector4 crust = Crust.Colour, edge = LavaEdge.Colour;
        for (int r = 0; r < rows; r++)
        {
            float z0 = -0.5f + ((float)r / rows), z1 = -0.5f + ((r + 1f) / rows);
            (float c0, float w0) = Meander(z0);
            (float c1, float w1) = Meander(z1);
            m.Quad(new Vector3(c0 - w0, 0.5f, z0), crust, new Vector3(c0 - (w0 * 0.7f), 1f, z0), edge, new Vector3(c1 - (w1 * 0.7f), 1f, z1), edge, new Vector3(c1 - w1, 0.5f, z1), crust, textured: false);
            m.Quad(new Vector3(c0 - (w0 * 0.7f), 1f, z0), Vector4.One, new Vector3(c0 + (w0 * 0.7f), 1f, z0), Vector4.One, new Vector3(c1 + (w1 * 0.7f), 1f, z1), Vector4.One, new Vector3(c1 - (w1 * 0.7f), 1f, z1), Vector4.One, textured: true);
            m.Quad(new Vector3(c0 + (w0 * 0.7f), 1f, z0), edge, new Vector3(c0 + w0, 0.5f, z0), crust, new Vector3(c1 + w1, 0.5f, z1), crust, new Vector3(c1 + (w1 * 0.7f), 1f, z1), edge, textured: false);
        }

        return m.With();
    }

    /// <summary>Where the shore's waterline lies across its box (x) at a place along it (z), land on +x: waves that fit the length a whole number of times.</summary>
    public static float WaterlineX(float z)
    {
        float a = MathF.Tau * z / ShoreLength;
        return -3.4f + (0.8f * MathF.Sin(a + 1.1f)) + (0.4f * MathF.Sin((3f * a) + 0.3f)) + (0.25f * MathF.Sin((5f * a) + 2.2f));
    }

    /// <summary>
    /// The volcanic shore at its true size (land on +x): black sand at the water, an ash slope up to a
    /// low cliff and an ash plateau, with lava falls spilling over the cliff and down the sand every few units; a shelf
    /// under the water carries the model out to the box's sea-side edge so it fills its box.
    /// </summary>
    public static ModelMesh Shore()
    {
        var m = new FlatMesh();
        float half = ShoreWidth * 0.5f;
        ReadOnlySpan<(float Off, float Y)> profile = [(-0.4f, -0.02f), (0f, 0.05f), (0.7f, 0.2f), (1.6f, 0.9f), (1.9f, ShoreHeight)];
        Vector4 sand = Sand.Colour, cliff = Cliff.Colour;
        for (int r = 0; r + 1 < ShoreRows; r++)
        {
            float z0 = -0.5f * ShoreLength + (ShoreLength * r / (ShoreRows - 1)), z1 = -0.5f * ShoreLength + (ShoreLength * (r + 1) / (ShoreRows - 1));
            float e0 = WaterlineX(z0), e1 = WaterlineX(z1);
            bool fall = r % FallEvery == 4;
            for (int k = 0; k + 1 < profile.Length; k++)
            {
                (Vector4 c, bool textured) = k switch
                {
                    0 => (sand, false),
                    1 => (WetSand.Colour, false),
                    2 => (Vector4.One, true),
                    _ => (cliff, false),
                };
                if (fall && k != 1)
                {
                    (c, textured) = (k == 2 ? LavaEdge.Colour : LavaHot.Colour, false);
                }

                m.Quad(
                    new Vector3(e0 + profile[k].Off, profile[k].Y, z0), c, new Vector3(e0 + profile[k + 1].Off, profile[k + 1].Y, z0), c,
                    new Vector3(e1 + profile[k + 1].Off, profile[k + 1].Y, z1), c, new Vector3(e1 + profile[k].Off, profile[k].Y, z1), c,
                    textured);
            }

            m.Quad(
                new Vector3(e0 + 1.9f, ShoreHeight, z0), Vector4.One, new Vector3(half, ShoreHeight, z0), Vector4.One,
                new Vector3(half, ShoreHeight, z1), Vector4.One, new Vector3(e1 + 1.9f, ShoreHeight, z1), Vector4.One,
                textured: true);
            if (fall)
            {
                // The lava's channel across the plateau to the fall.
                Vector4 hot = LavaHot.Colour;
                m.Quad(
                    new Vector3(e0 + 1.9f, ShoreHeight + 0.01f, z0), hot, new Vector3(e0 + 3.4f, ShoreHeight + 0.01f, z0), hot,
                    new Vector3(e1 + 3.4f, ShoreHeight + 0.01f, z1), hot, new Vector3(e1 + 1.9f, ShoreHeight + 0.01f, z1), hot,
                    textured: false);
            }
            m.Quad(
                new Vector3(-half, -0.02f, z0), Vector4.One, new Vector3(e0 - 0.4f, -0.02f, z0), Vector4.One,
                new Vector3(e1 - 0.4f, -0.02f, z1), Vector4.One, new Vector3(-half, -0.02f, z1), Vector4.One,
                textured: false);
        }

        return m.With();
    }

    /// <summary>The middle and half-width of the lava tongue at a place along it.</summary>
    private static (float Centre, float Half) Meander(float z) =>
        (0.22f * MathF.Sin(z * 7f), 0.16f + (0.08f * MathF.Sin((z * 11f) + 1f)));

    /// <summary>An outline scaled about the origin.</summary>
    public static Vector2[] Scaled(Vector2[] outline, float f)
    {
        var ring = new Vector2[outline.Length];
        for (int i = 0; i < ring.Length; i++)
        {
            ring[i] = outline[i] * f;
        }

        return ring;
    }
}
