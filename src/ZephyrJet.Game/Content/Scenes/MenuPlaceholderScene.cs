using System.Globalization;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>A simple stage menu until the real one exists: one button per stage.</summary>
public static class MenuPlaceholderScene
{
    public static void Build(World world)
    {
        SceneKit.MainCamera(world, Color.FromRgb(0x12305A));
        var ui = SceneKit.Interface(world, "Menu UI");
        var menu = ui.gameObject.AddComponent<StageMenu>();
        SceneKit.Label(ui.gameObject, "Title", "Zephyr Jet", new Vec2(240f, 110f), 56f, Color.FromRgb(0xFFD27A));
        SceneKit.Label(ui.gameObject, "Subtitle", "Choose a stage", new Vec2(240f, 175f), 26f);
        for (int stage = 1; stage <= 8; stage++)
        {
            int row = (stage - 1) / 2;
            int col = (stage - 1) % 2;
            string n = stage.ToString(CultureInfo.InvariantCulture);
            SceneKit.Button(ui.gameObject, "Stage" + n, "Stage " + n, new Vec2(140f + (col * 200f), 270f + (row * 110f)), new Vec2(170f, 80f), menu, nameof(StageMenu.levelButtonClicked), n);
        }
    }
}

/// <summary>The stage buttons of the menu: store the chosen stage and go through the loading scene.</summary>
public sealed class StageMenu : Component
{
    public void levelButtonClicked(string levelNum)
    {
        GameDataManager.Instance?.setCurrentLevel(levelNum);
        World.Scenes.LoadScene(StageNames.Loading);
    }
}
