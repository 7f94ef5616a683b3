/*
 * Turns the JSON text of the behaviour graphs into definitions looked up by name, and answers
 * whether a graph can come to raise a given event. Parse descends from the root through graphs and
 * nodes to rules, handing each level its own reader and calling Done on it once its fields are
 * read. A fault at any level throws, so a library exists only when the whole text was accepted,
 * and its dictionary is not changed afterwards. CanRaise then searches the finished definitions,
 * which lets the wave reader refuse planes that could never leave their hover point.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform.Behaviour;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// The behaviour graphs of "graphs.json" by name. A rule fires after a time in its node
/// ("after"), or when the tagged target comes within or goes beyond a distance ("within",
/// "beyond" with "tag"); it raises an event ("raise"), moves to a node ("goTo"), or both.
/// </summary>
public sealed class GraphLibrary
{
    public const string FileName = "graphs.json";

    /// <summary>The longest wait a rule may have, in seconds.</summary>
    public const float MaxSeconds = 60f;

    public const float MaxDistance = 50f;

    private readonly Dictionary<string, GraphDefinition> graphs;

    private GraphLibrary(Dictionary<string, GraphDefinition> graphs)
    {
        this.graphs = graphs;
    }

    public IReadOnlyCollection<string> Names => graphs.Keys;

    public GraphDefinition this[string name] => graphs[name];

    /// <summary>Whether the graph, once put in <paramref name="fromNode"/>, has a rule there or in a node it goes on to that raises <paramref name="eventName"/>.</summary>
    public bool CanRaise(string graph, string fromNode, string eventName)
    {
        // An unknown graph name throws here, while an unknown start node only gives false.
        GraphDefinition definition = graphs[graph];
        int start = definition.IndexOf(fromNode);
        if (start < 0)
        {
            return false;
        }

        // Nodes are marked when pushed, so each is searched at most once and loops end: with 0
        // going to 1 and 1 back to 0, node 0 is not pushed again and the stack runs empty.
        var seen = new bool[definition.Nodes.Count];
        var open = new Stack<int>();
        open.Push(start);
        seen[start] = true;
        while (open.Count > 0)
        {
            foreach (GraphRule rule in definition.Nodes[open.Pop()].Rules)
            {
                // Times and distances are not weighed: true means that a chain of rules leads to
                // the event, not that play will meet their conditions.
                if (rule.Raise == eventName)
                {
                    return true;
                }

                // A rule that only raises leads to no other node, so it gets -1 and is skipped
                // below.
                int next = rule.GoTo == null ? -1 : definition.IndexOf(rule.GoTo);
                if (next >= 0 && !seen[next])
                {
                    seen[next] = true;
                    open.Push(next);
                }
            }
        }

        return false;
    }

    public static GraphLibrary Parse(string file, string json)
    {
        ContentReader root = ContentReader.Parse(file, json);
        var graphs = new Dictionary<string, GraphDefinition>(StringComparer.Ordinal);
        foreach (ContentReader g in root.Objects("graphs", 1))
        {
            string name = g.String("name");
            // Tested before Add, whose own ArgumentException for a duplicate key would otherwise
            // be caught below and reported as a fault of the definition.
            if (graphs.ContainsKey(name))
            {
                throw g.Fail("name", $"a second graph named \"{name}\"");
            }

            string start = g.String("start", GraphDefinition.IdleNode);
            var nodes = new List<GraphNode>();
            foreach (ContentReader n in g.Objects("nodes", 1))
            {
                nodes.Add(ReadNode(n));
            }

            g.Done();
            try
            {
                graphs.Add(name, new GraphDefinition(name, nodes, start));
            }
            catch (ArgumentException ex)
            {
                // Adds the file and the graph's place to the message, which the definition itself
                // is not given.
                throw new ContentException(file, g.Place, ex.Message);
            }
        }

        root.Done();
        return new GraphLibrary(graphs);
    }

    private static GraphNode ReadNode(ContentReader n)
    {
        string name = n.String("name");
        var rules = new List<GraphRule>();
        foreach (ContentReader r in n.Objects("rules"))
        {
            rules.Add(ReadRule(r));
        }

        n.Done();
        return new GraphNode(name, rules.ToArray());
    }

    private static GraphRule ReadRule(ContentReader r)
    {
        string? raise = r.Has("raise") ? r.String("raise") : null;
        string? goTo = r.Has("goTo") ? r.String("goTo") : null;
        if (raise == null && goTo == null)
        {
            throw r.Fail("raise", "a rule must raise an event or go to a node");
        }

        bool after = r.Has("after");
        bool within = r.Has("within");
        bool beyond = r.Has("beyond");
        // Counts the conditions present: none gives 0 and "within" with "beyond" gives 2, and both
        // are refused.
        if ((after ? 1 : 0) + (within ? 1 : 0) + (beyond ? 1 : 0) != 1)
        {
            throw new ContentException(r.File, r.Place, "a rule needs exactly one of \"after\", \"within\" and \"beyond\"");
        }

        // The tag is read only for the distance rules; "after" may be 0, but a distance starts at
        // 0.01.
        GraphRule rule = after
            ? GraphRule.After(r.Float("after", 0f, MaxSeconds), raise, goTo)
            : within
                ? GraphRule.WithinRange(r.String("tag"), r.Float("within", 0.01f, MaxDistance), raise, goTo)
                : GraphRule.BeyondRange(r.String("tag"), r.Float("beyond", 0.01f, MaxDistance), raise, goTo);
        r.Done();
        return rule;
    }
}
