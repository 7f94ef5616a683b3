using System;
using System.Numerics;
using System.Text;
using Raylib_cs;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Input;

/// <summary>
/// Reads the mouse, touches, keys, typed text and a gamepad into the game's input frame, with
/// every position in design pixels (origin lower left).
/// </summary>
internal sealed class DesktopInput : IInputSource
{
    private readonly GamepadPointer gamepad = new();
    private Letterbox letterbox;
    private float frameSeconds;

    /// <summary>Called by the window loop before the frame's tick.</summary>
    public void BeginFrame(Letterbox currentLetterbox, float seconds)
    {
        letterbox = currentLetterbox;
        frameSeconds = seconds;
    }

    public void Poll(InputFrame frame)
    {
        Vector2 mouse = GetMousePosition();
        frame.mousePresent = true;
        frame.mousePosition = letterbox.WindowToDesign(mouse.X, mouse.Y);
        frame.mouseButtons[0] = IsMouseButtonDown(MouseButton.Left);
        frame.mouseButtons[1] = IsMouseButtonDown(MouseButton.Right);
        frame.mouseButtons[2] = IsMouseButtonDown(MouseButton.Middle);
        frame.focusLost = !IsWindowFocused();
        ReadTouches(frame, mouse);
        ReadKeys(frame);
        ReadTyped(frame.typed);
        gamepad.Apply(frame, letterbox, frameSeconds, GetMouseDelta() != Vector2.Zero);
    }

    private void ReadTouches(InputFrame frame, Vector2 mouse)
    {
        int count = Math.Min(GetTouchPointCount(), InputFrame.MaxTouches);
        for (int i = 0; i < count; i++)
        {
            Vector2 p = GetTouchPosition(i);

            // The desktop layer also reports the held left button as a touch; that press is the mouse already.
            if (count == 1 && frame.mouseButtons[0] && p == mouse)
            {
                continue;
            }

            frame.AddTouch(GetTouchPointId(i), letterbox.WindowToDesign(p.X, p.Y));
        }
    }

    private static void ReadKeys(InputFrame frame)
    {
        for (int i = 0; i < KeyMap.Pairs.Count; i++)
        {
            (Key key, KeyboardKey keyboard) = KeyMap.Pairs[i];
            frame.keysHeld[(int)key] |= IsKeyDown(keyboard);
            frame.keysPressed[(int)key] |= IsKeyPressed(keyboard);
        }
    }

    private static void ReadTyped(StringBuilder typed)
    {
        Span<char> utf16 = stackalloc char[2];
        for (int codepoint = GetCharPressed(); codepoint != 0; codepoint = GetCharPressed())
        {
            if (Rune.TryCreate(codepoint, out Rune rune))
            {
                typed.Append(utf16[..rune.EncodeToUtf16(utf16)]);
            }
        }
    }
}
