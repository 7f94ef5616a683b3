/*
 * Checks the point array and visibility of ArcEffect. One test resizes the array and compares
 * every point with its expected source; the other moves the beam under a top-down camera, stepping
 * the world before each read of isVisible.
 */
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Rendering;

public sealed class ArcEffectTests
{
    /// <summary>
    /// Each expected entry is the index of the old point it copies, or -1 for zero. Going from 3 to
    /// 5 repeats point 2 twice; from 0 there is no last point to copy.
    /// </summary>
    [Theory]
    [InlineData(3, 5, new[] { 0, 1, 2, 2, 2 })]
    [InlineData(4, 2, new[] { 0, 1 })]
    [InlineData(3, 3, new[] { 0, 1, 2 })]
    [InlineData(3, 0, new int[0])]
    [InlineData(0, 2, new[] { -1, -1 })]
    public void ResizingKeepsThePointsThatStayAndStartsNewOnesAtTheLastPoint(int from, int to, int[] expectedSources)
    {
        using var tw = new TestWorld();
        ArcEffect arc = tw.Add<ArcEffect>();
        arc.SetPointCount(from);
        for (int i = 0; i < from; i++)
        {
            arc.ShapePoints[i] = new Vec3(i, 0f, i * 2f);
        }

        Vec3[] before = arc.ShapePoints;
        arc.SetPointCount(to);

        Vec3[] expected = expectedSources.Select(i => i < 0 ? Vec3.zero : new Vec3(i, 0f, i * 2f)).ToArray();
        Assert.Equal(expected, arc.ShapePoints);
        // The array is kept only when the count is unchanged, so callers must fetch ShapePoints
        // again after a resize.
        Assert.Equal(from == to, ReferenceEquals(before, arc.ShapePoints));
    }

    [Fact]
    public void TheBeamIsSeenWhileAnyStretchOfItIsInView()
    {
        using var tw = new TestWorld();
        RenderFixtures.TopDownCamera(tw.World, new Vec3(0f, 20f, 0f));
        ArcEffect arc = tw.Add<ArcEffect>();
        arc.SetPointCount(3);
        arc.ShapePoints[0] = new Vec3(0f, 0f, -40f);
        arc.ShapePoints[1] = new Vec3(0f, 0f, -20f);
        // The stretch from z = -20 to 20 passes beneath the camera.
        arc.ShapePoints[2] = new Vec3(0f, 0f, 20f);
        tw.Step();
        Assert.True(arc.isVisible);

        arc.ShapePoints[2] = new Vec3(0f, 0f, -15f);
        tw.Step();
        Assert.False(arc.isVisible);
    }
}
