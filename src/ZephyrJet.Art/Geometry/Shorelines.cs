using System;
using System.Collections.Generic;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Geometry;

/// <summary>
/// The strait's water and its long coast. Water meshes colour the pale water texture by depth and
/// are the open strait's blue round their edges, so they meet each other without a line. The coast
/// is built at its true size (<see cref="CoastWidth"/> × <see cref="CoastLength"/>, land on −x): its
/// shore winds along a curve that repeats every coast length, so one stretch runs into the next, and
/// <see cref="CoastWater"/> laid on the same box brightens the water towards that same shore.
/// </summary>
internal static class Shorelines
{
    public const float CoastWidth = 12f;

    public const float CoastLength = 60f;

    /// <summary>How far out from the shore the coast's water stays shallow, and where it has turned back to the strait's blue.</summary>
    private const float ShallowBand = 0.25f;
    private const float OpenWater = 1.3f;

    /// <summary>Height of the sand at the waterline, of the dry beach, and of the grassy bank above it.</summary>
    private const float Waterline = 0.02f;
    private const float DryBeach = 0.12f;
    private const float Bank = 0.42f;

    /// <summary>How far inland from the waterline the beach reaches, and the bank above it.</summary>
    private const float BeachWidth = 0.95f;
    private const float MeadowEdge = 1.3f;

    /// <summary>Noise cells per world unit along the coast (meadow patches, the swell of the surf), a whole number of them to a coast length so the ends match.</summary>
    private const float Along = 0.3f;
    private const int AlongPeriod = (int)(Along * CoastLength);

    /// <summary>How far in from its rim a patch of water has its full colour: what an island or reef hides in the middle is wasted.</summary>
    private const float PatchReach = 0.6f;

    /// <summary>Height of the surf over the coast's water, above any patch of the sea's water beside it.</summary>
    private const float SurfHeight = 0.03f;

    /// <summary>Rows of the coast along its length.</summary>
    private const int Rows = 41;

    private static readonly Vector4 WetSand = Rgb.Hex(0xC9B083);
    private static readonly Vector4 Damp = Rgb.Mix(WetSand, Vector4.One, 0.5f);
    private static readonly Vector4 BankFoot = Rgb.Hex(0x8E7A55);
    private static readonly Vector4 BankTop = Rgb.Hex(0x6B6A3A);
    private static readonly Vector4 MeadowA = Rgb.Hex(0x6DB04A);
    private static readonly Vector4 MeadowB = Rgb.Hex(0x8DBE55);

    /// <summary>Open water: a slab whose top lies at y = 0, all in the strait's blue.</summary>
    public static ModelMesh Water()
    {
        var b = new ModelBuilder();
        b.Box(new Vector3(0f, -0.5f, 0f), Vector3.One, new Paint(WaterTones.Strait, true));
        return b.Build();
    }

    /// <summary>A ragged patch brightening from the strait's blue at its rim to turquoise shallows.</summary>
    public static ModelMesh Shallows() => Patch(WaterTones.Shallow, 51);

    /// <summary>A ragged patch darkening from the strait's blue at its rim to a deep channel.</summary>
    public static ModelMesh Deeps() => Patch(WaterTones.Deep, 52);

    /// <summary>Where the shore lies across the coast (x) at a place along it (z), in world units: a few waves that fit the length a whole number of times.</summary>
    public static float ShoreX(float z)
    {
        float a = MathF.Tau * z / CoastLength;
        return 2.6f + (0.55f * MathF.Sin(a + 0.7f)) + (0.3f * MathF.Sin((3f * a) + 2.1f)) + (0.14f * MathF.Sin((7f * a) + 4.0f));
    }

    /// <summary>The coast's water: shallow along the shore, back to the strait's blue before its sea-side edge; a skirt under the land gives it depth.</summary>
    public static ModelMesh CoastWater()
    {
        ReadOnlySpan<float> outFromShore = [-0.6f, 0f, ShallowBand, 0.6f, 0.95f, OpenWater];
        var m = new FlatMesh();
        float half = CoastWidth * 0.5f;
        for (int r = 0; r + 1 < Rows; r++)
        {
            float z0 = RowZ(r), z1 = RowZ(r + 1);
            float e0 = ShoreX(z0), e1 = ShoreX(z1);
            float x0 = -half, x1 = -half;
            Vector4 c = WaterTones.Shallow;
            for (int k = 0; k <= outFromShore.Length; k++)
            {
                bool last = k == outFromShore.Length;
                float n0 = last ? half : e0 + outFromShore[k], n1 = last ? half : e1 + outFromShore[k];
                Vector4 nc = last ? WaterTones.Strait : CoastDepth(outFromShore[k]);
                m.Quad(new Vector3(x0, 0f, z0), c, new Vector3(n0, 0f, z0), nc, new Vector3(n1, 0f, z1), nc, new Vector3(x1, 0f, z1), c, textured: true);
                (x0, x1, c) = (n0, n1, nc);
            }
        }

        var skirt = new ModelBuilder();
        skirt.Box(new Vector3(-half + 0.05f, -0.5f, 0f), new Vector3(0.1f, 1f, CoastLength), new Paint(WaterTones.Shallow, true));
        return m.With(skirt.Build());
    }

    /// <summary>
    /// The land: surf off the shore, wet then dry sand, a darker grassy bank, and a meadow with
    /// woods and a village whose shadows are laid into the grass. A shelf under the water carries
    /// the model out to the coast's sea-side edge (y −0.05), so it fills its box exactly.
    /// </summary>
    public static ModelMesh Coast()
    {
        var m = new FlatMesh();
        var props = new ModelBuilder();
        float half = CoastWidth * 0.5f;
        for (int r = 0; r + 1 < Rows; r++)
        {
            float z0 = RowZ(r), z1 = RowZ(r + 1);
            float e0 = ShoreX(z0), e1 = ShoreX(z1);

            // The sand, waterline to the foot of the bank, in the sand's own texture.
            Strip(m, z0, z1, e0, e1, (0.06f, -0.05f, Vector4.One), (0f, Waterline, WetSand), textured: true);
            Strip(m, z0, z1, e0, e1, (0f, Waterline, WetSand), (-0.4f, 0.05f, Damp), textured: true);
            Strip(m, z0, z1, e0, e1, (-0.4f, 0.05f, Damp), (-BeachWidth, DryBeach, Vector4.One), textured: true);

            // The bank up to the meadow, and the meadow back to the far edge.
            Strip(m, z0, z1, e0, e1, (-BeachWidth, DryBeach, BankFoot), (-MeadowEdge, Bank, BankTop), textured: false);
            float[] across = [e0 - MeadowEdge, e0 - 2.2f, e0 - 3.4f, -half];
            float[] across1 = [e1 - MeadowEdge, e1 - 2.2f, e1 - 3.4f, -half];
            for (int k = 0; k + 1 < across.Length; k++)
            {
                Vector3 a = new(across[k], Bank, z0), b = new(across[k + 1], Bank, z0), c = new(across1[k + 1], Bank, z1), d = new(across1[k], Bank, z1);
                m.Quad(a, Meadow(a), b, Meadow(b), c, Meadow(c), d, Meadow(d), textured: false);
            }

            // Surf: a line just off the sand that swells and thins, and breakers further out that taper away.
            Surf(m, z0, z1, e0, e1, 0.1f, 0.08f, 0.2f, 61);
            Surf(m, z0, z1, e0, e1, 0.62f, -0.02f, 0.16f, 62);

            // The shelf under the water, out to the sea-side edge.
            Vector4 shelf = Vector4.One;
            m.Quad(new Vector3(e0 + 0.06f, -0.05f, z0), shelf, new Vector3(half, -0.05f, z0), shelf, new Vector3(half, -0.05f, z1), shelf, new Vector3(e1 + 0.06f, -0.05f, z1), shelf, textured: true);
        }

        Woods(m, props);
        Village(m, props);
        return m.With(props.Build());
    }

    /// <summary>A shadow laid on the meadow: darker in the middle, the meadow's own colour at its rim, off to the side away from the sun.</summary>
    private static void MeadowShadow(FlatMesh m, Vector2 centre, Vector2 radius, float y)
    {
        Vector2[] rim = ModelBuilder.Oval(radius.X * 2f, radius.Y * 2f, 8);
        Vector3 middle = FlatMesh.At(centre, y);
        Vector4 dark = (Meadow(middle) * 0.62f) with { W = 1f };
        for (int i = 0; i < rim.Length; i++)
        {
            Vector3 a = FlatMesh.At(centre + rim[i], y), b = FlatMesh.At(centre + rim[(i + 1) % rim.Length], y);
            m.Triangle(a, Meadow(a), b, Meadow(b), middle, dark, textured: false);
        }
    }

    private static float RowZ(int r) => -0.5f * CoastLength + (CoastLength * r / (Rows - 1));

    /// <summary>The coast's water colour at a distance out from the shore.</summary>
    private static Vector4 CoastDepth(float outFromShore) =>
        WaterTones.Towards(WaterTones.Shallow, 1f - Shapes.SmoothStep(ShallowBand, OpenWater, outFromShore));

    /// <summary>
    /// A line of surf set off from the shore, its width running between <paramref name="thin"/> (below
    /// 0: gone) and <paramref name="thick"/> along the coast with a slow noise, so it swells, thins and breaks.
    /// </summary>
    private static void Surf(FlatMesh m, float z0, float z1, float e0, float e1, float off, float thin, float thick, int seed)
    {
        float w0 = MathF.Max(0f, Noise.Lerp(thin, thick, Noise.Fbm(z0 * Along, 0.5f, seed, 2, AlongPeriod))), w1 = MathF.Max(0f, Noise.Lerp(thin, thick, Noise.Fbm(z1 * Along, 0.5f, seed, 2, AlongPeriod)));
        if (w0 + w1 <= 0f)
        {
            return;
        }

        m.Quad(
            new Vector3(e0 + off, SurfHeight, z0), WaterTones.Foam,
            new Vector3(e0 + off + w0, SurfHeight, z0), WaterTones.Foam,
            new Vector3(e1 + off + w1, SurfHeight, z1), WaterTones.Foam,
            new Vector3(e1 + off, SurfHeight, z1), WaterTones.Foam,
            textured: false);
    }

    /// <summary>A band along the coast between two lines set off from the shore (offset, height, colour), one quad per row.</summary>
    private static void Strip(FlatMesh m, float z0, float z1, float e0, float e1, (float Off, float Y, Vector4 C) from, (float Off, float Y, Vector4 C) to, bool textured) =>
        m.Quad(
            new Vector3(e0 + from.Off, from.Y, z0), from.C,
            new Vector3(e0 + to.Off, to.Y, z0), to.C,
            new Vector3(e1 + to.Off, to.Y, z1), to.C,
            new Vector3(e1 + from.Off, from.Y, z1), from.C,
            textured);

    /// <summary>The meadow's colour at a place: two greens in broad soft patches.</summary>
    private static Vector4 Meadow(Vector3 p) => Rgb.Mix(MeadowA, MeadowB, Shapes.SmoothStep(0.35f, 0.65f, Noise.Fbm(p.X * Along, p.Z * Along, 63, 2, AlongPeriod)));

    /// <summary>Clumps of trees on the meadow behind the bank, where a slow noise along the coast says woods.</summary>
    private static void Woods(FlatMesh m, ModelBuilder props)
    {
        for (int i = 0; i < 90; i++)
        {
            float z = -0.5f * CoastLength + 1.2f + (Noise.Hash(i, 1, 65) * (CoastLength - 2.4f));
            if (Noise.Fbm(z * 0.12f, 0.5f, 66, 2) < 0.42f || (z > 6f && z < 20f))
            {
                continue;
            }

            float x = ShoreX(z) - MeadowEdge - 0.45f - (Noise.Hash(i, 2, 65) * 3.2f);
            if (x < -0.5f * CoastWidth + 0.5f)
            {
                continue;
            }

            float radius = 0.3f + (Noise.Hash(i, 3, 65) * 0.18f);
            Props.Tree(props, new Vector3(x, Bank, z), radius, i);
            MeadowShadow(m, new Vector2(x + (radius * 0.9f), z - (radius * 0.8f)), new Vector2(radius * 1.15f, radius), Bank + 0.004f);
        }
    }

    /// <summary>A handful of cottages along a lane behind the beach, below the lighthouse.</summary>
    private static void Village(FlatMesh m, ModelBuilder props)
    {
        for (int i = 0; i < 7; i++)
        {
            float z = 7.5f + (i * 1.8f) + (Noise.Hash(i, 1, 67) * 0.6f);
            float x = ShoreX(z) - MeadowEdge - 0.7f - (Noise.Hash(i, 2, 67) * 1.4f);
            var size = new Vector2(0.55f + (Noise.Hash(i, 3, 67) * 0.25f), 0.8f + (Noise.Hash(i, 4, 67) * 0.3f));
            Props.House(props, new Vector3(x, Bank, z), size, (Noise.Hash(i, 5, 67) - 0.5f) * 30f, i);
            MeadowShadow(m, new Vector2(x + 0.35f, z - 0.35f), size * 0.75f, Bank + 0.004f);
        }
    }

    /// <summary>A flat ragged patch of water in rings, the strait's blue at the rim and <paramref name="middle"/> from <see cref="PatchReach"/> of the way in.</summary>
    private static ModelMesh Patch(Vector4 middle, int seed)
    {
        const int rings = 5;
        Vector2[] rim = MapPieces.Ragged(0.5f, 0.5f, 32, seed, 0.22f);
        var outlines = new List<Vector2[]>(rings);
        for (int r = 0; r < rings; r++)
        {
            float f = 1f - ((float)r / rings);
            var ring = new Vector2[rim.Length];
            for (int i = 0; i < rim.Length; i++)
            {
                float wobble = r == 0 ? 1f : 1f + (0.18f * (Noise.Fbm(i * 4f / rim.Length, r * 1.7f, seed + 1, 2, 4) - 0.5f));
                ring[i] = rim[i] * f * wobble;
            }

            outlines.Add(ring);
        }

        var m = new FlatMesh();
        m.Rings(outlines, Vector2.Zero, 0f, r => WaterTones.Towards(middle, MathF.Min(1f, r / (rings * PatchReach))), textured: true);
        return m.With();
    }
}
