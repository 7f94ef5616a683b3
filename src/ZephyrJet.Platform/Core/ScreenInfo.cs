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

    /// <summary>The frame-rate cap meaning "follow the display" (vsync).</summary>
    public const int VsyncCap = 0;

    /// <summary>
    /// Frames per second at most: <see cref="VsyncCap"/> (the default) follows the display, a
    /// positive number caps there, a negative one leaves the rate free. The host applies it.
    /// </summary>
    public int frameRateCap { get; set; } = VsyncCap;

    /// <summary>Keep the pointer inside the window (while flying in a window); the host applies it.</summary>
    public bool confinePointer { get; set; }

    /// <summary>Set by the game to ask the host for a windowed size (width, height); 0 = no request.</summary>
    public (int Width, int Height) requestedWindowSize { get; set; }
}
