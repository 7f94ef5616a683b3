/*
 * Yields the recipes for the menu and loading pictures: fixed sprites first, then one card per
 * stage, the round icons and one icon per listed app. InterfaceLibrary enumerates them while
 * building its table, and the pixels are painted only when a recipe's Paint is called. Counts and
 * names come from MenuArt, while colours come from the tables here, matched by position, so
 * Palettes and AppColours need at least as many entries as MenuArt has stages and apps.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using ZephyrJet.Art.Images;
using ZephyrJet.Game.Content.Art;

namespace ZephyrJet.Art.Interface;

/// <summary>The recipes of the menu's and the loading screen's pictures, by their names in <see cref="MenuArt"/>.</summary>
internal static class MenuInterface
{
    private const int Round = 128;

    /// <summary>Stage 1 … 8: turquoise sea and white reefs; green delta; ochre canyon; ice; jungle; lava; steel and rust; cloud and gold.</summary>
    private static readonly MenuSprites.StagePalette[] Palettes =
    {
        new(0x46C8E0, 0x1E9FC0, 0xF2F0DC, 0x7FF0FF),
        new(0x7BC86A, 0x3F8F3A, 0x2C6E8E, 0xB6F06A),
        new(0xF0A050, 0xC0602A, 0x8A3A1E, 0xFFC27A),
        new(0xCFEFFF, 0x8FC8E8, 0xF4FAFF, 0xDFF6FF),
        new(0x3FA860, 0x1E6E3A, 0x0E4A2A, 0x7AF08A),
        new(0x4A2A2A, 0x1A1414, 0xFF6A1A, 0xFF9A3A),
        new(0x8A96A4, 0x5A6470, 0xA0522D, 0xD0D8E0),
        new(0xFFF2D8, 0xE8D6B0, 0xFFC84A, 0xFFE08A),
    };

    /// <summary>
    /// Shared by the painting lambdas, which read it when a picture is painted, not when its recipe
    /// is made.
    /// </summary>
    private static readonly Vector4 White = Rgb.Hex(0xFFFFFF);
    private static readonly Vector4 Gold = Rgb.Hex(0xFFD86B);

    /// <summary>The app icons' colours (top, bottom), one pair per app.</summary>
    private static readonly (int Top, int Bottom)[] AppColours =
    {
        (0x3FD0F0, 0x1A6FC0), (0x8AD04A, 0x3A7A1E), (0xB07AF0, 0x4A2AA0), (0xFF6A5A, 0xA01E2A), (0xFFC24A, 0xD0701A),
        (0x4AE0B0, 0x1A8A70), (0x5A7AF0, 0x1E2A8A), (0x2AB0D0, 0x0A4A7A), (0xF0A03A, 0x7A3A0A), (0xCFEFFF, 0x4A8AC0),
    };

    /// <summary>
    /// As an iterator, it runs only while being enumerated, and each enumeration creates fresh
    /// recipes. A bad index in a table therefore throws in the caller's loop, not at the call.
    /// </summary>
    public static IEnumerable<InterfaceRecipe> All()
    {
        yield return new InterfaceRecipe(MenuArt.Logo, 900, 450, LogoPainter.Paint);
        // The three states share size and border, so swapping them does not shift the layout.
        // Hover only brightens the colours; pressed keeps the normal ones and lets Button change
        // the shading. The corner radius, 96 * 0.3 = 28.8, fits in the border of 40, and 16 rows
        // remain between the two borders to stretch.
        yield return new InterfaceRecipe(MenuArt.PlayButton, 200, 96, (w, h) => InterfaceSprites.Button(w, h, 0xFFB347, 0xD84A14, pressed: false), 40);
        yield return new InterfaceRecipe(MenuArt.PlayButtonHover, 200, 96, (w, h) => InterfaceSprites.Button(w, h, 0xFFCB6E, 0xF06A24, pressed: false), 40);
        yield return new InterfaceRecipe(MenuArt.PlayButtonPressed, 200, 96, (w, h) => InterfaceSprites.Button(w, h, 0xFFB347, 0xD84A14, pressed: true), 40);
        yield return new InterfaceRecipe(MenuArt.Button, 160, 80, (w, h) => InterfaceSprites.Button(w, h, 0x4FB0F0, 0x1A4A96, pressed: false), 32);
        yield return new InterfaceRecipe(MenuArt.ButtonHover, 160, 80, (w, h) => InterfaceSprites.Button(w, h, 0x74C6FA, 0x2464B4, pressed: false), 32);
        yield return new InterfaceRecipe(MenuArt.ButtonPressed, 160, 80, (w, h) => InterfaceSprites.Button(w, h, 0x4FB0F0, 0x1A4A96, pressed: true), 32);
        yield return new InterfaceRecipe(MenuArt.Panel, 128, 128, (w, h) => InterfaceSprites.Panel(w, h, 0x5FC8F0, 24f), 36);
        yield return new InterfaceRecipe(MenuArt.Ribbon, 680, 140, MenuSprites.Ribbon);
        // Must keep the stage cards' size: Lock and StageCard both derive their corner radius from
        // the height (256 * 0.14, about 35.8), so the glass matches the card's outline.
        yield return new InterfaceRecipe(MenuArt.Lock, 424, 256, MenuSprites.Lock);
        yield return Icon(MenuArt.Trophy, 64, s => InterfaceSprites.HaloIcon(s, MenuSprites.Trophy));
        yield return Icon(MenuArt.DotOn, 36, s => MenuSprites.Dot(s, on: true));
        yield return Icon(MenuArt.DotOff, 36, s => MenuSprites.Dot(s, on: false));
        for (int stage = 1; stage <= MenuArt.StageCards; stage++)
        {
            // Stages count from 1 and the table from 0, so stage 1 takes Palettes[0]; a ninth
            // stage would run past its end.
            MenuSprites.StagePalette palette = Palettes[stage - 1];
            // A for loop has a single variable for all its rounds. Capturing stage itself would
            // make every card painted later see its final value, so each round captures its own
            // copy.
            int n = stage;
            yield return new InterfaceRecipe(MenuArt.StageCard(stage), 424, 256, (w, h) => MenuSprites.StageCard(w, h, palette, n));
        }

        // The last colour fills the cog's hole; it is darker than the button's base colour so that
        // the hole reads as depth.
        yield return RoundIcon(MenuArt.IconSettings, 0x3F7FB8, b => MenuIcons.Gear(b, White, Rgb.Hex(0x2A5C8C)));
        yield return RoundIcon(MenuArt.IconScores, 0x2F9FD8, b => MenuIcons.Podium(b, White, Gold));
        yield return RoundIcon(MenuArt.IconShare, 0x2FB88A, b => MenuIcons.Share(b, White));
        yield return RoundIcon(MenuArt.IconRate, 0xF0A020, b => Icons.Star(b, White));
        yield return RoundIcon(MenuArt.IconLeaderboard, 0x8A5AD8, b => MenuIcons.Chart(b, White, Gold));
        yield return RoundIcon(MenuArt.IconAchievements, 0xD85A3A, b => MenuIcons.Medal(b, Rgb.Hex(0x3FA0F0), Gold));
        yield return RoundIcon(MenuArt.IconBack, 0x2B5C8C, b => MenuIcons.Back(b, White));
        yield return RoundIcon(MenuArt.IconPilot, 0x3A6AA8, b => MenuIcons.Helmet(b, Rgb.Hex(0xE8EEF4), Rgb.Hex(0xFF9A2E)));
        yield return RoundIcon(MenuArt.IconPro, 0xE0A020, b => MenuIcons.Crown(b, White));
        yield return RoundIcon(MenuArt.IconGames, 0x2FB8C8, b => MenuIcons.Grid(b, White));
        yield return RoundIcon(MenuArt.IconQuit, 0xC83A3A, b => MenuIcons.Power(b, White));
        // These three entries are addressed by position, so MorePictures needs at least three
        // names, in the order plus, grid, gift.
        yield return RoundIcon(MenuArt.MorePictures[0], 0xE8502E, b => MenuIcons.Plus(b, White));
        yield return RoundIcon(MenuArt.MorePictures[1], 0x2FB8C8, b => MenuIcons.Grid(b, White));
        yield return RoundIcon(MenuArt.MorePictures[2], 0xB04AD8, b => MenuIcons.Gift(b, Rgb.Hex(0xFFFFFF), Gold));
        // AppColours holds ten pairs, so an eleventh app would throw here even though Pictogram
        // has a default case.
        for (int i = 0; i < MenuArt.OtherApps.Count; i++)
        {
            (int top, int bottom) = AppColours[i];
            // Picked now and captured along with the two colours, all local to this round, so the
            // later painting does not depend on i.
            Action<Icons.Box> pictogram = Pictogram(i);
            yield return Icon(MenuArt.AppIcon(i), 192, s => MenuSprites.AppIcon(s, top, bottom, pictogram));
        }
    }

    /// <summary>Each app's pictogram, from the game's own icon set.</summary>
    private static Action<Icons.Box> Pictogram(int app) => app switch
    {
        0 => b => Icons.Fan(b, White),
        1 => b => Icons.Bomb(b, White, Rgb.Hex(0xD8E8F0), Gold),
        2 => b => Icons.Star(b, Gold),
        3 => b => Icons.Napalm(b, White, Gold, Rgb.Hex(0xFFF4C8)),
        4 => b => Icons.Fighter(b, White),
        5 => b => MenuIcons.Grid(b, White),
        6 => b => Icons.Missile(b, White, homing: true),
        7 => b => Icons.Coin(b, Gold),
        8 => b => Icons.Bolt(b, Gold),
        _ => b => Icons.Twin(b, White),
    };

    /// <summary>
    /// Makes a square recipe: the painter gets only the width, and the border stays 0, so the icon
    /// scales as a whole.
    /// </summary>
    private static InterfaceRecipe Icon(string name, int size, Func<int, Pixmap> paint) => new(name, size, size, (w, _) => paint(w));

    /// <summary>
    /// RoundButton gives the pictogram the middle 60 percent of the face: at 128 pixels, a box 76.8
    /// wide starting at 25.6. That margin absorbs shapes that poke slightly out of their unit box.
    /// </summary>
    private static InterfaceRecipe RoundIcon(string name, int colour, Action<Icons.Box> icon) =>
        Icon(name, Round, s => InterfaceSprites.RoundButton(s, colour, 1f, icon));
}
