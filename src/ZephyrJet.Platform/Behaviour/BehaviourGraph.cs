using System;

namespace ZephyrJet.Platform.Behaviour;

/// <summary>
/// A small data-driven state machine on an enemy or a ground unit. Every frame the current
/// node's rules are checked in order (scaled time, so a paused game holds them); a rule that
/// fires raises its custom event to <see cref="CustomEvent"/> and/or moves to another node, and
/// a move ends the frame's checks. The graph enters its start node whenever it is enabled, so a
/// pooled enemy starts clean on every spawn. Checking allocates nothing.
/// </summary>
public sealed class BehaviourGraph : Component
{
    private static readonly GraphDefinition IdleOnly = new("idle", Array.Empty<GraphNode>());

    private GraphDefinition definition = IdleOnly;
    private bool[] armed = Array.Empty<bool>();
    private int node;
    private double enteredAt;
    private int visits;

    /// <summary>
    /// A custom event of the graph: its name and the graph that raised it. The game's handler is
    /// its <c>GraphEventReceiver(string parm, object? parm2)</c>.
    /// </summary>
    public event Action<string, object?>? CustomEvent;

    /// <summary>The authored graph; a graph without one has only "Idle". Setting it enters its start node.</summary>
    public GraphDefinition Definition
    {
        get => definition;
        set
        {
            definition = value ?? throw new ArgumentNullException(nameof(value));
            armed = new bool[value.MaxRuleCount];
            Enter(value.StartIndex);
        }
    }

    public string CurrentNode => definition.NodeAt(node).Name;

    /// <summary>
    /// Enters the named node afresh (its waits start again, its range rules re-arm), also when it
    /// is the current one. An unknown name logs a warning and leaves the graph where it is.
    /// </summary>
    public void SetCurrentNode(string name)
    {
        int index = definition.IndexOf(name);
        if (index < 0)
        {
            World.Log.Warning($"BehaviourGraph on '{gameObject.name}': graph '{definition.Name}' has no node '{name}'.");
            return;
        }

        Enter(index);
    }

    protected internal override void OnEnable() => Enter(definition.StartIndex);

    protected internal override void Update()
    {
        GraphNode current = definition.NodeAt(node);
        GraphRule[] rules = current.RuleArray;
        float elapsed = (float)(World.Time.timeAsDouble - enteredAt);
        int visit = visits;
        for (int i = 0; i < rules.Length; i++)
        {
            if (!Fires(rules[i], i, elapsed))
            {
                continue;
            }

            string? raise = rules[i].Raise;
            if (raise != null)
            {
                CustomEvent?.Invoke(raise, this);
                if (visits != visit)
                {
                    // The handler moved the graph itself; its choice stands.
                    return;
                }
            }

            int goTo = current.GoToIndex[i];
            if (goTo >= 0)
            {
                Enter(goTo);
                return;
            }
        }
    }

    private bool Fires(GraphRule rule, int index, float elapsed)
    {
        if (rule.Trigger == GraphTrigger.After)
        {
            if (armed[index] && elapsed >= rule.Seconds)
            {
                armed[index] = false;
                return true;
            }

            return false;
        }

        GameObject? target = World.FindWithTag(rule.TargetTag!);
        if (target == null)
        {
            // No target to measure to (say, between a death and a respawn): nothing changes.
            return false;
        }

        Vec3 from = transform.position;
        Vec3 to = target.transform.position;
        float dx = to.x - from.x;
        float dz = to.z - from.z;
        float distance = MathF.Sqrt((dx * dx) + (dz * dz));
        bool holds = rule.Holds(distance);
        bool fires = holds && armed[index];
        armed[index] = !holds;
        return fires;
    }

    private void Enter(int index)
    {
        node = index;
        visits++;
        enteredAt = gameObject != null ? World.Time.timeAsDouble : 0d;
        Array.Fill(armed, true);
    }
}
