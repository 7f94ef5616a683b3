using System;
using System.Threading;
using Raylib_cs;
using ZephyrJet.Desktop.Input;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// Keeps the frame rate at the game's cap (the display's rate with vsync, 60, 120, 144 or none)
/// and, while it waits for the next frame, polls the window's events every millisecond, so a
/// click or a key press shorter than a frame is seen and queued.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>The pause between two event polls while waiting.</summary>
    private const int PollMilliseconds = 1;

    /// <summary>The rate kept with vsync when the display does not say its own.</summary>
    private const int FallbackRate = 60;

    /// <summary>A minimised window keeps running (paused) so closing and signals work; it needs few frames.</summary>
    private const int MinimisedRate = 10;

    private double next;
    private bool vsync = true;

    /// <summary>Applies the cap's vsync; call once a frame before drawing.</summary>
    public void Apply(ScreenInfo screen)
    {
        bool wanted = screen.frameRateCap == ScreenInfo.VsyncCap;
        if (wanted != vsync)
        {
            vsync = wanted;
            if (wanted)
            {
                SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                ClearWindowState(ConfigFlags.VSyncHint);
            }
        }
    }

    /// <summary>Reads the events of the frame's own poll, then waits out the frame's time reading more.</summary>
    public void Wait(ScreenInfo screen, WindowEvents events)
    {
        events.Sample(screen.confinePointer);
        int rate = Rate(screen);
        double now = GetTime();
        if (rate <= 0)
        {
            next = now;
            return;
        }

        double period = 1.0 / rate;
        next = Math.Max(next + period, now - period);
        while (GetTime() < next)
        {
            Thread.Sleep(PollMilliseconds);
            PollInputEvents();
            events.Sample(screen.confinePointer);
        }
    }

    /// <summary>The frames per second kept now (0: as fast as they come).</summary>
    public static int Rate(ScreenInfo screen) => IsWindowMinimized() ? MinimisedRate : screen.frameRateCap switch
    {
        ScreenInfo.VsyncCap => DisplayRate(),
        > 0 => screen.frameRateCap,
        _ => 0,
    };

    private static int DisplayRate()
    {
        int rate = GetMonitorRefreshRate(GetCurrentMonitor());
        return rate > 0 ? rate : FallbackRate;
    }
}
