using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Stages.Stage2;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Platform;
using Xunit;
using Names = ZephyrJet.Game.Content.Art.Stages.Stage2Art;

namespace ZephyrJet.Art.Tests.Graphics;

public class DeltaArtTests
{
    private static readonly string[] Rivers = [Names.RiverBend, Names.RiverS, Names.RiverIsle, Names.Lagoon];

    [Fact]
    public void EveryRiverLeavesItsSegmentWhereEveryOtherEntersSoTheyJoinInAnyOrder()
    {
        static string Edge(ModelMesh mesh, float z) => string.Join(
            " ",
            mesh.Vertices.Where(v => MathF.Abs(v.Position.Z - z) < 1e-3f).Select(v => $"{v.Position.X:F3}/{v.Position.Y:F3}/{v.Textured}").Distinct().Order());

        var edges = new HashSet<string>();
        foreach (string name in Rivers)
        {
            ModelMesh mesh = MeshLibrary.All[name].Build();
            Assert.Equal(ModelFit.Native, MeshLibrary.All[name].Fit);
            string bottom = Edge(mesh, -0.5f * DeltaRiver.SegmentLength), top = Edge(mesh, 0.5f * DeltaRiver.SegmentLength);
            Assert.Equal(bottom, top);
            Assert.NotEmpty(bottom);
            edges.Add(bottom);
        }

        Assert.Single(edges);
    }

    [Fact]
    public void EveryBoatOfTheDeltaSailsOnTheWaterOfItsSegmentsRiver()
    {
        StageMapData delta = MapData.Default.Stage(StageData.Load(2).Map);
        foreach (SegmentData segment in delta.NormalMap.Select(MapData.Default.Segment))
        {
            PieceData river = segment.Pieces.Single(p => Rivers.Contains(p.Mesh));
            ModelVertex[] water = MeshLibrary.All[river.Mesh].Build().Vertices.Where(v => v.Textured).ToArray();
            foreach (MarkerData marker in segment.Markers.Where(m => m.Unit.Contains("boat", StringComparison.OrdinalIgnoreCase)))
            {
                foreach (Vec3 offset in marker.Path.Points.Prepend(Vec3.zero))
                {
                    Vec3 at = marker.Position + offset;
                    float[] across = water.Where(v => MathF.Abs(v.Position.Z - at.z) < 0.4f).Select(v => v.Position.X).ToArray();
                    Assert.True(across.Length > 0 && at.x > across.Min() + 0.5f && at.x < across.Max() - 0.5f, $"{segment.Name}: the {marker.Unit} runs aground at {at}");
                }
            }
        }
    }

    [Fact]
    public void TheCarriersPartsStandWhereTheCraftIsBuiltForThem()
    {
        BossData boss = EnemyContent.Catalog.Data.Roster.Enemy("DeltaHovercraft").Boss!;
        Assert.True(Vector3.Distance(ToVector(boss.Parts[0].Position), Hovercraft.BowGunPlace) < 0.02f, "the bow gun house is off its ring");
        Assert.True(Vector3.Distance(ToVector(boss.Parts[1].Position), Hovercraft.FanDeckPlace) < 0.02f, "the fan deck is off the stern");

        // Half the screen's width or a little less, as the destroyer: big, not a wall.
        ModelMesh hull = Hovercraft.Hull();
        Assert.InRange(hull.Size.X, 5.5f, 7f);
        Assert.True(hull.Size.Z > 1.4f * hull.Size.X);
    }

    private static Vector3 ToVector(Vec3 v) => new(v.x, v.y, v.z);
}
