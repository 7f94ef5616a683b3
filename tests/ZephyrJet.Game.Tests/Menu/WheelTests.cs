/*
 * Turns the wheel over the game tiles and over the app list. The order matters: open the list, put
 * the pointer over it with PointAt, turn the wheel, then step 60 frames so that the movement has
 * ended before dots or positions are read.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

/// <summary>The mouse wheel over the menu's lists.</summary>
public sealed class WheelTests
{
    [Fact]
    public void TheWheelTurnsTheGameTilesOnePageANotchAndTheirDotsFollow()
    {
        using var rig = new MenuRig();
        rig.Click("MoreGames");
        rig.Tw.Step(30);
        MorePanelController tiles = rig.World.FindObjectOfType<MorePanelController>()!;
        PointAt(rig, "Tiles");

        rig.Tw.Input.TurnWheel(-1f);
        rig.Tw.Step(60);
        Assert.Equal(ToggleStates.ON, tiles.dotToggles[1].CurrentStates);
        Assert.Equal(ToggleStates.OFF, tiles.dotToggles[0].CurrentStates);

        rig.Tw.Input.TurnWheel(1f);
        rig.Tw.Step(60);
        Assert.Equal(ToggleStates.ON, tiles.dotToggles[0].CurrentStates);
    }

    [Fact]
    public void TheWheelScrollsTheAppListAndNeverPastItsEnds()
    {
        using var rig = new MenuRig();
        rig.Back();
        rig.Tw.Step(60);
        Transform rows = rig.World.Find("Rows")!.transform;
        // The resting height at the upper end, the baseline for both checks below.
        float top = rows.localPosition.y;
        PointAt(rig, "List");

        rig.Tw.Input.TurnWheel(-1f);
        rig.Tw.Step(60);
        Assert.True(rows.localPosition.y < top - 30f, $"the rows stayed at {rows.localPosition.y}");

        // Five notches back after a single one forward overshoot the end, so the rows must stop at
        // their starting height.
        rig.Tw.Input.TurnWheel(5f);
        rig.Tw.Step(60);
        Assert.Equal(top, rows.localPosition.y, 1);
    }

    private static void PointAt(MenuRig rig, string name)
    {
        Vec3 p = rig.World.Find(name)!.transform.position;
        UIWidget area = rig.World.Find(name)!.GetComponent<UIWidget>()!;
        // Moves from the pivot to the middle of the area. A 200 by 100 area with pivot (0, 1) gets
        // the offset (100, -50).
        Vec2 centre = new Vec2(p.x, p.y) + new Vec2((0.5f - area.pivot.x) * area.size.x, (0.5f - area.pivot.y) * area.size.y);
        rig.Tw.MoveMouse(UICoordinates.UIToScreen(rig.World.Screen, centre));
    }
}
