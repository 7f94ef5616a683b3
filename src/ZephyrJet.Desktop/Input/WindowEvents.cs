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
/// click shorter than a frame is still seen.
/// </summary>
internal sealed class WindowEvents
{
    private static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    private readonly bool[] keyDown = new bool[(int)Key.Count];
    private readonly bool[] downNow = new bool[(int)Key.Count];
    private readonly bool[] pressed = new bool[(int)Key.Count];
    private readonly bool[] buttonDown = new bool[3];
    private readonly PointerFence fence = new();
    private Vector2 pointer = new(float.NaN, float.NaN);

    public InputQueue Queue { get; } = new();

    /// <summary>Text typed since the frame last took it.</summary>
    public StringBuilder Typed { get; } = new();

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
        for (int b = 0; b < Buttons.Length; b++)
        {
            bool down = IsMouseButtonDown(Buttons[b]);
            if (down != buttonDown[b])
            {
                buttonDown[b] = down;
                var where = new Vec2(at.X, at.Y);
                Queue.Push(down ? InputEvent.ButtonDown(b, where) : InputEvent.ButtonUp(b, where));
            }
        }

        SampleTyped();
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
