/*
 * Checks the iron stage's boss and harbour map against the shapes they are drawn with. The carrier
 * test looks for two separate bows in the hull's corners and then compares turrets and hit area
 * with the roster. The harbour test works out the quay's edge once and holds each boat's path and
 * each laid piece except piers to the left of it.
 */
using System;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Stages.Stage7;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;
using Xunit;
using static ZephyrJet.Art.Tests.Graphics.BossGeometry;

namespace ZephyrJet.Art.Tests.Graphics;

public class Stage7ArtTests
{
    [Fact]
    public void TheCarrierRidesOnTwoHullsWithATurretOnEachAndCanBeHitWhereverItIsDrawn()
    {
        ModelMesh hull = IronCraft.CarrierHull();
        BossData boss = EnemyContent.Catalog.Data.Roster.Enemy("IronCarrier").Boss!;

        // Beyond the flight deck the two bows stand apart, with open water between them.
        ModelVertex[] bows = hull.Vertices.Where(v => v.Position.Z < -6.6f && v.Position.Y < 0.9f).ToArray();
        // These two checks find a corner on each side, which also proves the slice isn't empty;
        // the check for open water after them would pass on an empty one.
        Assert.Contains(bows, v => v.Position.X < -IronCraft.HullSpread + 0.5f);
        Assert.Contains(bows, v => v.Position.X > IronCraft.HullSpread - 0.5f);
        // No corner of the slice may lie nearer the centre line than the hull's offset less a full
        // beam.
        Assert.DoesNotContain(bows, v => MathF.Abs(v.Position.X) < IronCraft.HullSpread - IronCraft.HullBeam);

        Assert.True(Vector3.Distance(ToVector(boss.Parts[0].Position), IronCraft.PortTurret) < 1e-4f, "the bow turret is off its ring");
        Assert.True(Vector3.Distance(ToVector(boss.Parts[1].Position), IronCraft.StarboardTurret) < 1e-4f, "the stern turret is off its ring");
        HitAreaData area = Assert.Single(boss.HitAreas);
        // The area is as wide as both hulls together, so it also covers the gap between them.
        Assert.InRange(2f * area.Radius, hull.Size.X * 0.9f, hull.Size.X * 1.05f);
        Assert.All(boss.Parts, p => Assert.True(Inside(area, p.Position), $"the turret at {p.Position} cannot be hit"));
    }

    // The harbour's boats sail, and its moorings lie, on the water left of the quay: a boat whose
    // path ran in under the dockside would fire from inside the concrete.
    [Fact]
    public void TheHarboursBoatsAndMooringsStayOnTheWaterLeftOfTheQuay()
    {
        StageMapData map = MapData.Default.Stage("ironHarbour");
        // QuayEdge is measured from the middle of the dockside, so the place where the long side
        // is laid has to be added to get an x on the map.
        float quay = map.LongSide.x + IronDocks.QuayEdge;
        foreach (SegmentData segment in map.NormalMap.Concat(map.BossMap).Select(MapData.Default.Segment))
        {
            foreach (MarkerData marker in segment.Markers)
            {
                // Path points are offsets from the marker. The zero offset put in front tests the
                // starting place too, and gives a marker with an empty path one point to check.
                // Boats keep half a unit clear of the quay.
                Assert.All(marker.Path.Points.Prepend(default), p => Assert.True(marker.Position.x + p.x < quay - 0.5f, $"{segment.Name}: a {marker.Unit} at {marker.Position} reaches the quay"));
            }

            // Piers are left out of the rule and may reach the quay.
            foreach (PieceData piece in segment.Pieces.Where(p => p.Mesh != Stage7Art.Pier))
            {
                // A quarter turn swaps width and depth: yaws of 90, -90 and 270 all leave 90 and
                // use z, while 0 and 180 leave 0 and use x.
                float across = MathF.Abs(piece.Yaw) % 180f == 90f ? piece.Size.z : piece.Size.x;
                // Position is the piece's middle, so half its width is added: a piece 3 wide at x
                // = 2 ends at 3.5.
                Assert.True(piece.Position.x + (0.5f * across) < quay, $"{segment.Name}: {piece.Mesh} at {piece.Position} lies under the dockside");
            }
        }
    }
}
