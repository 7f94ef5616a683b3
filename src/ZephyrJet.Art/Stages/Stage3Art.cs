/*
 * Fills three registries with the third stage's art: meshes, still textures and sprites, each
 * under a name that the game's content also uses or that is private here. Models passes builder
 * methods from the canyon classes together with the name of a skin, and Textures passes the
 * functions that paint most of those skins. The two halves meet only through these names, so a
 * skin renamed in one must be renamed in the other. Skins taken from ArtNames are not painted here
 * and have to be registered elsewhere.
 */
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Stages.Stage3;
using Names = ZephyrJet.Game.Content.Art.Stages.Stage3Art;

namespace ZephyrJet.Art.Stages;

/// <summary>Stage 3's own models, textures and sprites, added to the libraries after the shared ones.</summary>
internal static class Stage3Art
{
    /// <summary>The skins of the canyon's ground machines, worn when their renderers name no texture.</summary>
    private const string SandSkin = "skin_canyon_sand";
    private const string PadSkin = "skin_canyon_pad";

    public static void Models(MeshRegistry meshes)
    {
        meshes.Model(Names.RaiderMesh, CanyonRaider.Build, ArtNames.EnemySkin);
        // Hull, turret and tower are modelled in one world scale, so they share one fit: the
        // turret's base of radius 1.2 stands on a deck ring of 1.25, and the tower's 1.25 on a
        // ring of 1.3. Scaling one alone would break that match.
        meshes.Model(Names.CrawlerHullMesh, CrawlerFortress.Hull, Names.CrawlerHullSkin, ModelFit.Native);
        meshes.Model(Names.CrawlerTurretMesh, CrawlerFortress.Turret, Names.CrawlerPartSkin, ModelFit.Native);
        meshes.Model(Names.CrawlerTowerMesh, CrawlerFortress.Tower, Names.CrawlerPartSkin, ModelFit.Native);

        meshes.Model(Names.MissilePad, CanyonUnits.MissilePad, PadSkin);
        meshes.Model(Names.MissileLauncher, CanyonUnits.MissileLauncher, SandSkin);
        meshes.Model(Names.MissileWreck, CanyonUnits.MissileWreck, ArtNames.CharredSkin);
        meshes.Model(Names.TruckChassis, CanyonUnits.TruckChassis, SandSkin);
        meshes.Model(Names.TruckBody, CanyonUnits.TruckBody, SandSkin);
        meshes.Model(Names.TruckWreck, CanyonUnits.TruckWreck, ArtNames.CharredSkin);

        // Registered as a full recipe because the wall needs the stretching fit, which the Ground
        // calls below do not pass.
        meshes.Add(new ModelRecipe(Names.Wall, CanyonPieces.Wall, ModelFit.Stretch, Names.Rock) { Uv = UvMode.World, TileSize = 4f, Ground = true });
        meshes.Ground(Names.Mesa, CanyonPieces.Mesa, Names.Rock, 3f);
        meshes.Ground(Names.Arch, CanyonPieces.Arch, Names.Rock, 2f);
        meshes.Ground(Names.Boulders, CanyonPieces.Boulders, Names.Rock, 1.5f);
        meshes.Ground(Names.RoadStrip, CanyonPieces.RoadStrip, Names.Road, 3f);
        meshes.Ground(Names.DryWash, CanyonPieces.DryWash, Names.Floor, 4f);
        meshes.Ground(Names.Depot, CanyonPieces.Depot, Names.Floor, 2f);
    }

    public static void Textures(TextureRegistry textures)
    {
        // Models gives the raider mesh the shared enemy skin, so this one shows only where
        // something asks for it by name.
        textures.Still(Names.RaiderSkin, () => CanyonTextures.Desert(TextureRegistry.Skin, Rgb.Hex(0xD89A4E), Rgb.Hex(0x8A3A22), 301));
        textures.Still(Names.DartSkin, () => CanyonTextures.Desert(TextureRegistry.Skin, Rgb.Hex(0xC8643A), Rgb.Hex(0xEAD2A8), 302));
        textures.Still(Names.WaspSkin, () => SkinTextures.Stripes(TextureRegistry.Skin, Rgb.Hex(0xE8A23A), Rgb.Hex(0x5A2A1C), 3, 303));
        textures.Still(Names.CrawlerHullSkin, () => CanyonTextures.Desert(TextureRegistry.Large, Rgb.Hex(0xC49060), Rgb.Hex(0x7A4A2E), 304));
        textures.Still(Names.CrawlerPartSkin, () => CanyonTextures.Desert(TextureRegistry.Skin, Rgb.Hex(0xB88454), Rgb.Hex(0x6E3C24), 305));
        // Repeats the hull skin's size, colours and 304 so the damage lies over the same paint;
        // change both lines together.
        textures.Still(Names.CrawlerBrokenSkin, () => SkinTextures.Broken(CanyonTextures.Desert(TextureRegistry.Large, Rgb.Hex(0xC49060), Rgb.Hex(0x7A4A2E), 304), 306));
        textures.Still(SandSkin, () => CanyonTextures.Desert(TextureRegistry.Skin, Rgb.Hex(0xD2A870), Rgb.Hex(0x8C6A44), 307));
        textures.Still(PadSkin, () => SkinTextures.Concrete(TextureRegistry.Skin, Rgb.Hex(0xB8A894), 308, 2));

        textures.Still(Names.Floor, () => CanyonTextures.Floor(TextureRegistry.Large, 311));
        textures.Still(Names.Rock, () => CanyonTextures.Rock(TextureRegistry.Large, 312));
        textures.Still(Names.Road, () => CanyonTextures.Road(TextureRegistry.Large, 313));
    }

    public static void Sprites(SpriteRegistry sprites)
    {
        sprites.Enemy(Names.BulletViolet, 0xA63CFF, 0xF8F0FF);
        // Alpha blending lets the tan dust cover what lies behind it, where additive light could
        // only brighten it.
        sprites.Effect(Names.DustPuff, 64, s => GlowSprites.Puff(s, Rgb.Hex(0xE8C89A, 0.85f), Rgb.Hex(0xA87850, 0.5f), 311, 0.8f), SpriteBlend.Alpha);
    }
}
