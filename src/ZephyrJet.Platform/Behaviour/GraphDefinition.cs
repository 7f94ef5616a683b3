using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Behaviour;

/// <summary>
/// The authored shape of a behaviour graph: its nodes and the node it starts in. Plain,
/// immutable data, checked when made (node names unique, every jump leads to a node), so a
/// definition built in code or read from a data file is shared by every pooled enemy using it.
/// An "Idle" node with no rules is added when the author gives none.
/// </summary>
public sealed class GraphDefinition
{
    public const string IdleNode = "Idle";

    private readonly GraphNode[] nodes;

    public GraphDefinition(string name, IReadOnlyList<GraphNode> nodes, string startNode = IdleNode)
    {
        Name = name;
        var list = new List<GraphNode>(nodes);
        if (!list.Exists(static n => n.Name == IdleNode))
        {
            list.Insert(0, new GraphNode(IdleNode));
        }

        this.nodes = list.ToArray();
        for (int i = 0; i < this.nodes.Length; i++)
        {
            GraphNode node = this.nodes[i];
            if (IndexOf(node.Name) != i)
            {
                throw new ArgumentException($"Graph '{name}' has two nodes named '{node.Name}'.", nameof(nodes));
            }

            MaxRuleCount = Math.Max(MaxRuleCount, node.RuleArray.Length);
            for (int r = 0; r < node.RuleArray.Length; r++)
            {
                string? goTo = node.RuleArray[r].GoTo;
                node.GoToIndex[r] = goTo == null ? -1 : IndexOf(goTo);
                if (goTo != null && node.GoToIndex[r] < 0)
                {
                    throw new ArgumentException($"Graph '{name}', node '{node.Name}', rule {r}: there is no node '{goTo}'.", nameof(nodes));
                }
            }
        }

        StartIndex = IndexOf(startNode);
        if (StartIndex < 0)
        {
            throw new ArgumentException($"Graph '{name}' has no start node '{startNode}'.", nameof(startNode));
        }
    }

    public string Name { get; }

    public IReadOnlyList<GraphNode> Nodes => nodes;

    public string StartNode => nodes[StartIndex].Name;

    internal int StartIndex { get; }

    internal int MaxRuleCount { get; }

    /// <summary>The index of the node with this name, or -1.</summary>
    public int IndexOf(string nodeName)
    {
        for (int i = 0; i < nodes.Length; i++)
        {
            if (nodes[i].Name == nodeName)
            {
                return i;
            }
        }

        return -1;
    }

    internal GraphNode NodeAt(int index) => nodes[index];
}
