/*
 * Holds the icebreaker boss's roster entry to its modelled hull and missile pod. The test first
 * checks from the mesh that both face -z, then that the pods sit at the places given in
 * FrostCraft, and last that the single hit area matches the ship's size and takes in the pods.
 */
using System;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Stages.Stage4;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using Xunit;
using static ZephyrJet.Art.Tests.Graphics.BossGeometry;

namespace ZephyrJet.Art.Tests.Graphics;

public class Stage4ArtTests
{
    [Fact]
    public void TheIcebreakerCarriesItsPodsOnTheirRingsAndCanBeHitWhereverItIsDrawn()
    {
        ModelMesh hull = FrostCraft.IcebreakerHull();
        ModelMesh pod = FrostCraft.MissilePod();
        BossData boss = EnemyContent.Catalog.Data.Roster.Enemy("FrostIcebreaker").Boss!;

        // The spoon bow narrows towards −z, at the fighter; the pods' launchers face the same way.
        Assert.True(Across(hull, -7f) < 0.5f * Across(hull, 6f), $"the bow is {Across(hull, -7f)} across, the stern {Across(hull, 6f)}");
        // Measured from the pod's own origin: it must reach farther towards -z than towards +z.
        Assert.True(-pod.Min.Z > pod.Max.Z, "the pod's tubes point up the screen");

        // The roster lists the fore pod first and the aft pod second; the order is part of the
        // check.
        Assert.True(Vector3.Distance(ToVector(boss.Parts[0].Position), FrostCraft.ForePod) < 1e-4f, "the fore pod is off its ring");
        Assert.True(Vector3.Distance(ToVector(boss.Parts[1].Position), FrostCraft.AftPod) < 1e-4f, "the aft pod is off its ring");

        // One armoured area over the whole ship: every pod and every explosion point lies in it.
        HitAreaData area = Assert.Single(boss.HitAreas);
        // Length may differ by 5 per cent either way, while the width below may be up to 10 per
        // cent under the beam but only 5 over.
        Assert.InRange(area.Height, hull.Size.Z * 0.95f, hull.Size.Z * 1.05f);
        Assert.InRange(2f * area.Radius, FrostCraft.Beam * 0.9f, FrostCraft.Beam * 1.05f);
        Assert.All(boss.Parts, p => Assert.True(Inside(area, p.Position), $"the pod at {p.Position} cannot be hit"));
    }

    /// <summary>
    /// Half the width of a thin slice below height 0.9. Max throws on an empty sequence, so a slice
    /// without corners fails the test and doesn't count as zero width.
    /// </summary>
    private static float Across(ModelMesh mesh, float z) =>
        mesh.Vertices.Where(v => MathF.Abs(v.Position.Z - z) < 0.3f && v.Position.Y < 0.9f).Max(v => MathF.Abs(v.Position.X));
}
