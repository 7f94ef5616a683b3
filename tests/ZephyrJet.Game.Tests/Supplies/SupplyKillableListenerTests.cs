/*
 * Follows supply items through their life: spawned from the pool, drifting, cycling through
 * variants, then picked up or leaving, and reset for the next use. Each test runs its own game
 * stage and steps it frame by frame, usually with drift switched off when movement is not the
 * subject. Tests that let an item leave by itself first park the fighter out of its way, since
 * contact would collect it. Pool membership tells when an item's life is over, and the same object
 * is inspected after that to see that nothing is left from its last use.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Tweens;
using Xunit;

namespace ZephyrJet.Game.Tests.Supplies;

public sealed class SupplyKillableListenerTests
{
    private static readonly Supply_Boundary Drift = SupplyData.Default.Drift;

    [Fact]
    public void AnItemDriftsBetweenTheRectanglesEdgesFiveTimesThenLeavesAndGoesHome()
    {
        using var s = new GameControllerStage();
        ParkFighter(s);
        SupplyKillableListener item = Spawn(s, Supply_type.Supply_bullet, Vec3.zero);
        var moveEnds = new List<Vec3>();
        int moves = item.RandomTimes;
        // The frame limit makes an item that never leaves fail the checks below instead of looping
        // for ever.
        for (int frame = 0; frame < 6000 && s.Pool.IsSpawned(item.transform); frame++)
        {
            s.Step();
            // The counter rises when a new move starts, so at that moment the item stands where
            // the last move ended. Spawning already leaves it at 1; requiring more than 1 also
            // skips the fall back to 0 when the item goes home.
            if (item.RandomTimes != moves && item.RandomTimes > 1)
            {
                moveEnds.Add(item.transform.position);
            }

            moves = item.RandomTimes;
        }

        Assert.Equal(5, moveEnds.Count);
        foreach (Vec3 p in moveEnds)
        {
            Assert.True(OnEdge(p), $"{p} is not on the drift rectangle's edge");
        }

        Assert.False(s.Pool.IsSpawned(item.transform));
        Assert.Equal(Vec3.zero, item.transform.position);
        Assert.Equal(0, item.RandomTimes);
        // A tween left running would keep moving the pooled item.
        Assert.Equal(0, s.World.Tweens().Count);
    }

    /// <summary>
    /// The exit side depends on the sign of x, with 0 counted as left: x = 0 heads for -10 and x =
    /// 0.5 for 10.
    /// </summary>
    [Theory]
    [InlineData(-1f, -10f)]
    [InlineData(0f, -10f)]
    [InlineData(0.5f, 10f)]
    public void TheExitMoveHeadsOffTheSideTheItemIsOn(float x, float exitX)
    {
        using var s = new GameControllerStage();
        SupplyKillableListener item = Spawn(s, Supply_type.Supply_bullet, new Vec3(x, 0f, 0f), drift: false);
        // With the counter at its limit, the next call picks the exit move, so the test need not
        // play the drift moves first.
        item.RandomTimes = SupplyKillableListener.DriftMoves;
        item.RandomMovePosition();
        Assert.True(item.canDespawn);
        Assert.Equal(SupplyKillableListener.ExitSpeed, item.moveSpeed);

        Vec3 before = item.transform.position;
        s.StepSeconds(1f);
        // The exit point lies at z = 10. From (0.5, 0, 0) the heading is therefore (9.5, 0, 10),
        // normalized.
        Vec3 heading = (new Vec3(exitX, 0f, 10f) - before).normalized;
        Vec3 moved = item.transform.position - before;
        // Over one second the distance covered equals the speed, here compared to one decimal.
        Assert.Equal(SupplyKillableListener.ExitSpeed, moved.magnitude, 1);
        Assert.Equal(1f, Vec3.Dot(moved.normalized, heading), 3);
    }

    /// <summary>
    /// The variant is the number of full five-second spans modulo the texture count. Bullets have
    /// three textures, so 12 s gives 2 and 15.1 s gives 3 % 3 = 0; bombs have two, so 15.1 s gives
    /// 3 % 2 = 1. The times stay clear of the exact moment of change.
    /// </summary>
    [Theory]
    [InlineData(Supply_type.Supply_bullet, 4.9f, 0)]
    [InlineData(Supply_type.Supply_bullet, 5.1f, 1)]
    [InlineData(Supply_type.Supply_bullet, 12f, 2)]
    [InlineData(Supply_type.Supply_bullet, 15.1f, 0)]
    [InlineData(Supply_type.Supply_missle, 5.1f, 1)]
    [InlineData(Supply_type.Supply_missle, 10.1f, 0)]
    [InlineData(Supply_type.Supply_boom, 15.1f, 1)]
    public void AnItemShowsItsNextVariantEveryFiveSecondsAndWrapsRoundItsTextures(Supply_type kind, float seconds, int variant)
    {
        using var s = new GameControllerStage();
        SupplyKillableListener item = Spawn(s, kind, Vec3.zero, drift: false);
        s.StepSeconds(seconds);
        Assert.Equal(variant, item.supplylevel);
        Assert.Equal(SupplyData.Default.Items[(int)kind].textures[variant], Texture(item));
    }

    [Fact]
    public void AnItemThatDoesNotDriftStaysPutAndStillCycles()
    {
        using var s = new GameControllerStage();
        var spot = new Vec3(2f, 0f, 3f);
        SupplyKillableListener item = Spawn(s, Supply_type.Supply_bullet, spot, drift: false);
        s.StepSeconds(57f);
        Assert.True(s.Pool.IsSpawned(item.transform));
        Assert.Equal(spot, item.transform.position);
        // In 57 s the item changes 11 times, which leaves it on variant 2 of three.
        Assert.Equal(11 % 3, item.supplylevel);
        Assert.Equal(0, item.RandomTimes);
    }

    /// <summary>
    /// The last text is what Describe returns, and an untouched fighter reads "Scattering 0 none
    /// 3". A bullet item of another type switches the gun and keeps level 0, one of the same type
    /// raises the level to 1, and a bomb takes the stock from 3 to 4. Score items raise no saved
    /// counter, hence the null.
    /// </summary>
    [Theory]
    [InlineData(Supply_type.Supply_bullet, 5.1f, "collectWeapon", "Sharp 0 none 3")]
    [InlineData(Supply_type.Supply_bullet, 0f, "collectWeapon", "Scattering 1 none 3")]
    [InlineData(Supply_type.Supply_missle, 5.1f, "collectMissile", "Scattering 0 missle 3")]
    [InlineData(Supply_type.Supply_boom, 5.1f, "collectBomb", "Scattering 0 none 4")]
    [InlineData(Supply_type.Supply_weaponTop, 0f, "collectTopWeapon", "Scattering 3 homingmissle 3")]
    [InlineData(Supply_type.Supply_Score, 0f, null, "Scattering 0 none 3")]
    public void TouchingAnItemHandsTheFighterTheVariantShownAndCountsThePickup(Supply_type kind, float wait, string? counter, string fighter)
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        SupplyKillableListener item = Spawn(s, kind, Vec3.zero, drift: false);
        s.StepSeconds(wait);
        // The item is placed on the fighter only after the wait, so the pickup happens while the
        // wanted variant is showing.
        item.transform.position = s.Fighter!.position;
        s.Step(3);

        Assert.False(s.Pool.IsSpawned(item.transform));
        Assert.Equal(fighter, Describe(s));
        Assert.Equal(1, s.World.Variables().Get(GameController.SupplyCountVariable).Value);
        foreach (string key in new[] { "collectWeapon", "collectMissile", "collectBomb", "collectTopWeapon" })
        {
            // Exactly the named counter is 1; the others must stay 0, and with a null name they
            // all do.
            Assert.Equal(key == counter ? 1 : 0, s.Store.GetInt(key));
        }

        Assert.Equal(0, item.supplylevel);
        Assert.Equal(SupplyData.Default.Items[(int)kind].textures[0], Texture(item));
        Assert.Equal(Vec3.zero, item.transform.position);
        // The repeating variant change must stop too, or the item would go on cycling while idle
        // in the pool.
        Assert.False(item.IsInvoking(nameof(SupplyKillableListener.changeSupplyType)));
    }

    [Fact]
    public void AnItemThatLeavesByItselfGivesNothingAndComesBackFresh()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        ParkFighter(s);
        SupplyKillableListener item = Spawn(s, Supply_type.Supply_bullet, new Vec3(-4f, 0f, 7f));
        for (int frame = 0; frame < 6000 && s.Pool.IsSpawned(item.transform); frame++)
        {
            s.Step();
        }

        Assert.False(s.Pool.IsSpawned(item.transform));
        Assert.Equal(0, s.World.Variables().Get(GameController.SupplyCountVariable).Value);
        Assert.Equal(0, s.Store.GetInt("collectWeapon"));
        Assert.Equal("Scattering 0 none 3", Describe(s));

        SupplyKillableListener again = Spawn(s, Supply_type.Supply_bullet, Vec3.zero);
        // The pool hands back the same object, so the checks that follow prove a real reset, not a
        // newly built item.
        Assert.Same(item, again);
        Assert.Equal(0, again.supplylevel);
        Assert.Equal(SupplyData.Default.Items[0].textures[0], Texture(again));
        // Spawning starts the first drift move at once, which already counts as one.
        Assert.Equal(1, again.RandomTimes);
    }

    /// <summary>Spawns a supply item through the shared pool; without drift it stays where it is put.</summary>
    private static SupplyKillableListener Spawn(GameControllerStage s, Supply_type kind, Vec3 at, bool drift = true)
    {
        Blueprint bp = SupplyContent.For(kind);
        var idle = new List<Transform>();
        s.Pool.IdleInstances(bp.Name, idle);
        foreach (Transform t in idle)
        {
            // Set on the idle instances before spawning, because the spawn itself starts the first
            // move; changing the flag on the returned item would come too late.
            t.gameObject.GetComponent<SupplyKillableListener>()!.isRandomMove = drift;
        }

        return s.Pool.Spawn(bp, at, Quat.identity).gameObject.GetComponent<SupplyKillableListener>()!;
    }

    /// <summary>Puts the fighter in a corner that no drift or exit move crosses.</summary>
    private static void ParkFighter(GameControllerStage s)
    {
        s.Step();
        s.Fighter!.position = new Vec3(6f, 0f, -8f);
    }

    private static string Texture(SupplyKillableListener item) => item.rend!.material!.mainTexture!.name;

    /// <summary>
    /// Puts gun type, gun level, missile type and bomb count into one text, in that order, so a
    /// single comparison also shows that a pickup changed nothing else among them.
    /// </summary>
    private static string Describe(GameControllerStage s)
    {
        PlayerBulletController guns = s.FighterGuns;
        return $"{guns.bulletType} {guns.BulletLevelStart} {guns.missleType} {s.Gc.boomList.Count}";
    }

    /// <summary>
    /// True when the point lies on one of the four sides, within a tolerance of 0.001, and not on a
    /// side's extension. For a rectangle with x from -4 to 4 and z from -3 to 8, (4, 0, 2) passes,
    /// while (0, 0, 2) is inside and (4, 0, 9) is beyond the corner.
    /// </summary>
    private static bool OnEdge(Vec3 p)
    {
        const float e = 1e-3f;
        bool inX = p.x >= Drift.xMin - e && p.x <= Drift.xMax + e;
        bool inZ = p.z >= Drift.zMin - e && p.z <= Drift.zMax + e;
        bool onX = MathF.Abs(p.x - Drift.xMin) < e || MathF.Abs(p.x - Drift.xMax) < e;
        bool onZ = MathF.Abs(p.z - Drift.zMin) < e || MathF.Abs(p.z - Drift.zMax) < e;
        return (onX && inZ) || (onZ && inX);
    }
}
