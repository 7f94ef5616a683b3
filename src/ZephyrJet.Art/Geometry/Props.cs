using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Geometry;

/// <summary>
/// Small things: the supply crate (its texture shows the variant on every face), the engine's
/// plain cube, and the trees and houses the map's land is dotted with (built into the land's own
/// model, so a wood costs no draw of its own).
/// </summary>
internal static class Props
{
    private static readonly Paint Frame = Paint.Plain(0xE9EDF2);
    private static readonly int[] Leaves = [0x2F7A32, 0x3E8C3A, 0x25662C, 0x4E9A3C];
    private static readonly Paint Wall = Paint.Plain(0xEFE6D2);
    private static readonly int[] Roofs = [0xC8553D, 0xD9783F, 0xB8453A, 0x5E7FA8];

    /// <summary>A bevelled cube with bright edges; each face shows the whole texture.</summary>
    public static ModelMesh SupplyCrate()
    {
        var b = new ModelBuilder();
        b.Box(Vector3.Zero, new Vector3(0.86f, 0.86f, 0.86f), Paint.Skin);
        for (int i = 0; i < 4; i++)
        {
            float x = (i & 1) == 0 ? -0.45f : 0.45f;
            float z = (i & 2) == 0 ? -0.45f : 0.45f;
            b.Box(new Vector3(x, 0f, z), new Vector3(0.1f, 0.96f, 0.1f), Frame);
            b.Box(new Vector3(0f, (i & 1) == 0 ? -0.45f : 0.45f, z), new Vector3(0.96f, 0.1f, 0.1f), Frame);
            b.Box(new Vector3(x, (i & 2) == 0 ? -0.45f : 0.45f, 0f), new Vector3(0.1f, 0.1f, 0.96f), Frame);
        }

        return b.Build();
    }

    /// <summary>The engine's plain box, for renderers that name no mesh.</summary>
    public static ModelMesh Cube()
    {
        var b = new ModelBuilder();
        b.Box(Vector3.Zero, Vector3.One, Paint.Skin);
        return b.Build();
    }

    /// <summary>
    /// A tree seen from above: a faceted crown (a five-sided cone, open underneath where nobody looks) on the ground at
    /// <paramref name="foot"/>, <paramref name="radius"/> across, in one of a few greens picked by <paramref name="seed"/>.
    /// </summary>
    public static void Tree(ModelBuilder b, Vector3 foot, float radius, int seed)
    {
        Paint leaves = Paint.Plain(Leaves[(int)(Noise.Hash(seed, 3, 71) * Leaves.Length) % Leaves.Length]);
        float turn = Noise.Hash(seed, 5, 71) * 72f;
        b.Part(foot, new Vector3(0f, turn, 0f), Vector3.One, () => b.Loft(
            [new Section(radius * 0.3f, ModelBuilder.Circle(radius, 5)), new Section(radius * 1.9f, [Vector2.Zero])],
            LoftAxis.Y,
            leaves,
            capStart: false));
    }

    /// <summary>A cottage: white walls under a pitched roof (ridge along z), <paramref name="size"/> across and along, turned by <paramref name="yaw"/> degrees.</summary>
    public static void House(ModelBuilder b, Vector3 foot, Vector2 size, float yaw, int seed)
    {
        Paint roof = Paint.Plain(Roofs[(int)(Noise.Hash(seed, 7, 73) * Roofs.Length) % Roofs.Length]);
        float wall = 0.32f * MathF.Min(size.X, size.Y) + 0.12f;
        float ridge = wall + (0.45f * size.X);
        b.Part(foot, new Vector3(0f, yaw, 0f), Vector3.One, () =>
        {
            b.Box(new Vector3(0f, wall * 0.5f, 0f), new Vector3(size.X, wall, size.Y), Wall);
            float hx = (size.X * 0.5f) + 0.06f, hz = (size.Y * 0.5f) + 0.06f;
            Vector2[] gable = [new(-hx, wall), new(hx, wall), new(0f, ridge)];
            b.Loft([new Section(-hz, gable), new Section(hz, gable)], LoftAxis.Z, roof);
        });
    }
}
