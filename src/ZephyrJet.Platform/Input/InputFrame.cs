namespace ZephyrJet.Platform;

/// <summary>
/// What the devices say this frame, written by the host's input source: fingers down, the
/// mouse, held keys, a game controller and typed text. The input state turns it into presses, releases and phases.
/// </summary>
public sealed class InputFrame
{
    public const int MaxTouches = 10;

    public readonly int[] touchIds = new int[MaxTouches];
    public readonly Vec2[] touchPositions = new Vec2[MaxTouches];
    public readonly bool[] mouseButtons = new bool[3];
    public readonly bool[] keysHeld = new bool[(int)Key.Count];
    public readonly bool[] keysPressed = new bool[(int)Key.Count];
    public readonly bool[] padButtons = new bool[(int)PadButton.Count];
    public readonly System.Text.StringBuilder typed = new();

    public int touchCount;
    public bool mousePresent;
    public Vec2 mousePosition;
    public bool focusLost;

    /// <summary>The game controller's left stick, each axis −1 … 1, +y up (zero without a controller).</summary>
    public Vec2 padStick;

    /// <summary>Notches the mouse wheel turned this frame: positive away from the player (up the list).</summary>
    public float mouseWheel;

    public void Clear()
    {
        mouseWheel = 0f;
        touchCount = 0;
        System.Array.Clear(mouseButtons);
        System.Array.Clear(keysHeld);
        System.Array.Clear(keysPressed);
        System.Array.Clear(padButtons);
        padStick = Vec2.zero;
        typed.Clear();
        focusLost = false;
    }

    public void AddTouch(int id, Vec2 position)
    {
        if (touchCount < MaxTouches)
        {
            touchIds[touchCount] = id;
            touchPositions[touchCount] = position;
            touchCount++;
        }
    }
}

/// <summary>The host side of input: fills a frame with what the devices say.</summary>
public interface IInputSource
{
    void Poll(InputFrame frame);
}
