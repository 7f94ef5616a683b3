/*
 * Builds two plane meshes in code, each by a method that fills its own ModelBuilder and returns
 * the result of Build, so the two share no state. Sections lofted along z form the body, while
 * wings, fins and pods are given for +x only and mirrored. Stage6Art hands both methods to the
 * mesh registry together with the skin that their Paint.Skin faces wear.
 */
using System.Numerics;
using ZephyrJet.Art.Geometry;
using static ZephyrJet.Art.Stages.Stage6.VolcanoPaints;

namespace ZephyrJet.Art.Stages.Stage6;

/// <summary>The isles' planes, nose along +z: the striker, a small cranked delta, and the lancer, a heavy plane with a long nose and two missile pods.</summary>
internal static class VolcanoPlanes
{
    public static ModelMesh Striker()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        b.Loft(
            [
                new Section(-0.75f, ModelBuilder.Oval(0.2f, 0.14f, 6)),
                new Section(-0.1f, ModelBuilder.Oval(0.3f, 0.22f, 6)),
                new Section(0.5f, ModelBuilder.Oval(0.14f, 0.12f, 6)),
                new Section(0.95f, [Vector2.Zero]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Loft([new Section(0.1f, ModelBuilder.Oval(0.12f, 0.1f, 6, 0.1f)), new Section(0.45f, [new Vector2(0f, 0.08f)])], LoftAxis.Z, Glass);
        // Points are x and z on one side only; parts on the centreline stay outside this call, or
        // they would be doubled.
        b.Mirrored(() =>
        {
            b.Extrude([new(0.1f, 0.2f), new(0.45f, -0.25f), new(0.85f, -0.55f), new(0.8f, -0.7f), new(0.1f, -0.6f)], -0.02f, 0.02f, Paint.Skin);
            // Reaches from y -0.03 to 0.03 against the wing's ±0.02, so the glowing tip stands
            // 0.01 proud of both faces instead of lying flush with them.
            b.Extrude([new(0.78f, -0.52f), new(0.88f, -0.56f), new(0.84f, -0.72f), new(0.76f, -0.7f)], -0.03f, 0.03f, Glow);
            b.Extrude([new(0.08f, 0.55f), new(0.28f, 0.4f), new(0.26f, 0.34f), new(0.08f, 0.42f)], -0.015f, 0.015f, Dark);
        });
        // Ends at z = -0.74, just inside the body's tail at -0.75, which leaves no gap.
        b.Tube(Vector3.Zero, -0.82f, -0.74f, 0.08f, 0.09f, 6, Glow);
        return b.Build();
    }

    public static ModelMesh Lancer()
    {
        var b = new ModelBuilder { UvDensity = 1f };
        b.Loft(
            [
                new Section(-1.0f, ModelBuilder.Oval(0.36f, 0.26f, 8)),
                new Section(-0.3f, ModelBuilder.Oval(0.56f, 0.38f, 8)),
                new Section(0.45f, ModelBuilder.Oval(0.4f, 0.32f, 8)),
                new Section(0.9f, ModelBuilder.Oval(0.14f, 0.12f, 8)),
                new Section(1.3f, [Vector2.Zero]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Loft([new Section(0.3f, ModelBuilder.Oval(0.24f, 0.12f, 6, 0.18f)), new Section(0.75f, [new Vector2(0f, 0.14f)])], LoftAxis.Z, Glass);
        b.Mirrored(() =>
        {
            b.Extrude([new(0.2f, 0.35f), new(1.05f, -0.2f), new(1.05f, -0.45f), new(0.2f, -0.55f)], -0.05f, 0.05f, Paint.Skin, 0.95f);
            b.Tube(new Vector3(0.62f, -0.08f, 0f), -0.55f, 0.55f, 0.1f, 0.1f, 8, Dark);
            // Starts at z = 0.55, where the pod ends, with the same 0.1 radius, so pod and nose
            // must be moved or resized together.
            b.Tube(new Vector3(0.62f, -0.08f, 0.55f), 0f, 0.12f, 0.1f, 0.02f, 8, Lime);
            b.Tube(new Vector3(0.25f, 0f, 0f), -1.08f, -1.0f, 0.1f, 0.1f, 8, Glow);
            b.Extrude([new(0.1f, -0.75f), new(0.5f, -1.0f), new(0.5f, -1.1f), new(0.1f, -1.05f)], -0.03f, 0.03f, Paint.Skin);
        });
        return b.Build();
    }
}
