/*
 * Checks where WindowPlacement.Fit puts a remembered window on the displays present now. Each row
 * of Places is unpacked into areas and a window, and the result is compared as a whole, so
 * position and size must both match.
 */
using System.Linq;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Game;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Window;

public class WindowPlacementTests
{
    private static readonly int[] Main = [0, 0, 1920, 1080];
    /// <summary>
    /// The second display lies to the left of the main one, so its x runs from -1280 to 0.
    /// </summary>
    private static readonly int[] MainAndLeft = [0, 0, 1920, 1080, -1280, 0, 1280, 1024];

    /// <summary>A remembered place (x, y, width, height), the displays there are now (four numbers each), and where the window goes.</summary>
    public static TheoryData<string, int[], int[], int[]> Places => new()
    {
        { "on its display", [100, 80, 480, 800], Main, [100, 80, 480, 800] },
        { "half off the right edge, its strip showing", [1800, 80, 480, 800], Main, [1800, 80, 480, 800] },
        { "off every display to the right", [5000, 80, 480, 800], Main, [720, 140, 480, 800] },
        { "its title strip above the top", [100, -600, 480, 800], Main, [720, 140, 480, 800] },
        { "on a second display that is there", [-900, 100, 480, 800], MainAndLeft, [-900, 100, 480, 800] },
        { "on a second display unplugged since", [-900, 100, 480, 800], Main, [720, 140, 480, 800] },
        { "larger than its display", [0, 0, 2400, 1600], Main, [0, 0, 1920, 1080] },
        { "far off to the left of two displays: the nearest takes it", [-6000, 100, 480, 800], MainAndLeft, [-880, 112, 480, 800] },
    };

    /// <summary>
    /// A window that is moved ends up centred: (1920 - 480) / 2 = 720 and (1080 - 800) / 2 = 140,
    /// or on the left display -1280 + (1280 - 480) / 2 = -880 and (1024 - 800) / 2 = 112.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void ARememberedPlaceIsKeptWhileItsTitleStripShowsAndIsPulledOntoTheNearestDisplayOtherwise(string situation, int[] remembered, int[] displays, int[] expected)
    {
        DisplayArea[] areas = displays.Chunk(4).Select(d => new DisplayArea(d[0], d[1], d[2], d[3])).ToArray();
        // The row at x 1800 leaves 1920 - 1800 = 120 pixels showing, just the 120 passed here, and
        // stays put.
        WindowPlace placed = WindowPlacement.Fit(new WindowPlace(remembered[0], remembered[1], remembered[2], remembered[3]), areas, 120, 200);
        Assert.True(new WindowPlace(expected[0], expected[1], expected[2], expected[3]) == placed, $"{situation}: {placed}");
    }
}
