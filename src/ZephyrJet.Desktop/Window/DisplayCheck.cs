using System;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// Raylib carries on after failing to reach a display and then crashes in native code, so on
/// Linux the program looks for one itself before it opens the window.
/// </summary>
internal static class DisplayCheck
{
    /// <param name="environment">Reads an environment variable; null when it is not set.</param>
    /// <returns>The line to print when there is no display to open a window on, otherwise null.</returns>
    public static string? MissingDisplayMessage(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return null;
        }

        bool hasDisplay = !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
        return hasDisplay
            ? null
            : $"{Launch.CommandLine.ProgramName}: no display found (DISPLAY is not set); run with --headless to play without a window.";
    }
}
