using System;
using System.Numerics;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Input;

/// <summary>
/// Keeps the pointer inside the window while the game flies (raylib has no pointer confinement):
/// a pointer that left, or that a held button dragged past the edge, is put back where it last
/// was inside.
/// </summary>
internal sealed class PointerFence
{
    private Vector2 inside;

    /// <summary>Where the pointer is now, after putting it back inside when it had left.</summary>
    public Vector2 Keep(Vector2 at)
    {
        var within = new Vector2(Math.Clamp(at.X, 0f, GetScreenWidth() - 1), Math.Clamp(at.Y, 0f, GetScreenHeight() - 1));
        if (IsCursorOnScreen() && within == at)
        {
            inside = at;
            return at;
        }

        Vector2 back = IsCursorOnScreen() ? within : inside;
        SetMousePosition((int)back.X, (int)back.Y);
        inside = back;
        return back;
    }
}
