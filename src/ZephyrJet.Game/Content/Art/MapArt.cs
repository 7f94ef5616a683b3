using System.Collections.Generic;

namespace ZephyrJet.Game.Content.Art;

/// <summary>
/// Render names of the scrolling map of the coral strait: the water and land planes of the
/// segments and the pieces laid on them (reefs, islands, the harbour and its coast). Meshes
/// and textures that the desktop renderer turns into generated art; the data file names its
/// looks from these lists only.
/// </summary>
public static class MapArt
{
    /// <summary>The flat plane every segment's water or land is drawn on, scaled to the segment.</summary>
    public const string GroundPlane = "map_ground_plane";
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

    /// <summary>Turquoise shallows over white sand.</summary>
    public const string SeaShallow = "map_sea_shallow";
    public const string SeaDeep = "map_sea_deep";
    public const string Reef = "map_reef_white";
    public const string Sand = "map_sand";
    public const string Grass = "map_grass";
    public const string Concrete = "map_concrete";
    public const string Rust = "map_rust";

    public static readonly IReadOnlyList<string> Meshes = new[]
    {
        GroundPlane, ReefRing, ReefPatch, Island, Palms, Rock, Quay, Crane, Warehouse, Lighthouse, Breakwater, Beach,
    };

    public static readonly IReadOnlyList<string> Textures = new[] { SeaShallow, SeaDeep, Reef, Sand, Grass, Concrete, Rust };
}
