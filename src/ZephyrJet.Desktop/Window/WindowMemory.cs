using ZephyrJet.Game;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// The window remembers where it stood and how large it was in a window between runs (its
/// fullscreen state is the stored window mode); the store keeps it, saved at the next save point.
/// </summary>
internal sealed class WindowMemory(GameDataManager data)
{
    private WindowPlace? last;

    /// <summary>Puts a new window where the last run left it.</summary>
    public void Restore(GameWindow window)
    {
        if (data.getWindowPlace() is WindowPlace remembered)
        {
            window.MoveTo(remembered);
        }

        last = window.Place;
    }

    /// <summary>Notes the window's place when it moved or changed size in a window.</summary>
    public void Update(GameWindow window, ScreenInfo screen)
    {
        if (!screen.fullScreen && window.Place is WindowPlace now && now != last)
        {
            last = now;
            data.setWindowPlace(now);
        }
    }
}
