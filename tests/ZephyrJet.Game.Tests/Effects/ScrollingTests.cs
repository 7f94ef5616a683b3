/*
 * Tests a component that scrolls a renderer's texture upward by its speed times the frame time. A
 * helper makes planes that share one material, and the tests step fixed frames and read the offset
 * from the plane's own copy. They cover wrapping, backward speeds, and an object that gets its
 * renderer late.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class ScrollingTests
{
    /// <summary>A frame length whose multiples add up exactly, so the edge at 1 is tested as written.</summary>
    private const float Frame = 0.0625f;

    [Fact]
    public void AtSpeedOneTheTextureRunsUpOneLengthASecondAndWrapsOnItsOwnCopyOnly()
    {
        using var tw = new TestWorld();
        var shared = new Material("water", new Texture("water"));
        MeshRenderer first = Plane(tw, shared);
        MeshRenderer second = Plane(tw, shared);
        first.gameObject.AddComponent<UVTiling>();

        // Eight frames of 0.0625 s make 0.5, eight more make exactly 1, which is kept; the next
        // four reach 1.25 and read 0.25.
        tw.Step(8, Frame);
        Assert.Equal(0.5f, first.material!.mainTextureOffset.y);
        tw.Step(8, Frame);
        Assert.Equal(1f, first.material!.mainTextureOffset.y);
        tw.Step(4, Frame);
        Assert.Equal(0.25f, first.material!.mainTextureOffset.y);

        Assert.NotSame(shared, first.sharedMaterial);
        Assert.Equal(Vec2.zero, shared.mainTextureOffset);
        Assert.Same(shared, second.sharedMaterial);
    }

    /// <summary>
    /// At speed 3 a frame adds 0.1875, so nine give 1.6875, wrapped to 0.6875. At speed -1 forty
    /// frames give -2.5, which stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.3f, 56, 0.5f)]
    [InlineData(2f, 0.25f, 8, 1f)]
    [InlineData(3f, 0.25f, 9, 0.6875f)]
    [InlineData(-1f, 0.1f, 40, -2.5f)]
    [InlineData(0.5f, 0.7f, 0, 0f)]
    public void TheSideOffsetStaysAndOnlyUpwardRunsWrapPastOne(float speed, float side, int frames, float endY)
    {
        using var tw = new TestWorld();
        MeshRenderer plane = Plane(tw, new Material("belt", new Texture("belt")));
        // Asking for material first gives the plane its own copy, and the side offset is set on
        // that.
        plane.material!.mainTextureOffset = new Vec2(side, 0f);
        plane.gameObject.AddComponent<UVTiling>().tilingSpeed = speed;
        tw.Step(frames, Frame);
        Assert.Equal(side, plane.material!.mainTextureOffset.x);
        Assert.Equal(endY, plane.material!.mainTextureOffset.y, 5);
    }

    [Fact]
    public void AnObjectWithoutARendererIsLeftAloneUntilOneIsAdded()
    {
        using var tw = new TestWorld();
        UVTiling tiling = tw.Add<UVTiling>();
        tw.Step(3, Frame);

        // No renderer is made for it, no complaint is logged, and the scroll starts with a renderer.
        Assert.Null(tiling.gameObject.GetComponent<Renderer>());
        Assert.DoesNotContain(tw.Log.Recent(), line => line.Level != LogLevel.Info);
        MeshRenderer late = tiling.gameObject.AddComponent<MeshRenderer>();
        late.sharedMaterial = new Material("water", new Texture("water"));
        tw.Step(8, Frame);
        // Exactly eight frames' worth: the three frames without a renderer were not saved up.
        Assert.Equal(0.5f, late.material!.mainTextureOffset.y);
    }

    private static MeshRenderer Plane(TestWorld tw, Material material)
    {
        MeshRenderer r = new GameObject(tw.World, "Plane").AddComponent<MeshRenderer>();
        // Assigned as shared, so two planes hold the same material until one of them asks for its
        // own.
        r.sharedMaterial = material;
        return r;
    }
}
