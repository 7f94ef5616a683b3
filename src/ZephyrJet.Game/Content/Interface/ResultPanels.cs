using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Interface;

/// <summary>
/// The stage's result panels on its interface: the win panel with its four bonus rows, the lose
/// panel with retry, menu, high-score, share and rate, and the offer to continue by video. All
/// start hidden. Also places the point off the top of the screen that the winning fighter flies to.
/// </summary>
public static class ResultPanels
{
    /// <summary>How far up the field (z) the winning fighter flies: well beyond the top of the view.</summary>
    public const float FlyOffZ = 16f;

    public const string WinPanelName = "WinPanel";
    public const string LosePanelName = "LosePanel";
    public const string VideoOfferName = "VideoAdRewardPanel";
    public const string FlyOffPointName = "FlyOffPoint";
    public const string NoTimerLine = "NO RUSH: THE STAGE WAITS FOR YOUR ANSWER";

    private const float Width = UICoordinates.DesignWidth;
    private const float Height = UICoordinates.DesignHeight;
    private const float Middle = Width / 2f;

    private static readonly Vec2 WideButton = new(260f, 62f);
    private static readonly Vec2 SmallButton = new(170f, 52f);

    /// <summary>Builds the panels under the interface's root object and wires them to <paramref name="guc"/>.</summary>
    public static void Build(GameUIController guc)
    {
        GameObject ui = guc.gameObject;
        WinPanel(ui, guc);
        LosePanel(ui, guc);
        guc.VideoAdRewardPanel = VideoOffer(ui, guc);
        guc.screenEnd = FlyOffPoint(ui.World);
    }

    private static void WinPanel(GameObject ui, GameUIController guc)
    {
        UIPanel panel = Panel(ui, WinPanelName);
        GameObject p = panel.gameObject;

        // The closing flight's win is the end of the whole campaign, not of one more stage.
        MenuKit.Ribbon(p, StageNames.ActiveStage(ui.World) == StageNames.ClosingStage ? "CAMPAIGN CLEAR" : "STAGE CLEAR", 165f);
        UISprite trophy = SceneKit.Widget<UISprite>(p, "Trophy", new Vec2(Middle, 265f), new Vec2(104f, 104f));
        trophy.spriteName = MenuArt.Trophy;
        guc.lifeLabel = Row(p, guc, 0, "LIVES", 370f);
        guc.boomLabel = Row(p, guc, 1, "BOMBS", 432f);
        guc.bulletLabel = Row(p, guc, 2, "SUPPLIES", 494f);
        guc.bonusLabel = Row(p, guc, 3, "BONUS", 570f);
        SceneKit.Label(p, "Hint", "WELL FLOWN, PILOT", new Vec2(Middle, 660f), 22f, Color.FromRgb(0x9FC8F0));
        guc.winPanel = panel;
    }

    /// <summary>One bonus row: its caption and the label of its figure; the row starts hidden.</summary>
    private static UILabel Row(GameObject panel, GameUIController guc, int index, string caption, float y)
    {
        UISprite row = SceneKit.Widget<UISprite>(panel, "Row" + caption, new Vec2(Middle, y), new Vec2(380f, 54f));
        row.spriteName = ResultArt.Row;
        GameObject r = row.gameObject;
        UILabel name = SceneKit.Label(r, "Caption", caption, new Vec2(-90f, 0f), 26f, size: new Vec2(180f, 40f));
        name.alignment = UITextAlignment.Left;
        UILabel figure = SceneKit.Label(r, "Figure", "0", new Vec2(90f, 0f), 30f, Color.FromRgb(0xFFD27A), new Vec2(180f, 40f));
        figure.alignment = UITextAlignment.Right;
        figure.counting = true;
        guc.winPanelItem[index] = r;
        r.SetActive(false);
        return figure;
    }

    private static void LosePanel(GameObject ui, GameUIController guc)
    {
        UIPanel panel = Panel(ui, LosePanelName);
        GameObject p = panel.gameObject;
        SceneKit.Label(p, "Title", "GAME OVER", new Vec2(Middle, 190f), 52f, Color.FromRgb(0xFF6A4D));
        SceneKit.Label(p, "ScoreCaption", "SCORE", new Vec2(Middle, 270f), 26f);
        guc.loseScoreLable = SceneKit.Label(p, "Score", "0", new Vec2(Middle, 320f), 44f, Color.FromRgb(0xFFD27A));
        guc.loseScoreLable.counting = true;
        SceneKit.Button(p, "Retry", "RETRY", new Vec2(Middle, 420f), WideButton, guc, nameof(GameUIController.PlayAgain));
        SceneKit.Button(p, "Menu", "MENU", new Vec2(Middle, 500f), WideButton, guc, nameof(GameUIController.loseExit));
        SceneKit.Button(p, "HighScore", "HIGH SCORES", new Vec2(Middle, 580f), WideButton, guc, nameof(GameUIController.openHighScore));
        SceneKit.Button(p, "Share", "SHARE", new Vec2(Middle - 95f, 670f), SmallButton, guc, nameof(GameUIController.shareBtnClicked));
        SceneKit.Button(p, "Rate", "RATE", new Vec2(Middle + 95f, 670f), SmallButton, guc, nameof(GameUIController.rateBtnClicked));
        guc.losePanel = panel;
    }

    /// <summary>
    /// The continue offer; its decline button hides it before the last life is taken. It runs no
    /// clock of its own (the game waits for an answer) and says so; the countdown is the video's.
    /// </summary>
    private static GameObject VideoOffer(GameObject ui, GameUIController guc)
    {
        GameObject p = Panel(ui, VideoOfferName).gameObject;
        SceneKit.Label(p, "Title", "CONTINUE?", new Vec2(Middle, 250f), 50f, Color.FromRgb(0xFFD27A));
        SceneKit.Label(p, "Caption", "WATCH A SHORT VIDEO TO FLY ON", new Vec2(Middle, 320f), 22f);
        SceneKit.Button(p, "Watch", "WATCH", new Vec2(Middle, 430f), WideButton, guc, nameof(GameUIController.watchVideoAd));
        UIButton decline = SceneKit.Button(p, "Decline", "NO THANKS", new Vec2(Middle, 510f), WideButton, guc, nameof(GameUIController.cancleVideoAd));
        decline.onClick.Insert(0, new UIEventHandler(() => p.SetActive(false)));
        SceneKit.Label(p, "NoTimer", NoTimerLine, new Vec2(Middle, 600f), 16f, Color.FromRgb(0x9FC8F0));
        return p;
    }

    /// <summary>A hidden panel of the interface with a frame behind its contents.</summary>
    private static UIPanel Panel(GameObject ui, string name)
    {
        UIPanel panel = GameHud.Panel(ui, name);
        UISprite frame = SceneKit.Widget<UISprite>(panel.gameObject, "Frame", new Vec2(Middle, Height / 2f), new Vec2(440f, 640f));
        frame.spriteName = ResultArt.Panel;
        panel.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The fly-off point. It carries no tag: "ScreenEnd" marks the top of the view, where an idle
    /// laser beam ends, and a second object with that tag would take the beam off the screen.
    /// </summary>
    private static Transform FlyOffPoint(World world)
    {
        var go = new GameObject(world, FlyOffPointName);
        go.transform.position = new Vec3(0f, 0f, FlyOffZ);
        return go.transform;
    }
}
