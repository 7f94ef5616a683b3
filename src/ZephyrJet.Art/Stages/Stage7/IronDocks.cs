using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage7;

/// <summary>
/// The iron harbour's pieces, each built in world units at the size the map lays it (its floor at
/// y = 0): the long dockside down the right of the harbour, finger piers, a moored tanker, a
/// refinery on its jetty, stacks of containers and a string of mooring buoys. Skinned faces take
/// the piece's texture (concrete, rusting steel); the rest is painted.
/// </summary>
internal static class IronDocks
{
    private static readonly Paint QuayWall = Paint.Plain(0x3E4144);
    private static readonly Paint Fender = Paint.Plain(0x1C1C1E);
    private static readonly Paint Bollard = Paint.Plain(0x2B2D30);
    private static readonly Paint Rail = Paint.Plain(0x5A5B5E);
    private static readonly Paint Sleeper = Paint.Plain(0x4A3A2C);
    private static readonly Paint Yellow = Paint.Plain(0xE2B42E);
    private static readonly Paint CraneRed = Paint.Plain(0xC2452D);
    private static readonly Paint ShedRoof = Paint.Plain(0x7E8489);
    private static readonly Paint ShedWall = Paint.Plain(0xA4653C);
    private static readonly Paint Door = Paint.Plain(0x2E3236);
    private static readonly Paint TankWhite = Paint.Plain(0xD9D6CE);
    private static readonly Paint Pipe = Paint.Plain(0x8C8A84);
    private static readonly Paint Flame = Paint.Plain(0xFF8A2A);
    private static readonly Paint HullRust = Paint.Plain(0x6E3422);
    private static readonly Paint HullBlack = Paint.Plain(0x25272A);
    private static readonly Paint DeckGreen = Paint.Plain(0x4F6B52);
    private static readonly Paint Cabin = Paint.Plain(0xE6E2D8);
    private static readonly int[] ContainerColours = [0xB5412F, 0x2E5E8C, 0xC98A2A, 0x3F7A4E, 0x8C8F92, 0x6E3A6A];

    public const float DockWidth = 12f;
    public const float DockLength = 60f;

    /// <summary>Where the quay's edge stands across the dockside (x), its apron's height, and the shelf that fills the box under the water.</summary>
    public const float QuayEdge = -4f;
    public const float Apron = 0.5f;
    private const float Shelf = -0.05f;

    /// <summary>Across the dockside: the two crane rails, the container stacks' middle row, the sheds' middle.</summary>
    private const float RailNear = -3.1f;
    private const float RailFar = -1.9f;
    private const float StackRow = -0.4f;
    private const float ShedLine = 2.3f;

    /// <summary>
    /// The dockside, 12 × 60 with its water on −x: a straight quay wall hung with black fenders and
    /// lined with bollards, a concrete apron with a crane rail track, two red gantry cranes whose
    /// booms reach out over the water, stacks of containers and a row of rust-red sheds at the back.
    /// Nothing crosses its ends but the quay, the apron and the track, so one stretch runs into the next.
    /// </summary>
    public static ModelMesh Dockside()
    {
        var b = new ModelBuilder { UvDensity = 0.4f };
        float half = DockLength * 0.5f, w = DockWidth * 0.5f;
        b.Box(new Vector3((QuayEdge - w) * 0.5f, Shelf + 0.005f, 0f), new Vector3(w + QuayEdge, 0.01f, DockLength), Paint.Skin);
        b.Box(new Vector3((QuayEdge + w) * 0.5f, (Apron + Shelf) * 0.5f, 0f), new Vector3(w - QuayEdge, Apron - Shelf, DockLength), Paint.Skin);
        b.Box(new Vector3(QuayEdge + 0.05f, (Apron + Shelf) * 0.5f, 0f), new Vector3(0.1f, Apron - Shelf + 0.01f, DockLength), QuayWall);
        b.Box(new Vector3(QuayEdge + 0.25f, Apron + 0.005f, 0f), new Vector3(0.06f, 0.01f, DockLength), Yellow);
        for (int i = 0; i < 40; i++)
        {
            float z = -half + 0.75f + (i * 1.5f);
            b.Box(new Vector3(QuayEdge - 0.04f, Apron * 0.55f, z), new Vector3(0.12f, 0.22f, 0.5f), Fender);
            if (i % 2 == 0)
            {
                b.Column(new Vector3(QuayEdge + 0.45f, Apron, z), 0.12f, 0.08f, 0.07f, 6, Bollard);
            }
        }

        // The crane track: two rails on sleepers, the length of the dock.
        foreach (float x in (ReadOnlySpan<float>)[RailNear, RailFar])
        {
            b.Box(new Vector3(x, Apron + 0.02f, 0f), new Vector3(0.06f, 0.04f, DockLength), Rail);
        }

        for (int i = 0; i < 60; i++)
        {
            b.Box(new Vector3((RailNear + RailFar) * 0.5f, Apron + 0.005f, -half + 0.5f + i), new Vector3(1.6f, 0.01f, 0.16f), Sleeper);
        }

        Gantry(b, -16f);
        Gantry(b, 11f);
        for (int i = 0; i < 8; i++)
        {
            float z = -half + 3.5f + (i * 7f);
            Stack(b, new Vector3(StackRow, Apron, z), 2 + (i % 3), 3, 400 + i);
        }

        for (int i = 0; i < 5; i++)
        {
            float z = -half + 6f + (i * 12f);
            Shed(b, new Vector3(ShedLine, Apron, z), new Vector2(2.4f, 8f));
        }

        return b.Build();
    }

    /// <summary>A red gantry crane astride the rails at <paramref name="z"/>: four legs, a cross girder, its boom out over the water and its machine house.</summary>
    private static void Gantry(ModelBuilder b, float z)
    {
        foreach (float x in (ReadOnlySpan<float>)[RailNear, RailFar])
        {
            foreach (float dz in (ReadOnlySpan<float>)[-0.9f, 0.9f])
            {
                b.Box(new Vector3(x, Apron + 1.2f, z + dz), new Vector3(0.16f, 2.4f, 0.16f), CraneRed);
            }
        }

        float middle = (RailNear + RailFar) * 0.5f, reach = -0.5f * DockWidth;
        b.Box(new Vector3(middle, Apron + 2.45f, z), new Vector3(1.6f, 0.18f, 2f), CraneRed);
        b.Box(new Vector3((reach + RailFar) * 0.5f, Apron + 2.6f, z), new Vector3(RailFar - reach, 0.14f, 0.5f), CraneRed);
        b.Box(new Vector3(RailFar + 1f, Apron + 2.7f, z), new Vector3(1.4f, 0.3f, 0.5f), CraneRed);
        b.Box(new Vector3(middle + 0.2f, Apron + 2.75f, z), new Vector3(0.7f, 0.35f, 1.1f), ShedRoof);
        b.Box(new Vector3(reach + 1.4f, Apron + 2.5f, z), new Vector3(0.5f, 0.12f, 0.6f), Yellow);
    }

    /// <summary>Containers <paramref name="high"/> high in <paramref name="rows"/> rows along z, each a colour picked by the seed.</summary>
    private static void Stack(ModelBuilder b, Vector3 foot, int high, int rows, int seed)
    {
        for (int r = 0; r < rows; r++)
        {
            for (int level = 0; level < high - (r % 2); level++)
            {
                var colour = Paint.Plain(ContainerColours[(int)(Noise.Hash(r, level, seed) * ContainerColours.Length) % ContainerColours.Length]);
                b.Box(foot + new Vector3((r - 1) * 0.8f, 0.2f + (level * 0.4f), 0f), new Vector3(0.76f, 0.38f, 2.4f), colour);
                b.Box(foot + new Vector3((r - 1) * 0.8f, 0.39f + (level * 0.4f), 0f), new Vector3(0.6f, 0.01f, 2.2f), Paint.Plain(0x2A2A2A));
            }
        }
    }

    /// <summary>A long shed with a ridged grey roof over rust-red walls and its doors.</summary>
    private static void Shed(ModelBuilder b, Vector3 foot, Vector2 size)
    {
        b.Box(foot + new Vector3(0f, 0.4f, 0f), new Vector3(size.X, 0.8f, size.Y), ShedWall);
        Vector2[] gable = [new(-size.X * 0.55f, 0.8f), new(size.X * 0.55f, 0.8f), new(0f, 1.3f)];
        b.Part(foot, () => b.Loft([new Section(-size.Y * 0.5f, gable), new Section(size.Y * 0.5f, gable)], LoftAxis.Z, ShedRoof));
        for (int i = 0; i < 3; i++)
        {
            b.Box(foot + new Vector3(-size.X * 0.5f - 0.01f, 0.3f, (i - 1) * size.Y * 0.3f), new Vector3(0.02f, 0.55f, 0.9f), Door);
        }
    }

    /// <summary>The world size a finger pier is built at (along z; the map turns it across).</summary>
    public static readonly Vector3 PierSize = new(2.2f, 0.9f, 12f);

    /// <summary>A finger pier on piles: a concrete deck with fenders and bollards down both sides, lamp posts and a small crane at its head.</summary>
    public static ModelMesh Pier()
    {
        var b = new ModelBuilder { UvDensity = 0.5f };
        float half = PierSize.Z * 0.5f;
        b.Box(new Vector3(0f, 0.4f, 0f), new Vector3(2f, 0.2f, PierSize.Z), Paint.Skin);
        for (int i = 0; i < 9; i++)
        {
            float z = -half + 0.6f + (i * 1.35f);
            b.Mirrored(() =>
            {
                b.Column(new Vector3(0.85f, 0f, z), 0.3f, 0.09f, 0.09f, 6, QuayWall);
                b.Box(new Vector3(1.02f, 0.38f, z), new Vector3(0.08f, 0.16f, 0.4f), Fender);
                b.Column(new Vector3(0.8f, 0.5f, z + 0.6f), 0.1f, 0.06f, 0.05f, 6, Bollard);
            });
        }

        for (int i = 0; i < 3; i++)
        {
            b.Column(new Vector3(0f, 0.5f, -half + 2f + (i * 4f)), 0.4f, 0.04f, 0.03f, 5, Bollard);
        }

        b.Column(new Vector3(0.3f, 0.5f, half - 1f), 0.3f, 0.22f, 0.2f, 8, Yellow);
        b.Part(new Vector3(0.3f, 0.8f, half - 1f), new Vector3(0f, 140f, -10f), Vector3.One, () => b.Box(new Vector3(0f, 0f, 0.7f), new Vector3(0.1f, 0.08f, 1.4f), Yellow));
        return b.Build();
    }

    /// <summary>The world size a moored tanker is built at.</summary>
    public static readonly Vector3 TankerSize = new(3.4f, 1.6f, 16f);

    /// <summary>A tanker at her moorings: a black and rust-red hull, a green deck ribbed with pipes, hatches down its middle, white bridge aft.</summary>
    public static ModelMesh Tanker()
    {
        var b = new ModelBuilder { UvDensity = 0.5f };
        float w = TankerSize.X, half = TankerSize.Z * 0.5f;
        float[] at = [-half, -half + 1f, half - 3f, half - 0.8f, half];
        float[] beam = [0.8f, 1f, 1f, 0.55f, 0.1f];
        var hull = new Section[at.Length];
        var boot = new Section[at.Length];
        for (int i = 0; i < at.Length; i++)
        {
            float hw = w * beam[i] * 0.5f;
            hull[i] = new Section(at[i], [new(-hw * 0.9f, 0f), new(hw * 0.9f, 0f), new(hw, 0.8f), new(-hw, 0.8f)]);
            boot[i] = new Section(at[i], [new(-hw * 0.91f, -0.01f), new(hw * 0.91f, -0.01f), new(hw * 1.01f, 0.3f), new(-hw * 1.01f, 0.3f)]);
        }

        b.Loft(hull, LoftAxis.Z, HullBlack);
        b.Loft(boot, LoftAxis.Z, HullRust, capStart: false, capEnd: false);
        b.Box(new Vector3(0f, 0.81f, -0.5f), new Vector3(w * 0.92f, 0.02f, TankerSize.Z - 3.4f), DeckGreen);
        b.Box(new Vector3(0f, 0.84f, -0.5f), new Vector3(0.5f, 0.06f, TankerSize.Z - 5f), Pipe);
        for (int i = 0; i < 6; i++)
        {
            b.Box(new Vector3(0f, 0.84f, -half + 3f + (i * 1.9f)), new Vector3(w * 0.8f, 0.05f, 0.12f), Pipe);
            b.Column(new Vector3(-0.8f, 0.82f, -half + 3.9f + (i * 1.9f)), 0.08f, 0.25f, 0.25f, 8, Paint.Skin);
        }

        b.Tapered(new Vector3(0f, 1.2f, -half + 1.4f), new Vector3(w * 0.85f, 0.8f, 1.8f), new Vector2(0.9f, 0.9f), Cabin);
        b.Box(new Vector3(0f, 1.45f, -half + 2.31f), new Vector3(w * 0.7f, 0.12f, 0.03f), Door);
        b.Column(new Vector3(0f, 1.6f, -half + 0.9f), 0.35f, 0.22f, 0.2f, 8, HullRust);
        return b.Build();
    }

    /// <summary>The world size the refinery is built at.</summary>
    public static readonly Vector3 RefinerySize = new(7f, 2.4f, 8f);

    /// <summary>
    /// A refinery on a concrete jetty: white storage tanks with their rims and stairs, a rusting
    /// distillation tower with its ladders of pipes, a flare stack burning at its top, and pipe racks
    /// running between them.
    /// </summary>
    public static ModelMesh Refinery()
    {
        var b = new ModelBuilder { UvDensity = 0.5f };
        b.Box(new Vector3(0f, 0.2f, 0f), new Vector3(RefinerySize.X, 0.4f, RefinerySize.Z), Paint.Skin);
        ReadOnlySpan<Vector3> tanks = [new(-2f, 2.4f, 1.1f), new(-1.9f, -1.6f, 0.95f), new(1.6f, -2.2f, 1.2f), new(0.2f, -2.9f, 0.7f)];
        foreach (Vector3 t in tanks)
        {
            b.Column(new Vector3(t.X, 0.4f, t.Y), t.Z * 0.9f, t.Z, t.Z, 16, TankWhite);
            b.Column(new Vector3(t.X, 0.4f + (t.Z * 0.9f), t.Y), 0.05f, t.Z * 0.98f, t.Z * 0.7f, 16, Pipe);
            b.Box(new Vector3(t.X + (t.Z * 0.7f), 0.45f + (t.Z * 0.45f), t.Y), new Vector3(0.1f, t.Z * 0.9f, 0.25f), Yellow);
        }

        b.Column(new Vector3(1.6f, 0.4f, 1.6f), 1.8f, 0.45f, 0.4f, 10, Paint.Plain(0x8A5A3A));
        for (int i = 0; i < 4; i++)
        {
            b.Column(new Vector3(1.6f, 0.7f + (i * 0.4f), 1.6f), 0.08f, 0.52f, 0.52f, 10, Pipe);
        }

        b.Column(new Vector3(2.8f, 0.4f, 3.2f), 2f, 0.1f, 0.07f, 6, Pipe);
        b.Sphere(new Vector3(2.8f, 2.45f, 3.2f), 0.16f, 3, 6, Flame);
        b.Box(new Vector3(0f, 0.75f, 0.3f), new Vector3(5.5f, 0.08f, 0.35f), Pipe);
        b.Box(new Vector3(0.3f, 0.75f, -0.4f), new Vector3(0.35f, 0.08f, 4f), Pipe);
        b.Box(new Vector3(-3.2f, 0.41f, 0f), new Vector3(0.12f, 0.02f, RefinerySize.Z * 0.9f), Yellow);
        return b.Build();
    }

    /// <summary>The world size a block of container stacks is built at.</summary>
    public static readonly Vector3 ContainersSize = new(2.5f, 1.25f, 2.4f);

    /// <summary>A block of shipping containers stacked two and three high on a concrete pad.</summary>
    public static ModelMesh Containers()
    {
        var b = new ModelBuilder { UvDensity = 0.5f };
        b.Box(new Vector3(0f, 0.02f, 0f), new Vector3(ContainersSize.X, 0.04f, ContainersSize.Z), Paint.Skin);
        Stack(b, new Vector3(0f, 0.04f, 0f), 3, 3, 431);
        return b.Build();
    }

    /// <summary>The world size a string of buoys is built at.</summary>
    public static readonly Vector3 BuoysSize = new(0.6f, 0.5f, 6f);

    /// <summary>A line of red and white mooring buoys along z, a float line between them.</summary>
    public static ModelMesh Buoys()
    {
        var b = new ModelBuilder { UvDensity = 1f };
        for (int i = 0; i < 4; i++)
        {
            float z = -2.7f + (i * 1.8f);
            b.Column(new Vector3(0f, 0f, z), 0.22f, 0.28f, 0.22f, 10, i % 2 == 0 ? CraneRed : Cabin);
            b.Column(new Vector3(0f, 0.22f, z), 0.25f, 0.05f, 0.04f, 5, Bollard);
        }

        b.Box(new Vector3(0f, 0.02f, 0f), new Vector3(0.04f, 0.02f, 5.4f), Yellow);
        return b.Build();
    }
}
