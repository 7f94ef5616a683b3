using System;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Input;

/// <summary>
/// The window's input events in the order they came, handed to the game a frame at a time. A
/// frame takes events until one would undo a key or button that already changed in it: that
/// event and those after it wait for the next frame. So a press shorter than a frame is held for
/// one frame and released in the next, and a click after a move lands where the pointer went.
/// </summary>
internal sealed class InputQueue
{
    /// <summary>Room for a long stall of events; beyond it the oldest are dropped, never the frame.</summary>
    public const int Capacity = 1024;

    private readonly InputEvent[] events = new InputEvent[Capacity];
    private readonly bool[] keyChanged = new bool[(int)Key.Count];
    private readonly bool[] buttonChanged = new bool[3];
    private int head;
    private int count;

    /// <summary>Keys held after the events handed out so far.</summary>
    public bool[] KeysHeld { get; } = new bool[(int)Key.Count];

    /// <summary>Mouse buttons held (left, right, middle) after the events handed out so far.</summary>
    public bool[] ButtonsHeld { get; } = new bool[3];

    /// <summary>The pointer in window coordinates after the events handed out so far.</summary>
    public Vec2 Pointer { get; private set; }

    public int Pending => count;

    public void Push(InputEvent e)
    {
        if (count == Capacity)
        {
            head = (head + 1) % Capacity;
            count--;
        }

        events[(head + count) % Capacity] = e;
        count++;
    }

    /// <summary>Takes this frame's share of the events into the game's frame: keys, mouse buttons and the pointer.</summary>
    public void Fill(InputFrame frame, Letterbox letterbox)
    {
        TakeFrame();
        frame.mousePresent = true;
        frame.mousePosition = letterbox.WindowToDesign(Pointer.x, Pointer.y);
        Array.Copy(ButtonsHeld, frame.mouseButtons, frame.mouseButtons.Length);
        Array.Copy(KeysHeld, frame.keysHeld, frame.keysHeld.Length);
    }

    /// <summary>Applies this frame's share of the events to the held state.</summary>
    public void TakeFrame()
    {
        Array.Clear(keyChanged);
        Array.Clear(buttonChanged);
        while (count > 0 && Apply(events[head]))
        {
            head = (head + 1) % Capacity;
            count--;
        }
    }

    /// <summary>Applies one event; false (and nothing changes) when it must wait for the next frame.</summary>
    private bool Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                return Change(KeysHeld, keyChanged, e.Code, e.Kind == InputEventKind.KeyDown);
            case InputEventKind.ButtonDown or InputEventKind.ButtonUp:
                if (!Change(ButtonsHeld, buttonChanged, e.Code, e.Kind == InputEventKind.ButtonDown))
                {
                    return false;
                }

                Pointer = e.Position;
                return true;
            default:
                Pointer = e.Position;
                return true;
        }
    }

    private static bool Change(bool[] held, bool[] changed, int code, bool down)
    {
        if ((uint)code >= (uint)held.Length || held[code] == down)
        {
            return true;
        }

        if (changed[code])
        {
            return false;
        }

        held[code] = down;
        changed[code] = true;
        return true;
    }
}
