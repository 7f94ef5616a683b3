using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>What a stage whose data cannot be read shows instead: which file and why; the back key returns to the menu.</summary>
public static class StageRefusedScene
{
    public static void Build(World world, Scene scene, ContentException fault)
    {
        SceneKit.MainCamera(world, Color.FromRgb(0x1B2430));
        var ui = SceneKit.Interface(world, "Level UI");
        SceneKit.Label(ui.gameObject, "Name", scene.name + " cannot be played", new Vec2(240f, 330f), 34f);
        SceneKit.Label(ui.gameObject, "File", fault.File + ": " + fault.Place, new Vec2(240f, 390f), 18f);
        SceneKit.Label(ui.gameObject, "Reason", fault.Reason, new Vec2(240f, 420f), 18f);
        SceneKit.Label(ui.gameObject, "Hint", "Press Esc to return to the menu", new Vec2(240f, 480f), 22f);
        ui.gameObject.AddComponent<BackToMenu>();
    }
}
