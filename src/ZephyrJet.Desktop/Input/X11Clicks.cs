using System;
using System.Runtime.InteropServices;

namespace ZephyrJet.Desktop.Input;

/// <summary>
/// Mouse button presses and releases as the X server reports them, every one of them: raylib only
/// keeps whether a button is down at each of its polls, so a click whose press and release arrive
/// together (a touchpad tap, a scripted click) would never be seen. This reads the server's raw
/// button events (XInput 2) on a connection of its own, and asks where the pointer is on the
/// desktop at each press. Linux with X11 (or XWayland) only; elsewhere <see cref="TryOpen"/> gives none.
/// </summary>
internal sealed unsafe class X11Clicks : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;

    /// <summary>Xlib's event union: 24 longs.</summary>
    private const int EventBytes = 24 * 8;

    // Offsets in Xlib's structures on a 64-bit system.
    private const int CookieExtension = 32;
    private const int CookieEvType = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;

    private readonly IntPtr display;
    private readonly IntPtr root;
    private readonly int opcode;

    private X11Clicks(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        root = XDefaultRootWindow(display);
        byte* mask = stackalloc byte[3];
        mask[0] = 0;
        mask[1] = (byte)(1 << (RawButtonPress - 8));
        mask[2] = (byte)(1 << (RawButtonRelease - 16));
        var select = new EventMask { DeviceId = AllMasterDevices, MaskLength = 3, Mask = mask };
        _ = XISelectEvents(display, root, &select, 1);
        _ = XFlush(display);
    }

    /// <summary>A button went down or up: X's number (1 left, 2 middle, 3 right) and, for a press, where the pointer is on the desktop.</summary>
    public readonly record struct Click(int Button, bool Down, int DesktopX, int DesktopY);

    /// <summary>The server's raw clicks, or null where there is no X11 display with XInput 2.</summary>
    public static X11Clicks? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return null;
            }

            // 2.2 or later: raw events then come while another client (the game's window) holds the pointer.
            int major = 2;
            int minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                _ = XCloseDisplay(display);
                return null;
            }

            return new X11Clicks(display, opcode);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Takes the clicks that came since the last read into <paramref name="into"/>; returns how many.</summary>
    public int Read(Span<Click> into)
    {
        int n = 0;
        byte* ev = stackalloc byte[EventBytes];
        while (n < into.Length && XPending(display) > 0)
        {
            _ = XNextEvent(display, ev);
            if (*(int*)ev != GenericEvent || *(int*)(ev + CookieExtension) != opcode || XGetEventData(display, ev) == 0)
            {
                continue;
            }

            int type = *(int*)(ev + CookieEvType);
            if (type is RawButtonPress or RawButtonRelease)
            {
                byte* raw = *(byte**)(ev + CookieData);
                int button = *(int*)(raw + RawDetail);
                bool down = type == RawButtonPress;
                int x = 0;
                int y = 0;
                if (down)
                {
                    _ = XQueryPointer(display, root, out _, out _, out x, out y, out _, out _, out _);
                }

                into[n++] = new Click(button, down, x, y);
            }

            XFreeEventData(display, ev);
        }

        return n;
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [DllImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern IntPtr XDefaultRootWindow(IntPtr display);

    [DllImport(X11, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [DllImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int XPending(IntPtr display);

    [DllImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int XNextEvent(IntPtr display, byte* ev);

    [DllImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int XGetEventData(IntPtr display, byte* cookie);

    [DllImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern void XFreeEventData(IntPtr display, byte* cookie);

    [DllImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int XFlush(IntPtr display);

    [DllImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int XQueryPointer(IntPtr display, IntPtr window, out IntPtr rootReturn, out IntPtr childReturn, out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    [DllImport(Xi)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [DllImport(Xi)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int XISelectEvents(IntPtr display, IntPtr window, EventMask* masks, int count);
}
