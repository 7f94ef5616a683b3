/*
 * Exercises how small planes fly: hover paths, where a plane picks an end point near the path's
 * end and waits, and normal paths, which it follows to the end before going back to the pool. Some
 * tests call StartMove on the plane's EnemyDefinition directly to examine one flight; others go
 * through a MovePathController, which holds the path set and the fire switch. Flights advance only
 * through rig.StepSeconds, so the waits in each test form a timeline, and later assertions depend
 * on the earlier ones.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Tweens;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class SmallPlaneFlightTests
{
    /// <summary>
    /// The end of the entry path, from which the hover offsets below are measured.
    /// </summary>
    private static readonly Vec3 Last = new(-1f, 0f, 4f);

    /// <summary>
    /// The side is the sign of the sideways spread: +1 toward greater x for EnemyPath1_1_1, -1
    /// toward smaller x for EnemyPath4_1_1. The index is the plane's place in the wave, counted
    /// from 1.
    /// </summary>
    [Theory]
    [InlineData("EnemyPath1_1_1", 1, 1f)]
    [InlineData("EnemyPath1_1_1", 3, 1f)]
    [InlineData("EnemyPath4_1_1", 1, -1f)]
    [InlineData("EnemyPath4_1_1", 4, -1f)]
    public void HoverPlanesSpreadOutwardAndDownByTheirPlaceInTheWave(string path, int index, float side)
    {
        using var rig = new EnemyRig();
        TweenPath entry = rig.Path(path, new Vec3(-1f, 0f, 8f), Last);
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.SMALLPLANE, graph: true), new Vec3(-1f, 0f, 10f));
        EnemyDefinition def = EnemyRig.Def(plane);

        // The end points are random, so the move is restarted 25 times on the same plane to sample
        // the ranges.
        for (int attempt = 0; attempt < 25; attempt++)
        {
            def.StartMove(new[] { entry }, true, index);

            float i = index;
            // For index 3 and side 1, with the path ending at x -1 and z 4, the first candidate
            // lies at x 1 to 3 and z 0 to 4, the second at x -1 to 3 and z 0 to 2. Bounds are
            // passed in either order, since side -1 and the downward z ranges reverse them.
            FlightAsserts.Within(def.randomEndPos1.x, Last.x + (side * (i - 1f)), Last.x + (side * (i + 1f)));
            FlightAsserts.Within(def.randomEndPos1.z, Last.z, Last.z - i - 1f);
            FlightAsserts.Within(def.randomEndPos2.x, Last.x, Last.x + (side * (i + 1f)));
            FlightAsserts.Within(def.randomEndPos2.z, Last.z - (i - 1f), Last.z - i - 1f);
            Assert.True(def.finallyEndPos == def.randomEndPos1 || def.finallyEndPos == def.randomEndPos2);
            Assert.Equal(def.finallyEndPos, def.smallplanepath[^1]);
            Assert.Equal(Last, def.lastPoint);
        }
    }

    [Fact]
    public void TheFirstHoverPlaneEndsWithinTwoUnitsRightOfAndBelowThePathEnd()
    {
        using var rig = new EnemyRig();
        TweenPath entry = rig.Path("EnemyPath1_1_1", new Vec3(-1f, 0f, 8f), Last);
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.SMALLPLANE), new Vec3(-1f, 0f, 10f));
        EnemyDefinition def = EnemyRig.Def(plane);

        def.StartMove(new[] { entry }, true, 1);
        rig.StepSeconds(4f);

        // Without a graph the plane stays at the point it chose.
        FlightAsserts.Near(def.finallyEndPos, plane.position);
        // These are the ranges for index 1: x from -1 to 1 and z from 2 to 4.
        FlightAsserts.Within(plane.position.x, Last.x, Last.x + 2f);
        FlightAsserts.Within(plane.position.z, Last.z - 2f, Last.z);
    }

    [Fact]
    public void AHoverPlaneHasThirtyHitPointsAndGetsItsOwnBackOnANormalPath()
    {
        using var rig = new EnemyRig();
        TweenPath hover = rig.Path("EnemyPath4_1_1", new Vec3(0f, 0f, 8f), new Vec3(0f, 0f, 6f));
        TweenPath normal = rig.Path("EnemyPathPlain", new Vec3(0f, 0f, 8f), new Vec3(0f, 0f, -20f));
        Blueprint bp = rig.Enemy(EnemyType.SMALLPLANE, hitPoints: 4);
        Transform plane = rig.Spawn(bp);

        // The hover path overrides the blueprint's 4 hit points with 30.
        EnemyRig.Def(plane).StartMove(new[] { hover }, true, 1);
        Assert.Equal(30, EnemyRig.Killable(plane).HitPoints);

        // 20 damage leaves 10 of the 30, so the plane survives and is despawned by hand. Getting
        // the same instance back makes the final check meaningful: leftovers would show as 10 or
        // 30, not 4.
        EnemyRig.Killable(plane).TakeDamage(20);
        rig.Pool.Despawn(plane);
        Transform again = rig.Spawn(bp);
        Assert.Same(plane, again);
        EnemyRig.Def(again).StartMove(new[] { normal }, true, 1);

        Assert.Equal(4, EnemyRig.Killable(again).HitPoints);
    }

    [Fact]
    public void AHoverPlaneBobsFiresOnItsGraphAndLeavesAlongItsSecondPath()
    {
        using var rig = new EnemyRig();
        TweenPath entry = rig.Path("EnemyPath1_1_1", new Vec3(0f, 0f, 8f), new Vec3(0f, 0f, 6f));
        TweenPath leave = rig.Path("leave", new Vec3(-6f, 0f, 6f), new Vec3(-12f, 0f, 6f));
        var paths = new GameObject(rig.World, "Paths").AddComponent<MovePathController>();
        paths.SmallEnemyPaths = new[] { entry, leave };
        // The switch is off, yet the gun must fire later: a hovering plane's shots come from its
        // graph.
        paths.isSmallPlaneShoot = false;
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.SMALLPLANE, graph: true), new Vec3(0f, 0f, 10f));
        EnemyDefinition def = EnemyRig.Def(plane);
        GameObject gun = EnemyRig.Choice(plane)._smallShotCtrList![0];

        paths.StartMove(EnemyType.SMALLPLANE, plane, 1);
        rig.StepSeconds(2f);
        Assert.Equal(EnemyDefinition.GraphAINode, def.behaviour!.CurrentNode);

        // "EnemyShot" half a second into "AI", the controller after its one-second warm-up.
        rig.StepSeconds(1.2f);
        Assert.True(ControllerState.Firing(gun));

        rig.StepSeconds(4f);
        // Leaving along the second path returns the plane to the pool without counting as a kill.
        Assert.False(rig.Out(plane));
        Assert.Equal(0, rig.Stage.Data.KillEnemiesCount);
    }

    [Fact]
    public void WithoutSmallPlaneFireANormalPlaneNeverStartsItsController()
    {
        using var rig = new EnemyRig();
        TweenPath normal = rig.Path("EnemyPathPlain", new Vec3(0f, 0f, 8f), new Vec3(0f, 0f, -30f));
        var paths = new GameObject(rig.World, "Paths").AddComponent<MovePathController>();
        paths.SmallEnemyPaths = new[] { normal };
        paths.isSmallPlaneShoot = false;

        Blueprint bp = rig.Enemy(EnemyType.SMALLPLANE);
        var planes = new System.Collections.Generic.List<Transform>();
        // Thirty planes make a chance-based start show up: if one plane in ten fired, all thirty
        // would stay silent only about 4% of the time.
        for (int n = 0; n < 30; n++)
        {
            planes.Add(rig.Spawn(bp, new Vec3(0f, 0f, 10f)));
            paths.StartMove(EnemyType.SMALLPLANE, planes[^1], n + 1);
        }

        rig.StepSeconds(2f);

        foreach (Transform plane in planes)
        {
            Assert.Empty(ControllerState.Live(EnemyRig.Choice(plane)._smallShotCtrList!));
        }
    }

    [Fact]
    public void ANormalPlaneThatReachesTheEndOfItsPathGoesHomeUncountedAndLevel()
    {
        using var rig = new EnemyRig();
        TweenPath normal = rig.ShippedPath("EnemyPath5_1", new Vec3(0f, 0f, 8f), new Vec3(0f, 0f, -4f));
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.SMALLPLANE), new Vec3(0f, 0f, 10f));
        EnemyDefinition def = EnemyRig.Def(plane);
        // Read before the flight, so the last assertion compares against the starting score,
        // whatever it is.
        int score = rig.World.Variables().Get("Score").Value;

        def.StartMove(new[] { normal }, false, 1);
        rig.StepSeconds(2f);
        Assert.True(rig.Out(plane));
        // Proves that the plane really banked on the way, without which the level rotation checked
        // after its return would show nothing.
        FlightAsserts.Roll(15f, def.ChildTransform!);

        rig.StepSeconds(1.5f);
        Assert.False(rig.Out(plane));
        // The roll sits on the child transform and must be cleared on return, or the pooled plane
        // would come out tilted on its next spawn.
        Assert.Equal(Quat.identity, def.ChildTransform!.localRotation);
        Assert.Equal(0, rig.Stage.Data.KillEnemiesCount);
        Assert.Equal(score, rig.World.Variables().Get("Score").Value);
    }
}
