using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Geometry;

/// <summary>How a part of a model is coloured: its colour times the skin texture, or its colour alone.</summary>
internal readonly record struct Paint(Vector4 Colour, bool Textured)
{
    /// <summary>The skin as it is (white times the texture).</summary>
    public static Paint Skin => new(Vector4.One, true);

    /// <summary>The skin tinted by a colour.</summary>
    public static Paint Tinted(int rgb) => new(Rgb.Hex(rgb), true);

    /// <summary>A plain colour with no texture on it.</summary>
    public static Paint Plain(int rgb) => new(Rgb.Hex(rgb), false);
}
