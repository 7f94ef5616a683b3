using System;

namespace ZephyrJet.Art.Geometry;

/// <summary>How a model is fitted into the box its renderer gives (the renderer's local bounds).</summary>
internal enum ModelFit
{
    /// <summary>Scaled alike on every axis to fit inside the box across and along; standing models sit on its floor.</summary>
    Proportional,

    /// <summary>Stretched to fill the box on each axis (map pieces sized by the map data).</summary>
    Stretch,

    /// <summary>
    /// Used as modelled, one model unit a world unit about the object's origin (the boss, built to
    /// its size in the field): the box only encloses it for culling, so its parts, hit areas and
    /// explosion points can be placed on it in world units.
    /// </summary>
    Native,
}

/// <summary>Where a model's texture coordinates come from.</summary>
internal enum UvMode
{
    /// <summary>The model's own coordinates: the skin wraps the model the same at any size.</summary>
    Model,

    /// <summary>The fitted size in world units, one repeat per <see cref="ModelRecipe.TileSize"/>: ground keeps its grain however big the piece.</summary>
    World,
}

/// <summary>
/// A generated mesh: how to build it, how it fits its renderer's box, where its texture places
/// come from, and the skin it wears when its renderer has no material. A translucent model is
/// drawn with the see-through pass (wakes, foam).
/// </summary>
internal sealed record ModelRecipe(string Name, Func<ModelMesh> Build, ModelFit Fit, string DefaultSkin)
{
    public UvMode Uv { get; init; } = UvMode.Model;

    public float TileSize { get; init; } = 1f;

    public bool Translucent { get; init; }

    /// <summary>Whether the model is part of the map: drawn first, with the shadows laid over it.</summary>
    public bool Ground { get; init; }

    /// <summary>Whether the model gets a dark rim round its silhouette, so it reads against any ground (planes, ships, units).</summary>
    public bool Outline { get; init; }

    /// <summary>Whether the model lays a shadow footprint: only solid standing models do, not the map, not foam, not pieces stretched over the ground.</summary>
    public bool CastsShadow => !Ground && !Translucent && Fit != ModelFit.Stretch;

    /// <summary>Whether a light halo stands round the dark rim, so the model stands out over dark sea and pale sand or snow alike (the player's fighter).</summary>
    public bool Halo { get; init; }
}
