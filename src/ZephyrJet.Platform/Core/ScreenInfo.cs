namespace ZephyrJet.Platform;

/// <summary>
/// The game's screen in pixels, origin at the lower left. The desktop keeps the portrait
/// 480 × 800 design area and scales it to the window, so the game sees the same screen at
/// every window size.
/// </summary>
public sealed class ScreenInfo
{
    public int width { get; set; } = 480;

    public int height { get; set; } = 800;

    /// <summary>Whether the window covers the display; the host applies changes.</summary>
    public bool fullScreen { get; set; }

    /// <summary>Set by the game to ask the host for a windowed size (width, height); 0 = no request.</summary>
    public (int Width, int Height) requestedWindowSize { get; set; }
}
