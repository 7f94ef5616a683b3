/*
 * Lays out the page of sound, picture and play options and the button that leads to it, then hangs
 * the keys page on top of it in the same way. Build makes the opener first, then the sheet, and
 * joins the two once both exist. The row helpers share one vertical grid and return the value
 * labels, which Build stores in the panel so that it can write the current settings into them.
 * Presses reach the panel by method name.
 */
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Interface;

/// <summary>Builds the options page over a settings page (the menu's or the in-game one), closed until its button opens it.</summary>
public static class OptionsPage
{
    public const string Name = "OptionsPanel";

    internal const float Width = UICoordinates.DesignWidth;
    /// <summary>
    /// Rows are counted from 0, so the eighth sits at 178 + 7 * 58 = 584, clear of the buttons at
    /// 700.
    /// </summary>
    private const float FirstRow = 178f;
    private const float RowStep = 58f;
    private const float CaptionX = 44f;
    private const float ValueX = 356f;

    private static readonly Vec2 ValueButton = new(180f, 46f);
    private static readonly Vec2 StepButton = new(46f, 46f);
    private static readonly Color Caption = Color.FromRgb(0xE6F4FF);
    private static readonly Color Value = Color.FromRgb(0xFFD27A);

    /// <summary>The page under <paramref name="settings"/>, with the button that opens it there at <paramref name="buttonAt"/>.</summary>
    public static OptionsPanel Build(GameObject settings, Vec2 buttonAt)
    {
        PageOpener opener = OpenButton(settings, "Options", "OPTIONS", buttonAt, new Vec2(240f, 56f));
        GameObject p = Sheet(settings, Name, "OPTIONS");
        // The opener was made before the page existed, so its target is filled in here, before
        // anyone can press the button.
        opener.page = p;
        OptionsPanel panel = p.AddComponent<OptionsPanel>();
        (panel.musicValue, _) = Volume(p, panel, "Music", "MUSIC", 0, nameof(OptionsPanel.MusicDown), nameof(OptionsPanel.MusicUp));
        (panel.effectsValue, _) = Volume(p, panel, "Effects", "EFFECTS", 1, nameof(OptionsPanel.EffectsDown), nameof(OptionsPanel.EffectsUp));
        // The volume rows take 0 and 1, so choices start at 2; a repeated number would put two
        // rows on top of each other.
        panel.shakeValue = Choice(p, panel, "Shake", "SCREEN SHAKE", 2, nameof(OptionsPanel.NextShake));
        panel.flashesValue = Choice(p, panel, "Flashes", "FLASHES", 3, nameof(OptionsPanel.NextFlashes));
        panel.paletteValue = Choice(p, panel, "Palette", "ENEMY BULLETS", 4, nameof(OptionsPanel.NextPalette));
        panel.windowValue = Choice(p, panel, "Window", "DISPLAY", 5, nameof(OptionsPanel.NextWindowMode));
        panel.frameValue = Choice(p, panel, "FrameRate", "FRAME RATE", 6, nameof(OptionsPanel.NextFrameCap));
        panel.idleValue = Choice(p, panel, "IdleSlow", "SLOW MOTION WHEN\nNO KEY IS HELD", 7, nameof(OptionsPanel.NextIdleSlow));
        SceneKit.Button(p, "OptionsBack", "BACK", new Vec2((Width / 2f) + 100f, 700f), new Vec2(180f, 56f), panel, nameof(OptionsPanel.Close));
        // C# evaluates the left side first, so the KEYS button is added before the keys page is
        // built over it.
        OpenButton(p, "Keys", "KEYS", new Vec2((Width / 2f) - 100f, 700f), new Vec2(180f, 56f)).page = ControlsPage.Build(p).gameObject;
        // Comes after the children are in place. The keys page has switched itself off separately,
        // so it stays closed when this page is opened.
        p.SetActive(false);
        return panel;
    }

    /// <summary>A page over its parent: a dark backdrop that keeps presses, a card and the title.</summary>
    internal static GameObject Sheet(GameObject parent, string name, string title)
    {
        // The panel brings its backdrop with it, so the card is added after that and the title
        // after the card. The sheet is returned still active; the caller fills it and then hides
        // it.
        GameObject p = GameHud.Panel(parent, name).gameObject;
        UISprite card = SceneKit.Widget<UISprite>(p, "Card", new Vec2(Width / 2f, 420f), new Vec2(456f, 700f));
        card.spriteName = HudArt.PanelBackground;
        SceneKit.Label(p, "Title", title, new Vec2(Width / 2f, 112f), 40f);
        return p;
    }

    /// <summary>A button that opens a page made after it.</summary>
    public static PageOpener OpenButton(GameObject parent, string name, string caption, Vec2 position, Vec2 size)
    {
        // The opener sits on an object of its own beside the button, because the button needs an
        // existing component as the target of its press.
        var holder = new GameObject(parent.World, name + "Opener");
        holder.transform.SetParent(parent.transform, false);
        PageOpener opener = holder.AddComponent<PageOpener>();
        SceneKit.Button(parent, name, caption, position, size, opener, nameof(PageOpener.Open));
        return opener;
    }

    private static float RowY(int row) => FirstRow + (row * RowStep);

    private static void CaptionAt(GameObject p, string name, string text, int row)
    {
        UILabel label = SceneKit.Widget<UILabel>(p, name + "Caption", new Vec2(CaptionX, RowY(row)), new Vec2(220f, 44f), UIPivot.Left);
        label.text = text;
        // A caption of two lines gets the smaller size to fit the 44-unit height of its box.
        label.fontSize = text.Contains('\n', System.StringComparison.Ordinal) ? 15f : 20f;
        label.color = Caption;
        label.alignment = UITextAlignment.Left;
        label.outline = true;
    }

    /// <summary>A row whose button steps to the next value; the button's caption is the value.</summary>
    private static UILabel Choice(GameObject p, OptionsPanel panel, string name, string caption, int row, string method)
    {
        CaptionAt(p, name, caption, row);
        // Starts with an empty caption; the button's own child label is handed back as the place
        // for the value.
        UIButton button = SceneKit.Button(p, name, string.Empty, new Vec2(ValueX, RowY(row)), ValueButton, panel, method);
        UILabel value = button.GetComponentInChildren<UILabel>()!;
        value.color = Value;
        value.fontSize = 19f;
        return value;
    }

    /// <summary>A volume row: a minus button, the value and a plus button.</summary>
    private static (UILabel Value, UIButton Up) Volume(GameObject p, OptionsPanel panel, string name, string caption, int row, string down, string up)
    {
        CaptionAt(p, name, caption, row);
        float y = RowY(row);
        // The step buttons stand 67 to either side of the value. With their width of 46 the group
        // runs from 266 to 446, the same span as the 180-wide button of a choice row, so the right
        // column lines up.
        SceneKit.Button(p, name + "Down", "-", new Vec2(ValueX - 67f, y), StepButton, panel, down);
        UILabel value = SceneKit.Label(p, name + "Value", string.Empty, new Vec2(ValueX, y), 19f, Value, new Vec2(84f, 40f));
        return (value, SceneKit.Button(p, name + "Up", "+", new Vec2(ValueX + 67f, y), StepButton, panel, up));
    }
}
