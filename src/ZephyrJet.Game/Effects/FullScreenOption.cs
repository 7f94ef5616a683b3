using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>F5 switches between full screen at the display's own resolution and a 1280 × 720 window.</summary>
public sealed class FullScreenOption : Component
{
    /// <summary>The window the game goes back to from full screen.</summary>
    public static readonly (int Width, int Height) WindowedSize = (1280, 720);

    protected override void Update()
    {
        if (!World.Input.GetKeyDown(Key.F5))
        {
            return;
        }

        ScreenInfo screen = World.Screen;
        if (!screen.fullScreen)
        {
            screen.fullScreen = true;
        }
        else
        {
            screen.requestedWindowSize = WindowedSize;
        }
    }
}
