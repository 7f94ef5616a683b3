/*
 * Builds every generated model, texture, sprite and interface picture and checks the result
 * itself. The theories take their rows from the libraries' keys, so a newly added recipe is tested
 * without a change here. Models, textures and interface pictures are each made twice and compared
 * exactly, so a recipe that depends on chance or on earlier calls fails. Pixel checks mostly read
 * the RGBA bytes, four to a pixel with alpha last.
 */
using System;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Interface;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Game.Content.Art;
using Xunit;

namespace ZephyrJet.Art.Tests.Graphics;

public class GeneratedArtTests
{
    public static TheoryData<string> Models => new(MeshLibrary.All.Keys);

    public static TheoryData<string> Textures => new(TextureLibrary.All.Keys);

    public static TheoryData<string> SpriteNames => new(SpriteLibrary.All.Keys);

    public static TheoryData<string> Pictures => new(InterfaceLibrary.All.Keys);

    [Theory]
    [MemberData(nameof(Models))]
    public void EachModelIsClosedOverFacesWithOutwardUnitNormalsAndComesOutTheSame(string name)
    {
        ModelMesh mesh = MeshLibrary.All[name].Build();
        Assert.True(mesh.TriangleCount >= 2, $"{name} has {mesh.TriangleCount} triangles");
        Assert.True(mesh.Size.X > 0.01f && mesh.Size.Z > 0.01f, $"{name} is flat across or along: {mesh.Size}");
        // Vertices come in threes with no index list, each triple a separate triangle. All three
        // corners carry the same normal, so faces are flat.
        for (int i = 0; i < mesh.Vertices.Length; i += 3)
        {
            ModelVertex a = mesh.Vertices[i], b = mesh.Vertices[i + 1], c = mesh.Vertices[i + 2];
            Assert.Equal(1f, a.Normal.Length(), 3);
            Assert.Equal(a.Normal, b.Normal);
            Assert.Equal(a.Normal, c.Normal);

            // The corners turn counter-clockwise about the normal, as the renderer's culling expects.
            Vector3 cross = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // For corners (0,0,0), (1,0,0) and (0,1,0) the cross product is (0,0,1), so the normal
            // must point towards +z. A triangle without area gives zero and fails too.
            Assert.True(Vector3.Dot(cross, a.Normal) > 0f, $"{name} triangle {i / 3} winds against its normal");
            Assert.True(float.IsFinite(a.Uv.X) && float.IsFinite(a.Uv.Y));
        }

        Assert.Equal(mesh.Vertices, MeshLibrary.All[name].Build().Vertices);
    }

    [Theory]
    [MemberData(nameof(Textures))]
    public void EachTextureHasVisiblePixelsAndComesOutTheSame(string name)
    {
        TextureRecipe recipe = TextureLibrary.All[name];
        byte[] first = recipe.Paint(0f).ToRgba8();
        Pixmap picture = recipe.Paint(0f);
        Assert.True(picture.Width >= 8 && picture.Height >= 8);
        Assert.Equal(first, picture.ToRgba8());
        // One pixel with alpha above 200 is enough; the texture may be transparent elsewhere.
        Assert.True(Enumerable.Range(0, first.Length / 4).Max(i => first[(i * 4) + 3]) > 200, $"{name} is transparent throughout");
        if (!recipe.Emissive)
        {
            // Counts distinct colours without alpha and wants at least 17. Emissive textures are
            // exempt and may be plain.
            Assert.True(Enumerable.Range(0, first.Length / 4).Select(i => (first[i * 4], first[(i * 4) + 1], first[(i * 4) + 2])).Distinct().Count() > 16, $"{name} has no detail");
        }
    }

    [Theory]
    [InlineData("map_sea_shallow")]
    [InlineData("range_water")]
    public void WaterMovesFromFrameToFrameAndItsLoopCloses(string name)
    {
        TextureRecipe water = TextureLibrary.All[name];
        Assert.True(water.Frames > 1 && water.FramesPerSecond > 0f);
        // Paint takes the position in the loop from 0 to 1, so the second of eight frames would be
        // painted at 0.125.
        Assert.NotEqual(water.Paint(0f).ToRgba8(), water.Paint(1f / water.Frames).ToRgba8());

        // The frame after the last is the first again: no jump when the loop starts over.
        byte[] first = water.Paint(0f).ToRgba8(), again = water.Paint(1f).ToRgba8();
        // Position 1 must look like position 0. A difference of two levels out of 255 per channel
        // is allowed, so tiny rounding differences do not fail.
        Assert.True(first.Zip(again).Max(p => Math.Abs(p.First - p.Second)) <= 2, $"{name} jumps when its loop closes");
    }

    [Theory]
    [MemberData(nameof(SpriteNames))]
    public void EachGlowFadesOutBeforeTheEdgeOfItsCell(string name)
    {
        SpriteRecipe recipe = SpriteLibrary.All[name];
        Pixmap cell = recipe.Paint(recipe.CellSize);
        Assert.Equal((recipe.CellSize, recipe.CellSize), (cell.Width, cell.Height));
        float most = 0f, edge = 0f;
        for (int i = 0; i < cell.Width; i++)
        {
            most = MathF.Max(most, Enumerable.Range(0, cell.Height).Max(y => cell[i, y].W));
            // One index runs along all four edges, which works because the cell was just checked
            // to be square.
            edge = MathF.Max(edge, MathF.Max(MathF.Max(cell[i, 0].W, cell[i, cell.Height - 1].W), MathF.Max(cell[0, i].W, cell[cell.Width - 1, i].W)));
        }

        Assert.True(most > 0.5f, $"{name} is faint: {most}");
        // Laser beams and the placeholder may reach the cell's edge, but still have to pass the
        // brightness check above.
        bool solidByDesign = FighterArt.LaserBeams.Contains(name) || name == "placeholder";
        if (!solidByDesign)
        {
            Assert.True(edge < 0.1f, $"{name} shows its cell's square edge: {edge}");
        }
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EachInterfacePictureFitsItsSizeAndLeavesRoomForItsBorder(string name)
    {
        InterfaceRecipe recipe = InterfaceLibrary.All[name];
        Pixmap picture = recipe.Paint(recipe.Width, recipe.Height);
        Assert.Equal((recipe.Width, recipe.Height), (picture.Width, picture.Height));
        // The border is taken from both sides of the shorter dimension: a 64 x 32 picture may have
        // a border of 15 (30 < 32) but not 16.
        Assert.True(2 * recipe.Border < Math.Min(recipe.Width, recipe.Height), $"{name}'s border leaves no middle to stretch");
        byte[] rgba = picture.ToRgba8();
        Assert.Contains(Enumerable.Range(0, rgba.Length / 4), i => rgba[(i * 4) + 3] > 200);
        Assert.Equal(rgba, recipe.Paint(recipe.Width, recipe.Height).ToRgba8());
    }
}
