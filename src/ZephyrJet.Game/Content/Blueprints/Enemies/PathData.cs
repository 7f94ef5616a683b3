using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// One authored path: its waypoints in world space, where the enemies that fly it are released
/// (entry paths), the child paths of a holder in hierarchy order (child path k = Children[k − 1]),
/// and how the small planes on an entry path bank and change pace at its waypoints.
/// </summary>
public sealed record PathData(string Name, Vec3? Spawn, IReadOnlyList<Vec3> Points, IReadOnlyList<PathData> Children, IReadOnlyList<BankingStep> Banking)
{
    /// <summary>Where the path object stands: its first waypoint (what a leave turns towards), the origin for a holder without waypoints.</summary>
    public Vec3 Position => Points.Count > 0 ? Points[0] : Vec3.zero;
}
