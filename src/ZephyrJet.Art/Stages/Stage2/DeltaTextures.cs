using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage2;

/// <summary>
/// The river delta seen from above: rice paddies between earth dikes, the river's silty water
/// (a loop of frames), reed marsh with dark pools, and weathered timber. All tile without seams.
/// </summary>
internal static class DeltaTextures
{
    /// <summary>Field rows per tile of the paddies; each row is cut into two to four fields of uneven width.</summary>
    private const int FieldRows = 6;

    private static readonly Vector4[] Crops =
    [
        Rgb.Hex(0x7DC242), // young rice
        Rgb.Hex(0x5FA83A), // rice in full leaf
        Rgb.Hex(0xA9C447), // ripening
        Rgb.Hex(0xD2B94E), // ripe, golden
        Rgb.Hex(0x90C04C),
        Rgb.Hex(0x6FB23E),
    ];

    private static readonly Vector4 Flooded = Rgb.Hex(0x8FAFA8);
    private static readonly Vector4 FloodedDeep = Rgb.Hex(0x6C8E8C);
    private static readonly Vector4 Tilled = Rgb.Hex(0x8E6E46);
    private static readonly Vector4 Dike = Rgb.Hex(0xB39A68);
    private static readonly Vector4 DikeGrass = Rgb.Hex(0x6E8F3E);

    /// <summary>
    /// A patchwork of paddies: rows of fields, each a crop at its own stage with its plant rows
    /// running one way or the other, some flooded and mirroring the sky, a few freshly tilled, all
    /// between raised earth dikes with grass along their edges.
    /// </summary>
    public static Pixmap Paddies(int size, int seed)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            // Dikes wobble a little so the fields are not ruled.
            float wu = u + (0.012f * (Noise.Fbm(u * 4f, v * 4f, seed + 1, 2, 4) - 0.5f));
            float wv = v + (0.012f * (Noise.Fbm((u * 4f) + 3f, (v * 4f) + 3f, seed + 2, 2, 4) - 0.5f));
            float rowV = wv * FieldRows;
            int row = (int)MathF.Floor(rowV);
            float inRow = rowV - row;
            int wrappedRow = ((row % FieldRows) + FieldRows) % FieldRows;
            int fields = 2 + (int)(Noise.Hash(wrappedRow, 0, seed) * 2.99f);
            float shift = Noise.Hash(wrappedRow, 1, seed);
            float pu = (((wu + shift) % 1f) + 1f) % 1f * fields;
            int field = (int)MathF.Floor(pu);
            float inField = pu - field;

            float kind = Noise.Hash(wrappedRow, field + 7, seed);
            Vector4 c = Field(kind, u, v, inField, inRow, Noise.Hash(wrappedRow, field + 21, seed), seed);

            // The dike round the field: earth in the middle, grass on its flanks.
            float edge = MathF.Min(MathF.Min(inRow, 1f - inRow) / FieldRows, MathF.Min(inField, 1f - inField) / fields);
            float grass = 1f - Shapes.SmoothStep(0.007f, 0.012f, edge);
            float earth = 1f - Shapes.SmoothStep(0.003f, 0.006f, edge);
            c = Rgb.Mix(c, DikeGrass, grass * 0.85f);
            return Rgb.Mix(c, Rgb.Shade(Dike, (Noise.Hash((int)(u * size), (int)(v * size), seed + 5) - 0.5f) * 0.15f), earth);
        });
        return map;
    }

    /// <summary>The river: pale silty water with slow swirls and drifting streaks of foam; the river meshes tint it olive and brown.</summary>
    public static Pixmap River(int size, float phase, int seed)
    {
        Vector4 body = Rgb.Hex(0xD2DCC0), swirl = Rgb.Hex(0xB4C2A2), glint = Rgb.Hex(0xFFFFF4);
        float a = phase * MathF.Tau;
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float silt = Noise.Fbm((u * 3f) + (0.25f * MathF.Cos(a)), (v * 3f) + (0.25f * MathF.Sin(a)), seed, 4, 3);
            Vector4 c = Rgb.Mix(body, swirl, Shapes.SmoothStep(0.4f, 0.7f, silt));
            float streak = Noise.Fbm((u * 6f) + (0.5f * MathF.Sin(a)), (v * 2f) + (0.5f * MathF.Cos(a)), seed + 3, 3, 2);
            c = Rgb.Mix(c, glint, Shapes.SmoothStep(0.6f, 0.72f, streak) * 0.55f);
            float ripple = Noise.Fbm((u * 12f) + MathF.Cos(a), (v * 5f) + MathF.Sin(a), seed + 5, 2, 5);
            float crest = MathF.Pow(1f - MathF.Abs((2f * ripple) - 1f), 8f);
            return Rgb.Mix(c, glint, crest * 0.5f);
        });
        return map;
    }

    /// <summary>Reed marsh: tufts of olive and straw reeds in streaks, with dark still pools between them.</summary>
    public static Pixmap Marsh(int size, int seed)
    {
        Vector4 reed = Rgb.Hex(0x8FA24A), straw = Rgb.Hex(0xCBBE72), dark = Rgb.Hex(0x5E7438), pool = Rgb.Hex(0x4F6A5E);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float clumps = Noise.Fbm(u * 6f, v * 6f, seed + 2, 2, 6);
            float blades = Noise.Value(u * 64f, (v * 10f) + (clumps * 3f), seed, 64);
            Vector4 c = Rgb.Mix(dark, reed, Shapes.SmoothStep(0.25f, 0.6f, blades));
            c = Rgb.Mix(c, straw, Shapes.SmoothStep(0.55f, 0.75f, clumps) * Shapes.SmoothStep(0.4f, 0.8f, blades));
            float wet = Noise.Fbm(u * 4f, v * 4f, seed + 1, 3, 4);
            return Rgb.Mix(c, pool, Shapes.SmoothStep(0.66f, 0.7f, wet) * 0.8f);
        });
        return map;
    }

    /// <summary>Weathered grey-brown planks for stilt houses, walkways and the bridge.</summary>
    public static Pixmap Timber(int size, int seed) => SkinTextures.Planks(size, Rgb.Hex(0x8C7352), seed);

    /// <summary>One field's crop: plant rows across or along, shaded by a slow noise; flooded fields mirror the sky, tilled ones show furrows.</summary>
    private static Vector4 Field(float kind, float u, float v, float inField, float inRow, float turn, int seed)
    {
        float shade = (Noise.Fbm(u * 12f, v * 12f, seed + 9, 3, 12) - 0.5f) * 0.18f;
        if (kind < 0.16f)
        {
            float ripple = Noise.Fbm(u * 24f, v * 24f, seed + 11, 2, 24);
            Vector4 water = Rgb.Mix(FloodedDeep, Flooded, ripple);
            float sprouts = 0.5f + (0.5f * MathF.Sin(((turn > 0.5f ? inField : inRow) * 22f) * MathF.Tau));
            return Rgb.Mix(water, Crops[0], Shapes.SmoothStep(0.75f, 0.95f, sprouts) * 0.35f);
        }

        if (kind < 0.24f)
        {
            float furrow = 0.5f + (0.5f * MathF.Sin(((turn > 0.5f ? inField : inRow) * 14f) * MathF.Tau));
            return Rgb.Shade(Tilled, ((furrow - 0.5f) * 0.25f) + shade);
        }

        Vector4 crop = Crops[(int)(kind * 97f) % Crops.Length];
        float rows = 0.5f + (0.5f * MathF.Sin(((turn > 0.5f ? inField : inRow) * 18f) * MathF.Tau));
        return Rgb.Shade(crop, shade + ((rows - 0.5f) * 0.14f));
    }
}
