/*
 * Pairs each supply name with a function that paints its face: SupplyTextures.Face fills the
 * coloured tile and rims, then hands the icon painter a box inside it. Building the list paints
 * nothing; TextureLibrary registers each pair as a still texture, and a picture is made when its
 * function is called. A name must not match any other registered texture, because the registry's
 * dictionary throws on a repeat.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using ZephyrJet.Game.Content.Art;

namespace ZephyrJet.Art.Images;

/// <summary>
/// The picture of each supply variant, by its name: the crates wear them as textures and the
/// interface shows the same names as icons.
/// </summary>
internal static class SupplyFaces
{
    /// <summary>
    /// Side in pixels. Face scales rim and icon from it: at 128 the icon box starts 23.04 pixels in
    /// and is 81.92 wide.
    /// </summary>
    private const int Size = 128;

    private static readonly Vector4 White = Rgb.Hex(0xFFFFFF);

    public static IReadOnlyList<(string Name, Func<Pixmap> Paint)> All { get; } =
    [
        (SupplyArt.GunScattering, () => SupplyTextures.Face(Size, Rgb.Hex(0x1FA9E0), b => Icons.Fan(b, White))),
        (SupplyArt.GunSharp, () => SupplyTextures.Face(Size, Rgb.Hex(0xE8A21E), b => Icons.Twin(b, White))),
        (SupplyArt.GunLaser, () => SupplyTextures.Face(Size, Rgb.Hex(0x9B4BE0), b => Icons.Bolt(b, White))),
        (SupplyArt.MissileHoming, () => SupplyTextures.Face(Size, Rgb.Hex(0x2FB65A), b => Icons.Missile(b, White, homing: true))),
        (SupplyArt.MissileStraight, () => SupplyTextures.Face(Size, Rgb.Hex(0xD83A34), b => Icons.Missile(b, White, homing: false))),
        (SupplyArt.BombRing, () => SupplyTextures.Face(Size, Rgb.Hex(0xF07A22), b => Icons.Bomb(b, White, Rgb.Hex(0xFFE1B5), Rgb.Hex(0xFFF6A0)))),
        (SupplyArt.BombNapalm, () => SupplyTextures.Face(Size, Rgb.Hex(0xC8281E), b => Icons.Napalm(b, White, Rgb.Hex(0xFFB347), Rgb.Hex(0xFFF1A8)))),
        (SupplyArt.TopWeapon, () => SupplyTextures.Face(Size, Rgb.Hex(0xE2B227), b => Icons.Star(b, White))),
        (SupplyArt.Score, () => SupplyTextures.Face(Size, Rgb.Hex(0x36B3A8), b => Icons.Coin(b, Rgb.Hex(0xFFD54A)))),
    ];
}
