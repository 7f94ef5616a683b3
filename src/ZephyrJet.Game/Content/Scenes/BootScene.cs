using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The first scene: a title card while the loader applies the settings and opens the menu. It also
/// makes what lives for the whole run: the ads manager, analytics and the "Overlay" with the
/// frame-rate label (F3), the full-screen key (F5), the keeper of the stored options and the line
/// that answers a press on a link, so they work in every scene.
/// </summary>
public static class BootScene
{
    public const string OverlayName = "Overlay";

    /// <summary>Above every interface a scene builds (panels, dialogs, the loading screen).</summary>
    public const int OverlayOrder = 1000;

    /// <summary>The frame-rate label's place: the top-left corner, clear of the score, the pause button and the debug row.</summary>
    public static readonly Vec2 FrameRateCorner = new(6f, 4f);

    public static void Build(World world, string firstScene, bool debug)
    {
        SceneKit.MainCamera(world, Color.FromRgb(0x0B1A2E));
        var ui = SceneKit.Interface(world, "Boot UI");
        SceneKit.Label(ui.gameObject, "Title", "Zephyr Jet", new Vec2(240f, 360f), 56f, Color.FromRgb(0xFFD27A));
        // The ads manager and analytics live for the whole run, like the game state store.
        MobileAdsManager.Create(world);
        var analytics = new GameObject(world, nameof(AnalyticsInit));
        analytics.AddComponent<AnalyticsInit>();
        world.DontDestroyOnLoad(analytics);
        Overlay(world, debug);
        var loader = new GameObject(world, "Loader").AddComponent<BootStrapAsyncLoad>();
        loader.firstScene = firstScene;
    }

    /// <summary>The overlay that outlives every scene: the frame-rate label (shown from the start only when debugging), the F5 switch, the options and the link answer.</summary>
    internal static void Overlay(World world, bool debug)
    {
        UIRoot root = SceneKit.Interface(world, OverlayName);
        root.sortOrder = OverlayOrder;
        UILabel label = SceneKit.Widget<UILabel>(root.gameObject, "FrameRate", FrameRateCorner, new Vec2(96f, 18f), UIPivot.TopLeft);
        label.fontSize = 14f;
        label.alignment = UITextAlignment.Left;
        label.outline = true;
        label.enabled = debug;
        root.gameObject.AddComponent<ShowFPS>().FPSLabel = label;
        root.gameObject.AddComponent<FullScreenOption>();
        root.gameObject.AddComponent<OptionsKeeper>();
        LinkAnswer(root.gameObject);
        world.DontDestroyOnLoad(root.gameObject);
    }

    /// <summary>
    /// The line that says what came of a press on a link, on a dark plate over the strip at the foot
    /// of the screen where a bottom banner shows: pages and panels keep that strip clear, so the
    /// line hides nothing of the game while it reads.
    /// </summary>
    private static void LinkAnswer(GameObject overlay)
    {
        UISprite plate = SceneKit.Widget<UISprite>(overlay, "LinkAnswer", new Vec2(240f, 775f), new Vec2(480f, 50f));
        plate.color = Color.FromRgb(0x0B1A2E, 0.92f);
        UILabel line = SceneKit.Label(plate.gameObject, "Line", string.Empty, Vec2.zero, 15f, Color.FromRgb(0xFFE9A0), new Vec2(470f, 24f));
        LinkToast toast = overlay.AddComponent<LinkToast>();
        toast.plate = plate.gameObject;
        toast.label = line;
    }
}
