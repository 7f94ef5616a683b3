/*
 * Builds the table that maps each interface sprite name to the recipe that paints it. The table is
 * filled once, when the class is initialised: Build adds the HUD, result and shared sprites
 * itself, then the faces from SupplyFaces and the recipes from MenuInterface. The painters
 * registered here are delegates, so they draw nothing until someone calls a recipe's Paint with a
 * size.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Art.Images;
using ZephyrJet.Game.Content.Art;

namespace ZephyrJet.Art.Interface;

/// <summary>Every sprite name of the interface's name space, with its generated picture.</summary>
internal static class InterfaceLibrary
{
    private const int Icon = 96;

    public static IReadOnlyDictionary<string, InterfaceRecipe> All { get; } = Build();

    private static Dictionary<string, InterfaceRecipe> Build()
    {
        var all = new Dictionary<string, InterfaceRecipe>(StringComparer.Ordinal);
        // Dictionary.Add throws on a name already present, and because Build runs in the static
        // initialiser, a duplicate makes the whole class unusable.
        void Add(string name, int w, int h, Func<int, int, Pixmap> paint, int border = 0) => all.Add(name, new InterfaceRecipe(name, w, h, paint, border));
        void Icon96(string name, Func<int, Pixmap> paint) => Add(name, Icon, Icon, (w, _) => paint(w));

        // The border must contain the rounded corners, or they stretch: the radius here is 64 *
        // 0.3 = 19.2, within 24.
        Add(HudArt.Button, 128, 64, (w, h) => InterfaceSprites.Button(w, h, 0x3FB6E8, 0x1A5FA8, pressed: false), 24);
        Add(HudArt.ButtonPressed, 128, 64, (w, h) => InterfaceSprites.Button(w, h, 0x3FB6E8, 0x1A5FA8, pressed: true), 24);
        Add(HudArt.PanelBackground, 128, 128, (w, h) => InterfaceSprites.Panel(w, h, 0x2F6FA8, 22f), 32);
        Add(ResultArt.Panel, 128, 128, (w, h) => InterfaceSprites.Panel(w, h, 0xE2B24A, 26f), 36);
        // The accent bar spans x 4 to 10 and the corner radius is 10, so a border of 16 keeps both
        // unstretched.
        Add(ResultArt.Row, 96, 40, (w, h) => InterfaceSprites.Row(w, h), 16);
        Add(ArtNames.WhiteBox, 32, 32, (w, _) => InterfaceSprites.WhiteBox(w), 10);
        Add(ArtNames.Vignette, 128, 128, (w, _) => InterfaceSprites.Vignette(w));

        Icon96(HudArt.LifeIcon, s => InterfaceSprites.HaloIcon(s, b => Icons.Fighter(b, Rgb.Hex(0xBFE6FF))));
        Icon96(HudArt.BombKind1, s => InterfaceSprites.HaloIcon(s, b => Icons.Bomb(b, Rgb.Hex(0xFF9A2E), Rgb.Hex(0xFFE0B0), Rgb.Hex(0xFFF7A8))));
        Icon96(HudArt.BombKind2, s => InterfaceSprites.HaloIcon(s, b => Icons.Napalm(b, Rgb.Hex(0xFF5A3A), Rgb.Hex(0xFFB347), Rgb.Hex(0xFFF1A8))));
        Icon96(HudArt.BombButton, s => InterfaceSprites.RoundButton(s, 0xD8402E, 0.9f, b => Icons.Bomb(b, Rgb.Hex(0xFFFFFF), Rgb.Hex(0xFFE0B0), Rgb.Hex(0xFFF7A8))));
        Icon96(HudArt.PauseButton, s => InterfaceSprites.RoundButton(s, 0x2B5C8C, 0.7f, b => Icons.Pause(b, Rgb.Hex(0xFFFFFF))));
        Icon96(HudArt.SoundOn, s => InterfaceSprites.RoundButton(s, 0x2F8FD0, 1f, b => Icons.Speaker(b, Rgb.Hex(0xFFFFFF), on: true)));
        Icon96(HudArt.SoundOff, s => InterfaceSprites.RoundButton(s, 0x51606E, 1f, b => Icons.Speaker(b, Rgb.Hex(0xDDE3EA), on: false)));
        Icon96(HudArt.MusicOn, s => InterfaceSprites.RoundButton(s, 0x2F8FD0, 1f, b => Icons.Note(b, Rgb.Hex(0xFFFFFF), on: true)));
        Icon96(HudArt.MusicOff, s => InterfaceSprites.RoundButton(s, 0x51606E, 1f, b => Icons.Note(b, Rgb.Hex(0xDDE3EA), on: false)));
        foreach ((string name, Func<Pixmap> paint) in SupplyFaces.All)
        {
            // These painters take no size, so 128 is only declared here and never reaches them.
            Add(name, 128, 128, (_, _) => paint());
        }

        foreach (InterfaceRecipe menu in MenuInterface.All())
        {
            all.Add(menu.Name, menu);
        }

        return all;
    }
}
