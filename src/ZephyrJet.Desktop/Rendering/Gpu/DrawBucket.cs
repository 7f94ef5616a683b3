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
/// Triangles waiting to be drawn with one texture and one set of states: vertices (position in
/// raylib's space, texture place, colour) and the triangles over them as indices, in chunks small
/// enough for 16-bit indices. Quads and the faces of models share their corners, so far fewer
/// vertices reach the GPU than three per triangle. The frame fills buckets in any order and draws
/// each in one go (a draw call per chunk however many objects went in). The arrays grow to the
/// largest frame seen and are then reused, so a steady frame makes no garbage.
/// </summary>
internal sealed class DrawBucket
{
    /// <summary>The most vertices one chunk holds (16-bit indices).</summary>
    public const int ChunkVertices = 65535;

    /// <summary>The most indices one chunk holds.</summary>
    public const int ChunkIndices = 3 * 65536;

    private float[] positions = new float[3 * 1024];
    private float[] uvs = new float[2 * 1024];
    private byte[] colours = new byte[4 * 1024];
    private ushort[] indices = new ushort[1536];
    private (int FirstVertex, int FirstIndex)[] chunks = new (int, int)[4];
    private int chunkCount;
    private int chunkBase;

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

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int ChunkCount => chunkCount;

    internal float[] Positions => positions;

    internal float[] Uvs => uvs;

    internal byte[] Colours => colours;

    internal ushort[] Indices => indices;

    /// <summary>Where chunk <paramref name="i"/> starts and ends, in vertices and indices.</summary>
    public (int FirstVertex, int VertexEnd, int FirstIndex, int IndexEnd) Chunk(int i) =>
        (chunks[i].FirstVertex, i + 1 < chunkCount ? chunks[i + 1].FirstVertex : VertexCount,
         chunks[i].FirstIndex, i + 1 < chunkCount ? chunks[i + 1].FirstIndex : IndexCount);

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
        chunkCount = 0;
    }

    /// <summary>
    /// Makes room for a shape of <paramref name="vertices"/> vertices and <paramref name="triangleIndices"/>
    /// indices, in the current chunk or a new one. Indices of the shape count from the first vertex added after this.
    /// </summary>
    public void Begin(int vertices, int triangleIndices)
    {
        if (chunkCount == 0 || VertexCount - chunks[chunkCount - 1].FirstVertex + vertices > ChunkVertices
            || IndexCount - chunks[chunkCount - 1].FirstIndex + triangleIndices > ChunkIndices)
        {
            if (chunkCount == chunks.Length)
            {
                Array.Resize(ref chunks, chunks.Length * 2);
            }

            chunks[chunkCount++] = (VertexCount, IndexCount);
        }

        chunkBase = VertexCount - chunks[chunkCount - 1].FirstVertex;
        Grow(VertexCount + vertices, IndexCount + triangleIndices);
    }

    /// <summary>Adds a vertex of the shape begun last.</summary>
    public void Vertex(Vector3 p, float u, float v, Rgba colour)
    {
        int i = VertexCount++;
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

    /// <summary>Adds a triangle over vertices of the shape begun last, numbered from its first vertex.</summary>
    public void Triangle(int a, int b, int c)
    {
        indices[IndexCount] = (ushort)(chunkBase + a);
        indices[IndexCount + 1] = (ushort)(chunkBase + b);
        indices[IndexCount + 2] = (ushort)(chunkBase + c);
        IndexCount += 3;
    }

    /// <summary>
    /// A quad from its four corners in order round its edge (a, b, c, d: top left, top right,
    /// bottom right, bottom left of the picture) with texture places from (u0, v0) at a to
    /// (u1, v1) at c, as two triangles turning counter-clockwise on the screen.
    /// </summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u0, float v0, float u1, float v1, Rgba colour)
    {
        Begin(4, 6);
        Vertex(a, u0, v0, colour);
        Vertex(b, u1, v0, colour);
        Vertex(c, u1, v1, colour);
        Vertex(d, u0, v1, colour);
        Triangle(0, 3, 2);
        Triangle(0, 2, 1);
    }

    private void Grow(int vertices, int triangleIndices)
    {
        if (vertices * 3 > positions.Length)
        {
            int size = Math.Max(vertices, positions.Length / 3 * 2);
            Array.Resize(ref positions, size * 3);
            Array.Resize(ref uvs, size * 2);
            Array.Resize(ref colours, size * 4);
        }

        if (triangleIndices > indices.Length)
        {
            Array.Resize(ref indices, Math.Max(triangleIndices, indices.Length * 2));
        }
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
