/*
 * Checks that LaserBtnChange cycles a button's textures. Button puts the component on a renderer
 * whose material starts with a "plain" texture, and the tests step frames and read the texture
 * back from that renderer.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Player.Laser;

public sealed class LaserBtnChangeTests
{
    [Fact]
    public void TheButtonShowsItsTexturesInTurnEveryTenthOfASecondWhileEnabled()
    {
        using var tw = new TestWorld();
        var a = new Texture("a");
        var b = new Texture("b");
        var c = new Texture("c");
        MeshRenderer look = Button(tw, a, b, c);
        Assert.Same(a, look.material!.mainTexture);

        var seen = new System.Collections.Generic.List<string>();
        for (int i = 0; i < 8; i++)
        {
            // Six frames make a tenth of a second at 60 a second. The first texture is already
            // showing before the loop, so the first one read here is "b".
            tw.Step(6);
            seen.Add(look.material!.mainTexture!.name);
        }

        Assert.Equal(new[] { "b", "c", "a", "b", "c", "a", "b", "c" }, seen);

        // The eighth read left "c" showing. Thirty more frames would bring five changes if the
        // component still ran.
        look.GetComponent<LaserBtnChange>()!.enabled = false;
        tw.Step(30);
        Assert.Same(c, look.material!.mainTexture);
    }

    [Fact]
    public void WithoutTexturesTheButtonStaysAsItIs()
    {
        using var tw = new TestWorld();
        // Leaving out the textures passes an empty array, not null.
        MeshRenderer look = Button(tw);
        tw.Step(30);

        Assert.Equal("plain", look.material!.mainTexture!.name);
    }

    private static MeshRenderer Button(TestWorld tw, params Texture[] frames)
    {
        using (tw.World.Construct())
        {
            var go = new GameObject(tw.World, "laser button");
            MeshRenderer look = go.AddComponent<MeshRenderer>();
            look.sharedMaterial = new Material("button", new Texture("plain"));
            go.AddComponent<LaserBtnChange>().laserbtn = frames;
            return look;
        }
    }
}
