using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage2;

/// <summary>
/// The delta's river across one map segment, built in world units as it lies (drawn as modelled):
/// it enters at the bottom and leaves at the top in the middle of the segment, straight along it,
/// at <see cref="Width"/>, so any segment's river runs on into the next. Between the ends it
/// winds by its course and widens by its bulge. The water is the river texture tinted from
/// olive in its channel to silt at its edges; earth levees with a grassy foot line its banks.
/// </summary>
internal static class DeltaRiver
{
    public const float SegmentLength = 30f;

    /// <summary>The river's width where it crosses a segment's ends.</summary>
    public const float Width = 3.4f;

    private const int Rows = 49;

    private const float WaterHeight = 0.03f;

    private static readonly Vector4 Channel = Rgb.Hex(0x5E8A6C);
    private static readonly Vector4 Silt = Rgb.Hex(0x9C9A6A);
    private static readonly Vector4 Mud = Rgb.Hex(0x6B5A3C);
    private static readonly Vector4 Levee = Rgb.Hex(0xA58D5E);
    private static readonly Vector4 LeveeFoot = Rgb.Hex(0x6F913F);

    /// <summary>Where the river's middle lies across the segment (x) at a place along it, 0 at the bottom and 1 at the top.</summary>
    public delegate float Course(float s);

    /// <summary>A wide bend to the left.</summary>
    public static float Bend(float s) => -3.6f * Sin2(s);

    /// <summary>An S: right, then left.</summary>
    public static float S(float s) => 4.4f * MathF.Sin(MathF.Tau * s) * MathF.Sin(MathF.PI * s);

    /// <summary>A gentle bend to the right, where the river widens round a marsh isle.</summary>
    public static float Isle(float s) => 2.4f * Sin2(s);

    public static ModelMesh BendMesh() => Build(Bend, _ => 0f);

    public static ModelMesh SMesh() => Build(S, _ => 0f);

    public static ModelMesh IsleMesh() => Build(Isle, s => 3.4f * Sin2(s) * Sin2(s));

    /// <summary>The river opening into a broad lagoon in the middle of the segment.</summary>
    public static ModelMesh LagoonMesh() => Build(_ => 0f, s => 9.5f * MathF.Pow(Sin2(s), 1.5f));

    /// <summary>sin²(πs): 0 with a flat start at both ends, 1 in the middle.</summary>
    public static float Sin2(float s)
    {
        float a = MathF.Sin(MathF.PI * s);
        return a * a;
    }

    private static ModelMesh Build(Course course, Func<float, float> bulge)
    {
        // Across the river from its left levee to its right: (offset from the water's edge, height, colour, textured).
        ReadOnlySpan<(float Off, float Y, Vector4 C)> bank = [(-1.1f, 0.005f, LeveeFoot), (-0.55f, 0.09f, Levee), (-0.15f, 0.05f, Mud), (0f, WaterHeight, Silt)];
        ReadOnlySpan<float> water = [0f, 0.18f, 0.5f, 0.82f, 1f];
        var m = new FlatMesh();
        for (int r = 0; r + 1 < Rows; r++)
        {
            float s0 = (float)r / (Rows - 1), s1 = (float)(r + 1) / (Rows - 1);
            float z0 = (s0 - 0.5f) * SegmentLength, z1 = (s1 - 0.5f) * SegmentLength;
            float c0 = course(s0), c1 = course(s1);
            float h0 = 0.5f * (Width + bulge(s0)), h1 = 0.5f * (Width + bulge(s1));
            for (int side = -1; side <= 1; side += 2)
            {
                for (int k = 0; k + 1 < bank.Length; k++)
                {
                    (float Off, float Y, Vector4 C) a = bank[k], b = bank[k + 1];
                    m.Quad(
                        new Vector3(c0 + (side * (h0 - a.Off)), a.Y, z0), a.C,
                        new Vector3(c0 + (side * (h0 - b.Off)), b.Y, z0), b.C,
                        new Vector3(c1 + (side * (h1 - b.Off)), b.Y, z1), b.C,
                        new Vector3(c1 + (side * (h1 - a.Off)), a.Y, z1), a.C,
                        textured: false);
                }
            }

            for (int k = 0; k + 1 < water.Length; k++)
            {
                float t0 = water[k], t1 = water[k + 1];
                Vector4 ca = Tint(t0), cb = Tint(t1);
                m.Quad(
                    new Vector3(c0 - h0 + (2f * h0 * t0), WaterHeight, z0), ca,
                    new Vector3(c0 - h0 + (2f * h0 * t1), WaterHeight, z0), cb,
                    new Vector3(c1 - h1 + (2f * h1 * t1), WaterHeight, z1), cb,
                    new Vector3(c1 - h1 + (2f * h1 * t0), WaterHeight, z1), ca,
                    textured: true);
            }
        }

        return m.With();
    }

    /// <summary>The water's tint across the river, 0 and 1 at its banks: silt at the edges, olive in the channel.</summary>
    private static Vector4 Tint(float across) => Rgb.Mix(Silt, Channel, Shapes.SmoothStep(0f, 0.35f, 0.5f - MathF.Abs(across - 0.5f)));
}
