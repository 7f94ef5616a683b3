using System;
using System.Numerics;

namespace ZephyrJet.Art.Images;

/// <summary>The faces of the supply crates: a bright tile in the supply's colour, a bevelled rim, and its icon in white.</summary>
internal static class SupplyTextures
{
    /// <summary>A crate face of <paramref name="size"/> pixels in <paramref name="colour"/> with the icon drawn by <paramref name="icon"/>.</summary>
    public static Pixmap Face(int size, Vector4 colour, Action<Icons.Box> icon)
    {
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float glow = 1f - (Vector2.Distance(new Vector2(u, v), new Vector2(0.4f, 0.35f)) * 0.9f);
            return Rgb.Shade(colour, (glow - 0.5f) * 0.5f);
        });
        float rim = size * 0.07f;
        map.RoundedRect(rim, rim, size - (2f * rim), size - (2f * rim), size * 0.12f, Rgb.WithAlpha(Rgb.Shade(colour, -0.35f), 0.55f));
        map.RoundedRect(rim * 1.6f, rim * 1.6f, size - (3.2f * rim), size - (3.2f * rim), size * 0.1f, Rgb.Shade(colour, 0.1f));
        icon(new Icons.Box(map, size * 0.18f, size * 0.18f, size * 0.64f));
        return map;
    }
}
