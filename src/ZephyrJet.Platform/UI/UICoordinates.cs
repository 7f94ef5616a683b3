namespace ZephyrJet.Platform.UI;

/// <summary>
/// The interface is laid out in the 480 × 800 design area with its origin at the top left and
/// y growing downwards. The world's screen and input use pixels of the same area with the
/// origin at the lower left; these convert between the two.
/// </summary>
public static class UICoordinates
{
    public const float DesignWidth = 480f;
    public const float DesignHeight = 800f;

    public static Vec2 ScreenToUI(ScreenInfo screen, Vec2 screenPoint) =>
        new(screenPoint.x * DesignWidth / Width(screen), (Height(screen) - screenPoint.y) * DesignHeight / Height(screen));

    public static Vec2 UIToScreen(ScreenInfo screen, Vec2 uiPoint) =>
        new(uiPoint.x * Width(screen) / DesignWidth, Height(screen) - (uiPoint.y * Height(screen) / DesignHeight));

    private static float Width(ScreenInfo screen) => screen.width > 0 ? screen.width : DesignWidth;

    private static float Height(ScreenInfo screen) => screen.height > 0 ? screen.height : DesignHeight;
}
