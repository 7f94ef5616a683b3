/*
 * Checks the world's shared pool: reuse of clones, callback order, parenting, the lists it
 * exposes, prewarming, timed despawns, misuse, scene loads and clones destroyed from outside. Each
 * test makes its own TestWorld, spawns from a Blueprint and then looks at the clone, the pool's
 * lists or the log. Recorder components write callbacks into a list the test owns, which is
 * cleared between phases so that each assertion sees one phase. Warnings are counted by a piece of
 * their text: "ignored" for a despawn of something not out, "was destroyed" for a clone lost to
 * other code. Timers advance only through StepSeconds.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Pools;

public sealed class SharedPoolTests
{
    [Fact]
    public void ASpawnAfterADespawnBringsBackTheSameObjectWithItsCallbacksInOrder()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        SharedPool pool = tw.World.SharedPool();
        Blueprint bp = PoolFixture.Plane("plane", lines);

        Transform first = pool.Spawn(bp, new Vec3(1f, 0f, 2f), Quat.identity);
        // Each object wakes and is enabled before the next one, root first, and OnSpawned comes
        // only once the whole clone is enabled. The fixture sets Lines after AddComponent, so
        // seeing root.Awake here also shows that Awake waits until the build function has run.
        Assert.Equal(new[] { "root.Awake", "root.OnEnable", "wing.Awake", "wing.OnEnable", "root.OnSpawned", "wing.OnSpawned" }, lines);

        lines.Clear();
        pool.Despawn(first);
        // The pool's callbacks come before OnDisable, so a listener hears OnDespawned while its
        // object is still enabled.
        Assert.Equal(new[] { "root.OnDespawned", "wing.OnDespawned", "root.OnDisable", "wing.OnDisable" }, lines);
        Assert.False(first.gameObject.activeSelf);
        Assert.False(pool.IsSpawned(first));

        lines.Clear();
        Transform second = pool.Spawn(bp, new Vec3(5f, 0f, 7f), Quat.Euler(0f, 90f, 0f));
        Assert.Same(first, second);
        // No Awake this time: the clone is reused, not rebuilt, so state set up in Awake carries
        // over from one spawn to the next.
        Assert.Equal(new[] { "root.OnEnable", "wing.OnEnable", "root.OnSpawned", "wing.OnSpawned" }, lines);
        Assert.Equal(new Vec3(5f, 0f, 7f), second.position);
        Assert.Equal(90f, second.eulerAngles.y, 3);
        Assert.True(pool.IsSpawned(second));
    }

    /// <summary>
    /// A listener added after the clone was built must still be called, so the pool can't rely on a
    /// set of listeners fixed at build time.
    /// </summary>
    [Fact]
    public void AListenerAddedToAPlainCloneHearsItsPoolUntilItIsRemoved()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        SharedPool pool = tw.World.SharedPool();
        Blueprint bp = PoolFixture.Plain("mine");

        Transform t = pool.Spawn(bp, Vec3.zero, Quat.identity);
        Recorder late = t.gameObject.AddComponent<Recorder>();
        // Set after AddComponent, so Awake and OnEnable lines from adding the component to a live
        // object go to the recorder's own list and the expected sequence starts at OnDespawned.
        late.Lines = lines;
        pool.Despawn(t);
        pool.Spawn(bp, Vec3.zero, Quat.identity);
        Assert.Equal(new[] { "r.OnDespawned", "r.OnDisable", "r.OnEnable", "r.OnSpawned" }, lines);

        lines.Clear();
        tw.World.DestroyImmediate(late);
        pool.Despawn(t);
        pool.Spawn(bp, Vec3.zero, Quat.identity);
        // Looks for the two pool callbacks alone, so a life-cycle line logged by the component's
        // destruction would not matter.
        Assert.DoesNotContain("r.OnSpawned", lines);
        Assert.DoesNotContain("r.OnDespawned", lines);
    }

    [Fact]
    public void ASpawnGoesUnderItsParentOrToTheSceneRootAndWaitsInactiveAtTheRootWhenBack()
    {
        using var tw = new TestWorld();
        Scene scene = tw.LoadScene("s", (_, _) => { });
        SharedPool pool = tw.World.SharedPool();
        Blueprint bp = PoolFixture.Plain("mine");
        Transform segment = new GameObject(tw.World, "segment").transform;
        segment.position = new Vec3(0f, 0f, 10f);

        // The position given to Spawn is in world space even with a parent: z 12 under a segment
        // at z 10 becomes local z 2.
        Transform child = pool.Spawn(bp, new Vec3(1f, 0f, 12f), Quat.identity, segment);
        Assert.Same(segment, child.parent);
        Assert.Equal(new Vec3(1f, 0f, 2f), child.localPosition);

        pool.Despawn(child);
        // Coming back detaches the clone from the segment, so an idle clone does not hang on the
        // life of its last parent.
        Assert.Null(child.parent);
        Assert.Contains(child.gameObject, scene.RootObjects);
        Assert.False(child.gameObject.activeInHierarchy);

        Transform root = pool.Spawn(bp, Vec3.zero, Quat.identity);
        Assert.Same(child, root);
        Assert.Null(root.parent);
        Assert.True(root.gameObject.activeInHierarchy);
    }

    [Fact]
    public void SpawnedInstancesIsNullUntilABlueprintOfThatNameIsPooledThenALiveList()
    {
        using var tw = new TestWorld();
        SharedPool pool = tw.World.SharedPool();
        Blueprint bp = PoolFixture.Plain("plane");
        Assert.Null(pool.SpawnedInstances("plane"));

        pool.AddBlueprint(bp, "Enemy");
        // Held through the rest of the test without asking again: the same list object must follow
        // each spawn and despawn, and stay the pool's list even once empty.
        IReadOnlyList<Transform>? live = pool.SpawnedInstances("plane");
        Assert.NotNull(live);
        Assert.Empty(live);

        Transform a = pool.Spawn(bp, Vec3.zero, Quat.identity);
        Transform b = pool.Spawn(bp, Vec3.zero, Quat.identity);
        Transform c = pool.Spawn(bp, Vec3.zero, Quat.identity);
        Assert.Equal(new[] { a, b, c }, live);

        pool.Despawn(a);
        // Compared as a set because the order after a removal is not part of what is promised;
        // before any removal the order is that of spawning.
        Assert.Equal(new HashSet<Transform> { b, c }, live.ToHashSet());
        pool.Despawn(b);
        pool.Despawn(c);
        Assert.Empty(live);
        Assert.Same(live, pool.SpawnedInstances("plane"));
    }

    [Fact]
    public void ItemsKeepTheirFirstOrderAndAnUnregisteredSpawnJoinsUnderAnEmptyCategory()
    {
        using var tw = new TestWorld();
        SharedPool pool = tw.World.SharedPool();
        Blueprint enemy = PoolFixture.Plain("enemy");
        Blueprint effect = PoolFixture.Plain("effect");
        Blueprint supply = PoolFixture.Plain("supply");

        pool.AddBlueprint(enemy, "Enemy");
        pool.Spawn(effect, Vec3.zero, Quat.identity);
        pool.AddBlueprint(supply, "supply");
        Assert.Equal(new[] { "enemy:Enemy", "effect:", "supply:supply" }, pool.Items.Select(i => i.blueprint.Name + ":" + i.categoryName));

        // Registering a blueprint that joined through a spawn fills in its category where it
        // stands, at index 1, and adds no second entry.
        pool.AddBlueprint(effect, "bullet");
        Assert.Equal(new[] { "Enemy", "bullet", "supply" }, pool.Items.Select(i => i.categoryName));
    }

    [Fact]
    public void PrewarmBuildsSleepingIdleClonesThatSpawnsTakeBeforeBuildingMore()
    {
        using var tw = new TestWorld();
        SharedPool pool = tw.World.SharedPool();
        var lines = new List<string>();
        // Counts runs of the build function, which tells a newly built clone from a reused one.
        int builds = 0;
        var bp = new Blueprint("segment", w =>
        {
            builds++;
            var go = new GameObject(w, "segment");
            go.AddComponent<Recorder>().Lines = lines;
            return go;
        });

        pool.AddBlueprint(bp, "bullet", prewarm: 3);
        // The prewarm count is a target, not an amount to add: with three idle clones already
        // there, the repeat builds none and builds stays at 3.
        pool.AddBlueprint(bp, "bullet", prewarm: 3);
        var idle = new List<Transform>();
        pool.IdleInstances("segment", idle);
        Assert.Equal(3, builds);
        Assert.Equal(3, idle.Count);
        Assert.All(idle, t => Assert.False(t.gameObject.activeSelf));
        // No Awake or OnEnable has reached the list, so prewarmed clones don't start their life
        // before their first spawn.
        Assert.Empty(lines);

        var spawned = new List<Transform>();
        for (int i = 0; i < 4; i++)
        {
            spawned.Add(pool.Spawn(bp, Vec3.zero, Quat.identity));
        }

        // Three spawns use up the idle clones and the fourth has to build, so 3 + 1 = 4.
        Assert.Equal(4, builds);
        Assert.Subset(spawned.ToHashSet(), idle.ToHashSet());
        idle.Clear();
        pool.IdleInstances("segment", idle);
        Assert.Empty(idle);
    }

    /// <summary>
    /// The delay is 1 s of scaled time. At scale 0.5, 1.9 real seconds give 0.95 and the clone is
    /// still out, while 2.1 give 1.05 and it is back. At scale 0 the delay never runs down.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.9f, true)]
    [InlineData(1f, 1.1f, false)]
    [InlineData(0.5f, 1.9f, true)]
    [InlineData(0.5f, 2.1f, false)]
    [InlineData(0f, 10f, true)]
    public void ATimedDespawnWaitsItsDelayInScaledTime(float timeScale, float realSeconds, bool stillOut)
    {
        using var tw = new TestWorld();
        SharedPool pool = tw.World.SharedPool();
        Transform t = pool.Spawn(PoolFixture.Plain("effect"), Vec3.zero, Quat.identity);
        tw.World.Time.timeScale = timeScale;

        pool.Despawn(t, 1f);
        tw.StepSeconds(realSeconds);

        Assert.Equal(stillOut, pool.IsSpawned(t));
        Assert.Equal(stillOut, t.gameObject.activeSelf);
    }

    /// <summary>
    /// The timer belongs to one spawn, not to the object. It would fall due at 1 s, but the clone
    /// goes back at 0.5 s and is reused at once; stepping on to 1.5 s passes the old due time with
    /// the new spawn untouched.
    /// </summary>
    [Fact]
    public void ATimedDespawnIsCancelledByAnEarlierDespawnAndNeverHitsTheNextSpawn()
    {
        using var tw = new TestWorld();
        SharedPool pool = tw.World.SharedPool();
        Blueprint bp = PoolFixture.Plain("effect");
        Transform t = pool.Spawn(bp, Vec3.zero, Quat.identity);

        pool.Despawn(t, 1f);
        tw.StepSeconds(0.5f);
        pool.Despawn(t);
        Transform again = pool.Spawn(bp, Vec3.zero, Quat.identity);
        tw.StepSeconds(1f);

        Assert.Same(t, again);
        Assert.True(pool.IsSpawned(again));
        Assert.Equal(0, PoolFixture.Warnings(tw.Log, "ignored"));
    }

    /// <summary>
    /// Both orders are tried, so neither "first call wins" nor "last call wins" would pass. At 0.6
    /// s the 0.5 s timer has fired; the step to 2.6 s passes the 2 s one, which must not cause an
    /// "ignored" warning.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    public void OfTwoTimedDespawnsTheEarlierWinsAndTheLaterIsDropped(float firstDelay, float secondDelay)
    {
        using var tw = new TestWorld();
        SharedPool pool = tw.World.SharedPool();
        Transform t = pool.Spawn(PoolFixture.Plain("effect"), Vec3.zero, Quat.identity);

        pool.Despawn(t, firstDelay);
        pool.Despawn(t, secondDelay);
        tw.StepSeconds(0.6f);
        Assert.False(pool.IsSpawned(t));

        tw.StepSeconds(2f);
        Assert.Equal(0, PoolFixture.Warnings(tw.Log, "ignored"));
    }

    [Theory]
    [InlineData("twice")]
    [InlineData("never pooled")]
    [InlineData("timed, once back")]
    [InlineData("again from its own despawn callback")]
    public void DespawningWhatIsNotOutIsIgnoredWithOneWarning(string misuse)
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        SharedPool pool = tw.World.SharedPool();
        Transform t = pool.Spawn(PoolFixture.Plane("plane", lines), Vec3.zero, Quat.identity);
        Transform stranger = new GameObject(tw.World, "stranger").transform;
        if (misuse == "again from its own despawn callback")
        {
            // This misuse happens inside the ordinary Despawn below, while the clone is on its way
            // back, so the switch has no case for it.
            t.gameObject.AddComponent<OnDespawnDo>().Action = () => pool.Despawn(t);
        }

        pool.Despawn(t);
        // Clears the callbacks of the first, proper despawn, so any line found later would come
        // from the misuse.
        lines.Clear();

        switch (misuse)
        {
            case "twice":
                pool.Despawn(t);
                break;
            case "never pooled":
                pool.Despawn(stranger);
                break;
            case "timed, once back":
                pool.Despawn(t, 0.5f);
                break;
        }

        // Runs past the 0.5 s delay, so the timed case would show a second warning or callback if
        // it still acted when due.
        tw.StepSeconds(1f);
        Assert.Equal(1, PoolFixture.Warnings(tw.Log, "ignored"));
        Assert.Empty(lines);
        Assert.False(t.gameObject.activeSelf);
        Assert.True(stranger.gameObject.activeSelf);
        Assert.Empty(pool.SpawnedInstances("plane")!);
    }

    /// <summary>
    /// A scene load empties the pool, and the reference taken before it stays usable. Clones in the
    /// old scene die quietly, and one kept by DontDestroyOnLoad lives on but no longer belongs to
    /// the pool.
    /// </summary>
    [Fact]
    public void ASceneLoadForgetsThePoolWhileItsClonesDieWithTheScene()
    {
        using var tw = new TestWorld();
        tw.LoadScene("one", (_, _) => { });
        SharedPool pool = tw.World.SharedPool();
        Blueprint bp = PoolFixture.Plain("plane");
        pool.AddBlueprint(bp, "Enemy", prewarm: 3);
        Transform timed = pool.Spawn(bp, Vec3.zero, Quat.identity);
        Transform survivor = pool.Spawn(bp, Vec3.zero, Quat.identity);
        var idle = new List<Transform>();
        // Two of the three prewarmed clones are out by now, so this collects the one left idle.
        pool.IdleInstances("plane", idle);
        pool.Despawn(timed, 0.5f);
        tw.World.DontDestroyOnLoad(survivor.gameObject);

        tw.LoadScene("two", (_, _) => { });
        Assert.Null(pool.SpawnedInstances("plane"));
        Assert.Empty(pool.Items);
        Assert.True(timed.gameObject.IsDestroyed);
        Assert.All(idle, t => Assert.True(t.gameObject.IsDestroyed));
        // Passes the 0.5 s due time of the clone that died with its scene; its timer must not
        // leave a warning, as the count of one below shows.
        tw.StepSeconds(1f);

        // The survivor is now a stranger to the pool: its despawn is ignored, it stays active, and
        // this gives the single "ignored" warning.
        pool.Despawn(survivor);
        Assert.True(survivor.gameObject.activeSelf);
        Assert.Equal(1, PoolFixture.Warnings(tw.Log, "ignored"));
        // Deaths through a scene load are expected, unlike a clone destroyed by other code, so
        // they must not be reported.
        Assert.Equal(0, PoolFixture.Warnings(tw.Log, "was destroyed"));

        Transform fresh = pool.Spawn(bp, Vec3.zero, Quat.identity);
        Assert.DoesNotContain(fresh, idle.Append(timed).Append(survivor));
        Assert.Equal(new[] { fresh }, pool.SpawnedInstances("plane"));
    }

    [Fact]
    public void ACloneDestroyedByOtherCodeLeavesThePoolWithAWarning()
    {
        using var tw = new TestWorld();
        SharedPool pool = tw.World.SharedPool();
        Blueprint bp = PoolFixture.Plain("plane");
        Transform a = pool.Spawn(bp, Vec3.zero, Quat.identity);
        Transform b = pool.Spawn(bp, Vec3.zero, Quat.identity);
        Transform c = pool.Spawn(bp, Vec3.zero, Quat.identity);
        // Leaves one clone idle, so the test destroys both a clone that is out (a) and one that is
        // waiting (c), with a warning for each.
        pool.Despawn(c);

        tw.World.DestroyImmediate(a.gameObject);
        tw.World.DestroyImmediate(c.gameObject);

        Assert.Equal(2, PoolFixture.Warnings(tw.Log, "was destroyed"));
        Assert.Equal(new[] { b }, pool.SpawnedInstances("plane"));
        Transform next = pool.Spawn(bp, Vec3.zero, Quat.identity);
        Assert.NotSame(a, next);
        Assert.NotSame(c, next);
    }

    /// <summary>
    /// A despawn follows the clone's owner, not the pool it is called on: the shared pool passes
    /// the clone to the named pool that spawned it and gains no entry for the blueprint itself.
    /// </summary>
    [Fact]
    public void EitherFacilitySendsAnObjectBackToThePoolThatSpawnedIt()
    {
        using var tw = new TestWorld();
        SharedPool shared = tw.World.SharedPool();
        NamedPool named = tw.World.NamedPools().Get("smallexploder");
        Blueprint satellite = PoolFixture.Plain("satellite");

        Transform t = named.Spawn(satellite, Vec3.zero, Quat.identity);
        Assert.True(named.IsSpawned(t));
        Assert.False(shared.IsSpawned(t));

        shared.Despawn(t);
        Assert.Equal(0, named.SpawnedCount);
        Assert.Null(shared.SpawnedInstances("satellite"));
        Assert.Same(t, named.Spawn(satellite, Vec3.zero, Quat.identity));
        Assert.Equal(0, PoolFixture.Warnings(tw.Log, "ignored"));
    }

    [Fact]
    public void TwoDifferentBlueprintsWithOneNameAreRefused()
    {
        using var tw = new TestWorld();
        SharedPool pool = tw.World.SharedPool();
        pool.AddBlueprint(PoolFixture.Plain("plane"), "Enemy");

        // Plain makes a new Blueprint each time, so the two share only a name. SpawnedInstances
        // looks up by name, which would be ambiguous if both were let in; adding the same
        // blueprint again is allowed.
        Assert.Throws<ArgumentException>(() => pool.Spawn(PoolFixture.Plain("plane"), Vec3.zero, Quat.identity));
    }

    [Fact]
    public void AWalkOverACopyOfTheSpawnedListMayDespawnAnyOfThemAsItGoes()
    {
        using var tw = new TestWorld();
        SharedPool pool = tw.World.SharedPool();
        Blueprint bp = PoolFixture.Plain("plane");
        var planes = new List<Transform>();
        for (int i = 0; i < 6; i++)
        {
            planes.Add(pool.Spawn(bp, Vec3.zero, Quat.identity));
        }

        // A leader takes the last plane along when it goes: a despawn ahead of the walk.
        planes[1].gameObject.AddComponent<OnDespawnDo>().Action = () => pool.Despawn(planes[5]);
        IReadOnlyList<Transform> live = pool.SpawnedInstances("plane")!;
        var walk = new List<Transform>();
        walk.AddRange(live);
        var visited = new List<Transform>();
        foreach (Transform t in walk)
        {
            // The copy still holds planes[5] after planes[1] has taken it along, so without this
            // check the walk would despawn it again and log a warning. That is why five of the six
            // are visited.
            if (pool.IsSpawned(t))
            {
                visited.Add(t);
                pool.Despawn(t);
            }
        }

        Assert.Equal(planes.Take(5), visited);
        Assert.Empty(live);
        Assert.Equal(0, PoolFixture.Warnings(tw.Log, "ignored"));
    }
}
