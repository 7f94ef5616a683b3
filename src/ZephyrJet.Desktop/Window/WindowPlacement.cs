using System;
using System.Collections.Generic;
using ZephyrJet.Game;

namespace ZephyrJet.Desktop.Window;

/// <summary>A display's area on the desktop, in pixels.</summary>
internal readonly record struct DisplayArea(int X, int Y, int Width, int Height);

/// <summary>
/// Puts a remembered window back where it was, unless the displays changed under it: a window
/// whose title strip shows on no display (a display unplugged, a resolution lowered) is pulled onto
/// the display nearest to it, centred and made to fit; one larger than its display shrinks to fit.
/// </summary>
internal static class WindowPlacement
{
    /// <summary>The strip along the top that must show on a display, so the window can be grabbed and moved.</summary>
    public const int TitleStrip = 32;

    /// <summary>How much of the strip must show, across.</summary>
    public const int MinimumShowing = 64;

    public static WindowPlace Fit(WindowPlace remembered, IReadOnlyList<DisplayArea> displays, int minWidth, int minHeight)
    {
        if (displays.Count == 0)
        {
            return remembered;
        }

        DisplayArea home = Nearest(remembered, displays);
        int width = Math.Clamp(remembered.Width, Math.Min(minWidth, home.Width), home.Width);
        int height = Math.Clamp(remembered.Height, Math.Min(minHeight, home.Height), home.Height);
        var sized = remembered with { Width = width, Height = height };
        foreach (DisplayArea d in displays)
        {
            if (Overlap(sized.X, sized.Width, d.X, d.Width) >= MinimumShowing && Overlap(sized.Y, TitleStrip, d.Y, d.Height) >= TitleStrip)
            {
                return sized;
            }
        }

        return sized with { X = home.X + ((home.Width - width) / 2), Y = home.Y + ((home.Height - height) / 2) };
    }

    /// <summary>The display whose area is nearest the window's centre (one that holds it is at distance 0).</summary>
    private static DisplayArea Nearest(WindowPlace place, IReadOnlyList<DisplayArea> displays)
    {
        long cx = place.X + (place.Width / 2);
        long cy = place.Y + (place.Height / 2);
        DisplayArea best = displays[0];
        long bestDistance = long.MaxValue;
        foreach (DisplayArea d in displays)
        {
            long dx = Math.Max(Math.Max(d.X - cx, cx - (d.X + d.Width)), 0);
            long dy = Math.Max(Math.Max(d.Y - cy, cy - (d.Y + d.Height)), 0);
            long distance = (dx * dx) + (dy * dy);
            if (distance < bestDistance)
            {
                best = d;
                bestDistance = distance;
            }
        }

        return best;
    }

    private static int Overlap(int start, int length, int otherStart, int otherLength) =>
        Math.Max(0, Math.Min(start + length, otherStart + otherLength) - Math.Max(start, otherStart));
}
