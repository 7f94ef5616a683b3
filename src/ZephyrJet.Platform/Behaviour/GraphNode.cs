using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Behaviour;

/// <summary>A named state of a graph and the rules evaluated, in order, every frame it is current.</summary>
public sealed class GraphNode
{
    public GraphNode(string name, params GraphRule[] rules)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("A graph node needs a name.", nameof(name));
        }

        Name = name;
        RuleArray = (GraphRule[])rules.Clone();
        GoToIndex = new int[RuleArray.Length];
    }

    public string Name { get; }

    public IReadOnlyList<GraphRule> Rules => RuleArray;

    internal GraphRule[] RuleArray { get; }

    /// <summary>For each rule, the index of its target node in the definition, or -1; filled by the definition.</summary>
    internal int[] GoToIndex { get; }
}
