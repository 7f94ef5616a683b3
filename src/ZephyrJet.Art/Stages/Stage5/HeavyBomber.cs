using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;

namespace ZephyrJet.Art.Stages.Stage5;

/// <summary>
/// The jungle's boss, the heavy bomber, in world units as it flies in the field, nose towards −z
/// (down the screen, at the fighter), its belly at y = 0: broad straight wings with four engines
/// turning big propellers, cobalt tips and white bands. Its glazed nose with the chin turret and
/// its tail with the fins and tail guns are parts of their own, fixed to the ends of the
/// fuselage's middle section.
/// </summary>
internal static class HeavyBomber
{
    /// <summary>Where the parts join the fuselage (the roster places them here).</summary>
    public static readonly Vector3 NosePlace = new(0f, 0f, -3.2f);
    public static readonly Vector3 TailPlace = new(0f, 0f, 3.3f);

    private const float Half = 2f;
    private const float Span = 4.2f;

    private static readonly Paint Cobalt = Paint.Plain(0x2F6FD0);
    private static readonly Paint White = Paint.Plain(0xEEF0EA);
    private static readonly Paint Glass = Paint.Plain(0x1C3B5A);
    private static readonly Paint Glint = Paint.Plain(0x8FD0F0);
    private static readonly Paint Dark = Paint.Tinted(0x4A4E52);
    private static readonly Paint Prop = Paint.Plain(0x2E3033);
    private static readonly Paint Barrel = Paint.Plain(0x33363A);
    private static readonly Paint Burner = Paint.Plain(0xFF9A3C);

    /// <summary>The fuselage's middle, the wings, the engines and the bomb bay.</summary>
    public static ModelMesh Body()
    {
        var b = new ModelBuilder { UvDensity = 0.8f };
        Vector2[] Round(float w, float h) => ModelBuilder.Oval(w, h, 10, h * 0.5f);
        b.Loft([new Section(-Half, Round(1.3f, 1.15f)), new Section(0f, Round(1.45f, 1.3f)), new Section(Half, Round(1.2f, 1.05f))], LoftAxis.Z, Paint.Skin);
        b.Box(new Vector3(0f, 1.31f, -0.4f), new Vector3(0.5f, 0.02f, 1.6f), White);
        b.Column(new Vector3(0f, 1.2f, 0.6f), 0.22f, 0.3f, 0.24f, 8, Glass);
        b.Mirrored(() =>
        {
            b.Extrude([new(0.6f, -0.7f), new(Span, -0.35f), new(Span, 0.3f), new(0.6f, 0.9f)], 0.55f, 0.7f, Paint.Skin, 0.98f);
            b.Extrude([new(Span - 0.55f, -0.39f), new(Span, -0.35f), new(Span, 0.3f), new(Span - 0.55f, 0.34f)], 0.54f, 0.72f, Cobalt);
            b.Extrude([new(Span - 0.85f, -0.42f), new(Span - 0.62f, -0.4f), new(Span - 0.62f, 0.37f), new(Span - 0.85f, 0.4f)], 0.54f, 0.72f, White);
            foreach (float x in (ReadOnlySpan<float>)[1.45f, 2.75f])
            {
                b.Tube(new Vector3(x, 0.64f, 0f), -1.25f, 1f, 0.2f, 0.24f, 8, Paint.Skin);
                b.Tube(new Vector3(x, 0.64f, -1.25f), 0f, -0.18f, 0.2f, 0.08f, 8, Dark);
                b.Part(new Vector3(x, 0.64f, -1.45f), new Vector3(90f, 0f, 0f), Vector3.One, () => b.Annulus(ModelBuilder.Circle(0.62f, 14), ModelBuilder.Circle(0.1f, 14), -0.01f, 0.01f, 0.01f, Prop));
                b.Tube(new Vector3(x, 0.64f, 1f), 0f, 0.08f, 0.14f, 0.14f, 8, Burner);
            }
        });
        b.Box(new Vector3(0f, 0.01f, 0.3f), new Vector3(0.7f, 0.02f, 1.6f), Dark);
        return b.Build();
    }

    /// <summary>The nose, about its joint with the fuselage: a glazed cone running to a point at −z, a chin turret with twin guns under it.</summary>
    public static ModelMesh Nose()
    {
        var b = new ModelBuilder { UvDensity = 0.8f };
        b.Loft(
            [
                new Section(1.2f, ModelBuilder.Oval(1.3f, 1.15f, 10, 0.575f)),
                new Section(0f, ModelBuilder.Oval(1.1f, 0.95f, 10, 0.5f)),
                new Section(-0.9f, ModelBuilder.Oval(0.6f, 0.55f, 10, 0.42f)),
                new Section(-1.2f, [new Vector2(0f, 0.4f)]),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Loft([new Section(0.2f, ModelBuilder.Oval(0.7f, 0.35f, 8, 0.95f)), new Section(-0.95f, ModelBuilder.Oval(0.3f, 0.2f, 8, 0.62f))], LoftAxis.Z, Glass);
        b.Box(new Vector3(0f, 1.1f, -0.1f), new Vector3(0.05f, 0.02f, 0.5f), Glint);
        b.Sphere(new Vector3(0f, 0.2f, -0.5f), 0.22f, 3, 8, Dark);
        b.Mirrored(() => b.Tube(new Vector3(0.08f, 0.15f, -0.6f), 0f, -0.55f, 0.035f, 0.03f, 5, Barrel));
        b.Box(new Vector3(0f, 0.9f, 0.7f), new Vector3(0.8f, 0.02f, 0.12f), Cobalt);
        return b.Build();
    }

    /// <summary>The tail, about its joint: the fuselage tapering aft, a broad tailplane, twin fins at its tips and the tail turret.</summary>
    public static ModelMesh Tail()
    {
        var b = new ModelBuilder { UvDensity = 0.8f };
        b.Loft(
            [
                new Section(-1.3f, ModelBuilder.Oval(1.2f, 1.05f, 10, 0.525f)),
                new Section(0.4f, ModelBuilder.Oval(0.8f, 0.7f, 10, 0.5f)),
                new Section(1.1f, ModelBuilder.Oval(0.45f, 0.4f, 10, 0.5f)),
            ],
            LoftAxis.Z,
            Paint.Skin);
        b.Sphere(new Vector3(0f, 0.5f, 1.1f), 0.22f, 3, 8, Glass);
        b.Mirrored(() =>
        {
            b.Extrude([new(0.2f, 0.1f), new(1.85f, 0.35f), new(1.85f, 0.95f), new(0.2f, 0.95f)], 0.6f, 0.68f, Paint.Skin);
            b.Extrude([new(1.6f, 0.34f), new(1.85f, 0.35f), new(1.85f, 0.95f), new(1.6f, 0.95f)], 0.59f, 0.69f, Cobalt);
            b.Part(new Vector3(1.8f, 0.64f, 0.65f), new Vector3(0f, 0f, 90f), Vector3.One, () =>
                b.Extrude([new(0f, 0.3f), new(1.2f, 0.1f), new(1.2f, -0.2f), new(0f, -0.3f)], -0.04f, 0.04f, Paint.Skin));
            b.Tube(new Vector3(0.07f, 0.5f, 1.25f), 0f, 0.2f, 0.03f, 0.03f, 5, Barrel);
        });
        return b.Build();
    }
}
