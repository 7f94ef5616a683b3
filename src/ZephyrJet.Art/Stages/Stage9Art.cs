using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using Names = ZephyrJet.Game.Content.Art.Stages.Stage9Art;

namespace ZephyrJet.Art.Stages;

/// <summary>The closing flight's dawn ocean: its water, the sun's path on it and its islets, added to the libraries after the shared ones.</summary>
internal static class Stage9Art
{
    public static void Models(MeshRegistry meshes)
    {
        meshes.Ground(Names.DawnWater, MapPieces.GroundPlane, Names.DawnSea, MeshLibrary.SegmentTile);
        meshes.Ground(Names.SunPath, MapPieces.GroundPlane, Names.SunWater, MeshLibrary.SegmentTile);
        meshes.Ground(Names.Islet, MapPieces.Rock, Names.DawnRock, 2f);
        meshes.Ground(Names.SeaStack, MapPieces.Rock, Names.DawnRock, 1f);
    }

    public static void Textures(TextureRegistry textures)
    {
        textures.Water(Names.DawnSea, phase => DawnTextures.Sea(TextureRegistry.Large, phase, 91), 4f);
        textures.Water(Names.SunWater, phase => DawnTextures.SunPath(TextureRegistry.Large, phase, 91), 4f);
        textures.Still(Names.DawnRock, () => DawnTextures.Rock(TextureRegistry.Skin, 93));
    }

    public static void Sprites(SpriteRegistry sprites)
    {
    }
}
