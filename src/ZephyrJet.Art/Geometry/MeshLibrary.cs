/*
 * Builds one table from mesh name to model recipe when the class is first used, and serves it for
 * lookup from then on. The table is gathered in a registry whose helpers turn a name, a builder
 * function and a skin into a recipe with the flags that suit its kind. Shared models go in first,
 * then map pieces, then the same registry is handed to each stage's art class in turn. Builder
 * functions are stored, not called, so no geometry exists until a recipe's own build function is
 * invoked.
 */
using System.Collections.Generic;
using ZephyrJet.Art.Stages;
using ZephyrJet.Game.Content.Art;

namespace ZephyrJet.Art.Geometry;

/// <summary>Every mesh name the game uses, with the model generated for it: the shared ones here, each later stage's own in its stage file.</summary>
internal static class MeshLibrary
{
    /// <summary>
    /// World units per repeat of a segment's ground: segments are multiples of 15 long with their
    /// origin in the middle, so the ground runs on without a seam from one segment to the next.
    /// </summary>
    public const float SegmentTile = 7.5f;

    /// <summary>
    /// Filled by the static initialiser, so an exception in the gathering surfaces as a type
    /// initialisation failure at first use. Names are matched ordinally, so case matters.
    /// </summary>
    public static IReadOnlyDictionary<string, ModelRecipe> All { get; } = Build();

    private static Dictionary<string, ModelRecipe> Build()
    {
        var meshes = new MeshRegistry();
        // Stretching also turns off the outline in the registry and rules out a shadow in the
        // recipe.
        meshes.Model(ArtNames.DefaultMesh, Props.Cube, ArtNames.MetalSkin, ModelFit.Stretch);
        // Added as a whole recipe because the registry's model helper has no way to ask for a
        // halo; the outline must then be set here too, as it is off by default.
        meshes.Add(new ModelRecipe(FighterArt.FighterMesh, Aircraft.Fighter, ModelFit.Proportional, ArtNames.FighterSkin) { Outline = true, Halo = true });
        meshes.Model(EnemyArt.DartMesh, Aircraft.Dart, ArtNames.EnemySkin);
        meshes.Model(EnemyArt.HoverMesh, Aircraft.Hover, ArtNames.EnemySkin);
        meshes.Model(EnemyArt.WaspMesh, Aircraft.Wasp, ArtNames.EnemySkin);
        meshes.Model(EnemyArt.GunshipMesh, Aircraft.Gunship, ArtNames.EnemySkin);
        meshes.Model(EnemyArt.BomberMesh, Aircraft.Bomber, ArtNames.EnemySkin);
        meshes.Model(EnemyArt.SatelliteMesh, Hazards.Satellite, ArtNames.MetalSkin);
        // Native fit keeps hull and turret at their modelled size, so changing the renderer's box
        // does not rescale them.
        meshes.Model(EnemyArt.DestroyerHullMesh, Ships.DestroyerHull, ArtNames.NavalSkin, ModelFit.Native);
        meshes.Model(EnemyArt.DestroyerTurretMesh, Ships.DestroyerTurret, ArtNames.NavalSkin, ModelFit.Native);
        meshes.Model(SupplyArt.DroneMesh, Aircraft.Drone, ArtNames.EnemySkin);
        meshes.Model(SupplyArt.SupplyMesh, Props.SupplyCrate, ArtNames.MetalSkin);

        meshes.Model(GroundArt.TurretBase, GroundUnits.TurretBase, ArtNames.ConcreteSkin);
        meshes.Model(GroundArt.TurretGun, GroundUnits.TurretGun, ArtNames.OliveSkin);
        meshes.Model(GroundArt.TurretWreck, GroundUnits.TurretWreck, ArtNames.CharredSkin);
        meshes.Model(GroundArt.PatrolBoatHull, Ships.PatrolHull, ArtNames.NavalSkin);
        // The lambda supplies the wreck's dimensions and colours, since a recipe's builder takes
        // no arguments.
        meshes.Model(GroundArt.PatrolBoatWreck, () => Ships.HullWreck(1.0f, 3.0f, 0.4f, 0xFFFFFF, 0xB9B2A2), ArtNames.NavalSkin);
        meshes.Model(GroundArt.GunboatHull, Ships.GunboatHull, ArtNames.GunboatSkin);
        meshes.Model(GroundArt.GunboatWreck, () => Ships.HullWreck(1.4f, 4.4f, 0.5f, 0xFFFFFF, 0xB9B2A2), ArtNames.GunboatSkin);
        meshes.Model(GroundArt.BoatGun, Ships.GunMount, ArtNames.NavalSkin);
        meshes.Model(GroundArt.BoatGunWreck, Ships.GunMountWreck, ArtNames.NavalSkin);
        meshes.Model(GroundArt.MissileBox, GroundUnits.MissileBox, ArtNames.OliveSkin);
        meshes.Model(GroundArt.StarBox, GroundUnits.StarBox, ArtNames.OliveSkin);
        meshes.Model(GroundArt.BoxWreck, GroundUnits.BoxWreck, ArtNames.CrateSkin);
        meshes.Model(GroundArt.ChainMine, Hazards.ChainMine, ArtNames.DarkMetalSkin);
        meshes.Add(new ModelRecipe(GroundArt.BoatWake, Ships.Wake, ModelFit.Stretch, ArtNames.FoamSkin) { Translucent = true });

        // With a repeat of 7.5, a 15-unit segment has its edges at -1 and +1 repeats and a 30-unit
        // one at -2 and +2, so neighbours of different lengths still meet on whole repeats.
        meshes.Ground(MapArt.GroundPlane, MapPieces.GroundPlane, MapArt.SeaShallow, SegmentTile);
        meshes.Ground(MapArt.Water, Shorelines.Water, MapArt.SeaShallow, SegmentTile);
        meshes.Ground(MapArt.Shallows, Shorelines.Shallows, MapArt.SeaShallow, SegmentTile);
        meshes.Ground(MapArt.Deeps, Shorelines.Deeps, MapArt.SeaShallow, SegmentTile);
        meshes.Ground(MapArt.CoastWater, Shorelines.CoastWater, MapArt.SeaShallow, SegmentTile);
        meshes.Ground(MapArt.Coast, Shorelines.Coast, MapArt.Sand, 4f);
        meshes.Ground(MapArt.ReefRing, MapPieces.ReefRing, MapArt.Reef, 3f);
        meshes.Ground(MapArt.ReefPatch, MapPieces.ReefPatch, MapArt.Reef, 3f);
        meshes.Ground(MapArt.Island, MapPieces.Island, MapArt.Grass, 4f);
        meshes.Ground(MapArt.Beach, MapPieces.Beach, MapArt.Sand, 4f);
        meshes.Ground(MapArt.Rock, MapPieces.Rock, MapArt.Sand, 1.5f);
        meshes.Ground(MapArt.Palms, MapPieces.Palms, MapArt.Grass, 0.8f);
        meshes.Ground(MapArt.Quay, MapPieces.Quay, MapArt.Concrete, 3f);
        meshes.Ground(MapArt.Crane, MapPieces.Crane, MapArt.Rust, 1.5f);
        meshes.Ground(MapArt.Warehouse, MapPieces.Warehouse, MapArt.Rust, 2f);
        meshes.Ground(MapArt.Lighthouse, MapPieces.Lighthouse, MapArt.Concrete, 1f);
        meshes.Ground(MapArt.Breakwater, MapPieces.Breakwater, MapArt.Concrete, 1.5f);
        // Shares the ground plane's shape but bypasses the ground helper, so its texture follows
        // the model's own coordinates and stretches with the piece instead of repeating by world
        // units.
        meshes.Add(new ModelRecipe(SupplyArt.RangeWaterMesh, MapPieces.GroundPlane, ModelFit.Stretch, SupplyArt.RangeWater) { Ground = true });

        // A stage that adds a name already registered makes the dictionary throw, rather than
        // replacing the earlier model.
        Stage2Art.Models(meshes);
        Stage3Art.Models(meshes);
        Stage4Art.Models(meshes);
        Stage5Art.Models(meshes);
        Stage6Art.Models(meshes);
        Stage7Art.Models(meshes);
        Stage8Art.Models(meshes);
        Stage9Art.Models(meshes);
        return meshes.Recipes;
    }
}
