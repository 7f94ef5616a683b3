namespace ZephyrJet.Game;

/// <summary>The entry-path names that the small planes' flight code knows by name (banking paths say so in their data).</summary>
public static class EnemyPathNames
{
    /// <summary>Hover path: the planes spread to the right of its last waypoint and down.</summary>
    public const string HoverRight = "EnemyPath1_1_1";

    /// <summary>Hover path: the planes spread to the left of its last waypoint and down.</summary>
    public const string HoverLeft = "EnemyPath4_1_1";

    public static bool IsHover(string? pathName) => pathName == HoverRight || pathName == HoverLeft;

    /// <summary>Every entry-path name that the flight code flies by name: the hover paths.</summary>
    public static string[] Known() => [HoverRight, HoverLeft];
}
