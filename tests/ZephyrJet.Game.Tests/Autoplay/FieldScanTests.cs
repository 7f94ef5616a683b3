/*
 * Checks how FieldScan turns the live world into a FieldPicture of threats, targets, supplies and
 * the fighter's own limits. One bullet, one drone, one chain mine and one supply are placed in a
 * rig whose pilot and own drones are off, so the expected lists are known. The same scan and
 * picture are used for two reads ten frames apart, and the entries are then looked up by position
 * through Near.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content.Blueprints.Hazards;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Autoplay;

public sealed class FieldScanTests
{
    [Fact]
    public void ItSeesBulletsWithTheirFlightEnemiesAsThreatsAndTargetsMinesByTheirBlastAndSupplies()
    {
        using var rig = new AutoplayRig(pilot: false, drones: false);
        rig.UntilActive();
        var bulletAt = new Vec3(1f, 0f, 2f);
        var droneAt = new Vec3(-2f, 0f, 4f);
        var mineAt = new Vec3(3f, 0f, 6f);
        var supplyAt = new Vec3(-3f, 0f, -2f);
        rig.Shoot(bulletAt, 90f, 3f);
        float shotAt = rig.World.Time.time;
        rig.World.SharedPool().Spawn(TestRangeDrone.Drone, droneAt, Quat.identity);
        rig.World.NamedPools().Get(SatelliteFall.HazardPoolName).Spawn(HazardContent.ChainMine, mineAt, Quat.identity);
        rig.World.SharedPool().Spawn(SupplyContent.For(Supply_type.Supply_bullet), supplyAt, Quat.identity);
        var scan = new FieldScan();
        var picture = new FieldPicture();
        PlayerController fighter = rig.Ship.GetComponent<PlayerController>()!;

        scan.Read(rig.World, fighter, rig.World.Time.deltaTime, picture);
        rig.Step(10);
        scan.Read(rig.World, fighter, rig.World.Time.deltaTime, picture);

        // The bullet moves at -3 along x, so its expected place depends on the time since the
        // shot: after 0.2 s it would be at x = 1 - 0.6 = 0.4. The supply and mine are looked up
        // where they were spawned.
        FieldThing bullet = Near(picture.Threats, bulletAt + new Vec3(-3f * (rig.World.Time.time - shotAt), 0f, 0f), 0.2f);
        Assert.Equal(-3f, bullet.Velocity.x, 2);
        Assert.Equal(0f, bullet.Velocity.z, 2);
        FieldThing drone = Near(picture.Threats, droneAt, 0.6f);
        Assert.True(MathF.Abs(drone.Velocity.x) > 0.3f, $"the drone sways: {drone.Velocity}");
        FieldThing mine = Near(picture.Threats, mineAt, 0.6f);
        Assert.True(mine.Radius >= 2f, $"the mine is kept off by its blast: {mine.Radius}");
        Near(picture.Targets, droneAt, 0.6f);
        Near(picture.Targets, mineAt, 0.6f);
        // The drone and mine lie about 5.4 apart, so the two lookups above cannot match one entry.
        // A count of two then leaves no room for the bullet or the supply among the targets.
        Assert.Equal(2, picture.Targets.Count);
        Near(picture.Supplies, supplyAt, 1f);
        Assert.Equal((fighter.boundary.xMin, fighter.boundary.zMax, fighter.speed), (picture.XMin, picture.ZMax, picture.FollowGain));
        Assert.Equal(fighter.transform.position, picture.Fighter);
    }

    /// <summary>
    /// Returns the first entry in list order within the distance, which need not be the nearest, so
    /// keep spawn points further apart than the tolerances. It throws when nothing matches, which
    /// makes a bare call an assertion.
    /// </summary>
    private static FieldThing Near(List<FieldThing> things, Vec3 at, float within)
    {
        foreach (FieldThing t in things)
        {
            if (Vec3.Distance(t.Position, at) <= within)
            {
                return t;
            }
        }

        throw new Xunit.Sdk.XunitException($"nothing within {within} of {at}");
    }
}
