using System;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// Raylib carries on after failing to reach a display and then crashes in native code, so on
/// Linux the program makes sure it can reach one before it opens the window. Raylib's Linux
/// library speaks X11 only (a Wayland desktop serves it through XWayland), so that is the display
/// that must answer.
/// </summary>
internal static class DisplayCheck
{
    /// <param name="environment">Reads an environment variable; null when it is not set.</param>
    /// <param name="canConnect">Tries the X display named by DISPLAY; false when it does not answer.</param>
    /// <returns>The line to print when no window can be opened, otherwise null.</returns>
    public static string? Problem(Func<string, string?> environment, Func<bool> canConnect)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return null;
        }

        string? display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return $"{Launch.CommandLine.ProgramName}: no display found (DISPLAY is not set); run with --headless to play without a window.";
        }

        return canConnect()
            ? null
            : $"{Launch.CommandLine.ProgramName}: cannot open a window on the display \"{display}\"; run with --headless to play without a window.";
    }

    /// <summary>The check for this process: its environment and the X display it names.</summary>
    public static string? ForThisProcess() => Problem(Environment.GetEnvironmentVariable, X11Display.CanConnect);
}
