using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;

namespace ZephyrJet.Art.Geometry;

/// <summary>Every mesh name the game uses, with the model generated for it.</summary>
internal static class MeshLibrary
{
    /// <summary>
    /// World units per repeat of a segment's ground: segments are multiples of 15 long with their
    /// origin in the middle, so the ground runs on without a seam from one segment to the next.
    /// </summary>
    public const float SegmentTile = 7.5f;

    public static IReadOnlyDictionary<string, ModelRecipe> All { get; } = Build();

    private static Dictionary<string, ModelRecipe> Build()
    {
        var all = new Dictionary<string, ModelRecipe>(StringComparer.Ordinal);
        void Model(string name, Func<ModelMesh> build, string skin, ModelFit fit = ModelFit.Proportional) =>
            all.Add(name, new ModelRecipe(name, build, fit, skin) { Outline = fit != ModelFit.Stretch });
        void Ground(string name, Func<ModelMesh> build, string skin, float tile) =>
            all.Add(name, new ModelRecipe(name, build, ModelFit.Stretch, skin) { Uv = UvMode.World, TileSize = tile, Ground = true });

        Model(ArtNames.DefaultMesh, Props.Cube, ArtNames.MetalSkin, ModelFit.Stretch);
        Model(FighterArt.FighterMesh, Aircraft.Fighter, ArtNames.FighterSkin);
        Model(EnemyArt.DartMesh, Aircraft.Dart, ArtNames.EnemySkin);
        Model(EnemyArt.HoverMesh, Aircraft.Hover, ArtNames.EnemySkin);
        Model(EnemyArt.WaspMesh, Aircraft.Wasp, ArtNames.EnemySkin);
        Model(EnemyArt.GunshipMesh, Aircraft.Gunship, ArtNames.EnemySkin);
        Model(EnemyArt.BomberMesh, Aircraft.Bomber, ArtNames.EnemySkin);
        Model(EnemyArt.SatelliteMesh, Hazards.Satellite, ArtNames.MetalSkin);
        Model(EnemyArt.DestroyerHullMesh, Ships.DestroyerHull, ArtNames.NavalSkin, ModelFit.Native);
        Model(EnemyArt.DestroyerTurretMesh, Ships.DestroyerTurret, ArtNames.NavalSkin, ModelFit.Native);
        Model(SupplyArt.DroneMesh, Aircraft.Drone, ArtNames.EnemySkin);
        Model(SupplyArt.SupplyMesh, Props.SupplyCrate, ArtNames.MetalSkin);

        Model(GroundArt.TurretBase, GroundUnits.TurretBase, ArtNames.ConcreteSkin);
        Model(GroundArt.TurretGun, GroundUnits.TurretGun, ArtNames.OliveSkin);
        Model(GroundArt.TurretWreck, GroundUnits.TurretWreck, ArtNames.CharredSkin);
        Model(GroundArt.PatrolBoatHull, Ships.PatrolHull, ArtNames.NavalSkin);
        Model(GroundArt.PatrolBoatWreck, () => Ships.HullWreck(1.0f, 3.0f, 0.4f, 0xFFFFFF, 0xB9B2A2), ArtNames.NavalSkin);
        Model(GroundArt.GunboatHull, Ships.GunboatHull, ArtNames.GunboatSkin);
        Model(GroundArt.GunboatWreck, () => Ships.HullWreck(1.4f, 4.4f, 0.5f, 0xFFFFFF, 0xB9B2A2), ArtNames.GunboatSkin);
        Model(GroundArt.BoatGun, Ships.GunMount, ArtNames.NavalSkin);
        Model(GroundArt.BoatGunWreck, Ships.GunMountWreck, ArtNames.NavalSkin);
        Model(GroundArt.MissileBox, GroundUnits.MissileBox, ArtNames.OliveSkin);
        Model(GroundArt.StarBox, GroundUnits.StarBox, ArtNames.OliveSkin);
        Model(GroundArt.BoxWreck, GroundUnits.BoxWreck, ArtNames.CrateSkin);
        Model(GroundArt.ChainMine, Hazards.ChainMine, ArtNames.DarkMetalSkin);
        all.Add(GroundArt.BoatWake, new ModelRecipe(GroundArt.BoatWake, Ships.Wake, ModelFit.Stretch, ArtNames.FoamSkin) { Translucent = true });

        Ground(MapArt.GroundPlane, MapPieces.GroundPlane, MapArt.SeaShallow, SegmentTile);
        Ground(MapArt.Water, Shorelines.Water, MapArt.SeaShallow, SegmentTile);
        Ground(MapArt.Shallows, Shorelines.Shallows, MapArt.SeaShallow, SegmentTile);
        Ground(MapArt.Deeps, Shorelines.Deeps, MapArt.SeaShallow, SegmentTile);
        Ground(MapArt.CoastWater, Shorelines.CoastWater, MapArt.SeaShallow, SegmentTile);
        Ground(MapArt.Coast, Shorelines.Coast, MapArt.Sand, 4f);
        Ground(MapArt.ReefRing, MapPieces.ReefRing, MapArt.Reef, 3f);
        Ground(MapArt.ReefPatch, MapPieces.ReefPatch, MapArt.Reef, 3f);
        Ground(MapArt.Island, MapPieces.Island, MapArt.Grass, 4f);
        Ground(MapArt.Beach, MapPieces.Beach, MapArt.Sand, 4f);
        Ground(MapArt.Rock, MapPieces.Rock, MapArt.Sand, 1.5f);
        Ground(MapArt.Palms, MapPieces.Palms, MapArt.Grass, 0.8f);
        Ground(MapArt.Quay, MapPieces.Quay, MapArt.Concrete, 3f);
        Ground(MapArt.Crane, MapPieces.Crane, MapArt.Rust, 1.5f);
        Ground(MapArt.Warehouse, MapPieces.Warehouse, MapArt.Rust, 2f);
        Ground(MapArt.Lighthouse, MapPieces.Lighthouse, MapArt.Concrete, 1f);
        Ground(MapArt.Breakwater, MapPieces.Breakwater, MapArt.Concrete, 1.5f);
        all.Add(SupplyArt.RangeWaterMesh, new ModelRecipe(SupplyArt.RangeWaterMesh, MapPieces.GroundPlane, ModelFit.Stretch, SupplyArt.RangeWater) { Ground = true });
        return all;
    }
}
