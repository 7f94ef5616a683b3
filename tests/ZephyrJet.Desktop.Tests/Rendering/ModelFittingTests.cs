/*
 * Checks how a model's bounds are mapped into a box, using one simple hull and comparing where the
 * matrix from ModelFitting.Of puts its lowest and highest corners. Stretch scales each axis on its
 * own, Proportional uses one scale for all three, and Native leaves the model untouched.
 */
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Desktop.Rendering.Passes;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Rendering;

public class ModelFittingTests
{
    /// <summary>A model 2 across, 0.5 high and 4 long, its floor at y = 0.</summary>
    private static ModelMesh Hull()
    {
        var b = new ModelBuilder();
        b.Box(new Vector3(0f, 0.25f, 0f), new Vector3(2f, 0.5f, 4f), Paint.Skin);
        return b.Build();
    }

    /// <summary>
    /// In the last row the hull could grow 3, 2 and 1.5 times along x, y and z, so the smallest,
    /// 1.5, gives 3 by 0.75 by 6 around the box's centre. In the fourth row the box's bottom is at
    /// y = 0 and the model rests on it.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0f, 0f, 1f, 1f, 1f, -0.5f, -0.5f, -0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(true, 0f, 0.3f, 0f, 4f, 0.6f, 8f, -2f, 0f, -4f, 2f, 0.6f, 4f)]
    [InlineData(false, 0f, 0f, 0f, 1f, 1f, 1f, -0.25f, -0.0625f, -0.5f, 0.25f, 0.0625f, 0.5f)]
    [InlineData(false, 0f, 0.3f, 0f, 1.2f, 0.6f, 3f, -0.6f, 0f, -1.2f, 0.6f, 0.3f, 1.2f)]
    [InlineData(false, 1f, 0f, 2f, 6f, 1f, 6f, -0.5f, -0.375f, -1f, 2.5f, 0.375f, 5f)]
    public void ModelsFillOrFitTheirBoxAndStandingOnesSitOnItsFloor(
        bool stretch, float cx, float cy, float cz, float sx, float sy, float sz, float x0, float y0, float z0, float x1, float y1, float z1)
    {
        ModelMesh mesh = Hull();
        ModelFitting f = ModelFitting.Of(mesh.Bounds, new Bounds(new Vec3(cx, cy, cz), new Vec3(sx, sy, sz)), stretch ? ModelFit.Stretch : ModelFit.Proportional);
        // The two corners remain lowest and highest only while the matrix moves and scales by
        // positive factors; a turn or a mirrored axis would need all eight.
        Vector3 min = Vector3.Transform(mesh.Min, f.Matrix), max = Vector3.Transform(mesh.Max, f.Matrix);
        Assert.Equal(new Vector3(x0, y0, z0), min);
        Assert.Equal(new Vector3(x1, y1, z1), max);
    }

    [Fact]
    public void ANativeModelIsDrawnAsBuiltWhateverItsBox()
    {
        ModelMesh mesh = Hull();
        ModelFitting f = ModelFitting.Of(mesh.Bounds, new Bounds(new Vec3(3f, 1f, -2f), new Vec3(10f, 2f, 10f)), ModelFit.Native);
        Assert.Equal(Matrix4x4.Identity, f.Matrix);
    }
}
