using System.Globalization;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The loading scene: the menu's fighter racing low over the strait, the logo, the chosen stage's
/// card and a glowing progress bar while "level"N loads.
/// </summary>
public static class LoadingScene
{
    /// <summary>The sea rushes by faster than under the menu: the fighter is on its way.</summary>
    public const float SeaSpeed = 9f;

    public static void Build(World world)
    {
        MenuBackdrop.Build(world, SeaSpeed);
        UIRoot ui = SceneKit.Interface(world, "Loading UI");
        GameObject root = ui.gameObject;
        UISprite logo = SceneKit.Widget<UISprite>(root, "Logo", new Vec2(MenuKit.Middle, 150f), new Vec2(380f, 190f));
        logo.spriteName = MenuArt.Logo;

        var labels = new UILabel[Campaign.Default.Stages.Count];
        for (int i = 0; i < labels.Length; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            UILabel description = MenuKit.Text(root, "Description" + n, "STAGE " + n, new Vec2(MenuKit.Middle, 548f), 32f, MenuKit.Gold);
            description.shadow = true;
            // The stage's card lies under its description.
            UISprite card = SceneKit.Widget<UISprite>(description.gameObject, "Card", new Vec2(0f, 58f), new Vec2(424f, 220f));
            card.spriteName = MenuArt.StageCard(i + 1);
            card.depth = -1;
            MenuKit.Text(description.gameObject, "Title", Campaign.Default.Stages[i].Title.ToUpperInvariant(), new Vec2(0f, 38f), 20f, MenuKit.Pale);
            MenuKit.Text(description.gameObject, "About", Campaign.Default.Stages[i].Description, new Vec2(0f, 64f), 14f, Color.white, UITextAlignment.Center, 400f);
            description.gameObject.SetActive(false);
            labels[i] = description;
        }

        UILabel heading = MenuKit.Text(root, "Heading", "LOADING", new Vec2(MenuKit.Middle, 654f), 20f, Color.white);
        heading.shadow = true;
        heading.gameObject.AddComponent<LabelPulse>();
        UIProgressBar bar = SceneKit.Widget<UIProgressBar>(root, "Progress", new Vec2(MenuKit.Middle, 682f), new Vec2(360f, 20f));
        bar.color = Color.FromRgb(0x061428, 0.9f);
        bar.foregroundColor = MenuKit.Gold;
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
