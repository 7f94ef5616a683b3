using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using ZephyrJet.Desktop.Rendering;
using ZephyrJet.Game;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// The game's window: portrait at the design size, resizable, synced to the display (the
/// frame pacer keeps the rate). Each
/// frame it lays out the letterbox and shows the design canvas in it, with black bars around.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = Product.Name;

    private GameWindow(int designWidth, int designHeight)
    {
        Canvas = new DesignCanvas(designWidth, designHeight);
    }

    public DesignCanvas Canvas { get; }

    /// <summary>Where the design area is in the window, in the window's (mouse) coordinates.</summary>
    public Letterbox Letterbox { get; private set; }

    /// <summary>The player closed the window (Escape never does: it is the game's back key).</summary>
    public bool CloseRequested => WindowShouldClose();

    public bool Focused => IsWindowFocused() && !IsWindowMinimized();

    /// <summary>Opens the window. Call only where a display answers (see <see cref="DisplayCheck"/>).</summary>
    /// <exception cref="NoWindowException">The display answered but no window could be made (no OpenGL).</exception>
    public static GameWindow Open(ScreenInfo design, bool verbose)
    {
        SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        // Always run: a minimised window would otherwise make raylib wait for events, freezing the
        // loop (no close, no signals, no save) until the window comes back.
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        InitWindow(design.width, design.height, Title);
        if (!IsWindowReady())
        {
            // Every later raylib call would crash in native code.
            throw new NoWindowException($"{Launch.CommandLine.ProgramName}: the window could not be opened; run with --headless to play without a window.");
        }

        FitToDisplay(design);
        SetExitKey(KeyboardKey.Null);
        int monitor = GetCurrentMonitor();
        (int minWidth, int minHeight) = WindowFit.Minimum(design.width, design.height, GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        SetWindowMinSize(minWidth, minHeight);
        if (Environment.GetEnvironmentVariable("SDL_GAMECONTROLLERCONFIG") is { Length: > 0 } mappings)
        {
            SetGamepadMappings(mappings);
        }

        return new GameWindow(design.width, design.height);
    }

    /// <summary>Shrinks and centres the new window where the display is too short for the design size.</summary>
    private static void FitToDisplay(ScreenInfo design)
    {
        int monitor = GetCurrentMonitor();
        int displayWidth = GetMonitorWidth(monitor);
        int displayHeight = GetMonitorHeight(monitor);
        (int width, int height) = WindowFit.Size(design.width, design.height, displayWidth, displayHeight);
        if (width != design.width || height != design.height)
        {
            SetWindowSize(width, height);
            SetWindowPosition((displayWidth - width) / 2, (displayHeight - height) / 2);
        }
    }

    /// <summary>The window's place and size now, or null while it is fullscreen or minimised.</summary>
    public WindowPlace? Place
    {
        get
        {
            if (IsWindowState(ConfigFlags.BorderlessWindowMode) || IsWindowFullscreen() || IsWindowMinimized())
            {
                return null;
            }

            Vector2 at = GetWindowPosition();
            return new WindowPlace((int)at.X, (int)at.Y, GetScreenWidth(), GetScreenHeight());
        }
    }

    /// <summary>Moves the window to a remembered place, pulled onto a display that is there now.</summary>
    public void MoveTo(WindowPlace remembered)
    {
        var displays = new List<DisplayArea>();
        for (int i = 0; i < GetMonitorCount(); i++)
        {
            Vector2 at = GetMonitorPosition(i);
            displays.Add(new DisplayArea((int)at.X, (int)at.Y, GetMonitorWidth(i), GetMonitorHeight(i)));
        }

        WindowPlace place = WindowPlacement.Fit(remembered, displays, Canvas.DesignWidth / 4, Canvas.DesignHeight / 4);
        SetWindowSize(place.Width, place.Height);
        SetWindowPosition(place.X, place.Y);
    }

    /// <summary>Fits the design area into the window as it is now and sizes the canvas to match.</summary>
    public void Layout()
    {
        int width = GetScreenWidth();
        Letterbox = Letterbox.Fit(width, GetScreenHeight(), Canvas.DesignWidth, Canvas.DesignHeight);

        // HiDPI: the window's real pixels per window coordinate.
        float density = width > 0 ? GetRenderWidth() / (float)width : 1f;
        int pixelWidth = (int)MathF.Round(Letterbox.Width * density), pixelHeight = (int)MathF.Round(Letterbox.Height * density);
        bool onePixelEach = Letterbox.Width * density == pixelWidth && Letterbox.Height * density == pixelHeight
            && Letterbox.OffsetX * density == MathF.Round(Letterbox.OffsetX * density) && Letterbox.OffsetY * density == MathF.Round(Letterbox.OffsetY * density);
        Canvas.Resize(pixelWidth, pixelHeight, onePixelEach);
    }

    /// <summary>Shows the canvas letterboxed, and saves the picture first if asked.</summary>
    /// <returns>False when the screenshot could not be written.</returns>
    public bool Present(string? screenshotPath)
    {
        BeginDrawing();
        ClearBackground(RlColor.Black);

        // Render textures are stored bottom-up: a negative source height turns the picture upright.
        var source = new Rectangle(0, 0, Canvas.PixelWidth, -Canvas.PixelHeight);
        var target = new Rectangle(Letterbox.OffsetX, Letterbox.OffsetY, Letterbox.Width, Letterbox.Height);
        DrawTexturePro(Canvas.Texture, source, target, Vector2.Zero, 0f, RlColor.White);

        bool saved = screenshotPath == null || Screenshot.Save(screenshotPath);
        EndDrawing();
        return saved;
    }

    public void Dispose()
    {
        Canvas.Dispose();
        CloseWindow();
    }
}
