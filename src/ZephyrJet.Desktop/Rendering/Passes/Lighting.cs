using System;
using System.Numerics;
using ZephyrJet.Desktop.Rendering.Gpu;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>
/// The stage's light, worked out per face on the CPU (the models are flat-shaded): a warm sun high
/// to the upper left of the screen and a sky-and-ground ambient, so every facet of a model shows
/// its own shade and a banking plane catches the light.
/// </summary>
internal static class Lighting
{
    /// <summary>Towards the sun, in the game's axes (x right, y up, z up the screen).</summary>
    public static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.45f, 0.8f, 0.4f));

    private static readonly Vector3 SunColour = new Vector3(1f, 0.95f, 0.86f) * 0.58f;
    private static readonly Vector3 Sky = new(0.5f, 0.54f, 0.62f);
    private static readonly Vector3 Ground = new(0.3f, 0.28f, 0.27f);

    /// <summary>The light a face with this normal (game axes, unit length) receives.</summary>
    public static Vector3 On(Vector3 normal)
    {
        float sun = MathF.Max(0f, Vector3.Dot(normal, Sun));
        return Vector3.Lerp(Ground, Sky, (normal.Y * 0.5f) + 0.5f) + (SunColour * sun);
    }

    /// <summary>A colour lit by a light, as bytes.</summary>
    public static Rgba Shade(Vector4 colour, Vector3 light) =>
        Rgba.From(colour.X * light.X, colour.Y * light.Y, colour.Z * light.Z, colour.W);
}
