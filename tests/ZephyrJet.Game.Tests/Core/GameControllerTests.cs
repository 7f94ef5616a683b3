/*
 * Drives the stage controller through whole stages: each test builds its own GameControllerStage,
 * whose constructor has already stepped two frames, so where a stage has a fighter it is out
 * before the first check. The tests then call the controller directly and read the outcome from
 * the bomb list, the interface's bomb slots, the shared pool, the camera shaker and the game
 * variables. Those that need enemies pass TargetEnemies.Register as the build step and then
 * construct TargetEnemies, in that order, because the blueprints have to be in the enemy category
 * before they are spawned. Frames pass only when a test steps, so whatever is checked straight
 * after a call happened inside that call.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Core;

public sealed class GameControllerTests
{
    [Theory]
    [InlineData("level1", 1, true)]
    [InlineData("level4", 4, true)]
    [InlineData("level8", 8, true)]
    [InlineData("level9", 9, false)]
    public void AStageReadsItsNumberAndSpawnsTheFighterAtTheBlueprintsPlaceExceptTheClosingStage(string scene, int stage, bool fighter)
    {
        using var s = new GameControllerStage(scene);
        Assert.Equal(stage, s.Gc.currentLevel);
        Assert.Equal(fighter ? 1 : 0, s.SpawnedCount(TestFighter.Blueprint.Name));
        if (fighter)
        {
            // The start position is (1, 0, -3), away from the origin, so a fighter spawned without
            // regard to its blueprint's place would fail here.
            Assert.Equal(TestFighter.StartPosition, s.Fighter!.position);
        }
    }

    [Fact]
    public void AStageStartsAtFullSpeedWithThreeBombsOfKindOne()
    {
        // The build step runs last in the scene's load, after the controller is added, so the time
        // scale of 0 is what the stage's first frames find; reading 1 afterwards shows that they
        // reset it.
        using var s = new GameControllerStage(build: w => w.Time.timeScale = 0f);
        Assert.Equal(1f, s.World.Time.timeScale);
        Assert.Equal(new List<int> { 1, 1, 1 }, s.Gc.boomList);
    }

    [Theory]
    [InlineData("level6", false, false, true)] // stage 6 allows one more top weapon after one dropped
    [InlineData("level3", false, false, false)] // other stages do not
    [InlineData("level2", true, false, true)] // the first stage after the start allows one
    [InlineData("level3", false, true, true)] // an allowance not yet used lasts across stages
    public void TheTopWeaponAllowance(string scene, bool firstSet, bool allowedBefore, bool allowed)
    {
        // The two flags are set while the scene loads, before its first frame, as if left over
        // from an earlier stage. In the "level2" row the first-set flag is turned into an
        // allowance and used up, which is why it reads false in every row afterwards.
        using var s = new GameControllerStage(scene, build: w =>
        {
            GameDataManager data = GameDataManager.Instance!;
            data.isFirstSetTopWepon = firstSet;
            data.canSupplyTopWeapon = allowedBefore;
        });
        Assert.Equal(allowed, s.Data.canSupplyTopWeapon);
        Assert.False(s.Data.isFirstSetTopWepon);
    }

    /// <summary>
    /// The stage starts with three bombs and five is the most it holds, so the first two additions
    /// fill the list. Kind 1 shows as "missleb" and kind 2 as "missleb1".
    /// </summary>
    [Fact]
    public void ASixthBombChangesNothingOnScreenOrInTheList()
    {
        using var s = new GameControllerStage();
        s.Gc.AddBoomToList(2);
        s.Gc.AddBoomToList(1);
        Assert.Equal(new List<int> { 1, 1, 1, 2, 1 }, s.Gc.boomList);
        Assert.Equal(new[] { "missleb", "missleb", "missleb", "missleb1", "missleb" }, HudState.Slots(s.Guc));

        // The extra bomb is of kind 2 while the last one held is of kind 1, so overwriting the
        // last slot would show as well as adding a sixth.
        s.Gc.AddBoomToList(2);
        Assert.Equal(new List<int> { 1, 1, 1, 2, 1 }, s.Gc.boomList);
        Assert.Equal(new[] { "missleb", "missleb", "missleb", "missleb1", "missleb" }, HudState.Slots(s.Guc));
    }

    /// <summary>
    /// With 1, 1, 1, 2 held, the first shot takes the 2 from the end and spawns only the second
    /// blast; the next takes a 1 and spawns the first. Emptied slots read as null.
    /// </summary>
    [Fact]
    public void BombsGoOffLastInFirstOutWithTheirOwnBlast()
    {
        using var s = new GameControllerStage();
        s.Gc.AddBoomToList(2);

        s.Gc.ShootBoom();
        Assert.Equal(1, s.SpawnedCount(TestBlast.Kind2.Name));
        Assert.Equal(0, s.SpawnedCount(TestBlast.Kind1.Name));
        Assert.Equal(new List<int> { 1, 1, 1 }, s.Gc.boomList);
        Assert.Equal(new[] { "missleb", "missleb", "missleb", null, null }, HudState.Slots(s.Guc));

        s.Gc.ShootBoom();
        Assert.Equal(1, s.SpawnedCount(TestBlast.Kind1.Name));
        Assert.Equal(new List<int> { 1, 1 }, s.Gc.boomList);
    }

    /// <summary>
    /// Taking the bomb and shielding the fighter do not depend on the bomb's kind; only the blast
    /// and the shake do.
    /// </summary>
    [Fact]
    public void ABombOfNeitherKindIsSpentWithoutABlastOrAShake()
    {
        using var s = new GameControllerStage();
        s.Gc.AddBoomToList(3);

        s.Gc.ShootBoom();
        Assert.Equal(0, s.SpawnedCount(TestBlast.Kind1.Name) + s.SpawnedCount(TestBlast.Kind2.Name));
        Assert.Equal((0, false), (s.Shaker.shakeCount, s.Gc.m_Shake));
        Assert.Equal(new List<int> { 1, 1, 1 }, s.Gc.boomList);
        Assert.True(s.FighterKillable.Invincible);
    }

    [Fact]
    public void ABombShakesTheCameraAndClearsTheSmallEffects()
    {
        using var s = new GameControllerStage();
        var spark = new Blueprint("Spark", w => new GameObject(w, "Spark"));
        s.World.NamedPools().Get("smallexploder").Spawn(spark, Vec3.zero, Quat.identity);

        s.Gc.ShootBoom();
        // The shake flag is already down again when the call returns, so the shaker's count is
        // what proves that a shake was asked for. The named pool is emptied in the same call, with
        // no frame stepped.
        Assert.Equal(1, s.Shaker.shakeCount);
        Assert.False(s.Gc.m_Shake);
        Assert.Equal(0, s.World.NamedPools().Get("smallexploder").SpawnedCount);
    }

    [Fact]
    public void WithNoBombsHeldTheButtonDoesNothing()
    {
        using var s = new GameControllerStage();
        s.Gc.boomList.Clear();
        s.Gc.ShootBoom();
        Assert.Equal(0, s.SpawnedCount(TestBlast.Kind1.Name));
        Assert.Null(s.Gc.playerKillable);
        Assert.Equal(0, s.Shaker.shakeCount);
    }

    [Fact]
    public void APulseHitsEachEnemyForTwentyAndEachEnabledBossHitAreaOnItsOwn()
    {
        using var s = new GameControllerStage(build: TargetEnemies.Register);
        var targets = new TargetEnemies(s);

        // The first pulse lands within the call itself. It leaves 1000 - 20 = 980 on the plain
        // enemy and on the boss's three enabled areas, while the fourth area, the switched-off
        // enemy and the boss's body keep 1000.
        s.Gc.ShootBoom();
        Assert.Equal(TargetEnemies.Hp - 20, targets.Plain.HitPoints);
        Assert.Equal(TargetEnemies.Hp, targets.Disabled.HitPoints);
        Assert.Equal(new[] { TargetEnemies.Hp - 20, TargetEnemies.Hp - 20, TargetEnemies.Hp - 20, TargetEnemies.Hp }, targets.BossAreaHitPoints());
        Assert.Equal(TargetEnemies.Hp, targets.BossBody.HitPoints);
    }

    /// <summary>
    /// One pulse of 20 falls per running frame: 980 after the shot, still 980 after 30 frames at
    /// time scale 0, then 880 after five running frames.
    /// </summary>
    [Fact]
    public void PulsesRunWhileTheBlastLivesAndStopWhilePaused()
    {
        using var s = new GameControllerStage(build: TargetEnemies.Register);
        var targets = new TargetEnemies(s);
        s.Gc.ShootBoom();
        int afterFirst = targets.Plain.HitPoints;

        s.World.Time.timeScale = 0f;
        s.Step(30);
        Assert.Equal(afterFirst, targets.Plain.HitPoints);

        s.World.Time.timeScale = 1f;
        s.Step(5);
        Assert.Equal(afterFirst - (5 * 20), targets.Plain.HitPoints);

        // These 0.6 s are 30 frames, at most 600 more damage, so the enemy keeps at least 280
        // points and a steady value afterwards means that the pulses ended, not that the target
        // died.
        s.StepSeconds(TestBlast.Life + 0.1f);
        int settled = targets.Plain.HitPoints;
        Assert.Equal(0, s.SpawnedCount(TestBlast.Kind1.Name));
        s.Step(10);
        Assert.Equal(settled, targets.Plain.HitPoints);
    }

    /// <summary>
    /// The shots come at 0 and 0.3 s. The shield still holds at about 0.45 s and is gone at about
    /// 0.55 s, so it ends on the first shot's schedule and the second shot does not extend it.
    /// </summary>
    [Fact]
    public void TheFirstPendingShieldEndToComeDueEndsTheInvincibility()
    {
        using var s = new GameControllerStage();
        s.Gc.ShootBoom();
        Assert.True(s.FighterKillable.Invincible);
        s.StepSeconds(0.3f);
        s.Gc.ShootBoom();
        s.StepSeconds(0.15f);
        Assert.True(s.FighterKillable.Invincible);
        s.StepSeconds(0.1f);
        Assert.False(s.FighterKillable.Invincible);
    }

    [Fact]
    public void ClearingTheStageDestroysEveryEnemyOutEnabledOrNotButNothingElse()
    {
        using var s = new GameControllerStage(build: TargetEnemies.Register);
        var targets = new TargetEnemies(s);
        Transform supply = s.Pool.Spawn(SupplyContent.For(Supply_type.Supply_bullet), Vec3.zero, Quat.identity);

        s.Gc.WinClearEnemy();
        Assert.True(targets.Plain.IsDead);
        Assert.True(targets.Disabled.IsDead);
        Assert.True(targets.BossBody.IsDead);
        Assert.False(s.Pool.IsSpawned(targets.Plain.transform));
        Assert.False(s.Pool.IsSpawned(targets.Disabled.transform));
        Assert.True(s.Pool.IsSpawned(supply));
        // The score starts at 0 and ends at 3 x 50 = 150: the plain enemy, the switched-off one
        // and the boss count once each, and the boss's hit areas add nothing.
        Assert.Equal(3 * TargetEnemies.Score, s.World.Variables().Get(GameController.ScoreVariable).Value);
    }

    [Theory]
    [InlineData(GameState.Active, true)]
    [InlineData(GameState.Finally, false)]
    public void SendingTheApplicationToTheBackgroundPausesUnlessTheStageIsOver(GameState state, bool paused)
    {
        using var s = new GameControllerStage();
        s.Data.setGameState(state);
        s.World.SetApplicationPaused(true);
        Assert.Equal(paused, s.Guc.PausePanel!.gameObject.activeSelf);
        Assert.Equal(paused ? 0f : 1f, s.World.Time.timeScale);

        // Coming back to the foreground does not lift the pause: the time scale stays at 0 if it
        // was stopped.
        s.World.SetApplicationPaused(false);
        Assert.Equal(paused ? 0f : 1f, s.World.Time.timeScale);
    }
}

/// <summary>
/// Enemies out in play for the bomb: a plain one, one whose Damageable is switched off, and a boss
/// whose body carries no hit area and whose four hit areas (capsules with a Damageable each) are
/// three enabled and one disabled.
/// </summary>
internal sealed class TargetEnemies
{
    /// <summary>
    /// Enough for 50 pulses of 20, so targets outlive a blast and their points can be compared
    /// afterwards.
    /// </summary>
    public const int Hp = 1000;

    public const int Score = 50;

    public static readonly Blueprint PlainBlueprint = new("TargetPlain", w => Enemy(w, "TargetPlain", EnemyType.SMALLPLANE));

    public static readonly Blueprint DisabledBlueprint = new("TargetDisabled", w => Enemy(w, "TargetDisabled", EnemyType.SMALLPLANE));

    public static readonly Blueprint BossBlueprint = new("TargetBoss", BuildBoss);

    /// <summary>
    /// Needs Register to have run for this stage. The Damageable is switched off only after its
    /// enemy has spawned, so that enemy is out in the pool like the others.
    /// </summary>
    public TargetEnemies(GameControllerStage s)
    {
        Plain = s.Pool.Spawn(PlainBlueprint, new Vec3(0f, 0f, 5f), Quat.identity).gameObject.GetComponent<Damageable>()!;
        Disabled = s.Pool.Spawn(DisabledBlueprint, new Vec3(2f, 0f, 5f), Quat.identity).gameObject.GetComponent<Damageable>()!;
        Disabled.enabled = false;
        Boss = s.Pool.Spawn(BossBlueprint, new Vec3(0f, 0f, 8f), Quat.identity).gameObject;
        BossBody = Boss.GetComponent<Damageable>()!;
    }

    public Damageable Plain { get; }

    public Damageable Disabled { get; }

    public GameObject Boss { get; }

    public Damageable BossBody { get; }

    /// <summary>
    /// Adds the blueprints under the enemy category; the signature fits the stage's build step,
    /// which runs it during the scene's load.
    /// </summary>
    public static void Register(World w)
    {
        w.SharedPool().AddBlueprint(PlainBlueprint, GameController.EnemyCategory);
        w.SharedPool().AddBlueprint(DisabledBlueprint, GameController.EnemyCategory);
        w.SharedPool().AddBlueprint(BossBlueprint, GameController.EnemyCategory);
    }

    /// <summary>
    /// Reads the boss's first four children in the order BuildBoss adds them, so the last entry is
    /// the disabled area.
    /// </summary>
    public int[] BossAreaHitPoints()
    {
        var areas = new int[4];
        for (int i = 0; i < areas.Length; i++)
        {
            areas[i] = Boss.transform.GetChild(i).gameObject.GetComponent<Damageable>()!.HitPoints;
        }

        return areas;
    }

    private static GameObject Enemy(World w, string name, EnemyType type)
    {
        var go = new GameObject(w, name) { layer = Layers.Enemy };
        go.AddComponent<EnemyDefinition>().enmeyType = type;
        Damageable d = go.AddComponent<Damageable>();
        d.HitPoints = Hp;
        d.ScorePoints = Score;
        return go;
    }

    private static GameObject BuildBoss(World w)
    {
        GameObject boss = Enemy(w, "TargetBoss", EnemyType.BOSS);
        for (int i = 0; i < 4; i++)
        {
            var area = new GameObject(w, "HitArea") { layer = Layers.Enemy };
            area.transform.SetParent(boss.transform, false);
            // Areas 0 to 2 are enabled and area 3 is not. Only the collider is switched off; each
            // area's Damageable stays on with points of its own, apart from the body's.
            area.AddComponent<CapsuleCollider>().enabled = i < 3;
            area.AddComponent<Damageable>().HitPoints = Hp;
        }

        return boss;
    }
}
