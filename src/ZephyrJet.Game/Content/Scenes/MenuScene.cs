using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The main menu, "startScene": the fighter over the coral strait behind an interface of pages
/// (main, stage selection, scores, settings, pilot, call sign, games service, exit), the rating
/// request, the sliding list of other apps and the paged panel of app tiles. Only the main page
/// is shown as built; <see cref="MainSceneBtn"/> shows the others through the page stack.
/// </summary>
public static class MenuScene
{
    /// <summary>How fast the sea runs under the menu, units per second.</summary>
    public const float SeaSpeed = 2.5f;

    public static void Build(World world, bool debug)
    {
        MenuBackdrop.Build(world, SeaSpeed);
        UIRoot root = SceneKit.Interface(world, "Menu UI");
        GameObject ui = root.gameObject;
        ui.AddComponent<UIKeyNavigation>();
        MainSceneBtn menu = ui.AddComponent<MainSceneBtn>();
        menu.isDebug = debug;
        MorePanelController tiles = ui.AddComponent<MorePanelController>();
        menu.MoreTiles = tiles;

        menu.MainPanel = MenuMainPage.Build(ui, menu, tiles);
        menu.LevelPanel = MenuStagePage.Build(ui, menu);
        menu.ScorePanel = MenuScorePage.Build(ui, menu);
        menu.SettingPanel = MenuPages.Settings(ui, menu);
        menu.GlobalPanel = MenuPages.Pilot(ui, menu);
        menu.NamePanel = MenuPages.CallSign(ui, menu);
        menu.LeaderBoardPanel = MenuPages.GamesService(ui, menu);
        menu.ExitPanel = MenuPages.Exit(ui, menu);
        MenuGamesPages.Build(ui, menu);
        menu.PracticePanel = MenuPracticePage.Build(ui, menu);
        menu.RatePanel = MenuDialogs.Rate(ui, menu);
        MenuDialogs.MoreApps(ui, menu);
        MenuDialogs.Tiles(ui, tiles);
    }
}
