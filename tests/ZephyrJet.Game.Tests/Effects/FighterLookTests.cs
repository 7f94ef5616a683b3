/*
 * Checks the effects on a fully built fighter by changing the world's time scale or switching the
 * shield on, stepping the stage, and reading the renderers and particle systems. The fighter's
 * parts are looked up by name under the stage's root, so renaming one of them breaks these tests.
 * A step must follow each change of time scale before the result is read, since the effects react
 * during a frame.
 */
using ZephyrJet.Game.Tests.Player.Weapons;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

/// <summary>The fighter's own effects: the afterburner that throttles back in slow motion, the hit area's marker and the shield's pulse.</summary>
public sealed class FighterLookTests
{
    private static ParticleSystem Afterburner(FighterStage stage) =>
        stage.Root.transform.Find("Model")!.Find("Afterburner")!.GetComponent<ParticleSystem>()!;

    [Fact]
    public void TheAfterburnerGoesOutInSlowMotionAndLightsAgainAtFullSpeed()
    {
        using var stage = new FighterStage();
        ParticleSystem burner = Afterburner(stage);
        // Proves that the component drives this very particle system; otherwise the emission
        // checks below could watch the wrong one.
        Assert.Same(burner, stage.Root.GetComponent<SlowMotionAfterBurner>()!.burner.MyParticleSystem);
        Assert.True(burner.emission.enabled);

        stage.World.Time.timeScale = PlayerController.SlowMotion;
        stage.Tw.Step();
        Assert.False(burner.emission.enabled);

        // Pausing keeps it out; only full speed lights it.
        stage.World.Time.timeScale = 0f;
        stage.Tw.Step();
        Assert.False(burner.emission.enabled);
        stage.World.Time.timeScale = PlayerController.FullSpeed;
        stage.Tw.Step();
        Assert.True(burner.emission.enabled);
    }

    /// <summary>
    /// The zero row matters: a paused game is slower than full speed too, but must not show the
    /// marker.
    /// </summary>
    [Theory]
    [InlineData(PlayerController.FullSpeed, false)]
    [InlineData(PlayerController.SlowMotion, true)]
    [InlineData(0f, false)]
    public void TheHitAreaIsMarkedInSlowMotionOnly(float timeScale, bool shown)
    {
        using var stage = new FighterStage();
        Renderer marker = stage.Root.transform.Find("HitMarker")!.GetComponent<Renderer>()!;
        stage.World.Time.timeScale = timeScale;
        stage.Tw.Step();
        Assert.Equal(shown, marker.enabled);
    }

    [Fact]
    public void TheAfterburnerIsNotOneOfTheFlamesTheSlideLengthens()
    {
        using var stage = new FighterStage();
        Assert.DoesNotContain(Afterburner(stage), stage.Controller.flames);
    }

    [Fact]
    public void TheShieldPulsesWhileItShowsAndStopsWhereItStandsWhenHidden()
    {
        using var stage = new FighterStage();
        GameObject shield = stage.Root.transform.Find("Shield")!.gameObject;
        SpriteRenderer bubble = shield.GetComponent<SpriteRenderer>()!;
        Assert.False(shield.activeSelf);

        shield.SetActive(true);
        // The colour is read through the renderer each time, so it is still the displayed one if
        // the pulse gives the renderer its own material.
        Color start = bubble.sharedMaterial!.color;
        StartBlink pulse = shield.GetComponent<StartBlink>()!;
        // Half a duration lands inside the first swing, where alpha must lie strictly between both
        // ends.
        stage.Tw.StepSeconds(pulse.duration * 0.5f);
        Color halfway = bubble.sharedMaterial!.color;
        Assert.True(halfway.a < start.a && halfway.a > pulse.toColor.a, $"alpha {halfway.a} is not between {start.a} and {pulse.toColor.a}");

        shield.SetActive(false);
        Color stopped = bubble.sharedMaterial!.color;
        // A whole further duration would visibly move a pulse that was still running; an unchanged
        // colour shows that hiding stopped it.
        stage.Tw.StepSeconds(pulse.duration);
        Assert.Equal(stopped, bubble.sharedMaterial!.color);
    }
}
