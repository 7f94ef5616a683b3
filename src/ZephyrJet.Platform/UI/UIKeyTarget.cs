namespace ZephyrJet.Platform.UI;

/// <summary>A button the keyboard's focus may go to, with its widget's rectangle in design pixels.</summary>
internal readonly struct UIKeyTarget
{
    internal UIKeyTarget(UIButton button, UIWidget widget, Rect rect)
    {
        Button = button;
        Widget = widget;
        Rect = rect;
    }

    internal UIButton Button { get; }

    internal UIWidget Widget { get; }

    internal Rect Rect { get; }

    internal Vec2 Centre => Rect.center;
}
