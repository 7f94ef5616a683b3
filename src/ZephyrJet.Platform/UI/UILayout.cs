using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>
/// Walks a widget tree through its objects' transforms: each object's local x, y (scaled by
/// its parents' local scale) is added to its parent's position; inactive objects and what is
/// below them are skipped.
/// </summary>
internal static class UILayout
{
    /// <summary>Places every enabled widget under <paramref name="root"/> (whose own position is the design origin), in draw order.</summary>
    internal static void Place(Transform root, List<UIPlacement> into)
    {
        into.Clear();
        var walk = new Walk(into);
        walk.Visit(root, Vec2.zero, Vec2.one, 1f, 0, false, default);
        if (walk.Ranked)
        {
            into.Sort();
        }
    }

    /// <summary>The union of the widget rectangles in a subtree whose origin is at <paramref name="origin"/>; false when it holds none.</summary>
    internal static bool Bounds(Transform subtree, Vec2 origin, out Rect bounds)
    {
        bounds = default;
        bool any = false;
        AddBounds(subtree, origin, Vec2.one, ref bounds, ref any);
        return any;
    }

    internal static Rect Offset(Rect local, Vec2 origin, Vec2 scale) =>
        new(origin.x + (local.x * scale.x), origin.y + (local.y * scale.y), local.width * scale.x, local.height * scale.y);

    private static Vec2 ChildOrigin(Transform child, Vec2 origin, Vec2 scale)
    {
        Vec3 p = child.localPosition;
        return new Vec2(origin.x + (p.x * scale.x), origin.y + (p.y * scale.y));
    }

    private static Vec2 ChildScale(Transform child, Vec2 scale)
    {
        Vec3 s = child.localScale;
        return new Vec2(scale.x * s.x, scale.y * s.y);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.x, b.x);
        float y = MathF.Max(a.y, b.y);
        return new Rect(x, y, MathF.Max(0f, MathF.Min(a.xMax, b.xMax) - x), MathF.Max(0f, MathF.Min(a.yMax, b.yMax) - y));
    }

    private static void AddBounds(Transform t, Vec2 origin, Vec2 scale, ref Rect bounds, ref bool any)
    {
        UIWidget? w = t.gameObject.GetComponent<UIWidget>();
        if (w != null && w.enabled)
        {
            Rect r = Offset(w.localRect, origin, scale);
            if (!any)
            {
                bounds = r;
                any = true;
            }
            else
            {
                float x = MathF.Min(bounds.x, r.x);
                float y = MathF.Min(bounds.y, r.y);
                bounds = new Rect(x, y, MathF.Max(bounds.xMax, r.xMax) - x, MathF.Max(bounds.yMax, r.yMax) - y);
            }
        }

        for (int i = 0; i < t.childCount; i++)
        {
            Transform c = t.GetChild(i);
            if (c.gameObject.activeSelf)
            {
                AddBounds(c, ChildOrigin(c, origin, scale), ChildScale(c, scale), ref bounds, ref any);
            }
        }
    }

    private struct Walk
    {
        private readonly List<UIPlacement> into;
        private int order;

        internal Walk(List<UIPlacement> into)
        {
            this.into = into;
            order = 0;
            Ranked = false;
        }

        /// <summary>Some widget has a depth, so hierarchy order alone is not the draw order.</summary>
        internal bool Ranked { get; private set; }

        internal void Visit(Transform t, Vec2 origin, Vec2 scale, float alpha, int depth, bool clipped, Rect clip)
        {
            UIWidget? w = t.gameObject.GetComponent<UIWidget>();
            if (w != null)
            {
                alpha *= w.alpha;
                depth += w.depth;
                Ranked |= depth != 0;
                Rect rect = Offset(w.localRect, origin, scale);
                if (w.enabled)
                {
                    into.Add(new UIPlacement(w, rect, alpha, depth, order++, clipped, clip));
                }

                if (w.clipChildren)
                {
                    clip = clipped ? Intersect(clip, rect) : rect;
                    clipped = true;
                }
            }

            for (int i = 0; i < t.childCount; i++)
            {
                Transform c = t.GetChild(i);
                if (c.gameObject.activeSelf)
                {
                    Visit(c, ChildOrigin(c, origin, scale), ChildScale(c, scale), alpha, depth, clipped, clip);
                }
            }
        }
    }
}
