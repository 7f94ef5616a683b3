/*
 * Exercises a blinking effect that tweens a renderer's colour between its starting colour and a
 * target. A helper builds a white crate whose blink aims at red, and the tests step a simulated
 * world by fixed frame times and read the colour back. One swing lasts 0.5 s, so five frames of
 * 0.1 s end at the target and five more end at the start. The material given to the crate is kept
 * aside to show that the blink leaves it unchanged.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class BlinkTests
{
    private static readonly Color From = new(1f, 1f, 1f, 1f);
    private static readonly Color To = new(1f, 0f, 0f, 1f);

    [Fact]
    public void TheColourSwingsToTheTargetAndBackForEverOnTheObjectsOwnMaterial()
    {
        using var tw = new TestWorld();
        (StartBlink blink, Material shared) = Blinking(tw);
        MeshRenderer rend = blink.GetComponent<MeshRenderer>()!;
        tw.Step(5, 0.1f);
        Assert.Equal(To, Rounded(rend.material!.color));
        tw.Step(5, 0.1f);
        Assert.Equal(From, Rounded(rend.material!.color));
        // Ten more frames make a whole further cycle, which shows that the swing repeats and does
        // not stop after one return.
        tw.Step(10, 0.1f);
        Assert.Equal(From, Rounded(rend.material!.color));
        Assert.True(blink.colorTween.IsPlaying);
        Assert.Equal(From, shared.color);
    }

    [Fact]
    public void DisabledHalfWayItKeepsTheHalfWayColourAndEnabledAgainItSwingsOnFromThere()
    {
        using var tw = new TestWorld();
        (StartBlink blink, _) = Blinking(tw);
        Material own = blink.GetComponent<MeshRenderer>()!.material!;
        // Two frames of 0.125 s are 0.25 s, the middle of a swing.
        tw.Step(2, 0.125f);
        Color halfWay = own.color;
        Assert.InRange(halfWay.g, 0.1f, 0.9f);

        blink.enabled = false;
        Assert.False(blink.colorTween.IsActive);
        tw.Step(10, 0.1f);
        Assert.Equal(halfWay, own.color);

        blink.enabled = true;
        // A tiny frame lets the blink start again while the colour has hardly moved, so a jump
        // back to white would show.
        tw.Step(1, 0.0001f);
        Assert.Equal(halfWay.g, own.color.g, 2);
        // A full 0.5 s swing runs from the half-way colour to red; the time spent before disabling
        // is not taken off.
        tw.Step(5, 0.1f);
        Assert.Equal(To, Rounded(own.color));
    }

    [Fact]
    public void WithFlashesReducedTheSwingGoesOnlyPartOfTheWay()
    {
        using var tw = new TestWorld();
        tw.World.Graphics().reducedFlashes = true;
        (StartBlink blink, _) = Blinking(tw);
        // The swing takes the same 0.5 s as usual; its far end is what moves closer to the start.
        tw.Step(5, 0.1f);

        Color peak = blink.GetComponent<MeshRenderer>()!.material!.color;
        Assert.Equal(Color.Lerp(From, To, StartBlink.ReducedSwing), Rounded(peak));
    }

    [Fact]
    public void WithoutARendererNothingBlinks()
    {
        using var tw = new TestWorld();
        StartBlink blink = tw.Add<StartBlink>();
        tw.Step(3);
        Assert.False(blink.colorTween.IsActive);
    }

    private static (StartBlink Blink, Material Shared) Blinking(TestWorld tw)
    {
        var shared = new Material("crate") { color = From };
        var go = new GameObject(tw.World, "Crate");
        MeshRenderer rend = go.AddComponent<MeshRenderer>();
        rend.sharedMaterial = shared;
        StartBlink blink;
        using (tw.World.Construct())
        {
            blink = go.AddComponent<StartBlink>();
            blink.mat = rend;
            blink.toColor = To;
        }

        return (blink, shared);
    }

    private static Color Rounded(Color c) => new(Round(c.r), Round(c.g), Round(c.b), Round(c.a));

    /// <summary>
    /// Thousandths absorb the float error of summed frame times: 0.9996 becomes 1.
    /// </summary>
    private static float Round(float v) => System.MathF.Round(v * 1000f) / 1000f;
}
