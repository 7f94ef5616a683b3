/*
 * Checks how a grid places its children when Reposition is called. Both tests build a grid under
 * the rig's root, fill it, call Reposition, and then read either local positions or the rectangles
 * collected for drawing. Cells are spaced by cellWidth and cellHeight, whatever size the children
 * have.
 */
using System.Linq;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Platform.Tests.UI;

public sealed class GridTests
{
    /// <summary>
    /// Child 2 is inactive. With hideInactive it takes no cell, so the rest close up; without it
    /// the cell at 0,100 stays reserved and child 3 lands at 0,150. A maxPerLine of 0 never wraps,
    /// while 3 in a vertical grid starts a second column at x 100.
    /// </summary>
    [Theory]
    [InlineData(UIGridArrangement.Horizontal, 0, true, "0,0 100,0 200,0 300,0")]
    [InlineData(UIGridArrangement.Horizontal, 2, true, "0,0 100,0 0,50 100,50")]
    [InlineData(UIGridArrangement.Vertical, 3, true, "0,0 0,50 0,100 100,0")]
    [InlineData(UIGridArrangement.Vertical, 0, false, "0,0 0,50 0,150 0,200")]
    public void RepositionPlacesTheChildrenInCells(UIGridArrangement arrangement, int maxPerLine, bool hideInactive, string expected)
    {
        using var rig = new UIRig();
        UIGrid grid = new GameObject(rig.World, "list").AddComponent<UIGrid>();
        grid.transform.SetParent(rig.Root.transform, false);
        grid.arrangement = arrangement;
        grid.maxPerLine = maxPerLine;
        grid.hideInactive = hideInactive;
        grid.cellWidth = 100f;
        grid.cellHeight = 50f;
        for (int i = 0; i < 5; i++)
        {
            rig.Widget<UISprite>("row" + i, 7, 7, 90, 40, grid.gameObject).gameObject.SetActive(i != 2);
        }

        grid.Reposition();

        string placed = string.Join(" ", Enumerable.Range(0, 5).Where(i => i != 2)
            .Select(i => grid.transform.GetChild(i).localPosition)
            .Select(p => $"{p.x:0},{p.y:0}"));
        Assert.Equal(expected, placed);
    }

    [Fact]
    public void RowsAddedFromABlueprintSitAtTheParentsOriginAndTheGridLaysThemOut()
    {
        using var rig = new UIRig();
        UIGrid grid = new GameObject(rig.World, "list").AddComponent<UIGrid>();
        grid.transform.SetParent(rig.Root.transform, false);
        grid.transform.localPosition = new Vec3(30f, 200f, 0f);
        grid.arrangement = UIGridArrangement.Vertical;
        grid.cellHeight = 60f;
        var row = new Blueprint("row", w =>
        {
            var go = new GameObject(w, "made");
            go.AddComponent<UILabel>().text = "app";
            return go;
        });

        GameObject first = UITools.AddChild(grid.gameObject, row);
        UITools.AddChild(grid.gameObject, row);
        Assert.Equal((grid.transform, Vec3.zero), (first.transform.parent, first.transform.localPosition));

        grid.Reposition();

        // The label keeps its default size, drawn as 100 × 100 centred on its position: 30 - 50 =
        // -20 and 200 - 50 = 150. The second row is one 60-unit cell lower, at 210.
        Assert.Equal(new[] { new Rect(-20f, 150f, 100f, 100f), new Rect(-20f, 210f, 100f, 100f) }, rig.Draw().Select(i => i.rect));
    }
}
