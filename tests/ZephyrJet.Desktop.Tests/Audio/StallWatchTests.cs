/*
 * Checks when StallWatch reports a music stream that has stopped asking for data. Run feeds it the
 * same two flags for a number of frames and counts how often it reports a stall.
 */
using ZephyrJet.Desktop.Audio;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Audio;

public class StallWatchTests
{
    private static int Run(StallWatch watch, int frames, bool refilled, bool sounding)
    {
        int told = 0;
        for (int i = 0; i < frames; i++)
        {
            told += watch.Stalled(refilled, sounding) ? 1 : 0;
        }

        return told;
    }

    [Fact]
    public void AStreamThatStopsAskingWhileMusicPlaysIsToldOnceOnly()
    {
        var watch = new StallWatch();
        Assert.Equal(0, Run(watch, StallWatch.Frames - 1, refilled: false, sounding: true));
        // The report comes on exactly the frame that completes the count, and three times as many
        // further frames must add no second one.
        Assert.Equal(1, Run(watch, 1, refilled: false, sounding: true));
        Assert.Equal(0, Run(watch, 3 * StallWatch.Frames, refilled: false, sounding: true));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void RefillsOrSilenceAreNoStall(bool refilled, bool sounding) =>
        Assert.Equal(0, Run(new StallWatch(), 3 * StallWatch.Frames, refilled, sounding));

    [Fact]
    public void ARefillStartsTheCountAgain()
    {
        var watch = new StallWatch();
        Run(watch, StallWatch.Frames - 1, refilled: false, sounding: true);
        Run(watch, 1, refilled: true, sounding: true);
        // Had the refill not reset the count, the first of these frames would already report a
        // stall.
        Assert.Equal(0, Run(watch, StallWatch.Frames - 1, refilled: false, sounding: true));
    }
}
