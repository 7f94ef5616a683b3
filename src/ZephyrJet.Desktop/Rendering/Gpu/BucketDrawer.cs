using System;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>
/// Sends buckets to the GPU through one dynamic vertex buffer: each bucket is copied in (in
/// pieces of <see cref="Capacity"/> vertices) and drawn with raylib's default shader, its
/// texture and its blend and depth states.
/// </summary>
internal sealed unsafe class BucketDrawer : IDisposable
{
    public const int Capacity = 96 * 1024;

    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly RenderStats stats;
    private Mesh mesh;
    private Material material;

    public BucketDrawer(RenderStats stats)
    {
        this.stats = stats;
        mesh = new Mesh
        {
            VertexCount = Capacity,
            TriangleCount = Capacity / 3,
            Vertices = (float*)MemAlloc((uint)(Capacity * 3 * sizeof(float))),
            TexCoords = (float*)MemAlloc((uint)(Capacity * 2 * sizeof(float))),
            Colors = (byte*)MemAlloc((uint)(Capacity * 4)),
        };
        UploadMesh(ref mesh, true);
        material = LoadMaterialDefault();
    }

    public void Draw(DrawBucket bucket)
    {
        if (bucket.Count == 0)
        {
            return;
        }

        ApplyStates(bucket);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = bucket.Texture;
        for (int start = 0; start < bucket.Count; start += Capacity)
        {
            int n = Math.Min(Capacity, bucket.Count - start);
            fixed (float* p = &bucket.Positions[start * 3])
            fixed (float* uv = &bucket.Uvs[start * 2])
            fixed (byte* c = &bucket.Colours[start * 4])
            {
                UpdateMeshBuffer(mesh, 0, p, n * 3 * sizeof(float), 0);
                UpdateMeshBuffer(mesh, 1, uv, n * 2 * sizeof(float), 0);
                UpdateMeshBuffer(mesh, 3, c, n * 4, 0);
            }

            Mesh part = mesh;
            part.VertexCount = n;
            part.TriangleCount = n / 3;
            DrawMesh(part, material, Matrix4x4.Identity);
            stats.CountDraw(n);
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
