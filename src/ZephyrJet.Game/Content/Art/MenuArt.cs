using System.Collections.Generic;
using System.Globalization;

namespace ZephyrJet.Game.Content.Art;

/// <summary>
/// Sprite names of the main menu and the loading screen, in the interface's name space, and the
/// maker's other apps whose generated icons fill the more-apps list and tiles.
/// </summary>
public static class MenuArt
{
    /// <summary>The title: "ZEPHYR JET" in gold over a swept wing.</summary>
    public const string Logo = "menu_logo";

    /// <summary>The big orange call-to-action button, its look under the mouse and pressed.</summary>
    public const string PlayButton = "menu_play";
    public const string PlayButtonHover = "menu_play_hover";
    public const string PlayButtonPressed = "menu_play_pressed";

    /// <summary>The menu's ordinary wide button, its look under the mouse and pressed.</summary>
    public const string Button = "menu_button";
    public const string ButtonHover = "menu_button_hover";
    public const string ButtonPressed = "menu_button_pressed";

    /// <summary>The framed glass panel behind a page's contents.</summary>
    public const string Panel = "menu_panel";

    /// <summary>The ribbon a page's title sits on.</summary>
    public const string Ribbon = "menu_ribbon";

    /// <summary>The dark glass over a locked stage card, with its padlock.</summary>
    public const string Lock = "menu_lock";

    /// <summary>The small trophy in front of a best score.</summary>
    public const string Trophy = "menu_trophy";

    /// <summary>The page dots of the tile panel.</summary>
    public const string DotOn = "menu_dot_on";
    public const string DotOff = "menu_dot_off";

    /// <summary>Round icon buttons.</summary>
    public const string IconSettings = "menu_icon_settings";
    public const string IconScores = "menu_icon_scores";
    public const string IconShare = "menu_icon_share";
    public const string IconRate = "menu_icon_rate";
    public const string IconLeaderboard = "menu_icon_leaderboard";
    public const string IconAchievements = "menu_icon_achievements";
    public const string IconBack = "menu_icon_back";
    public const string IconPilot = "menu_icon_pilot";
    public const string IconPro = "menu_icon_pro";
    public const string IconGames = "menu_icon_games";
    public const string IconQuit = "menu_icon_quit";

    /// <summary>The pictures the stage page's "more" button takes one of at random.</summary>
    public static readonly IReadOnlyList<string> MorePictures = new[] { "menu_more_1", "menu_more_2", "menu_more_3" };

    /// <summary>The number of stages with a card on the stage page.</summary>
    public const int StageCards = 8;

    /// <summary>The maker's other apps: title and package id; an icon's name is "title,package".</summary>
    public static readonly IReadOnlyList<(string Title, string Package)> OtherApps = new[]
    {
        ("Reef Racer", "com.brookmoor.game.reefracer"),
        ("Tiny Tanks", "com.brookmoor.game.tinytanks"),
        ("Star Miner", "com.brookmoor.game.starminer"),
        ("Mine Dodger", "com.brookmoor.game.minedodger"),
        ("Sky Courier", "com.brookmoor.game.skycourier"),
        ("Block Harbour", "com.brookmoor.game.blockharbour"),
        ("Comet Chase", "com.brookmoor.game.cometchase"),
        ("Deep Diver", "com.brookmoor.game.deepdiver"),
        ("Lantern Maze", "com.brookmoor.game.lanternmaze"),
        ("Frost Rally", "com.brookmoor.game.frostrally"),
    };

    /// <summary>The card of stage 1 … 8, painted in the stage's own palette.</summary>
    public static string StageCard(int stage) => "menu_card_" + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>The name of an app's icon: its title, a comma, its package id.</summary>
    public static string AppIcon(int index) => OtherApps[index].Title + "," + OtherApps[index].Package;
}
