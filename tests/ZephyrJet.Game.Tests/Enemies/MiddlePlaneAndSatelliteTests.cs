/*
 * Checks the flight and fire of middle planes and satellites, and which kinds the path controller
 * leaves alone. Each test spawns an enemy in an EnemyRig, starts its movement with paths made on
 * the spot, steps time and then looks at position, roll and the state of the gun. The waiting
 * times are worked out from leg lengths and speeds, so changing a waypoint or MoveSpeed shifts the
 * moments at which the checks hold.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class MiddlePlaneAndSatelliteTests
{
    /// <summary>
    /// Leg lengths count from here: the first waypoint at z = 8 is 2 units away.
    /// </summary>
    private static readonly Vec3 Spawn = new(0f, 0f, 10f);

    [Fact]
    public void TheFourLegRouteFiresFromTheStartOfLegTwoToTheStartOfLegThree()
    {
        using var rig = new EnemyRig();
        // At MoveSpeed 1.5: leg 1 is 2 units at 4 (0.5 s), leg 2 8 units at 3 (2.67 s), legs 3 and 4 at 4.5.
        TweenPath holder = rig.Holder("legs",
            new[] { new Vec3(0f, 0f, 8f) },
            new[] { new Vec3(1f, 0f, 8f), new Vec3(2f, 0f, 8f), new Vec3(8f, 0f, 8f) },
            new[] { new Vec3(8f, 0f, 3.5f) },
            new[] { new Vec3(8f, 0f, -5.5f) });
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.MIDDLEPLANE), Spawn);
        EnemyDefinition def = EnemyRig.Def(plane);
        def.MoveSpeed = 1.5f;
        GameObject gun = EnemyRig.Choice(plane)._middleShotCtrList![0];

        def.StartMove(new[] { holder }, true, 1);
        // Still on leg 1, which lasts 0.5 s, so the gun must be off.
        rig.StepSeconds(0.45f);
        Assert.False(gun.activeSelf);

        rig.StepSeconds(0.1f);
        FlightAsserts.Near(new Vec3(0f, 0f, 8f), plane.position, 0.35f);

        // Fire starts a warm-up second after leg 2 begins and runs until leg 3 begins.
        rig.StepSeconds(1.55f);
        // 2.10 s have passed; leg 2 began at 0.5 s and the warm-up ended at about 1.5 s.
        Assert.True(ControllerState.Firing(gun));

        // At 3.10 s leg 2 has a few hundredths of a second left (0.5 + 2.67 = 3.17), so the plane
        // still fires and banks.
        rig.StepSeconds(1f);
        Assert.True(ControllerState.Firing(gun));
        FlightAsserts.Roll(-15f, def.ChildTransform!);

        // At 3.30 s leg 3 has begun: the fire is off and x stays at 8.
        rig.StepSeconds(0.2f);
        Assert.False(gun.activeSelf);
        Assert.Equal(8f, plane.position.x, 1);

        rig.StepSeconds(0.5f);
        FlightAsserts.Roll(0f, def.ChildTransform!);

        // Leg 3 is 4.5 units and leg 4 is 9, together 3 s at speed 4.5, so the route ends at about
        // 6.17 s; the clock now stands at 6.50 s.
        rig.StepSeconds(2.7f);
        Assert.False(rig.Out(plane));
    }

    [Fact]
    public void AFiringPassShorterThanTheWarmUpNeverFires()
    {
        using var rig = new EnemyRig();
        TweenPath holder = rig.Holder("legs",
            new[] { new Vec3(0f, 0f, 9f) },
            new[] { new Vec3(1.5f, 0f, 9f) },
            new[] { new Vec3(1.5f, 0f, 0f) },
            new[] { new Vec3(1.5f, 0f, -20f) });
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.MIDDLEPLANE), Spawn);
        EnemyRig.Def(plane).MoveSpeed = 1.5f;
        GameObject gun = EnemyRig.Choice(plane)._middleShotCtrList![0];

        // Leg 2 is only 1.5 units long, about 0.5 s at speed 3, so leg 3 begins before the
        // one-second warm-up is over.
        EnemyRig.Def(plane).StartMove(new[] { holder }, true, 1);
        for (int frame = 0; frame < 150; frame++)
        {
            rig.Step();
            // Looked at after every frame, so that even a brief start of the gun is caught.
            Assert.False(gun.activeSelf);
        }
    }

    [Fact]
    public void AHolderWithItsOwnWaypointsIsFlownDirectlyWithFire()
    {
        using var rig = new EnemyRig();
        TweenPath holder = rig.Path("direct", new Vec3(0f, 0f, 8f), new Vec3(0f, 0f, -2f));
        // A child path off to the side at x = 9: if it were flown, x would not still be 0 below.
        rig.Path("direct_1", holder.transform, new Vec3(9f, 0f, 9f));
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.MIDDLEPLANE), Spawn);
        // Tilted on purpose, to show that the start of the move sets the plane level and facing
        // 180 degrees.
        plane.rotation = Quat.Euler(20f, 180f, 10f);
        GameObject gun = EnemyRig.Choice(plane)._middleShotCtrList![0];

        EnemyRig.Def(plane).StartMove(new[] { holder }, true, 1);
        rig.Step();
        Assert.True(Quat.Angle(Quat.Euler(0f, 180f, 0f), plane.rotation) < 0.5f);

        rig.StepSeconds(1.5f);
        Assert.True(ControllerState.Firing(gun));
        Assert.Equal(0f, plane.position.x, 3);

        rig.StepSeconds(1.5f);
        Assert.False(rig.Out(plane));
    }

    [Fact]
    public void ASatelliteFallsStraightToMinusSixAtFourUnitsASecondAndGoesHome()
    {
        using var rig = new EnemyRig();
        Transform satellite = rig.Spawn(rig.Enemy(EnemyType.SATELLITE), new Vec3(1.5f, 0.5f, 5f));

        // No paths are handed over; the satellite's fall does not need any.
        EnemyRig.Def(satellite).StartMove(System.Array.Empty<TweenPath>(), false, 1);
        rig.StepSeconds(2f);
        // 2 s at 4 units a second take it from z = 5 to -3.
        FlightAsserts.Near(new Vec3(1.5f, 0.5f, -3f), satellite.position, 0.1f);

        // The 11 units down to z = -6 take 2.75 s, so it is still out at 2.7 s and gone at 2.8 s.
        rig.StepSeconds(0.7f);
        Assert.True(rig.Out(satellite));
        rig.StepSeconds(0.1f);
        Assert.False(rig.Out(satellite));
        Assert.Equal(0, rig.Stage.Data.KillEnemiesCount);
    }

    [Theory]
    [InlineData(EnemyType.SATELLITE)]
    [InlineData(EnemyType.BOAT)]
    [InlineData(EnemyType.CHAINMINE)]
    public void ThePathControllerMovesOnlyPlanesAndBosses(EnemyType type)
    {
        using var rig = new EnemyRig();
        var paths = new GameObject(rig.World, "Paths").AddComponent<MovePathController>();
        // There is a path to take, so an enemy that stays put was left alone and did not merely
        // lack a route.
        paths.SmallEnemyPaths = new[] { rig.Path("p", new Vec3(0f, 0f, -20f)) };
        Transform enemy = rig.Spawn(rig.Enemy(type), new Vec3(0f, 0f, 5f));

        paths.StartMove(type, enemy, 3);
        rig.StepSeconds(0.5f);

        Assert.Equal(new Vec3(0f, 0f, 5f), enemy.position);
        // The place in the wave passed above was 3, and it has not reached the enemy either.
        Assert.Equal(0, EnemyRig.Def(enemy).currentindex);
    }
}
