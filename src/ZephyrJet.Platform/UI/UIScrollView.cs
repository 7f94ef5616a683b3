using System;

namespace ZephyrJet.Platform.UI;

public enum UIScrollMovement
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>
/// A clipped area (the widget on its object) whose <see cref="content"/> the pointer drags along
/// one axis. When a drag ends the content glides on (<see cref="momentum"/>) and springs back so
/// that it covers the area, or, with a <see cref="UICenterOnChild"/>, springs to centre a child.
/// It moves in real time, so it works in a paused game.
/// </summary>
public sealed class UIScrollView : Component, IUIPointerHandler
{
    private const float RestSpeed = 1f;
    private const float RestDistance = 0.5f;

    private UIWidget? area;
    private float velocity;
    private bool springing;
    private Vec3 springTarget;

    public UIScrollMovement movement = UIScrollMovement.Horizontal;

    /// <summary>What moves; the first child when not set.</summary>
    public Transform? content;

    public bool momentum = true;

    /// <summary>How fast the glide after a drag dies away, per second.</summary>
    public float momentumDamping = 6f;

    /// <summary>Whether the content springs back to cover the area after a drag.</summary>
    public bool restrictWithinBounds = true;

    /// <summary>How fast the content springs to its target, per second.</summary>
    public float springStrength = 12f;

    public bool isDragging { get; private set; }

    /// <summary>Design pixels a list moves for one notch of the mouse wheel.</summary>
    public float WheelStep { get; set; } = 60f;

    /// <summary>The visible area relative to this object's position (design pixels, y downwards).</summary>
    public Rect viewRect => area?.localRect ?? default;

    internal UICenterOnChild? centerOnChild { get; set; }

    /// <summary>Glides the content to a local position of its own.</summary>
    internal void SpringTo(Vec3 contentPosition)
    {
        velocity = 0f;
        springTarget = contentPosition;
        springing = true;
    }

    /// <summary>
    /// The mouse wheel turned over the view: a list moves <see cref="WheelStep"/> a notch (up the
    /// list for a notch away), a view that centres on its children moves a whole view and settles.
    /// </summary>
    internal void Wheel(float notches)
    {
        if (content == null || isDragging)
        {
            return;
        }

        velocity = 0f;
        springing = false;
        bool paged = centerOnChild != null && centerOnChild.isActiveAndEnabled;
        float page = movement == UIScrollMovement.Horizontal ? viewRect.width : viewRect.height;
        MoveContent(notches * (paged ? page : WheelStep));
        if (paged)
        {
            centerOnChild!.Recenter();
            return;
        }

        Restrict();
    }

    internal void BeginDrag()
    {
        isDragging = true;
        springing = false;
        velocity = 0f;
    }

    internal void Drag(Vec2 delta)
    {
        if (content == null)
        {
            return;
        }

        float along = movement == UIScrollMovement.Horizontal ? delta.x : delta.y;
        MoveContent(along);
        float dt = World.Time.unscaledDeltaTime;
        if (dt > 0f)
        {
            velocity = Mathf.Lerp(velocity, along / dt, 0.5f);
        }
    }

    internal void EndDrag()
    {
        isDragging = false;
        if (centerOnChild != null && centerOnChild.isActiveAndEnabled)
        {
            velocity = 0f;
            centerOnChild.Recenter();
            return;
        }

        if (!momentum || MathF.Abs(velocity) < RestSpeed)
        {
            velocity = 0f;
            Restrict();
        }
    }

    /// <summary>How far (along the axis) the content must move to cover the area; 0 when it does.</summary>
    internal float OutOfBounds()
    {
        if (content == null || area == null || !UILayout.Bounds(content, new Vec2(content.localPosition.x, content.localPosition.y), out Rect b))
        {
            return 0f;
        }

        Rect v = area.localRect;
        bool across = movement == UIScrollMovement.Horizontal;
        float v0 = across ? v.x : v.y;
        float v1 = across ? v.xMax : v.yMax;
        float b0 = across ? b.x : b.y;
        float b1 = across ? b.xMax : b.yMax;
        if (b1 - b0 <= v1 - v0 || b0 > v0)
        {
            return v0 - b0;
        }

        return b1 < v1 ? v1 - b1 : 0f;
    }

    protected internal override void Awake()
    {
        area = GetComponent<UIWidget>();
        if (area != null)
        {
            area.clipChildren = true;
        }

        if (content == null && transform.childCount > 0)
        {
            content = transform.GetChild(0);
        }
    }

    protected internal override void Update()
    {
        if (isDragging || content == null)
        {
            return;
        }

        float dt = World.Time.unscaledDeltaTime;
        if (velocity != 0f)
        {
            MoveContent(velocity * dt);
            velocity *= MathF.Exp(-momentumDamping * dt);
            if (MathF.Abs(velocity) < RestSpeed || OutOfBounds() != 0f)
            {
                velocity = 0f;
                Restrict();
            }
        }
        else if (springing)
        {
            Vec3 next = Vec3.Lerp(content.localPosition, springTarget, 1f - MathF.Exp(-springStrength * dt));
            springing = (springTarget - next).magnitude > RestDistance;
            content.localPosition = springing ? next : springTarget;
        }
    }

    private void Restrict()
    {
        float offset = restrictWithinBounds ? OutOfBounds() : 0f;
        if (offset != 0f && content != null)
        {
            SpringTo(content.localPosition + Along(offset));
        }
    }

    private void MoveContent(float along) => content!.localPosition += Along(along);

    private Vec3 Along(float amount) => movement == UIScrollMovement.Horizontal ? new Vec3(amount, 0f, 0f) : new Vec3(0f, amount, 0f);
}
