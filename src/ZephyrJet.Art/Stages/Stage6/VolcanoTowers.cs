using System.Numerics;
using ZephyrJet.Art.Geometry;
using static ZephyrJet.Art.Stages.Stage6.VolcanoPaints;

namespace ZephyrJet.Art.Stages.Stage6;

/// <summary>The isles' flak towers, base at y = 0, guns along +z: a basalt plinth, a gun that can be shot off it, its wreck.</summary>
internal static class VolcanoTowers
{
    /// <summary>A flak tower's plinth: a stack of basalt in six sides, a glowing band round its top.</summary>
    public static ModelMesh TowerBase()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Column(Vector3.Zero, 0.85f, 0.5f, 0.42f, 6, Paint.Skin);
        b.Column(new Vector3(0f, 0.85f, 0f), 0.08f, 0.44f, 0.44f, 6, Glow);
        b.Column(new Vector3(0f, 0.93f, 0f), 0.07f, 0.4f, 0.4f, 6, Dark);
        return b.Build();
    }

    /// <summary>The tower's gun: a squat turret with a lime pod of homing rounds and two short barrels along +z.</summary>
    public static ModelMesh TowerGun()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Column(Vector3.Zero, 0.3f, 0.42f, 0.36f, 8, Dark);
        b.Tapered(new Vector3(0f, 0.45f, -0.05f), new Vector3(0.6f, 0.3f, 0.55f), new Vector2(0.8f, 0.7f), Paint.Skin);
        b.Mirrored(() => b.Tube(new Vector3(0.13f, 0.5f, 0.15f), 0f, 0.55f, 0.05f, 0.04f, 6, Barrel));
        b.Sphere(new Vector3(0f, 0.66f, -0.12f), 0.12f, 3, 6, Lime);
        return b.Build();
    }

    /// <summary>A blown tower gun: a charred stump glowing inside, a barrel fallen across it.</summary>
    public static ModelMesh TowerWreck()
    {
        var b = new ModelBuilder { UvDensity = 2f };
        b.Extrude(ModelBuilder.Circle(0.4f, 7), 0f, 0.18f, Char, 0.8f);
        b.Extrude(ModelBuilder.Circle(0.2f, 7), 0.18f, 0.19f, Hot);
        b.Part(new Vector3(0.05f, 0.24f, 0.05f), new Vector3(10f, 40f, 0f), Vector3.One, () => b.Tube(Vector3.Zero, -0.3f, 0.3f, 0.05f, 0.04f, 6, Barrel));
        return b.Build();
    }
}
