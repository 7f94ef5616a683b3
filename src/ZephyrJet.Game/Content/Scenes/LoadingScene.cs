using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>The loading scene: the chosen stage's description and a progress bar while "level"N loads.</summary>
public static class LoadingScene
{
    private static readonly string[] Descriptions =
    {
        "Stage 1 - Coral Strait",
        "Stage 2 - River Delta",
        "Stage 3 - Red Canyon",
        "Stage 4 - Frost Archipelago",
        "Stage 5 - Jungle Coast",
        "Stage 6 - Volcanic Isles",
        "Stage 7 - Iron Harbour",
        "Stage 8 - Sky Citadel",
    };

    public static void Build(World world)
    {
        SceneKit.MainCamera(world, Color.FromRgb(0x0B1A2E));
        UIRoot ui = SceneKit.Interface(world, "Loading UI");
        SceneKit.Label(ui.gameObject, "Heading", "Loading", new Vec2(240f, 300f), 40f);
        var labels = new UILabel[Descriptions.Length];
        for (int i = 0; i < Descriptions.Length; i++)
        {
            labels[i] = SceneKit.Label(ui.gameObject, "Description" + (i + 1).ToString(CultureInfo.InvariantCulture), Descriptions[i], new Vec2(240f, 380f), 28f, Color.FromRgb(0x9FE8FF));
            labels[i].gameObject.SetActive(false);
        }

        UIProgressBar bar = SceneKit.Widget<UIProgressBar>(ui.gameObject, "Progress", new Vec2(240f, 480f), new Vec2(360f, 18f));
        bar.foregroundColor = Color.FromRgb(0xFFD27A);
        var loader = new GameObject(world, "Loader").AddComponent<AsyncLoadScenes>();
        loader.levelDiscriptions = labels;
        loader.gameObject.AddComponent<LoadingProgressDisplay>().bar = bar;
    }
}

/// <summary>Shows the paced load value on the loading screen's bar.</summary>
public sealed class LoadingProgressDisplay : Component
{
    public UIProgressBar? bar;
    private AsyncLoadScenes? loader;

    protected override void Start() => loader = GetComponent<AsyncLoadScenes>();

    protected override void Update()
    {
        if (bar != null && loader?.load != null)
        {
            bar.value = loader.load.displayed;
        }
    }
}
