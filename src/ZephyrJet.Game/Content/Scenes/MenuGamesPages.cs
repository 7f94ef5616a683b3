/*
 * Builds the sign-in, medals and leaderboard pages, each inactive at first, and stores them on the
 * menu for GamesScreens to reach. Each page carries its own component, which is handed the labels
 * it has to fill; most of them start empty. The lists use parallel arrays, where one index means
 * the same row in each array. Medal rows are placed by a scrolling grid, while leaderboard rows
 * are placed by hand and do not scroll.
 */
using System.Globalization;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>The local games service's pages: the pilot's name at sign-in, the medals and the leaderboards.</summary>
internal static class MenuGamesPages
{
    public const string SignInName = "SignInPanel";
    public const string MedalsName = "MedalsPanel";
    public const string RanksName = "RanksPanel";

    private const float ListWidth = 424f;
    /// <summary>
    /// Both row heights are steps from row to row; the strip itself is 8 shorter, which leaves the
    /// gap.
    /// </summary>
    private const float MedalRowHeight = 62f;
    private const float RankRowHeight = 50f;

    /// <summary>Builds the three pages onto the menu and the component that opens them when the service asks.</summary>
    public static void Build(GameObject ui, MainSceneBtn menu)
    {
        menu.SignInPanel = SignIn(ui, menu);
        menu.MedalsPanel = Medals(ui, menu);
        menu.RanksPanel = Ranks(ui, menu);
        // Comes last, so the menu already holds all three pages when the component receives it.
        ui.AddComponent<GamesScreens>().menu = menu;
    }

    /// <summary>
    /// The button and submitting the field both end in PilotSignIn.SignInClicked, so a name is
    /// handled the same way by either route.
    /// </summary>
    private static GameObject SignIn(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.TitledPage(ui, menu, SignInName, "SIGN IN");
        PilotSignIn signIn = page.AddComponent<PilotSignIn>();
        signIn.menu = menu;
        MenuKit.Frame(page, "FieldFrame", new Vec2(MenuKit.Middle, 330f), new Vec2(424f, 290f));
        MenuKit.Text(page, "Hint", "YOUR PILOT'S NAME\nA NEW NAME MAKES A NEW PILOT", new Vec2(MenuKit.Middle, 236f), 17f, MenuKit.Sky).size = new Vec2(400f, 48f);
        UISprite box = SceneKit.Widget<UISprite>(page, "PilotField", new Vec2(MenuKit.Middle, 310f), new Vec2(360f, 64f));
        box.color = Color.FromRgb(0x061428, 0.9f);
        UIInput field = box.gameObject.AddComponent<UIInput>();
        // The limit comes from PilotName, so the field and the rule for names cannot drift apart.
        field.maxLength = PilotName.MaxLength;
        field.label = MenuKit.Text(box.gameObject, "Value", string.Empty, Vec2.zero, 32f, MenuKit.Gold, width: 340f);
        // The submitted text is dropped here; the component works from the field it is given on
        // the next line.
        field.onSubmit.Add(_ => signIn.SignInClicked());
        signIn.field = field;
        signIn.note = MenuKit.Text(page, "Note", string.Empty, new Vec2(MenuKit.Middle, 362f), 15f, MenuKit.Gold);
        MenuKit.Button(page, "SignInConfirm", "SIGN IN", new Vec2(MenuKit.Middle, 420f), new Vec2(280f, 62f), signIn, nameof(PilotSignIn.SignInClicked), accent: true);
        page.SetActive(false);
        return page;
    }

    private static GameObject Medals(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.TitledPage(ui, menu, MedalsName, "MEDALS");
        MedalsList list = page.AddComponent<MedalsList>();
        list.openColour = MenuKit.Pale;
        list.wonColour = MenuKit.Gold;
        list.pilotLabel = MenuKit.Text(page, "MedalsPilot", string.Empty, new Vec2(MenuKit.Middle, 124f), 18f, MenuKit.Sky);
        // The list ends above the strip where the bottom banner shows; its rows scroll.
        MenuKit.Frame(page, "ListFrame", new Vec2(MenuKit.Middle, 442f), new Vec2(ListWidth + 16f, 592f));
        // The area runs from 152 to 732 inside a frame from 146 to 738, so 6 remain above and
        // below. With a step of 62 about nine rows fit, and further ones are reached by scrolling.
        // Area and frame have to be resized together.
        GameObject rows = ScrollRows(page, new Vec2(MenuKit.Middle, 152f), 580f, MedalRowHeight);
        // The achievement book sets the number of rows, so a new medal gets its row and array
        // slots without a change here.
        int count = AchievementBook.All.Count;
        list.titles = new UILabel?[count];
        list.descriptions = new UILabel?[count];
        list.progress = new UILabel?[count];
        for (int i = 0; i < count; i++)
        {
            // The row is made at zero and left to the grid to place. Its name counts from one,
            // while the arrays count from zero.
            GameObject row = Row(rows, "Medal" + (i + 1).ToString(CultureInfo.InvariantCulture), MedalRowHeight);
            list.titles[i] = MenuKit.Text(row, "Title", string.Empty, new Vec2(16f, 20f), 19f, MenuKit.Pale, UITextAlignment.Left, 250f);
            list.descriptions[i] = MenuKit.Text(row, "Description", string.Empty, new Vec2(16f, 42f), 13f, MenuKit.Dim, UITextAlignment.Left, 290f);
            list.progress[i] = MenuKit.Text(row, "Progress", string.Empty, new Vec2(ListWidth - 14f, (MedalRowHeight - 8f) / 2f), 17f, MenuKit.Pale, UITextAlignment.Right, 130f);
        }

        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// Boards and rows are two separate counts: BoardCount gives the titles the arrows step
    /// through, and BoardSize the places shown. One set of rows serves whichever board is chosen.
    /// </summary>
    private static GameObject Ranks(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.TitledPage(ui, menu, RanksName, "LEADERBOARD");
        RanksList list = page.AddComponent<RanksList>();
        // Board 0 is the overall one and board n belongs to stage n, whose entry in the campaign
        // is n - 1: board 3 reads Stages[2]. BoardCount may thus be at most one more than the
        // number of stages, or the lookup throws.
        list.boardTitles = new string[RanksList.BoardCount];
        list.boardTitles[0] = "BEST RUNS";
        for (int stage = 1; stage < RanksList.BoardCount; stage++)
        {
            list.boardTitles[stage] = "STAGE " + stage.ToString(CultureInfo.InvariantCulture) + "  " + Campaign.Default.Stages[stage - 1].Title.ToUpperInvariant();
        }

        MenuKit.Button(page, "PreviousBoard", "<", new Vec2(58f, 140f), new Vec2(64f, 52f), list, nameof(RanksList.PreviousBoard));
        MenuKit.Button(page, "NextBoard", ">", new Vec2(MenuKit.Width - 58f, 140f), new Vec2(64f, 52f), list, nameof(RanksList.NextBoard));
        list.boardLabel = MenuKit.Text(page, "Board", string.Empty, new Vec2(MenuKit.Middle, 140f), 19f, MenuKit.Gold, width: 300f);
        MenuKit.Frame(page, "ListFrame", new Vec2(MenuKit.Middle, 440f), new Vec2(ListWidth + 16f, 536f));
        // Shares the space of the rows, which the component also holds as objects so that they can
        // be switched apart from this text.
        list.emptyLabel = MenuKit.Text(page, "Empty", RanksList.Empty, new Vec2(MenuKit.Middle, 420f), 20f, MenuKit.Dim);
        (list.scoreColour, list.watchColour) = (Color.white, MenuKit.Sky);
        MenuKit.Text(page, "WatchHint", MenuKit.WatchHint, new Vec2(MenuKit.Middle, 730f), 13f, MenuKit.Dim);
        // The frame has room for ten places: the tenth row ends at 678 and the frame at 708, but
        // an eleventh would end at 728. A larger BoardSize needs a new layout.
        int places = LocalGamesService.BoardSize;
        list.rows = new GameObject?[places];
        list.pilots = new UILabel?[places];
        list.scores = new UILabel?[places];
        list.dates = new UILabel?[places];
        float left = MenuKit.Middle - (ListWidth / 2f);
        for (int i = 0; i < places; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            GameObject row = Row(page, "Place" + n, RankRowHeight);
            // Replaces the zero position Row gives; there is no grid on this page to do it.
            row.transform.localPosition = new Vec3(left, 186f + (i * RankRowHeight), 0f);
            float middle = (RankRowHeight - 8f) / 2f;
            MenuKit.Text(row, "Number", n, new Vec2(12f, middle), 18f, i == 0 ? MenuKit.Gold : MenuKit.Sky, UITextAlignment.Left, 40f);
            list.pilots[i] = MenuKit.Text(row, "Pilot", string.Empty, new Vec2(48f, middle), 18f, MenuKit.Pale, UITextAlignment.Left, 150f);
            list.scores[i] = MenuKit.Text(row, "Score", string.Empty, new Vec2(300f, middle), 20f, Color.white, UITextAlignment.Right, 110f);
            // Row builds its object from a UISprite, so the lookup cannot come back null. The
            // click passes the one-based place as text, "1" for the top row.
            MenuKit.Watch(row.GetComponent<UISprite>()!, list, nameof(RanksList.Watch), n);
            list.dates[i] = MenuKit.Text(row, "Date", string.Empty, new Vec2(ListWidth - 10f, middle), 13f, MenuKit.Dim, UITextAlignment.Right, 110f);
            list.rows[i] = row;
        }

        page.SetActive(false);
        return page;
    }

    /// <summary>A vertical list that scrolls (drag or wheel) inside an area under <paramref name="top"/>; rows go into the returned grid.</summary>
    private static GameObject ScrollRows(GameObject page, Vec2 top, float height, float rowHeight)
    {
        // The pivot makes the given point the middle of the top edge, so the area grows downwards
        // from it.
        UISprite area = SceneKit.Widget<UISprite>(page, "List", top, new Vec2(ListWidth, height), UIPivot.Top);
        area.color = Color.clear;
        UIScrollView scroll = area.gameObject.AddComponent<UIScrollView>();
        scroll.movement = UIScrollMovement.Vertical;
        var rows = new GameObject(area.World, "Rows");
        rows.transform.SetParent(area.transform, false);
        // Shifts the origin from the middle to the left edge, -212, because rows are laid out from
        // their top left.
        rows.transform.localPosition = new Vec3(-ListWidth / 2f, 0f, 0f);
        UIGrid grid = rows.AddComponent<UIGrid>();
        grid.arrangement = UIGridArrangement.Vertical;
        grid.cellHeight = rowHeight;
        grid.cellWidth = ListWidth;
        return rows;
    }

    /// <summary>A row's strip, laid out from its top left.</summary>
    private static GameObject Row(GameObject parent, string name, float height)
    {
        // The position is left at zero for the caller or its grid to set.
        UISprite strip = SceneKit.Widget<UISprite>(parent, name, Vec2.zero, new Vec2(ListWidth, height - 8f), UIPivot.TopLeft);
        strip.spriteName = ResultArt.Row;
        return strip.gameObject;
    }
}
