using System;

namespace ZephyrJet.Platform.Behaviour;

/// <summary>
/// One line of a graph node: when its trigger fires, raise an event, go to another node, or both.
/// Range rules are edge-triggered: after firing they wait until the target has been on the other
/// side of the distance before they can fire again. Entering a node arms all its rules, so a range
/// rule fires on the first frame if its condition already holds. For a band that ignores a target
/// hovering on the edge, go to another node whose rule has a larger distance. Immutable, so one
/// definition serves every pooled enemy that shares it.
/// </summary>
public sealed class GraphRule
{
    private GraphRule(GraphTrigger trigger, float seconds, string? targetTag, float distance, string? raise, string? goTo)
    {
        if (string.IsNullOrEmpty(raise) && string.IsNullOrEmpty(goTo))
        {
            throw new ArgumentException("A graph rule must raise an event or go to a node.");
        }

        Trigger = trigger;
        Seconds = seconds;
        TargetTag = targetTag;
        Distance = distance;
        Raise = string.IsNullOrEmpty(raise) ? null : raise;
        GoTo = string.IsNullOrEmpty(goTo) ? null : goTo;
    }

    public GraphTrigger Trigger { get; }

    /// <summary>Seconds of scaled time in the node before an <see cref="GraphTrigger.After"/> rule fires.</summary>
    public float Seconds { get; }

    /// <summary>Tag of the object a range rule measures to (the first active one).</summary>
    public string? TargetTag { get; }

    public float Distance { get; }

    /// <summary>The custom event raised when the rule fires, if any.</summary>
    public string? Raise { get; }

    /// <summary>The node the graph moves to when the rule fires, if any.</summary>
    public string? GoTo { get; }

    /// <summary>Fires on the first frame of every visit of the node.</summary>
    public static GraphRule OnEnter(string? raise = null, string? goTo = null) => After(0f, raise, goTo);

    public static GraphRule After(float seconds, string? raise = null, string? goTo = null)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
        {
            throw new ArgumentException($"A wait must be zero or more seconds, not {seconds}.", nameof(seconds));
        }

        return new GraphRule(GraphTrigger.After, seconds, null, 0f, raise, goTo);
    }

    public static GraphRule WithinRange(string targetTag, float distance, string? raise = null, string? goTo = null) =>
        Range(GraphTrigger.WithinRange, targetTag, distance, raise, goTo);

    public static GraphRule BeyondRange(string targetTag, float distance, string? raise = null, string? goTo = null) =>
        Range(GraphTrigger.BeyondRange, targetTag, distance, raise, goTo);

    /// <summary>Whether the condition holds at this distance.</summary>
    internal bool Holds(float distance) => Trigger == GraphTrigger.WithinRange ? distance <= Distance : distance > Distance;

    private static GraphRule Range(GraphTrigger trigger, string targetTag, float distance, string? raise, string? goTo)
    {
        if (string.IsNullOrEmpty(targetTag))
        {
            throw new ArgumentException("A range rule needs the tag of its target.", nameof(targetTag));
        }

        if (!(distance > 0f) || float.IsInfinity(distance))
        {
            throw new ArgumentException($"A range must be more than 0, not {distance}.", nameof(distance));
        }

        return new GraphRule(trigger, 0f, targetTag, distance, raise, goTo);
    }
}
