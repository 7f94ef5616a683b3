/*
 * Tests small components that switch something: a flame, the full-screen mode and a sprite's
 * sorting. AfterBurner is a plain object, so its tests call Awake first, which finds the thruster
 * by name, and then the state methods by hand. The other two are components that act when the
 * TestWorld steps.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class SwitchTests
{
    [Fact]
    public void TheAfterburnerLightsItsThrusterAndPutsItOutForTheLengthOfItsState()
    {
        using var tw = new TestWorld();
        ParticleSystem flame = new GameObject(tw.World, "Thruster").AddComponent<ParticleSystem>();
        // The flame starts out, so the check after Awake proves that Awake itself lit it.
        flame.emission.enabled = false;
        var burner = new AfterBurner { ThrusterName = "Thruster" };
        burner.Awake(tw.World);
        Assert.Same(flame, burner.MyParticleSystem);
        Assert.True(flame.emission.enabled);

        // Entering the state puts the flame out and leaving it lights it again, so the burner is
        // dark for exactly as long as the state lasts.
        burner.OnStateEnter();
        Assert.False(flame.emission.enabled);
        burner.OnStateExit();
        Assert.True(flame.emission.enabled);
    }

    /// <summary>
    /// Covers both ways of finding nothing: no object of that name, and an object without a
    /// particle system. The three calls must pass without throwing and leave the reference null.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", false)]
    [InlineData("Thruster", true)]
    public void WithoutAParticleSystemTheAfterburnerDoesNothing(string name, bool objectExists)
    {
        using var tw = new TestWorld();
        if (objectExists)
        {
            _ = new GameObject(tw.World, "Thruster");
        }

        var burner = new AfterBurner { ThrusterName = name };
        burner.Awake(tw.World);
        burner.OnStateEnter();
        burner.OnStateExit();
        Assert.Null(burner.MyParticleSystem);
    }

    [Fact]
    public void F5GoesFullScreenAndBackToA1280By720Window()
    {
        using var tw = new TestWorld();
        tw.Add<FullScreenOption>();
        tw.Step(2);
        Assert.False(tw.World.Screen.fullScreen);

        tw.Input.Tap(Key.F5);
        tw.Step();
        Assert.True(tw.World.Screen.fullScreen);
        // Going to full screen asks for no window size, so the request is still at its default;
        // only the way back asks for 1280 by 720.
        Assert.Equal(default, tw.World.Screen.requestedWindowSize);

        tw.Input.Tap(Key.F5);
        tw.Step();
        Assert.Equal((1280, 720), tw.World.Screen.requestedWindowSize);
    }

    [Fact]
    public void TheSortingLayerAndOrderAreSetOnTheFirstFrame()
    {
        using var tw = new TestWorld();
        var go = new GameObject(tw.World, "Glow");
        SpriteRenderer sprite = go.AddComponent<SpriteRenderer>();
        SetSortingLayer setter;
        using (tw.World.Construct())
        {
            setter = go.AddComponent<SetSortingLayer>();
            setter.sortingLayerName = "Effects";
            setter.sortingOrder = 7;
        }

        // The scope has closed but no frame has run, so the sprite still has the default layer;
        // the step is what applies the setting.
        Assert.Equal(Graphics.DefaultSortingLayer, sprite.sortingLayerName);
        tw.Step();
        Assert.Equal(("Effects", 7), (sprite.sortingLayerName, sprite.sortingOrder));
    }
}
