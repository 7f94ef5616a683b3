using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The menu's look in widgets: pages that fade in over a dimmed backdrop, title ribbons, glass
/// frames, chunky buttons with a pressed look, round icon buttons with a caption under them.
/// </summary>
internal static class MenuKit
{
    public const float Width = UICoordinates.DesignWidth;
    public const float Height = UICoordinates.DesignHeight;
    public const float Middle = Width / 2f;

    public static readonly Color Gold = Color.FromRgb(0xFFD86B);
    public static readonly Color Sky = Color.FromRgb(0x9FE8FF);
    public static readonly Color Pale = Color.FromRgb(0xE6F4FF);
    public static readonly Color Dim = Color.FromRgb(0x8FB4D8);

    /// <summary>
    /// A page over the whole area that keeps presses to itself, fading (and, with a slide, rising)
    /// in each time it is shown; with a backdrop it dims what lies behind it.
    /// </summary>
    public static GameObject Page(GameObject ui, string name, float dimming, float slide)
    {
        UIPanel panel = SceneKit.Widget<UIPanel>(ui, name, Vec2.zero, new Vec2(Width, Height), UIPivot.TopLeft);
        panel.blocksInput = true;
        if (dimming > 0f)
        {
            UISprite sheet = SceneKit.Widget<UISprite>(panel.gameObject, "Backdrop", Vec2.zero, new Vec2(Width, Height), UIPivot.TopLeft);
            sheet.color = Color.white.WithAlpha(dimming);
        }

        panel.gameObject.AddComponent<PageFade>().slide = slide;
        return panel.gameObject;
    }

    /// <summary>A menu page with its title on a ribbon and the back arrow.</summary>
    public static GameObject TitledPage(GameObject ui, MainSceneBtn menu, string name, string title)
    {
        GameObject page = Page(ui, name, 0.6f, 36f);
        Ribbon(page, title, 62f);
        Back(page, menu);
        return page;
    }

    /// <summary>A page's title on its ribbon.</summary>
    public static void Ribbon(GameObject page, string title, float y)
    {
        UISprite ribbon = SceneKit.Widget<UISprite>(page, "Ribbon", new Vec2(Middle, y), new Vec2(340f, 70f));
        ribbon.spriteName = MenuArt.Ribbon;
        UILabel label = SceneKit.Label(ribbon.gameObject, "Title", title, new Vec2(0f, -4f), 34f, Gold, new Vec2(320f, 50f));
        label.shadow = true;
    }

    /// <summary>A glass frame behind a group of widgets, by its centre and size.</summary>
    public static GameObject Frame(GameObject parent, string name, Vec2 centre, Vec2 size)
    {
        UISprite frame = SceneKit.Widget<UISprite>(parent, name, centre, size);
        frame.spriteName = MenuArt.Panel;
        return frame.gameObject;
    }

    /// <summary>Text, left, centred or right of its position.</summary>
    public static UILabel Text(GameObject parent, string name, string text, Vec2 position, float fontSize, Color colour, UITextAlignment alignment = UITextAlignment.Center, float width = 400f)
    {
        Vec2 pivot = alignment switch
        {
            UITextAlignment.Left => UIPivot.Left,
            UITextAlignment.Right => UIPivot.Right,
            _ => UIPivot.Center,
        };
        UILabel label = SceneKit.Widget<UILabel>(parent, name, position, new Vec2(width, fontSize * 1.4f), pivot);
        label.text = text;
        label.fontSize = fontSize;
        label.color = colour;
        label.alignment = alignment;
        label.outline = true;
        return label;
    }

    /// <summary>A wide button with a caption; the accent look is the orange call to action. Without a handler, its clicks are wired elsewhere.</summary>
    public static UIButton Button(GameObject parent, string name, string caption, Vec2 position, Vec2 size, UIEventHandler? handler, bool accent = false)
    {
        UISprite face = SceneKit.Widget<UISprite>(parent, name, position, size);
        face.spriteName = accent ? MenuArt.PlayButton : MenuArt.Button;
        UIButton button = face.gameObject.AddComponent<UIButton>();
        button.normalSprite = face.spriteName;
        button.hoverSprite = accent ? MenuArt.PlayButtonHover : MenuArt.ButtonHover;
        button.pressedSprite = accent ? MenuArt.PlayButtonPressed : MenuArt.ButtonPressed;
        button.pressedTint = Color.white;
        if (handler != null)
        {
            button.onClick.Add(handler);
        }

        UILabel label = SceneKit.Label(face.gameObject, "Caption", caption, new Vec2(0f, -2f), size.y * (accent ? 0.5f : 0.44f), accent ? Color.white : Pale, size);
        label.shadow = true;
        return button;
    }

    /// <summary>A wide button with a round icon at its left end, the caption beside it.</summary>
    public static UIButton Button(GameObject parent, string name, string caption, string icon, Vec2 position, Vec2 size, Component target, string method, bool accent = false)
    {
        UIButton button = Button(parent, name, caption, position, size, target, method, null, accent);
        float side = size.y * 0.78f;
        UISprite badge = SceneKit.Widget<UISprite>(button.gameObject, "Icon", new Vec2((-size.x / 2f) + (side * 0.5f) + 6f, -1f), new Vec2(side, side));
        badge.spriteName = icon;
        button.GetComponentInChildren<UILabel>()!.transform.localPosition = new Vec3(side * 0.4f, -2f, 0f);
        return button;
    }

    public static UIButton Button(GameObject parent, string name, string caption, Vec2 position, Vec2 size, Component target, string method, object? argument = null, bool accent = false) =>
        Button(parent, name, caption, position, size, new UIEventHandler(target, method, argument), accent);

    /// <summary>A round icon button, with a small caption under it when one is given.</summary>
    public static UIButton Icon(GameObject parent, string name, string sprite, Vec2 position, float size, Component target, string method, string caption = "")
    {
        UISprite face = SceneKit.Widget<UISprite>(parent, name, position, new Vec2(size, size));
        face.spriteName = sprite;
        UIButton button = face.gameObject.AddComponent<UIButton>();
        button.pressedTint = new Color(0.72f, 0.78f, 0.85f);
        button.onClick.Add(new UIEventHandler(target, method));
        if (caption.Length > 0)
        {
            Text(face.gameObject, "Caption", caption, new Vec2(0f, (size * 0.5f) + 12f), 15f, Pale, width: size + 30f);
        }

        return button;
    }

    /// <summary>The note under a list whose scores open their replays.</summary>
    public const string WatchHint = "CLICK A BLUE SCORE TO WATCH ITS RUN";

    /// <summary>Makes a score (its label or its row) a button that opens its replay; the caller's component enables it when there is one.</summary>
    public static void Watch(UIWidget widget, Component target, string method, string argument)
    {
        UIButton button = widget.gameObject.AddComponent<UIButton>();
        button.pressedTint = new Color(0.72f, 0.78f, 0.85f);
        button.onClick.Add(new UIEventHandler(target, method, argument));
        button.enabled = false;
    }

    /// <summary>The round back arrow in a page's top-left corner.</summary>
    public static void Back(GameObject page, MainSceneBtn menu) =>
        Icon(page, "Back", MenuArt.IconBack, new Vec2(44f, 62f), 60f, menu, nameof(MainSceneBtn.backToPreviousPage));
}
