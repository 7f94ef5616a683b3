using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage4;

/// <summary>
/// The glacier down the side of the archipelago, built at its true size (<see cref="Width"/> ×
/// <see cref="Length"/>, land on −x): a wall of blue ice standing out of the sea, a snowfield
/// behind it crossed by crevasses, dark nunataks breaking through the snow, and brash ice
/// drifting off the foot of the wall. Its edge winds along a curve that repeats every length, so
/// one stretch runs into the next.
/// </summary>
internal static class FrostCoast
{
    public const float Width = 12f;

    public const float Length = 60f;

    /// <summary>Height of the snowfield over the sea, and of the shelf under the water that fills the box out to its sea side.</summary>
    public const float Top = 0.6f;
    public const float Shelf = -0.05f;

    private const int Rows = 41;

    private static readonly Vector4 WallFoot = Rgb.Hex(0x5FA9CC);
    private static readonly Vector4 WallTop = Rgb.Hex(0xCDEAF6);
    private static readonly Vector4 Lip = Rgb.Hex(0xF6FAFC);
    private static readonly Paint Crevasse = Paint.Plain(0x2F5F86);
    private static readonly Paint Nunatak = Paint.Plain(0x454C54);
    private static readonly Paint NunatakFoot = Paint.Plain(0x30363C);
    private static readonly Paint Brash = Paint.Plain(0xE4F2F8);

    /// <summary>Where the ice wall stands across the coast (x) at a place along it (z): waves that fit the length a whole number of times.</summary>
    public static float EdgeX(float z)
    {
        float a = MathF.Tau * z / Length;
        return 2.1f + (0.7f * MathF.Sin(a + 1.9f)) + (0.35f * MathF.Sin((2f * a) + 0.4f)) + (0.18f * MathF.Sin((5f * a) + 3.3f));
    }

    public static ModelMesh Glacier()
    {
        var m = new FlatMesh();
        var props = new ModelBuilder { UvDensity = 0.5f };
        float half = Width * 0.5f;
        for (int r = 0; r + 1 < Rows; r++)
        {
            float z0 = RowZ(r), z1 = RowZ(r + 1);
            float e0 = EdgeX(z0), e1 = EdgeX(z1);

            // The shelf under the sea out to the box's sea side, the ice wall, its snowy lip, the snowfield.
            m.Quad(new Vector3(e0, Shelf, z0), Vector4.One, new Vector3(half, Shelf, z0), Vector4.One, new Vector3(half, Shelf, z1), Vector4.One, new Vector3(e1, Shelf, z1), Vector4.One, textured: true);
            m.Quad(new Vector3(e0, Shelf, z0), WallFoot, new Vector3(e0 - 0.12f, Top - 0.05f, z0), WallTop, new Vector3(e1 - 0.12f, Top - 0.05f, z1), WallTop, new Vector3(e1, Shelf, z1), WallFoot, textured: false);
            m.Quad(new Vector3(e0 - 0.12f, Top - 0.05f, z0), WallTop, new Vector3(e0 - 0.35f, Top, z0), Lip, new Vector3(e1 - 0.35f, Top, z1), Lip, new Vector3(e1 - 0.12f, Top - 0.05f, z1), WallTop, textured: false);
            m.Quad(new Vector3(e0 - 0.35f, Top, z0), Vector4.One, new Vector3(-half, Top, z0), Vector4.One, new Vector3(-half, Top, z1), Vector4.One, new Vector3(e1 - 0.35f, Top, z1), Vector4.One, textured: true);
        }

        // Crevasses running back from the wall where the ice is cracked, longest near the edge.
        for (int i = 0; i < 34; i++)
        {
            float z = -0.5f * Length + 1f + (Noise.Hash(i, 1, 491) * (Length - 2f));
            float back = 0.5f + (Noise.Hash(i, 2, 491) * 2.4f);
            float x = EdgeX(z) - 0.45f - back;
            float len = 0.6f + (Noise.Hash(i, 3, 491) * 1.2f);
            props.Part(new Vector3(x, Top + 0.002f, z), new Vector3(0f, 70f + (Noise.Hash(i, 4, 491) * 40f), 0f), Vector3.One, () =>
                props.Box(Vector3.Zero, new Vector3(0.07f, 0.004f, len), Crevasse));
        }

        // Nunataks: dark rock breaking through the snow further inland.
        for (int i = 0; i < 9; i++)
        {
            float z = -0.5f * Length + 3f + (i * (Length - 6f) / 8f) + ((Noise.Hash(i, 1, 492) - 0.5f) * 3f);
            float x = -half + 1.2f + (Noise.Hash(i, 2, 492) * (EdgeX(z) + half - 3.4f));
            float r = 0.45f + (Noise.Hash(i, 3, 492) * 0.55f);
            props.Part(new Vector3(x, Top - 0.02f, z), () =>
            {
                props.Loft([new Section(0f, MapPieces.Ragged(r, r * 0.8f, 7, 493 + i, 0.35f)), new Section(r * 0.35f, MapPieces.Ragged(r * 0.7f, r * 0.5f, 7, 503 + i, 0.35f))], LoftAxis.Y, NunatakFoot, capEnd: false, capStart: false);
                props.Loft([new Section(r * 0.35f, MapPieces.Ragged(r * 0.7f, r * 0.5f, 7, 503 + i, 0.35f)), new Section(r * 0.6f, MapPieces.Ragged(r * 0.25f, r * 0.2f, 7, 513 + i, 0.4f))], LoftAxis.Y, Nunatak, capStart: false);
            });
        }

        // Brash ice: small chunks off the foot of the wall, thinning out to sea.
        for (int i = 0; i < 70; i++)
        {
            float z = -0.5f * Length + 0.5f + (Noise.Hash(i, 1, 521) * (Length - 1f));
            float off = MathF.Pow(Noise.Hash(i, 2, 521), 1.6f) * 2.2f;
            float x = EdgeX(z) + 0.25f + off;
            if (x > half - 0.3f)
            {
                continue;
            }

            float r = 0.1f + (Noise.Hash(i, 3, 521) * 0.22f * (1f - (off / 2.6f)));
            props.Extrude(FrostMap.Offset(MapPieces.Ragged(r, r * 0.8f, 6, 531 + i, 0.35f), new Vector2(x, z)), 0f, 0.05f, Brash, 0.9f);
        }

        return m.With(props.Build());
    }

    private static float RowZ(int r) => -0.5f * Length + (Length * r / (Rows - 1));
}
