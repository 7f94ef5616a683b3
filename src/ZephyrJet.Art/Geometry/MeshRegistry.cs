using System;
using System.Collections.Generic;

namespace ZephyrJet.Art.Geometry;

/// <summary>The models being gathered into the mesh library, each name once.</summary>
internal sealed class MeshRegistry
{
    public Dictionary<string, ModelRecipe> Recipes { get; } = new(StringComparer.Ordinal);

    /// <summary>A model fitted into its renderer's box (or drawn as modelled), with its outline unless stretched.</summary>
    public void Model(string name, Func<ModelMesh> build, string skin, ModelFit fit = ModelFit.Proportional) =>
        Add(new ModelRecipe(name, build, fit, skin) { Outline = fit != ModelFit.Stretch });

    /// <summary>A piece of the scrolling map: stretched to its box, its texture laid in world units every <paramref name="tile"/>.</summary>
    public void Ground(string name, Func<ModelMesh> build, string skin, float tile) =>
        Add(new ModelRecipe(name, build, ModelFit.Stretch, skin) { Uv = UvMode.World, TileSize = tile, Ground = true });

    /// <summary>
    /// A piece of the map built in world units as it lies over its whole segment (a river, a
    /// coast), drawn as modelled: its renderer's box only encloses it; its texture laid in world
    /// units every <paramref name="tile"/>, so it runs on into the next segment's.
    /// </summary>
    public void GroundAsModelled(string name, Func<ModelMesh> build, string skin, float tile) =>
        Add(new ModelRecipe(name, build, ModelFit.Native, skin) { Uv = UvMode.World, TileSize = tile, Ground = true });

    public void Add(ModelRecipe recipe) => Recipes.Add(recipe.Name, recipe);
}
