/*
 * Checks how MapController chains map segments end to end and how groundDestroyer asks for
 * successors and sends spent segments home. Segments are made with top and bottom offsets,
 * attached through CreateNewWay, and their local positions compared with the expected edges.
 * Scrolling is imitated by moving WayMap by hand, which changes world positions but must leave the
 * chain's local ones alone. Normal and boss segments share one chain, while long segments have
 * their own start point and index.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Map;

public sealed class MapChainTests
{
    [Theory]
    // A normal segment rests its bottom point on the last top edge ...
    [InlineData(MapType.NormalMap, 12f, -12f, 42f)]
    [InlineData(MapType.NormalMap, 5f, -12f, 42f)]
    // ... a boss segment is raised by its top point's signed offset instead.
    [InlineData(MapType.BossMap, 5f, -12f, 35f)]
    [InlineData(MapType.BossMap, -2f, -12f, 28f)]
    public void ASegmentIsPlacedOnTheLastTopEdgeByItsKindsRule(MapType kind, float up, float down, float expectedZ)
    {
        using var rig = new MapRig();
        MapController map = rig.Controller;
        map.normalMap.Add(MapRig.Segment("Previous", MapType.NormalMap, 15f, -15f));
        Blueprint nextSegment = MapRig.Segment("Next", kind, up, down);
        // A scrolled map shows that placement works in local space; a world-space sum would be off
        // by 7.
        rig.WayMap.position = new Vec3(0f, 0f, -7f);

        // The first segment uses the authored start point (here its top lands at local z 30) ...
        map.startMapPoint = 0f;
        Attach(map, MapType.NormalMap, "Previous");
        // The bottom point is 15 below the centre, so resting it on start point 0 puts the centre
        // at 15 and the top at 30. From there a normal segment with its bottom at −12 goes to 30 +
        // 12 = 42 whatever its top is, and a boss segment with its top at −2 goes to 30 − 2 = 28.
        Assert.Equal(15f, map.currentMap[0].localPosition.z, 4);

        // ... the next one stacks on that top edge, whatever the map has scrolled.
        if (kind == MapType.BossMap)
        {
            map.bossMap.Add(nextSegment);
        }
        else
        {
            // Replaces the entry instead of adding one, so the list has a single candidate and the
            // attached segment is certain.
            map.normalMap[0] = nextSegment;
        }

        Attach(map, kind, "Next");
        Transform next = map.currentMap[1];
        // The start point holds the edge the newest segment was laid on, not that segment's own
        // top.
        Assert.Equal(30f, map.startMapPoint, 4);
        Assert.Equal(new Vec3(0f, map.basePosition.y, expectedZ), next.localPosition);
        Assert.Equal(2, map.wayIndex);
        Assert.True(next.GetComponent<groundDestroyer>()!.canBeDestroyed);
    }

    [Fact]
    public void ALongSegmentStacksOnTheLastLongTopEdgeBesideItsTemplate()
    {
        Blueprint longMap = MapRig.Segment("Coast", MapType.LongMap, 30f, -30f);
        using var rig = new MapRig();
        MapController map = rig.Controller;
        var holder = new GameObject(rig.World, "LongWay");
        holder.transform.SetParent(rig.WayMap, false);
        holder.transform.localPosition = new Vec3(-7f, 0.05f, 0f);
        GameObject template = longMap.Instantiate(rig.World, Vec3.zero, Quat.identity, holder.transform);
        // Copies are expected to take the template's parent and its local x and y; only z comes
        // from the chain.
        template.transform.localPosition = new Vec3(0f, -5f, 0f);
        map.LongMap = template.transform;
        map.LongMapBlueprint = longMap;
        map.startLongMapPoint = 30f;

        map.CreateNewWay(MapType.LongMap);
        rig.WayMap.position = new Vec3(0f, 0f, -20f);
        map.CreateNewWay(MapType.LongMap);

        Assert.Equal(2, map.longWayIndex);
        Assert.Same(holder.transform, map.currentLongMap[0].parent);
        Assert.Equal(new Vec3(0f, -5f, 60f), map.currentLongMap[0].localPosition);
        // The first copy sits at 30 + 30 = 60 with its top at 90, so the second sits at 90 + 30 =
        // 120. The scroll of −20 in between has no effect.
        Assert.Equal(new Vec3(0f, -5f, 120f), map.currentLongMap[1].localPosition);
        Assert.Equal(90f, map.startLongMapPoint, 4);
    }

    [Fact]
    public void WithoutNormalSegmentsOnlyTheLongChainIsServed()
    {
        Blueprint longMap = MapRig.Segment("Coast", MapType.LongMap, 30f, -30f);
        using var rig = new MapRig();
        MapController map = rig.Controller;
        // A boss segment is on offer, yet the boss call below must still attach nothing, because
        // the normal list is empty.
        map.bossMap.Add(MapRig.Segment("Harbour", MapType.BossMap, 15f, -15f));
        map.LongMap = longMap.Instantiate(rig.World, Vec3.zero, Quat.identity, rig.WayMap).transform;
        map.LongMapBlueprint = longMap;

        map.CreateNewWay(MapType.NormalMap);
        map.CreateNewWay(MapType.BossMap);
        map.CreateNewWay(MapType.LongMap);

        Assert.Empty(map.currentMap);
        Assert.Equal(0, map.wayIndex);
        Assert.Single(map.currentLongMap);
    }

    [Fact]
    public void ASegmentAsksForOneSuccessorAtZTenAndGoesHomeOnceItsTopIsBelowMinus24()
    {
        using var rig = new MapRig();
        MapController map = rig.Controller;
        map.normalMap.Add(MapRig.Segment("Sea", MapType.NormalMap, 15f, -15f));
        map.startMapPoint = 0f;
        map.CreateNewWay(MapType.NormalMap);
        Transform first = map.currentMap[0];
        groundDestroyer hand = first.GetComponent<groundDestroyer>()!;

        // The segment's local z is 15, so this puts its centre at world z 10.5, just above the
        // limit of 10. Waiting 1.6 s covers at least one status check, which comes every 1.5 s.
        rig.WayMap.position = new Vec3(0f, 0f, 10.5f - 15f);
        rig.Tw.StepSeconds(1.6f);
        Assert.Equal(1, map.wayIndex);

        rig.WayMap.position = new Vec3(0f, 0f, 10f - 15f);
        rig.Tw.StepSeconds(1.6f);
        Assert.Equal(2, map.wayIndex);
        // Two more checks pass with the segment still below the limit, and no second successor may
        // follow.
        rig.Tw.StepSeconds(3.1f);
        Assert.Equal(2, map.wayIndex);
        Assert.True(rig.Pool.IsSpawned(first));

        // The top edge at −23.9 stays; below −24 the segment goes home, disarmed.
        rig.WayMap.position = new Vec3(0f, 0f, -23.9f - 30f);
        rig.Tw.StepSeconds(1.6f);
        Assert.True(rig.Pool.IsSpawned(first));
        rig.WayMap.position = new Vec3(0f, 0f, -24.1f - 30f);
        rig.Tw.StepSeconds(1.6f);
        Assert.False(rig.Pool.IsSpawned(first));
        // Both flags and the repeating check must be cleared, or a reused segment would start with
        // the state of its last use.
        Assert.False(hand.canBeDestroyed);
        Assert.False(hand.isCreated);
        Assert.False(hand.IsInvoking(groundDestroyer.CheckStatusCall));
    }

    [Fact]
    public void ASegmentLaidByTheSceneAsksForItsSuccessorButIsNeverSentHome()
    {
        using var rig = new MapRig();
        MapController map = rig.Controller;
        map.normalMap.Add(MapRig.Segment("Sea", MapType.NormalMap, 15f, -15f));
        // Instantiated directly and not through CreateNewWay, so nothing arms it to be sent home.
        // It lies at z 0, already below 10, and so asks for a successor at its first check.
        GameObject laid = MapRig.Segment("Laid", MapType.NormalMap, 15f, -15f).Instantiate(rig.World, new Vec3(0f, -5f, 0f), Quat.identity, rig.WayMap);
        rig.Tw.StepSeconds(1.6f);
        Assert.Equal(1, map.wayIndex);

        rig.WayMap.position = new Vec3(0f, 0f, -100f);
        rig.Tw.StepSeconds(3.1f);
        Assert.True(laid.activeSelf);
        // Fewer segments out than were attached means that at least one chained segment was
        // returned, while the laid one is still active.
        Assert.True(rig.Pool.SpawnedInstances("Sea")!.Count < map.wayIndex, "the chained segments below the screen went home");
    }

    private static void Attach(MapController map, MapType kind, string name)
    {
        map.CreateNewWay(kind);
        // Fails at once if the controller attached nothing or another segment, before positions
        // are compared.
        Assert.Equal(name, map.mapObject!.name);
    }
}
