/*
 * Checks how Singleton<T> finds, creates, remembers and refuses its instance, using an empty
 * nested component as T. Each test works in a TestWorld of its own; Instance needs no world named,
 * while InstanceIn asks a given one.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Core;

public sealed class SingletonTests
{
    private sealed class Thing : Singleton<Thing>
    {
    }

    [Fact]
    public void TheFirstRequestCreatesASurvivingInstanceAndLaterOnesReturnIt()
    {
        using var tw = new TestWorld();
        // Nothing is placed in the scene, so the request itself creates the object and puts it
        // among the survivors.
        Thing a = Thing.Instance!;
        Assert.Equal("(singleton) Thing", a.gameObject.name);
        Assert.Same(tw.World.Scenes.Survivors, a.gameObject.scene);
        Assert.Same(a, Thing.Instance);
    }

    [Fact]
    public void AnInstanceInTheSceneIsFoundAndNotMarkedToSurvive()
    {
        using var tw = new TestWorld();
        Thing placed = tw.Add<Thing>("placed");
        Assert.Same(placed, Thing.Instance);
        // Only an instance made on request joins the survivors; a placed one stays in its own
        // scene.
        Assert.NotSame(tw.World.Scenes.Survivors, placed.gameObject.scene);
    }

    [Fact]
    public void TwoInSceneReportTheErrorOnceAndReturnOne()
    {
        using var tw = new TestWorld();
        tw.Add<Thing>("one");
        tw.Add<Thing>("two");
        Thing? first = Thing.Instance;
        Assert.NotNull(first);
        // The text is matched as it stands, including its spelling and the double space.
        Assert.True(tw.Log.Contains("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it."));
        // Counted after the first request, so the equal count below shows that the second answer
        // came without another report.
        int errors = tw.Log.Recent().Count;
        Assert.Same(first, Thing.Instance);
        Assert.Equal(errors, tw.Log.Recent().Count);
    }

    [Fact]
    public void AfterAnInstanceIsDestroyedNoneIsHandedOut()
    {
        using var tw = new TestWorld();
        Thing t = Thing.Instance!;
        // Destroyed at once, so the next request already meets the missing instance and answers
        // null with a message instead of creating a new one.
        tw.World.DestroyImmediate(t.gameObject);
        Assert.Null(Thing.Instance);
        Assert.True(tw.Log.Contains("[Singleton] Instance 'Thing' already destroyed on application quit. Won't create again - returning null."));
    }

    [Fact]
    public void WorldsSideBySideHaveTheirOwnInstances()
    {
        using var one = new TestWorld();
        Thing a = Thing.InstanceIn(one.World)!;
        using var two = new TestWorld();
        Thing b = Thing.InstanceIn(two.World)!;
        Assert.NotSame(a, b);
    }
}
