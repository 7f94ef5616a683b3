using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Game.UI.Hud;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Interface;

/// <summary>
/// The stage's interface in the 480 × 800 design area, on the object tagged "UIRoot": the score
/// at the top with the gun and missile levels beside it and the boss's health bar under it, the
/// life icons and bomb slots in the bottom corners, the bomb and pause buttons,
/// the dimming overlay of slow motion, the pause panel with its switches and the settings panel.
/// </summary>
public static class GameHud
{
    /// <summary>The most lives a stage may give (one icon each).</summary>
    public const int MaxLives = 9;

    public const int BombSlots = GameController.MaxBombs;

    public const float BombButtonAlpha = 0.6f;

    private const float Width = UICoordinates.DesignWidth;
    private const float Height = UICoordinates.DesignHeight;
    /// <summary>The life and bomb rows stand just above where a bottom banner shows, so a pause or result panel's banner never hides them.</summary>
    private const float CornerY = Height - 32f - BannerHeight;

    private const float BannerHeight = 50f;

    /// <summary>Where the bomb button sits: low on the right, or on the left while the fighter is below it.</summary>
    private static readonly Vec2 BombRight = new(Width - 60f, Height - 170f);

    private static readonly Vec2 BombLeft = new(60f, Height - 170f);

    public const string BombButtonName = "Bomb";

    // The life icons run right from the bottom left corner and stop short of the bomb slots.
    private const float LifeX = 28f;
    private const float LifeStep = 40f;
    private const float LifeSize = 34f;
    private const float LifeRowLength = 240f;
    private const float BombX = Width - 28f;
    private const float BombStep = -36f;
    private const float BombSize = 30f;

    /// <summary>Hides the bomb button and the weapon lines, for a flight that never arms the fighter.</summary>
    public static void HideArms(GameUIController guc)
    {
        guc.transform.Find(BombButtonName)?.gameObject.SetActive(false);
        WeaponLevels? levels = guc.GetComponent<WeaponLevels>();
        levels?.gunLabel?.gameObject.SetActive(false);
        levels?.missileLabel?.gameObject.SetActive(false);
    }

    /// <summary>
    /// Builds the interface with one life icon per life the stage starts with (1 to
    /// <see cref="MaxLives"/>); the debug row and its keys exist only with the debug option.
    /// </summary>
    public static GameUIController Build(World world, string music, int lives, bool debug)
    {
        UIRoot root = SceneKit.Interface(world, Tags.UIRoot, Tags.UIRoot);
        GameObject ui = root.gameObject;
        GameUIController guc = ui.AddComponent<GameUIController>();
        guc.FXBusName = new[] { GameAudio.EffectsBus };
        guc.BGMName = music;

        guc.cullingBG = Overlay(ui, "CullingBG", 0.55f);
        guc.cullingBG.alpha = 0f;
        guc.ScoreLabel = SceneKit.Label(ui, "Score", "0", new Vec2(Width / 2f, 36f), 30f);
        guc.ScoreLabel.counting = true;
        IconButton(ui, "Pause", HudArt.PauseButton, new Vec2(Width - 40f, 40f), 56f, guc, nameof(GameUIController.pauseGame));
        // Half see-through, and it crosses to the other side when the fighter comes under it.
        GameObject bomb = IconButton(ui, BombButtonName, HudArt.BombButton, BombRight, 88f, guc, nameof(GameUIController.ButtonBoom));
        bomb.GetComponent<UISprite>()!.alpha = BombButtonAlpha;
        BombButtonSide side = ui.AddComponent<BombButtonSide>();
        side.button = bomb.transform;
        side.right = BombRight;
        side.left = BombLeft;
        int icons = System.Math.Clamp(lives, 1, MaxLives);

        // Up to seven icons keep their spacing; more close up (and shrink) to stay in the same length.
        float step = icons > 1 ? System.MathF.Min(LifeStep, LifeRowLength / (icons - 1)) : LifeStep;
        guc.PlayerLifeGroup = Row(ui, "Life", HudArt.LifeIcon, icons, LifeX, step, System.MathF.Min(LifeSize, step - 2f));
        guc.boomSlot = Row(ui, "BombSlot", HudArt.BombKind1, BombSlots, BombX, BombStep, BombSize);
        guc.continueLable = SceneKit.Label(ui, "Continue", "CONTINUE?", new Vec2(Width / 2f, Height / 2f), 40f, Color.yellow);
        guc.continueLable.gameObject.SetActive(false);
        Weapons(ui);
        BossBar(ui);
        if (debug)
        {
            DebugRow(ui, guc);
        }

        PausePanel(ui, guc);
        guc.settingPanel = SettingPanel(ui, guc);
        ui.AddComponent<HudKeys>().debugKeys = debug;
        return guc;
    }

    /// <summary>The gun and missile lines at the top left, small, clear of the score and the pause button.</summary>
    private static void Weapons(GameObject ui)
    {
        WeaponLevels levels = ui.AddComponent<WeaponLevels>();
        levels.gunLabel = Corner(ui, "GunLevel", 22f, Color.FromRgb(0x9FE8FF));
        levels.missileLabel = Corner(ui, "MissileLevel", 44f, Color.FromRgb(0xFFD27F));
    }

    private static UILabel Corner(GameObject ui, string name, float y, Color color)
    {
        UILabel label = SceneKit.Label(ui, name, string.Empty, new Vec2(12f, y), 16f, color, new Vec2(150f, 20f));
        label.pivot = UIPivot.Left;
        label.alignment = UITextAlignment.Left;
        return label;
    }

    /// <summary>The boss's bar under the score: a dark frame, a red fill that shrinks to the left, three phase marks.</summary>
    private static void BossBar(GameObject ui)
    {
        const float barWidth = 300f;
        BossHealthBar health = ui.AddComponent<BossHealthBar>();
        UISprite frame = SceneKit.Widget<UISprite>(ui, "BossBar", new Vec2(Width / 2f, 74f), new Vec2(barWidth + 8f, 18f));
        frame.color = Color.FromRgb(0x10141C, 0.8f);
        health.bar = frame.gameObject;
        health.width = barWidth;
        health.fill = SceneKit.Widget<UISprite>(frame.gameObject, "Fill", new Vec2(-barWidth / 2f, 0f), new Vec2(barWidth, 10f), UIPivot.Left);
        health.fill.color = Color.FromRgb(0xFF4A3A);
        health.marks = new UISprite?[BossHealthBar.PhaseShares.Length];
        for (int i = 0; i < health.marks.Length; i++)
        {
            float x = (-barWidth / 2f) + (barWidth * BossHealthBar.PhaseShares[i]);
            health.marks[i] = SceneKit.Widget<UISprite>(frame.gameObject, "Mark" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vec2(x, 0f), new Vec2(3f, 18f));
        }
    }

    private static void DebugRow(GameObject ui, GameUIController guc)
    {
        guc.wudiUILable = SceneKit.Label(ui, "Wudi", GameUIController.WudiOff, new Vec2(36f, 120f), 24f, Color.yellow, new Vec2(40f, 30f));
        var size = new Vec2(80f, 36f);
        SceneKit.Button(ui, "DebugGun", "GUN", new Vec2(110f, 120f), size, guc, nameof(GameUIController.Debug_changeBulletButton));
        SceneKit.Button(ui, "DebugUp", "UP", new Vec2(200f, 120f), size, guc, nameof(GameUIController.Debug_UpgradeBullet));
        SceneKit.Button(ui, "DebugDown", "DOWN", new Vec2(290f, 120f), size, guc, nameof(GameUIController.Debug_DegreadeBullet));
        SceneKit.Button(ui, "DebugWudi", "WUDI", new Vec2(380f, 120f), size, guc, nameof(GameUIController.Debug_wudi));
    }

    private static void PausePanel(GameObject ui, GameUIController guc)
    {
        UIPanel panel = Panel(ui, "PausePanel");
        GameObject p = panel.gameObject;
        SceneKit.Label(p, "Title", "PAUSED", new Vec2(Width / 2f, 220f), 48f);
        var size = new Vec2(240f, 60f);
        SceneKit.Button(p, "Resume", "RESUME", new Vec2(Width / 2f, 330f), size, guc, nameof(GameUIController.resumeGame));
        SceneKit.Button(p, "Exit", "EXIT", new Vec2(Width / 2f, 410f), size, guc, nameof(GameUIController.ExitButton));
        var sound = new Vec2((Width / 2f) - 60f, 510f);
        var music = new Vec2((Width / 2f) + 60f, 510f);
        guc.soundbutton[0] = IconButton(p, "SoundOn", HudArt.SoundOn, sound, 64f, guc, nameof(GameUIController.SoundOffButton));
        guc.soundbutton[1] = IconButton(p, "SoundOff", HudArt.SoundOff, sound, 64f, guc, nameof(GameUIController.SoundOnButton));
        guc.musicbutton[0] = IconButton(p, "MusicOn", HudArt.MusicOn, music, 64f, guc, nameof(GameUIController.MusicOffButton));
        guc.musicbutton[1] = IconButton(p, "MusicOff", HudArt.MusicOff, music, 64f, guc, nameof(GameUIController.MusicOnButton));
        SceneKit.Button(p, "Settings", "SETTINGS", new Vec2(Width / 2f, 610f), size, guc, nameof(GameUIController.openSettingPanel));
        guc.PausePanel = panel;
        p.SetActive(false);
    }

    /// <summary>The in-game settings panel; the control-scheme switch goes on it.</summary>
    private static GameObject SettingPanel(GameObject ui, GameUIController guc)
    {
        GameObject p = Panel(ui, "SettingPanel").gameObject;

        // A card under the settings, which open over the pause panel: its buttons must not show through.
        UISprite card = SceneKit.Widget<UISprite>(p, "Card", new Vec2(Width / 2f, 420f), new Vec2(400f, 520f));
        card.spriteName = HudArt.PanelBackground;
        SceneKit.Label(p, "Title", "SETTINGS", new Vec2(Width / 2f, 220f), 44f);
        ControlSwitch.Build(p, 330f);
        SceneKit.Button(p, "Close", "CLOSE", new Vec2(Width / 2f, 620f), new Vec2(240f, 60f), guc, nameof(GameUIController.closeSettingPanel));
        OptionsPage.Build(p, new Vec2(Width / 2f, 520f));
        p.SetActive(false);
        return p;
    }

    /// <summary>A panel over the whole area, on a dark backdrop, that keeps the pointer off the play field and takes the keys while it is up.</summary>
    internal static UIPanel Panel(GameObject ui, string name)
    {
        UIPanel panel = SceneKit.Widget<UIPanel>(ui, name, Vec2.zero, new Vec2(Width, Height), UIPivot.TopLeft);
        panel.blocksInput = true;
        panel.gameObject.AddComponent<UIKeyNavigation>();
        Overlay(panel.gameObject, "Backdrop", 0.7f);
        return panel;
    }

    /// <summary>A black sheet over the whole area that lets the pointer through.</summary>
    private static UISprite Overlay(GameObject parent, string name, float darkness)
    {
        UISprite sheet = SceneKit.Widget<UISprite>(parent, name, Vec2.zero, new Vec2(Width, Height), UIPivot.TopLeft);
        sheet.color = Color.black.WithAlpha(darkness);
        return sheet;
    }

    /// <summary>A row of sprites along the bottom edge, from <paramref name="x"/> by <paramref name="step"/>.</summary>
    private static UISprite[] Row(GameObject ui, string name, string sprite, int count, float x, float step, float size)
    {
        var row = new UISprite[count];
        for (int i = 0; i < count; i++)
        {
            row[i] = SceneKit.Widget<UISprite>(ui, name + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vec2(x + (i * step), CornerY), new Vec2(size, size));
            row[i].spriteName = sprite;
        }

        return row;
    }

    private static GameObject IconButton(GameObject parent, string name, string sprite, Vec2 position, float size, Component target, string method)
    {
        UISprite face = SceneKit.Widget<UISprite>(parent, name, position, new Vec2(size, size));
        face.spriteName = sprite;
        UIButton button = face.gameObject.AddComponent<UIButton>();
        button.onClick.Add(new UIEventHandler(target, method));
        return face.gameObject;
    }
}
