/*
 * Tests the tiled panel of other apps: its page dots, its tile clicks and its opening and closing.
 * Most tests build a bare controller through the Controller helper and call its methods directly,
 * reading the dots or the store pages recorded by the bridge. The last test runs the whole menu
 * through MenuRig and drags with the mouse, so that centring reaches the dots through the real
 * input path.
 */
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class MorePanelControllerTests
{
    /// <summary>
    /// Builds a controller with the given number of dots; tests that do not look at dots pass 0 and
    /// get an empty array.
    /// </summary>
    private static MorePanelController Controller(TestWorld tw, int dots)
    {
        MorePanelController c = tw.Add<MorePanelController>("Tiles");
        c.dotToggles = Enumerable.Range(0, dots).Select(i =>
        {
            ToggleScripte t = tw.Add<ToggleScripte>("Dot" + i);
            t.ToggleOn = new GameObject(tw.World, "On" + i);
            t.ToggleOff = new GameObject(tw.World, "Off" + i);
            return t;
        }).ToArray();
        return c;
    }

    [Fact]
    public void CentringTile3SwitchesDot3OnAndEveryOtherDotOff()
    {
        using var tw = new TestWorld();
        MorePanelController c = Controller(tw, 5);

        // The tile is known by its object name, which counts from 1, while the dots count from 0:
        // tile "3" lights dotToggles[2].
        c.onDotCenter(new GameObject(tw.World, "3"));

        Assert.Equal(
            new[] { ToggleStates.OFF, ToggleStates.OFF, ToggleStates.ON, ToggleStates.OFF, ToggleStates.OFF },
            c.dotToggles.Select(d => d.CurrentStates));
        Assert.Equal(new[] { false, false, true, false, false }, c.dotToggles.Select(d => d.ToggleOn!.activeSelf));
    }

    /// <summary>
    /// Tiles 1 and 10 are the two ends of the valid range; 0 and 11 lie just outside it, and "tile"
    /// is not a number. The last three must open nothing and must not throw.
    /// </summary>
    [Theory]
    [InlineData("1", "com.brookmoor.game.reefracer")]
    [InlineData("10", "com.brookmoor.game.frostrally")]
    [InlineData("11", null)]
    [InlineData("0", null)]
    [InlineData("tile", null)]
    public void ATileClickOpensTheStorePageOfThatNumberedAppAndAnyOtherNumberDoesNothing(string tile, string? package)
    {
        using var tw = new TestWorld();
        var bridge = new RecordingAppBridge();
        tw.World.AppBridge().Bridge = bridge;
        MorePanelController c = Controller(tw, 0);

        c.clickPanelContent(tile);

        Assert.Equal(package == null ? System.Array.Empty<string>() : new[] { package }, bridge.StorePages);
    }

    [Fact]
    public void ThePanelOpensAndClosesByActivation()
    {
        using var tw = new TestWorld();
        MorePanelController c = Controller(tw, 0);
        c.MorePanel = new GameObject(tw.World, "MorePanel");
        // Hidden first, so that the check after opening proves a change.
        c.MorePanel.SetActive(false);

        c.OpenMorePanel();
        Assert.True(c.MorePanel.activeSelf);
        c.closeMorePanel();
        Assert.False(c.MorePanel.activeSelf);
    }

    [Fact]
    public void InTheMenuSwipingThePanelCentresATileAndLightsItsDot()
    {
        using var rig = new MenuRig();
        rig.Click("MoreGames");
        rig.Tw.Step(30);
        MorePanelController c = rig.World.FindObjectOfType<MorePanelController>()!;
        Vec3 tiles = rig.World.Find("Tiles")!.transform.position;

        rig.Tw.PressMouse(ZephyrJet.Platform.UI.UICoordinates.UIToScreen(rig.World.Screen, new Vec2(tiles.x + 100f, tiles.y)));
        rig.Tw.Step();
        // The drag starts 100 to the right of the tiles' centre and moves 22 left on each of ten
        // steps, 220 in all, ending 120 to the left. That is far enough to centre the second tile.
        for (int i = 1; i <= 10; i++)
        {
            rig.Tw.MoveMouse(ZephyrJet.Platform.UI.UICoordinates.UIToScreen(rig.World.Screen, new Vec2(tiles.x + 100f - (i * 22f), tiles.y)));
            rig.Tw.Step();
        }

        rig.Tw.ReleaseMouse();
        rig.Tw.Step();

        Assert.Equal(ToggleStates.OFF, c.dotToggles[0].CurrentStates);
        Assert.Equal(ToggleStates.ON, c.dotToggles[1].CurrentStates);
        // The press and release of a swipe must not count as a tile click, or a store page would
        // have opened.
        Assert.Empty(rig.Bridge.StorePages);
    }
}
