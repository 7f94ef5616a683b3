/*
 * Builds five of the menu's pages, one method per page, from the widgets in MenuKit and SceneKit.
 * The methods do not call one another; each creates its page, fills it, wires its clicks to the
 * menu component or to a component on the page, then deactivates it and returns it for the caller
 * to keep. Some also hand widgets over on the way: Settings fills the menu's sound and music
 * button pairs, and GamesService gives its hint and sign-in buttons to GamesLogin. Positions are
 * design coordinates with y growing downwards, and a child's position is relative to its parent.
 */
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Interface;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>The smaller pages: settings, the pilot card, the call sign entry, the games service and the exit question.</summary>
internal static class MenuPages
{
    /// <summary>
    /// Shared by the pilot card and the games service page, so a change here resizes the buttons of
    /// both.
    /// </summary>
    private static readonly Vec2 WideButton = new(300f, 62f);

    /// <summary>
    /// Builds the audio rows here and leaves the control switch and the options to their own
    /// builders, which add to the same page. The frames are created before the widgets that lie
    /// over them.
    /// </summary>
    public static GameObject Settings(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.Page(ui, "SettingPanel", 0.6f, 36f);
        MenuKit.Ribbon(page, "SETTINGS", 62f);
        MenuKit.Back(page, menu);
        MenuKit.Frame(page, "AudioFrame", new Vec2(MenuKit.Middle, 262f), new Vec2(424f, 210f));
        // The look for a state carries the method that leaves it: the sound-on picture calls
        // SoundOffButton, and the sound-off picture calls SoundOnButton. The menu's array must
        // already exist with at least two slots, because Switch writes into it and does not create
        // it.
        Switch(page, menu, "Sound", "SOUND EFFECTS", 214f, menu.soundbutton, (HudArt.SoundOn, nameof(MainSceneBtn.SoundOffButton)), (HudArt.SoundOff, nameof(MainSceneBtn.SoundOnButton)));
        Switch(page, menu, "Music", "MUSIC", 310f, menu.musicbutton, (HudArt.MusicOn, nameof(MainSceneBtn.MusicOffButton)), (HudArt.MusicOff, nameof(MainSceneBtn.MusicOnButton)));
        MenuKit.Frame(page, "ControlFrame", new Vec2(MenuKit.Middle, 500f), new Vec2(424f, 210f));
        ControlSwitch.Build(page, 444f);
        OptionsPage.Build(page, new Vec2(MenuKit.Middle, 706f));
        page.SetActive(false);
        return page;
    }

    /// <summary>The pilot card; its first label is the entered name, which the call sign page writes.</summary>
    public static GameObject Pilot(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.Page(ui, "GlobalPanel", 0.6f, 36f);
        MenuKit.Frame(page, "CardFrame", new Vec2(MenuKit.Middle, 330f), new Vec2(400f, 300f));
        // Created before the ribbon, whose title is a label too, so that the name stays the first
        // label on the page. Adding another label above this line would break that rule.
        MenuKit.Text(page, "PilotName", GameDataManager.DefaultCallSign, new Vec2(MenuKit.Middle, 372f), 40f, MenuKit.Gold).shadow = true;
        MenuKit.Ribbon(page, "PILOT", 62f);
        MenuKit.Back(page, menu);
        UISprite badge = SceneKit.Widget<UISprite>(page, "Badge", new Vec2(MenuKit.Middle, 262f), new Vec2(110f, 110f));
        badge.spriteName = MenuArt.IconPilot;
        MenuKit.Text(page, "CallSignCaption", "CALL SIGN", new Vec2(MenuKit.Middle, 334f), 16f, MenuKit.Sky);
        MenuKit.Text(page, "Squadron", "ZEPHYR SQUADRON", new Vec2(MenuKit.Middle, 420f), 15f, MenuKit.Dim);
        MenuKit.Button(page, "Rename", "RENAME", new Vec2(MenuKit.Middle, 540f), WideButton, menu, nameof(MainSceneBtn.renameBtnClicked));
        MenuKit.Button(page, "Ranks", "LEADERBOARD", new Vec2(MenuKit.Middle, 620f), WideButton, menu, nameof(MainSceneBtn.ShowLeaderBoardPanel));
        MenuKit.Button(page, "Practice", "BOSS PRACTICE", new Vec2(MenuKit.Middle, 700f), WideButton, menu, nameof(MainSceneBtn.ShowPracticePanel));
        page.SetActive(false);
        return page;
    }

    /// <summary>The call sign entry: a text field, a clear button and OK (also the Enter key).</summary>
    public static GameObject CallSign(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.Page(ui, "NamePanel", 0.6f, 36f);
        MenuKit.Ribbon(page, "CALL SIGN", 62f);
        MenuKit.Back(page, menu);
        MenuKit.Frame(page, "FieldFrame", new Vec2(MenuKit.Middle, 320f), new Vec2(424f, 250f));
        MenuKit.Text(page, "Hint", "TYPE YOUR CALL SIGN", new Vec2(MenuKit.Middle, 244f), 18f, MenuKit.Sky);
        UISprite box = SceneKit.Widget<UISprite>(page, "NameField", new Vec2(MenuKit.Middle, 310f), new Vec2(360f, 64f));
        box.color = Color.FromRgb(0x061428, 0.9f);
        UIInput field = box.gameObject.AddComponent<UIInput>();
        field.maxLength = GameDataManager.CallSignLength;
        // Both this label and the empty hint below sit at the box's centre with the same width, so
        // they share one spot inside the field.
        field.label = MenuKit.Text(box.gameObject, "Value", string.Empty, Vec2.zero, 32f, MenuKit.Gold, width: 340f);
        FieldHint hint = box.gameObject.AddComponent<FieldHint>();
        hint.input = field;
        hint.hint = MenuKit.Text(box.gameObject, "EmptyHint", "CLICK HERE", Vec2.zero, 22f, MenuKit.Dim, width: 340f).gameObject;
        // Submitting the field and pressing OK end in the same menu method, so a change to how
        // names are accepted belongs there and covers both ways.
        field.onSubmit.Add(menu.enterBtnClicked);
        // The field's object goes along as the handler's argument, which gives resetBtnClicked the
        // object that carries the UIInput.
        MenuKit.Button(page, "Clear", "CLEAR", new Vec2(MenuKit.Middle - 92f, 394f), new Vec2(164f, 58f), menu, nameof(MainSceneBtn.resetBtnClicked), box.gameObject);
        // The lambda reads the field's value when the button is clicked, not when the page is
        // built, so it passes on what has been typed by then.
        MenuKit.Button(page, "Confirm", "OK", new Vec2(MenuKit.Middle + 92f, 394f), new Vec2(164f, 58f), new UIEventHandler(() => menu.enterBtnClicked(field.value)), accent: true);
        page.SetActive(false);
        return page;
    }

    /// <summary>The games service: sign in or out, and its leaderboard and achievement screens.</summary>
    public static GameObject GamesService(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.Page(ui, "LeaderBoardPanel", 0.6f, 36f);
        MenuKit.Ribbon(page, "RANKINGS", 62f);
        MenuKit.Back(page, menu);
        // Added before the widgets because the buttons below need it as their click target; clicks
        // on this page, apart from the back arrow, go to it and not to the menu.
        GamesLogin login = page.AddComponent<GamesLogin>();
        MenuKit.Frame(page, "ServiceFrame", new Vec2(MenuKit.Middle, 370f), new Vec2(424f, 420f));
        login.Hint = MenuKit.Text(page, "Hint", GamesLogin.SignedOutHint, new Vec2(MenuKit.Middle, 214f), 16f, MenuKit.Sky);
        // Text makes a label 1.4 times its font size high, here 22.4 units, which is one line. The
        // larger size leaves room for a hint of two lines.
        login.Hint.size = new Vec2(400f, 48f);
        login.LoginButton = MenuKit.Button(page, "SignIn", "SIGN IN", new Vec2(MenuKit.Middle, 290f), WideButton, login, nameof(GamesLogin.LoginClicked), accent: true).gameObject;
        // Lies at the same position as SIGN IN. Both are built active, and GamesLogin holds both
        // objects, so which one shows is not settled here.
        login.LogoutButton = MenuKit.Button(page, "SignOut", "SIGN OUT", new Vec2(MenuKit.Middle, 290f), WideButton, login, nameof(GamesLogin.LogoutClicked)).gameObject;
        MenuKit.Icon(page, "Leaderboard", MenuArt.IconLeaderboard, new Vec2(MenuKit.Middle - 80f, 420f), 96f, login, nameof(GamesLogin.m_ShowLeaderboard), "LEADERBOARD");
        MenuKit.Icon(page, "Achievements", MenuArt.IconAchievements, new Vec2(MenuKit.Middle + 80f, 420f), 96f, login, nameof(GamesLogin.m_ShowAchievement), "MEDALS");
        page.SetActive(false);
        return page;
    }

    /// <summary>The exit question; while it shows, the back key does nothing until one of its buttons is used.</summary>
    public static GameObject Exit(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.Page(ui, "ExitPanel", 0.7f, 24f);
        MenuKit.Frame(page, "DialogFrame", new Vec2(MenuKit.Middle, 400f), new Vec2(400f, 280f));
        UISprite badge = SceneKit.Widget<UISprite>(page, "Badge", new Vec2(MenuKit.Middle, 262f), new Vec2(84f, 84f));
        badge.spriteName = MenuArt.IconQuit;
        MenuKit.Text(page, "Question", "LEAVE THE SKIES?", new Vec2(MenuKit.Middle, 320f), 32f, MenuKit.Gold).shadow = true;
        MenuKit.Text(page, "Note", "YOUR SCORES ARE SAVED", new Vec2(MenuKit.Middle, 368f), 16f, MenuKit.Sky);
        MenuKit.Button(page, "Quit", "QUIT", new Vec2(MenuKit.Middle - 92f, 454f), new Vec2(164f, 62f), menu, nameof(MainSceneBtn.ExitGame));
        // Uses the same menu method as the back arrow of the other pages, so staying takes the
        // usual way back; this page has no arrow of its own.
        MenuKit.Button(page, "Stay", "STAY", new Vec2(MenuKit.Middle + 92f, 454f), new Vec2(164f, 62f), menu, nameof(MainSceneBtn.backToPreviousPage), accent: true);
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// A switch row: its caption on the left and, on the right, the on and off looks at one place;
    /// each look's button switches to the other state.
    /// </summary>
    private static void Switch(GameObject page, MainSceneBtn menu, string name, string caption, float y, GameObject?[] pair, (string Sprite, string Method) on, (string Sprite, string Method) off)
    {
        // Left alignment also puts the pivot on the left edge, so 64 is where the caption starts
        // and not its middle.
        MenuKit.Text(page, name + "Caption", caption, new Vec2(64f, y), 24f, MenuKit.Pale, UITextAlignment.Left, 260f);
        var at = new Vec2(MenuKit.Width - 96f, y);
        // Index 0 is the on look and index 1 the off look. Both are left active at one place, so
        // code that shows one has to hide the other.
        pair[0] = MenuKit.Icon(page, name + "On", on.Sprite, at, 72f, menu, on.Method, "ON").gameObject;
        pair[1] = MenuKit.Icon(page, name + "Off", off.Sprite, at, 72f, menu, off.Method, "OFF").gameObject;
    }
}
