using System;

namespace ZephyrJet.Platform;

/// <summary>
/// This frame's input snapshot: touches with phases, the mouse (held, pressed, released),
/// the pointer, keys, the back key and a game controller's stick and buttons. The interface can capture the pointer for a press
/// that began on a widget, so that press never reaches the play field.
/// </summary>
public sealed class InputState
{
    private readonly Touch[] touches = new Touch[InputFrame.MaxTouches * 2];
    private readonly Touch[] previous = new Touch[InputFrame.MaxTouches * 2];
    private readonly bool[] mouseHeld = new bool[3];
    private readonly bool[] mouseDown = new bool[3];
    private readonly bool[] mouseUp = new bool[3];
    private readonly bool[] keyHeld = new bool[(int)Key.Count];
    private readonly bool[] keyDown = new bool[(int)Key.Count];
    private readonly bool[] keyUp = new bool[(int)Key.Count];
    private readonly bool[] padHeld = new bool[(int)PadButton.Count];
    private readonly bool[] padDown = new bool[(int)PadButton.Count];
    private int touchCount_;
    private int previousCount;

    public bool mousePresent { get; private set; }

    /// <summary>The pointer in screen pixels, origin lower left; z is always 0.</summary>
    public Vec3 mousePosition { get; private set; }

    /// <summary>True while the interface owns the pointer (a press that began on a widget, until its release).</summary>
    public bool pointerCaptured { get; private set; }

    /// <summary>Text typed this frame, for text inputs.</summary>
    public string typedText { get; private set; } = string.Empty;

    public bool focusLost { get; private set; }

    /// <summary>Notches the mouse wheel turned this frame: positive away from the player (up the list).</summary>
    public float mouseWheel { get; private set; }

    /// <summary>The game controller's left stick, each axis −1 … 1, +y up.</summary>
    public Vec2 padStick { get; private set; }

    /// <summary>Touches that the play field sees (none while the interface holds the pointer).</summary>
    public int touchCount => pointerCaptured ? 0 : touchCount_;

    public Touch GetTouch(int index)
    {
        if (index < 0 || index >= touchCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        return touches[index];
    }

    /// <summary>The touches whatever the capture, for the interface itself.</summary>
    public int rawTouchCount => touchCount_;

    public Touch GetRawTouch(int index) => touches[index];

    public bool GetMouseButton(int button) => !pointerCaptured && RawMouseButton(button);

    public bool GetMouseButtonDown(int button) => !pointerCaptured && RawMouseButtonDown(button);

    public bool GetMouseButtonUp(int button) => !pointerCaptured && RawMouseButtonUp(button);

    public bool RawMouseButton(int button) => (uint)button < 3 && mouseHeld[button];

    public bool RawMouseButtonDown(int button) => (uint)button < 3 && mouseDown[button];

    public bool RawMouseButtonUp(int button) => (uint)button < 3 && mouseUp[button];

    public bool GetKey(Key key) => keyHeld[(int)key];

    public bool GetKeyDown(Key key) => keyDown[(int)key];

    public bool GetKeyUp(Key key) => keyUp[(int)key];

    public bool GetPadButton(PadButton button) => padHeld[(int)button];

    public bool GetPadButtonDown(PadButton button) => padDown[(int)button];

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool backKeyDown => keyDown[(int)Key.Escape];

    /// <summary>The back key (Escape) came up this frame.</summary>
    public bool backKeyUp => keyUp[(int)Key.Escape];

    /// <summary>Called by the interface when a press begins on a widget; lasts until that press is released.</summary>
    public void CapturePointer() => pointerCaptured = true;

    /// <summary>The interface lets go of a press still held (its widget went away): the play field sees it from now on.</summary>
    internal void ReleasePointer() => pointerCaptured = false;

    /// <summary>The interface took this frame's press of the key (it pressed a button): play does not see it go down.</summary>
    internal void Consume(Key key) => keyDown[(int)key] = false;

    /// <summary>The interface took this frame's press of the pad button.</summary>
    internal void Consume(PadButton button) => padDown[(int)button] = false;

    /// <summary>Takes this frame's device readings and derives presses, releases and phases.</summary>
    internal void Apply(InputFrame frame)
    {
        // A capture lasts through the frame of its release and ends on the frame after it.
        bool released = mouseUp[0] || AnyEnded() || (!mouseHeld[0] && touchCount_ == 0);
        pointerCaptured = pointerCaptured && !released;
        mousePresent = frame.mousePresent;
        mousePosition = new Vec3(frame.mousePosition.x, frame.mousePosition.y, 0f);
        for (int b = 0; b < 3; b++)
        {
            bool held = frame.mouseButtons[b];
            mouseDown[b] = held && !mouseHeld[b];
            mouseUp[b] = !held && mouseHeld[b];
            mouseHeld[b] = held;
        }

        for (int k = 0; k < keyHeld.Length; k++)
        {
            bool held = frame.keysHeld[k];
            keyDown[k] = (held && !keyHeld[k]) || (frame.keysPressed[k] && !keyHeld[k]);
            keyUp[k] = (!held && keyHeld[k]) || (frame.keysPressed[k] && !held);
            keyHeld[k] = held;
        }

        for (int b = 0; b < padHeld.Length; b++)
        {
            bool held = frame.padButtons[b];
            padDown[b] = held && !padHeld[b];
            padHeld[b] = held;
        }

        padStick = frame.padStick;
        typedText = frame.typed.Length == 0 ? string.Empty : frame.typed.ToString();
        focusLost = frame.focusLost;
        mouseWheel = frame.mouseWheel;
        ApplyTouches(frame);
    }

    private bool AnyEnded()
    {
        for (int i = 0; i < touchCount_; i++)
        {
            if (touches[i].phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                return true;
            }
        }

        return false;
    }

    private void ApplyTouches(InputFrame frame)
    {
        Array.Copy(touches, previous, touchCount_);
        previousCount = touchCount_;
        int n = 0;
        for (int i = 0; i < frame.touchCount; i++)
        {
            int id = frame.touchIds[i];
            Vec2 pos = frame.touchPositions[i];
            int before = IndexOf(previous, previousCount, id);
            Touch t;
            t.fingerId = id;
            t.position = pos;
            if (before < 0 || previous[before].phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                t.deltaPosition = Vec2.zero;
                t.phase = TouchPhase.Began;
            }
            else
            {
                t.deltaPosition = pos - previous[before].position;
                t.phase = t.deltaPosition == Vec2.zero ? TouchPhase.Stationary : TouchPhase.Moved;
            }

            touches[n++] = t;
        }

        // Fingers lifted since the last frame are reported once more, in their ended phase.
        for (int i = 0; i < previousCount && n < touches.Length; i++)
        {
            Touch p = previous[i];
            if (p.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                continue;
            }

            if (IndexOf(frame.touchIds, frame.touchCount, p.fingerId) < 0)
            {
                p.deltaPosition = Vec2.zero;
                p.phase = TouchPhase.Ended;
                touches[n++] = p;
            }
        }

        touchCount_ = n;
    }

    private static int IndexOf(Touch[] list, int count, int id)
    {
        for (int i = 0; i < count; i++)
        {
            if (list[i].fingerId == id)
            {
                return i;
            }
        }

        return -1;
    }

    private static int IndexOf(int[] ids, int count, int id)
    {
        for (int i = 0; i < count; i++)
        {
            if (ids[i] == id)
            {
                return i;
            }
        }

        return -1;
    }
}
