using System;
using System.Numerics;
using Raylib_cs;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>How a bucket's triangles meet what is already drawn.</summary>
internal enum BucketBlend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>Which triangles a bucket skips by the way they face the camera.</summary>
internal enum FaceCulling
{
    /// <summary>Quads and strips, drawn from both sides.</summary>
    None,

    /// <summary>Closed models: faces turned away are hidden behind the front ones anyway.</summary>
    Back,

    /// <summary>Outline shells: only their inside shows, as a rim round the model.</summary>
    Front,
}

/// <summary>
/// Triangles waiting to be drawn with one texture and one set of states: positions (raylib's
/// space), texture places and colours, three vertices a triangle. The frame fills buckets in any
/// order and draws each in one go (a few draw calls however many objects went in). The arrays
/// grow to the largest frame seen and are then reused, so a steady frame makes no garbage.
/// </summary>
internal sealed class DrawBucket
{
    private float[] positions = new float[3 * 1536];
    private float[] uvs = new float[2 * 1536];
    private byte[] colours = new byte[4 * 1536];

    public DrawBucket(Texture2D texture, BucketBlend blend, bool depthTest, bool depthWrite, FaceCulling culling)
    {
        Texture = texture;
        Blend = blend;
        DepthTest = depthTest;
        DepthWrite = depthWrite;
        Culling = culling;
    }

    public Texture2D Texture { get; }

    public BucketBlend Blend { get; }

    public bool DepthTest { get; }

    public bool DepthWrite { get; }

    public FaceCulling Culling { get; }

    public int Count { get; private set; }

    internal float[] Positions => positions;

    internal float[] Uvs => uvs;

    internal byte[] Colours => colours;

    public void Clear() => Count = 0;

    /// <summary>Makes room for <paramref name="vertices"/> more vertices.</summary>
    public void Reserve(int vertices)
    {
        int needed = Count + vertices;
        if (needed * 3 <= positions.Length)
        {
            return;
        }

        int size = Math.Max(needed, positions.Length / 3 * 2);
        Array.Resize(ref positions, size * 3);
        Array.Resize(ref uvs, size * 2);
        Array.Resize(ref colours, size * 4);
    }

    /// <summary>Adds a vertex; call <see cref="Reserve"/> first for the whole shape.</summary>
    public void Vertex(Vector3 p, float u, float v, Rgba colour)
    {
        int i = Count++;
        positions[i * 3] = p.X;
        positions[(i * 3) + 1] = p.Y;
        positions[(i * 3) + 2] = p.Z;
        uvs[i * 2] = u;
        uvs[(i * 2) + 1] = v;
        colours[i * 4] = colour.R;
        colours[(i * 4) + 1] = colour.G;
        colours[(i * 4) + 2] = colour.B;
        colours[(i * 4) + 3] = colour.A;
    }

    /// <summary>
    /// A quad from its four corners in order round its edge (a, b, c, d: top left, top right,
    /// bottom right, bottom left of the picture) with texture places from (u0, v0) at a to
    /// (u1, v1) at c, as two triangles.
    /// </summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u0, float v0, float u1, float v1, Rgba colour)
    {
        Reserve(6);
        Vertex(a, u0, v0, colour);
        Vertex(d, u0, v1, colour);
        Vertex(c, u1, v1, colour);
        Vertex(a, u0, v0, colour);
        Vertex(c, u1, v1, colour);
        Vertex(b, u1, v0, colour);
    }
}

/// <summary>A colour as the GPU takes it: four bytes.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba White => new(255, 255, 255, 255);

    /// <summary>From 0..1 channels, clamped.</summary>
    public static Rgba From(float r, float g, float b, float a) => new(Byte(r), Byte(g), Byte(b), Byte(a));

    public static Rgba From(Vector4 c) => From(c.X, c.Y, c.Z, c.W);

    private static byte Byte(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);
}
