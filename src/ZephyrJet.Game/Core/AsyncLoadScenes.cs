using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>The loading scene: shows the chosen stage's description and loads "level"N in the background.</summary>
public sealed class AsyncLoadScenes : Component
{
    public UILabel[] levelDiscriptions = System.Array.Empty<UILabel>();
    public string currentlevelname = string.Empty;

    /// <summary>The running load, for the progress display.</summary>
    public PacedSceneLoad? load { get; private set; }

    public void LoadGame(string sceneName) => load = PacedSceneLoad.Start(this, sceneName);

    protected override void Start()
    {
        currentlevelname = StageNames.LevelPrefix + (GameDataManager.Instance?.getCurrentLevel() ?? string.Empty);
        int stage = StageNames.StageNumber(currentlevelname);
        if (stage >= 1 && stage <= 8 && stage <= levelDiscriptions.Length && levelDiscriptions[stage - 1] != null)
        {
            levelDiscriptions[stage - 1].gameObject.SetActive(true);
        }

        LoadGame(currentlevelname);
    }
}
