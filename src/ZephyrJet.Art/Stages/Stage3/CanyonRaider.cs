/*
 * Builds the raider's mesh in a single pass through one ModelBuilder, with plain colours from
 * CanyonPaints and Paint.Skin wherever the model's texture should show. Pod, canopy, wing, tail
 * plane and burner lie on the centre line; booms, fins and wing-tip marks are laid out at positive
 * x and mirrored.
 */
using System.Numerics;
using ZephyrJet.Art.Geometry;
using static ZephyrJet.Art.Stages.Stage3.CanyonPaints;

namespace ZephyrJet.Art.Stages.Stage3;

/// <summary>The canyon's raider plane, nose along +z, about a unit across like the other small planes.</summary>
internal static class CanyonRaider
{

    /// <summary>The raider: a short pod between two booms, straight wings, twin fins joined by a tail plane.</summary>
    public static ModelMesh Build()
    {
        var b = new ModelBuilder { UvDensity = 1.5f };
        // Sections run from tail to nose in rising z; the last is a single point, which closes the
        // nose to a tip at 0.8.
        b.Loft(
            [
                new Section(-0.35f, ModelBuilder.Oval(0.2f, 0.18f, 6)),
                new Section(0.1f, ModelBuilder.Oval(0.3f, 0.26f, 6)),
                new Section(0.55f, ModelBuilder.Oval(0.16f, 0.14f, 6)),
                new Section(0.8f, [Vector2.Zero]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Loft([new Section(0.15f, ModelBuilder.Oval(0.14f, 0.1f, 6, 0.12f)), new Section(0.5f, [new Vector2(0f, 0.1f)])], LoftAxis.Z, Glass);
        b.Extrude([new(-0.9f, 0.2f), new(0.9f, 0.2f), new(0.9f, -0.05f), new(-0.9f, -0.05f)], -0.025f, 0.025f, Paint.Skin);
        b.Mirrored(() =>
        {
            b.Tube(new Vector3(0.42f, 0f, 0f), -0.8f, 0.45f, 0.07f, 0.08f, 6, Paint.Skin);
            b.Tube(new Vector3(0.42f, 0f, 0.45f), 0f, 0.08f, 0.08f, 0.02f, 6, Dark);
            // The outline is drawn flat and turned 90° about z, so its x becomes height: 0.22 ends
            // at y = 0.05 + 0.22 = 0.27.
            b.Part(new Vector3(0.42f, 0.05f, -0.7f), new Vector3(0f, 0f, 90f), Vector3.One, () =>
                b.Extrude([new(0f, 0.12f), new(0.22f, -0.05f), new(0.22f, -0.12f), new(0f, -0.12f)], -0.015f, 0.015f, Dark));
            b.Box(new Vector3(0.86f, 0.03f, 0.07f), new Vector3(0.06f, 0.05f, 0.25f), Rust);
        });
        // The width is twice the booms' 0.42 offset, so moving the booms means resizing this
        // plane.
        b.Box(new Vector3(0f, 0.02f, -0.76f), new Vector3(0.84f, 0.03f, 0.14f), Paint.Skin);
        b.Tube(new Vector3(0f, 0f, -0.35f), -0.08f, 0f, 0.08f, 0.09f, 6, Burner);
        return b.Build();
    }
}
