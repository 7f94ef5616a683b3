using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>A stage that shows its own name until the stage is built; the back key returns to the menu.</summary>
public static class LevelPlaceholderScene
{
    public static void Build(World world, Scene scene)
    {
        SceneKit.MainCamera(world, Color.FromRgb(0x1B6F8A));
        var ui = SceneKit.Interface(world, "Level UI");
        SceneKit.Label(ui.gameObject, "Name", scene.name, new Vec2(240f, 360f), 48f);
        SceneKit.Label(ui.gameObject, "Hint", "Esc returns to the menu", new Vec2(240f, 430f), 22f);
        ui.gameObject.AddComponent<BackToMenu>();
    }
}
