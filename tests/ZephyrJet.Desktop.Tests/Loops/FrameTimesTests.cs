/*
 * Checks the percentiles and counts FrameTimes gives, and that it keeps no more frames than the
 * room it was made with.
 */
using ZephyrJet.Desktop.Loops;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Loops;

public class FrameTimesTests
{
    [Theory]
    [InlineData(0.5, 50)]
    [InlineData(0.95, 95)]
    [InlineData(0.99, 99)]
    [InlineData(1.0, 100)]
    [InlineData(0.0, 1)]
    public void Percentiles_are_nearest_rank_whatever_order_the_frames_came_in(double fraction, double expected)
    {
        var times = new FrameTimes(200);
        for (int i = 0; i < 100; i++)
        {
            // Since 37 and 100 share no factor, this adds each whole number from 1 to 100 once,
            // out of order: 1, 38, 75, 12 and so on.
            times.Add(((i * 37) % 100) + 1);
        }

        Assert.Equal(expected, times.Percentile(fraction));
        // Strictly over 90: the values 91 to 100.
        Assert.Equal(10, times.CountOver(90));
    }

    [Fact]
    public void Frames_past_the_room_taken_up_front_are_not_kept()
    {
        var times = new FrameTimes(3);
        foreach (double ms in new[] { 5.0, 6.0, 7.0, 500.0 })
        {
            times.Add(ms);
        }

        Assert.Equal(3, times.Count);
        // The largest kept time is 7, so the 500 was dropped rather than put in place of an older
        // one.
        Assert.Equal(7.0, times.Percentile(1));
        // With no frames at all the answer is 0, not an error.
        Assert.Equal(0, new FrameTimes(3).Percentile(0.5));
    }
}
