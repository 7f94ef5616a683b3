using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Platform.Tests.UI;

/// <summary>A headless world with one interface root, a play-field probe and pointer helpers in design coordinates.</summary>
internal sealed class UIRig : IDisposable
{
    public UIRig()
    {
        Tw = new TestWorld();
        Root = new GameObject(World, "ui").AddComponent<UIRoot>();
        Field = Tw.Add<FieldProbe>("field");
        Calls = Tw.Add<HandlerTarget>("controller");
    }

    public TestWorld Tw { get; }

    public World World => Tw.World;

    public UIRoot Root { get; }

    public FieldProbe Field { get; }

    public HandlerTarget Calls { get; }

    /// <summary>A widget on a new object under <paramref name="parent"/> (the root by default), its pivot at the top left.</summary>
    public T Widget<T>(string name, float x, float y, float w, float h, GameObject? parent = null)
        where T : UIWidget, new()
    {
        var go = new GameObject(World, name);
        go.transform.SetParent((parent ?? Root.gameObject).transform, false);
        go.transform.localPosition = new Vec3(x, y, 0f);
        T widget = go.AddComponent<T>();
        widget.size = new Vec2(w, h);
        widget.pivot = UIPivot.TopLeft;
        return widget;
    }

    /// <summary>A sprite button wired by name to <see cref="HandlerTarget"/>.</summary>
    public UIButton Button(string name, float x, float y, float w, float h, string handler = nameof(HandlerTarget.resumeGame), GameObject? parent = null)
    {
        UISprite sprite = Widget<UISprite>(name, x, y, w, h, parent);
        sprite.spriteName = name;
        UIButton button = sprite.gameObject.AddComponent<UIButton>();
        button.onClick.Add(new UIEventHandler(Calls, handler));
        return button;
    }

    public Vec2 Screen(float x, float y) => UICoordinates.UIToScreen(World.Screen, new Vec2(x, y));

    /// <summary>Presses the mouse at a design point and runs the frame.</summary>
    public void Press(float x, float y)
    {
        Tw.PressMouse(Screen(x, y));
        Tw.Step();
    }

    public void MoveTo(float x, float y)
    {
        Tw.MoveMouse(Screen(x, y));
        Tw.Step();
    }

    public void Release()
    {
        Tw.ReleaseMouse();
        Tw.Step();
    }

    public void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    public List<UIDrawItem> Draw()
    {
        var items = new List<UIDrawItem>();
        World.UI().CollectDrawItems(items);
        return items;
    }

    public void Dispose() => Tw.Dispose();
}

/// <summary>What the play field sees of the pointer, frame by frame.</summary>
internal sealed class FieldProbe : Component
{
    public List<string> Seen { get; } = new();

    protected internal override void Update()
    {
        InputState input = World.Input;
        if (input.GetMouseButtonDown(0))
        {
            Seen.Add("down");
        }

        if (input.GetMouseButton(0))
        {
            Seen.Add("held");
        }

        if (input.GetMouseButtonUp(0))
        {
            Seen.Add("up");
        }

        if (input.touchCount > 0)
        {
            Seen.Add("touch");
        }
    }
}

/// <summary>Operations that buttons call by name, as the game's controllers have them.</summary>
internal sealed class HandlerTarget : Component
{
    public List<string> Log { get; } = new();

    public void resumeGame() => Log.Add("resumeGame");

    public void ExitButton() => Log.Add("ExitButton");

    public void levelButtonClicked(string levelNum) => Log.Add("level " + levelNum);

    public void resetBtnClicked(GameObject target) => Log.Add("reset " + target.name);

    private void hiddenHandler() => Log.Add("hidden");
}
