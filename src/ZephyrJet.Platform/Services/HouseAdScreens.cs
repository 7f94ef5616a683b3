using System;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// The house adverts' own interfaces, above the game's: a banner strip that opens its store page
/// at a click (or lets the pointer through when it has none), and full-screen panels for an advert (a click closes it) and a video (with Skip).
/// They survive scene loads so an advert shown while a scene changes still closes.
/// </summary>
internal static class HouseAdScreens
{
    public const int BannerOrder = 900;
    public const int ScreenOrder = 1000;
    public const string SkipCaption = "SKIP";
    public const string CountdownCaption = "THE GAME GOES ON IN";
    public const float VideoBarWidth = 260f;

    private const float Width = UICoordinates.DesignWidth;
    private const float Height = UICoordinates.DesignHeight;
    private const float BannerHeight = 50f;
    private const float StandardBannerWidth = 320f;

    public static GameObject Banner(World world, AdSize size, AdPosition position, HouseAdOptions options)
    {
        GameObject root = Root(world, "HouseBanner", BannerOrder);
        float width = size == AdSize.SmartBanner ? Width : StandardBannerWidth;
        float y = position == AdPosition.Top ? BannerHeight / 2f : Height - (BannerHeight / 2f);
        UISprite strip = Widget<UISprite>(root, "Strip", new Vec2(Width / 2f, y), new Vec2(width, BannerHeight));
        strip.color = Color.FromRgb(0x20324A, 0.9f);
        Label(strip.gameObject, "Text", options.Texts.Banner, 18f);
        string package = options.BannerPackage;
        if (package.Length > 0)
        {
            UIButton link = strip.gameObject.AddComponent<UIButton>();
            link.keyFocusable = false;
            link.onClick.Add(new UIEventHandler(() => world.AppBridge().OpenStorePage(package)));
        }

        return root;
    }

    /// <summary>A full-screen advert for the full edition; a click anywhere on it calls <paramref name="closed"/>.</summary>
    public static GameObject Advert(World world, Action closed, HouseAdTexts texts)
    {
        UIPanel panel = Screen(world, "HouseAdvert", texts.AdvertTitle, texts.AdvertTagline);
        GameObject p = panel.gameObject;
        UISprite card = Widget<UISprite>(p, "Card", new Vec2(Width / 2f, 440f), new Vec2(360f, 220f));
        card.color = Color.FromRgb(0x1C3A5E);
        for (int i = 0; i < texts.AdvertPoints.Count; i++)
        {
            UILabel point = Label(card.gameObject, "Point" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), texts.AdvertPoints[i], 24f, new Vec2(0f, -60f + (i * 60f)));
            point.color = Color.FromRgb(0xFFD27A);
        }

        Label(p, "Hint", "CLICK TO CLOSE", 22f, new Vec2(Width / 2f, Height - 120f));
        UIEvents.OnClick(panel.gameObject, _ => closed());
        return panel.transform.root.gameObject;
    }

    /// <summary>
    /// A full-screen video with a Skip button; the countdown label shows the seconds left until the
    /// game goes on and the bar under it drains with them (its fill is <see cref="VideoBarWidth"/> wide when full).
    /// </summary>
    public static GameObject Video(World world, Action skipped, HouseAdTexts texts, out UILabel countdown, out UISprite bar)
    {
        UIPanel panel = Screen(world, "HouseVideo", "VIDEO", texts.VideoCaption);
        Label(panel.gameObject, "CountdownCaption", CountdownCaption, 20f, new Vec2(Width / 2f, (Height / 2f) - 52f)).color = Color.FromRgb(0x9FC8F0);
        countdown = Label(panel.gameObject, "Countdown", string.Empty, 40f, new Vec2(Width / 2f, Height / 2f));
        UISprite track = Widget<UISprite>(panel.gameObject, "CountdownTrack", new Vec2(Width / 2f, (Height / 2f) + 48f), new Vec2(VideoBarWidth + 6f, 14f));
        track.color = Color.FromRgb(0x23364F);
        bar = Widget<UISprite>(track.gameObject, "CountdownBar", new Vec2(-VideoBarWidth / 2f, 0f), new Vec2(VideoBarWidth, 8f), UIPivot.Left);
        bar.color = Color.FromRgb(0xFFD27A);
        UISprite face = Widget<UISprite>(panel.gameObject, "Skip", new Vec2(Width - 80f, 60f), new Vec2(120f, 50f));
        face.color = Color.FromRgb(0x3C5A80);
        UIButton skip = face.gameObject.AddComponent<UIButton>();
        skip.onClick.Add(new UIEventHandler(skipped));
        Label(face.gameObject, "Caption", SkipCaption, 24f);
        return panel.transform.root.gameObject;
    }

    private static UIPanel Screen(World world, string name, string title, string caption)
    {
        GameObject root = Root(world, name, ScreenOrder);
        // With a top-left pivot at zero, the panel's origin is the screen's corner, so its
        // children can be placed in plain design coordinates.
        UIPanel panel = Widget<UIPanel>(root, "Panel", Vec2.zero, new Vec2(Width, Height), UIPivot.TopLeft);
        panel.blocksInput = true;
        UISprite backdrop = Widget<UISprite>(panel.gameObject, "Backdrop", Vec2.zero, new Vec2(Width, Height), UIPivot.TopLeft);
        backdrop.color = Color.FromRgb(0x0B1624);
        Label(panel.gameObject, "Title", title, 56f, new Vec2(Width / 2f, 220f));
        Label(panel.gameObject, "Caption", caption, 22f, new Vec2(Width / 2f, 300f));
        return panel;
    }

    private static GameObject Root(World world, string name, int order)
    {
        var go = new GameObject(world, name);
        go.AddComponent<UIRoot>().sortOrder = order;
        world.DontDestroyOnLoad(go);
        return go;
    }

    private static UILabel Label(GameObject parent, string name, string text, float fontSize, Vec2? position = null)
    {
        // The box takes its width from the design width, not from the parent, so long text on a
        // narrow parent is not held to that parent's edges. Without a position the label sits at
        // the parent's origin, which is the middle of a centred widget.
        UILabel label = Widget<UILabel>(parent, name, position ?? Vec2.zero, new Vec2(Width - 40f, fontSize * 1.4f));
        label.text = text;
        label.fontSize = fontSize;
        label.outline = true;
        return label;
    }

    private static T Widget<T>(GameObject parent, string name, Vec2 position, Vec2 size, Vec2? pivot = null)
        where T : UIWidget, new()
    {
        var go = new GameObject(parent.World, name);
        go.transform.SetParent(parent.transform, false);
        T widget = go.AddComponent<T>();
        // Set after parenting, so the position is read in the parent's space.
        go.transform.localPosition = new Vec3(position.x, position.y, 0f);
        widget.size = size;
        widget.pivot = pivot ?? UIPivot.Center;
        return widget;
    }
}
