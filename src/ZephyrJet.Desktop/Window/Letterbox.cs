using System;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// Where the design area sits in the window: scaled as large as fits, keeping its shape, and
/// centred with black bars on the two free sides. Window coordinates run from the top left,
/// design coordinates from the bottom left, as the game's screen does.
/// </summary>
internal readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, int DesignWidth, int DesignHeight)
{
    public float Width => DesignWidth * Scale;

    public float Height => DesignHeight * Scale;

    public static Letterbox Fit(float windowWidth, float windowHeight, int designWidth, int designHeight)
    {
        float scale = MathF.Max(0f, MathF.Min(windowWidth / designWidth, windowHeight / designHeight));
        return new Letterbox(
            scale, (windowWidth - (designWidth * scale)) * 0.5f, (windowHeight - (designHeight * scale)) * 0.5f, designWidth, designHeight);
    }

    /// <summary>The window point over a design pixel: inside the design area, the inverse of <see cref="WindowToDesign"/>.</summary>
    public Vec2 DesignToWindow(float designX, float designY) =>
        new(OffsetX + (designX * Scale), OffsetY + ((DesignHeight - designY) * Scale));

    /// <summary>
    /// The design pixel under a window point; a point on the bars maps to the nearest edge of the
    /// design area, so a drag that leaves the picture keeps its finger on the border.
    /// </summary>
    public Vec2 WindowToDesign(float windowX, float windowY)
    {
        if (Scale <= 0f)
        {
            // A minimised window shows nothing; keep the pointer in the middle.
            return new Vec2(DesignWidth * 0.5f, DesignHeight * 0.5f);
        }

        float x = (windowX - OffsetX) / Scale;
        float y = DesignHeight - ((windowY - OffsetY) / Scale);
        return new Vec2(Math.Clamp(x, 0f, DesignWidth), Math.Clamp(y, 0f, DesignHeight));
    }
}
