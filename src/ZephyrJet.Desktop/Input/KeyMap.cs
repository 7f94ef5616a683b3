/*
 * Pairs the game's keys with the raylib keyboard keys that trigger them, as one fixed list to be
 * walked from start to end. It is a list of pairs and not a dictionary because a game key may
 * appear in more than one row.
 */
using System.Collections.Generic;
using Raylib_cs;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Input;

/// <summary>Which keyboard keys stand for the game's keys. A game key may have several (both Enters).</summary>
internal static class KeyMap
{
    /// <summary>
    /// Code that reads the list has to combine the rows of a game key with "or". If it assigned row
    /// by row, the keypad row for Enter, coming second, would overwrite a held main Enter with
    /// false.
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
    };
}
