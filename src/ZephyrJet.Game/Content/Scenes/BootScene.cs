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

    /// <summary>The run-long overlay: a small frame-rate label, shown from the start only when debugging, and the F5 switch.</summary>
    /// <summary>The overlay that outlives every scene.</summary>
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
        UILabel answer = SceneKit.Label(root.gameObject, "LinkAnswer", string.Empty, new Vec2(240f, 660f), 15f, Color.FromRgb(0xFFE9A0), new Vec2(460f, 24f));
        answer.shadow = true;
        root.gameObject.AddComponent<LinkToast>().label = answer;
        world.DontDestroyOnLoad(root.gameObject);
    }
}
