/*
 * Tests a list of other apps whose rows are built from icon sprites, where the sprite name carries
 * the title and the package id separated by a comma. Panel assembles the list in code under a UI
 * root, with Folders standing in for the icon source and Row for the row layout. Nothing is built
 * until the TestWorld is stepped, so each list test steps first and then reads the items, the
 * panel position or the recorded store pages. The last test needs no world: it checks the shipped
 * icon folder against the app table.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class MoreAppTests
{
    private sealed class Folders : ISpriteFolders
    {
        private readonly Dictionary<string, Sprite[]> folders = new();

        /// <summary>
        /// Each string becomes a sprite of that name, in the order given, because the list reads
        /// title and package from the name. With no icons the folder exists but is empty.
        /// </summary>
        public Folders(string folder, params string[] icons) => folders[folder] = icons.Select(n => new Sprite(n)).ToArray();

        /// <summary>
        /// An unknown folder gives an empty list, never null, which is also what the shipped
        /// folders are checked for below.
        /// </summary>
        public IReadOnlyList<Sprite> LoadAll(string folder) => folders.TryGetValue(folder, out Sprite[]? s) ? s : System.Array.Empty<Sprite>();
    }

    /// <summary>A list panel under an interface root, its rows built from a small row blueprint, its icons from the folder "Icons".</summary>
    private static MoreApp Panel(TestWorld tw, params string[] icons)
    {
        var root = new GameObject(tw.World, "UI");
        root.AddComponent<UIRoot>();
        var set = new GameObject(tw.World, "MoreAppSet");
        set.transform.SetParent(root.transform, false);
        var grid = new GameObject(tw.World, "Rows");
        grid.transform.SetParent(set.transform, false);
        // The fields can only be filled once the component exists, so the rows have to be built on
        // a later step; a test must call Panel before it steps the world.
        MoreApp more = set.AddComponent<MoreApp>();
        more.loadpath = "Icons";
        more.iconFolders = new Folders("Icons", icons);
        more.listview = grid.AddComponent<UIGrid>();
        more.listview.arrangement = UIGridArrangement.Vertical;
        more.listview.cellHeight = 60f;
        more.itemBlueprint = new Blueprint("Row", Row);
        // Starting at the closed position gives the slide a distance to cover. Left at the origin,
        // the panel would pass the checks for Vec3.zero without moving.
        set.transform.localPosition = more.closePos;
        return more;
    }

    /// <summary>
    /// The three parts sit at x 30, 150 and 350 and are 50 wide, so they do not overlap and a click
    /// at the button's position cannot land on the icon or title.
    /// </summary>
    private static GameObject Row(World world)
    {
        var row = new GameObject(world, "Row");
        ListItem item = row.AddComponent<ListItem>();
        item.icon = Child<UI2DSprite>(row, "Icon", new Vec2(30f, 30f));
        item.appLabel = Child<UILabel>(row, "Title", new Vec2(150f, 30f));
        UISprite install = Child<UISprite>(row, "Install", new Vec2(350f, 30f));
        // The button component goes on the same object as the sprite, and that object is what the
        // item holds and Click aims at.
        install.gameObject.AddComponent<UIButton>();
        item.installbutton = install.gameObject;
        return row;
    }

    private static T Child<T>(GameObject parent, string name, Vec2 at)
        where T : UIWidget, new()
    {
        var go = new GameObject(parent.World, name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vec3(at.x, at.y, 0f);
        T w = go.AddComponent<T>();
        w.size = new Vec2(50f, 50f);
        return w;
    }

    /// <summary>
    /// Press and release each get their own step, so the interface sees the button down in one
    /// frame and up in a later one. The target's world position is converted to screen coordinates
    /// first, since the mouse works in those.
    /// </summary>
    private static void Click(TestWorld tw, GameObject button)
    {
        Vec3 p = button.transform.position;
        tw.PressMouse(UICoordinates.UIToScreen(tw.World.Screen, new Vec2(p.x, p.y)));
        tw.Step();
        tw.ReleaseMouse();
        tw.Step();
    }

    [Fact]
    public void AnIconNamedTitleCommaPackageGivesARowWithThatTitleWhoseButtonOpensThatPackagesStorePage()
    {
        using var tw = new TestWorld();
        var bridge = new RecordingAppBridge();
        tw.World.AppBridge().Bridge = bridge;
        MoreApp more = Panel(tw, "Reef Racer,com.brookmoor.game.reefracer", "Tiny Tanks,com.brookmoor.game.tinytanks");
        // Stepping past the slide builds the rows and lets the panel come to rest, so the button
        // is still where Click read its position when the release comes.
        tw.StepSeconds(MoreApp.SlideSeconds + 0.1f);

        Assert.Equal(new[] { "Reef Racer", "Tiny Tanks" }, more.items.Select(i => i.appLabel!.text));
        Assert.Equal(new[] { "Reef Racer,com.brookmoor.game.reefracer", "Tiny Tanks,com.brookmoor.game.tinytanks" }, more.items.Select(i => i.icon!.sprite!.name));
        // The second row lies one cellHeight from the first: index 1 times 60 gives 60.
        Assert.Equal(60f, more.items[1].transform.localPosition.y);

        Click(tw, more.items[1].installbutton!);

        Assert.Equal(new[] { "com.brookmoor.game.tinytanks" }, bridge.StorePages);
        Assert.Contains(tw.Log.Recent(), l => l.Text == "package name:com.brookmoor.game.tinytanks");
    }

    [Fact]
    public void TheListSlidesInOnItsFirstFrameAndCloseSlidesItToMinus1000InHalfASecondKeepingTheRows()
    {
        using var tw = new TestWorld();
        MoreApp more = Panel(tw, "Star Miner,com.brookmoor.game.starminer");

        // The extra 0.05 seconds covers rounding to whole frames, so the slide has surely ended.
        tw.StepSeconds(MoreApp.SlideSeconds + 0.05f);
        Assert.Equal(Vec3.zero, more.transform.localPosition);

        more.closeMoreAppPanel();
        tw.StepSeconds(MoreApp.SlideSeconds / 2f);
        // Half way from 0 to -1000 is -500; the 100 units either side allow for frame rounding.
        Assert.InRange(more.transform.localPosition.y, -600f, -400f);
        tw.StepSeconds(MoreApp.SlideSeconds / 2f + 0.05f);
        Assert.Equal(-1000f, more.transform.localPosition.y, 3);
        // Closing only moves the panel: the row survives and the object stays active.
        Assert.Single(more.items);
        Assert.True(more.gameObject.activeSelf);
    }

    /// <summary>
    /// The cases are a name with no comma, one with an empty title and one with an empty package.
    /// The bad icon comes first in the folder, so the valid one after it also shows that a skipped
    /// icon does not stop the loop.
    /// </summary>
    [Theory]
    [InlineData("No Separator")]
    [InlineData(",com.brookmoor.game.untitled")]
    [InlineData("Untitled,")]
    public void AnIconThatDoesNotNameBothATitleAndAPackageGetsNoRow(string icon)
    {
        using var tw = new TestWorld();
        MoreApp more = Panel(tw, icon, "Deep Diver,com.brookmoor.game.deepdiver");
        tw.Step();

        Assert.Equal(new[] { "com.brookmoor.game.deepdiver" }, more.items.Select(i => i.packagename));
        // The skipped icon must be named in the log, so that a wrongly named picture can be found.
        Assert.Contains(tw.Log.Recent(), l => l.Text.Contains(icon));
    }

    [Fact]
    public void AnEmptyFolderGivesAnEmptyListThatStillSlidesIn()
    {
        using var tw = new TestWorld();
        MoreApp more = Panel(tw);

        tw.StepSeconds(MoreApp.SlideSeconds + 0.05f);

        Assert.Empty(more.items);
        Assert.Equal(Vec3.zero, more.transform.localPosition);
    }

    [Fact]
    public void TheShippedFolderListsOneGeneratedIconPerAppNamedByTheTitleAndPackageRule()
    {
        IReadOnlyList<Sprite> icons = GeneratedIconFolders.Shipped.LoadAll(GeneratedIconFolders.MoreApps);

        // Compares count and order as well as names, so adding or reordering an app in the table
        // must show up in the folder too.
        Assert.Equal(MenuArt.OtherApps.Select(a => a.Title + "," + a.Package), icons.Select(s => s.name));
        Assert.All(MenuArt.OtherApps, a => Assert.True(StorePage.IsValidPackageId(a.Package), a.Package));
        Assert.Empty(GeneratedIconFolders.Shipped.LoadAll("NoSuchFolder"));
    }
}
