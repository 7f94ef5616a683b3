using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The stage's interface: the heads-up display (score, life icons, bomb slots), the pause panel
/// with resume and exit, the sound and music switches, the settings panel, the dimming overlay of
/// slow motion and the debug buttons; and, at the end of a stage, the result panels. Buttons call
/// its public operations by name.
/// </summary>
public sealed partial class GameUIController : Component
{
    /// <summary>The app's package id, opened by the rate button.</summary>
    public const string PackageId = "com.brookmoor.game.zephyrjet";

    /// <summary>The life icons; icon k is hidden when the lives fall to k.</summary>
    public UISprite[] PlayerLifeGroup = Array.Empty<UISprite>();

    public UILabel? ScoreLabel;

    /// <summary>The pause panel; its object's active state is the paused state.</summary>
    public UIPanel? PausePanel;

    /// <summary>The bomb slots, one per bomb held.</summary>
    public UISprite[] boomSlot = Array.Empty<UISprite>();

    public UIPanel? winPanel;

    public UILabel? lifeLabel;

    public UILabel? boomLabel;

    public UILabel? bulletLabel;

    public UILabel? bonusLabel;

    public UIPanel? losePanel;

    public Transform? screenEnd;

    /// <summary>[0] is shown while sound is on, [1] while it is off.</summary>
    public GameObject?[] soundbutton = new GameObject?[2];

    /// <summary>[0] is shown while music is on, [1] while it is off.</summary>
    public GameObject?[] musicbutton = new GameObject?[2];

    public GameObject?[] winPanelItem = new GameObject?[4];

    /// <summary>The audio buses the sound switch mutes.</summary>
    public string[] FXBusName = Array.Empty<string>();

    /// <summary>The stage's music clip; a boss replaces it with its own.</summary>
    public string BGMName = string.Empty;

    /// <summary>Debug indicator of the fighter's invincibility, "T" or "F".</summary>
    public UILabel? wudiUILable;

    public UILabel? loseScoreLable;

    public UILabel? continueLable;

    public MapScroller? ms;

    public GameObject? VideoAdRewardPanel;

    public GameController? gameController;

    /// <summary>The fighter's gun controller, taken at each debug press.</summary>
    public PlayerBulletController? pbc;

    public PlayerKillableListener? pkl;

    /// <summary>The fighter's parent object (tagged "PlayerParent"), set at each respawn or found on first need.</summary>
    public GameObject? player;

    /// <summary>The dimming overlay of slow motion; its alpha is tweened.</summary>
    public UIWidget? cullingBG;

    /// <summary>The in-game settings panel.</summary>
    public GameObject? settingPanel;

    /// <summary>The app's store web page, put into the share text.</summary>
    public string shareLink = "https://play.google.com/store/apps/details?id=" + PackageId;

    public string packagename = PackageId;

    /// <summary>An interstitial was already shown from this interface in this stage.</summary>
    public bool isInterstitialShow;

    /// <summary>The back key opened the pause; it is ignored until resume or exit.</summary>
    public bool isClick;

    /// <summary>The back key pauses the stage; the closing flight answers it with a question of its own instead.</summary>
    public bool backKeyPauses = true;

    /// <summary>Bonus points still to be moved into the score.</summary>
    public int result;

    /// <summary>The field of view is widened for screens narrower than this aspect (width over height).</summary>
    public const float DesignAspect = 0.6f;

    private static GameDataManager Data => GameDataManager.Instance!;

    /// <summary>The fighter's parent object, looked up by its tag when not known (or gone).</summary>
    private GameObject? Player
    {
        get
        {
            if (!GameObject.Alive(player))
            {
                player = World.FindWithTag(Tags.PlayerParent);
            }

            return player;
        }
    }

    protected override void Awake()
    {
        gameController = World.FindWithTag(Tags.GameController)?.GetComponent<GameController>();
        WidenCamera();

        MobileAdsManager? ads = MobileAdsManager.Instance;
        if (ads != null && !ads.IsInterstitialReady)
        {
            ads.RequestInterstitial();
        }

        isInterstitialShow = false;
    }

    protected override void Start()
    {
        initBoom();
        ApplySoundSwitch(Data.getSoundStatus());
        ApplyMusicSwitch(Data.getMusicStatus());
        SetText(wudiUILable, WudiOff);
    }

    protected override void Update()
    {
        // Over the continue offer the back key does nothing at all: the offer refuses a pause, and
        // a press that blocked later ones would leave the key dead once the offer is answered.
        if (!backKeyPauses || !World.Input.backKeyDown || IsShown(VideoAdRewardPanel))
        {
            return;
        }

        if (!isClick)
        {
            pauseGame();
            isClick = true;
        }
        else if (IsShown(PausePanel))
        {
            BackOnPause();
        }
    }

    /// <summary>
    /// The back key while the pause panel is shown: it closes the innermost page open over it (the
    /// keys, the options, the settings), and on the bare pause panel it resumes.
    /// </summary>
    private void BackOnPause()
    {
        if (!IsShown(settingPanel))
        {
            resumeGame();
            return;
        }

        UIKeyNavigation[] pages = settingPanel!.GetComponentsInChildren<UIKeyNavigation>();
        GameObject innermost = pages.Length > 0 ? pages[^1].gameObject : settingPanel;
        innermost.SetActive(false);
    }

    /// <summary>Widens the main camera's view for screens narrower than the design: f + (0.6 − aspect) × f.</summary>
    private void WidenCamera()
    {
        Camera? cam = World.Cameras.main;
        ScreenInfo screen = World.Screen;
        if (cam == null || screen.height == 0)
        {
            return;
        }

        float aspect = screen.width / (float)screen.height;
        cam.fieldOfView += (DesignAspect - aspect) * cam.fieldOfView;
    }

    private static void Show(GameObject? go, bool shown) => go?.SetActive(shown);

    private static void Show(Component? widget, bool shown) => widget?.gameObject.SetActive(shown);

    private static bool IsShown(Component? widget) => widget != null && widget.gameObject.activeSelf;

    private static bool IsShown(GameObject? panel) => panel != null && panel.activeSelf;

    private static void SetText(UILabel? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }
}
