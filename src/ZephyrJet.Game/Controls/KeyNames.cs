using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>How a key reads on the keys page, and which keys cannot be bound because the game keeps them.</summary>
public static class KeyNames
{
    /// <summary>Escape is the back key and the pause; F3, F5 and F11 are the frame-rate and fullscreen keys.</summary>
    public static bool IsReserved(Key key) => key is Key.None or Key.Escape or Key.F3 or Key.F5 or Key.F11 or Key.Count;

    public static string Of(Key key) => key switch
    {
        Key.None => "-",
        Key.Space => "SPACE",
        Key.LeftShift => "L-SHIFT",
        Key.RightShift => "R-SHIFT",
        Key.LeftAlt => "L-ALT",
        Key.RightAlt => "R-ALT",
        Key.LeftControl => "L-CTRL",
        Key.RightControl => "R-CTRL",
        Key.Backspace => "BACKSPACE",
        Key.PageUp => "PG UP",
        Key.PageDown => "PG DOWN",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Semicolon => ";",
        Key.Minus => "-",
        Key.Equals => "=",
        >= Key.Alpha1 and <= Key.Alpha4 => ((char)('1' + (key - Key.Alpha1))).ToString(),
        Key.Alpha0 => "0",
        >= Key.Alpha5 and <= Key.Alpha9 => ((char)('5' + (key - Key.Alpha5))).ToString(),
        >= Key.Keypad0 and <= Key.Keypad9 => "NUM " + (char)('0' + (key - Key.Keypad0)),
        _ => key.ToString().ToUpperInvariant(),
    };
}
