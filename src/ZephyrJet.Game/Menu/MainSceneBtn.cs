using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The main menu ("startScene"). Its pages (main, stage selection, scores, settings, name,
/// global, leaderboard, exit) are shown one at a time through the page stack the game state
/// store keeps, so the menu reopens on the page the player left, or on the score page when the
/// lose panel asks for it. It also draws the stage locks, fills the score page, switches sound
/// and music, offers the rating panel after a won odd stage, opens the more-apps panel on the
/// first back press, and handles share, rate, more and the paid edition.
/// </summary>
public sealed partial class MainSceneBtn : Component
{
    /// <summary>The app's own package id, opened by the rate and more buttons.</summary>
    public const string PackageId = "com.brookmoor.game.zephyrjet";

    /// <summary>The paid edition's package id.</summary>
    public const string ProPackageId = "com.brookmoor.game.zephyrjetpro";

    /// <summary>The menu music's group of button clicks, muted by the sound switch.</summary>
    public const string ButtonSoundGroup = "button";

    /// <summary>Every stage button is open regardless of progress.</summary>
    public bool isDebug;

    /// <summary>The main page, the bottom of the page stack.</summary>
    public GameObject? MainPanel;

    /// <summary>The score page; its object is named "ScorePanel", the name the lose panel pushes.</summary>
    public GameObject? ScorePanel;

    /// <summary>Holds a label showing the player's entered name.</summary>
    public GameObject? GlobalPanel;

    public GameObject? SettingPanel;

    public GameObject? NamePanel;

    /// <summary>The stage selection page.</summary>
    public GameObject? LevelPanel;

    /// <summary>The games-service page.</summary>
    public GameObject? LeaderBoardPanel;

    /// <summary>The page asking whether to quit.</summary>
    public GameObject? ExitPanel;

    /// <summary>The local games service's pages: the pilot's name at sign-in, the medals, the leaderboards.</summary>
    public GameObject? SignInPanel;

    public GameObject? MedalsPanel;

    public GameObject? RanksPanel;

    /// <summary>The boss practice page.</summary>
    public GameObject? PracticePanel;

    /// <summary>The rating request; not part of the page stack.</summary>
    public GameObject? RatePanel;

    /// <summary>[0] is shown while sound is on, [1] while it is off.</summary>
    public GameObject?[] soundbutton = new GameObject?[2];

    /// <summary>[0] is shown while music is on, [1] while it is off.</summary>
    public GameObject?[] musicbutton = new GameObject?[2];

    /// <summary>The menu music clip in the playlist.</summary>
    public string UIplaylistName = "UIBGM";

    /// <summary>The lock overlay of each stage button; index = stage − 1.</summary>
    public GameObject?[] stageLock = Array.Empty<GameObject?>();

    /// <summary>The four best run totals.</summary>
    public UILabel?[] scoresUILabel = Array.Empty<UILabel?>();

    /// <summary>The run total.</summary>
    public UILabel? yoursUILabel;

    /// <summary>The last score of stages 1 … 8.</summary>
    public UILabel?[] levelUILabel = Array.Empty<UILabel?>();

    /// <summary>The best score of stages 1 … 8.</summary>
    public UILabel?[] bestLevelUILabel = Array.Empty<UILabel?>();

    /// <summary>The last and best score of the closing flight.</summary>
    public UILabel? closingUILabel;

    public UILabel? closingBestUILabel;

    /// <summary>Shown on the score page once the campaign is finished (the closing flight flown).</summary>
    public GameObject? campaignDone;

    /// <summary>The pictures the "more" button takes one of.</summary>
    public Sprite[] moreButtons = Array.Empty<Sprite>();

    /// <summary>The "more" button's picture.</summary>
    public UI2DSprite? morebutton;

    /// <summary>The "more" button; its normal look is set to the picture chosen.</summary>
    public UIButton? moreUIButton;

    /// <summary>The more-apps panel.</summary>
    public GameObject? MoreAppSet;

    /// <summary>The paid-edition button.</summary>
    public GameObject? GetProButton;

    public MoreApp? MoreAppsSetSc;

    /// <summary>The paged dialog of app tiles.</summary>
    public MorePanelController? MoreTiles;

    /// <summary>The app's store web page, put into the share text.</summary>
    public string shareLink = StorePage.WebUrl(PackageId);

    public string packagename = PackageId;

    /// <summary>The back key is being handled; further presses are ignored until it is cleared.</summary>
    public bool isClick;

    /// <summary>The next back press on the main page opens the more-apps panel instead of the exit page.</summary>
    public bool IsFirstExit;

    /// <summary>The more-apps panel is shown and the back key closes it.</summary>
    public bool IsMoreAppShow;

    private static GameDataManager Data => GameDataManager.Instance!;

    private List<string> Pages => Data.getUIPageList();

    /// <summary>The name of the page on top of the stack (the visible page).</summary>
    private string TopPage => Pages.Count > 0 ? Pages[^1] : string.Empty;

    protected override void OnEnable()
    {
        if (Pages.Count == 0)
        {
            // The first visit since the game started: the main page is the bottom of the stack.
            Data.AddPageToList(NameOf(MainPanel));
            return;
        }

        if (Pages[0] != NameOf(MainPanel))
        {
            // A stage started straight from the command line never saw the menu, so the lose
            // panel's score page can arrive alone; the main page goes under it, or back would
            // have nowhere to return to.
            Pages.Insert(0, NameOf(MainPanel));
        }

        GameObject? top = getPageObject(TopPage);
        if (top != null && top == ScorePanel)
        {
            initSocrePageDate();
        }

        top?.SetActive(true);

        // One page at a time: the scene shows its main page, which must not stay under the page
        // the menu reopens on (going back shows it again).
        foreach (GameObject? page in AllPages())
        {
            if (page != null && page != top)
            {
                page.SetActive(false);
            }
        }

        if (ShouldOfferRating())
        {
            RatePanel?.SetActive(true);
        }
    }

    protected override void Start()
    {
        World.Time.timeScale = 1f;
        InitStage(isDebug);
        GetProButton?.SetActive(true);
        MobileAdsManager.Instance?.ShowBannerAds(ScreenAnchor.LowerCenter);
        bool sound = Data.getSoundStatus();
        ShowPair(soundbutton, sound);
        SetButtonSound(sound);
        bool music = Data.getMusicStatus();
        ShowPair(musicbutton, music);
        if (music)
        {
            World.Audio().StartPlaylistClip(UIplaylistName);
        }

        IsFirstExit = true;
        IsMoreAppShow = false;
        ShowCallSign(Data.getCallSign());
    }

    protected override void Update()
    {
        if (!World.Input.backKeyUp || isClick)
        {
            return;
        }

        if (IsMoreAppShow)
        {
            closeMoreAppPanel();
            return;
        }

        // The tiles dialog sits over the page it was opened from: the back key closes it first.
        if (MoreTiles?.MorePanel is { activeSelf: true })
        {
            MoreTiles.closeMorePanel();
            return;
        }

        isClick = true;
        backToPreviousPage();
    }

    /// <summary>Only on the way back from a won odd-numbered stage, and only until the player rated or said never.</summary>
    private bool ShouldOfferRating() =>
        Data.getShowRate() == 0
        && Data.getBackToMenuStatus() == GameBackToMenu.winback
        && StageNames.StageNumber(Data.getLoadADLevel() ?? string.Empty) % 2 == 1;

    /// <summary>
    /// The page object of a stack name, compared with the pages in a fixed order; no match is the
    /// main page. Resolving the stage page also gives the "more" button a fresh picture.
    /// </summary>
    /// <summary>The page objects in the order their names are resolved.</summary>
    private GameObject?[] AllPages() => new[] { MainPanel, ScorePanel, SettingPanel, GlobalPanel, NamePanel, LevelPanel, ExitPanel, LeaderBoardPanel, SignInPanel, MedalsPanel, RanksPanel, PracticePanel };

    private GameObject? getPageObject(string pagename)
    {
        GameObject? found = MainPanel;
        foreach (GameObject? page in AllPages())
        {
            if (page != null && page.name == pagename)
            {
                found = page;
                break;
            }
        }

        if (found != null && found == LevelPanel)
        {
            PickMorePicture();
        }

        return found;
    }

    private void PickMorePicture()
    {
        if (moreButtons.Length == 0)
        {
            return;
        }

        // The picture only changes the look, so it comes from the cosmetic source.
        Sprite picture = moreButtons[World.CosmeticRandom.Range(0, moreButtons.Length)];
        if (morebutton != null)
        {
            morebutton.sprite = picture;
        }

        if (moreUIButton != null)
        {
            moreUIButton.normalSprite2D = picture;
        }
    }

    private static string NameOf(GameObject? page) => page?.name ?? string.Empty;

    /// <summary>Shows [0] when on and [1] when off.</summary>
    private static void ShowPair(GameObject?[] pair, bool on)
    {
        if (pair.Length > 0)
        {
            pair[0]?.SetActive(on);
        }

        if (pair.Length > 1)
        {
            pair[1]?.SetActive(!on);
        }
    }

    private void SetButtonSound(bool on)
    {
        if (on)
        {
            World.Audio().UnmuteGroup(ButtonSoundGroup);
        }
        else
        {
            World.Audio().MuteGroup(ButtonSoundGroup);
        }
    }
}
