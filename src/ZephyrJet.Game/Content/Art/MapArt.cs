using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art.Stages;

namespace ZephyrJet.Game.Content.Art;

/// <summary>
/// Render names of the scrolling map of the coral strait: the water and land planes of the
/// segments and the pieces laid on them (reefs, islands, the harbour and its coast). Meshes
/// and textures that the desktop renderer turns into generated art; the data file names its
/// looks from these lists only (a later stage adds its own names in Stages/).
/// </summary>
/// <remarks>
/// All the strait's water wears the one water texture (<see cref="SeaShallow"/>); its depth is
/// the colour the water meshes lay over it. Every water mesh is the open strait's colour at its
/// edges, so segments and pieces join without a line however they follow one another, and ground
/// pieces take their texture places in their segment's frame, so a patch of shallows continues
/// the water it lies on.
/// </remarks>
public static class MapArt
{
    /// <summary>The flat plane every segment's water or land is drawn on, scaled to the segment.</summary>
    public const string GroundPlane = "map_ground_plane";

    /// <summary>Open water: the ground plane in the strait's own blue.</summary>
    public const string Water = "map_water";

    /// <summary>A ragged patch of water brightening from the strait's blue to turquoise shallows in its middle (under reefs and islands).</summary>
    public const string Shallows = "map_shallows";

    /// <summary>A ragged patch of water darkening to deep blue in its middle (channels, the harbour basin).</summary>
    public const string Deeps = "map_deeps";

    /// <summary>The water along the coast: shallow at the shore, the strait's blue on its sea side. Matches <see cref="Coast"/> laid on the same box.</summary>
    public const string CoastWater = "map_coast_water";

    /// <summary>The land down the side of the strait: surf, beach, a grassy bank with woods and a village.</summary>
    public const string Coast = "map_coast";
    public const string ReefRing = "map_reef_ring";
    public const string ReefPatch = "map_reef_patch";
    public const string Island = "map_island";
    public const string Palms = "map_palms";
    public const string Rock = "map_rock";
    public const string Quay = "map_quay";
    public const string Crane = "map_crane";
    public const string Warehouse = "map_warehouse";
    public const string Lighthouse = "map_lighthouse";
    public const string Breakwater = "map_breakwater";
    public const string Beach = "map_beach";

    /// <summary>Turquoise shallows over white sand: the water of the whole strait, coloured by the mesh it lies on.</summary>
    public const string SeaShallow = "map_sea_shallow";
    public const string Reef = "map_reef_white";
    public const string Sand = "map_sand";
    public const string Grass = "map_grass";
    public const string Concrete = "map_concrete";
    public const string Rust = "map_rust";

    public static readonly IReadOnlyList<string> Meshes = StageArt.Join(
        [GroundPlane, Water, Shallows, Deeps, CoastWater, Coast, ReefRing, ReefPatch, Island, Palms, Rock, Quay, Crane, Warehouse, Lighthouse, Breakwater, Beach],
        s => s.MapMeshes);

    public static readonly IReadOnlyList<string> Textures = StageArt.Join([SeaShallow, Reef, Sand, Grass, Concrete, Rust], s => s.MapTextures);

    private static readonly HashSet<string> ShadowCasters = new(StageArt.Join([Palms, Crane, Warehouse, Lighthouse], s => s.ShadowCasters), StringComparer.Ordinal);

    private static readonly HashSet<string> WaterTextures = new(StageArt.Join([SeaShallow], s => s.WaterTextures), StringComparer.Ordinal);

    /// <summary>The pieces that stand up off the ground and throw a soft shadow beside them.</summary>
    public static bool CastsShadow(string mesh) => ShadowCasters.Contains(mesh);

    /// <summary>The textures that are water: their renderers drift with the current.</summary>
    public static bool IsWater(string texture) => WaterTextures.Contains(texture);
}
