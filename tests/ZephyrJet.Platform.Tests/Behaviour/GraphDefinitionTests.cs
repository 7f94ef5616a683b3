/*
 * Checks that a graph definition rejects bad input when it is built and that a valid one can be
 * shared by several graphs. The faulty cases come from a table whose rows pair a label and a
 * factory with the expected message, and one theory runs each factory and compares the exception.
 * The other tests read the finished definition directly, or assign it to two graphs in a test
 * world and step scaled time.
 */
using System;
using ZephyrJet.Platform.Behaviour;
using Xunit;

namespace ZephyrJet.Platform.Tests.Behaviour;

public sealed class GraphDefinitionTests
{
    /// <summary>
    /// Rows hold delegates, so the constructor throws inside the assertion and not while the table
    /// is being enumerated. In the third row rule 0 jumps to an unlisted "Idle" and passes, while
    /// "Leave" is reported as rule 1, so rule numbers count from zero.
    /// </summary>
    public static TheoryData<string, Func<GraphDefinition>, string> Faults() => new()
    {
        { "two nodes of one name", () => new GraphDefinition("g", new[] { new GraphNode("AI"), new GraphNode("AI") }), "Graph 'g' has two nodes named 'AI'." },
        { "a second Idle", () => new GraphDefinition("g", new[] { new GraphNode("Idle"), new GraphNode("Idle") }), "Graph 'g' has two nodes named 'Idle'." },
        { "a jump to nowhere", () => new GraphDefinition("g", new[] { new GraphNode("AI", GraphRule.After(1f, goTo: "Idle"), GraphRule.After(2f, goTo: "Leave")) }), "Graph 'g', node 'AI', rule 1: there is no node 'Leave'." },
        { "a missing start", () => new GraphDefinition("g", Array.Empty<GraphNode>(), "AI"), "Graph 'g' has no start node 'AI'." },
        { "a rule that does nothing", () => new GraphDefinition("g", new[] { new GraphNode("AI", GraphRule.After(1f)) }), "A graph rule must raise an event or go to a node." },
        { "a negative wait", () => new GraphDefinition("g", new[] { new GraphNode("AI", GraphRule.After(-1f, raise: "x")) }), "A wait must be zero or more seconds, not -1." },
        { "a range of zero", () => new GraphDefinition("g", new[] { new GraphNode("AI", GraphRule.WithinRange("Player", 0f, raise: "x")) }), "A range must be more than 0, not 0." },
        { "a range without a tag", () => new GraphDefinition("g", new[] { new GraphNode("AI", GraphRule.BeyondRange("", 3f, raise: "x")) }), "A range rule needs the tag of its target." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyDefinitionIsRefusedWithItsReason(string fault, Func<GraphDefinition> make, string message)
    {
        ArgumentException ex = Assert.ThrowsAny<ArgumentException>(make);
        // Only the start is compared, because ArgumentException appends the parameter name to its
        // message when it has one.
        Assert.True(ex.Message.StartsWith(message, StringComparison.Ordinal), $"{fault}: {ex.Message}");
    }

    [Fact]
    public void IdleIsAddedWhenMissingAndIsTheDefaultStart()
    {
        var def = new GraphDefinition("g", new[] { new GraphNode("AI", GraphRule.After(1f, goTo: "Idle")) });
        // "Idle" comes first although only "AI" was passed in, so adding it shifts the caller's
        // nodes up by one index.
        Assert.Equal(new[] { "Idle", "AI" }, Array.ConvertAll(new[] { 0, 1 }, i => def.Nodes[i].Name));
        Assert.Equal("Idle", def.StartNode);
    }

    [Fact]
    public void OneDefinitionDrivesManyGraphsEachInItsOwnNode()
    {
        var def = new GraphDefinition("hover", new[] { new GraphNode("AI", GraphRule.After(0.5f, raise: "EnemyShot")) });
        using var tw = new Testing.TestWorld();
        BehaviourGraph a = tw.Add<BehaviourGraph>("a");
        BehaviourGraph b = tw.Add<BehaviourGraph>("b");
        a.Definition = def;
        b.Definition = def;
        int shots = 0;
        a.CustomEvent += (_, _) => shots++;
        // The weights 1 and 100 tell the two graphs apart in one counter. A total of 1 means a
        // fired once, 0.5 s into a 1 s run, and b, left in "Idle", not at all.
        b.CustomEvent += (_, _) => shots += 100;

        a.SetCurrentNode("AI");
        tw.StepSeconds(1f);

        Assert.Equal(("AI", "Idle", 1), (a.CurrentNode, b.CurrentNode, shots));
    }
}
