using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Game.UI.Hud;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Interface;

/// <summary>
/// The stage's interface in the 480 × 800 design area, on the object tagged "UIRoot": the score
/// at the top, the life icons and bomb slots in the bottom corners, the bomb and pause buttons,
/// the dimming overlay of slow motion, the pause panel with its switches and the settings panel.
/// </summary>
public static class GameHud
{
    public const int LifeIcons = 3;

    public const int BombSlots = GameController.MaxBombs;

    public const float BombButtonAlpha = 0.6f;

    private const float Width = UICoordinates.DesignWidth;
    private const float Height = UICoordinates.DesignHeight;
    private const float CornerY = Height - 32f;

    /// <summary>Builds the interface; the debug row and its keys exist only with the debug option.</summary>
    public static GameUIController Build(World world, string music, bool debug)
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
        // Half see-through, so the fighter flying under it in the corner stays in sight.
        IconButton(ui, "Bomb", HudArt.BombButton, new Vec2(Width - 60f, Height - 110f), 88f, guc, nameof(GameUIController.ButtonBoom)).GetComponent<UISprite>()!.alpha = BombButtonAlpha;
        guc.PlayerLifeGroup = Row(ui, "Life", HudArt.LifeIcon, LifeIcons, 28f, 40f, 34f);
        guc.boomSlot = Row(ui, "BombSlot", HudArt.BombKind1, BombSlots, Width - 28f, -36f, 30f);
        guc.continueLable = SceneKit.Label(ui, "Continue", "CONTINUE?", new Vec2(Width / 2f, Height / 2f), 40f, Color.yellow);
        guc.continueLable.gameObject.SetActive(false);
        if (debug)
        {
            DebugRow(ui, guc);
        }

        PausePanel(ui, guc);
        guc.settingPanel = SettingPanel(ui, guc);
        ui.AddComponent<HudKeys>().debugKeys = debug;
        return guc;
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

    /// <summary>A panel over the whole area, on a dark backdrop, that keeps the finger off the play field.</summary>
    internal static UIPanel Panel(GameObject ui, string name)
    {
        UIPanel panel = SceneKit.Widget<UIPanel>(ui, name, Vec2.zero, new Vec2(Width, Height), UIPivot.TopLeft);
        panel.blocksInput = true;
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
