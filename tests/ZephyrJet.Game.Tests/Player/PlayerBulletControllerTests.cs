/*
 * Checks how PlayerBulletController turns collected supplies into the guns and missiles that fire.
 * Tests build a GunRig, feed it supplies through Collect, which calls UpLevelPlayerBullet, step
 * its world and compare rig.Firing(), a text such as "Sharp 2 + missle 1". A weapon change is
 * asked for in one frame and shows after the next step, so the place of Tw.Step() between supplies
 * is part of what is tested. Level counters are checked apart from the level that fires, because a
 * counter can run past the end of its ladder.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Player;

public sealed class PlayerBulletControllerTests
{
    /// <summary>Supplies in the order collected: "g0" a Scattering supply, "g1" Sharp, "g2" laser, "m0" homing, "m1" straight, "top" the top weapon.</summary>
    [Theory]
    [InlineData("", "Scattering 0", 0, 0)]
    [InlineData("g0", "Scattering 1", 1, 0)]
    [InlineData("g0 g0 g1", "Sharp 2", 2, 0)]
    [InlineData("g0 g0 g1 g1", "Sharp 3", 3, 0)]
    [InlineData("g0 g0 g0 g0 g0 g0", "Scattering 3", 6, 0)]
    [InlineData("g1 g2", "laser 0", 0, 0)]
    [InlineData("g0 g0 g2 g2 g2", "laser 2", 4, 0)]
    [InlineData("m0", "Scattering 0 + homingmissle 0", 0, 0)]
    [InlineData("m0 m0", "Scattering 0 + homingmissle 1", 0, 1)]
    [InlineData("m0 m0 m1", "Scattering 0 + missle 1", 0, 1)]
    [InlineData("m1 m1 m1 m1 m1", "Scattering 0 + missle 2", 0, 4)]
    [InlineData("top", "Scattering 3 + homingmissle 2", 0, 0)]
    [InlineData("g1 m1 top", "Sharp 4 + missle 2", 0, 0)]
    [InlineData("g2 top", "laser 2 + homingmissle 2", 0, 0)]
    [InlineData("top g0", "Scattering 3 + homingmissle 2", 4, 0)]
    public void TheUpgradeRule(string supplies, string firing, int bulletLevel, int missleLevel)
    {
        using var rig = new GunRig();
        rig.Start();
        // The empty row must give no supply at all: without RemoveEmptyEntries, splitting ""
        // yields one empty string, which Collect would take for the top weapon.
        foreach (string s in supplies.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Collect(rig.Guns, s);
            // Stepping after each supply lets its switch take effect before the next one is judged
            // as the same kind or another.
            rig.Tw.Step();
        }

        Assert.Equal(firing, rig.Firing());
        // The counter may exceed the level fired: six "g0" count to 6 while Scattering stops at
        // its last index, 3. Another kind switches without counting, so "g0 g0 g1" stays at 2. The
        // first missile supply is such a switch too, which is why "m0" leaves its counter at 0.
        Assert.Equal(bulletLevel, rig.Guns.bulletLevel);
        Assert.Equal(missleLevel, rig.Guns.missleLevel);
    }

    [Fact]
    public void TheTopWeaponRaisesTheCountersToTheTopButLeavesTheKindsForTheSameTypeTest()
    {
        using var rig = new GunRig();
        rig.Start();
        Collect(rig.Guns, "g1");
        rig.Tw.Step();
        Collect(rig.Guns, "top");
        rig.Tw.Step();

        // These start values are the last indexes of the longest gun ladder (Sharp, five objects)
        // and of the missile ladders (three objects).
        Assert.Equal(4, rig.Guns.BulletLevelStart);
        Assert.Equal(2, rig.Guns.MissleLevelStart);
        Assert.Equal(1, rig.Guns.current_bulletType);
        // No missile supply was collected, so the current kind is still -1 although homing
        // missiles were chosen to fire.
        Assert.Equal(-1, rig.Guns.current_missleType);
        Assert.Equal(Missle_type.homingmissle, rig.Guns.missleType);

        // The next homing supply is then another kind and switches at the top counter.
        Collect(rig.Guns, "m0");
        rig.Tw.Step();
        Assert.Equal("Sharp 4 + homingmissle 2", rig.Firing());
    }

    [Fact]
    public void ASwitchTakesEffectOneFrameAfterItIsAskedFor()
    {
        using var rig = new GunRig();
        rig.Start();
        Collect(rig.Guns, "g1");
        // The active weapon is still the old one, while the type field already holds the new kind.
        Assert.Equal("Scattering 0", rig.Firing());
        Assert.Equal(Bullet_type.Sharp, rig.Guns.bulletType);

        rig.Tw.Step();
        Assert.Equal("Sharp 0", rig.Firing());
    }

    [Theory]
    [InlineData("g1 g2", "laser 0")]
    [InlineData("g2 g1", "Sharp 0")]
    [InlineData("top g1", "Sharp 0 + homingmissle 2")]
    [InlineData("g1 top", "Sharp 4 + homingmissle 2")]
    [InlineData("m0 m1", "Scattering 0 + missle 0")]
    public void OfSwitchesAskedForInOneFrameTheLastToResumeWins(string supplies, string firing)
    {
        using var rig = new GunRig();
        rig.Start();
        foreach (string s in supplies.Split(' '))
        {
            // No step between supplies, so their switches are pending together. The order matters:
            // "g1 top" ends at Sharp 4, because the type field is already Sharp when the top
            // weapon is collected, but "top g1" ends at Sharp 0.
            Collect(rig.Guns, s);
        }

        rig.Tw.Step();
        Assert.Equal(firing, rig.Firing());
    }

    [Fact]
    public void StartingFiresTheStoredWeaponsOnceAndAStopHoldsUntilTheRespawnClearsTheFlag()
    {
        using var rig = new GunRig();
        rig.Data.setBulletType(Bullet_type.Sharp);
        rig.Data.setBulletLevel(2);
        rig.Data.setMissleType(Missle_type.missle);
        rig.Data.setMissleLevel(1);
        rig.Start();
        Assert.Equal("Sharp 2 + missle 1", rig.Firing());

        rig.Data.setBulletType(Bullet_type.Scattering);
        // A second start while isShotting is set does nothing, so the Scattering just stored is
        // not picked up.
        rig.Guns.startShoot();
        rig.Tw.Step();
        Assert.Equal("Sharp 2 + missle 1", rig.Firing());

        // Stopping switches the weapons off but leaves isShotting set, and that flag makes the
        // following startShoot a no-op.
        rig.Guns.stopShoot();
        rig.Guns.startShoot();
        rig.Tw.Step();
        Assert.Equal("", rig.Firing());
        Assert.True(rig.Guns.isShotting);

        // Clearing the flag is what allows a new start, which reads the stored data afresh: the
        // type is now Scattering, with level 2 and the missiles unchanged.
        rig.Guns.isShotting = false;
        rig.Start();
        Assert.Equal("Scattering 2 + missle 1", rig.Firing());
    }

    [Fact]
    public void OnTheFirstFrameEveryWeaponObjectIsCollectedAndSwitchedOff()
    {
        using var rig = new GunRig();

        Assert.Equal("", rig.Firing());
        // Ladder lengths fix the highest level each kind can fire, one less than the count:
        // Scattering 3, Sharp 4, laser 2 and both missile kinds 2. Changing a length here also
        // changes the capped rows of TheUpgradeRule.
        Assert.Equal(4, rig.Guns.ScatteringCtrl.Count);
        Assert.Equal(5, rig.Guns.SharpCtrl.Count);
        Assert.Equal(3, rig.Guns.LaserCtrl.Count);
        Assert.Equal(3, rig.Guns.HomingMissleCtrl.Count);
        Assert.Equal(3, rig.Guns.MissleCtrl.Count);
        // The controller list runs parallel to the object array, so one index serves both.
        Assert.Same(rig.Guns.Sharp[3].GetComponent<Platform.Shots.ShotController>(), rig.Guns.SharpCtrl[3]);
        Assert.Null(rig.Guns.myLaser);
    }

    [Fact]
    public void TheLaserIsEquippedAndUnequipped()
    {
        using var rig = new GunRig();
        rig.Start();
        Collect(rig.Guns, "g2");
        rig.Tw.Step();
        Assert.Same(rig.Guns.Laser[0].GetComponent<MyLaser>(), rig.Guns.myLaser);

        Collect(rig.Guns, "g0");
        rig.Tw.Step();
        Assert.Null(rig.Guns.myLaser);
        Assert.Equal("Scattering 0", rig.Firing());
    }

    [Fact]
    public void ABombSupplyAddsABombOfItsLevel()
    {
        using var rig = new GunRig();
        rig.Guns.UpLevelPlayerBullet(Supply_type.Supply_boom, 1);
        // A score supply goes through the same call; the exact comparison below would fail if it
        // added a bomb as well.
        rig.Guns.UpLevelPlayerBullet(Supply_type.Supply_Score, 1);

        Assert.Equal(new List<int> { 1, 1, 1, 2 }, rig.Bombs.boomList);
    }

    [Fact]
    public void TheDebugButtonsStepTheLevelWithinTheLadderAndCycleTheType()
    {
        using var rig = new GunRig();
        rig.Start();
        for (int i = 0; i < 6; i++)
        {
            rig.Guns.Debug_UpgradeBullet();
        }

        rig.Tw.Step();
        // Six presses stop at 3, unlike six supplies, which take the counter to 6.
        Assert.Equal(3, rig.Guns.bulletLevel);
        Assert.Equal("Scattering 3", rig.Firing());

        rig.Guns.Debug_ChangePlayerBullet();
        rig.Tw.Step();
        Assert.Equal("Sharp 3", rig.Firing());
        rig.Guns.Debug_ChangePlayerBullet();
        rig.Tw.Step();
        // The laser has three levels, so level 3 fires as laser 2. The stored level is not lowered
        // by this: the next change comes back to Scattering 3.
        Assert.Equal("laser 2", rig.Firing());
        rig.Guns.Debug_ChangePlayerBullet();
        rig.Tw.Step();
        Assert.Equal("Scattering 3", rig.Firing());

        // Five steps down from 3 would pass below zero, so this also checks the lower stop.
        for (int i = 0; i < 5; i++)
        {
            rig.Guns.Debug_DegradeBullet();
        }

        rig.Tw.Step();
        Assert.Equal(0, rig.Guns.bulletLevel);
        Assert.Equal("Scattering 0", rig.Firing());
    }

    [Fact]
    public void ATypeOutsideItsEnumerationOnlyWritesTheTypeField()
    {
        using var rig = new GunRig();
        rig.Start();
        // The casts make values that no weapon kind matches. The type fields take them, but the
        // running gun keeps firing and no missile starts.
        rig.Guns.ChangeBulletTypeAndLv((Bullet_type)7, 2);
        rig.Guns.ChangeMissleTypeAndLv((Missle_type)9, 2);
        rig.Tw.Step();

        Assert.Equal("Scattering 0", rig.Firing());
        Assert.Equal((Bullet_type)7, rig.Guns.bulletType);
        Assert.Equal((Missle_type)9, rig.Guns.missleType);
    }

    [Fact]
    public void NoMissilesLeavesRunningMissilesAlone()
    {
        using var rig = new GunRig();
        rig.Start();
        Collect(rig.Guns, "m1");
        rig.Tw.Step();
        // Choosing none resets the current kind to -1 yet does not switch off the missile already
        // active.
        rig.Guns.ChangeMissleTypeAndLv(Missle_type.none, 0);
        rig.Tw.Step();

        Assert.Equal("Scattering 0 + missle 0", rig.Firing());
        Assert.Equal(-1, rig.Guns.current_missleType);
    }

    [Fact]
    public void TheBeamIsFedTheLiveEnemiesOnEvenFramesOnlyAndNotWhilePaused()
    {
        using var rig = new GunRig();
        var hits = new List<int>();
        Damageable enemy = SpawnEnemy(rig.World, new Vec3(1f, 0f, 5f));
        rig.Start();
        Collect(rig.Guns, "g2");
        rig.Tw.Step();
        int before = enemy.HitPoints;
        for (int i = 0; i < 6; i++)
        {
            // Damage is taken per frame as the drop in hit points since the previous frame, so a
            // hit on the wrong frame cannot hide in a total.
            rig.Tw.Step();
            hits.Add(before - enemy.HitPoints);
            before = enemy.HitPoints;
        }

        // Frame by frame: a full hit of the beam (5) on every even frame, nothing on odd ones.
        int first = rig.World.Time.frameCount - 5;
        // After six steps the first measured frame is frameCount - 5: if the count ends at 12,
        // hits[0] belongs to frame 7 and must be 0, and hits[1] to frame 8 and must be 5.
        for (int i = 0; i < hits.Count; i++)
        {
            Assert.Equal((first + i) % 2 == 0 ? 5 : 0, hits[i]);
        }

        rig.World.Time.timeScale = 0f;
        // Four frames include two even ones, so a beam that ignored the pause would show up here.
        rig.Tw.Step(4);
        Assert.Equal(before, enemy.HitPoints);
    }

    /// <summary>
    /// Spawns an enemy through the shared pool under GameController.EnemyCategory. It has no
    /// collider, so the beam cannot depend on a physics contact, and its 10000 hit points outlast
    /// the test.
    /// </summary>
    private static Damageable SpawnEnemy(World world, Vec3 at)
    {
        var blueprint = new Blueprint("enemy", w =>
        {
            var go = new GameObject(w, "enemy");
            go.AddComponent<Damageable>().HitPoints = 10000;
            return go;
        });
        SharedPool pool = world.SharedPool();
        pool.AddBlueprint(blueprint, GameController.EnemyCategory);
        return pool.Spawn(blueprint, at, Quat.identity).GetComponent<Damageable>()!;
    }

    /// <summary>
    /// Translates a short supply name into the arguments of UpLevelPlayerBullet. Unknown names fall
    /// into the last arm and count as "top", so a typing error in a row does not fail by itself.
    /// </summary>
    private static void Collect(PlayerBulletController guns, string supply)
    {
        (Supply_type type, int level) = supply switch
        {
            "g0" => (Supply_type.Supply_bullet, 0),
            "g1" => (Supply_type.Supply_bullet, 1),
            "g2" => (Supply_type.Supply_bullet, 2),
            "m0" => (Supply_type.Supply_missle, 0),
            "m1" => (Supply_type.Supply_missle, 1),
            _ => (Supply_type.Supply_weaponTop, 0),
        };
        guns.UpLevelPlayerBullet(type, level);
    }
}
