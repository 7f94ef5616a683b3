using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Interface;

/// <summary>The game's own icon (the window's and the desktop entry's): the silver fighter on a sky-to-sea square.</summary>
internal static class GameIcon
{
    public const int Size = 256;

    public static Pixmap Paint(int size = Size) =>
        MenuSprites.AppIcon(size, 0x4FC3FF, 0x0B3A78, b =>
        {
            Icons.Fighter(new Icons.Box(b.Map, b.X + b.L(0.03f), b.Y + b.L(0.04f), b.Size), Rgb.Hex(0x02101F, 0.45f));
            Icons.Fighter(b, new Vector4(0.93f, 0.96f, 1f, 1f));
            b.Disc(0.5f, 0.97f, 0.05f, Rgb.Hex(0xFF9A2E));
        });
}
