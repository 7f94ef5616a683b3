using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// The state of a model's animation as the game drives it: named integer parameters (a state
/// number, say) that the renderer reads to pose or swap the model.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> integers = new();

    public void SetInteger(string name, int value) => integers[name] = value;

    /// <summary>The parameter's value; 0 when it was never set.</summary>
    public int GetInteger(string name) => integers.TryGetValue(name, out int v) ? v : 0;
}
