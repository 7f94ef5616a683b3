/*
 * These tests check when a plane's listener drops a supply, which kind it drops and where it
 * lands. Most of them call SpawnSupply directly and compare the number of spawned supplies before
 * and after. The expected result comes either from the stage's drop plan, which is used up entry
 * by entry, or from a second GameRandom with the same seed that repeats the game's draws. That
 * replay must make the same draws in the same order as the game, or every later attempt is
 * compared with the wrong roll.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class SupplyDropTests
{
    // Plain stand-ins for the supply items, so that only the drop rolls draw from the game's randomness.
    private static readonly Blueprint GunItem = EnemyRig.Effect("gun");
    private static readonly Blueprint MissileItem = EnemyRig.Effect("missile");
    private static readonly Blueprint BombItem = EnemyRig.Effect("bomb");
    private static readonly Blueprint TopItem = EnemyRig.Effect("top");
    private static readonly string Gun = GunItem.Name;
    private static readonly string Bomb = BombItem.Name;
    private static readonly string Top = TopItem.Name;

    [Fact]
    public void StageOneDropsByItsPlanFrontFirstThenRollsEightyOnePercent()
    {
        using var rig = new EnemyRig("level1");
        rig.Stage.Data.canSupplyTopWeapon = false;
        EnemyKillableListener listener = Dropper(rig);
        var dropped = new List<bool>();
        for (int attempt = 1; attempt <= 7; attempt++)
        {
            int before = Out(rig);
            listener.SpawnSupply();
            dropped.Add(Out(rig) > before);
        }

        // The level1 plan holds seven entries, and each attempt takes one from the front whether
        // or not it drops, so the list is empty afterwards.
        Assert.Equal(new[] { true, false, true, false, true, true, true }, dropped);
        Assert.Empty(rig.Stage.Gc.supply_levle1);

        const ulong seed = 77;
        // Reseeding waits until the plan is used up, so that the game and the replay start from
        // the same state at the first rolled attempt.
        rig.World.Random.Reseed(seed);
        var replay = new GameRandom(seed);
        for (int attempt = 8; attempt < 40; attempt++)
        {
            int before = Out(rig);
            listener.SpawnSupply();
            // The comparison includes 80, so the values 0 to 80 drop, which makes the 81 percent
            // in the test's name.
            bool drops = replay.Range(0, 100) <= 80;
            if (drops)
            {
                // The value is not needed, but the game draws a second number for the kind
                // whenever it drops. Without this draw the replay would fall one number behind
                // after the first drop.
                replay.Range(0, 100);
            }

            Assert.Equal(drops, Out(rig) > before);
        }
    }

    [Theory]
    [InlineData("level9", false)]
    [InlineData("level1", false)]
    [InlineData("level2", false)]
    [InlineData("level3", true)]
    [InlineData("level8", true)]
    public void DropsFollowTheirRollsAndTheTopWeaponOnlyWhereTheStageAllowsIt(string scene, bool topAllowed)
    {
        using var rig = new EnemyRig(scene);
        // With the plan emptied, rolls decide from the first attempt on. DropPlan may give null
        // for a stage, and then there is nothing to clear.
        rig.Stage.Gc.DropPlan(StageNames.StageNumber(scene))?.Clear();
        rig.Stage.Data.canSupplyTopWeapon = true;
        EnemyKillableListener listener = Dropper(rig);
        const ulong seed = 5;
        rig.World.Random.Reseed(seed);
        var replay = new GameRandom(seed);
        bool topLeft = topAllowed;
        for (int attempt = 0; attempt < 150; attempt++)
        {
            var before = Counts(rig);
            listener.SpawnSupply();
            string? expected = null;
            if (replay.Range(0, 100) <= 80)
            {
                int r = replay.Range(0, 100);
                // While the top weapon is available, 0 to 70 gives the gun, 71 to 90 the bomb and
                // the rest the top weapon. Otherwise 0 to 80 gives the gun and the rest the bomb.
                // A roll of 75 is therefore a bomb under the first split and a gun under the
                // second.
                expected = topLeft ? (r <= 70 ? Gun : r <= 90 ? Bomb : Top) : (r <= 80 ? Gun : Bomb);
                // The first expected top weapon switches the following attempts to the two-way
                // split. An attempt without a drop leaves expected null, which differs from Top
                // and changes nothing.
                topLeft &= expected != Top;
            }

            var after = Counts(rig);
            foreach (string kind in new[] { Gun, Bomb, Top })
            {
                // All three kinds are compared on each attempt, so a drop of the wrong kind fails
                // as surely as a missing one.
                Assert.Equal(before[kind] + (kind == expected ? 1 : 0), after[kind]);
            }
        }

        // In the stages that allow it, a top weapon came and withdrew the allowance.
        Assert.Equal(topAllowed, Counts(rig)[Top] == 1);
        // Where the top weapon is not allowed, the flag set to true above must still be true after
        // 150 attempts.
        Assert.Equal(!topAllowed, rig.Stage.Data.canSupplyTopWeapon);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    [InlineData(6, true, true)]
    [InlineData(8, true, true)]
    [InlineData(9, true, false)]
    [InlineData(5, false, false)]
    public void TheTopWeaponWeightsApplyInStagesThreeToEightWhileTheStoreAllowsIt(int stage, bool allowed, bool special)
    {
        using var rig = new EnemyRig();
        rig.Stage.Data.canSupplyTopWeapon = allowed;
        EnemyKillableListener listener = Dropper(rig);

        int[] weights = listener.getSupplyProbability(stage);

        // Same compares references, so the listener must return its own array and not merely one
        // with equal weights.
        Assert.Same(special ? listener.TopWaponSpecial : listener.BulletBoomTopWeapon, weights);
    }

    [Fact]
    public void ATopWeaponDropWithdrawsTheAllowanceFromTheStore()
    {
        using var rig = new EnemyRig("level4");
        rig.Stage.Gc.supply_levle4.Clear();
        rig.Stage.Data.canSupplyTopWeapon = true;
        rig.Stage.Data.isFirstSetTopWepon = true;
        EnemyKillableListener listener = Dropper(rig);

        // A roll gives the top weapon about 7 times in 100 (0.81 for a drop times 0.09 for the
        // kind), so 300 attempts are ample, and the limit ends the loop if none comes.
        for (int attempt = 0; attempt < 300 && rig.Stage.SpawnedCount(Top) == 0; attempt++)
        {
            listener.SpawnSupply();
        }

        Assert.Equal(1, rig.Stage.SpawnedCount(Top));
        Assert.False(rig.Stage.Data.canSupplyTopWeapon);
        Assert.False(rig.Stage.Data.isFirstSetTopWepon);
    }

    [Fact]
    public void ADestroyedSupplyPlaneDropsWhereItDied()
    {
        using var rig = new EnemyRig("level1");
        // The plane has 2 hit points and takes 5 damage below, so one hit destroys it and triggers
        // the drop.
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.MIDDLEPLANE, hitPoints: 2, extra: go => go.GetComponent<EnemyKillableListener>()!.isSupplyPlane = true));
        EnemyRig.Listener(plane).supplys = SupplyDrops();
        plane.position = new Vec3(2f, 0f, 3f);

        EnemyRig.Killable(plane).TakeDamage(5);

        Transform supply = Assert.Single(rig.Stage.Spawned(Gun)!);
        Assert.Equal(new Vec3(2f, 0f, 3f), supply.position);
        // The plan started with seven entries, so six left means that the death used exactly one.
        Assert.Equal(6, rig.Stage.Gc.supply_levle1.Count);
    }

    private static Dictionary<string, int> Counts(EnemyRig rig) => new()
    {
        [Gun] = rig.Stage.SpawnedCount(Gun),
        [Bomb] = rig.Stage.SpawnedCount(Bomb),
        [Top] = rig.Stage.SpawnedCount(Top),
    };

    private static Blueprint?[] SupplyDrops() => new Blueprint?[] { GunItem, MissileItem, BombItem, TopItem };

    /// <summary>
    /// Sums all four kinds, so a drop of any kind raises it by one.
    /// </summary>
    private static int Out(EnemyRig rig) => rig.Stage.SpawnedCount(Gun) + rig.Stage.SpawnedCount(MissileItem.Name) + rig.Stage.SpawnedCount(Bomb) + rig.Stage.SpawnedCount(Top);

    /// <summary>A plane far from the supplies' pick-up, whose listener drops the game's supply items.</summary>
    private static EnemyKillableListener Dropper(EnemyRig rig)
    {
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.SMALLPLANE), new Vec3(-4f, 0f, 7f));
        EnemyKillableListener listener = EnemyRig.Listener(plane);
        listener.supplys = SupplyDrops();
        return listener;
    }
}
