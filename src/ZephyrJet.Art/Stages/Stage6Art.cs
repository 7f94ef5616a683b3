/*
 * Registers the stage's art in three registries: meshes with the textures they wear, the textures
 * themselves, and sprites. Meshes and textures meet only by name, so a skin named in Models needs
 * an entry in Textures or among the shared ones. Generators are passed as delegates, so
 * registering a piece does not itself call its generator. Most names come from the game's own
 * Stage6Art, aliased here as Names, which keeps both sides on the same keys.
 */
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Stages.Stage6;
using Names = ZephyrJet.Game.Content.Art.Stages.Stage6Art;

namespace ZephyrJet.Art.Stages;

/// <summary>Stage 6's own models, textures and sprites, added to the libraries after the shared ones.</summary>
internal static class Stage6Art
{
    /// <summary>The skin of the isles' flak towers, worn when their renderers name no texture.</summary>
    private const string TowerSkin = "skin_volcano_tower";

    /// <summary>Frames of the sea's and the lava's loops, as for the strait's water.</summary>
    private const int LoopFrames = 16;

    public static void Models(MeshRegistry meshes)
    {
        meshes.Model(Names.StrikerMesh, VolcanoPlanes.Striker, Names.StrikerSkin);
        meshes.Model(Names.LancerMesh, VolcanoPlanes.Lancer, Names.LancerSkin);
        meshes.Model(Names.FortressMesh, VolcanoFortress.Cone, Names.FortressSkin, ModelFit.Native);
        meshes.Model(Names.BatteryMesh, VolcanoFortress.Battery, Names.FortressPartSkin, ModelFit.Native);
        meshes.Model(Names.CitadelMesh, VolcanoFortress.Citadel, Names.FortressPartSkin, ModelFit.Native);

        meshes.Model(Names.TowerBase, VolcanoTowers.TowerBase, TowerSkin);
        meshes.Model(Names.TowerGun, VolcanoTowers.TowerGun, TowerSkin);
        // The wreck wears the shared charred skin, which Textures does not register; the base and
        // the gun wear TowerSkin.
        meshes.Model(Names.TowerWreck, VolcanoTowers.TowerWreck, ArtNames.CharredSkin);

        // Written out as a recipe because the shore is stretched to fit and also sets its UV mode,
        // tile size and ground flag; the other land pieces go through Ground.
        meshes.Add(new ModelRecipe(Names.Shore, VolcanoPieces.Shore, ModelFit.Stretch, Names.Ash) { Uv = UvMode.World, TileSize = 4f, Ground = true });
        meshes.Ground(Names.Isle, VolcanoPieces.Isle, Names.Ash, 3f);
        meshes.Ground(Names.Cone, VolcanoPieces.Cone, Names.Ash, 3f);
        meshes.Ground(Names.Columns, VolcanoPieces.Columns, Names.Basalt, 1.5f);
        // Wears the animated lava texture, so the flow moves by its texture frames while its mesh
        // stays still.
        meshes.Ground(Names.LavaFlow, VolcanoPieces.LavaFlow, Names.Lava, 3f);
    }

    public static void Textures(TextureRegistry textures)
    {
        textures.Still(Names.StrikerSkin, () => SkinTextures.Stripes(TextureRegistry.Skin, Rgb.Hex(0x2A2624), Rgb.Hex(0xFF7A1A), 3, 601));
        textures.Still(Names.LancerSkin, () => SkinTextures.Camouflage(TextureRegistry.Skin, Rgb.Hex(0x3A3432), Rgb.Hex(0x1A1716), Rgb.Hex(0xE0601E), 602));
        textures.Still(Names.FortressSkin, () => VolcanoTextures.Basalt(TextureRegistry.Large, 603));
        textures.Still(Names.FortressPartSkin, () => SkinTextures.Camouflage(TextureRegistry.Skin, Rgb.Hex(0x4A423E), Rgb.Hex(0x24201E), Rgb.Hex(0xC8501A), 604));
        // Uses the same size and seed 603 as the whole fortress skin, so the cracks stay in place
        // when the broken skin replaces it; change both together.
        textures.Still(Names.FortressBrokenSkin, () => SkinTextures.Broken(VolcanoTextures.Basalt(TextureRegistry.Large, 603), 605));
        textures.Still(TowerSkin, () => VolcanoTextures.Basalt(TextureRegistry.Skin, 606));

        textures.Water(Names.Sea, phase => VolcanoTextures.Sea(TextureRegistry.Large, phase, 611), 4f);
        // Phase enters the lava's noise only through sine and cosine of a full turn, so phase 1
        // matches phase 0 and the loop closes. Sixteen frames at 3 a second last about 5.3
        // seconds.
        textures.Recipes.Add(Names.Lava, new TextureRecipe(Names.Lava, phase => VolcanoTextures.Lava(TextureRegistry.Large, phase, 612))
        {
            Frames = LoopFrames,
            FramesPerSecond = 3f,
            Emissive = true,
        });
        textures.Still(Names.Ash, () => VolcanoTextures.Ash(TextureRegistry.Large, 613));
        textures.Still(Names.Basalt, () => VolcanoTextures.Basalt(TextureRegistry.Large, 614));
    }

    public static void Sprites(SpriteRegistry sprites)
    {
        sprites.Enemy(Names.BulletLime, 0x9CF02A, 0xFAFFE8);
        // The sprite's size reaches Puff through s, so the 64 is set in one place.
        sprites.Effect(Names.Embers, 64, s => GlowSprites.Puff(s, Rgb.Hex(0xFFB040), Rgb.Hex(0x3A2A24, 0.7f), 601, 0.6f));
    }
}
