/*
 * Checks both halves of drawing a shadow: where ShadowWriter.OnGround lays it, and the soft
 * footprint that ShadowMask.Of makes from a mesh. The placement tests share an eye 20 above the
 * origin looking straight down on a ground at y = -5. The last test ties the mask to the mesh
 * library, where a recipe decides whether its built model carries a footprint.
 */
using System;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Desktop.Rendering.Passes;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Rendering;

public class ShadowTests
{
    private static readonly Vector3 Eye = new(0f, 20f, 0f);
    private static readonly Vector3 Down = -Vector3.UnitY;

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(6f, 0f, 11f)]
    [InlineData(-5f, 1f, -9f)]
    public void AShadowLiesOnTheGroundWhereTheViewSeesItBesideItsObjectAtTheObjectsSize(float x, float y, float z)
    {
        var light = new Vector3(0.35f, 0f, -0.35f);
        var at = new Vector3(x, y, z);
        Vector3 ground = ShadowWriter.OnGround(at, light, -5f, Eye, Down, orthographic: false);

        Assert.Equal(-5f, ground.Y, 4);

        // On the line of sight through the object moved by the light: seen at the same place on the screen.
        Vector3 seen = Vector3.Normalize(at + light - Eye), laid = Vector3.Normalize(ground - Eye);
        Assert.True(Vector3.Distance(seen, laid) < 1e-4f);

        // The same light moves every shadow alike on the screen, wherever its object flies.
        Vector3 under = ShadowWriter.OnGround(at, Vector3.Zero, -5f, Eye, Down, orthographic: false);
        // Sizes on the screen shrink with distance from the eye. For an object at y = 0 the ratio
        // is 20 / 25 = 0.8, so the light's 0.35 becomes 0.4375 on the ground and 0.35 again after
        // scaling.
        float scale = (Eye.Y - y) / (Eye.Y + 5f);
        Assert.Equal(light.X, (ground.X - under.X) * scale, 3);
        Assert.Equal(light.Z, (ground.Z - under.Z) * scale, 3);
    }

    [Fact]
    public void SeenStraightDownWithoutPerspectiveAShadowFallsStraightDown()
    {
        Vector3 ground = ShadowWriter.OnGround(new Vector3(3f, 0f, 4f), new Vector3(0.2f, 0f, -0.1f), -5f, Eye, Down, orthographic: true);
        // Without perspective no distance enters: 3 + 0.2 and 4 - 0.1 land on the ground unscaled.
        Assert.Equal(new Vector3(3.2f, -5f, 3.9f), ground);
    }

    [Fact]
    public void AMasksShadowHasTheModelsFootprintSoftAtTheEdgeAndNothingBeyond()
    {
        var b = new ModelBuilder();
        b.Box(new Vector3(0f, 0.25f, 0f), new Vector3(1f, 0.5f, 4f), Paint.Skin);
        ShadowMask mask = ShadowMask.Of(b.Build());

        // Reads the alpha of the mask point nearest to a place, ignoring height, so a test need
        // not know the mask's grid. Alpha is matched to Points by index, and on a tie the earlier
        // point wins.
        float At(float x, float z)
        {
            int best = 0;
            for (int i = 1; i < mask.Points.Length; i++)
            {
                if (Vector2.Distance(new(mask.Points[i].X, mask.Points[i].Z), new(x, z)) < Vector2.Distance(new(mask.Points[best].X, mask.Points[best].Z), new(x, z)))
                {
                    best = i;
                }
            }

            return mask.Alpha[best];
        }

        Assert.True(At(0f, 0f) > 0.95f);
        Assert.True(At(0f, 1.6f) > 0.9f);
        // The box is 1 wide, so x = 0.5 is exactly its side, where the blur must leave neither
        // full shadow nor none.
        Assert.InRange(At(0.5f, 0f), 0.2f, 0.8f);
        // The blur spreads the edge over a few cells, a small part of the model's length: no further.
        Assert.True(mask.Points.Max(p => MathF.Abs(p.X)) < 1.25f, "the mask reaches far past the model's sides");
        // Both limits allow 0.75 beyond the box: 0.5 + 0.75 at the sides and 2 + 0.75 at the ends.
        Assert.True(mask.Points.Max(p => MathF.Abs(p.Z)) < 2.75f, "the mask reaches far past the model's ends");
        Assert.True(mask.Alpha.All(a => a >= 0f && a <= 1f));
        Assert.Equal(0, mask.Triangles.Length % 3);
        // Each entry is an index into Points, three to a triangle, so one out of range would point
        // at no vertex.
        Assert.All(mask.Triangles, i => Assert.InRange(i, 0, mask.Points.Length - 1));
    }

    [Theory]
    [InlineData(Game.Content.Art.FighterArt.FighterMesh, true)]
    [InlineData(Game.Content.Art.EnemyArt.DestroyerHullMesh, true)]
    [InlineData(Game.Content.Art.GroundArt.BoatWake, false)]
    [InlineData(Game.Content.Art.MapArt.GroundPlane, false)]
    public void OnlySolidStandingModelsCastShadowsAndABuiltModelCarriesItsFootprint(string name, bool casts)
    {
        ModelRecipe recipe = MeshLibrary.All[name];
        Assert.Equal(casts, recipe.CastsShadow);

        // The footprint is made from the triangles when the model is built, the same as from the mesh itself.
        ModelMesh mesh = recipe.Build();
        var model = new GeneratedModel(recipe, mesh);
        Assert.Equal(mesh.Bounds, model.Bounds);
        if (casts)
        {
            ShadowMask expected = ShadowMask.Of(mesh);
            // IsType also fails on null, so a casting model without a footprint stops here.
            ShadowMask footprint = Assert.IsType<ShadowMask>(model.Footprint);
            Assert.Equal(expected.Points, footprint.Points);
            Assert.Equal(expected.Alpha, footprint.Alpha);
            Assert.Equal(expected.Triangles, footprint.Triangles);
        }
        else
        {
            Assert.Null(model.Footprint);
        }
    }
}
