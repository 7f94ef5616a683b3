/*
 * Checks the map's water, coast and ground art by building meshes and painting textures, then
 * measuring corners, colours and pixel differences. The meshes are read as plain runs of
 * triangles, three corners each, and upward faces are picked out by their normals. OutlineCorners
 * finds a surface's rim from how many triangles use each edge, while Brightness and Distance turn
 * colours into single numbers that can be compared with a limit. The tests ask mainly that a piece
 * can be laid beside its neighbour, or a texture beside itself, without a visible join.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Stages.Stage4;
using ZephyrJet.Art.Stages.Stage7;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Art.Stages;
using Xunit;

namespace ZephyrJet.Art.Tests.Graphics;

public class MapArtTests
{
    [Theory]
    [InlineData(MapArt.Water)]
    [InlineData(MapArt.Shallows)]
    [InlineData(MapArt.Deeps)]
    public void EveryPieceOfWaterIsTheStraitsBlueAllRoundItsEdgeSoPiecesMeetWithoutALine(string name)
    {
        ModelMesh mesh = MeshLibrary.All[name].Build();
        // Keeps the flat upper surface only. Its corners must stay in groups of three, because
        // OutlineCorners reads the filtered list as triangles; a flat triangle passes or fails the
        // filter as a whole.
        List<ModelVertex> top = mesh.Vertices.Where(v => v.Normal.Y > 0.99f && v.Position.Y >= mesh.Max.Y - 1e-5f).ToList();
        HashSet<Vector3> edge = OutlineCorners(top);
        // Assert.All passes on an empty sequence, so a mesh without a rim has to be caught here
        // first.
        Assert.True(edge.Count >= 4, $"{name} has no outline");
        // A corner is stored again for each triangle that uses it, and every copy on the rim is
        // checked: one copy in another colour would tint its triangle and show at the join.
        Assert.All(top.Where(v => edge.Contains(v.Position)), v => Assert.Equal(WaterTones.Strait, v.Colour));
        Assert.All(top, v => Assert.True(v.Textured, $"{name} has water without the water texture"));
    }

    [Theory]
    [InlineData(MapArt.Shallows, 1f)]
    [InlineData(MapArt.Deeps, -1f)]
    public void APatchOfWaterBrightensToShallowsOrDarkensToADeepChannelInItsMiddle(string name, float brighter)
    {
        ModelMesh mesh = MeshLibrary.All[name].Build();
        // Nearest corner to the origin seen from above. Squared length gives the same order as
        // length, and height is left out.
        ModelVertex middle = mesh.Vertices.MinBy(v => new Vector2(v.Position.X, v.Position.Z).LengthSquared());
        // The sign lets one test cover both directions. With -1, a middle 0.2 darker than the
        // strait gives -1 × -0.2 = 0.2 and passes; one 0.2 brighter gives -0.2 and fails.
        Assert.True(brighter * (Brightness(middle.Colour) - Brightness(WaterTones.Strait)) > 0.15f, $"{name}'s middle is {middle.Colour}");
    }

    [Theory]
    [InlineData(MapArt.Coast, Shorelines.CoastWidth, Shorelines.CoastLength)]
    [InlineData(MapArt.CoastWater, Shorelines.CoastWidth, Shorelines.CoastLength)]
    [InlineData(Stage4Art.Glacier, FrostCoast.Width, FrostCoast.Length)]
    [InlineData(Stage7Art.Dockside, IronDocks.DockWidth, IronDocks.DockLength)]
    public void TheCoastFillsItsBoxAndItsEndsMatchSoOneStretchRunsIntoTheNext(string name, float width, float length)
    {
        ModelMesh mesh = MeshLibrary.All[name].Build();
        float half = 0.5f * length;
        // Compared exactly, without a tolerance: the box is centred on the origin, and an end
        // short of it would leave a gap between stretches laid one length apart.
        Assert.Equal(new Vector2(-0.5f * width, -half), new Vector2(mesh.Min.X, mesh.Min.Z));
        Assert.Equal(new Vector2(0.5f * width, half), new Vector2(mesh.Max.X, mesh.Max.Z));

        // What lies on the bottom edge lies on the top edge too, at the same place across, height and colour.
        string Ends(float z) => string.Join(";", mesh.Vertices.Where(v => MathF.Abs(v.Position.Z - z) < 1e-4f)
            .Select(v => $"{v.Position.X:F3},{v.Position.Y:F3},{v.Colour.X:F3},{v.Colour.Y:F3},{v.Colour.Z:F3}").Distinct().OrderBy(s => s, StringComparer.Ordinal));
        // Two empty strings would be equal, so a mesh with no corners at its ends would otherwise
        // pass the next check.
        Assert.NotEmpty(Ends(-half));
        // Ends drops repeated corners and sorts the rest, so the order of the triangles doesn't
        // matter, only the set of places, heights and colours to three decimals.
        Assert.Equal(Ends(-half), Ends(half));
    }

    [Fact]
    public void TheCoastsWaterIsShallowAtTheShoreAndTheStraitsBlueOnItsSeaSide()
    {
        ModelMesh mesh = MeshLibrary.All[MapArt.CoastWater].Build();
        float z = 10f, shore = Shorelines.ShoreX(z);
        // Reads the colour of a real corner and blends nothing, so the result depends on the mesh
        // having corners close to the place asked for.
        ModelVertex Nearest(float x) => mesh.Vertices.Where(v => v.Normal.Y > 0.99f).MinBy(v => Vector2.Distance(new Vector2(v.Position.X, v.Position.Z), new Vector2(x, z)));
        Assert.Equal(WaterTones.Shallow, Nearest(shore).Colour);
        Assert.Equal(WaterTones.Strait, Nearest(0.5f * Shorelines.CoastWidth).Colour);
    }

    [Theory]
    [InlineData(MapArt.SeaShallow)]
    [InlineData(MapArt.Sand)]
    [InlineData(MapArt.Grass)]
    [InlineData(MapArt.Reef)]
    public void GroundTexturesRunOnAcrossTheirEdgesAsSmoothlyAsInsideThem(string name)
    {
        Pixmap p = TextureLibrary.All[name].Paint(0.3f);
        float inside = 0f, across = 0f;
        // One index walks along both rows and columns, which relies on the texture being square.
        for (int i = 0; i < p.Width; i++)
        {
            // The normal change from pixel to pixel, taken between two middle rows and two middle
            // columns.
            inside += Distance(p[i, p.Height / 2], p[i, (p.Height / 2) + 1]) + Distance(p[p.Width / 2, i], p[(p.Width / 2) + 1, i]);
            // The same measure between the last and first row and the last and first column, which
            // touch when the texture repeats.
            across += Distance(p[i, p.Height - 1], p[i, 0]) + Distance(p[p.Width - 1, i], p[0, i]);
        }

        // The edges may change up to twice as much as the inside: 10 inside allows just under 20.5
        // across. The added 0.5 keeps an almost flat texture, with an inside sum near zero, from
        // failing on tiny differences.
        Assert.True(across < (2f * inside) + 0.5f, $"{name} shows a seam: {across} across its edges, {inside} inside");
    }

    [Fact]
    public void TheWaterTextureIsPaleSoTheWaterMeshesCanColourItDownToEveryDepth()
    {
        Pixmap p = TextureLibrary.All[MapArt.SeaShallow].Paint(0f);
        float mean = 0f;
        for (int y = 0; y < p.Height; y++)
        {
            for (int x = 0; x < p.Width; x++)
            {
                mean += Brightness(p[x, y]);
            }
        }

        Assert.True(mean / (p.Width * p.Height) > 0.7f, $"the water is {mean / (p.Width * p.Height)} bright");
    }

    /// <summary>Corners on edges that only one triangle uses: the outline of a surface.</summary>
    private static HashSet<Vector3> OutlineCorners(List<ModelVertex> triangles)
    {
        // Counts the triangles on each edge. Positions are compared exactly, so neighbours must
        // share identical corners to count as joined.
        var uses = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i + 2 < triangles.Count; i += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                // The remainder wraps the third corner back to the first. Neighbouring triangles
                // may run along a shared edge in opposite directions, so the ends are ordered by
                // X, then Z, to give both the same key. Height is ignored, so an edge's ends must
                // differ in X or Z.
                Vector3 a = triangles[i + k].Position, b = triangles[i + ((k + 1) % 3)].Position;
                (Vector3, Vector3) key = a.X < b.X || (a.X == b.X && a.Z < b.Z) ? (a, b) : (b, a);
                uses[key] = uses.GetValueOrDefault(key) + 1;
            }
        }

        var corners = new HashSet<Vector3>();
        foreach (((Vector3 a, Vector3 b), int count) in uses)
        {
            // A square made of two triangles has five edges: the diagonal is used twice and
            // dropped, the four sides once each, which leaves the square's four corners.
            if (count == 1)
            {
                corners.Add(a);
                corners.Add(b);
            }
        }

        return corners;
    }

    private static float Brightness(Vector4 c) => (c.X + c.Y + c.Z) / 3f;

    private static float Distance(Vector4 a, Vector4 b) => MathF.Abs(a.X - b.X) + MathF.Abs(a.Y - b.Y) + MathF.Abs(a.Z - b.Z);
}
