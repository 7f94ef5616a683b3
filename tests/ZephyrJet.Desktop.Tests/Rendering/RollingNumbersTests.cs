/*
 * Checks the numbers that roll towards a new value on a label, one Show call per frame with the
 * frame's length in seconds. Show keeps state for each label, so every test first shows a starting
 * value and then judges the next one. Step is the arithmetic of a single frame and is tested by
 * itself.
 */
using ZephyrJet.Desktop.Rendering.Interface;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Rendering;

public class RollingNumbersTests
{
    [Fact]
    public void AScoreCountsUpToANewValueInsteadOfJumpingAndTheFirstValueShowsAtOnce()
    {
        using var tw = new TestWorld();
        UILabel score = tw.Add<UILabel>();
        var numbers = new RollingNumbers();
        Assert.Equal("100", numbers.Show(score, "100", true, 1f / 60f).ToString());

        var shown = new System.Collections.Generic.List<long>();
        for (int frame = 0; frame < 120; frame++)
        {
            shown.Add(long.Parse(numbers.Show(score, "5100", true, 1f / 60f)));
        }

        // The range leaves out both 100 and 5100: the first frame must move, yet not arrive.
        Assert.InRange(shown[0], 101, 5099);
        for (int i = 1; i < shown.Count; i++)
        {
            // The count may arrive before the two seconds of frames are over, so standing still is
            // allowed at 5100 and nowhere else.
            Assert.True(shown[i] > shown[i - 1] || shown[i] == 5100, $"frame {i}: {shown[i - 1]} then {shown[i]}");
        }

        Assert.Equal(5100, shown[^1]);
    }

    [Theory]
    [InlineData("GAME OVER")]
    [InlineData("59.8")]
    [InlineData("-20")]
    [InlineData("")]
    [InlineData("1234567890123456")]
    public void TextThatIsNotACountShowsAsItIs(string text)
    {
        using var tw = new TestWorld();
        UILabel label = tw.Add<UILabel>();
        var numbers = new RollingNumbers();
        // Without this earlier count the text would be the label's first value, which shows at
        // once in any case.
        numbers.Show(label, "1", true, 0.1f);
        Assert.Equal(text, numbers.Show(label, text, true, 0.1f).ToString());
    }

    [Fact]
    public void ALabelThatDoesNotCountShowsARisingNumberAtOnce()
    {
        using var tw = new TestWorld();
        UILabel stage = tw.Add<UILabel>();
        var numbers = new RollingNumbers();
        numbers.Show(stage, "2", false, 0.1f);
        Assert.Equal("3", numbers.Show(stage, "3", false, 0.1f).ToString());
        // Reaching 3 from 2 proves little, as a counting step closes at least one; 4000 in a
        // hundredth of a second tells the two kinds of label apart.
        Assert.Equal("4000", numbers.Show(stage, "4000", false, 0.01f).ToString());
    }

    [Fact]
    public void ASmallerValueShowsAtOnceAndEachLabelCountsOnItsOwn()
    {
        using var tw = new TestWorld();
        UILabel a = tw.Add<UILabel>(), b = tw.Add<UILabel>();
        var numbers = new RollingNumbers();
        numbers.Show(a, "900", true, 0.1f);
        numbers.Show(b, "0", true, 0.1f);
        Assert.Equal("0", numbers.Show(a, "0", true, 0.1f).ToString());
        // Label a has just dropped to 0 at once; b must still be on its way up from its own 0.
        Assert.NotEqual("1000", numbers.Show(b, "1000", true, 0.01f).ToString());
        Assert.Equal("0", numbers.Show(a, "0", true, 0.1f).ToString());
    }

    /// <summary>
    /// The second row's time is too short to close a whole unit, yet it moves by one so a count
    /// cannot stall; the third has a full second but stops at its target.
    /// </summary>
    [Theory]
    [InlineData(0L, 10000L, 0.1f, 5324L)]
    [InlineData(0L, 3L, 0.001f, 1L)]
    [InlineData(10L, 11L, 1f, 11L)]
    public void EachStepClosesMostOfTheGapAndAtLeastOne(long from, long to, float seconds, long next)
    {
        Assert.Equal(next, RollingNumbers.Step(from, to, seconds));
    }
}
