using Raylib_cs;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Input;

/// <summary>
/// Play with a gamepad: its stick and buttons reach the game as they are (the stick and the d-pad
/// fly the fighter, X bombs, a shoulder button holds slow motion; in the menus and on the panels
/// they move the focus and A presses the focused button), and Start is the back key.
/// </summary>
internal sealed class GamepadButtons
{
    private const int Pad = 0;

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

    public static void Apply(InputFrame frame)
    {
        if (!IsGamepadAvailable(Pad))
        {
            return;
        }

        for (int i = 0; i < Buttons.Length; i++)
        {
            frame.padButtons[(int)Buttons[i].Button] = IsGamepadButtonDown(Pad, Buttons[i].Raylib);
        }

        frame.keysHeld[(int)Key.Escape] |= frame.padButtons[(int)PadButton.Start];
        frame.padStick = new Vec2(GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
    }
}
