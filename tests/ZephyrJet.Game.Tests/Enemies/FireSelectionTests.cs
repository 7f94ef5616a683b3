/*
 * Covers how an enemy picks a shot controller and when that controller starts. The first tests
 * check the weighted roll on its own; the rest call ChoiceShot on spawned enemies, step past the
 * warm-up and read which controllers are live. ChoiceShot only schedules a start, so nothing fires
 * until the rig has been stepped for about a second. The first argument of ChoiceShot means
 * different things by type: a pattern index for a boss, but for a small plane 0 fires outright and
 * 1 rolls.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class FireSelectionTests
{
    /// <summary>The warm-up (1 s of shot time, then a frame) has surely run.</summary>
    private const float AfterWarmUp = 1.1f;

    /// <summary>
    /// Weights are laid end to end and each range includes both its ends. With 70, 20, 10 the
    /// ranges are 0-70, 70-90 and 90-100, so a roll of 70 fits two and the first wins, while 71
    /// gives index 1. A roll beyond the total, such as 50 against 10 and 10, gives index 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 80, 20 }, 0, 0)]
    [InlineData(new[] { 80, 20 }, 80, 0)]
    [InlineData(new[] { 80, 20 }, 81, 1)]
    [InlineData(new[] { 80, 20 }, 99, 1)]
    [InlineData(new[] { 80, 20, 0 }, 81, 1)]
    [InlineData(new[] { 70, 20, 10 }, 70, 0)]
    [InlineData(new[] { 70, 20, 10 }, 71, 1)]
    [InlineData(new[] { 70, 20, 10 }, 90, 1)]
    [InlineData(new[] { 70, 20, 10 }, 91, 2)]
    [InlineData(new[] { 70, 20, 10 }, 99, 2)]
    [InlineData(new[] { 10, 10 }, 50, 0)]
    public void RollsIncludeBothBoundsAndTheFirstMatchWins(int[] weights, int r, int expected) =>
        Assert.Equal(expected, WeightedRoll.Index(weights, r));

    /// <summary>
    /// Because the first range includes 0 as well as its upper bound, it gains one roll and the
    /// last non-empty one loses it. With 70, 20, 10 the rolls 0-70 make 71, 71-90 make 20 and 91-99
    /// make 9.
    /// </summary>
    [Theory]
    [InlineData(new[] { 80, 20 }, new[] { 81, 19 })]
    [InlineData(new[] { 80, 20, 0 }, new[] { 81, 19, 0 })]
    [InlineData(new[] { 70, 20, 10 }, new[] { 71, 20, 9 })]
    public void OverAllHundredRollsTheOddsComeOutAsTheStoreAndDropsExpect(int[] weights, int[] counts)
    {
        var seen = new int[weights.Length];
        for (int r = 0; r < 100; r++)
        {
            seen[WeightedRoll.Index(weights, r)]++;
        }

        Assert.Equal(counts, seen);
    }

    // A stage may make its small planes fire more or less often than the usual 19 in a hundred.
    [Theory]
    [InlineData(0)]
    [InlineData(19)]
    [InlineData(45)]
    [InlineData(99)]
    public void ASmallPlanesFireChanceFiresInThatManyRollsOfAHundred(int percent)
    {
        int[] weights = EnemyBulletChoice.SmallFireWeights(percent);
        int fired = 0;
        for (int r = 0; r < 100; r++)
        {
            // There are two outcomes, 0 for holding fire and 1 for firing, so adding up the
            // indices counts the rolls that fire.
            fired += WeightedRoll.Index(weights, r);
        }

        Assert.Equal(percent, fired);
        // The selector's default weights must equal those built for 19 percent.
        Assert.Equal(new EnemyBulletChoice().smallProbability, EnemyBulletChoice.SmallFireWeights(19));
    }

    /// <summary>
    /// Indices 0 to 2 exist; 3 and 7 lie past the end of the list and fall back to pattern 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(7, 0)]
    public void ABossWithThreePatternsFiresTheAskedOneOrItsFirst(int asked, int fired)
    {
        using var rig = new EnemyRig();
        Transform boss = rig.Spawn(rig.Enemy(EnemyType.BOSS, boss: 3));
        EnemyBulletChoice choice = EnemyRig.Choice(boss);

        choice.ChoiceShot(asked, EnemyType.BOSS);
        rig.StepSeconds(AfterWarmUp);

        Assert.Equal(new[] { fired }, ControllerState.Live(choice._bossShotCtrList!));
    }

    [Fact]
    public void ABossPhaseChangeStopsThePatternAtOnceAndStartsTheNextAfterWarmUpAndStartDelay()
    {
        using var rig = new EnemyRig();
        Transform boss = rig.Spawn(rig.Enemy(EnemyType.BOSS, boss: 2));
        EnemyBulletChoice choice = EnemyRig.Choice(boss);
        GameObject[] patterns = choice._bossShotCtrList!;
        // The delay comes on top of the warm-up. Counted from the second ChoiceShot, the pattern
        // is still off at 0.9 s, switched on but waiting at 1.2 s, and firing at 1.7 s.
        ControllerState.Controller(patterns[1]).StartDelay = 0.5f;
        choice.ChoiceShot(0, EnemyType.BOSS);
        rig.StepSeconds(AfterWarmUp);

        choice.ChoiceShot(1, EnemyType.BOSS);
        Assert.False(patterns[0].activeSelf);

        rig.StepSeconds(0.9f);
        Assert.False(patterns[1].activeSelf);
        rig.StepSeconds(0.3f);
        Assert.True(patterns[1].activeSelf);
        Assert.False(ControllerState.Controller(patterns[1]).IsRunning);
        rig.StepSeconds(0.5f);
        Assert.True(ControllerState.Firing(patterns[1]));
    }

    [Fact]
    public void TwoPhaseChangesWithinTheWarmUpStartOnlyTheLatestPattern()
    {
        using var rig = new EnemyRig();
        Transform boss = rig.Spawn(rig.Enemy(EnemyType.BOSS, boss: 4));
        EnemyBulletChoice choice = EnemyRig.Choice(boss);

        // The later calls come 0.3 s into the first warm-up, and two of them in the same instant.
        // Stepping 2 s outlasts all three warm-ups, so a start that was not cancelled would show
        // up as a second live pattern.
        choice.ChoiceShot(1, EnemyType.BOSS);
        rig.StepSeconds(0.3f);
        choice.ChoiceShot(2, EnemyType.BOSS);
        choice.ChoiceShot(3, EnemyType.BOSS);
        rig.StepSeconds(2f);

        Assert.Equal(new[] { 3 }, ControllerState.Live(choice._bossShotCtrList!));
    }

    [Fact]
    public void AskedFromItsGraphASmallPlaneAlwaysFiresItsFirstController()
    {
        using var rig = new EnemyRig();
        Blueprint bp = rig.Enemy(EnemyType.SMALLPLANE, small: 2);
        var planes = new List<Transform>();
        // Twenty planes make it unlikely that a selection by roll would pass by luck.
        for (int n = 0; n < 20; n++)
        {
            planes.Add(rig.Spawn(bp));
            EnemyRig.Choice(planes[^1]).ChoiceShot(0, EnemyType.SMALLPLANE);
        }

        rig.StepSeconds(AfterWarmUp);

        Assert.All(planes, p => Assert.Equal(new[] { 0 }, ControllerState.Live(EnemyRig.Choice(p)._smallShotCtrList!)));
    }

    [Fact]
    public void AskedOnItsPathASmallPlaneFiresExactlyWhenItsRollIsAboveEighty()
    {
        using var rig = new EnemyRig();
        Blueprint bp = rig.Enemy(EnemyType.SMALLPLANE);
        var planes = new List<Transform>();
        for (int n = 0; n < 100; n++)
        {
            planes.Add(rig.Spawn(bp));
        }

        const ulong seed = 20240611;
        // Reseeding after all the planes are spawned keeps draws made during spawning out of the
        // sequence. The replay below then matches only if each ChoiceShot draws exactly once, in
        // the order of the list.
        rig.World.Random.Reseed(seed);
        foreach (Transform plane in planes)
        {
            EnemyRig.Choice(plane).ChoiceShot(1, EnemyType.SMALLPLANE);
        }

        rig.StepSeconds(AfterWarmUp);

        var replay = new GameRandom(seed);
        int fired = 0;
        foreach (Transform plane in planes)
        {
            // The default weights hold fire on rolls 0-80, so 81 is the lowest roll that fires.
            bool expected = replay.Range(0, 100) >= 81;
            fired += expected ? 1 : 0;
            Assert.Equal(expected, ControllerState.Firing(EnemyRig.Choice(plane)._smallShotCtrList![0]));
        }

        // About 19 of 100 planes should fire. The wide range only guards against a seed that
        // leaves one of the two outcomes almost untested.
        Assert.InRange(fired, 8, 35);
    }

    [Fact]
    public void AMiddlePlaneStartsAnotherControllerWithoutStoppingTheRunningOne()
    {
        using var rig = new EnemyRig();
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.MIDDLEPLANE, middle: 3));
        EnemyBulletChoice choice = EnemyRig.Choice(plane);
        choice.ChoiceShot(1, EnemyType.MIDDLEPLANE);
        rig.StepSeconds(AfterWarmUp);
        // The test does not assume which controller is picked but reads it back, then requires
        // that one to stay live through four more requests. Others may join it, hence Contains and
        // not Equal.
        List<int> first = ControllerState.Live(choice._middleShotCtrList!);
        Assert.Single(first);

        for (int n = 0; n < 4; n++)
        {
            choice.ChoiceShot(1, EnemyType.MIDDLEPLANE);
            rig.StepSeconds(AfterWarmUp);
            Assert.Contains(first[0], ControllerState.Live(choice._middleShotCtrList!));
        }
    }

    [Fact]
    public void TheWarmUpStandsStillWhileTheGameIsPaused()
    {
        using var rig = new EnemyRig();
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.SMALLPLANE));
        GameObject gun = EnemyRig.Choice(plane)._smallShotCtrList![0];

        EnemyRig.Choice(plane).ChoiceShot(0, EnemyType.SMALLPLANE);
        rig.StepSeconds(0.5f);
        // With the time scale at 0 the 3 s step must add nothing to the warm-up. It stands at 0.5
        // s before the pause, reaches 0.95 s after the next 0.45 s, still short of 1 s, and passes
        // it with the last 0.15 s.
        rig.World.Time.timeScale = 0f;
        rig.StepSeconds(3f);
        Assert.False(gun.activeSelf);

        rig.World.Time.timeScale = 1f;
        rig.StepSeconds(0.45f);
        Assert.False(gun.activeSelf);
        rig.StepSeconds(0.15f);
        Assert.True(ControllerState.Firing(gun));
    }

    [Fact]
    public void ADespawnedEnemyNeverStartsAControllerLate()
    {
        using var rig = new EnemyRig();
        Blueprint bp = rig.Enemy(EnemyType.SMALLPLANE);
        Transform plane = rig.Spawn(bp);
        EnemyRig.Choice(plane).ChoiceShot(0, EnemyType.SMALLPLANE);
        rig.StepSeconds(0.5f);

        // The despawn falls halfway through the warm-up, and the same object is spawned again at
        // once. If the old warm-up survived, it would switch the gun on during the 2 s that
        // follow.
        rig.Pool.Despawn(plane);
        Assert.Same(plane, rig.Spawn(bp));
        rig.StepSeconds(2f);

        Assert.False(EnemyRig.Choice(plane)._smallShotCtrList![0].activeSelf);
    }

    [Fact]
    public void StoppingATypeSwitchesItsControllersOffAndLeavesTheOthers()
    {
        using var rig = new EnemyRig();
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.SMALLPLANE, small: 1, middle: 1));
        EnemyBulletChoice choice = EnemyRig.Choice(plane);
        choice.ChoiceShot(0, EnemyType.SMALLPLANE);
        rig.StepSeconds(AfterWarmUp);
        // Switched on by hand, since asking for a small plane's fire does not touch the middle
        // list. It gives the stop something it must leave alone.
        choice._middleShotCtrList![0].SetActive(true);

        choice.stopShoot(EnemyType.SMALLPLANE);

        Assert.False(choice._smallShotCtrList![0].activeSelf);
        Assert.False(ControllerState.Controller(choice._smallShotCtrList[0]).IsRunning);
        Assert.True(choice._middleShotCtrList[0].activeSelf);
    }

    [Theory]
    [InlineData(EnemyType.SMALLPLANE, 0)]
    [InlineData(EnemyType.MIDDLEPLANE, 1)]
    [InlineData(EnemyType.BOSS, 2)]
    public void AnEmptyListForTheTypeFiresNothing(EnemyType type, int wave)
    {
        using var rig = new EnemyRig();
        Transform enemy = rig.Spawn(rig.Enemy(type, small: 0, middle: 0, boss: 0));

        EnemyRig.Choice(enemy).ChoiceShot(wave, type);
        rig.StepSeconds(AfterWarmUp);

        // With no controller to look at, the log is the evidence: it must hold nothing but Info
        // entries after the request.
        Assert.DoesNotContain(rig.World.Log.Recent(), l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void WithoutItsSmallOrMiddleListTheSelectorFiresNothingAtAll()
    {
        using var rig = new EnemyRig();
        Transform boss = rig.Spawn(rig.Enemy(EnemyType.BOSS, boss: 1));
        EnemyBulletChoice choice = EnemyRig.Choice(boss);
        // The boss list still has its controller, yet a null middle list is enough to keep the
        // boss from firing. A null list thus differs from an empty one, which only silences its
        // own type.
        choice._middleShotCtrList = null;

        choice.ChoiceShot(0, EnemyType.BOSS);
        rig.StepSeconds(AfterWarmUp);

        Assert.False(choice._bossShotCtrList![0].activeSelf);
    }
}
