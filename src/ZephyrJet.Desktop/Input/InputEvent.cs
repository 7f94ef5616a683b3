using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Input;

internal enum InputEventKind
{
    KeyDown,
    KeyUp,
    ButtonDown,
    ButtonUp,
    PointerMove,
}

/// <summary>
/// One thing the window reported: a game key or a mouse button going down or up, or the pointer
/// moving. Positions are in window coordinates, as the window reports them.
/// </summary>
internal readonly record struct InputEvent(InputEventKind Kind, int Code, Vec2 Position)
{
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, (int)key, default);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, (int)key, default);

    public static InputEvent ButtonDown(int button, Vec2 at) => new(InputEventKind.ButtonDown, button, at);

    public static InputEvent ButtonUp(int button, Vec2 at) => new(InputEventKind.ButtonUp, button, at);

    public static InputEvent PointerMove(Vec2 at) => new(InputEventKind.PointerMove, 0, at);
}
