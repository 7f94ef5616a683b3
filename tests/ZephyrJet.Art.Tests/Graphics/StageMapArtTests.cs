using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Art.Tests.Graphics;

/// <summary>The stages whose water is one piece drawn as modelled over each whole segment (a river, a coast): where it meets the next segment, and the boats on it.</summary>
public class StageMapArtTests
{
    private const float SegmentLength = 30f;

    public static TheoryData<int> Stages() => new() { 2, 5 };

    [Theory]
    [MemberData(nameof(Stages))]
    public void EverySegmentsWaterLeavesItWhereEveryOthersEntersSoTheyJoinInAnyOrder(int stage)
    {
        static string Edge(ModelMesh mesh, float z) => string.Join(
            " ",
            mesh.Vertices.Where(v => MathF.Abs(v.Position.Z - z) < 1e-3f).Select(v => $"{v.Position.X:F3}/{v.Position.Y:F3}/{v.Textured}").Distinct().Order());

        var edges = new HashSet<string>();
        foreach (SegmentData segment in Segments(stage))
        {
            Assert.Equal(SegmentLength, segment.Length);
            ModelMesh water = Water(segment);
            string bottom = Edge(water, -0.5f * SegmentLength), top = Edge(water, 0.5f * SegmentLength);
            Assert.NotEmpty(bottom);
            Assert.Equal(bottom, top);
            edges.Add(bottom);
        }

        Assert.Single(edges);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryBoatSailsOnItsSegmentsWater(int stage)
    {
        foreach (SegmentData segment in Segments(stage))
        {
            ModelVertex[] water = Water(segment).Vertices;
            foreach (MarkerData marker in segment.Markers.Where(m => m.Unit.Contains("boat", StringComparison.OrdinalIgnoreCase)))
            {
                foreach (Vec3 offset in marker.Path.Points.Prepend(Vec3.zero))
                {
                    // The boat's middle and half a unit round it are all on the water.
                    Vec3 at = marker.Position + offset;
                    Vector2[] around = [new(at.x, at.z), new(at.x - 0.5f, at.z), new(at.x + 0.5f, at.z), new(at.x, at.z - 0.5f), new(at.x, at.z + 0.5f)];
                    Assert.True(around.All(p => OnWater(water, p)), $"{segment.Name}: the {marker.Unit} runs aground at {at}");
                }
            }
        }
    }

    /// <summary>Whether a point of the segment, seen from above, lies on a triangle of the water's own texture.</summary>
    private static bool OnWater(ModelVertex[] mesh, Vector2 p)
    {
        static Vector2 Flat(ModelVertex v) => new(v.Position.X, v.Position.Z);
        static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
        for (int i = 0; i + 2 < mesh.Length; i += 3)
        {
            if (!mesh[i].Textured)
            {
                continue;
            }

            Vector2 a = Flat(mesh[i]), b = Flat(mesh[i + 1]), c = Flat(mesh[i + 2]);
            float d1 = Cross(b - a, p - a), d2 = Cross(c - b, p - b), d3 = Cross(a - c, p - c);
            if (!((d1 < 0f || d2 < 0f || d3 < 0f) && (d1 > 0f || d2 > 0f || d3 > 0f)))
            {
                return true;
            }
        }

        return false;
    }

    private static IEnumerable<SegmentData> Segments(int stage)
    {
        StageMapData map = MapData.Default.Stage(StageData.Load(stage).Map);
        return map.NormalMap.Concat(map.BossMap).Select(MapData.Default.Segment);
    }

    /// <summary>The segment's one water piece, laid as modelled from the segment's middle.</summary>
    private static ModelMesh Water(SegmentData segment)
    {
        PieceData piece = Assert.Single(segment.Pieces, p => MapArt.IsWater(p.Texture));
        Assert.Equal(ModelFit.Native, MeshLibrary.All[piece.Mesh].Fit);
        Assert.Equal(0f, piece.Position.x);
        Assert.Equal(0f, piece.Position.z);
        return MeshLibrary.All[piece.Mesh].Build();
    }
}
