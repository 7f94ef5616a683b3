using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;

namespace ZephyrJet.Art.Stages.Stage8;

/// <summary>
/// The sky citadel's map pieces, each in a unit box (x and z −0.5 … 0.5, y 0 … 1) that the renderer
/// stretches to the size the map data gives: cloud banks heaped on the cloud sea, floating islands
/// with a rock cone hanging under a paved top, and the citadel's towers, walls and shrines of pale
/// stone under gold roofs.
/// </summary>
internal static class CitadelPieces
{
    private static readonly Paint Gold = Paint.Plain(0xE8B63C);
    private static readonly Paint GoldLit = Paint.Plain(0xFFDC7A);
    private static readonly Paint Underside = Paint.Plain(0x6C6483);
    private static readonly Paint UndersideLit = Paint.Plain(0x948AA8);
    private static readonly Paint Window = Paint.Plain(0x3A3554);
    private static readonly Paint Lawn = Paint.Plain(0x9CC77A);

    /// <summary>A heap of cloud: flattened billows of different sizes, highest in the middle.</summary>
    public static ModelMesh CloudBank()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        ReadOnlySpan<Vector4> puffs =
        [
            new(0f, 0f, 0.32f, 1f), new(-0.24f, 0.12f, 0.24f, 0.7f), new(0.25f, -0.1f, 0.25f, 0.75f),
            new(0.05f, 0.3f, 0.2f, 0.6f), new(-0.1f, -0.3f, 0.2f, 0.55f), new(0.32f, 0.24f, 0.16f, 0.45f), new(-0.33f, -0.2f, 0.16f, 0.45f),
        ];
        foreach (Vector4 p in puffs)
        {
            b.Part(new Vector3(p.X, 0f, p.Y), Vector3.Zero, new Vector3(1f, p.W / p.Z, 1f), () => b.Sphere(Vector3.Zero, p.Z, 6, 12, Paint.Skin));
        }

        return b.Build();
    }

    /// <summary>
    /// A floating island: a ragged rock cone hanging down to a point, lit violet on its rim, under a
    /// paved top with a lawn in its middle; its top is at y = 1.
    /// </summary>
    public static ModelMesh SkyIsland()
    {
        var b = new ModelBuilder { UvDensity = 2.5f };
        Vector2[] rim = MapPieces.Ragged(0.5f, 0.5f, 14, 81, 0.14f);
        b.Loft(
            [new Section(0f, Scaled(rim, 0.08f)), new Section(0.45f, Scaled(rim, 0.5f)), new Section(0.8f, Scaled(rim, 0.92f))],
            LoftAxis.Y,
            Underside,
            capEnd: false);
        b.Loft([new Section(0.8f, Scaled(rim, 0.92f)), new Section(0.88f, rim)], LoftAxis.Y, UndersideLit, capStart: false, capEnd: false);
        b.Extrude(rim, 0.88f, 1f, Paint.Skin, 0.97f);
        b.Extrude(MapPieces.Ragged(0.3f, 0.3f, 10, 82, 0.2f), 1f, 1.01f, Lawn);
        return b.Build();
    }

    /// <summary>A round tower of pale stone with a band of windows, a gold ring and a gold cone roof.</summary>
    public static ModelMesh Tower()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.62f, 0.34f, 0.3f, 10, Paint.Skin);
        b.Column(new Vector3(0f, 0.46f, 0f), 0.06f, 0.315f, 0.315f, 10, Window);
        b.Column(new Vector3(0f, 0.62f, 0f), 0.05f, 0.38f, 0.38f, 10, GoldLit);
        b.Column(new Vector3(0f, 0.67f, 0f), 0.33f, 0.4f, 0f, 10, Gold);
        return b.Build();
    }

    /// <summary>A wall along x: a stone curtain with crenellations, a gold coping and a square post at each end.</summary>
    public static ModelMesh Wall()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.6f, 0.5f), Paint.Skin);
        b.Box(new Vector3(0f, 0.62f, 0f), new Vector3(0.9f, 0.04f, 0.56f), GoldLit);
        for (int i = 0; i < 7; i++)
        {
            float x = -0.39f + (i * 0.13f);
            b.Box(new Vector3(x, 0.72f, 0.2f), new Vector3(0.07f, 0.16f, 0.1f), Paint.Skin);
            b.Box(new Vector3(x, 0.72f, -0.2f), new Vector3(0.07f, 0.16f, 0.1f), Paint.Skin);
        }

        b.Mirrored(() =>
        {
            b.Box(new Vector3(0.44f, 0.4f, 0f), new Vector3(0.12f, 0.8f, 0.7f), Paint.Skin);
            b.Tapered(new Vector3(0.44f, 0.9f, 0f), new Vector3(0.14f, 0.2f, 0.72f), new Vector2(0.2f, 0.2f), Gold);
        });
        return b.Build();
    }

    /// <summary>A square shrine: a stepped plinth, pillars at its corners and a gold dome on a drum.</summary>
    public static ModelMesh Shrine()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Box(new Vector3(0f, 0.05f, 0f), new Vector3(1f, 0.1f, 1f), Paint.Skin);
        b.Box(new Vector3(0f, 0.15f, 0f), new Vector3(0.84f, 0.1f, 0.84f), Paint.Skin);
        for (int i = 0; i < 4; i++)
        {
            float x = (i & 1) == 0 ? -0.32f : 0.32f, z = (i & 2) == 0 ? -0.32f : 0.32f;
            b.Column(new Vector3(x, 0.2f, z), 0.36f, 0.06f, 0.06f, 6, Paint.Skin);
        }

        b.Box(new Vector3(0f, 0.6f, 0f), new Vector3(0.8f, 0.08f, 0.8f), GoldLit);
        b.Column(new Vector3(0f, 0.64f, 0f), 0.1f, 0.3f, 0.3f, 12, Paint.Skin);
        b.Sphere(new Vector3(0f, 0.74f, 0f), 0.27f, 4, 12, Gold);
        b.Column(new Vector3(0f, 0.98f, 0f), 0.02f, 0.03f, 0.03f, 4, GoldLit);
        return b.Build();
    }

    private static Vector2[] Scaled(Vector2[] ring, float s)
    {
        var scaled = new Vector2[ring.Length];
        for (int i = 0; i < ring.Length; i++)
        {
            scaled[i] = ring[i] * s;
        }

        return scaled;
    }
}
