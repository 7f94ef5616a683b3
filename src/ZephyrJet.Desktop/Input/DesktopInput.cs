using System;
using System.Numerics;
using Raylib_cs;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Input;

/// <summary>
/// Hands the game its input frame: the keys, the mouse and the typed text from the window's queued
/// events (never sampled held state, so a press shorter than a frame still arrives), touches, a
/// gamepad, and every position in design pixels (origin lower left).
/// </summary>
internal sealed class DesktopInput : IInputSource
{
    private Letterbox letterbox;

    public DesktopInput(WindowEvents events)
    {
        Events = events;
    }

    public WindowEvents Events { get; }

    /// <summary>Called by the window loop before the frame's tick.</summary>
    public void BeginFrame(Letterbox currentLetterbox)
    {
        letterbox = currentLetterbox;
    }

    public void Poll(InputFrame frame)
    {
        Events.Queue.Fill(frame, letterbox);
        frame.focusLost = !IsWindowFocused();
        ReadTouches(frame);
        frame.typed.Append(Events.Typed);
        Events.Typed.Clear();
        frame.mouseWheel = Events.Wheel;
        Events.Wheel = 0f;
        GamepadButtons.Apply(frame);
    }

    private void ReadTouches(InputFrame frame)
    {
        int count = Math.Min(GetTouchPointCount(), InputFrame.MaxTouches);
        Vector2 mouse = GetMousePosition();
        for (int i = 0; i < count; i++)
        {
            Vector2 p = GetTouchPosition(i);

            // The desktop layer also reports the held left button as a touch; that press is the mouse already.
            if (count == 1 && IsMouseButtonDown(MouseButton.Left) && p == mouse)
            {
                continue;
            }

            frame.AddTouch(GetTouchPointId(i), letterbox.WindowToDesign(p.X, p.Y));
        }
    }
}
