using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Soak;

/// <summary>
/// Seeded random input, the way a restless player gives it: presses, drags and lifts anywhere,
/// taps on whatever buttons are on screen (so every page, panel and stage gets reached), the back
/// key, the bomb and flight keys, and now and then the window losing its focus.
/// </summary>
internal sealed class MonkeyInput(World world, int seed) : IInputSource
{
    private static readonly Key[] Keys = [Key.Escape, Key.Space, Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right, Key.B, Key.P, Key.F3, Key.Tab];

    private readonly Random random = new(seed);
    private readonly List<UIButton> buttons = new();
    private Vec2 pointer = new(UICoordinates.DesignWidth / 2, UICoordinates.DesignHeight / 2);
    private Vec2 dragTo;
    private bool held;
    private int framesLeft;
    private Key tap;
    private bool focusOut;

    /// <summary>How many times each kind of act was done, for the run's summary.</summary>
    public Dictionary<string, int> Acts { get; } = new();

    public void Poll(InputFrame frame)
    {
        // Every act starts from a frame with the button up, so a tap is a fresh press.
        bool rest = --framesLeft == 0;
        if (framesLeft < 0)
        {
            NextAct();
        }

        if (held)
        {
            pointer += (dragTo - pointer) * 0.2f;
        }

        frame.mousePresent = true;
        frame.mousePosition = pointer;
        frame.mouseButtons[0] = held && !rest;
        if (tap != Key.None)
        {
            frame.keysPressed[(int)tap] = true;
            tap = Key.None;
        }
    }

    /// <summary>The buttons a tap can reach now, by name and place: the page the player sees.</summary>
    public string ButtonsOnScreen()
    {
        Reachable();
        var names = new List<string>();
        foreach (UIButton b in buttons)
        {
            Vec2 c = UiCentre(b);
            names.Add($"{b.gameObject.name}@{c.x:0},{c.y:0}");
        }

        return string.Join(" ", names);
    }

    /// <summary>A focus loss lasts a few frames, then the window has it back.</summary>
    public void AfterFrame()
    {
        if (focusOut && framesLeft <= 1)
        {
            world.SetApplicationPaused(false);
            focusOut = false;
        }
    }

    private void NextAct()
    {
        held = false;
        framesLeft = random.Next(2, 40);

        int roll = random.Next(100);
        if (roll < 45 && TapAButton())
        {
            return;
        }

        if (roll < 75)
        {
            Count("drag");
            held = true;
            pointer = RandomPoint();
            dragTo = RandomPoint();
            framesLeft = random.Next(10, 120);
        }
        else if (roll < 95)
        {
            tap = Keys[random.Next(Keys.Length)];
            Count($"key {tap}");
        }
        else
        {
            Count("focus lost");
            world.SetApplicationPaused(true);
            focusOut = true;
        }
    }

    /// <summary>Presses the middle of a button that a press can reach now (on screen, not covered), for a frame or a few.</summary>
    private bool TapAButton()
    {
        Reachable();
        if (buttons.Count == 0)
        {
            return false;
        }

        UIButton button = buttons[random.Next(buttons.Count)];
        pointer = UICoordinates.UIToScreen(world.Screen, UiCentre(button));
        dragTo = pointer;
        held = true;
        framesLeft = random.Next(2, 6);
        Count("button");
        return true;
    }

    private void Reachable()
    {
        buttons.Clear();
        world.FindObjectsOfType(buttons);
        buttons.RemoveAll(b => !b.isActiveAndEnabled || !Reaches(b));
    }

    private bool Reaches(UIButton button)
    {
        Vec2 centre = UiCentre(button);
        if (!OnScreen(centre))
        {
            return false;
        }

        UIWidget? hit = world.UI().WidgetAt(UICoordinates.UIToScreen(world.Screen, centre));
        return hit != null && (hit == button.target || hit.gameObject == button.gameObject);
    }

    /// <summary>Where a button sits in the interface: its widget's middle, summed up its parents to the root.</summary>
    private static Vec2 UiCentre(UIButton button)
    {
        UIWidget? widget = button.target ?? button.gameObject.GetComponent<UIWidget>();
        Vec2 centre = widget != null ? widget.localRect.center : Vec2.zero;
        for (Transform? t = button.transform; t != null && t.gameObject.GetComponent<UIRoot>() == null; t = t.parent)
        {
            Vec3 p = t.localPosition;
            centre += new Vec2(p.x, p.y);
        }

        return centre;
    }

    private static bool OnScreen(Vec2 ui) => ui.x >= 0 && ui.x <= UICoordinates.DesignWidth && ui.y >= 0 && ui.y <= UICoordinates.DesignHeight;

    private Vec2 RandomPoint() => new((float)random.NextDouble() * UICoordinates.DesignWidth, (float)random.NextDouble() * UICoordinates.DesignHeight);

    private void Count(string act) => Acts[act] = Acts.GetValueOrDefault(act) + 1;
}
