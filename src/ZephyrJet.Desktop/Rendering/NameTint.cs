using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace ZephyrJet.Desktop.Rendering;

/// <summary>
/// Until meshes, textures and sprites are generated, each name (of a mesh, a texture, a sprite)
/// stands for a light colour of its own, so different things look different.
/// </summary>
internal static class NameTint
{
    /// <summary>A stable colour per name (FNV-1a over its characters): the same in every frame and every run.</summary>
    public static RlColor Of(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return RlColor.White;
        }

        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash = (hash ^ c) * 16777619;
        }

        return ColorFromHSV(hash % 360, 0.35f, 1f);
    }

    /// <summary>The game's colour times the name's colour.</summary>
    public static RlColor Tint(Platform.Color colour, string? name)
    {
        RlColor a = RaylibConvert.ToRaylib(colour);
        RlColor b = Of(name);
        return new RlColor((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), a.A);
    }
}
