namespace ZephyrJet.Art.Geometry;

/// <summary>
/// A model ready to draw: its recipe, the box that holds it, its faces as shared-corner parts, and
/// the footprint its shadow lays (none for a model that casts no shadow). Everything is taken from
/// the built triangles here, so the triangles themselves are not kept.
/// </summary>
internal sealed record GeneratedModel(ModelRecipe Recipe, ModelBounds Bounds, ModelParts Parts, ShadowMask? Footprint)
{
    public GeneratedModel(ModelRecipe recipe, ModelMesh mesh)
        : this(recipe, mesh.Bounds, ModelParts.Of(mesh), recipe.CastsShadow ? ShadowMask.Of(mesh) : null)
    {
    }
}
