using System.Numerics;

namespace ZephyrJet.Desktop.Art.Geometry;

/// <summary>Small things: the supply crate (its texture shows the variant on every face) and the engine's plain cube.</summary>
internal static class Props
{
    private static readonly Paint Frame = Paint.Plain(0xE9EDF2);

    /// <summary>A bevelled cube with bright edges; each face shows the whole texture.</summary>
    public static ModelMesh SupplyCrate()
    {
        var b = new ModelBuilder();
        b.Box(Vector3.Zero, new Vector3(0.86f, 0.86f, 0.86f), Paint.Skin);
        for (int i = 0; i < 4; i++)
        {
            float x = (i & 1) == 0 ? -0.45f : 0.45f;
            float z = (i & 2) == 0 ? -0.45f : 0.45f;
            b.Box(new Vector3(x, 0f, z), new Vector3(0.1f, 0.96f, 0.1f), Frame);
            b.Box(new Vector3(0f, (i & 1) == 0 ? -0.45f : 0.45f, z), new Vector3(0.96f, 0.1f, 0.1f), Frame);
            b.Box(new Vector3(x, (i & 2) == 0 ? -0.45f : 0.45f, 0f), new Vector3(0.1f, 0.1f, 0.96f), Frame);
        }

        return b.Build();
    }

    /// <summary>The engine's plain box, for renderers that name no mesh.</summary>
    public static ModelMesh Cube()
    {
        var b = new ModelBuilder();
        b.Box(Vector3.Zero, Vector3.One, Paint.Skin);
        return b.Build();
    }
}
