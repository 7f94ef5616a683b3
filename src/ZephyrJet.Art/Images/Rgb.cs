using System;
using System.Numerics;

namespace ZephyrJet.Art.Images;

/// <summary>Colours as the painters use them: straight RGBA vectors in 0..1.</summary>
internal static class Rgb
{
    public static Vector4 Hex(int rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Vector4 Mix(Vector4 a, Vector4 b, float t) => Vector4.Lerp(a, b, Math.Clamp(t, 0f, 1f));

    /// <summary>Brighter (positive) or darker (negative) by a fraction, alpha kept.</summary>
    public static Vector4 Shade(Vector4 c, float amount)
    {
        Vector3 rgb = new(c.X, c.Y, c.Z);
        rgb = amount >= 0f ? Vector3.Lerp(rgb, Vector3.One, amount) : rgb * (1f + amount);
        return new Vector4(rgb, c.W);
    }

    public static Vector4 WithAlpha(Vector4 c, float alpha) => c with { W = alpha };
}
