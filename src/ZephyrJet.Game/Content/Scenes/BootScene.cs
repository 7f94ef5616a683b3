using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>The first scene: a title card while the loader applies the settings and opens the menu.</summary>
public static class BootScene
{
    public static void Build(World world, string firstScene)
    {
        SceneKit.MainCamera(world, Color.FromRgb(0x0B1A2E));
        var ui = SceneKit.Interface(world, "Boot UI");
        SceneKit.Label(ui.gameObject, "Title", "Zephyr Jet", new Vec2(240f, 360f), 56f, Color.FromRgb(0xFFD27A));
        // The ads manager and analytics live for the whole run, like the game state store.
        MobileAdsManager.Create(world);
        var analytics = new GameObject(world, nameof(AnalyticsInit));
        analytics.AddComponent<AnalyticsInit>();
        world.DontDestroyOnLoad(analytics);
        var loader = new GameObject(world, "Loader").AddComponent<BootStrapAsyncLoad>();
        loader.firstScene = firstScene;
    }
}
