namespace ZephyrJet.Platform.Behaviour;

/// <summary>What makes a graph rule fire.</summary>
public enum GraphTrigger
{
    /// <summary>Once per visit of the node, when it has been current for the rule's seconds of scaled time.</summary>
    After = 0,

    /// <summary>When the tagged target comes within the rule's distance (x–z plane).</summary>
    WithinRange = 1,

    /// <summary>When the tagged target goes beyond the rule's distance (x–z plane).</summary>
    BeyondRange = 2,
}
