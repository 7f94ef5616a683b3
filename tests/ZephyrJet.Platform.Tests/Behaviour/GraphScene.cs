using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Behaviour;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Behaviour;

/// <summary>An enemy at the origin carrying a graph, a "Player" ship to move about, and every event the graph raises.</summary>
internal sealed class GraphScene : IDisposable
{
    private readonly TestWorld tw = new();

    public GraphScene(GraphDefinition definition)
    {
        using (tw.World.Construct())
        {
            Graph = new GameObject(tw.World, "enemy").AddComponent<BehaviourGraph>();
            Graph.Definition = definition;
        }

        Player = new GameObject(tw.World, "ship") { tag = "Player" };
        Graph.CustomEvent += Record;
    }

    public BehaviourGraph Graph { get; }

    public GameObject Player { get; }

    public List<string> Events { get; } = new();

    /// <summary>Scaled time of each event, since the graph was last put into a node by the test.</summary>
    public List<float> EventTimes { get; } = new();

    public TestWorld Tw => tw;

    public float Since { get; private set; }

    public void Record(string name, object? sender)
    {
        Assert.Same(Graph, sender);
        Events.Add(name);
        EventTimes.Add(tw.World.Time.time - Since);
    }

    public void SetNode(string name)
    {
        Since = tw.World.Time.time;
        Graph.SetCurrentNode(name);
    }

    /// <summary>Puts the ship at this distance straight up the screen from the enemy and runs one frame.</summary>
    public void ShipAt(float distance)
    {
        Player.transform.position = new Vec3(0f, 0f, distance);
        tw.Step();
    }

    public void Dispose() => tw.Dispose();
}
