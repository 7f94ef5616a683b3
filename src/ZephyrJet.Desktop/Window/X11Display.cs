using System;
using System.Runtime.InteropServices;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// The X11 client library that raylib's window library loads: a test connection before the
/// window opens, and the hook for a connection lost while the game runs (the window killed from
/// outside, the X server gone), which Xlib would otherwise answer by ending the process with exit
/// code 1 and nothing saved.
/// </summary>
internal static class X11Display
{
    private const string Library = "libX11.so.6";

    // Kept alive for as long as Xlib may call it.
    private static IoErrorHandler? lostHandler;
    private static Action? onLost;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int IoErrorHandler(IntPtr display);

    /// <summary>Whether the display named by DISPLAY answers; false as well where there is no X11 library.</summary>
    public static bool CanConnect()
    {
        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return false;
            }

            _ = XCloseDisplay(display);
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Calls <paramref name="lost"/> when the connection to the display breaks. It runs inside
    /// Xlib, which ends the process as soon as it returns, so it must end the run itself.
    /// </summary>
    public static void OnConnectionLost(Action lost)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        onLost = lost;
        lostHandler ??= _ =>
        {
            onLost?.Invoke();
            return 0;
        };
        try
        {
            _ = XSetIOErrorHandler(lostHandler);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // No Xlib here: the window library does not use it either.
        }
    }

    [DllImport(Library)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(Library)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(Library)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern IntPtr XSetIOErrorHandler(IoErrorHandler handler);
}
