using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// What a small plane on a banking path does at a waypoint: an optional slow-down of its path
/// tween, an optional bank of its visual child, an optional speed-up. The steps run in the
/// order slow down, (kill the child's tweens), bank, speed up.
/// </summary>
public readonly record struct BankingStep(
    int Waypoint,
    bool SlowDown = false,
    float? SlowFloor = null,
    float? BankTo = null,
    float BankSeconds = 0f,
    bool KillChildTweens = false,
    bool SpeedUp = false)
{
    /// <summary>A step that applies at every waypoint of its path.</summary>
    public const int EveryWaypoint = -1;
}

/// <summary>
/// On a path object: how the small planes flying the path bank and change pace at its
/// waypoints (authored with the path). A path without it is flown level at full pace.
/// </summary>
public sealed class PathBanking : Component
{
    public IReadOnlyList<BankingStep> Steps = [];

    /// <summary>The step at waypoint <paramref name="i"/>, if the path has one there.</summary>
    public bool TryFind(int i, out BankingStep step)
    {
        for (int k = 0; k < Steps.Count; k++)
        {
            BankingStep s = Steps[k];
            if (s.Waypoint == i || s.Waypoint == BankingStep.EveryWaypoint)
            {
                step = s;
                return true;
            }
        }

        step = default;
        return false;
    }
}
