/*
 * Registers the fifth stage's meshes and textures under the keys in the game's content class,
 * which the alias Names keeps apart from the class of the same name here. Models pairs each mesh
 * builder with the name of a texture, and Textures supplies the images for those names, so a skin
 * renamed in one must be renamed in the other.
 */
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Stages.Stage5;
using Names = ZephyrJet.Game.Content.Art.Stages.Stage5Art;

namespace ZephyrJet.Art.Stages;

/// <summary>Stage 5's own models, textures and sprites, added to the libraries after the shared ones.</summary>
internal static class Stage5Art
{
    /// <summary>
    /// Kept here rather than in Names because it only links the nest and its gun in Models to their
    /// image in Textures.
    /// </summary>
    private const string NestSkin = "skin_jungle_nest";
    private const int Cobalt = 0x2F6FD0;

    public static void Models(MeshRegistry meshes)
    {
        meshes.Model(Names.SwiftMesh, JungleCraft.Swift, Names.EnemySkin);
        meshes.Model(Names.DroneMesh, JungleCraft.Drone, Names.EnemySkin);
        meshes.Model(Names.BomberMesh, HeavyBomber.Body, Names.BomberSkin, ModelFit.Native);
        meshes.Model(Names.BomberNoseMesh, HeavyBomber.Nose, Names.BomberSkin, ModelFit.Native);
        meshes.Model(Names.BomberTailMesh, HeavyBomber.Tail, Names.BomberSkin, ModelFit.Native);

        meshes.Model(Names.Nest, JungleCraft.Nest, NestSkin);
        meshes.Model(Names.NestGun, JungleCraft.NestGun, NestSkin);
        // The wreck takes a skin from the common ArtNames, so Textures below adds no image for it.
        meshes.Model(Names.NestWreck, JungleCraft.NestWreck, ArtNames.CharredSkin);

        // The four coast meshes share the sea texture, the one image here registered through Water
        // with a phase instead of through Still.
        meshes.GroundAsModelled(Names.CoastMouth, JungleCoast.Mouth, Names.Sea, MeshLibrary.SegmentTile);
        meshes.GroundAsModelled(Names.CoastCove, JungleCoast.Cove, Names.Sea, MeshLibrary.SegmentTile);
        meshes.GroundAsModelled(Names.CoastHeadland, JungleCoast.Headland, Names.Sea, MeshLibrary.SegmentTile);
        meshes.GroundAsModelled(Names.CoastEstuary, JungleCoast.Estuary, Names.Sea, MeshLibrary.SegmentTile);
        meshes.Ground(Names.Trees, JunglePieces.Trees, Names.Canopy, 2f);
        meshes.Ground(Names.Temple, JunglePieces.Temple, Names.Stone, 1.5f);
        meshes.Ground(Names.Airstrip, JunglePieces.Airstrip, Names.Clay, 3f);
        meshes.Ground(Names.Mangroves, JunglePieces.Mangroves, Names.Canopy, 2f);
    }

    public static void Textures(TextureRegistry textures)
    {
        textures.Still(Names.EnemySkin, () => SkinTextures.Camouflage(TextureRegistry.Skin, Rgb.Hex(Cobalt), Rgb.Hex(0x1E3F7A), Rgb.Hex(0xDCE4EE), 501));
        textures.Still(Names.BomberSkin, () => SkinTextures.Metal(TextureRegistry.Large, Rgb.Hex(0x5E6F7E), 502, 5));
        // Repeats the intact bomber's Metal call with the same size, colour and numbers, so the
        // damage is laid over identical plating; change both lines together.
        textures.Still(Names.BomberBrokenSkin, () => SkinTextures.Broken(SkinTextures.Metal(TextureRegistry.Large, Rgb.Hex(0x5E6F7E), 502, 5), 503));
        textures.Still(NestSkin, () => SkinTextures.Camouflage(TextureRegistry.Skin, Rgb.Hex(0x3E6A34), Rgb.Hex(0x24401E), Rgb.Hex(0x7A7A4A), 504));

        textures.Still(Names.Canopy, () => JungleTextures.Canopy(2 * TextureRegistry.Large, 511));
        // Sea uses the phase only through the sine and cosine of phase × 2π, so phase 1 gives the
        // same picture as phase 0 and the loop closes without a jump.
        textures.Water(Names.Sea, phase => JungleTextures.Sea(TextureRegistry.Large, phase, 512), 5f);
        textures.Still(Names.Stone, () => JungleTextures.Stone(TextureRegistry.Large, 513));
        textures.Still(Names.Clay, () => JungleTextures.Clay(TextureRegistry.Large, 514));
    }

    public static void Sprites(SpriteRegistry sprites)
    {
    }
}
