using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>
/// The interface's side of input, run right after each frame's input snapshot. It follows one
/// pointer (a finger, or the mouse's left button), hit-tests it against the enabled roots
/// topmost first, and sends press, release, click and hover to the target's pointer handlers.
/// A press that begins on a target captures the pointer until its release, so the play field
/// sees neither the press nor the release; should the widget go away while the press is held
/// (its panel closed), the press is handed to the play field. A press that moves past <see cref="dragThreshold"/>
/// inside a scroll view drags the view instead (the press on a button in it is cancelled).
/// It also owns the keyboard focus of text inputs, and the focus the keys move between buttons
/// while a <see cref="UIKeyNavigation"/> is active (see <c>UISystem.KeyFocus.cs</c>).
/// </summary>
public sealed partial class UISystem : IWorldSystem<UISystem>, IInputStep
{
    private readonly World world;
    private readonly List<UIRoot> roots = new();
    private readonly List<IUIPointerHandler> probe = new();
    private readonly List<IUIPointerHandler> notify = new();
    private bool pressing;
    private bool pressByMouse;
    private int pressFinger;
    private bool dragging;
    private UIWidget? pressed;
    private UIScrollView? dragView;
    private UIWidget? hovered;
    private Vec2 pressPoint;
    private Vec2 lastPoint;

    private UISystem(World world)
    {
        this.world = world;
    }

    /// <summary>How far (design pixels) a press moves inside a scroll view before it becomes a drag.</summary>
    public float dragThreshold { get; set; } = 8f;

    /// <summary>The text input that receives typing, if any.</summary>
    public UIInput? focusedInput { get; private set; }

    /// <summary>The interface owns the pointer now (a press on it is held).</summary>
    public bool isPressing => pressing;

    public static UISystem Create(World world) => new(world);

    /// <summary>The widget a press at this screen point would reach now, or null (for tools that drive the interface).</summary>
    public UIWidget? WidgetAt(Vec2 screenPoint) => HitTest(UICoordinates.ScreenToUI(world.Screen, screenPoint));

    /// <summary>Appends the draw items of every enabled root, bottom root first.</summary>
    public void CollectDrawItems(List<UIDrawItem> items)
    {
        SortRoots();
        for (int i = 0; i < roots.Count; i++)
        {
            roots[i].CollectDrawItems(items);
        }
    }

    /// <summary>Gives the keyboard to a text input (null takes it away).</summary>
    public void Focus(UIInput? input)
    {
        if (input == focusedInput)
        {
            return;
        }

        UIInput? old = focusedInput;
        focusedInput = input;
        old?.FocusChanged(false);
        input?.FocusChanged(true);
    }

    public void InputStep()
    {
        SortRoots();
        if (pressing)
        {
            if (PressedWidgetGone())
            {
                HandOverPress();
            }
            else if (PointerHeld(out Vec2 screen))
            {
                Move(UICoordinates.ScreenToUI(world.Screen, screen));
            }
            else
            {
                Release(UICoordinates.ScreenToUI(world.Screen, screen));
            }
        }
        else if (PointerBegan(out Vec2 screen))
        {
            Press(UICoordinates.ScreenToUI(world.Screen, screen));
        }
        else
        {
            Hover();
            Wheel();
        }

        if (!pressing && focusedInput == null)
        {
            KeyFocusStep();
        }

        if (focusedInput != null)
        {
            if (focusedInput.isActiveAndEnabled)
            {
                focusedInput.ReceiveKeys(world.Input);
            }
            else
            {
                Focus(null);
            }
        }
    }

    internal void AddRoot(UIRoot root)
    {
        if (!roots.Contains(root))
        {
            roots.Add(root);
        }
    }

    internal void RemoveRoot(UIRoot root) => roots.Remove(root);

    /// <summary>Whether the pointer stops at this widget: it has an enabled pointer handler or is a blocking panel.</summary>
    internal bool IsPointerTarget(UIWidget widget)
    {
        if (widget is UIPanel { blocksInput: true })
        {
            return true;
        }

        probe.Clear();
        widget.gameObject.GetComponents(probe);
        for (int i = 0; i < probe.Count; i++)
        {
            if (probe[i] is Component { isActiveAndEnabled: true })
            {
                probe.Clear();
                return true;
            }
        }

        return false;
    }

    private UIWidget? HitTest(Vec2 uiPoint)
    {
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            UIWidget? hit = roots[i].HitTest(uiPoint, this);
            if (hit != null)
            {
                return hit;
            }
        }

        return null;
    }

    private bool PointerBegan(out Vec2 screen)
    {
        InputState input = world.Input;
        for (int i = 0; i < input.rawTouchCount; i++)
        {
            Touch t = input.GetRawTouch(i);
            if (t.phase == TouchPhase.Began)
            {
                pressByMouse = false;
                pressFinger = t.fingerId;
                screen = t.position;
                return true;
            }
        }

        pressByMouse = true;
        screen = MousePoint(input);
        return input.RawMouseButtonDown(0);
    }

    private bool PointerHeld(out Vec2 screen)
    {
        InputState input = world.Input;
        if (pressByMouse)
        {
            screen = MousePoint(input);
            return input.RawMouseButton(0);
        }

        for (int i = 0; i < input.rawTouchCount; i++)
        {
            Touch t = input.GetRawTouch(i);
            if (t.fingerId == pressFinger)
            {
                screen = t.position;
                return t.phase is not (TouchPhase.Ended or TouchPhase.Canceled);
            }
        }

        screen = UICoordinates.UIToScreen(world.Screen, lastPoint);
        return false;
    }

    private static Vec2 MousePoint(InputState input) => new(input.mousePosition.x, input.mousePosition.y);

    private void Press(Vec2 point)
    {
        UIWidget? target = HitTest(point);
        if (focusedInput != null && (target == null || target.gameObject != focusedInput.gameObject))
        {
            Focus(null);
        }

        if (target == null)
        {
            return;
        }

        world.Input.CapturePointer();
        pressing = true;
        pressed = target;
        dragging = false;
        pressPoint = point;
        lastPoint = point;
        dragView = target.GetComponentInParent<UIScrollView>();
        if (dragView != null && !dragView.isActiveAndEnabled)
        {
            dragView = null;
        }

        Send(target, Signal.PressDown);
    }

    private void Move(Vec2 point)
    {
        Vec2 delta = point - lastPoint;
        lastPoint = point;
        if (dragView == null || !Component.Alive(dragView))
        {
            return;
        }

        if (!dragging)
        {
            if ((point - pressPoint).magnitude < dragThreshold)
            {
                return;
            }

            dragging = true;
            delta = point - pressPoint;
            if (pressed != null && pressed.gameObject != dragView.gameObject)
            {
                Send(pressed, Signal.PressUp);
            }

            dragView.BeginDrag();
        }

        dragView.Drag(delta);
    }

    private bool PressedWidgetGone() => !dragging && (pressed == null || !Component.Alive(pressed) || !pressed.isActiveAndEnabled);

    /// <summary>Ends the press without a release or a click, and gives the still-held pointer to the play field.</summary>
    private void HandOverPress()
    {
        pressing = false;
        pressed = null;
        dragView = null;
        world.Input.ReleasePointer();
    }

    private void Release(Vec2 point)
    {
        UIWidget? target = pressed;
        UIScrollView? view = dragView;
        bool wasDragging = dragging;
        pressing = false;
        pressed = null;
        dragView = null;
        dragging = false;
        if (wasDragging)
        {
            if (view != null && Component.Alive(view))
            {
                view.EndDrag();
            }

            return;
        }

        if (target == null || !Component.Alive(target))
        {
            return;
        }

        Send(target, Signal.PressUp);
        if (target.isActiveAndEnabled && HitTest(point) == target)
        {
            Send(target, Signal.Click);
        }
    }

    /// <summary>The wheel scrolls the view under the pointer (a list, a row of tiles).</summary>
    private void Wheel()
    {
        InputState input = world.Input;
        if (input.mouseWheel == 0f || !input.mousePresent)
        {
            return;
        }

        UIWidget? under = HitTest(UICoordinates.ScreenToUI(world.Screen, MousePoint(input)));
        UIScrollView? view = under?.GetComponentInParent<UIScrollView>();
        if (view != null && view.isActiveAndEnabled)
        {
            view.Wheel(input.mouseWheel);
        }
    }

    private void Hover()
    {
        InputState input = world.Input;
        UIWidget? now = input.mousePresent ? HitTest(UICoordinates.ScreenToUI(world.Screen, MousePoint(input))) : null;
        if (now == hovered)
        {
            return;
        }

        UIWidget? old = hovered;
        hovered = now;
        if (old != null && Component.Alive(old))
        {
            Send(old, Signal.HoverOut);
        }

        if (now != null)
        {
            Send(now, Signal.HoverIn);
        }
    }

    private void Send(UIWidget target, Signal signal)
    {
        notify.Clear();
        target.gameObject.GetComponents(notify);
        for (int i = 0; i < notify.Count; i++)
        {
            IUIPointerHandler h = notify[i];
            if (h is not Component { isActiveAndEnabled: true } c)
            {
                continue;
            }

            try
            {
                switch (signal)
                {
                    case Signal.PressDown:
                        h.OnPointerPress(true);
                        break;
                    case Signal.PressUp:
                        h.OnPointerPress(false);
                        break;
                    case Signal.Click:
                        h.OnPointerClick();
                        break;
                    case Signal.HoverIn:
                        h.OnPointerHover(true);
                        break;
                    default:
                        h.OnPointerHover(false);
                        break;
                }
            }
            catch (Exception ex)
            {
                world.ReportException(ex, $"{signal} of {c.GetType().Name} on '{c.gameObject.name}'");
            }
        }

        notify.Clear();
    }

    private void SortRoots()
    {
        // Insertion sort: stable (equal orders keep enabling order) and free of garbage.
        for (int i = 1; i < roots.Count; i++)
        {
            UIRoot r = roots[i];
            int j = i - 1;
            while (j >= 0 && roots[j].sortOrder > r.sortOrder)
            {
                roots[j + 1] = roots[j];
                j--;
            }

            roots[j + 1] = r;
        }
    }

    private enum Signal
    {
        PressDown,
        PressUp,
        Click,
        HoverIn,
        HoverOut,
    }
}
