using ZephyrJet.Desktop.Window;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Window;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1080, 480, 800)] // room to spare: the design size
    [InlineData(2560, 1440, 480, 800)] // never larger than the design
    [InlineData(1366, 768, 415, 691)] // a laptop: 90 % of the height, same shape
    [InlineData(640, 480, 259, 432)]
    [InlineData(400, 2000, 360, 600)] // narrow display: the width decides
    [InlineData(0, 0, 480, 800)] // no display reported: leave it alone
    public void Keeps_the_design_shape_and_fits_nine_tenths_of_the_display(int displayWidth, int displayHeight, int width, int height) =>
        Assert.Equal((width, height), WindowFit.Size(480, 800, displayWidth, displayHeight));

    [Theory]
    [InlineData(1920, 1080, 312, 520)] // the smallest size whose text reads
    [InlineData(640, 480, 259, 432)] // a display too short for that: no larger than the window starts
    [InlineData(0, 0, 312, 520)]
    public void The_window_is_never_made_smaller_than_its_text_can_read_unless_the_display_is(int displayWidth, int displayHeight, int width, int height) =>
        Assert.Equal((width, height), WindowFit.Minimum(480, 800, displayWidth, displayHeight));
}
