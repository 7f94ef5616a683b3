using System.Collections.Generic;

namespace ZephyrJet.Platform.Testing;

/// <summary>An input source driven by code: a test or the autoplay bot holds fingers, the mouse, keys and a game controller.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Dictionary<int, Vec2> fingers = new();
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> tapped = new();
    private readonly HashSet<PadButton> padHeld = new();
    private readonly System.Text.StringBuilder typed = new();
    private float wheel;

    public bool MousePresent { get; set; } = true;

    public bool MouseHeld { get; set; }

    public Vec2 MousePosition { get; set; }

    public void TouchDown(int id, Vec2 position) => fingers[id] = position;

    /// <summary>
    /// Writes the entry just as TouchDown does, so moving an id that is not down starts a touch.
    /// </summary>
    public void TouchMove(int id, Vec2 position) => fingers[id] = position;

    public void TouchUp(int id) => fingers.Remove(id);

    public void KeyDown(Key key) => held.Add(key);

    public void KeyUp(Key key) => held.Remove(key);

    /// <summary>A press and release within one frame.</summary>
    public void Tap(Key key) => tapped.Add(key);

    /// <summary>The game controller's left stick, each axis −1 … 1, +y up.</summary>
    public Vec2 PadStick { get; set; }

    public void PadDown(PadButton button) => padHeld.Add(button);

    public void PadUp(PadButton button) => padHeld.Remove(button);

    public void Type(string text) => typed.Append(text);

    /// <summary>Turns the mouse wheel by that many notches in the next frame (positive: away, up the list).</summary>
    public void TurnWheel(float notches) => wheel += notches;

    public void Poll(InputFrame frame)
    {
        frame.mousePresent = MousePresent;
        frame.mousePosition = MousePosition;
        frame.mouseButtons[0] = MouseHeld;
        frame.mouseWheel = wheel;
        wheel = 0f;
        foreach (KeyValuePair<int, Vec2> f in fingers)
        {
            frame.AddTouch(f.Key, f.Value);
        }

        foreach (Key k in held)
        {
            frame.keysHeld[(int)k] = true;
        }

        foreach (Key k in tapped)
        {
            frame.keysPressed[(int)k] = true;
        }

        tapped.Clear();
        foreach (PadButton b in padHeld)
        {
            frame.padButtons[(int)b] = true;
        }

        frame.padStick = PadStick;
        frame.typed.Append(typed);
        typed.Clear();
    }
}
