using ZephyrJet.Desktop.Window;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Window;

public class LetterboxTests
{
    public static TheoryData<float, float, float, float, float> Fits => new()
    {
        // window width, height → scale, left bar, top bar
        { 480, 800, 1f, 0f, 0f },
        { 960, 1600, 2f, 0f, 0f },
        { 1000, 800, 1f, 260f, 0f },      // wide: bars left and right
        { 480, 1000, 1f, 0f, 100f },      // tall: bars above and below
        { 1920, 1080, 1.35f, 636f, 0f },  // fullscreen on a landscape display
        { 240, 800, 0.5f, 0f, 200f },     // smaller than the design area
        { 0, 0, 0f, 0f, 0f },             // minimised
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void Fits_the_design_area_whole_and_centred(float width, float height, float scale, float left, float top)
    {
        var box = Letterbox.Fit(width, height, 480, 800);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(left, box.OffsetX, 3);
        Assert.Equal(top, box.OffsetY, 3);
    }

    public static TheoryData<float, float, float, float, float, float> Points => new()
    {
        // window width, height, pointer x, y (from the top left) → design x, y (from the bottom left)
        { 1000, 800, 260, 0, 0, 800 },      // top left of the picture
        { 1000, 800, 740, 800, 480, 0 },    // bottom right of the picture
        { 1000, 800, 500, 600, 240, 200 },  // lower middle: y is flipped
        { 960, 1600, 480, 400, 240, 600 },  // scaled by two
        { 480, 1000, 120, 150, 120, 750 },  // below the top bar
        { 1000, 800, 10, 400, 0, 400 },     // on the left bar: held at the left edge
        { 1000, 800, 990, -50, 480, 800 },  // right bar, above the window: the top right corner
        { 480, 1000, 200, 990, 200, 0 },    // on the bottom bar: the bottom edge
        { 0, 0, 5, 5, 240, 400 },           // minimised: the middle
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Maps_window_pixels_to_design_pixels(float width, float height, float x, float y, float designX, float designY)
    {
        Vec2 p = Letterbox.Fit(width, height, 480, 800).WindowToDesign(x, y);

        Assert.Equal(designX, p.x, 3);
        Assert.Equal(designY, p.y, 3);
    }

    [Theory]
    [InlineData(1000, 800, 0, 800)]
    [InlineData(1000, 800, 240, 200)]
    [InlineData(960, 1600, 480, 0)]
    [InlineData(480, 1000, 120, 750)]
    public void A_design_pixel_maps_to_the_window_point_over_it(float width, float height, float designX, float designY)
    {
        var box = Letterbox.Fit(width, height, 480, 800);

        Vec2 window = box.DesignToWindow(designX, designY);
        Vec2 back = box.WindowToDesign(window.x, window.y);

        Assert.Equal(designX, back.x, 3);
        Assert.Equal(designY, back.y, 3);
    }
}
