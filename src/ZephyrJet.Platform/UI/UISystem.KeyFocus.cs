using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>
/// The keys' focus: while a <see cref="UIKeyNavigation"/> is active, the arrows, WASD, the d-pad
/// and the left stick move it to the nearest clickable button in their direction, Tab (Shift+Tab)
/// to the next (previous) in reading order, and Enter, Space or the pad's A press the focused
/// button as a click would. The first key only shows the focus, on the page's biggest button;
/// should the focused button go (its page closed) the focus goes to the biggest of what is left. A mouse move or press hands the lead back to the pointer and hides the focus.
/// </summary>
public sealed partial class UISystem
{
    /// <summary>How far the stick tilts before it counts as a step, and below which it is let go.</summary>
    private const float StickStep = 0.6f;
    private const float StickRest = 0.3f;

    /// <summary>Centres this close in height (design pixels) sit on one row in reading order.</summary>
    private const float RowTolerance = 8f;

    private readonly List<UIKeyNavigation> navigations = new();
    private readonly List<UIKeyTarget> keyTargets = new();
    private UIButton? keyFocus;
    private bool keysLead;
    private bool stickTilted;
    private bool mouseSeen;
    private Vec3 lastMouse;

    private enum KeyCommand
    {
        None,
        Up,
        Down,
        Left,
        Right,
        Next,
        Previous,
        Press,
    }

    /// <summary>The button the keys' focus is on and shown, or null (the pointer leads, or no menu or panel takes keys).</summary>
    public UIButton? keyFocusedButton => keysLead && navigations.Count > 0 && keyFocus is { isActiveAndEnabled: true } ? keyFocus : null;

    /// <summary>A page waits for a key of its own (a key to bind): the focus stands still and takes no keys meanwhile.</summary>
    public bool keysCaptured { get; set; }

    /// <summary>Whether a menu or panel that takes keys is up now.</summary>
    public bool keyNavigationActive => navigations.Count > 0;

    internal void AddNavigation(UIKeyNavigation navigation)
    {
        if (!navigations.Contains(navigation))
        {
            navigations.Add(navigation);
        }
    }

    internal void RemoveNavigation(UIKeyNavigation navigation) => navigations.Remove(navigation);

    private void KeyFocusStep()
    {
        InputState input = world.Input;
        if (PointerStirred(input) || navigations.Count == 0)
        {
            keysLead = false;
            SetKeyFocus(null);
        }

        KeyCommand command = navigations.Count == 0 || keysCaptured ? KeyCommand.None : ReadCommand(input);
        if (command == KeyCommand.None && !keysLead)
        {
            return;
        }

        keysLead = true;
        CollectKeyTargets();
        int current = KeyTargetIndex(keyFocus);
        if (current < 0)
        {
            int first = FirstFocus();
            SetKeyFocus(first < 0 ? null : keyTargets[first].Button);
            if (command == KeyCommand.Press)
            {
                Consume(input);
            }

            return;
        }

        switch (command)
        {
            case KeyCommand.Press:
                Consume(input);
                PressByKey(keyTargets[current].Widget);
                break;
            case KeyCommand.Next:
            case KeyCommand.Previous:
                MoveFocusTo(NextInReadingOrder(current, command == KeyCommand.Next));
                break;
            case KeyCommand.Up:
                MoveFocusTo(NearestToward(current, new Vec2(0f, -1f)));
                break;
            case KeyCommand.Down:
                MoveFocusTo(NearestToward(current, new Vec2(0f, 1f)));
                break;
            case KeyCommand.Left:
                MoveFocusTo(NearestToward(current, new Vec2(-1f, 0f)));
                break;
            case KeyCommand.Right:
                MoveFocusTo(NearestToward(current, new Vec2(1f, 0f)));
                break;
        }
    }

    /// <summary>The mouse moved or a button or finger went down: the pointer leads again.</summary>
    private bool PointerStirred(InputState input)
    {
        bool moved = input.mousePresent && mouseSeen && input.mousePosition != lastMouse;
        mouseSeen = input.mousePresent;
        lastMouse = input.mousePosition;
        return moved || input.RawMouseButtonDown(0) || input.rawTouchCount > 0;
    }

    private KeyCommand ReadCommand(InputState input)
    {
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetPadButtonDown(PadButton.South))
        {
            return KeyCommand.Press;
        }

        if (input.GetKeyDown(Key.Tab))
        {
            return input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift) ? KeyCommand.Previous : KeyCommand.Next;
        }

        if (input.GetKeyDown(Key.Up) || input.GetKeyDown(Key.W) || input.GetPadButtonDown(PadButton.DpadUp))
        {
            return KeyCommand.Up;
        }

        if (input.GetKeyDown(Key.Down) || input.GetKeyDown(Key.S) || input.GetPadButtonDown(PadButton.DpadDown))
        {
            return KeyCommand.Down;
        }

        if (input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.A) || input.GetPadButtonDown(PadButton.DpadLeft))
        {
            return KeyCommand.Left;
        }

        if (input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.D) || input.GetPadButtonDown(PadButton.DpadRight))
        {
            return KeyCommand.Right;
        }

        return StickCommand(input.padStick);
    }

    /// <summary>A tilt of the stick past its step is one move (the pad's up is up on screen); it must rest before the next.</summary>
    private KeyCommand StickCommand(Vec2 stick)
    {
        float tilt = MathF.Max(MathF.Abs(stick.x), MathF.Abs(stick.y));
        if (stickTilted)
        {
            stickTilted = tilt > StickRest;
            return KeyCommand.None;
        }

        if (tilt < StickStep)
        {
            return KeyCommand.None;
        }

        stickTilted = true;
        if (MathF.Abs(stick.x) > MathF.Abs(stick.y))
        {
            return stick.x > 0f ? KeyCommand.Right : KeyCommand.Left;
        }

        return stick.y > 0f ? KeyCommand.Up : KeyCommand.Down;
    }

    private static void Consume(InputState input)
    {
        input.Consume(Key.Enter);
        input.Consume(Key.Space);
        input.Consume(PadButton.South);
    }

    /// <summary>A key press of a button is a click: pressed, released and clicked, through the same handlers.</summary>
    private void PressByKey(UIWidget widget)
    {
        Send(widget, Signal.PressDown);
        Send(widget, Signal.PressUp);
        if (Component.Alive(widget) && widget.isActiveAndEnabled)
        {
            Send(widget, Signal.Click);
        }
    }

    /// <summary>The enabled buttons a click could reach now: on screen, and the hit test at their centre finds them.</summary>
    private void CollectKeyTargets()
    {
        keyTargets.Clear();
        for (int i = 0; i < roots.Count; i++)
        {
            roots[i].CollectButtons(keyTargets);
        }

        var screen = new Rect(0f, 0f, UICoordinates.DesignWidth, UICoordinates.DesignHeight);
        for (int i = keyTargets.Count - 1; i >= 0; i--)
        {
            UIKeyTarget t = keyTargets[i];
            if (!screen.Contains(t.Centre) || HitTest(t.Centre) != t.Widget)
            {
                keyTargets.RemoveAt(i);
            }
        }
    }

    private int KeyTargetIndex(UIButton? button)
    {
        if (button == null)
        {
            return -1;
        }

        for (int i = 0; i < keyTargets.Count; i++)
        {
            if (keyTargets[i].Button == button)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Where the focus starts: the biggest button (a page's main action), the first in reading order among equals.</summary>
    private int FirstFocus()
    {
        int best = -1;
        for (int i = 0; i < keyTargets.Count; i++)
        {
            float area = Area(keyTargets[i].Rect);
            float bestArea = best < 0 ? 0f : Area(keyTargets[best].Rect);
            if (best < 0 || area > bestArea || (area == bestArea && ReadsBefore(keyTargets[i].Centre, keyTargets[best].Centre)))
            {
                best = i;
            }
        }

        return best;
    }

    private static float Area(Rect r) => r.width * r.height;

    /// <summary>The button after (or before) the current one in reading order, round to the first (or last).</summary>
    private int NextInReadingOrder(int current, bool forward)
    {
        Vec2 from = keyTargets[current].Centre;
        int best = -1;
        int wrap = -1;
        for (int i = 0; i < keyTargets.Count; i++)
        {
            if (i == current)
            {
                continue;
            }

            Vec2 c = keyTargets[i].Centre;
            bool ahead = forward ? ReadsBefore(from, c) : ReadsBefore(c, from);
            if (ahead && (best < 0 || (forward ? ReadsBefore(c, keyTargets[best].Centre) : ReadsBefore(keyTargets[best].Centre, c))))
            {
                best = i;
            }

            if (!ahead && (wrap < 0 || (forward ? ReadsBefore(c, keyTargets[wrap].Centre) : ReadsBefore(keyTargets[wrap].Centre, c))))
            {
                wrap = i;
            }
        }

        return best >= 0 ? best : wrap;
    }

    private static bool ReadsBefore(Vec2 a, Vec2 b) => MathF.Abs(a.y - b.y) > RowTolerance ? a.y < b.y : a.x < b.x;

    /// <summary>The nearest button ahead in the direction, a sideways step counting twice a straight one; -1 when none is ahead.</summary>
    private int NearestToward(int current, Vec2 direction)
    {
        Vec2 from = keyTargets[current].Centre;
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < keyTargets.Count; i++)
        {
            Vec2 d = keyTargets[i].Centre - from;
            float along = (d.x * direction.x) + (d.y * direction.y);
            if (i == current || along < 1f)
            {
                continue;
            }

            float score = along + (2f * MathF.Abs((d.x * direction.y) - (d.y * direction.x)));
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }

        return best;
    }

    private void MoveFocusTo(int index)
    {
        if (index >= 0)
        {
            SetKeyFocus(keyTargets[index].Button);
        }
    }

    private void SetKeyFocus(UIButton? button)
    {
        if (button == keyFocus)
        {
            return;
        }

        keyFocus?.SetKeyFocus(false);
        keyFocus = button;
        button?.SetKeyFocus(true);
    }
}
