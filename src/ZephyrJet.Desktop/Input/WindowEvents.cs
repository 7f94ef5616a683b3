using System;
using System.Numerics;
using System.Text;
using Raylib_cs;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Input;

/// <summary>
/// Turns what raylib saw at each of its event polls into queued events: keys from its queue of
/// presses (which keeps a press released before the poll), the mouse buttons and the pointer by
/// their change since the last poll, and typed text. Read it after every poll: raylib forgets its
/// presses and typed text at the next one. The frame pacer polls several times a frame, so a
/// click shorter than a frame is still seen; on X11 the server's own button events are read
/// instead of raylib's state, so even a press and release that arrive together both count.
/// </summary>
internal sealed class WindowEvents : IDisposable
{
    private static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    private readonly bool[] keyDown = new bool[(int)Key.Count];
    private readonly bool[] downNow = new bool[(int)Key.Count];
    private readonly bool[] pressed = new bool[(int)Key.Count];
    private readonly bool[] buttonDown = new bool[3];
    private readonly PointerFence fence = new();
    private readonly X11Clicks? clicks = X11Clicks.TryOpen();
    private Vector2 pointer = new(float.NaN, float.NaN);

    public InputQueue Queue { get; } = new();

    /// <summary>Text typed since the frame last took it.</summary>
    public StringBuilder Typed { get; } = new();

    /// <summary>Notches of the mouse wheel since the frame last took them.</summary>
    public float Wheel { get; set; }

    /// <summary>Reads raylib's state after one of its polls; with <paramref name="confine"/> the pointer is kept in the window.</summary>
    public void Sample(bool confine)
    {
        Vector2 at = GetMousePosition();
        if (confine && IsWindowFocused())
        {
            at = fence.Keep(at);
        }

        if (at != pointer)
        {
            pointer = at;
            Queue.Push(InputEvent.PointerMove(new Vec2(at.X, at.Y)));
        }

        SampleKeys();
        if (clicks != null)
        {
            SampleServerClicks(clicks, at);
        }
        else
        {
            for (int b = 0; b < Buttons.Length; b++)
            {
                Button(b, IsMouseButtonDown(Buttons[b]), at);
            }
        }

        SampleTyped();
        Wheel += GetMouseWheelMove();
    }

    public void Dispose() => clicks?.Dispose();

    private void Button(int button, bool down, Vector2 at)
    {
        if (down != buttonDown[button])
        {
            buttonDown[button] = down;
            var where = new Vec2(at.X, at.Y);
            Queue.Push(down ? InputEvent.ButtonDown(button, where) : InputEvent.ButtonUp(button, where));
        }
    }

    /// <summary>Every press and release the X server saw; a press counts when it lands in the focused window.</summary>
    private void SampleServerClicks(X11Clicks server, Vector2 at)
    {
        Span<X11Clicks.Click> seen = stackalloc X11Clicks.Click[16];
        int n = server.Read(seen);
        for (int i = 0; i < n; i++)
        {
            X11Clicks.Click click = seen[i];
            int button = click.Button switch
            {
                1 => 0,
                3 => 1,
                2 => 2,
                _ => -1,
            };
            if (button < 0)
            {
                continue;
            }

            if (!click.Down)
            {
                Button(button, false, at);
                continue;
            }

            Vector2 window = GetWindowPosition();
            var inside = new Vector2(click.DesktopX - window.X, click.DesktopY - window.Y);
            if (IsWindowFocused() && inside.X >= 0 && inside.Y >= 0 && inside.X < GetScreenWidth() && inside.Y < GetScreenHeight())
            {
                Queue.Push(InputEvent.PointerMove(new Vec2(inside.X, inside.Y)));
                Button(button, true, inside);
            }
        }
    }

    private void SampleKeys()
    {
        Array.Clear(pressed);
        Array.Clear(downNow);
        for (int code = GetKeyPressed(); code != 0; code = GetKeyPressed())
        {
            pressed[(int)KeyMap.GameKey((KeyboardKey)code)] = true;
        }

        for (int i = 0; i < KeyMap.Pairs.Count; i++)
        {
            downNow[(int)KeyMap.Pairs[i].Key] |= IsKeyDown(KeyMap.Pairs[i].Keyboard);
        }

        for (int k = 1; k < (int)Key.Count; k++)
        {
            var key = (Key)k;
            bool down = downNow[k];
            if (pressed[k])
            {
                // A press since the last poll: let go first if it was down, and again if it is up already.
                if (keyDown[k])
                {
                    Queue.Push(InputEvent.KeyUp(key));
                }

                Queue.Push(InputEvent.KeyDown(key));
                if (!down)
                {
                    Queue.Push(InputEvent.KeyUp(key));
                }
            }
            else if (down != keyDown[k])
            {
                Queue.Push(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
            }

            keyDown[k] = down;
        }
    }

    private void SampleTyped()
    {
        Span<char> utf16 = stackalloc char[2];
        for (int codepoint = GetCharPressed(); codepoint != 0; codepoint = GetCharPressed())
        {
            if (Rune.TryCreate(codepoint, out Rune rune))
            {
                Typed.Append(utf16[..rune.EncodeToUtf16(utf16)]);
            }
        }
    }
}
