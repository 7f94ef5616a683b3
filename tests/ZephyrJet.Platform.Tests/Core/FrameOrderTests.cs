using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Core;

public sealed class FrameOrderTests
{
    [Fact]
    public void CreationCallbacksWaitForTheBuilderThenStartPrecedesTheFirstUpdate()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        tw.LoadScene("s", (w, s) =>
        {
            // The journal is attached after AddComponent, yet it still receives "p.Awake", because
            // creation callbacks are held back until this builder returns. That is why "built"
            // comes first.
            Probe p = new GameObject(w, "a").AddComponent<Probe>();
            p.Journal = journal;
            journal.Add("built");
        });

        Assert.Equal(new[] { "built", "p.Awake", "p.OnEnable" }, journal);
        tw.Step();
        Assert.Equal(new[] { "built", "p.Awake", "p.OnEnable", "p.Start@1", "p.Update@1", "p.Late@1" }, journal);
    }

    [Fact]
    public void AComponentCreatedDuringAnUpdateStartsOnTheNextFrame()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        // The spawner makes its probe "m" during the update of frame 1, so frame 2 is the earliest
        // on which "m" may start.
        Spawner s = tw.Add<Spawner>();
        s.Journal = journal;
        tw.Step(2);

        Assert.DoesNotContain("m.Start@1", journal);
        Assert.DoesNotContain("m.Update@1", journal);
        Assert.Contains("m.Start@2", journal);
        Assert.True(journal.IndexOf("m.Start@2") < journal.IndexOf("m.Update@2"));
    }

    /// <summary>
    /// Steps expected are 60 frames / 60 per second * timeScale / 0.02, so 50 at full speed and 10
    /// at 0.2. The check allows one step either way for accumulated rounding.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.2f, 10)]
    [InlineData(0f, 0)]
    public void PhysicsStepsFollowScaledTime(float timeScale, int expectedSteps)
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        Probe p = tw.Add<Probe>();
        p.Journal = journal;
        tw.World.Time.timeScale = timeScale;
        tw.Step(60);

        // One real second at 60 frames per second, in steps of 0.02 scaled seconds.
        Assert.InRange(journal.Count(j => j.StartsWith("p.Fixed", System.StringComparison.Ordinal)), expectedSteps - 1, expectedSteps + 1);
    }

    [Fact]
    public void DeactivationCallsOnDisableOnTheSubtreeAndStopsUpdates()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        var parent = new GameObject(tw.World, "parent");
        var child = new GameObject(tw.World, "child");
        child.transform.SetParent(parent.transform);
        Probe p = child.AddComponent<Probe>();
        p.Journal = journal;
        tw.Step();
        parent.SetActive(false);
        tw.Step();

        Assert.False(child.activeInHierarchy);
        // A frame has run since the deactivation, so OnDisable still being the last entry proves
        // that no update followed it. The callback reached the child although only its parent was
        // switched off.
        Assert.Equal("p.OnDisable", journal[^1]);
        parent.SetActive(true);
        Assert.Equal("p.OnEnable", journal[^1]);
        Assert.DoesNotContain("p.Start@3", journal);
    }

    [Fact]
    public void DestroyHappensAtTheEndOfTheFrame()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        Probe p = tw.Add<Probe>();
        p.Journal = journal;
        tw.Step();
        tw.World.Destroy(p.gameObject);
        // Destroy only schedules the removal. The object stays usable until the next frame has
        // finished, and then OnDisable precedes OnDestroy.
        Assert.False(p.gameObject.IsDestroyed);
        tw.Step();

        Assert.True(p.gameObject.IsDestroyed);
        Assert.Equal(new[] { "p.OnDisable", "p.OnDestroy" }, journal.TakeLast(2));
        Assert.Null(tw.World.Find("test"));
    }

    [Fact]
    public void ALongFrameIsClampedSoTheGameNeverJumps()
    {
        using var tw = new TestWorld();
        // One frame of five seconds, far longer than normal, must be cut down to the configured
        // maximum.
        tw.Step(1, 5f);
        Assert.Equal(tw.World.Options.MaximumDeltaTime, tw.World.Time.deltaTime, 5);
    }

    [Fact]
    public void ObjectsMarkedToSurviveOutliveASceneLoad()
    {
        using var tw = new TestWorld();
        // Assigned inside the scene builder and kept here, so the objects can be inspected after
        // the second scene has replaced the first.
        GameObject keep = null!;
        GameObject lose = null!;
        tw.LoadScene("one", (w, s) =>
        {
            keep = new GameObject(w, "keep");
            lose = new GameObject(w, "lose");
            w.DontDestroyOnLoad(keep);
        });
        tw.World.Scenes.Register("two", (w, s) => _ = new GameObject(w, "fresh"));
        tw.World.Scenes.LoadScene("two");
        tw.Step();

        Assert.Equal("two", tw.World.Scenes.ActiveScene.name);
        Assert.False(keep.IsDestroyed);
        Assert.True(lose.IsDestroyed);
        Assert.NotNull(tw.World.Find("fresh"));
        Assert.True(tw.Log.Contains("Scene \"two\" is active."));
    }

    [Fact]
    public void TagLookupsFindOnlyActiveObjects()
    {
        using var tw = new TestWorld();
        var a = new GameObject(tw.World, "a") { tag = "Player" };
        var b = new GameObject(tw.World, "b") { tag = "Player" };
        // Object a was created first but is inactive, so the lookup must pass over it to b. Once b
        // loses the tag, only the inactive a still has it and the result is null.
        a.SetActive(false);
        Assert.Same(b, tw.World.FindWithTag("Player"));
        b.tag = "Untagged";
        Assert.Null(tw.World.FindWithTag("Player"));
    }

    [Fact]
    public void ABuildStartedFromAnAwakeWakesEverythingOnceInOrder()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        var inner = new Blueprint("inner", w =>
        {
            var go = new GameObject(w, "inner");
            Probe p = go.AddComponent<Probe>();
            p.Journal = journal;
            p.Id = "inner";
            return go;
        });
        using (tw.World.Construct())
        {
            BuildsInAwake outer = new GameObject(tw.World, "outer").AddComponent<BuildsInAwake>();
            outer.Journal = journal;
            outer.Id = "outer";
            // Awake instantiates Inner, so it has to be set before the construct scope closes and
            // the waiting callbacks run.
            outer.Inner = inner;
            Probe after = new GameObject(tw.World, "after").AddComponent<Probe>();
            after.Journal = journal;
            after.Id = "after";
        }

        // The nested build completes inside outer's Awake, so inner is awake and enabled before
        // outer gets its own OnEnable. The probe "after", queued by the outer scope, still waits
        // its turn and wakes only once.
        Assert.Equal(new[] { "outer.Awake", "inner.Awake", "inner.OnEnable", "outer.OnEnable", "after.Awake", "after.OnEnable" }, journal);
    }

    private sealed class BuildsInAwake : Probe
    {
        public Blueprint? Inner { get; set; }

        protected internal override void Awake()
        {
            // The base call writes "outer.Awake" before the nested build adds its entries.
            // Swapping the two lines would change the order the test expects.
            base.Awake();
            Inner!.Instantiate(World);
        }
    }
}
