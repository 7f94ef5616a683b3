using System;
using Raylib_cs;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Input;

/// <summary>
/// Play with a gamepad: its stick and buttons reach the game as they are (the stick and the d-pad
/// fly the fighter, X bombs, a shoulder button holds slow motion), Start is the back key, and for
/// the menus the left stick also moves a virtual pointer that A holds down, as a finger would. The
/// pointer takes over from the mouse when the pad is used and hands back when the mouse moves.
/// </summary>
internal sealed class GamepadPointer
{
    private const int Pad = 0;

    /// <summary>Design pixels per second with the stick pushed all the way.</summary>
    private const float Speed = 700f;

    private const float DeadZone = 0.2f;

    private static readonly (PadButton Button, GamepadButton Raylib)[] Buttons =
    {
        (PadButton.South, GamepadButton.RightFaceDown),
        (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft),
        (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, GamepadButton.LeftTrigger2),
        (PadButton.RightTrigger, GamepadButton.RightTrigger2),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.Select, GamepadButton.MiddleLeft),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp),
        (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft),
        (PadButton.DpadRight, GamepadButton.LeftFaceRight),
    };

    private Vec2 position;
    private bool active;

    public void Apply(InputFrame frame, Letterbox letterbox, float frameSeconds, bool mouseMoved)
    {
        if (!IsGamepadAvailable(Pad))
        {
            active = false;
            return;
        }

        for (int i = 0; i < Buttons.Length; i++)
        {
            frame.padButtons[(int)Buttons[i].Button] = IsGamepadButtonDown(Pad, Buttons[i].Raylib);
        }

        frame.keysHeld[(int)Key.Escape] |= frame.padButtons[(int)PadButton.Start];
        var stick = new Vec2(GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
        frame.padStick = stick;
        bool tilted = MathF.Abs(stick.x) > DeadZone || MathF.Abs(stick.y) > DeadZone;
        bool held = frame.padButtons[(int)PadButton.South];
        if (mouseMoved)
        {
            active = false;
        }

        if (!active && (tilted || held))
        {
            active = true;
            position = frame.mousePosition;
        }

        if (!active)
        {
            return;
        }

        if (tilted)
        {
            position = new Vec2(
                Math.Clamp(position.x + (stick.x * Speed * frameSeconds), 0f, letterbox.DesignWidth),
                Math.Clamp(position.y + (stick.y * Speed * frameSeconds), 0f, letterbox.DesignHeight));
        }

        frame.mousePosition = position;
        frame.mouseButtons[0] = held;
    }
}
