using System.Numerics;
using ZephyrJet.Art.Geometry;
using static ZephyrJet.Art.Stages.Stage3.CanyonPaints;

namespace ZephyrJet.Art.Stages.Stage3;

/// <summary>
/// The canyon's ground units, base at y = 0, fronts along +z: missile sites (a blast-scarred pad
/// and a turning rack of four missiles) and the convoy's flak trucks (a chassis on six wheels and
/// the cab and gun bed that can be shot off it).
/// </summary>
internal static class CanyonUnits
{
    private static readonly Paint Tyre = Paint.Plain(0x242222);

    /// <summary>A square launch pad with hazard stripes at its corners and blast scorch in the middle.</summary>
    public static ModelMesh MissilePad()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Tapered(new Vector3(0f, 0.25f, 0f), new Vector3(1f, 0.5f, 1f), new Vector2(0.92f, 0.92f), Paint.Skin);
        b.Extrude(ModelBuilder.Circle(0.3f, 10), 0.5f, 0.51f, Scorch);
        b.Mirrored(() =>
        {
            b.Box(new Vector3(0.4f, 0.505f, 0.4f), new Vector3(0.1f, 0.01f, 0.1f), Stripe);
            b.Box(new Vector3(0.4f, 0.505f, -0.4f), new Vector3(0.1f, 0.01f, 0.1f), Stripe);
        });
        return b.Build();
    }

    /// <summary>A launcher on a turntable: four white missiles with violet warheads in a rack, raised towards +z.</summary>
    public static ModelMesh MissileLauncher()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.2f, 0.42f, 0.38f, 10, Dark);
        b.Tapered(new Vector3(0f, 0.3f, -0.1f), new Vector3(0.5f, 0.2f, 0.4f), new Vector2(0.8f, 0.8f), Paint.Skin);
        b.Part(new Vector3(0f, 0.48f, 0f), new Vector3(-20f, 0f, 0f), Vector3.One, () =>
        {
            b.Box(Vector3.Zero, new Vector3(0.7f, 0.08f, 0.9f), Paint.Skin);
            for (int i = 0; i < 4; i++)
            {
                float x = -0.24f + (i * 0.16f);
                b.Tube(new Vector3(x, 0.1f, 0f), -0.4f, 0.3f, 0.06f, 0.06f, 6, Missile);
                b.Tube(new Vector3(x, 0.1f, 0f), 0.3f, 0.48f, 0.06f, 0.01f, 6, Warhead);
            }
        });
        return b.Build();
    }

    /// <summary>A burnt-out launcher: the rack torn off and fallen, missiles scattered, embers in the turntable.</summary>
    public static ModelMesh MissileWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Extrude(ModelBuilder.Circle(0.4f, 9), 0f, 0.16f, Char, 0.85f);
        b.Box(new Vector3(0.05f, 0.165f, 0f), new Vector3(0.3f, 0.01f, 0.2f), Ember);
        b.Part(new Vector3(-0.2f, 0.2f, 0.1f), new Vector3(10f, 30f, 25f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.6f, 0.06f, 0.7f), Dark));
        b.Part(new Vector3(0.3f, 0.1f, -0.2f), new Vector3(0f, 70f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, -0.3f, 0.3f, 0.05f, 0.05f, 6, Scorch));
        b.Part(new Vector3(-0.1f, 0.12f, -0.35f), new Vector3(15f, -40f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, -0.25f, 0.25f, 0.05f, 0.04f, 6, Scorch));
        return b.Build();
    }

    /// <summary>A long chassis on six wheels, its frame showing under where the body sits.</summary>
    public static ModelMesh TruckChassis()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Box(new Vector3(0f, 0.22f, 0f), new Vector3(0.5f, 0.1f, 1f), Dark);
        b.Mirrored(() =>
        {
            foreach (float z in (float[])[-0.36f, -0.16f, 0.34f])
            {
                b.Part(new Vector3(0.27f, 0.14f, z), new Vector3(0f, 90f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, -0.06f, 0.06f, 0.14f, 0.14f, 8, Tyre));
            }
        });
        return b.Build();
    }

    /// <summary>The truck's body: a sand-painted cab with a windscreen at +z, a bed with a twin flak gun.</summary>
    public static ModelMesh TruckBody()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Tapered(new Vector3(0f, 0.25f, 0.32f), new Vector3(0.56f, 0.5f, 0.34f), new Vector2(0.9f, 0.8f), Paint.Skin);
        b.Box(new Vector3(0f, 0.36f, 0.47f), new Vector3(0.44f, 0.14f, 0.02f), Glass);
        b.Box(new Vector3(0f, 0.12f, -0.18f), new Vector3(0.56f, 0.24f, 0.62f), Paint.Skin);
        b.Column(new Vector3(0f, 0.24f, -0.2f), 0.1f, 0.18f, 0.16f, 8, Dark);
        b.Mirrored(() => b.Part(new Vector3(0.06f, 0.38f, -0.2f), new Vector3(-25f, 0f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.45f, 0.03f, 0.025f, 6, Barrel)));
        return b.Build();
    }

    /// <summary>A burnt-out truck: blackened cab caved in, the bed tipped, the gun bent.</summary>
    public static ModelMesh TruckWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Box(new Vector3(0f, 0.16f, 0.3f), new Vector3(0.5f, 0.32f, 0.34f), Char);
        b.Box(new Vector3(0f, 0.33f, 0.3f), new Vector3(0.3f, 0.01f, 0.2f), Ember);
        b.Part(new Vector3(0.04f, 0.12f, -0.2f), new Vector3(0f, 0f, 12f), Vector3.One, () => b.Box(Vector3.Zero, new Vector3(0.54f, 0.2f, 0.6f), Scorch));
        b.Part(new Vector3(-0.1f, 0.3f, -0.3f), new Vector3(40f, 30f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, 0f, 0.4f, 0.03f, 0.025f, 6, Barrel));
        return b.Build();
    }
}
