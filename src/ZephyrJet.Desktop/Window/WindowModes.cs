using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// Windowed or fullscreen, and the window's size. F11 and Alt+Enter switch fullscreen; the
/// game asks through its screen (fullScreen, requestedWindowSize) and sees the current mode
/// there, so its own F5 (full screen, or back to a 1280 × 720 window) and these keys share one
/// state and never undo each other. Fullscreen is a borderless window over the display, never
/// a video mode change.
/// </summary>
internal sealed class WindowModes
{
    private bool borderless;

    /// <summary>Applies the screen's mode; the keys are the last frame's, as the game saw them.</summary>
    public void Update(ScreenInfo screen, InputState input)
    {
        bool alt = input.GetKey(Key.LeftAlt) || input.GetKey(Key.RightAlt);
        if (input.GetKeyDown(Key.F11) || (alt && input.GetKeyDown(Key.Enter)))
        {
            screen.fullScreen = !screen.fullScreen;
        }

        if (screen.requestedWindowSize is { Width: > 0, Height: > 0 } size)
        {
            screen.fullScreen = false;
            SetBorderless(false);
            SetWindowSize(size.Width, size.Height);
            screen.requestedWindowSize = default;
        }

        SetBorderless(screen.fullScreen);
    }

    private void SetBorderless(bool wanted)
    {
        if (wanted != borderless)
        {
            ToggleBorderlessWindowed();
            borderless = wanted;
        }
    }
}
