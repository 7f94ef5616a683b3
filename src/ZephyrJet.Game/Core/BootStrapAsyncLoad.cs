using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;

namespace ZephyrJet.Game;

/// <summary>
/// The first scene's loader: applies the stored sound and music switches, starts the menu
/// music and loads the menu in the background.
/// </summary>
public sealed class BootStrapAsyncLoad : Component
{
    /// <summary>The scene loaded at start; the menu unless the command line asked for a stage.</summary>
    public string firstScene = StageNames.Menu;

    /// <summary>The running load, once it started.</summary>
    public PacedSceneLoad? load { get; private set; }

    public void LoadGame(string sceneName) => load = PacedSceneLoad.Start(this, sceneName);

    protected override void Start()
    {
        GameDataManager? store = GameDataManager.Instance;
        AudioManager audio = World.Audio();
        if (store == null || store.getSoundStatus())
        {
            audio.UnmuteGroup("button");
        }
        else
        {
            audio.MuteGroup("button");
        }

        if (store == null || store.getMusicStatus())
        {
            audio.StartPlaylistClip("UIBGM");
        }

        LoadGame(firstScene);
    }
}
