/*
 * Tests an on-screen frame rate counter that gathers frames over an interval of half a second and
 * then writes the average to a label. A helper builds the counter with its label, and the tests
 * feed it frames of known length, so the expected figure is one divided by the frame time. They
 * also cover the colour that goes with a rate, the key that hides the label, and what the counter
 * goes on doing while hidden.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class FrameRateTests
{
    /// <summary>
    /// One divided by 0.017 is 58.8, shown rounded as 59. The rows at scales 0.2 and 0 give the
    /// same figures as at full speed would, because real time is measured.
    /// </summary>
    [Theory]
    [InlineData(0.015625f, 1f, "64")]
    [InlineData(0.05f, 1f, "20")]
    [InlineData(0.025f, 0.2f, "40")]
    [InlineData(0.05f, 0f, "20")]
    [InlineData(0.017f, 1f, "59")]
    public void EachIntervalShowsTheAverageFrameRateInRealTimeWhateverTheTimeScale(float frame, float timeScale, string shown)
    {
        using var tw = new TestWorld();
        ShowFPS counter = Counter(tw);
        // A frame of no length goes first and must not weigh on the average: ten frames of 0.05 s
        // still have to show 20.
        tw.Step(1, 0f);
        tw.World.Time.timeScale = timeScale;
        tw.StepSeconds(0.5f, frame);
        Assert.Equal(shown, counter.FPSLabel!.text);
        Assert.Equal(shown, counter.format);
        // Once the figure is shown the sums go back to zero and the time left is a full interval
        // again, so intervals do not mix.
        Assert.Equal(0, counter.frames);
        Assert.Equal(0f, counter.accum);
        Assert.Equal(counter.updateInterval, counter.timeleft, 4);
    }

    [Fact]
    public void TheLabelWaitsForTheIntervalToEnd()
    {
        using var tw = new TestWorld();
        ShowFPS counter = Counter(tw);
        counter.FPSLabel!.text = "before";
        tw.StepSeconds(0.4f, 0.05f);
        Assert.Equal("before", counter.FPSLabel.text);
        // 0.4 s in frames of 0.05 s is eight frames, all still waiting for the interval's end.
        Assert.Equal(8, counter.frames);
    }

    /// <summary>
    /// The limits belong to the better colour: exactly 30 is green and exactly 10 is yellow.
    /// </summary>
    [Theory]
    [InlineData(60f, "green")]
    [InlineData(30f, "green")]
    [InlineData(29.9f, "yellow")]
    [InlineData(10f, "yellow")]
    [InlineData(9.9f, "red")]
    public void TheColourTellsGoodPoorAndBadRates(float rate, string colour)
    {
        using var tw = new TestWorld();
        ShowFPS counter = Counter(tw);
        Color expected = colour switch { "green" => counter.green, "yellow" => counter.yellow, _ => counter.red };
        Assert.Equal(expected, counter.ColourOf(rate));
    }

    [Fact]
    public void TheIntervalsColourGoesOnTheLabel()
    {
        using var tw = new TestWorld();
        ShowFPS counter = Counter(tw);
        // Frames of 0.05 s mean 20 a second, hence yellow; the 0.02 s frames below mean 50, hence
        // green.
        tw.StepSeconds(0.5f, 0.05f);
        Assert.Equal(counter.yellow, counter.FPSLabel!.color);
        tw.StepSeconds(0.5f, 0.02f);
        Assert.Equal(counter.green, counter.FPSLabel.color);
    }

    [Fact]
    public void F3HidesAndShowsTheLabel()
    {
        using var tw = new TestWorld();
        ShowFPS counter = Counter(tw);
        tw.Input.Tap(Key.F3);
        tw.Step();
        Assert.False(counter.FPSLabel!.enabled);
        // More frames without a new tap must leave the label hidden, so one press toggles once.
        tw.Step(3);
        Assert.False(counter.FPSLabel.enabled);
        tw.Input.Tap(Key.F3);
        tw.Step();
        Assert.True(counter.FPSLabel.enabled);
    }

    [Fact]
    public void AHiddenLabelKeepsCountingWithoutMakingTextAndShowsTheFigureAgainWhenShown()
    {
        using var tw = new TestWorld();
        ShowFPS counter = Counter(tw);
        tw.StepSeconds(0.5f, 0.05f);
        counter.FPSLabel!.enabled = false;
        tw.StepSeconds(1f, 0.02f);
        Assert.Equal(50f, counter.fps, 2);
        // The number moves on to 50 while the text stays at the last visible interval's 20, since
        // making text allocates.
        Assert.Equal("20", counter.format);

        var hidden = new FrameAllocations();
        // A hundred frames of 0.02 s cover 2 s, so several intervals end while allocations are
        // being watched.
        hidden.Steps(tw, 100, 0.02f);
        Assert.True(hidden.Steady, hidden.ToString());

        counter.FPSLabel.enabled = true;
        tw.StepSeconds(0.5f, 0.025f);
        Assert.Equal(("40", "40"), (counter.format, counter.FPSLabel.text));
    }

    private static ShowFPS Counter(TestWorld tw)
    {
        var root = new GameObject(tw.World, "UI").AddComponent<UIRoot>();
        var labelObject = new GameObject(tw.World, "FPS");
        labelObject.transform.SetParent(root.transform, false);
        UILabel label = labelObject.AddComponent<UILabel>();
        ShowFPS counter;
        using (tw.World.Construct())
        {
            // The label is assigned within the same Construct scope that adds the counter.
            counter = new GameObject(tw.World, "Counter").AddComponent<ShowFPS>();
            counter.FPSLabel = label;
        }

        return counter;
    }
}
