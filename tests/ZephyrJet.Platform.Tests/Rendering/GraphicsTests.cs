/*
 * Checks two duties of the world's Graphics object: running a camera's image pass through the
 * blitter, and ordering sorting layers by name. The pass test swaps in a RecordingBlitter and
 * compares the recorded calls; the layer tests call SetSortingLayers first and then read the
 * result back.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Rendering;

public sealed class GraphicsTests
{
    /// <summary>A full-screen pass like the heat distortion: the camera's image goes out through a material.</summary>
    private sealed class ScreenPass : Component, IRenderImage
    {
        public Material Through { get; } = new("screen");

        public void OnRenderImage(RenderTexture? source, RenderTexture? destination) =>
            World.Graphics().Blit(source, destination, Through);
    }

    [Fact]
    public void ACamerasPassSendsItsImageThroughItsMaterialWhileEnabled()
    {
        using var tw = new TestWorld();
        Camera cam = RenderFixtures.TopDownCamera(tw.World, new Vec3(0f, 20f, 0f));
        ScreenPass pass = cam.gameObject.AddComponent<ScreenPass>();
        var blitter = new RecordingBlitter();
        Graphics graphics = tw.World.Graphics();
        // Set before RenderImage runs, so that the Blit made inside the pass is recorded here.
        graphics.blitter = blitter;
        var image = new RenderTexture(512, 512, 24);

        Assert.True(graphics.RenderImage(cam, image, null));
        pass.enabled = false;
        // With its one pass disabled RenderImage returns false and blits nothing, which leaves a
        // single recorded call.
        Assert.False(graphics.RenderImage(cam, image, null));

        Assert.Equal(new[] { new BlitCall(image, null, pass.Through) }, blitter.Calls);
    }

    [Theory]
    [InlineData("Background", 0)]
    [InlineData("Default", 1)]
    [InlineData("Effects", 2)]
    [InlineData("Unknown", 1)]
    public void SortingLayersDrawInTheOrderTheGameSets(string layer, int index)
    {
        using var tw = new TestWorld();
        Graphics graphics = tw.World.Graphics();
        graphics.SetSortingLayers("Background", "Default", "Effects");

        // A name not in the list gets the index of "Default", which is 1 here rather than 0.
        Assert.Equal(index, graphics.SortingLayerIndex(layer));
    }

    [Fact]
    public void TheDefaultLayerComesFirstWhenTheGameLeavesItOut()
    {
        using var tw = new TestWorld();
        Graphics graphics = tw.World.Graphics();
        graphics.SetSortingLayers("Map", "UI");

        // "Default" is put in front, so "Map" moves from index 0 to 1.
        Assert.Equal(new[] { "Default", "Map", "UI" }, graphics.sortingLayers);
    }
}
