using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>
/// Something drawn by the interface. Its position is its object's local position (x, y in
/// design pixels, y downwards) relative to the parent object; its rectangle of <see cref="size"/>
/// is placed so that <see cref="pivot"/> sits on that position. The object's active state is the
/// widget's visibility; <see cref="alpha"/> multiplies down the tree. One widget per object.
/// </summary>
public abstract class UIWidget : Component
{
    private float alpha_ = 1f;

    public Vec2 size = new(100f, 100f);

    /// <summary>The point of the rectangle on the position, 0..1 each way (see <see cref="UIPivot"/>).</summary>
    public Vec2 pivot = UIPivot.Center;

    /// <summary>Added down the tree; a higher total draws (and is hit) above a lower one, else hierarchy order.</summary>
    public int depth;

    public Color color = Color.white;

    /// <summary>Descendants are drawn and hit only inside this widget's rectangle (scroll areas).</summary>
    public bool clipChildren;

    /// <summary>The look a button puts on its widget (hover, pressed, disabled), multiplied into the colour.</summary>
    internal Color stateTint = Color.white;

    /// <summary>The keyboard's focus is on the button this widget shows; the host draws a ring round it.</summary>
    internal bool keyFocused;

    /// <summary>Opacity 0..1 of this widget and, multiplied, of everything below it.</summary>
    public float alpha
    {
        get => alpha_;
        set => alpha_ = Mathf.Clamp01(value);
    }

    /// <summary>The rectangle relative to the widget's own position.</summary>
    public Rect localRect => new(-pivot.x * size.x, -pivot.y * size.y, size.x, size.y);

    /// <summary>
    /// Adds this widget's draw items. <paramref name="item"/> comes with its rectangle, clip and
    /// colour (tinted, times <paramref name="alpha"/>) filled in; alpha is the product down the tree.
    /// </summary>
    protected internal virtual void Draw(UIDrawItem item, float alpha, List<UIDrawItem> items)
    {
    }
}
