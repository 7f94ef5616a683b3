using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>The back key leaves for the menu.</summary>
public sealed class BackToMenu : Component
{
    protected override void Update()
    {
        if (World.Input.backKeyDown)
        {
            World.Scenes.LoadScene(StageNames.Menu);
        }
    }
}
