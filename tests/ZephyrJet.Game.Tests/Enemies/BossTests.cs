/*
 * Plays a boss through its life: entry flight, patrols, phase changes, explosion chain, music and
 * death. Most tests take a boss of 100 hit points from the Boss helper, already past its entry,
 * and drive it with TakeDamage, since the hit points left decide the phase. They then step frames
 * and read the outcome from the flight definition, the damage listener, the shot controllers and
 * the pools. The music and explosion chain tests build simpler bosses through EnemyRig.Enemy and
 * set up just what they need.
 */
using ZephyrJet.Game.Content;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Tweens;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class BossTests
{
    /// <summary>
    /// Six units above the entry point (0, 0, 6) of EnemyRig.BossPaths.
    /// </summary>
    private static readonly Vec3 Above = new(0f, 0f, 12f);

    [Fact]
    public void PhasesChangeAtSeventyFiveFiftyAndTwentyFivePercentInclusiveAndTheBossDiesAtZero()
    {
        using var rig = new EnemyRig();
        // Damage adds up from row to row: 24 leaves 76 hit points and the first phase, and 1 more
        // leaves exactly 75, which already counts as the second. The last row reaches 0, where the
        // phase stays at BossState4 and the death flag is set.
        Transform boss = Boss(rig, out EnemyDefinition def, out EnemyKillableListener listener);
        (int Damage, BossState State, bool Dead)[] hits =
        {
            (24, BossState.BossState1, false),
            (1, BossState.BossState2, false),
            (24, BossState.BossState2, false),
            (1, BossState.BossState3, false),
            (24, BossState.BossState3, false),
            (1, BossState.BossState4, false),
            (24, BossState.BossState4, false),
            (1, BossState.BossState4, true),
        };

        foreach ((int damage, BossState state, bool dead) in hits)
        {
            EnemyRig.Killable(boss).TakeDamage(damage);
            Assert.Equal(state, def.bossState);
            Assert.Equal(dead, listener.isBossDeath);
            rig.Step();
        }

        Assert.Equal(new[] { 75f, 50f, 25f, 0f }, new[] { listener.bossState1HP, listener.bossState2HP, listener.bossState3HP, listener.bossState4HP });
    }

    /// <summary>
    /// One hit can cross several thresholds: 60 damage leaves 40 hit points, past both 75 and 50,
    /// so the boss lands in phase 3. The first part is gone by then, while the second lasts until
    /// death. Damage far beyond the hit points ends just like an exact kill.
    /// </summary>
    [Theory]
    [InlineData(60, BossState.BossState3, false, false, true)]
    [InlineData(80, BossState.BossState4, false, false, true)]
    [InlineData(100, BossState.BossState4, true, false, false)]
    [InlineData(10000, BossState.BossState4, true, false, false)]
    public void AHitPastWholeBandsRunsEveryPassedPhaseInOrder(int damage, BossState state, bool dead, bool part0, bool part1)
    {
        using var rig = new EnemyRig("level2");
        Transform boss = Boss(rig, out EnemyDefinition def, out EnemyKillableListener listener);
        int plan = rig.Stage.Gc.supply_levle2.Count;

        EnemyRig.Killable(boss).TakeDamage(damage);

        Assert.Equal(state, def.bossState);
        Assert.Equal(dead, listener.isBossDeath);
        Assert.Equal(part0, listener.plane_parts[0].activeSelf);
        Assert.Equal(part1, listener.plane_parts[1].activeSelf);
        // One supply entry goes for each phase entered after the first: 60 damage removes two, 80
        // removes three, and a kill also removes three, because dying is not a further phase. The
        // "level2" scene is chosen because this list is the one counted.
        Assert.Equal(plan - ((int)state - (int)BossState.BossState1), rig.Stage.Gc.supply_levle2.Count);

        // Only the pattern of the phase reached starts, and a dead boss is gone a second later.
        rig.StepSeconds(1.1f);
        // The numeric value of the phase doubles as the index of its controller, so the list must
        // hold that single number, or nothing once the boss is dead.
        Assert.Equal(dead ? System.Array.Empty<int>() : new[] { (int)state }, ControllerState.Live(EnemyRig.Choice(boss)._bossShotCtrList!));
        Assert.Equal(!dead, rig.Out(boss));
    }

    [Fact]
    public void EnteringAPhaseShakesClearsTheScreenBreaksTheSkinAndMovesOnAfterTheChain()
    {
        using var rig = new EnemyRig();
        Transform boss = Boss(rig, out EnemyDefinition def, out EnemyKillableListener listener);
        var bullet = new Blueprint("bullet", w => new GameObject(w, "bullet"));
        // Stands in for a bullet in flight; it must be in the "smallexploder" pool, since the
        // clearing of the screen is checked there.
        Transform shot = rig.Exploder.Spawn(bullet, Vec3.zero, Quat.identity);
        int shakes = rig.Stage.Shaker.shakeCount;
        Vec3 before = boss.position;

        EnemyRig.Killable(boss).TakeDamage(25);

        Assert.False(rig.Exploder.IsSpawned(shot));
        Assert.True(rig.Stage.Shaker.shakeCount > shakes);
        // Entering phase 2 breaks the first part's skin and leaves the second part's intact.
        Assert.Same(EnemyRig.Broken, listener.rend[0]!.materials[0].mainTexture);
        Assert.Same(EnemyRig.Skin, listener.rend[1]!.materials[0].mainTexture);

        // Three explosion points: the boss holds still for 0.7 s, then heads for patrol 3 at 4 units a second.
        rig.StepSeconds(0.6f);
        FlightAsserts.Near(before, boss.position, 0.15f);
        rig.StepSeconds(0.9f);
        Assert.True(Vec3.Distance(before, boss.position) > 1f);
        rig.StepSeconds(3f);
        Assert.Equal(BossState.BossState2, def.bossState);
        // Patrol 3 runs between z 3 and 4, while the first patrol stays around 5 to 6, so a z
        // below 4.6 shows that the boss has changed patrols.
        Assert.True(boss.position.z < 4.6f);
    }

    [Fact]
    public void TheBossFliesInThenPatrolsEndlesslyFiringItsFirstPattern()
    {
        using var rig = new EnemyRig();
        Transform boss = rig.Spawn(rig.Boss(), Above);
        EnemyDefinition def = EnemyRig.Def(boss);
        def.StartMove(new[] { rig.BossPaths() }, true, 1);

        rig.StepSeconds(1.05f);
        FlightAsserts.Near(new Vec3(0f, 0f, 6f), boss.position, 0.3f);

        rig.StepSeconds(12f);
        Assert.Equal(new[] { 0 }, ControllerState.Live(EnemyRig.Choice(boss)._bossShotCtrList!));
        // The bounds enclose child path 2, which spans x -2 to 2 and z 5 to 6, with some margin.
        // After 12 s the boss must still be there, firing controller 0.
        Assert.InRange(boss.position.x, -2.5f, 2.5f);
        Assert.InRange(boss.position.z, 4f, 6.5f);
    }

    [Fact]
    public void ThePatrolOfThePhaseReachedIsFlownInALoop()
    {
        using var rig = new EnemyRig();
        Transform boss = Boss(rig, out EnemyDefinition def, out _);
        EnemyRig.Killable(boss).TakeDamage(25);
        // Covers the 0.7 s hold of the explosion chain and the trip to the new patrol, so the z
        // check below can apply from the first frame.
        rig.StepSeconds(3f);
        float minX = float.MaxValue;
        for (int frame = 0; frame < 400; frame++)
        {
            rig.Step();
            minX = System.MathF.Min(minX, boss.position.x);
            Assert.InRange(boss.position.z, 2.5f, 4.5f);
        }

        Assert.Equal(BossState.BossState2, def.bossState);
        // The far point of child path 3 is at x -3; passing -2.5 proves that the boss flies the
        // patrol and does not merely hover inside the z band.
        Assert.True(minX < -2.5f);
    }

    [Fact]
    public void TheDeadBossIsRemovedASecondLaterAndTakesEveryOtherEnemyWithIt()
    {
        using var rig = new EnemyRig();
        Transform boss = Boss(rig, out _, out _);
        Blueprint escort = rig.Enemy(EnemyType.SMALLPLANE, hitPoints: 50);
        Transform a = rig.Spawn(escort, new Vec3(-3f, 0f, 0f));
        Transform b = rig.Spawn(escort, new Vec3(3f, 0f, 0f));
        int kills = rig.Stage.Data.KillEnemiesCount;

        // The escorts are not hit themselves: with 50 hit points each, they can go only as a
        // result of the boss's death.
        EnemyRig.Killable(boss).TakeDamage(100);
        rig.StepSeconds(0.9f);
        Assert.True(rig.Out(boss));
        Assert.True(rig.Out(a));

        rig.StepSeconds(0.2f);
        Assert.False(rig.Out(boss));
        Assert.False(rig.Out(a));
        Assert.False(rig.Out(b));
        // Three enemies left but the count rises by two: the escorts count as kills here and the
        // boss does not.
        Assert.Equal(kills + 2, rig.Stage.Data.KillEnemiesCount);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnItsFirstFrameTheBossSwitchesTheMusic(bool musicOn, bool changeMusic)
    {
        using var rig = new EnemyRig();
        rig.Stage.Data.setMusicStatus(musicOn);
        // The music fields are set while the blueprint builds the boss, so they are in place
        // before its first frame reads them.
        Blueprint bp = rig.Enemy(EnemyType.BOSS, boss: 1, extra: go =>
        {
            EnemyDefinition def = go.GetComponent<EnemyDefinition>()!;
            def.bossBGM = GameAudio.BossMusic;
            def.isChangeBGM = changeMusic;
        });

        rig.Spawn(bp, Above);
        rig.Step();

        AudioManager audio = rig.World.Audio();
        // With music off nothing plays, yet BGMName must still take the new name, as the check
        // after this one shows. Without a change of music the stage's own clip goes on.
        string? expected = !musicOn ? null : changeMusic ? GameAudio.BossMusic : GameAudio.StageMusic(1);
        Assert.Equal(expected, audio.CurrentClip);
        Assert.Equal(changeMusic ? GameAudio.BossMusic : GameAudio.StageMusic(1), rig.Stage.Guc.BGMName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8)]
    public void TheExplosionChainHoldsTheBossForATenthPerPointPlusFourTenths(int points)
    {
        using var rig = new EnemyRig();
        Transform boss = rig.Spawn(rig.Enemy(EnemyType.BOSS, boss: 1, extra: go => DressChain(go, points)), Vec3.zero);
        // A speed-based move of 50 units at 1 unit a second lasts far longer than any chain, so
        // IsPlaying turning false means held, not finished.
        Tween move = boss.DoMove(new Vec3(0f, 0f, -50f), 1f).SetSpeedBased().SetEase(Ease.Linear);
        rig.Step();

        boss.gameObject.GetComponent<BossExpoldeController>()!.playSmallExpolde();
        int held = 0;
        // The cap of 500 frames ends the test with a failed range check if the move never resumes.
        while (!move.IsPlaying && held < 500)
        {
            rig.Step();
            held++;
        }

        float expected = BossExpoldeController.FreezeSeconds(points);
        Assert.Equal(points * 0.1f + 0.4f, expected, 4);
        // The hold is measured in whole frames, so it may come out one frame short or two frames
        // long. For 3 points the expected time is 0.7 s, or 35 frames of 0.02 s.
        Assert.InRange(held * GameControllerStageFrame, expected - 0.021f, expected + 0.041f);
        int pops = 0;
        for (int i = 0; i < boss.childCount; i++)
        {
            // Explosions are recognised as children of the boss by the names popA and popB; the
            // "point" objects do not match the prefix.
            pops += boss.GetChild(i).name.StartsWith("pop", System.StringComparison.Ordinal) ? 1 : 0;
        }

        Assert.Equal(points, pops);
    }

    private const float GameControllerStageFrame = Core.GameControllerStage.Frame;

    /// <summary>
    /// Gives the boss a chain of the wanted length. The points all sit at its centre, since the
    /// test depends on their number and not on their place.
    /// </summary>
    private static void DressChain(GameObject boss, int points)
    {
        BossExpoldeController chain = boss.AddComponent<BossExpoldeController>();
        chain.smallExplode = new Blueprint?[] { EnemyRig.Effect("popA"), EnemyRig.Effect("popB") };
        chain.smallExpolder = new Transform[points];
        for (int i = 0; i < points; i++)
        {
            var point = new GameObject(boss.World, "point" + i);
            point.transform.SetParent(boss.transform, false);
            chain.smallExpolder[i] = point.transform;
        }
    }

    /// <summary>A boss of 100 hit points on its patrol, its thresholds read on its first frame.</summary>
    private static Transform Boss(EnemyRig rig, out EnemyDefinition def, out EnemyKillableListener listener)
    {
        Transform boss = rig.Spawn(rig.Boss(), Above);
        def = EnemyRig.Def(boss);
        listener = EnemyRig.Listener(boss);
        def.StartMove(new[] { rig.BossPaths() }, true, 1);
        // The entry takes about a second, so the boss is on its first patrol when a test starts to
        // hit it.
        rig.StepSeconds(1.5f);
        return boss;
    }
}
