/*
 * Holds the hovercraft boss's data against its model: the part positions in the enemy roster must
 * match the places the model is built around, and the hull must keep its intended proportions.
 */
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
    [Fact]
    public void TheCarriersPartsStandWhereTheCraftIsBuiltForThem()
    {
        BossData boss = EnemyContent.Catalog.Data.Roster.Enemy("DeltaHovercraft").Boss!;
        // Parts are read by position, the bow gun first and the fan deck second, so reordering
        // them in the roster breaks these checks.
        Assert.True(Vector3.Distance(ToVector(boss.Parts[0].Position), Hovercraft.BowGunPlace) < 0.02f, "the bow gun house is off its ring");
        Assert.True(Vector3.Distance(ToVector(boss.Parts[1].Position), Hovercraft.FanDeckPlace) < 0.02f, "the fan deck is off the stern");

        // Half the screen's width or a little less, as the destroyer: big, not a wall.
        ModelMesh hull = Hovercraft.Hull();
        Assert.InRange(hull.Size.X, 5.5f, 7f);
        // A hull 6 units wide must be more than 8.4 long.
        Assert.True(hull.Size.Z > 1.4f * hull.Size.X);
    }

    private static Vector3 ToVector(Vec3 v) => new(v.x, v.y, v.z);
}
