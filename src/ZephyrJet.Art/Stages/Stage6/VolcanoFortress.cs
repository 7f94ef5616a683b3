using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using static ZephyrJet.Art.Stages.Stage6.VolcanoPaints;

namespace ZephyrJet.Art.Stages.Stage6;

/// <summary>
/// The volcano fortress, the isles' boss, modelled as it sits in the field, in world units, front
/// towards −z, its foot at y = 0: a basalt cone girt with armoured walls, lava running from vents
/// down its flanks, a crater that glows. Its two parts, the magma battery on the front slope and the
/// citadel in the crater, are modelled about their own foot.
/// </summary>
internal static class VolcanoFortress
{
    /// <summary>Where the battery and the citadel stand on the cone.</summary>
    public static readonly Vector3 BatteryFoot = new(0f, 1.9f, -3.1f);

    public static readonly Vector3 CitadelFoot = new(0f, 2.3f, 0.8f);

    private static readonly Paint Wall = Paint.Tinted(0x8A807A);

    public static ModelMesh Cone()
    {
        var b = new ModelBuilder { UvDensity = 0.7f };
        Vector2[] foot = MapPieces.Ragged(4.1f, 5.1f, 20, 641, 0.12f);
        b.Loft([new Section(0f, foot), new Section(1.3f, VolcanoPieces.Scaled(foot, 0.82f)), new Section(2.6f, VolcanoPieces.Scaled(foot, 0.5f)), new Section(3.1f, VolcanoPieces.Scaled(foot, 0.42f))], LoftAxis.Y, Paint.Skin, capStart: false, capEnd: false);
        b.Loft([new Section(3.1f, VolcanoPieces.Scaled(foot, 0.42f)), new Section(2.4f, VolcanoPieces.Scaled(foot, 0.34f))], LoftAxis.Y, Dark, capStart: false);
        b.Extrude(VolcanoPieces.Scaled(foot, 0.33f), 2.38f, 2.42f, Glow);

        // Armoured walls round the foot, a gap at each vent.
        for (int i = 0; i < foot.Length; i++)
        {
            if (i % 5 == 2)
            {
                continue;
            }

            Vector2 a = foot[i] * 0.97f, c = foot[(i + 1) % foot.Length] * 0.97f;
            Vector2 mid = (a + c) * 0.5f, along = c - a;
            float yaw = -System.MathF.Atan2(along.Y, along.X) * 180f / System.MathF.PI;
            b.Part(new Vector3(mid.X, 0f, mid.Y), new Vector3(0f, yaw, 0f), Vector3.One, () => b.Box(new Vector3(0f, 0.45f, 0f), new Vector3(along.Length(), 0.9f, 0.35f), Wall));
        }

        // Lava from the vents down the flanks, glowing streaks from the rim to the foot.
        for (int v = 0; v < 4; v++)
        {
            int k = (v * 5) + 2;
            for (int s = 0; s < 6; s++)
            {
                float t = s / 6f;
                Vector2 at = foot[k] * Noise.Lerp(0.42f, 0.95f, t);
                float y = Noise.Lerp(3.0f, 0.2f, t);
                b.Box(new Vector3(at.X, y, at.Y), new Vector3(0.35f, 0.12f, 0.35f), s % 2 == 0 ? Hot : Glow);
            }
        }

        b.Column(BatteryFoot + new Vector3(0f, -0.3f, 0f), 0.3f, 1.3f, 1.25f, 10, Dark);
        return b.Build();
    }

    /// <summary>The magma battery: an armoured block, three long barrels towards −z with glowing muzzles.</summary>
    public static ModelMesh Battery()
    {
        var b = new ModelBuilder { UvDensity = 0.9f };
        b.Column(Vector3.Zero, 0.2f, 1.25f, 1.2f, 12, Dark);
        b.Tapered(new Vector3(0f, 0.6f, 0.2f), new Vector3(2.4f, 0.8f, 2.2f), new Vector2(0.8f, 0.75f), Paint.Skin);
        for (int i = -1; i <= 1; i++)
        {
            b.Tube(new Vector3(i * 0.6f, 0.6f, -0.9f), -1.3f, 0f, 0.13f, 0.11f, 8, Barrel);
            b.Tube(new Vector3(i * 0.6f, 0.6f, -2.2f), -0.18f, 0f, 0.15f, 0.15f, 8, Glow);
        }

        b.Box(new Vector3(0f, 1.02f, 0.4f), new Vector3(1.4f, 0.05f, 0.5f), Glow);
        return b.Build();
    }

    /// <summary>The citadel: a six-sided keep with a dome, four lime-tipped missile pods round its top.</summary>
    public static ModelMesh Citadel()
    {
        var b = new ModelBuilder { UvDensity = 0.9f };
        b.Column(Vector3.Zero, 1.8f, 1.3f, 1.05f, 6, Paint.Skin);
        b.Column(new Vector3(0f, 1.8f, 0f), 0.12f, 1.15f, 1.15f, 6, Dark);
        b.Sphere(new Vector3(0f, 2.05f, 0f), 0.7f, 4, 8, Paint.Skin);
        b.Sphere(new Vector3(0f, 2.3f, -0.45f), 0.18f, 3, 6, Glow);
        b.Mirrored(() =>
        {
            foreach (float z in (float[])[-0.6f, 0.6f])
            {
                b.Tube(new Vector3(1.05f, 1.6f, z), -0.5f, 0.5f, 0.16f, 0.16f, 8, Dark);
                b.Tube(new Vector3(1.05f, 1.6f, z - 0.5f), -0.2f, 0f, 0.02f, 0.16f, 8, Lime);
            }
        });
        return b.Build();
    }
}
