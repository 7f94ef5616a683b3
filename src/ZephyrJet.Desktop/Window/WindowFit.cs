using System;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// The window's first size: the design size, or smaller, keeping its shape, where the display
/// is too short for it (a 1366 × 768 laptop cannot show 800 pixels of height with a title bar
/// and a task bar), so the whole play field is on screen from the start.
/// </summary>
internal static class WindowFit
{
    /// <summary>The share of the display's height and width the window may take.</summary>
    public const float MostOfDisplay = 0.9f;

    /// <summary>The window is never made smaller than this share of the design size, where the smallest interface text still reads.</summary>
    public const float SmallestReadable = 0.65f;

    /// <summary>The smallest the player may make the window: readable text, but never more than the display lets the window start at.</summary>
    public static (int Width, int Height) Minimum(int designWidth, int designHeight, int displayWidth, int displayHeight)
    {
        (int fitWidth, int fitHeight) = Size(designWidth, designHeight, displayWidth, displayHeight);
        return (Math.Min(fitWidth, (int)MathF.Round(designWidth * SmallestReadable)), Math.Min(fitHeight, (int)MathF.Round(designHeight * SmallestReadable)));
    }

    public static (int Width, int Height) Size(int designWidth, int designHeight, int displayWidth, int displayHeight)
    {
        if (displayWidth <= 0 || displayHeight <= 0)
        {
            return (designWidth, designHeight);
        }

        float scale = MathF.Min(1f, MathF.Min(displayWidth * MostOfDisplay / designWidth, displayHeight * MostOfDisplay / designHeight));
        return ((int)MathF.Round(designWidth * scale), (int)MathF.Round(designHeight * scale));
    }
}
