using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>
/// Sends buckets to the GPU and draws them with raylib's default shader, each bucket's texture and
/// its blend, depth and culling states. Every chunk of every bucket has vertex and index buffers of
/// its own, written once a frame: a software renderer that is still drawing from a buffer makes a
/// write to it wait, so sharing one buffer between the frame's draws would stall each of them.
/// </summary>
internal sealed unsafe class BucketDrawer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int SmallestBuffer = 1024;

    private readonly RenderStats stats;
    private readonly Dictionary<(DrawBucket Bucket, int Chunk), Mesh> buffers = new();
    private Material material;

    public BucketDrawer(RenderStats stats)
    {
        this.stats = stats;
        material = LoadMaterialDefault();
    }

    public void Draw(DrawBucket bucket)
    {
        if (bucket.IndexCount == 0)
        {
            return;
        }

        ApplyStates(bucket);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = bucket.Texture;
        for (int k = 0; k < bucket.ChunkCount; k++)
        {
            (int v0, int v1, int i0, int i1) = bucket.Chunk(k);
            int vertices = v1 - v0, indices = i1 - i0;
            if (indices == 0)
            {
                continue;
            }

            Mesh mesh = Buffers(bucket, k, vertices, indices);
            fixed (float* p = &bucket.Positions[v0 * 3])
            fixed (float* uv = &bucket.Uvs[v0 * 2])
            fixed (byte* c = &bucket.Colours[v0 * 4])
            fixed (ushort* ix = &bucket.Indices[i0])
            {
                UpdateMeshBuffer(mesh, Mesh.VboIdIndexVertices, p, vertices * 3 * sizeof(float), 0);
                UpdateMeshBuffer(mesh, Mesh.VboIdIndexTexCoords, uv, vertices * 2 * sizeof(float), 0);
                UpdateMeshBuffer(mesh, Mesh.VboIdIndexColors, c, vertices * 4, 0);
                UpdateMeshBuffer(mesh, Mesh.VboIdIndexIndices, ix, indices * sizeof(ushort), 0);
            }

            mesh.VertexCount = vertices;
            mesh.TriangleCount = indices / 3;
            DrawMesh(mesh, material, Matrix4x4.Identity);
            stats.CountDraw(vertices);
        }

        RestoreStates();
    }

    public void Dispose()
    {
        foreach (Mesh mesh in buffers.Values)
        {
            UnloadMesh(mesh);
        }

        buffers.Clear();

        // The material's texture is the art's, not the material's own: hand it raylib's white one before unloading.
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
        UnloadMaterial(material);
    }

    /// <summary>The buffers of a bucket's chunk, made (or made larger, in powers of two) to hold this many vertices and indices.</summary>
    private Mesh Buffers(DrawBucket bucket, int chunk, int vertices, int indices)
    {
        if (buffers.TryGetValue((bucket, chunk), out Mesh mesh) && mesh.VertexCount >= vertices && mesh.TriangleCount * 3 >= indices)
        {
            return mesh;
        }

        if (mesh.VaoId != 0)
        {
            UnloadMesh(mesh);
        }

        int v = Math.Min(DrawBucket.ChunkVertices, Math.Max(SmallestBuffer, (int)BitOperations.RoundUpToPowerOf2((uint)vertices)));
        int i = Math.Min(DrawBucket.ChunkIndices, Math.Max(SmallestBuffer * 3, (int)BitOperations.RoundUpToPowerOf2((uint)indices)));
        i -= i % 3;
        mesh = new Mesh
        {
            VertexCount = v,
            TriangleCount = i / 3,
            Vertices = (float*)MemAlloc((uint)(v * 3 * sizeof(float))),
            TexCoords = (float*)MemAlloc((uint)(v * 2 * sizeof(float))),
            Colors = (byte*)MemAlloc((uint)(v * 4)),
            Indices = (ushort*)MemAlloc((uint)(i * sizeof(ushort))),
        };
        UploadMesh(ref mesh, true);
        buffers[(bucket, chunk)] = mesh;
        return mesh;
    }

    private static void ApplyStates(DrawBucket bucket)
    {
        switch (bucket.Blend)
        {
            case BucketBlend.Additive:
                BeginBlendMode(BlendMode.Additive);
                break;
            default:
                BeginBlendMode(BlendMode.Alpha);
                break;
        }

        if (bucket.DepthTest)
        {
            Rlgl.EnableDepthTest();
        }
        else
        {
            Rlgl.DisableDepthTest();
        }

        if (bucket.DepthWrite)
        {
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.DisableDepthMask();
        }

        if (bucket.Culling == FaceCulling.None)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(bucket.Culling == FaceCulling.Front ? CullFront : CullBack);
        }
    }

    private static void RestoreStates()
    {
        EndBlendMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
    }
}
