/*
 * Drives a BehaviourGraph frame by frame through a GraphScene and compares the events it raises
 * with the expected list. The small graph definitions cover timed waits, range edges, entry rules
 * and jumps between nodes. The scene records each event with its time since the last SetNode, so
 * tests that check times must enter nodes through the scene and not through the graph. The last
 * test counts events and allocations instead of recording them.
 */
using System;
using ZephyrJet.Platform.Behaviour;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Behaviour;

public sealed class BehaviourGraphTests
{
    /// <summary>
    /// The longest a timed event may lag behind its due time, since rules are checked once a frame.
    /// </summary>
    private const float Frame = 1f / 60f;

    private static GraphDefinition HoverPlane() => new("hover", new[]
    {
        new GraphNode("AI", GraphRule.After(0.5f, raise: "EnemyShot"), GraphRule.After(3f, raise: "leave")),
    });

    /// <summary>In range within 5, out of range only beyond 6: the second node is the band.</summary>
    private static GraphDefinition Turret() => new("turret", new[]
    {
        new GraphNode("Idle", GraphRule.WithinRange("Player", 5f, raise: "inRange", goTo: "AI")),
        new GraphNode("AI", GraphRule.BeyondRange("Player", 6f, raise: "leaveRange", goTo: "Idle")),
    });

    /// <summary>Both edges in one node.</summary>
    private static GraphDefinition Boat() => new("boat", new[]
    {
        new GraphNode("Idle", GraphRule.WithinRange("Player", 5f, raise: "inRangePause"), GraphRule.BeyondRange("Player", 5f, raise: "leaveRangePlay")),
    });

    [Fact]
    public void HoverPlaneShootsHalfASecondAfterAiAndLeavesAfterThreeOnceEach()
    {
        using var scene = new GraphScene(HoverPlane());
        // Five seconds would outlast both waits, so the empty list shows that the AI node's timers
        // do not run before the node is entered.
        scene.Tw.StepSeconds(5f);
        Assert.Empty(scene.Events);

        scene.SetNode("AI");
        scene.Tw.StepSeconds(5f);

        Assert.Equal(new[] { "EnemyShot", "leave" }, scene.Events);
        // The event may come up to one frame late. The small allowance below the due time is for
        // rounding in the summed frame times.
        Assert.InRange(scene.EventTimes[0], 0.5f - 1e-4f, 0.5f + Frame);
        Assert.InRange(scene.EventTimes[1], 3f - 1e-4f, 3f + Frame);
        Assert.Equal("AI", scene.Graph.CurrentNode);
    }

    [Fact]
    public void WaitsStandStillWhilePausedAndRestartWhenTheNodeIsEnteredAgain()
    {
        using var scene = new GraphScene(HoverPlane());
        scene.SetNode("AI");
        // 0.3 seconds are spent before the pause. If entering the node again did not restart the
        // wait, the 0.4 seconds after it would make 0.7 and the shot would already have come. With
        // a restart it comes only between 0.4 and 0.6.
        scene.Tw.StepSeconds(0.3f);
        scene.Tw.World.Time.timeScale = 0f;
        scene.Tw.StepSeconds(2f);
        Assert.Empty(scene.Events);

        scene.Tw.World.Time.timeScale = 1f;
        scene.SetNode("AI");
        scene.Tw.StepSeconds(0.4f);
        Assert.Empty(scene.Events);
        scene.Tw.StepSeconds(0.2f);
        Assert.Equal(new[] { "EnemyShot" }, scene.Events);
    }

    [Fact]
    public void TurretRaisesInRangeAndLeaveRangeOnlyWhenTheShipCrossesTheBand()
    {
        // The event lists are cumulative. Distance 5.5 appears twice to show the band keeping
        // whichever node the graph is in: AI when coming from inside, Idle when coming from
        // outside.
        using var scene = new GraphScene(Turret());
        (float Distance, string Node, string[] Events)[] path =
        {
            (10f, "Idle", Array.Empty<string>()),
            (4.9f, "AI", new[] { "inRange" }),
            (5.5f, "AI", new[] { "inRange" }),
            (4.5f, "AI", new[] { "inRange" }),
            (6.1f, "Idle", new[] { "inRange", "leaveRange" }),
            (5.5f, "Idle", new[] { "inRange", "leaveRange" }),
            (3f, "AI", new[] { "inRange", "leaveRange", "inRange" }),
        };

        foreach ((float distance, string node, string[] events) in path)
        {
            scene.ShipAt(distance);
            Assert.Equal(node, scene.Graph.CurrentNode);
            Assert.Equal(events, scene.Events);
        }
    }

    [Fact]
    public void BoatRaisesEachEdgeOnceAndTheEdgeThatHoldsWhenTheNodeIsEntered()
    {
        // The first row already expects an event, because the ship is out of range when the node
        // is first checked. Exactly 5 counts as within range and 5.01 as beyond, so the two rules
        // never hold together.
        using var scene = new GraphScene(Boat());
        (float Distance, string[] Events)[] path =
        {
            (10f, new[] { "leaveRangePlay" }),
            (8f, new[] { "leaveRangePlay" }),
            (5f, new[] { "leaveRangePlay", "inRangePause" }),
            (2f, new[] { "leaveRangePlay", "inRangePause" }),
            (5.01f, new[] { "leaveRangePlay", "inRangePause", "leaveRangePlay" }),
        };

        foreach ((float distance, string[] events) in path)
        {
            scene.ShipAt(distance);
            Assert.Equal(events, scene.Events);
        }

        // Entering the node again forgets which edge was last raised, so the out-of-range event
        // comes a second time although the ship has not moved.
        scene.SetNode("Idle");
        scene.ShipAt(5.01f);
        Assert.Equal(new[] { "leaveRangePlay", "inRangePause", "leaveRangePlay", "leaveRangePlay" }, scene.Events);
    }

    [Fact]
    public void RangeIsMeasuredAcrossTheFieldIgnoringHeight()
    {
        using var scene = new GraphScene(Turret());
        // Across the field the distance is the root of 9 + 9, about 4.24, which is inside 5. With
        // the height of 50 included it would be about 50 and nothing would be raised.
        scene.Player.transform.position = new Vec3(3f, 50f, 3f);
        scene.Tw.Step();
        Assert.Equal(new[] { "inRange" }, scene.Events);
    }

    [Fact]
    public void WithoutAnActiveShipTheRangeRulesHoldTheirState()
    {
        using var scene = new GraphScene(Turret());
        scene.ShipAt(3f);
        // A missing ship is neither near nor far: if it counted as beyond range, "leaveRange"
        // would be raised and the graph would fall back to Idle.
        scene.Player.SetActive(false);
        scene.Tw.Step(10);
        Assert.Equal(new[] { "inRange" }, scene.Events);
        Assert.Equal("AI", scene.Graph.CurrentNode);
    }

    [Fact]
    public void AnUnknownNodeLogsAWarningAndTheGraphStays()
    {
        using var scene = new GraphScene(HoverPlane());
        scene.SetNode("AI");
        scene.Graph.SetCurrentNode("Attack");
        Assert.Equal("AI", scene.Graph.CurrentNode);
        Assert.True(scene.Tw.Log.Contains("BehaviourGraph on 'enemy': graph 'hover' has no node 'Attack'."));
        // The refused jump must leave the current node's wait running, so the shot still comes.
        scene.Tw.StepSeconds(0.6f);
        Assert.Equal(new[] { "EnemyShot" }, scene.Events);
    }

    [Fact]
    public void AnUnsubscribedHandlerHearsNothingMoreAndAResubscribedOneHearsAgain()
    {
        using var scene = new GraphScene(HoverPlane());
        var other = new System.Collections.Generic.List<string>();
        void Other(string name, object? _) => other.Add(name);
        scene.Graph.CustomEvent += Other;
        // The scene subscribed Record when it was built. It is off for the first second, which
        // contains the shot at 0.5, and back on before the leave at 3 seconds.
        scene.Graph.CustomEvent -= scene.Record;
        scene.SetNode("AI");
        scene.Tw.StepSeconds(1f);
        scene.Graph.CustomEvent += scene.Record;
        scene.Tw.StepSeconds(3f);

        Assert.Equal(new[] { "leave" }, scene.Events);
        Assert.Equal(new[] { "EnemyShot", "leave" }, other);
    }

    [Fact]
    public void AHandlerThatMovesTheGraphStopsTheRestOfTheOldNodesRules()
    {
        var def = new GraphDefinition("twice", new[]
        {
            new GraphNode("AI", GraphRule.OnEnter(raise: "first"), GraphRule.OnEnter(raise: "second")),
        });
        using var scene = new GraphScene(def);
        scene.Graph.CustomEvent += (name, _) =>
        {
            if (name == "first")
            {
                // Moves the graph from inside the event, between the node's two rules. Idle is
                // accepted although this definition lists no such node.
                scene.Graph.SetCurrentNode("Idle");
            }
        };
        scene.SetNode("AI");
        scene.Tw.Step(3);
        Assert.Equal(new[] { "first" }, scene.Events);
        Assert.Equal("Idle", scene.Graph.CurrentNode);
    }

    [Fact]
    public void AJumpTakesEffectOnTheNextFrameAndAPooledEnemyStartsOverWhenEnabled()
    {
        var def = new GraphDefinition("chain", new[]
        {
            new GraphNode("Idle", GraphRule.OnEnter(raise: "idle", goTo: "AI")),
            new GraphNode("AI", GraphRule.OnEnter(raise: "ai")),
        });
        using var scene = new GraphScene(def);
        // The jump to AI is made in this frame, but AI's entry rule waits for the next one, so a
        // chain of nodes advances one node per frame.
        scene.Tw.Step();
        Assert.Equal(new[] { "idle" }, scene.Events);
        scene.Tw.Step();
        Assert.Equal(new[] { "idle", "ai" }, scene.Events);

        // Switching the object off and on is what a pool does to a reused enemy. The graph must
        // return to Idle and raise its entry events afresh.
        scene.Graph.gameObject.SetActive(false);
        scene.Graph.gameObject.SetActive(true);
        Assert.Equal("Idle", scene.Graph.CurrentNode);
        scene.Tw.Step(2);
        Assert.Equal(new[] { "idle", "ai", "idle", "ai" }, scene.Events);
    }

    [Fact]
    public void CheckingTheRulesEveryFrameAllocatesNothing()
    {
        var def = new GraphDefinition("busy", new[]
        {
            new GraphNode("AI", GraphRule.WithinRange("Player", 5f, raise: "inRange"), GraphRule.BeyondRange("Player", 5f, raise: "leaveRange"), GraphRule.OnEnter(raise: "entered")),
        });
        using var scene = new GraphScene(def);
        // Record grows two lists, which would show up as allocations, so a plain counter takes its
        // place.
        scene.Graph.CustomEvent -= scene.Record;
        int heard = 0;
        scene.Graph.CustomEvent += (_, _) => heard++;
        scene.SetNode("AI");
        scene.ShipAt(3f);

        var steady = new FrameAllocations();
        for (int frame = 0; frame < 200; frame++)
        {
            steady.Begin();
            // Re-entry comes at frames 0, 50, 100 and 150, when the ship is at distance 0. At
            // frame 0 the ship was already in range, so only the re-entry makes the in edge be
            // raised again. In the other three the ship has just come back from 9.
            if (frame % 50 == 0)
            {
                scene.Graph.SetCurrentNode("AI");
            }

            // The distance runs from 0 to 9 over and over: in range from 0 to 5, out from 6 to 9.
            // That gives 20 in edges and 20 out edges over 200 frames.
            scene.Player.transform.position = new Vec3(0f, 0f, frame % 10);
            // Called directly so that only the graph's own work is measured, not a whole step of
            // the world.
            scene.Graph.Update();
            steady.End();
        }

        Assert.True(steady.Steady, steady.ToString());
        // Two before the loop, an in and an out edge every ten frames, an entry every fifty.
        Assert.Equal(2 + 40 + 4, heard);
    }
}
