/*
 * Tests ModelBuilder through the meshes it produces: each test adds shapes, calls Build, and
 * measures the resulting triangles. Extruded outlines are checked by area against ShoelaceArea,
 * which works from the outline alone, and mirrored and nested parts by their bounds, centre and
 * normals.
 */
using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using Xunit;

namespace ZephyrJet.Art.Tests.Graphics;

public class ModelBuilderTests
{
    /// <summary>
    /// A rectangle in both windings, then two outlines with a notch. Their areas are 2, 2, 9 - 2 =
    /// 7 and 12 - 3 = 9; filling a notch by mistake would give too much.
    /// </summary>
    public static TheoryData<Vector2[]> Outlines => new()
    {
        new Vector2[] { new(0, 0), new(2, 0), new(2, 1), new(0, 1) },
        new Vector2[] { new(0, 0), new(0, 1), new(2, 1), new(2, 0) },
        new Vector2[] { new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3) },
        new Vector2[] { new(0, 0), new(4, 0), new(4, 1), new(1, 1), new(1, 2), new(4, 2), new(4, 3), new(0, 3) },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void AnExtrudedOutlineOfEitherWindingCoversItsAreaTopAndBottom(Vector2[] outline)
    {
        var b = new ModelBuilder();
        b.Extrude(outline, 0f, 0.5f, Paint.Skin);
        ModelMesh mesh = b.Build();
        float up = 0f, down = 0f;
        for (int i = 0; i < mesh.Vertices.Length; i += 3)
        {
            Vector3 n = mesh.Vertices[i].Normal;
            // Half the length of the cross product of two sides is the triangle's area, whichever
            // way its corners run.
            float area = Vector3.Cross(mesh.Vertices[i + 1].Position - mesh.Vertices[i].Position, mesh.Vertices[i + 2].Position - mesh.Vertices[i].Position).Length() * 0.5f;
            // The stored normal decides which cap a triangle counts towards, so the upright sides
            // add nothing and a cap facing the wrong way leaves one sum short.
            up += n.Y > 0.99f ? area : 0f;
            down += n.Y < -0.99f ? area : 0f;
        }

        // The shoelace sum is negative for a clockwise outline, while the triangle areas are not.
        float expected = MathF.Abs(ShoelaceArea(outline));
        Assert.Equal(expected, up, 4);
        Assert.Equal(expected, down, 4);
    }

    [Fact]
    public void AMirroredPartAppearsOnBothSidesWithItsFacesStillOutward()
    {
        var b = new ModelBuilder();
        b.Mirrored(() => b.Box(new Vector3(1f, 0f, 0f), new Vector3(0.5f, 0.5f, 0.5f), Paint.Skin));
        ModelMesh mesh = b.Build();
        // A box has 12 triangles, two on each of six faces, and the mirrored copy doubles them.
        Assert.Equal(24, mesh.TriangleCount);
        // The box is centred at 1 and is 0.5 wide, so it reaches 1 + 0.25 = 1.25, and its copy
        // -1.25.
        Assert.Equal(-1.25f, mesh.Min.X, 5);
        Assert.Equal(1.25f, mesh.Max.X, 5);
        foreach (ModelVertex v in mesh.Vertices)
        {
            // The sign of X picks the centre of the box that the corner belongs to. A normal
            // pointing away from that centre has a positive dot product; one turned inward by the
            // mirroring would not.
            Vector3 centre = new(MathF.Sign(v.Position.X), 0f, 0f);
            Assert.True(Vector3.Dot(v.Normal, v.Position - centre) > 0f);
        }
    }

    [Fact]
    public void APartIsMovedTurnedAndScaledInsideItsParent()
    {
        var b = new ModelBuilder();
        b.Part(new Vector3(0f, 0f, 2f), new Vector3(0f, 90f, 0f), new Vector3(2f, 1f, 1f), () =>
            b.Box(Vector3.Zero, new Vector3(1f, 1f, 1f), Paint.Skin));
        ModelMesh mesh = b.Build();

        // Twice as wide along its own x, which the yaw of 90 degrees turns onto the model's z.
        Assert.Equal(new Vector3(1f, 1f, 2f), mesh.Size);
        // The part's scale and turn leave its offset alone: the centre stays at z = 2, neither
        // doubled nor swung onto x.
        Assert.Equal(new Vector3(0f, 0f, 2f), mesh.Centre);
    }

    private static float ShoelaceArea(Vector2[] p)
    {
        float a = 0f;
        for (int i = 0; i < p.Length; i++)
        {
            // The remainder closes the outline from its last point to its first. The 2 × 1
            // rectangle sums to 0 + 2 + 2 + 0 = 4, which is halved to 2.
            a += (p[i].X * p[(i + 1) % p.Length].Y) - (p[(i + 1) % p.Length].X * p[i].Y);
        }

        return a * 0.5f;
    }
}
