using System;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>
/// Sends buckets to the GPU through one dynamic vertex and index buffer: each chunk of a bucket is
/// copied in and drawn with raylib's default shader, the bucket's texture and its blend, depth and
/// culling states.
/// </summary>
internal sealed unsafe class BucketDrawer : IDisposable
{

    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly RenderStats stats;
    private Mesh mesh;
    private Material material;

    public BucketDrawer(RenderStats stats)
    {
        this.stats = stats;
        const int vertices = DrawBucket.ChunkVertices;
        mesh = new Mesh
        {
            VertexCount = vertices,
            TriangleCount = DrawBucket.ChunkIndices / 3,
            Vertices = (float*)MemAlloc((uint)(vertices * 3 * sizeof(float))),
            TexCoords = (float*)MemAlloc((uint)(vertices * 2 * sizeof(float))),
            Colors = (byte*)MemAlloc((uint)(vertices * 4)),
            Indices = (ushort*)MemAlloc((uint)(DrawBucket.ChunkIndices * sizeof(ushort))),
        };
        UploadMesh(ref mesh, true);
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

            Mesh part = mesh;
            part.VertexCount = vertices;
            part.TriangleCount = indices / 3;
            DrawMesh(part, material, Matrix4x4.Identity);
            stats.CountDraw(vertices);
        }

        RestoreStates();
    }

    public void Dispose()
    {
        if (mesh.VaoId != 0)
        {
            UnloadMesh(mesh);
            mesh = default;

            // The material's texture is the art's, not the material's own: hand it raylib's white one before unloading.
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
            UnloadMaterial(material);
        }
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
