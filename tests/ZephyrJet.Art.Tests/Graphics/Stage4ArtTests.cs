using System;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Stages.Stage4;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Platform;
using Xunit;
using static ZephyrJet.Art.Tests.Graphics.BossGeometry;

namespace ZephyrJet.Art.Tests.Graphics;

public class Stage4ArtTests
{
    [Fact]
    public void TheIcebreakerCarriesItsPodsOnTheirRingsAndIsHitWhereverItIsDrawn()
    {
        ModelMesh hull = FrostCraft.IcebreakerHull();
        ModelMesh pod = FrostCraft.MissilePod();
        BossData boss = EnemyContent.Catalog.Data.Roster.Enemy("FrostIcebreaker").Boss!;

        // The spoon bow narrows towards −z, at the fighter; the pods' launchers face the same way.
        Assert.True(Across(hull, -7f) < 0.5f * Across(hull, 6f), $"the bow is {Across(hull, -7f)} across, the stern {Across(hull, 6f)}");
        Assert.True(-pod.Min.Z > pod.Max.Z, "the pod's tubes point up the screen");

        Assert.True(Vector3.Distance(ToVector(boss.Parts[0].Position), FrostCraft.ForePod) < 1e-4f, "the fore pod is off its ring");
        Assert.True(Vector3.Distance(ToVector(boss.Parts[1].Position), FrostCraft.AftPod) < 1e-4f, "the aft pod is off its ring");

        // One armoured area over the whole ship: every pod and every explosion point lies in it.
        HitAreaData area = Assert.Single(boss.HitAreas);
        Assert.InRange(area.Height, hull.Size.Z * 0.95f, hull.Size.Z * 1.05f);
        Assert.InRange(2f * area.Radius, FrostCraft.Beam * 0.9f, FrostCraft.Beam * 1.05f);
        Assert.All(boss.Parts, p => Assert.True(Inside(area, p.Position), $"the pod at {p.Position} cannot be hit"));
        Assert.All(boss.ExplosionPoints, p => Assert.True(Inside(area, p) && p.y > 0.5f && p.y < hull.Max.Y, $"explosion point {p} is off the hull"));
    }

    // The frost pieces are modelled in their own proportions: a piece stretched out of its shape
    // would squash its pines into ovals and its icebergs into slabs (a bigger berg is fine).
    [Fact]
    public void EveryFrostPieceIsLaidInTheProportionsItIsBuiltIn()
    {
        StageMapData map = MapData.Default.Stage("frostArchipelago");
        var frost = Stage4Art.Names.MapMeshes.ToHashSet(StringComparer.Ordinal);
        var pieces = map.NormalMap.Concat(map.BossMap).Append(map.LongMap!).SelectMany(s => MapData.Default.Segment(s).Pieces).Where(p => frost.Contains(p.Mesh)).ToList();
        Assert.NotEmpty(pieces);
        foreach (PieceData piece in pieces)
        {
            Vector3 built = MeshLibrary.All[piece.Mesh].Build().Size;
            float across = piece.Size.x / built.X, along = piece.Size.z / built.Z, up = piece.Size.y / built.Y;
            Assert.True(MathF.Abs(across - along) < 0.1f * (across + along) && MathF.Abs(up - ((across + along) * 0.5f)) < 0.3f, $"{piece.Mesh} at {piece.Position} is stretched {across:F2} x {up:F2} x {along:F2}");
        }
    }

    private static float Across(ModelMesh mesh, float z) =>
        mesh.Vertices.Where(v => MathF.Abs(v.Position.Z - z) < 0.3f && v.Position.Y < 0.9f).Max(v => MathF.Abs(v.Position.X));
}
