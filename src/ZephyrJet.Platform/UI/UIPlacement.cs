using System;

namespace ZephyrJet.Platform.UI;

/// <summary>A widget as placed this frame: its rectangle, its opacity down the tree, what clips it and its draw rank.</summary>
internal readonly struct UIPlacement : IComparable<UIPlacement>
{
    internal UIPlacement(UIWidget widget, Rect rect, float alpha, int depth, int order, bool clipped, Rect clip)
    {
        Widget = widget;
        Rect = rect;
        Alpha = alpha;
        Depth = depth;
        Order = order;
        Clipped = clipped;
        Clip = clip;
    }

    internal UIWidget Widget { get; }

    internal Rect Rect { get; }

    internal float Alpha { get; }

    /// <summary>The depth summed down the tree.</summary>
    internal int Depth { get; }

    /// <summary>The place in hierarchy order.</summary>
    internal int Order { get; }

    internal bool Clipped { get; }

    internal Rect Clip { get; }

    internal bool Contains(Vec2 p) => Rect.Contains(p) && (!Clipped || Clip.Contains(p));

    /// <summary>Draw order: lower depth first, then hierarchy order.</summary>
    public int CompareTo(UIPlacement other) => Depth != other.Depth ? Depth.CompareTo(other.Depth) : Order.CompareTo(other.Order);
}
