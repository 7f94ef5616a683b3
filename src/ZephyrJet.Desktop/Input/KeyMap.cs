/*
 * Translates the windowing library's keyboard keys into the game's own keys through one fixed
 * table. GameKey searches Pairs from the top and answers with the game key of the first row that
 * matches, or Key.None when no row does. The table is built once and holds no input state; which
 * keys are down is tracked per game key in InputQueue.
 */
using System.Collections.Generic;
using Raylib_cs;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Input;

/// <summary>Which keyboard keys stand for the game's keys. A game key may have several (both Enters).</summary>
internal static class KeyMap
{
    /// <summary>
    /// Rows read game key first, keyboard key second. A game key may repeat, but each keyboard key
    /// appears in one row, so row order does not change any result; a second row for the same
    /// keyboard key would never be reached by GameKey. Key.Enter has two rows, and because
    /// InputQueue keeps one held flag per game key, both Enters share that flag. A game key added
    /// here must lie below Key.Count, since InputQueue sizes its arrays by it and ignores codes
    /// outside them.
    /// </summary>
    public static readonly IReadOnlyList<(Key Key, KeyboardKey Keyboard)> Pairs = new[]
    {
        (Key.Escape, KeyboardKey.Escape),
        (Key.Space, KeyboardKey.Space),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Tab, KeyboardKey.Tab),
        (Key.LeftAlt, KeyboardKey.LeftAlt),
        (Key.RightAlt, KeyboardKey.RightAlt),
        (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.RightShift, KeyboardKey.RightShift),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.F1, KeyboardKey.F1),
        (Key.F2, KeyboardKey.F2),
        (Key.F3, KeyboardKey.F3),
        (Key.F4, KeyboardKey.F4),
        (Key.F5, KeyboardKey.F5),
        (Key.F6, KeyboardKey.F6),
        (Key.F7, KeyboardKey.F7),
        (Key.F8, KeyboardKey.F8),
        (Key.F9, KeyboardKey.F9),
        (Key.F10, KeyboardKey.F10),
        (Key.F11, KeyboardKey.F11),
        (Key.F12, KeyboardKey.F12),
        (Key.B, KeyboardKey.B),
        (Key.Alpha1, KeyboardKey.One),
        (Key.Alpha2, KeyboardKey.Two),
        (Key.Alpha3, KeyboardKey.Three),
        (Key.Alpha4, KeyboardKey.Four),
        (Key.P, KeyboardKey.P),
        (Key.A, KeyboardKey.A),
        (Key.C, KeyboardKey.C),
        (Key.D, KeyboardKey.D),
        (Key.E, KeyboardKey.E),
        (Key.F, KeyboardKey.F),
        (Key.G, KeyboardKey.G),
        (Key.H, KeyboardKey.H),
        (Key.I, KeyboardKey.I),
        (Key.J, KeyboardKey.J),
        (Key.K, KeyboardKey.K),
        (Key.L, KeyboardKey.L),
        (Key.M, KeyboardKey.M),
        (Key.N, KeyboardKey.N),
        (Key.O, KeyboardKey.O),
        (Key.Q, KeyboardKey.Q),
        (Key.R, KeyboardKey.R),
        (Key.S, KeyboardKey.S),
        (Key.T, KeyboardKey.T),
        (Key.U, KeyboardKey.U),
        (Key.V, KeyboardKey.V),
        (Key.W, KeyboardKey.W),
        (Key.X, KeyboardKey.X),
        (Key.Y, KeyboardKey.Y),
        (Key.Z, KeyboardKey.Z),
        (Key.Alpha0, KeyboardKey.Zero),
        (Key.Alpha5, KeyboardKey.Five),
        (Key.Alpha6, KeyboardKey.Six),
        (Key.Alpha7, KeyboardKey.Seven),
        (Key.Alpha8, KeyboardKey.Eight),
        (Key.Alpha9, KeyboardKey.Nine),
        (Key.LeftControl, KeyboardKey.LeftControl),
        (Key.RightControl, KeyboardKey.RightControl),
        (Key.Comma, KeyboardKey.Comma),
        (Key.Period, KeyboardKey.Period),
        (Key.Slash, KeyboardKey.Slash),
        (Key.Semicolon, KeyboardKey.Semicolon),
        (Key.Minus, KeyboardKey.Minus),
        (Key.Equals, KeyboardKey.Equal),
        (Key.Insert, KeyboardKey.Insert),
        (Key.Delete, KeyboardKey.Delete),
        (Key.Home, KeyboardKey.Home),
        (Key.End, KeyboardKey.End),
        (Key.PageUp, KeyboardKey.PageUp),
        (Key.PageDown, KeyboardKey.PageDown),
        (Key.Keypad0, KeyboardKey.Kp0),
        (Key.Keypad1, KeyboardKey.Kp1),
        (Key.Keypad2, KeyboardKey.Kp2),
        (Key.Keypad3, KeyboardKey.Kp3),
        (Key.Keypad4, KeyboardKey.Kp4),
        (Key.Keypad5, KeyboardKey.Kp5),
        (Key.Keypad6, KeyboardKey.Kp6),
        (Key.Keypad7, KeyboardKey.Kp7),
        (Key.Keypad8, KeyboardKey.Kp8),
        (Key.Keypad9, KeyboardKey.Kp9),
    };

    /// <summary>The game key a keyboard key stands for, or <see cref="Key.None"/>.</summary>
    public static Key GameKey(KeyboardKey keyboard)
    {
        // A plain linear search is enough for a table this short. For example, KpEnter fails
        // against Escape, Space and Enter, then matches at index 3 and gives Key.Enter.
        for (int i = 0; i < Pairs.Count; i++)
        {
            if (Pairs[i].Keyboard == keyboard)
            {
                return Pairs[i].Key;
            }
        }

        // A keyboard key without a row, such as Caps Lock, ends here rather than throwing, so
        // callers need to expect Key.None.
        return Key.None;
    }
}
