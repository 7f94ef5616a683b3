/*
 * Builds three overlays onto the menu's interface object and leaves each one inactive until a
 * controller shows it. Buttons are bound to a controller object and a method name, so the work
 * behind a click lives in MainSceneBtn or MorePanelController. The rating panel is returned for
 * the caller to keep, while the other two builders store their objects in the controller they are
 * given. The app list gets only a row blueprint here, whereas the paged panel gets all its tiles
 * and dots at once.
 */
using System.Globalization;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// What opens over the pages: the rating request, the list of other apps that slides down on
/// the first back press, and the paged panel of app tiles behind "MORE GAMES".
/// </summary>
internal static class MenuDialogs
{
    /// <summary>
    /// This is the step from one row to the next. The strips are drawn 8 shorter, so 60 high, which
    /// leaves a gap between rows.
    /// </summary>
    private const float RowHeight = 68f;
    private const float ListWidth = 396f;
    /// <summary>
    /// Serves as the width of the tile, the grid cell and the scroll area alike. The three must
    /// stay equal for one tile to fill the view at a time.
    /// </summary>
    private const float TileWidth = 300f;

    public static GameObject Rate(GameObject ui, MainSceneBtn menu)
    {
        GameObject panel = MenuKit.Page(ui, "RatePanel", 0.7f, 24f);
        MenuKit.Frame(panel, "DialogFrame", new Vec2(MenuKit.Middle, 400f), new Vec2(420f, 400f));
        for (int i = 0; i < 5; i++)
        {
            // The star centres lie at -116, -58, 0, 58 and 116 from the middle; at 54 wide they
            // stand 4 apart.
            UISprite star = SceneKit.Widget<UISprite>(panel, "Star" + i.ToString(CultureInfo.InvariantCulture), new Vec2(MenuKit.Middle + ((i - 2) * 58f), 258f), new Vec2(54f, 54f));
            star.spriteName = MenuArt.IconRate;
        }

        MenuKit.Text(panel, "Question", "ENJOYING ZEPHYR JET?", new Vec2(MenuKit.Middle, 326f), 28f, MenuKit.Gold).shadow = true;
        MenuKit.Text(panel, "Ask", "A QUICK RATING HELPS US\nBUILD MORE STAGES", new Vec2(MenuKit.Middle, 376f), 17f, MenuKit.Sky).size = new Vec2(400f, 50f);
        UIButton rate = MenuKit.Button(panel, "RateNow", "RATE IT", new Vec2(MenuKit.Middle, 448f), new Vec2(280f, 62f), menu, nameof(MainSceneBtn.rateBtnClicked), accent: true);
        // A second handler on the same button, added after the one given to MenuKit.Button. It is
        // the handler LATER uses, so rating also dismisses the request.
        rate.onClick.Add(new UIEventHandler(menu, nameof(MainSceneBtn.disableRatePanel)));
        MenuKit.Button(panel, "Later", "LATER", new Vec2(MenuKit.Middle - 76f, 528f), new Vec2(136f, 52f), menu, nameof(MainSceneBtn.disableRatePanel));
        MenuKit.Button(panel, "Never", "NEVER", new Vec2(MenuKit.Middle + 76f, 528f), new Vec2(136f, 52f), menu, nameof(MainSceneBtn.alwaysDisableRatePanel));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The more-apps list: hidden above the screen until the first back press brings it down.</summary>
    public static void MoreApps(GameObject ui, MainSceneBtn menu)
    {
        UIPanel panel = SceneKit.Widget<UIPanel>(ui, "MoreAppSet", Vec2.zero, new Vec2(MenuKit.Width, MenuKit.Height), UIPivot.TopLeft);
        // The panel spans the whole screen, so while it is open clicks are kept from the page
        // beneath.
        panel.blocksInput = true;
        GameObject set = panel.gameObject;
        UISprite sheet = SceneKit.Widget<UISprite>(set, "Backdrop", Vec2.zero, new Vec2(MenuKit.Width, MenuKit.Height), UIPivot.TopLeft);
        sheet.color = Color.white.WithAlpha(0.55f);
        MenuKit.Frame(set, "ListFrame", new Vec2(MenuKit.Middle, 418f), new Vec2(432f, 600f));
        MenuKit.Ribbon(set, "MORE GAMES", 126f);
        MenuKit.Icon(set, "Close", MenuArt.IconBack, new Vec2(44f, 62f), 60f, menu, nameof(MainSceneBtn.closeMoreAppPanel));

        UISprite area = SceneKit.Widget<UISprite>(set, "List", new Vec2(MenuKit.Middle, 184f), new Vec2(ListWidth, 500f), UIPivot.Top);
        // The sprite is only there to give the scroll view its place and size, so it is drawn
        // fully transparent.
        area.color = Color.clear;
        UIScrollView scroll = area.gameObject.AddComponent<UIScrollView>();
        scroll.movement = UIScrollMovement.Vertical;
        var rows = new GameObject(area.World, "Rows");
        rows.transform.SetParent(area.transform, false);
        // The area hangs from the middle of its top edge. Moving the rows half a width left, to
        // -198, puts their top-left origin on the area's left edge.
        rows.transform.localPosition = new Vec3(-ListWidth / 2f, 0f, 0f);
        UIGrid grid = rows.AddComponent<UIGrid>();
        grid.arrangement = UIGridArrangement.Vertical;
        grid.cellHeight = RowHeight;
        grid.cellWidth = ListWidth;

        MoreApp more = set.AddComponent<MoreApp>();
        more.loadpath = GeneratedIconFolders.MoreApps;
        more.listview = grid;
        // No row exists yet: Row is handed over as the blueprint's factory, next to the grid that
        // is to hold the rows.
        more.itemBlueprint = new Blueprint("MoreAppRow", Row);
        // The starting position comes from the component, so MoreApp has to be added before this
        // line.
        set.transform.localPosition = more.closePos;
        set.SetActive(false);
        menu.MoreAppSet = set;
        menu.MoreAppsSetSc = more;
    }

    /// <summary>The paged panel: one app tile per page, a dot per page, a tile click opens that app's store page.</summary>
    public static void Tiles(GameObject ui, MorePanelController tiles)
    {
        GameObject panel = MenuKit.Page(ui, "MorePanel", 0.7f, 24f);
        MenuKit.Frame(panel, "TilesFrame", new Vec2(MenuKit.Middle, 410f), new Vec2(420f, 520f));
        MenuKit.Ribbon(panel, "OUR GAMES", 176f);
        MenuKit.Icon(panel, "Close", MenuArt.IconBack, new Vec2(44f, 62f), 60f, tiles, nameof(MorePanelController.closeMorePanel));

        UISprite area = SceneKit.Widget<UISprite>(panel, "Tiles", new Vec2(MenuKit.Middle, 400f), new Vec2(TileWidth, 300f));
        area.color = Color.clear;
        UIScrollView scroll = area.gameObject.AddComponent<UIScrollView>();
        scroll.movement = UIScrollMovement.Horizontal;
        var strip = new GameObject(area.World, "Strip");
        strip.transform.SetParent(area.transform, false);
        // The area is centred on its position, so half its width and half its height of 300 lead
        // to its top-left corner, where the first tile starts.
        strip.transform.localPosition = new Vec3(-TileWidth / 2f, -150f, 0f);
        UIGrid grid = strip.AddComponent<UIGrid>();
        grid.cellWidth = TileWidth;
        // The package list sets the number of tiles and dots, but Tile takes each title from
        // MenuArt.OtherApps at the same index. That list must therefore be at least as long and in
        // the same order.
        int count = MorePanelController.AppPackages.Length;
        tiles.dotToggles = new ToggleScripte[count];
        for (int i = 0; i < count; i++)
        {
            Tile(strip, tiles, i);
            tiles.dotToggles[i] = Dot(panel, i, count);
        }

        // Sits on the object that carries the scroll view, and the controller keeps it as its hold
        // on the pages.
        tiles.MoreUICenter = area.gameObject.AddComponent<UICenterOnChild>();
        MenuKit.Text(panel, "Swipe", "DRAG FOR MORE  -  CLICK TO GET IT", new Vec2(MenuKit.Middle, 634f), 14f, MenuKit.Dim);
        tiles.MorePanel = panel;
        panel.SetActive(false);
    }

    /// <summary>One row of the list: icon, title and an install button, laid out from the row's top left.</summary>
    private static GameObject Row(World world)
    {
        var root = new GameObject(world, "MoreAppRow");
        UISprite strip = root.AddComponent<UISprite>();
        strip.spriteName = ResultArt.Row;
        strip.size = new Vec2(ListWidth, RowHeight - 8f);
        strip.pivot = UIPivot.TopLeft;
        ListItem item = root.AddComponent<ListItem>();
        item.icon = SceneKit.Widget<UI2DSprite>(root, "Icon", new Vec2(42f, (RowHeight - 8f) / 2f), new Vec2(50f, 50f));
        item.appLabel = MenuKit.Text(root, "Title", string.Empty, new Vec2(80f, (RowHeight - 8f) / 2f), 20f, MenuKit.Pale, UITextAlignment.Left, 180f);
        // The button gets no click target here, because the app it belongs to is not known yet.
        // Its object goes to the ListItem instead. Centred at 330 and 104 wide, it starts at 278,
        // clear of the title, which ends at 260.
        UIButton install = MenuKit.Button(root, "Install", "GET", new Vec2(ListWidth - 66f, (RowHeight - 8f) / 2f), new Vec2(104f, 44f), null, accent: true);
        item.installbutton = install.gameObject;
        return root;
    }

    private static void Tile(GameObject strip, MorePanelController tiles, int index)
    {
        // The one-based number is both the tile's object name and the argument its click passes
        // on, so index 0 sends "1". The handler has to read it as counting from one.
        string name = (index + 1).ToString(CultureInfo.InvariantCulture);
        UISprite tile = SceneKit.Widget<UISprite>(strip, name, new Vec2(0f, 0f), new Vec2(TileWidth, 300f), UIPivot.TopLeft);
        tile.color = Color.clear;
        UIButton button = tile.gameObject.AddComponent<UIButton>();
        button.onClick.Add(new UIEventHandler(tiles, nameof(MorePanelController.clickPanelContent), name));
        UI2DSprite icon = SceneKit.Widget<UI2DSprite>(tile.gameObject, "Icon", new Vec2(TileWidth / 2f, 118f), new Vec2(190f, 190f));
        icon.sprite = new Sprite(MenuArt.AppIcon(index));
        // The tile that takes the click is transparent, so the button is pointed at the icon as
        // its visible part.
        button.target = icon;
        MenuKit.Text(tile.gameObject, "Title", MenuArt.OtherApps[index].Title.ToUpperInvariant(), new Vec2(TileWidth / 2f, 250f), 24f, MenuKit.Gold).shadow = true;
    }

    private static ToggleScripte Dot(GameObject panel, int index, int count)
    {
        // Spreads the dots evenly about the middle, 26 apart: three lie at -26, 0 and 26, four at
        // -39, -13, 13 and 39. Dividing by 2f matters, since whole-number division would push an
        // even count off centre.
        var at = new Vec2(MenuKit.Middle + ((index - ((count - 1) / 2f)) * 26f), 592f);
        var dot = new GameObject(panel.World, "Dot" + (index + 1).ToString(CultureInfo.InvariantCulture));
        dot.transform.SetParent(panel.transform, false);
        dot.transform.localPosition = new Vec3(at.x, at.y, 0f);
        ToggleScripte toggle = dot.AddComponent<ToggleScripte>();
        UISprite on = SceneKit.Widget<UISprite>(dot, "On", Vec2.zero, new Vec2(18f, 18f));
        on.spriteName = MenuArt.DotOn;
        UISprite off = SceneKit.Widget<UISprite>(dot, "Off", Vec2.zero, new Vec2(14f, 14f));
        off.spriteName = MenuArt.DotOff;
        toggle.ToggleOn = on.gameObject;
        toggle.ToggleOff = off.gameObject;
        // Only the first dot starts lit, to match the first tile.
        toggle.DefaultStates = index == 0 ? ToggleStates.ON : ToggleStates.OFF;
        return toggle;
    }
}
