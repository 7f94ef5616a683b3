using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;

namespace ZephyrJet.Art.Stages;

/// <summary>Stage 5's own models, textures and sprites, added to the libraries after the shared ones.</summary>
internal static class Stage5Art
{
    public static void Models(MeshRegistry meshes)
    {
    }

    public static void Textures(TextureRegistry textures)
    {
    }

    public static void Sprites(SpriteRegistry sprites)
    {
    }
}
