using System;
using Raylib_cs;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Input;

/// <summary>
/// Play with a gamepad: the left stick moves a virtual pointer and A holds it down, as a finger
/// would; Start is the back key and X the bomb. The pointer takes over from the mouse when the
/// pad is used and hands back when the mouse moves.
/// </summary>
internal sealed class GamepadPointer
{
    private const int Pad = 0;

    /// <summary>Design pixels per second with the stick pushed all the way.</summary>
    private const float Speed = 700f;

    private const float DeadZone = 0.2f;

    private Vec2 position;
    private bool active;

    public void Apply(InputFrame frame, Letterbox letterbox, float frameSeconds, bool mouseMoved)
    {
        if (!IsGamepadAvailable(Pad))
        {
            active = false;
            return;
        }

        frame.keysHeld[(int)Key.Escape] |= IsGamepadButtonDown(Pad, GamepadButton.MiddleRight);
        frame.keysHeld[(int)Key.Space] |= IsGamepadButtonDown(Pad, GamepadButton.RightFaceLeft);

        var stick = new Vec2(GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
        bool tilted = MathF.Abs(stick.x) > DeadZone || MathF.Abs(stick.y) > DeadZone;
        bool held = IsGamepadButtonDown(Pad, GamepadButton.RightFaceDown);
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
