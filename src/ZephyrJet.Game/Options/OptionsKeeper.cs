using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Keeps the stored options in force for the whole run (it sits on the boot scene's overlay):
/// applies them at start, stores the window mode whenever a key switches it (F5, F11, Alt+Enter,
/// or the --fullscreen flag at start), and asks the host to keep the pointer in the window while
/// the fighter flies, freeing it on pause, in menus, on the result panels and on focus loss.
/// </summary>
public sealed class OptionsKeeper : Component
{
    private bool storedFullScreen;
    private Scene? scene;
    private bool inStage;

    private static GameDataManager Data => GameDataManager.Instance!;

    protected override void Start()
    {
        bool asked = World.Screen.fullScreen;
        Data.applyOptions();
        storedFullScreen = World.Screen.fullScreen;
        World.Screen.fullScreen |= asked;
    }

    protected override void Update()
    {
        ScreenInfo screen = World.Screen;
        if (screen.fullScreen != storedFullScreen)
        {
            storedFullScreen = screen.fullScreen;
            Data.setFullScreen(storedFullScreen);
        }

        screen.confinePointer = Flying();
    }

    private bool Flying()
    {
        Scene active = World.Scenes.ActiveScene;
        if (active != scene)
        {
            scene = active;
            inStage = StageNames.StageNumber(active.name) > 0;
        }

        return inStage
            && !World.Input.focusLost
            && World.Time.timeScale > 0f
            && Data.getGameState() == GameState.Active
            && Data.getPlayerInstance() is { activeInHierarchy: true };
    }
}
