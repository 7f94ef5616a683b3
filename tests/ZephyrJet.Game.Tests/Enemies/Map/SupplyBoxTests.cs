/*
 * Checks which supply box a map segment brings and that it brings one only on its first use. The
 * first test lays forty segments and replays the rig's random draws from the same seed to predict
 * each box; the second sends a segment back to the pool and uses it again. WithBoxes builds the
 * segment with or without the two box points, and Box finds what was placed on it.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Map;

public sealed class SupplyBoxTests
{
    private const int Segments = 40;

    /// <summary>
    /// A bare object is enough for either box, since the tests tell them apart by name.
    /// </summary>
    private static readonly Blueprint MissileBox = new("MissileBox", w => new GameObject(w, "MissileBox"));

    private static readonly Blueprint StarBox = new("StarBox", w => new GameObject(w, "StarBox"));

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void ADrawOfZeroOrFiveGivesTheMissileBoxAnyOtherTheStarBoxAndAMissingPointNone(bool missilePoint, bool starPoint)
    {
        // The rig and the replay must start from this same seed, or the predicted draws would not
        // match.
        const ulong seed = 7;
        var laid = new List<GameObject>();
        using var rig = new MapRig(seed, build: w =>
        {
            for (int i = 0; i < Segments; i++)
            {
                // The build callback runs before the rig's first step, so the segments exist in
                // time for it, and their order in the list is the order the replay assumes.
                laid.Add(WithBoxes(missilePoint, starPoint).Instantiate(w, new Vec3(0f, -5f, 200f + (30f * i)), Quat.identity, null));
            }
        });

        // The segments' first frames were the only draws: replay them.
        var replay = new GameRandom(seed);
        int missiles = 0;
        foreach (GameObject segment in laid)
        {
            // Draws of 0 and 5 leave no remainder and mean the missile box; a draw of 7 leaves 2
            // and does not.
            bool missile = replay.Range(0, 10) % 5 == 0 && missilePoint;
            missiles += missile ? 1 : 0;
            // Without a missile point, a draw of 5 still gives the star box if there is a point
            // for it; without a star point, a draw of 7 gives nothing.
            Assert.Equal(missile ? "MissileBox" : starPoint ? "StarBox" : null, Box(segment)?.name);
        }

        // Ensures that the missile case really came up when it could, and that it did not take
        // over: at most 20 of the 40.
        Assert.InRange(missiles, missilePoint ? 1 : 0, Segments / 2);
    }

    [Fact]
    public void ABoxIsPlacedOnlyOnTheSegmentsVeryFirstUse()
    {
        using var rig = new MapRig();
        MapController map = rig.Controller;
        // With the star point alone, each first use gives a star box whatever the draw, so the
        // pool's count of boxes equals the number of first uses.
        map.normalMap.Add(WithBoxes(false, true));
        map.CreateNewWay(MapType.NormalMap);
        Transform segment = map.currentMap[0];
        rig.Tw.Step();
        Assert.Single(rig.Pool.SpawnedInstances(StarBox.Name)!);

        // Far below the screen it asks for a successor (a second clone, with its own box) and goes home ...
        rig.WayMap.position = new Vec3(0f, 0f, -100f);
        rig.Tw.StepSeconds(1.6f);
        Assert.False(rig.Pool.IsSpawned(segment));
        // The first box still counts as spawned although its segment has gone home; the
        // successor's box is the second.
        Assert.Equal(2, rig.Pool.SpawnedInstances(StarBox.Name)!.Count);

        // ... and its next use brings the box it already has, no new one.
        map.CreateNewWay(MapType.NormalMap);
        rig.Tw.Step(2);
        // Index 0 was the first use, index 1 the successor, and index 2 is the first segment
        // again, taken from the pool.
        Assert.Same(segment, map.currentMap[2]);
        Assert.Equal(2, rig.Pool.SpawnedInstances(StarBox.Name)!.Count);
    }

    private static Blueprint WithBoxes(bool missilePoint, bool starPoint) =>
        MapRig.Segment("Isle", MapType.NormalMap, 15f, -15f, root =>
        {
            MapInfo info = root.GetComponent<MapInfo>()!;
            info.MissleBox = missilePoint ? MapRig.Child(root, "MissilePoint", new Vec3(2f, 0.5f, 0f)).transform : null;
            info.starBox = starPoint ? MapRig.Child(root, "StarPoint", new Vec3(-2f, 0.5f, 0f)).transform : null;
            groundDestroyer hand = root.GetComponent<groundDestroyer>()!;
            hand.missileBoxBlueprint = MissileBox;
            hand.starBoxBlueprint = StarBox;
        });

    private static Transform? Box(GameObject segment)
    {
        Transform? box = null;
        for (int i = 0; i < segment.transform.childCount; i++)
        {
            Transform child = segment.transform.GetChild(i);
            if (child.name is "MissileBox" or "StarBox")
            {
                // Fails if the segment carries a second box, so the name returned is that of the
                // only one.
                Assert.Null(box);
                box = child;
            }
        }

        return box;
    }
}
