using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// The keyboard's and the game controller's finger on the fighter. The flight keys, the d-pad and
/// the left stick give a direction (never longer than 1, so diagonals are not faster); the finger
/// is down while they point somewhere, and lifts (slow motion) when they let go or while the slow
/// key or a shoulder button is held. With <see cref="slowWhenIdle"/> off the finger stays down
/// once these devices lead. They take the lead when one of their keys goes down and hand it back
/// when the mouse button or a finger goes down: whichever moved last flies the fighter.
/// </summary>
public sealed class FlightKeys
{
    /// <summary>How far the stick must lean before it counts.</summary>
    public const float StickDeadZone = 0.25f;

    private bool tilted;

    /// <summary>False: letting go of every key keeps the finger down and the game at full speed.</summary>
    public bool slowWhenIdle = true;

    /// <summary>The keys or the controller fly the fighter, not the pointer.</summary>
    public bool leading { get; private set; }

    /// <summary>They took the lead this frame.</summary>
    public bool tookLead { get; private set; }

    /// <summary>The finger is down this frame.</summary>
    public bool held { get; private set; }

    /// <summary>The finger lifted this frame (a hand-over to the pointer is no lift).</summary>
    public bool released { get; private set; }

    /// <summary>Where the finger pushes the fighter this frame, on the screen (+y up), length 0 … 1.</summary>
    public Vec2 direction { get; private set; }

    /// <summary>Reads this frame's keys, d-pad and stick.</summary>
    public void Read(InputState input, KeyBindings keys)
    {
        Vec2 pushed = Direction(input, keys, out bool pressed);
        bool wasLeading = leading;
        if (pressed || keys.WentDown(input, FlightAction.Slow))
        {
            leading = true;
        }
        else if (input.GetMouseButtonDown(0) || TouchBegan(input))
        {
            leading = false;
        }

        tookLead = leading && !wasLeading;
        bool slow = keys.IsHeld(input, FlightAction.Slow) || input.GetPadButton(PadButton.LeftShoulder) || input.GetPadButton(PadButton.RightShoulder);
        bool down = leading && !slow && (pushed != Vec2.zero || !slowWhenIdle);
        released = leading && held && !down;
        held = down;
        direction = down ? pushed : Vec2.zero;
    }

    private Vec2 Direction(InputState input, KeyBindings keys, out bool pressed)
    {
        float x = Axis(input, keys, FlightAction.Left, FlightAction.Right, PadButton.DpadLeft, PadButton.DpadRight, out bool pressedX);
        float y = Axis(input, keys, FlightAction.Down, FlightAction.Up, PadButton.DpadDown, PadButton.DpadUp, out bool pressedY);
        Vec2 stick = input.padStick;
        bool wasTilted = tilted;
        tilted = stick.magnitude > StickDeadZone;
        pressed = pressedX || pressedY || (tilted && !wasTilted);
        if (x != 0f || y != 0f)
        {
            return new Vec2(x, y).normalized;
        }

        return tilted ? Vec2.ClampMagnitude(stick, 1f) : Vec2.zero;
    }

    private static float Axis(InputState input, KeyBindings keys, FlightAction minus, FlightAction plus, PadButton padMinus, PadButton padPlus, out bool pressed)
    {
        pressed = keys.WentDown(input, minus) || keys.WentDown(input, plus) || input.GetPadButtonDown(padMinus) || input.GetPadButtonDown(padPlus);
        float value = 0f;
        if (keys.IsHeld(input, minus) || input.GetPadButton(padMinus))
        {
            value -= 1f;
        }

        if (keys.IsHeld(input, plus) || input.GetPadButton(padPlus))
        {
            value += 1f;
        }

        return value;
    }

    private static bool TouchBegan(InputState input) => input.touchCount > 0 && input.GetTouch(0).phase == TouchPhase.Began;
}
