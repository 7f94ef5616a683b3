namespace ZephyrJet.Platform.UI;

/// <summary>Common pivots: the point of a widget's rectangle that sits on its position (0,0 top left, 1,1 bottom right).</summary>
public static class UIPivot
{
    public static Vec2 TopLeft => new(0f, 0f);

    public static Vec2 Top => new(0.5f, 0f);

    public static Vec2 TopRight => new(1f, 0f);

    public static Vec2 Left => new(0f, 0.5f);

    public static Vec2 Center => new(0.5f, 0.5f);

    public static Vec2 Right => new(1f, 0.5f);

    public static Vec2 BottomLeft => new(0f, 1f);

    public static Vec2 Bottom => new(0.5f, 1f);

    public static Vec2 BottomRight => new(1f, 1f);
}
