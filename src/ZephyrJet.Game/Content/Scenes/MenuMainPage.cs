/*
 * Builds the page the menu opens on and returns its root object. Build works from the logo down
 * through MenuKit's helpers and takes the six round buttons from the Row table. Clicks go to
 * methods of the menu component, except MORE GAMES, which calls the tile panel's controller. The
 * page is returned active, while its GET PRO button is hidden and handed to the menu.
 */
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The main page: the floating logo, the big PLAY button with its "take off" call, a row of
/// round buttons (scores, leaderboard, pilot, settings, share, rate) and, at the foot, the other
/// games and the paid edition.
/// </summary>
internal static class MenuMainPage
{
    public const string Name = "MainPanel";

    /// <summary>
    /// Entries run left to right on screen. Build pairs the method name with the menu as click
    /// target, so it must name a method of MainSceneBtn.
    /// </summary>
    private static readonly (string Name, string Sprite, string Method, string Caption)[] Row =
    {
        ("Scores", MenuArt.IconScores, nameof(MainSceneBtn.scoreBtnClicked), "SCORES"),
        ("Leaderboard", MenuArt.IconLeaderboard, nameof(MainSceneBtn.ShowLeaderBoardPanel), "RANKS"),
        ("Pilot", MenuArt.IconPilot, nameof(MainSceneBtn.globalBtnClicked), "PILOT"),
        ("Settings", MenuArt.IconSettings, nameof(MainSceneBtn.settingBtnClicked), "SETTINGS"),
        ("Share", MenuArt.IconShare, nameof(MainSceneBtn.shareBtnClicked), "SHARE"),
        ("Rate", MenuArt.IconRate, nameof(MainSceneBtn.rateBtnClicked), "RATE"),
    };

    public static GameObject Build(GameObject ui, MainSceneBtn menu, MorePanelController tiles)
    {
        // Zero dimming makes Page skip the backdrop sprite, so the scene behind stays at full
        // brightness.
        GameObject page = MenuKit.Page(ui, Name, 0f, 0f);
        UISprite logo = SceneKit.Widget<UISprite>(page, "Logo", new Vec2(MenuKit.Middle, 176f), new Vec2(450f, 225f));
        logo.spriteName = MenuArt.Logo;
        DFloating bob = logo.gameObject.AddComponent<DFloating>();
        bob.direction = new Vec3(0f, 1f, 0f);
        bob.Length = 7f;
        bob.speed = 1.7f;

        MenuKit.Button(page, "Play", "PLAY", new Vec2(MenuKit.Middle, 462f), new Vec2(300f, 96f), menu, nameof(MainSceneBtn.startBtnClicked), accent: true);
        UILabel call = MenuKit.Text(page, "TakeOff", "CLICK PLAY TO TAKE OFF", new Vec2(MenuKit.Middle, 536f), 19f, MenuKit.Gold);
        call.gameObject.AddComponent<LabelPulse>();

        for (int i = 0; i < Row.Length; i++)
        {
            (string name, string sprite, string method, string caption) = Row[i];
            // The 2.5 is (6 - 1) / 2, which centres six buttons: offsets run from -190 to +190 in
            // steps of 76. A seventh entry would need 3 here.
            MenuKit.Icon(page, name, sprite, new Vec2(MenuKit.Middle + ((i - 2.5f) * 76f), 612f), 62f, menu, method, caption);
        }

        MenuKit.Button(page, "MoreGames", "MORE GAMES", MenuArt.IconGames, new Vec2(128f, 706f), new Vec2(210f, 56f), tiles, nameof(MorePanelController.OpenMorePanel));
        menu.GetProButton = MenuKit.Button(page, "GetPro", "GET PRO", MenuArt.IconPro, new Vec2(352f, 706f), new Vec2(210f, 56f), menu, nameof(MainSceneBtn.GetProVersion), accent: true).gameObject;
        menu.GetProButton.SetActive(false);
        return page;
    }
}
