/*
 * Registers the delta stage's meshes and textures with the registries passed in, pairing each mesh
 * name with the method that builds it and the name of the texture it wears. Models and Textures
 * meet only through those names: a skin named in the first has to be registered under the same
 * name in the second. Builders go in as delegates, so the shapes and pictures themselves are made
 * in the Delta classes, Hovercraft and SkinTextures.
 */
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Stages.Stage2;
using Names = ZephyrJet.Game.Content.Art.Stages.Stage2Art;

namespace ZephyrJet.Art.Stages;

/// <summary>Stage 2's own models, textures and sprites, added to the libraries after the shared ones.</summary>
internal static class Stage2Art
{
    /// <summary>
    /// Shared by the four gunboat and rocket rack models and by the texture registered below, so
    /// both sides must keep using this constant.
    /// </summary>
    private const string GunboatSkin = "skin_delta_gunboat";
    private const int HullGrey = 0x7E8868;
    private const int PartsGrey = 0x6C7556;

    public static void Models(MeshRegistry meshes)
    {
        meshes.Model(Names.HeronMesh, DeltaCraft.Heron, Names.HeronSkin);
        // The three hovercraft parts keep their native size because Hovercraft.Scale is already
        // built into them and into the places where they stand: the bow gun's z is −4.5 × 0.78 =
        // −3.51. Fitting one part on its own would pull it off the deck.
        meshes.Model(Names.HovercraftHullMesh, Hovercraft.Hull, Names.HovercraftSkin, ModelFit.Native);
        meshes.Model(Names.HovercraftTurretMesh, Hovercraft.BowGunHouse, Names.HovercraftPartsSkin, ModelFit.Native);
        meshes.Model(Names.HovercraftFansMesh, Hovercraft.FanDeck, Names.HovercraftPartsSkin, ModelFit.Native);

        meshes.Model(Names.GunboatHull, DeltaCraft.GunboatHull, GunboatSkin);
        meshes.Model(Names.GunboatWreck, DeltaCraft.GunboatWreck, GunboatSkin);
        meshes.Model(Names.RocketRack, DeltaCraft.RocketRack, GunboatSkin);
        meshes.Model(Names.RocketRackWreck, DeltaCraft.RocketRackWreck, GunboatSkin);

        meshes.GroundAsModelled(Names.RiverBend, DeltaRiver.BendMesh, Names.RiverWater, MeshLibrary.SegmentTile);
        meshes.GroundAsModelled(Names.RiverS, DeltaRiver.SMesh, Names.RiverWater, MeshLibrary.SegmentTile);
        meshes.GroundAsModelled(Names.RiverIsle, DeltaRiver.IsleMesh, Names.RiverWater, MeshLibrary.SegmentTile);
        meshes.GroundAsModelled(Names.Lagoon, DeltaRiver.LagoonMesh, Names.RiverWater, MeshLibrary.SegmentTile);
        meshes.Ground(Names.StiltVillage, DeltaPieces.StiltVillage, Names.Timber, 1.5f);
        meshes.Ground(Names.Pagoda, DeltaPieces.Pagoda, Names.Timber, 1.5f);
        meshes.Ground(Names.Bridge, DeltaPieces.Bridge, Names.Timber, 1.5f);
        meshes.Ground(Names.Reeds, DeltaPieces.ReedIsle, Names.Marsh, 3f);
        meshes.Ground(Names.TreeLine, DeltaPieces.TreeLine, Names.Paddies, 3f);
    }

    public static void Textures(TextureRegistry textures)
    {
        // DeltaCraft.Olive also colours the gunboat skin below, so changing it repaints both.
        textures.Still(Names.HeronSkin, () => SkinTextures.Camouflage(TextureRegistry.Skin, Rgb.Hex(DeltaCraft.Olive), Rgb.Hex(0x454B26), Rgb.Hex(0x9A8F58), 201));
        textures.Still(Names.HovercraftSkin, () => SkinTextures.Naval(TextureRegistry.Large, Rgb.Hex(HullGrey), 202));
        textures.Still(Names.HovercraftPartsSkin, () => SkinTextures.Naval(TextureRegistry.Skin, Rgb.Hex(PartsGrey), 203));
        // Repeats the size, grey and 203 of the intact parts skin, so the damage lies over the
        // same picture; change the two lines together.
        textures.Still(Names.HovercraftBrokenSkin, () => SkinTextures.Broken(SkinTextures.Naval(TextureRegistry.Skin, Rgb.Hex(PartsGrey), 203), 204));
        textures.Still(GunboatSkin, () => SkinTextures.Naval(TextureRegistry.Skin, Rgb.Hex(DeltaCraft.Olive), 205));

        textures.Still(Names.Paddies, () => DeltaTextures.Paddies(2 * TextureRegistry.Large, 211));
        // The river is a function of phase, unlike the still pictures, so the builder must draw
        // the water for whatever phase it is given.
        textures.Water(Names.RiverWater, phase => DeltaTextures.River(TextureRegistry.Large, phase, 212), 5f);
        textures.Still(Names.Marsh, () => DeltaTextures.Marsh(TextureRegistry.Large, 213));
        textures.Still(Names.Timber, () => DeltaTextures.Timber(TextureRegistry.Skin, 214));
    }

    public static void Sprites(SpriteRegistry sprites)
    {
    }
}
