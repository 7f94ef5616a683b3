using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage2;

/// <summary>
/// The delta's landmarks, each built at the size the map lays it (the renderer stretches it to
/// its box): a stilt village over the water's edge, a five-tiered pagoda in its courtyard, a
/// timber bridge across the river, a marsh isle of reeds and a line of trees along a dike.
/// </summary>
internal static class DeltaPieces
{
    private static readonly Paint Thatch = Paint.Plain(0xC9A45A);
    private static readonly Paint ThatchDark = Paint.Plain(0xA3813F);
    private static readonly Paint Post = Paint.Plain(0x4E3B28);
    private static readonly Paint Lacquer = Paint.Plain(0xB5302A);
    private static readonly Paint Gold = Paint.Plain(0xE3B441);
    private static readonly Paint Stone = Paint.Plain(0xBDB3A0);
    private static readonly Paint StoneDark = Paint.Plain(0x8E8574);
    private static readonly Paint Wall = Paint.Plain(0xE8DDC4);
    private static readonly Paint ReedGreen = Paint.Plain(0x8FA048);
    private static readonly Paint ReedStraw = Paint.Plain(0xC2B86A);
    private static readonly Paint Lantern = Paint.Plain(0xFFB347);

    /// <summary>Six thatched houses on stilts, 4 × 3.5, joined by plank walkways.</summary>
    public static ModelMesh StiltVillage()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        ReadOnlySpan<Vector4> houses = [new(-1.2f, -0.9f, 1f, 10f), new(0.3f, -1.1f, 0.9f, -8f), new(1.4f, -0.2f, 0.8f, 25f), new(-1.4f, 0.7f, 0.85f, -15f), new(0.1f, 0.6f, 1.05f, 5f), new(1.2f, 1.2f, 0.75f, -30f)];
        b.Box(new Vector3(0f, 0.32f, 0f), new Vector3(3.2f, 0.05f, 0.32f), Paint.Skin);
        b.Box(new Vector3(-0.2f, 0.32f, 0f), new Vector3(0.32f, 0.05f, 3f), Paint.Skin);
        foreach (Vector4 h in houses)
        {
            b.Part(new Vector3(h.X, 0f, h.Y), new Vector3(0f, h.W, 0f), new Vector3(h.Z), () => StiltHouse(b));
        }

        return b.Build();
    }

    /// <summary>A pagoda of five tiers with red lacquered eaves and gold ridges, in a stone courtyard with lanterns, 3 × 3.5 × 3.</summary>
    public static ModelMesh Pagoda()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Box(new Vector3(0f, 0.06f, 0f), new Vector3(3f, 0.12f, 3f), Stone);
        b.Box(new Vector3(0f, 0.13f, -1.3f), new Vector3(0.6f, 0.02f, 0.4f), StoneDark);
        b.Mirrored(() =>
        {
            b.Column(new Vector3(1.25f, 0.12f, 1.25f), 0.3f, 0.06f, 0.05f, 6, StoneDark);
            b.Column(new Vector3(1.25f, 0.12f, -1.25f), 0.3f, 0.06f, 0.05f, 6, StoneDark);
            b.Box(new Vector3(1.25f, 0.46f, 1.25f), new Vector3(0.12f, 0.08f, 0.12f), Lantern);
            b.Box(new Vector3(1.25f, 0.46f, -1.25f), new Vector3(0.12f, 0.08f, 0.12f), Lantern);
        });
        b.Tapered(new Vector3(0f, 0.25f, 0f), new Vector3(1.8f, 0.26f, 1.8f), new Vector2(0.92f, 0.92f), StoneDark);
        float y = 0.38f, side = 1.2f;
        for (int tier = 0; tier < 5; tier++)
        {
            float wall = side * 0.62f;
            b.Box(new Vector3(0f, y + 0.18f, 0f), new Vector3(wall, 0.36f, wall), tier % 2 == 0 ? Paint.Skin : Wall);
            b.Tapered(new Vector3(0f, y + 0.42f, 0f), new Vector3(side, 0.12f, side), new Vector2(0.55f, 0.55f), Lacquer);
            b.Box(new Vector3(0f, y + 0.36f, 0f), new Vector3(side * 1.02f, 0.02f, side * 1.02f), Gold);
            y += 0.48f;
            side *= 0.84f;
        }

        b.Column(new Vector3(0f, y, 0f), 0.55f, 0.06f, 0.01f, 6, Gold);
        return b.Build();
    }

    /// <summary>A timber bridge 6 long across x on stone piers, with railings and a lantern at each end.</summary>
    public static ModelMesh Bridge()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Box(new Vector3(0f, 0.55f, 0f), new Vector3(6f, 0.1f, 0.9f), Paint.Skin);
        b.Mirrored(() =>
        {
            b.Box(new Vector3(2.6f, 0.27f, 0f), new Vector3(0.8f, 0.54f, 1.1f), Stone);
            b.Box(new Vector3(0.9f, 0.25f, 0f), new Vector3(0.35f, 0.5f, 0.5f), StoneDark);
            b.Box(new Vector3(1.5f, 0.7f, 0.42f), new Vector3(3f, 0.06f, 0.05f), Lacquer);
            b.Box(new Vector3(1.5f, 0.7f, -0.42f), new Vector3(3f, 0.06f, 0.05f), Lacquer);
            for (int i = 0; i < 5; i++)
            {
                b.Box(new Vector3(0.3f + (i * 0.6f), 0.65f, 0.42f), new Vector3(0.06f, 0.14f, 0.06f), Post);
                b.Box(new Vector3(0.3f + (i * 0.6f), 0.65f, -0.42f), new Vector3(0.06f, 0.14f, 0.06f), Post);
            }

            b.Box(new Vector3(2.9f, 0.8f, 0.42f), new Vector3(0.14f, 0.14f, 0.14f), Lantern);
        });
        return b.Build();
    }

    /// <summary>A low isle of reed marsh 4 × 7 lying in the river: a ragged mud rim, the marsh on top and tufts of reeds standing out of it.</summary>
    public static ModelMesh ReedIsle()
    {
        var b = new ModelBuilder { UvDensity = 1f };
        Vector2[] rim = MapPieces.Ragged(2f, 3.5f, 26, 81, 0.25f);
        b.Extrude(rim, 0f, 0.08f, Paint.Tinted(0x9C8C66), 0.96f);
        Vector2[] top = new Vector2[rim.Length];
        for (int i = 0; i < rim.Length; i++)
        {
            top[i] = rim[i] * 0.93f;
        }

        b.Extrude(top, 0.08f, 0.12f, Paint.Skin, 0.98f);
        for (int i = 0; i < 70; i++)
        {
            Vector2 at = rim[(int)(Noise.Hash(i, 1, 83) * rim.Length) % rim.Length] * (0.15f + (Noise.Hash(i, 2, 83) * 0.7f));
            Reeds(b, new Vector3(at.X, 0.12f, at.Y), 0.3f + (Noise.Hash(i, 3, 83) * 0.2f), i);
        }

        return b.Build();
    }

    /// <summary>A row of round-crowned trees along a dike, 6 long and 1.2 deep.</summary>
    public static ModelMesh TreeLine()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Box(new Vector3(0f, 0.04f, 0f), new Vector3(6f, 0.08f, 0.5f), Paint.Tinted(0x9C8A5E));
        for (int i = 0; i < 9; i++)
        {
            float x = -2.7f + (i * 0.67f) + ((Noise.Hash(i, 1, 85) - 0.5f) * 0.2f);
            float z = (Noise.Hash(i, 2, 85) - 0.5f) * 0.4f;
            Props.Tree(b, new Vector3(x, 0.08f, z), 0.32f + (Noise.Hash(i, 3, 85) * 0.14f), i + 300);
        }

        return b.Build();
    }

    /// <summary>A house on four stilts: a timber floor, reed walls and a steep thatched roof, ridge along z.</summary>
    private static void StiltHouse(ModelBuilder b)
    {
        b.Mirrored(() =>
        {
            b.Box(new Vector3(0.3f, 0.17f, 0.35f), new Vector3(0.05f, 0.34f, 0.05f), Post);
            b.Box(new Vector3(0.3f, 0.17f, -0.35f), new Vector3(0.05f, 0.34f, 0.05f), Post);
        });
        b.Box(new Vector3(0f, 0.36f, 0f), new Vector3(0.8f, 0.05f, 0.95f), Paint.Skin);
        b.Box(new Vector3(0f, 0.5f, 0f), new Vector3(0.62f, 0.24f, 0.75f), Paint.Tinted(0xD8C08A));
        Vector2[] gable = [new(-0.46f, 0.6f), new(0.46f, 0.6f), new(0f, 0.98f)];
        b.Loft([new Section(-0.5f, gable), new Section(0.5f, gable)], LoftAxis.Z, Thatch);
        b.Box(new Vector3(0f, 0.985f, 0f), new Vector3(0.06f, 0.03f, 1.02f), ThatchDark);
    }

    /// <summary>A tuft of reeds: a few thin blades leaning out from one foot, green and straw.</summary>
    private static void Reeds(ModelBuilder b, Vector3 foot, float height, int seed)
    {
        for (int k = 0; k < 4; k++)
        {
            float turn = (k * 90f) + (Noise.Hash(seed, k, 87) * 60f);
            Paint paint = k % 2 == 0 ? ReedGreen : ReedStraw;
            b.Part(foot, new Vector3(18f, turn, 0f), Vector3.One, () =>
                b.Extrude([new(-0.05f, 0f), new(0.05f, 0f), new(0f, height)], 0f, 0.02f, paint));
        }
    }
}
