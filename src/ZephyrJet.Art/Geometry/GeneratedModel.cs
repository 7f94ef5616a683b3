namespace ZephyrJet.Art.Geometry;

/// <summary>A model ready to draw: its recipe, its triangles, and the same as shared-corner parts.</summary>
internal sealed record GeneratedModel(ModelRecipe Recipe, ModelMesh Mesh, ModelParts Parts)
{
    public GeneratedModel(ModelRecipe recipe, ModelMesh mesh)
        : this(recipe, mesh, ModelParts.Of(mesh))
    {
    }
}
