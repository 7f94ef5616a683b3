/*
 * Gathers the recipes of the game's textures into one dictionary keyed by name. Build fills a
 * TextureRegistry in turn with the shared skins, ground and water, the supply faces and then each
 * later stage's own set, and hands back the registry's dictionary. Only painting functions are
 * stored, so no pixels are made here. Names are compared by ordinal and must be unique across all
 * these sources.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using ZephyrJet.Art.Stages;
using ZephyrJet.Game.Content.Art;
using static ZephyrJet.Art.Images.TextureRegistry;

namespace ZephyrJet.Art.Images;

/// <summary>
/// Every texture name the game puts on a model, and the skins of models without a material: the
/// shared ones here, each later stage's own in its stage file.
/// </summary>
internal static class TextureLibrary
{
    /// <summary>
    /// Built once, when the type is initialised. A repeated name makes Dictionary.Add throw inside
    /// that initialiser, so it surfaces as a TypeInitializationException at the first use of the
    /// class.
    /// </summary>
    public static IReadOnlyDictionary<string, TextureRecipe> All { get; } = Build();

    private static Dictionary<string, TextureRecipe> Build()
    {
        // A new registry marks recipes with stage 0, so everything added directly below counts as
        // shared by all stages.
        var textures = new TextureRegistry();
        textures.Still(ArtNames.FighterSkin, () => SkinTextures.Metal(Skin, Rgb.Hex(0xA8C4DE), 3, 5));
        // With null as the third colour, Camouflage skips its second layer of blotches and leaves
        // two colours.
        textures.Still(ArtNames.EnemySkin, () => SkinTextures.Camouflage(Skin, Rgb.Hex(0xC8483A), Rgb.Hex(0xE9E2D6), null, 5));
        textures.Still(ArtNames.MetalSkin, () => SkinTextures.Metal(Skin, Rgb.Hex(0x9AA4AE), 7));
        textures.Still(ArtNames.DarkMetalSkin, () => SkinTextures.Metal(Skin, Rgb.Hex(0x4F565E), 8, 4, 0.35f));
        textures.Still(ArtNames.NavalSkin, () => SkinTextures.Naval(Skin, Rgb.Hex(0xA3ACB4), 9));
        textures.Still(ArtNames.GunboatSkin, () => SkinTextures.Naval(Skin, Rgb.Hex(0x7F8B79), 10));
        textures.Still(ArtNames.ConcreteSkin, () => SkinTextures.Concrete(Skin, Rgb.Hex(0xB5B1A6), 11, 2));
        textures.Still(ArtNames.OliveSkin, () => SkinTextures.Camouflage(Skin, Rgb.Hex(0x6E8247), Rgb.Hex(0x485A2E), Rgb.Hex(0xA39B6B), 12));
        textures.Still(ArtNames.CrateSkin, () => SkinTextures.Planks(Skin, Rgb.Hex(0x9C7A4E), 13));
        textures.Still(ArtNames.FoamSkin, () => SkinTextures.Foam(Skin, 14));
        textures.Still(ArtNames.Clouds, () => TerrainTextures.Clouds(Large, 18));
        textures.Still(ArtNames.HeatHaze, () => SkinTextures.Haze(Skin, 17), emissive: true);
        // Broken works on a finished picture, so the metal is painted first, within the same
        // deferred call.
        textures.Still(ArtNames.CharredSkin, () => SkinTextures.Broken(SkinTextures.Metal(Skin, Rgb.Hex(0x55514C), 15, 4, 0.5f), 16));

        textures.Still(EnemyArt.DartSkin, () => SkinTextures.Camouflage(Skin, Rgb.Hex(0xD2473B), Rgb.Hex(0xF0ECE4), null, 21));
        textures.Still(EnemyArt.HoverSkin, () => SkinTextures.Camouflage(Skin, Rgb.Hex(0xE88A2C), Rgb.Hex(0x5E666E), null, 22));
        textures.Still(EnemyArt.WaspSkin, () => SkinTextures.Stripes(Skin, Rgb.Hex(0xF2C02E), Rgb.Hex(0x26262B), 3, 23));
        textures.Still(EnemyArt.GunshipSkin, () => SkinTextures.Camouflage(Skin, Rgb.Hex(0x617C3C), Rgb.Hex(0x34502B), Rgb.Hex(0xB0A46E), 24));
        textures.Still(EnemyArt.BomberSkin, () => SkinTextures.Camouflage(Skin, Rgb.Hex(0xCCA86C), Rgb.Hex(0x7D5934), Rgb.Hex(0xE5D3A8), 25));
        textures.Still(EnemyArt.SatelliteSkin, () => SkinTextures.Foil(Skin, 26));
        textures.Still(EnemyArt.DestroyerHullSkin, () => SkinTextures.Naval(Large, Rgb.Hex(0x8E98A2), 27));
        textures.Still(EnemyArt.DestroyerTurretSkin, () => SkinTextures.Naval(Skin, Rgb.Hex(0x7A848E), 28));
        // Repeats the size, colour and seed 27 of the intact hull, so seams and rust streaks stay
        // in the same places when the skins are swapped. Change both lines together.
        textures.Still(EnemyArt.DestroyerBrokenSkin, () => SkinTextures.Broken(SkinTextures.Naval(Large, Rgb.Hex(0x8E98A2), 27), 29));
        // Eight pixels a side are enough, since every pixel has the same colour.
        textures.Still(EnemyArt.BlinkFlash, () => SkinTextures.Flat(8, Vector4.One), emissive: true);
        textures.Still(SupplyArt.DroneSkin, () => SkinTextures.Stripes(Skin, Rgb.Hex(0xFF7B1C), Rgb.Hex(0xF4F1EA), 2, 30));

        // The last argument is frames per second: the registry's 16 frames at 6 loop in about 2.7
        // seconds, and the range water below at 4 loops in 4 seconds.
        textures.Water(MapArt.SeaShallow, phase => TerrainTextures.ShallowSea(Large, phase, 41), 6f);
        textures.Water(SupplyArt.RangeWater, phase => TerrainTextures.CalmWater(Large, phase, 43), 4f);
        textures.Still(MapArt.Reef, () => TerrainTextures.Coral(Large, 44));
        textures.Still(MapArt.Sand, () => TerrainTextures.Sand(Large, 45));
        textures.Still(MapArt.Grass, () => TerrainTextures.Grass(Large, 46));
        textures.Still(MapArt.Concrete, () => SkinTextures.Concrete(Large, Rgb.Hex(0xB2B0A8), 47, 4));
        textures.Still(MapArt.Rust, () => SkinTextures.Rust(Large, 48));

        foreach ((string name, Func<Pixmap> paint) in SupplyFaces.All)
        {
            textures.Still(name, paint);
        }

        // OfStage sets the stage number while the given method adds its textures and puts it back
        // to 0 afterwards, so a recipe added by Stage2Art.Textures carries Stage 2.
        textures.OfStage(2, Stage2Art.Textures);
        textures.OfStage(3, Stage3Art.Textures);
        textures.OfStage(4, Stage4Art.Textures);
        textures.OfStage(5, Stage5Art.Textures);
        textures.OfStage(6, Stage6Art.Textures);
        textures.OfStage(7, Stage7Art.Textures);
        textures.OfStage(8, Stage8Art.Textures);
        textures.OfStage(9, Stage9Art.Textures);
        return textures.Recipes;
    }
}
