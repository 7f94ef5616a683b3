/*
 * Tests how enemy planes bank and change pace at waypoints. The first tests look up the action a
 * named path holds for a waypoint; the later ones put a plane on a path, call its waypoint handler
 * by hand and let time run. A slow-down or speed-up is a repeating call that moves SetTime in
 * steps of 0.01 and passes the pace to the path tween, while the roll is a separate tween on the
 * plane's child. SetTime and the floor TargetTime live on the enemy and are shared by its actions,
 * so the order of calls matters.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class BankingTests
{
    /// <summary>
    /// An empty floor means that the step names none and the plane keeps its own. An empty bank
    /// leaves the roll alone, whereas a bank of 0 levels the plane out.
    /// </summary>
    [Theory]
    [InlineData("EnemyPath5_1", 0, false, null, 15f, false)]
    [InlineData("EnemyPath5_1", 9, false, null, 15f, false)]
    [InlineData("EnemyPath6_1", 3, false, null, -15f, false)]
    [InlineData("EnemyPath3_1", 1, true, null, -40f, false)]
    [InlineData("EnemyPath3_1", 5, false, null, null, true)]
    [InlineData("EnemyPath1_5", 7, false, null, 0f, true)]
    [InlineData("EnemyPath5_2", 0, true, 0.9f, -30f, false)]
    [InlineData("EnemyPath6_3", 0, true, 0.95f, 30f, false)]
    [InlineData("EnemyPath6_3", 8, false, null, 0f, true)]
    public void TheShippedPathsGiveEachBankingWaypointItsAction(string path, int i, bool slow, float? floor, float? bank, bool speedUp)
    {
        using var rig = new EnemyRig();
        Assert.True(ShippedBanking(rig, path)!.TryFind(i, out BankingStep step));
        Assert.Equal(slow, step.SlowDown);
        Assert.Equal(floor, step.SlowFloor);
        Assert.Equal(bank, step.BankTo);
        Assert.Equal(speedUp, step.SpeedUp);
    }

    [Theory]
    [InlineData("EnemyPath3_1", 2)]
    [InlineData("EnemyPath2_1", 3)]
    public void OtherWaypointsOfABankingPathDoNothing(string path, int i)
    {
        using var rig = new EnemyRig();
        // The path does have banking, but a waypoint without an entry must come back as not found.
        Assert.False(ShippedBanking(rig, path)!.TryFind(i, out _));
    }

    [Theory]
    [InlineData("EnemyPathDart_1")]
    [InlineData("EnemyPath1_1_1")]
    public void APathFlownLevelCarriesNoBanking(string path)
    {
        using var rig = new EnemyRig();
        Assert.Null(ShippedBanking(rig, path));
    }

    /// <summary>
    /// EnemyPath3_1 names no floor in its step, so its 0.85 is the plane's starting value; the
    /// other two bring their own.
    /// </summary>
    [Theory]
    [InlineData("EnemyPath3_1", 1, 0.85f, -40f)]
    [InlineData("EnemyPath5_2", 0, 0.9f, -30f)]
    [InlineData("EnemyPath6_3", 0, 0.95f, 30f)]
    public void ASlowDownEasesThePathTweenToItsFloorAndBanks(string path, int i, float floor, float bank)
    {
        using var rig = new EnemyRig();
        EnemyDefinition def = Flying(rig, path);

        def.OnSmallPlaneWayPointChange(i);
        // Long enough for both the 2-second bank and the slow-down to finish.
        rig.StepSeconds(2.1f);

        Assert.Equal(floor, def.TargetTime);
        // SetTime may end a step below the floor, because it is lowered after the tween has been
        // given the old value: with a floor of 0.85, SetTime can read 0.84 while the tween runs at
        // 0.85. Hence the 0.01 added in the next check.
        Assert.InRange(def.SetTime, floor - 0.0101f, floor + 0.0001f);
        Assert.Equal(def.SetTime + 0.01f, def.MyTween.timeScale, 3);
        Assert.False(def.IsInvoking(EnemyDefinition.SlowRotateCall));
        FlightAsserts.Roll(bank, def.ChildTransform!);
    }

    [Fact]
    public void ASpeedUpLevelsOutReturnsToFullPaceAndKeepsItsLastStep()
    {
        using var rig = new EnemyRig();
        EnemyDefinition def = Flying(rig, "EnemyPath1_5");
        def.OnSmallPlaneWayPointChange(1);
        rig.StepSeconds(2.1f);

        def.OnSmallPlaneWayPointChange(7);
        rig.StepSeconds(1.3f);

        Assert.Equal(1f, def.MyTween.timeScale, 3);
        // The last step may carry SetTime to 1.01, but the tween must stay at 1 and not be given
        // that overshoot.
        Assert.InRange(def.SetTime, 1.0f, 1.0101f);
        Assert.False(def.IsInvoking(EnemyDefinition.UpRotateCall));
        FlightAsserts.Roll(0f, def.ChildTransform!);
    }

    [Fact]
    public void ASlowDownAndASpeedUpStartedTogetherShareOneSetTime()
    {
        using var rig = new EnemyRig();
        EnemyDefinition def = Flying(rig, "EnemyPath2_1");

        // Both repeating calls run at once on the same SetTime. Starting from 1, the first frame
        // takes off 0.02 and adds 0.03, which leaves 1.01.
        def.OnSmallPlaneWayPointChange(2);
        def.OnSmallPlaneWayPointChange(5);
        rig.Step();

        // In a 0.02 s frame: two steps down, three steps up; the third passes 1 and ends the speed-up.
        Assert.Equal(1.01f, def.SetTime, 4);
        Assert.False(def.IsInvoking(EnemyDefinition.UpRotateCall));
        Assert.True(def.IsInvoking(EnemyDefinition.SlowRotateCall));

        rig.StepSeconds(1f);

        // The slow-down carries on from where the speed-up left SetTime, down to its floor.
        Assert.False(def.IsInvoking(EnemyDefinition.SlowRotateCall));
        Assert.InRange(def.SetTime, 0.8399f, 0.8501f);
    }

    [Fact]
    public void ALowerFloorOutlivesThePathThatSetIt()
    {
        using var rig = new EnemyRig();
        EnemyDefinition def = Flying(rig, "EnemyPath5_2");
        def.OnSmallPlaneWayPointChange(0);
        rig.StepSeconds(1f);

        // The same plane, back from the pool, on a path whose slow-down names no floor.
        def.StartMove(new[] { ShippedPath(rig, "EnemyPath3_1") }, false, 1);
        rig.Step();
        // The pace is put back to 1 so that the second slow-down has a way to fall; SetTime would
        // otherwise still be near 0.9.
        def.SetTime = 1f;
        def.OnSmallPlaneWayPointChange(1);
        rig.StepSeconds(1f);

        // This path alone would give 0.85, as the slow-down test shows. The 0.9 comes from the
        // earlier path, so StartMove does not reset the floor.
        Assert.Equal(0.9f, def.TargetTime);
        Assert.InRange(def.SetTime, 0.8899f, 0.9001f);
    }

    [Fact]
    public void ASnapRollKillsTheBankUnderWayBeforeRollingTheOtherWay()
    {
        using var rig = new EnemyRig();
        EnemyDefinition def = Flying(rig, "EnemyPath5_3");
        def.OnSmallPlaneWayPointChange(2);
        // The first bank still has 1.5 s to run, so it would overlap the whole 0.9 s of the snap
        // roll if it were not killed.
        rig.StepSeconds(0.5f);

        def.OnSmallPlaneWayPointChange(5);
        rig.StepSeconds(0.9f);

        // Had the 2-second bank to −25 still run, it would have pulled the roll back towards −25.
        FlightAsserts.Roll(30f, def.ChildTransform!);
    }

    [Fact]
    public void APathWithoutBankingNeitherBanksNorChangesPace()
    {
        using var rig = new EnemyRig();
        EnemyDefinition def = Flying(rig, "EnemyPathDart_1");

        for (int i = 0; i < 10; i++)
        {
            def.OnSmallPlaneWayPointChange(i);
        }

        rig.StepSeconds(1f);

        // Exact equality is meant: with no banking on the path, none of the ten waypoint calls may
        // touch pace or roll.
        Assert.Equal(1f, def.SetTime);
        Assert.Equal(1f, def.MyTween.timeScale);
        Assert.Equal(Quat.identity, def.ChildTransform!.localRotation);
    }

    /// <summary>A plane on a long straight path of this name (banking as the shipped path does); its first real waypoint is 4 s away.</summary>
    private static EnemyDefinition Flying(EnemyRig rig, string pathName)
    {
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.SMALLPLANE), new Vec3(0f, 0f, 10f));
        EnemyDefinition def = EnemyRig.Def(plane);
        def.StartMove(new[] { ShippedPath(rig, pathName) }, false, 1);
        // One frame gets the flight under way before a test calls the waypoint handler. The
        // longest test then runs 3.4 s, less than the 4 s to the first waypoint, so the path's own
        // calls do not mix with the ones made by hand.
        rig.Step();
        return def;
    }

    /// <summary>A long straight path of this name, banking as the game's path of that name does.</summary>
    private static TweenPath ShippedPath(EnemyRig rig, string pathName) =>
        rig.ShippedPath(pathName, new Vec3(0f, 0f, -10f), new Vec3(0f, 0f, -30f), new Vec3(0f, 0f, -50f));

    /// <summary>
    /// Gives null for a path that is flown level, because such a path has no banking component.
    /// </summary>
    private static PathBanking? ShippedBanking(EnemyRig rig, string pathName) => ShippedPath(rig, pathName).GetComponent<PathBanking>();
}
