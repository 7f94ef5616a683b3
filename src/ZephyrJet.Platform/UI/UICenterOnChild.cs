using System;

namespace ZephyrJet.Platform.UI;

/// <summary>
/// Pages a scroll view: when a drag ends it picks the content's active child nearest the middle
/// of the area, springs the content to centre it and calls <see cref="onCenter"/> with that child
/// at once (before the spring settles). It sits on the scroll view's object or below it.
/// </summary>
public sealed class UICenterOnChild : Component
{
    /// <summary>The view it pages; the nearest scroll view on this object or above it when not set.</summary>
    public UIScrollView? scrollView;

    public Action<GameObject>? onCenter;

    /// <summary>The child centred last, or null before the first centring.</summary>
    public GameObject? centeredObject { get; private set; }

    /// <summary>Centres the child nearest the middle of the area.</summary>
    public void Recenter()
    {
        Transform? content = scrollView?.content;
        if (scrollView == null || content == null)
        {
            return;
        }

        float middle = Axis(scrollView.viewRect.center);
        float offset = Axis(content.localPosition);
        Transform? nearest = null;
        float best = float.MaxValue;
        for (int i = 0; i < content.childCount; i++)
        {
            Transform child = content.GetChild(i);
            if (!child.gameObject.activeSelf)
            {
                continue;
            }

            float distance = MathF.Abs(offset + ChildMiddle(child) - middle);
            if (distance < best)
            {
                best = distance;
                nearest = child;
            }
        }

        if (nearest != null)
        {
            CenterOn(nearest);
        }
    }

    /// <summary>Springs the content so that this child of it sits in the middle of the area.</summary>
    public void CenterOn(Transform child)
    {
        Transform? content = scrollView?.content;
        if (scrollView == null || content == null)
        {
            return;
        }

        float shift = Axis(scrollView.viewRect.center) - ChildMiddle(child) - Axis(content.localPosition);
        Vec3 target = content.localPosition + (scrollView.movement == UIScrollMovement.Horizontal ? new Vec3(shift, 0f, 0f) : new Vec3(0f, shift, 0f));
        scrollView.SpringTo(target);
        centeredObject = child.gameObject;
        try
        {
            onCenter?.Invoke(child.gameObject);
        }
        catch (Exception ex)
        {
            World.ReportException(ex, $"centre callback of '{gameObject.name}'");
        }
    }

    protected internal override void OnEnable()
    {
        scrollView ??= GetComponentInParent<UIScrollView>();
        if (scrollView != null)
        {
            scrollView.centerOnChild = this;
        }
    }

    protected internal override void OnDisable()
    {
        if (scrollView != null && scrollView.centerOnChild == this)
        {
            scrollView.centerOnChild = null;
        }
    }

    /// <summary>Where the child's middle is along the axis, in the content's space.</summary>
    private float ChildMiddle(Transform child)
    {
        UIWidget? w = child.gameObject.GetComponent<UIWidget>();
        Vec3 p = child.localPosition;
        Vec2 middle = w == null ? new Vec2(p.x, p.y) : new Vec2(p.x, p.y) + w.localRect.center;
        return Axis(middle);
    }

    private float Axis(Vec2 v) => scrollView!.movement == UIScrollMovement.Horizontal ? v.x : v.y;

    private float Axis(Vec3 v) => scrollView!.movement == UIScrollMovement.Horizontal ? v.x : v.y;
}
