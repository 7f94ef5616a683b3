/*
 * Binds stage 8's citadel, gun and cloud meshes to texture names and registers the pictures behind
 * those names. Each skin that Models refers to is registered in Textures, so the two must be
 * edited together. BatterySkin serves both the boss's batteries and the gold gun.
 */
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Stages.Stage8;
using Names = ZephyrJet.Game.Content.Art.Stages.Stage8Art;

namespace ZephyrJet.Art.Stages;

/// <summary>The sky citadel's cloud sea, floating islands and buildings, and the flying citadel, added to the libraries after the shared ones.</summary>
internal static class Stage8Art
{
    public static void Models(MeshRegistry meshes)
    {
        // Citadel and battery are modelled in world units and placed by FlyingCitadel's battery
        // positions, so both keep the native fit.
        meshes.Model(Names.CitadelMesh, FlyingCitadel.Citadel, Names.CitadelSkin, ModelFit.Native);
        meshes.Model(Names.BatteryMesh, FlyingCitadel.Battery, Names.BatterySkin, ModelFit.Native);
        meshes.Model(Names.GunPlinth, GroundUnits.TurretBase, Names.SkyStone);
        meshes.Model(Names.GoldGun, GroundUnits.TurretGun, Names.BatterySkin);

        meshes.Ground(Names.CloudFloor, MapPieces.GroundPlane, Names.CloudSea, MeshLibrary.SegmentTile);
        meshes.Ground(Names.CloudBank, CitadelPieces.CloudBank, Names.CloudPuff, 3f);
        meshes.Ground(Names.SkyIsland, CitadelPieces.SkyIsland, Names.SkyStone, 3f);
        meshes.Ground(Names.Tower, CitadelPieces.Tower, Names.SkyStone, 1.5f);
        meshes.Ground(Names.Wall, CitadelPieces.Wall, Names.SkyStone, 1.5f);
        meshes.Ground(Names.Shrine, CitadelPieces.Shrine, Names.SkyStone, 1.5f);
    }

    public static void Textures(TextureRegistry textures)
    {
        // The drift is a sine of the phase, 0.08 at 0.25 and -0.08 at 0.75, so the clouds sway and
        // return, and the loop closes.
        textures.Water(Names.CloudSea, phase => SkyTextures.CloudSea(TextureRegistry.Large, phase, 101), 3f);
        textures.Still(Names.CloudPuff, () => SkyTextures.CloudPuff(TextureRegistry.Large, 102));
        textures.Still(Names.SkyStone, () => SkyTextures.SkyStone(TextureRegistry.Large, 103));
        textures.Still(Names.CitadelSkin, () => SkyTextures.Marble(TextureRegistry.Large, 104));
        textures.Still(Names.BatterySkin, () => SkinTextures.Metal(TextureRegistry.Skin, Rgb.Hex(0xD9A83A), 105, 4));
        // Size and seed 104 must match CitadelSkin above, or the broken marble's veins and joints
        // would differ from the intact ones.
        textures.Still(Names.CitadelBrokenSkin, () => SkinTextures.Broken(SkyTextures.Marble(TextureRegistry.Large, 104), 106));
    }

    public static void Sprites(SpriteRegistry sprites)
    {
    }
}
