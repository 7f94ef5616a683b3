/*
 * Spawns pooled enemies from DamageFixture blueprints and checks how a Damageable takes damage,
 * dies, pays score and leaves the field. Listeners write each callback into a shared list of
 * lines, so the tests can compare both which calls came and their order. Several settings take
 * effect only at a spawn, so those tests set them on a first instance, despawn it and spawn it
 * again, relying on the pool to hand back the same object. Lists are cleared where the setup's own
 * callbacks would get in the way.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Damage;

public sealed class DamageableTests
{
    [Theory]
    [InlineData("vulnerable", 2, 3, "plane damage 2 by none")]
    [InlineData("vulnerable", 0, 5, "")]
    [InlineData("vulnerable", -3, 5, "")]
    [InlineData("invincible", 2, 5, "")]
    [InlineData("disabled", 2, 5, "")]
    [InlineData("dead", 2, 5, "")]
    [InlineData("vulnerable", 5, 0, "plane damage 5 by none|plane destroying plane|plane despawned")]
    [InlineData("vulnerable", 9, -4, "plane damage 9 by none|plane destroying plane|plane despawned")]
    public void TakeDamageLosesHitPointsOnlyWhenItCanAndDiesAtZero(string state, int points, int expectedHitPoints, string expectedCalls)
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        Damageable d = DamageFixture.Spawn(tw.World, DamageFixture.Enemy("plane", lines, hitPoints: 5));
        switch (state)
        {
            case "invincible":
                d.Invincible = true;
                break;
            case "disabled":
                d.enabled = false;
                break;
            case "dead":
                // Keeps the object active after death, so the later damage is refused because it
                // is dead and not because it has been despawned.
                d.DespawnOnDeath = false;
                d.Destroy();
                break;
        }

        // Drops the lines written by the spawn and by the "dead" setup, leaving only what
        // TakeDamage causes.
        lines.Clear();
        d.TakeDamage(points);

        // Hit points are not clamped at zero: 9 points against 5 leaves -4. Zero or negative
        // points change nothing and call no listener, so negative damage cannot heal.
        Assert.Equal(expectedHitPoints, d.HitPoints);
        Assert.Equal(expectedCalls, string.Join("|", lines));
        Assert.Equal(expectedHitPoints <= 0 || state == "dead", d.IsDead);
    }

    [Theory]
    [InlineData("vulnerable", 3)]
    [InlineData("disabled", 3)]
    [InlineData("inactive", 5)]
    [InlineData("invincible", 5)]
    public void DamageEnabledOrNotAlsoHitsADisabledComponentButNothingInactiveOrInvincible(string state, int expectedHitPoints)
    {
        using var tw = new TestWorld();
        Damageable d = DamageFixture.Spawn(tw.World, DamageFixture.Enemy("plane", new List<string>(), hitPoints: 5));
        // The hit of 2 takes 5 down to 3 even with the component disabled, which is where this
        // call differs from TakeDamage. Invincibility and an inactive object still refuse it.
        d.enabled = state != "disabled";
        d.Invincible = state == "invincible";
        d.gameObject.SetActive(state != "inactive");

        d.TakeDamageEnabledOrNot(2);

        Assert.Equal(expectedHitPoints, d.HitPoints);
    }

    [Fact]
    public void SpawnProtectionRefusesDamageForItsTimeAfterEachSpawnAndLeavesTheSwitchAlone()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        Blueprint bp = DamageFixture.Enemy("ship", lines, hitPoints: 10);
        Damageable d = DamageFixture.Spawn(tw.World, bp);
        // Set after the first spawn, so the protection begins only with the next one. That is why
        // the ship goes back to the pool and out again before time is stepped.
        d.InvincibleAtSpawn = true;
        d.InvincibleAtSpawnTime = 1f;
        tw.World.SharedPool().Despawn(d.transform);
        Assert.Same(d, DamageFixture.Spawn(tw.World, bp));

        tw.StepSeconds(0.9f);
        d.TakeDamage(1);
        Assert.Equal(10, d.HitPoints);
        Assert.True(d.IsInvincible);

        // Brings the total to 1.1 seconds, past the one second of protection.
        tw.StepSeconds(0.2f);
        d.TakeDamage(1);
        Assert.Equal(9, d.HitPoints);
        Assert.False(d.IsInvincible);
        // The protection is kept apart from the Invincible switch, so its end cannot undo an
        // invincibility set by other code.
        Assert.False(d.Invincible);

        // A new spawn starts the protection over, even though the previous one had run out.
        tw.World.SharedPool().Despawn(d.transform);
        DamageFixture.Spawn(tw.World, bp);
        d.TakeDamage(1);
        Assert.Equal(10, d.HitPoints);
    }

    [Fact]
    public void DeathTellsListenersFirstThenPaysScoreAndVariableChanges()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        Damageable d = DamageFixture.Spawn(tw.World, DamageFixture.Enemy("supply", lines, hitPoints: 1));
        d.ScorePoints = 100;
        d.VariableChanges.Add(new VariableChange("supplycount", 1));
        d.VariableChanges.Add(new VariableChange("Score", 5));
        GameVariables vars = tw.World.Variables();
        // Set before the Changed handler is attached, so this change does not appear in the
        // recorded list.
        vars.Get("Score").Value = 50;
        var scoreSeenWhileDying = new List<int>();
        // Reads the score from inside the dying callback. It must still be 50, because the points
        // are paid only after the listeners have been told.
        d.gameObject.AddComponent<OnDestroyingDo>().Action = () => scoreSeenWhileDying.Add(vars.Get("Score").Value);
        var changes = new List<string>();
        vars.Get("Score").Changed += v => changes.Add(v.ToString());

        d.TakeDamage(3);
        // Destroying something already dead must do nothing: a second payment would add more score
        // lines and make supplycount 2.
        d.Destroy();

        // The score points are paid first, 50 + 100 = 150, and the variable changes follow, 150 +
        // 5 = 155.
        Assert.Equal(new[] { 50 }, scoreSeenWhileDying);
        Assert.Equal(new[] { "Score = 150", "Score = 155" }, changes);
        Assert.Equal(1, vars.Get("supplycount").Value);
    }

    [Fact]
    public void ScoreGoesToTheVariableTheDamageableNames()
    {
        using var tw = new TestWorld();
        Damageable d = DamageFixture.Spawn(tw.World, DamageFixture.Enemy("plane", new List<string>(), hitPoints: 1));
        d.ScorePoints = 30;
        // The points go to this variable in place of the default "Score", not in addition to it.
        d.ScoreVariable = "BossScore";

        d.TakeDamage(1);

        Assert.Equal(30, tw.World.Variables().Get("BossScore").Value);
        Assert.Equal(0, tw.World.Variables().Get("Score").Value);
    }

    [Theory]
    [InlineData(true, true, false, true, 1)]
    [InlineData(false, true, false, true, 0)]
    [InlineData(true, false, true, false, 0)]
    public void DeathFollowsTheDespawnRule(bool pooled, bool despawnOnDeath, bool expectedActive, bool expectedDespawnedCall, int expectedIdle)
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        Blueprint bp = DamageFixture.Enemy("plane", lines, hitPoints: 1);
        // An object made straight from the blueprint belongs to no pool. Death still switches it
        // off and calls OnDespawned, but there is no idle instance to count afterwards.
        Damageable d = pooled ? DamageFixture.Spawn(tw.World, bp) : bp.Instantiate(tw.World).GetComponent<Damageable>()!;
        d.DespawnOnDeath = despawnOnDeath;

        d.TakeDamage(1);

        Assert.True(d.IsDead);
        Assert.Equal(expectedActive, d.gameObject.activeSelf);
        Assert.Equal(expectedDespawnedCall, lines.Contains("plane despawned"));
        Assert.Equal(expectedIdle, Idle(tw.World, "plane"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void LeavingTheViewDespawnsOnlyWithTheRule(bool despawnWhenInvisible, bool expectedOut)
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        Damageable d = DamageFixture.Spawn(tw.World, DamageFixture.Enemy("mine", lines));
        d.DespawnWhenInvisible = despawnWhenInvisible;

        // Calls the visibility callback directly, so no camera or movement is needed.
        d.OnBecameInvisible();

        Assert.Equal(expectedOut, tw.World.SharedPool().IsSpawned(d.transform));
        Assert.Equal(!expectedOut, lines.Contains("mine despawned"));
    }

    /// <summary>
    /// The limit is 2 scaled seconds. At half speed 3.9 real seconds make 1.95 and the object
    /// stays, while 4.1 make 2.05 and it goes. At a time scale of 0 it stays however long the wait.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.9f, true)]
    [InlineData(1f, 2.1f, false)]
    [InlineData(0.5f, 3.9f, true)]
    [InlineData(0.5f, 4.1f, false)]
    [InlineData(0f, 10f, true)]
    public void DespawnAfterSecondsCountsScaledTimeFromEachSpawn(float timeScale, float realSeconds, bool expectedOut)
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        Blueprint bp = DamageFixture.Enemy("shell", lines);
        Damageable d = DamageFixture.Spawn(tw.World, bp);
        // Set on the first spawn for the sake of the second. The five seconds spent idle in the
        // pool exceed the limit, so they would end the second life at once if the count did not
        // start at the spawn.
        d.DespawnAfterSeconds = 2f;
        tw.World.SharedPool().Despawn(d.transform);
        tw.StepSeconds(5f);
        DamageFixture.Spawn(tw.World, bp);
        tw.World.Time.timeScale = timeScale;

        tw.StepSeconds(realSeconds);

        Assert.Equal(expectedOut, tw.World.SharedPool().IsSpawned(d.transform));
        Assert.Equal(!expectedOut, lines.Contains("shell despawned"));
    }

    [Fact]
    public void OnlyTheKitsOwnDespawnsCallOnDespawnedAndEverySpawnRestoresTheAuthoredHitPoints()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        SharedPool pool = tw.World.SharedPool();
        Blueprint bp = DamageFixture.Enemy("plane", lines, hitPoints: 4);
        Damageable d = DamageFixture.Spawn(tw.World, bp);
        Assert.Equal(new[] { "plane spawned hp 4" }, lines);

        d.TakeDamage(3);
        // Overwrites the hit points with more than the blueprint gave. The next spawn must bring
        // back 4, not keep 30 or take it as the new maximum.
        d.HitPoints = 30;
        // Returning the object through the pool is not a despawn by the Damageable, so OnDespawned
        // stays silent. Listeners that rely on that call for cleanup will not hear of this route.
        pool.Despawn(d.transform);
        Assert.DoesNotContain("plane despawned", lines);

        lines.Clear();
        Assert.Same(d, DamageFixture.Spawn(tw.World, bp));
        Assert.Equal(new[] { "plane spawned hp 4" }, lines);
        Assert.Equal(4, d.MaxHitPoints);
        Assert.False(d.IsDead);

        lines.Clear();
        d.TakeDamage(4);
        Assert.Equal(new[] { "plane damage 4 by none", "plane destroying plane", "plane despawned" }, lines);
        Assert.False(pool.IsSpawned(d.transform));
    }

    [Fact]
    public void AListenerThatDespawnsThePooledRootWhileDyingLeavesTheDespawnRuleNothingToDo()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        SharedPool pool = tw.World.SharedPool();
        // The Damageable sits on a child, so the object that dies and the object the pool owns are
        // different ones.
        var fighter = new Blueprint("fighter", w =>
        {
            var root = new GameObject(w, "fighter");
            var hull = new GameObject(w, "hull");
            hull.transform.SetParent(root.transform);
            hull.AddComponent<Damageable>().HitPoints = 1;
            ListenerLog log = hull.AddComponent<ListenerLog>();
            log.Lines = lines;
            log.Id = "hull";
            return root;
        });
        Transform root = pool.Spawn(fighter, Vec3.zero, Quat.identity);
        Damageable hull = root.gameObject.GetComponentInChildren<Damageable>()!;
        // Returns the whole fighter to the pool while the hull is still in its dying callback,
        // before the despawn rule is applied.
        hull.gameObject.AddComponent<OnDestroyingDo>().Action = () => pool.Despawn(root);

        hull.TakeDamage(1);

        Assert.False(pool.IsSpawned(root));
        Assert.DoesNotContain("hull despawned", lines);
        // The hull's own active flag must be untouched. If the despawn rule still ran it would
        // switch the child off, and the fighter could come back from the pool without a working
        // hull.
        Assert.True(hull.gameObject.activeSelf);
        Assert.Same(root, pool.Spawn(fighter, Vec3.zero, Quat.identity));
        Assert.True(hull.isActiveAndEnabled);
        Assert.False(hull.IsDead);
    }

    [Fact]
    public void ListenersAreToldFromTheDamageableUpToItsPooledObjectNearestFirst()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        var boss = new Blueprint("boss", w =>
        {
            var root = new GameObject(w, "boss");
            AddLog(root, "boss");
            var wing = new GameObject(w, "wing");
            wing.transform.SetParent(root.transform);
            var area = new GameObject(w, "area");
            area.transform.SetParent(wing.transform);
            area.AddComponent<Damageable>().HitPoints = 3;
            AddLog(area, "area");
            return root;
        });
        // A parent above the pooled object. Its listener must hear nothing, because the walk up
        // from the Damageable stops at the object the pool spawned.
        var formation = new GameObject(tw.World, "formation");
        AddLog(formation, "formation");
        Transform spawned = tw.World.SharedPool().Spawn(boss, Vec3.zero, Quat.identity, formation.transform);
        Damageable area = spawned.gameObject.GetComponentInChildren<Damageable>()!;

        area.TakeDamage(1);
        area.Destroy();

        // For each callback the area's listener comes before the boss's. The wing between them has
        // no listener and does not stop the walk.
        Assert.Equal(new[] { "area spawned hp 3", "boss spawned hp 3", "area damage 1 by none", "boss damage 1 by none", "area destroying area", "boss destroying area", "area despawned", "boss despawned" }, lines);
        // Death switches off only the area that died. The boss it belongs to stays spawned.
        Assert.True(tw.World.SharedPool().IsSpawned(spawned));
        Assert.False(area.gameObject.activeSelf);

        void AddLog(GameObject go, string id)
        {
            ListenerLog l = go.AddComponent<ListenerLog>();
            l.Lines = lines;
            l.Id = id;
        }
    }

    [Fact]
    public void ABombPulseOverACopyOfTheSpawnedListHitsEachLiveEnemyOnce()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        SharedPool pool = tw.World.SharedPool();
        var enemies = new List<Damageable>();
        for (int i = 0; i < 5; i++)
        {
            Blueprint bp = DamageFixture.Enemy("plane" + i, lines, hitPoints: 20);
            pool.AddBlueprint(bp, "Enemy");
        }

        // Three rounds over five blueprints give 15 enemies, stored round by round. Index 10 is
        // therefore the third "plane0", in the same spawned list as the leader at index 0.
        for (int n = 0; n < 3; n++)
        {
            foreach (PoolItem item in pool.Items)
            {
                enemies.Add(DamageFixture.Spawn(tw.World, item.blueprint));
            }
        }

        // The leader's death takes its wing along before the walk gets there.
        enemies[0].gameObject.AddComponent<OnDestroyingDo>().Action = () => enemies[10].Destroy();
        lines.Clear();
        var walk = new List<Transform>();
        foreach (PoolItem item in pool.Items)
        {
            // The walk goes over a copy because each death returns an instance to the pool and
            // changes the spawned list. The copy still holds the wing that died with its leader,
            // and damage to it must have no effect.
            walk.Clear();
            walk.AddRange(pool.SpawnedInstances(item.blueprint.Name)!);
            foreach (Transform t in walk)
            {
                t.gameObject.GetComponent<Damageable>()!.TakeDamage(20);
            }
        }

        Assert.All(pool.Items, item => Assert.Empty(pool.SpawnedInstances(item.blueprint.Name)!));
        // All 15 enemies despawn but only 14 take damage, since the wing was destroyed directly
        // and was already dead when the walk reached it.
        Assert.Equal(14, lines.Count(l => l.Contains(" damage 20", System.StringComparison.Ordinal)));
        Assert.Equal(15, lines.Count(l => l.EndsWith(" despawned", System.StringComparison.Ordinal)));
        Assert.DoesNotContain(tw.Log.Recent(), l => l.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Counts the instances waiting in the pool under this name. IdleInstances adds to the list it
    /// is given, so a fresh one is passed each time.
    /// </summary>
    private static int Idle(World world, string name)
    {
        var idle = new List<Transform>();
        world.SharedPool().IdleInstances(name, idle);
        return idle.Count;
    }
}
