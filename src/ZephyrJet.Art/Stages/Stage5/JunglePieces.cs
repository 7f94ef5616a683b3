using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage5;

/// <summary>
/// The jungle's landmarks, each built at the size the map lays it (the renderer stretches it to
/// its box): a stand of emergent trees over the canopy, a stepped temple overgrown with moss, a
/// clay airstrip with its huts, and mangroves on stilt roots at the water's edge.
/// </summary>
internal static class JunglePieces
{
    private static readonly int[] Greens = [0x2F7A34, 0x3E9040, 0x266A30, 0x55A046, 0x1E5A2A];
    private static readonly Paint Trunk = Paint.Plain(0x5A4430);
    private static readonly Paint Root = Paint.Plain(0x4A3A2A);
    private static readonly Paint Thatch = Paint.Plain(0xB89A58);
    private static readonly Paint Tin = Paint.Plain(0x8E969A);
    private static readonly Paint Dark = Paint.Plain(0x2C2A26);
    private static readonly Paint White = Paint.Plain(0xE8E4D8);

    /// <summary>A stand of tall trees 5 × 5 rising over the canopy: broad layered crowns on pale trunks.</summary>
    public static ModelMesh Trees()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        for (int i = 0; i < 7; i++)
        {
            float a = (i * 2.4f) + (Noise.Hash(i, 1, 91) * 0.8f);
            float reach = i == 0 ? 0f : 1.2f + (Noise.Hash(i, 2, 91) * 0.9f);
            var foot = new Vector3(MathF.Cos(a) * reach, 0f, MathF.Sin(a) * reach);
            float height = 1.1f + (Noise.Hash(i, 3, 91) * 0.9f);
            float radius = 0.7f + (Noise.Hash(i, 4, 91) * 0.5f);
            b.Column(foot, height, 0.09f, 0.06f, 5, Trunk);
            Paint leaves = Paint.Plain(Greens[(int)(Noise.Hash(i, 5, 91) * Greens.Length) % Greens.Length]);
            b.Part(foot + new Vector3(0f, height, 0f), new Vector3(0f, Noise.Hash(i, 6, 91) * 70f, 0f), Vector3.One, () =>
            {
                b.Loft([new Section(-0.15f, ModelBuilder.Circle(radius, 7)), new Section(0.25f, ModelBuilder.Circle(radius * 0.75f, 7)), new Section(0.45f, [Vector2.Zero])], LoftAxis.Y, leaves, capStart: false);
                b.Loft([new Section(0.2f, ModelBuilder.Circle(radius * 0.6f, 6)), new Section(0.6f, [Vector2.Zero])], LoftAxis.Y, Paint.Plain(0x6AB04C), capStart: false);
            });
        }

        return b.Build();
    }

    /// <summary>A temple of five stepped terraces 4 × 4 × 2.5, a stair up its front and a shrine on top, trees crowding its corners.</summary>
    public static ModelMesh Temple()
    {
        var b = new ModelBuilder { UvDensity = 1.2f };
        float side = 4f, y = 0f;
        for (int level = 0; level < 5; level++)
        {
            b.Box(new Vector3(0f, y + 0.2f, 0f), new Vector3(side, 0.4f, side), Paint.Skin);
            y += 0.4f;
            side *= 0.8f;
        }

        b.Tapered(new Vector3(0f, y + 0.25f, 0f), new Vector3(side * 0.9f, 0.5f, side * 0.9f), new Vector2(0.7f, 0.7f), Paint.Skin);
        b.Box(new Vector3(0f, y + 0.2f, -side * 0.46f), new Vector3(0.3f, 0.3f, 0.05f), Dark);
        b.Loft(
            [new Section(-2.05f, [new(-0.4f, 0f), new(0.4f, 0f), new(0.4f, 0.02f), new(-0.4f, 0.02f)]), new Section(-0.45f, [new(-0.3f, 1.95f), new(0.3f, 1.95f), new(0.3f, 2.02f), new(-0.3f, 2.02f)])],
            LoftAxis.Z,
            Paint.Tinted(0xC9C2AA));
        for (int c = 0; c < 4; c++)
        {
            float x = (c & 1) == 0 ? -1.8f : 1.8f, z = (c & 2) == 0 ? -1.8f : 1.8f;
            Props.Tree(b, new Vector3(x, 0f, z), 0.55f, c + 400);
        }

        return b.Build();
    }

    /// <summary>A red clay strip 3 × 10 along z with white edge marks, a tin hangar and two thatched huts beside it.</summary>
    public static ModelMesh Airstrip()
    {
        var b = new ModelBuilder { UvDensity = 0.5f };
        b.Box(new Vector3(-0.3f, 0.02f, 0f), new Vector3(1.8f, 0.04f, 10f), Paint.Skin);
        for (int i = 0; i < 8; i++)
        {
            b.Box(new Vector3(-0.3f, 0.045f, -4.3f + (i * 1.2f)), new Vector3(0.08f, 0.01f, 0.5f), White);
        }

        b.Box(new Vector3(0.95f, 0.25f, 1.5f), new Vector3(0.9f, 0.5f, 1.4f), Tin);
        b.Loft([new Section(0.8f, [new(0.5f, 0.5f), new(1.4f, 0.5f), new(0.95f, 0.72f)]), new Section(2.2f, [new(0.5f, 0.5f), new(1.4f, 0.5f), new(0.95f, 0.72f)])], LoftAxis.Z, Tin);
        b.Box(new Vector3(0.5f, 0.2f, 1.5f), new Vector3(0.02f, 0.36f, 1f), Dark);
        foreach (float z in (ReadOnlySpan<float>)[-1.5f, -3f])
        {
            b.Box(new Vector3(1f, 0.15f, z), new Vector3(0.6f, 0.3f, 0.6f), Paint.Tinted(0xC8A070));
            b.Part(new Vector3(1f, 0.3f, z), () => b.Loft([new Section(0f, ModelBuilder.Circle(0.45f, 6)), new Section(0.35f, [Vector2.Zero])], LoftAxis.Y, Thatch, capStart: false));
        }

        return b.Build();
    }

    /// <summary>Mangroves 3 × 2 at the water's edge: low round crowns over a tangle of arched stilt roots.</summary>
    public static ModelMesh Mangroves()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        for (int i = 0; i < 6; i++)
        {
            var foot = new Vector3(-1.2f + (i * 0.48f), 0f, (Noise.Hash(i, 1, 93) - 0.5f) * 0.9f);
            for (int k = 0; k < 4; k++)
            {
                float turn = (k * 90f) + (Noise.Hash(i, k, 93) * 40f);
                b.Part(foot + new Vector3(0f, 0.22f, 0f), new Vector3(0f, turn, 0f), Vector3.One, () =>
                    b.Part(Vector3.Zero, new Vector3(40f, 0f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.3f, 0.025f, 0.02f, 4, Root)));
            }

            Paint leaves = Paint.Plain(Greens[(i + 1) % Greens.Length]);
            b.Part(foot + new Vector3(0f, 0.3f, 0f), () => b.Loft([new Section(0f, ModelBuilder.Circle(0.36f, 6)), new Section(0.25f, [Vector2.Zero])], LoftAxis.Y, leaves, capStart: false));
        }

        return b.Build();
    }
}
