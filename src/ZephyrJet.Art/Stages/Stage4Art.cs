/*
 * Registers the frost stage's art in three registries, one method each for meshes, textures and
 * sprites, under names taken from the game's own content class. Most entries pair a name with a
 * function that builds the asset, so these methods describe the art without building it
 * themselves. Models and textures meet only through those names: a ground piece asks for its ice
 * or snow by the same name that Textures registers.
 */
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Stages.Stage4;
using Names = ZephyrJet.Game.Content.Art.Stages.Stage4Art;

namespace ZephyrJet.Art.Stages;

/// <summary>Stage 4's own models, textures and sprites, added to the libraries after the shared ones.</summary>
internal static class Stage4Art
{
    public static void Models(MeshRegistry meshes)
    {
        meshes.Model(Names.StrikerMesh, FrostCraft.Striker, ArtNames.EnemySkin);
        meshes.Model(Names.IcebreakerHullMesh, FrostCraft.IcebreakerHull, ArtNames.NavalSkin, ModelFit.Native);
        meshes.Model(Names.MissilePodMesh, FrostCraft.MissilePod, ArtNames.NavalSkin, ModelFit.Native);
        meshes.Model(Names.FloeMineMesh, FrostCraft.FloeMine, ArtNames.MetalSkin);
        meshes.Model(Names.FloeMineWreck, FrostCraft.FloeMineWreck, ArtNames.MetalSkin);
        meshes.Model(Names.MooringFloeMesh, FrostCraft.MooringFloe, ArtNames.MetalSkin);

        // The ground builders take no arguments and use fixed seeds, so a piece laid in several
        // places has one shape; another layout needs its own builder and name.
        meshes.Ground(Names.Floes, FrostMap.Floes, Names.Ice, 3f);
        meshes.Ground(Names.Floe, FrostMap.Floe, Names.Ice, 3f);
        meshes.Ground(Names.Iceberg, FrostMap.Iceberg, Names.Ice, 2f);
        meshes.Ground(Names.Island, FrostMap.Island, Names.Snow, 4f);
        meshes.Ground(Names.Pines, FrostMap.Pines, Names.Snow, 1f);
        meshes.Ground(Names.Station, FrostMap.Station, Names.Snow, 2f);
        meshes.Ground(Names.Glacier, FrostCoast.Glacier, Names.Snow, 4f);
    }

    public static void Textures(TextureRegistry textures)
    {
        textures.Still(Names.StrikerSkin, () => SkinTextures.Camouflage(TextureRegistry.Skin, Rgb.Hex(0x8CC8EE), Rgb.Hex(0x27467A), Rgb.Hex(0xF0F5F9), 401));
        textures.Still(Names.IcebreakerHullSkin, () => SkinTextures.Naval(TextureRegistry.Large, Rgb.Hex(0xC0352C), 402));
        textures.Still(Names.MissilePodSkin, PodSkin);
        // Calls PodSkin again and breaks up its result, so a change to the pods' colours or seed
        // reaches the whole and the broken skin together.
        textures.Still(Names.MissilePodBrokenSkin, () => SkinTextures.Broken(PodSkin(), 404));

        // Sea turns the phase into an angle and moves its noise samples round a circle, so phase 1
        // meets phase 0 without a jump; at 0.25 the swell is shifted by about (0, 0.25).
        textures.Water(Names.Sea, phase => FrostTextures.Sea(TextureRegistry.Large, phase, 411), 5f);
        textures.Still(Names.Snow, () => FrostTextures.Snow(TextureRegistry.Large, 412));
        textures.Still(Names.Ice, () => FrostTextures.Ice(TextureRegistry.Large, 413));
        textures.Still(Names.Rock, () => FrostTextures.Rock(TextureRegistry.Large, 414));
    }

    /// <summary>The pods' ice-blue splinter paint.</summary>
    private static Pixmap PodSkin() => SkinTextures.Camouflage(TextureRegistry.Skin, Rgb.Hex(0xA6C8DC), Rgb.Hex(0x5C7F98), null, 403);

    public static void Sprites(SpriteRegistry sprites)
    {
        sprites.Enemy(Names.BulletIce, 0x3D7BFF, 0xFFFFFF);
        sprites.Effect(Names.IceSpray, 64, s => GlowSprites.Puff(s, Rgb.Hex(0xFFFFFF, 0.95f), Rgb.Hex(0xA8D8F0, 0.55f), 421, 0.75f), SpriteBlend.Alpha);
    }
}
