/*
 * Checks the life of a ground unit from its marker to its return to the pool. Each test places a
 * unit through GroundRig while the segment is out of view, then moves the segment to z 0 to bring
 * it on screen. From there a unit is dormant for 1.5 s, then open to damage, while range events
 * start and stop its guns and path. The tests either send those events by hand or move the player
 * so that the unit's graph raises them.
 */
using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Tweens;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Ground;

public sealed class GroundUnitTests
{
    [Fact]
    public void AUnitShotDuringItsFirstSecondAndAHalfOnScreenTakesNoDamage()
    {
        using var rig = new GroundRig();
        GroundEnemyDefinition unit = rig.Place("Turret").groundEnemyDef!;
        Damageable gun = unit.killable[0];
        // Still out of view here, so the blow must not count.
        gun.TakeDamage(1);
        Assert.Equal(10, gun.HitPoints);

        rig.SegmentAt(0f);
        // The blows fall about 1.4 s and 1.6 s after the unit came on screen, on either side of
        // the 1.5 s limit; the second takes 10 to 9.
        rig.Tw.StepSeconds(1.4f);
        gun.TakeDamage(1);
        Assert.Equal(10, gun.HitPoints);

        rig.Tw.StepSeconds(0.2f);
        gun.TakeDamage(1);
        Assert.Equal(9, gun.HitPoints);
    }

    [Fact]
    public void AUnitThatLeavesTheViewWhileStillDormantStaysUntouchableOutOfView()
    {
        using var rig = new GroundRig();
        GroundEnemyDefinition unit = rig.Place("Turret").groundEnemyDef!;
        rig.SegmentAt(0f);
        rig.Tw.StepSeconds(1f);
        // Leaves after 1 s, before the unit has woken. The 2 s that follow would be enough for a
        // wake-up still pending from the first view to go off.
        rig.SegmentAt(GroundRig.Hidden);
        rig.Tw.StepSeconds(2f);

        Assert.False(unit.killable[0].enabled);
    }

    /// <summary>
    /// Plain inRange starts the guns and lets the boat sail on, while inRangePause also stops its
    /// path. leaveRange and leaveRangePlay silence the guns, and the latter sets a paused boat
    /// moving again. EnemyShot alone starts nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "inRange" }, true, true)]
    [InlineData(new[] { "inRange", "leaveRange" }, false, true)]
    [InlineData(new[] { "inRangePause" }, true, false)]
    [InlineData(new[] { "inRangePause", "leaveRangePlay" }, false, true)]
    [InlineData(new[] { "EnemyShot" }, false, true)]
    public void GraphEventsStartAndStopTheGunsAndABoatStopsWhileItFires(string[] events, bool firing, bool moving)
    {
        using var rig = new GroundRig();
        GroundEnemyDefinition unit = rig.Place("Boat").groundEnemyDef!;
        rig.SegmentAt(0f);
        foreach (string e in events)
        {
            // No frame runs between the events and the checks, so guns and path must react within
            // the call itself.
            unit.GraphEventReceiver(e, null);
        }

        Assert.Equal(firing, Firing(unit));
        Assert.Equal(moving, unit.pathTween.IsPlaying);
    }

    [Fact]
    public void PausingInRangeSetsTheAnimatorsStateNumber()
    {
        using var rig = new GroundRig();
        GroundEnemyDefinition unit = rig.Place("Boat").groundEnemyDef!;
        // The test supplies the animator itself. Plain inRange leaves the number at 0; the pausing
        // event sets it to 1.
        unit.animator = unit.gameObject.AddComponent<Animator>();
        rig.SegmentAt(0f);
        unit.GraphEventReceiver("inRange", null);
        Assert.Equal(0, unit.animator.GetInteger("stateNum"));
        unit.GraphEventReceiver("inRangePause", null);
        Assert.Equal(1, unit.animator.GetInteger("stateNum"));
    }

    [Fact]
    public void AUnitThatLeavesTheViewInRangeFallsSilentUntilANewRangeEvent()
    {
        using var rig = new GroundRig();
        GroundEnemyDefinition unit = rig.Place("Turret").groundEnemyDef!;
        rig.SegmentAt(0f);
        // The player is now 3 away along z, under the turret's inRange of 5, so the graph raises
        // the event by itself.
        rig.Player.transform.position = new Vec3(0f, 0f, -3f);
        rig.Tw.Step(2);
        Assert.True(Firing(unit));

        // Out of every camera's view with the fighter still in range: silent, and the graph
        // engages again unseen, so coming back into view raises nothing new.
        rig.Camera.enabled = false;
        rig.Tw.Step(2);
        Assert.False(Firing(unit));
        rig.Camera.enabled = true;
        rig.Tw.Step(5);
        Assert.False(Firing(unit));

        // At 8 away the player is past leaveRange 6, which ends the engagement; coming back to 3
        // then raises a fresh event and the guns start again.
        rig.Player.transform.position = new Vec3(0f, 0f, -8f);
        rig.Tw.Step(2);
        rig.Player.transform.position = new Vec3(0f, 0f, -3f);
        rig.Tw.Step(2);
        Assert.True(Firing(unit));
    }

    [Fact]
    public void WithItsParentInactiveAUnitNeitherWakesNorSleepsWithTheView()
    {
        using var rig = new GroundRig();
        GroundEnemyDefinition unit = rig.Place("Turret").groundEnemyDef!;
        var idle = new GameObject(rig.World, "Idle controller");
        idle.SetActive(false);
        // The swapped-in parent is inactive, and the unit must then ignore view changes in both
        // directions.
        unit.parent = idle;
        Damageable gun = unit.killable[0];

        rig.SegmentAt(0f);
        rig.Tw.StepSeconds(2f);
        Assert.False(gun.enabled);

        // Woken and set firing by hand, since the unit doesn't wake by itself here. Hiding it must
        // then leave both as they are.
        gun.enabled = true;
        unit.GraphEventReceiver("inRange", null);
        rig.SegmentAt(GroundRig.Hidden);
        rig.Tw.Step(2);
        Assert.True(gun.enabled);
        Assert.True(Firing(unit));
    }

    /// <summary>
    /// A loop of -1 runs without end. With 1, the path of 2 units at speed 1 is over after about 2
    /// s, so 30 s is ample for the unit to be sent home.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void OnlyAFinitePathEverSendsTheUnitHome(int loop, bool stillOut)
    {
        using var rig = new GroundRig();
        GroundEnemyDefinition unit = rig.Place("Turret", loop, new Vec3(2f, 0f, 0f)).groundEnemyDef!;
        rig.SegmentAt(0f);
        rig.Tw.StepSeconds(30f);

        Assert.Equal(stillOut, rig.Pool.IsSpawned(unit.transform));
    }

    [Fact]
    public void AUnitSentHomeComesOutWholeNextTime()
    {
        using var rig = new GroundRig();
        GroundEnemyDefinition unit = rig.Place("Boat", 1, new Vec3(2f, 0f, 0f)).groundEnemyDef!;
        rig.SegmentAt(0f);
        rig.Tw.StepSeconds(1.6f);
        Damageable hull = unit.killable[1];
        hull.TakeDamage(100);
        GameObject wreck = hull.GetComponent<BoatSubKillableListener>()!.brokenObject!;
        Assert.False(hull.gameObject.activeSelf);
        Assert.True(wreck.activeSelf);

        // Long enough for the short path to end. The unit goes home although its hull is
        // destroyed, as the path belongs to the unit and not to the part.
        rig.Tw.StepSeconds(5f);
        Assert.False(rig.Pool.IsSpawned(unit.transform));
        GroundEnemyDefinition again = rig.Place("Boat").groundEnemyDef!;

        // The checks below read references taken before the kill, so they mean something just when
        // the pool hands out the same instance.
        Assert.Same(unit, again);
        Assert.True(hull.gameObject.activeSelf);
        Assert.False(wreck.activeSelf);
        Assert.Equal(10, hull.HitPoints);
        // Checked through the hierarchy because the mount hangs under the hull: it is back when
        // both are active.
        Assert.True(unit.killable[0].gameObject.activeInHierarchy);
    }

    /// <summary>
    /// A gun counts as firing when its object is active and its controller runs. All guns must do
    /// so, and a unit without guns would also give true; each fixture unit carries one, so false
    /// means it is silent.
    /// </summary>
    private static bool Firing(GroundEnemyDefinition unit) =>
        Array.TrueForAll(unit.boatShots, g => g.bullet!.activeSelf && g.shotctrl!.IsRunning);
}
