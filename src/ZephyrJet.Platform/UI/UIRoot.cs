using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>
/// A canvas: the widgets on the objects below it make one interface, drawn in hierarchy order
/// (later on top) with <see cref="UIWidget.depth"/> ranking above that. The root's own object is
/// the design area's top-left corner. Several roots stack by <see cref="sortOrder"/>.
/// </summary>
public sealed class UIRoot : Component
{
    private readonly List<UIPlacement> placements = new();
    private int placedFrame = -1;

    /// <summary>Roots with a higher order are drawn and hit above lower ones; equal orders keep enabling order.</summary>
    public int sortOrder;

    /// <summary>Appends this interface's draw items in draw order, as it stands now.</summary>
    public void CollectDrawItems(List<UIDrawItem> items)
    {
        Place();
        for (int i = 0; i < placements.Count; i++)
        {
            UIPlacement p = placements[i];
            if (p.Alpha <= 0f || (p.Clipped && !p.Clip.Overlaps(p.Rect)))
            {
                continue;
            }

            UIWidget w = p.Widget;
            Color c = w.color;
            Color t = w.stateTint;
            var item = new UIDrawItem
            {
                rect = p.Rect,
                color = new Color(c.r * t.r, c.g * t.g, c.b * t.b, c.a * t.a * p.Alpha),
                clipped = p.Clipped,
                clip = p.Clip,
                widget = w,
                focused = w.keyFocused,
            };
            w.Draw(item, p.Alpha, items);
        }
    }

    /// <summary>The topmost widget under a design point that the interface answers to, or null.</summary>
    internal UIWidget? HitTest(Vec2 uiPoint, UISystem system)
    {
        if (placedFrame != World.Time.frameCount)
        {
            Place();
        }

        for (int i = placements.Count - 1; i >= 0; i--)
        {
            UIPlacement p = placements[i];
            if (p.Contains(uiPoint) && system.IsPointerTarget(p.Widget))
            {
                return p.Widget;
            }
        }

        return null;
    }

    /// <summary>Appends the enabled buttons of this interface with their rectangles, as placed now.</summary>
    internal void CollectButtons(List<UIKeyTarget> into)
    {
        if (placedFrame != World.Time.frameCount)
        {
            Place();
        }

        for (int i = 0; i < placements.Count; i++)
        {
            UIPlacement p = placements[i];
            UIButton? button = p.Widget.GetComponent<UIButton>();
            if (button is { isActiveAndEnabled: true, isEnabled: true, keyFocusable: true } && p.Alpha > 0f)
            {
                into.Add(new UIKeyTarget(button, p.Widget, p.Rect));
            }
        }
    }

    protected internal override void OnEnable() => World.UI().AddRoot(this);

    protected internal override void OnDisable() => World.UI().RemoveRoot(this);

    private void Place()
    {
        UILayout.Place(transform, placements);
        placedFrame = World.Time.frameCount;
    }
}
