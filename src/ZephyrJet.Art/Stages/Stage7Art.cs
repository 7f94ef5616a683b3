/*
 * Binds stage 7's harbour meshes and pictures to names in the registries the caller passes in.
 * Models ties each mesh builder to the name of the texture it wears, and Textures registers the
 * raider, concrete and steel pictures under the same names, so a renamed texture must change in
 * both. Builders go in as delegates, which leaves running them to the registry.
 */
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Stages.Stage7;
using Names = ZephyrJet.Game.Content.Art.Stages.Stage7Art;

namespace ZephyrJet.Art.Stages;

/// <summary>Stage 7's own models, textures and sprites, added to the libraries after the shared ones.</summary>
internal static class Stage7Art
{
    /// <summary>The raiders' own paint (the skin their models wear): rust-red over steel.</summary>
    private const string RaiderSkin = "skin_iron_raider";

    public static void Models(MeshRegistry meshes)
    {
        meshes.Model(Names.CarrierHullMesh, IronCraft.CarrierHull, ArtNames.NavalSkin, ModelFit.Native);
        meshes.Model(Names.CarrierTurretMesh, IronCraft.CarrierTurret, ArtNames.NavalSkin, ModelFit.Native);
        meshes.Model(Names.RaiderHull, IronCraft.RaiderHull, RaiderSkin);
        meshes.Model(Names.RaiderWreck, () => Ships.HullWreck(0.9f, 2.4f, 0.3f, 0xFFFFFF, 0x5C6166), RaiderSkin);
        meshes.Model(Names.RaiderRack, IronCraft.RaiderRack, RaiderSkin);
        meshes.Model(Names.RaiderRackWreck, IronCraft.RaiderRackWreck, RaiderSkin);

        // Concrete is shared by four of these pieces and Steel by the tanker and buoys, so a
        // change to either picture shows on all its users.
        meshes.Ground(Names.Dockside, IronDocks.Dockside, Names.Concrete, 4f);
        meshes.Ground(Names.Pier, IronDocks.Pier, Names.Concrete, 3f);
        meshes.Ground(Names.Tanker, IronDocks.Tanker, Names.Steel, 2f);
        meshes.Ground(Names.Refinery, IronDocks.Refinery, Names.Concrete, 3f);
        meshes.Ground(Names.Containers, IronDocks.Containers, Names.Concrete, 2f);
        meshes.Ground(Names.Buoys, IronDocks.Buoys, Names.Steel, 1f);
    }

    public static void Textures(TextureRegistry textures)
    {
        textures.Still(RaiderSkin, () => SkinTextures.Camouflage(TextureRegistry.Skin, Rgb.Hex(0xB04A2E), Rgb.Hex(0x5C6166), null, 701));
        textures.Still(Names.CarrierHullSkin, () => SkinTextures.Naval(TextureRegistry.Large, Rgb.Hex(0x7B8288), 702));
        textures.Still(Names.CarrierTurretSkin, TurretSkin);
        // Starts from TurretSkin with its fixed seed 703, so the damage lies over the same plating
        // as the intact skin.
        textures.Still(Names.CarrierBrokenSkin, () => SkinTextures.Broken(TurretSkin(), 704));

        // The phase only enters through the sine and cosine of a full turn, so 0 and 1 give the
        // same picture; at 0.25 the swell's offset has moved from (0.3, 0) to (0, 0.3).
        textures.Water(Names.Water, phase => IronTextures.Water(TextureRegistry.Large, phase, 711), 4f);
        textures.Still(Names.Concrete, () => IronTextures.Concrete(TextureRegistry.Large, 712));
        textures.Still(Names.Steel, () => IronTextures.Steel(TextureRegistry.Large, 713));
    }

    /// <summary>The turrets' rust-streaked steel, a shade darker than the hulls.</summary>
    private static Pixmap TurretSkin() => SkinTextures.Naval(TextureRegistry.Skin, Rgb.Hex(0x6A5A50), 703);

    public static void Sprites(SpriteRegistry sprites)
    {
    }
}
